using System.Text;

namespace Zingo.Engine;

/// <summary>
/// The folder of the user's own files. No name leads out of it, a file is replaced whole or not at all, and a disk that
/// refuses is logged while play goes on. Only plain files are read: a pipe, a device or a folder where a file should be is
/// set aside when it is read or written over, and so is a file where a folder of it belongs. A file larger than its kind's limit is set aside unread, and one that is
/// there but could not be read is written over by no save until it is set aside, so that nothing that may still be
/// rescued is lost.
/// </summary>
public sealed class DataFolder
{
    const string UnfinishedEnding = ".writing";

    readonly Keeping keeping;

    public DataFolder(string? root)
        : this(root, new Keeping())
    {
        keeping.Top = Root;
    }

    DataFolder(string? root, Keeping keeping)
    {
        Root = root is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        this.keeping = keeping;
    }

    public static DataFolder Current => Game.Current.Data;

    /// <summary>The folder's full path, or null for a game that keeps nothing.</summary>
    public string? Root { get; }

    /// <summary>
    /// Opens a file to read in place of the disk, for this folder and those inside it: a test puts here the refusal that a
    /// file's permissions or a failing disk give.
    /// </summary>
    public Func<string, Stream>? OpenToRead
    {
        get => keeping.OpenToRead;
        set => keeping.OpenToRead = value;
    }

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
    public DataFolder Inside(string name) => new(PathOf(name), keeping);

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

    /// <summary>
    /// A file's bytes, or null when it is absent or cannot be read. What is there and is no plain file is set aside; a
    /// plain file that cannot be read stays, and no save writes over it until it is set aside (<see cref="IsUnread"/>).
    /// </summary>
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        if (Exists(name))
        {
            if (!Attempt("read", name, path => bytes = keeping.OpenToRead is { } open ? ReadWhole(open(path)) : File.ReadAllBytes(path)))
                Hold(name);
            else
                keeping.Unread.Remove(PathOf(name)!);
        }
        else
        {
            SetAsideOther(name);
        }
        return bytes;
    }

    /// <summary>
    /// A file's bytes when it measures at most <paramref name="mostBytes"/>, which a kind of file sets far above what it
    /// holds, since reading more costs its size many times over in memory and time. A larger file is set aside unread,
    /// with a line in the log, and null answered as for one that is absent.
    /// </summary>
    public byte[]? Read(string name, long mostBytes)
    {
        if (SizeOf(name) > mostBytes)
        {
            KeepAside(name, $"is larger than {SizeText(mostBytes)}");
            return null;
        }
        return Read(name);
    }

    /// <summary>Whether a file is there that could not be read, which no save writes over until it is set aside.</summary>
    public bool IsUnread(string name) => PathOf(name) is { } path && keeping.Unread.Contains(path) && Exists(name);

    /// <summary>A limit in the log's words: "1 MB", "512 KB".</summary>
    public static string SizeText(long bytes) => bytes >= 1 << 20 ? $"{bytes >> 20} MB" : bytes >= 1 << 10 ? $"{bytes >> 10} KB" : $"{bytes} bytes";

    static byte[] ReadWhole(Stream opened)
    {
        using var stream = opened;
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    void Hold(string name)
    {
        if (PathOf(name) is { } path)
            keeping.Unread.Add(path);
    }

    /// <summary>
    /// Sets aside what has a file's name and is no plain file, and whatever stands where a folder on its way belongs and is no
    /// folder, and answers whether the way is clear.
    /// </summary>
    bool SetAsideOther(string name) => ClearFoldersTo(name) && FileKinds.Of(PathOf(name)) switch
    {
        FileKind.Folder => KeepAside(name, "is a folder, not a file"),
        FileKind.Other => KeepAside(name, "is no plain file"),
        _ => true,
    };

    /// <summary>
    /// Sets aside a file, or a pipe or device, that stands where a folder of the data folder belongs, as "Saves" or "Decor2",
    /// which would otherwise fail every save into it for good; the data folder itself is the user's to place, and stays.
    /// </summary>
    bool ClearFoldersTo(string name)
    {
        if (keeping.Top is not { } top || PathOf(name) is not { } path)
            return true;
        var parts = Path.GetRelativePath(top, path).Split(Path.DirectorySeparatorChar);
        for (var depth = 1; depth < parts.Length; depth++)
        {
            var folder = string.Join('/', parts[..depth]);
            var at = Path.Join([top, .. parts[..depth]]);
            if (FileKinds.Of(at) is FileKind.None or FileKind.Folder)
                continue;
            try
            {
                Log.Warning($"\"{folder}\" is a file where a folder of saves belongs and is kept as \"{Path.GetFileName(FileKinds.MoveAside(at))}\".");
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Could not keep aside \"{folder}\": {refusal.Message}");
                return false;
            }
        }
        return true;
    }

    public string? ReadText(string name) => Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <inheritdoc cref="Read(string, long)"/>
    public string? ReadText(string name, long mostBytes) => Read(name, mostBytes) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// Writes beside the target and renames, so that a kill at any moment leaves the old file or the new. A file there that
    /// could not be read is not written over.
    /// </summary>
    public bool Write(string name, byte[] bytes) => SetAsideOther(name) && Unheld(name) && Attempt("save", name, path =>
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

    bool Unheld(string name)
    {
        if (!IsUnread(name))
            return true;
        Log.Error($"Could not save \"{name}\": it is there and could not be read, so it is not written over.");
        return false;
    }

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

    /// <summary>
    /// Renames a damaged file, or whatever else has its name, so that the next save does not overwrite it. The log's line
    /// says why, and then what became of what it held (<paramref name="then"/>), if anything.
    /// </summary>
    public bool KeepAside(string name, string why = "could not be read", string? then = null)
    {
        var kept = Attempt("keep aside", name, path =>
            Log.Warning($"\"{name}\" {why} and is kept as \"{Path.GetFileName(FileKinds.MoveAside(path))}\"{(then is null ? "" : $"; {then}")}."));
        if (kept)
            keeping.Unread.Remove(PathOf(name)!);
        else
            Hold(name);
        return kept;
    }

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

    /// <summary>What a folder shares with the folders inside it.</summary>
    sealed class Keeping
    {
        /// <summary>The full paths of the files there that could not be read.</summary>
        public HashSet<string> Unread { get; } = [];

        public Func<string, Stream>? OpenToRead { get; set; }

        /// <summary>The full path of the data folder that the others are inside.</summary>
        public string? Top { get; set; }
    }
}
