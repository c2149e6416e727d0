/*
 * Builds the looping figures of the island as static rigs. Each starts from a drawing, has members
 * of the cast attached to its parts, and ends with the motions that run together in its animation.
 * The name given to an attached figure is what the motions use to find it, so the two must match.
 * Figures take turns through the start times passed to Acts, in seconds from the start of the
 * loop, while Patrol, OneAfterAnother and Whale hold the pieces too long or too often used to
 * write in place.
 */
using static Zingo.Common.IslandArt;
using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>The island's figures that lead into the content packs, each a little play on a loop.</summary>
public sealed class PackRigs : RigSet
{
    /// <summary>
    /// The lamps share one clock: "go" is out from 1.6 to 5.4, "wait" shows from 1.6 to 2.4, and
    /// "stop" from 2.4 to 2.4 + 3 = 5.4. The police car's first drive ends at 2, before "stop"
    /// shows, and the bus hops at 5.5, just after "go" is back. Change one of these times and the
    /// others have to follow.
    /// </summary>
    public static readonly Rig Town = Drawn("town")
        .Attach("traffic", Member(Cast.SchoolBus).Flipped(), -190, 12, 165, "bus")
        .Attach("traffic", Member(Cast.Police).Flipped(), 45, -32, 245, "police")
        .Animation(Menu_App_Car.Round, Surf, Acts("bus", 5.5f, Moves.Hop), Patrol.On("police"),
            Hide("stop").Then(Pause(2.4f), Reveal("stop"), Pause(3), Hide("stop")),
            Hide("wait").Then(Pause(1.6f), Reveal("wait"), Pause(0.8f), Hide("wait")),
            Fade("go", (0, 1), (1.55, 1), (1.6, 0), (5.4, 0), (5.45, 1)));

    /// <summary>
    /// Periods are whole fractions of Round, so each swing is complete when a Round ends and the
    /// loop joins without a jump. Swim, Drift and Bob add up on the clownfish.
    /// </summary>
    public static readonly Rig Reef = Drawn("reef")
        .Attach("swimmers", Member(Cast.Jellyfish).Centered(), -75, 150, 140, "jellyfish")
        .Attach("swimmers", Member(Cast.Seahorse).Centered(), 140, 70, 220, "seahorse")
        .Attach("swimmers", Member(Cast.Clownfish).Centered(), -55, -25, 195, "clownfish")
        .Animation(Idle, Surf, Sway("weed_1", 9, Round / 2), Sway("weed_2", 9, Round / 2, 0.3f), Rising("bubbles", 50, Round / 3),
            Moves.Swim.On("jellyfish"), Bob("jellyfish", 16, Round / 2), Acts("seahorse", 4, Moves.Wiggle),
            (Moves.Swim & Moves.Blink).On("clownfish"), Drift("clownfish", 30, Round), Bob("clownfish", 10, Round / 3));

    /// <summary>
    /// The turns follow the names passed to OneAfterAnother, not the order of the actors: "a"
    /// starts at 1, "b" at 1.6 and "c" at 2.2.
    /// </summary>
    public static readonly Rig Library = Drawn("library")
        .Actor("a", Drawn("glyph_a"), -205, 100, 275).Actor("c", Drawn("glyph_c"), 205, 100, 275)
        .Actor("b", Drawn("glyph_b"), 5, 112, 285)
        .Animation(Idle, Surf, OneAfterAnother("a", "b", "c"));

    /// <summary>
    /// The motions use the names "one", "two" and "three", so a glyph can be swapped without
    /// touching the animation.
    /// </summary>
    public static readonly Rig Tug = Drawn("tug")
        .Attach("crew", Drawn("glyph_1"), -195, 0, 280, "one")
        .Attach("crew", Drawn("glyph_2"), 0, 0, 280, "two")
        .Attach("crew", Drawn("glyph_3"), 200, 0, 280, "three")
        .Animation(Idle, Surf, Afloat, OneAfterAnother("one", "two", "three"));

    /// <summary>
    /// The cosine takes the width of the light from 1 through 0 at a quarter of the cycle to -1,
    /// its mirror image, at half, and back to 1. It looks like a beam turning, and equal ends keep
    /// the loop smooth.
    /// </summary>
    public static readonly Rig Lighthouse = Drawn("lighthouse")
        .Attach("show", Member(Cast.Cat), 0, 0, 170, "cat")
        .Animation(Idle, Surf, Moves.Dance.On("cat"), Jiggle("tv", 0.015f, Round / 8),
            Cycle("light", Channel.ScaleX, Round, t => MathF.Cos(MathF.Tau * t)));

    /// <summary>
    /// The square waves 4 seconds after the triangle cheers, so the two don't act at once.
    /// </summary>
    public static readonly Rig Bay = Drawn("bay")
        .Actor("triangle", Member(Cast.Triangle), -325, 70, 185)
        .Actor("square", Member(Cast.Square), 325, 70, 165)
        .Animation(Idle, Surf, Acts("triangle", 1, Moves.Cheer), Acts("square", 5, Moves.Wave));

    /// <summary>Each whale brings up something from one of the old apps on its spout.</summary>
    public static readonly IReadOnlyList<Rig> Whales =
    [
        Whale("shape", Member(Cast.Star)), Whale("number", Drawn("glyph_2")), Whale("colours", "stock/artist-palette"),
        Whale("letter", Drawn("glyph_a")),
    ];

