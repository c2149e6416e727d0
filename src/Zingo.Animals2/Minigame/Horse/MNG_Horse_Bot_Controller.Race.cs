using static Zingo.Animals2.NameAnimCollection.Horse;

namespace Zingo.Animals2;

// The race itself: the drain, the horse and its fences, the camera, the rival, and what comes along the track.
public sealed partial class MNG_Horse_Bot_Controller
{
    const float BotShadowSeconds = 0.333f, BotRiseSeconds = 0.33f, BotFallSeconds = 0.35f;

    void UpdateDrain()
    {
        if (!isStopClick)
        {
            unTouchTime -= Time.Delta;
            if (unTouchTime <= 0)
            {
                if (power > untouchDecreaseSpeed)
                    decreaseSpeed = untouchDecreaseSpeed;
                isStopClick = true;
            }
        }
        if (isHorseHitGround)
            decreaseSpeed = MathF.Min(decreaseSpeed + touchDecreaseSpeed * Time.Delta, untouchDecreaseSpeed);
    }

    void UpdateHorse()
    {
        var step = power * MathF.Min(Time.Delta, 1);
        horse.X += step;
        distanceSpawn -= step;
        distanceSpawnTree -= step;
        if (isHorseHitGround && !runningAnim)
        {
            power -= decreaseSpeed * Time.Delta;
            if (power < StopSpeed)
            {
                power = 0;
                ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Idle, loop: true, force: false);
            }
            else
                ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Run, loop: true, force: false);
        }
        if (distanceSpawn < 0)
        {
            SpawnFence();
            distanceSpawn = Draw(distanceSpawnRange);
        }
        if (distanceSpawnTree < 0)
        {
            SpawnTree();
            distanceSpawnTree = Draw(distanceSpawnTreeRange);
        }
        if (isHorseHitGround)
            CheckHorseFence();
    }

    void CheckHorseFence()
    {
        if (playerObject is not { } fence)
            return;
        var x = horse.X;
        if (isTutorial)
        {
            if (x > fence.horseJumpPointStart.X && x < fence.horseJumpPointEnd.X && !showingDragHand)
                ShowDragHand();
            return;
        }
        if (x > fence.horseJumpFallStart.X && x < fence.horseJumpFallEnd.X)
        {
            (runningAnim, power) = (true, 0);
            horseShadow.IsActive = false;
            ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Fail, loop: false, force: true);
            horse.MoveXTo(horse.X + CrashPush, CrashSeconds);
        }
        else if (x > fence.scocePointPos.X)
        {
            score++;
            numFenceSpawn--;
            LightFence();
            AudioManager.Play("Star-Ring");
        }
        else
            return;
        playerObject = queueFencePlayer.TryDequeue(out var next) ? next : null;
    }

    void ShowDragHand()
    {
        (power, showingDragHand) = (0, true);
        ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Idle, loop: true, force: true);
        (clickGuide.IsActive, showingClickHand) = (false, false);
        hand.Node.IsActive = true;
        hand.Init(beginTutorialPoint.Position.XY, EndTutorialPoint.Position.XY);
    }

    /// <summary>A jump, from the ground only; near a fence a slow horse is carried over it at jumping speed.</summary>
    void JumpHorse()
    {
        if (!isHorseHitGround)
            return;
        isTutorial = false;
        var kept = power;
        var boosted = power < JumpBoost * horseJumpRange && playerObject is { } fence
            && horse.X > fence.horseJumpPointStart.X && horse.X < fence.horseJumpFallStart.X;
        if (boosted)
            power = JumpBoost * horseJumpRange;
        isHorseHitGround = false;
        var before = skeAnimHorse.Animation ?? nameof(HORSE_MINIGAME_ANIMS.Horse_Run);
        var ground = horse.Y;
        ChangeHorseAnim(HORSE_MINIGAME_ANIMS.Horse_Jump, loop: false, force: true);
        horseShadow.IsActive = true;
        horseShadow.KillTweens();
        Tween.Sequence(horseShadow.ScaleTo(ShadowJumpScale, HorseRiseSeconds), horseShadow.ScaleTo(1, HorseRiseSeconds)).For(horseShadow);
        Tween.Sequence(horse.MoveYTo(ground + horseJumpPower, HorseRiseSeconds).Linear(), horse.MoveYTo(ground, HorseRiseSeconds).Linear())
            .For(horse).Then(() =>
            {
                if (boosted)
                    power = kept;
                horseShadow.IsActive = false;
                isHorseHitGround = true;
                if (!endGame)
                    skeAnimHorse.Play(before, loop: true);
            });
    }

    void UpdateCamera()
    {
        cameraSpeed = isHorseHitGround && !runningAnim && power >= 0 ? power : horseJumpRange;
        var target = horse.X + offset.X;
        mainCamera.X = Maths.Lerp(mainCamera.X, target, MathF.Min(cameraSpeed * Time.Delta, 1));
    }

    void UpdateBot()
    {
        bot.X += botSpeed * MathF.Min(Time.Delta, 1);
        if (!isBotJumping)
            UpdateBotStatus(bot.X - horse.X);
        if (enemyObject is not { } fence || bot.X <= fence.botJumpPoint.X)
            return;
        if (!fence.Node.IsActive)
        {
            enemyObject = queueFenceAI.TryDequeue(out var next) ? next : null;
            return;
        }
        if (!isBotJumping)
            JumpBot();
    }

    void UpdateBotStatus(float lead)
    {
        var change = botStatus switch
        {
            BOT_STATUS.OVER_HORSE when lead < -botOverHorse => (BOT_STATUS.EQUAL, botNormalSpeed, BOT_MINIGAME_ANIMS.Mini_Bot_Run),
            BOT_STATUS.CHANSING when lead > 0 && lead > distanceStopChasing => (BOT_STATUS.EQUAL, botNormalSpeed, BOT_MINIGAME_ANIMS.Mini_Bot_Run),
            BOT_STATUS.EQUAL when lead < 0 && -lead > botDistanceChasing =>
                (BOT_STATUS.CHANSING, botFastSpeed, BOT_MINIGAME_ANIMS.Mini_Bot_Run_Faster),
            BOT_STATUS.EQUAL when lead > 0 && lead > botWaitHorseDistance => (BOT_STATUS.OVER_HORSE, 0f, BOT_MINIGAME_ANIMS.Mini_Bot_ChocQue_Wait),
            _ => ((BOT_STATUS, float, BOT_MINIGAME_ANIMS)?)null,
        };
        if (change is not var (status, speed, animation))
            return;
        (botStatus, botSpeed) = (status, speed);
        ChangeBotAnim(animation, loop: true, force: true);
    }

    void JumpBot()
    {
        isBotJumping = true;
        var (before, speed, ground) = (skeAnimBot.Animation ?? nameof(BOT_MINIGAME_ANIMS.Mini_Bot_Run), botSpeed, bot.Y);
        Tween.Sequence(botShadow.ScaleTo(ShadowJumpScale, BotShadowSeconds), botShadow.ScaleTo(1, BotShadowSeconds)).For(botShadow);
        botSpeed = MathF.Max(botSpeed, JumpBoost * botJumpRange);
        ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Jump, loop: false, force: true);
        Tween.Sequence(bot.MoveYTo(ground + botPowerJump, BotRiseSeconds).Eased(Ease.OutQuad),
                bot.MoveYTo(ground, BotFallSeconds).Eased(Ease.InQuad))
            .For(bot).Then(() =>
            {
                isBotJumping = false;
                if (endGame)
                    return;
                botSpeed = speed;
                skeAnimBot.Play(before, loop: true);
                enemyObject = queueFenceAI.TryDequeue(out var next) ? next : null;
            });
    }

    /// <summary>
    /// The next fence, or the finish line once no fence is left to clear. The line comes once, at the first spawn that finds
    /// the count at nought or below, so that a fence cleared between two spawns cannot keep it away.
    /// </summary>
    void SpawnFence()
    {
        if (numFenceSpawn <= 0)
        {
            if (!winLineShown)
            {
                winLineShown = true;
                winLine.Position = winLine.Position.WithX(spawnFencePoint.X);
                winLine.IsActive = true;
            }
            numFenceSpawn = -1;
            return;
        }
        if (type1Fences.FirstOrDefault(fence => !fence.IsActive) is not { } free)
            return;
        free.Position = free.Position.WithX(spawnFencePoint.X);
        free.IsActive = true;
        Enqueue(free.Require<MNG_Horse_Fence>());
        playerObject ??= queueFencePlayer.TryDequeue(out var mine) ? mine : null;
        enemyObject ??= queueFenceAI.TryDequeue(out var theirs) ? theirs : null;
    }

    void SpawnTree()
    {
        if (numFenceSpawn < 0 || appleTrees.FirstOrDefault(tree => !tree.IsActive) is not { } free)
            return;
        free.Position = free.Position.WithX(spawnTreePoint.X);
        free.IsActive = true;
    }

    void Enqueue(MNG_Horse_Fence fence)
    {
        queueFencePlayer.Enqueue(fence);
        queueFenceAI.Enqueue(fence);
    }

    IEnumerable<Wait> SwapBackgrounds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (mainCamera.X <= nextSwapBGX)
                continue;
            nextSwapBGX += twoBGdistance;
            background_1.X += 2 * twoBGdistance;
            (background_1, background_2) = (background_2, background_1);
            if (background_1.Get<Visual>() is { } front && background_2.Get<Visual>() is { } back)
                (front.Order, back.Order) = (back.Order, front.Order);
        }
    }
}
