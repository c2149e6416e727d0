namespace Zingo.Undersea;

/// <summary>The names of the sounds that the sea's scenery, places and films play, spelt as their files are.</summary>
public static class CAudioNameCache
{
    public const string zoomOut01 = "Zoom-Out-01";
    public const string waterOar = "Water-Oar";
    public const string hit = "Hit";
    public const string bubblePop = "Bubble-pop";
    public const string hayStep = "Hay-Step";
    public const string getItem2 = "Get-Item-2";

    /// <summary>Each singing creature's notes are this name, a dash and the note's place in the scale from 1.</summary>
    public const string baseTrombone = "Trombone", base808Bass = "808-Bass", baseVoiceAhhB = "Voice-Ahh-B", baseVoiceSpaceB = "Voice-Space-B";

    public const string waterSplash = "water-spill";
    public const string throwSound = "Throw";
    public const string rainbowRolls1 = "Rainbow-Rolls-1";
    public const string eyeShake = "Eye-shake";

    /// <summary>The voice of each animal of the slide show, by its name in small letters.</summary>
    public static readonly IReadOnlyDictionary<string, string> animalVoices = new Dictionary<string, string>
    {
        ["crab"] = "Voice-Crab",
        ["dolphin"] = "Animal-Dolphin",
        ["flying fish"] = "Voice-Flying-Fish",
        ["hermit crab"] = "Voice-Hermit-Crab",
        ["jellyfish"] = "Animal-JellyFish",
        ["narwhal"] = "Voice-Narwhal",
        ["octopus"] = "Voice-Octopus",
        ["seahorse"] = "Animal-Seahorse",
        ["seal"] = "Animal-Seal",
        ["shark"] = "Animal-Shark",
        ["starfish"] = "Animal-Starfish",
        ["squid"] = "Voice-Squid",
        ["turtle"] = "Animal-Turtle",
        ["whale"] = "Animal-Whale",
        ["x-ray fish"] = "Voice-X-ray-Fish",
    };

    /// <summary>What the sea star says, by the place of its sound from 1.</summary>
    public static readonly IReadOnlyDictionary<int, string> pirateVoices = new Dictionary<int, string>
    {
        [1] = "Pirate-Arrr",
        [2] = "Pirate-Ho-1",
        [3] = "Pirate-Ho-2",
        [4] = "Pirate-Ho-3",
        [5] = "Pirate-Treasure",
        [6] = "Pirate-Shiver-Me-Timbers",
    };

    /// <summary>The note of a singing creature: "Trombone-3" for the third.</summary>
    public static string Note(string baseName, int place) => $"{baseName}-{place}";
}
