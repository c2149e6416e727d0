namespace Zingo.Hub.Topics;

// A swipe, or the next button, first slides the whole panel to the left. Once that has docked, the grid scrolls and pages
// inside it, and the previous button shows. Standing to the right, the panel still shows a clear part of the next column.
public sealed partial class CTitleChoiceUI
{
    /// <summary>How far to the right the panel can stand: little enough that nearly half of the third column shows.</summary>
    public const float m_ScrollRectTransBoundaryX = 200;

    const float m_AutoScrollSpeed = 6, m_MaxSwipeVelocityX = 14, m_ReferenceResolutionX = 800;
    const float DragGain = 18, FlingGain = 5, GlideBraking = 2;
    const float NearEnd = 10, NearTarget = 3, PulledPastStart = 1;

    public CCustomScrollRect ScrollRect = null!;
    public GridLayout Grid = null!;
    public Button PreviousButton = null!, NextButton = null!;

    float contentStart, pagingTarget, m_CurSwipeVelocityX, m_MouseDown, lastStroke;
    int m_SwipeDirection = 1;
    bool m_IsAutoScrolling, m_DoEndPreBtn, isHoldingPanel;

    public enum ScrollState
    {
        /// <summary>The panel moves and the grid is locked.</summary>
        None_UI,

        /// <summary>The panel is docked and the grid scrolls.</summary>
        UI,
    }

    /// <summary>The size of a world unit at which the panel follows the finger exactly.</summary>
    public static float PixelsPerUnit => DragGain / ScreenFactor;

    public ScrollState State { get; private set; }

    static float ScreenFactor => Screen.Width / m_ReferenceResolutionX;

    float ContentEnd => -contentStart;

    float CellDistance => Grid.Pitch.X;

    float PanelX { get => ScrollRect.Node.Ui.X; set => ScrollRect.Node.Ui.X = value; }

    float ContentX { get => ScrollRect.Offset; set => ScrollRect.Offset = value; }

    public void EnableAutoScroll(bool enable) => m_IsAutoScrolling = enable;

    public void OnClickScrollNext()
    {
        if (State == ScrollState.UI)
            PageTo(ContentX - (CellDistance - (contentStart - ContentX) % CellDistance));
        else
            (m_CurSwipeVelocityX, m_SwipeDirection, isHoldingPanel) = (m_MaxSwipeVelocityX, -1, false);
    }

    public void OnClickScrollPre()
    {
        if (m_DoEndPreBtn)
            Undock(m_MaxSwipeVelocityX);
        else
            PageTo(ContentX + (CellDistance - (ContentX - ContentEnd) % CellDistance));
    }

    /// <summary>The content is centred, and the window shows two columns.</summary>
    void FixScrollContent()
    {
        var columns = MathF.Ceiling(m_TopicBtnGOList.Count / 2f);
        ContentX = contentStart = MathF.Max(0, (CellDistance * (columns - 2) - Grid.Padding.Left) / 2);
    }

    void UpdateUI()
    {
        m_DoEndPreBtn = ContentX > contentStart - NearEnd && PanelX == 0;
        NextButton.IsInteractable = State == ScrollState.None_UI || ContentX > ContentEnd + NearEnd;
    }

    void UpdateScroll()
    {
        var isDocked = State == ScrollState.UI;
        ScrollRect.CanScroll = PreviousButton.Node.IsActive = isDocked;

        // Tracked in both states, so that the panel does not jump when it comes loose under a moving finger.
        var fingerX = Camera.Main.ScreenToWorld(Input.Position).X;
        var stroke = Input.Pressed ? 0 : fingerX - m_MouseDown;
        if (isDocked)
            ScrollGrid();
        else
            SlidePanel(stroke);
        (m_MouseDown, lastStroke) = (fingerX, stroke);
    }

    void ScrollGrid()
    {
        if (ContentX > contentStart + PulledPastStart)
        {
            Undock(MathF.Min(MathF.Abs(ScrollRect.Velocity), m_MaxSwipeVelocityX));
        }
        else if (m_IsAutoScrolling)
        {
            ContentX = float.Lerp(ContentX, pagingTarget, MathF.Min(1, Time.Delta * m_AutoScrollSpeed));
            if (MathF.Abs(ContentX - pagingTarget) < NearTarget)
                (ContentX, m_IsAutoScrolling) = (pagingTarget, false);
        }
    }

    void SlidePanel(float stroke)
    {
        ContentX = contentStart;
        if (Input.Held)
        {
            PanelX += stroke * DragGain / ScreenFactor;
        }
        else if (isHoldingPanel)
        {
            // A finger often lifts where it was last seen, and then its speed is that of the frame before.
            var fling = stroke == 0 ? lastStroke : stroke;
            m_CurSwipeVelocityX = MathF.Min(MathF.Abs(ScreenFactor * fling * FlingGain), m_MaxSwipeVelocityX);
            m_SwipeDirection = fling < 0 ? -1 : 1;
        }
        isHoldingPanel = Input.Held;

        if (m_CurSwipeVelocityX > 0 && !Input.Held)
        {
            PanelX += m_SwipeDirection * m_CurSwipeVelocityX;
            m_CurSwipeVelocityX -= GlideBraking * Time.Delta;
        }
        PanelX = MathF.Min(PanelX, m_ScrollRectTransBoundaryX);
        if (PanelX < 0)
            Dock();
    }

    void Dock()
    {
        (State, PanelX, m_CurSwipeVelocityX, isHoldingPanel) = (ScrollState.UI, 0, 0, false);
        ScrollRect.StopMovement();
    }

    void Undock(float speed)
    {
        (State, m_CurSwipeVelocityX, m_SwipeDirection, m_IsAutoScrolling) = (ScrollState.None_UI, speed, 1, false);
        ScrollRect.StopMovement();
        ContentX = contentStart;
    }

    void PageTo(float x)
    {
        ScrollRect.StopMovement();
        (pagingTarget, m_IsAutoScrolling) = (Math.Clamp(x, ContentEnd, contentStart), true);
    }
}
