namespace Zingo.App;

/// <summary>Where the game's drawings, sounds and configuration lie: beside a published program, or in the repository.</summary>
public static class ContentFolders
{
    /// <summary>The repository that this program was built in and still runs from, or null once it is published.</summary>
    public static string? Repository { get; } = FindRepository();

    /// <summary>The catalogue's roots. In the repository they are read in place, so a changed drawing needs no build.</summary>
    public static IReadOnlyList<string> Roots { get; } = Repository is null
        ? [Published]
        : [Path.Combine(Repository, "content"), Path.Combine(Repository, "artifacts", "content")];

    static string Published => Path.Combine(AppContext.BaseDirectory, "content");

    static string? FindRepository()
    {
        if (Directory.Exists(Published))
            return null;
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Zingo.slnx")))
            folder = folder.Parent;
        return folder?.FullName;
    }
}
