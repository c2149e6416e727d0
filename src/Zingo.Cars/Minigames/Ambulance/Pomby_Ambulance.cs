using AMBULANCE = Zingo.Cars.AnimCollection.AMBULANCE;

namespace Zingo.Cars;

/// <summary>
/// A driver in the ambulance's game. The injured driver on the road (Zud or Wendra) moans in a loop; a tap while the
/// ambulance waits before it lets the ambulance drive up and take it in. The hurt Quaf by the road is dragged, once the
/// stretcher is out, onto the stretcher, where it is strapped on and carried in; let go elsewhere it goes back.
/// </summary>
/// <remarks>
/// Bots answer no tap from the injured driver's tap until it has been picked up; after that they answer again, so that a
/// bot met later can still be sent off the road.
/// </remarks>
public sealed class Pomby_Ambulance : Component, IPressHandler, IReleaseHandler
{
    static readonly Slot<bool> isClick = new();

    /// <summary>Whether the injured driver has been tapped and not yet picked up: bots do not answer meanwhile.</summary>
    public static bool ST_IsClick { get => isClick.Value; set => isClick.Value = value; }

    public CHARACTER_ENUM p_TypePomby;
    public AudioHolder? p_soundsHolder;
    public Node? p_PosTestColl1, p_PosTestColl2;
    public RigView m_SkelePomby = null!;

    /// <summary>What it is drawn with while it is dragged, and on the stretcher.</summary>
    public int p_DragOrder = 400, p_SlotOrder = -6;

    /// <summary>
    /// How near the stretcher's bed a patient let go of is laid on it, wherever the drop zone ends: a child's drag that
    /// stops a little short of the bed, or goes a little past it, still lays the patient there.
    /// </summary>
    public const float BedReach = 170;

    public Node? m_Slot;
    public bool m_IsDrag, m_SetLayerQuaf, m_IsSetPosStart, m_IsCollider;
    public int m_IsItem = 1;
    public float m_DistanceX, m_DistanceY;
    public Vector3 m_Positionstart, m_Position;
    public string m_NamePomby = "";

    Pointer? finger;
    Action? onActionSetup;

    /// <summary>Whether the tap's feedback plays (the animator's "IsScale").</summary>
    public bool IsScale { get; private set; }

    public event Action? OnActionSetup
    {
        add => onActionSetup += value;
        remove => onActionSetup -= value;
    }

    /// <summary>The injured driver has been taken in: bots answer again.</summary>
    public static void PickedUp() => ST_IsClick = false;

    protected override void OnFirstFrame()
    {
        ST_IsClick = false;
        (m_IsDrag, m_SetLayerQuaf, m_IsSetPosStart, m_IsCollider) = (false, false, false, false);
        m_IsItem = 1;
        m_Position = Node.Position;
        m_Slot = Node.Root.FindDeep(AmbulanceCar.StretcherSlotName);
        m_NamePomby = p_TypePomby.ToString();
        onActionSetup?.Invoke();
        m_SkelePomby.Completed += OnHurtCompleted;
    }

    void OnHurtCompleted(RigPlay play)
    {
        var animation = m_SkelePomby.Animation;
        if (p_TypePomby == CHARACTER_ENUM.ZUD && animation == nameof(AnimCollection.ZUD.C_ambulance_QuayMongMong)
            || p_TypePomby == CHARACTER_ENUM.WENDRA && animation == nameof(AnimCollection.WENDRA.Wendra_Ambulance_Faint))
            p_soundsHolder?.PlayRandomSounds();
    }

    public void ChangeAnim(string _NameAnim, bool _Loop) => m_SkelePomby.Play(_NameAnim, _Loop);

    static int Counter => MoveBG_Ambulance.ST_Instance?.p_IsItem ?? 1;

    static bool StretcherReady => AmbulanceCar.ST_Instance is { p_TestAnimAmbulance2: true };

