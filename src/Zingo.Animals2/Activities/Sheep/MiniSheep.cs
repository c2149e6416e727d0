using static Zingo.Animals2.NameAnimCollection.Sheep;
namespace Zingo.Animals2;

/// <summary>
/// A lamb of the pen. Inside, it wanders from spot to spot and naps at night; frightened by the open gate, it runs out along
/// the gate's path, and outside the child taps it to trot it home or drags it back over the fence.
/// </summary>
/// <remarks>
/// The gate's path has three points: inside the pen, at the gate and outside. The lamb is the size of the inner point's
/// scale inside and of the outer point's outside, and grows or shrinks between them with its height on the screen.
/// </remarks>
public sealed class MiniSheep : Component, IPressHandler, ITapHandler, IDragHandler
{
    /// <summary>How close to its goal a move ends.</summary>
    public const float ArrivalDistance = 5;

    public SheepController controller = null!;
    public RigView spineAnim = null!;

    /// <summary>Where it wanders in the pen, and outside it.</summary>
    public List<Rect> moveZoneInCage = [];

    public Rect moveZoneOutCage;

    /// <summary>Where a dragged lamb counts as dropped into the pen.</summary>
    public Rect boxCage;

    /// <summary>Seconds of rest between two wanders.</summary>
    public Vector2 freeTimeRange = new(1.5f, 4);

    public float normalSpeed = 110, FunSpeed = 220, scareSpeed = 320;
    public Node startPosition = null!, midPosition = null!, endPosition = null!;

    public bool isKidnaped;

    /// <summary>It moves and rests by itself.</summary>
    public bool enableUpdate = true;

    public ANIMAL_STATUS SheepStatus { get; private set; } = ANIMAL_STATUS.WAKEUP;

    public bool InsideCage { get; set; } = true;

    public bool IsMoving { get; private set; }

    public bool IsControllable => enableControl;

    Action? callback;
    Vector3 destination, originLocalPos;
    float speed = 200;
    readonly Timer freeTime = new();
    int originLayer;
    bool freeMode, enableControl, isSheepMoving, isDraging;

    public Visual Renderer => spineAnim;

    public int Order
    {
        get => spineAnim.Order;
        set => spineAnim.Order = value;
    }

    protected override void OnFirstFrame()
    {
        freeMode = true;
        enableControl = false;
        speed = normalSpeed;
        originLayer = spineAnim.Order;
        freeTime.SetCountDown(Rand.Range(freeTimeRange.X, freeTimeRange.Y));
        spineAnim.Completed += OnComplete;
        Play(SHEEP_ANIMS.Sheep_Idle, loop: true);
    }

    protected override void OnUpdate()
    {
        // In the pen a lamb takes no touches, so that the gate in front of it answers them.
        Node.Get<Collider>()?.IsEnabled = enableControl || isDraging;
        if (isSheepMoving)
            ScaleSheep();
        if (!enableUpdate)
            return;
        if (IsMoving)
            Advance();
        else if (freeMode)
        {
            if (!Countdown.Runs(freeTime))
                RandomPosition(checkSheepStatus: true);
        }
    }

    public void Play(SHEEP_ANIMS anim, bool loop = false) => spineAnim.Play(anim, loop);

    // ---- moving

    public void SetDestination(Vector3 position, Action? arrived)
    {
        destination = position;
        callback = arrived;
        IsMoving = true;
    }

    public void Stop() => IsMoving = false;

    void Advance()
    {
        var here = Node.Position;
        var distance = Vector2.Distance(here.AsVector2(), destination.AsVector2());
        if (distance <= ArrivalDistance)
        {
            IsMoving = false;
            callback?.Invoke();
            return;
        }
        var step = MathF.Min(speed * Time.Delta, distance);
        var way = Vector2.Normalize(destination.AsVector2() - here.AsVector2()) * step;
        Node.Position = here + new Vector3(way.X, way.Y, 0);
    }

    /// <summary>A wander to a spot of its zone, and a rest there; a lamb that night caught on the way lies down.</summary>
    public void RandomPosition(bool checkSheepStatus)
    {
        freeTime.SetCountDown(Rand.Range(freeTimeRange.X, freeTimeRange.Y));
        var zone = InsideCage && moveZoneInCage.Count > 0 ? Rand.Pick(moveZoneInCage) : moveZoneOutCage;
        var target = new Vector3(Rand.Range(zone.Left, zone.Right), Rand.Range(zone.Bottom, zone.Top), Node.Position.Z);
        AutoSwitchFaceDirection(Node.Position, target);
        Play(SHEEP_ANIMS.Sheep_Walk, loop: true);
        SetDestination(target, () => Arrived(checkSheepStatus));
    }

