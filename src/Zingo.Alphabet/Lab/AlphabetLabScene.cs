using Zingo.Alphabet.Old;

namespace Zingo.Alphabet;

/// <summary>
/// A developers' scene on the meadow, where the alphabet's pieces that no game uses act on its own figures, each under a
/// label that names it: a tap on the egg starts and stops its jitter, and a tap on the arrow shows the next of three
/// letters in turn, then none, then the first again.
/// </summary>
sealed class AlphabetLabScene() : Scene(SceneName)
{
    public const string SceneName = "AlphabetLab";

    public const string EggName = "Lab Egg", OptionsName = "Options", NextName = "Next Option", OptionLabelName = "Option Label";

    public static IReadOnlyList<string> Letters { get; } = ["A", "B", "C"];

    /// <summary>How far the egg jitters from where it stood: enough to be seen on an egg this size, where the round's egg jitters less.</summary>
    public const int ShakeReach = 18;

    const float EggHeight = 420, EggX = -480, OptionsX = 420, Ground = -330;

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Sounds(["Bounce", "Bubble-pop"]);
        var canvas = stage.Canvas();
        Node Label(string name, float x, float y, string text) =>
            canvas.Add(name + " Plate").Anchor(Corner.Center, x, y).Panel(text.Length * 21 + 60, 76, cornerRadius: 30)
                .Add(name).Stretch().Words(text, 40);

        // The egg jitters about where it stood while it shakes; a second tap stops it where it is.
        Label("ShakingEgg Label", EggX, 260, "ShakingEgg: tap the egg");
        var stand = stage.Add("Egg Stand").At(EggX, Ground);
        var egg = stand.Add(EggName).Box(EggHeight * 0.8f, EggHeight, y: EggHeight / 2).With(new ShakingEgg { ShakeRadius = ShakeReach });
        egg.Add("Full").At(0, EggHeight / 2).Sprite("old/egg", height: EggHeight).Order(9);
        var shaking = egg.Require<ShakingEgg>();
        egg.OnTap(() =>
        {
            AudioManager.Play("Bounce");
            if (shaking.IsShaking)
                shaking.StopShake();
            else
                shaking.StartShake();
        });

        // Three letters, of which one at a time is shown; past the last none is, and then the first again.
        var label = Label(OptionLabelName, OptionsX, 260, "ChangeOption: A");
        var options = stage.Add(OptionsName).At(OptionsX, Ground).With<ChangeOption>();
        foreach (var letter in Letters)
            LetterRigs.Show(options.Add($"Option {letter}"), letter, 360, LetterRigs.Idle, order: 6);
        var change = options.Require<ChangeOption>();
        change.SetActiveOption(0);
        var shown = 0;
        canvas.Add(NextName).Anchor(Corner.Center, OptionsX + 360, -80).RoundButton(Icon.Next, 170).OnTap(() =>
        {
            AudioManager.Play("Bubble-pop");
            shown = (shown + 1) % (Letters.Count + 1);
            change.SetActiveOption(shown);
            label.Require<TextView>().Text = shown < Letters.Count ? $"ChangeOption: {Letters[shown]}" : "ChangeOption: none";
        });
        stage.HomeButton();
    }
}
