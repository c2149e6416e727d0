using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The parrot's film: its bell falls from its tree, the bot hangs it back up, and the parrot rings and sings again.</summary>
static class ParrotStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The parrot sings and rings its bell.",
        "Oh no! The bell falls down to the floor.",
        "Here comes the bot to help.",
        "Up it goes, back on the tree!",
        "Ding, ding! The happy parrot sings again.",
    ];

    /// <summary>A stretch up on tiptoe with both arms, and down again.</summary>
    static Motion Reach => Gestures.RaiseArms((0, 0), (0.3, 150), (1.0, 150), (1.3, 0)) & Gestures.Rise((0, 0), (0.3, 0.12), (1.0, 0.12), (1.3, 0));

    /// <summary>The bell swinging on its string.</summary>
    static Motion Ring => Turn(Whole, (0, 0), (0.2, 28), (0.4, -28), (0.6, 24), (0.8, -24), (1.0, 12), (1.2, 0));

    const float Perch = 314;

    public static Story Story => new Story("Parrot", 24, "Music-Playtime", stage => stage.Room())
        .Prop("tree", Thing("parrot/tree", 700), 420, Ground)
        .Prop("bell", Thing("parrot/bell", 120), 215, Ground + Perch - 6,
            (1.8, Ring, "Bell-Ring"), (3.6, Ring, "Bell-Ring"),
            (5.4, LeapBy(-110, -Perch + 6 + 120, 0.6f) & Turn(Whole, (0.6, -200)), "Bounce"),
            (14.2, LeapBy(110, Perch - 6 - 120, 0.9f) & Turn(Whole, (0.9, 200)), "Whoosh"),
            (16.6, Ring, "Bell-Ring"), (18.4, Ring, "Bell-Ring"))
        .Actor("parrot", ParrotRigs.Parrot, 305, Ground + Perch, 330,
            (0.5, Talk.For(1.2f), "Parrot-Whistle"), (2, Hop & Face.Laughing), (3.8, Nod),
            (5.6, Surprise & Face.Surprised, "Parrot-Squawk"), (7.6, Sad.For(2.4f), "Parrot-Sorry"),
            (12.2, Nod), (15.3, Hop.Times(2) & Face.Laughing, "Parrot-Whistle"), (17.2, Dance.For(2.4f)),
            (20.4, Talk.For(1.4f), "Call-Parrot"))
        .Actor("bot", Cast.Bot.Dressed("hat_cap"), Wings, Ground, 330,
            (8.2, Go(Walk, 2.4f, -1260)), (12, Wave), (13.6, Reach), (15.4, Laugh), (18.6, Clap.For(2), "Cheering"))
        .Burst(14.9f, Effect.Stars, 215, 360, 1.1f)
        .Burst(19.2f, Effect.Stars, 260, 300, 1.3f)
        .Told(0.6f, 5.6f, 9.6f, 13.6f, 16.4f);
}
