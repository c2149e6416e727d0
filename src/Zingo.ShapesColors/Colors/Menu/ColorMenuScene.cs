/*
 * Builds the colour menu as a tree of nodes and wires them to one MenuColorBoard, which runs the
 * visit from its first frame on. Build makes the board first, since the buttons and the easel take
 * it as their tap target, and fills its fields as the nodes come into being. A tap on a wheel
 * button reaches the board through ColorButton, while a drag goes to the CrclMnRt on the wheel
 * node. Papers, item pictures and paint objects are all made up front, and the board picks among
 * them by colour, item or tag.
 */
using Zingo.ShapesColors.Colors.Board;

namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>
/// The colour menu in the painter's garden: a wooden palette whose ten paint drops turn under the finger, the label
/// above it, and an easel on which the paper of the colour tapped appears, and then the item in that colour.
/// </summary>
sealed class ColorMenuScene() : Scene(GlobalDefine.POMBYCOLOR_MENU)
{
    public const string HomeButton = "HomeBtn", Wheel = "Wheel", PaperButton = "PaperBtn", Label = "Label";

    /// <summary>The developers' panel of ways into the games, and the button that opens it.</summary>
    public const string TestPanel = "TestPanel", TestButton = "TestBtn";

    public const string ClickSound = "Click", PaperSound = "Paper-sound", AppearSound = "Whoosh", SlideSound = "Slide",
        TickSound = "Wheel-Tick", Music = "Music-Colors";

    static readonly Vector2 WheelAt = new(-450, -90), PaperAt = new(400, -110);
    /// <summary>
    /// Ten buttons at 292 from the middle stand about 2 × 292 × sin 18° = 180 apart, so buttons 160
    /// across leave some 20 between them, and their outer edge, 292 + 80 = 372, stays within the
    /// palette's 380.
    /// </summary>
    const float WheelRadius = 380, ButtonRadius = 292, ButtonSide = 160, PaperSide = 470, ItemSide = 380;
    const float PainterHeight = 380, PainterFeet = -515, TabletScale = 1.12f;
    const int PainterOrder = 26, WheelOrder = 10, ButtonOrder = 12, EaselOrder = 8, PaperOrder = 20, ItemOrder = 24, HandOrder = 60;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.ColorGarden();
        stage.Music(Music, volume: 0.6f);
        stage.Sounds([ClickSound, PaperSound, AppearSound, SlideSound, TickSound, ItemPaper.ChimeSound, .. ColorSound.Sounds]);
        ColorSound.Build(stage.Add("ColorSound"));
        // Attached ahead of the wheel: the board sets OnDraging at its first frame, and
        // CircleMenuColor copies that callback to the rotator just once, at its own first frame.
        var board = stage.Add("MenuColorBoard").Attach<MenuColorBoard>();

        var label = stage.Add(Label).At(0, Screen.Height / 2f - 120);
        label.Add("Ribbon").Sprite(Sprite.Box(900, 150, 75)).Tint(Palette.Cream).Order(30);
        label.Add("Text").Label(MenuColorBoard.ChooseText, new TextStyle
        {
            Font = Font.ExtraBold,
            Size = 96,
            Color = Palette.Ink,
            OutlineColor = Palette.Cream,
            OutlineWidth = 0.04f,
            Wraps = false,
        }).Order(31);

