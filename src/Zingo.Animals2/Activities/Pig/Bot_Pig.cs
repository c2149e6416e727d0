using static Zingo.Animals2.NameAnimCollection.Pig.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The bot who rides the pig: he walks in, jumps onto its back and laughs through the ride; thrown down by a tap, he sits
/// dizzy a moment, and either way he walks back to where he came in, and only then may he come again.
/// </summary>
public sealed class Bot_Pig : Component
{
    public const float JumpOnHeight = 200, JumpOnSeconds = 0.5f;

    public PigController controller = null!;
    public Movement movement = null!;
    public SpineObject spineObject = null!;

    /// <summary>The rider as a thing to tap; ready only while he rides.</summary>
    public ActivityObject activityBot = null!;

    public bool isFallDown;

    /// <summary>Where his last walk began: after the walk in, where he came in.</summary>
    public Vector3 cachePosition;

    protected override void OnCreated() =>
        spineObject.skeAnimation.Completed += play =>
        {
            if ((spineObject.skeAnimation.Animation ?? play.Name) == nameof(Bot_Cuoi_Tap_Fail))
                GoHome();
        };

    /// <summary>He turns to the way he goes; the cast is drawn facing left.</summary>
    public void FlipFace(FACE_DIRECTION dir) => spineObject.FlipFace(dir);

    public void Move(Vector3 destination, Action? callback)
    {
        cachePosition = movement.Node.Position;
        var x = movement.Node.Position.X;
        if (destination.X < x)
            FlipFace(FACE_DIRECTION.LEFT);
        else if (destination.X > x)
            FlipFace(FACE_DIRECTION.RIGHT);
        spineObject.ChangeAnim(nameof(Bot_Cuoi_Walk), loop: true);
        movement.SetDestination(destination with { Z = movement.Node.Position.Z }, callback);
    }

    /// <summary>Up onto the pig's back, laughing.</summary>
    public void JumpToPig(Vector3 position, Action? callback)
    {
        spineObject.ChangeAnim(nameof(Bot_Cuoi_Fun), loop: true);
        AudioManager.Play("Jump-Fun");
        movement.Node.JumpTo(position with { Z = movement.Node.Position.Z }, JumpOnHeight, JumpOnSeconds).Then(() =>
        {
            AudioManager.Play("Laugh-Haha-Dark-B");
            callback?.Invoke();
        });
    }

    /// <summary>Off the pig in an arc, to land upright.</summary>
    public void FallDown(Vector3 position, float height, float seconds, Action? callback)
    {
        activityBot.isReady = false;
        isFallDown = true;
        movement.Node.JumpTo(position with { Z = movement.Node.Position.Z }, height, seconds).Linear().Then(() =>
        {
            movement.Node.LocalEulerAngles = Vector3.Zero;
            callback?.Invoke();
        });
    }

    /// <summary>Back to where he came in, after which the next rider may come.</summary>
    public void GoHome()
    {
        AudioManager.Play("Laugh-Hihih-Dark-B");
        Move(cachePosition, () =>
        {
            controller.EnableBotRider = true;
            Node.IsActive = false;
        });
    }
}
