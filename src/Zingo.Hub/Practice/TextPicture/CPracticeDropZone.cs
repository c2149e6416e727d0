namespace Zingo.Hub.Practice;

/// <summary>A patch of sand on which a flung card lands.</summary>
public sealed class CPracticeDropZone : Component
{
    public Box2D_Utils box = null!;

    /// <summary>The least and the most turns of a card in the air, and of degrees at which it comes to lie.</summary>
    public Vector2 numRotate, rotateAngleRange;

    public float RandomAngle() => Rand.Range(rotateAngleRange.X, rotateAngleRange.Y);

    public float RandomRotate() => Rand.Range(numRotate.X, numRotate.Y);

    public Vector2 RandomPoint() => new(Rand.Range(box.Left, box.Right), Rand.Range(box.Top, box.Bottom));
}
