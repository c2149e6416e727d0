/*
 * Sends the bot on walks across the farm and lets a tap interrupt one for a shared meal.
 * RunBotTimer starts a visit at a random side once the countdown is over, and later calls watch
 * for the bot's exit. ProcessBotActivity halts the bot and brings the rabbit to it; OnBotComplete
 * sends it on. The walking direction in p_moveDir stays unchanged through the meal, so the bot can
 * resume its course.
 */
using static Zingo.Animals2.NameAnimCollection.Rabbit.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>The bot who wanders across the farm and, when tapped, stops to eat a carrot with the rabbit.</summary>
public sealed partial class RabbitController
{
    /// <summary>How far beyond a spawn point a visit ends.</summary>
    public const float LeaveDistance = 250;

    public RigView skeAnimBot = null!;
    public SpineObject spineAnimBot = null!;
    public Movement movementBot = null!;
    public Node spawnPointLeft = null!, spawnPointRight = null!;
    public float spawnDelayBot = 10;
    public bool enableNormalBot = true, isBotOnScreen;

    /// <summary>
    /// Setting this during a visit also suspends the exit checks, since RunBotTimer returns early
    /// while the countdown runs.
    /// </summary>
    public float BotTimer
    {
        get => botTimer.GetExistTime();
        set => botTimer.SetCountDown(value);
    }

    void RunBotTimer()
    {
        if (!enableNormalBot)
            return;
        if (Countdown.Runs(botTimer))
            return;
        var node = movementBot.Node;
        if (!isBotOnScreen)
        {
            isBotOnScreen = true;
            var fromRight = Rand.Value > 0.5f;
            node.Position = (fromRight ? spawnPointRight : spawnPointLeft).Position with { Z = node.Position.Z };
            spineAnimBot.FlipFace(fromRight ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
            movementBot.p_moveDir = fromRight ? Movement.DIRECTION.LEFT : Movement.DIRECTION.RIGHT;
            ChangeBotAnim(nameof(Rabbit_Bot_Walk), loop: true);
            StandIn.Mute(skeAnimBot, false);
            movementBot.p_autoMode = true;
            return;
        }
        var x = node.Position.X;
        var (left, right) = (spawnPointLeft.Position.X, spawnPointRight.Position.X);
        // The bot is muted just past a spawn point but walks on: with the right one at 1300, it is
        // muted beyond 1300 and the visit ends beyond 1550.
        if (x > right || x < left)
            StandIn.Mute(skeAnimBot, true);
        if (x > right + LeaveDistance || x < left - LeaveDistance)
        {
            isBotOnScreen = false;
            movementBot.p_autoMode = false;
            // The countdown restarts only on leaving, so the delay lies between visits, however
            // long a meal held the bot up.
            botTimer.SetCountDown(spawnDelayBot);
        }
    }

    void ProcessBotActivity(ActivityObject item)
    {
        if (Approach(() => ProcessBotActivity(item)))
            return;
        runningAnim = true;
        movementBot.p_autoMode = false;
        ChangeBotAnim(nameof(Rabbit_Bot_Tap), loop: true);
        var bot = movementBot.Node.Position;
        var rabbit = movement.Node.Position;
        // A bot walking away from the rabbit turns round to it; one already walking towards it
        // keeps its face.
        var walksLeft = movementBot.p_moveDir == Movement.DIRECTION.LEFT;
        if (walksLeft && rabbit.X >= bot.X)
            spineAnimBot.FlipFace(FACE_DIRECTION.RIGHT);
        else if (!walksLeft && rabbit.X <= bot.X)
            spineAnimBot.FlipFace(FACE_DIRECTION.LEFT);
        // The rabbit stops in front of the bot's face: with a stop offset of 150, a bot at 100
        // gives 250 facing right and -50 facing left.
        var side = spineAnimBot.GetFace() == FACE_DIRECTION.RIGHT ? 1 : -1;
        var target = bot + new Vector3(side * item.Require<StopPosition>().stopPos.LocalPosition.X, 0, 0);
        Walk(target, () =>
        {
            spineAnimBot.ChangeAnim(nameof(Rabbit_Bot_Eat), false);
            ChangeAnim(nameof(NameAnimCollection.Rabbit.RABBIT_ANIMS.Rabbit_Bot_Eat), loop: false, forceChange: true);
            FlipFace(spineAnimBot.GetFace() == FACE_DIRECTION.RIGHT ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT);
        });
    }

    public void ChangeBotAnim(string name, bool loop)
    {
        skeAnimBot.TimeScale = 1;
        skeAnimBot.Play(name, loop);
    }

    void OnBotComplete(string name)
    {
        if (name != nameof(Rabbit_Bot_Eat))
            return;
        // Facing comes from the walking direction, because the bot may have turned round for the
        // meal.
        var right = movementBot.p_moveDir == Movement.DIRECTION.RIGHT;
        spineAnimBot.FlipFace(right ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
        ChangeBotAnim(nameof(Rabbit_Bot_Walk), loop: true);
        movementBot.p_autoMode = true;
    }

    /// <summary>The bot walks behind the rabbit when farther back, and in front of it otherwise.</summary>
    void ChangeBotLayer() => LayerBeside(movementBot.Node, skeAnimBot, behind: 1, before: 4);
}
