namespace Zingo.Fruits;

/// <summary>
/// The fruit scenes' button layer on "UI_Controll": the two-tap home button, the skip and reset buttons and the group that
/// holds the step menu. Each scene hides the buttons as it starts and shows its home button with its own way home; a scene
/// whose step is done shows the group, and the step menu decides where the child goes.
/// </summary>
public sealed class UIControllFruits : Component
{
    /// <summary>How long the home button waits for its second tap.</summary>
    public const float HomeWaitSeconds = 3;

    static readonly Slot<UIControllFruits?> m_Instance = new();

    public Action? p_OnSkip, p_OnHome, p_OnReset;
    public Node? m_BtnSkip, m_BtnHome, m_BtnGroupGL, m_BtnReset;

    /// <summary>The scene's layer, found on "UI_Controll"; none in a scene without one.</summary>
    public static UIControllFruits? Instance => m_Instance.LiveOr(() => World.Find(DataCtr.UIPath)?.Get<UIControllFruits>());

    public void ActiveHome(Action action) => Show(m_BtnHome, p_OnHome = action);

    public void ActiveSkip(Action action) => Show(m_BtnSkip, p_OnSkip = action);

    public void ActiveReset(Action action) => Show(m_BtnReset, p_OnReset = action);

    /// <summary>Shows the step menu's group, which then makes its choice, and silences the pack's effects.</summary>
    public void ActiveGroupBtnGL()
    {
        if (m_BtnGroupGL is null)
            return;
        if (!m_BtnGroupGL.IsActiveInScene)
            m_BtnGroupGL.IsActive = true;
        AudioMNFruit.Instance.StopAllAudioST();
    }

    public void DeActiveBtnHome() => m_BtnHome?.IsActive = false;

    public void DeActiveBtnSkip() => m_BtnSkip?.IsActive = false;

    public void DeActiveGroupBtnGL() => m_BtnGroupGL?.IsActive = false;

    public void DeActiveBtnReset() => m_BtnReset?.IsActive = false;

    public void DeActiveAllBtn()
    {
        DeActiveBtnHome();
        DeActiveBtnSkip();
        DeActiveBtnReset();
        DeActiveGroupBtnGL();
    }

    /// <summary>The home button's confirmed second tap.</summary>
    public void ClickBtnHome() => p_OnHome?.Invoke();

    public void ClickBtnSkip() => p_OnSkip?.Invoke();

    public void ClickBtnReset() => p_OnReset?.Invoke();

    public void WaitCallAction(float seconds, Action action) => After(seconds, action);

    public static void PlayAudioBtn() => AudioMN.Instance.PlayAudioSetting(FruitSounds.Button);

    /// <summary>Forgets the layer and ends its node, as the child leaves the pack.</summary>
    public void FreeMemory()
    {
        m_Instance.Release(this);
        Node.Destroy();
    }

    protected override void OnCreated()
    {
        if (!m_Instance.Claim(this))
            return;
    }

    protected override void OnDestroyed() => m_Instance.Release(this);

    static void Show(Node? button, Action _)
    {
        if (button is { IsActiveInScene: false })
            button.IsActive = true;
    }
}
