using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>What the island's figures have in common. Their drawings have their origin on the waterline.</summary>
public static class IslandArt
{
    /// <summary>World units to one unit of a drawing.</summary>
    public const float Scale = 1 / 64f;

    public const string Folder = "shell/island/";
    public const string Idle = "Idle";

    /// <summary>The seconds after which a figure's little play begins again.</summary>
    internal const float Round = 8;

    /// <summary>The surf comes and goes.</summary>
    internal static Motion Surf => Pulse("foam", 0.025f, Round / 3);

    /// <summary>A hull rides the swell.</summary>
    internal static Motion Afloat => Rock("body", 1.8f, Round / 2) & Bob("body", 4, Round / 3) & Pulse("wash", 0.03f, Round / 4);

    internal static Rig Drawn(string name) => Rig.From(Folder + name);

    internal static Rig Member(Rig member) => Rig.From(member.Name);

    /// <summary>An actor idles for a round, and once in it does something.</summary>
    internal static Motion Acts(string actor, float at, Motion deed) => (Pause(Round) & Moves.Idle & deed.After(at)).On(actor);

    /// <summary>Something rises and fades, again and again.</summary>
    internal static Motion Rising(string bone, float height, float seconds, float lag = 0) =>
        Cycle(bone, Channel.Y, seconds, t => height * t, lag) & Cycle(bone, Channel.Alpha, seconds, t => FadingEnds(t), lag);

    static float FadingEnds(float t) => Maths.Clamp01(5 * MathF.Min(t, 1 - t));
}
