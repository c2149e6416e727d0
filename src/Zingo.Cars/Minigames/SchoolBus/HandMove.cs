namespace Zingo.Cars;

/// <summary>
/// The school bus's tutorial hand: every 8 s that the child holds no colour bot, it slides from the bot to the bus's
/// door three times and goes. It starts from the bot that waits to be taken now, at the stop or on the road, and shows
/// nothing while none waits.
/// </summary>
public sealed class HandMove : Component
{
    public const float EverySeconds = 8, PathSeconds = 2;

    static readonly Slot<HandMove?> instance = new();

    public static HandMove? ST_Instance => instance.Value;

    public Node? p_Hand;
    public bool p_IsHand;
    public Node? p_PosStart, p_PosEnd;

    /// <summary>The middle of the bot that waits to be taken, or none while the bus drives on; without it, <see cref="p_PosStart"/>.</summary>
    [Runtime]
    public Func<Vector3?>? Waiting { get; set; }

    readonly Timer m_Timer = new(EverySeconds);

    Routine? moving;

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        p_IsHand = true;
        if (p_Hand is { } hand && p_PosStart is { } start)
            hand.Position = start.Position;
    }

    protected override void OnUpdate()
    {
        if (!p_IsHand)
            return;
        if (!m_Timer.TickEvery(EverySeconds))
            return;
        if (p_PosEnd is { } end && (Waiting is { } waiting ? waiting() : p_PosStart?.Position) is { } start)
            MoveHand(start, end.Position, PathSeconds);
    }

    /// <summary>Shows the hand and slides it to <paramref name="_PosEnd"/> over <paramref name="_Timer"/> seconds, three times.</summary>
    public void MoveHand(Vector3 _PosEnd, float _Timer) => MoveHand(p_PosStart?.Position ?? p_Hand?.Position ?? Vector3.Zero, _PosEnd, _Timer);

    void MoveHand(Vector3 start, Vector3 end, float seconds)
    {
        if (p_Hand is null)
            return;
        moving?.Stop();
        moving = Run(Moving(p_Hand, start, end, seconds));
    }

    IEnumerable<Wait> Moving(Node hand, Vector3 start, Vector3 end, float seconds)
    {
        hand.IsActive = true;
        HintLog.Note(hand, HintGesture.Drag, start.XY, end.XY);
        for (var time = 0; time < 3; time++)
        {
            hand.KillTweens();
            hand.Position = start;
            hand.MoveTo(end, seconds).Eased(Ease.InOutSine);
            yield return Wait.Seconds(seconds);
        }
        SetfalseActive();
    }

    /// <summary>Hides the hand and puts it back at its start.</summary>
    public void SetfalseActive()
    {
        moving?.Stop();
        moving = null;
        if (p_Hand is not { } hand)
            return;
        hand.KillTweens();
        if (hand.IsActive)
            hand.IsActive = false;
        if (p_PosStart is { } start)
            hand.Position = start.Position;
    }
}
