/*
 * Runs the visitors to the hen's field: a rooster who crows on the straw pile, a bot whose gong
 * sets the birds running, and a thief who carries off an egg or a chick. The rooster's and thief's
 * timers are polled each frame, and taps come in through the prop table. When an animation ends,
 * the handlers hooked up in BeginVisitors, or OnAnimationComplete for the hen, start the next
 * step. BeginVisitors must run before the timers, for it stores the rooster's home and the thief's
 * normal speed. The visitors share the hen's movement and runningAnim with her other activities,
 * so each path that takes her over must also release her.
 */
using static Zingo.Animals2.NameAnimCollection.Chicken;
using static Zingo.Animals2.NameAnimCollection.Chicken.BOT_THIEF_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chicken.CHICKEN_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Chicken.ROOSTER_ANIMS;

namespace Zingo.Animals2;

// The rooster on the straw pile, the gong bot and the thief bot.
public sealed partial class ChickenController
{
    /// <summary>The rooster's jumps: up onto the straw pile and back home.</summary>
    public const float RoosterJumpSeconds = 0.6f, RoosterJumpUp = 200, RoosterJumpHome = 400;

    /// <summary>His second crow, after the first; and how long after he lands at night the morning comes.</summary>
    public const float SecondCrow = 2, MorningAfter = 1.5f;

    /// <summary>He goes home after this many songs.</summary>
    public const int SongsAStay = 3;

    /// <summary>How long a frightened chick runs, and how long the hen runs after her fright and after the gong falls still.</summary>
    public const float ChickFear = 4, HenFear = 5, FearAfterGong = 1;

    /// <summary>Within this far of an edge's point the hen gives up the chase; this far beyond it the thief has gone.</summary>
    public const float GiveUpWithin = 300, GoneBeyond = 250;

    /// <summary>Nearer than this, the hen catches the thief where he is.</summary>
    public const float CatchReach = 100;

    /// <summary>Of the thief's chances to come, this share comes to nothing.</summary>
    public const float ThiefStaysAway = 0.4f;

    public RigView skeAnimRooster = null!, skeAnimBot = null!, skeAnimBotThief = null!;
    public SpineObject spineAnimRooster = null!, spineAnimBot = null!, spineAnimBotThief = null!;
    public ActivityObject activityRooster = null!, activityStraws = null!;
    public Movement movementBotThief = null!;
    public BotThief botThief = null!;
    public Node botThiefLeft = null!, botThiefRight = null!;
    /// <summary>
    /// botNormalSpeed is overwritten in BeginVisitors with the speed set on the thief's movement.
    /// maxTimeActiveRooster limits both the rooster's wait at home and his stay on the pile.
    /// </summary>
    public float botFastSpeed = 600, botNormalSpeed, spawnDelayBotThief = 20, maxTimeActiveRooster = 12;

    /// <summary>
    /// The rooster's place at the start, to which he jumps back when he leaves the pile.
    /// </summary>
    public Vector3 cachePos;
    /// <summary>
    /// Seconds counted up at home and again on the pile, and reset at each change. In the morning
    /// CoopAnswersSky sets it to the maximum; the test is strict, so one frame adds to it and the
    /// next sends him up.
    /// </summary>
    public float timeActiveRooster;
    public readonly Timer timeFear = new();
    public readonly Timer botThiefTimer = new();
    public int numSing;
    /// <summary>
    /// SingFinish starts true so that a first tap can make the rooster sing. isChickenFollowBot and
    /// isFear also feed HoldsStuckGuard, so each must be cleared when its chase or fright ends.
    /// </summary>
    public bool isBotOnScreen, SingFinish = true, isChickenFollowBot, isFear;

    /// <summary>
    /// The straw pile's ready flag doubles as the rooster's whereabouts: it is false from his
    /// take-off until he has landed at home again.
    /// </summary>
    public bool IsRoosterHome => activityStraws.isReady;