    public void OnPress(Pointer pointer)
    {
        if (!MoveBG_Ambulance.ST_Stop || m_IsCollider)
            return;
        m_IsItem = Counter;
        var touch = Camera.Main.ScreenToWorld(pointer.Position);
        if (m_IsItem == 1 && !ST_IsClick)
        {
            IsScale = true;
            Node.PunchScale(new Vector3(0.15f, 0.2f, 0), 0.6f, vibrato: 5).Then(EndAnimationPombyScale);
            MoveBG_Ambulance.ST_Stop = false;
            ST_IsClick = true;
        }
        else if (m_IsItem == 2 && StretcherReady)
        {
            // Where the patient lay at the first press, before any move of the finger moves it: a frame's first look at the
            // drag may already have moved it, when the press and the first moves come together.
            if (!m_IsSetPosStart)
                (m_IsSetPosStart, m_Positionstart) = (true, Node.Position);
            (m_DistanceX, m_DistanceY) = (Node.Position.X - touch.X, Node.Position.Y - touch.Y);
            if (!m_SetLayerQuaf)
            {
                m_SetLayerQuaf = true;
                m_SkelePomby.Order = p_DragOrder;
            }
            Node.KillTweens();
            m_IsDrag = true;
            finger = pointer;
        }
    }

    protected override void OnUpdate()
    {
        if (m_IsItem != 2)
            return;
        if (m_IsDrag && finger is not null)
        {
            var touch = Camera.Main.ScreenToWorld(finger.Position);
            Node.Position = new(touch.X + m_DistanceX, touch.Y + m_DistanceY, m_Position.Z);
        }
        if (!m_IsSetPosStart && StretcherReady)
            (m_IsSetPosStart, m_Positionstart) = (true, Node.Position);
    }

    public void OnRelease(Pointer pointer)
    {
        if (finger != pointer)
            return;
        finger = null;
        m_IsItem = Counter;
        if (m_IsItem != 2 || !StretcherReady)
            return;
        m_IsDrag = false;
        if (p_PosTestColl1 is not { } low || p_PosTestColl2 is not { } high)
            return;
        var at = Node.Position;
        var (left, right) = (Math.Min(low.Position.X, high.Position.X), Math.Max(low.Position.X, high.Position.X));
        var (bottom, top) = (Math.Min(low.Position.Y, high.Position.Y), Math.Max(low.Position.Y, high.Position.Y));
        m_Slot ??= Node.Root.FindDeep(AmbulanceCar.StretcherSlotName);
        var overBed = m_Slot is { } bed && at != m_Positionstart && Vector2.Distance(at.XY, bed.Position.XY) < BedReach;
        if (left < at.X && at.X < right && bottom < at.Y && at.Y < top || overBed)
        {
            if (m_Slot is { } slot)
                ConnectPombySlot(slot);
            return;
        }
        if (!m_IsCollider && at != m_Positionstart)
            Node.MoveTo(m_Positionstart, 1).Eased(Ease.OutQuad);
    }

    /// <summary>Straps the driver onto the stretcher, which then slides into the ambulance.</summary>
    public void ConnectPombySlot(Node _Obj)
    {
        m_IsCollider = true;
        Node.KillTweens();
        m_SkelePomby.Order = p_SlotOrder;
        m_IsDrag = false;
        Node.SetParent(_Obj, keepWorldPose: true);
        var lie = p_TypePomby switch
        {
            CHARACTER_ENUM.ZUD => new Vector3(0, 30, m_Position.Z),
            CHARACTER_ENUM.WENDRA => new Vector3(0, 40, m_Position.Z),
            _ => new Vector3(0, 20, m_Position.Z),
        };
        Node.MoveLocalTo(lie, 0.5f).Eased(Ease.OutQuad);
        AmbulanceCar.ST_Instance?.ChangeAnimAmbulance(nameof(AMBULANCE.Cap_Cuu_3), false, 0.5f);
    }

    public void EndAnimationPombyScale() => IsScale = false;

    public void SetActivePomby() => Node.IsActive = false;
}
