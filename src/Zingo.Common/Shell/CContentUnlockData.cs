namespace Zingo.Common;

/// <summary>The content that was chosen in one scene, handed over to the scene that opens it.</summary>
public static class CContentUnlockData
{
    static readonly Slot<string> rootScene = new(""), assetName = new(""), guid = new("");
    static readonly Slot<ASSET_DELIVERY_TYPE> deliveryType = new();
    static readonly Slot<ASSET_DELIVERY_NAME> deliveryName = new();
    static readonly Slot<FennimoApps> app = new();
    static readonly Slot<ENTITY_CONTENT_TYPE> contentType = new();

    /// <summary>The scene to return to.</summary>
    public static string ROOT_SCENE_NAME { get => rootScene.Value; set => rootScene.Value = value; }

    public static ASSET_DELIVERY_TYPE AssetDeliveryType { get => deliveryType.Value; set => deliveryType.Value = value; }
    public static ASSET_DELIVERY_NAME AssetDeliveryName { get => deliveryName.Value; set => deliveryName.Value = value; }
    public static FennimoApps APP_NAME_TO_LOAD { get => app.Value; set => app.Value = value; }

    /// <summary>The content's first scene.</summary>
    public static string ASSET_NAME { get => assetName.Value; set => assetName.Value = value; }

    public static ENTITY_CONTENT_TYPE ENTITY_CONTENT_TYPE { get => contentType.Value; set => contentType.Value = value; }

    /// <summary>The chosen item's identifier, by which its download is known.</summary>
    public static string SERIALIZED_GUID { get => guid.Value; set => guid.Value = value; }

    public static void ResetData()
    {
        ROOT_SCENE_NAME = ASSET_NAME = SERIALIZED_GUID = "";
        AssetDeliveryType = ASSET_DELIVERY_TYPE.NONE;
        AssetDeliveryName = ASSET_DELIVERY_NAME.NONE;
        APP_NAME_TO_LOAD = FennimoApps.None;
        ENTITY_CONTENT_TYPE = ENTITY_CONTENT_TYPE.NONE;
    }
}
