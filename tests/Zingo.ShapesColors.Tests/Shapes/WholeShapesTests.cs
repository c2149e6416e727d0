/*
 * Watches shape characters and their companions through their films, and the arrow through its
 * minigame, comparing their bounds with the camera's view again and again. Only the left and right
 * edges are compared. The view is read once before each watch, so the checks rely on the camera
 * keeping still meanwhile.
 */
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>The shape characters stand whole on the screen, never cut by its edges, at every shape of screen.</summary>
public sealed class WholeShapesTests
{
    /// <summary>
    /// The least gap, in world units, between the arrow and either side of the view in the
    /// minigame.
    /// </summary>
    const float Margin = 50;

    [Theory]
    [InlineData("PombyShape_Rectangle", "Rectangle", "rectangle")]
    [InlineData("PombyShape_Arrow", "Arrow", "arrow")]
    [InlineData("PombyShape_Storyboard:Rectangle", "RectangleFinal", "rectangle")]
    [InlineData("PombyShape_Storyboard:Arrow", "ArrowFinal", "arrow")]
    [InlineData("PombyShape_Storyboard:Rectangle", "RectangleFinal", "otter")]
    [InlineData("PombyShape_Storyboard:Arrow", "ArrowFinal", "fox")]
    public void Once_in_its_film_the_shape_stays_whole_on_every_screen(string scene, string story, string actor)
    {
        foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
        {
            using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).UntilReady();
            var film = play.Until(() => play.All<RigView>().Any(view => view.Rig?.Name == Mechanics.Films.Story.FilmNameOf(story)), 5)
                .All<RigView>().Single(view => view.Rig?.Name == Mechanics.Films.Story.FilmNameOf(story));
            var view = play.Find("Main Camera").Require<Camera>().View;
            var entered = false;
            // A film with no Current ends the loop as well, and the check after it then fails
            // because the actor never entered.
            while (film.Current is { IsComplete: false })
            {
                play.Wait(0.2f);
                var box = film.Bone(actor).Bounds;
                var whole = !box.IsEmpty && box.Left >= view.Left && box.Right <= view.Right;
                var seen = !box.IsEmpty && box.Right > view.Left && box.Left < view.Right;
                // An actor may be cut while it walks in, but not once it has stood whole. In a
                // view from -640 to 640, a box from 600 to 700 passes before that and fails after
                // it; a box wholly outside passes either way.
                Assert.False(entered && seen && !whole, $"{ratio}: the {actor} at {box} is cut by the screen {view} at {film.Current.Time:0.0} s");
                entered |= whole;
            }
            Assert.True(entered, $"{ratio}: the {actor} never stood whole on the screen");
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_arrow_stands_whole_by_its_rocket_while_it_waits_and_while_it_fires(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_ArrowMinigame", Ratio = ratio }).UntilReady();
        var game = play.Find("Game").Require<ShapesColors.Shapes.Minigames.MinigameArrowController>();
        var arrow = play.Find("Character/Figure").Require<RigView>();
        var view = play.Find("Main Camera").Require<Camera>().View;
        // The unused Play lets a caller pass a wait as the argument, which runs before the body,
        // so the arrow is measured after it.
        void Whole(string when, Play _)
        {
            // Clear of the edge by a little, so that it never seems to lean out of the picture.
            var box = arrow.Bounds;
            Assert.True(box.Left >= view.Left + Margin && box.Right <= view.Right - Margin, $"{ratio}: the arrow at {box} touches the edge of the screen {view} {when}");
        }
        for (var look = 0; look < 8; look++)
            Whole($"at rest, look {look}", play.Wait(0.25f));
        // The rocket is pulled only once the game says it is ready; the pull goes 60 left and 160
        // down.
        play.Until(() => game.isReadyToFire, 8);
        var rocket = game.mainRocket.Node;
        play.Drag(rocket.Position.XY + new Vector2(0, 40), rocket.Position.XY + new Vector2(-60, -120), 0.2f);
        // Ten looks 0.2 seconds apart follow the arrow for two seconds after the pull.
        for (var look = 0; look < 10; look++)
            Whole($"while it fires, look {look}", play.Wait(0.2f));
    }
}
