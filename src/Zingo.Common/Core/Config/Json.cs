using System.Globalization;
using System.Text.Json;

namespace Zingo.Common;

/// <summary>A value of a configuration file, read forgivingly: what is absent or of the wrong kind reads as nothing.</summary>
/// <remarks>Numbers and texts stand in for each other, and a vector is a text such as "(1.5, -2)".</remarks>
public readonly struct Json
{
    readonly JsonElement element;

    Json(JsonElement element) => this.element = element;

    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsList => element.ValueKind == JsonValueKind.Array;

    public string? Text => element.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null ? null : element.ToString();
    public string[]? Texts => List(item => item.Text ?? "")?.ToArray();
    public Vector2 Vector2 => default(Vector2).Parse(Text);
    public Vector3 Vector3 => default(Vector3).Parse(Text);
    public Vector4 Vector4 => default(Vector4).Parse(Text);

    public IEnumerable<Json> Items => IsList ? ItemsOf(element) : [];

    public IEnumerable<(string Key, Json Value)> Entries => IsObject ? EntriesOf(element) : [];

    public Json this[string key] => IsObject && element.TryGetProperty(key, out var value) ? new(value) : default;

    /// <summary>The root of a text; nothing when there is no text or it does not parse.</summary>
    public static Json Parse(string? text)
    {
        try
        {
            return text is null ? default : new(JsonElement.Parse(text));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    /// <summary>The root of the file at a resource path.</summary>
    public static Json Load(string? path) => Parse(path is null ? null : Catalog.Current.ReadText(path));

    public bool Has(string key) => IsObject && element.TryGetProperty(key, out _);

    public int Int(int fallback = 0) => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float Float(float fallback = 0) => float.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public bool Bool(bool fallback = false) => bool.TryParse(Text, out var value) ? value : fallback;

    public T Enum<T>(T fallback = default) where T : struct, Enum => Text.ToEnum(fallback);

    /// <summary>Like <see cref="Enum{T}"/>, but a text that names no member is an error.</summary>
    public T ExactEnum<T>() where T : struct, Enum => Text is { } name ? System.Enum.Parse<T>(name) : default;

    /// <summary>What <paramref name="read"/> makes of this value, or null when it is no object.</summary>
    public T? Record<T>(Func<Json, T> read) where T : class => IsObject ? read(this) : null;

    /// <summary>What <paramref name="read"/> makes of each element, or null when this is no list.</summary>
    public List<T>? List<T>(Func<Json, T> read) => IsList ? Read(read, onlyObjects: false) : null;

    /// <summary>Like <see cref="List{T}"/>, but elements that are no objects are passed over.</summary>
    public List<T>? Records<T>(Func<Json, T> read) => IsList ? Read(read, onlyObjects: true) : null;

    // The hub's whole configuration is read before the first picture, so these walk the elements with plain loops: the
    // program's compiled image then holds them for every type read, where query operators over these structs would be
    // compiled while the title waits.
    List<T> Read<T>(Func<Json, T> read, bool onlyObjects)
    {
        var list = new List<T>(element.GetArrayLength());
        foreach (var item in element.EnumerateArray())
        {
            if (!onlyObjects || item.ValueKind == JsonValueKind.Object)
                list.Add(read(new Json(item)));
        }
        return list;
    }

    static IEnumerable<Json> ItemsOf(JsonElement list)
    {
        foreach (var item in list.EnumerateArray())
            yield return new Json(item);
    }

    static IEnumerable<(string Key, Json Value)> EntriesOf(JsonElement record)
    {
        foreach (var entry in record.EnumerateObject())
            yield return (entry.Name, new Json(entry.Value));
    }
}
