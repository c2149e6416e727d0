using System.CommandLine;
using System.Text.RegularExpressions;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>Builds every scene, template and rig, reads every drawing, checks every sound, and lists what nothing uses.</summary>
sealed partial class CheckCommand(string[] filters)
{
    const float SecondsInEachScene = 3;
    const int PictureHeight = 36;
    const string CuePrefix = "AUDIO_";

    readonly Catalog catalog = ZingoApp.Catalog;
    readonly Problems problems = new();
    readonly Lazy<HashSet<string>> soundNames = new(() => ZingoApp.Catalog.Files.Where(file => file.Extension == ".ogg")
        .Select(file => file.Name).ToHashSet(StringComparer.OrdinalIgnoreCase));
    readonly string repository = ContentFolders.Repository ?? throw new IOException("The workbench runs only inside the repository.");

    public static Command Create()
    {
        var filters = new Argument<string[]>("filter") { Description = "Checks only what has one of these in its name or path." };
        var command = new Command("check", "Builds every scene, template and rig, and checks all content.") { filters };
        command.SetAction(parsed => new CheckCommand(parsed.GetValue(filters) ?? []).Run());
        return command;
    }

    int Run()
    {
        CheckLookAlikes();
        var scenes = Discovered<Scene>().SelectMany(scene => scene.Entries.Select(entry => $"{scene.Name}:{entry}").Prepend(scene.Name));
        (string Kind, int Count)[] checkedOnes =
        [
            ("scenes", Each(scenes, name => name, PlayScene)),
            ("templates", Each(Discovered<Template>(), template => template.Name, BuildTemplate)),
            ("rigs", Each(Discovered<Rig>(), rig => rig.Name, CheckRig)),
            ("drawings", Each(catalog.Files.Where(file => file.Extension == ".svg"), file => file.Path, file => Drawing.Load(file.FullPath))),
        ];
        RigNames.Problems().ToList().ForEach(problems.Add);
        SceneNameList.Problems().ToList().ForEach(problems.Add);
        var sources = ReadSources();
        CheckStock(sources);
        Sounds.Kitchen.Check(Path.Combine(repository, "content")).Where(Matches).ToList().ForEach(problems.Add);

        if (filters.Length == 0)
            ListUnused(sources);
        Console.WriteLine($"checked {string.Join(", ", checkedOnes.Select(kind => $"{kind.Count} {kind.Kind}"))}");
        return problems.Report();
    }

    /// <summary>Every definition of a kind, or none when two share a name, which is then a problem.</summary>
    IReadOnlyList<T> Discovered<T>() where T : class, INamed
    {
        try
        {
            return catalog.All<T>();
        }
        catch (InvalidOperationException twice)
        {
            problems.Add(twice.Message);
            return [];
        }
    }

    /// <summary>
    /// A sound, a picture or a drawing that two areas both define could be taken one for the other, so each fails, naming
    /// both files. A sound is known by its bare name, a picture by its path inside the area. Common's may be had again by
    /// an area, whose own then comes first for its scenes.
    /// </summary>
    void CheckLookAlikes() =>
        LookAlikes(catalog.Files, file => Path.GetRelativePath(repository, file.FullPath)).Where(alike => Matches(alike.Name))
            .ToList().ForEach(alike => problems.Add(alike.Problem));

    internal static IEnumerable<(string Name, string Problem)> LookAlikes(IEnumerable<ContentFile> files, Func<ContentFile, string> shown)
    {
        var named = files.Where(file => file.Area != "common").Select(file => file.Extension switch
        {
            ".ogg" => (Kind: "sound", Key: file.Name, File: file),
            ".svg" or ".png" or ".jpg" => (Kind: "picture", Key: file.Path[(file.Area.Length + 1)..], File: file),
            _ => default,
        }).Where(entry => entry.Kind is not null);
        foreach (var alike in named.GroupBy(entry => (entry.Kind, Key: entry.Key.ToLowerInvariant())))
        {
            var apart = alike.Select(entry => entry.File).DistinctBy(file => file.Area, StringComparer.OrdinalIgnoreCase).ToList();
            if (apart.Count > 1)
            {
                var name = alike.First().Key;
                yield return (name, $"{name}: two areas define a {alike.Key.Kind} of that name, in {string.Join(" and in ", apart.Select(shown))}");
            }
        }
    }

    bool Matches(string name) => filters.Length == 0 || filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    int Each<T>(IEnumerable<T> things, Func<T, string> nameOf, Action<T> check)
    {
        var chosen = things.Where(thing => Matches(nameOf(thing))).ToList();
        Parallel.ForEach(chosen, thing => problems.Try(nameOf(thing), () => check(thing)));
        return chosen.Count;
    }

