using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Which way an image appears as its <see cref="Image.Amount"/> grows; the round ways start at the top.</summary>
public enum Reveal
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}

/// <summary>Fills its node's rectangle with a sprite or, without one, with a plain colour.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set => Changed(ref field, value); }

    public SpriteFill Fill { get; set => Changed(ref field, value); }

    /// <summary>The width and height of the edges that slicing keeps.</summary>
    public Vector2 Border { get; set => Changed(ref field, value); }

    /// <summary>The size of one tile, if not the sprite's own.</summary>
    public Vector2? TileSize { get; set => Changed(ref field, value); }

    /// <summary>How far the tiles have moved left and down, in tiles.</summary>
    public Vector2 TileOffset { get; set => Changed(ref field, value); }

    /// <summary>Rounds a plain image; one that is too large for it gives round ends.</summary>
    public float CornerRadius { get; set => Changed(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Amount { get; set => Changed(ref field, value); } = 1;

    public Reveal Reveal { get; set => Changed(ref field, value); }

    /// <summary>Off, fingers pass through it. On, it catches them even when it is transparent.</summary>
    public bool CatchesPointer { get; set; } = true;

    private protected override bool NotesChanges => true;

    public override Rect LocalBounds => Node.Ui.Area;

    Rect Shown => Sprite is not null && Fill == SpriteFill.Fit && LocalBounds.Size / Sprite.Size is var scale
        ? Rect.Around(LocalBounds.Center, Sprite.Size * Math.Min(scale.X, scale.Y))
        : LocalBounds;

    float Rounding => Math.Min(CornerRadius, Math.Min(LocalBounds.Width, LocalBounds.Height) / 2);

    internal void ClipToShape(Painter painter)
    {
        if (Amount < 1)
            ClipToAmount(painter, Shown);
        if (Sprite is not null && Fill is SpriteFill.Stretch or SpriteFill.Fit)
            painter.Clip(Sprite, Shown);
        else
            painter.ClipWindow(Shown, Rounding);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.GetOrAttach<UiRect>();
    }

    protected internal override void Draw(Painter painter)
    {
        var area = Shown;
        if (Amount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        if (Amount < 1)
            ClipToAmount(painter, area);
        if (Sprite is null)
            painter.Fill(area, Color, Rounding);
        else if (Fill == SpriteFill.Tile)
            painter.DrawTiled(Sprite, area, TileSize ?? Sprite.Size, TileOffset, Color);
        else if (Fill == SpriteFill.Slice)
            painter.DrawSliced(Sprite, area, Border, Color);
        else
            painter.Draw(Sprite, area, Color);
    }

    void ClipToAmount(Painter painter, Rect area)
    {
        if (Reveal is Reveal.Clockwise or Reveal.Anticlockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center.ToSkia());
            builder.ArcTo(area.Grown(area.Size.Length()).ToSkia(), 90, Amount * (Reveal == Reveal.Clockwise ? -360 : 360), false);
            using var wedge = builder.Detach();
            painter.Clip(wedge);
            return;
        }
        var hidden = area.Size * (1 - Amount);
        painter.Clip(Reveal switch
        {
            Reveal.FromLeft => area with { Max = area.Max - hidden.WithY(0) },
            Reveal.FromRight => area with { Min = area.Min + hidden.WithY(0) },
            Reveal.FromBottom => area with { Max = area.Max - hidden.WithX(0) },
            _ => area with { Min = area.Min + hidden.WithX(0) },
        });
    }
}
