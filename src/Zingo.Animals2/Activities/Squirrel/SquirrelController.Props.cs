/*
 * Handles taps on the forest's props by moving the squirrel to a prop and starting its animation
 * there. Most of the work continues in callbacks: a hop's arrival plays an animation, and that
 * animation's end, caught in OnAnimComplete, OnSubAnimationEnd or OnHeadAnimationEnd, starts the
 * next step or frees the squirrel. The flag runningAnim marks it busy from the tap until that last
 * step, so a new path through here must end by clearing it. Level and branch must change together,
 * because JumpDown does nothing without a branch. While another figure or a leap shows the
 * squirrel, pauseRefreshLayer keeps SortByHeight from changing the main figure's drawing order.
 */
using static Zingo.Animals2.NameAnimCollection.Squirrel.SQUIRREL_ANIMS;

namespace Zingo.Animals2;

/// <summary>What the squirrel does with each thing of its forest that the child taps.</summary>
public sealed partial class SquirrelController
{
    /// <summary>Where the squirrel lands from the swing, from the double's place on the seat, in the world's units.</summary>
    public static readonly Vector2 SwingLanding = new(-30.1f, -391.5f);

    /// <summary>The chirps of the head peeking out of the log, from the likeliest last.</summary>
    static readonly (float Above, string Sound)[] PeekChirps =
        [(0.8f, "Squirrel-2-Chirp"), (0.6f, "Squirrel-3-Squeak"), (0.4f, "Squirrel-Happy"), (0.2f, "Squirrel-Chirp"), (-1, "Squirrel-Chirp-1")];

    /// <summary>
    /// Level picks the idle of the branch or of the ground, the same pair that BackToRest returns
    /// to when a tap animation ends.
    /// </summary>
    protected override void ProcessAnimalActivity(ActivityObject item) =>
        SayNameAndTap(Level == HEIGHT_LEVEL.HIGH ? nameof(Squirrel_Idle_No) : nameof(Squirrel_Idle));

    /// <summary>A food has dropped into the bowl: the squirrel hops there, from a branch too, and eats it or turns it down.</summary>
    protected override void OnFoodChosen(int index, Node eatingPosTrans)
    {
        runningAnim = true;
        var target = eatingPosTrans.Position;
        FaceBowl();
        // Within ArrivalDistance of the bowl the hopping loop is not started; the move below still
        // runs, and its arrival starts the meal.
        if (Vector2.Distance(movement.Node.Position.AsVector2(), target.AsVector2()) > ArrivalDistance)
            ChangeAnim(nameof(Squirrel_Jump), loop: true, forceChange: true);
        isMoving = true;
        movement.p_speed = normalSpeed;
        // This goes straight to the bowl without JumpDown, so the arrival itself has to set Level
        // to LOW and forget the branch. BackToRest relies on that to choose the ground idle after
        // the meal.
        movement.SetDestination(target with { Z = movement.Node.Position.Z }, () =>
        {
            isMoving = false;
            Level = HEIGHT_LEVEL.LOW;
            branch = null;
            FlipFace(FACE_DIRECTION.LEFT);
            // Foods 0 and 1 give TasteFood true and the others false. Whether Squirrel_Eat or
            // Squirrel_Eat_Scare plays, its end leads to BackToRest, which clears runningAnim.
            ChangeAnim(TasteFood(index is 0 or 1, nameof(Squirrel_Eat), nameof(Squirrel_Eat_Scare)), loop: false, forceChange: true);
        });
    }

    // ---- the hollow log and its peeking head