    void PlayScene(string name)
    {
        using var play = Play.Start(problems.Noting(name) with { Scene = name });
        play.Wait(SecondsInEachScene).Picture(PictureHeight).Dispose();
    }

    /// <summary>Builds a template as a scene of its own area would, which finds that area's sounds and pictures.</summary>
    void BuildTemplate(Template template)
    {
        using var play = Play.Start(problems.Noting(template.Name));
        ContentArea.Within(catalog.AreaOf(template), template.Create);
    }

    void CheckRig(Rig rig)
    {
        using var play = Play.Start(problems.Noting(rig.Name));
        foreach (var problem in rig.Problems())
            problems.Add($"{rig.Name}: {problem}");
        // A scene that shows the rig without its cued sounds would never find out.
        foreach (var sound in StbSoundPlayer.SoundsCuedBy(rig).Where(sound => !soundNames.Value.Contains(sound)))
            problems.Add($"{rig.Name}: a cue asks for the sound \"{sound}\", which there is not");
        // Those sounds come from the names that the rig finds without laying its animations out; laid out, they name no other.
        foreach (var cue in rig.AnimationNames.SelectMany(rig.CuesOf).Select(cue => cue.Name).Distinct().Except(rig.CueNames))
            problems.Add($"{rig.Name}: an animation raises \"{cue}\", which the rig's cue names leave out");
    }

    /// <summary>All code and configuration as one text.</summary>
    string ReadSources() => string.Join('\n', Directory.EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories)
        .Concat(catalog.Files.Where(file => file.Extension is ".json" or ".csv").Select(file => file.FullPath))
        .Select(File.ReadAllText));

    void CheckStock(string sources)
    {
        foreach (var path in StockPath().Matches(sources).Select(match => match.Value).Where(Matches))
        {
            if (catalog.FindFile(path) is null)
                problems.Add($"{path}: there is no such stock picture");
        }
    }

    // A few seconds of each scene do not reach everything, so a file that is named anywhere counts as used too.
    void ListUnused(string sources)
    {
        var named = NamedIn(sources);
        foreach (var file in catalog.Files.Where(file => file.Extension is ".svg" or ".png" or ".ogg" or ".json"))
        {
            if (!file.WasUsed && !named(file.Name))
                Console.WriteLine($"unused: {file}");
        }
    }

    /// <summary>
    /// Whether the code names a file of this bare name: as the last word of a text, also when a cue's prefix stands before a
    /// sound; as a text that builds it, such as "Part-{word}-{i}", whose holes each stand for one word or number, but only
    /// when three letters or more stand outside them, lest "{name}" name everything; or as the member of an enumeration,
    /// whose name the code turns into the file's.
    /// </summary>
    internal static Func<string, bool> NamedIn(string sources)
    {
        var texts = LastWordOfText().Matches(sources).Select(match => match.Value).ToList();
        var named = texts.Select(text => text.StartsWith(CuePrefix, StringComparison.Ordinal) ? text[CuePrefix.Length..] : text)
            .Concat(texts).Concat(EnumerationMembers(sources)).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var built = named.Select(NameBuiltBy).OfType<Regex>().ToList();
        return name => named.Contains(name) || built.Any(pattern => pattern.IsMatch(name));
    }

    static Regex? NameBuiltBy(string text)
    {
        if (!text.Contains('{'))
            return null;
        var pieces = Hole().Split(text);
        var fixedPart = string.Concat(pieces.Where(piece => !Hole().IsMatch(piece)));
        if (fixedPart.Count(char.IsLetter) < 3 || fixedPart.Contains('{') || fixedPart.Contains('}'))
            return null;
        var pattern = string.Concat(pieces.Select(piece => Hole().IsMatch(piece) ? "[A-Za-z0-9]+" : Regex.Escape(piece)));
        return new Regex($"^{pattern}$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
    }

    static IEnumerable<string> EnumerationMembers(string sources) =>
        Enumeration().Matches(sources).SelectMany(enumeration => NotCode().Replace(enumeration.Groups["members"].Value, "").Split(','))
            .Select(member => member.Split('=')[0].Trim()).Where(member => member.Length > 0 && member.All(c => char.IsLetterOrDigit(c) || c == '_'));

    [GeneratedRegex(@"\bstock/[a-z0-9-]+(?![\w{-])")]
    private static partial Regex StockPath();

    [GeneratedRegex("""(?<=["/])[^"/\n]+(?=")""")]
    private static partial Regex LastWordOfText();

    [GeneratedRegex(@"(\{[^{}]*\})")]
    private static partial Regex Hole();

    [GeneratedRegex(@"\benum\s+\w+\s*(?::\s*\w+\s*)?\{(?<members>[^{}]*)\}")]
    private static partial Regex Enumeration();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|\[[^\]]*\]", RegexOptions.Singleline)]
    private static partial Regex NotCode();
}
