using static Zingo.Animals2.StoryPieces;
using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>
/// The fish's film: it swims round its bowl until it is hungry, the bot shakes in its food, and the fish eats, leaps and
/// blows bubbles.
/// </summary>
static class FishStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The little fish swims round its bowl.",
        "Oh no! The fish is hungry.",
        "Here comes the bot with fish food.",
        "Shake, shake! Yum, yum, yum!",
        "The fish leaps for joy! Hooray!",
    ];

    const float Bowl = -230, BowlHeight = 620, BowlFloor = Ground - 10;

    /// <summary>The top of the water in the bowl, where the food floats, as high up the bowl as it is drawn.</summary>
    const float WaterTop = BowlFloor + 0.7f * BowlHeight;

    /// <summary>Where the bot stands to feed the fish, and how high it holds up the tub.</summary>
    const float Feeder = Bowl + 470, Reach = Ground + BotHeight;

    const float BotHeight = 360;

    /// <summary>Three shakes of the tub held up over the bowl.</summary>
    static Motion Shake => Gestures.RaiseRight((0, 20), (0.4, 150), (0.6, 125), (0.8, 150), (1.0, 125), (1.2, 150), (1.4, 125), (1.8, 20));

    public static Story Story => new Story("Fish", 24, "Music-Playtime", stage => stage.Room().Without("rug"))
        .Prop("bowl", FishBowl.Figure.Sized(BowlHeight), Bowl, BowlFloor,
            (0, FishBowl.SwimAround), (0.6, Pause(0), "Call-Fish"), (6, FishBowl.Sink),
            (9, FishBowl.Idle.For(4.6f)), (13.6, FishBowl.Feed, "Gulp"), (16.5, FishBowl.Cheer, "Call-Fish"),
            (18.3, FishBowl.Leap, "Splash-Small"), (19.8, FishBowl.SwimAround.For(4.2f)))
        .Prop("flakes", Thing("stories/flakes", 50), Feeder - 90, Reach,
            (0, Hide(Whole).Lasting(0.01f)), (12.9, Reveal(Whole) & Arc(Whole, Bowl - 40 - (Feeder - 90), WaterTop - Reach, 60, 0.8f)),
            (13.7, Bob(Whole, 4, 0.8f).For(1.2f)), (15, Fade(Whole, (0.8, 0))))
        .Actor("bot", BotWith("fish-food", 110).Flipped(), Wings, Ground, BotHeight,
            ComesIn(8.2, Feeder), (12.4, Shake, "Underwater-Bubbles"), (15.2, Nod & Face.Happy),
            Cheers(18.6), (21.4, Laugh))
        .Burst(18.4f, Effect.Bubbles, Bowl, Ground + 320, 1.4f)
        .Burst(19.4f, Effect.Stars, Bowl, Ground + 600, 1.3f)
        .ToldAsUsual();
}
