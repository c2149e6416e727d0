/*
 * Measures the front of the numbers' land in the logo and intro scenes, and the cast in the intro,
 * at each ratio in Layout.Ratios. Each test lets the scene run for a set time, then compares drawn
 * boxes with the camera's view inside play.Do. Limits are shares of the view's height or width, so
 * the same checks fit each ratio.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>What stands in the lower third of the numbers' land, in front of the cast.</summary>
public class ForegroundTests
{
    /// <summary>
    /// Pairs both scenes with each ratio, so a failure names the scene and the ratio it belongs to.
    /// </summary>
    public static TheoryData<string, ScreenRatio> ScenesAndRatios()
    {
        var data = new TheoryData<string, ScreenRatio>();
        foreach (var scene in new[] { GlobalDefine.FENNIMO123_NEW_LOGO, GlobalDefine.FENNIMO123_NEW_INTRO })
            foreach (var ratio in Layout.Ratios)
                data.Add(scene, ratio);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScenesAndRatios))]
    public void The_lower_third_shows_a_near_lawn_across_the_screen_under_the_cast_and_flowers_at_both_front_corners(string scene, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).UntilReady().Wait(3);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var third = view.Bottom + view.Height / 3;
            var near = World.AllNodes().First(node => node.Name == "Near" && node.Parent?.Name == "NumberLand" && node.IsActiveInScene);
            // Keeps the pieces that draw something and whose lower edge lies in the bottom third;
            // they may reach higher.
            var pieces = near.Children.Where(child => child.IsActiveInScene).Select(child => (child.Name, Box: Layout.Drawn(child)))
                .Where(piece => !piece.Box.IsEmpty && piece.Box.Bottom < third).ToList();
            var lawn = pieces.Where(piece => piece.Box.Left <= view.Left && piece.Box.Right >= view.Right).ToList();
            // One lawn must rise to 9 percent of the height, about 97 units in a view 1080 high.
            // This also proves the list is not empty, without which the check on the feet would
            // pass with nothing to test.
            Assert.True(lawn.Any(piece => piece.Box.Top >= view.Bottom + 0.09f * view.Height),
                $"No near lawn across the screen at {ratio}: {string.Join(", ", pieces)}");
            var feet = Mechanics.Films.Story.Ground;
            Assert.All(lawn, piece => Assert.True(piece.Box.Top < feet, $"{piece.Name} {piece.Box} rises over the cast's feet at {feet}"));
            foreach (var (side, corner) in new[] { ("left", view.Left + view.Width / 4), ("right", view.Right - view.Width / 4) })
            {
                // A piece must lie wholly in the outer quarter, give or take one unit: in a view
                // from -960 to 960, left of -480 or right of 480. The width limit keeps the lawns
                // out.
                var inCorner = pieces.Count(piece => piece.Box.Width < view.Width / 2
                    && (side == "left" ? piece.Box.Right <= corner + 1 : piece.Box.Left >= corner - 1));
                Assert.True(inCorner >= 5, $"Only {inCorner} pieces at the front {side} corner at {ratio}");
            }
        });
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void One_two_and_three_stand_whole_inside_the_screen_and_tall_at_every_ratio(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.FENNIMO123_NEW_INTRO, Ratio = ratio }).UntilReady().Wait(5.2f);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            // One rig draws all three numbers, so a single box covers the whole cast.
            var cast = World.AllNodes().First(node => node.Name == "Hello" && node.IsActiveInScene).Require<RigView>().Bounds;
            Assert.True(Layout.Inside(cast, view), $"One, two and three {cast} are cut at the edges of {view} at {ratio}");
            Assert.True(cast.Height >= 0.38f * view.Height, $"One, two and three are {cast.Height / view.Height:0.00} of the height at {ratio}");
        });
    }

    public static TheoryData<ScreenRatio> Ratios() => [.. Layout.Ratios];
}
