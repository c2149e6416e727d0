namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>A balloon's size: once asked, it swells or shrinks toward its target and says when it is there.</summary>
sealed class M6_ScaleObject : Component
{
    public float maxScale = 2, minScale = 1, percentDiffAllow = 0.02f, shrinkSpeed;
    public Vector3 targetScale;
    public bool IsTargetScale;

    protected override void OnCreated() => targetScale = new(maxScale);

    public void ScaleUp() => (targetScale, shrinkSpeed) = (new(maxScale), 1);

    public void ScaleDown() => (targetScale, shrinkSpeed) = (new(minScale), 1);

    protected override void OnUpdate()
    {
        var scale = Node.LocalScale;
        if ((scale - targetScale).LengthSquared() <= (scale * percentDiffAllow).LengthSquared())
        {
            IsTargetScale = true;
            return;
        }
        Node.LocalScale = Vector3.Lerp(scale, targetScale, Math.Clamp(Time.Delta * shrinkSpeed, 0, 1));
        IsTargetScale = false;
    }
}
