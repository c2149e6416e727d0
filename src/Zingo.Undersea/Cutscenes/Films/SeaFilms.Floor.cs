using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;

namespace Zingo.Undersea;

// The films of the places on the sea's floor. The character starts to the left of each place, facing it.
static partial class SeaFilms
{
    static IEnumerable<SeaStory> OnTheFloor =>
    [
        Volcano, Ship, Clownfish, Pufferfish, OctopusSmall, HermitCrab, CrabCastle, Mermaid, Swing, Bath, Picnic, EelZap, EelLamp,
        EelSway, EelTwist, EelLeap,
        StageSong, StageBow, OctopusInk, ShopArrival("Bag"), ShopArrival("Clothing"), ShopArrival("Hat"),
        ShopShowOff("Bag"), ShopShowOff("Clothing"), ShopShowOff("Hat"),
    ];

    /// <summary>Gubbly peeks into the volcano, which rumbles and bursts with bubbles; blown head over tail, it claps for more.</summary>
    static SeaStory Volcano => new SeaStory("Volcano_Screen_1", 8)
        .Gubbly((0, Swim.For(1.3f)), (1.4, Think), (2.6, Surprise & Face.Surprised.For(1)), (3.5, Somersault.Times(2), "Whoosh"),
            (5.2, Dizzy.For(1)), (6.4, Clap.Times(2) & Face.Laughing.For(1.6f)))
        .Swims((0, 0, 0), (1.3, 3.4f, 2.2f), (2.6, 3.4f, 2.4f), (4.4, -1.4f, 3.6f), (6.2, -0.6f, 1), (8, 0, 0))
        .Place(2.2, PlaceActing.Rumble, "Drum-Roll").Place(3.4, PlaceActing.Erupt, "Underwater-Bubbles")
        .Effect(3.5, EffectType.VolcanoBurstBubble, 0, 9).Effect(4.1, EffectType.VolcanoLittleBubble, -1, 8.5f).Sound(5.2, "Dizzy")
        .Sound(6.4, "Laugh-HoHo-B");

