namespace Zingo.Numbers;

/// <summary>
/// One digit to trace: the child drags the pen, with the runner on it, along the digit's strokes one after the other.
/// Guide dots mark the stroke and go as the pen passes them, the traced part fills with the digit's colour, and a star
/// waits at the stroke's end. Left alone for three seconds the pen shows the way a little and comes back; let go near the
/// end it finishes by itself; left without a touch for a moment mid-way it slides back to the start. A stroke's wall, a
/// line across a loop's start, lets go of a finger that crosses it. Once traced, the digit can be drawn again with a crayon
/// (<see cref="SetupTracing2"/>): the finger must start on the digit, and a crayon that leaves it draws the stroke anew.
/// </summary>
/// <remarks>
/// The order of a stroke: at rest (dots shown) → grabbed (only its first half open until that is reached) → dragged or
/// let go → finished ("Success-Cute", then the next stroke). After the last stroke the digit is finished once: the end
/// sequence plays, the digit says its name and a cheer follows, and the scene's manager is told; after the drawing pass the finished picture shows in the crayon's
/// colour and the manager is told again. A finger that stops being on the screen without a lift, such as one the system
/// cancels, counts as lifted.
/// </remarks>
public sealed class Tracing_Pomby123_New : Component
{
    public const string SuccessSound = "Success-Cute", TracingSound = "Write-Pencil", CheerSound = "Cheering";

    /// <summary>The layer of the strokes' walls, which a dragging finger may not cross.</summary>
    public const int WallLayer = 21;

    /// <summary>A stroke's wall, and the share of the stroke after which it goes, when it goes at all.</summary>
    public sealed record LineTracing(Node? p_ObjWall, bool p_EnableFeatureHideWall = false, float p_valueFill = 0);

    /// <summary>Points a stroke may still be from its end when the pen, let go, finishes it by itself.</summary>
    public const int IndexDistanceStartAutoComplete = 20;

    /// <summary>The last point that the demonstration reaches.</summary>
    public const int MaxIndexGuideAuto = 15;

    /// <summary>One guide dot every that many points.</summary>
    public const int DistancePointTest = 9;

    /// <summary>Units a frame sideways that count as heading that way.</summary>
    const float TurnStep = 0.5f;

    public const float TimerStartAuto = 3, TimeResetUnactive = 1.5f, SpeedTracing = 30, SpeedAutoTracing = 80,
        SpeedAutoTracingComplete = 150, ReturnStep = 0.015f;

    /// <summary>How near the pen a finger must come down to take it, and how far ahead of it a finger may run.</summary>
    public const float GrabRadius = 150, Tolerance = 170;

    /// <summary>Each stroke's points, in the item's units.</summary>
    public List<List<Vector2>> m_Strokes = [];

    public Node m_Pen = null!;
    public RigView? p_tracingDoo;
    public Node p_Point = null!;

    /// <summary>The guide dots' colour and order, above the band.</summary>
    public Color m_DotColor = Palette.Ink;
    public int DotOrder = 3;

    const float DotSize = 34;
    public Node? p_Reward;
    public LineView m_Traced = null!;

    /// <summary>The lines of the strokes finished, one for each.</summary>
    public List<LineView> m_Done = [];

    /// <summary>What the end of the digit shows: its character, which says its name.</summary>
    public Node? p_animComplete;
    public string m_Voice = "";

    /// <summary>Each stroke's wall, in the order of the strokes.</summary>
    public List<LineTracing> m_Lines = [];

    /// <summary>The traced band's colour in the tracing pass, and the crayon's in the drawing pass.</summary>
    public Color m_TraceColor = Palette.Sun, m_ColorLine = Palette.Red;

    /// <summary>The drawing pass's crayons, shown only then; the finished drawing in the crayon's colour; the brush that starts it.</summary>
    public Node? p_Paint, m_ResultDraw2, p_PaintButton;

    /// <summary>True in the tracing pass, which fills the band; false in the drawing pass, where a crayon draws on it.</summary>
    public bool m_IsTypeTracingWay1 = true;

    /// <summary>How far from a stroke a finger may come down and still be on the digit, in the item's units.</summary>
    public float m_ShapeRadius = 110;

