using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_THIEF_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.BOT_TRAVEL_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Flamingo.FLAMINGO_ANIMS;

namespace Zingo.Animals2;

/// <summary>The flamingo's visitors and its nest: the photographer by jeep, the bot on the raft, the egg, the thief and the baby.</summary>
/// <remarks>
/// The jeep cycles: away (<see cref="spawnBotTravelTime"/>), driving in, waiting (one and a half times as long) and driving
/// out, or after a tap the photo, until the photographer has been driven off and calls <see cref="ResumeTimerBot"/>; the
/// clock stands still while the jeep drives and while a photo runs. The nest story runs from the tap to
/// "Flam_Nest_TromTrung_2" with the flamingo busy; the thief, the crying thief and the baby finish on their own after.
/// </remarks>
public sealed partial class FlamingoActivityController
{
    public const float ThiefTakesEggAfter = 1.25f, ScaredAfter = 0.5f, BabyFollowsAfter = 0.6f, ThiefLeapsAfter = 0.2f,
        BabyComesAfter = 0.75f;

    public Jeep? jeepController;
    public BotTravel_Flamingo? botTravel;
    public BotRaft_Flamingo? botRaft;
    public BotThief_Flamingo? botThief, botThiefRun;
    public BabyFlamingo? babyFlamingo;
    public Node? egg;

    public Node takePicturePosition = null!, waitPosition = null!, initBotPosition = null!, thiefPosition = null!,
        jumpOutPosition = null!, jumpInPosition = null!, moveOutNestPosition = null!;

    public float spawnBotTravelTime = 12;
    public readonly Timer runningTime = new();
    public bool enableTimerBot = true;
    public int inNestSortingOrder = 38;

    bool isFlamingoReady, isFlamingoScare;

    public bool IsFlamingoReady => isFlamingoReady;

    // ---- the photographer's jeep

    /// <summary>The jeep's visits: it comes after a while, waits, and goes unless its photographer is tapped.</summary>
    void TimerBot()
    {
        if (!enableTimerBot || botTravel is not { } bot || jeepController is not { } jeep || !Countdown.Ends(ref enableTimerBot, runningTime))
            return;
        runningTime.SetCountDown(1.5f * spawnBotTravelTime);
        if (bot.activity.isReady)
        {
            bot.isBotWaiting = false;
            bot.activity.isReady = false;
            bot.spineAnim.ChangeAnim(nameof(Bot_Car_Run), loop: true);
            jeep.MoveOut(true, () =>
            {
                enableTimerBot = true;
                runningTime.SetCountDown(spawnBotTravelTime);
            });
            return;
        }
        bot.movement.Node.Position = jeep.jumpInCarPoint.Position with { Z = bot.movement.Node.Position.Z };
        bot.SetParentCar();
        bot.spineAnim.FlipFace(FACE_DIRECTION.LEFT);
        bot.spineAnim.ChangeAnim(nameof(Bot_Car_Run), loop: true);
        AudioManager.Play("Horn-Jeep");
        jeep.MoveIn(true, () =>
        {
            enableTimerBot = true;
            bot.activity.isReady = true;
            bot.spineAnim.ChangeAnim(nameof(Bot_Car_Wait), loop: true);
            bot.isBotWaiting = true;
        });
    }

