/*
 * Switches the painting desk between its tools and hands each choice on to the line that paints. A
 * choice runs through OnClickTool, which slides the columns; for the brush and the pencil it goes
 * on to a scroll method, which picks the saved item, copies its look to the held tool and applies
 * its setting through Use. OnCreated has to build the columns first, since the tool methods work
 * through them. It leaves the panel hidden until a page is loaded, and leaving that page depends
 * on a successful save.
 */
namespace Zingo.Hub.Painting;

/// <summary>
/// Everything around the board: the tool holder, the size slider, the two pickers and the way back to the list.
/// </summary>
public sealed partial class CPaintingUI() : OnDemandSingleton<CPaintingUI>("Canvas", OnLoadType.DESTROY)
{
    public CPaintingSettingsUI m_SettingUI = null!;
    /// <summary>
    /// Places in the pickers, counted from zero. Each must be below the number of items, since
    /// Choose indexes its array with it. They outlast a change of tool, so coming back to the brush
    /// finds the same pot.
    /// </summary>
    public int m_SavedPencilIndex = 2, m_SavedBrushIndex = 11;

    CUIPaintingLeftColumn m_UILeftColumnIns = null!;
    CUIPaintingMiddleColumn m_UIMiddleColumnIns = null!;
    CUIPaintingRightColumn m_UIRightColumnIns = null!;
    /// <summary>
    /// Holds either the brush or the pencil, since OnClickTool leaves it alone for tools without a
    /// picker; from the bucket, OnClickPalette can thus go back to the pencil.
    /// </summary>
    PaintingTool lastColorTool = PaintingTool.Pencil;

    public Node MainContentPanel => Node["ContentPanel"];

    public Node LeftColumnGO => MainContentPanel["LeftColumn"];

    public Node MiddleColumnGO => MainContentPanel["MiddleColumn"];

    public Node RightColumnGO => MainContentPanel["RightColumn"];

    public PaintingTool CurrentPaintingTool => m_UILeftColumnIns.CurPaintingTool;

    TwoTapButton BackBtn => MainContentPanel["BackBtn"].Require<TwoTapButton>();

    /// <summary>The palette on the desk, bare while no colours are offered, takes back the last tool that has them.</summary>
    public void OnClickPalette(Node palette)
    {
        if (CurrentPaintingTool is PaintingTool.Brush or PaintingTool.Pencil)
            return;
        AudioManager.Play(PaintSounds.Take);
        palette.PunchScale(new Vector3(0.08f), 0.4f);
        OnClickTool(lastColorTool);
    }

    public void OnClickTool(PaintingTool tool)
    {
        bool hasPicker = tool is PaintingTool.Brush or PaintingTool.Pencil;
        if (hasPicker)
            lastColorTool = tool;
        m_UILeftColumnIns.SetupTool(tool);
        m_UIMiddleColumnIns.Move(isShown: tool != PaintingTool.StarBucket);
        m_UIRightColumnIns.Move(isShown: hasPicker);
        // For tools without a picker the right column slides off whole, and this method leaves the
        // line's brush, colour and texture as they are.
        if (!hasPicker)
            return;
        m_UIRightColumnIns.Brushes.Move(isShown: tool == PaintingTool.Brush);
        m_UIRightColumnIns.Pencils.Move(isShown: tool == PaintingTool.Pencil);
        if (tool == PaintingTool.Brush)
            OnClickBrushScroll(m_SavedBrushIndex);
        else
            OnClickPencilScroll(m_SavedPencilIndex);
    }

    public void OnClickBrushScroll(int index)
    {
        var item = m_UIRightColumnIns.Brushes.Choose(m_SavedBrushIndex = index);
        var brush = item.Require<CChangeBrushOnClickController>();
        m_UILeftColumnIns.BrushTool.Look.CopyFrom(item.Require<ToolLook>());
        Use(PaintingTool.Brush, brush.Brush, brush.p_BrushType, brush.p_SolidColor, brush.p_Tex);
    }

