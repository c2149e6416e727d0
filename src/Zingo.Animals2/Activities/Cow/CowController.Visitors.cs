using static Zingo.Animals2.NameAnimCollection.Cow.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Cow.COW_ANIMS;
using DIRECTION = Zingo.Common.Movement.DIRECTION;

namespace Zingo.Animals2;

// The farmer, who clears away the poops that the child taps, and the cloak bot, who teases the cow until it charges.
public sealed partial class CowController
{
    /// <summary>Nearer than this to the bot, a charge that throws him does; one that misses lets him leap at this distance.</summary>
    public const float ThrowWithin = 350, LeapWithin = 650;

    /// <summary>The share of charges that throw the bot off the farm: above this draw of a number from nought to one.</summary>
    public const float HitAbove = 0.6f;

    const float TakeCloakSeconds = 0.25f, CowStopsSeconds = 0.3f, CloakBackSeconds = 6;

    public Movement movementBot = null!, movementBotFarmer = null!;
    public RigView skeAnimBotFarmer = null!, spineAnimBot = null!, skeAnimCloak = null!;

    /// <summary>The cloak bot, and the wardrobe that holds the cloak; each carries the stop where it is met.</summary>
    public ActivityObject activityBot = null!, activityWardrobe = null!;

    public float angryCowSpeed = 900;

    /// <summary>How long the bot waits with the cloak before he leaves without a charge.</summary>
    public float botActivieTime = 8;

    readonly Queue<ActivityObject> nextPoops = [];

    // The bot's own countdown, apart from the visitor countdown that other animals have.
    readonly Timer cloakBotTimer = new();

    bool isBotOnScreen, enableUpdateBot, isBotFarmerFree = true, isBotFarnerWorkDone, isCowFightBot, isCowFightFinish, hitBot;

    public bool IsFarmerAway => isBotFarmerFree;

    public bool IsBotOnScreen => isBotOnScreen;

    void BeginVisitors()
    {
        skeAnimBotFarmer.Completed += play =>
        {
            if (play.Name == nameof(Bot_Farmer_XucShit))
                ProcessNextPoop();
        };
        movementBotFarmer.Node.Position = StandIn.Parking;
        movementBot.Node.Position = StandIn.Parking;
        activityBot.isReady = false;
        Run(ChangeBotLayer());
    }

    static void Face(Node visitor, FACE_DIRECTION dir)
    {
        if (dir != FACE_DIRECTION.NONE)
            visitor.LocalScale = visitor.LocalScale with { X = MathF.Abs(visitor.LocalScale.X) * (dir == FACE_DIRECTION.LEFT ? 1 : -1) };
    }

    /// <summary>A visitor turns to a point: left when it lies to the left, right when to the right.</summary>
    static void FaceTowards(Node visitor, Vector3 point)
    {
        if (visitor.X > point.X)
            Face(visitor, FACE_DIRECTION.LEFT);
        else if (visitor.X < point.X)
            Face(visitor, FACE_DIRECTION.RIGHT);
    }

    // ---- the farmer

    /// <summary>A tap on a poop that lies there: the farmer comes in from the right, or goes to it next.</summary>
    public void ClickPoop(ActivityObject poop)
    {
        if (!poop.isReady)
            return;
        m_isMouseDown = false;
        touchingItem = null;
        poop.isReady = false;
        var farmer = movementBotFarmer.Node;
        if (isBotFarmerFree)
        {
            isBotFarmerFree = false;
            isBotFarnerWorkDone = false;
            farmer.Position = new(spawnPointRight.X, poop.Stop.Y, farmer.Position.Z);
            skeAnimBotFarmer.Play(nameof(Bot_Farmer_Walk), loop: true);
            Face(farmer, FACE_DIRECTION.LEFT);
            FetchPoop(poop);
        }
        else if (!isBotFarnerWorkDone)
        {
            nextPoops.Enqueue(poop);
        }
        else
        {
            isBotFarnerWorkDone = false;
            skeAnimBotFarmer.Play(nameof(Bot_Farmer_Walk), loop: true);
            FaceTowards(farmer, poop.Node.Position);
            FetchPoop(poop);
        }
    }

    void FetchPoop(ActivityObject poop)
    {
        movementBotFarmer.p_autoMode = false;
        movementBotFarmer.SetDestination(poop.Stop.Position with { Z = movementBotFarmer.Node.Position.Z }, () =>
        {
            poop.Node.IsActive = false;
            Face(movementBotFarmer.Node, FACE_DIRECTION.LEFT);
            skeAnimBotFarmer.Play(nameof(Bot_Farmer_XucShit));
        });
    }

