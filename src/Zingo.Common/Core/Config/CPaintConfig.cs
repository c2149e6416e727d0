/*
 * Reads a list of painter layouts from JSON and picks one by the screen's width over its height.
 * The lookup hands the layouts' ratios to RatioLayout and uses the index it returns on the same
 * list, so the order of both must agree. Without an index the caller gets a default layout, which
 * IsEmpty recognises.
 */
namespace Zingo.Common;

/// <summary>Where the painter's tools and camera stand on screens of each shape.</summary>
public sealed class CPaintConfig(Json json)
{
    /// <summary>
    /// A missing list becomes an empty one, so the lookup can always enumerate it.
    /// </summary>
    public List<SResolutionData> ResolutionDataList { get; } = json.Records(layout => new SResolutionData(layout)) ?? [];

    /// <summary>The layout for a screen's width over its height; the empty one when none suits.</summary>
    public SResolutionData GetResolutionDataByRatio(float screenRatio) =>
        RatioLayout.Find(ResolutionDataList.Select(layout => layout.ResolutionRatio), screenRatio) is { } index
            ? ResolutionDataList[index]
            : default;

    /// <summary>The layout for one shape of screen.</summary>
    public readonly struct SResolutionData(Json json)
    {
        public Vector2 ResolutionRatio { get; } = json["ResolutionRatio"].Vector2;
        public Vector2 ToolHolderPos { get; } = json["ToolHolderPos"].Vector2;
        public Vector3 ToolHolderScale { get; } = json["ToolHolderScale"].Vector3;
        /// <summary>
        /// The configuration gives only x and y here; the depth is set to 0.
        /// </summary>
        public Vector3 ToolHolderBodyPos { get; } = json["HolderBodyPos"].Vector2.WithZ(0);
        public Vector3 ToolHolderFrontImgPos { get; } = json["HolderFrontImgPos"].Vector2.WithZ(0);
        public Vector3 PencilScrollPos { get; } = json["PencilScrollPos"].Vector3;
        public Vector3 BrushScrollSPos { get; } = json["BrushScrollSPos"].Vector3;
        public Vector3 PencilScrollScale { get; } = json["PencilScrollScale"].Vector3;
        public Vector3 BrushScrollScale { get; } = json["BrushScrollScale"].Vector3;
        public Vector3 StickerEggPos { get; } = json["StickerEggPos"].Vector3;
        public Vector3 PlayCameraPos { get; } = json["PlayCameraPos"].Vector3;
        public float PlayCameraOrthorgraphic { get; } = json["PlayCameraOrthorgraphic"].Float();
        public Vector2 SizeSliderPos { get; } = json["SizeSliderPos"].Vector2;

        /// <summary>
        /// A default struct skips the initialisers above, so its ratio stays zero; a layout read
        /// with a zero ratio counts as empty too.
        /// </summary>
        public bool IsEmpty => ResolutionRatio == Vector2.Zero;
    }
}
