using Zingo.Mechanics.Runners;
using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

// What the things in its way do to the bot: the stumble, the slow-down and the boost.
public sealed partial class CSurferBotController
{
    const float PoisonedPace = 0.25f;

    public float poisonTime = 3;
    public SoundSource soundBoostSpeed = null!;

    bool runningAnim;
    bool enablePoisonEffect;
    readonly Timer poisonEffectCoolDown = new();

    /// <summary>The star's boost.</summary>
    public RunnerBoost Boost { get; } = new();

    /// <summary>Stops the bot for a stumble.</summary>
    public void RunAim() => (enableMove, runningAnim) = (false, true);

    public void FinishAnim() => (enableMove, runningAnim) = (true, false);

    /// <summary>Starts the slow-down, or starts its time anew.</summary>
    public void HitPoision()
    {
        (enableMove, runningAnim, enablePoisonEffect) = (true, true, true);
        poisonEffectCoolDown.SetCountDown(poisonTime);
    }

    void OnAnimComplete(RigPlay play)
    {
        if (play.Name == nameof(Surfer_Bot_Anim.Bot_VaCham_2))
            Recover();
    }

    void Recover()
    {
        ChangeMouseAnim(Surfer_Bot_Anim.Bot_Run, loop: true);
        FinishAnim();
    }

    void UpdateEffect()
    {
        if (!enablePoisonEffect)
            return;
        if (!poisonEffectCoolDown.Tick())
            return;

        // This may cut a stumble short, whose end would then never set the bot moving again.
        enablePoisonEffect = false;
        Recover();
    }

    void UpdateSpeed()
    {
        if (Boost.Fade(Time.Delta, skeAnimMouse) && hitGround)
            ChangeMouseAnim(Surfer_Bot_Anim.Bot_Run, loop: true, forceChangeAnim: false);
    }
}
