using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The cat's film: its ball of wool lands on top of the cat tree, the bot fetches it down, and the cat plays again.</summary>
static class CatStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The kitten plays with its ball of wool.",
        "Oh no! The wool is stuck up on the tree.",
        "Here comes the bot to help.",
        "Up, up, and down it comes!",
        "The happy kitten plays again. Meow!",
    ];

    /// <summary>A stretch up on tiptoe with both arms, and down again.</summary>
    static Motion Reach => Gestures.RaiseArms((0, 0), (0.3, 150), (1.0, 150), (1.3, 0)) & Gestures.Rise((0, 0), (0.3, 0.12), (1.0, 0.12), (1.3, 0));

    public static Story Story => new Story("Cat", 24, "Music-Playtime", stage => stage.Room().Without("picture"))
        .Prop("tree", Thing("cat/cat-tree", 720), 380, Ground)
        .Prop("branch", Thing("cat/tree-branch", 175), 325, Ground + 348)
        .Prop("bed", Thing("cat/tree-top", 123), 380, Ground + 596)
        .Prop("wool", Thing("cat/wool", 125), -200, Ground,
            (1.6, LeapBy(120, 0, 0.5f) & Turn(Whole, (0.6, -360)), "Wool-Roll"),
            (3.4, LeapBy(-80, 0, 0.4f), "Wool-Roll"),
            (5.4, LeapBy(580, 645, 1.4f) & Turn(Whole, (0.9, -720)), "Whoosh"),
            (14.6, LeapBy(-500, -645, 0.6f) & Turn(Whole, (1, 540)), "Bounce"))
        .Actor("cat", CatRigs.Cat.Flipped(), -620, Ground, 340,
            (0.5, Go(Walk, 1.2f, 260)), (2.4, Hop & Face.Laughing, "Cat-Meow-Happy"), (4.2, Hop & Face.Excited),
            (6.6, Gestures.LiftHead(0, 0.03, 0.03, 0).Lasting(1.4f) & Face.Surprised), (8.4, Sad.For(2.6f), "Call-Cat"),
            (12, Nod), (15.6, Hop.Times(2) & Face.Laughing, "Cat-Purr"), (18, Wiggle),
            (20, Hop & Face.Happy, "Cat-Meow-Happy"))
        .Actor("bot", Cast.Bot.Dressed("hat_cap"), Wings, Ground, 360,
            (8.1, Go(Walk, 2.4f, -1050)), (12, Wave), (13.4, Reach), (15.4, Laugh), (18.6, Clap.For(2), "Cheering"))
        .Burst(14.8f, Effect.Stars, 300, 60, 1.1f)
        .Burst(18.8f, Effect.Stars, -120, -100, 1.3f)
        .Told(0.6f, 5.6f, 9.6f, 13.4f, 16.4f);
}
