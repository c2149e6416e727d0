namespace Zingo.Hub.Painting;

/// <summary>The present setting of the painting tool. Lines refer to it, so a change reaches those in progress too.</summary>
public sealed class CLineConfig : Component
{
    public CBrush? Brush { get; set; }

    public CPointColor Color { get; } = CPointColor.White;

    /// <summary>The distance between swatches, for brushes that do not fix their own.</summary>
    public float Spacing { get; set; } = 1;

    public float Scale { get; set; } = 1;

    public Texture? Texture { get; set; }

    protected override void OnFirstFrame()
    {
        if (Brush is null)
            Log.Error("Brush Tool is null!");
    }
}
