using System.Text.Json.Nodes;

namespace Zingo.Mechanics.Albums;

/// <summary>One part of a saved picture: where it lay, how large, in which layer, and the picture it showed.</summary>
public sealed class CarPartDecor
{
    public PositionDecor Position { get; set; } = new();

    public PositionDecor Scale { get; set; } = new();

    public string SortingLayerName { get; set; } = "";

    /// <summary>The order within the layer, despite the name.</summary>
    public int SortingLayer { get; set; }

    /// <summary>The picture below the pack's "Decor/" folder: "DRIVER_VEHICLE/name", or empty.</summary>
    public string PathMainBinary { get; set; } = "";

    /// <summary>
    /// The picture's path below the pack's "Decor/" folder, or null when the file's text would lead anywhere else: only
    /// plain names, joined by "/", are taken.
    /// </summary>
    public string? PictureInside => PathMainBinary.Split('/') is { Length: > 0 } names && names.All(DataFolder.IsPlainName)
        ? PathMainBinary : null;

    /// <summary>The part as the album file holds it; the order is written down.</summary>
    public JsonObject SaveJson() => new()
    {
        ["PositionPartCar"] = AlbumJson.Pair(Position),
        ["ScalePartCar"] = AlbumJson.Pair(Scale),
        ["SortingLayerName"] = SortingLayerName,
        ["SortingLayer"] = AlbumJson.Text(SortingLayer),
        ["PathMainBinary"] = PathMainBinary,
    };

    /// <summary>Fills the part from the file; each key may be missing. A number that does not read throws <see cref="FormatException"/>.</summary>
    public void ReadJson(JsonObject? json)
    {
        if (json is null)
            return;
        if (json["PositionPartCar"] is JsonObject position)
            Position = AlbumJson.Pair(position, Position);
        if (json["ScalePartCar"] is JsonObject scale)
            Scale = AlbumJson.Pair(scale, Scale);
        if (json.ContainsKey("SortingLayerName"))
            SortingLayerName = AlbumJson.Text(json["SortingLayerName"]);
        if (json.ContainsKey("SortingLayer"))
            SortingLayer = AlbumJson.Integer(json["SortingLayer"]);
        if (json.ContainsKey("PathMainBinary"))
            PathMainBinary = AlbumJson.Text(json["PathMainBinary"]);
    }
}
