/*
 * Describes the bundles of one content pack, read from JSON when it is constructed, and turns them
 * into paths to load. Each topic's BundleDataInfo supplies relative paths, and BundlePath.Of puts
 * the base path before them and adds the streaming folder unless the pack is DLC. SaveData writes
 * the same keys that the constructor reads.
 */
using System.Text.Json.Nodes;

namespace Zingo.Common;

/// <summary>One content pack's bundles, topic by topic.</summary>
public sealed class AppRuntimeAssetInfo(Json json)
{
    public string? BaseAssetPath { get; } = json["BaseAssetPath"].Text;
    public string? BaseBundlePath { get; } = json["BaseBundlesPath"].Text?.ToLowerInvariant();
    public string? AppName { get; } = json["AppName"].Text;
    public List<BundleDataInfo>? BundleDataInfoList { get; set; } = json["BundlesData"].Records(topic => new BundleDataInfo(topic));

    /// <summary>
    /// Matches the exact name, case included; null when no topic has it or there is no list.
    /// </summary>
    public BundleDataInfo? GetBundleDataInfoByTopicName(string topicName) => BundleDataInfoList?.Find(topic => topic.TopicName == topicName);

    /// <summary>The bundle paths of one topic, or with no topic name of all.</summary>
    public List<string> GetRuntimeAssetBundlePaths(bool isDLC, string? topicName) =>
    [
        .. from topic in BundleDataInfoList ?? []
           where string.IsNullOrEmpty(topicName) || topic.TopicName == topicName
           from path in topic.GetRelativeRuntimeAssetPaths(topic.BundleSetType)
           select BundlePath.Of(isDLC, BaseBundlePath, path),
    ];

    /// <summary>
    /// A missing topic list is written as an empty array, and the base bundle path in lower case,
    /// as it was read.
    /// </summary>
    public JsonObject SaveData() => new()
    {
        ["BaseAssetPath"] = BaseAssetPath,
        ["BaseBundlesPath"] = BaseBundlePath,
        ["AppName"] = AppName,
        ["BundlesData"] = new JsonArray([.. (BundleDataInfoList ?? []).Select(topic => topic.SaveData())]),
    };
}
