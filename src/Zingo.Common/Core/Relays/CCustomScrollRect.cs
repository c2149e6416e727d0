namespace Zingo.Common;

/// <summary>A scroll view that says when the child takes over, so that whatever scrolls it by itself can stop.</summary>
public sealed class CCustomScrollRect : ScrollView
{
    /// <summary>Called with false, the new state of automatic scrolling, as a drag begins.</summary>
    public Action<bool>? OnStopAutoScroll;

    /// <param name="value">The normalised position.</param>
    /// <param name="axis">0 for horizontal and 1 for vertical; along the axis that does not scroll nothing moves.</param>
    public void SetScrollPostition(float value, int axis)
    {
        if (axis == (int)Axis)
            Fraction = value;
    }

    protected override void OnDragBegan() => OnStopAutoScroll?.Invoke(false);
}
