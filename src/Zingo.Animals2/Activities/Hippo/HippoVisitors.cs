/*
 * Runs the visits of the hippo's two bots as timed loops: the end of one countdown in OnUpdate
 * starts the walk in, the end of the next the walk out, and a flag tells which is due. Callbacks
 * of walks and jumps, and the ends of animations, carry a visit from step to step, so a step that
 * starts no successor leaves the bot standing. CrossRiver and Fly leave the loop by switching its
 * timer off; ResetValue puts the bot back at the start of its path and switches it on again. The
 * spine object, movement and path must be set before OnCreated runs, which uses them at once.
 */
namespace Zingo.Animals2;

/// <summary>
/// The travelling bot: it comes along the low bank now and then and waits at the water; while the hippo holds the log it
/// climbs onto it, walks over the river, jumps down on the high bank, cheers and goes on its way.
/// </summary>
public sealed class BotTravel_Hippo : Component
{
    public HippoActivityController controller = null!;
    public ActivityObject activityBot = null!;
    public SpineObject spineAnim = null!;
    public Movement movement = null!;
    public Node treePoint1 = null!, treePoint2 = null!, dropPoint = null!, exitPoint = null!;
    public List<Node> pathIn = [];
    public int InitLayer, jumpDownlayer;
    public float spawnTime = 14, waitTime = 12, jumpUpPower = 120, jumpDownPower = 140, jumpTime = 0.425f;
    public readonly Timer runtime = new();
    /// <summary>
    /// enableUpdate lets the countdown run, and the callback that ends a walk sets it again.
    /// botOnScreem decides what the countdown's end means: false brings the bot in, true sends it
    /// back.
    /// </summary>
    public bool enableUpdate, botOnScreem;

    PathWalk? way;

    RigView Mesh => spineAnim.skeAnimation;

    /// <summary>
    /// Built at first use, when the scene has filled in the fields, and then kept, so another list
    /// assigned to pathIn later does not change the walk.
    /// </summary>
    PathWalk Way => way ??= RiverWalks.Way(movement, spineAnim, pathIn);

    protected override void OnCreated()
    {
        spineAnim.skeAnimation.Completed += play => OnAnimComplete(play.Name);
        ResetValue();
        // Replaces the full countdown that ResetValue has just set, so the first visit comes
        // sooner: with the scene's spawnTime of 10 it is due after 5.
        runtime.SetCountDown(0.5f * spawnTime);
    }

    public void ResetValue()
    {
        enableUpdate = true;
        botOnScreem = false;
        activityBot.isReady = false;
        runtime.SetCountDown(spawnTime);
        // The first path point lies beyond the right edge, so the move there is not seen. Z is
        // kept, and with an empty path the bot stays where it is.
        if (pathIn.Count > 0)
            movement.Node.Position = pathIn[0].Position with { Z = movement.Node.Position.Z };
    }

    protected override void OnUpdate()
    {
        if (!Countdown.Ends(ref enableUpdate, runtime))
            return;
        if (!botOnScreem)
        {
            runtime.SetCountDown(waitTime);
            Mesh.Order = InitLayer;
            spineAnim.ChangeAnim("Bot_Walk", loop: true);
            Way.Index = 0;
            Way.Forward(Arrived);
            return;
        }
        // Its wait ran out without a crossing. It stops answering before it turns back, and the
        // callback restarts the timer only when it has walked the whole path out.
        botOnScreem = false;
        activityBot.isReady = false;
        runtime.SetCountDown(spawnTime);
        spineAnim.ChangeAnim("Bot_Walk", loop: true);
        Way.Index = pathIn.Count - 1;
        Way.Back(() => enableUpdate = true);
    }

    void Arrived()
    {
        botOnScreem = true;
        enableUpdate = true;
        // With the log already up, the bot crosses at once and never becomes ready for a tap. The
        // clock is paused first, so that the log is held until the landing, where CrossRiver
        // resumes it.
        if (controller.isHoldingTree)
        {
            controller.PauseClock();
            CrossRiver(controller.ReleaseTree);
            return;
        }
        activityBot.isReady = true;
        spineAnim.ChangeAnim("Bot_Wait", loop: true);
    }

