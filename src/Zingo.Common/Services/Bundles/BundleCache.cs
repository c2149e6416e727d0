namespace Zingo.Common;

/// <summary>The downloaded bundles on disk: a folder for each name, and in it a file for each version.</summary>
/// <remarks>Transfers read and write it off the game's thread, so it keeps its own path and logs nothing.</remarks>
public sealed class BundleCache(DataFolder folder)
{
    const string Ending = ".zip";

    public static BundleCache Current => new(DataFolder.Current.Inside("bundles"));

    public string? Root => folder.Root;

    public string[] VersionsOf(string bundle) => ContentBundle.IsSafeName(bundle)
        ? [.. folder.List(FolderOf(bundle)).Where(file => Path.GetExtension(file) == Ending)
            .Select(file => file[..^Ending.Length])]
        : [];

    public void KeepOnly(string bundle, string hash)
    {
        foreach (var other in VersionsOf(bundle).Where(version => version != hash))
            folder.Delete(FileOf(bundle, other));
    }

    /// <summary>A version's bytes, if they are there and still match their hash. A damaged file is deleted.</summary>
    public byte[]? Read(string bundle, string hash)
    {
        if (folder.PathOf(FileOf(bundle, hash)) is not { } path || !File.Exists(path))
            return null;
        if (File.ReadAllBytes(path) is var bytes && ContentBundle.HashOf(bytes) == hash)
            return bytes;
        File.Delete(path);
        return null;
    }

    public void Write(string bundle, string hash, byte[] bytes)
    {
        if (folder.PathOf(FileOf(bundle, hash)) is not { } path)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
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

    static string FolderOf(string bundle) => Uri.EscapeDataString(bundle);

    static string FileOf(string bundle, string hash) => $"{FolderOf(bundle)}/{hash}{Ending}";
}
