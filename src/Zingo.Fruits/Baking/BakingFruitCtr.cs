namespace Zingo.Fruits;

/// <summary>One piece of the pie: as it lies on the plate, and as it lies on the pie.</summary>
public sealed record BakingData(Node? p_SkinStart, Node? p_SkinEnd);

/// <summary>
/// The pie on its table: a press on the plate takes the next piece, which follows the finger and, let go anywhere, jumps
/// onto its place on the pie; a press on the full pie closes its crust.
/// </summary>
public sealed class BakingFruitCtr : Component
{
    public const float CrustSeconds = 1.5f;

    public List<BakingData> m_ListData = [];
    public ClickEvent? m_ClickCtrPlate, m_ClickCtrBaking;
    public int m_LayerClick = 95;
    public Node? m_FruitsFinal, m_FruitsRemove;
    public Visual? m_RDCrustCover;

    readonly PlacedPiece m_Held = new();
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
        SetLayerFruit(start);
        WaitGetFruits(piece, EndGetFruit);
    }

    public void ClickBaking() => BakingManager.ST_Instance?.ClickBaking(StartCrustCover);

    /// <summary>The piece follows the finger; at the release it jumps to its place, shows there, and the manager is told.</summary>
    public void WaitGetFruits(BakingData piece, Action done)
    {
        if (piece.p_SkinStart is not { } start || piece.p_SkinEnd is not { } end)
            return;
        m_Held.Take(start, end, () =>
        {
            BakingManager.ST_Instance?.PlayAudioCombo();
            done();
        });
    }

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

    protected override void OnUpdate() => m_Held.Update();
}
