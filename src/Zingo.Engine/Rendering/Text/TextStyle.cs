namespace Zingo.Engine;

/// <summary>How words look and how they sit in their box.</summary>
public sealed record TextStyle
{
    /// <summary>The typeface's resource path.</summary>
    public string Font { get; init; } = Engine.Font.Bold;

    public float Size { get; init; } = 64;

    public Color Color { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.White;

    /// <summary>How far the outline reaches out from the letters, as a fraction of the size.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Where the words sit in the box: (0, 1) is top left and (0.5, 0.5) the centre.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>From one line to the next, as a fraction of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Extra room after each letter, as a fraction of the size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Off, tags are shown as they are written, as typed text needs.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>Whether lines break to stay within the box's width.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>Whether the words shrink until they fit the box.</summary>
    public bool ShrinksToFit { get; init; }
}
