using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

/// <summary>A colouring page, whose outline and areas both come from one piece of line art.</summary>
public sealed class CColoringPageConfig : CAdvancedPageConfig
{
    // No finger can hit less, and it would stay behind as a white fleck.
    const int SmallestArea = 260;

    InkLayers? outline;
    RegionMap? regionTexture;

    public LineArt? Art { get; init; }

    public override InkLayers? Outline => outline ??= Art?.Render(1);

    public override RegionMap? RegionTexture => regionTexture ??= Outline is { } lines ? new(lines.Ink, SmallestArea) : null;

    public override Vector2 GetSize() => Art is not null ? LineArt.PageSize : StartImageTexture?.Size ?? Vector2.One;

    public override void Release()
    {
        outline?.Dispose();
        (outline, regionTexture) = (null, null);
    }
}
