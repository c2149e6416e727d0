using System.Text.Json.Nodes;

namespace Zingo.Common;

/// <summary>A list that says, for each content pack, where its bundles lie and which belong to each topic.</summary>
public abstract class RuntimeAssetConfig(Json json)
{
    protected List<AppRuntimeAssetInfo> Apps { get; } = json.Records(app => new AppRuntimeAssetInfo(app)) ?? [];

    public AppRuntimeAssetInfo? GetRuntimeAssetInfoByAppName(string appName) => Apps.Find(app => app.AppName == appName);

    public JsonArray SaveData() => [.. Apps.Select(app => app.SaveData())];

    protected List<string> BundlePaths(bool isDLC, string appName, string? topicName) =>
        GetRuntimeAssetInfoByAppName(appName)?.GetRuntimeAssetBundlePaths(isDLC, topicName) ?? [];
}

/// <summary>The bundles of pictures, templates and records that the content packs load while they run.</summary>
public sealed class CPombyAppRuntimeAssetConfig(Json json) : RuntimeAssetConfig(json)
{
    public List<AppRuntimeAssetInfo> AppRuntimeAssetInfoList => Apps;

    public List<string> GetAppRuntimeAssetBundleNames(bool isDLC, string appName, string? topicName) => BundlePaths(isDLC, appName, topicName);
}

/// <summary>The bundles that hold the content packs' storyboards.</summary>
public sealed class CStoryboardRuntimeAssetConfig(Json json) : RuntimeAssetConfig(json)
{
    public List<AppRuntimeAssetInfo> STBRuntimeAssetInfoList => Apps;

    public List<string> GetSTBRuntimeAssetBundleNames(bool isDLC, string appName, string? topicName) => BundlePaths(isDLC, appName, topicName);
}
