namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// Beats its object's size: it eases to <see cref="minScale"/>, then to <see cref="maxScale"/>, and so on, until it has
/// reached <see cref="numScale"/> sizes, and stays at the last.
/// </summary>
sealed class ScaleABlur : Component
{
    public bool Active, isScaleDown = true, IsTargetScale, faded;
    public int numScale = 2, countScale;
    public float minScale = 1, maxScale = 2, shrinkSpeed, percentDiffAllow = 0.02f;
    public Vector3 targetScale;

    protected override void OnCreated() => targetScale = new(minScale);

    public void ScaleUp() => targetScale = new(maxScale);

    public void ScaleDown() => targetScale = new(minScale);

    public void setFade(bool b) => faded = b;

    protected override void OnUpdate()
    {
        if (!Active || countScale >= numScale)
            return;
        var scale = Node.LocalScale;
        if ((scale - targetScale).LengthSquared() <= (scale * percentDiffAllow).LengthSquared())
        {
            IsTargetScale = true;
            countScale++;
            (targetScale, isScaleDown) = isScaleDown ? (new Vector3(maxScale), false) : (new Vector3(minScale), true);
            return;
        }
        Node.LocalScale = Vector3.Lerp(scale, targetScale, Math.Clamp(Time.Delta * shrinkSpeed, 0, 1));
        IsTargetScale = false;
    }
}
