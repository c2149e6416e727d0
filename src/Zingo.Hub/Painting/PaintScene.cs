/*
 * Puts the scene together: Prepare records the activity and the topic, and Build makes the studio
 * and the desk in one stage, each seen by its own camera. The paint box, line settings and data
 * manager are made first because the sections read or share them. CPaintingManager gets both
 * cameras and the canvas controller. The pages' UI goes into the tools, and the tools' sticker
 * goes back to the canvas, which fixes the order of the calls.
 */
namespace Zingo.Hub.Painting;

/// <summary>A studio in which colouring pages hang on a line, and the desk on which one of them is painted.</summary>
sealed partial class PaintScene() : Scene(GlobalDefine.ZINGO_SCENE_ACTIVITY_PAINT)
{
    // Both sections are laid out on canvases of this height, on which the kit's buttons need enlarging on wide screens.
    const float CanvasHeight = 1536;

    public override IReadOnlyList<string> Entries => [.. Topic.All.Select(topic => topic.Name), UserCache.TOPIC_MIX];

    public override void Prepare(string? entry)
    {
        UserCache.SetActivityName(ActivityName.Painting);
        UserCache.SetGameTopicName(entry ?? TopicNames.Farm);
    }

    protected override void Build(Stage stage)
    {
        var box = new PaintBox();
        var line = stage.Add("LineConfig").Attach<CLineConfig>();
        stage.Sounds(PaintSounds.All).Music("Music-Stroll", volume: 0.7f);
        // Pots without a pattern are left out of m_PatternList, so an index into it isn't an index
        // into the pots.
        stage.Add("DataManager").With(new CPaintingDataManager
        {
            m_LineConfig = line,
            m_ColorList = [.. PaintBox.BucketColors],
            m_PatternList = [.. box.Pots.Select(pot => pot.Pattern).OfType<Texture>()],
            m_StickerList = [.. PaintBox.Stickers],
        });
        var manager = stage.Add("GameManager").Attach<CPaintingManager>();

        var paint = stage.Add("Paint");
        manager.ContentChoiceCamera = paint.Camera(name: "CameraContentChoice").Tagged(Camera.MainTag).With<Raycaster>()
            .Require<Camera>();
        manager.PlayzoneCamera = paint.Camera(name: "CameraPlayzone").Inactive().Require<Camera>();
        // The layers split the stage: the studio's camera sees all but the desk and the other
        // camera the desk alone, so whatever belongs to the desk needs DeskLayer.
        manager.ContentChoiceCamera.Layers = LayerMask.All.Without(DeskLayer);
        manager.PlayzoneCamera.Layers = LayerMask.Of(DeskLayer);

        var pages = AddStudio(stage, manager.ContentChoiceCamera);
        manager.m_CanvasController = AddBoard(paint, manager.PlayzoneCamera, line);
        manager.m_CanvasController.p_StickerController = AddTools(stage, manager.PlayzoneCamera, pages, line, box);
    }

    static Node CanvasOf(Stage stage, string name, Camera camera) =>
        stage.CameraCanvas(name, camera).ScaledFor(2048, CanvasHeight);

    static TwoTapButton AddExit(Node panel, string name, Icon icon)
    {
        // Turns screen units into canvas units: were Screen.Height 768, the scale would be 2 and
        // the inset twice EdgeDistance.
        float scale = CanvasHeight / Screen.Height, inset = KitButtons.EdgeDistance * scale;
        return panel.TwoTapButton(name, icon).Anchor(Corner.TopLeft, inset, -inset).Scaled(scale)
            .Set<Button>(button => button.DisabledOpacity = 1).Require<TwoTapButton>();
    }
}
