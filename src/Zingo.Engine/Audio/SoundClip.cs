using System.Buffers.Binary;

namespace Zingo.Engine;

/// <summary>
/// A mono recording. Its length is known without decoding it, and its samples are kept only while they are in use.
/// </summary>
public sealed class SoundClip
{
    const string Extension = ".ogg";

    readonly Lazy<(int Rate, int Count)> format;
    readonly Func<ClipSamples> open;
    readonly WeakReference<ClipSamples?> opened = new(null);

    /// <summary>A clip made at run time from samples between -1 and 1.</summary>
    public SoundClip(string name, float[] samples, int sampleRate = Mixer.SampleRate)
    {
        var kept = new ClipSamples(samples);
        (Name, format, open) = (name, new((sampleRate, samples.Length)), () => kept);
    }

    SoundClip(ContentFile file) =>
        (Name, format, open) = (file.Name, new(() => ReadFormat(file.FullPath)), () => new(file.FullPath, SampleCount));

    public string Name { get; }
    public int SampleRate => format.Value.Rate;
    public int SampleCount => format.Value.Count;

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>The clip that <see cref="Find"/> gives, or null (which is reported) when there is none.</summary>
    public static SoundClip? Named(string name)
    {
        var clip = Find(name);
        if (clip is null)
            Log.Missing("sound", name);
        return clip;
    }

    /// <summary>The clip at a resource path, or of a bare name in the active scene's area or else in Common.</summary>
    public static SoundClip? Find(string name)
    {
        var file = name.Contains('/')
            ? Catalog.Current.FindFileFor(ContentArea.Current, name, Extension)
            : Catalog.Current.FindFileNamed(name, Extension, ContentArea.Current);
        return file is null ? null : Of(file);
    }

    /// <summary>The clips in a content folder and all folders below it, in a stable order.</summary>
    public static List<SoundClip> InFolder(string folder) => [.. Catalog.Current.List(folder, Extension, ContentArea.Current).Select(Of)];

    /// <summary>A copy of every sample.</summary>
    public float[] ReadSamples()
    {
        var samples = Open();
        return [.. Enumerable.Range(0, SampleCount).Select(index => samples.At(index))];
    }

    public override string ToString() => Name;

    internal ClipSamples Open()
    {
        lock (opened)
        {
            if (!opened.TryGetTarget(out var samples))
                opened.SetTarget(samples = open());
            return samples;
        }
    }

    static SoundClip Of(ContentFile file) => file.Load(static file => new SoundClip(file));

    /// <summary>The rate stands in an Ogg file's first page, and the number of samples in its last.</summary>
    static (int Rate, int Count) ReadFormat(string path)
    {
        const int RateOffset = 40, CountOffset = 6, LongestPage = 65307;
        using var file = new BinaryReader(File.OpenRead(path));
        var head = file.ReadBytes(RateOffset + sizeof(int));
        file.BaseStream.Position = Math.Max(0, file.BaseStream.Length - LongestPage);
        var tail = file.ReadBytes((int)Math.Min(LongestPage, file.BaseStream.Length)).AsSpan();
        var lastPage = tail.LastIndexOf("OggS\0"u8);
        if (lastPage < 0 || head.Length < RateOffset + sizeof(int))
            throw new InvalidDataException($"{path} is not an Ogg file.");
        return (BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(RateOffset)),
            BinaryPrimitives.ReadInt32LittleEndian(tail[(lastPage + CountOffset)..]));
    }
}
