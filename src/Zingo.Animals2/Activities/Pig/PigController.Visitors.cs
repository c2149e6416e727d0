using static Zingo.Animals2.NameAnimCollection.Pig.BOT_ANIMS;
using static Zingo.Animals2.NameAnimCollection.Pig.PIG_ANIMS;

namespace Zingo.Animals2;

// The rider, who comes by day from behind the pig and rides it until a tap throws him down, and the seesaw bot, who plays on
// the seesaw until the pig jumps on the other end and sends him flying into the mud.
public sealed partial class PigController
{
    /// <summary>How far each leg of the ride goes, and the heights and lengths of the rider's falls.</summary>
    public const float RideStep = 200, RideFallHeight = 200, RideFallSeconds = 0.4f, TapFallHeight = 400, TapFallSeconds = 0.3f;

    /// <summary>How long after the tap the pig throws the rider, and after the pig lands on the seesaw the bot flies.</summary>
    public const float TapThrowDelay = 0.2f, FlingDelay = 0.5f;

    /// <summary>The seesaw bot's size far back on the seesaw; flung towards the front, he grows to full size.</summary>
    public const float FarBotScale = 0.6f;

    const float FlySeconds = 0.8f, TiredSighDelay = 1.1f;

    public Bot_Pig botRider = null!;
    public SpineObject spineBot = null!;
    public Movement movementBot = null!;

    public Node spawnPointLeft = null!, spawnPointRight = null!, ridingPigPositon = null!, jumpPos = null!, fallPos = null!;
    public Node jumpToyRight = null!, jumpToyDestination = null!;

    /// <summary>The heights of the flung bot's flight.</summary>
    public (float Low, float High) FlyPower = (380, 520);

    public float spawnDelayBot = 14, spawnDelayBotRider = 16, timeActiveBot = 9;

    int originLayerBot;
    readonly Timer visitorTimer = new();
    readonly Timer botRiderTimer = new();
    bool enableBotRider = true, enableNormalBot = true, isTapBot, rideOver, isBotOnScreen, isBotWaitingJump, isBotPlayingToy;

    /// <summary>Whether the rider may come; off while he is out, and on again once he is home.</summary>
    public bool EnableBotRider
    {
        get => enableBotRider;
        set => enableBotRider = value;
    }

    public bool IsRidden => botRider.Node.Parent == ridingPigPositon;

    public bool IsBotOnScreen => isBotOnScreen;

    public bool IsBotPlayingToy => isBotPlayingToy;

    public bool IsBotWaitingJump => isBotWaitingJump;

    /// <summary>The seconds left before the rider and the seesaw bot may come next.</summary>
    public float RiderCountdown => botRiderTimer.GetExistTime();

    public float BotCountdown => visitorTimer.GetExistTime();

    /// <summary>Holds the seesaw bot off for a while, as a developer's scene or a test may want.</summary>
    public void BotCountdownFor(float seconds) => visitorTimer.SetCountDown(seconds);

    RigView SkeAnimBot => spineBot.skeAnimation;

    void BeginVisitors()
    {
        EnableBot = false;
        botRiderTimer.SetCountDown(spawnDelayBotRider);
        visitorTimer.SetCountDown(spawnDelayBot);
        originLayerBot = SkeAnimBot.Order;
        SkeAnimBot.Completed += play => OnBotComplete(SkeAnimBot.Animation ?? play.Name);
        botRider.Node.IsActive = false;
        movementBot.Node.Position = StandIn.Parking with { Z = movementBot.Node.Position.Z };
        if (p_FoodController is { } panel)
        {
            // Choosing a food puts the seesaw bot's countdown to what the rider's has left.
            var eat = panel.ActionFood;
            panel.ActionFood = (index, place) =>
            {
                visitorTimer.SetCountDown(botRiderTimer.GetExistTime());
                eat?.Invoke(index, place);
            };
        }
    }

    // ---- the rider

    void TimerBotRider()
    {
        if (!enableBotRider || skyController?.skyStatus == Daytime.Night)
            return;
        if (!Countdown.Restarts(botRiderTimer, spawnDelayBotRider))
            return;
        if (runningAnim || status == ANIMAL_STATUS.SLEEPING)
            return;
        var pig = movement.Node.Position;
        var middle = Camera.Main.Node.Position.X;
        if (faceDir == FACE_DIRECTION.RIGHT && pig.X < middle && pig.X > spawnPointLeft.Position.X && pig.Y < jumpToyLeft.Position.Y - 10)
            StartRider(spawnPointLeft);
        else if (faceDir == FACE_DIRECTION.LEFT && pig.X > middle && pig.X < spawnPointRight.Position.X)
            StartRider(spawnPointRight);
    }

