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

/// <summary>One content pack's bundles, topic by topic.</summary>
public sealed class AppRuntimeAssetInfo(Json json)
{
    public string? BaseAssetPath { get; } = json["BaseAssetPath"].Text;
    public string? BaseBundlePath { get; } = json["BaseBundlesPath"].Text?.ToLowerInvariant();
    public string? AppName { get; } = json["AppName"].Text;
    public List<BundleDataInfo>? BundleDataInfoList { get; set; } = json["BundlesData"].Records(topic => new BundleDataInfo(topic));

    public BundleDataInfo? GetBundleDataInfoByTopicName(string topicName) => BundleDataInfoList?.Find(topic => topic.TopicName == topicName);

    /// <summary>The bundle paths of one topic, or with no topic name of all.</summary>
    public List<string> GetRuntimeAssetBundlePaths(bool isDLC, string? topicName) =>
    [
        .. from topic in BundleDataInfoList ?? []
           where string.IsNullOrEmpty(topicName) || topic.TopicName == topicName
           from path in topic.GetRelativeRuntimeAssetPaths(topic.BundleSetType)
           select BundlePath.Of(isDLC, BaseBundlePath, path),
    ];

    public JsonObject SaveData() => new()
    {
        ["BaseAssetPath"] = BaseAssetPath,
        ["BaseBundlesPath"] = BaseBundlePath,
        ["AppName"] = AppName,
        ["BundlesData"] = new JsonArray([.. (BundleDataInfoList ?? []).Select(topic => topic.SaveData())]),
    };
}

/// <summary>The bundles of one topic.</summary>
public sealed class BundleDataInfo(string? topicName, BUNLDE_SET_TYPE setType, GAME_ASSET_TYPE assetType)
{
    public BundleDataInfo(Json json)
        : this(json["TopicName"].Text, json["BundlesSet"].Enum<BUNLDE_SET_TYPE>(), json["AssetType"].Enum<GAME_ASSET_TYPE>()) =>
        BundleNameArr = json["BundlesName"].Texts;

    public string? TopicName => topicName;
    public BUNLDE_SET_TYPE BundleSetType => setType;
    public GAME_ASSET_TYPE AssetType => assetType;
    public string[]? BundleNameArr { get; set; }

    /// <summary>One path for each bundle name; merged bundles all lie in the one named after the topic.</summary>
    public string[] GetRelativeRuntimeAssetPaths(BUNLDE_SET_TYPE set) => Array.ConvertAll(BundleNameArr ?? [], name => set switch
    {
        BUNLDE_SET_TYPE.SEPARATE => Utilities.CombinePathSafely(topicName, name),
        BUNLDE_SET_TYPE.MERGE => topicName ?? "",
        _ => "",
    });

    public JsonObject SaveData() => new()
    {
        ["TopicName"] = topicName,
        ["BundlesName"] = new JsonArray([.. BundleNameArr ?? []]),
        ["BundlesSet"] = setType.ToString(),
        ["AssetType"] = assetType.ToString(),
    };
}