    void BeginVisitors()
    {
        // The handlers are added, not replaced, so calling this method twice would run each step
        // twice, and one song would count as two.
        skeAnimRooster.Completed += _ => OnRoosterComplete(skeAnimRooster.Animation);
        skeAnimBot.Completed += _ => OnGongBotComplete(skeAnimBot.Animation);
        skeAnimBotThief.Completed += _ => OnThiefComplete(skeAnimBotThief.Animation);
        cachePos = skeAnimRooster.Node.Parent!.Position;
        // Read before anything can set the thief to botFastSpeed; SendThief and WatchThief restore
        // this value.
        botNormalSpeed = movementBotThief.p_speed;
        activityStraws.isReady = true;
        activityRooster.isReady = false;
        activityBot.isReady = false;
        movementBotThief.Node.IsActive = false;
        spineAnimBot.ChangeAnim("Chicken_Bot_Idle", loop: true);
    }

    ActivityObject activityBot => movementBotThief.Require<ActivityObject>();

    Node Rooster => skeAnimRooster.Node.Parent!;

    // ---- the rooster

    void RunTimerRooster()
    {
        // At night the count is held at zero, so he neither comes nor goes by the clock;
        // CoopAnswersSky sends home one who stands ready on the pile.
        if (IsNight)
        {
            timeActiveRooster = 0;
            return;
        }
        // He is at home when the straws are ready and on the pile when he himself is ready. During
        // a jump neither flag is set, so no time is counted and no second jump can start.
        if (activityStraws.isReady)
        {
            if (timeActiveRooster > maxTimeActiveRooster)
            {
                timeActiveRooster = 0;
                numSing = 0;
                JumpUp(() =>
                {
                    spineAnimRooster.ChangeAnim(nameof(GaTrong_Wait), loop: true);
                    SingFinish = true;
                    activityRooster.isReady = true;
                });
            }
            else
            {
                timeActiveRooster += Time.Delta;
            }
        }
        else if (activityRooster.isReady)
        {
            if (timeActiveRooster > maxTimeActiveRooster)
            {
                timeActiveRooster = 0;
                MoveRoosterOutScreen();
            }
            else
            {
                timeActiveRooster += Time.Delta;
            }
        }
    }

    void JumpUp(Action landed)
    {
        // Cleared before the jump begins, so that neither the timer nor another tap on the straws
        // can send him up while he is in the air.
        activityStraws.isReady = false;
        spineAnimRooster.FlipFace(FACE_DIRECTION.RIGHT);
        spineAnimRooster.ChangeAnim(nameof(GaTrong_Jump), loop: false);
        AudioManager.Play("Jump-Short");
        var top = activityStraws.Require<StopPosition>().stopPos.Position;
        // He keeps his own Z and takes only X and Y from the pile's stop point. The callback runs
        // on landing, 0.6 seconds later, and must set activityRooster.isReady, or he would never
        // be sent home.
        Rooster.JumpTo(top with { Z = Rooster.Position.Z }, RoosterJumpUp, RoosterJumpSeconds).Linear().Then(landed);
    }

    public void MoveRoosterOutScreen()
    {
        // He stops answering at once, but the straws become ready only when he lands, so he can't
        // be called back in mid-air.
        activityRooster.isReady = false;
        spineAnimRooster.FlipFace(FACE_DIRECTION.LEFT);
        spineAnimRooster.ChangeAnim(nameof(GaTrong_Jump), loop: false);
        Rooster.JumpTo(cachePos, RoosterJumpHome, RoosterJumpSeconds).Linear().Then(() =>
        {
            activityStraws.isReady = true;
            timeActiveRooster = 0;
        });
    }

