namespace Zingo.Animals1;

/// <summary>
/// One muddy pig of the shower game: tapped, it walks to the spot under the shower by itself; dragged and dropped on the
/// shower it stands there at once, and dropped anywhere else it is back in its place. Under the running water it dances
/// while its mud fades, and after <see cref="ShowerSeconds"/> it walks off the screen to the right.
/// </summary>
/// <remarks>
/// Order of events: waiting → walking to the shower, or dragged → <see cref="OnMoveDone"/> at the spot → showering
/// (<see cref="TakeAShower"/>) → <see cref="OnTakeAShowerDone"/> → walking off → gone. A pig whose shower has begun takes no
/// more touches.
/// </remarks>
public sealed class MNG_Pig : Component, ITapHandler, IDragHandler
{
    /// <summary>The skeletal animations of a pig in its game.</summary>
    public enum ANIM_NAME
    {
        Pig_Mini_Fun = 0, Pig_Mini_Idle = 1, Pig_Mini_Walk = 2, Pig_Mini_Wash = 3,
    }

    /// <summary>How long a shower lasts, how far a pig walks off, and how near a target counts as reached.</summary>
    public const float ShowerSeconds = 4.5f, WalkOff = 1500, ArriveWithin = 10, TapWalkDelay = 0, MoveDelay = 1.2f;

    /// <summary>How much the mud's alpha falls each physics step, out of 255.</summary>
    const int MudFade = 2;

    public event Action? OnMoveDone, OnTakeAShowerDone;

    public MNG_Pig_Control controller = null!;
    public RigView m_SkeletonAnim = null!;
    public AudioController? m_audioController;
    public Collider col2DPig = null!, col2DShower = null!;
    public Node m_Destination = null!, m_tutorialPosition = null!;
    public List<SpriteView> muds = [];
    public float moveSpeed = 800;
    public Vector3 m_v3DeltaPoitnDownPos, m_v3OriginPos;
    public bool m_isDraging, m_isDone, m_CanTouch;

    public bool CanTouch
    {
        get => m_CanTouch;
        set => m_CanTouch = value;
    }

    protected override void OnFirstFrame()
    {
        (m_isDone, m_CanTouch) = (false, true);
        m_v3OriginPos = Node.Position;
        m_audioController ??= m_SkeletonAnim.Node.Get<AudioController>();
        m_audioController?.Mute();
    }

    public void OnTap(Pointer pointer)
    {
        if (m_isDone || m_isDraging || !m_CanTouch)
            return;
        controller.LockTouch();
        controller.DisableTimer();
        m_audioController?.UnMute();
        Run(WalkToShower(TapWalkDelay));
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (m_isDone || !m_CanTouch)
            return;
        m_isDraging = true;
        controller.DisableTimer();
        m_v3DeltaPoitnDownPos = Node.Position - WorldPoint(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (m_isDraging)
            Node.Position = WorldPoint(pointer) + m_v3DeltaPoitnDownPos;
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!m_isDraging)
            return;
        if (col2DPig.Bounds.Overlaps(col2DShower.Bounds))
        {
            Node.Position = m_Destination.Position;
            NormalState();
            OnMoveDone?.Invoke();
            controller.LockTouch();
        }
        else
        {
            Node.Position = m_v3OriginPos;
            controller.ResetTimer();
            controller.EnableTimer(resetTime: false);
        }
        m_isDraging = false;
    }

    Vector3 WorldPoint(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position) with { Z = Node.Position.Z };

    /// <summary>Touchable again and standing, unless its shower has begun.</summary>
    public void NormalState()
    {
        if (m_isDone)
            return;
        m_CanTouch = true;
        ChangeAnim(nameof(ANIM_NAME.Pig_Mini_Idle), loop: true);
    }

    /// <summary>Watches the pig that showers, unless its own shower has begun.</summary>
    public void LookAtAnother()
    {
        if (!m_isDone)
            ChangeAnim(nameof(ANIM_NAME.Pig_Mini_Idle), loop: true);
    }

    public void ChangeAnim(string name, bool loop) => m_SkeletonAnim.Play(name, loop);

    /// <summary>Walks to the shower after a while, if it may be touched.</summary>
    public void MoveToShower()
    {
        if (!m_CanTouch)
            return;
        Run(WalkToShower(MoveDelay));
        m_CanTouch = false;
    }

    /// <summary>Silences the pig whenever an animation ends during its shower.</summary>
    public void ProcessSpine() => m_SkeletonAnim.Completed += _ =>
    {
        if (m_SkeletonAnim.Animation == nameof(ANIM_NAME.Pig_Mini_Fun))
            m_audioController?.Mute();
    };

    /// <summary>Under the running water: it dances, its mud fades, and after the shower's time it walks off.</summary>
    public void TakeAShower()
    {
        if (m_isDone)
            return;
        m_audioController?.UnMute();
        ChangeAnim(nameof(ANIM_NAME.Pig_Mini_Fun), loop: true);
        m_isDone = true;
        Run(WaitForTakeAShowerDone());
        Run(RemoveMuds());
    }

    IEnumerable<Wait> WalkToShower(float delay)
    {
        yield return Wait.Seconds(delay);
        ChangeAnim(nameof(ANIM_NAME.Pig_Mini_Walk), loop: true);
        foreach (var step in WalkTo(m_Destination.Position))
            yield return step;
        NormalState();
        OnMoveDone?.Invoke();
    }

    IEnumerable<Wait> WaitForTakeAShowerDone()
    {
        yield return Wait.Seconds(ShowerSeconds);
        OnTakeAShowerDone?.Invoke();
        controller.UnlockTouch();
        controller.EnableTimer(resetTime: true);
        Run(WalkOffTheScreen());
    }

    IEnumerable<Wait> WalkOffTheScreen()
    {
        m_audioController?.UnMute();
        ChangeAnim(nameof(ANIM_NAME.Pig_Mini_Walk), loop: true);
        foreach (var step in WalkTo(Node.Position + new Vector3(WalkOff, 0, 0)))
            yield return step;
        Node.IsActive = false;
    }

    /// <summary>Each physics step a stride towards <paramref name="target"/>; done the step after coming within reach.</summary>
    IEnumerable<Wait> WalkTo(Vector3 target)
    {
        while (true)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, target, moveSpeed * Time.PhysicsStep);
            var near = Vector3.Distance(Node.Position, target) < ArriveWithin;
            yield return Wait.PhysicsStep;
            if (near)
                yield break;
        }
    }

    /// <summary>The mud fades over 128 physics steps, from whole to an alpha of 1/255.</summary>
    IEnumerable<Wait> RemoveMuds()
    {
        for (var v = 255; v >= 0; v -= MudFade)
        {
            foreach (var mud in muds)
                mud.Color = mud.Color.WithAlpha(v / 255f);
            yield return Wait.PhysicsStep;
        }
    }
}
