/*
 * Leads the child through a figure's strokes one by one. OnFirstFrame spawns the figure and calls
 * Init, which starts a stage; SetUpLine takes up the next stroke and ResetLine puts the pen at its
 * start. OnUpdate watches IndexPaint, which the finger handlers and MoveByItself change, and calls
 * CompleteLine at the last point, which leads back to SetUpLine. When the strokes run out, the
 * wand's ending takes a letter into Init again with the bot; otherwise p_OnEndTC is called.
 */
using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>Runs the guided stages of one figure: first with the wand, and for a letter again with the bot.</summary>
sealed partial class TracingManagerGeneral : ControllTracing
{
    public TCPenControll m_Pen = null!;
    public BotTracingControll m_BotTCControll = null!;
    public GuideDots m_Dots = null!;
    public Template m_LineEffect = null!;
    public Node m_TransPosBotFinal = null!;
    public Node m_PosLeft = null!;
    public Node m_PosRight = null!;

    // Set by the frame before it activates the node.
    public Template p_Alphabet = null!;
    public TYPE_TC p_TypeTC;
    public Action? p_OnEndTC;

    readonly List<TCLineControll> m_ListLineRDW2 = [];
    AlphaData m_Data = null!;
    TCLineControll? m_LineRdControllActive;
    List<Vector2> m_ListPosPointPath = [];

    /// <summary>Which stroke is being traced.</summary>
    public int IndexLine { get; private set; }

    /// <summary>Whether the stroke takes the finger.</summary>
    public bool IsActive { get; private set; }

    static TracingZingoManager Frame => TracingZingoManager.Instance!;

    static bool IsLetter => Frame.Tracing == TraceItemTitle.Tracing_Form_Alphabet;

    bool HasBot => p_TypeTC == TYPE_TC.Two;

    LineAlphabet Line => m_Data.p_ListLine[IndexLine];

    Node Pen => m_Pen.Node;

    /// <summary>Clears the figure away, if there is one.</summary>
    public void DestroyData()
    {
        // The frame also calls this when the scene opens straight at the third stage; no figure
        // has been spawned then, and m_Data is still null.
        if (!HasStarted)
            return;
        m_Data.Node.Destroy();
        m_BotTCControll.ResetBot();
        m_Dots.Hide();
        m_ListLineRDW2.ForEach(line => line.DestroyLine());
        m_ListLineRDW2.Clear();
    }

    protected override void OnFirstFrame()
    {
        m_Data = p_Alphabet.Spawn().Require<AlphaData>();
        var (sky, skyGroup) = IsLetter ? (m_Data.p_ColorBG, m_Data.p_IndexGroupColorBG) : ColorGroupTc.Pick();
        Camera.Main.Background = sky;
        m_Data.p_Skin.Color = ColorGroupTc.Pick(avoidedGroup: skyGroup).Color;
        if (!IsLetter)
        {
            // The ratio is the finger's tolerance and also a factor of Stride, so the pen's speed
            // shrinks with the figure.
            p_Ratio *= FigureBuilding.Small;
            Pen.Scaled(FigureBuilding.Small);
            m_Dots.IsSmall = true;
        }
        Init(p_TypeTC);
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;
        if (m_Dots.Follow(IndexPaint))
            PlayVoice();
        if (IndexPaint >= LastPoint)
        {
            // With the wand this has already set up the next stroke or the ending, so the rest of
            // the frame must not run on it.
            CompleteLine();
            return;
        }
        if (!HasBot)
            FillLine(IndexPaint);
        MoveByItself();
        if (m_IndexTarget < LastPoint)
            SetRotation(Pen, Pen.XY + m_ListPosPointPath.DirectionAt(m_IndexTarget));
    }

    static void PlayVoice(Action? then = null) => AudioManager.Play(Frame.TracingVoiceName, then: then);

    /// <summary>
    /// Starts again before the first stroke: IndexLine is -1 because SetUpLine raises it before
    /// use. HasBot reads p_TypeTC, so the stage is stored ahead of the checks below.
    /// </summary>
    void Init(TYPE_TC stage)
    {
        (p_TypeTC, IndexLine, Pen.IsActive) = (stage, -1, true);
        m_Pen.ActivePen(HasBot ? TYPE_PEN.BotSpine : TYPE_PEN.MagicStick);
        m_Data.p_ListLine.ForEach(line => line.p_LineRender.Points.Clear());
        if (HasBot)
        {
            m_Data.p_Skin.Color = Color.White;
            m_BotTCControll.ChangeSkinBot(Frame.TCName);
            m_Dots.Icon = DotDecorIcons.Of(Frame.TCName);
        }
        SetUpLine();
    }

