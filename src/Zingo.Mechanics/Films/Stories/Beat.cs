namespace Zingo.Mechanics.Films;

/// <summary>What an actor does so many seconds into a story, written as (seconds, motion) or (seconds, motion, sound).</summary>
public readonly record struct Beat(Motion Motion)
{
    public static implicit operator Beat((double At, Motion Motion) beat) => new(beat.Motion.After((float)beat.At));

    public static implicit operator Beat((double At, Motion Motion, string Sound) beat) =>
        new(Motion.Cue($"AUDIO_{beat.Sound}").Then(beat.Motion).After((float)beat.At));
}
