/*
 * Composes a topic's picture from an array of sprites listed from back to front, so moving an
 * entry changes what covers what. Positions count from the middle of the square, with the top at
 * Edge, 240, and the bottom at its negative. Picture chooses the setting by the topic's name and
 * hands the array to Framed, and ToChoice takes the result for the choice screens.
 */
using static Zingo.Common.Collage;

namespace Zingo.Common;

// Each topic's picture: a few of its items in their setting.
public sealed partial record Topic
{
    /// <summary>The side of a topic's picture, and the radius of its corners.</summary>
    public const float PictureSize = 480, PictureRounding = 64;

    const float Edge = PictureSize / 2;

    /// <summary>
    /// Any name outside the five gets the picnic, so a new topic shows fruit until it has a case
    /// here.
    /// </summary>
    public Sprite Picture => Framed(Name, new(PictureSize), PictureRounding, Name switch
    {
        TopicNames.Farm => Farmyard(),
        TopicNames.Forest => Clearing(),
        TopicNames.River => Riverside(),
        TopicNames.Sea => Seabed(),
        TopicNames.Vehicles => Street(),
        _ => Picnic(),
    });

    /// <summary>
    /// The ground comes after the barn and starts at 0, so it hides whatever of the barn reaches
    /// lower.
    /// </summary>
    static Sprite[] Farmyard() =>
    [
        Band(Edge, -40, "#5cc4f7", "#c9efff"), Scenery("cloud-small", -130, 150, 130), Mound(-140, 50, 560, 260, "#b5e58a"),
        Scenery("barn", 125, -14, 220), Band(0, -Edge, "#86d65c"), Mound(0, -110, 520, 170, "#9be26d"),
        Piece(Cast.Cow, -62, -195, 330), Piece(Cast.Chicken, 160, -222, 130),
    ];

    static Sprite[] Clearing() =>
    [
        Band(Edge, -60, "#8fdcb4", "#f2fbcf"), Scenery("pine", -20, -40, 150), Band(-30, -Edge, "#5cbb62"),
        Scenery("oak", -200, -70, 270), Scenery("pine", 205, -60, 190), Mound(0, -120, 520, 170, "#80d170"),
        Piece(Cast.Giraffe, 125, -150, 225), Piece(Cast.Lion, -55, -218, 320), Scenery("mushroom", 180, -232, 80),
    ];

    /// <summary>
    /// The bank ends at 40 and the water starts at 44, an overlap that leaves no gap between them.
    /// </summary>
    static Sprite[] Riverside() =>
    [
        Band(Edge, 40, "#ffe9a8", "#fff8dc"), Scenery("bush", -130, 60, 260), Scenery("bush-flowers", 150, 60, 220),
        Band(76, 40, "#86d65c"), Band(44, -Edge, "#8fe4f5", "#3fb8ea"), Scenery("reeds", -200, -20, 130),
        Piece(Cast.Flamingo, 150, -100, 190), Scenery("lilypad", -60, -232, 350), Piece(Cast.Frog, -60, -190, 270),
        Scenery("lotus", 175, -226, 130),
    ];

    static Sprite[] Seabed() =>
    [
        Band(Edge, -Edge, "#8fe8f2", "#2fb0e0"), Scenery("ray", -90, -120, 110), Scenery("ray", 110, -80, 90),
        Scenery("kelp", -205, -200, 90), Mound(0, -165, 760, 220, "#ffe6ac"), Scenery("coral", 185, -205, 130),
        Piece(Cast.Whale, 25, -85, 390), Piece(Cast.Crab, -85, -228, 180),
    ];

    static Sprite[] Street() =>
    [
        Band(Edge, -60, "#7fb8ff", "#dff3ff"), Scenery("cloud", 110, 140, 170), Scenery("cottage", -140, -40, 230),
        Scenery("tree", 170, -40, 170), Band(-20, -70, "#86d65c"), Band(-60, -76, "#e9e4f2"), Band(-76, -Edge, "#77709a"),
        .. new[] { -180, -60, 60, 180 }.Select(x => Sprite.Box(70, 12, 6).Moved(x, -205)),
        Piece(Cast.FireTruck, 0, -180, 430),
    ];

    /// <summary>
    /// The cloth runs from -110 to -240, so its stripes are 130 high and centred on -175; the two
    /// bands across them have alpha 4d, about the same 0.3.
    /// </summary>
    static Sprite[] Picnic() =>
    [
        Band(Edge, -Edge, "#ffb8d0", "#ffe9dc"), Mound(0, 200, 420, 420, "#ffffff55"), Band(-110, -Edge, "#fff8f0"),
        .. new[] { -200, -100, 0, 100, 200 }.Select(x => Sprite.Box(50, 130).Tinted(Palette.Sky.WithAlpha(0.3f)).Moved(x, -175)),
        Band(-135, -175, "#5cc4f74d"), Band(-210, -Edge, "#5cc4f74d"),
        Piece(Cast.Pineapple, 15, -140, 200), Piece(Cast.Apple, -120, -218, 205), Piece(Cast.Banana, 135, -218, 190),
    ];
}
