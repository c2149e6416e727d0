namespace Zingo.Workbench.Sounds;

/// <summary>How one sound is made, and where that is written.</summary>
sealed record Recipe(string Name, string[] Words, string File, int Line)
{
    /// <summary>An ingredient is only used by other recipes and gets no file.</summary>
    public bool IsIngredient => Name.StartsWith('_');

    public string Folder => Path.GetDirectoryName(File)!;

    public string OggFile => Path.Combine(Folder, Name + ".ogg");

    /// <summary>The names of the sounds that this one is made from.</summary>
    public IEnumerable<string> Likes =>
        Words.Zip(Words.Skip(1)).Where(pair => pair.First == "like").Select(pair => pair.Second.Trim('"'));

    public override string ToString() => $"{Path.GetRelativePath(".", File)}:{Line}: {Name}";
}
