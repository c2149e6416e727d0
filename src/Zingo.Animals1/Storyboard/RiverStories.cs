using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals1;

/// <summary>The river animals' stories, which follow their games.</summary>
static class RiverStories
{
    public static readonly string[] TurtleLines =
    [
        "The little turtle wakes up by the river.",
        "Its friend the frog waves from down the river.",
        "Oh no! The river is too wide to swim.",
        "A big lily pad floats by. Hop on, turtle!",
        "Over it sails, and the two friends play!",
    ];

    /// <summary>Where the water flows in the river's setting, and the near bank below it.</summary>
    const float Water = -300;

    /// <summary>How far the big lily pad sails the turtle across, to its friend inside the squarer screen.</summary>
    const float Sail = 360;

    /// <summary>The big lily pad that the turtle sails across on.</summary>
    static Rig Pad => Thing("stories/lily-pad", 110);

    /// <summary>
    /// The turtle's story: it wakes on the near bank, sees the frog across the water and cannot get over, until a big leaf
    /// drifts by and carries it across to play.
    /// </summary>
    public static Story Turtle => new Story("TurtleSails", 26, "Music-Meadow", stage => stage.RiverBank())
        .Actor("frog", Cast.Frog, 520, Ground + 10, 250,
            (5.0, Wave & Face.Happy, "Call-Frog"), (10.4, Sad.For(2)), (19.6, Hop.Times(3) & Face.Laughing), (23.0, Cheer))
        .Prop("pad", Pad, -1500, Water - 40,
            (12.6, Glide(2.6f, 1160, 0)), (15.2, Pause(1.0f)), (16.2, Glide(2.8f, Sail, 0)))
        .Actor("turtle", MenuRigs.Turtle.Flipped(), -480, Ground, 270,
            (0.4, Moves.Wake.For(2)), (2.6, Go(Walk, 2.4f, 140)), (5.6, Surprise & Face.Surprised), (9.6, Sad.For(3)),
            (15.2, Hop & Face.Excited), (15.4, Glide(0.6f, 20, Water - Ground)), (16.2, Glide(2.8f, Sail, 0) & Face.Happy),
            (19.2, Glide(0.5f, 100, Ground - Water + 10) & Face.Laughing, "Turtle-Wake"), (20.2, Go(Walk, 1.4f, 20)),
            (23.0, Cheer & Face.Laughing))
        .Burst(22.8f, Effect.Hearts, 520, -150, 1.2f)
        .Told(0.6f, 4.8f, 9.4f, 13.4f, 19.8f);

    public static readonly string[] AlligatorLines =
    [
        "The alligator has a very big smile.",
        "But oh! Its teeth feel sticky today.",
        "The frog hops in with a giant toothbrush.",
        "Brush, brush, brush! Bubbles everywhere!",
        "Now its smile shines bright. Snap, snap!",
    ];

    /// <summary>The frog's giant toothbrush, with a blob of paste on it.</summary>
    static Rig Toothbrush => Thing("stories/giant-toothbrush", 90);

    /// <summary>Back and forth along the teeth, as many times as given.</summary>
    static Motion Scrub(int times) => Glide(0.22f, 90, 10).Then(Glide(0.22f, -90, -10)).Times(times);

