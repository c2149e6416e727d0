namespace Zingo.Engine;

/// <summary>
/// Cuts everything below its node to the shape of the node's image, or else to its rectangle. Masks nest and turn.
/// </summary>
public sealed class UiMask : Component
{
    /// <summary>Off, the node's own image only gives the shape.</summary>
    public bool ShowsImage { get; set => Changed(ref field, value); } = true;

    /// <summary>Rounds the rectangle of a node that has no image.</summary>
    public float CornerRadius { get; set => Changed(ref field, value); }

    /// <returns>False when nothing of it is left to draw in.</returns>
    internal bool Apply(Painter painter)
    {
        painter.Save();
        painter.Place(Node);
        if (Get<Image>() is { IsRunning: true } image)
            image.ClipToShape(painter);
        else
            painter.ClipWindow(Node.Ui.Area, CornerRadius);
        return !painter.IsClipEmpty;
    }
}
