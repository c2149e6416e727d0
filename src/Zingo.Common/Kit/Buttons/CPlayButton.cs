namespace Zingo.Common;

/// <summary>
/// The island's play button: its icon breathes a few times when the scene starts, and its cheek swings all the time.
/// </summary>
public sealed class CPlayButton : Component
{
    public Node cheek = null!;
    public Node icon = null!;

    /// <summary>The two angles between which <see cref="Rotate"/> swings.</summary>
    public Vector2 rotateRange = new(-10, 10);

    /// <summary>The small and the large factor of a breath.</summary>
    public Vector2 scaleRatio = new(0.92f, 1.12f);

    /// <summary>How many times the breath goes in or out.</summary>
    public int numRotate = 5;

    public float scaleDuration = 0.5f;
    public float rotateTime_1 = 1;
    public float rotateTime_2 = 1;

    /// <summary>How far the cheek swings to each side, in degrees.</summary>
    public float rotateSpeed = 8;

    Vector3 buttonOriginScale;

    /// <summary>Swings the cheek for ever by tweens.</summary>
    public void Rotate() =>
        cheek.TurnLocalTo(rotateRange.X, rotateTime_1).Then(() => cheek.TurnLocalTo(rotateRange.Y, rotateTime_2).Then(Rotate));

    protected override void OnFirstFrame()
    {
        buttonOriginScale = Node.LocalScale;
        Tween Breathe(float factor) => icon.ScaleTo(buttonOriginScale * factor, scaleDuration).Linear();
        var breaths = Breathe(scaleRatio.X).Looped(numRotate, LoopKind.BackAndForth);
        Tween.Sequence(Breathe(scaleRatio.Y), breaths, Breathe(1)).For(icon);
    }

    protected override void OnUpdate() => cheek.EulerAngles = new(0, 0, MathF.Sin(Time.Now) * rotateSpeed);
}