    public int m_IndexLine, m_IndexPointPath, m_CountListPosPathLineActive, m_CountCheckAuto, m_CountType;
    public bool m_IsNoDrawLineOut, m_IsTestDrawOut;
    public bool m_IsClick, m_IsStartTracingLine, m_IsSpecial, m_IsAutoComplete, m_IsComeForwards, m_IsTestCompleteTracing,
        m_IsComepletedTracing, returningZero;

    readonly List<Node> m_ListPointGuide = [];
    int m_Finger = -1, m_IndexSetFalsePointGuide = -1, m_Completions;
    float m_timerGuideAuto, countDown;
    readonly Timer m_ReturnTimer = new(ReturnStep);
    bool enableTimer;
    AudioWorker? m_SoundTracingFX;

    void StopPlaySoundEffect()
    {
        m_SoundTracingFX?.Stop();
        m_SoundTracingFX = null;
    }

    List<Vector2> Points => m_Strokes[m_IndexLine];

    LineTracing? Line => m_IndexLine < m_Lines.Count ? m_Lines[m_IndexLine] : null;

    Node? m_WallActive;

    int N => Points.Count;

    /// <summary>How many times the finished digit was reported; once, however it was finished.</summary>
    public int Completions => m_Completions;

    /// <summary>The digit being traced, whose strokes and finished pictures its record holds.</summary>
    public Node? p_Alphabet;

    /// <summary>Where the finished strokes stay.</summary>
    public Node? m_Result;

    protected override void OnEnabled()
    {
        if (p_Alphabet?.Get<NumberData_Pomby123_New>() is { } data)
            (m_Lines, m_Result, m_ResultDraw2) = (data.p_ListLine, data.p_Result, data.p_ResultComplete);
        (m_IndexLine, m_IsComepletedTracing, m_Completions, m_CountType) = (0, false, 0, 0);
        ClearDone();
        p_animComplete?.IsActive = false;
        m_ResultDraw2?.IsActive = false;
        p_Paint?.IsActive = false;
        SetColor(m_TraceColor);
        SetUpLineNew();
    }

    void ClearDone()
    {
        foreach (var done in m_Done)
            done.Points.Clear();
    }

    void SetColor(Color color)
    {
        m_Traced.Color = color;
        foreach (var done in m_Done)
            done.Color = color;
    }

    /// <summary>Puts the pen at the start of the current stroke, with its dots and star.</summary>
    public void SetUpLineNew()
    {
        m_WallActive?.IsActive = false;
        m_WallActive = Line?.p_ObjWall;
        m_WallActive?.IsActive = true;
        (m_IsTestDrawOut, m_IsNoDrawLineOut) = (false, false);
        (m_IsAutoComplete, m_IsTestCompleteTracing, m_IsStartTracingLine, m_IsComeForwards, m_IsClick, returningZero) =
            (false, false, false, false, false, false);
        (m_IndexPointPath, m_IsSpecial, m_Finger, m_timerGuideAuto) = (0, true, -1, 0);
        m_Pen.LocalXY = Points[0];
        m_CountListPosPathLineActive = N;
        m_CountCheckAuto = N - IndexDistanceStartAutoComplete < N / 2 ? N - 1 : N - IndexDistanceStartAutoComplete;
        m_Traced.Points.Clear();
        SetUpListPointGuide();
    }

    void SetUpListPointGuide()
    {
        foreach (var dot in m_ListPointGuide)
            dot.IsActive = false;
        m_IndexSetFalsePointGuide = -1;
        var count = 0;
        for (var i = 0; i < N; i += DistancePointTest, count++)
        {
            if (count == m_ListPointGuide.Count)
                m_ListPointGuide.Add(p_Point.Add($"Dot {count + 1}").Sprite(Sprite.Disc(DotSize)).Tint(m_DotColor).Order(DotOrder).Pulse(0.12f, 1.1f));
            m_ListPointGuide[count].LocalXY = Points[i];
            m_ListPointGuide[count].IsActive = true;
        }
        p_Reward?.LocalXY = Points[^1];
        p_Reward?.IsActive = true;
    }

    int ShownDots => (N - 1) / DistancePointTest + 1;

    public void ResetLine() => SetUpLineNew();

