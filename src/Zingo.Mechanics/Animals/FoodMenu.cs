namespace Zingo.Mechanics.Animals;

/// <summary>The picture of each food of the animals, by its name.</summary>
public sealed class FoodIcons : ConfigRecord
{
    public override string Path => "food/FoodIcons";

    public Dictionary<string, string> Pictures { get; } = [];

    protected override bool Read(Json root)
    {
        foreach (var (name, picture) in root.Entries)
            Pictures[name] = picture.Text ?? "";
        return root.IsObject;
    }
}

/// <summary>What each of the 24 animals likes to eat, and the things that it will not touch.</summary>
public static class FoodMenu
{
    /// <summary>The resource paths of the food groups and of how each food reaches the bowl.</summary>
    public const string GroupsDocument = "food/FoodGroupInfo", KindsDocument = "food/FeedingTypeInfo";

    /// <summary>Groups that are never offered as the food to refuse: the feeds and grains made for animals.</summary>
    static readonly int[] NeverRefused = [12, 13, 14, 15, 16, 17];

    /// <summary>The resource path of an animal's food document, and of its food panel's.</summary>
    public static string FoodDocumentOf(ANIMAL animal) => $"food/sets/{NameOf(animal)}_Food";

    public static string PanelDocumentOf(ANIMAL animal) => $"food/sets/{NameOf(animal)}_Panel";

    static string NameOf(ANIMAL animal) => Utilities.GetUpperCaseFirtCharInString(animal.ToString());

    public static string PictureOf(string food) =>
        CConfigManager.Instance.Record<FoodIcons>()?.Pictures.GetValueOrDefault(food) ?? "food/" + food;

    /// <summary>The groups that an animal eats, a group named twice counting twice.</summary>
    public static List<CFoodGroupInfoData> EdibleGroups(CAnimalFoodData food, CFoodGroupInfoConfig groups) =>
        [.. (food.FoodGroupList ?? []).Select(groups.GetFoodGroupData).OfType<CFoodGroupInfoData>()];

    /// <summary>Every other group, but for the animals' own feeds.</summary>
    public static List<CFoodGroupInfoData> InedibleGroups(List<CFoodGroupInfoData> edible, CFoodGroupInfoConfig groups) =>
        [.. (groups.FoodGroupDataList ?? []).Where(group => !edible.Contains(group) && !NeverRefused.Contains(group.No))];

    /// <summary>
    /// Two foods that it eats and then one that it refuses, all different: the refused one is always last. When the groups
    /// cannot give that many, the list is shorter.
    /// </summary>
    public static List<string> Choose(List<CFoodGroupInfoData> edible, List<CFoodGroupInfoData> inedible)
    {
        List<string> chosen = [];
        var found = 0;
        for (var attempt = 0; attempt < 1001 && found < 2 && edible.Count > 0; attempt++)
        {
            if (TryAdd(edible, Rand.Range(0, edible.Count), chosen))
                found++;
        }
        for (var attempt = 0; attempt < 1001 && inedible.Count > 0; attempt++)
        {
            if (TryAdd(inedible, Rand.Range(0, inedible.Count), chosen))
                break;
        }
        return chosen;
    }

    static bool TryAdd(List<CFoodGroupInfoData> groups, int index, List<string> chosen)
    {
        if (index >= groups.Count || groups[index].FoodNameList is not { Count: > 0 } names)
            return false;
        var name = names[Rand.Range(0, names.Count)];
        if (chosen.Contains(name))
            return false;
        chosen.Add(name);
        return true;
    }
}
