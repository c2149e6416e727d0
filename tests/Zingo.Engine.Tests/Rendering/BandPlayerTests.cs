using SkiaSharp;

namespace Zingo.Engine.Tests;

public class BandPlayerTests
{
    /// <summary>Soft-edged shapes across every band, and a line along a band's edge.</summary>
    static SKPicture Shapes(int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 12; i++)
        {
            paint.Color = new SKColor((byte)(40 + 17 * i), (byte)(200 - 13 * i), (byte)(90 + 11 * i), (byte)(120 + 10 * i));
            canvas.DrawCircle(width * (0.1f + 0.07f * i), height * (0.15f + 0.06f * i), 9.3f + 5.1f * i, paint);
        }
        paint.Color = SKColors.Navy;
        paint.StrokeWidth = 2.5f;
        canvas.DrawLine(0, height / 8f + 0.4f, width, height / 8f - 0.3f, paint);
        return recorder.EndRecording();
    }

    static SKColor[] PixelsOf(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>The picture drawn whole on one surface, over the image where one is given.</summary>
    static SKColor[] Whole(int width, int height, SKPicture picture, (SKImage Image, SKPointI At, SKRectI Box)? over)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (over is var (image, at, box))
        {
            canvas.Save();
            canvas.ClipRect(box);
            canvas.DrawImage(image, at.X, at.Y, new SKSamplingOptions(SKFilterMode.Nearest));
            canvas.Restore();
            canvas.ClipRect(box, SKClipOperation.Difference);
        }
        canvas.Translate(3, -2);
        canvas.DrawPicture(picture);
        return bitmap.Pixels;
    }

    /// <summary>How many pixels differ by more than a few levels in any channel.</summary>
    static int Apart(SKColor[] one, SKColor[] other) =>
        one.Zip(other).Count(pair => Math.Abs(pair.First.Red - pair.Second.Red) > 4 || Math.Abs(pair.First.Green - pair.Second.Green) > 4
            || Math.Abs(pair.First.Blue - pair.Second.Blue) > 4 || Math.Abs(pair.First.Alpha - pair.Second.Alpha) > 4);

    [Fact]
    public void Images_are_made_in_a_band_of_pixels_for_each_thread_and_come_out_as_when_every_band_has_its_own()
    {
        using var few = new BandPlayer(threads: 2);
        using var every = new BandPlayer(threads: BandPlayer.Bands);
        using var under = SKImage.FromBitmap(new SKBitmap(new SKImageInfo(300, 200)) { Pixels = [.. Enumerable.Repeat(SKColors.Orange, 300 * 200)] });

        // The largest first, then smaller ones and one over an image, of heights that the bands do not divide.
        (int Width, int Height, (SKImage, SKPointI, SKRectI)? Over)[] sizes =
            [(640, 360, null), (301, 203, null), (640, 97, null), (333, 211, (under, new(10, 20), SKRectI.Create(30, 40, 200, 100)))];
        foreach (var (width, height, over) in sizes)
        {
            using var picture = Shapes(width, height);
            using var fromFew = few.Make(width, height, picture, new(3, -2), over);
            using var fromEvery = every.Make(width, height, picture, new(3, -2), over);
            Assert.Equal((width, height), (fromFew.Width, fromFew.Height));
            Assert.Equal(PixelsOf(fromEvery), PixelsOf(fromFew));
            Assert.InRange(Apart(PixelsOf(fromFew), Whole(width, height, picture, over)), 0, width * height / 200);
        }

        // Two bands' rows of the largest image made, where a whole one was kept before.
        Assert.Equal(2L * 4 * 640 * (360 / BandPlayer.Bands), few.KeptBytes);
        Assert.Equal(4L * 640 * 360, every.KeptBytes);
        few.Dispose();
        Assert.Equal(0, few.KeptBytes);
    }
}
