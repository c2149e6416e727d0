using Zingo.Mechanics.Films;
using Zingo.Mechanics.Tracing;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;
using static Zingo.Mechanics.Films.Stagecraft;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Numbers.Old;

/// <summary>
/// The digits' films: each digit's introduction, in which it drops in at the fair, says its name and counts its things
/// with its friend, and each digit's story. The stories are the TV's too: "Prefabs/Number_Stories/One" to "Nine" for 1
/// to 9 and "Ten" for 0, which comes last in the row as it does on a keypad.
/// </summary>
sealed partial class DigitStories : StoryReels
{
    const string Folder = "Prefabs/Digit_Stories/", IntroFolder = "Prefabs/Number_Intros/";

    static readonly string[] FilmNames = ["Ten", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    /// <summary>What each digit counts in its introduction.</summary>
    static readonly string[] Things =
    [
        "stock/carrot", "stock/light-bulb", "stock/baby-chick", "stock/oyster", "stock/construction", "stock/sunflower",
        "stock/paw-prints", "stock/fish", "stock/chestnut", "stock/musical-note",
    ];

    /// <summary>The name of the digit's story on the TV.</summary>
    public static string FilmOf(int digit) => FilmNames[digit];

    public static string IntroOf(int digit) => OldNumbers.Names[digit];

    /// <summary>Whether the digit's story is built yet.</summary>
    public static bool HasStory(int digit) => Stories.Any(story => story.Digit == digit);

    /// <summary>The digits whose stories are built, with what makes each.</summary>
    static IReadOnlyList<(int Digit, Func<Story> Story)> Stories =>
    [
        (3, () => Three),
    ];

    protected override IEnumerable<Reel> Reels =>
    [
        .. Enumerable.Range(0, 10).Select(digit => new Reel(IntroFolder + IntroOf(digit), $"DigitIntro{digit}", () => Intro(digit), Plain)),
        .. Stories.Select(story => new Reel(Folder + FilmOf(story.Digit), $"DigitStory{story.Digit}", story.Story, OnTv)),
    ];

    static void Plain(Node root, Node screen, Story story)
    {
    }

    static void OnTv(Node root, Node screen, Story story) => root.With(new ScreenTV_PombyNumber123_Old());

    const float DigitHeight = 560, FriendHeight = 300, ThingSize = 150, ThingsY = 250, ThingPitch = 170;

    /// <summary>
    /// The digit drops in at the fair and says its name; its friend comes along, and the digit's things pop up one by one as
    /// they are counted (for 0 the friend looks about and shrugs: there is nothing); both cheer.
    /// </summary>
    static Story Intro(int digit)
    {
        var count = digit;
        var countEnd = 3.4f + 0.8f * Math.Max(count, 1);
        var seconds = countEnd + 2.6f;
        var row = DigitRows.All[digit];
        var story = new Story($"DigitIntro{digit}", seconds, "Music-Digit-Fair", stage => DigitFair.Paint(stage, DigitFair.Skies[digit], crowded: false))
            .Actor("digit", NumberRigs.Of(digit), -360, Ground - 20, DigitHeight,
                (0, DropIn, "Jump-short"), (1, Wave), (1.6, Talk.For(0.9f), $"{digit}-r"),
                (countEnd, Cheer.For(1.2f) & Face.Laughing), (countEnd + 1.3, Hop.Times(2)))
            .Actor("friend", row.Character.Flipped(), Wings - 200, Ground, FriendHeight,
                (0.8, Go(Walk, 2, -(Wings - 200 - 420))), (countEnd, Cheer), (countEnd + 1.2, Dance.For(1.4f)));
        if (count == 0)
        {
            story = story.Prop("empty", Thing(Things[0], ThingSize).Centered(), 420, ThingsY,
                    (0, Size(Whole, (0, 0), (3.2, 0), (3.5, 1, Ease.OutBack), (4.2, 1), (4.5, 0, Ease.InBack))), (3.2, Pause(0.1f), "Pop"))
                .Sound(countEnd - 0.6f, "0-r");
        }
        var first = -(count - 1) * ThingPitch / 2 + 200;
        for (var i = 0; i < count; i++)
        {
            var at = 3.4f + 0.8f * i;
            story = story.Prop($"thing-{i + 1}", Thing(Things[digit], ThingSize).Centered(), first + i * ThingPitch, ThingsY,
                (0, Size(Whole, (0, 0), (at, 0), (at + 0.35, 1, Ease.OutBack))), (at + 0.4, Bob(Whole, 10, 1.4f).For(seconds - at)),
                (at, Pause(0.1f), $"{i + 1}-r"));
        }
        return story.Burst(countEnd, Effect.Confetti, 0, 200, 1.3f).Sound(countEnd, "Sparkle");
    }

    static readonly float[] ClamsAt = [-60, 200, 460];

    /// <summary>The wave carries the third clam off; the other two hop as they are counted again.</summary>
    static Beat ClamAfterTheWave(int clam) => clam == 2
        ? (12, Glide(1.6f, 1400, 60, Ease.InSine) & Turn(Whole, (1.6, 540)))
        : (18.6 + 0.8 * clam, Arc(Whole, 0, 0, 70, 0.4f));

    /// <summary>
    /// The crab finds three clams on the beach, one after another, and counts them. A wave takes the third one away; the crab
    /// is sad, then digs and finds another, and counts three again while 3 cheers.
    /// </summary>
    static Story Three => new Story("DigitStory3", 27, "Music-Island", stage => stage.Beach())
        .Actor("three", NumberRigs.Of(3), 760, Ground - 10, 420,
            (0, Size(Whole, (0, 0), (8, 0), (8.4, 1, Ease.OutBack))), (8, DropIn, "Jump-short"), (9, Wave),
            (13.2, Surprise), (14.4, Point), (20.5, Cheer.For(1.4f)), (22.5, Dance.For(4.5f) & Face.Laughing))
        .Each(ClamsAt, (story, x, i) => story.Prop($"clam-{i + 1}", Thing("stock/oyster", 120).Centered(), x, Ground + 40,
            (0, Size(Whole, (0, 0), (2.8 + 2 * i, 0), (3.1 + 2 * i, 1, Ease.OutBack))), (2.8 + 2 * i, Pause(0.1f), "Pop"),
            (3.4 + 2 * i, Arc(Whole, -380 - x + 70 * i, 20, 180, 0.6f)), ClamAfterTheWave(i)))
        .Prop("new-clam", Thing("stock/oyster", 120).Centered(), -120, Ground + 40,
            (0, Size(Whole, (0, 0), (16.6, 0), (16.9, 1, Ease.OutBack))), (16.6, Pause(0.1f), "Pop"),
            (17.2, Arc(Whole, -160, 20, 180, 0.6f)), (20.2, Arc(Whole, 0, 0, 70, 0.4f)))
        .Prop("wave", Scenery("wave", 260), Wings + 300, Ground - 40,
            (10.8, Glide(1.4f, -Wings - 300, 0, Ease.OutSine)), (12.4, Glide(1.8f, Wings + 900, 0, Ease.InSine)))
        .Actor("crab", Cast.Crab, -Wings, Ground, 300,
            (0, Go(Walk, 2.6f, Wings - 560)), (2.8, Surprise), (4.8, Surprise), (6.8, Surprise),
            (3.5, Pause(0.1f), "1-r"), (5.5, Pause(0.1f), "2-r"), (7.5, Pause(0.1f), "3-r"),
            (12.2, Scared.For(0.8f)), (13.4, Sad.For(2.6f) & Face.Sad.For(2.6f)),
            (16, Gestures.Bend(20).Lasting(0.4f).AndBack(Pause(0.6f))), (17, Surprise),
            (18.6, Nod, "1-r"), (19.4, Nod, "2-r"), (20.2, Hop & Face.Laughing, "3-r"), (21.2, Dance.For(5.8f) & Face.Laughing))
        .Sound(10.8f, "Splash")
        .Sound(12.6f, "Whoosh")
        .Sound(20.6f, "Cheering")
        .Burst(20.4f, Effect.Confetti, -300, 120, 1.4f);
}
