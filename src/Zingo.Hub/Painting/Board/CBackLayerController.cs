using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

/// <summary>Shows the painting, with the ends of the lines in progress over it, and lets a fill spread from the finger.</summary>
public sealed class CBackLayerController : Visual
{
    const float DecorInset = 10;

    public Sketch Preview = null!;
    public Node TopDecor = null!, BotDecor = null!;

    readonly FillReveal reveal = new();
    Texture? painting;

    public Texture RenderTexture => painting ?? throw new InvalidOperationException("No page has been opened.");

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, painting?.Size ?? Vector2.Zero);

    public void SetNewSize(Vector2 size)
    {
        reveal.Stop();
        size = Vector2.Round(size, MidpointRounding.ToPositiveInfinity);
        if (painting?.Size == size)
            return;
        FreeTextures();
        painting = new((int)size.X, (int)size.Y);
        Preview.Node.LocalXY = -size / 2;
        (TopDecor.LocalXY, BotDecor.LocalXY) = (new(0, size.Y / 2 - DecorInset), new(0, DecorInset - size.Y / 2));
    }

    public bool DoContainPoint(Vector2 point) => LocalBounds.Moved(Node.XY).Contains(point);

    /// <summary>What is painted next is there at once, but comes into view in a circle that grows from a point.</summary>
    public void SpreadNextChangeFrom(Vector2 origin) => reveal.Start(this, RenderTexture, origin);

    protected override void OnDestroyed() => FreeTextures();

    protected override void Draw(Painter painter) => reveal.Draw(painter, RenderTexture, LocalBounds, Color);

    void FreeTextures()
    {
        painting?.Dispose();
        reveal.Stop();
    }
}
