namespace Zingo.Animals2;

/// <summary>
/// One planet of the menu. Tapped, it speaks and flies to the middle with its animals, and the others go to the back; tapped
/// again, all four go home. It turns while it waits, and its animals ride on it.
/// </summary>
public sealed class CMenuPlanetController : Component, IPressHandler, ITapHandler
{
    /// <summary>Its three places, each a position and a scale: home, in focus, at the back.</summary>
    public List<Node?> p_PlanetStateTransList = [];

    public List<CMenuAnimalSelection?> p_AnimalSelectionList = [];

    /// <summary>What carries its animals, which takes the planet's pose every frame.</summary>
    public Node? p_PlanetAnimalTrans;

    public PlanetState p_PlanetState = PlanetState.DEFAULT;
    public Ease p_MovementType = Ease.OutBack;
    public float p_RotationSpeed = 8;
    public bool p_DoRotate = true;

    /// <summary>How long the move to each place takes, in the order of <see cref="p_PlanetStateTransList"/>.</summary>
    public List<float> p_StateTransitionDurationList = [0.7f, 0.8f, 0.7f];

    public CMenuManager.PlanetName p_PlanetNameEnum;
    public string p_voiceClip = "";

    /// <summary>The planet's own living picture, frozen while it waits at the back.</summary>
    public RigView? p_PlanetSkeAnim;

    /// <summary>How much the collider shrinks in focus, so that the animals on the rim can be tapped.</summary>
    public float m_ColRadiusOffset = 200;

    CMenuManager? m_MenuManagerIns;
    Tween? m_MoveTweener, m_ScaleTweener;
    HitCircle? m_CircleCol2D;
    bool m_AllowInput, m_IsMouseDown, m_IsDoneMovement;
    float m_DefaultColRadius;

    /// <summary>The states of a planet: a request, and the one it is in while it moves to that place and after.</summary>
    public enum PlanetState { DEFAULT, FOCUS, BACKGROUND, PROCESSING_DEFAULT, PROCESSING_FOCUS, PROCESSING_BACKGROUND }

    public Action<PlanetState>? OnSetOthersState { get; set; }

    public Action<CMenuManager.PlanetName>? OnSavedPlanetState { get; set; }

    public PlanetState State => p_PlanetState;

    protected override void OnFirstFrame() => Init();

    public void Init()
    {
        m_MenuManagerIns = CMenuManager.Instance;
        if (m_MenuManagerIns is null)
            return;
        m_CircleCol2D = Get<HitCircle>();
        m_DefaultColRadius = m_CircleCol2D?.Radius ?? 0;
        (m_IsDoneMovement, m_AllowInput, m_IsMouseDown) = (false, true, false);
    }

    protected override void OnUpdate()
    {
        UpdateState();
        UpdateTransform();
    }

    public void OnPress(Pointer pointer)
    {
        if (m_AllowInput)
            m_IsMouseDown = true;
    }

    public void OnTap(Pointer pointer)
    {
        if (!m_AllowInput || !m_IsMouseDown)
            return;
        m_IsMouseDown = false;
        PlayVoice();
        ProceedSelection();
    }

    public void PlayVoice() => AudioManager.Play(p_voiceClip);

    /// <summary>Focuses a planet that is not in focus, and sends all four home from focus.</summary>
    public void ProceedSelection()
    {
        if (p_PlanetState is PlanetState.FOCUS or PlanetState.PROCESSING_FOCUS)
        {
            p_PlanetState = PlanetState.DEFAULT;
            OnSetOthersState?.Invoke(PlanetState.DEFAULT);
            OnSavedPlanetState?.Invoke(CMenuManager.PlanetName.NONE);
            return;
        }
        p_PlanetState = PlanetState.FOCUS;
        OnSetOthersState?.Invoke(PlanetState.BACKGROUND);
        OnSavedPlanetState?.Invoke(p_PlanetNameEnum);
    }

    public void SetAsDefault()
    {
        if (p_PlanetState is not (PlanetState.DEFAULT or PlanetState.PROCESSING_DEFAULT))
            p_PlanetState = PlanetState.DEFAULT;
    }

    public void SetAsBackground()
    {
        if (p_PlanetState is not (PlanetState.BACKGROUND or PlanetState.PROCESSING_BACKGROUND or PlanetState.FOCUS))
            p_PlanetState = PlanetState.BACKGROUND;
    }

    public void EnableAnimalInput(bool enable)
    {
        foreach (var animal in p_AnimalSelectionList.OfType<CMenuAnimalSelection>())
            animal.EnableInput(enable);
    }

    public void AdjustColliderRadius(bool isDefault) =>
        m_CircleCol2D?.Radius = isDefault ? m_DefaultColRadius : m_DefaultColRadius - m_ColRadiusOffset;

    public void SetSpineTimeScale(float scale) => p_PlanetSkeAnim?.TimeScale = scale;

    public void EnableRotation(bool enable) => p_DoRotate = enable;

    public void EnableInput(bool enable) => m_AllowInput = enable;

    /// <summary>Flies to one of its three places.</summary>
    public void PerformMovement(PlanetState place)
    {
        var index = (int)place;
        if (index >= p_PlanetStateTransList.Count || index >= p_StateTransitionDurationList.Count
            || p_PlanetStateTransList[index] is not { } marker)
            return;
        m_MoveTweener?.Kill();
        m_ScaleTweener?.Kill();
        var seconds = p_StateTransitionDurationList[index];
        m_MoveTweener = Node.MoveTo(marker.Position, seconds).Eased(p_MovementType).Then(() => m_IsDoneMovement = true);
        m_ScaleTweener = Node.ScaleTo(marker.LocalScale, seconds).Eased(p_MovementType);
    }

    void UpdateState()
    {
        switch (p_PlanetState)
        {
            case PlanetState.DEFAULT:
                Enter(PlanetState.DEFAULT, rotate: false, animals: false, timeScale: 1);
                break;
            case PlanetState.FOCUS:
                Enter(PlanetState.FOCUS, rotate: false, animals: true, timeScale: 1);
                break;
            case PlanetState.BACKGROUND:
                Enter(PlanetState.BACKGROUND, rotate: true, animals: false, timeScale: 0);
                break;
            default:
                if (m_IsDoneMovement)
                    (m_IsDoneMovement, m_AllowInput, p_DoRotate) = (false, true, true);
                break;
        }
    }

    void Enter(PlanetState place, bool rotate, bool animals, float timeScale)
    {
        m_IsDoneMovement = false;
        EnableRotation(rotate);
        EnableAnimalInput(animals);
        AdjustColliderRadius(place != PlanetState.FOCUS);
        SetSpineTimeScale(timeScale);
        PerformMovement(place);
        p_PlanetState = place + 3;
    }

    /// <summary>The animals take the planet's pose before this frame's turn.</summary>
    void UpdateTransform()
    {
        if (p_PlanetAnimalTrans is { } animals)
        {
            animals.Position = Node.Position;
            animals.Rotation = Node.Rotation;
            animals.LocalScale = Node.LocalScale;
        }
        if (p_DoRotate)
            Node.LocalAngle += p_RotationSpeed * Time.Delta;
    }
}
