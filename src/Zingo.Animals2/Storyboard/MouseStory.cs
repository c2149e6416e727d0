using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The mouse's film: a cake hangs from the pulley out of its reach, and the bot lets the rope down for it.</summary>
static class MouseStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The little mouse smells a yummy cake.",
        "Oh no! The cake hangs up too high.",
        "Here comes the bot to help.",
        "The bot pulls the rope. Down it comes!",
        "Yum! The mouse eats the cake. Squeak!",
    ];

    const float PulleyX = 320, PulleyHeight = 760, Drop = 215;

    /// <summary>How tall the mouse stands: as large as the other animals in their films, the hook still above its reach.</summary>
    const float MouseHeight = 320;

    /// <summary>The drawing's units to the film's, and the hook's place on the pulley in the film.</summary>
    const float K = PulleyHeight / 520, HookX = PulleyX - 98 * K, HookY = 246 * K;

    /// <summary>Both hands on the rope, hauling it down twice.</summary>
    static Motion Haul => Gestures.RaiseArms((0, 0), (0.3, 160), (0.7, 90), (1.0, 160), (1.4, 90), (1.8, 0));

    public static Story Story => new Story("Mouse", 24, "Music-Playtime", stage => stage.Room())
        .Prop("pulley", Thing("mouse/pulley-frame", PulleyHeight).Flipped(), PulleyX, Ground)
        .Prop("rope", Thing("mouse/pulley", PulleyHeight).Flipped(), PulleyX, Ground, (14, MoveY("rope", (1.2, -Drop / K))))
        .Prop("cake", Thing("mouse/cake-strawberry", 150), HookX, Ground + HookY,
            (14, Glide(1.2f, 0, -Drop), "Rope-Snap"), (18.2, Fade(Whole, (0.8, 0))))
        .Actor("mouse", MouseRigs.Mouse.Flipped(), -720, Ground, MouseHeight,
            (0.5, Go(Walk, 2, 560)), (2.8, LookAround), (5.8, Hop & Face.Excited, "Mouse-Squeak"), (6.8, Hop & Face.Excited),
            (7.9, Sad.For(2.4f)), (12, Nod), (15.4, Go(Walk, 0.9f, 170)), (16.2, Hop & Face.Laughing, "Mouse-Happy"),
            (17, LowerHead.AndBack(Chew.Times(3)) & Face.Happy, "Mouse-Nibble"), (20, Hop.Times(2) & Face.Laughing, "Mouse-Squeak"))
        .Actor("bot", Cast.Bot.Dressed("hat_cap"), Wings, Ground, 320,
            (8.1, Go(Walk, 2.4f, -(Wings - PulleyX - 170))), (12, Wave), (13.6, Haul), (15.6, Laugh), (18.6, Clap.For(2), "Cheering"))
        .Burst(15.2f, Effect.Stars, HookX, 40, 1.1f)
        .Burst(20.2f, Effect.Stars, HookX - 60, -80, 1.3f)
        .Told(0.6f, 5.6f, 9.6f, 13.4f, 16.4f);
}
