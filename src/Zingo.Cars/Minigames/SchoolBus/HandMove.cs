namespace Zingo.Cars;

/// <summary>
/// The school bus's tutorial hand: every 8 s that the child holds no colour bot, it slides from the bot to the bus's
/// door three times and goes.
/// </summary>
public sealed class HandMove : Component
{
    public const float EverySeconds = 8, PathSeconds = 2;

    static readonly Slot<HandMove?> instance = new();

    public static HandMove? ST_Instance => instance.Value;

    public Node? p_Hand;
    public bool p_IsHand;
    public Node? p_PosStart, p_PosEnd;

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
        if (p_PosEnd is { } end)
            MoveHand(end.Position, PathSeconds);
    }

    /// <summary>Shows the hand and slides it to <paramref name="_PosEnd"/> over <paramref name="_Timer"/> seconds, three times.</summary>
    public void MoveHand(Vector3 _PosEnd, float _Timer)
    {
        if (p_Hand is null)
            return;
        moving?.Stop();
        moving = Run(Moving(p_Hand, _PosEnd, _Timer));
    }

    IEnumerable<Wait> Moving(Node hand, Vector3 end, float seconds)
    {
        hand.IsActive = true;
        var start = p_PosStart?.Position ?? hand.Position;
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
