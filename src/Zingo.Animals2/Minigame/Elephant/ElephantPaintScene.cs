/*
 * Builds the scenes of the two elephant colouring books out of nodes. Each scene makes its own
 * manager and hands it to a shared layout, which sets the camera, sounds and forest, creates the
 * frames, tools and colours, and stores in the manager those nodes that it moves or tints later.
 * The scene then adds the effects that only its own book has. That order matters for the book in
 * parts, since its trigger box is measured from a node that the shared layout creates.
 */
using Zingo.Mechanics.Effects;

namespace Zingo.Animals2;

/// <summary>
/// The elephant's colouring book in a forest clearing: the picture in its wooden frame in the middle, the crayon, brush and
/// eraser with the reset and save buttons on the left, the colours between the up and down arrows on the right; back and
/// reload in the top corners.
/// </summary>
sealed class ElephantPaintScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.ELEPHANT))
{
    public const string ReloadButtonName = "ReloadBtn";

    protected override void Build(Stage stage)
    {
        var manager = new MN_Elephant_Manager2
        {
            p_PenColour = ElephantBook.Colours[0],
            p_ObjEffect = new Template("Sparkle", sparkle => sparkle
                .Particles(EffectStyles.Sparkle with { Bursts = [], Rate = 30, Loops = true, Area = new(40), Size = (30, 60) })
                .Order(70).With(new EffectManager()).With<AutoDestroy>()),
        };
        ElephantBookBuilding.Build(stage, manager);
        // Made with plays off, so nothing bursts when the scene opens. The emitter also has to go
        // into the effect's list by hand, as the lines below do.
        var burst = stage.Add("ColorBurst").Particles(EffectStyles.Sprinkles with { Bursts = [new(14)] }, plays: false).Order(80);
        manager.m_EffectColorControll = burst.With<MN_Elephant_EffectColor>().Require<MN_Elephant_EffectColor>();
        manager.m_EffectColorControll.m_ListEffect.Add(burst.Require<Emitter>());
    }
}

/// <summary>The same book with its pictures cut into parts, each filled whole, for developers to try.</summary>
sealed class ElephantPartsScene() : MinigameScene(ElephantBook.PartsScene)
{
    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [BackButtonName];

    protected override void Build(Stage stage)
    {
        var manager = new MN_Elephant_Manager { p_PenColour = ElephantBook.Colours[0] };
        ElephantBookBuilding.Build(stage, manager);
        var sparkle = stage.Add("DragSparkle").Particles(EffectStyles.Sparkle with { Bursts = [], Rate = 30, Area = new(40) }, plays: false)
            .Order(70);
        // The base manager loops and starts this effect through ActiveEffectDrag and moves its
        // node with the finger. The trail is added as a child of the same node, so it travels
        // along.
        manager.m_EffectDragControll = sparkle.With(new EffectManager { p_ListEffect = [sparkle.Require<Emitter>()] })
            .Require<EffectManager>();
        manager.m_TrailR = sparkle.Add("Trail").Trail(16, 60).Order(65).Require<Trail>();
        // The pictures' parent is null until the shared layout has run, so this must come after
        // it. Multiplying by the parent's scale makes the box as large as the picture appears: at
        // 0.86, the box is 0.86 of PixelSize each way.
        var area = ElephantPictures.PixelSize * manager.m_TransParentPicture!.LocalScale.X;
        manager.m_BoxCheckEffectDrag = stage.Add("BoxCheckEffectDrag").Box(area.X, area.Y).AsTrigger().Require<Collider>();
    }
}

/// <summary>Lays out a colouring book for either manager.</summary>
static class ElephantBookBuilding
{
    const int BoardOrder = 30, ColourOrder = 40;

    /// <summary>How large the picture stands on each shape of screen.</summary>
    static float PictureScale => Screen.Pick(1f, 0.86f, 0.86f);

