using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The rabbit's film: its present will not open, the bot gives the lid a knock, and out jumps a carrot to share.</summary>
static class RabbitStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The little rabbit has a present!",
        "Oh no! The box will not open.",
        "Here comes the bot to help.",
        "Pop! Out jumps a big carrot!",
        "They share the carrot. Yum!",
    ];

    /// <summary>The rabbit pulls at the lid with both paws, leaning back, and again.</summary>
    static Motion Tug => (Gestures.RaiseArms((0, 0), (0.3, 70), (0.9, 70), (1.2, 0)) & Gestures.Bend((0, 0), (0.3, -10), (0.9, -10), (1.2, 0))
        & Face.Excited).Times(2);

    /// <summary>The box rocks, but the lid stays shut.</summary>
    static Motion Stuck => Rock("lid", 4, 0.2f).For(2.4f) & ScaleY(Whole, (0, 1), (0.3, 0.95), (0.6, 1)).Times(4);

    /// <summary>The lid flies off and the carrot springs up out of the box.</summary>
    static Motion Open => MoveX("lid", (0, 0), (0.3, -40)) & MoveY("lid", (0, 0), (0.3, 130), (0.5, 120)) & Turn("lid", (0, 0), (0.3, -22));

    /// <summary>The bot knocks on the lid, twice.</summary>
    static Motion Knock => Gestures.RaiseRight((0, 20), (0.25, 110), (0.4, 60), (0.6, 110), (0.75, 60), (1, 20)) & Tap;

    static Rig Bot => Cast.Bot.Dressed("hat_bunny");

    /// <summary>The presents box, with its carrot inside, out of sight until the lid comes off.</summary>
    static Rig Present => Rig.From("rabbit/presents").Hiding("balloon", "carrot", "spring", "confetti").Standing().Sized(350);

    public static Story Story => new Story("Rabbit", 24, "Music-Meadow", stage => stage.Farm())
        .Prop("present", Present, 180, Ground - 10,
            (4.4, Stuck), (13.4, Open, "Box-Spring"))
        .Prop("carrot", Thing("films/carrot", 175).Turned(-20), 180, Ground + 70,
            (0, Hide(Whole).Lasting(0.01f)), (13.5, Fade(Whole, (0, 1)) & LeapBy(0, 60) & Turn(Whole, (0.4, 380))),
            (16.4, Glide(0.6f, -110, -60) & Turn(Whole, (0.6, 330))), (17.4, Fade(Whole, (0.3, 0))))
        .Actor("rabbit", RabbitRigs.Rabbit.Flipped(), -900, Ground, 340,
            (0.5, Go(Hop, 3.4f, 840), "Rabbit-Hop"), (4.2, Tug), (7, Sad.For(3)), (10.4, Nod),
            (14.2, Hop.Times(2) & Face.Excited, "Rabbit-Hop"), (16.2, LeapBy(90, 0)),
            (17.4, Reveal("carrot") & (Chew.Times(5) & Face.Happy), "Carrot-Crunch"), (20.6, Hop.Times(2) & Face.Laughing, "Call-Rabbit"),
            (22.6, Wiggle))
        .Actor("bot", Bot, Wings, Ground, 340,
            (8.0, Go(Walk, 2.8f, -1120)), (12.3, Wave), (12.9, Knock, "Knock"), (14.4, Laugh),
            (17.4, Chew.Times(4) & Face.Happy), (20.2, Clap.For(2), "Cheering"))
        .Burst(13.5f, Effect.Confetti, 180, -180, 1.2f)
        .Burst(20.6f, Effect.Hearts, 0, -100, 1.2f)
        .Told(0.6f, 5.6f, 9.6f, 13.9f, 17.2f);
}