    /// <summary>The straw pile calls the rooster up to crow; at night his crow brings the morning.</summary>
    public void ProcessClickStraws(ActivityObject item)
    {
        if (!item.isReady)
            return;
        IsMouseDown = false;
        timeActiveRooster = 0;
        numSing = 0;
        // Taken at the tap and not on landing, so the sky at the moment of the tap decides. At
        // night the change comes 0.6 + 1.5 = 2.1 seconds after the tap.
        var night = IsNight;
        JumpUp(() =>
        {
            // The song loops, and OnRoosterComplete counts each round until he goes home. The stay
            // timer runs as well, so whichever limit is reached first ends his visit.
            spineAnimRooster.ChangeAnim(nameof(GaTrong_Sing), loop: true);
            Crow();
            SingFinish = false;
            activityRooster.isReady = true;
            timeActiveRooster = 0;
            if (night)
                After(MorningAfter, () => skyController?.ChangeSky());
        });
    }

    void Crow()
    {
        AudioManager.Play("Chicken-Crow-Morning");
        After(SecondCrow, () => AudioManager.Play("Chicken-Crow-Morning"));
    }

    void ProcessSubAnimalActivity(ActivityObject item)
    {
        if (!activityRooster.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        // Even a tap during a song prolongs his stay, but a new song and crow start only once the
        // last has finished.
        timeActiveRooster = 0;
        if (!SingFinish)
            return;
        SingFinish = false;
        spineAnimRooster.ChangeAnim(nameof(GaTrong_Sing), loop: false);
        Crow();
    }

    void OnRoosterComplete(string? name)
    {
        if (name != nameof(GaTrong_Sing))
            return;
        SingFinish = true;
        numSing++;
        // With three songs a stay, the counts 1 and 2 start the song again and 3 sends him home.
        // The count covers one visit, as both ways up reset it.
        if (numSing >= SongsAStay)
        {
            MoveRoosterOutScreen();
            return;
        }
        spineAnimRooster.ChangeAnim(nameof(GaTrong_Sing), loop: true);
    }

    // ---- the gong bot

    /// <summary>The bot strikes the gong, and the hen and her chicks run for it.</summary>
    void ProcessGongActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        // A sleeping hen is woken by the gong bot first, and the gong then frightens her awake.
        if (WakeFirst(() => ProcessGongActivity(item)))
            return;
        runningAnim = true;
        // Puts the thief off while the gong scene plays; it is set again at the fright, so that
        // the full delay counts from there.
        botThiefTimer.SetCountDown(spawnDelayBotThief);
        spineAnimBot.ChangeAnim(nameof(BOT_ANIMS.Chicken_Bot_Trong), loop: false);
        movement.Stop();
        isMoving = false;
        if (Animation != nameof(Chicken_Sleep_Loop))
            ChangeAnim(nameof(Chicken_Idle), loop: true, forceChange: true);
        // The fright waits for the strike in the bot's animation. When the hen's scare animation
        // ends, OnAnimationComplete calls StartFearRun.
        After(ChickenRigs.GongStrike + 0.15f, () =>
        {
            botThiefTimer.SetCountDown(spawnDelayBotThief);
            ChangeAnim(nameof(Chicken_Trong_Scare), loop: false, forceChange: true);
            // The list is walked directly, so nothing called from this loop may add or remove
            // chicks on screen, or the enumeration throws.
            foreach (var mini in chicksOnScreen.Where(mini => mini.hatched && mini.enableUpdate && mini.FreeMode))
                mini.Fear(ChickFear);
        });
    }

    void StartFearRun()
    {
        // This replaces whatever time was left. If the gong falls still later, OnGongBotComplete
        // sets the remaining time to one second.
        timeFear.SetCountDown(HenFear);
        isFear = true;
        movement.p_speed = chickenScareSpeed;
        ChangeAnim(nameof(Chicken_Trong_Scare_Run), loop: true, forceChange: true);
        FearMove();
    }

    /// <summary>She runs to a point near the end of the field farther away, and then to the other.</summary>
    public void FearMove()
    {
        var here = movement.Node.Position;
        // The goal is drawn at random within reach of the farther end, at her own height. With
        // ends at -500 and 500 and a reach of 100, a hen at 200 gets an X between -500 and -400.
        var goal = FleeGoal(here, fieldLeftPosition.Position, fieldRightPosition.Position, ChickController.FearReach);
        AutoSwitchFaceDirection(here, goal);
        isMoving = true;
        // Arrival calls this method again. Now the other end is the farther one, so she runs to
        // and fro until CountFear stops her.
        movement.SetDestination(goal, FearMove);
    }

