using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

/// <summary>One page that can be painted, and the names under which its painting is kept.</summary>
public abstract class CPageConfig
{
    public const int IconWidth = 512, IconHeight = 453;

    public required string UniqueId { get; init; }

    /// <summary>The resource path of the picture that the page starts from, if it does not start blank.</summary>
    public string? startImagePath { get; init; }

    /// <summary>The painting's name in the data folder; none unless the id is a plain file name.</summary>
    public string? SaveFilePath => FileIn("Saves");

    /// <summary>The preview's name in the data folder; none unless the id is a plain file name.</summary>
    public string? IconSavePath => FileIn("icons");

    public Texture? StartImageTexture => field ??= startImagePath is not null && Sprite.Named(startImagePath) is var picture
        ? picture.ToTexture((int)picture.Size.X, (int)picture.Size.Y)
        : null;

    public abstract Vector2 GetSize();

    /// <summary>Frees what was made for the canvas; it is made again when next asked for.</summary>
    public virtual void Release() { }

    string? FileIn(string folder) => DataFolder.IsPlainName(UniqueId) ? $"{folder}/{UniqueId}.jpg" : null;
}

/// <summary>A page with nothing on it.</summary>
public sealed class CBlankPageConfig : CPageConfig
{
    public Vector2 Size { get; init; }

    public override Vector2 GetSize() => Size;
}

/// <summary>A page with lines over the paint and areas that hold it in.</summary>
public abstract class CAdvancedPageConfig : CPageConfig
{
    public abstract InkLayers? Outline { get; }

    public abstract RegionMap? RegionTexture { get; }
}
