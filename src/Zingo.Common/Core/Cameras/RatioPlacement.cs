namespace Zingo.Common;

/// <summary>
/// A node's own positions and scales on the 16:9 and the 39:18 screen classes, with the offsets that a wider shape may add,
/// for the fitters that place it once; on 4:3 it keeps the pose it was built with.
/// </summary>
public abstract class RatioPlacement : RatioFitter
{
    public Vector3 p_Pos_16_9;
    public bool p_IsLocalPos_16_9;
    public Vector3 p_Scale_16_9 = Vector3.One;
    public Vector3 p_Pos_39_18;
    public bool p_IsLocalPos_39_18;
    public Vector3 p_Scale_39_18 = Vector3.One;
    public bool p_EnableOffsetX;
    public float p_OffsetX_Direction = 1;
    public bool p_EnableOffsetY;
    public float p_OffsetY_Direction = 1;

    /// <summary>Sets the node at a position, in its parent's space or the world's, and at a scale.</summary>
    protected void Put(Vector3 position, bool local, Vector3 scale)
    {
        if (local)
            Node.LocalPosition = position;
        else
            Node.Position = position;
        Node.LocalScale = scale;
    }
}