    /// <summary>Over the log to the far bank; the callback lets the log go once the bot is down.</summary>
    public void CrossRiver(Action? done)
    {
        // With the timer off, the end of the wait cannot turn the bot back halfway over. It stays
        // off until ResetValue, after the bot has left.
        enableUpdate = false;
        activityBot.isReady = false;
        PlaySoundJump();
        // Above the log and its ripples: the scene draws the log at WaterOrder + 150 and the
        // ripples at + 151, which puts the bot at + 152.
        Mesh.Order = controller.meshTree.Order + 2;
        movement.Node.JumpTo(treePoint1.Position with { Z = movement.Node.Position.Z }, jumpUpPower, jumpTime).Linear().Then(() =>
        {
            PlaySoundFun();
            spineAnim.ChangeAnim("Bot_Walk", loop: true);
            movement.SetDestination(treePoint2.Position with { Z = movement.Node.Position.Z }, () =>
            {
                PlaySoundJump();
                spineAnim.ChangeAnim("Bot_Wait", loop: false);
                movement.Node.JumpTo(dropPoint.Position with { Z = movement.Node.Position.Z }, jumpDownPower, jumpTime).Linear().Then(() =>
                {
                    Mesh.Order = jumpDownlayer;
                    spineAnim.ChangeAnim("Bot_Fun_Final", loop: true);
                    // These run only once the bot has landed, with the callback last: a log let go
                    // any earlier would sink under its feet.
                    controller.ResumeClock();
                    controller.FinishJob();
                    done?.Invoke();
                });
            });
        });
    }

    /// <summary>Its timer stops; nothing calls it.</summary>
    public void StopRunningClock() => enableUpdate = false;

    void OnAnimComplete(string name)
    {
        // The cheer is started as a loop, so it can complete more than once; the check on movement
        // keeps a later completion from starting a second walk to the exit.
        if (name != "Bot_Fun_Final" || movement.IsMoving)
            return;
        spineAnim.ChangeAnim("Bot_Walk", loop: true);
        RiverWalks.WalkTo(movement, spineAnim, exitPoint.Position, ResetValue);
    }

    public void PlaySoundJump() => AudioManager.Play("Jump-Short");

    public void PlaySoundFun() => AudioManager.Play("Laugh-Hihi-B");
}

/// <summary>Where the seesaw may throw the bot: a stretch of water or land, and which.</summary>
public sealed record DropZone(Rect Bound, ENVIROMENT_TYPE Enviroment, HEIGHT_LEVEL HeightLevel);

/// <summary>
/// The bot with the propeller cap: it comes now and then to sit on the seesaw's far end and leaves again; when the hippo
/// stamps on the near end it flies through the air to a bank or into the water, and goes off from there.
/// </summary>
public sealed class BotFly_Hippo : Component
{
    public ActivityObject activity = null!;
    public SpineObject spineAnim = null!;
    public SpineObject? effectWater;
    public Movement movement = null!;
    public Node toyDestination = null!, rightBound = null!, leftBound = null!;
    public List<Node> path = [];
    public List<DropZone> dropZones = [];
    public SpriteView? waterCover;
    public int initLayer, flyLayer, swimLayer;
    PathWalk? way;
    public float shootPowerWater = 420, shootPowerLand = 360, spawnTime = 10, waitTime = 14, rotationSpeed = 6;
    public readonly Timer runTime = new();
    public (float Min, float Max) flyTime = (1.1f, 1.5f);
    /// <summary>
    /// waiting is true from the moment the bot sets out for the seesaw, not just when it sits,
    /// until it turns back or is reset. enablePlaySoundFun mutes the repeated laughs from the throw
    /// until the bot is gone.
    /// </summary>
    public bool enableTimer, waiting, enablePlaySoundFun = true;

    /// <summary>While set, the bot leans little by little toward <see cref="desRotation"/>: onto its tilted seat, or upright again.</summary>
    public bool enableRotate;

    public Quaternion desRotation = Quaternion.Identity;
    DropZone? landedIn;

