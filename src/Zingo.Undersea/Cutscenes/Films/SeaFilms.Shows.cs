using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;

namespace Zingo.Undersea;

// The films that wait in the middle: for the child's tap, for the slot machine or for a journey.
static partial class SeaFilms
{
    static IEnumerable<SeaStory> WithShows => [Treasure, Monster, Whirlpool, Movie, FoodSubmarine];

    /// <summary>
    /// Gubbly finds the shut treasure chest, which wobbles on and on while it waits for the child's tap; it jumps in a
    /// sparkle and its lid flies open on the gold, and it stays open, glowing, when the film is over.
    /// </summary>
    static SeaStory Treasure => new SeaStory("PirateTreasure_Screen_1", 6.5f)
        .Gubbly((0, Swim.For(1)), (1.1, Surprise & Face.Excited.For(1)))
        .Swims((0, 0, 0), (1, 0.6f, 1.6f), (6.5, 0, 0))
        .Sound(1.1, "Wow-cute-B").Place(1.3, PlaceActing.Wobble, "Wiggle", loop: true).Waits(2.5)
        .GubblyFrom(2.55, (0, Surprise & Face.Surprised.For(0.6f)), (0.7, Cheer & Face.Laughing.For(2)), (2.4, Clap.Times(2)))
        .Place(2.55, PlaceActing.Burst, "Pirate-Treasure").Effect(2.8, EffectType.WaterBurstBubble, 0, 2.4f).Sound(2.9, "Sparkle")
        .Sound(4.6, "Applause", 0.7f).PlaceRestsOn(PlaceActing.Opened)
        .CloseUp(1, 4.4, 3, -3.5f);

    /// <summary>
    /// Gubbly knocks on the sleeping monster's nose; it wakes and roars, its voice rippling through the water, and Gubbly is blown
    /// head over tail; the monster grins and waves a fin, and Gubbly laughs.
    /// </summary>
    static SeaStory Monster => new SeaStory("HugeMonster_Screen_1", 8)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Tap), (2, Surprise & Face.Surprised.For(1.2f)), (3, Somersault.Times(2)), (4.6, Dizzy.For(1)),
            (6, Laugh & Face.Laughing.For(1.6f)))
        .Swims((0, 0, 0), (1.2, -0.3f, 2.4f), (2.8, -0.3f, 2.4f), (4.4, -3, 3), (6, -1.6f, 1.4f), (8, 0, 0))
        .Sound(1.3, "Knock").Signal(1.8, CHugeMonsterActivityEntity.EffectSignal, on: true).Place(2, PlaceActing.Roar, "Roar-Monster")
        .Sound(2.6, "Wind", 0.8f).Place(4.6, PlaceActing.Grin, "Laugh-HoHo-B").Signal(7.6, CHugeMonsterActivityEntity.EffectSignal, on: false);

    /// <summary>Gubbly swirls into the whirlpool, is carried away under the sea, and bursts out of the other whirlpool, dizzy and delighted.</summary>
    static SeaStory Whirlpool => new SeaStory("Whirlpool_Screen_1", 6)
        .Gubbly((0, Swim.For(1)), (1, Surprise), (1.6, Somersault.Times(2) & Face.Excited.For(1)))
        .Swims((0, 0, 0), (1, 3.6f, 0.4f), (1.6, 7.2f, 0.2f), (2.4, 7.2f, 0.2f))
        .Tilts((1, 0), (2.4, 720))
        .Place(1.4, PlaceRigs.Reset, "Water-Flow").Waits(2.4)
        .GubblyFrom(2.45, (0, Appear), (0.6, Dizzy.For(1.2f)), (2, Cheer & Face.Laughing.For(1.5f)))
        .Swims((2.45, 7.2f, 0.2f), (3.2, 5, 2), (6, 0, 0)).Tilts((2.45, 0))
        .Place(2.45, PlaceRigs.Reset, "Splash").Sound(3.1, "Dizzy").Sound(4.5, "Laugh-Hihi-B");

    /// <summary>
    /// Gubbly settles in front of the theatre and the camera comes close to its screen; the show starts, animal after animal
    /// with its name, until the child taps, and then Gubbly claps.
    /// </summary>
    static SeaStory Movie => new SeaStory("Movie_Screen_1", 5)
        .Gubbly((0, Swim.For(1.1f)), (1.2, Surprise & Face.Excited.For(1)))
        .Swims((0, 0, 0), (1.1, 1.2f, -0.6f), (5, 0, 0))
        .Place(1, PlaceRigs.Reset, "Drum-Roll").Signal(1.6, CMovieActivityEntity.ShowSignal, on: true).Waits(1.7)
        .GubblyFrom(1.75, (0, Clap.Times(3) & Face.Laughing.For(2)), (2, Bow))
        .Signal(1.75, CMovieActivityEntity.ShowSignal, on: false).Sound(1.75, "Applause").Sound(3, "Happy-B")
        .CloseUp(1, 2.6, 7.3f, -1.5f, zoom: 1.3f, room: 4);

    /// <summary>
    /// Gubbly presses the button on the slot machine's crest: the reels roll while the submarine trembles with its hatch empty,
    /// stop on one food for all three, and the food pops up large out of the submarine's hatch in a burst of bubbles as it hops
    /// with joy and Gubbly cheers; it carries that food from then on.
    /// </summary>
    static SeaStory FoodSubmarine => new SeaStory("FoodSubmarine_Screen_1", 6)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Tap))
        .Swims((0, 0, 0), (1.2, 0.4f, -0.2f), (1.6, 0.4f, 0.8f), (6, 0, 0))
        .Sound(1.3, "Click").Spin(1.5, allAlike: true).Place(1.5, PlaceActing.Spinning, loop: true).Sound(1.5, "Rainbow-Rolls-1").Waits(1.6)
        .GubblyFrom(1.65, (0, Surprise & Face.Excited.For(1)), (1, Cheer & Face.Laughing.For(1.6f)), (2.8, Somersault))
        .Sound(1.65, "Bonus-Item").Place(1.8, PlaceRigs.Reset, "Eat-Yummy-B").Effect(1.85, EffectType.WaterBurstBubble, 0.1f, 2.6f)
        .Sound(2.8, "Success-Cute").Sound(4.4, "Whoosh")
        .Looks((0, 0, 0), (1.2, 3.6f, -1.4f), (5.4, 3.6f, -1.4f), (6, 0, 0));
}