    /// <summary>
    /// The alligator's story: its big smile feels sticky, the frog brings a giant toothbrush and scrubs until bubbles fly,
    /// and the clean smile shines.
    /// </summary>
    public static Story Alligator => new Story("AlligatorSmile", 25, "Music-Meadow", stage => stage.RiverBank())
        .Actor("alligator", MenuRigs.Alligator.Flipped(), -260, Ground, 330,
            (0.6, Laugh & Face.Laughing), (4.8, Sad & Face.Disgusted), (8.0, Sad.For(2)), (11.6, Surprise & Face.Surprised),
            (13.6, Talk.For(5) & Face.Happy), (19.4, Cheer & Face.Laughing, "Call-Alligator"), (22.4, Laugh & Face.Laughing))
        .Prop("brush", Toothbrush, Wings, Ground + 150,
            (10.2, Glide(2.2f, -(Wings - 60), 0)), (13.6, Scrub(11)), (18.8, Glide(1.6f, Wings, 60)))
        .Actor("frog", Cast.Frog, Wings, Ground - 20, 240,
            (9.8, Go(Hop, 2.6f, -(Wings - 330))), (13.6, Wave.For(5) & Face.Excited), (19.4, Hop.Times(2) & Face.Laughing),
            (22.4, Cheer))
        .Burst(14.6f, Effect.Bubbles, 0, -260, 1.2f)
        .Burst(16.6f, Effect.Bubbles, -80, -240, 1.0f)
        .Burst(19.4f, Effect.Stars, -160, -120, 1.3f)
        .Told(0.6f, 4.6f, 9.6f, 13.8f, 19.2f);
    public static readonly string[] FrogLines =
    [
        "The frog wants to get across the pond.",
        "Hop! Onto the first lily pad.",
        "Hop, hop! From pad to pad.",
        "The last pad! And a fly for dinner. Snap!",
        "Ribbit, ribbit! The frog sings a happy song.",
    ];

    /// <summary>The frog's story: it hops from pad to pad, as in its game, across the pond, catches a fly and sings.</summary>
    public static Story Frog => new Story("FrogHops", 24, "Music-Tiptoe", stage => stage.RiverBank())
        .Each([-380f, -20f, 340f], (story, x, i) => story.Prop($"pad {i + 1}", Scenery("lilypad", 110).Sized(110), x, Pads + i % 2 * 20,
            (0, Bob(Whole, 6, 1.6f + i * 0.2f).For(24))))
        .Prop("fly", Thing("stock/fly", 90), 520, Pads + 330,
            (0, Bob(Whole, 30, 0.6f).For(14) & Rock(Whole, 10, 0.3f).For(14)), (14.2, Glide(0.3f, -100, -150) & Fade(Whole, (0.3, 0)), "Snap"))
        .Actor("frog", Cast.Frog.Flipped(), -500, Ground, 300,
            (0.6, LookAround.For(2.6f) & Face.Happy, "Call-Frog"), (4.8, Arc(Whole, 120, Pads - Ground, 220, 0.8f), "Splash-Small"),
            (6.2, Bob(Whole, 6, 1.2f).For(2.4f)), (9.2, Arc(Whole, 360, 20, 200, 0.8f), "Splash-Small"),
            (10.6, Arc(Whole, 360, -20, 200, 0.8f), "Splash-Small"), (11.6, Bob(Whole, 6, 1.2f).For(2)),
            (13.6, Bite & Face.Excited), (14.6, Chew.Times(2) & Face.Happy, "Chew"),
            (18.2, Talk.For(3) & Face.Laughing, "Call-Frog"), (21.4, Cheer & Face.Laughing))
        .Burst(5.6f, Effect.Splash, -380, Pads, 0.8f)
        .Burst(18.4f, Effect.Stars, 340, Pads + 300, 1.2f)
        .Told(0.6f, 4.8f, 9.2f, 13.6f, 18.2f);

    /// <summary>Where the lily pads float, out on the water.</summary>
    const float Pads = -230;

    public static readonly string[] BeaverLines =
    [
        "The duck wants to cross the river.",
        "The busy beaver gnaws a log. Crunch, crunch!",
        "Another log, and one more!",
        "Log by log, the beaver builds a bridge.",
        "Across walks the duck. Thank you, beaver!",
    ];

