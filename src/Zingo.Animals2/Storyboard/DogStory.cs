using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The dog's film: its ball rolls under the armchair, the bot pushes the chair away, and the dog has its ball back.</summary>
static class DogStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The puppy plays with its red ball.",
        "Oh no! The ball rolls under the chair.",
        "Here comes the bot to help.",
        "Push, push! The bot moves the chair.",
        "The puppy has its ball again. Woof!",
    ];

    /// <summary>A push with both hands, leaning in, and back.</summary>
    static Motion Push => Gestures.RaiseArms((0, 0), (0.3, 80), (0.9, 80), (1.2, 0)) & Gestures.Bend((0, 0), (0.3, -14), (0.9, -14), (1.2, 0));

    /// <summary>The toy box stands in from the right side as far as the screen draws the film closer, to stay whole.</summary>
    public static Story Story => new Story("Dog", 24, "Music-Playtime", stage => stage.Room().Shifted(-SidesIn, "toy-box"))
        .Prop("ball", Thing("dog/ball", 120), -260, Ground,
            (1.4, LeapBy(-120, 0, 0.8f) & Turn(Whole, (0.6, 360)), "Bounce"),
            (3.2, LeapBy(140, 0, 0.6f) & Turn(Whole, (0.6, -360)), "Bounce"),
            (5.4, Glide(1.6f, 680, 0, Ease.OutQuad) & Turn(Whole, (1.6, -900))),
            (7, Scale(Whole, (0, 1), (0.2, 0.9))),
            (16.4, Glide(1.4f, -520, 0, Ease.OutQuad) & Turn(Whole, (1.4, 700))))
        // In front of the ball, so that the ball rolls in under it.
        .Prop("chair", Thing("cat/chair", 380), 330, Ground,
            (13.2, Glide(2.2f, 180, 0)))
        .Actor("dog", DogRigs.Dog.Flipped(), -640, Ground, 350,
            (0.5, Go(Walk, 1.2f, 200) & WagTail), (2.3, Hop & Face.Laughing, "Dog-Bark"), (4.2, Hop & Face.Excited),
            (5.6, Go(Run, 1.8f, 420)), (7.4, LowerHead.AndBack(Pause(0.8f))), (8.6, Sad.For(2.6f), "Dog-Whine"),
            (12, Nod), (16.6, Surprise & Face.Excited), (17.4, Hop.Times(2) & Face.Laughing, "Call-Dog"),
            (19.4, Wiggle & WagTail), (21.4, Hop & Face.Happy, "Dog-Bark"))
        .Actor("bot", Cast.Bot.Dressed("hat_cap"), Wings, Ground, 340,
            (8.0, Go(Walk, 2.6f, -1090)), (12.1, Wave), (13.2, Push.Times(2) & Gestures.Step((0, 0), (2.2, 0.53)), "Chair-Drag"),
            (15.8, Laugh), (19.4, Clap.For(2), "Cheering"))
        .Burst(16.5f, Effect.Stars, 80, -220, 1.1f)
        .Burst(19.6f, Effect.Stars, -150, -100, 1.3f)
        .Told(0.6f, 5.4f, 9.6f, 13.2f, 17.6f);
}
