using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>
/// The chameleon's film: it plays hide and seek with the bot, turns as red as the flowers it hides by, and when the bot
/// cannot find it, jumps out flashing yellow and blue and back to green.
/// </summary>
static class ChameleonStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The chameleon plays hide and seek.",
        "It hides by the flowers. It turns red!",
        "Oh no! The bot cannot find it.",
        "Peekaboo! Yellow, blue, green!",
        "Found you! They laugh. Hooray!",
    ];

    /// <summary>The chameleon is drawn apart from the film, so that its whole figure can take on a colour.</summary>
    public const string Hider = "chameleon";

    /// <summary>How long a slow change of colour takes, and a quick one.</summary>
    const float Slowly = 1.2f, Quickly = 0.35f;

    /// <summary>Eyes shut, it nods along to its count.</summary>
    static Motion Counting => Face.Asleep.Lasting(3) & Nod.Times(3);

    /// <summary>Where the pot of red flowers stands, and where the chameleon hides behind it with its head peeping out.</summary>
    const float Pot = -420, HidingPlace = -445, Start = 80;

    /// <summary>
    /// The pot of red flowers stands in the room rather than in the film, drawn in front of the chameleon, so that the
    /// chameleon can go behind it.
    /// </summary>
    static void Room(Node stage)
    {
        stage.Room().Without("beach-ball");
        stage.Add("Flower pot").At(Pot, Ground)
            .Rig(Thing("stories/flower-pot", 480).Animation("Sway", Rock(Whole, 1.5f, 3.2f)), "Sway", order: InFrontOfTheHider);
    }

    const int InFrontOfTheHider = 2;

    public static Story Story => Colours(new Story("Chameleon", 24, "Music-Tiptoe", Room)
        .Actor("bot", Cast.Bot.Dressed("hat_cap"), 610, Ground, 360,
            (0.6, Wave), (2.6, Counting, "Bot-Beep"), (6.2, Wake), (6.8, LookAround),
            (8.4, Go(Walk, 2.2f, -190)), (10.8, LookAround), (12.2, ShakeHead), (12.8, Sad.For(1.2f)),
            (14.1, Surprise & Face.Surprised, "Bot-Oops"), (15.4, Laugh), (18.3, Clap.For(2), "Cheering"),
            (20.8, Dance.For(2.2f) & Face.Laughing))
        .ActorApart(Hider, Cast.Chameleon, Start, Ground, 370,
            (0.8, Hop & Face.Laughing, "Call-Chameleon"), (2.8, Go(Walk, 2.6f, HidingPlace - Start)), (5.6, Face.Happy.Lasting(8)),
            (13.9, LeapBy(360, 0, 0.6f) & Face.Excited, "Jump-Fun"), (15, Hop & Face.Laughing), (16, Hop & Face.Laughing),
            (17, Go(Walk, 1.3f, 110) & Face.Laughing), (18.4, Dance.For(2.4f) & Face.Laughing, "Call-Chameleon"),
            (21.2, Somersault, "Jump-Fun"), (22.6, Wiggle))
        .Sound(6.2f, "Magic").Sound(14.2f, "Pop").Sound(15.1f, "Pop").Sound(16.1f, "Magic")
        .Burst(14.1f, Effect.Sparkle, HidingPlace + 220, Ground + 200, 1.3f)
        .Burst(18.4f, Effect.Hearts, 210, Ground + 300, 1.5f)
        .ToldAsUsual());

    /// <summary>Red by the flowers, then yellow, blue and its own green as it jumps out.</summary>
    static Story Colours(Story story) => new (float At, string Shader, float Seconds)[]
    {
        (6.2f, "Sprites/Tint/Red", Slowly), (14.2f, "Sprites/Tint/Yellow", Quickly), (15.1f, "Sprites/Tint/Blue", Quickly),
        (16.1f, "Sprites/Default", Slowly),
    }.Aggregate(story, (told, change) => StoryShaders.Change(told, change.At, Hider, change.Shader, change.Seconds));
}
