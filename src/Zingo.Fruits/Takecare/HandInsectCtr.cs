namespace Zingo.Fruits;

/// <summary>
/// The catching glove of the insect and bird rounds: a tap anywhere sends it there at speed, a drag carries it, and once it
/// rests on a creature it snaps shut on it and springs open again, during which it ignores taps. It is a red mitten, not
/// the pointing hand of the hints, so that the child always knows which one is theirs.
/// </summary>
public sealed class HandInsectCtr : Component
{
    public const string NodeName = "Hand";
    public const float CatchSeconds = 0.6f;

    static readonly Slot<HandInsectCtr?> m_Instance = new();

    public ClickEvent? m_ClickEvent;
    public Node? m_Picture;
    public Node? m_Open, m_Shut;
    public float m_Speed = 4700;

    bool m_IsInit, m_IsMove;
    Vector3 m_PosTarget;

    public static HandInsectCtr? ST_Instance => m_Instance.Value;

    public bool p_IsActive { get; private set; }

    public void Init() => m_IsInit = true;

    public bool ActiveCheckTrigger() => m_IsInit && !m_IsMove;

    public void ActiveHand()
    {
        p_IsActive = true;
        m_IsMove = false;
        PlayAnimHand();
    }

    /// <summary>The catch: the glove snaps shut with a squash and a twist, then springs open again.</summary>
    public void PlayAnimHand()
    {
        if (m_Picture is null)
            return;
        m_Picture.KillTweens();
        m_Picture.LocalScale = Vector3.One;
        ShowShut(true);
        Tween.Sequence(m_Picture.ScaleTo(new Vector3(0.8f, 0.7f, 1), 0.15f), m_Picture.TurnLocalTo(-25, 0.15f),
            m_Picture.ScaleTo(Vector3.One, 0.2f).Eased(Ease.OutBack), m_Picture.TurnLocalTo(0, 0.1f));
        ManagerTakecare.Instan?.WaitCallAction(CatchSeconds, () =>
        {
            p_IsActive = false;
            ShowShut(false);
        });
    }

    void ShowShut(bool shut)
    {
        m_Open?.IsActive = !shut;
        m_Shut?.IsActive = shut;
    }

    public void Drag(Vector3 position)
    {
        Node.Position = position with { Z = Node.Position.Z };
        m_IsMove = false;
    }

    public void DeActiveHand()
    {
        p_IsActive = false;
        Node.IsActive = false;
    }

    public void StopAnimHand()
    {
        p_IsActive = false;
        ShowShut(false);
    }

    protected override void OnCreated() => m_Instance.ClaimIfFree(this);

    protected override void OnFirstFrame() => m_ClickEvent?.Drag += Drag;

    protected override void OnDestroyed() => m_Instance.Release(this);

    protected override void OnUpdate()
    {
        if (Input.Pressed && !p_IsActive)
        {
            m_PosTarget = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
            m_IsMove = true;
        }
        if (!m_IsMove)
            return;
        var target = m_PosTarget with { Z = Node.Position.Z };
        Node.Position = Vector3.MoveTowards(Node.Position, target, m_Speed * Time.Delta);
        if (Vector3.Distance(Node.Position, target) < 1)
            m_IsMove = false;
    }
}