    /// <summary>
    /// A log gnawed on the bank and laid over the water, turned to point from the near bank to the far one, beside the
    /// others into the bridge; the outer logs lean in a little towards the far bank, as a bridge narrows into the distance.
    /// </summary>
    static Story Log(Story story, int log) => story.Prop($"log {log + 1}", Scenery("log", 90).Sized(90), -460 + log * 120, Ground,
        (4.6 + log * 2.4, Rock(Whole, 6, 0.2f).For(1.6f)),
        (14.0 + log * 0.8, Arc(Whole, Bridge + (log - 1) * 80 - (-460 + log * 120), Span - Ground, 220, 0.8f) & Turn(Whole, (0.8, 90 + (log - 1) * 6)), "Splash-Small"));

    /// <summary>Where the middle of the beaver's bridge crosses the river, and how high its logs lie there, bank to bank.</summary>
    const float Bridge = 520, Span = -160;

    /// <summary>Where the duck stands on the far bank once it has walked over the bridge.</summary>
    const float FarBank = -10;

    /// <summary>The beaver's story: the logs it gnawed in its game become a bridge for the duck.</summary>
    public static Story Beaver => new Story("BeaverBridge", 25, "Music-Stroll", stage => stage.RiverBank())
        .Each([0, 1, 2], (story, n, _) => Log(story, n))
        .Actor("duck", Cast.Duck, 300, Ground, 270,
            (0.6, Sad.For(3) & Face.Sad, "Call-Duck"), (12.0, Surprise & Face.Surprised), (17.8, Go(Walk, 1.4f, Bridge - 380) & Face.Happy),
            (19.2, Glide(2.2f, 0, FarBank - Ground) & Scale(Whole, (2.2, 0.6)) & Face.Happy), (21.6, Hop.Times(2) & Face.Laughing, "Call-Duck"))
        .Actor("beaver", Cast.Beaver.Flipped(), -600, Ground, 350,
            (1.0, Go(Walk, 2.6f, 160)), (4.6, Chew.Times(3) & Face.Excited, "Chew"), (7.0, Chew.Times(3), "Chew"),
            (9.4, Chew.Times(3) & Face.Happy, "Chew"), (12.0, Nod & Face.Happy), (14.0, Clap.For(2.4f) & Face.Excited),
            (17.8, Wave & Face.Happy), (20.8, Cheer & Face.Laughing, "Call-Beaver"))
        .Burst(16.4f, Effect.Sparkle, 680, Water, 1.2f)
        .Burst(20.8f, Effect.Hearts, 400, Ground + 320, 1.2f)
        .Told(0.6f, 4.6f, 9.4f, 13.8f, 18.2f);

    public static readonly string[] HippoLines =
    [
        "The friends want to play on the other side.",
        "The kind hippo says: climb on my back!",
        "Splish, splash! The hippo swims across.",
        "Everybody hops off on the far bank.",
        "Now they all play together. Hooray!",
    ];

    /// <summary>The hippo's story: as in its game it carries its friends across the river, and they play on the far side.</summary>
    /// <remarks>The hippo and its friends wait near enough the middle that all of them are whole on the squarer screen.</remarks>
    public static Story Hippo => new Story("HippoFerry", 25, "Music-Shanty", stage => stage.RiverBank())
        .Actor("hippo", Cast.Hippo.Flipped(), -380, Ground, 340,
            (0.6, Nod & Face.Happy), (4.6, Talk.For(2) & Face.Happy, "Call-Hippo"), (8.6, Glide(0.6f, 0, IntoRiver)),
            (9.0, Swim.For(4.6f)), (9.2, Glide(4, Ferry, 0), "Splash"), (13.4, Glide(0.6f, 80, -IntoRiver)), (18.4, Cheer & Face.Laughing))
        .Each([(Cast.Duck, "duck", 190f, -120f), (Cast.Frog, "frog", 170f, -380f), (Cast.Rabbit, "rabbit", 220f, -640f)], (story, friend, i) =>
            story.Actor(friend.Item2, friend.Item1.Flipped(), -550 + i * 115, Ground, friend.Item3,
                (0.6 + i * 0.3, Hop & Face.Excited), (6.6 + i * 0.5, Arc(Whole, 20, Back, 200, 0.6f), "Jump-short"),
                (8.6, Glide(0.6f, 0, IntoRiver)), (9.2, Glide(4, Ferry, 0) & Face.Laughing),
                (13.4, Glide(0.6f, 80, -IntoRiver)), (14.2 + i * 0.5, Arc(Whole, friend.Item4, -Back, 180, 0.6f), "Jump-short"),
                (18.4, Dance.For(4) & Face.Laughing)))
        .Burst(9.4f, Effect.Splash, -60, Ground + IntoRiver + 60, 1.2f)
        .Burst(18.6f, Effect.Confetti, -60, Ground + 40, 0.9f)
        .Told(0.6f, 4.6f, 9.0f, 13.8f, 18.4f);

