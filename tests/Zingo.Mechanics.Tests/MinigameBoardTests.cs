using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class MinigameBoardTests
{
    [Fact]
    public void A_badges_count_shows_its_figures_at_their_place_over_the_badge_ringed_in_white()
    {
        TextView? count = null;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            var badge = stage.Add("Score").At(0, 300);
            badge.Add("Badge").Sprite(Sprite.Box(300, 150)).Order(5);
            count = badge.Count(new(50, -4), "00", 110, Palette.Violet, 6);
        }).UntilReady();

        Assert.Same(count, play.Find("Score/Count").Require<TextView>());
        Assert.Equal(new Vector2(50, 296), count!.Node.XY);
        Assert.Equal(("00", 6), (count.Text, count.Order));
        Assert.Equal((110f, Palette.Violet, Color.White, 0.04f),
            (count.Style.Size, count.Style.Color, count.Style.OutlineColor, count.Style.OutlineWidth));
        Assert.True(count.Order > play.Find("Score/Badge").Require<SpriteView>().Order);
    }
}
