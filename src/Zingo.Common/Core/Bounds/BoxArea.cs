namespace Zingo.Common;

/// <summary>The upright rectangle of an object's box collider, sized by the object's own scale and not by its parents'.</summary>
public abstract class BoxArea : Component
{
    /// <summary>How many times larger than the collider the rectangle is.</summary>
    public float p_Size = 1;

    HitBox? m_box;

    public float Top { get; private set; }
    public float Bottom { get; private set; }
    public float Left { get; private set; }
    public float Right { get; private set; }

    /// <summary>The collider's middle in the object's own space.</summary>
    public Vector3 CenterPoint { get; private set; }

    /// <summary>The collider's middle in the world.</summary>
    public Vector3 transformPoint { get; private set; }

    /// <summary>Measures the rectangle anew.</summary>
    public void GetBound()
    {
        m_box ??= Require<HitBox>();
        CenterPoint = m_box.Offset.WithZ(0);
        transformPoint = Node.ToWorld(CenterPoint);
        var half = Stretch(Node.LocalScale.XY) * m_box.Size / 2;
        (Left, Right) = (transformPoint.X - half.X, transformPoint.X + half.X);
        (Bottom, Top) = (transformPoint.Y - half.Y, transformPoint.Y + half.Y);
    }

    /// <summary>Whether a point lies in the rectangle as it is now, edges included.</summary>
    public bool CheckHitBound(Vector2 point)
    {
        GetBound();
        return Bottom <= point.Y && point.Y <= Top && Left <= point.X && point.X <= Right;
    }

    public void DebugBox()
    {
        Log.Info($"Top: {Top}");
        Log.Info($"Bottom: {Bottom}");
        Log.Info($"Left: {Left}");
        Log.Info($"Right: {Right}");
    }

    protected override void OnCreated() => GetBound();

    /// <summary>What the collider's size is multiplied by at a scale; a negative factor leaves no point inside.</summary>
    protected abstract Vector2 Stretch(Vector2 scale);
}