    /// <summary>How far up from the near bank the hippo wades into the river to swim, so that the river's water laps across its body.</summary>
    const float IntoRiver = 250;

    /// <summary>How high above the ground the hippo's back is, where its friends ride.</summary>
    const float Back = 230;

    /// <summary>How far the hippo swims its friends across: it lands well inside the squarer screen.</summary>
    const float Ferry = 630;

    public static readonly string[] FlamingoLines =
    [
        "The flamingo wades in the shallow water.",
        "A little shrimp. Peck! Yum!",
        "A tiny fish, and one more shrimp.",
        "Look! Its feathers glow a bright pink.",
        "It dances on one leg. What a show!",
    ];

    /// <summary>A treat in the water that the flamingo pecks up in its turn, as it picks its foods in its game.</summary>
    static Story Treat(Story story, (string Picture, float X) treat, int i) => story.Prop($"treat {i + 1}", Thing(treat.Picture, 110), treat.X, Shallows + 30,
        (0, Bob(Whole, 6, 1.2f).For(24)), (5.4 + i * 2.2, Glide(0.3f, 0, 120) & Fade(Whole, (0.3, 0)), "Snap"));

    /// <summary>Where the flamingo wades, in the river's shallow water near its near bank, and its foods float.</summary>
    const float Shallows = Water + 110;

    /// <summary>The flamingo's story: it wades in the river, picks up its three foods in turn, glows pink, and dances.</summary>
    /// <remarks>The duck comes to dance beside it inside the squarer screen.</remarks>
    public static Story Flamingo => new Story("FlamingoDance", 24, "Music-Disco", stage => stage.RiverBank())
        .Each([("stock/shrimp", -360f), ("stock/tropical-fish", -60f), ("stock/shrimp", 240f)], Treat)
        .Actor("duck", Cast.Duck, Wings, Ground, 230,
            (16.4, Go(Walk, 2, 560 - Wings)), (18.6, Dance.For(4) & Face.Laughing, "Call-Duck"))
        .Actor("flamingo", Cast.Flamingo.WithWater().Flipped(), -570, Shallows, 400,
            (0, Wade.For(24)), (0.6, Go(Walk, 3.4f, 160) & Face.Happy), (4.4, Peck, "Chew"),
            (6.6, Go(Walk, 1, 300)), (7.6, Peck, "Chew"),
            (8.8, Go(Walk, 1, 300)), (9.8, Peck, "Chew"),
            (13.6, Shade("body", Color.White, Palette.Pink, Color.White).Lasting(1.6f) & Face.Excited, "Magic"),
            (16.0, Hop & Face.Laughing, "Call-Flamingo"), (18.4, DanceTwirl.Then(Dance.For(3)) & Face.Laughing))
        .Burst(13.8f, Effect.Sparkle, -60, Shallows + 80, 1.3f)
        .Burst(18.6f, Effect.Hearts, 200, Ground + 360, 1.2f)
        .Told(0.6f, 4.4f, 8.6f, 13.4f, 18.2f);
}