    void CountFear()
    {
        if (Countdown.Runs(timeFear))
            return;
        movement.p_speed = chickenNormalSpeed;
        movement.Stop();
        isMoving = false;
        isFear = false;
        // The end of this animation falls to the default case of OnAnimationComplete, whose
        // EndActivity closes the scene that began with the gong.
        ChangeAnim(nameof(Chicken_Trong_Scare_Final), loop: false, forceChange: true);
    }

    void OnGongBotComplete(string? name)
    {
        if (name != nameof(BOT_ANIMS.Chicken_Bot_Trong))
            return;
        timeFear.SetCountDown(FearAfterGong);
        spineAnimBot.ChangeAnim("Chicken_Bot_Idle", loop: true);
    }

    // ---- the thief

    void RunTimerBotThief()
    {
        if (isBotOnScreen)
        {
            WatchThief();
            return;
        }
        if (!Countdown.Restarts(botThiefTimer, spawnDelayBotThief))
            return;
        // A draw of 0.3 sends nobody and one of 0.4 or more sends him. The test for an empty list
        // comes first, as the pick below needs at least one chick.
        if (chicksOnScreen.Count == 0 || Rand.Value < ThiefStaysAway)
            return;
        SendThief(chicksOnScreen[Rand.Range(0, chicksOnScreen.Count)]);
    }

