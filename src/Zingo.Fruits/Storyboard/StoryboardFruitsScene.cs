using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>The chosen fruit's story on the screen, with the home button; at its end the step menu comes.</summary>
sealed class StoryboardFruitsScene() : Scene(GlobalDefine.FRUITS_STORYBOARD), IOpensTheCurtain
{
    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    /// <summary>Each fruit's story, opened as though that fruit had been chosen in the menu.</summary>
    public override IReadOnlyList<string> Entries => [.. Enum.GetNames<Fruit_Name>()];

    public override void Prepare(string? entry)
    {
        if (Enum.TryParse<Fruit_Name>(entry, out var fruit))
            Prefs.Set(DataCtr.NameFruit, fruit.ToString());
    }

    /// <summary>A film plays here, and a child follows all of it.</summary>
    public override bool IsCalmAtRest => false;

    /// <summary>Once the story has ended, the step menu waits over its last picture, calm.</summary>
    public override bool IsCalmNow(Stage stage) => stage.Find("STBManagerMain")?.Get<STBManagerMain>()?.Story is { IsFinished: true };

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
