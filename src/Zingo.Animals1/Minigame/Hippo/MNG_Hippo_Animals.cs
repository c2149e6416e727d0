namespace Zingo.Animals1;

/// <summary>
/// One of the three small animals that the hippo ferries: the mouse, the chicken or the squirrel. Tapped, it jumps onto
/// its seat on the hippo's back, or after the crossing onto its spot on the far bank; dragged, it boards where its box
/// meets the hippo's back, or goes ashore where it meets the far bank, and otherwise goes back to where it was. Each move
/// counts once it is done; a passenger that has moved takes no touch until the crossing brings it back.
/// </summary>
/// <remarks>
/// Order of a tap: <see cref="AnimHold"/>, the touch sound and a 0.5 s jump, then the seat or the spot, its animation and
/// the count. A drag: its start, its steps, and at its end the drop test; the click that ends a drag does nothing.
/// </remarks>
public sealed class MNG_Hippo_Animals : Component, ITapHandler, IDragHandler
{
    /// <summary>What each passenger plays.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_Hold = 0,
        PombyAnimal_ATV_VuiMung = 1,
        PombyAnimal_ATV_Wait = 2,
        PombyAnimal_ATV_Wait2 = 3,
    }

    /// <summary>How long a jump lasts.</summary>
    public const float JumpSeconds = 0.5f;

    public ANIMAL animal;
    public MNG_Hippo m_Hippo = null!;
    public RigView m_SkeletonAnim = null!;
    public Collider m_box2D = null!;
    public int dragLayer, onboardLayer;
    public float jumpPower;

    RigView mesh = null!;
    SpriteView? shadow;
    Vector3 deltaPos, originPos;
    int originLayer, originShadowLayer;
    bool m_isDraging, m_canTouch = true, m_onBodyHippo;

    public bool CanTouch { get => m_canTouch; set => m_canTouch = value; }

    public bool OnBodyHippo => m_onBodyHippo;

    /// <summary>Whether it has gone ashore on the far bank.</summary>
    public bool IsAshore { get; private set; }

    protected override void OnCreated()
    {
        originPos = Node.Position;
        mesh = m_SkeletonAnim;
        originLayer = mesh.Order;
        shadow = Node.Children.Count > 0 ? Node.Children[0].Get<SpriteView>() : null;
        originShadowLayer = shadow?.Order ?? 0;
        m_Hippo.OnSwimmingComplete += () => m_canTouch = true;
    }

    public void OnTap(Pointer pointer)
    {
        if (!m_canTouch || m_isDraging)
            return;
        AnimHold();
        Vector3 target;
        if (m_onBodyHippo)
        {
            var spot = LandSpot;
            Node.SetParent(spot.Parent, keepWorldPose: true);
            target = spot.Position;
        }
        else
            target = Seat.Position;
        PlaySoundTouch();
        if (TouchSound is null)
            TapHeard.AtFinger();
        m_canTouch = false;
        var ashore = m_onBodyHippo;
        Node.JumpTo(target, jumpPower, JumpSeconds).Eased(Ease.Linear).Then(() =>
        {
            if (ashore)
                GoneAshore();
            else
                Boarded(sound: false);
        });
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (!m_canTouch)
            return;
        m_isDraging = true;
        deltaPos = WorldPoint(pointer) - Node.Position;
        mesh.Order = dragLayer;
        shadow?.Order = dragLayer - 1;
    }

    public void OnDrag(Pointer pointer)
    {
        if (!m_isDraging)
            return;
        var at = WorldPoint(pointer) - deltaPos;
        Node.Position = new(at.X, at.Y, Node.Position.Z);
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!m_isDraging)
            return;
        if (m_onBodyHippo)
        {
            if (m_Hippo.m_boxLand.Bounds.Overlaps(m_box2D.Bounds))
            {
                m_canTouch = false;
                Node.SetParent(m_Hippo.Node.Parent, keepWorldPose: true);
                Node.Position = LandSpot.Position with { Z = Node.Position.Z };
                GoneAshore();
            }
            else
            {
                mesh.Order = onboardLayer;
                SetParent();
            }
        }
        else if (m_Hippo.m_box2D.Bounds.Overlaps(m_box2D.Bounds))
        {
            m_canTouch = false;
            Boarded(sound: true);
        }
        else
        {
            mesh.Order = originLayer;
            Node.Position = originPos;
        }
        shadow?.Order = originShadowLayer;
        m_isDraging = false;
    }

    void Boarded(bool sound)
    {
        m_onBodyHippo = true;
        mesh.Order = onboardLayer;
        SetParent();
        if (sound)
            PlaySoundTouch();
        if (animal == ANIMAL.SQUIRREL)
            AnimWaitNoShadow();
        else
            AnimNormal();
        m_Hippo.CheckMoveDone();
    }

    void GoneAshore()
    {
        IsAshore = true;
        mesh.Order = originLayer;
        AnimHappy();
        m_Hippo.CheckMoveDone();
    }

    Vector3 WorldPoint(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position);

    /// <summary>The passenger's seat on the hippo.</summary>
    public Node Seat => animal switch
    {
        ANIMAL.MOUSE => m_Hippo.m_mousePosition,
        ANIMAL.CHICKEN => m_Hippo.m_ChickenPosition,
        _ => m_Hippo.m_SquirrelPosition,
    };

    /// <summary>The passenger's spot on the far bank.</summary>
    public Node LandSpot => animal switch
    {
        ANIMAL.MOUSE => m_Hippo.m_landMousePos,
        ANIMAL.CHICKEN => m_Hippo.m_landChickPos,
        _ => m_Hippo.m_landSquirrelPos,
    };

    /// <summary>The sound of a touch and its volume; the mouse has none.</summary>
    public (string Name, float Volume)? TouchSound => animal switch
    {
        ANIMAL.CHICKEN => (MNG_Hippo.ChickSound, 0.3f),
        ANIMAL.SQUIRREL => (MNG_Hippo.SquirrelSound, 1f),
        _ => null,
    };

    public void PlaySoundTouch()
    {
        if (TouchSound is var (name, volume))
            AudioManager.Instance.PlayNewSoundV1(name, volume, isLoop: false);
    }

    /// <summary>Seats the passenger on its seat, riding along with it.</summary>
    public void SetParent()
    {
        Node.SetParent(Seat, keepWorldPose: true);
        Node.LocalPosition = Vector3.Zero;
    }

    public void AnimHold() => m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_Hold), loop: true);

    public void AnimHappy() => m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung), loop: true);

    public void AnimNormal() => m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);

    public void AnimWaitNoShadow() => m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_Wait2), loop: true);
}
