/*
 * Drives the rival through the race, one frame at a time. Each frame moves the bot and, while it
 * is on the ground, lets its lead over the horse choose status, speed and animation together.
 * Passing the jump mark of the fence in enemyObject then starts a tweened leap, whose landing
 * restores the run and takes the next fence from queueFenceAI.
 */
using static Zingo.Animals2.NameAnimCollection.Horse;

namespace Zingo.Animals2;

// The rival: its lead on the horse, its speed and its jumps over the fences.
public sealed partial class MNG_Horse_Bot_Controller
{
    const float JumpBoost = 1.5f, ShadowJumpScale = 0.8f;
    const float BotShadowSeconds = 0.333f, BotRiseSeconds = 0.33f, BotFallSeconds = 0.35f;

    void UpdateBot()
    {
        bot.X += botSpeed * MathF.Min(Time.Delta, 1);
        if (!isBotJumping)
            UpdateBotStatus(bot.X - horse.X);
        if (enemyObject is not { } fence || bot.X <= fence.botJumpPoint.X)
            return;
        // A fence already switched off is skipped without a leap, one a frame.
        if (!fence.Node.IsActive)
        {
            enemyObject = queueFenceAI.TryDequeue(out var next) ? next : null;
            return;
        }
        if (!isBotJumping)
            JumpBot();
    }

    /// <summary>
    /// Lead is positive with the bot in front. With the scene's numbers it stops once 560 ahead and
    /// runs again only when 500 behind; between the limits nothing changes.
    /// </summary>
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
        // Read before the leap overwrites them, since landing puts them back.
        var (before, speed, ground) = (skeAnimBot.Animation ?? nameof(BOT_MINIGAME_ANIMS.Mini_Bot_Run), botSpeed, bot.Y);
        Tween.Sequence(botShadow.ScaleTo(ShadowJumpScale, BotShadowSeconds), botShadow.ScaleTo(1, BotShadowSeconds)).For(botShadow);
        // With a range of 200 the leap goes at 300 or more: a run of 150 is raised, a chase of 800
        // kept.
        botSpeed = MathF.Max(botSpeed, JumpBoost * botJumpRange);
        ChangeBotAnim(BOT_MINIGAME_ANIMS.Mini_Bot_Jump, loop: false, force: true);
        Tween.Sequence(bot.MoveYTo(ground + botPowerJump, BotRiseSeconds).Eased(Ease.OutQuad),
                bot.MoveYTo(ground, BotFallSeconds).Eased(Ease.InQuad))
            .For(bot).Then(() =>
            {
                isBotJumping = false;
                // After the finish, EndRun chooses the bot's animation, so landing must not bring
                // the old one back.
                if (endGame)
                    return;
                botSpeed = speed;
                skeAnimBot.Play(before, loop: true);
                enemyObject = queueFenceAI.TryDequeue(out var next) ? next : null;
            });
    }
}
