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
    const string Folder = "Prefabs/Number_Stories/", IntroFolder = "Prefabs/Number_Intros/", BowFolder = "Prefabs/Number_Bows/";

    static readonly string[] FilmNames = ["Ten", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine"];

    /// <summary>What each digit counts in its introduction.</summary>
    static readonly string[] Things =
    [
        "stock/carrot", "stock/light-bulb", "stock/baby-chick", "stock/oyster", "stock/construction", "stock/sunflower",
        "stock/paw-prints", "stock/fish", "stock/chestnut", "stock/glowing-star",
    ];

    /// <summary>The name of the digit's story on the TV.</summary>
    public static string FilmOf(int digit) => FilmNames[digit];

    public static string IntroOf(int digit) => OldNumbers.Names[digit];

    /// <summary>The template of the story's second part, the bow, which the digit's scene plays after the story.</summary>
    public static string BowOf(int digit) => BowFolder + FilmOf(digit);

    /// <summary>The digits' stories, with what makes each.</summary>
    static IReadOnlyList<(int Digit, Func<Story> Story)> Stories =>
    [
        (0, () => Zero), (1, () => One), (2, () => Two), (3, () => Three), (4, () => Four),
        (5, () => Five), (6, () => Six), (7, () => Seven), (8, () => Eight), (9, () => Nine),
    ];

    protected override IEnumerable<Reel> Reels =>
    [
        .. Enumerable.Range(0, 10).Select(digit => new Reel(IntroFolder + IntroOf(digit), $"DigitIntro{digit}", () => Intro(digit),
            (root, screen, film) => Sounded(root, SfxTables.Intros[digit]))),
        .. Stories.Select(story => new Reel(Folder + FilmOf(story.Digit), $"DigitStory{story.Digit}", story.Story,
            (root, screen, film) => OnTv(root, SfxTables.Stories[story.Digit]))),
        .. Enumerable.Range(0, 10).Select(digit => new Reel(BowOf(digit), $"DigitBow{digit}", () => Bow(digit), (root, screen, film) => { })),
    ];

    /// <summary>A story plays its timed sounds, and on the TV tells the player when it is over.</summary>
    static void OnTv(Node root, SfxSequence? sounds) => Sounded(root, sounds).With(new ScreenTV_PombyNumber123_Old());

    static Node Sounded(Node root, SfxSequence? sounds) => sounds is null ? root : root.With(new SoundIntro { Sequence = sounds });

    const float DigitHeight = 560, FriendHeight = 350;

    /// <summary>
    /// Where the digit stands in its introduction: at the left, in front of the fair's ride or big top there, so that the
    /// open sky between the fair's big shapes over its head is the counted things' own. The digit and its friend stand far
    /// enough in that a squarer screen, which sees the introduction nearer, still shows them well clear of its sides.
    /// </summary>
    const float DigitX = -500;

    /// <summary>Where the friend comes to stand, at the right.</summary>
    const float FriendX = 330;

    /// <summary>
    /// The counted things: in rows of three at most across the open sky in the middle of the room, between the rides and
    /// big tops at its sides, under the sun and balloon, and over the digit's and its friend's heads; the rows stand about
    /// <see cref="ThingsY"/>, each row centred, the first at the top.
    /// </summary>
    const float ThingSize = 170, ThingsX = 60, ThingsY = 265, ThingPitch = 200, LinePitch = 190;

    const int RowLength = 3;

    /// <summary>
    /// When the first thing is counted, once the digit has said its name and its friend has come; how long each count
    /// takes, about a word; and how long both cheer after the last, before the tracing comes.
    /// </summary>
    const float FirstCount = 2.7f, CountPitch = 0.7f, CheerSeconds = 1.9f;

    /// <summary>
    /// The digit drops in at the fair and says its name; its friend comes along, and the digit's things pop up one by one as
    /// they are counted (for 0 the friend looks about and shrugs: there is nothing); both cheer.
    /// </summary>
    static Story Intro(int digit)
    {
        var count = digit;
        var countEnd = FirstCount + CountPitch * Math.Max(count, 1);
        var seconds = countEnd + CheerSeconds;
        var row = DigitRows.All[digit];
        var story = new Story($"DigitIntro{digit}", seconds, "Music-Digit-Fair", stage => DigitFair.Paint(stage, digit))
            .Actor("digit", NumberRigs.Of(digit), DigitX, Ground - 20, DigitHeight,
                (0, DropIn, "Jump-short"), (1, Wave), (1.6, Talk.For(0.9f), $"{digit}-r"),
                (countEnd, Cheer.For(1) & Face.Laughing), (countEnd + 1, Hop.Times(2)))
            .Actor("friend", row.Character.Flipped(), Wings - 200, Ground, FriendHeight,
                (0.8, Go(Walk, 1.8f, -(Wings - 200 - FriendX))), (countEnd, Cheer), (countEnd + 1, Dance.For(CheerSeconds - 1)));
        if (count == 0)
        {
            story = story.Prop("empty", Thing(Things[0], ThingSize).Centered(), ThingsX, ThingsY,
                    (0, Size(Whole, (0, 0), (FirstCount - 0.2, 0), (FirstCount + 0.1, 1, Ease.OutBack), (FirstCount + 0.8, 1), (FirstCount + 1.1, 0, Ease.InBack))),
                    (FirstCount - 0.2, Pause(0.1f), "Pop"))
                .Sound(countEnd - 0.6f, "0-r");
        }
        var lines = (count + RowLength - 1) / RowLength;
        for (var i = 0; i < count; i++)
        {
            var at = FirstCount + CountPitch * i;
            var (line, column) = Math.DivRem(i, RowLength);
            var inLine = Math.Min(RowLength, count - line * RowLength);
            var x = ThingsX + (column - (inLine - 1) / 2f) * ThingPitch;
            var y = ThingsY + ((lines - 1) / 2f - line) * LinePitch;
            // Each on a soft light of its own, so that it stands out clear from the fair behind it.
            story = story.Prop($"light-{i + 1}", Rig.From("kit/effects/glow").Sized(ThingSize * 1.6f).Centered(), x, y,
                    (0, Size(Whole, (0, 0), (at, 0), (at + 0.35, 1, Ease.OutBack))))
                .Prop($"thing-{i + 1}", Thing(Things[digit], ThingSize).Centered(), x, y,
                (0, Size(Whole, (0, 0), (at, 0), (at + 0.35, 1, Ease.OutBack))), (at + 0.4, Bob(Whole, 10, 1.4f).For(seconds - at)),
                (at, Pause(0.1f), $"{i + 1}-r"));
        }
        return story.Burst(countEnd, Effect.Confetti, 0, 200, 1.3f).Sound(countEnd, "Sparkle");
    }

    /// <summary>
    /// The story's second part: where the story ended, the digit and its friend step forward, wave, and the digit says its
    /// name; both bow, and they dance out the story in a shower of confetti.
    /// </summary>
    static Story Bow(int digit)
    {
        var row = DigitRows.All[digit];
        var (digitX, friendX) = (-260, 300);
        const float FriendBowing = 360;
        return new Story($"DigitBow{digit}", BowSeconds, MusicOf(digit), SettingOf(digit))
            .Actor("digit", NumberRigs.Of(digit), digitX - 200, Ground - 10, DigitHeight,
                (0, Go(Walk, 0.8f, 200)), (0.9, Wave), (1.5, Talk.For(0.9f), $"{digit}-r"), (2.5, Moves.Bow),
                (3.5, Hop.Times(2) & Face.Laughing), (4.4, Dance.For(BowSeconds - 4.4f) & Face.Laughing))
            .Actor("friend", row.Character.Flipped(), friendX + 200, Ground, FriendBowing,
                (0, Go(row.Character == Cast.Clownfish ? Swim : Walk, 0.8f, -200)), (0.9, Cheer), (2.5, Moves.Bow),
                (3.5, Dance.For(BowSeconds - 3.5f) & Face.Laughing))
            .Burst(3.5f, Effect.Confetti, 0, 250, 1.5f).Sound(3.5f, "Sparkle");
    }

    const float BowSeconds = 6;

    /// <summary>The music of each digit's story, its bow's too.</summary>
    static string MusicOf(int digit) => Musics[digit];

    static readonly string[] Musics = ["Music-Playtime", "Music-Lullaby", "Music-Stroll", "Music-Island", "Music-Parade", "Music-Meadow", "Music-Island", "Music-Underwater", "Music-Tiptoe", "Music-Carousel"];

    /// <summary>Where each digit's story takes place.</summary>
    static Action<Node> SettingOf(int digit) => digit switch
    {
        2 => stage => stage.RiverBank(),
        3 or 6 => stage => stage.Beach(),
        7 => stage => stage.Underwater(),
        8 => stage => stage.Forest(),
        _ => Fair(digit),
    };
}
