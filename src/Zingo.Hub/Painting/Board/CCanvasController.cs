using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

/// <summary>The board: it shows the chosen page, changes between the list and the page, and keeps the painting.</summary>
public sealed partial class CCanvasController : Component
{
    const float SectionChangeSeconds = 0.7f;

    public float CamMaxZoomInPercent = 500;
    public bool m_IsManualSize = true;
    public Vector2 m_ManualCanvasSize = new(1469, 1300);

    /// <summary>Opaque, since a painting is kept as a JPEG.</summary>
    public Color DefaultBGColor = Color.White;

    public bool ForceClearOnStart;

    /// <summary>How far beyond the canvas a line goes on.</summary>
    public int InputTresholdMargin = 300;

    public CBackLayerController BackLayerController = null!;
    public COutlineLayerController OutlineLayerController = null!;
    public CCanvasCameraController CanvasCameraController = null!;
    public CScreenCameraController ScreenCamController = null!;
    public CStickerController p_StickerController = null!;

    bool m_FirstEnterScene = true;
    Routine? sectionChange;

    public CPageConfig? PageConfig { get; private set; }

    public Signal<CPageConfig> OnPageChange { get; } = new();

    public List<CStickerController> StickersInPaint { get; } = [];

    public InkLayers? Outline => (PageConfig as CAdvancedPageConfig)?.Outline;

    public RegionMap? RegionTexture { get; private set; }

    /// <summary>In world units, each of which is a pixel of the painting.</summary>
    public Vector2 Size { get; private set; }

    public float Width => Size.X;

    public float Height => Size.Y;

    public float OrthographicSizeRef { get; set; } = 768;

    public Vector3 ScreenCameraPos { get; set; } = new(-50, 14, 0);

    static CPaintingManager Manager => CPaintingManager.Instance;

    public void Init()
    {
        Manager.OnLoadPageConfig.Listen(LoadPageConfig);
        Manager.OnUnloadPageConfig.Listen(UnloadPageConfig);
    }

    public void LoadPageConfig()
    {
        if ((CAppData.SelectedPageConfig ?? PageConfig) is not { } page)
            return;
        SetActivePageConfig(page);
        EnableBoardBack(true);
        EnableOutlineBack(true);
        sectionChange?.Stop();
        sectionChange = Run(GameUtils.DelayOneFrameCallback(() => Manager.DeloyCameraEffect(
            Manager.ContentChoiceCamera, Manager.PlayzoneCamera, SectionChangeSeconds, OnLateLoadPage)));
    }

    public void UnloadPageConfig()
    {
        CreateNewEgg();
        ClearStickers();
        EnableStickerController(false);
        if (m_FirstEnterScene)
        {
            m_FirstEnterScene = false;
            OnLateUnloadPage();
            return;
        }
        Manager.DeloyCameraEffect(Manager.PlayzoneCamera, Manager.ContentChoiceCamera, SectionChangeSeconds, () =>
        {
            Manager.DisablePlayzoneSection();
            OnLateUnloadPage();
        });
    }

    public void SetActivePageConfig(CPageConfig page)
    {
        if (page != PageConfig)
            PageConfig?.Release();
        (PageConfig, Size) = (page, m_IsManualSize ? m_ManualCanvasSize : page.GetSize());
        RegionTexture = (page as CAdvancedPageConfig)?.RegionTexture;
        BackLayerController.SetNewSize(Size);
        OutlineLayerController.SetNewSize(Outline, Size);
        if (!p_StickerController.Initialized)
            p_StickerController.Init(this);
        LoadFromDiskOrClear();
        OnPageChange.Raise(page);

        // The lines, their areas and the painting are made in this one frame, and what the making worked with, an area
        // map's lists of pixels among it, would otherwise stay among the oldest garbage for as long as the page is open.
        Scenes.ReleaseUnusedMemory();
    }

    public void EnableBoardBack(bool enable) => BackLayerController.Node.IsActive = enable;

    public void EnableOutlineBack(bool enable) => OutlineLayerController.Node.IsActive = enable && Outline is not null;

    public void EnablePaintComponent(bool enable)
    {
        EnableBoardBack(enable);
        ScreenCamController.IsEnabled = enable;
    }

    public void EnableStickerController(bool enable) => p_StickerController.Node.IsActive = enable;

    public void CreateNewEgg()
    {
        if (p_StickerController is { Initialized: true, InEggForm: false })
            p_StickerController.PrepareToCreateNewEgg();
    }

    public void ClearStickers()
    {
        foreach (var sticker in StickersInPaint.Where(sticker => sticker.IsAlive()))
            sticker.Node.Destroy();
        StickersInPaint.Clear();
    }

    /// <summary>Whether a point of the world lies on the canvas or in its margin.</summary>
    public bool isCoordWithinRect(Vector2 position) => Rect.Around(Node.XY, Size).Grown(InputTresholdMargin).Contains(position);

    protected override void OnCreated()
    {
        if (DefaultBGColor.A is > 0 and < 1)
            DefaultBGColor = Color.Clear;
    }

    protected override void OnFirstFrame()
    {
        if (ForceClearOnStart)
            After(0, ClearCanvas);
    }

    protected override void OnDestroyed() => PageConfig?.Release();

    void OnLateLoadPage()
    {
        Manager.DisableContentSection();
        EnablePaintComponent(true);
        EnableStickerController(true);
    }

    void OnLateUnloadPage()
    {
        EnablePaintComponent(false);
        EnableOutlineBack(false);
    }
}
