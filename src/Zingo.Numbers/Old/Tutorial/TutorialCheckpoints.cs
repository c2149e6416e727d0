namespace Zingo.Numbers.Old;

/// <summary>
/// A checkpoint of the frame tutorials, in drawing order: the finger touches it when the finger's point comes into its box
/// and the checkpoint before it is touched already, so they are touched only in order. It stays touched until cleared.
/// </summary>
sealed class CollisionCheckPoint : Component
{
    public bool m_isEnd;
    public CollisionCheckPoint? m_CheckPointPrevious;
    public PLayer m_player = null!;

    bool _collisionTouch;
    Collider box = null!;

    public bool m_isCollisionTouch
    {
        get => _collisionTouch;
        set => _collisionTouch = value;
    }

    protected override void OnCreated()
    {
        IsEnabled = true;
        _collisionTouch = false;
        box = Require<HitBox>();
        m_player.OnChangePoint += Check;
    }

    protected override void OnDestroyed() => m_player.OnChangePoint -= Check;

    void Check()
    {
        if (box.Bounds.Contains(m_player.m_v2NewPoint) && m_CheckPointPrevious is not { m_isCollisionTouch: false })
            _collisionTouch = true;
    }
}

/// <summary>
/// A checkpoint of the path tutorial: as the player passes it going forward it hides its picture and shows its other one
/// (and turns, if it is one that turns); going back over it, or at the hand-over, it shows its picture again. The last one
/// tells the player that the end is reached.
/// </summary>
sealed class ColliderCheckPointNew : Component
{
    public PlayerNew m_player = null!;
    public Collider m_ColliderHide = null!, m_ColliderShow = null!;
    public SpriteView m_renderer = null!;
    public SpriteView? m_ReverseRenderer;
    public bool m_isRotate, m_isEnd;
    public float m_fRotate;
    public AnimationTutorialController m_AnimationTutorialController = null!;

    protected override void OnCreated()
    {
        var tutorial = m_AnimationTutorialController;
        tutorial.OnAutoPlay += Passing;
        tutorial.OnPlay += Played;
        tutorial.OnPlayBack += Returning;
        tutorial.OnEndAutoPlay += Reset;
    }

    protected override void OnDestroyed()
    {
        var tutorial = m_AnimationTutorialController;
        tutorial.OnAutoPlay -= Passing;
        tutorial.OnPlay -= Played;
        tutorial.OnPlayBack -= Returning;
        tutorial.OnEndAutoPlay -= Reset;
    }

    bool Meets(Collider collider) => collider.Bounds.Overlaps(m_player.m_collider.Bounds);

    void Passing()
    {
        if (Meets(m_ColliderHide))
            Pass();
    }

    void Played()
    {
        if (!Meets(m_ColliderHide))
            return;
        Pass(beforeTurning: m_isEnd ? m_player.EndPlay : null);
    }

    void Returning()
    {
        if (Meets(m_ColliderShow))
            Reset();
    }

    void Pass(Action? beforeTurning = null)
    {
        m_renderer.Hidden = m_player.m_number is not (NUMBER.NUMB_4 or NUMBER.NUMB_8);
        m_ReverseRenderer?.Hidden = false;
        beforeTurning?.Invoke();
        if (m_isRotate)
            Node.Angle = m_fRotate;
    }

    void Reset()
    {
        m_renderer.Hidden = m_player.m_number == NUMBER.NUMB_8;
        m_ReverseRenderer?.Hidden = true;
        if (m_isRotate)
            Node.Angle = 0;
    }
}

/// <summary>
/// One of a row of dots that are passed in order: asked to, it is passed (hidden) only if the one before is; asked to let
/// go, it shows again unless the one after is still passed. Left alone, it comes back a tenth of a second after it is
/// counted down.
/// </summary>
sealed class NewColliderCheck : Component
{
    const float AutoShowSeconds = 0.1f;

    public NewColliderCheck? m_ColliderBefore, m_ColliderAfter;
    public SpriteView m_Renderer = null!;
    public bool m_isCollision, m_isOnCheckCollision, m_isOnCheckExit;

    float shownAfter;

    protected override void OnFirstFrame() => m_isCollision = false;

    protected override void OnUpdate()
    {
        if (m_isOnCheckCollision)
        {
            if (m_ColliderBefore is not { m_isCollision: false })
                (m_Renderer.Hidden, m_isCollision) = (true, true);
            m_isOnCheckCollision = false;
        }
        if (m_isOnCheckExit)
        {
            if (m_ColliderAfter is not { m_isCollision: true })
                Show();
            m_isOnCheckExit = false;
        }
    }

    /// <summary>Counts a frame towards showing the dot again.</summary>
    public void CountTimeAutoShow()
    {
        shownAfter += Time.Delta;
        if (!StepCount.IsAbove(shownAfter, AutoShowSeconds))
            return;
        Show();
        shownAfter = 0;
    }

    void Show() => (m_Renderer.Hidden, m_isCollision) = (false, false);
}
