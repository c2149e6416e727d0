using System.Text;

namespace Zingo.Engine;

/// <summary>
/// The folder of the user's own files. No name leads out of it, a file is replaced whole or not at all, and a disk that
/// refuses is logged while play goes on. Only plain files are read: a pipe, a device or a folder where a file should be is
/// set aside when it is read or written over.
/// </summary>
public sealed class DataFolder(string? root)
{
    const string UnfinishedEnding = ".writing";

    public static DataFolder Current => Game.Current.Data;

    /// <summary>The folder's full path, or null for a game that keeps nothing.</summary>
    public string? Root { get; } = root is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether a text is one file's name, with no folder in it.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    /// <summary>The full path of a name such as "Saves/cow.jpg", or null when it would lead out of the folder.</summary>
    public string? PathOf(string name)
    {
        var parts = name.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return Root is not null && parts.All(IsPlainName) ? Path.Join([Root, .. parts]) : null;
    }

    /// <summary>A folder inside this one, which names cannot leave either.</summary>
    public DataFolder Inside(string name) => new(PathOf(name));

    /// <summary>Whether a plain file has this name.</summary>
    public bool Exists(string name) => FileKinds.Of(PathOf(name)) == FileKind.Plain;

    /// <summary>When a file was last written, or null when it is absent.</summary>
    public DateTime? ChangedAt(string name) => Exists(name) ? File.GetLastWriteTimeUtc(PathOf(name)!) : null;

    /// <summary>A file's length in bytes, or null when it is absent.</summary>
    public long? SizeOf(string name) => Exists(name) ? new FileInfo(PathOf(name)!).Length : null;

    /// <summary>The names of the files in a folder, in a stable order.</summary>
    public string[] List(string folder = "")
    {
        string[] names = [];
        if (Directory.Exists(PathOf(folder)))
            Attempt("list", folder, path => names = [.. new DirectoryInfo(path).EnumerateFiles()
                .Where(file => FileKinds.Of(file.FullName) == FileKind.Plain).Select(file => file.Name)]);
        return [.. names.Where(name => !name.EndsWith(UnfinishedEnding, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
    }

    /// <summary>A file's bytes, or null when it is absent or cannot be read. What is there and is no plain file is set aside.</summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
            Attempt("read", name, path => bytes = File.ReadAllBytes(path));
        else
            SetAsideOther(name);
        return bytes;
    }

    /// <summary>Sets aside what has a file's name and is no plain file, and answers whether the way is clear.</summary>
    bool SetAsideOther(string name) => FileKinds.Of(PathOf(name)) switch
    {
        FileKind.Folder => KeepAside(name, "is a folder, not a file"),
        FileKind.Other => KeepAside(name, "is no plain file"),
        _ => true,
    };

    public string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Writes beside the target and renames, so that a kill at any moment leaves the old file or the new.</summary>
    public bool Write(string name, byte[] bytes) => SetAsideOther(name) && Attempt("save", name, path =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var unfinished = path + UnfinishedEnding;
        if (FileKinds.Of(unfinished) == FileKind.Other)
            File.Delete(unfinished);
        try
        {
            using (var file = File.Create(unfinished))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(unfinished, path, overwrite: true);
        }
        catch
        {
            // A full disk would otherwise keep the half-written copy, and fill up sooner next time.
            if (File.Exists(unfinished))
                File.Delete(unfinished);
            throw;
        }
    });

    /// <summary>Deletes the half-written copies that a program killed in the middle of a save left, in every folder.</summary>
    public void ClearUnfinished()
    {
        if (!Directory.Exists(Root))
            return;
        Attempt("clear", "", root =>
        {
            foreach (var left in Directory.EnumerateFiles(root, "*" + UnfinishedEnding, SearchOption.AllDirectories))
                File.Delete(left);
        });
    }

    public bool WriteText(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public bool Delete(string name) => !Exists(name) || Attempt("delete", name, File.Delete);

    /// <summary>Renames a damaged file, or whatever else has its name, so that the next save does not overwrite it.</summary>
    public bool KeepAside(string name, string why = "could not be read") => Attempt("keep aside", name, path =>
        Log.Warning($"\"{name}\" {why} and is kept as \"{Path.GetFileName(FileKinds.MoveAside(path))}\"."));

    bool Attempt(string verb, string name, Action<string> action)
    {
        if (Root is null)
            return false;
        try
        {
            action(PathOf(name) ?? throw new IOException("The name leads out of the data folder."));
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} \"{name}\": {refusal.Message}");
            return false;
        }
    }
}