    RigView Mesh => spineAnim.skeAnimation;

    protected override void OnCreated()
    {
        spineAnim.skeAnimation.Completed += play => OnAnimComplete(play.Name);
        ResetValue();
    }

    protected override void OnFirstFrame() => Run(Laughs());

    /// <summary>
    /// Runs for as long as the component does and looks at the flags after each pause, so a visit
    /// needs neither to start nor to stop it.
    /// </summary>
    IEnumerable<Wait> Laughs()
    {
        while (true)
        {
            yield return Wait.Seconds(1.5f);
            if (enablePlaySoundFun && waiting)
                PlaySoundFun();
        }
    }

    void ResetValue()
    {
        waiting = false;
        enableTimer = true;
        runTime.SetCountDown(spawnTime);
        if (path.Count > 0)
            movement.Node.Position = path[0].Position with { Z = movement.Node.Position.Z };
        // The cover is shown only by a landing in water, so each new visit must begin with it
        // hidden.
        waterCover?.Node.IsActive = false;
        movement.Node.LocalAngle = 0;
    }

    protected override void OnUpdate()
    {
        // Each frame covers a share of the angle still left: at 60 frames a second, 6 / 60 is a
        // tenth. The clamp makes a frame longer than a sixth of a second end on the target instead
        // of beyond it.
        if (enableRotate)
            movement.Node.Rotation = Quaternion.Slerp(movement.Node.Rotation, desRotation, Maths.Clamp01(Time.Delta * rotationSpeed));
        if (!Countdown.Ends(ref enableTimer, runTime))
            return;
        if (!waiting)
        {
            waiting = true;
            activity.isReady = false;
            Way.Index = 0;
            runTime.SetCountDown(waitTime);
            Mesh.Order = initLayer;
            effectWater?.Node.IsActive = false;
            spineAnim.ChangeAnim("Bot_Walk", loop: true);
            // The path ends short of the seat; the last stretch is walked separately, so that the
            // bot leans to the seat's tilt on that stretch alone.
            Way.Forward(() =>
            {
                desRotation = toyDestination.Rotation;
                enableRotate = true;
                WalkTo(toyDestination.Position, Seated);
            });
            return;
        }
        waiting = false;
        activity.isReady = false;
        runTime.SetCountDown(spawnTime);
        Way.Index = path.Count - 1;
        // Upright again on the way back, by the turn of the last path point, or no turn at all if
        // the path is empty.
        desRotation = path.Count > 0 ? path[^1].Rotation : Quaternion.Identity;
        enableRotate = true;
        spineAnim.ChangeAnim("Bot_Walk", loop: true);
        Way.Back(() =>
        {
            enableRotate = false;
            enableTimer = true;
        });
    }

    void Seated()
    {
        // Only now can the bot be thrown by a tap, and only now does its wait begin to run out.
        enableRotate = false;
        enableTimer = true;
        activity.isReady = true;
        spineAnim.FlipFace(FACE_DIRECTION.LEFT);
        spineAnim.ChangeAnim("Bot_Wait", loop: true);
    }

    PathWalk Way => way ??= RiverWalks.Way(movement, spineAnim, path);

    void WalkTo(Vector3 point, Action arrived) => RiverWalks.WalkTo(movement, spineAnim, point, arrived);

    /// <summary>Thrown by the seesaw to a random place of one of its zones.</summary>
    public void Fly()
    {
        // Without zones nothing is changed, and the bot goes on sitting as before.
        if (dropZones.Count == 0)
            return;
        // Everything that could still move or turn the bot is stopped before the jump, or the
        // timer's walk back and the lean would work against the flight.
        enableTimer = false;
        enableRotate = false;
        activity.isReady = false;
        enablePlaySoundFun = false;
        movement.Stop();
        var zone = Rand.Pick(dropZones);
        landedIn = zone;
        var landing = Rand.In(zone.Bound);
        var seconds = Rand.Range(flyTime.Min, flyTime.Max);
        activity.enviroment = zone.Enviroment;
        activity.heightLevel = zone.HeightLevel;
        // The arc follows the kind of landing: 420 for water, 360 for land.
        var power = zone.Enviroment == ENVIROMENT_TYPE.WATER ? shootPowerWater : shootPowerLand;
        Mesh.Order = flyLayer;
        AudioManager.Play("Scream-scared-B");
        spineAnim.ChangeAnim("Bot_Fly", loop: false);
        // Rights the seat's tilt in the first half of the flight: a flight of 1.2 seconds has it
        // upright after 0.6.
        movement.Node.TurnLocalTo(0, seconds / 2);
        movement.Node.JumpTo(new Vector3(landing, movement.Node.Position.Z), power, seconds).Linear().Then(() => Land(zone, landing));
    }

