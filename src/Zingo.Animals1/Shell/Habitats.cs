namespace Zingo.Animals1;

/// <summary>One of the four habitats: its save index, its films' topic, its menu, its sound and its six animals.</summary>
public sealed record Habitat(int SaveIndex, string Topic, string Menu, string Sound, Color Color, IReadOnlyList<ANIMAL> Animals)
{
    /// <summary>The name of the habitat's button on the choice.</summary>
    public string Button => $"Group {Topic[0]}{Topic[1..].ToLowerInvariant()}";
}

/// <summary>The four habitats in the order of their save indices, each with its run of six animals.</summary>
public static class Habitats
{
    const int AnimalsPerHabitat = 6;

    public static readonly Habitat House = Of(1, "HOUSE", GlobalDefine.POMBYANIMAL_MENUHOUSE, Palette.Orange);
    public static readonly Habitat Farm = Of(2, "FARM", GlobalDefine.POMBYANIMAL_MENUFARM, Palette.Grass);
    // The forest's animals speak in sunny yellow, which stands out from its leaves as its own green would not.
    public static readonly Habitat Forest = Of(3, "FOREST", GlobalDefine.POMBYANIMAL_MENUFOREST, Palette.Sun);
    public static readonly Habitat River = Of(4, "RIVER", GlobalDefine.POMBYANIMAL_MENURIVER, Palette.Sea);

    public static IReadOnlyList<Habitat> All { get; } = [House, Farm, Forest, River];

    /// <summary>The habitat an animal lives in.</summary>
    public static Habitat Of(ANIMAL animal) => All[(int)animal / AnimalsPerHabitat];

    /// <summary>The name of an animal's object in its menu, which also names its game: "Turtle", "Fish".</summary>
    public static string ObjectNameOf(ANIMAL animal) => Utilities.GetUpperCaseFirtCharInString(animal.ToString());

    static Habitat Of(int index, string topic, string menu, Color color) => new(index, topic, menu,
        $"Habitat-{topic[0]}{topic[1..].ToLowerInvariant()}", color,
        [.. Enumerable.Range((index - 1) * AnimalsPerHabitat, AnimalsPerHabitat).Cast<ANIMAL>()]);
}
