/*
 * Checks the painting pieces: the pot that floods an area, the pages drawn from line art, and the
 * files that keep a child's picture. Small pictures are arrays written out by hand, with the
 * bottom row first and pixel (x, y) at x + y × width. Whole pages are compared with a slower
 * working-out done here pixel by pixel. Some tests also measure the memory allocated, because a
 * page has far too many pixels for a copy to go unnoticed.
 */
using SkiaSharp;
using Zingo.Mechanics.Painting;

namespace Zingo.Mechanics.Tests;

public class PaintingPiecesTests
{
    static readonly SKColor White = SKColors.White, Black = AreaFill.Line, Red = new(244, 103, 95), Blue = new(92, 196, 247);

    /// <summary>Rows from the bottom: a line down the middle, a red stroke on the left, a clear corner at the top right.</summary>
    static SKColor[] Picture() =>
    [
        .. new[] { White, Red, White, Black, White, White },
        .. new[] { White, Red, White, Black, White, White },
        .. new[] { White, White, White, Black, White, new SKColor(255, 255, 255, 252) },
    ];

    [Fact]
    public void The_pot_floods_its_side_of_the_line_over_strokes_and_stops_at_lines_edges_clear_pixels_and_its_own_colour()
    {
        var pixels = Picture();
        // From the bottom left the fill takes columns 0 to 2 of all three rows, nine pixels with
        // the red stroke among them, and stops at the line in column 3.
        Assert.Equal(9, AreaFill.Fill(pixels, 6, 0, 0, Blue));
        Assert.All([0, 1, 2, 6, 7, 8, 12, 13, 14], at => Assert.Equal(Blue, pixels[at]));
        Assert.All([3, 9, 15], at => Assert.Equal(Black, pixels[at]));
        Assert.All([4, 5, 10, 11, 16], at => Assert.Equal(White, pixels[at]));

        // Again in the same colour changes nothing; a line, a clear pixel or a point off the picture fills nothing.
        Assert.Equal(0, AreaFill.Fill(pixels, 6, 2, 2, Blue));

        // A stroke in the pot's own colour closes off what lies beyond it, as a line does.
        SKColor[] striped = [.. Enumerable.Repeat<SKColor[]>([White, Red, White], 3).SelectMany(row => row)];
        // Filling with red from the left stops at the red column, so only the three pixels of
        // column 0 change.
        Assert.Equal(3, AreaFill.Fill(striped, 3, 0, 0, Red));
        Assert.All([2, 5, 8], at => Assert.Equal(White, striped[at]));
        // In order: on the line, on the corner whose alpha is 252, and off the right, the left and
        // the top. The point (6, 0) needs a check of x itself, since 6 + 0 × 6 is a valid index,
        // that of the next row's first pixel.
        Assert.All([(3, 0), (5, 2), (6, 0), (-1, 0), (0, 3)], at => Assert.Equal(0, AreaFill.Fill(pixels, 6, at.Item1, at.Item2, Red)));
    }

