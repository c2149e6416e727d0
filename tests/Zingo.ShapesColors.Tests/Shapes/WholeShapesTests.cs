using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>The shape characters stand whole on the screen, never cut by its edges, at every shape of screen.</summary>
public sealed class WholeShapesTests
{
    [Theory]
    [InlineData("PombyShape_Rectangle", "Rectangle", "rectangle")]
    [InlineData("PombyShape_Arrow", "Arrow", "arrow")]
    [InlineData("PombyShape_Storyboard:Rectangle", "RectangleFinal", "rectangle")]
    [InlineData("PombyShape_Storyboard:Arrow", "ArrowFinal", "arrow")]
    public void Once_in_its_film_the_shape_stays_whole_on_every_screen(string scene, string story, string actor)
    {
        foreach (var ratio in new[] { ScreenRatio.Tablet, ScreenRatio.Wide, ScreenRatio.Phone })
        {
            using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).UntilReady();
            var film = play.Until(() => play.All<RigView>().Any(view => view.Rig?.Name == Mechanics.Films.Story.FilmNameOf(story)), 5)
                .All<RigView>().Single(view => view.Rig?.Name == Mechanics.Films.Story.FilmNameOf(story));
            var view = play.Find("Main Camera").Require<Camera>().View;
            var entered = false;
            while (film.Current is { IsComplete: false })
            {
                play.Wait(0.2f);
                var box = film.Bone(actor).Bounds;
                var whole = !box.IsEmpty && box.Left >= view.Left && box.Right <= view.Right;
                var seen = !box.IsEmpty && box.Right > view.Left && box.Left < view.Right;
                Assert.False(entered && seen && !whole, $"{ratio}: the {actor} at {box} is cut by the screen {view} at {film.Current.Time:0.0} s");
                entered |= whole;
            }
            Assert.True(entered, $"{ratio}: the {actor} never stood whole on the screen");
        }
    }
}