    /// <summary>After each pick-up: the next poop that was tapped meanwhile, or off the farm by the nearer edge.</summary>
    public void ProcessNextPoop()
    {
        var farmer = movementBotFarmer.Node;
        if (nextPoops.TryDequeue(out var poop))
        {
            skeAnimBotFarmer.Play(nameof(Bot_Farmer_Walk), loop: true);
            FaceTowards(farmer, poop.Stop.Position);
            FetchPoop(poop);
            return;
        }
        isBotFarnerWorkDone = true;
        skeAnimBotFarmer.Play(nameof(Bot_Farmer_Walk_Shit), loop: true);
        var right = Vector3.Distance(farmer.Position, spawnPointLeft.Position) > Vector3.Distance(farmer.Position, spawnPointRight.Position);
        Face(farmer, right ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
        movementBotFarmer.p_moveDir = right ? DIRECTION.RIGHT : DIRECTION.LEFT;
        movementBotFarmer.p_autoMode = true;
    }

    void CheckBotFarmerHitBound()
    {
        if (isBotFarmerFree || !isBotFarnerWorkDone || !Beyond(movementBotFarmer.Node.X, GoneBeyond))
            return;
        isBotFarmerFree = true;
        movementBotFarmer.Stop();
        movementBotFarmer.p_autoMode = false;
    }

    /// <summary>The farmer is drawn behind the cow when he stands farther back, else in front of it.</summary>
    IEnumerable<Wait> ChangeBotLayer()
    {
        while (true)
        {
            var order = CowView.Order;
            skeAnimBotFarmer.Order = movementBotFarmer.Node.Y > movement.Node.Y ? order - 2 : order < 0 ? 5 : order + 2;
            yield return Wait.Seconds(0.5f);
        }
    }

    // ---- the cloak bot

    /// <summary>A tap on the wardrobe: the bot walks in, takes the cloak, leaps out in front of the cow and waves it.</summary>
    public void ProcessClickWardrobe(ActivityObject item)
    {
        if (!item.isReady)
            return;
        p_FoodController?.ActiveChooseFood(false);
        if (isBotOnScreen)
            return;
        isBotOnScreen = true;
        runningAnim = true;
        activityWardrobe.isReady = false;
        activityBot.isReady = false;
        var bot = movementBot.Node;
        var stop = activityWardrobe.Stop.Position;
        bot.Position = new(spawnPointRight.X, stop.Y, spawnPointRight.Position.Z);
        spineAnimBot.Play(nameof(Bot_Fight_Walk), loop: true);
        Face(bot, FACE_DIRECTION.LEFT);
        movementBot.p_autoMode = false;
        movementBot.SetDestination(stop with { Z = bot.Position.Z }, () =>
        {
            After(TakeCloakSeconds, () =>
            {
                spineAnimBot.Play(nameof(Bot_Fight_Walk_AoChoang), loop: true);
                skeAnimCloak.Node.IsActive = false;
                AudioManager.Play("Laugh-Interested-B");
            });
            bot.JumpTo(bot.Position + new Vector3(-400, 0, 0), 200, 0.5f).Then(() =>
                movementBot.SetDestination(bot.Position + new Vector3(0, -200, 0), () =>
                {
                    spineAnimBot.Play(nameof(Bot_Fight_Cow), loop: true);
                    FaceTowards(bot, movement.Node.Position);
                    AudioManager.Play("Gra-B");
                    activityBot.isReady = true;
                    enableUpdateBot = true;
                    cloakBotTimer.SetCountDown(botActivieTime);
                    ProcessBotActivity(activityBot);
                }));
        });
    }

    /// <summary>The cow runs at the bot, lowers its head, and charges on past him.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        p_FoodController?.ActiveChooseFood(false);
        if (WakeFirst(() => ProcessBotActivity(item)) || !item.isReady)
            return;
        runningAnim = true;
        if (WalkDownFirst(() => ProcessBotActivity(item), charging: true))
            return;
        activityBot.isReady = false;
        isBotOnScreen = false;
        var stop = activityBot.Stop.Position;
        WalkTo(stop, (nameof(Cow_Fight_Bot_Run), runSpeed), () =>
        {
            ChangeAnim(nameof(Cow_Fight_Bot), loop: false, forceChange: true);
            AutoSwitchFaceDirection(movement.Node.Position, movementBot.Node.Position);
            After(GetAnimDuration(nameof(Cow_Fight_Bot)), () =>
            {
                ChangeAnim(nameof(Cow_Fight_Bot_Run), loop: true, forceChange: true);
                movement.p_moveDir = faceDir == FACE_DIRECTION.RIGHT ? DIRECTION.RIGHT : DIRECTION.LEFT;
                movement.p_speed = angryCowSpeed;
                movement.p_autoMode = true;
                isMoving = true;
                isCowFightBot = true;
                isCowFightFinish = true;
                hitBot = Rand.Value > HitAbove;
            });
        }, forceAnimation: true);
    }

