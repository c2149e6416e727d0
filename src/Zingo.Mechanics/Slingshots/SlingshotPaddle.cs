namespace Zingo.Mechanics.Slingshots;

/// <summary>
/// A slingshot's paddle: pulled back within a circle and let go, it throws what lies on it the opposite way, the faster the
/// longer the pull; a pull too short to throw leaves it loaded. Either way it springs back and wobbles.
/// </summary>
public abstract class SlingshotPaddle : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    const float ShortestPullSquared = 0.1f;
    const float Kick = 900, KickFrom = 200;
    /// <summary>How long a throw's speed is held against gravity, as the bands still push.</summary>
    public const float HoldSeconds = 0.15f;

    const float ReturnSeconds = 0.15f, PunchDegrees = 15, PunchSeconds = 0.5f;

    static readonly Vector2 SpeedPerPull = new(4, 6), TopSpeed = new(1800, 2400);

    /// <summary>How far from its rest the paddle can be pulled, and the longest pull that counts.</summary>
    public float p_MaxStretch = 350;

    Vector2 m_OriginalPos;
    Vector2 m_MouseDownPos;
    (Vector2 Size, Vector2 Offset) originalBox;
    ISlingshotFruit? m_HoldingFruitController;
    bool m_IsMouseDown;
    bool m_EnableInput = true;
    bool m_playOneShot = true;
    Routine? hold;

    public bool IsPaddleFree { get; private set; } = true;

    /// <summary>Whether something has landed on it and waits to be thrown.</summary>
    public bool IsLoaded => m_HoldingFruitController is not null;

    /// <summary>Loaded and waiting for a finger to pull it back: a press now would be taken.</summary>
    public bool WaitsForAPull => m_EnableInput && Game.AllowInput && IsLoaded && !m_IsMouseDown;

    /// <summary>Where it rests when nothing pulls it, from where a pull is measured.</summary>
    public Vector2 RestPosition => m_OriginalPos;

    /// <summary>The game that it belongs to.</summary>
    protected abstract ISlingshotGame Game { get; }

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

    /// <summary>Marks the paddle taken and starts <paramref name="fruit"/>'s jump onto it; its touch area grows over it.</summary>
    public void AddFruit(ISlingshotFruit fruit, Vector2 position)
    {
        var radius = fruit.Radius;
        Box.Size = new(Math.Max(Box.Size.X, 2 * radius), Box.Size.Y + 2 * radius);
        Box.Offset += new Vector2(0, radius);
        IsPaddleFree = false;
        fruit.MoveToSlingshotPaddle(position, () => OnAddFruitCallback(fruit));
    }

    public void OnPress(Pointer pointer)
    {
        m_IsMouseDown = m_EnableInput && Game.AllowInput && IsLoaded;
        m_MouseDownPos = WorldPoint(pointer);
        // While the next shot is brought, or the game is busy, the press is heard though the paddle waits.
        if (!m_IsMouseDown && m_EnableInput)
            TapHeard.At(m_MouseDownPos);
    }

    /// <summary>A finger that lifts without having pulled, as a tap, leaves the paddle waiting for a pull again.</summary>
    public void OnRelease(Pointer pointer)
    {
        if (!pointer.IsDragging)
            m_IsMouseDown = false;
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
        (m_playOneShot, m_IsMouseDown) = (true, false);
        Game.EndTutorial();
        if (m_HoldingFruitController is { } fruit
            && ThrowVelocity(m_OriginalPos - WorldPoint(pointer), p_MaxStretch, Game.LaunchScale) is { } speed)
        {
            fruit.ThrowFruit(speed);
            hold?.Stop();
            hold = Run(WaitForBeingThrown(fruit, speed));
            RemoveFruit(fruit);
        }
        BackToDefaultPos();
        AudioManager.Play("Slip", 0.5f);
    }

    protected override void OnCreated()
    {
        (m_OriginalPos, originalBox) = (Node.XY, (Box.Size, Box.Offset));
        Game.OnStopGameplay.Listen(() => EnableInput(false));
    }

    static Vector2 WorldPoint(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position).XY;

    /// <summary>Holds the throw's speed against gravity for a moment, as the bands still push.</summary>
    static IEnumerable<Wait> WaitForBeingThrown(ISlingshotFruit fruit, Vector2 velocity)
    {
        for (var held = new Timer(HoldSeconds); !held.IsDone(); held.Update(Time.Delta))
        {
            yield return Wait.Frame;
            fruit.Rb2D.Velocity = velocity;
        }
    }

    void OnAddFruitCallback(ISlingshotFruit fruit)
    {
        Game.ShowTutorial();
        m_HoldingFruitController = fruit;
        fruit.Node.SetParent(Node);
        PerformPunchEffect();
    }

    void RemoveFruit(ISlingshotFruit fruit)
    {
        (IsPaddleFree, m_HoldingFruitController) = (true, null);
        (Box.Size, Box.Offset) = originalBox;
        Game.Launched(fruit);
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
