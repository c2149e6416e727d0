/*
 * Builds the desk, the palette and the board, and returns the canvas controller that holds the
 * board's parts. The canvas gets the colour layer, the outline and the canvas camera as each is
 * made. The screen camera's controller is attached to the camera that Build passes in, and refers
 * back to the canvas and the shared line settings.
 */
namespace Zingo.Hub.Painting;

// The desk with the board on it.
sealed partial class PaintScene
{
    const int DeskLayer = CTagLayerData.PAINTING_BOARD_LAYER_VALUE;

    public const string PaletteName = "Palette";

    static readonly Color DeskColor = Color.Hex("#f6d7a7");

    static CCanvasController AddBoard(Node paint, Camera camera, CLineConfig line)
    {
        paint.Add("Desk").Sprite("hub/painting/desk").Order(0, "BG").OnLayer(DeskLayer);
        // Bare while the bucket or the eraser is in hand, it gives back the colours.
        paint.Add(PaletteName).At(Screen.Pick(1090, 1275, 1020), 60).Sprite("hub/painting/palette")
            .Order(1, "BG").OnLayer(DeskLayer).Box(360, 460);

        var board = paint.Add("PaintCanvas");
        var canvas = board.Attach<CCanvasController>();
        board.Add("Board").Sprite("hub/painting/board#frame").Order(1)
            .With(new CShadowCreator { p_ShadowPosOffset = new(0, -22, 0) });

        // The orders keep the paint at 2 between the frame at 1 and the outline at 5, so that
        // colour doesn't hide the lines; the corners at 6 lie over both.
        var back = canvas.BackLayerController = board.Add("BackLayer").Attach(new CBackLayerController { Order = 2 });
        var edge = Sprite.Box(canvas.m_ManualCanvasSize.X, 20);
        back.Preview = back.Node.Add("Preview").Attach(new Sketch { Order = 3 });
        back.TopDecor = back.Node.Add("TopDecor").Sprite(edge).Order(4).Tint(Color.White.WithAlpha(0.3f));
        back.BotDecor = back.Node.Add("BotDecor").Sprite(edge).Order(4).Tint(Color.Black.WithAlpha(0.08f));
        canvas.OutlineLayerController = board.Add("Outline").Attach(new COutlineLayerController { Order = 5 });
        canvas.CanvasCameraController = board.Add("CanvasCamera").Attach(new CCanvasCameraController { BackLayer = back });
        board.Add("Corners").Sprite("hub/painting/board#corners").Order(6);
        // The playzone camera shows DeskLayer alone, and the parts added to the board name no
        // layer themselves, so this comes after them.
        board.OnLayer(DeskLayer);

        canvas.ScreenCamController = camera.Node.Attach(new CScreenCameraController { Canvas = canvas, LineConfig = line });
        canvas.ScreenCamController.CameraSize.BackgroundColor = DeskColor;
        return canvas;
    }
}
