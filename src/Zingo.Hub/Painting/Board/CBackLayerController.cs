using Zingo.Mechanics.Painting;

namespace Zingo.Hub.Painting;

/// <summary>Shows the painting, with the ends of the lines in progress over it, and lets a fill spread from the finger.</summary>
/// <remarks>
/// A page that is all one colour, as every page is until a child paints on it, holds no pixels: it is drawn as that colour,
/// and its pixels, 7.6 MB for a page, are made only when something is painted, read or saved.
/// </remarks>
public sealed class CBackLayerController : Visual
{
    const float DecorInset = 10;

    public Sketch Preview = null!;
    public Node TopDecor = null!, BotDecor = null!;

    readonly FillReveal reveal = new();
    Texture? painting;
    Vector2 size;

    // What the whole page shows while it holds no pixels.
    Color plain = Color.Clear;

    /// <summary>The painting's pixels, made in its one colour if the page has none yet.</summary>
    public Texture RenderTexture => painting ??= MakePainting();

    /// <summary>The bytes that the painting's pixels take, none while the page is all one colour.</summary>
    public long HeldBytes => painting is null ? 0 : 4L * painting.Width * painting.Height;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, size);

    public void SetNewSize(Vector2 size)
    {
        reveal.Stop();
        size = Vector2.Round(size, MidpointRounding.ToPositiveInfinity);
        if (this.size == size)
            return;
        FreeTextures();
        this.size = size;
        Preview.Node.LocalXY = -size / 2;
        (TopDecor.LocalXY, BotDecor.LocalXY) = (new(0, size.Y / 2 - DecorInset), new(0, DecorInset - size.Y / 2));
    }

    /// <summary>Makes the whole page one colour, letting go of its pixels unless a fill is spreading over them.</summary>
    public void MakePlain(Color color)
    {
        if (reveal.IsSpreading)
        {
            RenderTexture.Clear(color);
            return;
        }
        FreeTextures();
        plain = color;
    }

    /// <summary>Lets go of the pixels if they are all one colour, as those of a page saved before it was painted are.</summary>
    public void LetGoIfPlain()
    {
        if (painting is not null && !reveal.IsSpreading && painting.SoleColor() is { } color)
            MakePlain(color);
    }

    /// <summary>
    /// The painting's pixels to read: its own, or, while the page holds none, a copy made for the moment, which is then the
    /// caller's to dispose.
    /// </summary>
    public Texture PixelsToRead(out bool lent)
    {
        lent = painting is null;
        return painting ?? MakePainting();
    }

    public bool DoContainPoint(Vector2 point) => LocalBounds.Moved(Node.XY).Contains(point);

    /// <summary>What is painted next is there at once, but comes into view in a circle that grows from a point.</summary>
    public void SpreadNextChangeFrom(Vector2 origin) => reveal.Start(this, RenderTexture, origin);

    protected override void OnDestroyed() => FreeTextures();

    protected override void Draw(Painter painter)
    {
        if (painting is null)
            painter.Fill(LocalBounds, plain * Color);
        else
            reveal.Draw(painter, painting, LocalBounds, Color);
    }

    Texture MakePainting()
    {
        if (size.X < 1 || size.Y < 1)
            throw new InvalidOperationException("No page has been opened.");
        var made = new Texture((int)size.X, (int)size.Y);
        made.Clear(plain);
        return made;
    }

    void FreeTextures()
    {
        painting?.Dispose();
        painting = null;
        reveal.Stop();
    }
}
