namespace Zingo.Common;

/// <summary>A box area that is enlarged only along the lines of a shape, and holds nothing when its object is mirrored.</summary>
public sealed class BoxUtils : BoxArea
{
    public const string PARENTLINES = "Lines";

    /// <summary>Logs the rectangle once, in the next frame.</summary>
    public bool debug;

    string m_NameParent = "";

    public BoxUtils() => p_Size = 1.8f;

    protected override void OnCreated()
    {
        m_NameParent = Node.Parent?.Name ?? "";
        base.OnCreated();
    }

    protected override void OnUpdate()
    {
        if (debug)
            DebugBox();
        debug = false;
    }

    protected override Vector2 Stretch(Vector2 scale) => scale * (m_NameParent == PARENTLINES ? p_Size : 1);
}
