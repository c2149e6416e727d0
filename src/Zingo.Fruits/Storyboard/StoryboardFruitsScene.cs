using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>The chosen fruit's story on the screen, with the home button; at its end the step menu comes.</summary>
sealed class StoryboardFruitsScene() : Scene(GlobalDefine.FRUITS_STORYBOARD), IOpensTheCurtain
{
    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        var story = FruitStories.Of(Enum.TryParse(DataCtr.GetNameFruit(), out Fruit_Name fruit) ? fruit : Fruit_Name.Apple);
        stage.Clips([.. story.Lines.Select(line => line.Sound), story.Music, .. FruitStoryFilms.Effects, .. FruitSounds.Music]);
        stage.FruitSoundManager();
        FruitsUi.Add(stage);
        stage.Add("STBManagerMain").With<STBManagerMain>();
    }
}