    protected override void OnUpdate()
    {
        if (m_IsComepletedTracing)
            return;
        if (enableTimer && (countDown -= Time.Delta) <= Time.Tolerance)
        {
            enableTimer = false;
            if (m_IsStartTracingLine && !m_IsClick)
            {
                returningZero = true;
                m_ReturnTimer.Restart();
            }
        }
        UpdatePhone();
        HidePassedDots();
        if (Line is { p_EnableFeatureHideWall: true } line)
            line.p_ObjWall?.IsActive = (float)m_IndexPointPath / N <= line.p_valueFill;
        if (!m_IsTestCompleteTracing && m_CountListPosPathLineActive == m_IndexPointPath + 1)
        {
            if (m_IsSpecial)
                (m_IsSpecial, m_CountListPosPathLineActive) = (false, N);
            else
                TracingComplete1Line();
        }
        if (m_IsComepletedTracing)
            return;
        if (!m_IsStartTracingLine)
            GuideAuto();
        else if (m_IsAutoComplete && !m_IsClick)
            MoveAutoComplete();
        else if (returningZero && !m_IsClick)
            ReturnZero();
        else
            Glide(SpeedTracing);
        m_Traced.Points.Clear();
        if (m_IsStartTracingLine || m_IsComeForwards)
            m_Traced.Points.AddRange(Points.Take(m_IndexPointPath + 1));
    }

    void UpdatePhone()
    {
        var held = false;
        foreach (var finger in Input.Fingers)
        {
            var at = Node.ScreenToWorld(finger.Position);
            if (finger.Phase == FingerPhase.Began && !PlayTouch.IsOnButtons(finger.Position))
            {
                Touched();
                if (m_Finger < 0 && Vector2.Distance(at, m_Pen.XY) < GrabRadius * Node.WorldScale.X)
                {
                    m_IsNoDrawLineOut = m_IsTypeTracingWay1 || IsOnShape(Node.ToLocal(at));
                    if (m_IsNoDrawLineOut)
                        TracingMousDown(finger.Id);
                }
            }
            if (finger.Id != m_Finger)
                continue;
            held = finger.Phase != FingerPhase.Ended;
            if (finger.Phase == FingerPhase.Moved)
            {
                Touched();
                if (Colliders.At(at, LayerMask.Of(WallLayer)) is { Node.IsActiveInScene: true })
                {
                    // A wall lets go of the pen; the tracing pass keeps what was traced, the drawing pass starts the stroke again.
                    m_IsTestDrawOut = !m_IsTypeTracingWay1;
                    TracingMouseUp();
                    if (m_IsTestDrawOut && m_IndexPointPath <= m_CountCheckAuto)
                        ResetLine();
                    continue;
                }
                TracingMouseButton(Node.ToLocal(at));
            }
            else if (finger.Phase == FingerPhase.Ended)
                TracingMouseUp();
        }
        if (m_Finger >= 0 && !held)
            TracingMouseUp();
    }

    void Touched()
    {
        (enableTimer, countDown, returningZero) = (true, TimeResetUnactive, false);
        if (m_SoundTracingFX is not { IsPlaying: true })
            m_SoundTracingFX = AudioManager.Play(TracingSound, loop: true);
    }

    void TracingMousDown(int finger)
    {
        (m_Finger, m_IsClick, m_IsComeForwards) = (finger, true, false);
        p_tracingDoo?.Play(NumberRigs.Walk, loop: true);
        if (m_IsStartTracingLine)
            return;
        (m_IsStartTracingLine, m_IndexPointPath) = (true, 0);
        if (m_IsSpecial)
            m_CountListPosPathLineActive = N / 2;
    }

    /// <summary>The pen follows the finger along the open part of the stroke; a finger far ahead of it starts the stroke again.</summary>
    void TracingMouseButton(Vector2 finger)
    {
        var nearest = m_IndexPointPath;
        var best = Vector2.Distance(finger, Points[nearest]);
        for (var i = m_IndexPointPath; i < m_CountListPosPathLineActive; i++)
        {
            var distance = Vector2.Distance(finger, Points[i]);
            if (distance < best)
                (nearest, best) = (i, distance);
        }
        if (best > Tolerance)
        {
            if (!m_IsTypeTracingWay1 && m_IsNoDrawLineOut && m_IndexPointPath < m_CountCheckAuto)
            {
                // The crayon left the digit: the stroke is drawn again from its start.
                TracingMouseUp();
                ResetLine();
            }
            else if (Vector2.Distance(finger, Points[m_IndexPointPath]) > 2 * Tolerance)
            {
                TracingMouseUp();
            }
            return;
        }
        m_IndexPointPath = nearest;
    }

