using Zingo.Mechanics.Rigs;
using static Zingo.Animals2.NameAnimCollection.Mouse.MOUSE_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Mouse.MOUSE_TOY_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The mouse in its room: it carries off the sock, which comes back in a new colour; it bites through the pulley's rope and
/// eats the cake that falls; it runs in its wheel, lifts its dumbbell to the radio's tune, eats the rice seeds that the jar
/// throws, and walks into one cave gate and out of its partner. For the sock, the wheel, the dumbbell and the seeds its
/// double plays in its place. It squeaks and does a trick when tapped, and eats from its bowl, or turns away.
/// </summary>
/// <remarks>
/// It does one thing at a time, with a stuck guard of 10 s; only the radio plays beside another activity. The sock and the
/// pulley come back a while after their use and cannot be used until they have faded in. The seeds and gates are in the
/// other half of the class.
/// </remarks>
public sealed partial class MouseController : HouseActivity
{
    /// <summary>A beat after an activity's last animation, before the mouse takes the next tap.</summary>
    const float FreeAfter = 0.05f, FeedbackDistance = 20, SockFade = 0.4f;

    public FoodMouseManager? foodManager;

    public ActivityObject activityMouse => activityAnimal;

    public RigView skeAnimMouse => skeAnim;

    public ActivityObject activitySubMouse = null!;
    public RigView skeAnimSubMouse = null!;
    public ActivityObject activityTruckle = null!;
    public RigView skeAnimTruckle = null!;
    public RigView skeAnimRadio = null!;
    public ActivityObject sock = null!;
    public SpriteView sockPicture = null!;
    public Node meshWheel = null!, dumbbell = null!, tooth = null!;
    public List<SpriteView> cakes = [], cakes_mouse = [];
    public Node cakes_Storage = null!;
    public List<Color> sockColors = [];

    public float respawnSockTime = 6, respawnCakeTime = 6, showTruckleTime = 1.5f;

    public bool runningRadio;
    public int activeCakeId = -1;
    bool enableSockSpawner = true, enableCakeSpawner, showingTruckle;
    float fillAlphaRuntime;
    readonly Timer spawnCakeTimer = new();
    readonly Timer spawnSockTimer = new();
    StandIn subMouse = null!;

    public bool RunningAnim => runningAnim;

    public HEIGHT_LEVEL Level => activityAnimal.heightLevel;

    /// <summary>Whether the double plays in the mouse's place now.</summary>
    public bool DoubleOnStage => subMouse.IsOnStage;

    protected override bool TapsWhereReleased => true;

    protected override float GroundTapSlop => float.PositiveInfinity;

    protected override void Begin()
    {
        subMouse = new StandIn(activitySubMouse.Node, skeAnimSubMouse);
        skeAnimSubMouse.Completed += _ => OnSubAnimComplete(skeAnimSubMouse.Animation);
        skeAnimRadio.Completed += _ =>
        {
            if (skeAnimRadio.Animation == nameof(House_Radio))
                runningRadio = false;
        };
        skeAnimTruckle.Completed += _ => OnTruckleComplete(skeAnimTruckle.Animation);
        foreach (var seed in seeds)
            seed.IsActive = false;
        HoldCakes();
        voice = skeAnim.Node.Get<AudioController>();
        subMouse.Park();
        UseBowl(foodManager, EatFood, GoToBowl);
        spawnSeedRuntime.SetCountDown(timeSpawnSeed);
        foreach (var cake in cakes)
            cake.Node.IsActive = false;
        if (cakes.Count > 0)
        {
            activeCakeId = Rand.Range(0, cakes.Count);
            cakes[activeCakeId].Node.IsActive = true;
        }
    }

    /// <summary>The cakes in the mouse's paw ride on its hand bone, once the bone's followers are made.</summary>
    void HoldCakes()
    {
        if (movement.Node.GetInChildren<BoneSpawner>() is not { } spawner)
            return;
        void Attach() => Later(0, () =>
        {
            foreach (var cake in cakes_mouse)
                cake.Node.IsActive = false;
            if (spawner.LastBone is { } hand)
            {
                cakes_Storage.SetParent(hand, keepWorldPose: false);
                cakes_Storage.LocalPosition = Vector3.Zero;
            }
        });
        if (spawner.IsFinish)
            Attach();
        else
            spawner.OnFinish += Attach;
    }

