/*
 * Shows a waiting screen while the tracing content downloads. Prepare fills the shared
 * CContentUnlockData with that delivery's name, type and target scene, and Build reads the name
 * back to choose the picture, so Prepare has to run first. Build then adds the
 * CAppThumbnailManager component.
 */
namespace Zingo.Common;

/// <summary>The waiting room of a download: a whale brings the picture of what is coming, beside the overlay's wheel.</summary>
sealed class AppThumbnailScene() : Scene("AppThumbnail")
{
    public override IReadOnlyList<string> Exit => ["BackBtn"];

    public override void Prepare(string? entry)
    {
        CContentUnlockData.ResetData();
        CContentUnlockData.ROOT_SCENE_NAME = GlobalDefine.ZINGO_SCENE_MAIN_MENU;
        CContentUnlockData.AssetDeliveryName = ASSET_DELIVERY_NAME.ZINGO_TRACING;
        CContentUnlockData.AssetDeliveryType = ASSET_DELIVERY_TYPE.ASSET;
        CContentUnlockData.ASSET_NAME = GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE;
        CContentUnlockData.ENTITY_CONTENT_TYPE = ENTITY_CONTENT_TYPE.FREE_AND_DOWNLOADABLE;
    }

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f);
        var sea = stage.Sea(horizon: -60);
        sea.FindDeep("Sun")!.Scaled(0.7f).XY = Screen.Size / 2 - new Vector2(170, 130);
        stage.Music("Music-Stroll");
        // The card and the whale are added under the ferry, so its bobbing and swaying carry both
        // along.
        var ferry = stage.Add("Ferry").At(-530, -270).Bob(12, 3.4f).Sway(2, 4.6f);
        var card = ferry.Add("Thumbnail").At(60, 400).Turned(4).Sprite(KitPanels.Picture(560, 572, Color.White, 124)).Order(1);
        // A delivery that is not found, or has no picture, shows the wrapped gift instead.
        var picture = Delivery.Find(CContentUnlockData.AssetDeliveryName)?.Picture() ?? Sprite.Named("stock/wrapped-gift");
        card.Add("Picture").At(0, 6).Sprite(picture.Sized(510)).Order(2);
        ferry.Add("Whale").At(0, -40).Mirrored().Rig(Cast.Whale, "Swim", height: 440, order: 3, centered: true);
        stage.Add("DLCHandler");
        stage.Add("AppThumbnailManager").With<CAppThumbnailManager>();
    }
}
