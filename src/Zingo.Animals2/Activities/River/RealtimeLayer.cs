namespace Zingo.Animals2;

/// <summary>
/// Gives its object's pictures a draw order from their height on the screen, inside a band between two heights, so that a
/// thing lower on the river is drawn in front of what lies above it. Outside the band it leaves the orders alone.
/// </summary>
/// <remarks>
/// The order is <see cref="startLayerValue"/> + <see cref="endValue"/> + <see cref="valuePerUnit"/> × (k − 1), where k is the
/// distance below the band's start height truncated toward zero: in a band that runs down, the first unit below the start
/// already gives one step less than the base. Only the y of a point counts, and both edges of the band lie outside it.
/// </remarks>
public sealed class RealtimeLayer : Component
{
    public Vector3 startPoint, endPoint;
    public int startLayerValue, valuePerUnit, endValue;
    public bool runOnStart, autoUpadte;

    /// <summary>The figure and the picture that are sorted; either may be missing.</summary>
    public Visual? mr, sr;

    /// <summary>Whether the band runs down the screen; fixed when the layer is made, whatever its points do later.</summary>
    public bool checkDown = true;

    protected override void OnCreated()
    {
        mr ??= Node.Get<RigView>();
        sr ??= Node.Get<SpriteView>();
        checkDown = startPoint.Y > endPoint.Y;
    }

    protected override void OnFirstFrame()
    {
        if (runOnStart)
            UpdateSortingOrder();
    }

    protected override void OnUpdate()
    {
        if (autoUpadte)
            UpdateSortingOrder();
    }

    /// <summary>Sorts by the object's own height; 0 when it stands outside the band.</summary>
    public int UpdateSortingOrder() => UpdateSortingOrder(Node.Position);

    /// <summary>Sorts by the height of a point where the object is about to stand; 0 when that lies outside the band.</summary>
    public int UpdateSortingOrder(Vector3 pos)
    {
        if (!CheckConditionUpdate(pos))
            return 0;
        var k = (int)(startPoint.Y - pos.Y);
        var order = startLayerValue + endValue + valuePerUnit * (k - 1);
        mr?.Order = order;
        sr?.Order = order;
        return order;
    }

    public bool CheckConditionUpdate() => CheckConditionUpdate(Node.Position);

    public bool CheckConditionUpdate(Vector3 pos) =>
        checkDown ? endPoint.Y < pos.Y && pos.Y < startPoint.Y : startPoint.Y < pos.Y && pos.Y < endPoint.Y;
}
