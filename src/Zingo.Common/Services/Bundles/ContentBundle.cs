using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Zingo.Common;

/// <summary>
/// A downloaded zip archive of content files. It stays packed on disk, and a file is unpacked only when it is asked for;
/// nothing in it is run.
/// </summary>
public sealed class ContentBundle
{
    /// <summary>The most that a bundle may measure, packed, or all its files unpacked.</summary>
    public const int MostBytes = 256 << 20;

    /// <summary>The most that one file of a bundle may measure unpacked: a long tune or a detailed drawing is far less.</summary>
    public const int MostFileBytes = 32 << 20;

    /// <summary>The ending of an empty file by which a bundle names a scene; scenes themselves are part of the program.</summary>
    public const string SceneEnding = ".scene";

    const int HashBytes = 16;

    readonly List<string> names;
    readonly Func<string, byte[]?> read;

    ContentBundle(List<string> names, Func<string, byte[]?> read) => (this.names, this.read) = (names, read);

    /// <summary>A bundle of files that are already in memory, such as a manifest.</summary>
    public ContentBundle(Dictionary<string, byte[]> files) : this([.. files.Keys], name => files.GetValueOrDefault(name)) { }

    /// <summary>A bundle's version: the first 128 bits of its SHA-256 digest, in hexadecimal.</summary>
    public static string HashOf(byte[] archive) => Convert.ToHexStringLower(SHA256.HashData(archive), 0, HashBytes);

    public static string HashOf(Stream archive) => Convert.ToHexStringLower(SHA256.HashData(archive), 0, HashBytes);

    public static string HashOf(IncrementalHash digest) => Convert.ToHexStringLower(digest.GetHashAndReset(), 0, HashBytes);

    public static bool IsHash(string? text) => text is { Length: 2 * HashBytes } && text.All(char.IsAsciiHexDigitLower);

    /// <summary>Whether a name is a relative path that stays below wherever it starts.</summary>
    public static bool IsSafeName(string name) => name.Split('/').All(DataFolder.IsPlainName);

    /// <summary>The same files always give the same bytes, so a bundle keeps its version until its content changes.</summary>
    public static byte[] Pack(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var packed = new MemoryStream();
        using (var archive = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = archive.CreateEntry(name);
                entry.LastWriteTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return packed.ToArray();
    }

    /// <summary>
    /// Checks an archive on disk by unpacking every file once into nothing, counting what really comes out rather than
    /// what the archive claims, and keeps only the names.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// It is no archive, unpacks to more than a file or a bundle may, or has a name that leads out of it.
    /// </exception>
    public static ContentBundle Open(string path)
    {
        List<string> names = [];
        try
        {
            using var archive = ZipFile.OpenRead(path);
            long room = MostBytes;
            var chunk = new byte[64 << 10];
            foreach (var entry in archive.Entries)
            {
                if (!IsSafeName(entry.FullName.TrimEnd('/')))
                    throw new InvalidDataException($"The name \"{entry.FullName}\" leads out of the archive.");
                if (entry.FullName.EndsWith('/'))
                    continue;
                if (entry.Length is < 0 or > MostFileBytes || (room -= entry.Length) < 0)
                {
                    throw new InvalidDataException(
                        $"The archive unpacks to more than {MostBytes >> 20} MB, "
                        + $"or a file in it to more than {MostFileBytes >> 20} MB.");
                }
                using var stream = entry.Open();
                long unpacked = 0;
                while (stream.Read(chunk) is > 0 and var count)
                {
                    if ((unpacked += count) > entry.Length)
                        throw new InvalidDataException($"\"{entry.FullName}\" unpacks to more than it says.");
                }
                names.Add(entry.FullName);
            }
        }
        catch (Exception damage) when (damage is not InvalidDataException and (IOException or NotSupportedException))
        {
            throw new InvalidDataException($"The archive is damaged: {damage.Message}", damage);
        }
        return new(names, name => ReadEntry(path, name));
    }

    static byte[]? ReadEntry(string path, string name)
    {
        try
        {
            using var archive = ZipFile.OpenRead(path);
            if (archive.GetEntry(name) is not { Length: >= 0 and <= MostFileBytes } entry)
                return null;
            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// A file, by its path or its bare name, as a sprite, a manifest, a text or bytes; null if it cannot be one.
    /// </summary>
    public object? LoadAsset(string name, Type type)
    {
        var path = names.FirstOrDefault(path => path.Equals(name, StringComparison.OrdinalIgnoreCase)
            || Path.GetFileNameWithoutExtension(path).Equals(name, StringComparison.OrdinalIgnoreCase));
        if (path is null || read(path) is not { } bytes)
            return null;
        string Text() => Encoding.UTF8.GetString(bytes);
        return type == typeof(byte[]) ? bytes
            : type == typeof(string) ? Text()
            : type == typeof(BundleManifest) ? BundleManifest.Parse(Text())
            : type != typeof(Sprite) ? null
            : Path.GetExtension(path) == ".svg" ? Sprite.From(Drawing.Parse(Text(), path))
            : Texture.Decode(bytes) is { } pixels ? Sprite.From(pixels) : null;
    }

    public Request<object> LoadAssetAsync(string name, Type type) =>
        Request.Local(() => LoadAsset(name, type), $"The bundle has no {type.Name} \"{name}\".");

    /// <summary>Lets go of the files; what has been loaded from them stays.</summary>
    public void Unload() => names.Clear();
}
