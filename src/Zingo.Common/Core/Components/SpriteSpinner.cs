namespace Zingo.Common;

/// <summary>Spins its node about its own view axis every frame, clockwise at the default.</summary>
public sealed class SpriteSpinner : Component
{
    /// <summary>Degrees a second; below 0 clockwise.</summary>
    public float m_AngleSpeed = -350;

    protected override void OnUpdate() => Node.LocalAngle += m_AngleSpeed * Time.Delta;
}
