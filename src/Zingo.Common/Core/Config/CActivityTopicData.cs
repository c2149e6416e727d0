using System.Globalization;

namespace Zingo.Common;

/// <summary>The bundles of a set of topics: those that the choice screens show and those that the games play with.</summary>
public sealed class CActivityTopicData(Json json)
{
    public SData UIData { get; } = json["UI"].IsObject ? new(json["UI"]) : default;
    public SData GameplayData { get; } = json["Gameplay"].IsObject ? new(json["Gameplay"]) : default;

    public List<string>? Get_UI_Bundle_Name_List() => UIData.BundleNameList;

    public List<string>? Get_Gameplay_Bundle_Name_List() => GameplayData.BundleNameList;

    public List<int>? Get_Gameplay_Bundle_Asset_Count_List() => GameplayData.BundleAssetCountList;

    public GAME_ASSET_TYPE Get_UI_Asset_Type() => UIData.BunldeAssetType;

    public GAME_ASSET_TYPE Get_Gameplay_Asset_Type() => GameplayData.BunldeAssetType;

    /// <summary>One half of the set; a half that the file leaves out has no lists at all.</summary>
    public readonly struct SData(Json json)
    {
        /// <summary>Each is the name of a topic and of its bundle.</summary>
        public List<string>? BundleNameList { get; } = [.. json["BundlesName"].Texts ?? []];

        public List<int>? BundleAssetCountList { get; } =
            [.. (json["BundlesAssetsCount"].Texts ?? []).Select(count => int.Parse(count, CultureInfo.InvariantCulture))];

        public GAME_ASSET_TYPE BunldeAssetType { get; } = json["BundlesAssetType"].ExactEnum<GAME_ASSET_TYPE>();
        public string? BundleOutput { get; } = json["BundlesOutput"].Text ?? "";

        public int GetTotalBundles() => BundleNameList?.Count ?? 0;
    }
}
