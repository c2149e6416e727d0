namespace Zingo.Common;

/// <summary>A character of the scenery that answers a child's tap with a little play of its own, then does as before.</summary>
/// <remarks>
/// The answer is one of the rig's animations, played once, with its cued sounds and <see cref="Sound"/>. A tap while it
/// answers is let pass, so that a flurry of taps does not keep restarting it.
/// </remarks>
public sealed class TapAnswer : Component
{
    /// <summary>The name of the answer that a rig gives a character of a scene's own.</summary>
    public const string Tapped = "Tapped";

    public string Animation { get; set; } = Tapped;

    /// <summary>A registered sound that goes with the answer, for a rig whose answer has no cue of its own.</summary>
    public string? Sound { get; set; }

    public void Answer()
    {
        var view = Require<RigView>();
        if (view.Animation is not { } resting || resting == Animation || view.Play(Animation, then: resting) is null)
            return;
        if (Sound is not null)
            AudioManager.Play(Sound);
    }
}
