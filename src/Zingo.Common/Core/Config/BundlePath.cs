namespace Zingo.Common;

/// <summary>The two forms of a bundle's path: relative for one that is downloaded, in the streaming folder for one that ships with the app.</summary>
public static class BundlePath
{
    /// <summary>What the paths of shipped bundles begin with. Such a path is the name of an <see cref="AssetPack"/>.</summary>
    public const string StreamingFolder = "Packs";

    public static string Of(bool isDLC, params ReadOnlySpan<string?> parts)
    {
        var path = Utilities.CombinePathSafely(parts).ToLowerInvariant();
        return isDLC ? path : Utilities.CombinePathSafely(StreamingFolder, path);
    }
}
