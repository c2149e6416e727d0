namespace Zingo.Engine;

/// <summary>
/// Anything that is drawn: it shows while it is enabled and its node is active, in its <see cref="DrawOrder"/>. A subclass
/// that overrides the enabled or disabled callback calls the base.
/// </summary>
public abstract class Visual : Component
{
    [Runtime]
    public string SortingLayer
    {
        get => SortingLayers.NameOf(SortingLayerId);
        set => SortingLayerId = SortingLayers.IdOf(value);
    }

    public int SortingLayerId { get; set => Changed(ref field, value); }

    /// <summary>The place within the sorting layer; the greater is on top.</summary>
    public int Order { get; set => Changed(ref field, value); }

    /// <summary>Multiplies every colour that it draws.</summary>
    public Color Color { get; set => Changed(ref field, value); } = Color.White;

    [Runtime]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Switches the picture off while the component goes on running.</summary>
    public bool Hidden { get; set => Changed(ref field, value); }

    public Masking Masking { get; set => Changed(ref field, value); }

    /// <summary>A rim of light around its outline.</summary>
    public Glow? Glow { get; set => Changed(ref field, value); }

    /// <summary>How much of it has been eaten away, from 0 to 1.</summary>
    public float Dissolve { get; set => Changed(ref field, value); }

    /// <summary>Another visual, such as a canvas, that draws this one in its own turn, in place of the cameras.</summary>
    [Runtime]
    public Visual? DrawnBy { get; set => Changed(ref field, value); }

    /// <summary>The box around what it draws, in its own space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>A box in its own space that holds all it draws: its bounds, or a wider one that costs less to know.</summary>
    internal virtual Rect Extent => LocalBounds;

    /// <summary>The box around what it draws, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(LocalToWorld);

    /// <summary>
    /// Whether it paints the point of the world as it stands now: a picture answers by its shapes, anything else by its box.
    /// A hidden or switched-off visual covers nothing.
    /// </summary>
    public bool Covers(Vector2 point) =>
        IsRunning && !Hidden && Matrix3x2.Invert(LocalToWorld, out var inward) && CoversLocal(Vector2.Transform(point, inward));

    /// <summary>Whether it paints a point of its own space.</summary>
    private protected virtual bool CoversLocal(Vector2 point) => LocalBounds.Contains(point);

    /// <summary>Whether it is shown and some camera has it in view.</summary>
    public bool IsVisible => IsRunning && !Hidden && Renderer.Current.Sees(this);

    public DrawOrder DrawOrder => new(IsOverlay, SortingLayerId, Order, Node.Position.Z, Serial);

    /// <summary>Whether it is drawn over all cameras, with virtual screen pixels for its world.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>The one camera that draws it, if not all that see its layer.</summary>
    public virtual Camera? OnlyCamera => null;

    /// <summary>From the space that it draws in to the world.</summary>
    public virtual Matrix3x2 LocalToWorld => Node.FlatMatrix;

    /// <summary>Draws it in its own space. This changes nothing: a frame may be drawn often or never.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Whether every change to what it draws is noted as it is made (<see cref="Component.NoteChange"/>), so that a picture
    /// need not be recorded again while nothing changed. One that does not say so is recorded again in every picture.
    /// </summary>
    private protected virtual bool NotesChanges => false;

    /// <summary>Whether a picture that shows it must be recorded afresh, even if nothing noted a change.</summary>
    internal bool MayChangeUnnoted => !Hidden && !NotesChanges;

    protected override void OnEnabled()
    {
        Renderer.Current.Visuals.Add(this);
        NoteChange();
    }

    protected override void OnDisabled()
    {
        Renderer.Current.Visuals.Remove(this);
        Renderer.Current.NoteTakenAway();
        NoteChange();
    }
}

/// <summary>A rim of light; its width is in world units.</summary>
public readonly record struct Glow(Color Color, float Width);
