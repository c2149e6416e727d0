using static Zingo.Animals2.NameAnimCollection.Woodpecker.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Woodpecker.WOODPECKER_ANIMS;

namespace Zingo.Animals2;

/// <summary>What the woodpecker does with each thing of its forest that the child taps, and its paratroopers.</summary>
public sealed partial class WoodpeckerController
{
    /// <summary>
    /// Reaches a thing: from the air it flies to the stop point, turns, lands and acts; on the ground near enough it acts at
    /// once; farther away it takes off and asks again from the air.
    /// </summary>
    void Approach(ActivityObject item, FACE_DIRECTION facing, Action again, Action act, Action? beforeFlight = null,
        bool forceFlight = false, bool onStop = false)
    {
        var stop = item.Stop.Position;
        if (isWoodpeckerFlying)
        {
            beforeFlight?.Invoke();
            isWoodpeckerMoving = true;
            runningAnim = true;
            ChangeAnim(nameof(WoodPK_Fly_Loop), loop: true, forceChange: forceFlight);
            FlyTo(stop, () =>
            {
                isWoodpeckerMoving = false;
                if (onStop)
                    movement.Node.Position = stop with { Z = movement.Node.Position.Z };
                FlipFace(facing);
                Landing(act);
            });
            return;
        }
        if (Vector2.Distance(movement.Node.Position.AsVector2(), stop.AsVector2()) <= distanceAtiveNow)
        {
            act();
            return;
        }
        TakeOff(again);
    }

    // ---- the branch

