using NVorbis;

namespace Zingo.Engine;

/// <summary>
/// A clip's samples, decoded in the background. A reader on any thread who gets ahead decodes the next few itself.
/// </summary>
sealed class ClipSamples
{
    const int ChunkLength = 2048;

    /// <summary>Bytes read from the file at a time.</summary>
    const int FileBuffer = 4096;

    readonly short[] samples;
    readonly string? path;
    readonly Lock decoding = new();
    VorbisReader? reader;
    volatile int decoded;

    public ClipSamples(string path, int count)
    {
        (this.path, samples) = (path, new short[count]);
        Background = Task.Run(() => DecodeThrough(count - 1));
    }

    public ClipSamples(float[] given) => (samples, decoded) = (Array.ConvertAll(given, Pack), given.Length);

    /// <summary>The decoding in the background, which holds these samples until it ends.</summary>
    internal Task Background { get; } = Task.CompletedTask;

    /// <summary>The sound at a position counted in samples, which may lie between two; silence outside the clip.</summary>
    public float At(double position, bool loop = false)
    {
        if (loop && samples.Length > 0)
            position = (position % samples.Length + samples.Length) % samples.Length;
        if (position < 0 || position >= samples.Length)
            return 0;
        var index = (int)position;
        var next = index + 1 < samples.Length ? index + 1 : loop ? 0 : index;
        if (Math.Max(index, next) >= decoded)
            DecodeThrough(Math.Max(index, next));
        return float.Lerp(samples[index], samples[next], (float)(position - index)) / short.MaxValue;
    }

    static short Pack(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    void DecodeThrough(int index)
    {
        // Nobody queues for the lock: whoever holds it may be decoding just what is wanted.
        while (decoded <= index)
        {
            if (!decoding.TryEnter())
            {
                Thread.Yield();
                continue;
            }
            try
            {
                DecodeChunk();
            }
            finally
            {
                decoding.Exit();
            }
        }
    }

    void DecodeChunk()
    {
        if (decoded == samples.Length)
            return;
        Span<float> chunk = stackalloc float[ChunkLength];
        var count = Math.Min(ReadChunk(chunk), samples.Length - decoded);
        for (var i = 0; i < count; i++)
            samples[decoded + i] = Pack(chunk[i]);
        decoded = count == 0 ? samples.Length : decoded + count;
        if (decoded < samples.Length)
            return;
        reader?.Dispose();
        reader = null;
    }

    int ReadChunk(Span<float> chunk)
    {
        try
        {
            // Read from the file as it decodes: a whole copy of it in memory would be one more large object to collect.
            reader ??= new VorbisReader(
                new FileStream(path!, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, FileBuffer));
            return reader.ReadSamples(chunk);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            // This may be the device's thread, which must not fail: the rest of a damaged clip is silence.
            return 0;
        }
    }
}
