/*
 * Holds one topic's bundle names and how they are packed, and derives a relative path for each
 * name. The set type passed to GetRelativeRuntimeAssetPaths decides the form, not the stored one;
 * AppRuntimeAssetInfo passes the stored one.
 */
using System.Text.Json.Nodes;

namespace Zingo.Common;

/// <summary>The bundles of one topic.</summary>
public sealed class BundleDataInfo(string? topicName, BUNLDE_SET_TYPE setType, GAME_ASSET_TYPE assetType)
{
    public BundleDataInfo(Json json)
        : this(json["TopicName"].Text, json["BundlesSet"].Enum<BUNLDE_SET_TYPE>(), json["AssetType"].Enum<GAME_ASSET_TYPE>()) =>
        BundleNameArr = json["BundlesName"].Texts;

    public string? TopicName => topicName;
    public BUNLDE_SET_TYPE BundleSetType => setType;
    public GAME_ASSET_TYPE AssetType => assetType;
    /// <summary>
    /// May be null, which the paths and SaveData treat as empty. With MERGE, three names yield the
    /// topic's path three times.
    /// </summary>
    public string[]? BundleNameArr { get; set; }

    /// <summary>One path for each bundle name; merged bundles all lie in the one named after the topic.</summary>
    public string[] GetRelativeRuntimeAssetPaths(BUNLDE_SET_TYPE set) => Array.ConvertAll(BundleNameArr ?? [], name => set switch
    {
        BUNLDE_SET_TYPE.SEPARATE => Utilities.CombinePathSafely(topicName, name),
        BUNLDE_SET_TYPE.MERGE => topicName ?? "",
        _ => "",
    });

    /// <summary>
    /// Enums are saved by name, under the keys that the JSON constructor reads.
    /// </summary>
    public JsonObject SaveData() => new()
    {
        ["TopicName"] = topicName,
        ["BundlesName"] = new JsonArray([.. BundleNameArr ?? []]),
        ["BundlesSet"] = setType.ToString(),
        ["AssetType"] = assetType.ToString(),
    };
}
