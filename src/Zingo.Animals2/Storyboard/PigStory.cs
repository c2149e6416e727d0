using static Zingo.Common.Moves;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Animals2;

/// <summary>The pig's film: its mud bath has dried up, the bot brings water, and the pig has its roll in the mud.</summary>
static class PigStory
{
    /// <summary>What the storyteller says, line by line, which is also the film's captions.</summary>
    public static readonly string[] Lines =
    [
        "The little pig wants a mud bath.",
        "Oh no! The mud is all dry.",
        "Here comes the bot with a bucket of water.",
        "Splish, splash! The mud is wet again.",
        "The happy pig rolls in the mud. Oink!",
    ];

    static Rig WaterBot => Cast.Bot.Dressed("hat_straw").Attach("hand_right", Rig.From("pig/bucket"), 0, -20, 110, name: "bucket");

    /// <summary>The bucket tipped out over the mud, and back.</summary>
    static Motion Pour => Gestures.RaiseRight((0, 20), (0.4, 120), (1.4, 120), (1.8, 20)) & Turn("bucket", (0.4, 0), (0.7, -100), (1.4, -100), (1.8, 0))
        & Gestures.Bend((0, 0), (0.4, -8), (1.4, -8), (1.8, 0));

    /// <summary>A roll in the mud from side to side, all smiles.</summary>
    static Motion Wallow => Gestures.Tip((0, 0), (0.3, 12), (0.6, 0), (0.9, -12), (1.2, 0)).Times(2) & Face.Laughing & WagTail;

    public static Story Story => new Story("Pig", 24, "Music-Meadow", stage => stage.Farm())
        .Prop("mud", Thing("pig/mud-bath", 175), 120, Ground - 30)
        .Prop("dry mud", Thing("pig/dry-mud", 175), 120, Ground - 30, (13.8, Fade(Whole, (0, 1), (1.2, 0))))
        .Actor("pig", PigRigs.Pig.Flipped(), -900, Ground, 360,
            (0.5, Go(Walk, 3.4f, 760)), (4.2, LowerHead.AndBack(Pause(0.6f))), (5.6, Sad.For(3), "Call-Pig"),
            (10.4, Nod), (12.6, (Nod & Face.Excited).Times(2)), (15, LeapBy(260, -10) & Face.Excited, "Mud-Splat"),
            (15.8, Wallow & Reveal("mud")), (18.6, Hop.Times(2) & Face.Laughing, "Call-Pig"),
            (21, Wiggle))
        .Actor("bot", WaterBot, Wings, Ground, 340,
            (8.0, Go(Walk, 2.8f, -1100)), (12.3, Wave), (13.2, Pour, "Water-Flow"), (15.4, Laugh), (19, Clap.For(2), "Cheering"))
        .Burst(13.9f, Effect.Splash, 160, Ground + 20, 1.2f)
        .Burst(15.3f, Effect.Splash, 180, Ground + 20, 0.9f)
        .Burst(18.8f, Effect.Stars, 200, -100, 1.3f)
        .Told(0.6f, 5.6f, 9.6f, 13.9f, 17.2f);
}
