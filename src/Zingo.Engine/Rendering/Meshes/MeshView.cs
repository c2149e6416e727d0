namespace Zingo.Engine;

/// <summary>Shows a mesh at its node, in its corners' colours and with a picture if it has one.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh { get; set; }

    public Sprite? Picture { get; set; }

    public override Rect LocalBounds => Mesh?.Bounds ?? Rect.Empty;

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not null)
            painter.Draw(Mesh, Picture, Color);
    }
}
