using static Zingo.Hub.BotGames.Surfer.NameAnimCollection.Mouse;

namespace Zingo.Hub.BotGames.Surfer;

/// <summary>A piece to jump over. It hits the bot at most once a spawn, which ends a boost and puts off the next spawn.</summary>
public abstract class SurferObstacle : SurferPiece
{
    const float StumbleSeconds = 0.55f;

    public bool IsHit { get; private set; }

    public void Spawn(Vector3 point) => (IsHit, Pooled.Position, Pooled.IsActive) = (false, point, true);

    protected abstract void OnHit();

    protected sealed override void OnMet()
    {
        if (IsHit)
            return;
        IsHit = true;
        controller.AddExtendTime();
        controller.rigidbodyMouse.Velocity = Vector2.Zero;
        controller.CancelBoostSpeed();
        OnHit();
    }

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
