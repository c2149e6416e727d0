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
        using (var icon = Texture.Decode(File.ReadAllBytes(preview))!)
            Assert.Equal((CPageConfig.IconWidth, CPageConfig.IconHeight), (icon.Width, icon.Height));
        long cached = SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed();
        Assert.True(cached < 1 << 20, $"The drawing library keeps {cached:N0} bytes.");
    }
}
