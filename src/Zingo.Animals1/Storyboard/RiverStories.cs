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
        "Its friend the frog waves from the other side.",
        "Oh no! The river is too wide to swim.",
        "A big leaf floats by. Hop on, turtle!",
        "Over it sails, and the two friends play!",
    ];

    /// <summary>The leaf that the turtle sails across on.</summary>
    static Rig Leaf => Thing(FoodMenu.PictureOf("fallen-leaf"), 220).Turned(-10);

    /// <summary>
    /// The turtle's story: it wakes on the near bank, sees the frog across the water and cannot get over, until a big leaf
    /// drifts by and carries it across to play.
    /// </summary>
    public static Story Turtle => new Story("TurtleSails", 26, "Music-Meadow", stage => stage.RiverBank())
        .Actor("frog", Cast.Frog, 760, Ground + 40, 220,
            (5.0, Wave & Face.Happy, "Call-Frog"), (10.4, Sad.For(2)), (19.6, Hop.Times(3) & Face.Laughing), (23.0, Cheer))
        .Prop("leaf", Leaf, -1500, Ground - 60,
            (13.0, Glide(2.4f, 1040, 0)), (15.6, Pause(0.8f)), (16.4, Glide(2.4f, 900, 0)), (19.0, Glide(0.4f, 0, -10)))
        .Actor("turtle", MenuRigs.Turtle.Flipped(), -700, Ground - 60, 240,
            (0.4, Moves.Wake.For(2)), (2.6, Go(Walk, 2.4f, 240)), (5.6, Surprise & Face.Surprised), (9.6, Sad.For(3)),
            (15.0, Hop & Face.Excited), (15.8, Glide(0.5f, 0, 0)), (16.4, Glide(2.4f, 900, 0) & Face.Happy),
            (19.2, Hop & Face.Laughing, "Turtle-Wake"), (20.4, Go(Walk, 1.6f, 220)), (23.0, Cheer & Face.Laughing))
        .Burst(22.8f, Effect.Hearts, 440, -150, 1.2f)
        .Told(0.6f, 4.8f, 9.4f, 13.4f, 19.8f);
}
