namespace Zingo.Animals2;

/// <summary>The screen on which the chosen animal's film plays, with its skip button and its end screen.</summary>
sealed class StoryboardScene() : Scene(GlobalDefine.ANIMAL_2_STORYBOARD), IOpensTheCurtain
{
    public const string SkipButtonName = "SkipBtn";

    public override IReadOnlyList<string> Exit => [SkipButtonName];

    /// <summary>Each plays that animal's film and returns to its activity, as the activity's storyboard button does.</summary>
    public override IReadOnlyList<string> Entries => [.. Enum.GetNames<ANIMAL>()];

    public override void Prepare(string? entry)
    {
        if (!Enum.TryParse<ANIMAL>(entry, out var animal))
            return;
        StoryboardAnimal2Manager.Animal = animal;
        StoryboardAnimal2Manager.Enviroment = GlobalDefine.WorldOf(animal);
    }

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(Enum.GetValues<ANIMAL>().Select(GlobalDefine.GetSoundNameAnimal));
        var canvas = stage.Canvas().Order(200);
        var skip = canvas.RoundButton(SkipButtonName, Icon.Next, Corner.TopRight);
        var end = canvas.Add("Screen Button").Stretch();
        end.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.35f));
        end.Add("Return").Anchor(Corner.Center, -170, 0).RoundButton(Icon.Back, 220);
        end.Add("Replay").Anchor(Corner.Center, 170, 0).RoundButton(Icon.Replay, 220);
        stage.Add("Storyboard").With(new StoryboardAnimal2Manager { skipButton = skip, screenButton = end });
    }
}
