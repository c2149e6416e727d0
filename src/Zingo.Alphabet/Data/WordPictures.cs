/*
 * Resolves a topic and a word to a drawing name and composes that drawing into a square scene.
 * SubjectOf looks for the word among the cast first and falls back to the topic's table through
 * Of. SceneOf takes that subject, picks a backdrop, and hands backdrop, shade and subject to
 * Framed as one list running from back to front. The lookups share fixed tables that compare names
 * by exact case, so a word or topic spelt in other letters is not found. WordAssets builds its
 * icons, cards, eggs and badges from these results.
 */
using static Zingo.Common.Collage;

namespace Zingo.Alphabet;

/// <summary>
/// The picture of each word of the five tables, by topic, from which the word's assets are made: the word itself, a member
/// of the cast where the cast has it (the alligator, the banana) and else its stock picture, standing in a little scene of
/// its topic's own (a meadow for the animals, the sea for those that swim, a hillside, an orchard, a playroom, a picnic).
/// </summary>
public static class WordPictures
{
    /// <summary>The side of a word's scene, and its corners.</summary>
    public const float SceneSize = 480, Rounding = 64;

    /// <summary>
    /// Scene coordinates start from the centre, so the frame runs from -240 to 240 both ways; the
    /// backdrops use Edge for its top and -Edge for its bottom.
    /// </summary>
    const float Edge = SceneSize / 2;

    /// <summary>The words that the cast plays in person.</summary>
    internal static IReadOnlyDictionary<string, Rig> CastOf => castOf.Value;
    /// <summary>
    /// Keyed by the word alone, without its topic: SubjectOf gives a cast member for its word
    /// whatever level it is passed, even one that has no table. A word added here therefore changes
    /// its picture in every topic that holds it, and also its size in SceneOf.
    /// </summary>
    static readonly Remade<IReadOnlyDictionary<string, Rig>> castOf = new(() => new Dictionary<string, Rig>(StringComparer.Ordinal)
    {
        ["Alligator"] = Cast.Alligator,
        ["Bear"] = Cast.Bear,
        ["Cat"] = Cast.Cat,
        ["Dog"] = Cast.Dog,
        ["Elephant"] = Cast.Elephant,
        ["Frog"] = Cast.Frog,
        ["Giraffe"] = Cast.Giraffe,
        ["Horse"] = Cast.Horse,
        ["Jellyfish"] = Cast.Jellyfish,
        ["Kangaroo"] = Cast.Kangaroo,
        ["Lion"] = Cast.Lion,
        ["Monkey"] = Cast.Monkey,
        ["Narwhal"] = Cast.Narwhal,
        ["Octopus"] = Cast.Octopus,
        ["Rabbit"] = Cast.Rabbit,
        ["Snail"] = Cast.Snail,
        ["Whale"] = Cast.Whale,
        ["Zebra"] = Cast.Zebra,
        ["Apple"] = Cast.Apple,
        ["Banana"] = Cast.Banana,
        ["Mango"] = Cast.Mango,
        ["Strawberry"] = Cast.Strawberry,
        ["Watermelon"] = Cast.Watermelon,
        ["Robot"] = Cast.Bot,
    });

    /// <summary>
    /// Also matched without the topic, and ahead of it: Kelp and Ocean belong to Natural, yet get
    /// the seabed instead of the hillside.
    /// </summary>
    static readonly HashSet<string> Swimmers = new(StringComparer.Ordinal) { "Jellyfish", "Narwhal", "Octopus", "Whale", "Kelp", "Ocean" };

