/*
 * Carries a page turn from its start until the book lies flat again. A drag method calls
 * BeginTurn, which fixes the direction, hands out the pictures and makes the first Curl. OnUpdate
 * or the UpdateBook methods then move the corner, and a tween ends in LayFlat, or in Flip if the
 * page goes over. The steps share mode, which decides what Front, Back, Beneath and BookCorner
 * refer to, and followPoint, the last point curled to.
 */
namespace Zingo.Hub.Practice;

/// <summary>Which way a page is turned.</summary>
public enum FlipMode { RightToLeft, LeftToRight }

// Beginning and ending a turn. Points are in the space of the book's panel.
public sealed partial class CTowelController
{
    const float FollowRate = 10, SettleStep = 0.025f;
    const int SettleSteps = 6;

    public List<Sprite> bookPages = [];

    /// <summary>The index of the right-hand page.</summary>
    public int currentPage;

    /// <summary>Whether a turning page follows the finger.</summary>
    public bool interactable = true;
    public bool enableShadowEffect = true;

    /// <summary>The shadow that seats the towel on the sand, shown only while it lies flat and face up.</summary>
    public Node? Seat;

    bool pageDragging;
    FlipMode mode;
    Vector2 followPoint;

    /// <summary>Raised when a page has been turned right over.</summary>
    public Signal OnFlip { get; } = new();

    public int TotalPageCount => bookPages.Count;

    Vector2 FingerPoint => BookPanel.ScreenToLocal(Input.Position);

    public void DragRightPageToPoint(Vector2 point)
    {
        if (currentPage < TotalPageCount)
            BeginTurn(FlipMode.RightToLeft, point);
    }

    public void DragLeftPageToPoint(Vector2 point)
    {
        if (currentPage > 0)
            BeginTurn(FlipMode.LeftToRight, point);
    }

    public void OnMouseDragRightPage()
    {
        if (interactable)
            DragRightPageToPoint(FingerPoint);
    }

    public void OnMouseDragLeftPage()
    {
        if (interactable)
            DragLeftPageToPoint(FingerPoint);
    }

    public void OnMouseRelease()
    {
        if (interactable)
            ReleasePage();
    }

    /// <summary>Lets a page that is being turned fall back shut.</summary>
    public void ReleasePage()
    {
        if (!pageDragging)
            return;
        // Cleared before the tween starts, or OnUpdate could go on pulling the corner towards the
        // finger.
        pageDragging = false;
        TweenBack();
    }

    public void TweenBack() => Run(TweenTo(BookCorner, LayFlat));

    public void TweenForward() => Run(TweenTo(BookCorner.WithX(-BookCorner.X), Flip));

    public void Flip()
    {
        // A leaf has two faces, so a towel at 2 that is turned from the left goes to 0. LayFlat
        // reads the new index, and listeners to OnFlip find the book already flat.
        currentPage += 2 * Side;
        LayFlat();
        OnFlip.Raise();
    }

    protected override void OnUpdate()
    {
        // A frame of 0.02 s covers a fifth of the distance left; the clamp keeps frames longer
        // than 0.1 s from overshooting.
        if (pageDragging && interactable)
            Curl(mode, Vector2.Lerp(followPoint, FingerPoint, Maths.Clamp01(Time.Delta * FollowRate)));
    }

    static void SetSprite(Image page, Sprite? sprite)
    {
        (page.Sprite, page.IsEnabled) = (sprite, sprite is not null);
        foreach (var child in page.Node.Children)
            child.IsActive = sprite is not null;
    }

    Sprite? Page(int index) => bookPages.ElementAtOrDefault(index);

    void BeginTurn(FlipMode direction, Vector2 point)
    {
        (mode, pageDragging) = (direction, true);
        // With two pages and currentPage at 2, a turn from the left puts page 1 on the front and 0
        // on the back. Beneath would be -1, for which Page gives null and SetSprite hides the
        // image and its word.
        var top = direction == FlipMode.RightToLeft ? currentPage : currentPage - 1;
        SetSprite(Front, Page(top));
        SetSprite(Back, Page(top + Side));
        SetSprite(Beneath, Page(top + 2 * Side));
        Left.Node.IsActive = Right.Node.IsActive = true;
        Seat?.IsActive = false;
        HangInMasks();
        Curl(direction, point);
    }

    void LayFlat()
    {
        pageDragging = false;
        foreach (var image in new[] { Left, Right, Shadow, ShadowLTR })
            Hang(image, BookPanel).IsActive = false;
        Place(Hang(LeftNext, BookPanel), EndBottomLeft);
        Place(Hang(RightNext, BookPanel), SpineBottom);
        SetSprite(LeftNext, Page(currentPage - 1));
        SetSprite(RightNext, Page(currentPage));
        Seat?.IsActive = currentPage == TotalPageCount;
    }

    IEnumerable<Wait> TweenTo(Vector2 to, Action onFinish)
    {
        // Worked out once, because Curl moves followPoint. Five of the six steps are drawn, over
        // 0.125 s, and onFinish replaces the sixth.
        var step = (to - followPoint) / SettleSteps;
        for (var i = 1; i < SettleSteps; i++)
        {
            Curl(mode, followPoint + step);
            yield return Wait.Seconds(SettleStep);
        }
        onFinish();
    }
}
