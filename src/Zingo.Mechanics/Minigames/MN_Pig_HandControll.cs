namespace Zingo.Mechanics.Minigames;

/// <summary>
/// The pointing hand of a game that shows a tap or a drag. It taps again and again where its parent stands
/// (<see cref="ClickHand"/>), or shows a drag (<see cref="InitDragHand"/>): it appears on an object, pulls it to a point,
/// wiggles it sideways there and vanishes, and starts again every <see cref="m_Timer"/> seconds until told to stop.
/// </summary>
public sealed class MN_Pig_HandControll : Component
{
    /// <summary>The time of the first demonstration after <see cref="InitDragHand"/>: over any timer, so it starts at once.</summary>
    const float FirstDemoAt = 7.5f;

    const float PressSeconds = 0.2f, RiseSeconds = 0.3f, RestSeconds = 0.2f;
    const float GrowSeconds = 0.3f, PullSeconds = 0.7f, LiftedSize = 1.2f;
    const float PressedTilt = -0.8f, PressedX = -30, PressedY = 30;
    static readonly Vector2 PressedSize = new(0.8f, 0.7f);

    /// <summary>Seconds from the start of one drag demonstration to the next.</summary>
    public float m_Timer = 3;

    /// <summary>Seconds of one sideways swing, and of the pause before the hand hides.</summary>
    public float m_SpeedDrag = 0.3f;

    /// <summary>How often a drag demonstration swings the object to and fro at its end; none just pulls it there.</summary>
    public int m_Swings = 8;

    /// <summary>Whether it starts tapping when the scene starts.</summary>
    public bool m_IsClick;

    public SpriteView m_Render = null!;
    public Node? m_TransStart;
    public Vector2 m_PosStart, m_PosEnd, m_SizeHand;
    public bool m_IsActiveHand;
    public float m_ValueDrag;

    readonly Timer m_Time = new();

    Routine? pending;

    /// <summary>How long one drag demonstration lasts.</summary>
    public float DemoSeconds => GrowSeconds + PullSeconds + m_Swings * m_SpeedDrag + m_SpeedDrag;

    protected override void OnCreated() => m_Render = Require<SpriteView>();

    protected override void OnEnabled() => Node.KillTweens();

    protected override void OnDisabled() => StopPending();

    protected override void OnFirstFrame()
    {
        m_SizeHand = Node.LocalScale.XY;
        if (m_IsClick)
            ClickHand();
    }

    protected override void OnUpdate()
    {
        if (!m_IsActiveHand)
            return;
        if (!m_Time.TickEvery(m_Timer))
            return;
        MoveHand();
    }

    /// <summary>Taps where the parent stands: down and a little aside, up again, a short rest, and again.</summary>
    public void ClickHand()
    {
        m_IsActiveHand = false;
        ResetStatus();
        (Node.EulerAngles, Node.LocalPosition, m_Render.Hidden) = (Vector3.Zero, Vector3.Zero, false);
        HintLog.Note(Node, HintGesture.Tap, Node.Position.XY);
        Node.TurnTo(PressedTilt, PressSeconds);
        Node.ScaleYTo(PressedSize.Y * m_SizeHand.Y, PressSeconds);
        Node.MoveLocalYTo(PressedY, PressSeconds);
        Node.MoveLocalXTo(PressedX, PressSeconds);
        Node.ScaleXTo(PressedSize.X * m_SizeHand.X, PressSeconds).Then(() =>
        {
            Node.MoveLocalTo(Vector3.Zero, RiseSeconds);
            Node.ScaleTo(m_SizeHand.WithZ(1), RiseSeconds).Then(() =>
            {
                if (Node.IsActiveInScene)
                    pending = After(RestSeconds, ClickHand);
            });
        });
    }

    /// <summary>Starts showing a drag from <paramref name="start"/>, wherever it then stands, to <paramref name="end"/>.</summary>
    public void InitDragHand(Node start, Vector2 end, float amplitude)
    {
        ResetStatus();
        (m_TransStart, m_PosStart, m_PosEnd) = (start, start.XY, end);
        (m_IsActiveHand, m_ValueDrag) = (true, amplitude);
        m_Time.SetCountDown(m_Timer - FirstDemoAt);
        Node.Position = m_PosStart.WithZ(0);
    }

    /// <summary>One demonstration of the drag, cutting short the one before.</summary>
    public void MoveHand()
    {
        ResetStatus();
        if (m_TransStart.OrNull() is { } start)
            m_PosStart = start.XY;
        (Node.Position, m_Render.Hidden) = (m_PosStart.WithZ(0), false);
        HintLog.Note(Node, HintGesture.Drag, m_PosStart, m_PosEnd, swing: m_Swings > 0 ? m_ValueDrag : 0);
        Node.LocalScale = (m_SizeHand * LiftedSize).WithZ(1);
        Tween[] steps = m_Swings > 0
            ? [Node.ScaleTo(m_SizeHand.WithZ(1), GrowSeconds), Node.MoveTo(m_PosEnd.WithZ(0), PullSeconds),
                Node.MoveXTo(m_PosEnd.X + m_ValueDrag, m_SpeedDrag).Linear().Looped(m_Swings, LoopKind.BackAndForth)]
            : [Node.ScaleTo(m_SizeHand.WithZ(1), GrowSeconds), Node.MoveTo(m_PosEnd.WithZ(0), PullSeconds)];
        Tween.Sequence(steps)
            .For(Node)
            .Then(() =>
            {
                if (Node.IsActiveInScene)
                    pending = After(m_SpeedDrag, () => m_Render.Hidden = true);
            });
    }

    /// <summary>Stops every move of the hand and its pending step.</summary>
    public void ResetStatus()
    {
        Node.KillTweens();
        StopPending();
    }

    /// <summary>No further drag demonstration starts; the current one ends by itself.</summary>
    public void Stop() => m_IsActiveHand = false;

    void StopPending()
    {
        pending?.Stop();
        pending = null;
    }
}