    [Fact]
    public void The_pot_on_a_whole_page_floods_what_its_pixels_reach_and_needs_no_memory_near_the_page_s_size()
    {
        using var play = Zingo.Testing.Play.Start("MainMenu");
        var page = new LineArt("meadow", new LineArt.Piece("cast/pig", 735, 1200, 900));
        play.Do(() =>
        {
            using var picture = page.RenderForColoring(0.75f);
            var (pixels, width) = (picture.GetPixels(), picture.Width);
            // The expected picture is a copy, so the plain flood and the pot each paint their own
            // array.
            var expected = (SKColor[])pixels.Clone();
            // Both arrays carry over from one point to the next, so later fills also meet the
            // colours of earlier ones.
            foreach (var (x, y, color) in new[] { (20, 20, Red), (width / 2, picture.Height / 2, Blue), (width - 10, picture.Height - 10, Red) })
            {
                int reached = Flood(expected, width, x, y, color);
                // The counter covers this thread's managed memory only. It is read after the plain
                // flood, whose queue would otherwise be counted too.
                long before = GC.GetAllocatedBytesForCurrentThread();
                int changed = AreaFill.Fill(pixels, width, x, y, color);
                long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

                Assert.True(changed > 1000, $"Only {changed} pixels around ({x}, {y}).");
                Assert.Equal(reached, changed);
                Assert.True(pixels.AsSpan().SequenceEqual(expected), $"The fill at ({x}, {y}) differs from its area.");
                // A sixteenth of a byte for each pixel is half of what even one bit per pixel for
                // marking visited places would take.
                Assert.True(allocated < pixels.Length / 16, $"A fill allocated {allocated:N0} bytes for {pixels.Length:N0} pixels.");
            }
        });

        // Every pixel that paint may cover, reached from its neighbours one at a time.
        static int Flood(SKColor[] pixels, int width, int x, int y, SKColor color)
        {
            bool Takes(int at) => AreaFill.TakesPaint(pixels[at]) && pixels[at] != color;
            var waiting = new Queue<int>([x + y * width]);
            pixels[x + y * width] = color;
            int count = 0;
            while (waiting.TryDequeue(out int at))
            {
                count++;
                int column = at % width;
                // Left and right are looked at only inside the row, or the flood would leak round
                // the edge into the next one. A neighbour that is missing is -1, and the range
                // check below also catches those above and below the picture.
                foreach (int next in new[] { column > 0 ? at - 1 : -1, column + 1 < width ? at + 1 : -1, at - width, at + width })
                {
                    if (next < 0 || next >= pixels.Length || !Takes(next))
                        continue;
                    pixels[next] = color;
                    waiting.Enqueue(next);
                }
            }
            return count;
        }
    }

    [Fact]
    public void A_page_in_its_own_colours_shows_its_ground_and_pieces_and_one_piece_alone_covers_only_its_own_place()
    {
        using var play = Zingo.Testing.Play.Start("MainMenu");
        var page = new LineArt("meadow", new LineArt.Piece("cast/pig", 735, 1200, 900));
        play.Do(() =>
        {
            using var whole = page.RenderInColour(0.1f);
            using var pig = page.RenderInColour(0.1f, onlyPiece: 0);
            var (all, alone) = (whole.GetPixels(), pig.GetPixels());
            // Pixels are found by index here: the middle of the page, where the pig is, and (1, 1)
            // near the corner, where there is only ground.
            int middle = whole.Width / 2 + whole.Height / 2 * whole.Width, corner = 1 + whole.Width;
            Assert.Single(page.Pieces);
            Assert.Equal((146, 130), (whole.Width, whole.Height));
            Assert.Equal(255, all[corner].Alpha);
            // The piece drawn alone brings no ground with it, so the corner stays clear while the
            // middle matches the whole page.
            Assert.Equal(0, alone[corner].Alpha);
            Assert.Equal(255, alone[middle].Alpha);
            Assert.Equal(all[middle], alone[middle]);
            // The bound on covered pixels would catch a page that was drawn whole although one
            // piece was asked for.
            Assert.True(alone.Count(pixel => pixel.Alpha > 0) < alone.Length / 2);
        });
    }

