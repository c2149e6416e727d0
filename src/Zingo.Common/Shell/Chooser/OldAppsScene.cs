using static Zingo.Common.Collage;

namespace Zingo.Common;

/// <summary>
/// Four cards over the beach, one for each old pack: numbers, letters, colours and shapes. Each card is a window on its
/// pack's world, with the pack's mascot dancing in it and the lesson floating in its sky; a tapped mascot cheers.
/// </summary>
sealed class OldAppsScene() : Scene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE)
{
    const float Rounding = 72, Rim = 16, Frame = 14, Lip = 26;

    // Larger than any card's window, at every ratio; its foot stands on the window's bottom edge.
    const float WorldSize = 720, Edge = WorldSize / 2;

    // How fast the light sweeps across the cards, and how far it goes before it starts again.
    const float ShineSpeed = 150, ShineReach = 1300;

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f);
        stage.Beach();
        stage.Music("Music-Stroll");
        stage.Sounds("Quaf-Yay", "Zud-Yay", "Yorv-Yay", "Wendra-Yay", "Pop");

        var canvas = stage.Canvas().ScaledFor(2048, 1152, match: Screen.Pick(0, 0, 1)).With(new CPombyAppsUI(), out var chooser);
        canvas.Add("TopicScroll").Stretch().Scrolls(Axis.Horizontal, content =>
        {
            content.Grid(new(460, 640), spacing: 32, rows: 1);
            Glyphs(Card(content, 0, "Numbers", Color.Hex("#8fe6c0"), Meadow(), MeadowLife, Cast.Quaf, "Quaf",
                chooser.OnClickPomby123Old), "123");
            Glyphs(Card(content, 1, "Alphabet", Palette.Pink, Playroom(), PlayroomLife, Cast.Zud, "Zud",
                chooser.OnClickPombyABCOld), "ABC");
            Paints(Card(content, 2, "Colors", Color.Hex("#b9a5ff"), Garden(), GardenLife, Cast.Yorv, "Yorv",
                chooser.OnClickPombyColor));
            Shapes(Card(content, 3, "Shapes", Palette.Sun, Seaside(), SeasideLife, Cast.Wendra, "Wendra",
                chooser.OnClickPombyShape));
        });
        canvas.RoundButton("Cheek", Icon.Home, Corner.TopLeft);
    }

    /// <summary>
    /// Adds a card: a white rim, a frame in the pack's colour on a darker lip, and a window on the pack's world in which
    /// its mascot dances under a slow sweep of light. Answers the three places above him where the lesson floats.
    /// </summary>
    static Node[] Card(
        Node content, int index, string name, Color color, Sprite[] world, Action<Node> life, Rig mascot, string voice,
        Action open)
    {
        var card = content.Add(name).Touchable().With<AnimationUIButton>();
        card.Add("Shadow").Stretch(new Insets(0, Rim, 0, -Rim)).Plate(Palette.Ink.WithAlpha(0.16f), Rounding);
        card.Add("Rim").Stretch().Plate(Color.White, Rounding);
        card.Add("Shade").Stretch(Rim).Plate(Palette.Shade(color), Rounding - Rim);
        card.Add("Face").Stretch(new Insets(Rim, Rim, Rim, Rim + Lip)).Plate(color, Rounding - Rim);

        const float inset = Rim + Frame;
        var window = card.Add("World").Stretch(new Insets(inset, inset, inset, inset + Lip))
            .Plate(Palette.Shade(color), Rounding - inset).Clips();
        window.Add("Picture").Anchor(Corner.Bottom).Pivot(Corner.Bottom).Size(WorldSize, WorldSize)
            .Image(Framed($"Chooser {name}", new(WorldSize), 0, world).Cached());
        life(window.Add("Life").Anchor(Corner.Bottom, 0, Edge));
        window.Add("Halo").At(0, 40).Size(410, 410).Image("shell/overlay/rosette#petals").Faded(0.14f).Spin(6);
        var figure = window.Add("Mascot").Anchor(Corner.Bottom, 0, 8).Rig(mascot, "Dance", height: 290).Require<RigView>();
        window.Add("Gloss").Bar(Corner.Top, 110).Image(Sprite.Gradient(8, 8, Color.White.WithAlpha(0.3f), Color.Clear),
            SpriteFill.Stretch).Untouchable();
        window.Add("Shine").At(-ShineReach + index * 260, 0).Size(70, 1400).Plate(Color.White.WithAlpha(0.22f))
            .Untouchable().Turned(-20).Drift(ShineSpeed, ShineReach);

        card.OnTap(() =>
        {
            figure.Play("Cheer", then: "Dance");
            AudioManager.Play($"{voice}-Yay");
            AudioManager.Play("Pop");
            open();
        });
        return [.. new Vector2[] { new(-132, 130), new(0, 185), new(132, 130) }.Select(place =>
            card.Add("Lesson").At(place).Turned(-place.X / 12).Bob(8, 2.2f).Sway(4, 3))];
    }

    static void Glyphs(Node[] places, string glyphs)
    {
        var style = new TextStyle { Font = Font.ExtraBold, Size = 215, OutlineWidth = 0.06f, Wraps = false };
        foreach (var (place, glyph, color) in places.Zip(glyphs, [Palette.Red, Palette.Sea, Palette.Violet]))
            place.Label($"{glyph}", style with { Color = color });
    }

    static void Paints(Node[] places)
    {
        foreach (var (place, color) in places.Zip([Palette.Red, Palette.Sun, Palette.Leaf]))
            place.Sprite(Sprite.Stack(Sprite.Named("shell/chooser/splat#rim"),
                Sprite.Named("shell/chooser/splat#paint").Tinted(color)));
    }

    static void Shapes(Node[] places)
    {
        foreach (var (place, shape) in places.Zip([Cast.Square, Cast.Triangle, Cast.Circle]))
            place.Rig(shape.Hiding("shadow", "arm_left", "arm_right", "leg_left", "leg_right"), "Idle", height: 128,
                centered: true);
    }

    // What moves in each world, placed as in its picture.
    static void MeadowLife(Node world) => world.Butterfly(165, -60, 0.8f);

    static void PlayroomLife(Node world) => world.Prop("picture", -172, -8, 100 / 226f).Sway(2, 5);

    static void GardenLife(Node world) => world.Butterfly(-150, -40, 0.8f);

    static void SeasideLife(Node world) => world.Prop("sailboat", 150, -110, 100 / 238f).Bob(4, 3).Sway(4, 3.4f);

    // The worlds behind the mascots, in a square of WorldSize around its middle, y upward. The lesson floats in the sky
    // above y = 0; the ground begins near y = -150, and the mascot stands on it near the middle.

    /// <summary>A meadow of hills with an apple tree to count on and a stack of blocks.</summary>
    static Sprite[] Meadow() =>
    [
        Band(Edge, -140, "#7fd3fa", "#e3f7ff"), Scenery("cloud-small", 130, 20, 110), Scenery("cloud-small", -190, 70, 80),
        Mound(-170, -40, 420, 200, "#b5e58a"), Mound(190, -60, 400, 170, "#a6df7a"), Band(-130, -Edge, "#86d65c"),
        Scenery("tree-apple", -165, -200, 200), Scenery("blocks", 165, -250, 140), Mound(0, -215, 640, 150, "#9be26d"),
        Scenery("daisy", -150, -325, 46), Scenery("tulip", 150, -330, 42), Scenery("daisy", 240, -300, 40),
    ];

    /// <summary>A playroom with books on the wall, a picture, a toy box and a rug.</summary>
    static Sprite[] Playroom() =>
    [
        Band(Edge, -110, "#ffe9c9"), Band(-60, -110, "#ffd3a6"), Band(-110, -Edge, "#e8b478"),
        Band(-110, -128, "#2b23501a"), Scenery("shelf-books", 175, -75, 170),
        Scenery("toy-box", -175, -255, 150), Scenery("rug", 0, -335, 560), Scenery("blocks", 170, -290, 110),
    ];

    /// <summary>A rainbow over a garden of flowers.</summary>
    static Sprite[] Garden() =>
    [
        Band(Edge, -140, "#ffd9ef", "#fff4df"), Scenery("rainbow", 0, -110, 560), Mound(-190, -70, 420, 190, "#b5e58a"),
        Mound(200, -60, 400, 180, "#c3eb95"), Band(-130, -Edge, "#8fdc6a"), Scenery("bush-flowers", -170, -205, 190),
        Scenery("sunflower", 165, -235, 110), Mound(0, -215, 640, 150, "#9be26d"),
        Scenery("tulip", -150, -330, 54), Scenery("flower", 155, -320, 58), Scenery("tulip", 240, -300, 44),
    ];

    /// <summary>A beach of round, pointed and square things: a ball, a parasol and a sandcastle.</summary>
    static Sprite[] Seaside() =>
    [
        Band(Edge, -60, "#7fd3fa", "#dff6ff"), Band(-60, -150, "#4fcbe9", "#8fe4f5"),
        Band(-140, -Edge, "#ffe3a1"), Mound(0, -200, 700, 160, "#ffeab4"), Scenery("parasol", -170, -250, 200),
        Scenery("sandcastle", 170, -275, 150), Scenery("beach-ball", -135, -335, 70), Scenery("starfish", 140, -340, 52),
    ];
}
