using Zingo.Mechanics.Painting;

namespace Zingo.Animals2;

/// <summary>
/// Shows a texture that is painted on, one unit to a pixel around its node, and lets a fill spread into view from the finger.
/// </summary>
sealed class PaintedPicture : Visual
{
    readonly FillReveal reveal = new();

    public Vector2 Size;

    public Texture? Picture { get; set; }

    /// <summary>A picture shared with other nodes, shown while this one has none of its own.</summary>
    public SharedPicture? Shared { get; set; }

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>What is painted next comes into view in a circle that grows from a point in the picture's own pixels.</summary>
    public void RevealFrom(Vector2 pixel)
    {
        if (Picture is not null)
            reveal.Start(this, Picture, pixel - Size / 2);
    }

    protected override void Draw(Painter painter)
    {
        if ((Picture ?? Shared?.Main) is { } picture)
            reveal.Draw(painter, picture, LocalBounds, Color);
    }

    protected override void OnDestroyed() => reveal.Dispose();
}
