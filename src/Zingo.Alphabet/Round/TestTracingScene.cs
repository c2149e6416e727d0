using Zingo.Mechanics.Paths;

namespace Zingo.Alphabet;

/// <summary>
/// The developers' tracing bench: each of the 52 letters, capitals then small ones, to trace in the valley; the arrows step
/// through them, and a traced letter sparkles and makes way for the next.
/// </summary>
sealed class TestTracingScene() : Scene(TestTracing.SceneName)
{
    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Rounds[3], nest: false);
        stage.Sounds(["Exactly"]);
        var bench = new TestTracing();
        stage.Add("Bench").With(bench);
        stage.RoundButton(TestTracing.PreviousName, Icon.Previous, Corner.BottomLeft).OnTap(bench.Previous);
        stage.RoundButton(TestTracing.NextName, Icon.Next, Corner.BottomRight).OnTap(bench.Next);
        stage.HomeButton();
    }
}

/// <summary>Shows one letter to trace at a time; a finished letter is followed by the next after a second.</summary>
public sealed class TestTracing : Component
{
    public const string SceneName = "TestTracing", PreviousName = "BtnPrevious", NextName = "BtnNext", LetterName = "Letter";
    const float LetterHeight = 560, NextAfter = 1;

    static readonly IReadOnlyList<string> All =
        [.. Enumerable.Range(0, 26).Select(i => ((char)('A' + i)).ToString()), .. Enumerable.Range(0, 26).Select(i => ((char)('a' + i)).ToString())];

    public int Index { get; private set; }

    public TracingAlphabet? Tracing { get; private set; }

    protected override void OnFirstFrame() => Show(0);

    public void Next() => Show((Index + 1) % All.Count);

    public void Previous() => Show((Index + All.Count - 1) % All.Count);

    void Show(int index)
    {
        Index = index;
        Node.Find(LetterName)?.Destroy();
        var node = Node.Add(LetterName).At(0, -20);
        Tracing = new TracingAlphabet();
        node.With(Tracing);
        Tracing.Init(Figures.LetterOf(All[index]), LetterHeight / TraceFigure.Height);
        Tracing.p_OnComplete = () =>
        {
            Effect.Sparkle.Play(node.XY, 2);
            AudioManager.Instance.PlayNewSoundV1("Exactly");
            After(NextAfter, Next);
        };
        Tracing.Begin();
    }
}
