using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

/// <summary>
/// The one way into the painting's pixels, which therefore knows whether they have changed since they were saved.
/// </summary>
public sealed class CCanvasCameraController : Component
{
    public CBackLayerController BackLayer = null!;

    public bool HasUnsavedPaint { get; set; }

    /// <summary>A painter whose marks stay, in pixels from the canvas's lower left.</summary>
    public Painter Paint()
    {
        HasUnsavedPaint = true;
        return BackLayer.RenderTexture.Paint();
    }

    public void ClearRenderTexture(Color background, Texture? startImage)
    {
        BackLayer.MakePlain(background);
        if (startImage is not null)
        {
            var painting = BackLayer.RenderTexture;
            Paint().Draw(startImage, new Rect(Vector2.Zero, painting.Size), Color.White);
        }
        HasUnsavedPaint = true;
    }

    /// <summary>Shows the painting kept in a file, and answers whether there was one that could be read.</summary>
    public bool Restore(string? file)
    {
        if (!PaintingFiles.ReadInto(file, BackLayer.RenderTexture))
            return false;
        BackLayer.LetGoIfPlain();
        HasUnsavedPaint = false;
        return true;
    }
}
