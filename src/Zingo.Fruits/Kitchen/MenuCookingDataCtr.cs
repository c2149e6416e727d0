namespace Zingo.Fruits;

/// <summary>
/// A fruit's kitchen: the fruit as a cook holding one of its five tools, drawn at random, and the three dishes that its
/// kitchen offers on the left, the middle and the right.
/// </summary>
public sealed class MenuCookingDataCtr : Component
{
    public enum AnimName { PombyFruits_MNG_Menu_Intro, PombyFruits_MNG_Menu_Wait }

    public const string NameSkin = "Tool_";
    const int Tools = 5;

    public DataCtr.FRUIT_SCENE m_SlotLeft, m_SlotCenter, m_SlotRight;
    public SpineControll? m_AnimCtr;

    public DataCtr.FRUIT_SCENE p_SlotLeft => m_SlotLeft;
    public DataCtr.FRUIT_SCENE p_SlotCenter => m_SlotCenter;
    public DataCtr.FRUIT_SCENE p_SlotRight => m_SlotRight;

    public void ChangAnim(AnimName name, bool loop) => m_AnimCtr?.ChangeAnim(name.ToString(), loop);

    /// <summary>Runs the action once, at the cook's next completed animation.</summary>
    public void AddAction(Action? action)
    {
        if (action is null || m_AnimCtr is null)
            return;
        void Once(string _)
        {
            m_AnimCtr.p_Action -= Once;
            action();
        }
        m_AnimCtr.p_Action += Once;
    }

    public void ActiveMenuFinal(Action action)
    {
        ChangAnim(AnimName.PombyFruits_MNG_Menu_Intro, true);
        AddAction(action);
    }

    public void ChangeSkin(string name) => m_AnimCtr?.ChangeSkin(name);

    public static string GetNameSkinRD() => NameSkin + Rand.Range(1, Tools + 1);

    protected override void OnFirstFrame() => ChangeSkin(GetNameSkinRD());
}
