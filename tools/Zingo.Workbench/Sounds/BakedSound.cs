using System.Runtime.InteropServices;
using NVorbis;

namespace Zingo.Workbench.Sounds;

/// <summary>An Ogg file that carries the hash of its recipe in a tag, so that no shared list has to.</summary>
static class BakedSound
{
    const string HashTag = "RECIPE";

    public static void Write(string path, Wave wave, string hash)
    {
        var pcm = Array.ConvertAll(wave.Samples, sample => (short)Math.Round(sample * short.MaxValue));
        var arguments = $"-Q -r -C 1 -R {Wave.Rate} -q 2 --serial 1 -c {HashTag}={hash} -";
        File.WriteAllBytes(path, Tools.Run("oggenc", arguments, MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray()));
    }

    /// <summary>Null if the file is missing or was not baked here.</summary>
    public static string? HashOf(string path)
    {
        const int HeaderBytes = 512, HashLength = 16;
        if (!File.Exists(path))
            return null;
        using var file = new BinaryReader(File.OpenRead(path));
        var header = System.Text.Encoding.Latin1.GetString(file.ReadBytes(HeaderBytes));
        return header.Split(HashTag + "=") is [_, { Length: >= HashLength } rest] ? rest[..HashLength] : null;
    }

    public static Wave Read(string path)
    {
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var samples = new float[reader.TotalSamples];
        reader.ReadSamples(samples);
        return new Wave(samples);
    }
}
