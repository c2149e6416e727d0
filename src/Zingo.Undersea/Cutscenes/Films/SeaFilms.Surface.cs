using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;

namespace Zingo.Undersea;

// The films of the places that float at the surface, where the character swims with its head out of the water.
static partial class SeaFilms
{
    static IEnumerable<SeaStory> AtTheSurface => [Island, FishingCatch, FishingTug, Surfing, Buoy];

    /// <summary>The crab on the islet waves; Gubbly leaps right over the islet with a splash on each side, and the crab claps.</summary>
    static SeaStory Island => new SeaStory("Island_Screen_1", 7.5f)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Wave), (2.4, Jump.Lasting(1.8f) & Face.Excited.For(1.8f)), (4.4, Somersault), (5.8, Cheer))
        .Swims((0, 0, 0), (1.2, 1.6f, 0), (2.4, 1.6f, 0), (3.3, 8, 3.4f), (4.3, 14.4f, 0), (5.4, 14.4f, 0), (7.5, 0, 0))
        .Tilts((2.4, 0), (3.3, -25), (4.2, -40), (4.6, 0))
        .Place(1.1, PlaceActing.WaveArms, "Voice-Crab").Sound(2.4, "Splash").Sound(4.3, "Splash").Place(5, PlaceActing.ClapClaws, "Applause");

    /// <summary>The fishing bot casts its line, and Gubbly brings it a fish it found; the bot reels in and cheers.</summary>
    static SeaStory FishingCatch => new SeaStory("FishingBot_Screen_1", 7)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Wave), (2.3, Think), (3.4, Jump), (4.6, Cheer & Face.Laughing.For(1.6f)))
        .Swims((0, 0, 0), (1.2, 3.4f, 0), (3.4, 3.4f, 0), (4, 3.4f, 1.2f), (4.6, 3.4f, 0), (7, 0, 0))
        .Place(1, PlaceActing.Cast, "Fishing-Reel").Sound(1.7, "Fishing-Plop").Sound(3.4, "Splash-Small").Place(3.6, PlaceActing.ReelIn, "Fishing-Reel")
        .Sound(4.4, "Bot-Hooray");

    /// <summary>The fishing bot's hook catches Gubbly's tail; a tug, a splash, and they laugh together.</summary>
    static SeaStory FishingTug => new SeaStory("FishingBot_Screen_2", 7)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Surprise & Face.Surprised.For(1)), (2.3, Tremble.For(1.2f)), (3.6, Somersault), (4.8, Laugh))
        .Swims((0, 0, 0), (1.2, 3.6f, -0.4f), (2.3, 3.6f, -0.4f), (3.5, 3.2f, 0.3f), (4.6, 2.4f, -0.6f), (7, 0, 0))
        .Place(0.6, PlaceActing.Cast, "Fishing-Plop").Sound(1.4, "Whoah-B").Place(2.3, PlaceActing.ReelIn, "Fishing-Strain").Sound(3.6, "Splash")
        .Sound(4.6, "Bot-Oops").Sound(4.8, "Laugh-Hihi-B");

    /// <summary>The surfing bot rides a wave; Gubbly leaps beside it, and the seagull cries.</summary>
    static SeaStory Surfing => new SeaStory("SuftingBot_Screen_1", 7)
        .Gubbly((0, Swim.For(1)), (1.1, Wave), (2, Jump), (3.4, Jump), (4.8, Cheer & Face.Laughing.For(1.6f)))
        .Swims((0, 0, 0), (1, 1.2f, 0), (2, 1.2f, 0), (2.5, 2.6f, 2), (3.2, 4, 0), (3.9, 5.2f, 2), (4.6, 6.2f, 0), (7, 0, 0))
        .Place(1.6, PlaceActing.Ride, "Whoosh").Sound(2, "Splash-Small").Sound(3.4, "Splash-Small").Sound(3, "Call-Seagull", 0.7f)
        .Place(4.4, PlaceRigs.Reset, "Bot-Hooray");

    /// <summary>Gubbly bounces the bot in its lifebelt like a ball; the bot bobs, waves and says hello.</summary>
    static SeaStory Buoy => new SeaStory("BotPhao_Screen_1", 6.5f)
        .Gubbly((0, Swim.For(1)), (1.1, Tap), (1.8, Jump), (3, Tap), (3.8, Cheer), (5.2, Wave))
        .Swims((0, 0, 0), (1, 1.5f, -0.3f), (1.8, 1.5f, -0.3f), (2.4, 1.5f, 1.2f), (3, 1.5f, -0.3f), (6.5, 0, 0))
        .Sound(1.1, "Bounce").Place(1.2, PlaceActing.Bounce, "Bot-Hello").Sound(3, "Bounce").Place(3.1, PlaceActing.Bounce)
        .Sound(3.8, "Happy-B").Sound(5.2, "Bot-Thank-You");
}
