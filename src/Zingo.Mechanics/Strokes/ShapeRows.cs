/*
 * Holds, as a table, what differs between the shapes' scenes: the game and player that trace it,
 * the look, the marks along it, the sounds, and the character's height. Games, players, marks and
 * settings stand as functions, because the table is static while each scene needs components of
 * its own; ShapeScene calls them while it builds. Of finds a row by its Shape, so the rows' order
 * is free, and it throws if a shape has none.
 */
using Zingo.Mechanics.Effects;
using Zingo.Mechanics.ShapeTracing;

namespace Zingo.Mechanics.Strokes;

/// <summary>The ten shapes, each traced by a little one of its own kind, for every area that has a scene of each.</summary>
public static class ShapeRows
{
    /// <summary>
    /// Must stay above All: static fields are set in the order they are written, so below it the
    /// rows that share these sounds would hold null and their scenes would fail when they read
    /// them.
    /// </summary>
    static readonly string[] Steps = ["Jump-short", "Bounce"];

    /// <summary>
    /// Null in Traced leaves the band without a second colour, null for the marks' function leaves
    /// their nodes bare, and a missing Height falls back to ShapeScene's own. Crescent borrows the
    /// star's game and player, and Oval the triangle's kind of mark.
    /// </summary>
    public static IReadOnlyList<ShapeRow> All { get; } =
    [
        new(TraceItemShape.Arrow, () => (new DrawArrow(), new PlayerArrow()),
            new(stage => stage.Sky(), "Music-Adventure", Band: "#ffe9a8", Traced: "#ff9d2e"),
            () => new ColliderCircle(), "cloud", ["Whoosh"], Height: 190),
        new(TraceItemShape.Circle, () => (new DrawCircle(), new PlayerCircle()),
            new(stage => stage.Beach(), "Music-Island", Band: "#c9f1ff", Traced: "#1c98d4"),
            () => new ColliderCircle(), "ball", Steps),
        new(TraceItemShape.Crescent, () => (new DrawStar(), new PlayerStar()),
            new(stage => stage.Sea(time: Daytime.Night), "Music-Lullaby", Band: "#453f8f", Traced: "#8b6cff", Spot: "#b45cf0"),
            () => new ColliderStar(), "moon", ["Sparkle"], Height: 250),
        new(TraceItemShape.Heart, () => (new DrawHeart(), new PlayerHeart()),
            new(stage => stage.Meadow(time: Daytime.Sunset), "Music-Stroll", Band: "#ffdce4", Traced: "#e8416c"),
            () => new ColliderHeart(), "heart", []),
        new(TraceItemShape.Oval, () => (new DrawWatermelon(), new PlayerWatermelon()),
            new(stage => stage.Farm(), "Music-Meadow", Band: "#2fa35d", Traced: null),
            () => new ColliderTriangle { sfxNames = "Chew", IsDelayed = true }, "seeds", ["Eat-Yummy-B", "Gulp"], Height: 250),
        new(TraceItemShape.Pentagon, () => (new DrawPolygon(), new PlayerPolygon()),
            new(SnowyNight, "Music-Carousel", Band: "#4cc0f5", Traced: null),
            null, "", ["Hay-Step", "Sparkle"]),
        new(TraceItemShape.Rectangle, () => (new DrawRectangle(), new PlayerRectangle()),
            new(stage => stage.RiverBank(), "Music-Parade", Band: "#dcd0ff", Traced: "#8b6cff"),
            () => new ColliderRectangle(), "brick", Steps, Height: 170),
        new(TraceItemShape.Square, () => (new DrawSquare(), new PlayerSquare()),
            new(stage => stage.Forest(), "Music-Tiptoe", Band: "#ffe9a8", Traced: "#ff9d2e"),
            () => new ColliderSquare(), "tile", Steps),
        new(TraceItemShape.Star, () => (new DrawStar(), new PlayerStar()),
            new(stage => stage.Sky(Daytime.Night), "Music-Lullaby", Band: "#453f8f", Traced: "#b45cf0"),
            () => new ColliderStar(), "star", ["Sparkle"], Height: 240),
        new(TraceItemShape.Triangle, () => (new DrawTriangle(), new PlayerTriangle()),
            new(stage => stage.Room(wall: Color.Hex("#e3f2ff")), "Music-Playtime", Band: "#ffd45e", Traced: "#ff8fab"),
            () => new ColliderTriangle(), "bow", []),
    ];

    /// <summary>
    /// Changes a copy of the bubbles' style, since "with" leaves the shared one as it was: the
    /// flakes set out 800 units up and head down.
    /// </summary>
    static Node SnowyNight(Stage stage) => stage.Farm(time: Daytime.Night).Add("Snow").At(0, 800).Particles(
        EffectStyles.RisingBubbles with
        {
            Sprites = [Sprite.Named(StrokeScene.MarksArt + "#snowflake"), Sprite.Disc(10)],
            Rate = 7,
            Direction = 270,
            Lifetime = 12,
            Speed = (110, 160),
            Size = (12, 34),
        }).Order(Backdrop.NearOrder, Backdrop.SortingLayer);

    /// <summary>The row of a shape.</summary>
    public static ShapeRow Of(TraceItemShape shape) => All.First(row => row.Shape == shape);
}
