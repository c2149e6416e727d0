namespace Zingo.Hub.Painting;

/// <summary>Shows the painting, with the ends of the lines in progress over it, and lets a fill spread from the finger.</summary>
public sealed class CBackLayerController : Visual
{
    const float SpreadSeconds = 0.7f, DecorInset = 10;

    static readonly Effect FillStars = Effect.Stars with { Sound = null };

    public Sketch Preview = null!;
    public Node TopDecor = null!, BotDecor = null!;

    Texture? painting, beforeFill;
    Tween? spreading;
    Rect spread;

    public Texture RenderTexture => painting ?? throw new InvalidOperationException("No page has been opened.");

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, painting?.Size ?? Vector2.Zero);

    public void SetNewSize(Vector2 size)
    {
        spreading?.Kill();
        spreading = null;
        size = Vector2.Round(size, MidpointRounding.ToPositiveInfinity);
        if (painting?.Size == size)
            return;
        FreeTextures();
        (painting, beforeFill) = (new((int)size.X, (int)size.Y), null);
        Preview.Node.LocalXY = -size / 2;
        (TopDecor.LocalXY, BotDecor.LocalXY) = (new(0, size.Y / 2 - DecorInset), new(0, DecorInset - size.Y / 2));
    }

    public bool DoContainPoint(Vector2 point) => LocalBounds.Moved(Node.XY).Contains(point);

    /// <summary>What is painted next is there at once, but comes into view in a circle that grows from a point.</summary>
    public void SpreadNextChangeFrom(Vector2 origin)
    {
        beforeFill ??= new(RenderTexture.Width, RenderTexture.Height);
        beforeFill.CopyFrom(RenderTexture);
        spreading?.Kill();
        spread = Rect.Around(origin, Vector2.Zero);
        float across = 2 * (Vector2.Abs(origin) + RenderTexture.Size / 2).Length();
        spreading = Tween.Value(0, across, SpreadSeconds, width => spread = Rect.Around(origin, new(width)))
            .Eased(Ease.InSine).For(this).Then(EndSpread);
        FillStars.Play(Node.ToWorld(origin), size: 0.7f).OnLayer(Node.Layer);
    }

    protected override void OnDestroyed() => FreeTextures();

    // The page as it was before is needed only while a fill spreads, and it is as large as the painting.
    void EndSpread()
    {
        spreading = null;
        beforeFill?.Dispose();
        beforeFill = null;
    }

    protected override void Draw(Painter painter)
    {
        if (spreading is not null)
        {
            painter.Draw(beforeFill!, LocalBounds, Color);
            painter.Clip(spread, spread.Width / 2);
        }
        painter.Draw(RenderTexture, LocalBounds, Color);
    }

    void FreeTextures()
    {
        painting?.Dispose();
        beforeFill?.Dispose();
    }
}
