/*
 * Runs two rides as chains of timed callbacks, where each step starts the next and state is
 * changed just before the step that relies on it. The slingshot goes through Load, Shoot and
 * SurfaceSwimming, while the whirlpool goes through Capture, ScaleDownWhirlPool, ScaleUpWhirlPool
 * and Throw. Both rides have one branch for a turtle on the bank and one for a swimming turtle,
 * which must be at the LOW height level. They share runningAnim, set when a ride begins, which
 * keeps HitWhirlPool from pulling in a turtle that is already busy.
 */
using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_ANIMS;

namespace Zingo.Animals2;

/// <summary>The slingshot that shoots the turtle into the river, and the whirlpool that pulls it in and throws it out.</summary>
/// <remarks>
/// The whirlpool is in place and ready; it takes the turtle (not ready), shrinks, moves to another place of the river and grows
/// again with the turtle inside, throws it out sideways, shrinks away for 8 s and comes back at its first place, ready.
/// </remarks>
public sealed partial class TurtleActivityController
{
    const float LoadSeconds = 0.55f, ShotSeconds = 1, DiveSeconds = 0.35f, WhirlHoldSeconds = 1.7f, WhirlScaleSeconds = 0.4f;
    const float ThrowSeconds = 0.6f, CoverAfterThrow = 0.9f, WhirlAwayAfter = 2, WhirlBackAfter = 8, WhirlChase = 180;

    public Vector3 RandomFallPosition()
    {
        // The zone is drawn first and the point within it second, so a small zone is chosen as
        // often as a large one. The list needs at least one zone. Z is left at 0 because Shoot
        // puts the turtle's own Z back.
        var zone = fallZones[Rand.Range(0, fallZones.Count)];
        return new(Rand.Range(zone.Left, zone.Right), Rand.Range(zone.Bottom, zone.Top), 0);
    }

