using Zingo.Mechanics.Rigs;
using CRANE = Zingo.Cars.AnimCollection.CRANE;
using WENDRA_DECOR = Zingo.Cars.AnimCollection.WENDRA_DECOR;
using ZUD_CRANE = Zingo.Cars.AnimCollection.ZUD_CRANE;

namespace Zingo.Cars;

/// <summary>
/// The crane truck of the crane's game, which plays it: it drives along its street's markers to the next stop where a
/// friend waits, brakes and stands until the child taps the item there; its arm lowers the hook and lifts the item; it
/// carries the first two back to the drop point at the left, off the screen, and the third on to the end of the street,
/// where the end storyboard follows. The camera follows it between the stops.
/// </summary>
/// <remarks>
/// Two figures of the crane take turns: the driving one, and the arm's, which lifts and carries. Markers 1, 3 and 5 are
/// the stops; the others are complete from the start, and a stop once its item is lifted. Arrival is tested by equality,
/// since every move lands exactly on its marker.
/// </remarks>
public sealed class CraneCar : Component
{
    public const float FastSpeed = 1700, SlowSpeed = 550, BrakeWithin = 300, DropPointAfterSecondStop = -1114;
    public const string HookBone = "Cr_Hook", ShadowItemName = "ShadowItem";

    const int DropPointMarker = 0, LastStopMarker = 5;
    const float ZudGetsUp = 0.3f, WendraCheers = 0.3f;
    const int WendraFrontOrder = 10;

    static readonly Slot<int> index = new();
    static readonly Slot<bool> testStop = new(), run = new();

    /// <summary>The marker that the crane is at or heading for.</summary>
    public static int ST_Index { get => index.Value; set => index.Value = value; }

    /// <summary>Set while taps are refused: at the start and at the drop point; cleared as the crane settles at a stop.</summary>
    public static bool ST_TestSTop { get => testStop.Value; set => testStop.Value = value; }

    /// <summary>The crane drives towards marker <see cref="ST_Index"/>.</summary>
    public static bool ST_Run { get => run.Value; set => run.Value = value; }

    public List<Node> P_ListPosition = [];
    public List<Node> p_ListItem = [];
    public List<Node> p_ListItem1 = [], p_ListItem2 = [], p_ListItem3 = [];
    public RigView p_skeAnimSubCrane = null!;
    public RigView m_skeAnimCrane = null!;
    public PlayAudioCar? m_PlayAudio;
    public Node? p_Pirro, p_Zud, p_Wendra;

    /// <summary>The bots watching from the pavement, who cheer each time a friend is lifted out of trouble.</summary>
    public List<Bots_Crane> p_Bots = [];
    public Node p_Position0 = null!;
    public Node p_SetPositionSetSeedCar = null!;
    public Camera? p_MainCamera;
    public STB_Loader? p_sLoader;
    public int p_Speed = (int)SlowSpeed;
    public int p_IsActiveItem;
    public Node? HoldingObject { get; set; }
    public Hook? ObjectHook { get; set; }
    public bool m_Next, m_IsChangeAnimStop, m_IsLoadingScene;
    public int m_positionStopCar, m_positionStopCamara = 1;
    public float m_DistanceCamera;
    public Vector3 m_PositionCamera, m_Position0_New, m_PosCam = new(0, 0, -10);
    public string m_NameAnim = "", m_NameAnimActive = "";

    BoneSpawner? m_BoneSpawner;

    public BoneSpawner? BoneSpawner => m_BoneSpawner ??= Get<BoneSpawner>();

    /// <summary>Raised once, as the crane settles on the last marker with the third item.</summary>
    public event Action? Finished;

    protected override void OnCreated()
    {
        m_skeAnimCrane ??= Node.Require<RigView>();
        m_PlayAudio ??= PlayAudioCar.ST_Instance;
    }

    protected override void OnFirstFrame()
    {
        if (BoneSpawner is { } spawner)
        {
            if (!spawner.IsFinish)
                spawner.OnFinish += () => AddBoneChild(spawner.LastBone);
            else
                AddBoneChild(spawner.LastBone);
        }
        var camera = p_MainCamera ?? Camera.Main;
        m_PositionCamera = camera.Node.Position;
        m_Position0_New = new(DropPointAfterSecondStop, p_Position0.Y, p_Position0.Position.Z);
        (ST_Index, m_positionStopCar, m_positionStopCamara, p_IsActiveItem) = (0, DropPointMarker, 1, 0);
        (ST_TestSTop, m_IsChangeAnimStop, m_Next, m_IsLoadingScene, ST_Run) = (true, true, true, false, false);
        m_PosCam = new(0, 0, -10);
        Node.Position = P_ListPosition[0].Position;
        m_DistanceCamera = camera.Node.X - P_ListPosition[1].X;
        m_skeAnimCrane.Completed += LiftCompleted;
        WaitForCompleteInit();
    }

