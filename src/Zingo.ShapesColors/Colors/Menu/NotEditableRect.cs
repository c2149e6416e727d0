namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>What holds a wheel button's place fixed as it is laid out: position, size, anchors, pivot and turn.</summary>
public interface IDrivenRect
{
    void StartPos(Vector2 position, bool fix);

    void StartSizeDelta(Vector2 size, bool fix);

    void StartAnchorMax(Vector2 anchor, bool fix);

    void StartAnchorMin(Vector2 anchor, bool fix);

    void StartPivot(Vector2 pivot, bool fix);

    void StartRotation(Vector3 angles, bool fix, bool keepRotation);
}

/// <summary>
/// A button of the colour wheel: it keeps the place the wheel gave it, and unless it keeps its own turn it stays upright
/// however the wheel turns.
/// </summary>
public sealed class NotEditableRect : Component, IDrivenRect
{
    public Vector2 Pos, Sz, AcMx = new(0.5f), AcMn = new(0.5f), Pv = new(0.5f);
    public Vector3 Rotation;
    public bool fxPos, fxSz, fxAcMx, fxAcMn, fxAcPv, fxAcRt;

    /// <summary>The button keeps its own turn.</summary>
    public bool isRt;

    /// <summary>A turn has been given.</summary>
    public bool isSt;

    public void StartPos(Vector2 position, bool fix) => (Pos, fxPos, Node.LocalXY) = (position, fix, position);

    public void StartSizeDelta(Vector2 size, bool fix) => (Sz, fxSz) = (size, fix);

    public void StartAnchorMax(Vector2 anchor, bool fix) => (AcMx, fxAcMx) = (anchor, fix);

    public void StartAnchorMin(Vector2 anchor, bool fix) => (AcMn, fxAcMn) = (anchor, fix);

    public void StartPivot(Vector2 pivot, bool fix) => (Pv, fxAcPv) = (pivot, fix);

    public void StartRotation(Vector3 angles, bool fix, bool keepRotation)
    {
        (Rotation, fxAcRt, isSt) = (keepRotation ? angles : Vector3.Zero, fix, true);
        Node.LocalEulerAngles = Rotation;
    }

    protected override void OnLateUpdate()
    {
        if (!isRt && Node.Angle != 0)
            Node.Angle = 0;
    }
}
