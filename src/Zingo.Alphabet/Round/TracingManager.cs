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
        var parts = name.Split('_');
        p_Tracing = StartTracing(this, parts[^1], tracing => Colour(tracing, parts), ChangeTracing);
    }

    void Colour(TracingAlphabet tracing, string[] parts)
    {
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
    }

    /// <summary>
    /// A new tracing of <paramref name="letter"/> in place of the last one under the viewer's node, coloured and
    /// started; a traced letter sparkles, is cheered, and a second later <paramref name="then"/> runs.
    /// </summary>
    internal static TracingAlphabet StartTracing(Component viewer, string letter, Action<TracingAlphabet> colour, Action then)
    {
        viewer.Node.Find(LetterName)?.Destroy();
        var node = viewer.Node.Add(LetterName).At(0, -20);
        var tracing = new TracingAlphabet();
        node.With(tracing);
        colour(tracing);
        tracing.Init(Figures.LetterOf(letter), LetterHeight / TraceFigure.Height);
        tracing.p_OnComplete = () =>
        {
            Effect.Sparkle.Play(node.XY, 2);
            AudioManager.Instance.PlayNewSoundV1("Exactly");
            viewer.After(NextAfter, then);
        };
        tracing.Begin();
        return tracing;
    }
}

/// <summary>
/// The plainer tracing viewer: one letter object of its list shows at a time, traced in the viewer's own pink once
/// done; the viewer steps forward and back through the list, starts the next letter's tracing, and swaps the shown
/// letter's first two children, for the buttons of a viewer scene.
/// </summary>
public sealed class ChangeShowObj : Component
{
    const string AfterColor = "#FF6969FF";

    static readonly Slot<ChangeShowObj?> instance = new();

    public List<Node> p_ListObj = [];
    public int m_Index;
    public int m_IndexChange = -1;
    public Node? m_GameObjChild1, m_GameObjChild2;
    public Color m_Color = Color.White;

    public static ChangeShowObj? ST_Instansce => instance.Value;

    public TracingAlphabet? p_Tracing { get; private set; }

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        Init();
        if (Color.TryParseHtml(AfterColor, out var color))
        {
            m_Color = color;
            Log.Error("Set Color");
        }
        else
            Log.Error("Non");
        Trace();
    }

    /// <summary>Shows the current letter.</summary>
    public void Init() => ActiveObj(m_Index, true);

    public void ActiveObj(int index, bool value)
    {
        if (index >= 0 && index < p_ListObj.Count)
            p_ListObj[index].IsActive = value;
    }

    public int TestIndex(int index) => index > p_ListObj.Count - 1 ? 0 : index < 0 ? p_ListObj.Count - 1 : index;

    public void Next() => Step(1);

    public void Back() => Step(-1);

    void Step(int by)
    {
        ActiveObj(m_Index, false);
        m_Index = TestIndex(m_Index + by);
        ActiveObj(m_Index, true);
    }

    /// <summary>The next letter, traced at once.</summary>
    public void ChangeTracing()
    {
        Next();
        Trace();
    }

    /// <summary>Swaps which of the shown letter's first two children is seen.</summary>
    public void ChangeObjChild()
    {
        if (m_Index != m_IndexChange)
        {
            m_IndexChange = m_Index;
            if (p_ListObj[m_Index].Children is { Count: > 1 } children)
                (m_GameObjChild1, m_GameObjChild2) = (children[0], children[1]);
        }
        if (m_GameObjChild1 is null || m_GameObjChild2 is null)
            return;
        var first = !m_GameObjChild1.IsActiveInScene;
        (m_GameObjChild1.IsActive, m_GameObjChild2.IsActive) = (first, !first);
    }

    void Trace()
    {
        if (p_ListObj.Count == 0)
            return;
        var letter = p_ListObj[m_Index].Name.Split('_')[^1];
        p_Tracing = TracingManager.StartTracing(this, letter, tracing => tracing.p_AfterTC_Color = m_Color, ChangeTracing);
    }
}
