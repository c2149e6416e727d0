namespace Zingo.Animals2;

/// <summary>
/// A toy lying at the bottom, painted in one of the buckets' colours. Taken, it says its colour and follows the finger;
/// let go on a bucket it is judged, and anywhere else it slides back to its place. Once it is on its way into a bucket it
/// is locked until it is dealt again, so that it cannot be taken out and counted twice.
/// </summary>
public sealed class ToyControll : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float BackSeconds = 0.5f, TurnSeconds = 0.1f, ShakeDegrees = 30;
    public const int RestingOrder = 10;

    public int p_Index;
    public ColorParrot p_ColorToy = null!;
    public Collider m_BoxToy = null!;
    public SpriteView? m_SpriteRender;
    public bool m_IsDrag;
    public bool m_IsMoveBack;
    public Vector2 m_DistanceClick;
    public Vector2 m_PosToyOld;
    public Vector3 m_DefaultScale = Vector3.One;

    /// <summary>Set from a right drop until the toy is dealt again: it is in its bucket and takes no finger.</summary>
    public bool m_IsLocked;

    bool initialised;

    public Vector2 PosToyOld => m_PosToyOld;

    static MiniGameParrotManager? Manager => MiniGameParrotManager.ST_Instance;

    protected override void OnCreated()
    {
        m_BoxToy ??= Require<Collider>();
        m_SpriteRender ??= Node.GetInChildren<SpriteView>();
        m_DefaultScale = Node.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        if (!initialised)
            Init();
    }

    /// <summary>Ready at its place: free, in its colour and size, above the buckets.</summary>
    public void Init()
    {
        initialised = true;
        Node.KillTweens();
        (m_IsDrag, m_IsMoveBack, m_IsLocked) = (false, false, false);
        m_PosToyOld = Node.XY;
        if (m_SpriteRender is { } sprite && p_ColorToy is { } colour)
            sprite.Color = colour.p_Color;
        (Node.LocalScale, Node.EulerAngles) = (m_DefaultScale with { Z = 0 }, Vector3.Zero);
        SetOrder(RestingOrder);
    }

    public void SetOrder(int order)
    {
        if (m_SpriteRender is { } sprite)
            sprite.Order = order;
    }

    bool Busy => m_IsMoveBack || m_IsLocked || Manager is null or { p_IsEndGame: true };

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (Busy)
            return;
        m_DistanceClick = Camera.Main.ScreenToWorld(pointer.Position).XY - Node.XY;
        m_IsDrag = true;
        SetOrder(RestingOrder + 2);
        PlayVoiceColor();
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (m_IsDrag && !m_IsLocked)
            Node.Position = (Camera.Main.ScreenToWorld(pointer.Position).XY - m_DistanceClick).WithZ(0);
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (!m_IsDrag || Busy)
            return;
        m_IsDrag = false;
        SetOrder(RestingOrder);
        if (Manager?.CheckCollider(m_BoxToy) != true)
            MoveBack();
    }

    /// <summary>Back to its place in half a second, taking no finger on the way.</summary>
    public void MoveBack()
    {
        if (Vector2.Distance(Node.XY, m_PosToyOld) < 0.5f)
            return;
        m_IsMoveBack = true;
        Node.MoveTo(m_PosToyOld.WithZ(0), BackSeconds).Then(() => m_IsMoveBack = false);
    }

    /// <summary>A wrong bucket: the toy shakes its head, and slides back.</summary>
    public void ChooseFail()
    {
        m_IsMoveBack = true;
        Node.KillTweens();
        Tween.Sequence(
                Node.TurnTo(-ShakeDegrees, TurnSeconds), Node.TurnTo(ShakeDegrees, TurnSeconds), Node.TurnTo(-ShakeDegrees, TurnSeconds),
                Node.TurnTo(ShakeDegrees, TurnSeconds), Node.TurnTo(-ShakeDegrees, TurnSeconds), Node.TurnTo(ShakeDegrees, TurnSeconds),
                Node.TurnTo(0, TurnSeconds))
            .For(Node)
            .Then(() =>
            {
                m_IsMoveBack = false;
                MoveBack();
            });
    }

    /// <summary>Taken by the right bucket: it is the bucket's until it is dealt again.</summary>
    public void Lock() => (m_IsLocked, m_IsDrag) = (true, false);

    public void PlayVoiceColor()
    {
        if (p_ColorToy is { } colour)
            AudioManager.Instance.PlayNewSoundV1(colour.Voice);
    }
}
