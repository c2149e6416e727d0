namespace Zingo.Numbers;

/// <summary>
/// A point of the tracing, such as the reward star at the end of the dots: each time it is shown it zooms from
/// <see cref="p_SizeNew"/> to <see cref="p_SizeOld"/> in <see cref="p_TimerZoomPoint"/>; a reward also turns twice round in
/// 1.5 s as it swells to 1.2 times its size in 1 s and settles back in 0.5 s.
/// </summary>
public sealed class PointTracing : Component
{
    public const float RewardTurn = 720, RewardTurnSeconds = 1.5f, Swell = 1.2f, SwellSeconds = 1, SettleSeconds = 0.5f;

    public Vector2 p_SizeNew = new(0.2f), p_SizeOld = Vector2.One;
    public bool p_IsReward;
    public float p_TimerZoomPoint = 0.4f;

    protected override void OnEnabled() => Init();

    public void Init()
    {
        Node.KillTweens();
        Node.LocalScale = p_SizeNew.WithZ(1);
        // A reward's swell, which starts from the same size and lasts longer, takes the place of the zoom.
        if (p_IsReward)
            RotateScaleReward();
        else
            Node.ScaleTo(p_SizeOld, p_TimerZoomPoint).For(Node);
    }

    /// <summary>Two whole turns while it swells and settles.</summary>
    public void RotateScaleReward()
    {
        Node.LocalAngle = 0;
        Node.TurnLocalTo(RewardTurn, RewardTurnSeconds, shortWay: false).For(Node);
        Node.ScaleTo(p_SizeOld * Swell, SwellSeconds).Then(() => Node.ScaleTo(p_SizeOld, SettleSeconds).For(Node)).For(Node);
    }

    /// <summary>Flies to a target, turning three times round, swelling and then shrinking away, and is hidden there.</summary>
    public void MoveToUFO(Node target)
    {
        Node.KillTweens();
        Node.MoveTo(target.Position, 1.5f).Then(() => Node.IsActive = false).For(Node);
        Node.TurnLocalTo(1080, 1.5f, shortWay: false).For(Node);
        Node.ScaleTo(p_SizeOld * 1.5f, 0.6f).Then(() => Node.ScaleTo(0, 0.9f).For(Node)).For(Node);
    }
}
