using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The chicken's film: the hen's new egg rolls away, the bot brings it back, and out of it hatches a chick.</summary>
static class ChickenStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The hen lays a beautiful egg.",
        "Oh no! The egg rolls away!",
        "Here comes the bot to catch it.",
        "Crack, crack! The egg hatches.",
        "Hello, little chick! Cluck, cluck!",
    ];

    /// <summary>The hen settles down on the ground and lifts herself again.</summary>
    static Motion Lay => Sit.Then(Pause(0.6f), Sit.Undone()) & Face.Eyes("closed").For(0.8f).Then(Face.Laughing.For(0.8f));

    /// <summary>The bot bends down, stops the egg with both hands, and gives it a gentle push back.</summary>
    static Motion Catch => Gestures.Bend((0, 0), (0.4, 14), (1.4, 14), (1.8, 0)) & Gestures.RaiseArms((0, 0), (0.4, 40), (1.4, 40), (1.8, 0));

    public static Story Story => new Story("Chicken", 24, "Music-Meadow", stage => stage.Farm())
        .Prop("egg", Thing("mechanics/chicks/egg", 110), -20, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (4.4, Fade(Whole, (0, 0), (0.2, 1)), "Pop"),
            (6.2, Glide(2.4f, 500, 0) & Turn(Whole, (2.4, -720)), "Bounce"),
            (13.1, Glide(1.8f, -400, 0, Ease.OutQuad) & Turn(Whole, (1.8, 540))),
            (15.2, Rock(Whole, 10, 0.25f).For(1)), (16.3, Fade(Whole, (0, 1), (0.2, 0)), "Egg-Shell-Break"))
        .Prop("chick", ChickenRigs.Chick.Flipped().Standing().Sized(205), 80, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (16.3, Fade(Whole, (0, 0), (0.2, 1)) & Hop & Face.Surprised, "Call-Chick"),
            (18.2, Hop.Times(2) & Face.Happy, "Call-Chick"), (21, Wiggle))
        .Actor("hen", ChickenRigs.Hen.Flipped(), -900, Ground, 330,
            (0.5, Go(Walk, 3f, 700)), (3.8, Lay, "Call-Chicken"), (6.4, Surprise & Face.Afraid, "Call-Chicken"), (7.4, Sad.For(3)),
            (13, Go(Walk, 1.6f, 70)), (14.8, Nod), (16.6, Surprise & Face.Excited), (18, Cheer, "Call-Chicken"),
            (20.4, Hop.Times(2) & Face.Laughing))
        .Actor("bot", Cast.Bot.Dressed("hat_straw"), Wings, Ground, 340,
            (8.0, Go(Walk, 2.8f, -1080)), (12.3, Catch), (14.4, Wave), (18.6, Clap.For(2), "Cheering"))
        .Burst(16.3f, Effect.Stars, 80, Ground + 80, 1f)
        .Burst(18.2f, Effect.Hearts, -150, -100, 1.2f)
        .Told(0.6f, 5.8f, 9.6f, 14.6f, 17.8f);
}