    /// <summary>Hangs the hook under the follower of the arm's last bone: a box that catches, on a body that the arm moves.</summary>
    void AddBoneChild(Node? follower)
    {
        if (follower is null)
            return;
        var hook = follower.Add("Hook").At(HookReach).Sprite(Sprite.Box(1, 1).Tinted(Color.Clear))
            .Box(200, 100).AsTrigger().Body(BodyKind.Kinematic);
        ObjectHook = hook.Attach(new Hook { p_Car = Node });
    }

    /// <summary>From the hook's bone to its claw, in the world.</summary>
    public static Vector3 HookReach => new(0, -CraneScene.ClawBelowBone, 0);

    protected override void OnUpdate()
    {
        if (m_IsLoadingScene)
            return;
        if (ManagerCrane.ST_IsSetId)
        {
            ManagerCrane.ST_IsSetId = false;
            SetInitItem();
        }
        var x = Node.X;
        p_Speed = (int)(x < p_SetPositionSetSeedCar.X && m_Next ? FastSpeed : SlowSpeed);
        FollowWithCamera(x);
        if (x == P_ListPosition[m_positionStopCar].X)
            TurnAtDropPoint();
        var target = P_ListPosition[ST_Index];
        if (ST_Run)
            Node.Position = Vector3.MoveTowards(Node.Position, target.Position, Time.Delta * p_Speed);
        var moved = Node.X;
        var marker = target.Get<TestPosition>();
        if (moved > target.X - BrakeWithin && moved < target.X && m_Next && marker is { p_Complete: false } && m_IsChangeAnimStop)
        {
            m_IsChangeAnimStop = false;
            m_NameAnim = nameof(CRANE.Stop);
            ChangeAnimSubCrane(nameof(CRANE.Stop), false);
        }
        if (moved != target.X)
            return;
        ST_Run = false;
        m_IsChangeAnimStop = true;
        if (marker is { p_Complete: false })
            SettleAtStop();
        else if (m_Next)
            DriveOn();
        else
            DriveBack();
    }

    void FollowWithCamera(float x)
    {
        if (x <= P_ListPosition[m_positionStopCamara].X || x >= P_ListPosition[LastStopMarker].X)
            return;
        m_PositionCamera.X = x + m_DistanceCamera;
        (p_MainCamera ?? Camera.Main).Node.Position = m_PositionCamera;
    }

    void TurnAtDropPoint()
    {
        m_Next = true;
        ST_TestSTop = true;
        m_NameAnim = nameof(CRANE.Run);
        ChangeAnimSubCrane(nameof(CRANE.Run), true);
        foreach (var child in Node.Children.Where(child => child.Name == ShadowItemName && child.IsActive))
            child.IsActive = false;
    }

    void SettleAtStop()
    {
        if (!ST_TestSTop)
            return;
        ST_TestSTop = false;
        if (ST_Index is 1 or 3)
            m_Next = false;
        if (ST_Index == 3)
        {
            m_positionStopCamara = 3;
            p_Position0.Position = m_Position0_New;
        }
        if (ST_Index == 5)
        {
            ActiveListItems(p_ListItem2, false);
            ActiveListItems(p_ListItem1, false);
        }
    }

    void DriveOn()
    {
        if (ST_Index + 1 < P_ListPosition.Count)
        {
            ST_Run = true;
            ST_Index++;
        }
        else
        {
            Finish();
        }
    }

    void DriveBack()
    {
        if (ST_Index > m_positionStopCar)
        {
            ST_Run = true;
            ST_Index--;
            return;
        }
        if (p_IsActiveItem == 1)
        {
            ActiveListItems(p_ListItem2, true);
            p_IsActiveItem++;
        }
        else if (p_IsActiveItem == 2)
        {
            ActiveListItems(p_ListItem3, true);
            p_IsActiveItem++;
        }
        if (HoldingObject is { } held)
            held.IsActive = false;
    }

    void Finish()
    {
        if (m_IsLoadingScene)
            return;
        m_IsLoadingScene = true;
        (p_MainCamera ?? Camera.Main).Node.Position = m_PosCam;
        Finished?.Invoke();
    }

