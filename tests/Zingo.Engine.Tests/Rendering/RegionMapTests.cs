/*
 * Checks how RegionMap divides a page of drawn lines into numbered areas. Each test draws an SVG
 * into a texture, builds a map from it and asks At for the area at points; the first also holds
 * Clip, PixelsOf and Row against At. SVG counts y downward and the map upward, so a line at SVG y
 * 30 on a page 100 high lies at 70 in the asserts.
 */
namespace Zingo.Engine.Tests;

public class RegionMapTests
{
    [Fact]
    public void Areas_meet_under_the_middle_of_a_line_and_specks_join_a_neighbour()
    {
        using var lines = Sprite.From(Drawing.Parse(
            "<svg viewBox='0 0 100 100'><path d='M0 30H100M50 30V100' fill='none' stroke='#000' stroke-width='10'/>"
            + "<rect x='70' y='60' width='8' height='8' fill='none' stroke='#000' stroke-width='4'/></svg>")).ToTexture(100, 100);
        // The little square's stroke leaves an inside of 4 by 4, 16 pixels and under the 30 asked
        // for, so it gets no number of its own and (74, 36) answers with the lower right area.
        var map = new RegionMap(lines, smallestArea: 30);
        Assert.Equal(3, map.Count);
        Assert.Equal(map.At(new(90, 10)), map.At(new(74, 36)));
        // A point off the page still gets an area: (-5, 500) answers as the upper left does.
        Assert.Equal(map.At(new(10, 90)), map.At(new(-5, 500)));

        using var paper = new Texture(100, 100);
        var (painter, all) = (paper.Paint(), new Rect(Vector2.Zero, paper.Size));
        // The fill covers the whole page, so the clip alone decides where ink lands. It ends at x
        // 50 and y 70, the middles of strokes that cover 45 to 55 and 65 to 75.
        map.Clip(painter, map.At(new(10, 10)), all);
        painter.Fill(all, Color.Black);
        Assert.Equal(
            [1, 0, 1, 0], new[] { (49, 10), (50, 10), (10, 69), (10, 70) }.Select(at => paper.GetPixel(at.Item1, at.Item2).A));

        // The same area pixel by pixel, counted from the lower left as a texture's pixels are.
        var pixels = map.PixelsOf(map.At(new(10, 10))).ToHashSet();
        Assert.Equal(pixels.Count, Enumerable.Range(0, 100 * 100).Count(at => map.At(new(at % 100, at / 100)) == map.At(new(10, 10))));
        Assert.All([(49, 10), (10, 69), (0, 0)], at => Assert.Contains(at.Item1 + at.Item2 * 100, pixels));
        Assert.All([(50, 10), (10, 70), (99, 99)], at => Assert.DoesNotContain(at.Item1 + at.Item2 * 100, pixels));

        // Row by row from the bottom, the same numbers as pixel by pixel.
        Assert.All(Enumerable.Range(0, 100), row => Assert.Equal(
            Enumerable.Range(0, 100).Select(x => (byte)map.At(new(x, row))).ToArray(), map.Row(row).ToArray()));
    }

    [Fact]
    public void Lines_of_many_widths_divide_a_page_the_same_way_every_time()
    {
        using var lines = Sprite.From(Drawing.Parse(
            "<svg viewBox='0 0 300 200'><g fill='none' stroke='#000'>"
            + "<circle cx='80' cy='90' r='50' stroke-width='7'/><circle cx='80' cy='90' r='20' stroke-width='3'/>"
            + "<path d='M0 150C100 120 200 190 300 140M150 0L260 200M200 20L290 60' stroke-width='11'/>"
            + "<rect x='230' y='90' width='4' height='4' stroke-width='2'/><ellipse cx='120' cy='170' rx='40' ry='12' stroke-width='5'/>"
            + "</g></svg>")).ToTexture(300, 200);
        var map = new RegionMap(lines, smallestArea: 40);
        // Multiplying before each addition makes the number depend on the order of the pixels as
        // well as on their areas; the long overflows and wraps on the way.
        long print = 17;
        for (int y = 0; y < map.Height; y++)
        {
            for (int x = 0; x < map.Width; x++)
                print = print * 31 + map.At(new(x, y));
        }
        Assert.Equal((7, -7036146206924477109L), (map.Count, print));
    }

    [Fact]
    public void A_page_of_more_areas_than_a_byte_numbers_shares_the_last_among_their_neighbours()
    {
        // 17 by 16 cells are 272 areas, 18 more than the 254 numbers, so 18 cells must share a
        // number with another.
        const int Columns = 17, Rows = 16, Cell = 20;
        var grid = string.Concat(Enumerable.Range(1, Columns - 1).Select(x => $"M{x * Cell} 0V{Rows * Cell}")
            .Concat(Enumerable.Range(1, Rows - 1).Select(y => $"M0 {y * Cell}H{Columns * Cell}")));
        using var lines = Sprite.From(Drawing.Parse($"<svg viewBox='0 0 {Columns * Cell} {Rows * Cell}'><path d='{grid}' "
            + "fill='none' stroke='#000' stroke-width='4'/></svg>")).ToTexture(Columns * Cell, Rows * Cell);
        var map = new RegionMap(lines);
        Assert.Equal(254, map.Count);
        // Each cell is asked at its middle, clear of the lines: cell 18 is column 1, row 1, so the
        // point is (30, 30).
        var found = Enumerable.Range(0, Columns * Rows)
            .Select(cell => map.At(new(cell % Columns * Cell + Cell / 2, cell / Columns * Cell + Cell / 2))).ToList();
        Assert.All(found, area => Assert.InRange(area, 1, 254));
        Assert.Equal(254, found.Distinct().Count());
    }
}
