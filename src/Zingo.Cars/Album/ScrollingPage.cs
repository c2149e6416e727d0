namespace Zingo.Cars;

/// <summary>
/// Drags the album's strip with the finger and, let go, turns by the flick of the last moment: a quick flick one page on,
/// a fast one more, a slow drag none, and the strip glides back to its page. Only drags that start left of and below its
/// marker count.
/// </summary>
/// <remarks>
/// The unit a flick is counted in grows with the screen's width, and is at least 1, so that a wide screen is no fault. A
/// release where the finger last moved to counts the move before it.
/// </remarks>
public sealed class ScrollingPage : Component
{
    static readonly Slot<ScrollingPage?> instance = new();

    public static ScrollingPage? ST_Instance => instance.Value;

    public Vector3 p_PosleftTop;
    public Node p_Taget = null!;
    public bool p_IsScroll;

    Vector2 start, end, last, before;
    Vector3 origin;
    float offset;
    bool dragging;

    /// <summary>The page count of a flick that moved so far in its last frame.</summary>
    public static int PagesOf(float delta, float screenWidth)
    {
        var unit = screenWidth / 831 * 30;
        if (unit == 0)
            unit = 1;
        var f = delta / unit;
        return f is >= 0.1f and < 1 ? 1 : f is > -1 and <= -0.1f ? -1 : (int)f;
    }

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        dragging = false;
        if (!GameManager.Instance.p_EffectAlbum)
            p_IsScroll = true;
        origin = p_Taget.Position;
    }

    protected override void OnUpdate()
    {
        if (!p_IsScroll)
            return;
        var at = Camera.Main is { } camera ? camera.ScreenToWorld(Input.Position).XY : Input.Position;
        if (Input.Pressed)
        {
            start = at;
            if (start.X < p_PosleftTop.X && start.Y < p_PosleftTop.Y)
            {
                dragging = true;
                (before, last) = (at, at);
                offset = p_Taget.Position.X - start.X;
            }
        }
        if (Input.Released)
        {
            end = at;
            if (dragging)
            {
                dragging = false;
                // A finger or a mouse lets go where it last moved to: the flick is then that last move.
                var from = end == last ? before : last;
                CreateSnapShot.ST_Instance?.ScrPage(PagesOf(from.X - end.X, Screen.Width));
            }
        }
        if (dragging)
        {
            if (at != last)
                (before, last) = (last, at);
            p_Taget.KillTweens();
            p_Taget.Position = new Vector3(at.X + offset, origin.Y, origin.Z);
        }
    }
}

/// <summary>A tap on a page's pictures plays that page's vehicle again: the wheel opens and taps it by itself.</summary>
public sealed class PlayGameAlbum : Component, IPressHandler, IReleaseHandler
{
    public CAR_TYPE p_TypeCar;

    /// <summary>A tap counts only left of this.</summary>
    public Vector3 p_PosTL;

    Vector2 pressed;

    void IPressHandler.OnPress(Pointer pointer) => pressed = Node.ScreenToWorld(pointer.Position);

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        var released = Node.ScreenToWorld(pointer.Position);
        if (CreateSnapShot.ST_Instance is not { p_IsAddPicture: true } || released.X >= p_PosTL.X || Vector2.Distance(pressed, released) >= 100)
            return;
        AudioManager.Play("Pop");
        var state = GameManager.Instance;
        (state.p_IsPlayGameAlbum, state.CarType) = (true, p_TypeCar);
        Utilities.LoadSceneByName(GlobalDefine.POMBYCAR_SCENE_MENU);
    }
}

/// <summary>
/// Keeps its node beside the strip, <see cref="Distance"/> to the right of the strip's own place, at the height and depth
/// the strip had on its first frame: on that frame and every frame after.
/// </summary>
public sealed class MovePage : Component
{
    public const float Distance = 2000;

    public Node? p_Taget;
    Vector3 followed;

    protected override void OnFirstFrame()
    {
        if (p_Taget is null)
            return;
        followed = p_Taget.LocalPosition;
        Follow();
    }

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (p_Taget is { } strip)
            Node.Position = new Vector3(strip.LocalPosition.X + Distance, followed.Y, followed.Z);
    }
}