    /// <summary>The thief comes for a chick: to the hen house while it is still there, or across the field to it.</summary>
    public void SendThief(ChickController target)
    {
        isBotOnScreen = true;
        var bot = movementBotThief.Node;
        bot.IsActive = true;
        movementBotThief.p_autoMode = false;
        movementBotThief.p_speed = botNormalSpeed;
        if (target.inHouse)
        {
            var door = activityCage.Require<StopPosition>().stopPos.Position;
            bot.Position = new(spawnPointRight.Position.X, door.Y, spawnPointRight.Position.Z);
            spineAnimBotThief.ChangeAnim(nameof(Bot_Trom_Walk), loop: true);
            spineAnimBotThief.FlipFace(FACE_DIRECTION.LEFT);
            activityBot.isReady = true;
            movementBotThief.SetDestination(door with { Z = bot.Position.Z }, () =>
            {
                // Checked again on arrival, since the egg may have hatched or left the nest while
                // he walked. Then he turns round with nothing.
                if (target.inHouse && !target.hatched)
                {
                    // The nest is free again, so the hen may lay while he is still making off with
                    // the egg.
                    eggInHouse = false;
                    spineAnimBotThief.ChangeAnim(nameof(Bot_Trom_Walk_Up), loop: true);
                    Carry(target, botThief.cagoEggs);
                    egg = target;
                }
                spineAnimBotThief.FlipFace(FACE_DIRECTION.RIGHT);
                Drive(Movement.DIRECTION.RIGHT);
            });
            return;
        }
        // The chick is held still because the thief's destination is its position now, and he does
        // not follow it.
        target.enableUpdate = false;
        target.Stop();
        if (!IsNight)
            target.spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Wait), loop: true);
        var fromRight = Rand.Value > 0.5f;
        var edge = (fromRight ? spawnPointRight : spawnPointLeft).Position;
        bot.Position = new(edge.X, target.Node.Position.Y, edge.Z);
        var way = fromRight ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT;
        spineAnimBotThief.FlipFace(way);
        // The direction is set now but takes effect with p_autoMode on arrival, so he walks on
        // across the field and leaves on the far side.
        movementBotThief.p_moveDir = fromRight ? Movement.DIRECTION.LEFT : Movement.DIRECTION.RIGHT;
        spineAnimBotThief.ChangeAnim(nameof(Bot_Trom_Walk), loop: true);
        activityBot.isReady = true;
        movementBotThief.SetDestination(target.Node.Position with { Z = bot.Position.Z }, () =>
        {
            Carry(target, botThief.cagoChicks);
            target.spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Scare_Bot), loop: true);
            chick = target;
            movementBotThief.p_autoMode = true;
        });
    }

    void Carry(ChickController mini, Node sack)
    {
        // Under the sack the chick or egg takes the sack's place and scale, and is drawn one step
        // in front of the thief. Its own updates and scaling stop, so that nothing works against
        // the carrying.
        mini.Node.SetParent(sack, keepWorldPose: false);
        mini.Node.LocalPosition = Vector3.Zero;
        mini.Node.LocalScale = Vector3.One;
        mini.meshRenderer.Order = skeAnimBotThief.Order + 1;
        mini.enableUpdate = false;
        mini.StopScale();
    }

    void Drive(Movement.DIRECTION direction)
    {
        movementBotThief.p_moveDir = direction;
        movementBotThief.p_autoMode = true;
    }

    void WatchThief()
    {
        var x = movementBotThief.Node.Position.X;
        var left = spawnPointLeft.Position.X;
        var right = spawnPointRight.Position.X;
        // With edges at -1000 and 1000, she gives up once he is past 700 or -700, and he counts as
        // gone past 1250 or -1250. She must be released here, as no catch will follow to do it.
        if (isChickenFollowBot && (x > right - GiveUpWithin || x < left + GiveUpWithin))
        {
            isChickenFollowBot = false;
            movement.p_speed = chickenNormalSpeed;
            movement.Stop();
            isMoving = false;
            runningAnim = false;
            ChangeAnim(nameof(Chicken_Idle), loop: true, forceChange: true);
        }
        if (x <= right + GoneBeyond && x >= left - GoneBeyond)
            return;
        isBotOnScreen = false;
        movementBotThief.p_speed = botNormalSpeed;
        movementBotThief.Stop();
        movementBotThief.p_autoMode = false;
        activityBot.isReady = false;
        if (egg is { } lost)
        {
            Lose(lost);
            egg = null;
        }
        else
        {
            // Copied to a list first, because Lose moves each child out of the sack while the loop
            // runs.
            foreach (var carried in botThief.cagoEggs.Children.Concat(botThief.cagoChicks.Children).ToList())
            {
                if (carried.Get<ChickController>() is { } mini)
                    Lose(mini);
            }
        }
        chick = null;
        movementBotThief.Node.IsActive = false;
    }

    void Lose(ChickController mini)
    {
        mini.Node.SetParent(Node, keepWorldPose: true);
        // An inactive node is what SpawnEgg looks for, so this returns the chick to the pool.
        mini.Node.IsActive = false;
        RemoveChick(mini);
    }

    /// <summary>A tap on the thief sends the hen after him.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (!TakeReadyTap(item))
            return;
        isChickenFollowBot = true;
        runningAnim = true;
        var hen = movement.Node.Position;
        var bot = movementBotThief.Node.Position;
        // Facing right, with the left point at 100 and the right at 200, a hen at 90 or 210 passes
        // and one at 150 does not. Facing left, the two points change roles. Any other facing
        // means she has to walk.
        var near = spineAnimBotThief.GetFace() switch
        {
            FACE_DIRECTION.LEFT => hen.X < botThiefRight.Position.X || hen.X > botThiefLeft.Position.X,
            FACE_DIRECTION.RIGHT => hen.X < botThiefLeft.Position.X || hen.X > botThiefRight.Position.X,
            _ => false,
        };
        if (near && Vector2.Distance(hen.AsVector2(), bot.AsVector2()) < CatchReach)
        {
            Catch();
            return;
        }
        movement.p_speed = chickenChasingSpeed;
        var target = Vector3.Distance(hen, botThiefLeft.Position) < Vector3.Distance(hen, botThiefRight.Position)
            ? botThiefLeft : botThiefRight;
        AutoSwitchFaceDirection(hen, target.Position);
        ChangeAnim(nameof(Chicken_Walk), loop: true, forceChange: true);
        isMoving = true;
        // Given the node and not its position, for the thief keeps walking while she runs. If he
        // nears an edge first, WatchThief ends the chase.
        movement.SetTarget(target, () =>
        {
            isMoving = false;
            if (spineAnimBotThief.GetFace() == faceDir)
                spineAnimBotThief.FlipFace(faceDir == FACE_DIRECTION.LEFT ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
            Catch();
        });
    }

    /// <summary>She faces him and pecks; he staggers and stops.</summary>
    void Catch()
    {
        // Two animations now end separately: hers leads to BotCaught, which frees the catch, and
        // his to OnThiefComplete, which sends him running. He has to stand still until then.
        AutoSwitchFaceDirection(movement.Node.Position, movementBotThief.Node.Position);
        movement.p_speed = chickenNormalSpeed;
        ChangeAnim(nameof(Chicken_Bot_Trom_Attack), loop: false, forceChange: true);
        spineAnimBotThief.ChangeAnim(nameof(Bot_Trom_Tap), loop: false);
        AudioManager.Play("Slip", 0.3f);
        movementBotThief.Stop();
        movementBotThief.p_autoMode = false;
    }

    /// <summary>The thief drops what he carried: an egg lands and will hatch there, a chick runs off.</summary>
    void BotCaught()
    {
        isChickenFollowBot = false;
        runningAnim = false;
        ChangeAnim(nameof(Chicken_Idle), loop: true, forceChange: true);
        var bot = movementBotThief.Node.Position;
        if (egg is { } dropped)
        {
            var node = dropped.Node;
            node.SetParent(Node, keepWorldPose: true);
            // The egg falls to the thief's height but keeps its own X. Its updates resume only
            // after landing, 0.3 seconds later, when it also stops counting as in the house.
            node.MoveTo(new Vector3(node.Position.X, bot.Y, bot.Z), 0.3f).Linear().Then(() =>
            {
                dropped.enableUpdate = true;
                dropped.inHouse = false;
            });
            node.ScaleTo(eggPosition.LocalScale, 0.3f);
            dropped.ExtenceGrowTime(2);
            eggInHouse = false;
            activeEgg = null;
            // Forgotten at once, so that WatchThief does not remove the rescued egg when the thief
            // leaves the screen.
            egg = null;
        }
        else if (chick is { } freed)
        {
            freed.Node.SetParent(Node, keepWorldPose: true);
            // Leaving a mirrored parent with its world pose kept can give a negative scale, so the
            // signs are dropped before the chick walks again.
            freed.Node.LocalScale = freed.Node.LocalScale with { X = MathF.Abs(freed.Node.LocalScale.X), Y = MathF.Abs(freed.Node.LocalScale.Y) };
            freed.spineAnim.ChangeAnim(nameof(CHICK_ANIMS.Chicken_Egg_Wait), loop: true);
            freed.RandomPosition();
            freed.enableUpdate = true;
            freed.StopAllSound();
            chick = null;
        }
        if (!IsNight)
        {
            // This also sets going a chick that SendThief had halted but the thief had not yet
            // reached, for chick is still null then.
            foreach (var mini in chicksOnScreen)
                mini.enableUpdate = true;
        }
    }

    void OnThiefComplete(string? name)
    {
        if (name != nameof(Bot_Trom_Tap))
            return;
        spineAnimBotThief.FlipFace(FACE_DIRECTION.RIGHT);
        spineAnimBotThief.ChangeAnim(nameof(Bot_Trom_Scare_Run), loop: true);
        AudioManager.Play("Moan-Scream-D-B");
        // He flees to the right whichever way he came. The higher speed lasts until WatchThief
        // finds him gone and puts the normal one back.
        movementBotThief.p_speed = botFastSpeed;
        Drive(Movement.DIRECTION.RIGHT);
    }
}

