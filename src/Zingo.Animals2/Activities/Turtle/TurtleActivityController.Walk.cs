using static Zingo.Animals2.NameAnimCollection.Turtle.TURTLE_ANIMS;

namespace Zingo.Animals2;

/// <summary>The turtle's walks on the bank and swims in the water, with their jumps across the water's edge.</summary>
/// <remarks>
/// Three corners keep it on believable ways: <see cref="risPoint"/> on the bank, <see cref="seaGate"/> and <see cref="TopGate"/>
/// in the water. A walk that may cross the edge is watched each frame; once the turtle passes the land line going down, or the
/// water line going up, it jumps across, and then the activity that sent it, or the walk to the tapped point, goes on.
/// </remarks>
public sealed partial class TurtleActivityController
{
    /// <summary>Sends the turtle to a tapped point of the bank or the water; a tap in the deep water makes it dive there.</summary>
    public void ProcessClickBG(Vector3 point, ENVIROMENT_TYPE destination, bool special)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (runningAnim)
            return;
        if (runningSleeping)
        {
            Wakeup(() =>
            {
                playingItem = null;
                runningAnim = false;
                isMoving = true;
                checkEnviroment = true;
                ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
                AutoSwitchFaceDirection(movement.Node.Position, point);
                WalkTo(point, ArriveFromWalk);
            });
            return;
        }
        isMoving = true;
        playingItem = null;
        checkEnviroment = destination != activityAnimal.enviroment;
        var turtle = movement.Node.Position;
        if (!InWater)
        {
            if (special)
            {
                DiveTo(point);
                return;
            }
            var r = risPoint.Position;
            bool InCorner(Vector3 p) => p.X > r.X && p.Y < r.Y;
            if (InCorner(point) && !InCorner(turtle))
            {
                var corner = turtle.Y > r.Y ? new Vector3(turtle.X > r.X ? r.X : turtle.X, r.Y, turtle.Z) : new Vector3(r.X, turtle.Y, turtle.Z);
                CornerWalk(corner, corner, point);
            }
            else if (!InCorner(point) && InCorner(turtle))
            {
                var corner = new Vector3(r.X, turtle.Y, turtle.Z);
                CornerWalk(corner, corner, point);
            }
            else
            {
                DirectWalk(point);
            }
            return;
        }
        if (destination == ENVIROMENT_TYPE.LAND)
        {
            DirectWalk(point);
            return;
        }
        var s = seaGate.Position;
        var g = TopGate.Position;
        if (turtle.X <= s.X)
        {
            if (special)
                CornerWalk(new(g.X, turtle.Y, turtle.Z), new(g.X, turtle.Y, turtle.Z), point);
            else if (point.X >= s.X)
                CornerWalk(new(s.X, turtle.Y, turtle.Z), s, point);
            else
                DirectWalk(point);
        }
        else if (special)
        {
            if (g.X > turtle.X)
                CornerWalk(new(g.X, turtle.Y, turtle.Z), new(g.X, turtle.Y, turtle.Z), point);
            else
                DirectWalk(point);
        }
        else if (point.X <= s.X)
        {
            var corner = turtle.Y > s.Y ? new Vector3(turtle.X, s.Y, turtle.Z) : new Vector3(s.X, turtle.Y, turtle.Z);
            CornerWalk(corner, s, point);
        }
        else
        {
            DirectWalk(point);
        }
    }

    void CornerWalk(Vector3 corner, Vector3 facing, Vector3 point)
    {
        ChangeTurtleAnim(nameof(Turtle_Walk), true, false);
        AutoSwitchFaceDirection(movement.Node.Position, facing);
        WalkTo(corner, () =>
        {
            AutoSwitchFaceDirection(movement.Node.Position, point);
            WalkTo(point, ArriveFromWalk);
        });
    }

    void DirectWalk(Vector3 point)
    {
        ChangeTurtleAnim(nameof(Turtle_Walk), true, false);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        WalkTo(point, ArriveFromWalk);
    }

    void ArriveFromWalk()
    {
        isMoving = false;
        checkEnviroment = false;
        if (!runningAnim)
            ChangeTurtleAnim(nameof(Turtle_Idle), true, true);
    }

    /// <summary>From the bank into the deep water: down to the edge, a dive, and up again at the tapped point.</summary>
    void DiveTo(Vector3 point)
    {
        checkEnviroment = false;
        runningAnim = true;
        ChangeTurtleAnim(nameof(Turtle_Walk), true, false);
        WalkTo(AtLandLine(), () =>
        {
            HideShadow();
            movement.Node.JumpTo(movement.Node.Position + jumpWaterDown, jumpWaterPower, jumpTime).Then(() =>
            {
                isMoving = false;
                Splash();
                PlaySoundDiveWater();
                ChangeTurtleAnim(nameof(Turtle_Lan_Down), false, true);
                Later(0.3f, () =>
                {
                    EnterWater();
                    movement.Node.Position = point with { Z = movement.Node.Position.Z };
                    ReleaseWaterCover();
                    SetWaterCover(waterCoverPosition!.Position, waterColor);
                    ChangeTurtleAnim(nameof(Turtle_Lan_Up), false, true);
                    movement.Node.LocalScale = FindScaleRatio(point);
                    faceDir = FACE_DIRECTION.LEFT;
                    Later(LengthOf(nameof(Turtle_Lan_Up)), () =>
                    {
                        runningAnim = false;
                        ChangeTurtleAnim(nameof(Turtle_Walk), true, true);
                        ShowWaterCover(CoverFadeSeconds, splash: false);
                        AttachWaterCover();
                    });
                });
            });
        });
    }

    /// <summary>While a walk may cross the water's edge: once past the line, the jump across it.</summary>
    void CheckCrossing()
    {
        var turtle = movement.Node.Position;
        if (InWater && turtle.Y > checkPointWater.Position.Y)
        {
            checkEnviroment = false;
            runningAnim = true;
            var offset = faceDir switch
            {
                FACE_DIRECTION.RIGHT => turtle.X < jumpRightBound.Position.X ? jumpLandRight : jumpLandUp,
                FACE_DIRECTION.LEFT => turtle.X > jumpLeftBound.Position.X ? jumpLandLeft : jumpLandUp,
                _ => Vector3.Zero,
            };
            ReleaseWaterCover();
            movement.Stop();
            movement.Node.JumpTo((turtle + offset) with { Z = turtle.Z }, jumpLandPower, jumpTime).Linear().Then(() =>
            {
                runningAnim = false;
                EnterLand();
                HideWaterCover(0);
                ShowShadow();
                AfterCrossing();
            });
        }
        else if (!InWater && turtle.Y < checkPointLand.Position.Y)
        {
            checkEnviroment = false;
            runningAnim = true;
            var offset = faceDir == FACE_DIRECTION.RIGHT
                ? turtle.X < jumpRightBound.Position.X ? jumpWaterRight : jumpWaterDown
                : turtle.X > jumpLeftBound.Position.X ? jumpWaterLeft : jumpWaterDown;
            HideShadow();
            movement.Stop();
            movement.Node.JumpTo((turtle + offset) with { Z = turtle.Z }, jumpLandPower, jumpTime).Linear().Then(() =>
            {
                runningAnim = false;
                EnterWater();
                ShowWaterCover(0.1f, splash: true);
                AttachWaterCover();
                AfterCrossing();
            });
        }
    }

    void AfterCrossing()
    {
        if (playingItem is { } item)
            ContinuteActivity(item);
        else
            ContinueMoveBG(clickPoint);
    }

    /// <summary>Starts the activity that sent the turtle across again, now that it stands on the other side.</summary>
    public void ContinuteActivity(ActivityObject item)
    {
        switch (item.itemType)
        {
            case ITEM_TYPE.Bath: ProcessWhirlPoolActivity(item); break;
            case ITEM_TYPE.Cage: ProcessCageActivity(item); break;
            case ITEM_TYPE.Hole: ProcessHoleActivity(item); break;
            case ITEM_TYPE.Rope: ProcessRopeActivity(item); break;
        }
    }

    /// <summary>Walks on to the tapped point once across.</summary>
    public void ContinueMoveBG(Vector3 point)
    {
        isMoving = true;
        ChangeTurtleAnim(nameof(Turtle_Walk), true, false);
        AutoSwitchFaceDirection(movement.Node.Position, point);
        WalkTo(point, () =>
        {
            isMoving = false;
            if (!runningAnim)
                ChangeTurtleAnim(nameof(Turtle_Idle), true, true);
        });
    }
}
