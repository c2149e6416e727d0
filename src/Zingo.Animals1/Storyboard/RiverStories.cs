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

    /// <summary>The big lily pad that the turtle sails across on.</summary>
    static Rig Pad => Thing("stories/lily-pad", 110);

    /// <summary>
    /// The turtle's story: it wakes on the near bank, sees the frog across the water and cannot get over, until a big leaf
    /// drifts by and carries it across to play.
    /// </summary>
    public static Story Turtle => new Story("TurtleSails", 26, "Music-Meadow", stage => stage.RiverBank())
        .Actor("frog", Cast.Frog, 780, Ground + 10, 220,
            (5.0, Wave & Face.Happy, "Call-Frog"), (10.4, Sad.For(2)), (19.6, Hop.Times(3) & Face.Laughing), (23.0, Cheer))
        .Prop("pad", Pad, -1500, Water - 40,
            (12.6, Glide(2.6f, 1060, 0)), (15.2, Pause(1.0f)), (16.2, Glide(2.8f, 900, 0)))
        .Actor("turtle", MenuRigs.Turtle.Flipped(), -720, Ground, 230,
            (0.4, Moves.Wake.For(2)), (2.6, Go(Walk, 2.4f, 280)), (5.6, Surprise & Face.Surprised), (9.6, Sad.For(3)),
            (15.2, Hop & Face.Excited), (15.4, Glide(0.6f, 20, Water - Ground)), (16.2, Glide(2.8f, 900, 0) & Face.Happy),
            (19.2, Glide(0.5f, 140, Ground - Water + 10) & Face.Laughing, "Turtle-Wake"), (20.2, Go(Walk, 1.4f, 140)),
            (23.0, Cheer & Face.Laughing))
        .Burst(22.8f, Effect.Hearts, 560, -150, 1.2f)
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
        .Actor("alligator", MenuRigs.Alligator.Flipped(), -260, Ground, 300,
            (0.6, Laugh & Face.Laughing), (4.8, Sad & Face.Disgusted), (8.0, Sad.For(2)), (11.6, Surprise & Face.Surprised),
            (13.6, Talk.For(5) & Face.Happy), (19.4, Cheer & Face.Laughing, "Call-Alligator"), (22.4, Laugh & Face.Laughing))
        .Prop("brush", Toothbrush, Wings, Ground + 150,
            (10.2, Glide(2.2f, -(Wings - 60), 0)), (13.6, Scrub(11)), (18.8, Glide(1.6f, Wings, 60)))
        .Actor("frog", Cast.Frog, Wings, Ground - 20, 200,
            (9.8, Go(Hop, 2.6f, -(Wings - 330))), (13.6, Wave.For(5) & Face.Excited), (19.4, Hop.Times(2) & Face.Laughing),
            (22.4, Cheer))
        .Burst(14.6f, Effect.Bubbles, 0, -260, 1.2f)
        .Burst(16.6f, Effect.Bubbles, -80, -240, 1.0f)
        .Burst(19.4f, Effect.Stars, -160, -120, 1.3f)
        .Told(0.6f, 4.6f, 9.6f, 13.8f, 19.2f);
}
