namespace Zingo.Engine;

/// <summary>
/// A number that a finger sets by pressing or dragging along the node's rectangle, from the left or the bottom.
/// </summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    float value;

    /// <summary>Raised by a finger and by the game alike, whenever <see cref="Value"/> changes.</summary>
    public Signal<float> Changed { get; } = new();

    public Axis Axis { get; set; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>What stretches from the start of its parent up to the value.</summary>
    public UiRect? Filling { get; set; }

    /// <summary>What rides along its parent at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => Maths.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            this.value = WholeNumbers ? Maths.Round(value) : value;
            if (IsCreated && Value != before)
                Changed.Raise(Value);
        }
    }

    void IPressHandler.OnPress(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    protected override void OnEnabled() => Show();

    protected override void OnLateUpdate() => Show();

    void Follow(Pointer pointer)
    {
        if (!Responds)
            return;
        var (track, axis) = (Handle?.Node.Parent ?? Node, (int)Axis);
        var (area, point) = (track.Ui.Area, track.ScreenToLocal(pointer.Position));
        Value = float.Lerp(Min, Max, Maths.InverseLerp(area.Min[axis], area.Max[axis], point[axis]));
    }

    void Show()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        Filling?.AnchorMax = Filling.AnchorMax.WithElement((int)Axis, fraction);
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(0.5f).WithElement((int)Axis, fraction);
    }
}
