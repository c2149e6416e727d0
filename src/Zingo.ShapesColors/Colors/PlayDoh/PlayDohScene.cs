using Zingo.Mechanics.Films;
using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.PlayDoh;

/// <summary>
/// The play-dough game in the craft room: lumps of clay of six colours wait on the long craft table and its shelf; the child
/// taps the one of the asked colour.
/// </summary>
sealed class PlayDohScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.PLAYDOH))
{
    /// <summary>
    /// How tall a lump of clay is, and how far the table and its clay stand higher: on the screens lower than 4:3 the
    /// lumps are smaller and stand a little higher, so that the front row keeps clear of the bottom edge and the back
    /// row of the back button.
    /// </summary>
    static float Height => Screen.Ratio == ScreenRatio.Tablet ? 300 : 260;

    static float Lift => Screen.Ratio == ScreenRatio.Tablet ? 0 : 40;
    const int Order = 10, ActiveLayer = 40;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds => [TouchPlayDoh.JoySound];

    protected override void Setting(Stage stage)
    {
        var room = stage.Room(horizon: 80, wall: Color.Hex("#e6f3ff"));
        // The wide screens show less of the wall above the shelf: what hangs on it hangs lower, the window smaller, so
        // that all of it is in sight under the bunting.
        if (Screen.Ratio != ScreenRatio.Tablet)
        {
            room.Lowered(130, 1, "clock").Lowered(150, 1, "picture").Lowered(60, 1, "shelf-books");
            room.Lowered(100, 0.65f, "window");
        }
        var table = stage.Add("Table");
        float shelf = 200 - Height * 0.4f + Lift, top = -400 - Height * 0.4f + Lift;
        foreach (var x in new[] { -760f, 760 })
            table.Add("Bracket").At(x, shelf - 110).Sprite(Sprite.Box(40, 150, 12)).Tint(Color.Hex("#a5673f")).Order(-98, Backdrop.SortingLayer);
        Plank(table, "Shelf", shelf, 2000, 60);
        Plank(table, "Top", top, 2600, 400);
        ColorWorld.Pot(table, GAMECOLOR.BLUE, -900, shelf, 0.5f).OrderAll(-90, Backdrop.SortingLayer);
        ColorWorld.Pot(table, GAMECOLOR.YELLOW, 900, shelf, 0.5f).OrderAll(-90, Backdrop.SortingLayer);
    }

    static void Plank(Node table, string name, float top, float width, float height)
    {
        table.Add($"{name} Shadow").At(0, top - 40).Sprite(Sprite.Box(width, 28, 14)).Tint(Palette.Ink.WithAlpha(0.14f)).Order(-98, Backdrop.SortingLayer);
        table.Add(name).At(0, top - height / 2).Sprite(Sprite.Box(width, height, 18)).Tint(Color.Hex("#c98a55")).Order(-97, Backdrop.SortingLayer);
        table.Add($"{name} Edge").At(0, top - 28).Sprite(Sprite.Box(width, 24, 12)).Tint(Color.Hex("#a5673f")).Order(-96, Backdrop.SortingLayer);
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("PlayDohGame").Attach<PlayDohGame>();
        var music = stage.Find("BG_Music")?.Get<SoundSource>();
        var story = stage.Add("Story").At(0, -235).Rig(ColorRigs.ClayStar[0], null, null, order: 60, loop: false).Inactive();
        var clays = stage.Add("Clays").At(0, Lift);
        game.m_slotHolder = clays;
        foreach (var color in ControlColor.Taught)
        {
            var clay = clays.Add($"Clay {color}").Inactive();
            var figure = clay.Add("Figure").Rig(ColorRigs.Clay, nameof(TouchPlayDoh.CLAY_ANIM.Clay_Idle), Height, Order, centered: true).Require<RigView>();
            figure.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color));
            clay.Box(Height * 1.1f, Height * 0.8f);
            Deal(game, clay, color, figure, () => new TouchPlayDoh
            {
                m_Animation = figure,
                m_AnimationStory = story.Require<RigView>(),
                stories = ColorRigs.ClayStar,
                storyName = ColorRigs.ClayStory,
                bgSound = music,
                activeLayer = ActiveLayer,
            });
        }
    }
}
