namespace Zingo.Hub.BotGames.Pirate;

/// <summary>
/// The slingshot's paddle: pulled and let go, it throws its bomb the opposite way, the faster the longer the pull.
/// </summary>
public sealed class CPirateBot_PaddleController : Component, IPressHandler, IDragHandler
{
    const float ShortestPullSquared = 0.1f;
    const float Kick = 900, KickFrom = 200;
    const float HoldSeconds = 0.15f, ReturnSeconds = 0.15f, PunchDegrees = 15, PunchSeconds = 0.5f;

    static readonly Vector2 SpeedPerPull = new(4, 6), TopSpeed = new(1800, 2400);

    public float p_MaxStretch = 350;

    Vector2 m_OriginalPos;
    Vector2 m_MouseDownPos;
    (Vector2 Size, Vector2 Offset) originalBox;
    CPirateBot_BoomController? m_HoldingFruitController;
    bool m_IsMouseDown;
    bool m_EnableInput = true;
    bool m_playOneShot = true;
    Routine? hold;

    public bool IsPaddleFree { get; private set; } = true;

    /// <summary>Whether a bomb has landed on it and waits to be thrown.</summary>
    public bool IsLoaded => m_HoldingFruitController is not null;

    static CPirateBotManager Manager => CPirateBotManager.Instance!;

    HitBox Box => Require<HitBox>();

    /// <summary>The velocity that a pull gives, or null if it is too short to throw.</summary>
    /// <param name="pull">From where the finger lifted to the paddle's rest.</param>
    /// <param name="stretch">The longest pull.</param>
    /// <param name="scale">The factors on the speed across and upward.</param>
    public static Vector2? ThrowVelocity(Vector2 pull, float stretch, Vector2 scale)
    {
        if (pull.LengthSquared() <= scale.Y * ShortestPullSquared * stretch * stretch)
            return null;
        pull = Vector2.Min(pull, new(stretch));
        var kick = new Vector2(Math.Abs(pull.X) > KickFrom ? Maths.Sign(pull.X) : 0, Maths.Sign(pull.Y)) * Kick * scale.Y;
        return Vector2.Clamp(kick + pull * SpeedPerPull * scale, -TopSpeed * scale, TopSpeed * scale);
    }

    public void EnableInput(bool enable) => m_EnableInput = enable;

    public void AddFruit(CPirateBot_BoomController bomb, Vector2 position)
    {
        var radius = bomb.CircleCol2D.Radius;
        Box.Size = new(Math.Max(Box.Size.X, 2 * radius), Box.Size.Y + 2 * radius);
        Box.Offset += new Vector2(0, radius);
        IsPaddleFree = false;
        bomb.MoveToSlingshotPaddle(position, OnAddFruitCallback);
    }

    public void OnPress(Pointer pointer)
    {
        m_IsMouseDown = m_EnableInput && Manager.AllowInput && IsLoaded;
        m_MouseDownPos = WorldPoint(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsMouseDown)
            return;
        var point = Vector2.MoveTowards(m_OriginalPos, WorldPoint(pointer), p_MaxStretch);
        Node.XY += point - m_MouseDownPos;
        m_MouseDownPos = point;
        if (m_playOneShot)
            AudioManager.Play("Bow");
        m_playOneShot = false;
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsMouseDown)
            return;
        (Manager.DoEndTutorial, m_playOneShot, m_IsMouseDown) = (true, true, false);
        var scale = new Vector2(Manager.p_ScreenScaleX, Manager.p_ScreenScaleY);
        if (m_HoldingFruitController is { } bomb
            && ThrowVelocity(m_OriginalPos - WorldPoint(pointer), p_MaxStretch, scale) is { } speed)
        {
            bomb.ThrowFruit(speed);
            hold?.Stop();
            hold = Run(WaitForBeingThrown(bomb, speed));
            RemoveFruit(bomb);
        }
        BackToDefaultPos();
        AudioManager.Play("Slip", 0.5f);
    }

    protected override void OnCreated()
    {
        (m_OriginalPos, originalBox) = (Node.XY, (Box.Size, Box.Offset));
        Manager.OnStopGameplay.Listen(() => EnableInput(false));
    }

    static Vector2 WorldPoint(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position).XY;

    /// <summary>Holds the throw's speed against gravity for a moment, as the bands still push.</summary>
    static IEnumerable<Wait> WaitForBeingThrown(CPirateBot_BoomController bomb, Vector2 velocity)
    {
        for (var held = 0f; held < HoldSeconds; held += Time.Delta)
        {
            yield return Wait.Frame;
            bomb.Rb2D.Velocity = velocity;
        }
    }

    void OnAddFruitCallback(CPirateBot_BoomController bomb)
    {
        Manager.ShowTutorial();
        m_HoldingFruitController = bomb;
        bomb.Node.SetParent(Node);
        PerformPunchEffect();
    }

    void RemoveFruit(CPirateBot_BoomController bomb)
    {
        (IsPaddleFree, m_HoldingFruitController, Manager.FlyingFruit) = (true, null, bomb);
        (Box.Size, Box.Offset) = originalBox;
        bomb.Node.SetParent(Manager.Playsection);
    }

    void BackToDefaultPos()
    {
        Settle();
        Node.MoveTo(m_OriginalPos, ReturnSeconds).Eased(Ease.InOutBack).Then(PerformPunchEffect);
    }

    void PerformPunchEffect()
    {
        Settle();
        Node.PunchTurn(PunchDegrees, PunchSeconds);
    }

    void Settle()
    {
        Node.KillTweens();
        Node.LocalAngle = 0;
    }
}
