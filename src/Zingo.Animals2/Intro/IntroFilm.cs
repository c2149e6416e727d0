using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>
/// The pack's opening film: four little planets hang over the farm, and an animal of each comes to say hello.
/// </summary>
sealed class IntroRigs : RigSet
{
    public static readonly Story Story = new Story("AnimalPlanets", 17.5f, "Music-Adventure", Setting)
        .Actor("horse", Cast.Horse.Flipped(), -Wings, Ground, 400,
            (4.3, Go(Walk, 2.2f, 950)), (6.7, Call, "Call-Horse"), (14.3, Cheer))
        .Actor("cat", Cast.Cat, Wings, Ground - 40, 270,
            (7.3, Go(Walk, 2, -1250)), (9.5, Call, "Call-Cat"), (14.4, Hop))
        .Actor("lion", Cast.Lion.Flipped(), -Wings, Ground - 110, 360,
            (10.3, Go(Run, 1.5f, 1420)), (12, Call, "Call-Lion"), (14.3, Cheer))
        .Actor("frog", Cast.Frog, Wings, Ground - 130, 220,
            (11.2, Go(Walk, 1.6f, -1000)), (13, Call, "Call-Frog"), (14.5, Hop))
        .Burst(14.4f, Effect.Stars, 0, 0, 1.4f)
        .Told(0.4f, 4.9f, 7.6f, 10.4f, 14.3f);

    public static Rig Film => film.Value;
    static readonly Remade<Rig> film = new(() => Story.Film);

    /// <summary>The farm by day, with the four planets turning in the sky.</summary>
    static void Setting(Node stage)
    {
        stage.Farm().Without("Sun");
        var sky = stage.Add("Planets");
        foreach (var (i, world) in Planets.All.Index())
            sky.Globe(world).At(-660 + i * 440, 360 + (i % 2 == 0 ? 0 : 60)).Scaled(0.5f).Spin(i % 2 == 0 ? 9 : -8)
                .Bob(14, 3 + i * 0.4f);
    }
}
