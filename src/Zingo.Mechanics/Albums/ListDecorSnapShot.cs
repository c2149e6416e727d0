using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zingo.Mechanics.Albums;

/// <summary>
/// The saved pictures of an album, in the order of its file: read whole, merged with a new picture, written whole. The
/// file is a compact JSON list of pictures, or empty for an album without any.
/// </summary>
public sealed class ListDecorSnapShot
{
    /// <summary>
    /// The most that an album's file may measure. A picture takes a kilobyte or two, and the album holds two a vehicle and
    /// driver, so anything near this is not ours, and reading it would cost its size many times over in memory.
    /// </summary>
    public const long MostBytes = 4 << 20;

    /// <summary>The pictures, in file order.</summary>
    public List<CarDecor> p_ListCarDecor { get; } = [];

    /// <summary>The text last written.</summary>
    public string ST_StringJsonList { get; private set; } = "";

    /// <summary>
    /// Appends the pictures of a parsed list, and answers how many of its elements it passed over: those that are no object,
    /// or whose numbers do not read.
    /// </summary>
    public int ReadJson(JsonArray? list)
    {
        var passedOver = 0;
        foreach (var element in list ?? [])
        {
            if (element is not JsonObject json)
            {
                passedOver++;
                continue;
            }
            var picture = new CarDecor();
            try
            {
                picture.ReadJson(json);
            }
            catch (Exception unreadable) when (unreadable is FormatException or OverflowException)
            {
                Log.Warning($"An album picture is passed over: {unreadable.Message}");
                passedOver++;
                continue;
            }
            p_ListCarDecor.Add(picture);
        }
        return passedOver;
    }

    /// <summary>The pictures as the file writes them: nothing for an empty album.</summary>
    public string ToJson() => p_ListCarDecor.Count == 0 ? ""
        : new JsonArray([.. p_ListCarDecor.Select(picture => (JsonNode)picture.SaveJson())]).ToJsonString();

    /// <summary>Writes every picture to the file, replacing it whole.</summary>
    public bool SaveJson(DataFolder folder, string name)
    {
        ST_StringJsonList = ToJson();
        return folder.WriteText(name, ST_StringJsonList);
    }

    /// <summary>
    /// Reads an album file. A file larger than any of ours, or that cannot be read, and text that is not a list of pictures
    /// or holds one that does not read, is kept aside under another name, so that the next save does not overwrite it, and
    /// the pictures that stand whole before a cut, or beside one that does not read, are kept.
    /// </summary>
    public static ListDecorSnapShot Load(DataFolder folder, string name)
    {
        var album = new ListDecorSnapShot();
        var bytes = folder.Read(name, MostBytes);
        if (bytes is null && folder.IsUnread(name))
        {
            // Set aside, so that the pictures saved from now on have a file of their own, and none is written over it.
            folder.KeepAside(name);
            return album;
        }
        if (bytes is null || bytes.Length == 0 || Encoding.UTF8.GetString(bytes).Trim().Length == 0)
            return album;
        if (Parse(bytes) is { } list)
        {
            // The next save would drop what does not read: the file is kept as it stands for whoever wants it.
            if (album.ReadJson(list) is > 0 and var passedOver)
                album.KeepSalvaged(folder, name, passedOver == 1 ? "holds a picture that does not read" : $"holds {passedOver} pictures that do not read");
            return album;
        }
        album.ReadJson(Salvage(bytes));
        album.KeepSalvaged(folder, name, "is no whole album");
        return album;
    }

    /// <summary>
    /// Sets a damaged file aside and writes what was salvaged from it in its place, so that every later read finds those
    /// pictures, whether or not a save follows.
    /// </summary>
    void KeepSalvaged(DataFolder folder, string name, string why)
    {
        var then = p_ListCarDecor.Count switch
        {
            0 => "no picture in it stands whole",
            1 => "its one whole picture is saved afresh",
            var count => $"its {count} whole pictures are saved afresh",
        };
        if (folder.KeepAside(name, why, then) && p_ListCarDecor.Count > 0)
            SaveJson(folder, name);
    }

    static JsonArray? Parse(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes) as JsonArray;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The objects of a list that stand whole before the text breaks off or goes wrong.</summary>
    static JsonArray Salvage(byte[] bytes)
    {
        var found = new JsonArray();
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { AllowTrailingCommas = true });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
                return found;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                var element = JsonNode.Parse(ref reader);
                if (element is JsonObject)
                    found.Add(element);
            }
        }
        catch (JsonException)
        {
            // What follows the last whole picture is lost; the file itself is kept aside.
        }
        return found;
    }

    /// <summary>
    /// Puts a new picture in, as the newest of its vehicle. A driver who has a picture of the vehicle has it replaced; else
    /// the vehicle's older picture gives way when it has two, or the new one is added at the end. The vehicle's other
    /// picture becomes the older; pictures of other vehicles keep their places.
    /// </summary>
    public void Merge(CarDecor picture)
    {
        bool placed = false, placedBySearch = false;
        for (var i = 0; i < p_ListCarDecor.Count; i++)
        {
            var record = p_ListCarDecor[i];
            if (record.NameCar != picture.NameCar)
                continue;
            if (record.NameCharactor == picture.NameCharactor)
            {
                if (!placed)
                    (placed, _) = (true, Overwrite(record, picture));
            }
            else if (record.ID == 1)
            {
                record.ID = 2;
            }
            else if (record.ID == 2 && !placed)
            {
                foreach (var later in p_ListCarDecor.Skip(i).Where(r => r.NameCar == picture.NameCar && r.NameCharactor == picture.NameCharactor))
                    (placed, placedBySearch, _) = (true, true, Overwrite(later, picture));
                if (!placedBySearch)
                    (placed, _) = (true, Overwrite(record, picture));
            }
        }
        if (!placed)
            p_ListCarDecor.Add(Copy(picture));
    }

    static bool Overwrite(CarDecor record, CarDecor picture)
    {
        record.Take(picture);
        return true;
    }

    static CarDecor Copy(CarDecor picture)
    {
        var copy = new CarDecor();
        copy.Take(picture);
        return copy;
    }

    /// <summary>The album's pages in the pack's order: on each, the vehicle's newest picture and its older one.</summary>
    public IReadOnlyList<AlbumPage> Pages(IReadOnlyList<string> order) =>
        [.. order.Select(name => new AlbumPage(name,
            p_ListCarDecor.LastOrDefault(picture => picture.NameCar == name && picture.ID == 1),
            p_ListCarDecor.LastOrDefault(picture => picture.NameCar == name && picture.ID == 2)))];
}

/// <summary>A page of the album: its name, its newest picture and the older one, either of which may be missing.</summary>
public sealed record AlbumPage(string Name, CarDecor? Newest, CarDecor? Older);
