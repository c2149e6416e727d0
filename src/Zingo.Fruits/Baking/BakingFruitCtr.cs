namespace Zingo.Fruits;

/// <summary>One piece of the pie: as it lies on the plate, and as it lies on the pie.</summary>
public sealed record BakingData(Node? p_SkinStart, Node? p_SkinEnd);

/// <summary>
/// The pie on its table: a press on the plate takes the next piece, which follows the finger and, let go anywhere, jumps
/// onto its place on the pie; a press on the full pie closes its crust.
/// </summary>
/// <remarks>
/// The release action of a piece is disarmed at the release itself, before the jump, so a second release during the jump
/// neither flies the piece again nor counts it twice.
/// </remarks>
public sealed class BakingFruitCtr : Component
{
    public const float JumpHeight = 150, JumpSeconds = 0.3f, CrustSeconds = 1.5f;

    public List<BakingData> m_ListData = [];
    public ClickEvent? m_ClickCtrPlate, m_ClickCtrBaking;
    public int m_LayerClick = 95;
    public Node? m_FruitsFinal, m_FruitsRemove;
    public Visual? m_RDCrustCover;

    Action? m_ActionGetFruits;
    Node? m_TransObjDrag;
    bool m_IsDrag;
    int m_IndexActive;

    public IReadOnlyList<BakingData> p_ListData => m_ListData;

    public void Init()
    {
    }

    public void ClickGetFruit()
    {
        var manager = BakingManager.ST_Instance;
        manager?.PlayAudioTake();
        manager?.ClickGetFruit();
        if (manager is not { p_Status: BakingManager.Status.WaitClickGetFruit } || m_IndexActive >= m_ListData.Count)
            return;
        manager.p_Status = m_IndexActive == m_ListData.Count - 1 ? BakingManager.Status.EndGetFruit : BakingManager.Status.None;
        var piece = m_ListData[m_IndexActive++];
        if (piece.p_SkinStart is not { } start)
            return;
        m_TransObjDrag = start;
        SetLayerFruit(start);
        m_IsDrag = true;
        WaitGetFruits(piece, EndGetFruit);
    }

    public void ClickBaking() => BakingManager.ST_Instance?.ClickBaking(StartCrustCover);

    /// <summary>Arms what the next release does: the piece jumps to its place, shows there, and the manager is told.</summary>
    public void WaitGetFruits(BakingData piece, Action done) => m_ActionGetFruits = () =>
    {
        if (piece.p_SkinStart is not { } start || piece.p_SkinEnd is not { } end)
            return;
        start.JumpTo(end.Position, JumpHeight, JumpSeconds).Then(() =>
        {
            BakingManager.ST_Instance?.PlayAudioCombo();
            start.IsActive = false;
            end.IsActive = true;
            done();
        });
    };

    public void SetLayerFruit(Node piece) => piece.Get<Visual>()?.Order = m_LayerClick;

    public void EndGetFruit() => BakingManager.ST_Instance?.EndGetFruit();

    public void EndGetAllFruit()
    {
        m_FruitsFinal?.IsActive = true;
        m_FruitsRemove?.IsActive = false;
    }

    public void StartCrustCover()
    {
        if (m_RDCrustCover is not { } crust)
            return;
        crust.TintTo(Color.White, CrustSeconds).Then(() => BakingManager.ST_Instance?.InitMachine());
    }

    protected override void OnFirstFrame()
    {
        m_IndexActive = 0;
        m_ClickCtrPlate?.Down = ClickGetFruit;
        m_ClickCtrBaking?.Down = ClickBaking;
    }

    protected override void OnUpdate()
    {
        if (m_IsDrag && Input.Held && m_TransObjDrag is { } piece)
            piece.Position = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
        if (!Input.Released || m_ActionGetFruits is not { } release)
            return;
        m_IsDrag = false;
        m_ActionGetFruits = null;
        release();
    }
}
