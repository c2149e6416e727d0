namespace Zingo.Fruits;

/// <summary>A dish of the kitchen: tapped while the kitchen is choosing, it shines, turns its rays and is chosen.</summary>
public sealed class Slot : Component
{
    public AnimationMenu p_aimMenu = null!;
    public ClickEvent? m_Event;
    public Node? m_Panel, m_Effect;
    public SelfRotation? m_Quat;
    DataCtr.FRUIT_SCENE m_DishType;

    public DataCtr.FRUIT_SCENE p_DishType { set => m_DishType = value; }

    public DataCtr.FRUIT_SCENE DishType => m_DishType;

    public void OnClick()
    {
        if (!p_aimMenu.Clickable)
            return;
        p_aimMenu.Clickable = false;
        p_aimMenu.Stop();
        m_Quat?.Resume();
        m_Quat?.Node.IsActive = true;
        m_Effect?.IsActive = true;
        m_Panel?.IsActive = false;
        MenuCookingCtr.ST_Instance?.Choose(m_DishType);
    }

    protected override void OnFirstFrame()
    {
        m_Event?.Click += OnClick;
        m_Effect?.IsActive = false;
        m_Quat?.Stop();
        m_Quat?.Node.IsActive = false;
    }
}
