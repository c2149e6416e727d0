using static Zingo.Animals2.NameAnimCollection.Chicken;

namespace Zingo.Animals2;

/// <summary>
/// One egg of the hen's, and the chick that hatches from it: it hatches, walks out of the hen house, wanders the yard,
/// sleeps at night, runs when frightened, may be carried off by the thief, and after its stay walks off the farm.
/// </summary>
/// <remarks>
/// Each frame it first sizes itself by its height while it walks, then, while <see cref="enableUpdate"/> is set, counts
/// its stay, moves, and counts its pause, its hatching and its fright, in that order. The hen lays it with
/// <see cref="TurnIntoEgg"/>; it lies still until she enables it, and its hatching animation's end lets it go. Its owner is
/// the <see cref="ChickenController"/>, whose list of chicks on screen it joins at the door of the hen house.
/// </remarks>
public sealed class ChickController : Component, ITapHandler
{
    /// <summary>How near its goal a chick's own walk ends.</summary>
    public const float Arrival = 5;

    /// <summary>How far beyond an edge point a leaving chick walks, and how wide the end of the field is that it runs to.</summary>
    public const float BeyondEdge = 200, FearReach = 200;

    public Action? Callback { get; set; }

    bool m_IsMoving;

    public bool IsMoving => m_IsMoving;

    public ChickenController controller = null!;
    public SpineObject spineAnim = null!;
    public RigView meshRenderer = null!;
    public Node fieldLeftPosition = null!, fieldRightPosition = null!;

    /// <summary>Where the chick wanders.</summary>
    public Rect moveZoneOutCage;

    public Vector2 freeTimeRange = new(2, 4), liveTimeRange = new(70, 100);
    public Vector2 minScale = Vector2.One, maxScale = Vector2.One;
    public float beginScaleY, fullScaleY;
    public float normalSpeed = 150, scareSpeed = 380, timeGrowup = 8;
    public Node startPosition = null!, endPosition = null!;
    public bool inHouse, hatched, enableUpdate = true;
    public AudioController? audioController;
    public Vector3 destination;
    public float speed = 200;
    public readonly Timer freeTime = new();
    public readonly Timer timeFear = new();
    public readonly Timer growupTimer = new();
    public readonly Timer liveTime = new();
    public int originLayer;

    bool freeMode;

    public bool FreeMode => freeMode;

    public bool enableControl, isChickMoving, timeOut, isFear;

    public string? Animation => meshRenderer.Animation;

    /// <summary>What a finger touches the chick by; it takes a touch only while the next one is the chick's own.</summary>
    Collider? hit;

    protected override void OnCreated()
    {
        hit = Get<Collider>();
        originLayer = meshRenderer.Order;
        audioController = spineAnim.Get<AudioController>();
    }

    protected override void OnFirstFrame()
    {
        enableControl = false;
        meshRenderer.Completed += _ => OnComplete(meshRenderer.Animation ?? "");
    }

    protected override void OnUpdate()
    {
        hit?.IsEnabled = enableControl;
        if (isChickMoving)
            ScaleChick();
        if (!enableUpdate)
            return;
        CheckLiveTime();
        Move();
        CountDown();
    }

    /// <summary>Further back in the yard, the chick is smaller.</summary>
    void ScaleChick()
    {
        var y = Node.Position.Y;
        var t = fullScaleY <= beginScaleY || y <= beginScaleY ? 0 : y >= fullScaleY ? 1 : (y - beginScaleY) / (fullScaleY - beginScaleY);
        var scale = Vector2.Lerp(minScale, maxScale, t);
        Node.LocalScale = new(MathF.CopySign(scale.X, Node.LocalScale.X), scale.Y, Node.LocalScale.Z);
    }

