using Zingo.ShapesColors.Shapes.Menu;

namespace Zingo.ShapesColors.Shapes.Storyboard;

/// <summary>
/// The final story of the shape just played, which needs no touch and ends on the menu; the back arrow in its corner goes
/// there at once.
/// </summary>
sealed class ShapeStoryboardScene() : Scene(GlobalDefine.POMBYSHAPE_STORYBOARD)
{

    public override bool IsCalmAtRest => false;

    /// <summary>A story for each shape that has one, as if that shape had just been played.</summary>
    public override IReadOnlyList<string> Entries => [.. FinalStories.All.Select(film => film.Shape.ToString())];

    public override void Prepare(string? entry)
    {
        if (Enum.TryParse<SHAPE_TYPE>(entry, out var shape))
            MainMenuController.playingShape = shape;
    }

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var story = stage.Add("StoryGameController").With<StoryGameController>().Require<StoryGameController>();
        stage.BackButton(story.Back);
    }
}
