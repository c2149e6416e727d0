/*
 * Plays the tracing scene, the intro and the tens' films at each ratio in Layout.Ratios and
 * measures where the fence row is drawn. Each test starts a play, lets it get ready and run on for
 * a set time, then reads the nodes inside play.Do. The first two tests hand the heights of what
 * must stand in front to AssertRow, which holds the geometry of the row; the films' test asks only
 * whether a row is there, as that hangs on the water. Y grows upwards, so a higher foot stands
 * further back on the lawn.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>The hedge and picket fence along the back of the numbers' meadow.</summary>
public class FenceRowTests
{
    public static TheoryData<ScreenRatio> Ratios() => [.. Layout.Ratios];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_fence_and_hedge_cross_the_tracing_lawn_behind_the_character_and_the_mat_and_clear_of_the_buttons(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, ratio: ratio, before: () => SceneTracingManager.p_idPrefabPlaying = 0)
            .UntilReady().Wait(0.5f);
        var friend = play.Get<SceneTracingManager>().CurrentPlaying!.Find(SceneTracingScene.FriendName)!.Require<RigView>();
        play.Do(() =>
        {
            var mat = Layout.Drawn(World.AllNodes().First(node => node.Name == SceneTracingScene.MatName));
            // The character counts by its feet alone, so its body may cover the row, while the mat
            // counts by its top edge, so the row's foot must clear the whole mat.
            AssertRow(ratio, behind: [("the character", friend.Bounds.Bottom), ("the mat", mat.Top)]);
        });
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_intro_shows_the_fence_behind_one_two_and_three(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.FENNIMO123_NEW_INTRO, Ratio = ratio }).UntilReady().Wait(5.2f);
        play.Do(() =>
        {
            var cast = World.AllNodes().First(node => node.Name == "Hello" && node.IsActiveInScene).Require<RigView>().Bounds;
            AssertRow(ratio, behind: [("one, two and three", cast.Bottom)]);
        });
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void Each_tens_film_has_the_fence_row_on_its_lawn_and_none_on_the_far_shore_of_its_water(ScreenRatio ratio)
    {
        foreach (var (ten, index) in NumberStories.Tens.Select((ten, index) => (ten, index)))
        {
            // One film stands for its whole ten, the one ending in five: index 0 gives 5, index 3
            // gives 35.
            var number = index * 10 + 5;
            // Declared inside the loop, so each film's play is disposed before the next number is
            // set and started.
            using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, ratio: ratio, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number))
                .UntilReady().Wait(1);
            play.Do(() =>
            {
                var row = World.AllNodes().FirstOrDefault(node => node.Name == NumberLand.FenceRowName && node.IsActiveInScene);
                var water = World.AllNodes().FirstOrDefault(node => node.Name == "Water" && node.IsActiveInScene && node.Parent?.Name == "Middle");
                // Holds when the film's data and its scene both have water or both lack it, so the
                // row is judged below only against water that belongs there.
                Assert.True((ten.Corner.Water is null) == (water is null), $"{number} {ten.Where}: water {water?.Name ?? "none"} in a corner of water {ten.Corner.Water}");
                if (water is not null)
                    Assert.True(row is null, $"{number} {ten.Where}: the fence row stands on the far shore, above the water {Layout.Drawn(water)}");
                else
                    Assert.True(row is not null, $"{number} {ten.Where}: no fence row along the back of the lawn at {ratio}");
            });
        }
    }

    /// <summary>
    /// The fence and the hedge reach across the whole screen in its upper half below the horizon, their foot above the
    /// given feet, and nothing of the row lies under a button.
    /// </summary>
    static void AssertRow(ScreenRatio ratio, (string Name, float Feet)[] behind)
    {
        var view = Camera.Main.View;
        var row = World.AllNodes().FirstOrDefault(node => node.Name == NumberLand.FenceRowName && node.IsActiveInScene);
        Assert.True(row is not null, $"No fence row in the land at {ratio}");
        Assert.Equal("Middle", row.Parent?.Name);
        foreach (var name in new[] { "fence", "hedge" })
        {
            var box = Layout.Drawn(row.Find(name)!);
            Assert.True(box.Left <= view.Left && box.Right >= view.Right, $"The {name} {box} does not cross {view} at {ratio}");
            // The foot must stand more than a quarter of the view above its bottom edge: in a view
            // from -540 to 540, above -270.
            Assert.True(box.Top < view.Top && box.Bottom > view.Bottom + view.Height / 4, $"The {name} {box} is out of sight in {view} at {ratio}");
            Assert.True(box.Height >= 0.05f * view.Height, $"The {name} is only {box.Height / view.Height:0.000} of the height at {ratio}");
            foreach (var (thing, feet) in behind)
                Assert.True(box.Bottom > feet, $"The {name} {box} comes in front of {thing}'s feet at {feet} at {ratio}");
        }
        // The hedge is a row of leafy mounds that rises well above the pickets, not a band behind them.
        var (hedge, pickets) = (Layout.Drawn(row.Find("hedge")!), Layout.Drawn(row.Find("fence")!));
        Assert.True(hedge.Top - pickets.Top >= 0.03f * view.Height, $"The hedge {hedge} hardly rises above the fence {pickets} at {ratio}");
        var pieces = row.Children.Where(child => child.IsActiveInScene).Select(child => (child.Name, Box: Layout.Drawn(child))).ToList();
        // The width limit leaves out the fence and the hedge, which were shown above to span the
        // view, so only the small pieces wholly in view count towards the six.
        Assert.True(pieces.Count(piece => piece.Box.Width < view.Width / 4 && Layout.Inside(piece.Box, view)) >= 6,
            $"Too few bushes and flowers in view along the fence at {ratio}: {string.Join(", ", pieces)}");
        // Here the fence and the hedge are tested too, along with pieces partly out of view.
        foreach (var button in Layout.Buttons())
            Assert.All(pieces, piece => Assert.False(piece.Box.Overlaps(button.Box), $"{piece.Name} {piece.Box} lies under {button.Name} {button.Box} at {ratio}"));
    }
}