    void FreeIn(float seconds) => Later(seconds, () => runningAnim = false);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!enableUpdate)
            return;
        SockSpawner();
        CakeSpawner();
    }

    // ---- animations

    void FlipSubFace(FACE_DIRECTION dir)
    {
        if (dir == FACE_DIRECTION.NONE)
            return;
        var node = subMouse.Root;
        node.LocalScale = node.LocalScale with { X = MathF.Abs(node.LocalScale.X) * (dir == FACE_DIRECTION.LEFT ? 1 : -1) };
    }

    void HidePanel() => foodManager?.HidePanelChooseFood();

    /// <summary>The radio plays its tune, once.</summary>
    public void PlayRadio()
    {
        skeAnimRadio.TimeScale = 1;
        skeAnimRadio.Play(nameof(House_Radio));
        runningRadio = true;
    }

    void ShowCakeMouseHand()
    {
        for (var i = 0; i < cakes_mouse.Count; i++)
            cakes_mouse[i].Node.IsActive = i == activeCakeId;
    }

    protected override void OnIdleTimeUp()
    {
        if (Level == HEIGHT_LEVEL.LOW && !runningAnim && !movement.IsMoving)
            Animate(Mouse_Wait, loop: false, forceChange: true);
    }

    protected override void OnAnimComplete(string name)
    {
        if (!Enum.TryParse<NameAnimCollection.Mouse.MOUSE_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Mouse_Eat or Mouse_Eat_Scare or Mouse_Tap_1 or Mouse_Tap_2:
                FreeIn(FreeAfter);
                Animate(Mouse_Idle, loop: true, forceChange: true);
                break;
            case Mouse_Wait:
                WaitEnded(Mouse_Idle);
                break;
            case Mouse_Rong_Roc_Can:
                skeAnimTruckle.Order = skeAnim.Order - 1;
                Animate(Mouse_Rong_Roc_Fun, loop: false, forceChange: true);
                tooth.IsActive = false;
                if (activeCakeId >= 0 && activeCakeId < cakes.Count)
                    cakes[activeCakeId].Node.IsActive = false;
                ShowCakeMouseHand();
                break;
            case Mouse_Rong_Roc_Fun:
                foreach (var cake in cakes_mouse)
                    cake.Node.IsActive = false;
                enableCakeSpawner = true;
                spawnCakeTimer.SetCountDown(respawnCakeTime);
                FreeIn(FreeAfter);
                Animate(Mouse_Idle, loop: true, forceChange: true);
                break;
        }
    }

    void OnSubAnimComplete(string? name)
    {
        if (!Enum.TryParse<NameAnimCollection.Mouse.MOUSE_ANIMS>(name, out var anim))
            return;
        switch (anim)
        {
            case Mouse_Can_Vo:
                enableSockSpawner = true;
                spawnSockTimer.SetCountDown(respawnSockTime);
                EndStep(MouseRigs.SockShift);
                break;
            case Mouse_Play_Wheet:
                meshWheel.IsActive = true;
                EndStep(MouseRigs.WheelShift);
                subMouse.Play(nameof(Mouse_Idle));
                break;
            case Mouse_Play_TapTa:
                dumbbell.IsActive = true;
                EndStep(Vector2.Zero);
                subMouse.Pose(nameof(Mouse_Play_TapTa), 0);
                break;
            case Mouse_Eat_Food_Rice:
                // A seed thrown again meanwhile has already given its area up and lies in another.
                if (playingItem?.Get<Seed>() is { deployArea: { } area } eaten && !eaten.Node.IsActive)
                {
                    area.IsActive = false;
                    eaten.deployArea = null;
                }
                EndStep(Vector2.Zero);
                break;
        }
    }

    /// <summary>The double's scene is over: the mouse comes back where the scene left it, and the double is parked.</summary>
    void EndStep(Vector2 offset)
    {
        FreeIn(FreeAfter);
        subMouse.HandBack(movement.Node, skeAnim, offset);
        movement.Node.LocalScale = subMouse.Root.LocalScale;
        faceDir = subMouse.Root.LocalScale.X >= 0 ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT;
        Animate(Mouse_Idle, loop: true, forceChange: true);
    }

    /// <summary>The double takes the mouse's place, from its prop animation's start.</summary>
    void HandOver(Vector3 at)
    {
        subMouse.TakeStage(at, movement.Node, skeAnim, skeAnim.Order);
        subMouse.View.Seek(0);
        subMouse.View.TimeScale = 1;
        stuckTime = 0;
    }

    // ---- taps

    /// <summary>The radio and the jar, which takes its own taps, answer whatever the mouse does.</summary>
    protected override PropTable Props => new(base.Props)
    {
        { ITEM_TYPE.Radio, ProcessRadioActivity, PropTable.WhileBusy },
        { ITEM_TYPE.Jar, item => item.Get<RicePot>()?.Click(), PropTable.WhileBusy },
        { ITEM_TYPE.Food, ProcessMouseFood },
        { ITEM_TYPE.Dumbbell, ProcessDumbbellActivity },
        { ITEM_TYPE.Wheel, ProcessWheelActivity },
        { ITEM_TYPE.Truckle, ProcessTruckleActivity },
        { ITEM_TYPE.Sock, ProcessSockActivity },
        { ITEM_TYPE.Seed, ProcessSeedActivity },
        { ITEM_TYPE.MouseGate, ProcessMouseGateActivity },
    };

    /// <summary>Tapped, it squeaks its name, and then does one of its two tricks.</summary>
    protected override void ProcessAnimalActivity(ActivityObject item)
    {
        HidePanel();
        movement.Stop();
        Animate(Mouse_Idle, loop: true, forceChange: false);
        runningAnim = true;
        PlayVoiceAnimal(() => Animate(Rand.Value > 0.5f ? Mouse_Tap_2 : Mouse_Tap_1, loop: false, forceChange: true));
    }

    /// <summary>The room has nothing to start again.</summary>
    public void Retry()
    {
    }

    public override void ProcessClickGround(Vector3 point)
    {
        if (runningAnim)
            return;
        HidePanel();
        if (Level != HEIGHT_LEVEL.LOW || !ground.Contains(point.AsVector2()))
            return;
        WalkOnFloor(point, Mouse_Walk, Mouse_Idle);
    }

    protected override void ProcessClickOpenGround(Vector3 point) => ProcessClickGround(point);

    /// <summary>The mouse walks to what it will play with, which nods when it is far.</summary>
    void Approach(ActivityObject item, Action arrived, bool feedback) => WalkToPoint(item.Stop.Position, item, arrived, feedback);

    void WalkToPoint(Vector3 stand, ActivityObject item, Action arrived, bool feedback)
    {
        var point = stand with { Z = movement.Node.Position.Z };
        AutoSwitchFaceDirection(movement.Node.Position, point);
        Animate(Mouse_Walk, loop: true, forceChange: true);
        if (feedback && Vector2.Distance(movement.Node.Position.AsVector2(), point.AsVector2()) > FeedbackDistance)
            item.ScaleObjectOnClick();
        movement.p_speed = normalSpeed;
        movement.SetDestination(point, arrived);
    }

    // ---- the sock

    void ProcessSockActivity(ActivityObject item)
    {
        HidePanel();
        if (!item.isReady)
            return;
        item.isReady = false;
        runningAnim = true;
        var colour = sockPicture.Color;
        subMouse.Pose(nameof(Mouse_Can_Vo), 0.1f);
        skeAnimSubMouse.Slot(MouseRigs.SockSlot).Color = colour with { A = 1 };
        Approach(item, () =>
        {
            FlipSubFace(FACE_DIRECTION.RIGHT);
            sock.Node.IsActive = false;
            item.StopTween();
            Animate(Mouse_Idle, loop: false, forceChange: true);
            subMouse.Pose(nameof(Mouse_Can_Vo), 1);
            HandOver(movement.Node.Position);
        }, feedback: true);
    }

    void SockSpawner()
    {
        if (!enableSockSpawner)
            return;
        if (Countdown.Runs(spawnSockTimer))
            return;
        sock.Node.IsActive = true;
        var colour = sockColors.Count > 0 ? sockColors[Rand.Range(0, sockColors.Count)] : Color.White;
        sockPicture.Color = colour with { A = 0 };
        spawnSockTimer.SetCountDown(respawnSockTime);
        enableSockSpawner = false;
        Tween.Value(0f, 1f, SockFade, t => sockPicture.Color = colour with { A = t }).For(this).Then(() =>
        {
            if (FindItem(ITEM_TYPE.Sock) is { } first)
                first.isReady = true;
        });
    }

    // ---- the pulley

    void ProcessTruckleActivity(ActivityObject item)
    {
        HidePanel();
        if (!activityTruckle.isReady)
            return;
        runningAnim = true;
        activityTruckle.isReady = false;
        Approach(item, () =>
        {
            tooth.IsActive = true;
            FlipFace(FACE_DIRECTION.RIGHT);
            Animate(Mouse_Rong_Roc_Can, loop: false, forceChange: true);
            skeAnimTruckle.Order = skeAnim.Order + 1;
            skeAnimTruckle.TimeScale = 1;
            skeAnimTruckle.Play(nameof(Mouse_Rong_Roc));
        }, feedback: false);
    }

    void OnTruckleComplete(string? name)
    {
        if (name != nameof(Mouse_Rong_Roc))
            return;
        skeAnimTruckle.Play(nameof(Mouse_Rong_Roc_Hinh));
        skeAnimTruckle.Color = Color.White with { A = 0 };
        skeAnimTruckle.Order = skeAnim.Order - 1;
    }

    void CakeSpawner()
    {
        if (enableCakeSpawner)
        {
            if (!Countdown.Runs(spawnCakeTimer) && cakes.Count > 0)
            {
                foreach (var cake in cakes)
                    cake.Node.IsActive = false;
                activeCakeId = Rand.Range(0, cakes.Count);
                cakes[activeCakeId].Node.IsActive = true;
                cakes[activeCakeId].Color = Color.White with { A = 0 };
                skeAnimTruckle.Play(nameof(Mouse_Rong_Roc_Hinh));
                skeAnimTruckle.Color = Color.White with { A = 0 };
                enableCakeSpawner = false;
                showingTruckle = true;
                fillAlphaRuntime = 0;
            }
        }
        if (!showingTruckle)
            return;
        fillAlphaRuntime += Time.Delta;
        var alpha = fillAlphaRuntime / showTruckleTime;
        if (alpha >= 1)
        {
            activityTruckle.isReady = true;
            showingTruckle = false;
            alpha = 1;
        }
        skeAnimTruckle.Color = Color.White with { A = alpha };
        if (activeCakeId >= 0 && activeCakeId < cakes.Count)
            cakes[activeCakeId].Color = Color.White with { A = alpha };
    }

    // ---- the wheel, the dumbbell and the radio

    void ProcessWheelActivity(ActivityObject item)
    {
        runningAnim = true;
        HidePanel();
        var stand = item.Stop.Position;
        subMouse.Pose(nameof(Mouse_Play_Wheet), 0.1f);
        Approach(item, () =>
        {
            FlipFace(FACE_DIRECTION.RIGHT);
            FlipSubFace(FACE_DIRECTION.RIGHT);
            meshWheel.IsActive = false;
            HandOver(stand);
        }, feedback: false);
    }

    void ProcessDumbbellActivity(ActivityObject item)
    {
        runningAnim = true;
        HidePanel();
        subMouse.Pose(nameof(Mouse_Play_TapTa), 0.1f);
        Approach(item, () =>
        {
            dumbbell.IsActive = false;
            FlipSubFace(FACE_DIRECTION.LEFT);
            FlipFace(FACE_DIRECTION.LEFT);
            Animate(Mouse_Idle, loop: false, forceChange: true);
            HandOver(movement.Node.Position);
            if (!runningRadio)
                PlayRadio();
            item.StopTween();
        }, feedback: true);
    }

    void ProcessRadioActivity(ActivityObject item)
    {
        HidePanel();
        if (!runningRadio)
            PlayRadio();
    }

    // ---- the bowl

    /// <summary>A tap on the bowl opens its choice, or closes it when open.</summary>
    void ProcessMouseFood(ActivityObject item)
    {
        if (Level != item.heightLevel)
            return;
        ToggleBowl(foodManager ??= item.Get<FoodMouseManager>(), item, busy: runningAnim);
    }

    /// <summary>A food is in the bowl: the mouse goes to the side of the bowl that it comes from, walking all the way.</summary>
    void GoToBowl() => WalkToBowl(foodManager, () => Animate(Mouse_Walk, loop: true, forceChange: true));

    void EatFood()
    {
        m_IsEdible = foodManager?.m_DoesMouseLikeFood == true;
        Animate(m_IsEdible ? Mouse_Eat : Mouse_Eat_Scare, loop: false, forceChange: true);
    }
}
