/*
 * Checks how KeptImages holds its entries to a budget of bytes, using one-pixel images whose sizes
 * are merely declared, so the sums stay easy to follow. Room is made before an entry goes in and
 * its bytes are counted with Took afterwards; Kept then gives the count and the bytes, which must
 * agree after each way of letting go.
 */
using SkiaSharp;

namespace Zingo.Engine.Tests.Rendering;

public class KeptImagesTests
{
    sealed class Entry : KeptImage;

    static Entry Keep(KeptImages<string, Entry> table, string key, long drawn, long size)
    {
        // MakeRoom must come before the entry is stored, as it may let go of others to fit this
        // size.
        table.MakeRoom(size, frame: 0);
        var entry = new Entry { Image = SKImage.Create(new SKImageInfo(1, 1)), Drawn = drawn, Bytes = size };
        table[key] = entry;
        table.Took(size);
        return entry;
    }

    [Fact]
    public void More_pixels_than_the_budget_holds_let_go_of_the_least_lately_drawn_and_each_goes_once()
    {
        using var table = new KeptImages<string, Entry>(budget: 100);
        var a = Keep(table, "a", drawn: 5, size: 40);
        Keep(table, "b", drawn: 2, size: 40);
        Keep(table, "c", drawn: 9, size: 40);

        // The third 40 would make 120, so b, drawn at 2, goes and 80 remain.
        Assert.Equal((2, 80L), table.Kept);
        Assert.False(table.TryGetValue("b", out _));
        Assert.True(table.TryGetValue("a", out _));

        table.LetGoWhere((key, entry) => entry.Drawn < 6);
        Assert.Equal((1, 40L), table.Kept);
        Assert.Null(a.Image);
        // The entry a went just above; letting go of it again must not take its 40 off twice.
        table.LetGo("a");
        Assert.Equal((1, 40L), table.Kept);

        table.LetGoOfAll();
        Assert.Equal((0, 0L), table.Kept);
    }

    [Fact]
    public void Pixels_larger_than_the_whole_budget_let_go_of_everything_and_stop()
    {
        using var table = new KeptImages<string, Entry>(budget: 100);
        Keep(table, "a", drawn: 1, size: 60);
        // No letting go can fit 500 into 100, so the call must end once the table is empty.
        table.MakeRoom(500, frame: 0);
        Assert.Equal((0, 0L), table.Kept);
    }

    [Fact]
    public void Room_made_for_what_is_shown_spares_what_was_drawn_lately_and_pixels_just_made_are_never_the_ones_to_go()
    {
        using var table = new KeptImages<string, Entry>(budget: 100);
        Keep(table, "old", drawn: 3, size: 40);
        Keep(table, "shown", drawn: 9, size: 40);

        // Only what was drawn before frame 8 may go: the old one goes, and then nothing more can.
        Assert.True(table.FitsOwn(50, before: 8));
        Assert.False(table.TryGetValue("old", out _));
        // With 40 left, 70 more makes 110, and the entry drawn at 9 is not before 8.
        Assert.False(table.FitsOwn(70, before: 8));
        Assert.True(table.TryGetValue("shown", out _));

        // Made beyond the budget, the new pixels stay and the least lately drawn of the others go.
        var made = new Entry { Image = SKImage.Create(new SKImageInfo(1, 1)), Drawn = 0, Bytes = 90 };
        table["made"] = made;
        table.Took(90);
        // At 130 bytes something must go; made has the lowest Drawn, 0, yet is spared by its key.
        table.FitBeside("made");
        Assert.Equal((1, 90L), table.Kept);
        Assert.True(table.TryGetValue("made", out _));
    }
}
