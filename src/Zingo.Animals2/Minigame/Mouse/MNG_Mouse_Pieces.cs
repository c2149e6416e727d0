using static Zingo.Animals2.NameAnimCollection.MouseRun;

namespace Zingo.Animals2;

/// <summary>
/// An obstacle of the mouse's track, met underfoot: the base stops the mouse's body and any boost, and puts off the next
/// spawn; the kind of obstacle does the rest.
/// </summary>
public abstract class MNG_Mouse_Obstacle : RunnerObstacle<MNG_Mouse_Controller>
{
    protected override string MetBy => RunnerTags.Foot;

    /// <summary>The mouse stops for the hit animation, and then runs on.</summary>
    protected void Hold(MOUSE_ANIMS animation, float stretch)
    {
        controller.RunAim();
        controller.ChangeMouseAnim(animation, loop: false, forceChangeAnim: true);
        var game = controller;
        After(Math.Max(game.GetAnimDuration(animation) * stretch, 0), () =>
        {
            game.ChangeMouseAnim(MOUSE_ANIMS.Mouse_Mini_Run, loop: true, forceChangeAnim: true);
            game.FinishAnim();
        });
    }
}

/// <summary>A mousetrap that snaps shut on the mouse's foot and holds it a moment.</summary>
public sealed class MNG_Mouse_Trap : MNG_Mouse_Obstacle
{
    /// <summary>The mouse is held a little longer than its hurt animation, so that the animation is seen to its end.</summary>
    public const float HoldStretch = 1.01f;

    public bool isHitTrap => IsHit;

    protected override void OnHit()
    {
        Hold(MOUSE_ANIMS.Mouse_Mini_BayChuot, HoldStretch);
        Get<RigView>()?.Play("Snap", loop: false);
        AudioManager.Play("Impact-whorn");
        AudioManager.Play("Rat-Get-Hurt");
    }
}

/// <summary>A stone that trips the mouse, which tumbles forward over it.</summary>
public sealed class MNG_Mouse_Stone : MNG_Mouse_Obstacle
{
    /// <summary>How far forward the mouse tumbles, and in how long.</summary>
    public const float TumbleDistance = 402, TumbleSeconds = 0.55f;

    public bool isHitStone => IsHit;

    protected override void OnHit()
    {
        Hold(MOUSE_ANIMS.Mouse_Mini_CucDa, 1);
        var figure = controller.skeAnimMouse.Node;
        figure.MoveXTo(figure.X + TumbleDistance, TumbleSeconds);
        AudioManager.Play("Slip");
        AudioManager.Play("Rat-Pain");
    }
}

/// <summary>A poisonous mushroom: the mouse, queasy, runs on slowly and cannot jump for a while.</summary>
public sealed class MNG_Mouse_Mushroom : MNG_Mouse_Obstacle
{
    public bool isHitMushroom => IsHit;

    protected override void OnHit()
    {
        controller.HitPoision();
        controller.ChangeMouseAnim(MOUSE_ANIMS.Mouse_Mini_NamDoc, loop: true, forceChangeAnim: true);
        Get<RigView>()?.Play("Puff", loop: false);
        AudioManager.Play("Game-Over");
    }
}

/// <summary>A cheese high over the track: caught, it flies into the mouse's backpack, and only there it scores.</summary>
public sealed class MNG_Mouse_Cheese : BackpackPickup<MNG_Mouse_Controller>
{
    protected override void Stowed() => controller.IncreaseScore();
}

/// <summary>A star high over the track: caught, it gives the mouse a burst of speed that fades away.</summary>
public sealed class MNG_Mouse_Star : RunnerPiece<MNG_Mouse_Controller>
{
    protected override void OnMet()
    {
        Node.IsActive = false;
        controller.Boost.Begin();
        AudioManager.Play("Boost-Health-Cut");
    }
}
