/*
 * Turns a table of topics into packs of colouring pages. Members makes a pack for each key of
 * Topics and names it through TopicPack.NameOf, as CPaintingDataManager does when it fetches one.
 * The pack's function calls PagesOf, which makes a CColoringPageConfig from each row: the ground,
 * the pieces of the setting, and the star as the last piece. No art is rendered here; the page
 * does that when its outline is asked for.
 */
using Zingo.Mechanics.Painting;
using Piece = Zingo.Mechanics.Painting.LineArt.Piece;

namespace Zingo.Hub.Painting;

/// <summary>The colouring pages that ship with the app: a pack for each topic.</summary>
public sealed class ColoringBook : IFamily<AssetPack>
{
    /// <summary>
    /// This goes into the name of each pack. The loader builds the name with the configured
    /// BundleOutput instead, so the two have to agree for a pack to be found.
    /// </summary>
    const string Folder = "Topics/Painting";

    /// <summary>
    /// Static fields are set from top to bottom, so the suns and clouds have to stay above Topics,
    /// whose rows would otherwise take in unset values. The right sun copies the left one except
    /// for X, so a new height or size for the left sun moves both.
    /// </summary>
    static readonly Piece SunLeft = new("hub/painting/sun", 190, 345, 310), SunRight = SunLeft with { X = 1280 };
    /// <summary>
    /// The clouds are separate pieces, 320 and 340 in size, so a change to one does not reach the
    /// other.
    /// </summary>
    static readonly Piece CloudLeft = Prop("cloud", 230, 220, 320), CloudRight = Prop("cloud", 1220, 220, 340);

    /// <summary>Each topic's pages. A page is named after its star, who stands in front of its other pieces.</summary>
    static readonly Dictionary<string, Page[]> Topics = new()
    {
        [TopicNames.Farm] =
        [
            new("cow", "meadow", 640, 1200, 960, SunRight, Prop("barn", 1230, 770, 380), Prop("tulip", 140, 1230, 300)),
            new("pig", "meadow", 720, 1200, 900, SunLeft, CloudRight,
                Prop("flower", 1330, 1230, 330), Prop("grass", 130, 1230, 150)),
            new("cat", "meadow", 640, 1200, 900, SunRight, Prop("cottage", 1260, 780, 340), Prop("beach-ball", 1270, 1220, 220)),
            new("dog", "meadow", 760, 1200, 900, SunRight, CloudLeft, Prop("beach-ball", 170, 1220, 220)),
            new("chicken", "meadow", 680, 1210, 900, SunRight, Prop("haystack", 1270, 790, 300), Prop("flower", 130, 1230, 320)),
            new("rabbit", "meadow", 760, 1210, 1000, SunLeft, CloudRight,
                Prop("tulip", 170, 1230, 340), Prop("flower", 1330, 1230, 300)),
        ],
        [TopicNames.Forest] =
        [
            new("lion", "hills", 680, 1200, 980, SunRight, Prop("grass", 120, 1240, 170), Prop("rock", 1320, 1240, 210)),
            new("elephant", "hills", 700, 1200, 1000, SunRight, CloudLeft, Prop("flower", 1350, 1240, 290)),
            new("monkey", "hills", 600, 1210, 920, SunLeft, Prop("palm", 1180, 860, 660), Prop("grass", 1250, 1230, 170)),
            new("giraffe", "hills", 680, 1230, 1130, SunRight, Prop("tree", 1240, 860, 440), Prop("grass", 160, 1230, 170)),
            new("bear", "hills", 640, 1200, 900, SunLeft, Prop("pine", 1270, 830, 560), Prop("mushroom", 1290, 1230, 240)),
            new("fox", "hills", 780, 1200, 940, SunRight, CloudLeft, Prop("mushroom", 170, 1230, 250)),
        ],
        [TopicNames.River] =
        [
            new("frog", "pond", 735, 1130, 800, SunLeft, CloudRight,
                Prop("reeds", 1310, 900, 480), Prop("lilypad", 735, 1240, 960)),
            new("duck", "pond", 700, 1170, 860, SunRight, Prop("reeds", 1310, 900, 480), Prop("lotus", 190, 1230, 290)),
            new("hippo", "pond", 720, 1180, 980, SunRight, CloudLeft, Prop("lotus", 1310, 1260, 250)),
            new("turtle", "pond", 720, 1150, 1020, SunLeft, CloudRight, Prop("butterfly", 820, 330, 220)),
            new("flamingo", "pond", 780, 1220, 1120, SunRight, Prop("reeds", 190, 920, 480), Prop("lotus", 1230, 1180, 320)),
            new("alligator", "pond", 735, 1150, 1220, SunRight, Prop("rainbow", 520, 400, 620)),
        ],
        [TopicNames.Sea] =
        [
            new("whale", "sea", 735, 1000, 1060, Prop("shell", 220, 1250, 200), Prop("starfish", 1220, 1260, 210)),
            new("octopus", "sea", 735, 1080, 900, Prop("weed", 150, 1250, 380), Prop("shell", 1280, 1250, 210)),
            new("dolphin", "sea", 735, 930, 1020, Prop("coral-tubes", 200, 1220, 320), Prop("starfish", 1180, 1260, 210)),
            new("crab", "sea", 735, 1190, 980, new Piece("cast/fish", 760, 500, 340), Prop("starfish", 1330, 1270, 180)),
            new("seahorse", "sea", 735, 1160, 960, Prop("weed", 230, 1190, 520), Prop("coral-tubes", 1220, 1220, 360)),
            new("clownfish", "sea", 735, 930, 920, Prop("coral-tubes", 190, 1220, 300), Prop("shell", 1220, 1250, 220)),
        ],
        [TopicNames.Vehicles] =
        [
            new("firetruck", "road", 735, 1110, 1160, SunLeft, CloudRight),
            new("police", "road", 735, 1110, 1120, SunRight, CloudLeft),
            new("schoolbus", "road", 735, 1110, 1200, SunLeft, CloudRight),
            new("excavator", "road", 735, 1110, 1140, SunRight, CloudLeft),
            new("ambulance", "road", 735, 1110, 1120, SunLeft, CloudRight),
            new("jeep", "road", 735, 1110, 1100, SunLeft, CloudRight),
        ],
        [TopicNames.Fruits] =
        [
            new("apple", "picnic", 735, 1130, 900, SunLeft, Prop("butterfly", 1270, 340, 240)),
            new("strawberry", "picnic", 735, 1150, 940, SunRight, CloudLeft),
            new("banana", "picnic", 735, 1130, 920, SunLeft, CloudRight),
            new("pineapple", "picnic", 735, 1190, 1100, SunRight, Prop("butterfly", 220, 380, 260)),
            new("watermelon", "picnic", 735, 1130, 940, SunLeft, CloudRight),
            new("grape", "picnic", 735, 1170, 1000, SunRight, Prop("butterfly", 190, 340, 240)),
        ],
    };

