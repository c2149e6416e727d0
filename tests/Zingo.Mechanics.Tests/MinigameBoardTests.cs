/*
 * Builds small stages and checks two pieces of a minigame's board: the count on a badge and the
 * party for reaching the goal. Each test keeps what the building call returns in a local, lets the
 * play run, and compares it with what the play finds by path.
 */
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
        // The count's place is the badge's own (0, 300) moved by the offset (50, -4), which gives
        // (50, 296).
        Assert.Equal(new Vector2(50, 296), count!.Node.XY);
        Assert.Equal(("00", 6), (count.Text, count.Order));
        Assert.Equal((110f, Palette.Violet, Color.White, 0.04f),
            (count.Style.Size, count.Style.Color, count.Style.OutlineColor, count.Style.OutlineWidth));
        Assert.True(count.Order > play.Find("Score/Badge").Require<SpriteView>().Order);
    }

    [Fact]
    public void The_goal_party_waits_hidden_then_bursts_stars_over_the_hero_lets_off_the_left_firework_and_the_right_after_it_and_rains_confetti()
    {
        Node? party = null;
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            party = stage.Add("Party").Inactive().Cheer(new(170, 120), -500, 700);
        }).Wait(1);
        // The sum takes in each emitter on the stage, so a single star from the inactive party
        // would fail it.
        Assert.Equal(0, play.All<Emitter>().Sum(emitter => emitter.Emitted));

        party!.IsActive = true;
        play.Wait(0.2f);
        Assert.Equal(new Vector2(170, 120), play.Find("Party/Stars").XY);
        Assert.True(play.Find("Party/Stars").Require<Emitter>().Emitted > 0);
        bool Bursting(string side) => play.Find($"Party/{side}/Effect1").Require<Animator>().IsIn("Burst");
        Assert.Equal((true, false), (Bursting("Left"), Bursting("Right")));
        // The 0.2 seconds already played are the margin: this wait ends that long after the second
        // firework is due.
        play.Wait(GoalParty.SecondFirework);
        Assert.True(Bursting("Right"));
        Assert.Equal((-500f, 700f), (play.Find("Party/Left").X, play.Find("Party/Right").X));

        var confetti = play.Find("Party/Confetti").Require<Emitter>();
        Assert.True(confetti.Node.Y > Screen.Height / 2f);
        // Emission is counted twice, three seconds apart, because one count above zero would also
        // fit a single burst.
        var fallen = confetti.Emitted;
        play.Wait(3);
        Assert.True(confetti.Emitted > fallen, "the confetti goes on falling");
    }
}