    /// <summary>Onto the slingshot's pad, pulled back, and shot into the river; a sleeping turtle is taken as it lies.</summary>
    public void ProcessSlingshotActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        var pad = item.Require<StopPosition>().stopPos;
        if (!InWater)
        {
            runningAnim = true;
            // Sleep is ended by hand and not through Wakeup, so an activity waiting in
            // wakeupCallback is dropped and cannot start in the middle of the shot.
            runningSleeping = false;
            sleepingPlace = null;
            wakeupCallback = null;
            isMoving = false;
            checkEnviroment = false;
            movement.Stop();
            HideShadow();
            // Drawn once and handed to both steps, so that the turtle faces the same point on the
            // pad that it later lands on.
            var fall = RandomFallPosition();
            Load(pad, fall, hideCover: false);
            Later(LoadSeconds, () => Shoot(fall));
            return;
        }
        if (activityAnimal.heightLevel != HEIGHT_LEVEL.LOW)
            return;
        isMoving = false;
        checkEnviroment = false;
        runningAnim = true;
        movement.Stop();
        var target = RandomFallPosition();
        PlaySoundDiveWater();
        ChangeTurtleAnim(nameof(Turtle_Lan_Down), false, true);
        // The dive animation gets its 0.35 s first, because Load puts the turtle on the pad in a
        // single step.
        Later(DiveSeconds, () =>
        {
            Load(pad, target, hideCover: true);
            Later(LoadSeconds, () => Shoot(target));
        });
    }

    void Load(Node pad, Vector3 fall, bool hideCover)
    {
        var root = movement.Node;
        root.Position = pad.Position with { Z = root.Position.Z };
        root.LocalScale = pad.LocalScale;
        // Parented to the pad, the turtle follows it while the slingshot pulls back; Shoot has to
        // undo this before the jump.
        Run(GameUtils.DelayOneFrameCallback(() => root.SetParent(pad, keepWorldPose: true)));
        EnterLand();
        AutoSwitchFaceDirection(root.Position, fall);
        ChangeTurtleAnim(nameof(Turtle_CayNa), false, true);
        // The turtle's pose is held still while the slingshot's own skeleton plays its animation.
        skeAnim.TimeScale = 0;
        if (hideCover)
            HideWaterCover(0);
        skeAnimSlingshot.TimeScale = 1;
        skeAnimSlingshot.Play(nameof(Turtle_CayNa), loop: false);
    }

    void Shoot(Vector3 fall)
    {
        var root = movement.Node;
        root.SetParent(turtleGroup, keepWorldPose: true);
        ChangeTurtleAnim(nameof(Turtle_CayNa), false, true);
        var size = FindScaleRatio(fall);
        // The sign of X carries the facing, so it is kept: with a current X of -0.5 and a size X
        // of 0.8, the turtle grows to -0.8. Scaling lasts as long as the jump, so the size is
        // right at the splash.
        root.ScaleTo(size with { X = root.LocalScale.X < 0 ? -size.X : size.X }, ShotSeconds);
        root.JumpTo(fall with { Z = root.Position.Z }, shootPower, ShotSeconds).Linear().Then(() =>
        {
            Splash();
            PlaySoundDiveWater();
            ChangeTurtleAnim(nameof(Turtle_Lan_Down), false, true);
            Later(DiveSeconds, () => SurfaceSwimming(thrown: false));
        });
    }

    /// <summary>To the whirlpool: from the bank into the water first, then after it until it takes the turtle.</summary>
    public void ProcessWhirlPoolActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!item.isReady)
            return;
        if (!InWater)
        {
            checkEnviroment = false;
            if (runningSleeping)
            {
                Wakeup(() => ProcessWhirlPoolActivity(item));
                return;
            }
            isMoving = true;
            runningAnim = true;
            ChangeTurtleAnim(nameof(Turtle_Walk), true, false);
            WalkTo(AtLandLine(), () =>
            {
                HideShadow();
                Later(0.7f * jumpTime, Splash);
                movement.Node.JumpTo(movement.Node.Position + jumpWaterDown, jumpWaterPower, jumpTime).Then(() =>
                {
                    EnterWater();
                    isMoving = false;
                    ShowWaterCover(0, splash: false);
                    AttachWaterCover();
                    // Cleared before the second call, so that a whirlpool that stopped being ready
                    // during the walk makes that call return without leaving the turtle marked as
                    // busy.
                    runningAnim = false;
                    ProcessWhirlPoolActivity(item);
                });
            });
            return;
        }
        if (activityAnimal.heightLevel != HEIGHT_LEVEL.LOW)
            return;
        isMoving = true;
        checkEnviroment = false;
        runningAnim = true;
        WalkToward(item.Node.Position);
        movement.p_speed = moveSpeed;
        movement.chaseDistance = WhirlChase;
        movement.SetTarget(item.Node, Capture);
    }

    /// <summary>A swimming turtle that meets the whirlpool on any way is pulled in, unless it is in the middle of something.</summary>
    public void HitWhirlPool(Collider other)
    {
        // A turtle sent here by a tap already has runningAnim set, so touching the pool does not
        // capture it a second time; its chase ends in Capture by itself.
        if (other.Node.Tag != "Player" || runningAnim)
            return;
        runningAnim = true;
        HideWaterCover(0);
        movement.Stop();
        Capture();
    }

    void Capture()
    {
        HideWaterCover(0);
        isMoving = false;
        activityWhirlPool.isReady = false;
        FlipFace(FACE_DIRECTION.LEFT);
        AudioManager.Instance.PlayNewSoundV1("Fall-long");
        ChangeTurtleAnim(nameof(Turle_XoayNuoc_Down), false, true);
        var root = movement.Node;
        root.ScaleTo(playWhirlPoolPosition.LocalScale, scaleTime).Linear();
        root.MoveTo(playWhirlPoolPosition.Position with { Z = root.Position.Z }, scaleTime).Linear()
            .Then(() => Later(WhirlHoldSeconds, ScaleDownWhirlPool));
    }

    public void ScaleDownWhirlPool()
    {
        var pool = activityWhirlPool.Node;
        pool.ScaleTo(Vector3.Zero, WhirlScaleSeconds).Then(() =>
        {
            var (left, right) = (spawnZoneLeft.Position, spawnZoneRight.Position);
            // Moved while its scale is zero, so the change of place is not seen. The two markers
            // are opposite corners of the allowed area.
            pool.Position = new(Rand.Range(left.X, right.X), Rand.Range(left.Y, right.Y), 0);
            ScaleUpWhirlPool();
        });
    }

    /// <summary>
    /// Growing ends in Throw, so this serves only a pool that holds the turtle; the later return of
    /// the empty pool scales it directly.
    /// </summary>
    public void ScaleUpWhirlPool() => activityWhirlPool.Node.ScaleTo(whirlPoolSize, WhirlScaleSeconds).Then(Throw);

    /// <summary>Out of the whirlpool sideways, toward the wider side of the river.</summary>
    void Throw()
    {
        var root = movement.Node;
        root.Position = playWhirlPoolPosition.Position with { Z = root.Position.Z };
        var c = root.Position.X;
        var (left, right) = (spawnZoneLeft.Position, spawnZoneRight.Position);
        var d = whirlPoolShootDistance;
        // With edges at -400 and 400 and a distance of 300, a start at 200 would reach 500, so the
        // turtle goes to -100; from -200 it goes to 100. From 50 both ways fit, and the farther
        // edge wins, giving -250.
        var x = c + d > right.X ? c - d
            : c - d < left.X ? c + d
            : Vector3.Distance(root.Position, left) > Vector3.Distance(root.Position, right) ? c - d : c + d;
        var target = new Vector3(x, playWhirlPoolPosition.Position.Y, root.Position.Z);
        skeAnim.Clear();
        ChangeTurtleAnim(nameof(Turle_XoayNuoc_Up), false, true);
        AutoSwitchFaceDirection(root.Position, target);
        // Reads faceDir, so the facing must be switched first; a negative X faces right here.
        var size = new Vector3(faceDir == FACE_DIRECTION.RIGHT ? -minScale.X : minScale.X, minScale.Y, root.LocalScale.Z);
        root.ScaleTo(size, ThrowSeconds);
        root.MoveTo(target, ThrowSeconds);
        Later(CoverAfterThrow, () => ShowWaterCover(0, splash: false));
        var pool = activityWhirlPool.Node;
        // Counted from the throw, the pool waits 2 s, shrinks for 0.4 s, stays away for 8 s and
        // grows for 0.4 s, so it is ready again after about 10.8 s.
        After(WhirlAwayAfter, () => pool.ScaleTo(Vector3.Zero, WhirlScaleSeconds).Then(() =>
        {
            pool.IsActive = false;
            After(WhirlBackAfter, () =>
            {
                pool.IsActive = true;
                pool.Position = cacherWhirlPoolPosition;
                pool.ScaleTo(whirlPoolSize, WhirlScaleSeconds).Then(() => activityWhirlPool.isReady = true);
            });
        }));
    }
}
