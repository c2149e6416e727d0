using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Hub.Tracing;

/// <summary>Runs the themed stage: it picks a theme, follows the finger along each stroke and has a tracer paint it.</summary>
/// <remarks>
/// Every stroke gets a tracer of its own. Only the newest is drawn with and cleared; when the last stroke is done they all play
/// their effects, and once each has reported back there is a cheer and the frame moves on.
/// </remarks>
sealed class CTraceManager() : OnDemandSingleton<CTraceManager>("GameManager", OnLoadType.DESTROY)
{
    public const string m_TraceTypeTopicName = "GameData/TraceTypeInfo";

    const float PauseBeforeEffects = 0.5f;
    const float CheerSeconds = 1.5f;

    /// <summary>How far from the stroke the finger may stray before the paint is lost.</summary>
    public float m_DistanceToCheck = 2.2f;

    /// <summary>How many points the finger may skip at once.</summary>
    public float m_Deviation = 15;

    public float m_TraceEffectDelay = 0.25f;

    /// <summary>The theme to take in place of one of chance.</summary>
    public string? OnlyTheme;

    TraceSounds sounds = null!;
    int m_CurPointIndex;
    int m_NumOfTracerDone;

    /// <summary>Paints up to a place; the flag marks the last point of a finished stroke.</summary>
    public Action<Vector2, bool>? OnDrawTileTex { get; set; }

    /// <summary>Fades the unfinished stroke away over so many seconds.</summary>
    public Action<float>? OnClearTrace { get; set; }

    /// <summary>Plays the finishing effects after so many seconds.</summary>
    public Action<float>? OnPlayTraceEffect { get; set; }

    public CTraceData CurTraceTypeInfo { get; private set; } = null!;

    public Node TracingShapeGO { get; private set; } = null!;

    public IReadOnlyList<Node> ShapeGroupList => TracingShapeGO["ShapeGroup"].Children;

    /// <summary>The stroke that takes the finger, if any does.</summary>
    public CPathLocation? CurPathLocation { get; private set; }

    /// <summary>Whether a finger has come down on the start icon and not lifted since.</summary>
    public bool DoStartTracing { get; private set; }

    static TracingZingoManager Frame => TracingZingoManager.Instance!;

    static Vector2 Finger => Camera.Main.ScreenToWorld(Input.Position).XY;

    public void OnTracerDone() => m_NumOfTracerDone++;

    public void AnimationScale() => FigureBuilding.Swell(TracingShapeGO);

    protected override void OnFirstFrame()
    {
        CZingoUI.Instance.ResetUI();
        TracingShapeGO = Template.Load(ThemedFigures.PathOf(Frame.Item))!.Spawn();
        CurTraceTypeInfo = RandomTraceType();
        sounds = Node.Attach(new TraceSounds { Decor = CurTraceTypeInfo.p_DecorType });
        SetTracingShapeColor();
        Run(TraceStrokes(ReadStrokes()));
    }

    static CTraceData? Load(string theme) => Catalog.Current.Find<CTraceData>($"{m_TraceTypeTopicName}/{theme}");

    // Never the same theme twice running, as long as there is another.
    CTraceData RandomTraceType()
    {
        var names = CConfigManager.Instance.PombyAppRuntimeAssetConfig
            ?.GetRuntimeAssetInfoByAppName(nameof(FennimoApps.Zingo_Tracing))
            ?.GetBundleDataInfoByTopicName(m_TraceTypeTopicName)?.BundleNameArr;
        List<CTraceData> themes = [.. (OnlyTheme is null ? names ?? [] : [OnlyTheme]).Select(Load).OfType<CTraceData>()];
        int last = UserCache.GetZingoTraceTypeIndex();
        int index = Utilities.RandomWithRestriction(Enumerable.Range(0, themes.Count), [last]);
        UserCache.SetZingoTraceTypeIndex(index);
        return themes[index];
    }