    /// <summary>
    /// The photographer is tapped in its jeep: it gets out and walks to its spot while the flamingo goes to pose. From the
    /// bath the flamingo climbs out first and then the whole of this runs again, so the photo is taken as after any tap.
    /// </summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (botTravel is not { } bot)
            return;
        p_FoodController?.ActiveChooseFood(false);
        enableTimerBot = false;
        if (WokenFirst(() => ProcessBotActivity(item)))
            return;
        runningAnim = true;
        item.isReady = false;
        isFlamingoReady = false;
        bot.isBotReady = false;
        bot.JumpOutCar();
        GoToPhoto();
    }

    void GoToPhoto()
    {
        var target = takePicturePosition.Position with { Z = movement.Node.Position.Z };
        if (isFlamingoFlying)
        {
            FlyTo(target, ReadyForPhoto);
            return;
        }
        if (InWater || IsLow(target) != OnLowBank)
        {
            if (InWater)
                JumpOutWater(MoveFlamingoToTakePicturePosition, IsLow(target));
            else
                JumpInWater(GoToPhoto);
            return;
        }
        MoveFlamingoToTakePicturePosition();
    }

    /// <summary>The walk to the photo position; a jump on the way has freed the flamingo, so it is busy again from here.</summary>
    public void MoveFlamingoToTakePicturePosition()
    {
        runningAnim = true;
        var target = takePicturePosition.Position with { Z = movement.Node.Position.Z };
        AutoSwitchFaceDirection(movement.Node.Position, target);
        ChangeFlamingoAnim(nameof(Flam_Walk), true, true);
        Go(target, ReadyForPhoto);
    }

    void ReadyForPhoto()
    {
        enableScale = false;
        isFlamingoReady = true;
        FlipFace(FACE_DIRECTION.LEFT);
        if (!CheckCondition())
            ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
    }

    /// <summary>Both at their places, the flamingo poses and the photographer takes the picture.</summary>
    public bool CheckCondition()
    {
        if (botTravel is not { isBotReady: true } bot || !isFlamingoReady)
            return false;
        ChangeFlamingoAnim(nameof(Flam_Bot_Car), false, true);
        bot.BotAction();
        return true;
    }

    /// <summary>The photographer has been driven off: the jeep's clock goes on.</summary>
    public void ResumeTimerBot() => enableTimerBot = true;

    // ---- the raft

    /// <summary>The bot's raft is tapped: the flamingo flies after it, lands on it, and tips the bot into the water.</summary>
    void ProcessSubBotActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (botRaft is not { clickable: true } raft || !item.isReady)
            return;
        if (WokenFirst(() => ProcessSubBotActivity(item)))
            return;
        runningAnim = true;
        raft.hunting = true;
        var target = item.Require<StopPosition>().stopPos;
        TakeOffFromWater();
        FlyAfter(target, () =>
        {
            FlipFace(FACE_DIRECTION.LEFT);
            raft.hunting = false;
            raft.movementRaft.p_autoMode = false;
            item.isReady = false;
            enableScale = false;
            skeAnim.Clear();
            ChangeFlamingoAnim(nameof(Flam_Bot_Be), false, true);
            raft.ChangeAnimDace();
        });
    }

    void RaftDone()
    {
        isFlamingoFlying = true;
        FlyTo(moveOutNestPosition.Position, () => runningAnim = false);
    }

    // ---- the nest

    /// <summary>The nest is tapped: the flamingo goes to it, lays an egg, and steps away; the thief comes for the egg.</summary>
    void ProcessHoleActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WokenFirst(() => ProcessHoleActivity(item)))
            return;
        var spot = item.Require<StopPosition>().stopPos;
        var wait = waitPosition.Position with { Z = movement.Node.Position.Z };
        if (!OnBankOf(wait, () => ProcessHoleActivity(item)))
            return;
        runningAnim = true;
        if (isFlamingoFlying)
        {
            FlyTo(wait, () =>
            {
                isFlamingoFlying = false;
                activityAnimal.enviroment = ENVIROMENT_TYPE.LAND;
                SetBank(IsLow(wait));
                HopOntoNest(spot);
            });
            return;
        }
        AutoSwitchFaceDirection(movement.Node.Position, wait);
        ChangeFlamingoAnim(nameof(Flam_Walk), true, true);
        Go(wait, () => HopOntoNest(spot));
    }

    void HopOntoNest(Node spot)
    {
        enableScale = false;
        SetAnimalLayer(landSortingOrder);
        var root = movement.Node;
        AutoSwitchFaceDirection(root.Position, spot.Position);
        ChangeFlamingoAnim(nameof(Flam_Fly), false, true);
        root.JumpTo(spot.Position with { Z = root.Position.Z }, flamingoJumpPower, flamingoJumpTime).Linear().Then(() =>
        {
            skeAnim.Clear();
            SetAnimalLayer(inNestSortingOrder);
            ChangeFlamingoAnim(nameof(Flam_Nest_DeTrung), false, true);
        });
    }

    /// <summary>The egg lies in the nest: the flamingo hops back down, the thief creeps in, and the flamingo steps away.</summary>
    void EggLaid()
    {
        egg?.IsActive = true;
        SetAnimalLayer(flySortingOrder);
        var root = movement.Node;
        AutoSwitchFaceDirection(root.Position, waitPosition.Position);
        ChangeFlamingoAnim(nameof(Flam_Fly), false, true);
        root.JumpTo(waitPosition.Position with { Z = root.Position.Z }, flamingoJumpPower, flamingoJumpTime).Linear().Then(() =>
        {
            ThiefComes();
            StepAway();
        });
    }

    void ThiefComes()
    {
        if (botThief is not { } thief)
            return;
        var node = thief.movement.Node;
        node.IsActive = true;
        node.Position = initBotPosition.Position with { Z = node.Position.Z };
        thief.spineAnim.ChangeAnim(nameof(Walk), loop: false);
        thief.spineAnim.FlipFace(FACE_DIRECTION.RIGHT);
        thief.Figure.Order = thief.hideLayer;
        lastDelay = After(0.5f * thief.botJumpTime, () => thief.Figure.Order = thief.showLayer);
        AudioManager.Play("Jump-Short");
        node.JumpTo(thiefPosition.Position with { Z = node.Position.Z }, thief.botJumpPower, thief.botJumpTime).Eased(Ease.OutQuad).Then(() =>
        {
            thief.Figure.Clear();
            thief.spineAnim.ChangeAnim(nameof(Trom_1), loop: false);
            lastDelay = After(ThiefTakesEggAfter, () => egg?.IsActive = false);
        });
    }

    void StepAway()
    {
        SetAnimalLayer(OnLowBank ? lowSortingOrder : landSortingOrder);
        var target = moveOutNestPosition.Position with { Z = movement.Node.Position.Z };
        AutoSwitchFaceDirection(movement.Node.Position, target);
        ChangeFlamingoAnim(nameof(Flam_Walk), true, true);
        Go(target, () =>
        {
            isFlamingoScare = true;
            ChangeFlamingoAnim(nameof(Flam_Idle), true, true);
            lastDelay = After(ScaredAfter, () =>
            {
                skeAnim.Clear();
                ChangeFlamingoAnim(nameof(Flam_Nest_TromTrung_1), false, true);
            });
        });
    }

    /// <summary>The thief has the egg: it sneaks off laughing, and soon comes running back with the baby after it.</summary>
    void OnThiefComplete(string name)
    {
        if (name != nameof(Trom_1) || botThief is not { } thief)
            return;
        var node = thief.movement.Node;
        lastDelay = After(0.5f * thief.botJumpTime, () => thief.Figure.Order = thief.hideLayer);
        thief.spineAnim.FlipFace(FACE_DIRECTION.LEFT);
        thief.spineAnim.ChangeAnim(nameof(Trom_2_Walk), loop: true);
        AudioManager.Play("Laugh-Hihih-Dark-B");
        After(ThiefLeapsAfter, () =>
            node.JumpTo(jumpOutPosition.Position with { Z = node.Position.Z }, thief.botJumpPower, thief.botJumpTime).Eased(Ease.OutQuad).Then(() =>
            {
                node.IsActive = false;
                GameUtils.DelayCallBackMEC(BabyComesAfter, ActiveBabyFlamingo);
            }));
    }

    /// <summary>The end of the nest story: the thief runs back in crying, and the baby flamingo chases it off the bank.</summary>
    public void ActiveBabyFlamingo()
    {
        botThiefRun?.LeapIn(initBotPosition.Position, jumpInPosition.Position, nameof(Run_Cry), "Cry-Moan-B",
            0.5f * (botThief?.botJumpTime ?? botThiefRun.botJumpTime));
        if (babyFlamingo is not { } baby)
            return;
        GameUtils.DelayCallBackMEC(BabyFollowsAfter, () =>
            baby.LeapIn(initBotPosition.Position, jumpInPosition.Position, nameof(Flam_Run_Bot), "Giggle-Cute-B", 0.5f * baby.jumpTime));
    }
}