    /// <summary>Gubbly knocks on the old ship, which creaks and rocks; it swims up over the mast and calls out like a pirate.</summary>
    static SeaStory Ship => new SeaStory("Ship_Screen_1", 8)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Tap.Times(2)), (2.4, Surprise), (3.6, Surprise & Face.Excited.For(1)), (4.4, Swim.For(1.4f) & Face.Happy.For(1.4f)),
            (5.9, Cheer & Face.Laughing.For(1.5f)))
        .Swims((0, 0, 0), (1.2, 2.2f, -0.4f), (3.6, 2.2f, -0.4f), (4.8, 7, 6.5f), (5.8, 10, 8.4f), (6.8, 5, 4), (8, 0, 0))
        .Sound(1.3, "Knock").Sound(1.8, "Knock").Place(2.2, PlaceActing.Creak, "Thud").Effect(2.6, EffectType.WaterBurstBubble, -3, 4)
        .Place(3.5, PlaceActing.Answer, "Pirate-Arrr").Sound(4.4, "Whoosh").Sound(6, "Pirate-Ho-1", 0.8f);

    /// <summary>The clownfish hides in its anemone; Gubbly looks about, it pops out, and they chase round each other.</summary>
    static SeaStory Clownfish => new SeaStory("Clownfish_Screen_1", 7.5f)
        .Gubbly((0, Swim.For(1)), (1.1, Gestures.Glance((0.4, -1), (1.2, 1), (1.8, 0)) & Face.Happy.For(1.8f)), (3, Surprise & Face.Surprised.For(0.8f)),
            (3.9, Swim.For(2.4f) & Face.Laughing.For(2.4f)), (6.3, Laugh))
        .Swims((0, 0, 0), (1, 1.8f, 0.6f), (3.9, 1.8f, 0.6f), (4.5, 4.4f, 2.4f), (5.1, 7, 0.6f), (5.7, 4.4f, -0.6f), (6.3, 1.8f, 0.6f), (7.5, 0, 0))
        .Place(0.9, PlaceActing.Hide, "Bubble-pop").Sound(1.3, "Giggle-Cute-B").Place(3, PlaceActing.PopOut, "Pop")
        .Place(3.9, PlaceActing.Chase, "Whoosh").Sound(5.1, "Whoosh").Sound(6.3, "Laugh-Hihi-B")
        .CloseUp(0.8, 4, 3.5f, -2.6f);

    /// <summary>Gubbly pokes the pufferfish, which blows up round; startled, Gubbly backs off, and laughs when it shrinks again.</summary>
    static SeaStory Pufferfish => new SeaStory("Pufferfish_Screen_1", 7)
        .Gubbly((0, Swim.For(1.1f)), (1.2, Tap), (1.8, Scared.For(1.2f) & Face.Afraid.For(1.2f)), (3.2, Think), (4.4, Laugh & Face.Laughing.For(1.8f)),
            (6, Wave))
        .Swims((0, 0, 0), (1.1, 2.4f, 0.8f), (1.8, 2.4f, 0.8f), (2.6, -0.8f, 1.4f), (4.6, -0.6f, 1.2f), (7, 0, 0))
        .Sound(1.3, "Click").Place(1.6, PlaceActing.PuffUp, "Balloon-Squeak").Sound(1.9, "Whoah-B").Sound(4.1, "Balloon-Squeak", 0.6f)
        .Sound(4.4, "Laugh-HoHo-B")
        .CloseUp(1, 4.4, 4.5f, -3);

    /// <summary>The little octopus waves all its arms; Gubbly waves back, and the two dance till the chime.</summary>
    static SeaStory OctopusSmall => new SeaStory("OctopusSmall_Screen_1", 6.5f)
        .Gubbly((0, Swim.For(1)), (1.2, Wave.Times(2)), (2.8, DanceStep.For(2.4f) & Face.Laughing.For(2.4f)), (5.3, Cheer))
        .Swims((0, 0, 0), (1, 1.6f, 0.3f), (2.8, 1.6f, 0.3f), (3.9, 1.9f, 0.9f), (5, 1.3f, 0.3f), (6.5, 0, 0))
        .Place(0.6, PlaceActing.WaveArms, "Voice-Octopus").Sound(1.3, "Happy-B").Place(2.8, PlaceActing.Dance, "Drum-Roll")
        .Sound(5.3, "Magic-Chime");

    /// <summary>Gubbly knocks on the hermit crab's shell; the crab ducks inside, then pops out clapping, and Gubbly jumps for joy.</summary>
    static SeaStory HermitCrab => new SeaStory("HermitCrab_Screen_1", 6.5f)
        .Gubbly((0, Swim.For(1)), (1.1, Tap.Times(2)), (2.2, Think), (3.4, Surprise), (4.2, Jump & Face.Laughing.For(1.5f)), (5.5, Wave))
        .Swims((0, 0, 0), (1, 1.3f, 0.2f), (3.4, 1.3f, 0.2f), (4.6, 1, 1.8f), (5.4, 0.6f, 0.6f), (6.5, 0, 0))
        .Sound(1.1, "Knock").Place(1.7, PlaceActing.Hide, "Bubble-pop").Place(3.4, PlaceActing.PopOut, "Voice-Hermit-Crab")
        .Sound(3.8, "Applause", 0.6f).Sound(4.2, "Jump-Fun").Sound(5.5, "Giggle-Cute-B")
        .CloseUp(1, 4.6, 3, -4);

    /// <summary>
    /// Gubbly helps the crab with its castle: at each pat it grows a storey, and the crab climbs to its top, waves from there and
    /// hops down to clap with Gubbly.
    /// </summary>
    static SeaStory CrabCastle => new SeaStory("CrabCastle_Screen_1", 8)
        .Gubbly((0, Swim.For(1.3f)), (1.4, Tap.Times(3)), (3.1, Surprise & Face.Excited.For(1)), (4.2, Point), (5, Cheer & Face.Laughing.For(1.4f)),
            (6.6, Clap.Times(2)))
        .Swims((0, 0, 0), (1.3, 4.2f, 5), (3, 4.2f, 5), (3.8, 0.6f, 3.4f), (6.4, 0.6f, 3), (8, 0, 0))
        .Sound(1.4, "Hay-Step").Sound(1.95, "Hay-Step").Sound(2.5, "Hay-Step")
        .Place(1.4, PlaceActing.Build, "Correct").Place(3.2, PlaceActing.ClimbUp, "Jump-Fun").Effect(3.4, EffectType.WaterBurstBubble, 0, 5)
        .Sound(4.2, "Voice-Crab").Sound(5, "Success-Cute").Sound(6.6, "Applause", 0.8f)
        .CloseUp(1.2, 4.8, 4, -2.5f, zoom: 1.25f);

    /// <summary>The mermaid sings a little tune; Gubbly listens, she waves, and Gubbly twirls in the sparkles.</summary>
    static SeaStory Mermaid => new SeaStory("Mermaid_Screen_1", 7)
        .Gubbly((0, Swim.For(1)), (1.1, Think & Face.Happy.For(2.2f)), (3.4, Wave), (4.2, DanceTwirl & Face.Laughing.For(1.6f)), (6, Bow))
        .Swims((0, 0, 0), (1, 1.8f, 1.6f), (4.2, 1.8f, 1.6f), (5, 2.4f, 3), (6, 1.2f, 1.4f), (7, 0, 0))
        .Place(0.9, PlaceActing.Sing, "Magic-Chime").Sound(2.1, "Magic-Chime", 0.7f).Place(3.3, PlaceRigs.Reset, "Happy-B")
        .Sound(4.2, "Sparkle").Effect(4.3, EffectType.WaterBurstBubble, -1.4f, 6).Sound(6, "Applause", 0.7f);

    /// <summary>Gubbly sits on the swing, which swings it high to and fro, and it laughs all the way.</summary>
    static SeaStory Swing => new SeaStory("Swing_Screen_1", 8)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Face.Excited.For(1)), (2.2, Face.Laughing.For(3.6f) & Wiggle), (6, Jump), (7, Wave))
        .Swims([(0, 0, 0), (1.2, SeatX, 0), .. Swinging(2.2f, (at, x, y, _) => (at, x, y)), (6, SeatX, 0), (7, 2, 1.2f), (8, 0, 0)])
        .Tilts([.. Swinging(2.2f, (at, _, _, degrees) => (at, degrees))])
        .Place(2.2, PlaceActing.SwingHigh, "Whoosh").Sound(3.4, "Whoosh").Sound(2.6, "Laugh-Hihi-B").Sound(6, "Jump-Fun");

    /// <summary>Where the swing's seat is from the character's start, and how far below its hooks.</summary>
    const float SeatX = 6.3f, SeatBelowHooks = 3.2f;

    /// <summary>The points of the character riding the swing, from a time on, in steps of a few frames.</summary>
    static IEnumerable<T> Swinging<T>(float from, Func<double, float, float, float, T> point)
    {
        for (float t = 0; t <= PlaceActing.SwingSeconds + 1e-3f; t += 0.15f)
        {
            float degrees = PlaceActing.SwingAngle(t), radians = degrees * float.Pi / 180;
            yield return point(from + t, SeatX + SeatBelowHooks * float.Sin(radians), SeatBelowHooks * (1 - float.Cos(radians)), degrees);
        }
    }

    /// <summary>Gubbly dives into the bubble bath; the duck jumps, foam flies, and Gubbly pops out giggling and shakes itself dry.</summary>
    static SeaStory Bath => new SeaStory("Bath_Screen_1", 7.5f)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Face.Happy.For(3) & Wiggle.Times(2)), (4.6, Jump), (5.5, ShakeOff), (6.6, Cheer))
        .Swims((0, 0, 0), (1.3, 7.1f, 0.2f), (4.6, 7.1f, 0.2f), (5.3, 4.6f, 1.8f), (6.4, 2, 1), (7.5, 0, 0))
        .Sound(1.3, "Splash").Place(1.5, PlaceActing.FoamUp, "Underwater-Bubbles").Effect(1.8, EffectType.WaterBurstBubble, 0, 4)
        .Effect(2.8, EffectType.WaterBurstBubble, 1.6f, 4.4f).Sound(2.2, "Giggle-Cute-B").Sound(4.6, "Splash-Small").Sound(5.5, "Water-Spray")
        .Sound(6.6, "Happy-B");

    /// <summary>Gubbly sniffs the picnic basket, the lid opens, and it munches a sandwich and turns a happy somersault.</summary>
    static SeaStory Picnic => new SeaStory("Picnic_Screen_1", 7.5f)
        .Gubbly((0, Swim.For(1.2f)), (1.3, Think), (2.5, Surprise & Face.Excited.For(1)), (3.4, Eat.For(1.8f)), (5.4, Somersault), (6.6, Wave))
        .Swims((0, 0, 0), (1.2, 4, 0.4f), (5.4, 4, 0.4f), (6.2, 2.2f, 1.6f), (7.5, 0, 0))
        .Place(2.4, PlaceActing.OpenLid, "Pop").Place(3.3, PlaceActing.Eaten).Sound(3.5, "Chew").Sound(4.1, "Chew").Sound(4.7, "Eat-Yummy-B")
        .Sound(5.4, "Whoosh")
        .CloseUp(2.2, 5.4, 3, -3.5f, zoom: 1.25f);

    /// <summary>Gubbly taps the electric eel: zap! Dizzy and sparkling, it shakes it off and laughs with the eel.</summary>
    static SeaStory EelZap => new SeaStory("ElectricEel_Screen_1", 6.5f)
        .Gubbly((0, Swim.For(1.1f)), (1.2, Tap), (1.6, Tremble.For(0.8f) & Face.Surprised.For(0.8f)), (2.6, Dizzy.For(1.4f)), (4.2, ShakeOff),
            (5.2, Laugh & Face.Laughing.For(1.3f)))
        .Swims((0, 0, 0), (1.1, 0.7f, 1.8f), (1.6, 0.7f, 1.8f), (2.4, -0.8f, 2.6f), (4.2, -0.6f, 2.2f), (6.5, 0, 0))
        .Place(1.5, PlaceActing.Zap, "Electric-01").Sound(2.6, "Dizzy").Sound(4.2, "Wiggle").Sound(5.2, "Laugh-HoHo-B")
        .CloseUp(0.8, 4.2, 3, -2, zoom: 1.25f);

    /// <summary>The eel lights up like a lamp in the dark water, and Gubbly dances in its glow, above it.</summary>
    static SeaStory EelLamp => new SeaStory("ElectricEel_Screen_2", 6.5f)
        .Gubbly((0, Swim.For(1)), (1.2, Surprise & Face.Excited.For(1)), (2.2, Dance.For(2.8f) & Face.Laughing.For(2.8f)), (5.2, Bow))
        .Swims((0, 0, 0), (1, 0.6f, 2.6f), (2.2, 0.6f, 2.6f), (3.4, 2.4f, 3.8f), (4.6, 1, 3.2f), (6.5, 0, 0))
        .Place(1, PlaceActing.Glow, "Magic").Sound(3, "Sparkle").Sound(5.2, "Applause", 0.8f);

    /// <summary>The eel puts on a beat and sways; the mirror ball comes down over them, whirling its sparkles, and they dance under it.</summary>
    static SeaStory EelSway => new SeaStory("DancingEel_Screen_1", 7.5f)
        .Gubbly((0, Swim.For(1.1f)), (1.2, Surprise), (2, DanceStep.For(1.2f) & Face.Happy.For(1.2f)), (3.2, Surprise & Face.Excited.For(0.8f)),
            (4, DanceTwirl.Then(DanceStep.For(1.6f)) & Face.Laughing.For(2.4f)), (6.4, Cheer))
        .Swims((0, 0, 0), (1.1, 2.2f, 2.8f), (3.2, 2.2f, 2.8f), (4.4, 3.2f, 2.2f), (5.6, 2.2f, 2.6f), (7.5, 0, 0))
        .Place(0.9, PlaceRigs.Reset, "Drum-Roll").Place(2, PlaceActing.Dance).Place(3.1, PlaceActing.BallDrop, "Magic-Chime")
        .Sound(3.5, "Sparkle").Effect(3.6, EffectType.WaterBurstBubble, 0.6f, 5.6f).Sound(6.4, "Drum-Roll").Sound(6.6, "Cheering", 0.7f)
        .CloseUp(1.6, 7, EelX, EelY);

    /// <summary>The eel twists round and round, and Gubbly with it, until the eel is so dizzy that it flops; Gubbly laughs and helps it up.</summary>
    static SeaStory EelTwist => new SeaStory("DancingEel_Screen_2", 8)
        .Gubbly((0, Swim.For(1.1f)), (1.2, Surprise), (2, DanceTwist.For(3.2f) & Face.Laughing.For(3.2f)), (5.3, Surprise & Face.Surprised.For(0.8f)),
            (6.1, Laugh & Face.Laughing.For(1)), (7.1, Wave))
        .Swims((0, 0, 0), (1.1, 2.2f, 2.8f), (5.3, 2.2f, 2.8f), (6, 2.8f, 2.2f), (7, 2.2f, 2.4f), (8, 0, 0))
        .Place(0.9, PlaceRigs.Reset, "Drum-Roll").Place(2, PlaceActing.Twist).Place(5.3, PlaceActing.Wobbly, "Dizzy")
        .Sound(6, "Jump-Fun").Sound(6.1, "Laugh-Hihi-B").Sound(7.1, "Party-Popper")
        .CloseUp(1.6, 7.4, EelX, EelY);

    /// <summary>The eel leaps to the beat, and on the loudest one it jumps clean over Gubbly, who ducks, then cheers the landing.</summary>
    static SeaStory EelLeap => new SeaStory("DancingEel_Screen_3", 8)
        .Gubbly((0, Swim.For(1.1f)), (1.2, Surprise), (2, DanceJump.For(2.8f) & Face.Laughing.For(2.8f)), (5, Scared.For(1) & Face.Surprised.For(1)),
            (6.2, Cheer & Face.Excited.For(1.4f)), (7.4, Clap))
        .Swims((0, 0, 0), (1.1, 2.2f, 2.8f), (4.8, 2.2f, 2.8f), (5.2, 2.2f, 2.2f), (6, 2.2f, 2.2f), (6.6, 2.2f, 2.8f), (8, 0, 0))
        .Place(0.9, PlaceRigs.Reset, "Drum-Roll").Place(2, PlaceActing.Leap).Place(5, PlaceActing.LeapOver, "Whoosh")
        .Sound(5.7, "Jump-Fun").Sound(6.2, "Fireworks-Burst-4").Sound(6.5, "Cheering", 0.7f)
        .CloseUp(1.6, 7.6, EelX, EelY, zoom: 1.15f);

    /// <summary>Where the eel dances with Gubbly, from the middle of the view the character arrives in.</summary>
    const float EelX = 8, EelY = -3;

    /// <summary>
    /// The curtains open on Gubbly, who bows and sings a little song under the flashing lamps; the sea claps, and the curtains
    /// close on its last bow.
    /// </summary>
    static SeaStory StageSong => new SeaStory("Stage_Screen_1", 7.5f)
        .Gubbly((0, Swim.For(1.3f)), (1.5, Bow), (2.6, Talk.For(2.4f) & Face.Happy.For(2.4f)), (5.2, Cheer), (6.2, Bow))
        .Swims((0, 0, 0), (1.3, 8.4f, 2.4f), (6.8, 8.4f, 2.4f), (7.5, 0, 0))
        .Place(0.4, PlaceActing.Spotlight, "Drum-Roll").Sound(1.5, "Magic-Chime").Sound(2.6, "Happy-B").Sound(3.6, "Laugh-Interested-B")
        .Sound(5.2, "Applause").Sound(5.8, "Cheering", 0.7f).Place(6.2, PlaceActing.CloseCurtains, "Whoosh");

    /// <summary>
    /// On the open stage Gubbly does a trick, head over tail three times; at the last the star bursts with light, and Gubbly
    /// bows to the cheers as the curtains close.
    /// </summary>
    static SeaStory StageBow => new SeaStory("Stage_Screen_2", 7.5f)
        .Gubbly((0, Swim.For(1.3f)), (1.5, Wave), (2.6, Somersault.Times(3)), (4.8, Surprise & Face.Excited.For(0.6f)), (5.4, Cheer & Face.Laughing.For(1)),
            (6.2, Bow))
        .Swims((0, 0, 0), (1.3, 8.4f, 2.4f), (2.6, 8.4f, 2.4f), (3.6, 8.4f, 4.6f), (4.6, 8.4f, 2.4f), (6.8, 8.4f, 2.4f), (7.5, 0, 0))
        .Place(0.4, PlaceActing.Spotlight, "Drum-Roll").Sound(2.6, "Whoosh").Place(4.6, PlaceActing.StarBurst, "Fireworks-Burst-4")
        .Effect(4.8, EffectType.WaterBurstBubble, 0, 6).Sound(5.4, "Cheering").Sound(5.6, "Applause").Place(6.2, PlaceActing.CloseCurtains, "Whoosh");

    /// <summary>The octopus puffs a cloud of coloured ink; Gubbly swims through it, and its bubbles come out in the same colour.</summary>
    static SeaStory OctopusInk => new SeaStory("OctopusPoison_Screen_1", 7.5f)
        .Gubbly((0, Swim.For(1.1f)), (1.2, Surprise & Face.Surprised.For(0.8f)), (2.2, Swim.For(2.2f) & Face.Laughing.For(2.2f)),
            (4.6, Wiggle), (5.8, Laugh))
        .Swims((0, 0, 0), (1.1, 2.2f, 2.6f), (2.2, 2.2f, 2.6f), (3.3, 5.6f, 4), (4.4, 3, 1.4f), (5.8, 1.2f, 1), (7.5, 0, 0))
        .NewSkin(0.4).Place(1, PlaceRigs.Reset, "Water-Spray")
        .Ink(2.6).Ink(3.4).Ink(4.2).Sound(2.6, "Bubble-pop").Sound(4.6, "Giggle-Cute-B").Sound(5.8, "Laugh-Hihi-B");

    /// <summary>
    /// Gubbly knocks at the shop, which wakes up to greet it: its awning rolls down, its sign spins round to open, and its wares
    /// hop. It is short, since the child who tapped the shop waits for it to open.
    /// </summary>
    static SeaStory ShopArrival(string shop) => new SeaStory($"Shop{shop}_Screen_1", 2.9f)
        .Gubbly((0, Swim.For(0.5f)), (0.5, Tap.Times(2)), (1, Surprise & Face.Excited.For(0.8f)), (1.8, Clap.Times(1)), (2.2, Wave))
        .Swims((0, 0, 0), (0.5, 1.8f, 0.8f), (1, 1.8f, 0.8f), (1.3, 1.4f, 1.4f), (1.9, 1.8f, 0.8f), (2.9, 0, 0))
        .Sound(0.5, "Knock").Sound(0.8, "Knock").Place(0.9, PlaceActing.Welcome, "Magic-Chime").Sound(1.3, "Whoosh").Sound(1.6, "Sparkle")
        .Sound(1.8, "Happy-B");

    /// <summary>
    /// Out of the shop, Gubbly shows off its new look, close up: a twirl, a wiggle and a cheer in a puff of bubbles; the shop
    /// leans to admire it, and its wares bow.
    /// </summary>
    static SeaStory ShopShowOff(string shop) => new SeaStory($"Shop{shop}_Screen_2", 5.5f)
        .Gubbly((0, DanceTwirl & Face.Excited.For(1.2f)), (1.4, Wiggle), (2.4, Cheer & Face.Laughing.For(1.6f)), (4.2, Bow))
        .Swims((0, 0, 0), (1.2, 0.8f, 1.4f), (2.4, 0.4f, 0.6f), (5.5, 0, 0))
        .Sound(0, "Sparkle").Effect(0.2, EffectType.WaterBurstBubble, -7.2f, 3.6f).Sound(1.4, "Wow-cute-B").Place(1.5, PlaceActing.Admire, "Magic-Wand")
        .Sound(2.4, "Success-Cute").Sound(3.6, "Applause", 0.8f)
        .CloseUp(0, 5.5, -1.5f, -2.8f, zoom: 1.25f);
}