    /// <summary>The rider walks in from behind the pig, jumps onto its back and rides it.</summary>
    public void StartRider(Node entry)
    {
        p_FoodController?.ActiveChooseFood(false);
        startCombo = false;
        enableBotRider = false;
        BeginVisit();
        isTapBot = false;
        rideOver = false;
        var node = botRider.Node;
        node.SetParent(Node, keepWorldPose: false);
        node.LocalEulerAngles = Vector3.Zero;
        node.Position = new(entry.Position.X, movement.Node.Position.Y, node.Position.Z);
        node.LocalScale = movement.Node.LocalScale;
        node.IsActive = true;
        botRider.activityBot.isReady = false;
        botRider.isFallDown = false;
        ChangeAnim(nameof(Pig_Idle), loop: true, forceChange: true);
        botRider.Move(jumpPos.Position, () => botRider.JumpToPig(ridingPigPositon.Position, () =>
        {
            node.SetParent(ridingPigPositon, keepWorldPose: false);
            node.LocalPosition = Vector3.Zero;
            node.LocalScale = Vector3.One;
            node.LocalEulerAngles = Vector3.Zero;
            botRider.activityBot.isReady = true;
            BotRiding();
        }));
    }

    /// <summary>Four legs of a ride, out and back, each a trot; a tapped rider ends it at the next leg.</summary>
    public void BotRiding()
    {
        if (isTapBot)
        {
            TapBot();
            return;
        }
        if (faceDir == FACE_DIRECTION.NONE)
            return;
        var first = faceDir;
        var d = first == FACE_DIRECTION.RIGHT ? RideStep : -RideStep;
        var x0 = movement.Node.Position.X;
        RideLeg(x0 + d, () => RideLeg(x0 + 2 * d, () =>
        {
            FlipFace(first == FACE_DIRECTION.RIGHT ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
            RideLeg(x0 + d, () => RideLeg(x0, () =>
            {
                FlipFace(first);
                ChangeAnim(nameof(Pig_Bot_Cuoi_Final), loop: false, forceChange: true);
                if (!botRider.isFallDown)
                    GetOff();
            }));
        }));
    }

    void RideLeg(float x, Action next)
    {
        if (isTapBot || rideOver)
        {
            TapBot();
            return;
        }
        ChangeAnim(nameof(Pig_Bot_Cuoi), loop: false, forceChange: true);
        var root = movement.Node;
        root.MoveTo(root.Position with { X = Math.Clamp(x, ground.Left, ground.Right) }, PigRigs.RideLeg).Linear().Then(() =>
        {
            if (isTapBot || rideOver)
                TapBot();
            else
                next();
        });
    }

    /// <summary>The ride is over: he hops down behind the pig and walks home.</summary>
    void GetOff()
    {
        rideOver = true;
        var node = botRider.Node;
        node.SetParent(Node, keepWorldPose: true);
        botRider.FallDown(jumpPos.Position, RideFallHeight, RideFallSeconds, () =>
        {
            botRider.spineObject.ChangeAnim(nameof(Bot_Cuoi_Walk), loop: true);
            botRider.GoHome();
        });
    }

    /// <summary>A tap on the rider, heard while the pig is busy with him: he is thrown at the next step of the ride.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        if (TakeReadyTap(botRider.activityBot))
            isTapBot = true;
    }

    /// <summary>The pig bucks and throws the tapped rider off, once however many steps of the ride notice the tap.</summary>
    public void TapBot()
    {
        if (rideOver)
            return;
        rideOver = true;
        isTapBot = false;
        ChangeAnim(nameof(Pig_Bot_Cuoi_Tap), loop: false, forceChange: true);
        After(TapThrowDelay, () =>
        {
            AudioManager.Play("Throw");
            var node = botRider.Node;
            node.SetParent(Node, keepWorldPose: true);
            node.TurnBy(faceDir == FACE_DIRECTION.LEFT ? -360 : 360, TapFallSeconds);
            botRider.FallDown(fallPos.Position, TapFallHeight, TapFallSeconds,
                () => botRider.spineObject.ChangeAnim(nameof(Bot_Cuoi_Tap_Fail), loop: false));
        });
    }

    // ---- the seesaw bot

    void TimerBot()
    {
        if (!enableNormalBot)
            return;
        if (Countdown.Runs(visitorTimer))
            return;
        if (isBotOnScreen)
            BotLeavesSeesaw();
        else
            BotComes();
    }

