using static Zingo.Animals2.NameAnimCollection.Dog.DOG_ANIMS;

namespace Zingo.Animals2;

/// <summary>The dog and the bot who runs across its room: the bot's comings, the chase, the bark and the draw order.</summary>
public sealed partial class DogController
{
    public BotPomby bot = null!;

    /// <summary>The dog's speed while it chases the bot; the pause between two bots, and what is left of it.</summary>
    public float chasingBotSpeed = 520, timeHidingBot = 12;
    public readonly Timer hidingBotCoolDown = new();

    /// <summary>The side of the bot on which the dog stood when it gave chase.</summary>
    FACE_DIRECTION scareSide = FACE_DIRECTION.RIGHT;

    Routine? layerRoutine;

    public bool IsDogChasingBot { get; set; }

    void BeginBot() => layerRoutine = Run(ChangeDogLayer());

    protected override void OnDestroyed() => layerRoutine?.Stop();

    /// <summary>While no bot is in the room the pause counts down; then one comes, from a side chosen at random.</summary>
    void RunBotTimer()
    {
        if (bot is null || bot.BotOnScreen)
            return;
        if (!Countdown.Restarts(hidingBotCoolDown, timeHidingBot))
            return;
        bot.ShowBot(Rand.Value <= 0.5f ? FACE_DIRECTION.RIGHT : FACE_DIRECTION.LEFT);
    }

    /// <summary>Tapped, the bot is barked at: at once when the dog is near it, else once the dog has run up to it.</summary>
    void ProcessBotActivity(ActivityObject item)
    {
        HidePanel();
        if (!OnFloor(() => ProcessBotActivity(item)))
            return;
        if (!item.isReady)
        {
            runningAnim = false;
            Animate(Dog_Idle, loop: true, forceChange: true);
            return;
        }
        IsDogChasingBot = true;
        runningAnim = true;
        var dogX = movement.Node.Position.X;
        var botX = bot.Node.Position.X;
        Node target;
        float threshold;
        if (dogX > botX)
            (target, scareSide, threshold) = (bot.stopPosRight, FACE_DIRECTION.RIGHT, bot.DistanceStopRight);
        else if (dogX < botX)
            (target, scareSide, threshold) = (bot.stopPosLeft, FACE_DIRECTION.LEFT, bot.DistanceStopLeft);
        else
            // Right on top of it, the dog barks where it stands.
            (target, threshold) = (bot.Node, float.PositiveInfinity);
        if (Vector2.Distance(movement.Node.Position.AsVector2(), bot.Node.Position.AsVector2()) < threshold)
        {
            AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
            Bark();
            return;
        }
        Animate(Dog_Walk, loop: true, forceChange: true);
        AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
        movement.p_speed = chasingBotSpeed;
        movement.SetTarget(target, () =>
        {
            movement.p_speed = normalSpeed;
            AutoSwitchFaceDirection(movement.Node.Position, bot.Node.Position);
            Bark();
        });
    }

    void Bark()
    {
        Animate(Dog_GauGau, loop: false, forceChange: true);
        IsDogChasingBot = false;
        if (bot.direction is FACE_DIRECTION.LEFT or FACE_DIRECTION.RIGHT)
            bot.ScareBot(scareSide, scareSide == FACE_DIRECTION.RIGHT ? FACE_DIRECTION.LEFT : FACE_DIRECTION.RIGHT, 0.25f);
    }

    /// <summary>The bot has left the room before the dog caught up with it: the dog stops where it is.</summary>
    public void StopMoveDog()
    {
        if (!IsDogChasingBot)
            return;
        runningAnim = false;
        IsDogChasingBot = false;
        movement.p_speed = normalSpeed;
        movement.Stop();
        Animate(Dog_Idle, loop: true, forceChange: true);
    }

    /// <summary>Farther back than the bot, the dog is drawn behind it; nearer the front, in front of it.</summary>
    IEnumerable<Wait> ChangeDogLayer()
    {
        while (true)
        {
            if (bot is not null)
                skeAnim.Order = movement.Node.Position.Y > bot.Node.Position.Y + 10 ? bot.meshRendererBot.Order - 1 : bot.meshRendererBot.Order + 1;
            yield return Wait.Seconds(0.5f);
        }
    }
}
