/*
 * Plays the suit colour game through to its story and measures the clothes rack, the suits and the
 * hero against one another. The round test depends on its order, since the bot keeps the last suit
 * tried until the right one replaces him. The layout tests start a fresh scene for each ratio and
 * compare world bounds, with y growing upward; the button test first brings the buttons' screen
 * rectangles into world units.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Spiderman;
using Zingo.Testing;
using static Zingo.ShapesColors.Colors.Spiderman.SPIDER_GAME;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class SpiderTests
{
    [Fact]
    public void The_bot_tries_on_a_wrong_suit_in_its_colour_and_the_right_one_dresses_him_as_a_hero_for_his_story()
    {
        using var play = Play.Start("PombyColor_Spiderman");
        var game = play.UntilReady().Get<SpiderGame>();
        // The scene starts without a colour being set, so orange must be its own first colour; the
        // sound, the skin and the missing spare below rely on it.
        Assert.Equal(GAMECOLOR.ORANGE, ControlColor.m_currentColor);
        var suits = game.m_listObject.Select(suit => suit.Require<TouchSpider>()).ToList();
        var wrong = suits.Where(suit => !suit.IsRight).Take(2).ToList();
        var right = suits.Single(suit => suit.IsRight);

        foreach (var suit in wrong)
        {
            // The second suit is tapped half a second after the first, without waiting for idle: a
            // wrong suit stays touchable and the next one simply replaces its skin on the bot.
            play.Tap(suit).Wait(0.5f);
            Assert.Equal(SkinOf(suit.objColor.m_Color), game.skeAnimBoy.Skin);
            Assert.Equal(nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Wrong), game.skeAnimBoy.Animation);
            Assert.True(suit.m_isTouchable);
        }
        play.Until(() => game.skeAnimBoy.Animation == nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Idle), 4);
        // Going back to idle changes the animation but not the skin, so the bot still wears the
        // second wrong suit, the last one tapped.
        Assert.Equal(SkinOf(wrong[1].objColor.m_Color), game.skeAnimBoy.Skin);

        play.Tap(right).UntilSound("Orange", 0.6f);
        Assert.True(play.Heard(TouchSpider.TrumpetSound));
        Assert.True(right.m_AnimationRight.Node.IsActive);
        Assert.Equal("Orange", right.m_AnimationRight.Skin);
        // The bot and the hanging outfit must both be hidden once the dressed hero shows, or the
        // same figure and suit would be seen twice.
        Assert.False(game.skeAnimBoy.Node.IsActive);
        Assert.False(right.m_AnimationOutfit.Node.IsActive);
        play.UntilObject("Story", 8);
        Assert.All(suits.Where(suit => suit != right), suit => Assert.False(suit.Node.IsActive));
        Assert.Equal(ColorRigs.SpiderStory, play.Find("Story").Require<RigView>().Animation);

        // The rails are not left bare: six suits of the other colours hang there again.
        var spares = play.Find("Wardrobe").Children.Where(spare => spare.IsActive).ToList();
        // Only active children count, so a spare that exists but stays hidden does not fill a
        // rail.
        Assert.Equal(6, spares.Count);
        Assert.DoesNotContain(spares, spare => spare.Name == "Spare ORANGE");
        // Sets ignore the order of the spares but compare positions exactly: a spare slightly off
        // its place on the rails, or two sharing one place, fails.
        Assert.Equal(SpiderGame.Rails.ToHashSet(), spares.Select(spare => new Vector2(spare.Position.X, spare.Position.Y)).ToHashSet());
        play.Until(() => game.isEndGame, 10).UntilScene("PombyColor_Menu", 4);
    }

    /// <summary>
    /// Where the hero lands and blows his trumpet, at the end of his flight, he stands on the free floor beside the rack,
    /// clear of its posts and the suits hanging there again, and he and the cat are whole on the screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hero_lands_beside_the_rack_and_not_among_its_suits(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Spiderman", ratio: ratio);
        var game = play.UntilReady().Get<SpiderGame>();
        play.Tap(game.m_listObject.Single(suit => suit.Require<TouchSpider>().IsRight)).UntilObject("Story", 8);
        var story = play.Find("Story").Require<RigView>();
        // The story object appears before the hero's flight is over. The bone bounds follow the
        // animation, so they are read only after these five seconds, when he has landed.
        play.Wait(5);
        var view = play.Find("Main Camera").Require<Camera>().View;
        // Only the posts are united here, and their outer sides give the rack's reach; rails, feet
        // and knobs do not count.
        var rack = play.Find("Playroom/Rack").Children.Where(part => part.Name == "Post")
            .Select(post => post.Require<Visual>().Bounds).Aggregate((all, box) => all.Union(box));
        var spares = play.Find("Wardrobe").Children.Where(spare => spare.IsActive)
            .Select(spare => spare.Require<RigView>().Bounds).Aggregate((all, box) => all.Union(box));
        var (hero, cat) = (story.Bone("hero").Bounds, story.Bone("cat").Bounds);
        // The hero's left side must lie beyond both right sides, since a spare suit may reach
        // further out than the post.
        Assert.True(hero.Left > rack.Right && hero.Left > spares.Right, $"the hero {hero} stands in the rack {rack} among the suits {spares}");
        foreach (var (name, box) in new[] { ("hero", hero), ("cat", cat) })
            Assert.True(view.Contains(box.Min) && view.Contains(box.Max), $"the {name} {box} is cut by the screen {view}");
    }

    /// <summary>
    /// The suits hang on a clothes rack: both rails run from one post to the other, the posts stand on feet on the floor,
    /// below every suit, and rack and suits are whole on the screen but for a foot at the very edge.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_suits_hang_on_the_rails_of_a_rack_whose_posts_stand_on_the_floor(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Spiderman", ratio: ratio);
        var game = play.UntilReady().Get<SpiderGame>();
        var rack = play.Find("Playroom/Rack");
        // Looks only at the rack's direct children and matches their names exactly, so the counts
        // below also guard against renamed or nested parts.
        Rect[] Boxes(string part) => [.. rack.Children.Where(node => node.Name == part).Select(node => node.Require<Visual>().Bounds)];
        var (rails, posts, feet) = (Boxes("Rail"), Boxes("Post"), Boxes("Foot"));
        Assert.Equal(2, rails.Length);
        Assert.Equal(2, posts.Length);
        var (left, right) = (posts.MinBy(post => post.Center.X), posts.MaxBy(post => post.Center.X));
        foreach (var rail in rails)
        {
            // Each rail must end within its post or at most 5 units past the outer side. With a
            // left post from -400 to -380, the rail may begin anywhere from -405 to -380; the
            // right end mirrors this.
            Assert.InRange(rail.Left, left.Left - 5, left.Right);
            Assert.InRange(rail.Right, right.Left, right.Right + 5);
            Assert.True(left.Top > rail.Top && right.Top > rail.Top, $"the rail {rail} rises over its posts");
        }
        var floor = play.Find("Room").Require<Backdrop>().Horizon!.Value;
        // The lowest edge over all the outfits is taken, so a post that clears this one value
        // reaches below every suit.
        var lowest = game.m_listObject.Min(suit => suit.Node["Outfit"].Require<RigView>().Bounds.Bottom);
        foreach (var post in posts)
        {
            Assert.True(post.Bottom < floor && post.Bottom < lowest, $"the post {post} stands above the floor at {floor:0} or a suit's foot at {lowest:0}");
            // A foot belongs to a post when their centres share the same x exactly, and its top
            // must reach the post's lower end, so that no gap shows between them.
            Assert.Contains(feet, foot => foot.Center.X == post.Center.X && foot.Top >= post.Bottom);
        }
        // Only posts are held to half the screen's width on either side of x = 0: on a screen 2000
        // wide, between -1000 and 1000. The feet are left out, as they may pass the edge.
        Assert.True(left.Left > -Screen.Width / 2f && right.Right < Screen.Width / 2f, $"a post is cut by the screen's edge: {left} {right}");
    }

    /// <summary>Nothing of the rack, its knobs the least, stands under a button, where a child's finger would find the button and not the rack.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_rack_stands_clear_of_every_button(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_Spiderman", ratio: ratio);
        play.UntilReady().Wait(0.5f);
        play.Do(() =>
        {
            var camera = Camera.Main;
            // A node counts as a button only if it is active in the scene and has both a Button
            // and a UiRect, whose bounds are screen points that the camera turns into world units
            // to match the rack's.
            var buttons = World.AllNodes().Where(node => node.IsActiveInScene && node.Get<Button>() is not null && node.Get<UiRect>() is not null)
                .Select(node => (node.Name, Box: Rect.Between(camera.ScreenToWorld(node.Require<UiRect>().Bounds.Min).XY, camera.ScreenToWorld(node.Require<UiRect>().Bounds.Max).XY)))
                .ToList();
            // With no buttons found the loops below would check nothing and pass, so an empty list
            // has to fail first.
            Assert.NotEmpty(buttons);
            foreach (var part in play.Find("Playroom/Rack").Children)
                foreach (var (name, box) in buttons)
                    Assert.False(box.Grown(20).Overlaps(part.Require<Visual>().Bounds), $"the rack's {part.Name} {part.Require<Visual>().Bounds} stands under the {name} {box}");
        });
    }
}
