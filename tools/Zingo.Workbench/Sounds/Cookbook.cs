/*
 * Loads the recipes below a content folder, resolves the names they use for each other and hashes
 * them. The constructor reads all the files, indexes the recipes by name and lists those that are
 * baked; ingredients can be reached only through Find. Unreadable lines and repeated names are
 * gathered in Problems, whereas Find and Hash throw for the recipe at hand. The book's own methods
 * change nothing after construction, and Kitchen's parallel loops share one book.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zingo.Workbench.Sounds;

/// <summary>Every recipe in the ".sounds" files of a content folder.</summary>
sealed partial class Cookbook
{
    /// <summary>
    /// Bounds the recursion of Hash, which is how a circle of recipes is noticed; a chain of more
    /// than 16 likenesses is refused as well.
    /// </summary>
    const int DeepestLikeness = 16;

    readonly string root;
    readonly ILookup<string, Recipe> byName;

    public Cookbook(string contentFolder)
    {
        root = Path.GetFullPath(contentFolder);
        // Read runs lazily and adds to Problems as it goes, so ToList makes it run just once. The
        // sorted files settle which of two twins counts as the first.
        var recipes = Directory.GetFiles(root, "*.sounds", SearchOption.AllDirectories).Order().SelectMany(Read).ToList();
        byName = recipes.ToLookup(recipe => recipe.Name);
        // Case is ignored because names that differ only in case would share one file on some file
        // systems.
        foreach (var same in recipes.Where(r => !r.IsIngredient).GroupBy(r => r.OggFile, StringComparer.OrdinalIgnoreCase))
        {
            Sounds.Add(same.First());
            Problems.AddRange(same.Skip(1).Select(twin => $"{twin}: this folder already has {same.First()}"));
        }
    }

    /// <summary>The recipes that are baked to files.</summary>
    public List<Recipe> Sounds { get; } = [];

    /// <summary>Lines that could not be read, and names given twice.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Sound files for which there is no recipe.</summary>
    public IEnumerable<string> Strays =>
        Directory.GetFiles(root, "*.ogg", SearchOption.AllDirectories).Except(Sounds.Select(recipe => recipe.OggFile));

    /// <summary>The recipe that another means by a name: the nearest in its own area, else the common one.</summary>
    public Recipe Find(string name, Recipe user) =>
        byName[name].Where(recipe => recipe != user)
            .OrderByDescending(recipe => (recipe.File == user.File, recipe.Folder == user.Folder, Area(recipe) == Area(user)))
            .FirstOrDefault(recipe => Area(recipe) == Area(user) || Area(recipe) == "common")
        ?? throw new RecipeException($"there is no sound '{name}' in this area or in common");

    /// <summary>Changes whenever the recipe does, or one that it is made from.</summary>
    public string Hash(Recipe recipe, int depth = 0)
    {
        if (depth > DeepestLikeness)
            throw new RecipeException("these sounds are made from each other");
        // The hashes of the recipes it is like are part of the text, so a change anywhere below
        // alters the hash of every recipe built on it.
        var text = string.Join(' ', recipe.Words.Concat(recipe.Likes.Select(name => Hash(Find(name, recipe), depth + 1))));
        // BakedSound.HashOf reads back 16 characters, so another length here would make baked
        // files look stale.
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }

    /// <summary>
    /// The first folder below the root; a file directly in the root is an area of its own, under
    /// its file name.
    /// </summary>
    string Area(Recipe recipe) => Path.GetRelativePath(root, recipe.File).Split(Path.DirectorySeparatorChar)[0];

    IEnumerable<Recipe> Read(string file)
    {
        // Comments become a blank continuation line, so that one in the middle of a recipe does
        // not end it.
        var lines = File.ReadAllLines(file).Select(line => line.TrimStart().StartsWith('#') ? " " : line).ToArray();
        for (var i = 0; i < lines.Length; i++)
        {
            // Indented and empty lines belong to the entry above, which has already taken them in,
            // or was reported as a whole.
            if (lines[i] is "" or [' ', ..])
                continue;
            var continuation = lines.Skip(i + 1).TakeWhile(line => line is "" or [' ', ..]);
            var entry = EntryPattern().Match(string.Join(' ', continuation.Select(line => line.Trim()).Prepend(lines[i])));
            if (!entry.Success)
            {
                Problems.Add($"{file}:{i + 1}: expected 'Name: recipe'");
                continue;
            }
            // "Ping{A=400, B=600}: sine 0.2 {}" yields PingA with 400 and PingB with 600 in place
            // of the braces. A row without "=" serves as both name and value, and an entry without
            // a table has one empty row, so it yields one recipe.
            foreach (var row in entry.Groups["table"].Value.Split(',').Select(row =>
                row.Split('=', StringSplitOptions.TrimEntries)))
            {
                var name = entry.Groups["before"].Value + row[0] + entry.Groups["after"].Value;
                yield return new(
                    name.Trim(), RecipeReader.Split(entry.Groups["recipe"].Value.Replace("{}", row[^1])), file, i + 1);
            }
        }
    }

    /// <summary>
    /// The first colon ends the name, and slashes are barred from it, so a name cannot contain a
    /// path.
    /// </summary>
    [GeneratedRegex(@"^(?<before>[^:{/\\]*)(\{(?<table>[^}/\\]*)\}(?<after>[^:/\\]*))?:(?<recipe>.+)$")]
    private static partial Regex EntryPattern();
}
