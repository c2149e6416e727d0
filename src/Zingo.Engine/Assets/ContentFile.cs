using System.Collections.Concurrent;
using IOPath = System.IO.Path;

namespace Zingo.Engine;

/// <summary>One drawing, sound, font or text that ships with the app.</summary>
public sealed class ContentFile
{
    // Made for the few files that are loaded: the catalogue lists thousands.
    ConcurrentDictionary<Type, Lazy<object>>? loaded;

    internal ContentFile(string root, string fullPath)
    {
        FullPath = fullPath;
        Extension = IOPath.GetExtension(fullPath).ToLowerInvariant();
        Path = IOPath.GetRelativePath(root, fullPath).Replace('\\', '/')[..^Extension.Length];
    }

    public string FullPath { get; }

    /// <summary>The resource path: "common/cast/cow".</summary>
    public string Path { get; }

    /// <summary>In lower case, with its dot.</summary>
    public string Extension { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The top folder: "common", "hub".</summary>
    public string Area => Path[..Math.Max(0, Path.IndexOf('/'))];

    /// <summary>Whether any game of this process has asked for the file, which tells unused content apart.</summary>
    public bool WasUsed { get; private set; }

    public string ReadText() => File.ReadAllText(FullPath);

    public byte[] ReadBytes() => File.ReadAllBytes(FullPath);

    /// <summary>The file as a <typeparamref name="T"/>, read once and then shared by every running game.</summary>
    public T Load<T>(Func<ContentFile, T> read) where T : class =>
        (T)LazyInitializer.EnsureInitialized(ref loaded, static () => new(concurrencyLevel: 1, capacity: 1)).GetOrAdd(typeof(T), static (_, job) => new(() => job.read(job.file)), (read, file: this)).Value;

    public override string ToString() => Path + Extension;

    internal ContentFile MarkUsed()
    {
        WasUsed = true;
        return this;
    }
}
