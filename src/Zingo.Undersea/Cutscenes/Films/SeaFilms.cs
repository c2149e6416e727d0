using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;

namespace Zingo.Undersea;

/// <summary>
/// The sea's films, each a little story of the character and a place: a beginning, an event and an end. A film's settings
/// name it by its <see cref="SeaStory.Name"/>, and the character's animations in them are its own.
/// </summary>
static partial class SeaFilms
{
    /// <summary>The pose in which the character sleeps at home until the child wakes it.</summary>
    public const string Asleep = SeaStory.ActingPrefix + "Home_Asleep";

    /// <summary>Every film, by name.</summary>
    public static readonly IReadOnlyDictionary<string, SeaStory> All =
        new[] { WakingUp, HomeVisit }.Concat(OnTheFloor).Concat(AtTheSurface).Concat(WithShows).ToDictionary(story => story.Name);

    /// <summary>The character's animations of the films, and its sleep.</summary>
    public static IEnumerable<(string Name, Motion Motion)> Acting =>
        [(Asleep, Face.Asleep & Breathe.Speed(0.5f) & Moves.Idle.Speed(0.4f)), .. All.Values.SelectMany(story => story.ActingParts)];

    /// <summary>Every sound that a film plays, and those of the theatre's show.</summary>
    public static IEnumerable<string> Sounds => All.Values.SelectMany(story => story.Sounds).Concat(SpecialPlaces.Sounds).Distinct();

    public static Timeline? Find(string? name) => name is not null && All.TryGetValue(name, out var story) ? story.Timeline : null;

    /// <summary>Woken by the child, Gubbly stretches, turns a happy loop over the sand and waves hello.</summary>
    static SeaStory WakingUp => new SeaStory("Home_Screen_1", 6.5f)
        .Gubbly((0, Surprise & Face.Surprised.For(0.8f)), (1, Face.Yawning.For(1.2f) & Gestures.Stretch((0.4, 1.15), (1.2, 1))),
            (2.4, Somersault.Lasting(1.4f)), (4.2, Wave.Times(2) & Face.Laughing.For(2.3f)))
        .Swims((0, 0, 0), (1, 0, 0.4f), (2.4, 1.2f, 1.2f), (3.1, 2.6f, 2.8f), (3.8, 1.4f, 1.6f), (4.4, 0.6f, 0.6f), (6.5, 0, 0))
        .Sound(0, "Surprised-B").Sound(1.1, "Whoah-B", 0.8f).Sound(2.4, "Whoosh").Sound(2.6, "Underwater-Bubbles", 0.7f)
        .Sound(4.3, "Happy-B")
        .Effect(2.6, EffectType.WaterBurstBubble, 1.2f, 1.6f);

    /// <summary>Gubbly pops into its shell house, something clatters inside, and out it bursts, laughing, with a puff of bubbles.</summary>
    static SeaStory HomeVisit => new SeaStory("Home_Screen_2", 7)
        .Gubbly((0, Swim.For(1.4f) & Face.Happy.For(1.4f)), (1.4, Vanish), (3.6, Appear), (4.2, Somersault), (5.4, Laugh))
        .Swims((0, 0, 0), (1.4, 4.4f, -2.2f), (3.6, 4.4f, -2.2f), (4.4, 3, 0.6f), (5.4, 1.4f, 0.5f), (7, 0, 0))
        .Sound(1.5, "Pop").Place(1.9, PlaceActing.Clatter, "Knock").Sound(2.4, "Thud", 0.8f).Sound(2.9, "Knock")
        .Place(3.5, PlaceActing.Burst, "Boost-Feel-Good").Effect(3.6, EffectType.WaterBurstBubble, 2.4f, 8.8f).Sound(5.4, "Laugh-Hihi-B");
}
