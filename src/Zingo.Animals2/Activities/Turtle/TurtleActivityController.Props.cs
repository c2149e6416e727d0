using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_ANIMS;

namespace Zingo.Animals2;

/// <summary>The cage where the turtle sleeps, the rope its double swings on, and the slide down into the river.</summary>
public sealed partial class TurtleActivityController
{
    static Vector3 StopOf(ActivityObject item) => item.Require<StopPosition>().stopPos.Position;

    /// <summary>To the cage and to sleep; from the water it climbs out first, and asleep a tap on the cage wakes it.</summary>
    void ProcessCageActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        var stop = StopOf(item);
        if (!InWater)
        {
            if (runningSleeping)
            {
                Wakeup(null);
                return;
            }
            playingItem = item;
            runningAnim = true;
            WalkToward(stop);
            isMoving = true;
            WalkTo(stop, () => Sleep(item));
            return;
        }
        if (activityAnimal.heightLevel != HEIGHT_LEVEL.LOW)
            return;
        playingItem = item;
        runningAnim = true;
        WalkToward(stop);
        isMoving = true;
        var turtle = movement.Node.Position;
        if (turtle.X > seaGate.Position.X)
        {
            var aside = new Vector3((risPoint.Position.X + item.Node.Position.X) / 2, turtle.Y, turtle.Z);
            WalkTo(aside, () =>
            {
                checkEnviroment = true;
                WalkTo(stop, () => { });
            });
            return;
        }
        WalkTo(new(turtle.X, checkPointWater.Position.Y, turtle.Z), () =>
        {
            ReleaseWaterCover();
            movement.Node.JumpTo(movement.Node.Position + jumpLandUp, jumpLandPower, jumpTime).Then(() =>
            {
                EnterLand();
                HideWaterCover(0);
                ShowShadow();
                WalkTo(stop, () => Sleep(item));
            });
        });
    }

    void Sleep(ActivityObject cage)
    {
        isMoving = false;
        runningSleeping = true;
        sleepingPlace = cage;
        FlipFace(FACE_DIRECTION.RIGHT);
        ChangeTurtleAnim(nameof(Turle_Sleep), false, true);
        movement.Node.Position = sleepPosition.Position with { Z = movement.Node.Position.Z };
        movement.Node.LocalScale = sleepPosition.LocalScale with { X = -MathF.Abs(sleepPosition.LocalScale.X) };
    }

    /// <summary>To the rope in the water, where the double takes the turtle's place and swings out on it.</summary>
    public void ProcessRopeActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        var stop = StopOf(item);
        if (!InWater)
        {
            if (runningSleeping)
            {
                Wakeup(() => ProcessRopeActivity(item));
                return;
            }
            isMoving = true;
            runningAnim = true;
            PoseRopeDouble();
            WalkToward(stop);
            WalkTo(AtLandLine(), () =>
            {
                HideShadow();
                movement.Node.JumpTo(movement.Node.Position + jumpWaterDown, jumpWaterPower, jumpTime).Then(() =>
                {
                    EnterWater();
                    ShowWaterCover(0.1f, splash: true);
                    AttachWaterCover();
                    AutoSwitchFaceDirection(movement.Node.Position, stop);
                    WalkTo(stop, () => SwapForRope(item));
                });
            });
            return;
        }
        if (activityAnimal.heightLevel != HEIGHT_LEVEL.LOW)
            return;
        isMoving = true;
        runningAnim = true;
        PoseRopeDouble();
        WalkToward(stop);
        WalkTo(stop, () => SwapForRope(item));
    }

    /// <summary>The double stands ready off the stage, all but still, until the turtle reaches the rope.</summary>
    void PoseRopeDouble()
    {
        ChangeSubTurtleAnim(nameof(Turtle_Rock), false);
        skeAnimSubTurtle.TimeScale = StandIn.PosedTimeScale;
    }

    /// <summary>
    /// The double takes the turtle's place on the rope, with its sound, and the turtle waits off the stage in silence: so
    /// whether it came from the bank or swam there, the swing is heard.
    /// </summary>
    void SwapForRope(ActivityObject item)
    {
        isMoving = false;
        ChangeSubTurtleAnim(nameof(Turtle_Rock), false);
        var stop = item.Require<StopPosition>().stopPos;
        var sub = skeAnimSubTurtle.Node;
        sub.LocalScale = stop.LocalScale;
        sub.Position = stop.Position with { Z = sub.Position.Z };
        SetSubTurtleLayer(AnimalOrder);
        swimWaterCoverSubTurtle.Order = AnimalOrder + 1;
        StandIn.Mute(skeAnimSubTurtle, false);
        stone.SetParent(attachRockBone, keepWorldPose: true);
        ChangeTurtleAnim(nameof(Turtle_Idle), false, true);
        movement.Node.Position = StandIn.Parking;
        StandIn.Mute(skeAnim, true);
        FlipFace(FACE_DIRECTION.LEFT);
        rope.IsActive = false;
    }

    void OnSubAnimComplete(string name)
    {
        if (name != nameof(Turtle_Rock))
            return;
        runningAnim = false;
        stone.SetParent(Node, keepWorldPose: true);
        var sub = skeAnimSubTurtle.Node;
        movement.Node.Position = sub.Position with { Z = movement.Node.Position.Z };
        ChangeTurtleAnim(nameof(Turtle_Idle), true, true);
        StandIn.Mute(skeAnim, false);
        sub.Position = StandIn.Parking;
        skeAnimSubTurtle.Play(nameof(Turtle_Idle), loop: false);
        StandIn.Mute(skeAnimSubTurtle, true);
        rope.IsActive = true;
    }

    /// <summary>The slide: a tap binds to it directly, so that its release never counts as a tap on the ground.</summary>
    public void ClickItemToy(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        m_isMouseDown = false;
        if (!runningAnim)
            ProcessToyActivity(item);
    }

    /// <summary>Up to the top of the slide, down its chute and off its end into the river.</summary>
    void ProcessToyActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        var top = StopOf(item);
        if (!InWater)
        {
            checkEnviroment = false;
            if (runningSleeping)
            {
                Wakeup(() => ProcessToyActivity(item));
                return;
            }
            if (activityAnimal.heightLevel == HEIGHT_LEVEL.HIGH)
            {
                runningAnim = true;
                pathIndex = 0;
                WalkToward(top);
                WalkTo(top, () => Slide());
                return;
            }
            runningAnim = true;
            isMoving = true;
            ChangeTurtleAnim(nameof(Turtle_Walk), true, false);
            WalkTo(AtLandLine(), () =>
            {
                HideShadow();
                movement.Node.JumpTo(movement.Node.Position + jumpWaterDown, jumpWaterPower, jumpTime).Then(() =>
                {
                    isMoving = false;
                    SplashAndDive();
                    ChangeTurtleAnim(nameof(Turtle_Lan_Down), false, true);
                    Later(0.3f, () => Climb(item));
                });
            });
            return;
        }
        if (activityAnimal.heightLevel != HEIGHT_LEVEL.LOW)
            return;
        isMoving = false;
        checkEnviroment = false;
        runningAnim = true;
        movement.Stop();
        HideWaterCover(0);
        PlaySoundDiveWater();
        ChangeTurtleAnim(nameof(Turtle_Lan_Down), false, true);
        Later(0.35f, () => Climb(item));
    }

    void SplashAndDive()
    {
        Splash();
        PlaySoundDiveWater();
    }

    /// <summary>Out of sight under the water, and up at the top of the slide.</summary>
    void Climb(ActivityObject item)
    {
        HideWaterCover(0);
        EnterLand(HEIGHT_LEVEL.HIGH);
        ShowShadow();
        movement.Node.Position = StopOf(item) with { Z = movement.Node.Position.Z };
        runningAnim = false;
        ProcessToyActivity(item);
    }

    void Slide()
    {
        AutoSwitchFaceDirection(movement.Node.Position, playToyPath[0].Position);
        ChangeTurtleAnim(nameof(Turtle_TruotOng), false, true);
        movement.Node.MoveTo(playToyPath[0].Position with { Z = movement.Node.Position.Z }, 0.333f).Then(() =>
        {
            movement.p_speed = flySpeed;
            pathIndex++;
            var landing = FindDropPoint();
            FollowPlayPath(() => Land(landing));
        });
    }

    /// <summary>Down the slide's way point by point, and then what comes after.</summary>
    public void FollowPlayPath(Action? then)
    {
        if (pathIndex >= playToyPath.Count)
        {
            then?.Invoke();
            return;
        }
        movement.SetDestination(playToyPath[pathIndex].Position with { Z = movement.Node.Position.Z }, () =>
        {
            pathIndex++;
            FollowPlayPath(then);
        });
    }

    public Vector3 FindDropPoint() => new(Rand.Range(dropZone.Left, dropZone.Right), Rand.Range(dropZone.Bottom, dropZone.Top), 0);

    /// <summary>Off the end of the slide, a splash, and up again swimming.</summary>
    void Land(Vector3 landing)
    {
        AudioManager.Instance.PlayNewSoundV1("Slip", 0.75f);
        HideShadow();
        movement.Node.JumpTo(landing with { Z = movement.Node.Position.Z }, jumpToyPower, 0.6f).Linear().Then(() =>
        {
            SplashAndDive();
            movement.p_speed = moveSpeed;
            // The splash is the river's; the turtle's own splash of the rope stays quiet until it swims again.
            skeAnim.Node.Get<AudioController>()?.TurnOff(SplashSound);
            ChangeTurtleAnim(nameof(Turtle_Lan_Down), false, true);
            Later(0.35f, () => SurfaceSwimming(thrown: true));
        });
    }

    /// <summary>Up out of the water after a fall into it, and on swimming once "Turtle_Lan_Up" has played.</summary>
    void SurfaceSwimming(bool thrown)
    {
        EnterWater();
        ReleaseWaterCover();
        SetWaterCover(waterCoverPosition!.Position, waterColor);
        ChangeTurtleAnim(nameof(Turtle_Lan_Up), false, true);
        if (thrown)
            AudioManager.Play("Throw");
        Later(LengthOf(nameof(Turtle_Lan_Up)), () =>
        {
            runningAnim = false;
            ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
            if (thrown)
                skeAnim.Node.Get<AudioController>()?.TurnOn(SplashSound);
            ShowWaterCover(CoverFadeSeconds, splash: false);
            AttachWaterCover();
        });
    }
}
