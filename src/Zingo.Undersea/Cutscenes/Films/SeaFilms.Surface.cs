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

    /// <summary>
    /// The fishing bot casts its line and waits; Gubbly tugs the float for a bite, the float dips and dips, and the bot reels in in
    /// a hurry, finds nothing but Gubbly laughing, and cheers all the same.
    /// </summary>
    static SeaStory FishingCatch => new SeaStory("FishingBot_Screen_1", 8)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Wave), (2.3, Think), (3, Tap.Times(3) & Face.Happy.For(1.6f)), (4.8, Jump), (6, Laugh & Face.Laughing.For(1.6f)))
        .Swims((0, 0, 0), (1.2, 2.2f, 0), (2.8, 2.2f, 0), (3, 2.2f, -0.6f), (4.6, 2.2f, -0.6f), (5.2, 2.2f, 1.2f), (6, 2.2f, 0), (8, 0, 0))
        .Place(1, PlaceActing.Cast, "Fishing-Reel").Sound(1.7, "Fishing-Plop").Place(3, PlaceActing.Nibble, "Bubble-pop").Sound(3.6, "Bubble-pop")
        .Sound(4.1, "Bubble-pop").Place(4.8, PlaceActing.ReelIn, "Fishing-Reel").Sound(4.8, "Splash-Small").Sound(5.6, "Bot-Oops")
        .Sound(6.4, "Bot-Hooray")
        .CloseUp(2.6, 6, FloatX, FloatY, zoom: 1.35f);

    /// <summary>
    /// The fishing bot's hook catches Gubbly's tail: the bot tugs and tugs, Gubbly pulls back, and with a splash the bot topples
    /// over in its boat; they laugh together.
    /// </summary>
    static SeaStory FishingTug => new SeaStory("FishingBot_Screen_2", 8)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Surprise & Face.Surprised.For(1)), (2.3, Tremble.For(1.8f)), (4.2, Somersault), (5.4, Laugh & Face.Laughing.For(1.6f)),
            (7, Wave))
        .Swims((0, 0, 0), (1.2, 2.2f, -0.6f), (2.3, 2.2f, -0.6f), (2.7, 1.8f, -0.1f), (3.1, 2.2f, -0.6f), (3.5, 1.8f, 0), (4.1, 2.2f, -0.8f), (4.6, 1.4f, -1.2f),
            (5.4, 1, -0.8f), (8, 0, 0))
        .Place(0.6, PlaceActing.Cast, "Fishing-Plop").Sound(1.4, "Whoah-B").Place(2.3, PlaceActing.Tug, "Fishing-Strain").Sound(3.2, "Fishing-Strain")
        .Place(4.1, PlaceActing.Topple, "Splash").Sound(4.6, "Bot-Oops").Sound(5.4, "Laugh-Hihi-B")
        .CloseUp(1.8, 4.6, FloatX - 1, FloatY - 1, zoom: 1.25f);

    /// <summary>Where the fishing bot's float bobs, from the middle of the view the character arrives in.</summary>
    const float FloatX = 4, FloatY = 3;

    /// <summary>
    /// The surfing bot rides a wave with Gubbly leaping beside it, until it wobbles and tumbles off; Gubbly pushes it back up
    /// onto its board, and it rides again, cheering, while the seagull cries.
    /// </summary>
    static SeaStory Surfing => new SeaStory("SuftingBot_Screen_1", 8)
        .Gubbly((0, Swim.For(1)), (1.1, Wave), (2, Jump), (3.4, Surprise & Face.Surprised.For(0.8f)), (4.4, Swim.For(1) & Face.Happy.For(1)),
            (5.5, Tap.Times(2)), (6.4, Cheer & Face.Laughing.For(1.4f)))
        .Swims((0, 0, 0), (1, -0.6f, 0), (2, -0.6f, 0), (2.5, -0.2f, 1.8f), (3.2, -0.4f, 0), (4.4, -0.4f, -0.8f), (5.4, 7.4f, -2.6f), (6.2, 7.4f, -2.4f), (6.8, 2.2f, 0.4f), (8, 0, 0))
        .Place(1.4, PlaceActing.Ride, "Whoosh").Sound(2, "Splash-Small").Sound(3, "Call-Seagull", 0.7f).Place(3.4, PlaceActing.Wipeout, "Whoah-B")
        .Sound(4.3, "Splash").Place(5.8, PlaceActing.ClimbBack, "Jump-Fun").Sound(6.5, "Bot-Hooray");

    /// <summary>
    /// Gubbly bounces the bot in its lifebelt like a ball: once, and then so high that the bot flies out, turns a somersault and
    /// drops back in with a splash; it waves and says thank you.
    /// </summary>
    static SeaStory Buoy => new SeaStory("BotPhao_Screen_1", 7)
        .Gubbly((0, Swim.For(1)), (1.1, Tap), (1.8, Jump), (3, Tap.Times(2) & Face.Excited.For(1)), (3.6, Surprise & Face.Surprised.For(1.4f)),
            (5.2, Cheer & Face.Laughing.For(1)), (6.2, Wave))
        .Swims((0, 0, 0), (1, 0.9f, -0.3f), (1.8, 0.9f, -0.3f), (2.4, 0.9f, 1.2f), (3, 0.9f, -0.3f), (3.6, 0.4f, -0.3f), (7, 0, 0))
        .Sound(1.1, "Bounce").Place(1.2, PlaceActing.Bounce, "Bot-Hello").Sound(3, "Bounce").Sound(3.3, "Bounce").Place(3.3, PlaceActing.BigBounce, "Whoosh")
        .Sound(4, "Bot-Beep").Sound(4.9, "Splash").Effect(4.9, EffectType.WaterBurstBubble, 0, 0.4f).Sound(6.2, "Bot-Thank-You");
}
