/*
 * Draws each frame twice, once whole and once only where it differs from the last, and compares
 * the two bitmaps byte by byte. The partial drawing goes onto a bitmap that is never cleared, so
 * an area it misses keeps its old pixels and fails the comparison.
 */
using SkiaSharp;
using Zingo.Testing;

namespace Zingo.App.Tests;

// The window keeps its last picture and draws again only where the next differs: it must come out as if drawn whole.
public class RedrawTests
{
    const int Width = 640, Height = 360;

    [Theory]
    [InlineData(ZingoApp.FirstScene, false)]
    [InlineData(ZingoApp.FirstScene, true)]
    [InlineData(GlobalDefine.ZINGO_SCENE_MAIN_MENU, false)]
    [InlineData(GlobalDefine.ZINGO_SCENE_MAIN_MENU, true)]
    public void A_scene_drawn_where_it_changed_is_every_frame_as_drawn_whole(string scene, bool keepsBackdrop)
    {
        using var play = Play.Start(scene).UntilReady();
        using var kept = new SKBitmap(Width, Height);
        using var whole = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop);
        for (int frame = 0; frame < 90; frame++)
        {
            // Sixty single frames test small changes; thirty steps of seven then test larger ones,
            // 270 frames of play in all.
            play.Frames(frame < 60 ? 1 : 7);
            using (var full = Renderer.Current.Record(Width, Height))
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            using (var partial = Renderer.Current.Record(Width, Height, last))
                partial.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Frame {frame} differs from the whole.");
        }
    }
}
