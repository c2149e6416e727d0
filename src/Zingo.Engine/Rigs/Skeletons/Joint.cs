using SkiaSharp;

namespace Zingo.Engine;

/// <summary>One place in a skeleton's tree: a bone, a slot, a picture, or shapes that move as one.</summary>
/// <remarks>Its coordinates are those of its drawing, with y turned upward.</remarks>
sealed class Joint
{
    /// <summary>The name within its own drawing.</summary>
    public string? Name { get; init; }

    /// <summary>The attachments it lies in, as "outer/inner/".</summary>
    public string Prefix { get; init; } = "";

    public string? Slot { get; init; }

    public bool IsBone { get; init; }

    /// <summary>The rig that hangs here, if this is where one begins.</summary>
    public Rig? Mounted { get; init; }

    public Vector2 Pivot { get; set; }

    /// <summary>From a mounted rig's coordinates to its holder's.</summary>
    public Matrix3x2 Rest { get; set; } = Matrix3x2.Identity;

    public DrawingPart? Art { get; set; }

    public SKPath? Clip { get; init; }

    /// <summary>The tint group it lies in, with its prefix.</summary>
    public string? Tint { get; init; }

    public bool IsHidden { get; set; }

    public List<Joint> Children { get; } = [];

    /// <summary>The picture that a slot shows at rest.</summary>
    public Joint? FirstPicture { get; set; }

    /// <summary>The position in drawing order; a joint comes before all that hang on it.</summary>
    public int Index { get; set; }

    /// <summary>The index after the last joint that hangs on it.</summary>
    public int End { get; set; }

    public Joint? Parent { get; set; }

    /// <summary>From the pivot to the far end, for a part that swings by itself; otherwise zero.</summary>
    public Vector2 Trail { get; set; }

    public Rect ArtBounds => Art?.Bounds is { } box ? new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)) : Rect.Empty;

    /// <summary>The box around what it shows at rest, in its own coordinates.</summary>
    public Rect Inside
    {
        get
        {
            // A loop rather than a query: it runs once for every joint below, each time a figure's size is asked.
            var box = ArtBounds;
            foreach (var child in Children)
            {
                if (!child.IsHidden && (Slot is null || child == FirstPicture))
                    box = box.Union(child.Inside.Transformed(child.Rest));
            }
            return box;
        }
    }

    public IEnumerable<Joint> AndBelow() => Children.SelectMany(child => child.AndBelow()).Prepend(this);
}