    /// <summary>
    /// The outer keys are the LEVEL names, which callers pass as strings. Words returns the inner
    /// keys, so a cast word needs its entry here too, although SubjectOf passes over its stock
    /// picture: Alligator is listed with "stock/crocodile" but shown by the cast's drawing. Two
    /// words may share a picture, as Pear and Quince do. A key written twice would not fail; the
    /// later entry would silently replace the earlier.
    /// </summary>
    static readonly Dictionary<string, Dictionary<string, string>> ByTopic = new(StringComparer.Ordinal)
    {
        [nameof(LEVEL.Animal)] = new(StringComparer.Ordinal) { ["Alligator"] = "stock/crocodile", ["Bear"] = "stock/bear", ["Cat"] = "stock/cat", ["Dog"] = "stock/dog", ["Elephant"] = "stock/elephant", ["Frog"] = "stock/frog", ["Giraffe"] = "stock/giraffe", ["Horse"] = "stock/horse", ["Insect"] = "stock/lady-beetle", ["Jellyfish"] = "stock/jellyfish", ["Kangaroo"] = "stock/kangaroo", ["Lion"] = "stock/lion", ["Monkey"] = "stock/monkey", ["Narwhal"] = "stock/whale", ["Octopus"] = "stock/octopus", ["Penguin"] = "stock/penguin", ["Quail"] = "stock/bird", ["Rabbit"] = "stock/rabbit", ["Snail"] = "stock/snail", ["Tiger"] = "stock/tiger", ["Unicorn"] = "stock/unicorn", ["Viper"] = "stock/snake", ["Whale"] = "stock/spouting-whale", ["Xerus"] = "stock/chipmunk", ["Yak"] = "stock/ox", ["Zebra"] = "stock/zebra" },
        [nameof(LEVEL.Natural)] = new(StringComparer.Ordinal) { ["Autumn"] = "stock/fallen-leaf", ["Blossom"] = "stock/blossom", ["Cactus"] = "stock/cactus", ["Desert"] = "stock/desert", ["Earth"] = "stock/globe-showing-americas", ["Fire"] = "stock/fire", ["Geyser"] = "stock/hot-springs", ["Hill"] = "stock/national-park", ["Ice"] = "stock/ice", ["Jasmine"] = "stock/white-flower", ["Kelp"] = "stock/seedling", ["Leaf"] = "stock/leaf-fluttering-in-wind", ["Mountain"] = "stock/mountain", ["Nest"] = "stock/nest-with-eggs", ["Ocean"] = "stock/water-wave", ["Pine"] = "stock/evergreen-tree", ["Quartz"] = "stock/rock", ["Rainbow"] = "stock/rainbow", ["Sun"] = "stock/sun", ["Tornado"] = "stock/tornado", ["Universe"] = "stock/milky-way", ["Volcano"] = "stock/volcano", ["Wood"] = "stock/wood", ["Xmastree"] = "stock/christmas-tree", ["Yew"] = "stock/deciduous-tree", ["Zephyr"] = "stock/dashing-away" },
        [nameof(LEVEL.Fruit)] = new(StringComparer.Ordinal) { ["Apple"] = "stock/red-apple", ["Banana"] = "stock/banana", ["Coconut"] = "stock/coconut", ["Dewberry"] = "stock/blueberries", ["Eggplant"] = "stock/eggplant", ["Fig"] = "stock/green-apple", ["Grapefruit"] = "stock/tangerine", ["Hazelnut"] = "stock/chestnut", ["Icepop"] = "stock/shaved-ice", ["Jam"] = "stock/jar", ["Kiwi"] = "stock/kiwi-fruit", ["Lemon"] = "stock/lemon", ["Mango"] = "stock/mango", ["Nectarine"] = "stock/peach", ["Olive"] = "stock/olive", ["Pear"] = "stock/pear", ["Quince"] = "stock/pear", ["Rockmelon"] = "stock/melon", ["Strawberry"] = "stock/strawberry", ["Tomato"] = "stock/tomato", ["Ugli"] = "stock/lime", ["Vine"] = "stock/grapes", ["Watermelon"] = "stock/watermelon", ["Xigua"] = "stock/watermelon", ["Yuzu"] = "stock/lemon", ["Zucchini"] = "stock/cucumber" },
        [nameof(LEVEL.Thing)] = new(StringComparer.Ordinal) { ["Anchor"] = "stock/anchor", ["Ball"] = "stock/soccer-ball", ["Candle"] = "stock/candle", ["Drum"] = "stock/drum", ["Envelope"] = "stock/envelope", ["Flute"] = "stock/flute", ["Guitar"] = "stock/guitar", ["Hammer"] = "stock/hammer", ["Inkpen"] = "stock/fountain-pen", ["Jeans"] = "stock/jeans", ["Kite"] = "stock/kite", ["Ladder"] = "stock/ladder", ["Magnet"] = "stock/magnet", ["Necktie"] = "stock/necktie", ["Oildrum"] = "stock/oil-drum", ["Pencil"] = "stock/pencil", ["Quill"] = "stock/feather", ["Robot"] = "stock/robot", ["Scissors"] = "stock/scissors", ["Teddy"] = "stock/teddy-bear", ["Umbrella"] = "stock/umbrella", ["Violin"] = "stock/violin", ["Watch"] = "stock/watch", ["Xray"] = "stock/x-ray", ["Yoyo"] = "stock/yo-yo", ["Zero"] = "stock/keycap-0" },
        [nameof(LEVEL.Food)] = new(StringComparer.Ordinal) { ["Avocado"] = "stock/avocado", ["Bread"] = "stock/bread", ["Cake"] = "stock/birthday-cake", ["Donut"] = "stock/doughnut", ["Egg"] = "stock/egg", ["Fries"] = "stock/french-fries", ["Garlic"] = "stock/garlic", ["Hotdog"] = "stock/hot-dog", ["Icecream"] = "stock/ice-cream", ["Jelly"] = "stock/custard", ["Kale"] = "stock/leafy-green", ["Lollipop"] = "stock/lollipop", ["Milk"] = "stock/glass-of-milk", ["Nuts"] = "stock/peanuts", ["Onion"] = "stock/onion", ["Pizza"] = "stock/pizza", ["Quesadilla"] = "stock/stuffed-flatbread", ["Rice"] = "stock/cooked-rice", ["Sandwich"] = "stock/sandwich", ["Taco"] = "stock/taco", ["Udon"] = "stock/steaming-bowl", ["Veggies"] = "stock/broccoli", ["Waffle"] = "stock/waffle", ["Xmascake"] = "stock/shortcake", ["Yam"] = "stock/roasted-sweet-potato", ["Ziti"] = "stock/spaghetti" },
    };

