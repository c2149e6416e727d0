namespace Zingo.Undersea;

/// <summary>The captions of the theatre's animals: each name as it is shown, and its colour as a web colour.</summary>
public sealed class CMovieAnimalTextSO
{
    /// <summary>One caption: the name, which is also what it is looked up by, and its colour.</summary>
    public sealed record AnimalTextData(string name, string htmlColorTxt);

    public AnimalTextData[] animalTextData { get; init; } = [];

    /// <summary>The first caption whose name, in small letters and trimmed, is the name looked up.</summary>
    public AnimalTextData? GetAnimalTextDataByName(string lookupName) =>
        animalTextData.FirstOrDefault(data => data.name.ToLowerInvariant().Trim() == lookupName);

    public static CMovieAnimalTextSO? Load(string? path)
    {
        if (path is null || Json.Load(path) is not { IsObject: true } root || !root["animalTextData"].IsList)
            return null;
        return new()
        {
            animalTextData = [.. root["animalTextData"].Items.Select(item => new AnimalTextData(item["name"].Text ?? "", item["htmlColorTxt"].Text ?? ""))],
        };
    }
}
