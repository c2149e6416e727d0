using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;

namespace Zingo.Common;

/// <summary>The names of the topics, and the words in which their items are written for the child.</summary>
public static class TopicNames
{
    public const string Farm = "Animals_House_Farm", Forest = "Animals_Forest", River = "Animals_River", Sea = "Animals_Sea";
    public const string Vehicles = "Vehicles", Fruits = "Fruits";

    static readonly FrozenDictionary<string, string> DisplayNames = new Dictionary<string, string>
    {
        ["Form_Animal_Sea_Fish"] = "Flying Fish",
        ["Form_Animal_Sea_X-ray_Tetra"] = "X-ray Tetra",
        ["Form_Animal_Sea_Octupus"] = "Octopus",
        ["Form_Car_Garbagetruck"] = "Garbage Truck",
        ["Form_Fruit_Grape"] = "Grapes",
        ["Form_Car_Agitator"] = "Agitator Truck",
        ["Form_Fruit_Cherry"] = "Cherries",
        ["Form_Car_Police"] = "Police Car",
        ["Form_Animal_Forest_Kangraroo"] = "Kangaroo",
        ["Form_Animal_Sea_Hermit_Crab"] = "Hermit Crab",
    }.ToFrozenDictionary();

    /// <summary>The word for an item: its entry in the table, else what follows the last underscore of its name.</summary>
    public static string TrimText(string spineName) =>
        RemapName(spineName, out var displayName) ? displayName : spineName[(spineName.LastIndexOf('_') + 1)..];

    public static bool RemapName(string spineName, [NotNullWhen(true)] out string? displayName) =>
        DisplayNames.TryGetValue(spineName, out displayName);
}