    public void OnClickPencilScroll(int index)
    {
        var item = m_UIRightColumnIns.Pencils.Choose(m_SavedPencilIndex = index);
        m_UILeftColumnIns.PencilTool.Look.CopyFrom(item.Require<ToolLook>());
        // The null brush makes the pencil tool keep the brush it has. As the type is not Pattern,
        // applying the setting also clears the line's texture.
        Use(PaintingTool.Pencil, null, BrushType.Pencil, item.Require<CChangeColorOnClickController>().Color, null);
    }

    /// <summary>Gives the bucket, if it is in use, a colour or a pattern by chance.</summary>
    public void ChangeRandomBucket()
    {
        if (CurrentPaintingTool != PaintingTool.StarBucket)
            return;
        var (data, plain) = (CPaintingDataManager.Instance, CPaintingDataManager.DefaultPaintColor);
        // A draw of 0.7 gives a plain colour, one of 0.5 or less a pattern. With a pattern the
        // line's colour is set to white, so the default colour passed along is stored but does not
        // tint the texture.
        if (Rand.Value > 0.5f)
            Use(PaintingTool.StarBucket, null, BrushType.Solid, data.GetRandomColor(), null);
        else
            Use(PaintingTool.StarBucket, null, BrushType.Pattern, plain, data.GetRandomPatternTex());
        AudioManager.Play(PaintSounds.Bucket);
    }

    public void EnableCoverPanel(bool enable) => MainContentPanel["CoverPanel"].IsActive = enable;

    public void EnableContentPanel() => MainContentPanel.IsActive = true;

    public void DisableContentPanel() => MainContentPanel.IsActive = false;

    public void OnBackToSettingSection() => BackBtn.Tap();

    public void ResetButton() => BackBtn.Disarm();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;
        (m_UILeftColumnIns, m_UIMiddleColumnIns, m_UIRightColumnIns) =
            (new(LeftColumnGO), new(MiddleColumnGO), new(RightColumnGO));
        // Comes before the first tool is chosen, because arranging a picker moves its home and a
        // slide reads that home as it starts.
        SetupUI(CPaintingManager.Layout);

        var manager = CPaintingManager.Instance;
        BackBtn.Tapped.Listen(m_SettingUI.ResetButton);
        BackBtn.Confirmed.Listen(LeavePage);
        manager.OnDisablePlayzoneSection.Listen(DisableContentPanel);
        manager.OnLoadPageConfig.Listen(EnableContentPanel);
        OnClickTool(PaintingTool.Pencil);
        DisableContentPanel();
    }

    /// <summary>A painting that the disk refuses stays on its page, where the next try to leave saves it again.</summary>
    static void LeavePage()
    {
        if (CPaintingManager.Instance.SavePaintData(forceSaving: true))
            CPaintingManager.Instance.OnUnloadPageConfig.Raise();
        else
            Log.Error($"The painting of \"{CAppData.SelectedPageConfig?.UniqueId}\" could not be saved, so its page stays open.");
    }

    void SetupUI(CPaintConfig.SResolutionData layout)
    {
        // With an empty layout the pieces keep the places they had when the drawers were built and
        // took them as home.
        if (layout.IsEmpty)
            return;
        m_UILeftColumnIns.Arrange(layout);
        m_UIMiddleColumnIns.SetSizeSliderPos(layout.SizeSliderPos);
        m_UIRightColumnIns.Pencils.Arrange(layout.PencilScrollPos, layout.PencilScrollScale);
        m_UIRightColumnIns.Brushes.Arrange(layout.BrushScrollSPos, layout.BrushScrollScale);
    }

    void Use(PaintingTool tool, CBrush? brush, BrushType type, Color color, Texture? texture) =>
        m_UILeftColumnIns[tool].ChangeBrushConfig(brush, type, color, texture);
}
