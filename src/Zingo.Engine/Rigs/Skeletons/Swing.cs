namespace Zingo.Engine;

/// <summary>
/// The loose end of an ear, tail or antenna: a weight on a spring, which lags behind a move and overshoots its end.
/// </summary>
struct Swing
{
    const float Stiffness = 210;
    const float Damping = 9;
    const float WidestRadians = 0.5f;
    const float LongestStep = 1 / 30f;

    Vector2 tip;
    Vector2 lag;
    Vector2 velocity;
    float radians;
    bool isTracking;

    /// <summary>Swings on, and returns how far the part is turned from where the animation holds it.</summary>
    public float Follow(Joint joint, in Matrix3x2 held, float elapsed)
    {
        if (elapsed <= 0)
            return radians;

        var now = Vector2.Transform(joint.Pivot + joint.Trail, held);
        var arm = Vector2.TransformNormal(joint.Trail, held);
        var (moved, reach) = (now - tip, arm.Length());
        tip = now;
        if (!isTracking || reach == 0 || moved.Length() > 2 * reach)
        {
            // A cut, not a move.
            this = new() { tip = now, isTracking = true };
            return 0;
        }

        var step = MathF.Min(elapsed, LongestStep);
        velocity += (-Stiffness * lag - Damping * (velocity - moved / step)) * step;
        lag += velocity * step - moved;
        var across = (arm.X * lag.Y - arm.Y * lag.X) / (reach * reach) * MathF.CopySign(1, held.GetDeterminant());
        return radians = WidestRadians * MathF.Tanh(across / WidestRadians);
    }
}
