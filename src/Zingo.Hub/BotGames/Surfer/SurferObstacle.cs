using Zingo.Mechanics.Runners;
using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A piece in the surfer's way, which sends it tumbling.</summary>
public abstract class SurferObstacle : RunnerObstacle<CSurferBotController>
{
    const float StumbleSeconds = 0.55f;

    /// <summary>Sends the bot tumbling so far forward.</summary>
    protected void Trip(float distance, params ReadOnlySpan<string> sounds)
    {
        controller.RunAim();
        controller.ChangeMouseAnim(Surfer_Bot_Anim.Bot_VaCham_2, loop: false);
        var bot = controller.skeAnimMouse.Node;
        bot.MoveXTo(bot.X + distance, StumbleSeconds);
        foreach (var sound in sounds)
            AudioManager.Play(sound);
    }
}