        // On the squarer screen the palette and the easel grow into its greater height.
        var menu = stage.Add("Menu").Scaled(Screen.Pick(TabletScale, 1f, 1f));
        menu.Add("Easel").At(PaperAt.X + 10, PaperAt.Y - 470).Sprite("colors/menu/easel", 640).Order(EaselOrder);
        // The board is 520 wide and the paper button over it 470, so a rim of 25 stays tappable
        // while the paper shows; OnTapBarePaper passes such a tap on to OnClickPaper.
        menu.Add("EaselBoard").At(PaperAt.X, PaperAt.Y + 10).Sprite("colors/menu/canvas", PaperSide + 50).Order(EaselOrder + 1)
            .Box(PaperSide + 50, PaperSide + 50).OnTap(board.OnTapBarePaper);
        // On the squarer screen, where the menu is larger, the painter stands nearer the easel's middle to keep in sight.
        var painter = menu.Add("Painter").At(PaperAt.X + Screen.Pick(260, 350, 350), PainterFeet).Rig(Cast.Yorv, "Idle", PainterHeight, PainterOrder);
        board.m_Painter = painter.Require<RigView>();
        var wheel = menu.Add(Wheel).At(WheelAt);
        wheel.Add("Palette").Sprite("colors/menu/palette", WheelRadius * 2).Order(WheelOrder);
        menu.Add("Pointer").At(WheelAt.X, WheelAt.Y + ButtonRadius + 120).Sprite("colors/menu/pointer", 120).Order(ButtonOrder + 2)
            .Bob(8, 1.4f);
        wheel.Circle(WheelRadius);
        // Must come before CircleMenuColor, which requires a CrclMnRt on its node as soon as it is
        // created.
        var rotator = wheel.Attach<CrclMnRt>();
        // The rotator measures the finger's distance in world units, so the reach takes the menu's
        // scale: 580 at scale 1, 649.6 at 1.12.
        rotator.Radius = (WheelRadius + 200) * menu.LocalScale.X;
        var circle = wheel.Attach<CircleMenuColor>();
        // The order here gives each button its index, and the board's entrance spins count on it.
        // The spin of -60 for blue coasts about 60² / (2 × 50) = 36 degrees, one part, which
        // brings index 1 to the top. The rotator's parts are fixed at 36 degrees, so the wheel
        // needs ten buttons.
        foreach (var color in ControlColor.Taught)
            circle.LtBtn.Add(AddButton(wheel, color, board, rotator));
        // Runs once the list is full, because the angle between buttons comes from their count.
        // The side it returns is not used; ButtonSide sets the size.
        circle.Layout(WheelRadius * 2, ButtonRadius);

        var papers = menu.Add("Papers").At(PaperAt);
        foreach (var color in ControlColor.Taught)
        {
            // Hidden until TouchButton finds the paper by its ObjectColor and activates it.
            var paper = papers.Add($"Paper {color}").Inactive();
            paper.Rig(ColorRigs.Paper, null, height: PaperSide, order: PaperOrder, centered: true);
            paper.Require<RigView>().Tint(ObjectColor.TintGroup, ControlColor.GetColor(color));
            board.m_Paper.Add(paper.Attach(new ObjectColor { m_Color = color }));
            paper.Attach<Paper>();
        }
        var items = menu.Add("Items").At(PaperAt.X, PaperAt.Y - 180);
        // Zip pairs items and rigs by position and stops at the shorter list, so both must keep
        // the same order and length.
        foreach (var (item, rig) in ColorItems.All.Zip(ColorRigs.Items))
        {
            var picture = items.Add($"Item {item.Name}").Inactive();
            picture.Rig(rig, null, height: ItemSide, order: ItemOrder);
            picture.Attach(new ItemPaper { item = item.Item });
            board.m_ListItemPaper.Add(picture);
        }
        var paints = stage.Add("PaintObjects");
        foreach (var item in ColorItems.All)
        {
            // The node's name completes the name of the next scene in NextScene, and its tag leads
            // the board back to the item.
            var paint = paints.Add(item.Name);
            paint.Tag = item.Tag;
            board.m_ListPaintObject.Add(paint.Attach<PaintObject>());
        }
        var paperButton = menu.Add(PaperButton).At(PaperAt).Box(PaperSide, PaperSide);
        paperButton.OnTap(board.OnClickPaper);

        // Kept out of the scaled menu: the board hands it world positions of buttons, which the
        // hand uses as local ones.
        var hand = stage.Add("Hand").At(0, 0);
        var ripple = hand.Add("Ripple").Sprite("kit/effects/ring", 160).Order(HandOrder);
        var picture2 = hand.Add("Picture").Sprite(GuideBuilding.HandPicture, 180).Order(HandOrder + 1);

