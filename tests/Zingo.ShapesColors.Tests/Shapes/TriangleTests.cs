using Zingo.Mechanics.Effects;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class TriangleTests
{
    [Fact]
    public void The_triangle_is_traced_then_serves_each_pizza_slice_on_its_plate_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Triangle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M5_MovePizzaController>();
        var peel = game.PizzaPeel.Require<M5_MovePizza>();

        // A tapped slice is fetched on the peel and carried to the plate of its number, which then hides its outline.
        var slice = play.Find("Minigame/Slices").Children[0];
        var plate = game.ListDisk[M5_MovePizza.DiskOf(slice)];
        play.Tap(slice.Position.XY).Until(() => peel.Pizza == slice, 5).UntilSound(M5_MovePizza.TakeSound, 1);

        // While it carries one, another tapped slice is not fetched and the triangle cannot be dragged.
        var other = play.Find("Minigame/Slices").Children[0];
        play.Tap(other.Position.XY);
        Assert.True(play.SoundsSinceTouch.Contains(EffectTapScreenManager.TapSound), "a slice tapped while the peel is busy sparkles");
        Assert.Equal(plate.Name, peel.targetName);
        Assert.False(game.DragObject!.CanMove);
        play.Until(() => game.currentDiskFill == 1, 8).UntilSound("Shape-Triangle", 1);
        Assert.Equal(plate, slice.Parent);
        Assert.False(plate.Find("Outline")!.IsActive);

        play.ServePizza().Until(() => game.IsDoneGame, 5).UntilSound("Victory-Trumpet", 10);
        Assert.All(game.ListDisk, disk => Assert.Single(disk.Children, child => child.Name.StartsWith("Pizza_", StringComparison.Ordinal)));
        Assert.Equal(game.CuttingBoard.Position.XY, game.PizzaPeel.Position.XY);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-TriangleFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    /// <summary>The triangle's film, where the rain falls on the roofless house, has rocks and leaves in both near corners of its beach on every screen.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_triangles_film_frames_its_beach_with_rocks_and_leaves_in_both_near_corners(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyShape_Triangle", ratio: ratio).UntilReady().Wait(2);
        var view = play.Find("Main Camera").Require<Camera>().View;
        foreach (var name in new[] { "rocks", "leaves" })
        {
            var seen = play.Find("Beach/Near").Children.Where(part => part.Name == name && part.IsActiveInScene)
                .Select(part => part.Require<Visual>().Bounds.Center).Where(view.Contains).ToList();
            Assert.Contains(seen, at => at.X < view.Min.X + view.Size.X / 4);
            Assert.Contains(seen, at => at.X > view.Max.X - view.Size.X / 4);
        }
    }

    /// <summary>
    /// The middle of the triangle's beach holds a bucket and a towel whole on every screen, and the crab at the water's
    /// edge stays in sight from when it has walked in until it cheers at the end.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_triangles_beach_keeps_its_bucket_towel_and_crab_in_sight(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyShape_Triangle", ratio: ratio).UntilReady().Wait(3.6f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        foreach (var name in new[] { "Beach/Middle/bucket", "Beach/Middle/towel" })
        {
            var bounds = play.Find(name).Require<Visual>().Bounds;
            Assert.True(view.Contains(bounds.Min) && view.Contains(bounds.Max), $"{name} is cut off at {ratio}");
        }
        var film = play.Find("Introduce/Triangle").Require<RigView>();
        foreach (var wait in new[] { 0f, 4, 8 })
        {
            play.Wait(wait);
            var crab = film.Bone("crab").Bounds;
            Assert.True(crab.Height > 50 && view.Contains(crab.Min) && view.Contains(crab.Max), $"the crab {crab} is out of sight at {ratio}");
        }
    }

    [Fact]
    public void A_dragged_triangle_takes_whichever_slice_its_peel_touches()
    {
        using var play = Play.Start("PombyShape_Triangle");
        play.Trace();
        var game = play.PieceGame<M5_MovePizzaController>();
        var peel = game.PizzaPeel.Require<M5_MovePizza>();
        play.Until(() => game.Character.Require<M3_MoveBack>().hasFinish, 8);
        var slice = play.Find("Minigame/Slices").Children[^1];
        var grip = game.Character.Position.XY + new Vector2(0, 120);
        play.Drag(grip, grip + (slice.Position.XY - game.PizzaPeel.Position.XY), 1).Until(() => peel.Pizza == slice, 3);
        play.Until(() => game.currentDiskFill == 1, 8);
        Assert.Equal(game.ListDisk[M5_MovePizza.DiskOf(slice)], slice.Parent);
    }
}
