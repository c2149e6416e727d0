namespace Zingo.Common;

/// <summary>Where the TV stands and how its grids of films are sized, for each shape of screen.</summary>
public sealed class CScreenTVUIConfig
{
    const float SameRatio = 0.1f;

    public CScreenTVUIConfig(Json json) => LoadData(json);

    public List<ScreenResolutionData> UIResolutionList { get; } = [];

    public List<GridViewResolutionData> GridViewNumberData { get; } = [];

    public List<GridViewResolutionData> GridViewCarData { get; } = [];

    public List<GridViewResolutionData> GridViewFruitData { get; } = [];

    /// <summary>The first entry that is near the screen's ratio, else the last.</summary>
    public static T EntryFor<T>(List<T> entries, Func<T, Vector2> ratio, float screenRatio) where T : struct =>
        entries.FirstOrDefault(
            entry => Utilities.IsEqualFloat(ratio(entry).X / ratio(entry).Y, screenRatio, SameRatio), entries.LastOrDefault());

    void LoadData(Json json)
    {
        foreach (var blocks in json.Items)
        {
            LoadPlacements(blocks["UIResolution"], UIResolutionList);
            LoadGrids(blocks["GridViewNumber100"], GridViewNumberData);
            LoadGrids(blocks["GridViewCarTruck"], GridViewCarData);
            LoadGrids(blocks["GridViewFruit"], GridViewFruitData);
        }
    }

    static void LoadPlacements(Json block, List<ScreenResolutionData> entries)
    {
        entries.AddRange(block["Ratio"].List(text => new ScreenResolutionData { ScreenRatio = text.Vector2 }) ?? []);
        Fill(entries, block["ScreenPosition"], (entry, text) => entry with { ScreenPosition = text.Vector2.WithZ(0) });
        Fill(entries, block["ScreenScale"], (entry, text) => entry with { ScreenScale = text.Vector2.WithZ(0) });
    }

    static void LoadGrids(Json block, List<GridViewResolutionData> entries)
    {
        entries.AddRange(block["Ratio"].List(text => new GridViewResolutionData { ratio = text.Vector2 }) ?? []);
        Fill(entries, block["ContentSize"], (entry, text) => entry with { contentSize = text.Vector2 });
        Fill(entries, block["CellSpacing"], (entry, text) => entry with { cellSpacing = text.Vector2 });
        Fill(entries, block["CellSize"], (entry, text) => entry with { cellSize = text.Vector2 });
        Fill(entries, block["Padding"], (entry, text) => entry with { padding = text.Vector4 });
        Fill(entries, block["DecorScaleSize"], (entry, text) => entry with { textScale = text.Vector3 });
    }

    /// <summary>Gives each entry the text at its position; texts beyond the last entry are ignored.</summary>
    static void Fill<T>(List<T> entries, Json texts, Func<T, Json, T> change)
    {
        var index = 0;
        foreach (var text in texts.Items)
        {
            if (index == entries.Count)
                break;
            entries[index] = change(entries[index], text);
            index++;
        }
    }

    /// <summary>The TV's place on one shape of screen.</summary>
    public readonly record struct ScreenResolutionData(Vector2 ScreenRatio, Vector3 ScreenPosition, Vector3 ScreenScale);

    /// <summary>A grid's measures on one shape of screen; the padding is left, right, top, bottom.</summary>
    public readonly record struct GridViewResolutionData(
        Vector2 ratio, Vector2 contentSize, Vector2 cellSpacing, Vector2 cellSize, Vector4 padding, Vector3 textScale);
}