    void Land(DropZone zone, Vector2 at)
    {
        movement.Node.LocalAngle = 0;
        if (zone.Enviroment != ENVIROMENT_TYPE.WATER)
        {
            spineAnim.ChangeAnim("Bot_Fly_Up_Earth", loop: false);
            return;
        }
        Mesh.Order = swimLayer;
        spineAnim.ChangeAnim("Bot_Fly_Up_Water", loop: false);
        if (waterCover is { } cover)
        {
            cover.Node.IsActive = true;
            cover.Order = Mesh.Order + 1;
        }
        // The splash is a node of its own and must be moved to the landing point, while the cover
        // is the bot's child and swims along with it. Above a bot at swimLayer, the cover is drawn
        // at + 1 and the splash at + 3.
        if (effectWater is { } splash)
        {
            splash.Node.IsActive = true;
            splash.Node.Position = new Vector3(at, splash.Node.Position.Z);
            var view = splash.Node.Require<RigView>();
            view.Order = Mesh.Order + 3;
            view.TimeScale = 1;
            view.Play(RiverActivity.SplashAnimation, loop: false);
            AudioManager.Play(RiverActivity.SplashSound);
        }
    }

    void OnAnimComplete(string name)
    {
        // The landing animations play once, and their end starts the way out. The new animation is
        // set before LeaveScene, because that may finish at once and set the waiting one.
        switch (name)
        {
            case "Bot_Fly_Up_Earth":
                spineAnim.ChangeAnim("Bot_Walk", loop: true);
                LeaveScene();
                break;
            case "Bot_Fly_Up_Water":
                spineAnim.ChangeAnim("Bot_Fly_Up_Water_Swim", loop: true);
                LeaveScene();
                PlaySoundFun();
                break;
        }
    }

    /// <summary>Off by the side of where it landed: land and the far water to the right, the near water to the left.</summary>
    void LeaveScene()
    {
        var zone = landedIn;
        Node? bound = zone?.Enviroment switch
        {
            ENVIROMENT_TYPE.LAND => rightBound,
            ENVIROMENT_TYPE.WATER when zone.HeightLevel == HEIGHT_LEVEL.HIGH => rightBound,
            ENVIROMENT_TYPE.WATER when zone.HeightLevel == HEIGHT_LEVEL.LOW => leftBound,
            _ => null,
        };
        // No landing yet, or water at a level other than HIGH or LOW, has no side to leave by, so
        // the visit ends on the spot.
        if (bound is null)
        {
            Finish();
            return;
        }
        // Only X comes from the bound, so the bot leaves level with where it landed.
        var target = new Vector3(bound.Position.X, movement.Node.Position.Y, movement.Node.Position.Z);
        WalkTo(target, Finish);
    }

    void Finish()
    {
        // Laughs are allowed again, but ResetValue clears waiting, so none is heard until the next
        // visit sets out.
        enablePlaySoundFun = true;
        spineAnim.ChangeAnim("Bot_Wait", loop: true);
        ResetValue();
    }

    public void PlaySoundFun()
    {
        // Splits the range into near thirds: 0.5 fails the first test, passes the second and plays
        // Laugh-HoHo-B.
        var r = Rand.Value;
        AudioManager.Play(r > 0.66f ? "Laugh-Hihi-B" : r > 0.33f ? "Laugh-HoHo-B" : "Laugh-interested-B");
    }
}
