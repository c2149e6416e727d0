/*
 * Places captioned pictures from left to right in rows and writes them to one PNG. Adding only
 * records a place and grows the size; drawing waits for the save, so the pictures must stay
 * undisposed until then. Disposing the sheet disposes them.
 */
using SkiaSharp;
using Zingo.App;

namespace Zingo.Workbench;

/// <summary>Captioned pictures laid out in rows that wrap.</summary>
sealed class ContactSheet : IDisposable
{
    const int MostWidth = 1960, Gap = 6, CaptionHeight = 22;

    readonly List<(string Caption, Texture Picture, SKPointI Place)> cells = [];
    SKPointI next = new(Gap, Gap);
    /// <summary>
    /// The extent so far, with the gap at the right and bottom included; with no picture it stays 6
    /// by 6.
    /// </summary>
    SKSizeI size = new(Gap, Gap);

    /// <summary>Adds a picture, which the sheet then owns.</summary>
    public void Add(string caption, Texture picture)
    {
        // At X 1500 a picture 460 wide would reach 1966, over 1960, and so wraps. One wider than
        // 1948 fits no row; it is still placed at the left edge and widens the sheet.
        if (next.X + picture.Width + Gap > MostWidth)
            NewRow();
        cells.Add((caption, picture, next));
        next.X += picture.Width + Gap;
        // A first picture of 100 by 50 gives 112 by 84, the height being 6 + 22 + 50 + 6.
        size = new(Math.Max(size.Width, next.X), Math.Max(size.Height, next.Y + CaptionHeight + picture.Height + Gap));
    }

    /// <summary>
    /// Starts below the tallest picture so far, so a second call before the next picture changes
    /// nothing.
    /// </summary>
    public void NewRow() => next = new(Gap, size.Height);

    public void Save(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        using var typeface = SKTypeface.FromFile(ZingoApp.Catalog.FindFile("fonts/Baloo2_600SemiBold")!.FullPath);
        using var font = new SKFont(typeface, 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x2b, 0x23, 0x50));
        foreach (var (caption, picture, place) in cells)
        {
            surface.Canvas.DrawText(caption, place.X, place.Y + font.Size, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(picture.Image, place.X, place.Y + CaptionHeight, SKSamplingOptions.Default);
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());
}
