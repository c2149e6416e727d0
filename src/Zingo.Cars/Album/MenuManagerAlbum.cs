/*
 * Keeps the row of vehicle buttons in step with the album's shown page. A tap passes from the
 * button to the menu, which shrinks the old page's button and has the album slide its strip. When
 * a slide ends, the album calls back to enlarge the button of the page it then holds, so flicks
 * and taps end alike.
 */
namespace Zingo.Cars;

/// <summary>The row of vehicle buttons under the album's pages: the shown page's is larger and blue, a tap turns to its page.</summary>
public sealed class MenuManagerAlbum : Component
{
    static readonly Slot<MenuManagerAlbum?> instance = new();

    public static MenuManagerAlbum? ST_Instance => instance.Value;

    public List<ButtonItem> p_ListBtn = [];
    public int p_Index;

    /// <summary>
    /// The first menu created holds the slot, and only that one clears it when destroyed.
    /// </summary>
    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        // A negative index counts as page 0, as in the album.
        p_Index = Math.Max(0, GameManager.Instance.p_IndexSnapshot);
        InitBtnClick(p_Index);
    }

    public void InitBtnClick(int page)
    {
        if (page >= 0 && page < p_ListBtn.Count)
            p_ListBtn[page].ZoomBtnChoose(p_ListBtn[page].m_SizeBtnChoose);
    }

    public void DefaultBtnClick(int page)
    {
        if (page >= 0 && page < p_ListBtn.Count)
            p_ListBtn[page].DefaultBtn();
    }

    public void OnClick(int page, CAR_TYPE car)
    {
        if (CreateSnapShot.ST_Instance is not { } album)
            return;
        p_Index = album.p_Index;
        DefaultBtnClick(p_Index);
        // Must come before the album's index changes: it plays the page sound only if the two
        // differ. The slide's end then reads the new index.
        album.OnclickCar(car, page);
        album.p_Index = page;
        p_Index = page;
    }
}

/// <summary>One vehicle button of the album's row.</summary>
public sealed class ButtonItem : Component, ITapHandler
{
    public int p_IndexItem;
    public CAR_TYPE p_TypeCar;
    public Vector3 p_SizeBtn = Vector3.One, p_ScaleBtnChooseRatio = new(1.3f, 1.3f, 1);
    public Color p_ColorBtn, p_ColorBtnChoose = Color.FromBytes(74, 80, 207);
    public Vector3 m_SizeBtnChoose;
    public Node? m_ImageBtn;

    protected override void OnFirstFrame()
    {
        p_ColorBtn = Color.FromBytes(199, 120, 35);
        // With the defaults, 1 × 1.3 gives 1.3 in x and y.
        m_SizeBtnChoose = new Vector3(p_SizeBtn.X * p_ScaleBtnChooseRatio.X, p_SizeBtn.Y * p_ScaleBtnChooseRatio.Y, 1);
        m_ImageBtn?.Tint(p_ColorBtn);
    }

    public void OnTap(Pointer pointer) => OnClickItem();

    public void OnClickItem()
    {
        // Ignores taps until the album's first frame has run, and taps on the page already shown.
        if (CreateSnapShot.ST_Instance is not { p_IsChangePage: true } album || p_IndexItem == album.p_Index)
            return;
        ScrollingPage.ST_Instance?.p_IsScroll = false;
        ZoomBtnChoose(m_SizeBtnChoose);
        MenuManagerAlbum.ST_Instance?.OnClick(p_IndexItem, p_TypeCar);
    }

    public void ZoomBtnChoose(Vector3 size)
    {
        Node.ScaleTo(size, 0.2f);
        m_ImageBtn?.Tint(p_ColorBtnChoose);
    }

    public void DefaultBtn()
    {
        Node.ScaleTo(p_SizeBtn, 0.2f);
        m_ImageBtn?.Tint(p_ColorBtn);
    }
}
