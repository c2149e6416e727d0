namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// An egg of the oval's heap: flicked, it flies off the way the finger went; tapped, it flies off any way; once thrown it
/// counts once, cannot be taken again nor stand in the way of a touch, and the edge of the world takes it away.
/// </summary>
sealed class ItemOval : Component, IDragHandler, ITapHandler
{
    public const string ThrowSound = "Throw", TargetTag = "Target";
    const float Still = 0.1f;

    public Shaking? animShake;
    public int pickupLayer = 60;

    /// <summary>How far it flies in one frame, not in one second.</summary>
    public float speed = 200;

    public Vector3 mouseDownPos, deltaPos;
    public Vector2 dir;
    public bool isMouseDown, dragable = true, draging, enableUpdate;
    public List<SpriteView> spriteHolder = [];

    public bool Dragable => dragable;

    static MinigameOvalController? Controller => MinigameManager.Current as MinigameOvalController;

    protected override void OnFirstFrame() => Init();

    /// <summary>Its own picture first, then each child's.</summary>
    public void Init() =>
        spriteHolder = [.. new[] { Get<SpriteView>() }.Concat(Node.Children.Select(child => child.Get<SpriteView>())).OfType<SpriteView>()];

    public void SetLayer(int layer)
    {
        foreach (var (i, sprite) in spriteHolder.Index())
            sprite.Order = layer + i;
    }

    public void OnDragBegin(Pointer pointer)
    {
        if (!dragable)
            return;
        isMouseDown = true;
        mouseDownPos = WorldAt(pointer.PressPosition);
        deltaPos = mouseDownPos - Node.Position with { Z = 0 };
        SetLayer(pickupLayer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!dragable || !isMouseDown)
            return;
        draging = true;
        Node.Position = (WorldAt(pointer.Position) - deltaPos) with { Z = Node.Position.Z };
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!dragable || !isMouseDown)
            return;
        isMouseDown = false;
        var flick = (WorldAt(pointer.Position) - mouseDownPos).XY;
        dir = flick.LengthSquared() > 0 ? Vector2.Normalize(flick) : Vector2.Zero;
        if (MathF.Abs(dir.X) < Still && MathF.Abs(dir.Y) < Still)
            dir = new(0.5f, 0.5f);
        ThrowEgg();
    }

    public void OnTap(Pointer pointer)
    {
        if (draging || pointer.IsDragging)
            return;
        if (!dragable)
        {
            TapHeard.AtFinger();
            return;
        }
        dir = RandomDir();
        ThrowEgg();
    }

    /// <summary>Both parts drawn from -1 to 1, again while both are tiny; not made of length one.</summary>
    public static Vector2 RandomDir()
    {
        Vector2 dir;
        do
            dir = new(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
        while (MathF.Abs(dir.X) < Still && MathF.Abs(dir.Y) < Still);
        return dir;
    }

    /// <summary>
    /// Sets it flying. A flying egg is out of the finger's reach, so that a tap on the egg that it passes over throws that one,
    /// while the edges of the world still meet it.
    /// </summary>
    public void ThrowEgg()
    {
        (enableUpdate, dragable) = (true, false);
        Node.Layer = Colliders.IgnoredLayer;
        animShake?.StopShake();
        Controller?.RemoveEgg();
        AudioManager.Play(ThrowSound);
    }

    protected override void OnUpdate()
    {
        if (enableUpdate)
            Node.Position += new Vector3(dir * speed, 0);
    }

    static Vector3 WorldAt(Vector2 screen) => Camera.Main.ScreenToWorld(screen) with { Z = 0 };
}