    void Arrived(bool checkSheepStatus)
    {
        if (checkSheepStatus && SheepStatus == ANIMAL_STATUS.SLEEPING)
        {
            Sleep();
            return;
        }
        Play(SHEEP_ANIMS.Sheep_Idle, loop: true);
    }

    public void AutoSwitchFaceDirection(Vector3 orgin, Vector3 target)
    {
        if (orgin.X > target.X)
            Face(right: false);
        else if (orgin.X < target.X)
            Face(right: true);
    }

    /// <summary>The lamb is drawn facing left, as the cast is.</summary>
    void Face(bool right) => Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) * (right ? -1 : 1) };

    /// <summary>On the gate's path the lamb grows as it comes nearer, and shrinks as it goes back in.</summary>
    public void ScaleSheep()
    {
        var a = startPosition.Position.Y;
        var b = endPosition.Position.Y;
        var inner = startPosition.LocalScale;
        var outer = endPosition.LocalScale;
        var y = Node.Position.Y;
        var t = 0f;
        if (a > b && y > b)
        {
            var d = a - y;
            t = d > 0 ? 1 - d / (a - b) : 1;
        }
        var scale = outer + (inner - outer) * t;
        Node.LocalScale = scale with { X = MathF.CopySign(scale.X, Node.LocalScale.X) };
    }

    // ---- the gate's paths

    /// <summary>The open gate frightens it: it stops and startles, and then runs out.</summary>
    public void ChangeAnimScare()
    {
        Stop();
        freeMode = false;
        Play(SHEEP_ANIMS.Sheep_Chuong_Scare);
    }

    public void MoveOutCage()
    {
        freeMode = false;
        enableUpdate = true;
        speed = scareSpeed;
        AutoSwitchFaceDirection(Node.Position, startPosition.Position);
        Play(SHEEP_ANIMS.Sheep_Chuong_Run, loop: true);
        SetDestination(At(startPosition), () =>
        {
            isSheepMoving = true;
            AutoSwitchFaceDirection(Node.Position, endPosition.Position);
            SetDestination(At(midPosition), () =>
            {
                InsideCage = false;
                AutoSwitchFaceDirection(Node.Position, endPosition.Position);
                Order = controller.layerBase - 2;
                SetDestination(At(endPosition), () =>
                {
                    isSheepMoving = false;
                    freeMode = true;
                    enableControl = true;
                    speed = normalSpeed;
                    RandomPosition(checkSheepStatus: true);
                });
            });
        });
    }

    /// <summary>Tapped outside, it trots happily home through the gate.</summary>
    public void MoveInCage() => Home(FunSpeed, SHEEP_ANIMS.Sheep_Chuong_Fun, () => controller.CheckSheepInCage());

    /// <summary>Let go by the wolf, it runs home as fast as it can.</summary>
    public void MoveFastIntoCage(Action? done) => Home(scareSpeed, SHEEP_ANIMS.Sheep_Chuong_Run, done);

    void Home(float pace, SHEEP_ANIMS gait, Action? done)
    {
        freeMode = false;
        enableControl = false;
        speed = pace;
        AutoSwitchFaceDirection(Node.Position, endPosition.Position);
        Play(gait, loop: true);
        AudioManager.Play("Sheep-G-Baa");
        SetDestination(At(endPosition), () =>
        {
            isSheepMoving = true;
            AutoSwitchFaceDirection(Node.Position, startPosition.Position);
            SetDestination(At(midPosition), () =>
            {
                InsideCage = true;
                AutoSwitchFaceDirection(Node.Position, startPosition.Position);
                SetDestination(At(startPosition), () =>
                {
                    isSheepMoving = false;
                    freeMode = true;
                    speed = normalSpeed;
                    SetOriginLayer();
                    done?.Invoke();
                    RandomPosition(checkSheepStatus: true);
                });
            });
        });
    }

    /// <summary>A lamb that the wolf carried off comes back from the edge of the farm and walks into the pen.</summary>
    public void WalkBackIn(Vector3 entry, Vector3 pen, Action home)
    {
        Node.IsActive = true;
        Node.Position = entry with { Z = Node.Position.Z };
        Node.LocalScale = startPosition.LocalScale;
        SetOriginLayer();
        Face(right: true);
        Play(SHEEP_ANIMS.Sheep_Walk, loop: true);
        speed = normalSpeed;
        enableUpdate = true;
        freeMode = false;
        enableControl = false;
        SetDestination(pen with { Z = Node.Position.Z }, () =>
        {
            InsideCage = true;
            isKidnaped = false;
            freeMode = true;
            Play(SHEEP_ANIMS.Sheep_Idle, loop: true);
            SetOriginLayer();
            home();
        });
    }

    Vector3 At(Node marker) => marker.Position with { Z = Node.Position.Z };

    public void SetOriginLayer() => Order = originLayer;

    // ---- night and day

    public void Sleep()
    {
        SheepStatus = ANIMAL_STATUS.SLEEPING;
        if (isKidnaped || !freeMode)
            return;
        Play(SHEEP_ANIMS.Sheep_Sleep);
        Stop();
        enableUpdate = false;
    }

    public void Wakeup()
    {
        SheepStatus = ANIMAL_STATUS.WAKEUP;
        if (isKidnaped || !freeMode)
            return;
        Play(SHEEP_ANIMS.Sheep_Sleep_Up);
    }

    void OnComplete(RigPlay play)
    {
        if (!Enum.TryParse<SHEEP_ANIMS>(play.Name, out var anim))
            return;
        switch (anim)
        {
            case SHEEP_ANIMS.Sheep_Chuong_Scare when InsideCage && !isKidnaped:
                MoveOutCage();
                break;
            case SHEEP_ANIMS.Sheep_Sleep:
                Play(SHEEP_ANIMS.Sheep_Sleep_Loop, loop: true);
                break;
            case SHEEP_ANIMS.Sheep_Sleep_Up:
                enableUpdate = true;
                Play(SHEEP_ANIMS.Sheep_Idle, loop: true);
                break;
        }
    }

    // ---- the child's finger

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (enableControl)
            controller.IsMouseDown = false;
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (isDraging || !enableControl)
            return;
        controller.IsMouseDown = false;
        enableUpdate = true;
        enableControl = false;
        MoveInCage();
    }

    void IDragHandler.OnDragBegin(Pointer pointer)
    {
        if (!enableControl)
            return;
        Stop();
        originLocalPos = Node.LocalPosition;
        isDraging = true;
        enableUpdate = false;
        controller.IsMouseDown = false;
        Play(SHEEP_ANIMS.Sheep_Tap_Chuong, loop: true);
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!isDraging)
            return;
        var p = Camera.Main.ScreenToWorld(pointer.Position);
        Node.Position = new(p.X, p.Y - 40, Node.Position.Z);
        controller.IsMouseDown = false;
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        if (!isDraging)
            return;
        isDraging = false;
        var p = Camera.Main.ScreenToWorld(pointer.Position).AsVector2();
        if (boxCage.Contains(p))
        {
            InsideCage = true;
            freeMode = true;
            enableControl = false;
            enableUpdate = true;
            SetOriginLayer();
            FallFromSky(p, checkSheepStatus: true);
            controller.CheckSheepInCage();
            var inner = startPosition.LocalScale;
            Node.ScaleTo(inner with { X = MathF.CopySign(inner.X, Node.LocalScale.X) }, 0.5f);
            return;
        }
        Node.LocalPosition = originLocalPos;
        if (SheepStatus == ANIMAL_STATUS.WAKEUP)
        {
            enableUpdate = true;
            Play(SHEEP_ANIMS.Sheep_Idle, loop: true);
        }
        else if (spineAnim.Animation != nameof(SHEEP_ANIMS.Sheep_Sleep_Loop))
        {
            Play(SHEEP_ANIMS.Sheep_Sleep);
        }
    }

    /// <summary>Dropped over the pen, the lamb lands inside where it was let go, and bleats.</summary>
    public void FallFromSky(Vector2 releasePos, bool checkSheepStatus)
    {
        freeTime.SetCountDown(Rand.Range(freeTimeRange.X, freeTimeRange.Y));
        var zone = moveZoneInCage.Count > 0 ? Rand.Pick(moveZoneInCage) : boxCage;
        var target = new Vector3(releasePos.X, Rand.Range(zone.Bottom, zone.Top), Node.Position.Z);
        AutoSwitchFaceDirection(Node.Position, target);
        Play(SHEEP_ANIMS.Sheep_Tap_Chuong, loop: true);
        speed = scareSpeed;
        SetDestination(target, () =>
        {
            speed = normalSpeed;
            Arrived(checkSheepStatus);
        });
        controller.PlaySoundSheep();
    }
}
