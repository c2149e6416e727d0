using SkiaSharp;

namespace Zingo.Engine;

/// <summary>One element of a drawing, with its transforms already applied.</summary>
public abstract record DrawingPart
{
    public string? Id { get; init; }

    /// <summary>The only skin in which it shows (<c>data-skin</c>).</summary>
    public string? Skin { get; init; }

    /// <summary>The name under which it, and all in it, can be recoloured (<c>data-tint</c>).</summary>
    public string? Tint { get; init; }

    /// <summary>Whether it has <c>display="none"</c>.</summary>
    public bool Hidden { get; init; }

    /// <summary>The box around what it shows.</summary>
    public SKRect Bounds { get; protected init; }

    /// <summary>The shapes that it shows, from back to front.</summary>
    public abstract IEnumerable<DrawingShape> Shapes();

    private protected static SKRect BoundsOf(IEnumerable<DrawingPart> parts)
    {
        SKRect? whole = null;
        foreach (var part in parts)
        {
            if (!part.Hidden && !part.Bounds.IsEmpty)
                whole = whole is { } sofar ? SKRect.Union(sofar, part.Bounds) : part.Bounds;
        }
        return whole ?? default;
    }
}

/// <summary>A filled outline. Strokes become outlines too as they are read.</summary>
public sealed record DrawingShape : DrawingPart
{
    public DrawingShape(SKPath path, SKColor color, SKShader? gradient = null)
    {
        Path = path;
        Color = color;
        Gradient = gradient;
        Bounds = path.TightBounds;
    }

    public SKPath Path { get; }

    /// <summary>The fill with its opacity; for a gradient, white with the opacity.</summary>
    public SKColor Color { get; init; }

    public SKShader? Gradient { get; }

    /// <summary>Whether the file had it as a stroke.</summary>
    public bool IsStroke { get; init; }

    public override IEnumerable<DrawingShape> Shapes() => [this];
}

/// <summary>Parts that belong together: a bone if it has a pivot, a choice of pictures if it has a slot.</summary>
public sealed record DrawingGroup : DrawingPart
{
    public DrawingGroup(IReadOnlyList<DrawingPart> children, SKPath? clip = null)
    {
        Children = children;
        Clip = clip;
        Bounds = clip is null ? BoundsOf(children) : SKRect.Intersect(BoundsOf(children), clip.TightBounds);
    }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<DrawingPart> Children { get; init; }

    /// <summary>The outline outside which no child shows.</summary>
    public SKPath? Clip { get; }

    /// <summary>The point about which it turns (<c>data-pivot</c>).</summary>
    public Vector2? Pivot { get; init; }

    /// <summary>The name under which it shows one child at a time (<c>data-slot</c>).</summary>
    public string? Slot { get; init; }

    /// <summary>Every part below it, shown or not, in the file's order.</summary>
    public IEnumerable<DrawingPart> Descendants() =>
        Children.SelectMany(child => child is DrawingGroup group ? group.Descendants().Prepend(child) : [child]);

    public override IEnumerable<DrawingShape> Shapes() =>
        Children.Where(child => !child.Hidden).SelectMany(child => child.Shapes());
}

/// <summary>Overlapping shapes that are see-through as one, so that they do not show through each other.</summary>
public sealed record DrawingVeil : DrawingPart
{
    public DrawingVeil(DrawingGroup content, float opacity)
    {
        Content = content;
        Opacity = opacity;
        Bounds = content.Bounds;
    }

    public DrawingGroup Content { get; }

    public float Opacity { get; init; }

    public override IEnumerable<DrawingShape> Shapes() => Content.Shapes();
}
