using Zingo.Mechanics.Paths;

namespace Zingo.Alphabet;

/// <summary>
/// The developers' tracing bench: the 26 letters, capitals or small ones, to trace in the valley, each in the colours of
/// the animal word that begins with it; the arrows step through them, the case button swaps capital and small letter,
/// and a traced letter sparkles and makes way for the next.
/// </summary>
sealed class TestTracingScene() : Scene(TracingManager.SceneName)
{
    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Rounds[3], nest: false);
        stage.Sounds(["Exactly"]);
        var bench = new TracingManager { p_DataColor = TracingManager.ColorsOf(LEVEL.Animal) };
        stage.Add("Bench").With(bench);
        stage.RoundButton(TracingManager.PreviousName, Icon.Previous, Corner.BottomLeft).OnTap(bench.Back);
        stage.RoundButton(TracingManager.NextName, Icon.Next, Corner.BottomRight).OnTap(bench.Next);
        stage.RoundButton(TracingManager.CaseName, Icon.Up, Corner.TopRight).OnTap(bench.ChangeType);
        stage.HomeButton();
    }
}

/// <summary>
/// Shows one letter of the shown case to trace at a time, in its colours from <see cref="p_DataColor"/>: the letter is
/// the part of the letter's name after "_", in small letters, and a colour that does not read keeps the tracing's own.
/// </summary>
public sealed class TracingManager : Component
{
    public const string SceneName = "TestTracing", PreviousName = "BtnPrevious", NextName = "BtnNext", CaseName = "BtnCase", LetterName = "Letter";
    const float LetterHeight = 560, NextAfter = 1;

    static readonly Slot<TracingManager?> instance = new();

    public List<string> p_ListObjUpper = [.. Enumerable.Range(0, 26).Select(i => $"TCUpper_{(char)('A' + i)}")];
    public List<string> p_ListObjLower = [.. Enumerable.Range(0, 26).Select(i => $"TCLower_{(char)('a' + i)}")];
    public List<DataHexColor> p_DataColor = [];
    public bool p_IsLower;
    public int m_Index;

    public static TracingManager? ST_Instansce => instance.Value;

    public List<string> m_ListObjActive => p_IsLower ? p_ListObjLower : p_ListObjUpper;

    public TracingAlphabet? p_Tracing { get; private set; }

    /// <summary>The letter shown, as its name in the list of its case.</summary>
    public string Shown => m_ListObjActive[m_Index];

    /// <summary>Each letter's colours from a topic's table: behind it the colour the word's letter turns once traced.</summary>
    public static List<DataHexColor> ColorsOf(LEVEL level) =>
        Catalog.Current.ReadText($"Data/CSVLevel_{level}") is { } text
            ? [.. DataTcAndDragManager.ReadTable(text).Where(static row => row.p_Nameword.Length > 0)
                .Select(static row => new DataHexColor(row.p_Nameword[..1].ToLowerInvariant(), row.p_HexColorSkin, row.p_HexColorTC, row.p_HexColorDot))]
            : [];

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame() => CreateData();

    public void Next()
    {
        m_Index = TestIndex(m_Index + 1);
        CreateData();
    }

    public void Back()
    {
        m_Index = TestIndex(m_Index - 1);
        CreateData();
    }

    /// <summary>The same letter in the other case.</summary>
    public void ChangeType()
    {
        p_IsLower = !p_IsLower;
        CreateData();
    }

    /// <summary>The next letter, to trace at once.</summary>
    public void ChangeTracing() => Next();

    public int TestIndex(int index) => index > m_ListObjActive.Count - 1 ? 0 : index < 0 ? m_ListObjActive.Count - 1 : index;

    /// <summary>Hands the shown letter to a new tracing in its colours and starts it.</summary>
    public void CreateData()
    {
        var name = Shown;
        Node.Find(LetterName)?.Destroy();
        var node = Node.Add(LetterName).At(0, -20);
        var tracing = p_Tracing = new TracingAlphabet();
        node.With(tracing);
        var parts = name.Split('_');
        var letter = parts.Length > 1 ? parts[1].ToLowerInvariant() : null;
        if (letter is not null && p_DataColor.Find(entry => entry.p_Letter == letter) is { } colors)
        {
            if (Color.TryParseHtml("#" + colors.p_HexColorTC, out var inside))
                tracing.p_FrontTC_Color = inside;
            if (Color.TryParseHtml("#" + colors.p_HexColorBG, out var after))
                tracing.p_AfterTC_Color = after;
            if (Color.TryParseHtml("#" + colors.p_HexColorDot, out var dots))
                tracing.p_DotTC_Color = dots;
        }
        tracing.Init(Figures.LetterOf(parts[^1]), LetterHeight / TraceFigure.Height);
        tracing.p_OnComplete = () =>
        {
            Effect.Sparkle.Play(node.XY, 2);
            AudioManager.Instance.PlayNewSoundV1("Exactly");
            After(NextAfter, ChangeTracing);
        };
        tracing.Begin();
    }
}