    Vector3 BotDoor => new(spawnPointRight.Position.X, jumpToyRight.Position.Y, movementBot.Node.Position.Z);

    /// <summary>He walks in from the right to the seesaw, and jumps on when it is free, or waits beside it.</summary>
    public void BotComes()
    {
        enableNormalBot = false;
        isBotOnScreen = true;
        var node = movementBot.Node;
        node.KillTweens();
        node.Position = BotDoor;
        node.LocalScale = new(FarBotScale, FarBotScale, 1);
        spineBot.ChangeAnim(nameof(Bot_BB_Walk), loop: true);
        spineBot.FlipFace(FACE_DIRECTION.LEFT);
        SkeAnimBot.Order = originLayerBot;
        movementBot.SetDestination(jumpToyRight.Position with { Z = node.Position.Z }, () =>
        {
            spineBot.ChangeAnim(nameof(Bot_BB_Wait), loop: true);
            if (!activityToy.isReady)
            {
                isBotWaitingJump = true;
                return;
            }
            activityToy.isReady = false;
            AudioManager.Play("Jump-Short");
            BotJumpsOn();
        });
    }

    void BotJumpsOn()
    {
        isBotWaitingJump = false;
        var node = movementBot.Node;
        node.JumpTo(jumpToyDestination.Position with { Z = node.Position.Z }, Rand.Range(botJumpPower.Low, botJumpPower.High), 0.5f)
            .Linear().Then(() =>
            {
                isBotPlayingToy = true;
                enableNormalBot = true;
                activityToy.isReady = true;
                visitorTimer.SetCountDown(timeActiveBot);
            });
    }

    /// <summary>His time on the seesaw is up: he hops down and walks off to the right.</summary>
    void BotLeavesSeesaw()
    {
        enableNormalBot = false;
        isBotOnScreen = false;
        isBotPlayingToy = false;
        spineBot.FlipFace(FACE_DIRECTION.RIGHT);
        var node = movementBot.Node;
        node.JumpTo(jumpToyRight.Position with { Z = node.Position.Z }, 100, 0.5f).Linear().Then(() =>
        {
            spineBot.ChangeAnim(nameof(Bot_BB_Walk), loop: true);
            movementBot.SetDestination(BotDoor, () =>
            {
                enableNormalBot = true;
                visitorTimer.SetCountDown(spawnDelayBot);
            });
        });
    }

    /// <summary>The seesaw's show is over: a bot waiting beside it jumps on, or it is free again.</summary>
    void OnToyComplete()
    {
        skeAnimToy.Play("Seesaw_Idle");
        if (isBotOnScreen && isBotWaitingJump)
            BotJumpsOn();
        else
            activityToy.isReady = true;
    }

    /// <summary>The pig has landed on the seesaw's other end: the bot flies off it, screaming, into the mud.</summary>
    void FlingBot()
    {
        enableNormalBot = false;
        isBotPlayingToy = false;
        After(FlingDelay, () =>
        {
            var node = movementBot.Node;
            spineBot.ChangeAnim(nameof(Bot_BB_Fly), loop: false);
            SkeAnimBot.Order = pigOrder + 5;
            AudioManager.Play("Scream-scared-B");
            node.ScaleTo(Vector3.One, 0.6f);
            var landing = dropPosition.Position with { Z = node.Position.Z };
            node.JumpTo(landing, Rand.Range(FlyPower.Low, FlyPower.High), FlySeconds).Linear().Then(() =>
            {
                spineBot.ChangeAnim(nameof(Bot_BB_Jump_Fail), loop: false);
                MudSplash.Play(landing.AsVector2() + new Vector2(0, 20), 0.9f);
            });
        });
    }

    void OnBotComplete(string animation)
    {
        if (animation != nameof(Bot_BB_Jump_Fail))
            return;
        spineBot.ChangeAnim(nameof(Bot_BB_Walk_Fail), loop: true);
        var node = movementBot.Node;
        node.LocalScale = node.LocalScale with { X = MathF.Abs(node.LocalScale.X) };
        After(TiredSighDelay, () => AudioManager.Play("Tired-D-B"));
        movementBot.SetDestination(new Vector3(spawnPointLeft.Position.X, node.Position.Y, node.Position.Z), () =>
        {
            isBotOnScreen = false;
            enableNormalBot = true;
            visitorTimer.SetCountDown(spawnDelayBot);
        });
    }
}
