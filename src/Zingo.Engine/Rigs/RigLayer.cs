namespace Zingo.Engine;

/// <summary>Draws part of a figure at an order of its own, so that something else can pass between its parts.</summary>
/// <remarks>While the layer is off, its view draws that part itself.</remarks>
public sealed class RigLayer : Visual
{
    public RigView? View { get; set => Changed(ref field, value); }

    /// <summary>The bone or slot that it draws, with all that hangs on it.</summary>
    public string Part { get; set => Changed(ref field, value); } = Motion.Whole;

    /// <summary>Whether it also draws everything in front of that part, up to the next layer.</summary>
    public bool AndInFront { get; set => Changed(ref field, value); }

    private protected override bool NotesChanges => true;

    public override Rect LocalBounds => View.OrNull()?.LocalBounds ?? Rect.Empty;

    public override Matrix3x2 LocalToWorld => View.OrNull()?.LocalToWorld ?? base.LocalToWorld;

    protected internal override void Draw(Painter painter)
    {
        if (View is { IsRunning: true, Hidden: false })
            View.Draw(painter, this, View.Color * Color);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        View?.SetLayer(this, isDrawing: true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        View?.SetLayer(this, isDrawing: false);
    }
}
