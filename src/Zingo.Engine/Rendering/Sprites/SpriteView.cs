namespace Zingo.Engine;

/// <summary>How a sprite fills the width and height that its view asks for.</summary>
public enum SpriteFill
{
    Stretch,

    /// <summary>As large as fits, keeping its proportions.</summary>
    Fit,

    /// <summary>Repeated.</summary>
    Tile,

    /// <summary>Stretched in the middle, with its border kept.</summary>
    Slice,
}

/// <summary>Shows a sprite at its node.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set => Changed(ref field, value); }

    /// <summary>The width to show any sprite at. Without one it follows the height, or else the sprite.</summary>
    public float? Width { get; set => Changed(ref field, value); }

    /// <summary>The height to show any sprite at. Without one it follows the width, or else the sprite.</summary>
    public float? Height { get; set => Changed(ref field, value); }

    public SpriteFill Fill { get; set => Changed(ref field, value); }

    public bool FlipX { get; set => Changed(ref field, value); }

    public bool FlipY { get; set => Changed(ref field, value); }

    /// <summary>The size of one tile, if not the sprite's own.</summary>
    public Vector2? TileSize { get; set => Changed(ref field, value); }

    /// <summary>How far the tiles have moved left and down, in tiles.</summary>
    public Vector2 TileOffset { get; set => Changed(ref field, value); }

    /// <summary>What is added to <see cref="TileOffset"/> each second.</summary>
    public Vector2 ScrollSpeed
    {
        get => scrollSpeed;
        set => (scrollSpeed, IdlesInUpdates) = (value, value == Vector2.Zero);
    }

    Vector2 scrollSpeed;

    /// <summary>
    /// The share of <see cref="ScrollSpeed"/> that it scrolls at: 1 in full, 0 standing where it is, as a strip of scenery
    /// does while the scenery rests and a kept backdrop holds it.
    /// </summary>
    public float ScrollPace { get; set; } = 1;

    private protected override bool NotesChanges => true;

    /// <summary>Most pictures stand still, and a round of updates need not call every one of them.</summary>
    public SpriteView() => IdlesInUpdates = true;

    /// <summary>The width and height of the edges that slicing keeps.</summary>
    public Vector2 Border { get; set => Changed(ref field, value); }

    /// <summary>The size that it shows at, before its node's scale.</summary>
    public Vector2 Size => Area.Size;

    public override Rect LocalBounds => Area.Transformed(Flip);

    internal Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            var scale = Sprite.ScaleFor(Width, Height);
            return Sprite.Bounds.Transformed(
                Matrix3x2.CreateScale(Fill == SpriteFill.Fit ? new(MathF.Min(scale.X, scale.Y)) : scale));
        }
    }

    private protected override bool CoversLocal(Vector2 point)
    {
        if (Sprite is null || !LocalBounds.Contains(point))
            return false;
        if (Fill is SpriteFill.Tile or SpriteFill.Slice)
            return true;
        var inSprite = Vector2.Transform(Vector2.Transform(point, Flip), Area.MappedTo(Sprite.Bounds));
        return Sprite.Outline.Contains(inSprite.X, inSprite.Y);
    }

    protected override void OnUpdate()
    {
        if (ScrollPace != 0)
            TileOffset += ScrollSpeed * (ScrollPace * Time.Delta);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (FlipX || FlipY)
            painter.Transform(Flip);
        if (Fill == SpriteFill.Tile)
            painter.DrawTiled(Sprite, Area, TileSize ?? Sprite.Size, TileOffset, Color);
        else if (Fill == SpriteFill.Slice)
            painter.DrawSliced(Sprite, Area, Border, Color);
        else
            painter.Draw(Sprite, Area, Color);
    }
}