    void Move()
    {
        if (!m_IsMoving)
            return;
        if (Vector3.Distance(Node.Position, destination) > Arrival)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, destination, speed * Time.Delta);
            return;
        }
        m_IsMoving = false;
        Callback?.Invoke();
    }

    void CountDown()
    {
        if (!m_IsMoving && freeMode)
        {
            if (!Countdown.Runs(freeTime))
            {
                if (controller.IsNight)
                    freeTime.SetCountDown(Rand.Range(freeTimeRange.X, freeTimeRange.Y));
                else
                    RandomPosition();
            }
        }
        if (!hatched)
        {
            if (!Countdown.Runs(growupTimer))
                TurnIntoChick();
        }
        if (isFear)
        {
            if (!Countdown.Runs(timeFear))
            {
                Stop();
                isFear = false;
                freeMode = true;
                speed = normalSpeed;
                spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Wait), loop: true);
            }
        }
    }

    void CheckLiveTime()
    {
        if (timeOut)
            return;
        if (Countdown.Runs(liveTime))
            return;
        if (isFear)
        {
            liveTime.SetExistTime(liveTime.GetExistTime() + 1);
            return;
        }
        timeOut = true;
        controller.RemoveChick(this);
        MoveOutScreen();
    }

    // ---- egg and hatching

    public void TurnIntoEgg(bool inHouse)
    {
        this.inHouse = inHouse;
        (hatched, enableUpdate, m_IsMoving, freeMode, enableControl, isChickMoving, timeOut, isFear) =
            (false, false, false, false, false, false, false, false);
        spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_TrungNo), loop: false);
        meshRenderer.TimeScale = 0;
        meshRenderer.Order = originLayer;
        freeTime.SetCountDown(Rand.Range(freeTimeRange.X, freeTimeRange.Y));
        liveTime.SetCountDown(Rand.Range(liveTimeRange.X, liveTimeRange.Y));
        growupTimer.SetCountDown(timeGrowup);
    }

    public void TurnIntoChick()
    {
        hatched = true;
        spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_TrungNo), loop: false);
    }

    void OnComplete(string name)
    {
        if (!Enum.TryParse<CHICK_ANIMS>(name, out var animation))
            return;
        switch (animation)
        {
            case CHICK_ANIMS.Chicken_Egg_TrungNo when hatched:
                timeOut = false;
                enableUpdate = true;
                meshRenderer.Order = controller.chickOrder;
                if (inHouse)
                    MoveOutCage();
                else
                    freeMode = true;
                break;
            case CHICK_ANIMS.Chicken_Egg_Sleep:
                spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Sleep_Loop), loop: true);
                break;
            case CHICK_ANIMS.Chicken_Egg_Sleep_Up:
                spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Wait), loop: true);
                break;
            case CHICK_ANIMS.Chicken_Egg_Scare when isFear:
                spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Run), loop: true);
                FearMove();
                break;
        }
    }

    // ---- walking

    public void MoveOutCage()
    {
        freeMode = false;
        AutoSwitchFaceDirection(Node.Position, startPosition.Position);
        spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Walk), loop: true);
        var sign = MathF.Sign(Node.LocalScale.X) is 0 ? 1 : MathF.Sign(Node.LocalScale.X);
        Node.ScaleTo(startPosition.LocalScale with { X = sign * MathF.Abs(startPosition.LocalScale.X) }, 0.32f);
        SetDestination(startPosition.Position, () =>
        {
            isChickMoving = true;
            controller.AddChick(this);
            AutoSwitchFaceDirection(Node.Position, endPosition.Position);
            SetDestination(endPosition.Position, () =>
            {
                isChickMoving = false;
                inHouse = false;
                freeMode = true;
                enableControl = true;
                speed = normalSpeed;
                RandomPosition();
                controller.eggInHouse = false;
                controller.activeEgg = null;
            });
        });
    }

    public void RandomPosition()
    {
        freeTime.SetCountDown(Rand.Range(freeTimeRange.X, freeTimeRange.Y));
        var goal = new Vector3(Rand.Range(moveZoneOutCage.Left, moveZoneOutCage.Right),
            Rand.Range(moveZoneOutCage.Top, moveZoneOutCage.Bottom), Node.Position.Z);
        isChickMoving = true;
        AutoSwitchFaceDirection(Node.Position, goal);
        spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Walk), loop: true);
        SetDestination(goal, () =>
        {
            isChickMoving = false;
            if (controller.IsNight)
                spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Sleep), loop: false);
            else
                spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Wait), loop: true);
        });
    }

    public void MoveOutScreen() => CheckSleepMode(WalkOff);

    /// <summary>A sleeping chick gets up before it goes.</summary>
    public void CheckSleepMode(Action moveOut)
    {
        if (Animation is nameof(CHICK_ANIMS.Chicken_Egg_Sleep) or nameof(CHICK_ANIMS.Chicken_Egg_Sleep_Loop))
        {
            spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Sleep_Up), loop: false);
            After(meshRenderer.Rig!.DurationOf(nameof(CHICK_ANIMS.Chicken_Egg_Sleep_Up)), moveOut);
            return;
        }
        moveOut();
    }

    void WalkOff()
    {
        freeMode = false;
        var here = Node.Position;
        var left = controller.spawnPointLeft.Position;
        var right = controller.spawnPointRight.Position;
        var toLeft = Vector3.Distance(here, left) < Vector3.Distance(here, right);
        var edge = toLeft ? left : right;
        var goal = new Vector3(edge.X + (toLeft ? -BeyondEdge : BeyondEdge), here.Y, edge.Z);
        spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Walk), loop: true);
        AutoSwitchFaceDirection(here, goal);
        SetDestination(goal, () =>
        {
            Stop();
            Node.IsActive = false;
        });
    }

    // ---- fright

    public void Fear(float time)
    {
        freeMode = false;
        isFear = true;
        timeFear.SetCountDown(time);
        Stop();
        speed = scareSpeed;
        spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Scare), loop: true);
    }

    /// <summary>Runs to a point near the end of the field farther away, and on arrival to the other end.</summary>
    public void FearMove()
    {
        var goal = ChickenController.FleeGoal(Node.Position, fieldLeftPosition.Position, fieldRightPosition.Position, FearReach);
        AutoSwitchFaceDirection(Node.Position, goal);
        SetDestination(goal, FearMove);
    }

    // ---- small steps

    public void Stop()
    {
        Callback = null;
        m_IsMoving = false;
    }

    public void SetDestination(Vector3 point, Action? callback)
    {
        destination = point;
        Callback = callback;
        m_IsMoving = true;
    }

    public void StopScale() => isChickMoving = false;

    public void StopAllSound() => audioController?.StopAll();

    public void SetGrowTime(float time) => growupTimer.SetCountDown(time);

    public void ExtenceGrowTime(float time) => growupTimer.SetExistTime(MathF.Max(growupTimer.GetExistTime(), 0) + time);

    public void AutoSwitchFaceDirection(Vector3 origin, Vector3 destination)
    {
        if (origin.X > destination.X)
            spineAnim.FlipFace(FACE_DIRECTION.LEFT);
        else if (origin.X < destination.X)
            spineAnim.FlipFace(FACE_DIRECTION.RIGHT);
    }

    /// <summary>The first tap on a chick that has just come out is its own, and does not send the hen walking.</summary>
    public void OnTap(Pointer pointer)
    {
        if (!enableControl)
            return;
        controller.IsMouseDown = false;
        enableControl = false;
    }
}
