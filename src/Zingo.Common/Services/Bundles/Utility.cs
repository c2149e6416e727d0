namespace Zingo.Common;

/// <summary>The names of the folders in which bundles are built and served.</summary>
public static class Utility
{
    public const string AssetBundlesOutputPath = BuildConfig.ASSET_DELIVERY_BASE_PATH;

    /// <summary>The names of the platforms that the app is published for. Linux has none.</summary>
    public static IReadOnlyList<string> PlatformNames { get; } = ["", "Windows", "OSX"];

    /// <summary>The folder of this version's content, below the content address.</summary>
    public static string VersionFolder =>
        BuildConfig.ASSET_DELIVERY_VERSION_PREFIX + Utilities.GetDLCBuildFormatVersion(BuildConfig.ASSET_DELIVERY_VERSION);

    public static string GetPlatformName() => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : "";

    /// <summary>The name of a manifest's folder, and of the manifest inside it.</summary>
    public static string FolderOf(string manifestName, string? platform = null) =>
        $"{platform ?? GetPlatformName()}_{manifestName}";
}
