namespace Zingo.ShapesColors.Shared;

/// <summary>A lamp: its lit picture shows while <see cref="isOn"/> is set, its dark one otherwise.</summary>
sealed class Light : Component
{
    public Node? On, Off;
    public bool isOn;

    protected override void OnFirstFrame()
    {
        On?.IsActive = false;
        Off?.IsActive = true;
    }

    protected override void OnUpdate()
    {
        if (On is { } on && on.IsActive != isOn)
            on.IsActive = isOn;
        if (Off is { } off && off.IsActive == isOn)
            off.IsActive = !isOn;
    }
}

/// <summary>
/// A beam that reaches from its object to a target: turned along the line from the target, <see cref="offset"/>
/// degrees on, and stretched so that a beam <see cref="Distance"/> long at scale 1 just reaches it.
/// </summary>
sealed class LightController : Component
{
    const float Degrees = 57.29578f;

    public Node? target;
    public int offset;
    public float Distance = 1;

    protected override void OnUpdate()
    {
        if (target is null || !target.IsAlive())
            return;
        var apart = Node.XY - target.XY;
        Node.LocalEulerAngles = new(0, 0, offset + MathF.Atan2(apart.Y, apart.X) * Degrees);
        Node.LocalScale = new(1, apart.Length() / Distance, 1);
    }
}