    /// <summary>A topic's words in the order of its table, one a letter.</summary>
    public static IEnumerable<string> Words(string level) => ByTopic.GetValueOrDefault(level)?.Keys ?? Enumerable.Empty<string>();

    /// <summary>The drawing of a word, "stock/crocodile", or null for a word of no table.</summary>
    public static string? Of(string level, string word) =>
        ByTopic.GetValueOrDefault(level)?.GetValueOrDefault(word);

    /// <summary>The word alone, as its card, its egg and its silhouette show it: its cast member's drawing or its stock picture.</summary>
    public static string? SubjectOf(string level, string word) =>
        CastOf.TryGetValue(word, out var member) ? member.Name : Of(level, word);

    /// <summary>The word in its little scene, framed with round corners; null for a word of no table.</summary>
    public static Sprite? SceneOf(string level, string word, string name)
    {
        // WordAssets skips a word on this same SubjectOf test before it calls here, and relies on
        // that when it treats the scene as never null. Another reason to return null here would
        // break it.
        if (SubjectOf(level, word) is not { } subject)
            return null;
        // Cast members are drawn larger than stock pictures, 330 against 280 in a frame of 480.
        var width = CastOf.ContainsKey(word) ? 330 : 280;
        // The swimmers are tested before the topic: Whale gets the seabed, Bear the meadow. The
        // last case serves Animal and also any level that has no case of its own.
        Sprite[] setting = Swimmers.Contains(word) ? Seabed() : level switch
        {
            nameof(LEVEL.Natural) => Hillside(),
            nameof(LEVEL.Fruit) => Orchard(),
            nameof(LEVEL.Thing) => Playroom(),
            nameof(LEVEL.Food) => Picnic(),
            _ => Meadow(),
        };
        // The order matters: the faint shade must follow the setting to lie on its ground, and
        // precede the subject to stay beneath it. At 360 across, it shows a little on both sides
        // of even a 330 wide cast member.
        return Framed(name, new(SceneSize), Rounding, [.. setting, Mound(0, -150, 360, 60, "#2b235022"), Piece(subject, 0, -175, width)]);
    }

