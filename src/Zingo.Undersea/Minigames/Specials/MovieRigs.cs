using static Zingo.Engine.Motion;

namespace Zingo.Undersea;

/// <summary>The theatre's slide show: one animation for each sea animal, which pops up, swims or waves, says its name and goes.</summary>
sealed class MovieRigs : RigSet
{
    public const string NamePrefix = "text/name_";

    const float Seconds = 3.2f;

    /// <summary>Who is shown, by the name the caption and the voices know it by.</summary>
    public static readonly (string Key, Rig Rig, float Height)[] Animals =
    [
        ("crab", Cast.Crab, 150), ("flying fish", Cast.FlyingFish, 160), ("hermit crab", Cast.HermitCrab, 160), ("jellyfish", Cast.Jellyfish, 190),
        ("narwhal", Cast.Narwhal, 150), ("octopus", Cast.Octopus, 190), ("seahorse", Cast.Seahorse, 200), ("shark", Cast.Shark, 150),
        ("whale", Cast.Whale, 150), ("dolphin", Cast.Dolphin, 150), ("turtle", Cast.Turtle, 150), ("starfish", Cast.Starfish, 170),
        ("seal", Cast.Seal, 150), ("squid", Cast.Squid, 210), ("x-ray fish", Cast.Tetra, 160),
    ];

    static string Bone(string key) => key.Replace(' ', '_');

    public static string AnimationOf(string key) => $"Show_{Bone(key)}";

    public static Rig SlideShow => slideShow.Value;
    static readonly Remade<Rig> slideShow = new(() => Animals.Aggregate(Rig.Film("undersea/movie-animals"), (rig, animal) =>
            rig.Actor(Bone(animal.Key), animal.Rig, y: 0, height: animal.Height))
        .Animations(Animals.Select(animal => (AnimationOf(animal.Key), Show(animal.Key)))));

    static Motion Show(string key) => Together(
    [
        .. Animals.Where(other => other.Key != key).Select(other => Size(Bone(other.Key), (0, 0))),
        Size(Bone(key), (0, 0), (0.35, 1, Ease.OutBack), (Seconds - 0.4, 1), (Seconds, 0, Ease.InBack)),
        Moves.Idle.On(Bone(key)).For(Seconds), Bob(Bone(key), 12, 1.6f), Cue(0.3f, NamePrefix + key),
    ]).Lasting(Seconds);
}
