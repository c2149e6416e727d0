namespace Zingo.Fruits;

/// <summary>
/// A fruit of the bowl cutter: taken from the bowl or pressed, it follows the finger until let go; what it does then, on the
/// board, with its leaf, the knife and the cuts, each fruit says for itself.
/// </summary>
/// <remarks>A press (or <see cref="PickFruits"/>) calls <see cref="Down"/> and starts following; each frame while held
/// <see cref="Drag"/>; on the release <see cref="Up"/>; then, every frame, <see cref="UpdateChild"/>.</remarks>
public abstract class CutFruitsControll : Component, IPressHandler
{
    public enum STATUS_FRUITS
    {
        InBowl,
        InPlate,
        InChoppingBoard,
    }

    public STATUS_FRUITS m_StatusFruits = STATUS_FRUITS.InBowl;
    public List<Visual?> m_ListRd = [], m_ListRdLeaves = [];
    public Node? m_TransPosInChoppingBoard, m_TransPosInPlate, m_Skin;
    public Collider? m_Box;

    protected Camera? m_CameraMain;
    protected Vector3 m_Pos;
    protected bool m_IsDrag;

    protected static CutFruitManager? Manager => CutFruitManager.ST_Instance;

    /// <summary>The move that this fruit waits for on the board, if it waits for one: none while the knife works by itself.</summary>
    public virtual MoveHint? WaitingMove => null;

    /// <summary>How far up a leaf is shown pulled off its fruit.</summary>
    public const float LeafPull = 200;

    /// <summary>The pull of a leaf that waits to be pulled off, if one does.</summary>
    protected static MoveHint? Pull(leavesControll? leaf) =>
        leaf is { IsWaiting: true } ? MoveHint.Drag(leaf.Node.XY, leaf.Node.XY + new Vector2(0, LeafPull)) : null;

    public void PickFruits(Vector3 _)
    {
        m_Pos = PointerInWorld(Input.Position);
        Down(m_Pos);
        m_IsDrag = true;
    }

    public virtual void OnPress(Pointer pointer)
    {
        m_Pos = PointerInWorld(pointer.Position);
        Down(m_Pos);
        m_IsDrag = true;
    }

    public virtual void UpdateChild()
    {
    }

    public virtual void Drag(Vector3 at)
    {
    }

    public virtual void Down(Vector3 at)
    {
    }

    public virtual void Up(Vector3 at)
    {
    }

    public virtual void ComeBack() => m_IsDrag = false;

    public virtual void EndLeaveTheLeaf()
    {
    }

    public virtual void ActiveCut()
    {
    }

    public virtual void EndCut()
    {
    }

    public virtual void EndCutAllFruits()
    {
    }

    public void SetLayer(int order) => m_ListRd.ForEach(visual => visual?.Order = order);

    public void SetLayerLeaves(int order) => m_ListRdLeaves.ForEach(visual => visual?.Order = order);

    public bool CheckInChoppingBoard(Vector3 at) => Manager?.CheckInChoppingBoard(at) ?? false;

    public bool CheckInPlate(Vector3 at) => Manager?.CheckInPlate(at) ?? false;

    protected override void OnCreated() => m_CameraMain = Camera.FindMain();

    protected override void OnUpdate()
    {
        if (Input.Held && m_IsDrag)
        {
            m_Pos = PointerInWorld(Input.Position);
            Drag(m_Pos);
        }
        if (Input.Released && m_IsDrag)
        {
            m_IsDrag = false;
            m_Pos = PointerInWorld(Input.Position);
            Up(m_Pos);
        }
        UpdateChild();
    }

    protected Vector3 PointerInWorld(Vector2 screen) => ((m_CameraMain ?? Camera.FindMain())?.ScreenToWorld(screen) ?? Vector3.Zero) with { Z = 0 };

    /// <summary>Puts the node where the finger is, keeping its depth.</summary>
    protected static void Follow(Node node, Vector3 at) => node.Position = at with { Z = node.Position.Z };
}
