namespace Zingo.Common;

/// <summary>A character of the scenery that answers a child's tap with a little play of its own, then does as before.</summary>
/// <remarks>
/// The answer is one of the rig's animations, played once, with its cued sounds and <see cref="Sound"/>. A tap while it
/// answers is let pass, so that a flurry of taps does not keep restarting it. What happens in the game may ask for another
/// answer (<see cref="Cheer"/>), which goes over whatever it is answering and back to the same rest.
/// </remarks>
public sealed class TapAnswer : Component
{
    /// <summary>The name of the answer that a rig gives a character of a scene's own.</summary>
    public const string Tapped = "Tapped";

    /// <summary>The answer under way, while it is still on the figure's track.</summary>
    RigPlay? answering;

    /// <summary>What the figure did before the answer under way, and goes back to after it.</summary>
    string? resting;

    public string Animation { get; set; } = Tapped;

    /// <summary>A registered sound that goes with the answer, for a rig whose answer has no cue of its own.</summary>
    public string? Sound { get; set; }

    /// <summary>Whether an answer is still playing; once the figure has gone back, or been given anything else, it is not.</summary>
    public bool IsAnswering => answering is not null && Require<RigView>().Current == answering;

    public void Answer()
    {
        if (!IsAnswering)
            Play(Animation, Sound);
    }

    /// <summary>Answers something that happened in the game with another animation, at once, even over an answer under way.</summary>
    public void Cheer(string animation, string? sound = null) => Play(animation, sound);

    void Play(string animation, string? sound)
    {
        var view = Require<RigView>();
        var back = IsAnswering ? resting : view.Animation;
        if (back is null || back == animation || view.Play(animation, then: back) is not { } play)
            return;
        (answering, resting) = (play, back);
        if (sound is not null)
            AudioManager.Play(sound);
    }
}
