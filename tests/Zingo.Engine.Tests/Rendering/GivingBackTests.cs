/*
 * Checks that a host built with ReleasesMemoryBetweenScenes gives memory back, and that one built
 * without it doesn't. The first test reads the process's resident anonymous memory before and
 * after freeing many small blocks, then again after Renderer.GivesBackEvery more frames. The
 * second reads Skia's font cache before and after a scene change. Both run as theories with the
 * option on and off, so the off case shows that the drop comes from the option. The figures belong
 * to the whole process, hence the collection that is not run in parallel.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Zingo.Engine.Tests;

[CollectionDefinition(nameof(GivingBackTests), DisableParallelization = true)]
public sealed class GivingBackCollection;

/// <summary>What the process holds resident is the whole process's, so this runs alone.</summary>
[Collection(nameof(GivingBackTests))]
public sealed class GivingBackTests
{
    /// <summary>
    /// Blocks of 64 KiB times 512 make 32 MiB. Keeping one in 32 holds 16 blocks, 1 MiB, so 31 MiB
    /// is freed, well over the 16 MiB that the assertions take as their dividing line.
    /// </summary>
    const int Block = 64 << 10, Blocks = 512, KeptEvery = 32;

    sealed class Sway : Component
    {
        /// <summary>
        /// X runs through 0 to 6 and starts again, so the square stands elsewhere in each step.
        /// </summary>
        protected override void OnUpdate() => Node.X = Time.Frame % 7;
    }

    /// <summary>The anonymous memory resident, as the kernel counts it.</summary>
    static long Resident() => File.ReadLines("/proc/self/status").Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
        .Select(line => long.Parse(line["RssAnon:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) << 10).Single();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_host_that_releases_memory_has_the_small_blocks_freed_while_frames_are_drawn_given_back_within_a_second(bool releases)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new TestGame(
            stage =>
            {
                stage.Camera(halfHeight: 576);
                stage.Square(Color.White).With<Sway>();
            },
            options => options with { ReleasesMemoryBetweenScenes = releases });
        // A full round of frames comes before the first reading, so that memory taken by the first
        // drawing is not counted in the comparison.
        Draw(Renderer.GivesBackEvery);

        // Small blocks, touched, then all freed but a few that keep the freed ones between them in the middle of the heap.
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(Block)).ToList();
        foreach (var block in blocks)
        {
            // One byte written in each 4096 makes the pages resident; untouched ones would not
            // show in RssAnon.
            for (int page = 0; page < Block; page += 4096)
                Marshal.WriteByte(block, page, 1);
        }
        var before = Resident();
        for (int i = 0; i < Blocks; i++)
        {
            // The blocks at 31, 63 and so on up to 511 stay allocated.
            if (i % KeptEvery != KeptEvery - 1)
                Marshal.FreeHGlobal(blocks[i]);
        }
        var freed = Resident();
        Draw(Renderer.GivesBackEvery);
        var after = Resident();
        foreach (var kept in blocks.Where((_, i) => i % KeptEvery == KeptEvery - 1))
            Marshal.FreeHGlobal(kept);

        // Freeing them alone leaves them resident; a second of frames gives most of them back.
        long dropped = freed - after, spare = (long)Block * Blocks / 2;
        Assert.True(before - freed < spare, $"{(before - freed) >> 20} MB went as the blocks were freed");
        Assert.True(releases ? dropped > spare : dropped < spare, $"{dropped >> 20} MB went in a second of frames");

        void Draw(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                game.Step();
                Renderer.Current.Record(200, 120).Dispose();
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_host_that_releases_memory_has_the_letters_set_by_a_scene_left_let_go_when_the_next_comes(bool releases)
    {
        using var game = new TestGame(
            stage =>
            {
                stage.Camera(halfHeight: 576);
                stage.Add("Words").Sprite(Font.Named(Font.Bold).Lettering("The quick brown fox jumps over the lazy dog 0123456789", 120));
            },
            options => options with { ReleasesMemoryBetweenScenes = releases });
        game.Step();
        Renderer.Current.Record(400, 240).Dispose();
        var set = SkiaSharp.SKGraphics.GetFontCacheUsed();
        Assert.True(set > 0, "the letters are kept while their scene stands");

        Scenes.Load(new InlineScene("Next", stage => stage.Camera(halfHeight: 576)));
        game.Step();
        // The comparison works both ways: without the option the cache must still hold something.
        Assert.Equal(releases, SkiaSharp.SKGraphics.GetFontCacheUsed() == 0);
    }
}
