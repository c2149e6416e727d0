/*
 * Builds the buttons of the picture list, fills them as pictures load, and scrolls them. The first
 * load creates a button for each picture in the bundle; each load then fills the next button and
 * gives it two listeners, one that changes the main picture and one that marks the choice. The
 * content's X runs from scrollReach at the first column down to -scrollReach at the last. The
 * arrows only set a target, and the update moves the content towards it.
 */
namespace Zingo.Hub.Puzzle;

// The list of pictures, two rows high, of which two columns show.
public sealed partial class CPuzzleUI
{
    public const int ListRows = 2, ColumnsInView = 2;

    const float AutoScrollSpeed = 10, Arrived = 3, NearTheEnd = 10, ThumbnailSize = 235;

    public Template m_ContentBtnPrefb = null!;
    public CCustomScrollRect m_CustomScrollRect = null!;
    public GridLayout m_GridGroupLayout = null!;
    public Button m_ScrollPreBtn = null!, m_ScrollNextBtn = null!;

    readonly List<CContentBtnData> m_ContentBtnDataList = [];
    CContentBtnData? m_LastClickedContentBtn;
    float scrollReach, scrollTarget;
    bool m_IsAutoScrolling;

    UiRect Content => m_GridGroupLayout.Node.Ui;

    float CellDistance => m_GridGroupLayout.Pitch.X;

    /// <summary>Gives the picture that has just been loaded its button.</summary>
    public void OnUpdateContentUI()
    {
        var data = Manager.DataManager;
        if (m_ContentBtnDataList.Count == 0)
            CreateButtons(data.TotalAssetInBundle);
        // Buttons fill in load order, so this must run once per load, after LoadedCount has grown.
        // A button not yet filled has no listener.
        var button = m_ContentBtnDataList[data.LoadedCount - 1];
        if (data.PuzzleImgContentList is [.., var image])
            ShowImage(button, image);
        else
            ShowFigure(button, data.PuzzleSpineContentList[^1]);
        button.Button.Clicked.Listen(() => Select(button));
        if (m_LastClickedContentBtn is null)
            Mark(button);
    }

    /// <summary>
    /// Replays the tap on the marked button. Select ignores it, so the board size stays, but a
    /// figure moves on to its next animation.
    /// </summary>
    public void TriggerLastContentBtn() => m_LastClickedContentBtn?.Button.Clicked.Raise();

    /// <summary>
    /// Goes to the next whole column. With a pitch of 354 and a reach of 531, X = 531 leads to 177,
    /// and so does X = 400, as 131 of the column is already scrolled and 223 remains.
    /// </summary>
    public void OnClickScrollNext() => ScrollTo(Content.X - (CellDistance - (scrollReach - Content.X) % CellDistance));

    public void OnClickScrollPre() => ScrollTo(Content.X + (CellDistance - (Content.X + scrollReach) % CellDistance));

    public void EnableAutoScroll(bool enable) => m_IsAutoScrolling = enable;

    protected override void OnUpdate()
    {
        if (m_IsAutoScrolling)
        {
            float x = Maths.Lerp(Content.X, scrollTarget, Time.Delta * AutoScrollSpeed);
            m_IsAutoScrolling = !Maths.Near(x, scrollTarget, Arrived);
            // The easing covers a share of the remaining way each frame, so the last bit is
            // snapped. Left 2 short of a column, the next tap would only travel those 2.
            Content.X = m_IsAutoScrolling ? x : scrollTarget;
        }
        // When all columns fit, scrollReach is 0 and both tests fail, which turns both arrows off.
        m_ScrollPreBtn.IsInteractable = Content.X < scrollReach - NearTheEnd;
        m_ScrollNextBtn.IsInteractable = Content.X > NearTheEnd - scrollReach;

        var window = m_CustomScrollRect.Node.Ui.Bounds;
        // Only the inner board is switched; the root's bounds are still read to see when it comes
        // back into view.
        foreach (var button in m_ContentBtnDataList)
            button.Board.IsActive = button.Root.Ui.Bounds.Overlaps(window);
    }

    static void ShowImage(CContentBtnData button, CPuzzleImageSO image)
    {
        button.Board.Tint(Color.White).Require<Image>().Sprite = image.ImageSource;
        button.Button.Clicked.Listen(() => Manager.ChangeMainImgBG(image));
    }

    /// <summary>Each tap on a figure moves it on to its next animation.</summary>
    static void ShowFigure(CContentBtnData button, CTopicContentSO content)
    {
        var (figure, animation) = (button.Board["Spine"].Require<RigView>(), 0);
        Manager.InitSpineRender(figure, content, ThumbnailSize);
        if (content.Color != Color.Clear)
            button.Board.Tint(content.Color);
        button.Button.Clicked.Listen(() =>
        {
            // The counter belongs to this button and wraps: with three animations, taps give 1, 2,
            // 0.
            animation = (animation + 1) % content.AnimNameArr.Count;
            Manager.SetSpineMainAnimIndex(animation);
            Manager.ChangeMainSpineBG(content);
            Manager.PlayContentVoice();
            Manager.InitSpineRender(figure, content, ThumbnailSize);
        });
    }

    void CreateButtons(int count)
    {
        for (int i = 1; i <= count; i++)
        {
            var button = new CContentBtnData(Content.Node.Add(m_ContentBtnPrefb).Named($"ContentBtn_{i}"));
            button.Board.Tint(CConfigManager.Instance.PuzzleGameConfig!.SettingBoardColor);
            m_ContentBtnDataList.Add(button);
        }
        m_GridGroupLayout.Arrange();
        // Half the width of the hidden columns, as X is measured from the centred position. Ten
        // pictures make 5 columns, 3 of them hidden, so a pitch of 354 gives 531; four or fewer
        // give 0.
        Content.X = scrollReach = Math.Max(0, CellDistance / 2 * (MathF.Ceiling((float)count / ListRows) - ColumnsInView));
    }

    void Select(CContentBtnData button)
    {
        if (button == m_LastClickedContentBtn)
            return;
        Manager.SettingSection.ResetToDefault();
        Mark(button);
    }

    void Mark(CContentBtnData button)
    {
        m_LastClickedContentBtn?.Root.Tint(Color.White);
        m_LastClickedContentBtn = button;
        button.Root.Tint(Palette.Orange);
    }

    void ScrollTo(float x)
    {
        m_CustomScrollRect.StopMovement();
        (scrollTarget, m_IsAutoScrolling) = (Maths.Clamp(MathF.Round(x), -scrollReach, scrollReach), true);
    }

    /// <summary>The parts of a picture button; its own image is its frame.</summary>
    sealed record CContentBtnData(Node Root)
    {
        public Node Board { get; } = Root["Board"];

        public Button Button => Root.Require<Button>();
    }
}