    /// <summary>
    /// The ground starts at -10 while the sky reaches down to -40, so they overlap by 30 and leave
    /// no bare strip. The tree precedes the ground, which covers whatever of it lies lower. The
    /// daisy sits about 287 from the centre, beyond the 240 radius of the disc that WordAssets cuts
    /// for icons, so it belongs to the square scene only.
    /// </summary>
    static Sprite[] Meadow() =>
    [
        Band(Edge, -40, "#5cc4f7", "#c9efff"), Scenery("cloud-small", -140, 150, 120), Mound(-130, 40, 560, 240, "#b5e58a"),
        Scenery("tree", 170, -30, 150), Band(-10, -Edge, "#86d65c"), Mound(0, -120, 560, 160, "#9be26d"), Scenery("daisy", -190, -215, 60),
    ];

    /// <summary>
    /// One band of water fills the whole height. The sand comes after the kelp and the coral to
    /// cover their feet, and at 760 across it runs 140 past the frame on either side.
    /// </summary>
    static Sprite[] Seabed() =>
    [
        Band(Edge, -Edge, "#8fe8f2", "#2fb0e0"), Scenery("kelp", -205, -200, 90), Scenery("coral", 190, -205, 120),
        Mound(0, -170, 760, 200, "#ffe6ac"),
    ];

    /// <summary>
    /// The mountains, 520 across, outreach the 480 frame, and the ground drawn after them from -20
    /// hides their foot. The rock comes last, to stand on the grass.
    /// </summary>
    static Sprite[] Hillside() =>
    [
        Band(Edge, -40, "#ffd7a8", "#fff4dc"), Scenery("sun", 150, 130, 110), Scenery("mountains", -40, -40, 520),
        Band(-20, -Edge, "#a8dd7c"), Mound(0, -130, 560, 150, "#bde893"), Scenery("rock", -190, -220, 90),
    ];

    /// <summary>
    /// The two trees keep to the sides, leaving the middle to the subject, and differ in size, 220
    /// and 160, so that one seems farther off. The ground follows them and covers their feet.
    /// </summary>
    static Sprite[] Orchard() =>
    [
        Band(Edge, -40, "#9fdcff", "#e4f7ff"), Scenery("tree-apple", -150, -50, 220), Scenery("tree-apple", 180, -40, 160),
        Band(-20, -Edge, "#86d65c"), Mound(0, -130, 560, 150, "#9be26d"),
    ];

    /// <summary>
    /// The floor starts at -40, above the wall's end at -60, so the two overlap. The rug must come
    /// after the floor, and lies under the subject that SceneOf adds.
    /// </summary>
    static Sprite[] Playroom() =>
    [
        Band(Edge, -60, "#ffe2c6", "#fff3e6"), Scenery("window", -130, 30, 150), Scenery("shelf-books", 150, 40, 150),
        Band(-40, -Edge, "#d9a06b", "#c58a55"), Scenery("rug", 0, -215, 430),
    ];

    /// <summary>
    /// The checked cloth is a pale band with five see-through stripes down it and two across, which
    /// deepen where they cross. The stripes are 50 wide and 100 apart, so gaps equal stripes. Their
    /// height of 130 about -175 spans -110 to -240, exactly the cloth: if its top moves, their
    /// height and centre must follow.
    /// </summary>
    static Sprite[] Picnic() =>
    [
        Band(Edge, -60, "#ffb8d0", "#ffe9dc"), Mound(0, 200, 420, 420, "#ffffff55"), Band(-110, -Edge, "#fff8f0"),
        .. new[] { -200, -100, 0, 100, 200 }.Select(x => Sprite.Box(50, 130).Tinted(Palette.Sky.WithAlpha(0.3f)).Moved(x, -175)),
        Band(-135, -175, "#5cc4f74d"), Band(-210, -Edge, "#5cc4f74d"),
    ];
}
