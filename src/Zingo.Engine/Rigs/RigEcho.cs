namespace Zingo.Engine;

/// <summary>Draws another view's figure once more at its own node, in the very same pose.</summary>
public sealed class RigEcho : Visual
{
    public RigView? View
    {
        get;
        set
        {
            field = value;

            // What an echo shows can be in sight while the figure itself is not.
            value?.IsEchoed = true;
        }
    }

    public override Rect LocalBounds => View.OrNull()?.LocalBounds ?? Rect.Empty;

    protected internal override void Draw(Painter painter) => View.OrNull()?.Draw(painter, layer: null, Color);
}