    /// <summary>
    /// The pages are not made here but when the pack calls its function, which keeps listing the
    /// packs cheap.
    /// </summary>
    IEnumerable<AssetPack> IFamily<AssetPack>.Members => Topics.Keys.Select(topic => new AssetPack(
        TopicPack.NameOf(Folder, topic, nameof(ENTITY_CONTENT_TYPE.FREE_AND_PLAY)), () => PagesOf(topic)));

    /// <summary>
    /// The star is also the page's id, and so names its files: the cow is kept as Saves/cow.jpg and
    /// icons/cow.jpg. Stars therefore have to differ across all topics, or two pages would share
    /// one painting, and renaming one parts it from what was saved. An unknown topic throws at the
    /// call. Each run through the result makes new page objects, which a search in a list of
    /// earlier ones would not find.
    /// </summary>
    public static IEnumerable<CColoringPageConfig> PagesOf(string topic) => Topics[topic].Select(page => new CColoringPageConfig
    {
        UniqueId = page.Star,
        Art = new(page.Ground, [.. page.Setting, new($"cast/{page.Star}", page.X, page.Y, page.Size)]),
    });

    /// <summary>
    /// This suits only pieces in the folder of props; one from elsewhere, such as the fish beside
    /// the crab, has to be written as a Piece with its full path.
    /// </summary>
    static Piece Prop(string name, float x, float y, float size) => new($"{Props.Folder}/{name}", x, y, size);

    /// <summary>
    /// Star is used twice, as the id and as the picture's name under "cast/", so it has to be the
    /// name of a picture there. X, Y and Size place the star alone, as each piece of the setting
    /// brings its own. The setting keeps its written order in the art.
    /// </summary>
    sealed record Page(string Star, string Ground, float X, float Y, float Size, params Piece[] Setting);
}