    void SetTracingShapeColor()
    {
        var camera = Camera.Main;
        camera.Background = Utilities.RandomColorWithRestriction(
            CTraceDataManager.Instance.TraceBGColorList, [.. CurTraceTypeInfo.p_RestrictedBGColorList, camera.Background!.Value]);
        foreach (var body in ShapeGroupList)
            body.Tint(CurTraceTypeInfo.p_TraceShapeColor);
    }

    List<CPathLocation> ReadStrokes()
    {
        var guides = TracingShapeGO["PathGuideGroup"].AllInChildren<CTracePathGuideEffect>();
        var paths = TracingShapeGO["PathGroup"].AllInChildren<CPathCreator>();
        List<CPathLocation> strokes = [.. TracingShapeGO["StartGroup"].Children.Select(
            (icons, i) => new CPathLocation(icons["Start"], icons["End"], guides[i], paths[i].p_PointPosList))];
        strokes.ForEach(stroke => stroke.Show(false, false, false));
        return strokes;
    }

    IEnumerable<Wait> TraceStrokes(List<CPathLocation> strokes)
    {
        foreach (var stroke in strokes)
        {
            CurTraceTypeInfo.p_TraceTypeGO.Spawn(TracingShapeGO);
            stroke.Open(CurTraceTypeInfo.p_TraceTutInfo);
            (CurPathLocation, m_CurPointIndex) = (stroke, 0);
            do
            {
                yield return Wait.Frame;
                UpdateInput(stroke);
            }
            while (!stroke.IsComplete(m_CurPointIndex, Finger));
            DrawLastLinePos(stroke);
            hand?.Hide();
            stroke.Show(false, false, false);
            (CurPathLocation, DoStartTracing) = (null, false);
            AudioManager.Play(Frame.TracingVoiceName);
        }
        yield return Wait.Seconds(PauseBeforeEffects);
        OnPlayTraceEffect?.Invoke(m_TraceEffectDelay);
        sounds.PlayEnding();
        yield return Wait.Until(() => m_NumOfTracerDone == strokes.Count);
        // The figure is traced in all its stages: the cheer, and the next figure that follows it, wait for nothing.
        HintLog.NoteGoalReached();
        AudioManager.Play("Cheering");
        yield return Wait.Seconds(CheerSeconds);
        Frame.Next();
        sounds.StopEnding();
    }

    void UpdateInput(CPathLocation stroke)
    {
        // A child who stops is shown the stroke traced from its start, where the finger goes down, to its end.
        hand ??= new StrokeHand(Node);
        if (Input.Held || DoStartTracing)
            hand.Hide();
        else
            hand.Wait(() => stroke.Points);
        if (Input.Pressed && stroke.IsStartContainPos(Finger))
        {
            (m_CurPointIndex, DoStartTracing) = (0, true);
            stroke.Show(showsStart: false, showsEnd: true, showsGuide: false);
            OnDrawTileTex?.Invoke(stroke.Points[0], false);
        }
        else if (Input.Released)
        {
            DoStartTracing = false;
            sounds.StopTracing();
            if (stroke.IsComplete(m_CurPointIndex, Finger))
                return;
            LoseStroke();
            stroke.Show(true, true, true);
        }
        else if (DoStartTracing)
        {
            ProceedDrawing(stroke);
            sounds.KeepTracing();
        }
    }

    StrokeHand? hand;

    void ProceedDrawing(CPathLocation stroke)
    {
        var match = CPathIntersection.IsPointInPath(Finger, stroke.Points, m_Deviation, ref m_CurPointIndex, m_DistanceToCheck);
        if (match == PathMatch.Accepted)
            OnDrawTileTex?.Invoke(Finger, false);
        else if (match == PathMatch.OffPath)
            LoseStroke();
    }

    void LoseStroke()
    {
        m_CurPointIndex = 0;
        OnClearTrace?.Invoke(0);
    }

    // What is left is painted along the stroke, not across its last bend.
    void DrawLastLinePos(CPathLocation stroke)
    {
        for (int i = m_CurPointIndex + 2; i < stroke.Points.Count - 1; i++)
            OnDrawTileTex?.Invoke(stroke.Points[i], false);
        OnDrawTileTex?.Invoke(stroke.Points[^1], true);
    }
}
