using System.Text.Json.Nodes;

namespace Zingo.Mechanics.Albums;

/// <summary>One saved picture: which vehicle, which driver, whether it is the newest (1) or the older (2), and its parts.</summary>
public sealed class CarDecor
{
    public string NameCar { get; set; } = "";

    public string NameCharactor { get; set; } = "";

    public int ID { get; set; }

    public List<CarPartDecor> p_ListCarPartDecor { get; set; } = [];

    public JsonObject SaveJson() => new()
    {
        ["NameCar"] = NameCar,
        ["NameCharactor"] = NameCharactor,
        ["ID"] = ID,
        ["ListPartCar"] = new JsonArray([.. p_ListCarPartDecor.Select(part => (JsonNode)part.SaveJson())]),
    };

    /// <summary>Fills the picture from the file; each key may be missing. A number that does not read throws <see cref="FormatException"/>.</summary>
    public void ReadJson(JsonObject? json)
    {
        if (json is null)
            return;
        if (json.ContainsKey("NameCar"))
            NameCar = AlbumJson.Text(json["NameCar"]);
        if (json.ContainsKey("NameCharactor"))
            NameCharactor = AlbumJson.Text(json["NameCharactor"]);
        if (json.ContainsKey("ID"))
            ID = AlbumJson.Integer(json["ID"]);
        if (json.ContainsKey("ListPartCar"))
        {
            p_ListCarPartDecor = [];
            if (json["ListPartCar"] is JsonArray parts)
            {
                foreach (var entry in parts.OfType<JsonObject>())
                {
                    var part = new CarPartDecor();
                    part.ReadJson(entry);
                    p_ListCarPartDecor.Add(part);
                }
            }
        }
    }

    /// <summary>Takes the new picture's vehicle, driver and parts, as the newest of its vehicle.</summary>
    public void Take(CarDecor picture)
    {
        (NameCar, NameCharactor, ID) = (picture.NameCar, picture.NameCharactor, 1);
        p_ListCarPartDecor = [.. picture.p_ListCarPartDecor];
    }
}
