/*
 * Measures what opening a page leaves in memory: the drawing library's cache, garbage on the
 * managed heap and the pixels held by the board's back layer. Each test opens the page first and
 * measures afterwards, so the limits apply to a settled board.
 */
using Zingo.Hub.Painting;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Painting;

[CollectionDefinition(nameof(PaintingMemoryTests), DisableParallelization = true)]
public sealed class PaintingMemoryCollection;

/// <summary>What the board leaves in the drawing library's cache, which the whole process shares, so this runs alone.</summary>
[Collection(nameof(PaintingMemoryTests))]
public class PaintingMemoryTests
{
    [Fact]
    public void Opening_a_page_leaves_no_smaller_copies_of_the_painting_behind_for_its_preview()
    {
        using var play = Easel.Start().Wait(0.5f);
        var preview = Path.Join(play.DataFolder, "icons", "cow.jpg");
        // Decoding the preview proves that it has been written, so the cache is measured after the
        // work that could fill it. The decoded copy is disposed before that.
        using (var icon = Texture.Decode(File.ReadAllBytes(preview))!)
            Assert.Equal((CPageConfig.IconWidth, CPageConfig.IconHeight), (icon.Width, icon.Height));
        long cached = SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed();
        Assert.True(cached < 1 << 20, $"The drawing library keeps {cached:N0} bytes.");
    }

    [Fact]
    public void A_page_once_made_leaves_no_leavings_of_its_making_in_memory()
    {
        using var play = Play.Start(new PlayOptions { Scene = "Paint", ReleasesMemoryBetweenScenes = true }).OpenPage();
        // The order matters: the first figure still includes garbage and the second follows a full
        // collection, so their difference is the garbage. The limit is 256 * 1024 = 262,144 bytes.
        long held = GC.GetTotalMemory(forceFullCollection: false), kept = GC.GetTotalMemory(forceFullCollection: true);
        Assert.True(held - kept < 256 << 10, $"{held - kept:N0} bytes of the heap are garbage once the page is open.");
    }

    [Fact]
    public void A_page_holds_no_pixels_of_its_own_until_a_child_paints_on_it()
    {
        using var play = Easel.Start().Wait(0.5f);
        var board = play.All<CBackLayerController>(includeInactive: true)[0];
        Assert.Equal(0, board.HeldBytes);
        // The saved file is plain white even though the board holds no pixels to save.
        using (var saved = Texture.Decode(File.ReadAllBytes(Path.Join(play.DataFolder, "Saves", "cow.jpg")))!)
            Assert.Equal((Color?)Color.White, saved.SoleColor());

        play.ClosePage().OpenPage().Wait(0.5f);
        Assert.Equal(0, board.HeldBytes);

        // Closing and opening again makes the paint come back from the closed page, not merely
        // stay on the screen.
        play.Take("Bucket").Tap(Easel.Sky).ClosePage().OpenPage();
        Assert.True(board.HeldBytes > 0, "A painted page shows no paint.");
        Assert.True(play.IsPainted(Easel.Sky) && !play.IsPainted(Easel.Ground));
    }
}
