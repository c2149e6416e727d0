using static Zingo.Engine.Motion;

namespace Zingo.Numbers;

/// <summary>
/// The germs that make a number poorly in the touch game: one that wriggles and grins until it is tapped, the tapped one
/// that reels and sees stars, and the one that flies off into the sky at the end.
/// </summary>
sealed class TouchRigs : RigSet
{
    public const string Wriggle = "Virus_Wriggle", Hit = "Virus_Hit", Dizzy = "Virus_Dizzy", FlyAway = "Virus_FlyAway";

    static readonly Motion Spikes = Motion.Together(Enumerable.Range(1, 10).Select(k => Rock($"spike_{k}", 10, 0.9f, lag: k * 0.09f)));

    /// <summary>The germ before it is tapped: it wriggles and pulls a cheeky face.</summary>
    public static Rig Virus => virus.Value;
    static readonly Remade<Rig> virus = new(() => Rig.From("new/touch/virus").Named("numbers/virus").WithoutShadow()
        .Animation(Wriggle, Spikes & Rock(Whole, 7, 1.3f) & Pulse("body", 0.05f, 0.7f) & Face.Mouths(0.6f, "smile", "o")));

    /// <summary>The tapped germ: it squashes, turns pale and reels with dizzy eyes until the end.</summary>
    public static Rig Touched => touched.Value;
    static readonly Remade<Rig> touched = new(() => Rig.From("new/touch/virus_grey").Named("numbers/virus-touched").WithoutShadow()
        .Animation(Hit, Squash("body", (0, 1), (0.1, 0.6), (0.3, 1.15), (0.45, 1)) & Face.Surprised.For(0.45f))
        .Animation(Dizzy, Rock(Whole, 12, 1.1f) & Face.Dizzy & Spikes.Strength(0.5f)));

    /// <summary>The germ leaves: it hops and whirls up and away out of the sky.</summary>
    public static Rig Flying => flying.Value;
    static readonly Remade<Rig> flying = new(() => Rig.From("new/touch/virus").Named("numbers/virus-flying").WithoutShadow()
        .Animation(FlyAway, Face.Afraid & Spikes & Squash("body", (0, 1), (0.15, 0.7), (0.3, 1.2), (0.5, 1))
            & MoveY(Whole, (0.15, 0), (1.6, 1700, Ease.InQuad)) & Turn(Whole, (0.15, 0), (1.6, 540)) & Fade(Whole, (1.2, 1), (1.6, 0))));
}