    void ProcessTreeActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        // On a branch this only starts the jump down and leaves; the landing calls the handler
        // again with Level at LOW, and that second run passes this check.
        if (FromBranch(() => ProcessTreeActivity(item)))
            return;
        runningAnim = true;
        // While this is false a tap on the head is ignored and TimerSquirrelHead does nothing;
        // Peek sets it again once the head is up.
        activitySquirrelHead.isReady = false;
        timer.SetCountDown(waittimeUserTapSubAnimal);
        var stop = item.Stop.Position;
        HopTo(stop, () =>
        {
            var node = movement.Node;
            node.Position = stop with { Z = node.Position.Z };
            FlipFace(FACE_DIRECTION.LEFT);
            skeAnim.Clear();
            ChangeAnim(nameof(Squirrel_KhucCay_In), loop: false, forceChange: true);
            // The leap runs beside Squirrel_KhucCay_In, and it is the end of that animation, not
            // of the leap, that calls StartPeeking.
            node.JumpTo(logEntry.Position with { Z = node.Position.Z }, LogClimb, LogClimbSeconds).Linear();
        });
    }

    /// <summary>How high and how long the squirrel leaps onto the log to climb into it.</summary>
    const float LogClimb = 90, LogClimbSeconds = 0.7f;

    /// <summary>
    /// From here the head repeats up, peek and down until it is tapped. The squirrel stays busy all
    /// that time, which is why the head's entry in Props is marked WhileBusy.
    /// </summary>
    void StartPeeking()
    {
        isSquirrelHeadActive = true;
        PeekAgain();
        StandIn.Park(movement.Node, skeAnim);
        // Squirrel_Jump has no case in OnAnimComplete, so its end on the parked figure starts
        // nothing.
        ChangeAnim(nameof(Squirrel_Jump), loop: false, forceChange: true);
    }

    /// <summary>The head comes up out of a hole drawn at random, the one it was in too.</summary>
    void PeekAgain()
    {
        // The number is kept for the tap, which uses it to index jumpPoints and jumpOutPower; both
        // lists need an entry for each slot, in the same order.
        slotId = Rand.Range(0, slots.Count);
        var head = skeAnimSquirrelHead.Node;
        head.Position = slots[slotId].Position with { Z = head.Position.Z };
        StandIn.Mute(skeAnimSquirrelHead, false);
        skeAnimSquirrelHead.Play(nameof(Squirrel_KhucCay_Up), loop: false);
    }

    /// <summary>
    /// Runs when Squirrel_KhucCay_Up ends, so the head can be tapped only once it is fully out.
    /// </summary>
    void Peek()
    {
        skeAnimSquirrelHead.Play(nameof(Squirrel_KhucCay_Loop), loop: true);
        activitySquirrelHead.isReady = true;
        var r = Rand.Range(0f, 1f);
        // Takes the first entry whose bound lies below the draw, so the bounds must stay in
        // descending order. A draw of 0.5 fails 0.8 and 0.6 and gives Squirrel-Happy; 0.2 or less
        // falls through to the bound of -1, so a sound is found even for 0.
        AudioManager.Play(Array.Find(PeekChirps, chirp => r > chirp.Above).Sound);
    }

    void ProcessSubAnimalActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!item.isReady)
            return;
        item.isReady = false;
        // Cleared before Squirrel_KhucCay_Down plays, since OnHeadAnimationEnd would otherwise
        // answer its end with another peek.
        isSquirrelHeadActive = false;
        pauseRefreshLayer = true;
        StandIn.Park(skeAnimSquirrelHead.Node, skeAnimSquirrelHead);
        skeAnimSquirrelHead.Play(nameof(Squirrel_KhucCay_Down), loop: false);

        var from = jumpPoints[slotId];
        var node = movement.Node;
        node.Position = from.Position with { Z = node.Position.Z };
        // Takes the size from the jump point but the sign of X from the squirrel, because the sign
        // holds its facing: a point's 0.5 on a squirrel at -1 becomes -0.5.
        node.LocalScale = from.LocalScale with { X = MathF.CopySign(from.LocalScale.X, node.LocalScale.X) };
        StandIn.Mute(skeAnim, false);
        ChangeAnim(nameof(Squirrel_Jump), loop: false, forceChange: true);
        var stop = activityTree.Stop.Position;
        var size = FindSquirrelScaleRatio(stop);
        // The size changes over the same time as the leap, so the squirrel lands with the size
        // that belongs to the depth of the log's stop.
        node.ScaleTo(size with { X = MathF.CopySign(size.X, node.LocalScale.X) }, BranchJumpSeconds);
        node.JumpTo(stop with { Z = node.Position.Z }, jumpOutPower[slotId], BranchJumpSeconds).Linear().Then(() =>
        {
            pauseRefreshLayer = false;
            runningAnim = false;
            ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
        });
    }

    // ---- the swing

    void ProcessToyActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        // Stays stopped until EndSwing resumes it.
        spineUtilsXichDu?.Stop();
        if (FromBranch(() => ProcessToyActivity(item)))
            return;
        runningAnim = true;
        subSquirrel.Pose(nameof(Squirrel_XichDu));
        var stop = item.Stop.Position;
        HopTo(stop, () =>
        {
            pauseRefreshLayer = true;
            FlipFace(FACE_DIRECTION.RIGHT);
            ChangeAnim(nameof(Squirrel_Jump), loop: false, forceChange: true);
            // Both figures start the same jump, so the double can take over in mid-movement; from
            // here on it is the double's node that leaps to the seat.
            subSquirrel.Play(nameof(Squirrel_Jump));
            subSquirrel.TakeStage(stop, movement.Node, skeAnim, OnSwing);
            var sub = skeAnimSubSquirrel.Node;
            sub.JumpTo(playPosition.Position with { Z = sub.Position.Z }, swingJumpPower, BranchJumpSeconds).Linear().Then(() =>
            {
                // The bone is set only after the leap has landed, not while the jump is still
                // moving the double.
                swingSeat.Bone = "seat";
                skeAnimSubSquirrel.Clear();
                // The double and the swing play the animation of the same name together; the
                // double's end is the one that calls EndSwing.
                ChangeSubSquirrelAnim(nameof(Squirrel_XichDu), loop: false);
                skeAnimSwing.TimeScale = 1;
                skeAnimSwing.Play(nameof(Squirrel_XichDu), loop: false);
            });
        });
    }

    /// <summary>The ride is over: the double leaps off the seat to the ground, and the squirrel is itself again there.</summary>
    void EndSwing()
    {
        swingSeat.Bone = "";
        var sub = skeAnimSubSquirrel.Node;
        sub.LocalAngle = 0;
        // The landing is measured from the seat: with playPosition at (100, 200) it is (69.9,
        // -191.5).
        var landing = playPosition.Position + SwingLanding.WithZ(0);
        ChangeSubSquirrelAnim(nameof(Squirrel_Jump), loop: false);
        sub.JumpTo(landing with { Z = sub.Position.Z }, SwingLeap, BranchJumpSeconds).Linear().Then(() =>
        {
            pauseRefreshLayer = false;
            runningAnim = false;
            spineUtilsXichDu?.Resume();
            // The main figure is moved to the landing before SwapBack parks the double, so the
            // squirrel reappears where the double came down.
            movement.Node.Position = landing with { Z = movement.Node.Position.Z };
            ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
            SwapBack();
        });
    }

    /// <summary>How high the squirrel leaps off the swing's seat.</summary>
    const float SwingLeap = 70;

    // ---- the mushrooms and their dancer

    void ProcessMushroomActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        // Holds back visits that fall due until EndDance; a visitor already on screen carries on.
        botJungle.pauseSpawn = true;
        spineUtilsMushrooms?.Stop();
        if (FromBranch(() => ProcessMushroomActivity(item)))
            return;
        runningAnim = true;
        skeAnimSubSquirrel.Clear();
        subSquirrel.Pose(nameof(Squirrel_DanhTrong));
        // The node is kept rather than its position alone, because the double also takes its
        // scale.
        var stop = item.Require<StopPosition>().stopPos;
        HopTo(stop.Position, () =>
        {
            ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
            FlipFace(FACE_DIRECTION.RIGHT);
            spineAnimBotDance.FlipFace(FACE_DIRECTION.RIGHT);
            Dancer(DancerWalk);
            // The squirrel idles until the dancer arrives; only then do the double's drumming, the
            // mushrooms and the dance start together.
            movementBotDance.SetDestination(dancePosition.Position with { Z = movementBotDance.Node.Position.Z }, () =>
            {
                ChangeSubSquirrelAnim(nameof(Squirrel_DanhTrong), loop: false);
                // One below the mushrooms' order draws the drumming double just behind them.
                subSquirrel.TakeStage(stop.Position, movement.Node, skeAnim, meshMushrooms.Order - 1);
                skeAnimSubSquirrel.Node.LocalScale = stop.LocalScale;
                ChangeAnim(nameof(Squirrel_Idle), loop: false, forceChange: true);
                skeAnimMushrooms.TimeScale = 1;
                skeAnimMushrooms.Play("Mushrooms_Drum", loop: false);
                Dancer(DancerDance);
            });
        });
    }

    /// <summary>
    /// Runs when the double's Squirrel_DanhTrong ends. The squirrel is free at once, while the
    /// dancer is still walking back.
    /// </summary>
    void EndDance()
    {
        runningAnim = false;
        ChangeAnim(nameof(Squirrel_Idle), loop: true, forceChange: true);
        // Place and drawing order are copied from the double before SwapBack parks it; the copied
        // order holds until SortByHeight next runs.
        movement.Node.Position = skeAnimSubSquirrel.Node.Position with { Z = movement.Node.Position.Z };
        FlipFace(FACE_DIRECTION.RIGHT);
        meshSquirrel.Order = meshSubSquirrel.Order;
        SwapBack();
        if (spineUtilsMushrooms is { } mushrooms)
        {
            mushrooms.Resume();
            mushrooms.ResetAnim(0);
        }
        Dancer(DancerWalk);
        spineAnimBotDance.FlipFace(FACE_DIRECTION.LEFT);
        movementBotDance.SetDestination(initBotPosition.Position with { Z = movementBotDance.Node.Position.Z });
        AudioManager.Play("Laugh-Hihi-B");
        AudioManager.Play("Laugh-HoHo-B");
        botJungle.pauseSpawn = false;
    }

    // ---- the branches

    void ProcessTreeBranchActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        runningAnim = true;
        var stop = item.Stop.Position;
        // From one branch to another the squirrel leaps directly, so this handler does not use
        // FromBranch.
        if (Level == HEIGHT_LEVEL.HIGH)
        {
            branch = item;
            AutoSwitchFaceDirection(movement.Node.Position, stop);
            ChangeAnim(nameof(Squirrel_Jump_No), loop: false, forceChange: true);
            movement.Node.JumpTo(stop with { Z = movement.Node.Position.Z }, jumpCrossBranchPower, BranchJumpSeconds).Linear()
                .Then(() => OnBranchAt(item));
            return;
        }
        branch = item;
        var seconds = BranchJumpSeconds;
        Vector3 takeOff;
        if (item.shadow is { } shadow)
        {
            takeOff = shadow.Position;
        }
        else
        {
            var cacher = item.Require<JumpPosisitonCacher>();
            // Without a shadow the take-off depends on where the squirrel stands: above
            // checkPoint1 it uses jumpPosition_1 and 0.4 seconds, otherwise jumpPosition_2 and the
            // longer 0.5 seconds.
            var above = movement.Node.Position.Y > checkPoint1.Position.Y;
            takeOff = above ? cacher.jumpPosition_1.Position : cacher.jumpPosition_2.Position;
            if (!above)
                seconds = LowBranchJumpSeconds;
        }
        HopTo(takeOff, () =>
        {
            isMoving = true;
            AutoSwitchFaceDirection(movement.Node.Position, stop);
            ChangeAnim(nameof(Squirrel_Xoay), loop: false, forceChange: true);
            movement.Node.JumpTo(stop with { Z = movement.Node.Position.Z }, jumpUpBranchPower, seconds).Linear()
                .Then(() => OnBranchAt(item));
        });
    }

    /// <summary>
    /// Both kinds of leap end here. Level turns HIGH only on landing, and the order is set at once
    /// rather than at the next half-second sort.
    /// </summary>
    void OnBranchAt(ActivityObject item)
    {
        isMoving = false;
        runningAnim = false;
        Level = HEIGHT_LEVEL.HIGH;
        branch = item;
        ChangeAnim(nameof(Squirrel_Idle_No), loop: true, forceChange: true);
        meshSquirrel.Order = OnBranch;
    }

    // ---- the tree hollow

    void ProcessHoleActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (FromBranch(() => ProcessHoleActivity(item)))
            return;
        runningAnim = true;
        var target = item.Stop.Position;
        spineUtilsHole?.Stop();
        HopTo(target, () =>
        {
            movement.Node.Position = target with { Z = movement.Node.Position.Z };
            FlipFace(FACE_DIRECTION.RIGHT);
            // The squirrel and the hollow play side by side; the end of Squirrel_HocCay frees the
            // squirrel and resumes spineUtilsHole.
            ChangeAnim(nameof(Squirrel_HocCay), loop: false, forceChange: true);
            skeAnimTreeHole.TimeScale = 1;
            skeAnimTreeHole.Play("Item_HocCay", loop: false);
        });
    }

    // ---- the chestnuts

    public void ProcessSeedActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        StopHints();
        if (FromBranch(() => ProcessSeedActivity(item)))
            return;
        runningAnim = true;
        var target = item.Stop.Position;
        HopTo(target, () =>
        {
            isMoving = true;
            item.shadow?.IsActive = false;
            playingItem = item;
            // From now on SortByHeight keeps the chestnut one order in front of the squirrel; the
            // next line does so at once.
            holdingSeed = item;
            item.Node.Find("Picture")?.Get<SpriteView>()?.Order = meshSquirrel.Order + 1;
            ChangeAnim(nameof(Squirrel_HatDe), loop: false, forceChange: true);
        });
    }

    /// <summary>
    /// Called when Squirrel_HatDe ends; without a held chestnut it does nothing.
    /// </summary>
    void CarryChestnut()
    {
        if (holdingSeed is not { } seed)
            return;
        // A tween still running on the chestnut would keep moving it after it is set to the hand's
        // origin.
        seed.Node.KillTweens();
        seed.Node.SetParent(squirrelBone.Node, keepWorldPose: false);
        seed.Node.LocalPosition = Vector3.Zero;
        AutoSwitchFaceDirection(movement.Node.Position, throwPosition.Position);
        ChangeAnim(nameof(Squirrel_HatDe_Jump), loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        movement.SetDestination(throwPosition.Position with { Z = movement.Node.Position.Z }, () =>
        {
            isMoving = false;
            AutoSwitchFaceDirection(movement.Node.Position, holePosition.Position);
            ChangeAnim(nameof(Squirrel_HatDe_Nem), loop: true, forceChange: true);
            // Keeping the world pose lets the throw start from the hand, and the chestnut no
            // longer follows the squirrel.
            seed.Node.SetParent(Node, keepWorldPose: true);
            seed.Node.JumpTo(holePosition.Position with { Z = seed.Node.Position.Z }, throwPower, ThrowSeconds).Then(() =>
            {
                seed.Node.IsActive = false;
                // Cleared only when the chestnut lands, so it keeps its place in the drawing order
                // during the flight. The squirrel itself is freed separately, by the end of
                // Squirrel_HatDe_Nem.
                holdingSeed = null;
                AudioManager.Play("Pop");
            });
        });
    }

    // ---- the visitor's present

    void ProcessBotActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (!botJungle.activity.isReady)
            return;
        runningAnim = true;
        isMoving = true;
        item.isReady = false;
        // The flag is set at the chestnut spot, so this turns only a visitor that has already been
        // there.
        if (botJungle.isBotGetItem)
            botJungle.spineAnimBot.FlipFace(FACE_DIRECTION.LEFT);
        botJungle.TapBot();
        // JumpDown goes on to GoToVisitor directly; FromBranch would run this whole handler again
        // after the visitor has been stopped.
        if (Level == HEIGHT_LEVEL.HIGH)
            JumpDown(GoToVisitor);
        else
            GoToVisitor();
    }

    /// <summary>
    /// On arrival the squirrel turns only if both face the same way, so that they end up facing
    /// opposite ways. The two gift animations then end independently: the visitor's sends it on its
    /// way, the squirrel's clears runningAnim.
    /// </summary>
    void GoToVisitor() => HopTo(botJungle.meetingLocation.Position, () =>
    {
        var visitor = botJungle.spineAnimBot.GetFace();
        if (faceDir == FACE_DIRECTION.RIGHT && visitor == FACE_DIRECTION.RIGHT)
            FlipFace(FACE_DIRECTION.LEFT);
        else if (faceDir == FACE_DIRECTION.LEFT && visitor == FACE_DIRECTION.LEFT)
            FlipFace(FACE_DIRECTION.RIGHT);
        botJungle.ReceiveGift();
        ChangeAnim(nameof(Squirrel_Bot_Jungle_Tap), loop: false, forceChange: true);
    });
}
