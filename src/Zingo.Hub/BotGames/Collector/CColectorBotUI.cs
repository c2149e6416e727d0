/*
 * Lets the child pick a cart: selecting a button dims the other carts, while choosing one gives
 * its sprite and index to the manager for the garden and shows the same cart on the board. One
 * number indexes the images, the board heights and the manager's shadow heights, so these lists
 * must keep one order.
 */
namespace Zingo.Hub.BotGames.Collector;

/// <summary>The collector game's canvas, whose buttons offer carts. The choice is not stored.</summary>
public sealed class CColectorBotUI() : BotGameCanvas<CCollectorBotManager>(FeatureGameName.CollectorBot)
{
    const float UnchosenAlpha = 0.5f, MainCartScale = 0.85f;

    public List<Image> m_SkinImgList = [];
    public Image m_MainCartRender = null!;

    /// <summary>The height of each cart on the board.</summary>
    public IReadOnlyList<float> m_SkinIndexLocalPosY = [];

    public override void SelectBotSkin(int button)
    {
        base.SelectBotSkin(button);
        SelectCartSkin(button);
    }

    public void SelectCartSkin(int button)
    {
        foreach (var (index, cart) in m_SkinImgList.Index())
            cart.Alpha = index == button ? 1 : UnchosenAlpha;
    }

    public void ChangeMainCartSkin(Image cart, int index)
    {
        m_MainCartRender.Sprite = cart.Sprite;
        var main = m_MainCartRender.Node.Size(cart.Node.Ui.Size).Scaled(MainCartScale);
        // A cart beyond the end of the list keeps the height of the one shown before.
        if (index < m_SkinIndexLocalPosY.Count)
            main.Ui.Y = m_SkinIndexLocalPosY[index];
    }

    protected override void ChooseSkin(int button)
    {
        Manager.ChangeCartSkin(m_SkinImgList[button].Sprite!, button);
        ChangeMainCartSkin(m_SkinImgList[button], button);
    }
}