    void SetUpLine()
    {
        StopAllRoutines();
        if (IndexLine == m_Data.p_ListLine.Count - 1)
        {
            Pen.IsActive = false;
            tracingSound?.Stop();
            Run(HasBot ? EndWithBot() : EndWithWand());
            return;
        }
        IndexLine++;
        // LastPoint depends on this list, so it is filled first. If LastPoint were 10, a margin of
        // 16 would count point 0 as near the end (0 > 10 - 16), and letting go at the start would
        // finish the stroke; a margin of 1 leaves only point 10.
        m_ListPosPointPath = Line.p_Path.GetWordPointList();
        if (p_ValueComplete >= LastPoint)
            p_ValueComplete = 1;
        ResetLine();
    }

    /// <summary>
    /// Also starts the same stroke over after straying: OnDrag calls it for the wand, and the bot's
    /// walk calls it on arrival.
    /// </summary>
    void ResetLine()
    {
        StopAllRoutines();
        strokeHand?.Hide();
        (IndexPaint, m_IndexTarget, ownMove, m_IsDragPaint, IsActive) = (0, 0, OwnMove.None, false, true);
        Pen.XY = m_ListPosPointPath[0];
        m_Dots.LayOut(Line, m_ListPosPointPath);
        if (!HasBot)
            return;
        // Only an unfinished line is removed here, as CompleteLine clears the field for a finished
        // one. The pen is already at the start, which becomes the new line's first point.
        m_LineRdControllActive?.DestroyLine();
        m_LineRdControllActive = m_LineEffect.Spawn(m_Data.Node).Named($"Line {IndexLine}").Require<TCLineControll>();
        m_LineRdControllActive.StartUpdateLine(Pen, m_Data.p_ColorTrac);
        m_BotTCControll.ChangeAnim(TRACING_NAME_ANIM_BOT.Bot_Idle);
    }

    void CompleteLine()
    {
        (IsActive, m_IsDragPaint) = (false, false);
        m_Dots.Hide();
        if (!HasBot)
        {
            FillLine(m_ListPosPointPath.Count);
            SetUpLine();
            return;
        }
        var drawn = m_LineRdControllActive!;
        m_ListLineRDW2.Add(drawn);
        m_LineRdControllActive = null;
        m_BotTCControll.StartAnimFun(() =>
        {
            // The line must let go of the pen before SetUpLine moves it to the next stroke, or it
            // would be drawn on to there.
            drawn.StopUpdateLine();
            SetUpLine();
        });
    }

    /// <summary>
    /// Rebuilds the line from the first points, so it also shrinks when the pen goes back. With 41
    /// points the last index is 40, which would show only points 0 to 39; CompleteLine therefore
    /// passes the full count.
    /// </summary>
    void FillLine(int count)
    {
        const int fewestShown = 3;
        var shown = Line.p_LineRender.Points;
        shown.Clear();
        for (int i = 0; count >= fewestShown && i < count; i++)
            shown.Add(m_ListPosPointPath[i]);
    }

    IEnumerable<Wait> EndWithWand()
    {
        const float swellSeconds = 0.2f;
        if (IsLetter)
            m_Data.p_Skin.Color = Color.White;
        yield return Wait.Seconds(0.5f);
        FigureBuilding.Swell(m_Data.Node);
        foreach (var line in m_Data.p_ListLine.Select(stroke => stroke.p_LineRender))
        {
            Tween.Value(line.Width, 2 * line.Width, swellSeconds, width => line.Width = width)
                .Looped(2, LoopKind.BackAndForth).For(line);
        }
        PlayVoice(then: () => AudioManager.Play("Cheering"));
        (Effect.Stars with { Sound = null }).Play(m_Data.Node, size: 2.5f);
        yield return Wait.Seconds(2);
        if (IsLetter)
            Init(TYPE_TC.Two);
        else
            p_OnEndTC?.Invoke();
    }

    IEnumerable<Wait> EndWithBot()
    {
        AudioManager.Play("Cheering");
        PlayVoice();
        AudioManager.Play("Boost-Excited");
        m_Data.p_Skin.Color = m_Data.p_ColorTrac;
        m_Data.Require<Animator>().IsEnabled = true;
        // SetUpLine has hidden the pen that the bot rides, so the bot must leave it to be seen;
        // ResetBot puts it back.
        m_BotTCControll.Node.SetParent(Node);
        m_BotTCControll.Node.Turned(0).Position = m_TransPosBotFinal.Position;
        m_BotTCControll.ChangeAnim(TRACING_NAME_ANIM_BOT.Bot_Final);
        yield return Wait.Seconds(4);
        p_OnEndTC?.Invoke();
    }
}