    void TracingMouseUp()
    {
        if (m_Finger < 0)
            return;
        (m_Finger, m_IsClick) = (-1, false);
        StopPlaySoundEffect();
        p_tracingDoo?.Play(Rand.Value > 0.5f ? NumberRigs.Wave : NumberRigs.Idle, loop: true);
        if (m_CountListPosPathLineActive - 1 > m_IndexPointPath && m_IndexPointPath > m_CountCheckAuto)
            (m_IsComeForwards, m_IsAutoComplete) = (true, true);
    }

    /// <summary>Whether a point of the item lies on the digit: near enough to any of its strokes.</summary>
    bool IsOnShape(Vector2 point) => m_Strokes.Any(stroke => stroke.Any(at => Vector2.Distance(at, point) <= m_ShapeRadius));

    void HidePassedDots()
    {
        for (var k = m_IndexSetFalsePointGuide + 1; k < ShownDots && k * DistancePointTest <= m_IndexPointPath && m_IsStartTracingLine; k++)
        {
            m_ListPointGuide[k].IsActive = false;
            m_IndexSetFalsePointGuide = k;
        }
    }

    /// <summary>
    /// At rest the pen waits at the start and now and then runs a little way to show where to go, which is noted as the hint
    /// of the whole stroke's way.
    /// </summary>
    void GuideAuto()
    {
        if (Vector2.Distance(m_Pen.LocalXY, Points[m_IndexPointPath]) < 0.1f)
        {
            if (m_IsComeForwards)
            {
                if (m_IndexPointPath < MaxIndexGuideAuto)
                    m_IndexPointPath++;
                else
                    (m_IsComeForwards, m_IndexPointPath) = (false, 0);
            }
            else if (m_IndexPointPath != 0)
            {
                m_IndexPointPath = 0;
                m_Pen.LocalXY = Points[0];
            }
            else if (m_timerGuideAuto > TimerStartAuto + Time.Tolerance)
            {
                (m_IsComeForwards, m_timerGuideAuto) = (true, 0);
                HintLog.NoteAlong(m_Pen, [.. Points.Select(m_Pen.Parent!.ToWorld)]);
            }
            else
                m_timerGuideAuto += Time.Delta;
        }
        Glide(SpeedAutoTracing);
    }

    void MoveAutoComplete()
    {
        if (Vector2.Distance(m_Pen.LocalXY, Points[m_IndexPointPath]) < 0.1f || m_IndexPointPath < m_CountListPosPathLineActive - 1)
        {
            if (m_IndexPointPath < m_CountListPosPathLineActive - 1)
                m_IndexPointPath++;
            else
            {
                m_IsAutoComplete = false;
                TracingComplete1Line();
            }
        }
        Glide(SpeedAutoTracingComplete);
    }

    void ReturnZero()
    {
        if (m_ReturnTimer.Tick())
        {
            m_ReturnTimer.Restart();
            m_IndexPointPath = Math.Max(0, m_IndexPointPath - 1);
        }
        if (m_IndexPointPath == 0)
            (m_IsStartTracingLine, returningZero) = (false, false);
        Glide(SpeedTracing);
    }

    /// <summary>
    /// Moves the pen toward its point; the runner turns to face the way it goes and keeps its trail behind the pen, back
    /// along the stroke's way, so that at a stroke's start it waits before the digit rather than on its edge.
    /// </summary>
    void Glide(float speed)
    {
        var step = (Points[m_IndexPointPath] - m_Pen.LocalXY) * Math.Min(1, Time.Delta * speed);
        m_Pen.LocalXY += step;
        if (p_tracingDoo?.Node is not { } runner)
            return;
        if (Math.Abs(step.X) > TurnStep && Math.Sign(step.X) != Math.Sign(runner.LocalScale.X))
            runner.LocalScale = runner.LocalScale with { X = -runner.LocalScale.X };
        var ahead = Points[Math.Min(m_IndexPointPath + TrailLook, N - 1)] - Points[Math.Max(0, Math.Min(m_IndexPointPath, N - 1 - TrailLook))];
        if (ahead.LengthSquared() > 1)
            runner.LocalXY = -Vector2.Normalize(ahead) * m_RunnerTrail;
    }

