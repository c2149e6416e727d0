namespace Zingo.Cars;

/// <summary>A loose part of the puzzle: its vehicle and kind, its touch rectangle and its looks, and the pose it lay in first.</summary>
public sealed class PartInfo : Component
{
    public CAR_TYPE p_carType;
    public PART_TYPE p_partType;
    public BoxUtils? p_boxUtils;

    /// <summary>What shows it; raised while it is held.</summary>
    public RigView? p_spriteHolder;

    public Vector3 m_originPos, m_originRotation, m_originLocalScale;

    public PuzzlePiece Piece => Require<PuzzlePiece>();

    protected override void OnFirstFrame() => RecordOrigin();

    /// <summary>Takes the pose it lies in now as its own, the pose a hint returns it to.</summary>
    public void RecordOrigin() => (m_originPos, m_originRotation, m_originLocalScale) = (Node.Position, Node.EulerAngles, Node.LocalScale);

    public void ResetOrigin()
    {
        Node.KillTweens();
        Node.Position = m_originPos;
        Node.EulerAngles = m_originRotation;
        Node.LocalScale = m_originLocalScale;
    }

    /// <summary>Raises its looks by an offset of order, or puts them back with the opposite.</summary>
    public void SetNewLayer(int offset)
    {
        if (p_spriteHolder is { } view)
            view.Order += offset;
    }
}

/// <summary>A place on the vehicle's outline where a part of one kind fits.</summary>
public sealed class LinePartInfo : Component
{
    public PART_TYPE p_partType;
    public BoxUtils? p_boxUtils;

    /// <summary>A part shown in the place from the start, if any.</summary>
    public PartInfo? p_part;

    public Vector3 p_finishPosition;
    public bool p_isActivePart;
    public List<Node> p_effects = [];

    protected override void OnFirstFrame()
    {
        if (p_part is { } part)
            part.Node.IsActive = p_isActivePart;
    }

    public void ShowEffect(int version)
    {
    }
}
