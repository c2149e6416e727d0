using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Cars;

/// <summary>
/// The pack's opening film: the drivers wait in a sleepy town with no way to get about; the vehicles roll in one after
/// another and pull up as the light goes from green through amber to red; it turns green, and off they all go together,
/// honking. The light shows one lamp at a time.
/// </summary>
sealed class IntroRigs : RigSet
{
    public static readonly string[] Lines =
    [
        "The friends want to go for a ride.",
        "Beep beep! Here come the cars and trucks!",
        "Red light! Everybody stop.",
        "Green light! Let's go!",
        "Choose a car, and off we go!",
    ];

    const float Road = TownSetting.RoadY - 40;

    public static readonly Story Story = new Story("CarsIntro", 21, "Music-Parade", stage => stage.Town(roadY: TownSetting.RoadY * CarStories.Zoom, trafficLight: false))
        .Actor("quaf", Cast.Quaf.Flipped(), -560, Ground + 270, 300, (0.6, Wave), (4.2, Surprise), (14.6, Cheer), (18, Hop))
        .Actor("wendra", Cast.Wendra, 620, Ground + 270, 290, (1.2, Nod), (4.6, Surprise), (14.8, Cheer), (18.3, Hop))
        .Actor("zud", Cast.Zud.Flipped(), -220, Ground + 280, 280, (1.8, LookAround), (5, Laugh), (15, Cheer))
        .Prop("light", Thing("cars/town/traffic-signal", 360), 240, Ground + 190,
            (0, Fade("green", (0, 1), (8.2, 1), (8.3, 0), (13.5, 0), (13.6, 1))), (0, Fade("amber", (0, 0), (8.2, 0), (8.3, 1), (9.2, 1), (9.3, 0))),
            (0, Fade("red", (0, 0), (9.2, 0), (9.3, 1), (13.5, 1), (13.6, 0))),
            (9.8, Pulse(Whole, 0.06f, 0.5f).For(1.5f)), (13.6, Pulse(Whole, 0.08f, 0.4f).For(1.2f)))
        .Actor("police", CarRigs.Police, -Wings, Road, 350,
            (3.2, Go(Drive, 3.6f, Wings + 470) & Face.Happy, "Horn-Car"), (6.8, Brake), (13.8, Go(Drive, 4f, 2410)))
        .Actor("bus", CarRigs.SchoolBus.Flipped(), Wings + 200, Road - 40, 380,
            (5.2, Go(Drive, 3.4f, -Wings - 290)), (8.6, Brake), (14.2, Go(Drive, 4f, -2810), "Horn-Car"))
        .Actor("firetruck", CarRigs.FireTruck, -Wings - 400, Road - 70, 380,
            (7.4, Go(Drive, 3.2f, Wings - 240)), (10.6, Brake), (14.6, Go(Drive, 3.6f, 2790)))
        .Sound(9.9f, "Brake")
        .Sound(13.6f, "Horn-Car")
        .Burst(14.2f, Effect.Stars, 240, 0, 1.2f)
        .Burst(18.4f, Effect.Confetti, 0, 120, 1.5f)
        .Told(0.5f, 3.6f, 9.8f, 13.8f, 17.6f);

    public static Rig Film => film.Value;
    static readonly Remade<Rig> film = new(() => Story.Film);
}
