/*
 * Reads the scene bundle configuration, answers lookups by pack name, and can write itself back as
 * JSON. A bundle path is built only after the pack is found in the list, from the shared base
 * path, the pack and the asset name. Saving uses the same keys as the initialisers read, so a key
 * changed on one side must change on the other.
 */
using System.Text.Json.Nodes;

namespace Zingo.Common;

/// <summary>The bundles that hold each content pack's scenes, and the layout of the chooser of the old packs.</summary>
public sealed class CPombyAppSceneAssetConfig(Json json)
{
    public string? BaseBundlePath { get; } = json["BaseBundlePath"].Text;
    public string? AppAssetPath { get; } = json["AppAssetPath"].Text;
    public BUNLDE_SET_TYPE BundleSetType { get; } = json["BundlesSet"].Enum<BUNLDE_SET_TYPE>();
    public List<BundleAppInfo>? BundleAppList { get; } = json["AppBundleInfo"].Records(app => new BundleAppInfo(app));
    public GameResolutionBase? AppChoiceUIResolution { get; } = json["AppChoiceUIResolution"].Record(table => new GameResolutionBase(table));

    /// <summary>
    /// Names are compared exactly, including case, and the first match wins; the result is null if
    /// the list is missing or has no such pack.
    /// </summary>
    public BundleAppInfo? GetBundleAppInfoByName(string appName) => BundleAppList?.Find(app => app.AppName == appName);

    /// <summary>The path of one of a pack's scene bundles; empty for a pack that is not listed.</summary>
    public string GetFullBundleAppPath(bool isDLC, string appName, string assetName) =>
        GetBundleAppInfoByName(appName) is null ? "" : BundlePath.Of(isDLC, BaseBundlePath, appName, assetName);

    /// <summary>
    /// A missing ratio array is passed on as an empty one, so the index then depends on how
    /// RatioLayout treats no ratios. The index is meant for all arrays of the layout.
    /// </summary>
    public int GetInfoIndexByRatio(GameResolutionBase layouts, float screenRatio) => RatioLayout.IndexFor(layouts.RatioArr ?? [], screenRatio);

    /// <summary>
    /// Builds a new tree on each call and writes no file. Vectors are saved as text in brackets, so
    /// a ratio of 16 by 9 becomes "(16, 9)", and the enum is saved by its name. A missing chooser
    /// layout is saved as null.
    /// </summary>
    public JsonObject SaveData() => new()
    {
        ["BaseBundlePath"] = BaseBundlePath,
        ["AppAssetPath"] = AppAssetPath,
        ["BundlesSet"] = BundleSetType.ToString(),
        ["AppBundleInfo"] = Write(BundleAppList, app => new JsonObject { ["AppName"] = app.AppName, ["BundlesName"] = Write(app.BundleNameArr, name => name) }),
        ["AppChoiceUIResolution"] = AppChoiceUIResolution is not { } table ? null : new JsonObject
        {
            ["Ratio"] = Write(table.RatioArr, v => $"({v.X}, {v.Y})"),
            ["CanvasScaleMatch"] = Write(table.CanvasScaleMatchArr, match => match),
            ["CellSpacing"] = Write(table.CellSpacingArr, v => $"({v.X}, {v.Y})"),
            ["CellSize"] = Write(table.CellSizeArr, v => $"({v.X}, {v.Y})"),
            ["Padding"] = Write(table.PaddingArr, v => $"({v.X}, {v.Y}, {v.Z}, {v.W})"),
            ["FixedRowCount"] = Write(table.FixedRowCountArr, count => count),
        },
    };

    /// <summary>
    /// A null sequence becomes an empty array, so a list that was absent on reading is present but
    /// empty after saving.
    /// </summary>
    static JsonArray Write<T>(IEnumerable<T>? items, Func<T, JsonNode?> write) => [.. (items ?? []).Select(write)];

    /// <summary>One content pack's scene bundles.</summary>
    public sealed class BundleAppInfo(Json json)
    {
        public string? AppName { get; } = json["AppName"].Text;
        /// <summary>
        /// Can be replaced after loading, and SaveData then writes the new names.
        /// </summary>
        public string[]? BundleNameArr { get; set; } = json["BundlesName"].Texts;
    }

    /// <summary>The chooser's grid for several screen ratios; element i of every array belongs to layout i.</summary>
    public sealed class GameResolutionBase(Json json)
    {
        /// <summary>
        /// Null when the list cannot be read. Nothing checks that the arrays have equal lengths, so
        /// the configuration must keep them aligned.
        /// </summary>
        public Vector2[]? RatioArr { get; } = json["Ratio"].List(item => item.Vector2)?.ToArray();
        public float[]? CanvasScaleMatchArr { get; } = json["CanvasScaleMatch"].List(item => item.Float())?.ToArray();
        public Vector2[]? CellSpacingArr { get; } = json["CellSpacing"].List(item => item.Vector2)?.ToArray();
        public Vector2[]? CellSizeArr { get; } = json["CellSize"].List(item => item.Vector2)?.ToArray();

        /// <summary>Left, right, top, bottom.</summary>
        public Vector4[]? PaddingArr { get; } = json["Padding"].List(item => item.Vector4)?.ToArray();

        public int[]? FixedRowCountArr { get; } = json["FixedRowCount"].List(item => item.Int())?.ToArray();
    }
}
