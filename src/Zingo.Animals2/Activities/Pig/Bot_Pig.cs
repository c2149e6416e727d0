using static Zingo.Animals2.NameAnimCollection.Pig.BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The bot who rides the pig: he walks in, jumps onto its back and laughs through the ride; thrown down by a tap, he sits
/// dizzy a moment, and either way he walks back to where he came in, and only then may he come again.
/// </summary>
public sealed class Bot_Pig : RoomVisitor
{
    public const float JumpOnHeight = 200, JumpOnSeconds = 0.5f;

    public PigController controller = null!;

    /// <summary>The rider as a thing to tap; ready only while he rides.</summary>
    public ActivityObject activityBot = null!;

    public bool isFallDown;

    protected override string WalkAnimation => nameof(Bot_Cuoi_Walk);

    protected override void Completed(string animation)
    {
        if (animation == nameof(Bot_Cuoi_Tap_Fail))
            GoHome();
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
        LeapDown(position, height, seconds, callback).Linear();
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
