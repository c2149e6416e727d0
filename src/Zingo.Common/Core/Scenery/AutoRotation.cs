namespace Zingo.Common;

/// <summary>Keeps an object turning about its own z axis.</summary>
public sealed class AutoRotation : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float p_Speed = -90;

    public bool p_isAuto = true;

    protected override void OnUpdate()
    {
        if (p_isAuto)
            Node.LocalAngle += p_Speed * Time.Delta;
    }
}