    public static readonly Rig Farm = Drawn("farm")
        .Actor("chicken", Member(Cast.Chicken), 290, 62, 160)
        .Actor("cow", Member(Cast.Cow).Flipped(), -190, 45, 270)
        .Actor("pig", Member(Cast.Pig), 130, 32, 195)
        .Animation(Idle, Surf, Spin("sails", Round, -1),
            Acts("cow", 0.5f, Moves.Call), Acts("pig", 3, Moves.Hop), Acts("chicken", 5, Moves.Peck));

    /// <summary>
    /// The owl is attached to the block, so rocking "block_a" carries it along while it waves.
    /// </summary>
    public static readonly Rig Blocks = Drawn("blocks")
        .Attach("block_a", Member(Cast.Owl).Dressed("hat_graduate"), 0, 152, 225, "owl")
        .Actor("mouse", Member(Cast.Mouse), 235, 50, 135)
        .Animation(Idle, Surf, Acts("owl", 1, Moves.Wave), Acts("mouse", 5, Moves.Clap), Rock("block_a", 2.5f, Round / 2));

    public static readonly Rig Orchard = Drawn("orchard")
        .Actor("banana", Member(Cast.Banana), -270, 62, 235)
        .Actor("pineapple", Member(Cast.Pineapple), 268, 62, 270)
        .Actor("apple", Member(Cast.Apple), -100, 35, 230)
        .Actor("strawberry", Member(Cast.Strawberry), 100, 35, 225)
        .Animation(Idle, Surf, Sway("crown", 2.5f, Round / 2), Acts("banana", 0.3f, Moves.Wave), Acts("apple", 2, Moves.Cheer),
            Acts("strawberry", 4, Moves.Wiggle), Acts("pineapple", 6, Moves.Hop));

    /// <summary>
    /// The sticks are attached to the hands before the monkey joins the rig, so rocking its arms
    /// swings them too. On("monkey") keeps "arm_left", "arm_right" and "head" to the monkey's own
    /// parts. The notes share a period, half of it apart, so one is midway as the other starts
    /// again.
    /// </summary>
    public static readonly Rig Jungle = Drawn("jungle")
        .Attach("grove", Drawn("palm"), -255, 0, 470, "left_palm")
        .Attach("grove", Drawn("palm").Flipped(), 270, 0, 410, "right_palm")
        .Attach("drummer", Member(Cast.Monkey).Attach("hand_left", Drawn("drumstick").Turned(20), name: "left_stick")
            .Attach("hand_right", Drawn("drumstick").Turned(-20), name: "right_stick"), 0, -12, 290, "monkey")
        .Actor("lion", Member(Cast.Lion).Flipped(), -255, 48, 235)
        .Actor("elephant", Member(Cast.Elephant), 285, 48, 235)
        .Actor("note_1", Drawn("note"), -130, 400).Actor("note_2", Drawn("note"), 130, 420)
        .Animation(Idle, Pause(Round), Surf, Sway("grove", 1.5f, Round / 2), Jiggle("drum", 0.03f, 0.5f),
            Moves.Dance.On("lion"), Moves.DanceStep.Strength(0.5f).On("elephant"),
            (Moves.Blink & Rock("arm_left", 30) & Rock("arm_right", 30) & Rock("head", 5)).On("monkey"),
            Rising("note_1", 160, Round / 4), Rising("note_2", 160, Round / 4, 0.5f));

    /// <summary>The police car drives, stops at the red light, and rears up as it turns green.</summary>
    static Motion Patrol => Pause(Round) & Moves.Blink & Moves.WorkingParts
        & InTurn(Moves.Drive.For(2).By(55), Moves.Brake, Moves.LookAround.Lasting(1.6f), Moves.RearUp,
            Moves.Drive.For(1.5f).By(-55, 0, Ease.InOutSine));

    /// <summary>
    /// Gives the actors the same act, each 0.6 seconds after the one before, in the order of the
    /// arguments: 1, 1.6, 2.2 for three. A later place needs a loop long enough for its hop, 3
    /// second pause and wiggle.
    /// </summary>
    static Motion OneAfterAnother(params string[] actors) =>
        Together(actors.Select((actor, place) => Acts(actor, 1 + 0.6f * place, Moves.Hop.Then(Pause(3), Moves.Wiggle))));

    /// <summary>
    /// The whales share the "dive" drawing, so Named gives each a name of its own. Whale and bubble
    /// both hang on "swimmer", which rises from -490 by 0.55, stays up until 6.5 and is back at
    /// -490 at 7, where the loop began. "wash" swells to 1.15 around both crossings of the surface.
    /// The load may be a rig or, as for "colours", the path of a picture.
    /// </summary>
    static Rig Whale(string name, Rig load) => Drawn("dive").Named($"{Folder}whale_{name}")
        .Attach("swimmer", Member(Cast.Whale), -45, -22, 310, "whale")
        .Attach("swimmer", Drawn("bubble").Actor("thing", load.Centered(), height: 160), -68, 365, 200, "load")
        .Animation(Menu_Whale.WHALE_ANIM.Menu_Whale_123,
            MoveY("swimmer", (0, -490), (0.55, 0, Ease.OutBack), (6.5, 0), (7, -490, Ease.InBack)),
            Size("wash", (0, 0.4), (0.3, 1.15), (0.7, 1), (6.6, 1), (6.85, 1.15), (7, 0.4)),
            (Moves.Swim & Moves.Blink).On("whale"), Bob("load", 12, 1), Rock("load", 7, 1.75f));
}
