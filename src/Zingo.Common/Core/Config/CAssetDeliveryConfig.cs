namespace Zingo.Common;

/// <summary>The units in which content is downloaded: what each carries and which manifest lists it.</summary>
public sealed class CAssetDeliveryConfig(Json json)
{
    public List<string>? AssetDeliveryAudioAssetPathList { get; } = Paths(json, "ASSET_DELIVERY_AUDIO_ASSETS_PATH");
    public List<string>? AssetDeliveryPngAssetPathList { get; } = Paths(json, "ASSET_DELIVERY_PNG_ASSETS_PATH");
    public List<AssetDeliveryInfo>? AssetDeliveryInfoList { get; } = json["ASSET_DELIVERY_Detailed_Info"].Records(unit => new AssetDeliveryInfo(unit));

    public AssetDeliveryInfo? GetAssetDeliveryByName(string name) => AssetDeliveryInfoList?.Find(unit => unit.Asset_Delivery_Name == name);

    /// <summary>The manifest of the first unit that carries a content; a unit whose two lists differ in length ends the search.</summary>
    public string GetManifestNameByContent(string content) => (AssetDeliveryInfoList ?? [])
        .Where(unit => unit is { Asset_Delivery_ContentArr: not null, Asset_Delivery_Manifest_Name_Arr: not null })
        .TakeWhile(unit => unit.IsComplete)
        .FirstOrDefault(unit => unit.Asset_Delivery_ContentArr!.Contains(content))?.Get_Asset_Delivery_ManifestByContent(content) ?? "";

    static List<string>? Paths(Json json, string key) => json.Has(key) ? [.. json[key].Texts ?? []] : null;

    /// <summary>One unit of download; manifest i lists content i.</summary>
    public sealed class AssetDeliveryInfo(Json json)
    {
        public string? Asset_Delivery_Name { get; } = json["ASSET_DELIVERY_Name"].Text;
        public ASSET_DELIVERY_TYPE AssetDeliveryType { get; } = json["ASSET_DELIVERY_Type"].Enum<ASSET_DELIVERY_TYPE>();
        public string[]? Asset_Delivery_ContentArr { get; } = json["ASSET_DELIVERY_Content"].Texts;
        public string[]? Asset_Delivery_Manifest_Name_Arr { get; } = json["ASSET_DELIVERY_Manifest_Name_Content"].Texts;

        /// <summary>Whether both lists are there and equally long.</summary>
        public bool IsComplete => Asset_Delivery_ContentArr is { } contents && contents.Length == Asset_Delivery_Manifest_Name_Arr?.Length;

        public string Get_Asset_Delivery_ManifestByContent(string content) =>
            IsComplete && Array.IndexOf(Asset_Delivery_ContentArr!, content) is >= 0 and var index ? Asset_Delivery_Manifest_Name_Arr![index] : "";
    }
}