    void ProcessBranchActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        Approach(item, FACE_DIRECTION.RIGHT, () =>
        {
            StopHints();
            ProcessBranchActivity(item);
        }, Perch);
    }

    /// <summary>It sits on the branch, free, and looks about once.</summary>
    void Perch()
    {
        runningAnim = false;
        ChangeAnim(nameof(WoodPK_Idle), loop: false, forceChange: true);
    }

    // ---- the worm in the bark

    void ProcessTreeActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        Approach(item, FACE_DIRECTION.RIGHT, () =>
        {
            StopHints();
            ProcessTreeActivity(item);
        }, PeckTheBark);
    }

    void PeckTheBark()
    {
        runningAnim = true;
        ChangeAnim(nameof(WoodPK_Eat_Sau), loop: false, forceChange: true);
        skeAnimWorm.TimeScale = 1;
        skeAnimWorm.Play("WoodPK_Sau", loop: false);
    }

    // ---- the flower and its worm

    void ProcessFlowerActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!isWoodpeckerFlying && Vector2.Distance(movement.Node.Position.AsVector2(), item.Stop.Position.AsVector2()) <= distanceAtiveNow)
        {
            CatchTheWorm();
            StopHints();
            return;
        }
        StopHints();
        Approach(item, FACE_DIRECTION.LEFT, () =>
        {
            StopHints();
            ProcessFlowerActivity(item);
        }, CatchTheWorm);
    }

    /// <summary>It waits by the flower until its worm is out, and pulls it out and eats it behind the petals.</summary>
    void CatchTheWorm()
    {
        runningAnim = true;
        ChangeAnim(nameof(WoodPK_Idle), loop: true, forceChange: true);
        botWorm.HitBotWorm(() =>
        {
            ChangeAnim(nameof(WoodPK_Bot_Sau), loop: false, forceChange: true);
            SetWoodpeckerLayer(meshFlower.Order - 1);
        });
    }

    // ---- the owl's hole

    void ProcessHoleActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (isWoodpeckerFlying)
        {
            item.isReady = false;
            spineUtilsBotHole.Stop();
        }
        Approach(item, FACE_DIRECTION.RIGHT, () =>
        {
            spineUtilsBotHole.Stop();
            ProcessHoleActivity(item);
        }, () =>
        {
            item.isReady = false;
            runningAnim = true;
            RandomAnimBotAttack();
            spineUtilsBotHole.Stop();
            SetWoodpeckerLayer(spineAnimBotHole.skeAnimation.Order - 1);
        }, forceFlight: true);
    }

    /// <summary>The owl answers the bird's reach into its hole in turn: pleased, then cross, then pleased again.</summary>
    public void RandomAnimBotAttack()
    {
        var pleased = prevAnimBot == WoodPK_Bot_Fail;
        ChangeAnim(pleased ? nameof(WoodPK_HocCay) : nameof(WoodPK_HocCay_Fail), loop: false, forceChange: true);
        prevAnimBot = pleased ? WoodPK_Bot_Fun : WoodPK_Bot_Fail;
        skeAnimBotHole.TimeScale = 1;
        skeAnimBotHole.Play(prevAnimBot, loop: false);
    }

    void OnBotHoleAnimationEnd()
    {
        activityTreeHole.isReady = true;
        spineUtilsBotHole.Resume();
    }

    // ---- the guitar and the stone, played by the double

    void ProcessGuitarActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        var stop = item.Require<StopPosition>().stopPos;
        Approach(item, FACE_DIRECTION.LEFT, () =>
        {
            StopHints();
            ProcessGuitarActivity(item);
        }, () =>
        {
            runningAnim = true;
            SwapToDouble(nameof(WoodPK_Play_Ghita), stop, meshGuitar);
        }, beforeFlight: () => subWoodpecker.Pose(nameof(WoodPK_Play_Ghita)), onStop: true);
    }

    void ProcessStoneActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        var stop = item.Require<StopPosition>().stopPos;
        Approach(item, FACE_DIRECTION.LEFT, () =>
        {
            StopHints();
            ProcessStoneActivity(item);
        }, () =>
        {
            runningAnim = true;
            if (RollStone() is { } roll)
                SwapToDouble(roll, stop, meshStone);
        }, beforeFlight: () =>
        {
            if (StoneRollFrom(skeAnimRock.Animation) is { } roll)
                subWoodpecker.Pose(roll);
        }, onStop: true);
    }

    /// <summary>The double's roll that starts from where the stone lies, or none while it lies nowhere known.</summary>
    static string? StoneRollFrom(string? stoneShows) => stoneShows switch
    {
        nameof(WoodPK_Rock) => nameof(WoodPK_Rock),
        nameof(WoodPK_Rock_2) => nameof(WoodPK_Rock_2),
        _ => null,
    };

    /// <summary>
    /// Rolls the stone to its other resting place and makes that place's things touchable; answers the double's roll, or
    /// none when the stone lies nowhere known.
    /// </summary>
    string? RollStone()
    {
        var roll = StoneRollFrom(skeAnimRock.Animation);
        var toSecond = roll == nameof(WoodPK_Rock);
        if (roll is null)
            return null;
        skeAnimRock.TimeScale = 1;
        skeAnimRock.Play(toSecond ? nameof(WoodPK_Rock_2) : nameof(WoodPK_Rock), loop: false);
        RestStoneAt((toSecond ? subZoneStone2 : subZoneStone)[0].Node.Position);
        foreach (var item in toSecond ? subZoneStone2 : subZoneStone)
            item.Node.IsActive = true;
        foreach (var item in toSecond ? subZoneStone : subZoneStone2)
            item.Node.IsActive = false;
        return roll;
    }

    /// <summary>The stone's pivot moves to where it now comes to rest, the stone staying where it is drawn meanwhile.</summary>
    void RestStoneAt(Vector3 place)
    {
        if (stoneRest is not { } rest)
            return;
        var rock = skeAnimRock.Node;
        var drawn = rock.Position;
        rest.Node.Position = place with { Z = rest.Node.Position.Z };
        rock.Position = drawn;
        rest.CacheValue();
    }

    /// <summary>The double takes the woodpecker's place, drawn with the prop, and plays it; the prop's own picture hides.</summary>
    void SwapToDouble(string animation, Node stop, Visual prop)
    {
        var sub = skeAnimSubWoodpecker.Node;
        skeAnimSubWoodpecker.TimeScale = 1;
        skeAnimSubWoodpecker.Play(animation, loop: false);
        sub.Position = movement.Node.Position with { Z = sub.Position.Z };
        sub.LocalScale = stop.LocalScale;
        StandIn.Mute(skeAnimSubWoodpecker, false);
        SetWoodpeckerLayer(prop.Order + 1);
        meshSubWoodpecker.Order = prop.Order;
        ChangeAnim(nameof(WoodPK_Idle), loop: false, forceChange: true);
        StandIn.Park(movement.Node, skeAnim);
        prop.Hidden = true;
    }

    void OnSubAnimationEnd(string name)
    {
        var (next, prop) = name switch
        {
            nameof(WoodPK_Play_Ghita) => (nameof(WoodPK_Play_Ghita), meshGuitar),
            nameof(WoodPK_Rock) => (nameof(WoodPK_Rock_2), meshStone),
            nameof(WoodPK_Rock_2) => (nameof(WoodPK_Rock), meshStone),
            _ => ((string?)null, (Visual?)null),
        };
        if (next is null || prop is null)
            return;
        runningAnim = false;
        ChangeAnim(nameof(WoodPK_Idle), loop: true, forceChange: true);
        var node = movement.Node;
        node.Position = skeAnimSubWoodpecker.Node.Position with { Z = node.Position.Z };
        StandIn.Mute(skeAnim, false);
        SetWoodpeckerLayer(FindSortingLayer(node.Position));
        subWoodpecker.Pose(next, timeScale: 0);
        subWoodpecker.Park();
        prop.Hidden = false;
    }

    // ---- seeds

    public void ProcessSeedActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        // Whatever the distance, a seed is always fetched from the air.
        if (!isWoodpeckerFlying)
        {
            TakeOff(() =>
            {
                StopHints();
                ProcessSeedActivity(item);
            });
            return;
        }
        StopHints();
        isWoodpeckerMoving = true;
        runningAnim = true;
        item.isReady = false;
        playingItem = item;
        var seed = item.Require<Seed>();
        playingSeed = seed.spriteRenderer;
        var root = movement.Node.Position;
        var left = seed.stopLeftSide.Position;
        var right = seed.stopRightSide.Position;
        var atLeft = Vector2.Distance(left.AsVector2(), root.AsVector2()) < Vector2.Distance(right.AsVector2(), root.AsVector2());
        var target = atLeft ? left : right;
        var facing = atLeft ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT;
        ChangeAnim(nameof(WoodPK_Fly_Loop), loop: true, forceChange: false);
        FlyTo(target, () =>
        {
            isWoodpeckerMoving = false;
            FlipFace(facing);
            SetWoodpeckerLayer(seed.spriteRenderer.Order - 1);
            Landing(() => PickUpSeed(item, facing));
        });
    }

    void PickUpSeed(ActivityObject item, FACE_DIRECTION facing)
    {
        runningAnim = true;
        ChangeAnim(nameof(WoodPK_Hat_Gap), loop: false, forceChange: true);
        FlipFace(facing);
        After(PickUpSeconds, () =>
        {
            var node = item.Node;
            node.KillTweens();
            node.SetParent(foodPosition, keepWorldPose: false);
            var picture = item.Require<Seed>().spriteRenderer.Node;
            node.LocalPosition = new Vector3(0, -picture.LocalPosition.Y * MathF.Abs(node.LocalScale.Y), 0);
            item.shadow?.IsActive = false;
        });
    }

    /// <summary>With the seed in its beak, it takes off and flies it up to its nest, and throws it in.</summary>
    void CarrySeed() => TakeOff(() =>
    {
        runningAnim = true;
        isWoodpeckerMoving = true;
        ChangeAnim(nameof(WoodPK_Hat_Fly), loop: true, forceChange: true);
        FlyTo(dropSeedPosition.Position, () =>
        {
            isWoodpeckerMoving = false;
            ChangeAnim(nameof(WoodPK_Hat_Tha), loop: false, forceChange: true);
            FlipFace(FACE_DIRECTION.RIGHT);
            After(ThrowSeconds, ThrowSeed);
        });
    });

    void ThrowSeed()
    {
        if (playingItem is not { } item)
            return;
        var node = item.Node;
        node.SetParent(Node, keepWorldPose: true);
        var picture = item.Require<Seed>().spriteRenderer.Node;
        var hole = holePosition.Position - (picture.Position - node.Position);
        node.JumpTo(hole with { Z = node.Position.Z }, throwPower, ThrowFlightSeconds).Linear().Then(() =>
        {
            AudioManager.Play("Pop");
            node.IsActive = false;
            playingSeed = null;
            playingItem = null;
        });
    }

    // ---- paratroopers

    void ProcessBotActivity(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        var bot = item.Node.GetInParents<BotParatroop_Woodpecker>()!;
        if (!isWoodpeckerFlying)
        {
            TakeOff(() =>
            {
                if (item.isReady)
                {
                    ProcessBotActivity(item);
                    return;
                }
                runningAnim = false;
                ChangeAnim(nameof(WoodPK_Fly_Loop), loop: true, forceChange: false);
            });
            return;
        }
        isWoodpeckerMoving = true;
        runningAnim = true;
        bot.isChasing = true;
        ChangeAnim(nameof(WoodPK_Fly_Loop), loop: true, forceChange: false);
        AutoSwitchFaceDirection(movement.Node.Position, bot.Node.Position);
        movement.p_speed = flySpeed;
        movement.chaseDistance = ChaseDistance;
        movement.SetTarget(item.Require<StopPosition>().stopPos, () => PeckParatrooper(bot));
    }

    /// <summary>Within reach of the paratrooper, the woodpecker pecks at his parachute and he drops; it hovers on.</summary>
    void PeckParatrooper(BotParatroop_Woodpecker bot)
    {
        isWoodpeckerMoving = false;
        var node = movement.Node;
        var angles = node.LocalEulerAngles;
        AudioManager.Play("Knock");
        node.TurnLocalTo(angles.Z + PeckDegrees, PeckSeconds).Then(() => node.TurnLocalTo(angles.Z, PeckSeconds).Then(() =>
        {
            runningAnim = false;
            bot.isChasing = false;
            bot.Tap();
        }));
    }

    /// <summary>A chased paratrooper has glided out of reach: the woodpecker stops where it is and hovers.</summary>
    public void CancelWoodpeckerChaseBot()
    {
        runningAnim = false;
        ChangeAnim(nameof(WoodPK_Fly_Loop), loop: true, forceChange: false);
        movement.Stop();
        // Cleared, so that the hover lands the bird again in its time.
        isWoodpeckerMoving = false;
        flyTime.SetCountDown(maxFlyTime);
    }

    /// <summary>Drops a paratrooper from the top of the glade now and then, for the life of the scene.</summary>
    IEnumerable<Wait> SpawnBot()
    {
        while (true)
        {
            yield return Wait.Seconds(delaySpawnBot);
            if (bots.Find(bot => !bot.Node.IsActiveInScene) is { } free)
            {
                var start = new Vector3(Rand.Range(spawnPoint1.Position.X, spawnPoint2.Position.X), spawnPoint1.Position.Y, spawnPoint1.Position.Z);
                var end = new Vector3(free.leftBound.Position.X, Rand.Range(free.minMaxGround.X, free.minMaxGround.Y), free.leftBound.Position.Z);
                free.Node.IsActive = true;
                free.Init(start);
                free.movementBot.SetDestination(end, () => free.Node.IsActive = false);
            }
            delaySpawnBot = Rand.Range(spawnBotDelay.X, spawnBotDelay.Y);
        }
    }
}
