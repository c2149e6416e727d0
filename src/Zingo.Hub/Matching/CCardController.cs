namespace Zingo.Hub.Matching;

/// <summary>A card with an item on its face and the deal's design on its back. Twins have the same name.</summary>
public sealed class CCardController : Component
{
    public const int ShowingCardOrder = 1, HiddenCardOrder = -1;

    /// <summary>The side of the square that an item fills where the grid's scale factor is 1.</summary>
    const float ItemSize = 290;

    public RigView m_CardSpineAnim = null!;
    public Image m_CardFrontBG = null!, m_CardBackBG = null!, m_CardBackFace = null!, m_CardBackDecor = null!;

    CTopicContentSO? m_CardContentSO;
    int m_AnimIndex;

    public bool IsSetCardData { get; private set; }

    public string? CardName => m_CardContentSO?.SpineName;

    public SoundClip? Voice => m_CardContentSO?.VoiceClip;

    public bool IsFaceUp => GetCardSortingOrder() == ShowingCardOrder;

    public Button Button => Require<Button>();

    public void SetCardContent(CTopicContentSO item) => m_CardContentSO = item;

    public void SetAnimIndex(int index) => m_AnimIndex = index;

    public void SetCardData()
    {
        if (m_CardContentSO is not { } item)
            return;
        m_CardSpineAnim.Dress(item, ItemSize, m_AnimIndex);
        m_CardFrontBG.Color = CCardDataManager.GetSpecifiedCardColor(item.TopicName, item.SpineName);
        IsSetCardData = true;
    }

    public void SetCardSpineScale(float scale) => m_CardSpineAnim.Node.Scaled(scale);

    public void SetCardbackInfo(CCardDataManager.CCardBack back, Sprite decor) =>
        (m_CardBackBG.Color, m_CardBackFace.Sprite, m_CardBackDecor.Sprite) = (back.p_BG_Color, back.p_FaceImg, decor);

    /// <summary>Shows the face or the back; the card's animations call it while the card is edge-on.</summary>
    public void SetCardSortingOrder(int order)
    {
        m_CardSpineAnim.Order = order;
        m_CardSpineAnim.Node.IsActive = IsFaceUp;
        m_CardBackBG.Node.Parent!.IsActive = !IsFaceUp;
    }

    public int GetCardSortingOrder() => m_CardSpineAnim.Order;

    public void Play(string state) => Require<Animator>().Play(state, 0);
}
