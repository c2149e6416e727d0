namespace Zingo.Common;

/// <summary>Rocks its node to and fro about wherever it otherwise is.</summary>
public sealed class Rocker : Component
{
    // Steps of the golden ratio spread neighbours evenly over the cycle without drawing on the game's random numbers.
    const float GoldenRatio = 0.618034f;

    public float Degrees;
    public Vector2 Travel;

    /// <summary>The share by which each axis grows at the height of the swing.</summary>
    public Vector2 Growth;

    public float Seconds = 3;

    float phase;
    float swing;

    protected override void OnCreated() => phase = Serial * GoldenRatio % 1;

    protected override void OnUpdate()
    {
        phase = (phase + Time.Delta / Seconds) % 1;
        float before = swing;
        swing = float.SinPi(2 * phase);
        if (Degrees != 0)
            Node.LocalAngle += Degrees * (swing - before);
        if (Travel != Vector2.Zero)
            Node.LocalXY += Travel * (swing - before);
        if (Growth != Vector2.Zero)
            Node.LocalScale *= new Vector3((Vector2.One + Growth * swing) / (Vector2.One + Growth * before), 1);
    }
}
