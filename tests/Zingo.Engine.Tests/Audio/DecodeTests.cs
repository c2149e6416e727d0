using NVorbis;

namespace Zingo.Engine.Tests;

[CollectionDefinition(nameof(DecodeTests), DisableParallelization = true)]
public sealed class DecodeCollection;

/// <summary>What decoding a recording costs; the bytes counted are the whole process's, so this runs alone.</summary>
[Collection(nameof(DecodeTests))]
public sealed class DecodeTests : IDisposable
{
    const string Tune = "Music-Stroll";

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task A_long_clip_decodes_from_its_file_to_the_same_samples_and_costs_little_more_than_the_decoder_itself()
    {
        var path = Catalog.Current.FindFileNamed(Tune, ".ogg", ContentArea.Current)!.FullPath;
        var clip = SoundClip.Find(Tune)!;
        // The first clip of the process starts the pool's threads and the decoder's tables too.
        await DecodeWhole(SoundClip.Find("Magic-Chime")!);
        // What a decode allocates varies with the threads it runs on and the buffers they have pooled: the least of a few
        // decodes of each way is compared. A copy of the whole file would be a quarter of a megabyte more.
        var (expected, decoderBytes) = DecodeStraight(path, clip.SampleCount);
        for (var again = 0; again < 2; again++)
            decoderBytes = Math.Min(decoderBytes, DecodeStraight(path, clip.SampleCount).Allocated);
        var spent = long.MaxValue;
        ClipSamples? samples = null;
        for (var time = 0; time < 3; time++)
        {
            var before = GC.GetTotalAllocatedBytes(precise: true);
            samples = await DecodeWhole(new ClipSamples(path, clip.SampleCount), clip.SampleCount);
            spent = Math.Min(spent, GC.GetTotalAllocatedBytes(precise: true) - before);
        }

        // Each time decoded anew, into samples of its own.
        Assert.True(spent >= clip.SampleCount * sizeof(short), $"{spent} bytes");
        Assert.InRange(spent - decoderBytes - clip.SampleCount * sizeof(short), -64 << 10, 64 << 10);
        var heard = Enumerable.Range(0, clip.SampleCount).Select(index => samples!.At(index)).ToArray();
        Assert.Equal(expected, heard);
    }

    static Task<ClipSamples> DecodeWhole(SoundClip clip) => DecodeWhole(clip.Open(), clip.SampleCount);

    static async Task<ClipSamples> DecodeWhole(ClipSamples samples, int count)
    {
        samples.At(count - 1);
        await samples.Background;
        return samples;
    }

    /// <summary>The samples as the decoder gives them, packed as a clip keeps them, and the bytes that it allocated.</summary>
    static (float[] Samples, long Allocated) DecodeStraight(string path, int count)
    {
        var samples = new float[count];
        var before = GC.GetTotalAllocatedBytes(precise: true);
        using (var reader = new VorbisReader(File.OpenRead(path)))
        {
            var read = 0;
            while (read < count && reader.ReadSamples(samples, read, Math.Min(2048, count - read)) is > 0 and var more)
                read += more;
            Assert.Equal(count, read);
        }
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue) / short.MaxValue;
        return (samples, allocated);
    }
}
