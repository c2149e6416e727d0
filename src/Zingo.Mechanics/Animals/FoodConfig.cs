/*
 * Turns the animals' food documents, written in JSON, into objects that tell which foods form a
 * group, how a food reaches the bowl, and how it lies and wobbles there. A path goes through
 * FoodJson.Load, which gives a node tree or null, and the data classes copy the keys they know
 * from it. The number, enum and vector readers throw FormatException on text they cannot read; the
 * Read methods that lead to them run inside FoodJson.Guarded, which logs the problem and keeps
 * what was read before it. Collections stay null until a fitting document arrives, so lookups test
 * for that. The two per-animal classes can also write themselves back as JSON.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zingo.Mechanics.Animals;

/// <summary>What a food group is to the animals, kept with each group.</summary>
public enum FEEDING_FOOD_TYPE { Carnivorous, Herbivorous, Inedible }

/// <summary>What a food group is made of, kept with each group.</summary>
public enum FEEDING_FOOD_BASE
{
    /// <summary>
    /// Documents give a member by name or by number, so renaming or reordering members changes what
    /// existing documents mean: a Base of 2 reads as Shrimp. A group without a Base keeps Meat, the
    /// zero value.
    /// </summary>
    Meat, Fish, Shrimp, Insect, Human_Food, Honey, Nut, Fruit_And_Vegetables, Tree_And_Bushes, Grass, Aquatic_Plant,
    Animal_Food, Inedible_Variance,
}

/// <summary>
/// Where a pack keeps the food groups and the feeding kinds while its scenes feed the animals, read once and shared by its
/// bowls.
/// </summary>
public interface IFoodStore
{
    CFoodGroupInfoConfig FoodGroupInfoConfig { get; }

    CFeedingTypeConfig FeedingTypeConfig { get; }
}

/// <summary>Reading the food documents: strict about numbers, forgiving about what is absent or of another kind.</summary>
static class FoodJson
{
    /// <summary>The root of a document, or none when it is absent or does not parse.</summary>
    public static JsonNode? Load(string? path) => string.IsNullOrEmpty(path) ? null : Parse(Catalog.Current.ReadText(path));

    public static JsonNode? Parse(string? text)
    {
        // JsonNode.Parse throws ArgumentNullException on null, which the catch below does not
        // cover, so a missing text has to leave here.
        if (text is null)
            return null;
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads what it can of a document; a value that does not parse stops it there, and says so.</summary>
    public static void Guarded(string what, Action read)
    {
        try
        {
            // Only FormatException is caught, and nothing is rolled back. If the third of five
            // groups has a bad number, the list keeps the first two, and the last two are not
            // read.
            read();
        }
        catch (FormatException problem)
        {
            Log.Warning($"{what} stops at a value that does not read: {problem.Message}");
        }
    }

    /// <summary>
    /// A JSON string comes back without its quotes, anything else as its JSON text. That is why 5
    /// and "5" both reach Int as the same characters.
    /// </summary>
    public static string? Text(JsonNode? node) => node switch
    {
        null => null,
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        _ => node.ToJsonString(),
    };

    /// <summary>
    /// Signs and surrounding spaces pass, but "5.0", a number outside the int range and a missing
    /// node all throw. The exception is what lets Guarded stop the reading, so calls from elsewhere
    /// must handle it themselves.
    /// </summary>
    public static int Int(JsonNode? node) =>
        int.TryParse(Text(node), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{Text(node)}\" is no whole number");

    /// <summary>
    /// The invariant culture keeps the result the same on every device: "0.5" reads as a half
    /// whatever the local decimal sign, and "0,5" throws.
    /// </summary>
    public static float Float(JsonNode? node) =>
        float.TryParse(Text(node), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{Text(node)}\" is no number");

    /// <summary>
    /// Names must match in case. Enum.TryParse also takes any number that fits, and the second test
    /// lets it through even when no member has it, so 99 yields an unnamed value. IsDefined turns
    /// away a comma-separated list of names whose combined value has no member.
    /// </summary>
    public static T Member<T>(JsonNode? node) where T : struct, Enum =>
        Enum.TryParse<T>(Text(node), out var value) && (Enum.IsDefined(value) || int.TryParse(Text(node), out _))
            ? value
            : throw new FormatException($"\"{Text(node)}\" is no {typeof(T).Name}");

    /// <summary>A vector written "(x, y, z)": further parts are passed over, and nothing reads as zero.</summary>
    public static Vector3 Vector(JsonNode? node)
    {
        if (Text(node) is not { } text)
            return Vector3.Zero;
        // Brackets go wherever they stand, and the number style allows the space after a comma:
        // "(1, 2.5, 3, 9)" gives 1, 2.5 and 3.
        var parts = text.Replace("(", "").Replace(")", "").Split(',');
        if (parts.Length < 3)
            throw new FormatException($"\"{text}\" has fewer than three parts");
        // Parse rather than TryParse, so that a bad part throws the same FormatException that
        // Guarded catches.
        float Part(int i) => float.Parse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture);
        return new(Part(0), Part(1), Part(2));
    }

    /// <summary>
    /// Writes the form that the reader above takes back. The decimal sign must stay a point because
    /// commas separate the parts. Rounding loses detail: with two decimals, 12.346 is saved as
    /// 12.35.
    /// </summary>
    public static string Vector(Vector3 value, int decimals) =>
        string.Create(CultureInfo.InvariantCulture, $"({value.X.ToString("F" + decimals, CultureInfo.InvariantCulture)}, " +
            $"{value.Y.ToString("F" + decimals, CultureInfo.InvariantCulture)}, {value.Z.ToString("F" + decimals, CultureInfo.InvariantCulture)})");

    /// <summary>
    /// A null entry becomes an empty name instead of being dropped, so the list keeps the length
    /// and order of the array.
    /// </summary>
    public static List<string> Names(JsonArray array) => [.. array.Select(item => Text(item) ?? "")];
}

/// <summary>Every food group of the pack, in the order of its document.</summary>
public sealed class CFoodGroupInfoConfig
{
    List<CFoodGroupInfoData>? m_FoodGroupDataList;

    public CFoodGroupInfoConfig(string? configPath) => LoadConfig(configPath);

    public IReadOnlyList<CFoodGroupInfoData>? FoodGroupDataList => m_FoodGroupDataList;

    public void LoadConfig(string? path) => Read(FoodJson.Load(path));

    /// <summary>Reads a document's root, which must be a list of groups.</summary>
    public void Read(JsonNode? root)
    {
        // Anything but an array, a missing document included, leaves the groups of an earlier read
        // in place.
        if (root is not JsonArray groups)
            return;
        // A new list each time makes a second read replace the groups rather than add to them. It
        // is set before the reading starts, so the groups read ahead of a bad value remain
        // visible.
        m_FoodGroupDataList = [];
        FoodJson.Guarded("The food groups", () =>
        {
            // Entries that are not objects are skipped without a warning. A group whose
            // constructor throws is not added, even in part.
            foreach (var group in groups.OfType<JsonObject>())
                m_FoodGroupDataList.Add(new CFoodGroupInfoData(group));
        });
    }

    /// <summary>The first group of that number.</summary>
    public CFoodGroupInfoData? GetFoodGroupData(int groupNo) => m_FoodGroupDataList?.FirstOrDefault(group => group.No == groupNo);

    public void SaveConfig() { }
}

/// <summary>One numbered group of foods.</summary>
public sealed class CFoodGroupInfoData
{
    /// <summary>
    /// The number by which an animal's FoodGroupList refers to the group; it stays 0 when the
    /// document gives none. GetFoodGroupData returns the first match, so a later group with the
    /// same number is not found through it.
    /// </summary>
    public int No { get; private set; }
    public FEEDING_FOOD_TYPE FeedingFoodType { get; private set; }
    public FEEDING_FOOD_BASE FeedingFoodBase { get; private set; }
    /// <summary>
    /// Null when the document has no FoodList array. FoodMenu treats null and an empty list alike:
    /// no food can be drawn from the group.
    /// </summary>
    public List<string>? FoodNameList { get; private set; }

    public CFoodGroupInfoData(JsonObject? foodDic) => LoadJson(foodDic);

    public void LoadJson(JsonObject? foodDic)
    {
        if (foodDic is null)
            return;
        // A missing key keeps the present value, whereas a key that holds null goes to the reader
        // and throws.
        if (foodDic.ContainsKey("No"))
            No = FoodJson.Int(foodDic["No"]);
        if (foodDic.ContainsKey("Type"))
            FeedingFoodType = FoodJson.Member<FEEDING_FOOD_TYPE>(foodDic["Type"]);
        if (foodDic.ContainsKey("Base"))
            FeedingFoodBase = FoodJson.Member<FEEDING_FOOD_BASE>(foodDic["Base"]);
        if (foodDic["FoodList"] is JsonArray names)
            FoodNameList = FoodJson.Names(names);
    }

    public void SaveJson() { }
}

/// <summary>How the pack's foods reach the bowl.</summary>
public sealed class CFeedingTypeConfig
{
    public CFeedingTypeData? FeedingTypeData { get; private set; }

    public CFeedingTypeConfig(string? configPath) => LoadConfig(configPath);

    public void LoadConfig(string? path)
    {
        // A reload builds a new object, so its lists start afresh. Without an object at the root,
        // the earlier data stays.
        if (FoodJson.Load(path) is JsonObject root)
            FeedingTypeData = new CFeedingTypeData(root);
    }

    public void SaveConfig() { }
}

/// <summary>The foods that drop as one piece, as several, and those that are poured.</summary>
public sealed class CFeedingTypeData
{
    public List<string>? DropSingleList { get; private set; }
    public List<string>? DropMultipleList { get; private set; }
    public List<string>? PourList { get; private set; }

    public CFeedingTypeData(JsonObject? data) => LoadJson(data);

    public void LoadJson(JsonObject? data)
    {
        if (data is null)
            return;
        DropSingleList = Read(data, "Drop_Single", DropSingleList);
        DropMultipleList = Read(data, "Drop_Multiple", DropMultipleList);
        PourList = Read(data, "Pour", PourList);
    }

    /// <summary>
    /// A missing key returns the list as it was, possibly null; a key of another kind than an array
    /// still yields a list. Names are added to what is there, so loading the same data twice into
    /// one object holds each name twice.
    /// </summary>
    static List<string>? Read(JsonObject data, string key, List<string>? list)
    {
        if (!data.ContainsKey(key))
            return list;
        list ??= [];
        if (data[key] is JsonArray names)
            list.AddRange(FoodJson.Names(names));
        return list;
    }

    /// <summary>
    /// Comparing with true makes a list that was never read answer false. The match is exact,
    /// including case, and the three lists are asked independently.
    /// </summary>
    public bool IsSingleDropFood(string foodName) => DropSingleList?.Contains(foodName) == true;

    public bool IsMultipleDropFood(string foodName) => DropMultipleList?.Contains(foodName) == true;

    public bool IsPourableFood(string foodName) => PourList?.Contains(foodName) == true;

    public void SaveJson() { }
}

/// <summary>What one animal eats, and where each food lies in its bowl.</summary>
public sealed class CAnimalFoodData
{
    /// <summary>How one food lies in the bowl and wobbles while it is eaten.</summary>
    public record struct SFoodInfo
    {
        public Vector3 Position { get; set; }
        public Vector3 Rotation { get; set; }
        public Vector3 Scale { get; set; }
        public string SortingLayer { get; set; }
        public int OrderInLayer { get; set; }
        /// <summary>
        /// Marks a record that was made without data. GP_AnimFood.SetData then leaves the food
        /// where it lies, but still takes the sorting and wobble values.
        /// </summary>
        public bool IsNullData { get; set; }
        public float RotateValue { get; set; }
        public float RotateDuration { get; set; }
        /// <summary>
        /// GP_AnimFood scales this by a share and rounds halves to the even number: 6 at 0.75 is
        /// 4.5, which gives 4 loops.
        /// </summary>
        public int RotateCount { get; set; }

        public SFoodInfo(JsonObject? data)
        {
            // Defaults come before LoadData so that absent keys keep them. A default struct skips
            // this constructor and has zero scale and a null layer. The three wobble values equal
            // the starting fields of GP_AnimFood.
            Scale = Vector3.One;
            SortingLayer = SortingLayers.Default;
            RotateValue = -1;
            RotateDuration = 0.2f;
            RotateCount = 6;
            IsNullData = data is null;
            LoadData(data);
        }

        public void LoadData(JsonObject? data)
        {
            if (data is null)
                return;
            if (data.ContainsKey("Position"))
                Position = FoodJson.Vector(data["Position"]);
            if (data.ContainsKey("Rotation"))
                Rotation = FoodJson.Vector(data["Rotation"]);
            // An absent key keeps the scale of one, but a key holding null reads as the zero
            // vector.
            if (data.ContainsKey("Scale"))
                Scale = FoodJson.Vector(data["Scale"]);
            if (data.ContainsKey("SortingLayer"))
                SortingLayer = FoodJson.Text(data["SortingLayer"]) ?? SortingLayers.Default;
            if (data.ContainsKey("OrderInLayer"))
                OrderInLayer = FoodJson.Int(data["OrderInLayer"]);
            if (data.ContainsKey("RotateValue"))
                RotateValue = FoodJson.Float(data["RotateValue"]);
            if (data.ContainsKey("RotateDuration"))
                RotateDuration = FoodJson.Float(data["RotateDuration"]);
            if (data.ContainsKey("RotateCount"))
                RotateCount = FoodJson.Int(data["RotateCount"]);
        }

        /// <summary>
        /// The keys must match those in LoadData. IsNullData is not written, so a record made
        /// without data counts as real once it is saved and read again.
        /// </summary>
        public readonly JsonObject SaveData() => new()
        {
            ["Position"] = FoodJson.Vector(Position, 2),
            ["Rotation"] = FoodJson.Vector(Rotation, 2),
            ["Scale"] = FoodJson.Vector(Scale, 2),
            ["SortingLayer"] = SortingLayer,
            ["OrderInLayer"] = OrderInLayer,
            ["RotateValue"] = RotateValue,
            ["RotateDuration"] = RotateDuration,
            ["RotateCount"] = RotateCount,
        };
    }

    public string? AnimalName { get; private set; }
    public List<int>? FoodGroupList { get; private set; }
    public Dictionary<string, SFoodInfo>? FoodInfoDic { get; private set; }

    /// <summary>Reads the animal's document at a resource path; none, and nothing is read.</summary>
    public void LoadJson(string? path) => Read(FoodJson.Load(path));

    public void Read(JsonNode? root)
    {
        if (root is not JsonObject data)
            return;
        // The order of the steps decides what survives a bad value. With a FoodGroup of [3, "x",
        // 5], the list ends as [3] and FoodData is not reached, so FoodInfoDic stays as it was.
        FoodJson.Guarded($"The foods of {data["AnimalName"]}", () =>
        {
            if (data.ContainsKey("AnimalName"))
                AnimalName = FoodJson.Text(data["AnimalName"]);
            if (data["FoodGroup"] is JsonArray groups)
            {
                FoodGroupList = [];
                foreach (var group in groups)
                    FoodGroupList.Add(FoodJson.Int(group));
            }
            if (data["FoodData"] is JsonObject foods)
            {
                FoodInfoDic = [];
                foreach (var (name, value) in foods)
                {
                    // A food whose value is not an object gets no entry, and a lookup then answers
                    // with the defaults.
                    if (value is JsonObject info)
                        FoodInfoDic[name] = new SFoodInfo(info);
                }
            }
        });
    }

    /// <summary>
    /// The result is a copy, because the record is a struct: a change to it reaches the dictionary
    /// only through UpdateFoodInfo.
    /// </summary>
    public SFoodInfo GetFoodInfoByFoodName(string foodName) =>
        FoodInfoDic is not null && FoodInfoDic.TryGetValue(foodName, out var info) ? info : new SFoodInfo(null);

    /// <summary>
    /// Adds or overwrites the entry, but does nothing while no FoodData has been read.
    /// </summary>
    public void UpdateFoodInfo(string foodName, SFoodInfo foodInfo)
    {
        if (FoodInfoDic is not null)
            FoodInfoDic[foodName] = foodInfo;
    }

    /// <summary>
    /// Lists that were never read are written as empty ones, so they come back empty rather than
    /// null.
    /// </summary>
    public JsonObject SaveJson() => new()
    {
        ["AnimalName"] = AnimalName,
        ["FoodGroup"] = new JsonArray([.. (FoodGroupList ?? []).Select(number => (JsonNode)number)]),
        ["FoodData"] = new JsonObject((FoodInfoDic ?? []).Select(entry =>
            KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value.SaveData()))),
    };
}

/// <summary>How each food's picture is turned and sized on one animal's choice of foods.</summary>
public sealed class CFoodPanelData
{
    public record struct SFoodPanelInfo
    {
        public Vector3 Rotation { get; set; }
        public Vector3 Scale { get; set; }
        public bool IsNullData { get; set; }

        public SFoodPanelInfo(JsonObject? data)
        {
            Scale = Vector3.One;
            IsNullData = data is null;
            LoadData(data);
        }

        public void LoadData(JsonObject? data)
        {
            if (data is null)
                return;
            if (data.ContainsKey("Rotation"))
                Rotation = FoodJson.Vector(data["Rotation"]);
            if (data.ContainsKey("Scale"))
                Scale = FoodJson.Vector(data["Scale"]);
        }

        /// <summary>
        /// Rotation keeps one decimal here, against two in the bowl's record: 12.34 is saved as
        /// 12.3.
        /// </summary>
        public readonly JsonObject SaveData() => new()
        {
            ["Rotation"] = FoodJson.Vector(Rotation, 1),
            ["Scale"] = FoodJson.Vector(Scale, 2),
        };
    }

    public Dictionary<string, SFoodPanelInfo>? FoodPanelInfoDic { get; private set; }

    public void LoadJson(string? path) => Read(FoodJson.Load(path));

    public void Read(JsonNode? root)
    {
        if (root is not JsonObject data)
            return;
        // The root object itself maps food names to records, so any object, even an empty one,
        // replaces the earlier dictionary.
        FoodPanelInfoDic = [];
        FoodJson.Guarded("The food panel", () =>
        {
            foreach (var (name, value) in data)
            {
                if (value is JsonObject info)
                    FoodPanelInfoDic[name] = new SFoodPanelInfo(info);
            }
        });
    }

    /// <summary>
    /// An unknown food gets no rotation, a scale of one and IsNullData set, so callers need no null
    /// test.
    /// </summary>
    public SFoodPanelInfo GetFoodInfoByFoodName(string foodName) =>
        FoodPanelInfoDic is not null && FoodPanelInfoDic.TryGetValue(foodName, out var info) ? info : new SFoodPanelInfo(null);

    public void UpdateFoodInfo(string foodName, SFoodPanelInfo foodInfo)
    {
        if (FoodPanelInfoDic is not null)
            FoodPanelInfoDic[foodName] = foodInfo;
    }

    /// <summary>
    /// Gives an empty object when no panel was read.
    /// </summary>
    public JsonObject SaveJson() => new(FoodPanelInfoDic?.Select(entry =>
        KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value.SaveData())) ?? []);
}
