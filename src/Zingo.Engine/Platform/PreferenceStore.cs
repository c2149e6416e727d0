using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zingo.Engine;

/// <summary>One game's preferences and the file that holds them.</summary>
sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// The most that the file may measure. The app's own keys take a few kilobytes, so anything near this is not ours, and
    /// would otherwise cost its size many times over in memory and in every rewrite.
    /// </summary>
    public const long MostBytes = 1 << 20;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    readonly DataFolder folder;
    readonly bool mayWrite = true;
    bool changed;

    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        if (!folder.Exists(FileName))
            return;
        if (folder.Read(FileName, MostBytes) is not { } bytes)
        {
            // Larger than ours, it was set aside. Else not ours to read, for now: the file may be fine, so it stays as it is,
            // and play goes on with the defaults.
            mayWrite = !folder.Exists(FileName);
            if (folder.IsUnread(FileName))
                Log.Warning($"\"{FileName}\" cannot be read, so play goes on with the usual settings and leaves it as it is.");
        }
        else if (!TryLoad(bytes))
        {
            // What stands whole before a cut or a fault goes on, and the file is kept for whoever wants the rest.
            Salvage(bytes);
            mayWrite = folder.KeepAside(FileName, "is damaged", values.Count switch
            {
                0 => null,
                1 => "the one setting before the damage is kept",
                var count => $"the {count} settings before the damage are kept",
            });
            changed = values.Count > 0;
        }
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

    // A text editor may have put a byte-order mark in front, which the reader does not skip by itself.
    static ReadOnlyMemory<byte> TextOf(byte[] bytes) => bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0);

    bool TryLoad(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(TextOf(bytes));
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

    /// <summary>Takes the settings of an object that stand whole, in order, up to where its text breaks off or goes wrong.</summary>
    void Salvage(byte[] bytes)
    {
        var reader = new Utf8JsonReader(TextOf(bytes).Span);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                if (!reader.Read())
                    return;
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                {
                    // The app writes texts only; a nested value of someone else's is passed over whole.
                    if (!reader.TrySkip())
                        return;
                    continue;
                }
                // A number at the very end may have been cut short.
                if (reader.TokenType == JsonTokenType.Number && reader.BytesConsumed >= TextOf(bytes).Length)
                    return;
                values[key] = reader.TokenType switch
                {
                    JsonTokenType.String => reader.GetString()!,
                    JsonTokenType.True => "True",
                    JsonTokenType.False => "False",
                    JsonTokenType.Null => "",
                    _ => Encoding.UTF8.GetString(reader.ValueSpan),
                };
            }
        }
        catch (JsonException)
        {
            // What follows the last whole setting is lost here; the file itself is kept aside.
        }
    }
}
