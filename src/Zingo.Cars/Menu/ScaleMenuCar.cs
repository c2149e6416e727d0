namespace Zingo.Cars;

/// <summary>Sizes a vehicle of the wheel by its distance from the middle: 1.4 there, 0.9 at 450 units to either side.</summary>
public sealed class ScaleMenuCar : Component
{
    const float SideScale = 0.9f, SideDistance = 450;

    static readonly Slot<float> scale = new(1.4f);

    /// <summary>The size of a vehicle in the middle.</summary>
    public static float ST_Scale { get => scale.Value; set => scale.Value = value; }

    protected override void OnUpdate()
    {
        var s = ST_Scale - Math.Abs(Node.Position.X) * (ST_Scale - SideScale) / SideDistance;
        Node.LocalScale = new(s, s, 1);
    }
}
