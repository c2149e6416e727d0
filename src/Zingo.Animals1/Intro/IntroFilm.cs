using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals1;

/// <summary>
/// The pack's opening film: morning comes over the meadow where the four habitats meet, and an animal of each hurries in
/// to say hello, the cat from the house, the cow from the farm, the lion from the forest and the turtle from the river,
/// until they all cheer together.
/// </summary>
sealed class IntroRigs : RigSet
{
    /// <summary>Where each animal stands once it has come in, and then in the picture that follows the film.</summary>
    public static readonly IReadOnlyList<(string Name, Rig Rig, float X, float Y, float Height)> Gathered =
    [
        ("cow", Cast.Cow, -620, Ground + 20, 400),
        ("lion", Cast.Lion, 560, Ground + 30, 380),
        ("cat", Cast.Cat, -230, Ground - 60, 280),
        ("turtle", Cast.Turtle, 230, Ground - 70, 240),
    ];

    public static readonly Story Story = new Story("HabitatsWake", 12.5f, "Music-Adventure", Setting)
        .Actor("cow", Cast.Cow.Flipped(), -Wings, Ground + 20, 400,
            (1.0, Go(Walk, 2.6f, Wings - 620)), (3.7, Call, "Call-Cow"), (10.2, Cheer))
        .Actor("lion", Cast.Lion, Wings, Ground + 30, 380,
            (2.6, Go(Run, 1.8f, -(Wings - 560))), (4.5, Call, "Call-Lion"), (10.2, Cheer))
        .Actor("cat", Cast.Cat.Flipped(), -Wings, Ground - 60, 280,
            (4.8, Go(Run, 1.9f, Wings - 230)), (6.8, Call, "Call-Cat"), (10.3, Hop.Times(2)))
        .Actor("turtle", Cast.Turtle, Wings, Ground - 70, 240,
            (5.6, Go(Walk, 3.0f, -(Wings - 230))), (8.7, Call, "Call-Turtle"), (10.3, Hop.Times(2)))
        .Burst(10.2f, Effect.Stars, 0, -100, 1.4f);

    public static Rig Film => film.Value;
    static readonly Remade<Rig> film = new(() => Story.Film);

    /// <summary>The meadow where the habitats meet, with a cottage and a windmill far off and trees about it.</summary>
    public static void Setting(Node stage) => stage.Meadow();
}