    /// <summary>
    /// Fills the manager's frames, picture parent, end points and lists first, and only then puts
    /// the manager on its node.
    /// </summary>
    public static void Build(Stage stage, ElephantBookManager manager)
    {
        stage.FittedCamera();
        stage.Sounds(ElephantBook.Sounds);
        stage.Forest(horizon: -120);
        stage.Music(ElephantBook.Music, 0.5f);

        var scale = PictureScale;
        // The frame is about 9% wider and 11% taller than the picture, so its border shows all
        // round. The frames are not children of the scaled "Pictures" node, so the scale is
        // multiplied in here.
        var frame = ElephantPictures.PixelSize * new Vector2(1600f / 1469, 1440f / 1300) * scale;
        manager.m_BoardPictureActive = stage.Add("Frame_Active").Sprite("hub/painting/board", width: frame.X, height: frame.Y).Order(5);
        // The spare frame waits far above the middle. On a move it jumps to the incoming picture,
        // slides in with it and then swaps roles with the active one, so two frames serve all the
        // pictures.
        manager.m_BoardPictureNew = stage.Add("Frame_New").At(0, 2 * Screen.Height).Sprite("hub/painting/board", width: frame.X, height: frame.Y).Order(5);
        manager.m_TransParentPicture = stage.Add("Pictures").Scaled(scale);
        // MoveUp brings the new picture in from the bottom point and sends the old one to the top;
        // MoveDown does the reverse.
        manager.m_PosInitTop = stage.Add("Top").At(0, Screen.Height + 100);
        manager.m_PosInitBottom = stage.Add("Bottom").At(0, -Screen.Height - 100);

        AddTools(stage, manager);
        AddColours(stage, manager);

        stage.Add("GameManager").With(manager);
        var canvas = stage.Canvas();
        AddBackButton(canvas, manager.Menu);
        canvas.Add(ElephantPaintScene.ReloadButtonName).InCorner(Corner.TopRight).RoundButton(Icon.Replay).OnTap(manager.ReLoad);
    }

    static Node AddBackButton(Node canvas, Action back)
    {
        var button = canvas.Add(MinigameScene.BackButtonName).InCorner(Corner.TopLeft).RoundButton(Icon.Back);
        button.OnTap(back);
        return button;
    }

    /// <summary>Places a column for the wider screens, where it stands nearer the picture and a little smaller.</summary>
    static Node Column(Node column, float wideX, float phoneX, float scale) => column.With(new MN_Elephant_MultipleResolution
    {
        p_Pos_16_9 = new(wideX, 0, 0),
        p_Scale_16_9 = new(scale, scale, 1),
        p_Pos_39_18 = new(phoneX, 0, 0),
        p_Scale_39_18 = new(scale, scale, 1),
    });

    static void AddTools(Stage stage, ElephantBookManager manager)
    {
        var column = Column(stage.Add("Tools").At(-800, 0), -762, -900, 0.74f);
        // ChooseItem tells the tools apart by these node names, and InitPen finds the crayon by
        // its name, so the boards must carry exactly these constants. The order here sets the
        // heights: 300, 90 and -120.
        string[] names = [ElephantBook.Crayon, ElephantBook.Brush, ElephantBook.Erase];
        foreach (var (index, name) in names.Index())
        {
            var board = column.Add(name).At(0, 300 - index * 210).Sprite(KitPanels.Picture(250, 180, Palette.Cream)).Order(BoardOrder)
                .Box(250, 180);
            var tool = board.Add("Tool").At(0, -4).Scaled(0.42f).Turned(18);
            switch (name)
            {
                case ElephantBook.Crayon:
                    // The chain ends on the "Paint" child, so only that piece enters the tint list
                    // and the wood keeps its own colour.
                    manager.m_PenTints.Add(tool.Sprite(Part("pencil-wood")).Add("Paint").Sprite(Part("pencil-paint")));
                    tool.Add("Shine").Sprite(Part("pencil-shine"));
                    break;
                case ElephantBook.Brush:
                    tool.Sprite(Part("brush-shadow"));
                    tool.Add("Handle").Sprite(Part("brush-handle")).Tint(Palette.Wood);
                    manager.m_PenTints.Add(tool.Add("Head").Sprite(Part("brush-head")));
                    tool.Add("Ferrule").Sprite(Part("brush-ferrule"));
                    break;
                // The eraser adds nothing to the tint list, so a change of pen colour leaves it as
                // it is.
                default:
                    tool.At(30, -4).Scaled(0.34f).Sprite(Part("eraser"));
                    break;
            }
            // Runs after the switch so that every piece of the tool already exists and is raised
            // above its board.
            tool.OrderAll(BoardOrder + 2);
            var item = new MN_Elephant_Item();
            board.With(item);
            // ChooseItem walks this list to put back the boards that have grown, so a board
            // missing from it would stay enlarged.
            manager.m_ListTransItem.Add(item);
            board.OnTap(() => manager.ChooseItem(board));
        }
        var reset = column.Add("ResetBtn").At(-70, -360).WorldButton(Icon.Trash, 130).Order(BoardOrder);
        var save = column.Add("SaveBtn").At(70, -360).WorldButton(Icon.Download, 130).Order(BoardOrder);
        if (manager is MN_Elephant_Manager2 book)
        {
            reset.OnTap(book.Reset);
            save.OnTap(book.Save);
        }
        else if (manager is MN_Elephant_Manager parts)
        {
            reset.OnTap(parts.ResetDrawPicture);
            save.Destroy();
            // With the save button gone, reset moves from -70 to 0, the middle of the column.
            reset.X += 70;
        }
    }

