namespace Zingo.Fruits;

/// <summary>
/// The knife in the child's hand: tilted for a cut from top to bottom, turned for a cut from left to right, and held flat
/// for peeling, when a strip of skin under it is taken away as it goes down and stays away when the stroke is done.
/// </summary>
public sealed class KnifeCookingCtr : Component
{
    public static readonly Vector3 VerticalTurn = new(0, 0, 30), HorizontalTurn = new(0, 0, 120), PeelTurn = new(0, 0, 80);

    static readonly Slot<KnifeCookingCtr?> m_Instance = new();

    /// <summary>The knife's picture and the hand that holds it.</summary>
    public Node? m_Skin, m_Hand;

    /// <summary>The peel mask, whose children are the masks of the successive strips, and where its copies hang.</summary>
    public Node? m_Mask, m_PosMask;

    public Vector3 m_PosLCSkinCutPeel = new(20, -201, 0), m_PosLCHandCutPeel = new(74, -454, 0);

    Vector3 m_PosKnifeStart, m_PosHandStart, m_PosStart, m_RotateStart;
    Node? m_MaskActive;

    public static KnifeCookingCtr? ST_Instance => m_Instance.Value;

    /// <summary>The strips peeled so far, which stay on the fruit.</summary>
    public List<Node> PeeledStrips { get; } = [];

    public void SetupknifeVer(Vector3 at) => SetUpCut(at, VerticalTurn);

    public void SetupknifeHor(Vector3 at) => SetUpCut(at, HorizontalTurn);

    public void SetupknifeCutPeel(Vector3 at, int mask)
    {
        (m_PosStart, m_RotateStart) = (at, PeelTurn);
        Apply();
        m_Skin?.LocalPosition = m_PosLCSkinCutPeel;
        m_Hand?.LocalPosition = m_PosLCHandCutPeel;
        ActiveKnife(true);
        if (m_Mask is null || m_PosMask is null)
            return;
        var copy = m_Mask.Copy(m_PosMask, m_PosMask.Position);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalEulerAngles = -PeelTurn;
        copy.IsActive = true;
        if (mask < copy.Children.Count)
            copy.Children[mask].IsActive = true;
        m_MaskActive = copy;
    }

    public void ActiveKnife(bool shown)
    {
        if (m_Skin is null || m_Hand is null)
            return;
        m_Skin.IsActive = m_Hand.IsActive = shown;
    }

    /// <summary>Leaves the stroke's strip behind, 100 units lower, where it covers the skin from top to bottom.</summary>
    public void GetMaskComplete()
    {
        if (m_MaskActive is not { } strip)
            return;
        strip.SetParent(null);
        strip.Position -= new Vector3(0, 100, 0);
        PeeledStrips.Add(strip);
        m_MaskActive = null;
    }

    void SetUpCut(Vector3 at, Vector3 turn)
    {
        m_Skin?.LocalPosition = m_PosKnifeStart;
        m_Hand?.LocalPosition = m_PosHandStart;
        (m_PosStart, m_RotateStart) = (at, turn);
        Apply();
        ActiveKnife(true);
    }

    void Apply()
    {
        Node.Position = m_PosStart;
        Node.LocalEulerAngles = m_RotateStart;
    }

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_PosKnifeStart = m_Skin?.LocalPosition ?? Vector3.Zero;
        m_PosHandStart = m_Hand?.LocalPosition ?? Vector3.Zero;
    }
}
