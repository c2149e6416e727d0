namespace Zingo.Common;

/// <summary>Four cards over the sea, one for each old pack: numbers, letters, colours and shapes.</summary>
sealed class OldAppsScene() : Scene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE)
{
    const float Rounding = 72, Rim = 16;

    public override IReadOnlyList<string> Exit => ["Cheek"];

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f);
        stage.Beach();
        stage.Music("Music-Stroll");

        var canvas = stage.Canvas().ScaledFor(2048, 1152, match: Screen.Pick(0, 0, 1)).With(new CPombyAppsUI(), out var chooser);
        canvas.Add("TopicScroll").Stretch().Scrolls(Axis.Horizontal, content =>
        {
            content.Grid(new(460, 640), spacing: 32, rows: 1);
            Glyphs(Card(content, "Numbers", Color.Hex("#8fe6c0"), Cast.Quaf, chooser.OnClickPomby123Old), "123");
            Glyphs(Card(content, "Alphabet", Palette.Pink, Cast.Zud, chooser.OnClickPombyABCOld), "ABC");
            Paints(Card(content, "Colors", Color.Hex("#b9a5ff"), Cast.Yorv, chooser.OnClickPombyColor));
            Shapes(Card(content, "Shapes", Palette.Sun, Cast.Wendra, chooser.OnClickPombyShape));
        });
        canvas.RoundButton("Cheek", Icon.Home, Corner.TopLeft);
    }

    /// <summary>Adds a card with its mascot, and answers the three places above him where the lesson floats.</summary>
    static Node[] Card(Node content, string name, Color color, Rig mascot, Action open)
    {
        var card = content.Add(name).OnTap(open).Touchable().With<AnimationUIButton>();
        card.Add("Shadow").Stretch(new Insets(0, Rim, 0, -Rim)).Plate(Palette.Ink.WithAlpha(0.16f), Rounding);
        card.Add("Rim").Stretch().Plate(Color.White, Rounding);
        card.Add("Shade").Stretch(Rim).Plate(Palette.Shade(color), Rounding - Rim);
        card.Add("Face").Stretch(new Insets(Rim, Rim, Rim, 90)).Plate(color, Rounding - Rim);
        card.Add("Halo").At(0, 40).Size(410, 410).Image("shell/overlay/rosette").Faded(0.4f).Spin(6);
        card.Add("Mascot").Anchor(Corner.Bottom, 0, 34).Rig(mascot, "Dance", height: 320);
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
}
