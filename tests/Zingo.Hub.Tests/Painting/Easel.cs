using Zingo.Hub.Painting;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Painting;

/// <summary>A child at the painting board, whose middle is the origin of the world.</summary>
static class Easel
{
    /// <summary>Two places in the sky of the cow's page, and one on the ground.</summary>
    public static readonly Vector2 Sky = new(-500, 480), OtherSky = new(100, 480), Ground = new(560, -570);

    public static Play Start(ScreenRatio ratio = ScreenRatio.Wide) => Play.Start("Paint", ratio: ratio).OpenPage();

    public static Play OpenPage(this Play play, string page = "cow") =>
        play.UntilObject($"Page_{page}").UntilReady().Tap($"Page_{page}").UntilObject("Sticker").Wait(0.1f);

    public static Play ClosePage(this Play play) => play.Tap("BackBtn").Tap("BackBtn").UntilGone("BackBtn");

    public static Play Take(this Play play, string tool) => play.Tap($"ToolHolder/{tool}").Wait(1);

    public static Color PaintAt(this Play play, Vector2 place)
    {
        var painting = play.All<CBackLayerController>(includeInactive: true)[0].RenderTexture;
        var pixel = place + painting.Size / 2;
        return painting.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Looks a little around the place too, since a pencil skips the pits of the paper.</summary>
    public static bool IsPainted(this Play play, Vector2 place) => Enumerable.Range(-4, 9)
        .Select(step => play.PaintAt(place + new Vector2(0, step))).Any(color => color.R + color.G + color.B < 2.8f);
}