    static void AddColours(Stage stage, ElephantBookManager manager)
    {
        var column = Column(stage.Add("Colours").At(800, 0), 762, 900, 0.74f);
        column.Add("UpBtn").At(0, 400).WorldButton(Icon.Up, 140).Order(ColourOrder).OnTap(manager.MoveUp);
        column.Add("DownBtn").At(0, -430).WorldButton(Icon.Down, 140).Order(ColourOrder).OnTap(manager.MoveDown);
        var boards = new MN_Elephant_BoarColorControll { m_SizeClick = new(1.22f) };
        boards.m_ListBoardColor = [];
        foreach (var (index, colour) in ElephantBook.Colours.Index())
        {
            // Two colours to a row, with whole-number division giving the row: index 5 is in row
            // 2, at x 66 and y 245 - 256 = -11. Ten colours make five rows, the last at -267,
            // which stays clear of the down button at -430.
            var at = new Vector2(index % 2 == 0 ? -66 : 66, 245 - index / 2 * 128);
            var board = column.Add($"Board {index}").At(at).Sprite(Sprite.Stack(Sprite.Disc(128).Tinted(Palette.Shade(Palette.Cream)),
                Sprite.Disc(116).Tinted(Palette.Cream))).Order(ColourOrder);
            boards.m_ListBoardColor.Add(board);
            // The tap box is wider than the 92 disc, so a near miss still counts. At 124 it
            // remains under the spacing of 132 across and 128 down, so neighbouring boxes don't
            // overlap.
            var paint = board.Add($"Colour {index}").Sprite(Sprite.Disc(92)).Tint(colour).Order(ColourOrder + 1).Box(124, 124);
            paint.Add("Shade").Sprite(Sprite.Disc(92).Tinted(Palette.Shade(colour)).Moved(0, -4)).Order(ColourOrder + 1);
            paint.Add("Paint").Sprite(Sprite.Disc(84).Tinted(colour).Moved(0, 2)).Order(ColourOrder + 2);
            paint.Add("Shine").At(-18, 20).Sprite(Sprite.Disc(24).Tinted(Color.White.WithAlpha(0.7f))).Order(ColourOrder + 3);
            // The same index gives the colour, its board's place in the list and this number, so
            // the three must stay in step.
            var choose = new MN_Elephant_ChooseColor { m_Index = index };
            paint.With(choose);
        }
        column.With(boards);
        if (manager is MN_Elephant_Manager2 book)
            book.m_BoardColorControll = boards;
    }

    static Sprite Part(string name) => Sprite.Named($"hub/painting/tools#{name}");
}