        board.m_MainMenuColor = circle;
        board.m_gButtonPaper = paperButton;
        board.m_ColorText = label.Find("Text")!.Require<TextView>();
        board.m_Hand = hand.Attach(new HandTutorialColor { m_MainImage = picture2.Require<SpriteView>(), m_Ripple = ripple.Require<SpriteView>() });
        (board.m_audioClickButton, board.m_audioRustlingPaper, board.m_audioPaperAppear, board.m_audioSlide, board.m_audioTurningMenu) =
            (Source(stage, ClickSound), Source(stage, PaperSound), Source(stage, AppearSound), Source(stage, SlideSound), Source(stage, TickSound));

        AddHome(stage);
        if (Game.Current.Options.DeveloperMode)
            AddTestPanel(stage, board);
    }

    /// <summary>The pack's home, tapped twice, to the chooser of the older packs: on the intro and on the palette.</summary>
    internal static Node AddHome(Stage stage) => stage.HomeButton(() => CSceneTransitionManager.Instance.DeloyTransition(
        () => Utilities.LoadSceneByName(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE), SceneTransitionType.Fade), name: HomeButton);

    /// <summary>
    /// For developers: a button in the lower right corner that opens a panel with a way into every item's game and into
    /// the drawing boards.
    /// </summary>
    static void AddTestPanel(Stage stage, MenuColorBoard board)
    {
        var canvas = stage.Find("Canvas") ?? stage.Canvas();
        var panel = canvas.Add(TestPanel).Anchor(Corner.Center).Panel(1500, 700, Palette.Cream);
        string[] scenes = [.. ColorItems.All.Select(item => item.Scene), Board.DrawBoardScene.SceneName];
        foreach (var (index, scene) in scenes.Index())
        {
            // Four to a row: index 5 gives column 1, row 1, at (-180, 0). Three rows fit the
            // panel's height of 700; a fourth, at -420, would fall outside.
            var (column, row) = (index % 4, index / 4);
            panel.Add(scene).Anchor(Corner.Center, -540 + 360 * column, 210 - 210 * row)
                .WordButton(scene[GlobalDefine.POMBYCOLOR_SCENE.Length..], Palette.Sky, 330, 150)
                .OnTap(() => board.OnClickTestButton(scene));
        }
        board.m_gTest = panel;
        canvas.Add(TestButton).InCorner(Corner.BottomRight).RoundButton(Icon.Settings).OnTap(() => panel.IsActive = !panel.IsActive);
    }

    static Node AddButton(Node wheel, GAMECOLOR color, MenuColorBoard board, CrclMnRt rotator)
    {
        // The rotator overwrites this node's scale every frame, so the glow swells on a child node
        // of its own.
        var button = wheel.Add(color.ToString());
        var drop = button.Add("Drop");
        drop.Add("Rim").Sprite("colors/menu/drop#rim", ButtonSide).Order(ButtonOrder);
        drop.Add("Paint").Sprite("colors/menu/drop#paint", ButtonSide * 0.74f).Tint(ControlColor.GetColor(color)).Order(ButtonOrder + 1);
        drop.Add("Shade").Sprite("colors/menu/drop#shade", ButtonSide * 0.7f).At(0, -14).Order(ButtonOrder + 2);
        drop.Add("Gloss").Sprite("colors/menu/drop#gloss", ButtonSide * 0.3f).At(-30, 30).Order(ButtonOrder + 2);
        var glow = button.Add("Glow").Sprite("kit/effects/ring", ButtonSide * 1.2f).Order(ButtonOrder + 3);
        button.Circle(ButtonSide / 2);
        var objColor = button.Attach(new ObjectColor { m_Color = color });
        button.Attach(new ColorButton { objColor = objColor, board = board, wheel = rotator });
        // Sits on the button itself, where the board looks for it when the entrance spin ends.
        button.Attach(new LightEffect { m_Glow = glow.Require<SpriteView>() });
        return button;
    }

    static SoundSource Source(Node stage, string name) => stage.Add($"Sound {name}").Attach(new SoundSource { Clip = SoundClip.Named(name) });
}
