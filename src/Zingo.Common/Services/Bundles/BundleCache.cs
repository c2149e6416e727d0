namespace Zingo.Common;

/// <summary>The downloaded bundles on disk: a folder for each name, and in it a file for each version.</summary>
/// <remarks>
/// Transfers read and write it off the game's thread, so it keeps its own path and logs nothing. Only plain files are read
/// from it: a folder, pipe, device or link where a version or a bundle's folder should be is cleared away.
/// </remarks>
public sealed class BundleCache(DataFolder folder)
{
    const string Ending = ".zip", UnfinishedEnding = ".part";

    public static BundleCache Current => new(DataFolder.Current.Inside("bundles"));

    public string? Root => folder.Root;

    public string[] VersionsOf(string bundle) => ContentBundle.IsSafeName(bundle) && IsOwnFolder(bundle)
        ? [.. folder.List(FolderOf(bundle)).Where(file => Path.GetExtension(file) == Ending)
            .Select(file => file[..^Ending.Length])]
        : [];

    public void KeepOnly(string bundle, string hash)
    {
        foreach (var other in VersionsOf(bundle).Where(version => version != hash))
            folder.Delete(FileOf(bundle, other));
    }

    /// <summary>A version's file, if it is there and still matches its hash. A damaged file is deleted.</summary>
    public string? Read(string bundle, string hash)
    {
        if (!IsOwnFolder(bundle) || folder.PathOf(FileOf(bundle, hash)) is not { } path || !IsPlainOrCleared(path))
            return null;
        using (var file = File.OpenRead(path))
        {
            if (ContentBundle.HashOf(file) == hash)
                return path;
        }
        File.Delete(path);
        return null;
    }

    /// <summary>Where a version is written while it arrives; <see cref="Keep"/> puts it in its place.</summary>
    public string? Unfinished(string bundle, string hash)
    {
        if (folder.PathOf(FileOf(bundle, hash)) is not { } path)
            return null;
        var (home, unfinished) = (Path.GetDirectoryName(path)!, path + UnfinishedEnding);
        if (IsOwnFolder(bundle) && FileKinds.Of(home) is not (FileKind.Folder or FileKind.None))
            File.Delete(home);
        Directory.CreateDirectory(home);
        IsPlainOrCleared(path);
        IsPlainOrCleared(unfinished);
        return unfinished;
    }

    /// <summary>Puts a version that has arrived and opened in its place, and answers where that is.</summary>
    public string Keep(string bundle, string hash)
    {
        var path = folder.PathOf(FileOf(bundle, hash))!;
        File.Move(path + UnfinishedEnding, path, overwrite: true);
        return path;
    }

    /// <summary>Deletes what a transfer cut short by the end of the program left behind.</summary>
    public void ClearUnfinished()
    {
        if (!Directory.Exists(Root))
            return;
        try
        {
            foreach (var left in Directory.EnumerateFiles(Root, "*" + UnfinishedEnding, SearchOption.AllDirectories))
                File.Delete(left);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Then it stays until a later start; a transfer of the same version writes over it.
        }
    }

    public bool Clear()
    {
        try
        {
            if (Directory.Exists(Root))
                Directory.Delete(Root, recursive: true);
            return true;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether the bundle's folder, if it is there, is the cache's own. A link in its place leads to a folder that is not the
    /// cache's to list or to delete from, and only the link is deleted.
    /// </summary>
    bool IsOwnFolder(string bundle)
    {
        if (folder.PathOf(FolderOf(bundle)) is not { } home || new DirectoryInfo(home).LinkTarget is null)
            return true;
        File.Delete(home);
        return false;
    }

    /// <summary>Whether a plain file of the cache's own is at the path; anything else there, a link too, is deleted.</summary>
    static bool IsPlainOrCleared(string path)
    {
        // A link leads out of the cache, to what is not the cache's to read or to delete: only the link goes.
        if (new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
            return false;
        }
        switch (FileKinds.Of(path))
        {
            case FileKind.Plain:
                return true;
            case FileKind.Folder:
                Directory.Delete(path, recursive: true);
                break;
            case FileKind.Other:
                File.Delete(path);
                break;
        }
        return false;
    }

    static string FolderOf(string bundle) => Uri.EscapeDataString(bundle);

    static string FileOf(string bundle, string hash) => $"{FolderOf(bundle)}/{hash}{Ending}";
}