    /// <summary>The arm's lift has ended: the stop is served and the crane carries the item away.</summary>
    void LiftCompleted(RigPlay play)
    {
        m_NameAnimActive = play.Name;
        var stop = P_ListPosition[ST_Index].Get<TestPosition>();
        switch (m_skeAnimCrane.Animation)
        {
            case nameof(CRANE.Drag_Pirro):
                Served(stop, m_Next ? CRANE.Move_Front_Drag : CRANE.Move_Back_Drag);
                break;
            case nameof(CRANE.Drag_Wood):
                Served(stop, m_Next ? CRANE.Move_Front_Drag : CRANE.Move_Back_Drag);
                p_Zud?.Get<ZudAndBoughs_Crane>()?.ChangeAnimCharacter(nameof(ZUD_CRANE.Zud_QuayMongMong_Up), false, ZudGetsUp);
                break;
            case nameof(CRANE.Drag_Bell):
                Served(stop, m_Next ? CRANE.Move_Back_Drag : CRANE.Move_Front_Drag);
                if (p_Wendra?.Get<ZudAndBoughs_Crane>() is { } wendra)
                {
                    wendra.ChangeAnimCharacter(nameof(WENDRA_DECOR.Decor_Car_Fun), true, WendraCheers);
                    if (wendra.m_SkeletoneAnimation is { } figure)
                        figure.Order = WendraFrontOrder;
                }
                break;
        }
    }

    void Served(TestPosition? stop, CRANE carry)
    {
        if (stop is not null)
            stop.p_Complete = true;
        foreach (var bot in p_Bots)
            bot.ChangeAnimBotsName(nameof(AnimCollection.BOT.Bot_Cuoi_4), false);
        m_NameAnim = carry.ToString();
        ChangeAnimCrane(m_NameAnim, true);
    }

    void SetInitItem()
    {
        InitItem();
        ActiveListItems(p_ListItem3, false);
        ActiveListItems(p_ListItem2, false);
        p_IsActiveItem++;
    }

    /// <summary>Sorts the trapped friends by the stop of their item.</summary>
    void InitItem()
    {
        foreach (var item in p_ListItem)
        {
            if (item?.Get<Character_Crane>() is not { } target)
                continue;
            var list = target.p_ID switch
            {
                IDItem.ID_3 => p_ListItem3,
                IDItem.ID_2 => p_ListItem2,
                _ => p_ListItem1,
            };
            var friend = item.Get<PositionItem>() is { } position ? position.Character : p_Pirro;
            if (friend is not null)
                list.Add(friend);
        }
    }

    public static void ActiveListItems(List<Node> list, bool active)
    {
        foreach (var item in list)
        {
            if (item is not null && item.IsAlive())
                item.IsActive = active;
        }
    }

    /// <summary>Whether the arm's figure was last asked for, to lift or carry, rather than the driving one.</summary>
    bool armAsked;

    public void ChangeAnimCrane(string name, bool loop)
    {
        armAsked = true;
        Run(ChangeWaitCrane(name, loop));
    }

    public void ChangeAnimSubCrane(string name, bool loop)
    {
        armAsked = false;
        Run(ChangeWaitSubCrane(name, loop));
    }

    /// <summary>Shows the driving figure with that animation, hides the arm's, and switches the engine's sound.</summary>
    IEnumerable<Wait> ChangeWaitSubCrane(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        p_skeAnimSubCrane.Node.IsActive = true;
        p_skeAnimSubCrane.Play(name, loop);
        // The hook follows the arm's figure, which stands still while hidden: it waits at rest, high above the items.
        m_skeAnimCrane.ResetPose();
        m_skeAnimCrane.IsEnabled = false;
        if (m_PlayAudio is null || !Enum.TryParse<CRANE>(name, out var anim))
            yield break;
        int? sound = anim switch
        {
            CRANE.Run or CRANE.Stop or CRANE.Idle => (int)anim,
            CRANE.Move_Back_Drag or CRANE.Move_Front_Drag or CRANE.Drag_Wood or CRANE.Fun => PlayAudioCar.Running,
            _ => null,
        };
        if (sound is { } value)
            m_PlayAudio.Play(value, CAR_TYPE.CRANE);
    }

    /// <summary>Shows the arm's figure from its rest pose with that animation, and hides the driving one.</summary>
    IEnumerable<Wait> ChangeWaitCrane(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        m_skeAnimCrane.IsEnabled = true;
        m_skeAnimCrane.Clear();
        m_skeAnimCrane.Play(name, loop);
        p_skeAnimSubCrane.Node.IsActive = false;
    }

    /// <summary>
    /// A braking crane idles once it has stopped, unless a tap has set its arm lifting meanwhile: the idling would hide the
    /// arm and hold its lift still for good.
    /// </summary>
    public void WaitForCompleteInit() => p_skeAnimSubCrane.Completed += play =>
    {
        if (p_skeAnimSubCrane.Animation == nameof(CRANE.Stop) && !armAsked)
            ChangeAnimSubCrane(nameof(CRANE.Idle), true);
    };

    protected override void OnDestroyed() => Scheduler.Kill("CANBEKILLED");
}
