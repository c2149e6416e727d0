namespace Zingo.Engine;

/// <summary>What happens where a scroll view's content ends.</summary>
public enum ScrollEnds
{
    /// <summary>It can be pulled a little further, and springs back.</summary>
    Elastic,
    Hard,

    /// <summary>It has no ends.</summary>
    None,
}

/// <summary>
/// Lets a finger slide its content along one axis inside the content's parent, and lets it glide on. It runs on real time.
/// </summary>
public class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float PullStiffness = 0.55f;
    const float SpringPerSecond = 14;
    const float BrakeBeyondEnd = 0.6f;
    const float SpeedSmoothing = 0.25f;
    const float SlowestGlide = 8;
    const float NearEnough = 0.1f;
    const float SpeedPerNotch = 500;

    Pointer? dragger;
    float grip, lastOffset;

    /// <summary>Raised with <see cref="Fraction"/> in every frame in which the content has moved, for whatever reason.</summary>
    public Signal<float> Scrolled { get; } = new();

    public UiRect? Content { get; set; }
    public Axis Axis { get; set; }
    public ScrollEnds Ends { get; set; }

    /// <summary>Off, neither finger nor glide nor spring moves the content, and a drag that is under way waits.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>The part of its speed that a glide keeps after a second; 0 for no glide.</summary>
    public float Inertia { get; set; } = 0.135f;

    /// <summary>The content's speed along the axis, in units a second.</summary>
    [Runtime]
    public float Velocity { get; set; }

    public bool IsDragging => dragger is { IsDown: true };

    /// <summary>The content's anchored position along the axis.</summary>
    [Runtime]
    public float Offset
    {
        get => Moved.Position[(int)Axis];
        set => Moved.Position = Moved.Position.WithElement((int)Axis, value);
    }

    /// <summary>
    /// Which part of the content shows: 0 for its left or bottom end, 1 for its right or top. Writing it stops a glide.
    /// </summary>
    [Runtime]
    public float Fraction
    {
        get => Limits is var (least, most) && least < most ? (most - Offset) / (most - least) : (int)Axis;
        set => (Offset, Velocity) = (float.Lerp(Limits.Most, Limits.Least, value), 0);
    }

    /// <summary>The length of the window along the axis.</summary>
    public float WindowLength => Window.Ui.Size[(int)Axis];

    UiRect Moved => Content ?? throw new InvalidOperationException($"\"{Node.Path}\" has no content to scroll.");

    Node Window => Moved.Node.Parent!;

    /// <summary>The offsets between which the content fills the window. Content that is too short rests by its pivot.</summary>
    (float Least, float Most) Limits
    {
        get
        {
            Moved.Get<Layout>()?.ArrangeIfStale();
            var (axis, scale) = ((int)Axis, Moved.Node.LocalScale.XY);
            var content = Rect.Between(Moved.Area.Min * scale, Moved.Area.Max * scale).Moved(Moved.Node.LocalXY - Moved.Position);
            var (least, most) = ((Window.Ui.Area.Max - content.Max)[axis], (Window.Ui.Area.Min - content.Min)[axis]);
            var rest = float.Lerp(most, least, Moved.Pivot[axis]);
            return least < most ? (least, most) : (rest, rest);
        }
    }

    public void StopMovement() => Velocity = 0;

    void IPressHandler.OnPress(Pointer pointer) => StopMovement();

    void IDragHandler.OnDragBegin(Pointer pointer)
    {
        if (IsDragging)
            return;
        (dragger, grip, Velocity) = (pointer, Offset - Along(pointer), 0);
        OnDragBegan();
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (pointer != dragger)
            return;
        if (!CanScroll)
        {
            grip = Offset - Along(pointer);
            return;
        }
        var wanted = grip + Along(pointer);
        var beyond = Beyond(wanted);
        var pull = Ends == ScrollEnds.Elastic ? Math.Abs(beyond) * PullStiffness : 0;
        var give = pull * WindowLength / (pull + WindowLength);
        Offset = wanted - beyond + MathF.CopySign(give, beyond);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (CanScroll)
            Velocity += notches * SpeedPerNotch * (Axis == Axis.Horizontal ? 1 : -1);
    }

    /// <summary>A finger has taken hold of the content.</summary>
    protected virtual void OnDragBegan() { }

    protected override void OnFirstFrame() => lastOffset = Offset;

    protected override void OnDisabled() => (dragger, Velocity) = (null, 0);

    protected override void OnLateUpdate()
    {
        if (!CanScroll)
            Velocity = 0;
        else if (IsDragging)
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / Time.UnscaledDelta, SpeedSmoothing);
        else
            Glide();

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled.Raise(Fraction);
    }

    float Along(Pointer pointer) =>
        Window.ScreenToLocal(pointer.Position)[(int)Axis] is var along && float.IsFinite(along) ? along : 0;

    float Beyond(float offset) =>
        Ends != ScrollEnds.None && Limits is var (least, most) ? offset - Math.Clamp(offset, least, most) : 0;

    void Glide()
    {
        Velocity *= MathF.Pow(Inertia, Time.UnscaledDelta);
        if (Math.Abs(Velocity) < SlowestGlide)
            Velocity = 0;
        var offset = Offset + Velocity * Time.UnscaledDelta;
        if (Beyond(offset) is var beyond and not 0)
        {
            var springs = Ends == ScrollEnds.Elastic && Math.Abs(beyond) > NearEnough;
            Velocity *= springs ? BrakeBeyondEnd : 0;
            offset = springs
                ? offset - beyond * SpringPerSecond * Time.UnscaledDelta
                : Math.Clamp(offset, Limits.Least, Limits.Most);
        }
        if (offset != Offset)
            Offset = offset;
    }
}
