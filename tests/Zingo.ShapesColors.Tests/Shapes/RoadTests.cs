/*
 * Follows a child between scenes: chooser, shapes menu, a shape's scene, its story and the menu
 * again. The menu's carousel takes a tap on a shape off to the side as a request to centre it, and
 * a tap on the centred shape as the choice, so the tests wait for the row to settle in between.
 * The Games table links a button's name to the ShapePlay steps that finish its game, and the long
 * test looks up each shape there.
 */
using Zingo.ShapesColors.Shapes;
using Zingo.ShapesColors.Shapes.Menu;
using Zingo.ShapesColors.Shapes.Storyboard;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>A child's whole way through the shapes: from the chooser to the menu, each shape's scene, its story and back.</summary>
public sealed class RoadTests
{
    [Fact]
    public void The_circle_is_chosen_traced_played_and_told_and_the_menu_comes_back()
    {
        using var play = Play.Start("PombyApp_Choice");
        play.ToShapesMenu();
        play.Tap($"{ShapeMenuScene.RowName}/PombyShape_Circle/Shape").UntilSound("Shape-Circle", 1).UntilScene("PombyShape_Circle", 15);
        play.Trace().CatchCircles().UntilScene("PombyShape_Storyboard", 20).UntilReady();
        play.UntilSound("Story-CircleFinal-4", 20).UntilScene("PombyShape_Menu", 20).UntilReady();
        Assert.Equal(0, play.Find(ShapeMenuScene.RowName).Require<ButtonController>().CentredIndex);
    }

    [Fact]
    public void Back_from_a_shapes_story_takes_one_tap_to_the_shapes_menu_where_its_end_leads()
    {
        using var play = Play.Start("PombyShape_Storyboard:Heart").UntilReady().Wait(2);
        // Get gives null when the node lacks the component, so this shows that the back button
        // asks for no second, confirming tap.
        Assert.Null(play.Find(KitButtons.BackButtonName).Get<TwoTapButton>());
        play.Tap(KitButtons.BackButtonName).UntilScene("PombyShape_Menu", 3).UntilReady();
    }

    [Fact]
    public void Back_from_a_shape_takes_one_tap_to_the_shapes_menu_with_that_shape_in_the_middle()
    {
        using var play = Play.Start("PombyApp_Choice");
        play.ToShapesMenu();
        // Index 1 is the first shape that is not already in the middle, so the test covers
        // centring as well as opening.
        var (i, button) = (1, ShapeButtons.All[1]);
        var carousel = play.UntilRowSettled().Find(ShapeMenuScene.RowName).Require<ButtonController>();
        var shape = $"{ShapeMenuScene.RowName}/{button.Scene}/Shape";
        play.Tap(shape).Until(() => carousel.IsSettled && carousel.CentredIndex == i, 5);
        play.Tap(shape).UntilScene(button.Scene, 15).UntilReady().Wait(1);

        Assert.Null(play.Find(KitButtons.BackButtonName).Get<TwoTapButton>());
        play.Tap(KitButtons.BackButtonName).UntilScene("PombyShape_Menu", 3).UntilReady();
        // The carousel is looked up again because the menu has been loaded anew; the component
        // held above belongs to the scene that was left.
        Assert.Equal(i, play.UntilRowSettled().Find(ShapeMenuScene.RowName).Require<ButtonController>().CentredIndex);
    }

    /// <summary>What the child does in each shape's game, by the button's name.</summary>
    internal static readonly Dictionary<string, Func<Play, Play>> Games = new()
    {
        ["Circle"] = play => play.CatchCircles(),
        ["Square"] = play => play.FillWindows(),
        ["Rectangle"] = play => play.FishChests(),
        ["Star"] = play => play.GatherStars(),
        ["Triangle"] = play => play.ServePizza(),
        ["Heart"] = play => play.PumpHearts(),
        ["Papaya"] = play => play.ThrowEggs(),
        ["Arrow"] = play => play.ShootBalloons(),
        ["Polygon"] = play => play.CutStone(),
        ["Watermelon"] = play => play.EatCrescents(),
    };

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void Every_shape_is_chosen_on_the_menu_traced_played_and_told_one_after_another()
    {
        using var play = Play.Start("PombyApp_Choice");
        play.ToShapesMenu();
        foreach (var (i, button) in ShapeButtons.All.Index())
        {
            var carousel = play.UntilRowSettled().Find(ShapeMenuScene.RowName).Require<ButtonController>();
            var shape = $"{ShapeMenuScene.RowName}/{button.Scene}/Shape";
            // The menu comes back with the shape just played in the middle. After index 0, shape 1
            // therefore needs one tap to centre it and another to open it, while at the start
            // index 0 may need only the second.
            if (carousel.CentredIndex != i)
                play.Tap(shape).Until(() => carousel.IsSettled && carousel.CentredIndex == i, 5);
            play.Tap(shape).UntilScene(button.Scene, 15).Trace();
            // Some games run in a scene of their own and others in the scene of the tracing. For
            // the first kind the new scene must be ready before the steps below look for its Game
            // node.
            if (button.HasOwnMinigame)
                play.UntilScene(button.MinigameScene, 20).UntilReady();
            // A button whose name is missing from Games throws here, so a new shape needs an entry
            // in the table.
            Games[button.Name](play).UntilScene("PombyShape_Storyboard", 20).UntilReady();
            // Single demands exactly one final story per shape type, and fails on none or on two.
            var story = FinalStories.All.Single(film => film.Shape == button.Type).StoryName;
            play.UntilSound($"Story-{story}-4", 20).UntilScene("PombyShape_Menu", 20).UntilReady();
            // The returning menu must centre the shape just finished, which the next round relies
            // on as its starting point.
            Assert.Equal(i, play.Find(ShapeMenuScene.RowName).Require<ButtonController>().CentredIndex);
        }
    }
}
