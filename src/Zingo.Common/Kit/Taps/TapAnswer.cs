namespace Zingo.Common;

/// <summary>A character of the scenery that answers a child's tap with a little play of its own, then does as before.</summary>
/// <remarks>
/// The answer is the rig's animation <see cref="Animation"/>, played once; the sound comes from its cues. A tap while it
/// answers is let pass, so that a flurry of taps does not keep restarting it.
/// </remarks>
public sealed class TapAnswer : Component
{
    /// <summary>The name of the answer that a rig gives a scene character.</summary>
    public const string Animation = "Tapped";

    public void Answer()
    {
        var view = Require<RigView>();
        if (view.Animation is not { } resting || resting == Animation)
            return;
        view.Play(Animation, then: resting);
    }
}
