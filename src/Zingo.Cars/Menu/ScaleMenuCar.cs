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

/// <summary>Scales its node, as it is made, by the screen's shape: its 4:3, its 16:9, or its wider scale.</summary>
public sealed class ScaleMultiResolution : Component
{
    public float scaleRatio_4_3 = 1, scaleRatio_16_9 = 1, scaleRatio_19_9 = 1;

    protected override void OnCreated()
    {
        var ratio = (float)Screen.Width / Screen.Height;
        var scale = ratio > 1.7877778f ? scaleRatio_19_9 : ratio > 1.3433334f ? scaleRatio_16_9 : scaleRatio_4_3;
        Node.LocalScale = new Vector3(scale);
    }
}
