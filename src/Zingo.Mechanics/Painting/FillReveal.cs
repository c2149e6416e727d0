namespace Zingo.Mechanics.Painting;

/// <summary>
/// Lets a fill come into view in a circle that grows from the finger, with a burst of stars, although it is in the picture at
/// once. The visual that shows the picture asks it to draw, with its bounds centred on its node.
/// </summary>
public sealed class FillReveal : IDisposable
{
    const float SpreadSeconds = 0.7f;

    static readonly Effect FillStars = Effect.Stars with { Sound = null };

    Texture? before;
    Tween? spreading;
    Rect spread;

    /// <summary>Whether a fill is coming into view, over the picture as it was before.</summary>
    public bool IsSpreading => spreading is not null;

    /// <summary>Keeps the picture as it is now, so that what is painted next spreads over it from a point in its own units.</summary>
    public void Start(Visual shown, Texture picture, Vector2 origin)
    {
        if (before?.Size != picture.Size)
        {
            before?.Dispose();
            before = new(picture.Width, picture.Height);
        }
        before.CopyFrom(picture);
        spreading?.Kill();
        spread = Rect.Around(origin, Vector2.Zero);
        float across = 2 * (Vector2.Abs(origin) + picture.Size / 2).Length();
        spreading = Tween.Value(0, across, SpreadSeconds, width => spread = Rect.Around(origin, new(width)))
            .Eased(Ease.InSine).For(shown).Then(End);
        FillStars.Play(shown.Node.ToWorld(origin), size: 0.7f).OnLayer(shown.Node.Layer);
    }

    /// <summary>Shows the picture at once, as it is.</summary>
    public void Stop()
    {
        spreading?.Kill();
        End();
    }

    /// <summary>Draws the picture over an area, the new paint only inside the growing circle while it spreads.</summary>
    public void Draw(Painter painter, Texture picture, Rect area, Color color)
    {
        if (spreading is not null)
        {
            painter.Draw(before!, area, color);
            painter.Clip(spread, spread.Width / 2);
        }
        painter.Draw(picture, area, color);
    }

    // The picture as it was before is needed only while a fill spreads, and it is as large as the picture.
    void End()
    {
        spreading = null;
        before?.Dispose();
        before = null;
    }

    public void Dispose() => Stop();
}
