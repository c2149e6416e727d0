using static Zingo.Animals2.NameAnimCollection.MouseRun;

namespace Zingo.Animals2;

// What the pieces do to the mouse: the stops, the poison and the star's boost.
public sealed partial class MNG_Mouse_Controller
{
    /// <summary>How much of its speed a poisoned mouse keeps.</summary>
    public const float PoisonedPace = 0.25f;

    /// <summary>The mouse stands still for a hit.</summary>
    public void RunAim() => (enableMove, runningAnim) = (false, true);

    public void FinishAnim() => (enableMove, runningAnim) = (true, false);

    /// <summary>
    /// Starts the poison, or starts its time anew: the mouse runs on slowly and cannot jump. A second mushroom during the
    /// poison does not slow it further, so that the end of the poison brings back its own speed.
    /// </summary>
    public void HitPoision()
    {
        if (!enablePoisonEffect)
            moveSpeed *= PoisonedPace;
        (enableMove, runningAnim, enablePoisonEffect) = (true, true, true);
        poisonEffectCoolDown.SetCountDown(poisonTime);
    }

    void UpdatePoison()
    {
        if (!Countdown.Ends(ref enablePoisonEffect, poisonEffectCoolDown))
            return;
        runningAnim = false;
        ChangeMouseAnim(MOUSE_ANIMS.Mouse_Mini_Run, loop: true, forceChangeAnim: true);
        moveSpeed /= PoisonedPace;
    }

    void UpdateBoost()
    {
        if (Boost.Fade(Time.Delta, skeAnimMouse) && hitGround)
            ChangeMouseAnim(MOUSE_ANIMS.Mouse_Mini_Run, loop: true, forceChangeAnim: false);
    }
}
