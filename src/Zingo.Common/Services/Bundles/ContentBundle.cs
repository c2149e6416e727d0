using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Zingo.Common;

/// <summary>A downloaded zip archive of content files, opened in memory. Nothing in it is run, or unpacked to disk.</summary>
public sealed class ContentBundle(Dictionary<string, byte[]> files)
{
    /// <summary>The most that a bundle may measure, packed or unpacked.</summary>
    public const int MostBytes = 256 << 20;

    /// <summary>The ending of an empty file by which a bundle names a scene; scenes themselves are part of the program.</summary>
    public const string SceneEnding = ".scene";

    const int HashBytes = 16;

    public IReadOnlyCollection<string> AssetNames => files.Keys;

    /// <summary>A bundle's version: the first 128 bits of its SHA-256 digest, in hexadecimal.</summary>
    public static string HashOf(byte[] archive) => Convert.ToHexStringLower(SHA256.HashData(archive), 0, HashBytes);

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

    /// <exception cref="InvalidDataException">It is no archive, is too large, or has a name that leads out of it.</exception>
    public static ContentBundle Open(byte[] packed)
    {
        using var archive = new ZipArchive(new MemoryStream(packed));
        Dictionary<string, byte[]> files = [];
        long room = MostBytes;
        foreach (var entry in archive.Entries)
        {
            if (!IsSafeName(entry.FullName.TrimEnd('/')) || entry.Length < 0 || (room -= entry.Length) < 0)
                throw new InvalidDataException("The archive is too large, or a name in it leads out of it.");
            if (entry.FullName.EndsWith('/'))
                continue;
            using var stream = entry.Open();
            stream.ReadExactly(files[entry.FullName] = new byte[entry.Length]);
        }
        return new(files);
    }

    /// <summary>
    /// A file, by its path or its bare name, as a sprite, a manifest, a text or bytes; null if it cannot be one.
    /// </summary>
    public object? LoadAsset(string name, Type type)
    {
        var path = files.Keys.FirstOrDefault(path => path.Equals(name, StringComparison.OrdinalIgnoreCase)
            || Path.GetFileNameWithoutExtension(path).Equals(name, StringComparison.OrdinalIgnoreCase));
        if (path is null)
            return null;
        string Text() => Encoding.UTF8.GetString(files[path]);
        return type == typeof(byte[]) ? files[path]
            : type == typeof(string) ? Text()
            : type == typeof(BundleManifest) ? BundleManifest.Parse(Text())
            : type != typeof(Sprite) ? null
            : Path.GetExtension(path) == ".svg" ? Sprite.From(Drawing.Parse(Text(), path))
            : Texture.Decode(files[path]) is { } pixels ? Sprite.From(pixels) : null;
    }

    public Request<object> LoadAssetAsync(string name, Type type) =>
        Request.Local(() => LoadAsset(name, type), $"The bundle has no {type.Name} \"{name}\".");

    /// <summary>Lets go of the files; what has been loaded from them stays.</summary>
    public void Unload() => files.Clear();
}
