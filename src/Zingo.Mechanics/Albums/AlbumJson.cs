using System.Globalization;
using System.Text.Json.Nodes;

namespace Zingo.Mechanics.Albums;

/// <summary>How the album file writes and reads its values: every value read as its text, numbers without regard to culture.</summary>
static class AlbumJson
{
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The shortest text that reads back to the same single-precision number, with a "." in any culture.</summary>
    public static JsonNode Number(float value) =>
        JsonValue.Create(float.IsFinite(value) ? value : 0)!;

    public static JsonObject Pair(PositionDecor pair) => new() { ["x"] = Number(pair.X), ["y"] = Number(pair.Y) };

    public static PositionDecor Pair(JsonObject json, PositionDecor old) => new(
        json.ContainsKey("x") ? Single(json["x"]) : old.X,
        json.ContainsKey("y") ? Single(json["y"]) : old.Y);

    /// <summary>A value as text: a string as it stands, anything else as the file writes it; null as empty.</summary>
    public static string Text(JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => node.ToJsonString(),
    };

    public static int Integer(JsonNode? node) => int.Parse(Text(node), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Single(JsonNode? node) => float.Parse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture);
}
