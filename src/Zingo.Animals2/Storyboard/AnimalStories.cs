using Zingo.Mechanics.Films;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The animals' own little films, each with a beginning, an event and an end, and the storyteller's words.</summary>
static class AnimalStories
{
    /// <summary>What the storyteller says in the horse's film, line by line, which is also its captions.</summary>
    static readonly string[] HorseLines =
    [
        "The horse and the tractor have a race!",
        "Oh no! The horse has lost a horseshoe.",
        "Here comes the hammer bot to help.",
        "Tap, tap, tap! The shoe is back on.",
        "The horse wins the race! Hooray!",
    ];

    /// <summary>The films there are, by animal, each under the name that the storyboard configuration gives it.</summary>
    public static IReadOnlyList<(ANIMAL Animal, string Topic, string Name, Story Story, string[] Lines)> All { get; } =
    [
        (ANIMAL.HORSE, "FARM", "Horse_2", Horse, HorseLines),
    ];


    static Rig HammerBot => Cast.Bot.Attach("hand_right", Rig.From("stories/hammer"));

    /// <summary>One blow of the hammer.</summary>
    static Motion Swing => Gestures.RaiseRight((0.12, 100), (0.3, 0)) & Tap;

    /// <summary>The horse loses a shoe racing the tractor; the hammer bot nails it on, and the horse wins the next lap.</summary>
    static Story Horse => new Story("Horse", 24, "Music-Adventure", stage => stage.Farm())
        .Prop("finish", Scenery("bunting", 170), 820, Ground + 330)
        .Prop("tractor", Thing("stories/tractor-racer", 250), -330, Ground + 90,
            (3.2, Glide(3, 700, 0, Ease.InOutSine) & Turn("wheel_back", (3, 720)) & Turn("wheel_front", (3, 1100))),
            (7, Bob(Whole, 8, 0.4f).For(1.2f), "Horn-Tractor"),
            (17, Glide(3.6f, 430, 0, Ease.InOutSine) & Turn("wheel_back", (3.6, 440)) & Turn("wheel_front", (3.6, 700))))
        .Actor("horse", Cast.Horse.Flipped(), -720, Ground, 380,
            (0.5, Nod), (3.2, Go(Run, 3, 900)), (6.3, Ouch, "Call-Horse"), (7.3, Sad.For(3)),
            (12.2, LowerHead.AndBack(Pause(1.6f))), (14.2, Hop & Face.Happy, "Call-Horse"),
            (17, Go(Run, 3.2f, 620)), (20.4, Cheer), (22, Hop))
        .Prop("shoe", Thing("stories/horseshoe", 110), 120, Ground,
            (0, Hide(Whole).Lasting(0.01f)), (5.3, Fade(Whole, (0, 1)) & LeapBy(-300, 0) & Turn(Whole, (0.6, 540)), "Bounce"),
            (12.4, Glide(0.6f, 300, 0) & Turn(Whole, (0.6, 0))), (13.9, Fade(Whole, (0.2, 0))))
        .Actor("bot", HammerBot, Wings, Ground, 280,
            (9.8, Go(Walk, 2.2f, -1100)), (12.3, Wave), (12.7, Swing, "Knock"), (13.2, Swing, "Knock"), (13.7, Swing, "Knock"),
            (14.5, Laugh), (20.6, Clap.For(2), "Cheering"))
        .Burst(20.4f, Effect.Stars, 820, -120, 1.3f)
        .Told(0.6f, 6.6f, 9.9f, 14.4f, 20.5f);
}
