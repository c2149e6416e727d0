using System.Buffers;
using System.Text.Json;

namespace Zingo.Engine;

/// <summary>One game's preferences and the file that holds them.</summary>
sealed class PreferenceStore
{
    public const string FileName = "preferences.json";
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    readonly DataFolder folder;
    readonly bool mayWrite = true;
    bool changed;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        if (folder.Exists(FileName) && !TryLoad())
            mayWrite = folder.KeepAside(FileName);
    }

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= this[key] != value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Flush()
    {
        if (!changed || !mayWrite)
            return;
        changed = false;
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                json.WriteString(key, value);
            json.WriteEndObject();
        }
        folder.Write(FileName, buffer.WrittenSpan.ToArray());
    }

    bool TryLoad()
    {
        try
        {
            // A text editor may have put a byte-order mark in front, which the reader does not skip by itself.
            var bytes = folder.Read(FileName) ?? [];
            var text = bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0);
            using var json = JsonDocument.Parse(text);
            foreach (var entry in json.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ToString();
            return true;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            values.Clear();
            return false;
        }
    }
}