    /// <summary>
    /// Which way the cow charges: +1 to the right, -1 to the left. The bot is thrown, or leaps over the cow, the way that it
    /// comes, so that it never passes through the cow from whichever side the cow set off.
    /// </summary>
    int Charge => movement.p_moveDir == DIRECTION.LEFT ? -1 : 1;

    /// <summary>The cow's animation's length in seconds; -1 when it has none of that name.</summary>
    public float GetAnimDuration(string name) => CowRigs.Cow.HasAnimation(name) ? CowView.DurationOf(name) : -1;

    void CheckCowVsBot()
    {
        if (!isCowFightBot)
            return;
        var bot = movementBot.Node;
        var distance = Vector2.Distance(movement.Node.Position.AsVector2(), bot.Position.AsVector2());
        if (hitBot && distance < ThrowWithin)
        {
            isCowFightBot = false;
            isCowFightFinish = false;
            spineAnimBot.Play(nameof(Bot_Fight_Cow_Jump), loop: true);
            var away = new Vector3(Charge > 0 ? spawnPointRight.X + 500 : spawnPointLeft.X - 500,
                Rand.Range(bot.Y + 100, bot.Y + 300), spawnPointRight.Position.Z);
            bot.MoveTo(away, 0.6f).Then(() => BotGone());
            AudioManager.Play("Throw");
            After(CowStopsSeconds, () =>
            {
                movement.p_speed = normalSpeed;
                movement.Stop();
                movement.p_autoMode = false;
                isMoving = false;
                var jump = GetAnimDuration(nameof(Cow_Jump));
                ChangeAnim(nameof(Cow_Jump), loop: false, forceChange: true);
                After(jump, () =>
                {
                    ChangeAnim(nameof(Cow_Jump), loop: false, forceChange: true);
                    After(jump, () => EndActivity());
                });
            });
        }
        else if (!hitBot && distance < LeapWithin)
        {
            isCowFightBot = false;
            spineAnimBot.Play(nameof(Bot_Fight_Cow_Jump), loop: true);
            AudioManager.Play("Throw");
            var side = -Charge;
            bot.JumpTo(bot.Position + new Vector3(600 * side, 0, 0), 500, 0.75f).Then(() =>
            {
                spineAnimBot.Play(nameof(Bot_Fight_Walk_AoChoang), loop: true);
                Face(bot, side < 0 ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
                movementBot.p_moveDir = side < 0 ? DIRECTION.LEFT : DIRECTION.RIGHT;
                movementBot.p_autoMode = true;
                AudioManager.Play("Laugh-Interested-B");
            });
        }
    }

    /// <summary>A cow that has run out of the farm comes back in from the right, sad.</summary>
    void CheckCowFinish()
    {
        if (!isCowFightFinish || !Beyond(movement.Node.X, GoneBeyond))
            return;
        isCowFightFinish = false;
        movement.Node.Position = spawnPointRight.Position with { Z = movement.Node.Position.Z };
        movement.p_autoMode = false;
        movement.p_speed = normalSpeed;
        movement.Stop();
        AudioManager.Play("Cow-Sad");
        WalkTo(new Vector3(0, spawnPointRight.Y, movement.Node.Position.Z), (nameof(Cow_Fight_Bot_Sad), normalSpeed),
            () => EndActivity(), forceAnimation: true);
    }

    /// <summary>The bot's wait with the cloak, and his way off the farm.</summary>
    void RunTimerBot()
    {
        if (!enableUpdateBot)
            return;
        if (isBotOnScreen)
        {
            if (Countdown.Runs(cloakBotTimer))
                return;
            isBotOnScreen = false;
            activityBot.isReady = false;
            spineAnimBot.Play(nameof(Bot_Fight_Walk_AoChoang), loop: true);
            Face(movementBot.Node, FACE_DIRECTION.RIGHT);
            movementBot.p_moveDir = DIRECTION.RIGHT;
            movementBot.p_autoMode = true;
            AudioManager.Play("Laugh-Interested-B");
            if (runningAnim && !isCowFightBot && !isCowFightFinish)
                EndActivity();
        }
        else if (Beyond(movementBot.Node.X, GoneBeyond))
        {
            BotGone();
        }
    }

    void BotGone()
    {
        if (!enableUpdateBot)
            return;
        enableUpdateBot = false;
        movementBot.Stop();
        movementBot.p_autoMode = false;
        After(CloakBackSeconds, RespawnCloak);
    }

    /// <summary>The cloak hangs in the wardrobe again, fading in, and then the wardrobe answers taps.</summary>
    public void RespawnCloak()
    {
        movementBot.Node.Position = StandIn.Parking;
        skeAnimCloak.Node.IsActive = true;
        skeAnimCloak.Alpha = 0;
        skeAnimCloak.FadeTo(1, FadeInSeconds).Then(() => activityWardrobe.isReady = true);
    }
}
