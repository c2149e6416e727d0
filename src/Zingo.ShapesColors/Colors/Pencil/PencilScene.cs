using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Pencil.PENCIL_GAME;

namespace Zingo.ShapesColors.Colors.Pencil;

/// <summary>
/// The pencil game in the garden's art room: six bear cubs of ten colours sit at their little desks in two rows under
/// bunting, the back row's desks at the back of the floor and the front row's before them; the child taps the cub of the
/// asked colour.
/// </summary>
sealed class PencilScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.PENCIL))
{
    /// <summary>
    /// Where the wall meets the floor, above the feet of the back row's desks, and where the easel, the plant and the paint
    /// pots stand, in front.
    /// </summary>
    const float HeadHeight = 270, PencilHeight = 220, DeskWidth = 380, Floor = 20, Front = -330;
    const int DecorOrder = -150;

    /// <summary>
    /// How far the cubs, their desks and the floor they stand on stand higher on the screens lower than 4:3, whose bottom
    /// edge the front desks would touch: there the wall has room to spare under the bunting.
    /// </summary>
    static float Lift => Screen.Ratio == ScreenRatio.Tablet ? 0 : 70;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds =>
        [TouchPencil.RightSound, TouchPencil.SlipSound, TouchPencil.CaptionSound, ColorRigs.ScribbleSound, ColorRigs.SparkleSound];

    protected override void Setting(Stage stage)
    {
        stage.Room(horizon: Floor + Lift, wall: Color.Hex("#fff1c9"), furnished: false);
        var top = Screen.Height / 2f;
        var room = stage.Add("ArtRoom");
        room.Strip("bunting", top - 60, 0.9f).Bob(3, 4);
        var side = Screen.Width / 2f;
        Blackboard(room.Add("Blackboard").At(-side + Screen.Pick(144, 130, 180), 250).Scaled(Screen.Pick(0.75f, 0.7f, 0.9f)));
        if (Screen.Ratio != ScreenRatio.Wide)
            room.Prop("window", -side + 500, 470, 0.55f);
        // The children's drawings pinned up on the wall, each a little askew.
        foreach (var (x, y, turn) in new[] { (side - 170f, 390f, -6f), (side - 130f, 175f, 5f) })
        {
            var drawing = room.Add("Drawing").At(x, y).Turned(turn);
            drawing.Add("Paper").Sprite("colors/pencil/drawing", 190);
            drawing.Add("Pin").At(0, 92).Sprite(Sprite.Disc(22)).Tint(Palette.Red);
        }
        room.Add("Easel").At(side - 170, Front - 150).Sprite("colors/menu/easel", 260);
        room.Add("Canvas").At(side - 170, Front + 40).Sprite("colors/menu/canvas", 220).Turned(-2);
        room.Add("EaselDrawing").At(side - 170, Front + 44).Sprite("colors/pencil/drawing", 170).Turned(-2);
        room.Prop("plant", -1010, Front - 20, 1f).Sway(0.8f, 5);
        room.Prop("rug", 0, Front - 200, 1.4f);
        foreach (var (color, i) in new[] { GAMECOLOR.RED, GAMECOLOR.YELLOW, GAMECOLOR.BLUE }.Select((color, i) => (color, i)))
            ColorWorld.Pot(room, color, -960 + 90 * i, Front - 120 - 20 * (i % 2), 0.5f);
        room.OrderAll(DecorOrder, Backdrop.SortingLayer);
    }

    /// <summary>The art room's blackboard in its wooden frame, with chalk letters and lines of coloured chalk.</summary>
    static void Blackboard(Node board)
    {
        board.Add("Frame").Sprite(KitPanels.Picture(330, 250, Palette.Wood, 24));
        board.Add("Board").Sprite(KitPanels.Picture(296, 216, Color.Hex("#2f5d50"), 16));
        board.Add("Letters").At(0, 40).Label("A B C", new TextStyle { Font = Font.ExtraBold, Size = 64, Color = Color.White.WithAlpha(0.85f), Wraps = false });
        foreach (var (index, color) in new[] { GAMECOLOR.RED, GAMECOLOR.YELLOW, GAMECOLOR.BLUE, GAMECOLOR.GREEN }.Index())
            board.Add($"Chalk {color}").At(-90 + 60 * index, -50 + 8 * (index % 2)).Turned(8 - 6 * index).Sprite(Sprite.Box(46, 10, 5)).Tint(ControlColor.GetColor(color));
        board.Add("Tray").At(0, -118).Sprite(Sprite.Box(300, 16, 8)).Tint(Palette.Shade(Palette.Wood));
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("PencilGame").Attach<PencilGame>();
        var story = stage.Add("Story").At(0, -380).Rig(ColorRigs.PencilStories[0], null, null, order: 60, loop: false).Inactive();
        var caption = stage.Add("Caption").At(120, 300).Label("", StoryCaption).Order(70).Inactive();
        var grab = stage.Add("Scribble").Attach(new SoundSource { Clip = SoundClip.Named(ColorRigs.ScribbleSound) });
        var bonus = stage.Add("Bonus").Attach(new SoundSource { Clip = SoundClip.Named("Bonus-Item") });
        var fall = stage.Add("Fall").Attach(new SoundSource { Clip = SoundClip.Named("Fall-short") });
        var heads = stage.Add("Heads").At(0, 150 + Lift);
        game.m_slotHolder = heads;
        foreach (var color in ControlColor.Taught)
        {
            var item = heads.Add($"Head {color}").Inactive();
            var head = item.Add("Head").Rig(ColorRigs.Head, nameof(HEAD_ANIM.MNG_Idle), HeadHeight, centered: true).Require<RigView>();
            head.Tint(ObjectColor.TintGroup, ControlColor.GetColor(color));
            item.Add("Desk").At(0, -HeadHeight / 2 - 48).Sprite("colors/pencil/desk", DeskWidth).Order(8);
            var pencil = item.Add("Pencil").At(150, -40).Rig(ColorRigs.ColorPencil, null, PencilHeight).Require<RigView>();
            item.Box(HeadHeight, HeadHeight);
            Deal(game, item, color, head, () => new TouchPencil
            {
                m_AnimationAnimalHead = head,
                m_AnimationPencil = pencil,
                m_AnimationStory = story.Require<RigView>(),
                m_Text = caption,
                soundGrab = grab,
                soundBonus = bonus,
                soundFall = fall,
                stories = ColorRigs.PencilStories,
            });
        }
    }
}