    [Fact]
    public void The_page_to_colour_is_its_ink_made_black_on_white_with_the_glints_white_and_takes_no_copy_of_its_pixels_in_memory()
    {
        using var play = Zingo.Testing.Play.Start("MainMenu");
        var page = new LineArt("meadow", new LineArt.Piece("cast/pig", 735, 1200, 900), new LineArt.Piece("cast/cow", 300, 1250, 500));
        play.Do(() =>
        {
            // Worked out pixel by pixel from the layers of lines, as a paint pot needs it.
            using var lines = page.Render(0.75f);
            var (ink, glints) = (lines.Ink.GetPixels(), lines.Glints.GetPixels());
            // The glints' layer covers only a part of the page, so its lower corner is taken from
            // a page pixel's place to find the matching glint pixel.
            var corner = lines.GlintArea.Min;
            // A pixel becomes line when its ink has an alpha of at least 160 and no glint of at
            // least 128 lies on it. Full ink under a glint of 127 is still line; under 128 it is
            // white.
            var expected = ink.Select((pixel, at) =>
            {
                var (x, y) = (at % lines.Ink.Width - (int)corner.X, at / lines.Ink.Width - (int)corner.Y);
                bool glint = x >= 0 && y >= 0 && x < lines.Glints.Width && y < lines.Glints.Height
                    && glints[x + y * lines.Glints.Width].Alpha >= 128;
                return pixel.Alpha >= 160 && !glint ? AreaFill.Line : White;
            }).ToArray();

            long before = GC.GetAllocatedBytesForCurrentThread();
            using var coloured = page.RenderForColoring(0.75f);
            // Measured before GetPixels, whose array would otherwise be counted as memory used in
            // making the page.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var pixels = coloured.GetPixels();

            Assert.Equal((lines.Ink.Width, lines.Ink.Height), (coloured.Width, coloured.Height));
            Assert.Equal(expected.Length, pixels.Length);
            // These two counts make sure that the page has real lines and glints, as two blank
            // pictures would also agree.
            Assert.True(expected.Count(pixel => pixel == AreaFill.Line) > 10_000);
            Assert.True(glints.Count(pixel => pixel.Alpha >= 128) > 20, "The page has eyes with glints.");
            int wrong = pixels.Where((pixel, at) => pixel != expected[at]).Count();
            Assert.True(wrong == 0, $"{wrong:N0} pixels differ from the lines'.");
            // A colour takes four bytes, so one copy of the pixels would be four times over this
            // limit.
            Assert.True(allocated < pixels.Length, $"Making the page allocated {allocated:N0} bytes for {pixels.Length:N0} pixels.");
        });
    }

    /// <summary>
    /// The lengths stand for an empty file, one cut just after the eight bytes of a PNG's
    /// signature, and one cut further on.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(60)]
    public void A_picture_file_that_cannot_be_read_is_moved_aside_and_reads_as_none(int bytesLeft)
    {
        using var play = Zingo.Testing.Play.Start("MainMenu");
        using var picture = new Texture(8, 8);
        picture.Clear(Color.White);
        byte[] stump = picture.ToPng()[..bytesLeft];
        play.Do(() =>
        {
            Assert.True(PaintingFiles.WritePng("page.txt", picture));
            using var into = new Texture(8, 8);
            // The whole file is read back first, so the failure below can only come from the cut.
            Assert.True(PaintingFiles.ReadInto("page.txt", into));
            DataFolder.Current.Write("page.txt", stump);
            Assert.False(PaintingFiles.ReadInto("page.txt", into));
            Assert.False(PaintingFiles.Exists("page.txt"));
            // The damaged bytes are kept unchanged under a new name, and the old name is free
            // again.
            Assert.Equal(stump, DataFolder.Current.Read("page.txt.damaged-1"));
        });
    }

    [Fact]
    public void A_picture_too_large_or_that_is_a_pipe_is_set_aside_unread()
    {
        using var play = Zingo.Testing.Play.Start("MainMenu");
        using var picture = new Texture(8, 8);
        picture.Clear(Color.White);
        play.Do(() =>
        {
            Assert.True(PaintingFiles.WritePng("large.png", picture));
            var path = DataFolder.Current.PathOf("large.png")!;
            // SetLength makes the file one byte too large without writing the content, and the
            // using block closes it before it is read.
            using (var file = File.OpenWrite(path))
                file.SetLength(PaintingFiles.MostBytes + 1);
            // Opening a pipe that nobody writes to would wait without end, so the reader has to
            // look at the kind of file first. The mkfifo command needs a Unix-like system.
            using (var made = System.Diagnostics.Process.Start("mkfifo", [DataFolder.Current.PathOf("pipe.png")!]))
                made.WaitForExit();
            using var into = new Texture(8, 8);
            Assert.False(PaintingFiles.ReadInto("large.png", into));
            Assert.Null(PaintingFiles.Read("pipe.png"));
            // Saving under the same name works straight away, because the pipe has been moved out
            // of the way.
            Assert.True(PaintingFiles.WritePng("pipe.png", picture));
            Assert.Equal(PaintingFiles.MostBytes + 1, new FileInfo(path + ".damaged-1").Length);
            // The file set aside is still a pipe, so it was moved as it stood and not copied.
            Assert.Equal(FileKind.Other, FileKinds.Of(DataFolder.Current.PathOf("pipe.png.damaged-1")));
        });
        Assert.Contains(play.LogLines, line => line.Contains("is larger than 32 MB"));
    }
}