    /// <summary>How far behind the pen the runner keeps, in the item's units; none by default.</summary>
    public float m_RunnerTrail;

    /// <summary>Points ahead of the pen over which the way it goes is taken.</summary>
    const int TrailLook = 4;

    /// <summary>A stroke is finished once, however its end was reached: by the finger, or by the pen on its own.</summary>
    public void TracingComplete1Line()
    {
        if (m_IsTestCompleteTracing)
            return;
        m_IsTestCompleteTracing = true;
        if (m_ListPointGuide.Take(ShownDots).Any(dot => dot.IsActive) && m_IndexSetFalsePointGuide < ShownDots - 2)
        {
            ResetLine();
            return;
        }
        AudioManager.Play(SuccessSound);
        m_Done[m_IndexLine].Points.Clear();
        m_Done[m_IndexLine].Points.AddRange(Points);
        ChangeLine();
    }

    void ChangeLine()
    {
        if (m_IndexLine < m_Strokes.Count - 1)
        {
            m_IndexLine++;
            SetUpLineNew();
            return;
        }
        m_IsComepletedTracing = true;
        enableTimer = false;
        StopPlaySoundEffect();
        foreach (var dot in m_ListPointGuide)
            dot.IsActive = false;
        m_WallActive?.IsActive = false;
        p_Reward?.IsActive = false;
        m_Pen.IsActive = false;
        if (m_CountType > 0)
        {
            // The drawing pass ends in the finished digit, all in the crayon's colour.
            ClearDone();
            m_ResultDraw2?.Set<SpriteView>(picture => picture.Color = m_ColorLine);
            m_ResultDraw2?.IsActive = true;
            p_Paint?.IsActive = false;
        }
        p_PaintButton?.IsActive = m_CountType == 0;
        p_animComplete?.IsActive = true;
        Scheduler.Run(Cheer(AudioManager.Play(m_Voice)), GameUtils.CanBeKilled);
        m_Completions++;
        SceneTracingManager.Instance?.CompleteTracing();
    }

    /// <summary>Once the digit has said its name, the cheering of its finish rings.</summary>
    static IEnumerable<Wait> Cheer(AudioWorker? voice)
    {
        yield return Wait.Until(() => voice is not { IsPlaying: true });
        AudioManager.Play(CheerSound);
    }

    /// <summary>Turns the finished digit into a drawing pass: the child draws it again, stroke by stroke, with a crayon.</summary>
    public void SetupTracing2()
    {
        if (!m_IsComepletedTracing)
            return;
        (m_IndexLine, m_IsComepletedTracing, m_IsTypeTracingWay1) = (0, false, false);
        m_CountType++;
        Node.LocalAngle = 0;
        ClearDone();
        p_animComplete?.IsActive = false;
        p_PaintButton?.IsActive = false;
        m_ResultDraw2?.IsActive = false;
        p_Paint?.IsActive = true;
        m_Pen.IsActive = true;
        SetColor(m_ColorLine);
        SceneTracingManager.Instance?.KeepCurrent();
        SetUpLineNew();
    }

    /// <summary>A crayon chosen: what is drawn from now on, and what was drawn of the stroke, takes its colour.</summary>
    public void ChangeColorLine(Color color)
    {
        m_ColorLine = color;
        if (!m_IsTypeTracingWay1)
            SetColor(color);
    }

    protected override void OnDisabled()
    {
        StopPlaySoundEffect();
        m_Pen.IsActive = true;
        m_IsTypeTracingWay1 = true;
    }
}

/// <summary>A traced digit's record: its strokes in the order they are traced, where the finished strokes stay, and the finished picture.</summary>
public sealed class NumberData_Pomby123_New : Component
{
    public List<Tracing_Pomby123_New.LineTracing> p_ListLine = [];
    public Node? p_Result, p_ResultComplete;
    public bool Special;
}
