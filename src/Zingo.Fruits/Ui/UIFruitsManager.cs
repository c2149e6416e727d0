using Zingo.Mechanics.Bars;

namespace Zingo.Fruits;

/// <summary>
/// A bar of its own for a fruits scene that carries it: a register of named panels, the two-tap home button to the pack's
/// intro, back, left and right buttons, and a skip action. Its handlers are for the scene's buttons; nothing else calls it.
/// </summary>
/// <remarks>
/// The home button's guard is the kit's <see cref="TwoTapButton"/> with a 3-second wait: a first tap arms it, a second
/// within the wait leaves. The bar goes with its scene.
/// </remarks>
public sealed class UIFruitsManager : PanelBar
{
    /// <summary>Where the home button leads, and where the play button of an intro panel leads.</summary>
    public const string IntroScene = GlobalDefine.POMBYFRUITS_INTRO, PlayScene = GlobalDefine.FRUITS_MENU;
    public const string IntroPanel = "UIIntro";
    public const float HomeWaitSeconds = 3;

    static readonly Slot<UIFruitsManager?> instance = new();
    static readonly Slot<bool> isReturnFromMenu = new();

    public Node? backBtn, p_RightBtn, p_LeftBtn, p_homeBtn;
    public Action? p_OnSkip, p_OnLoadTakecare;

    public static UIFruitsManager? Instance => instance.Value;

    /// <summary>Set as the home button leaves for the intro.</summary>
    public static bool IsReturnFromMenu
    {
        get => isReturnFromMenu.Value;
        set => isReturnFromMenu.Value = value;
    }

    public void OnShowUIBtn(bool home, bool back)
    {
        p_homeBtn?.IsActive = home;
        backBtn?.IsActive = back;
    }

    public void OnShowUIBtnHomeLeftRight(bool show)
    {
        foreach (var button in new[] { p_homeBtn, p_LeftBtn, p_RightBtn })
            button?.IsActive = show;
    }

    /// <summary>The home button's confirmed second tap: back to the pack's intro at once.</summary>
    public void OnClickHome()
    {
        IsReturnFromMenu = true;
        OnShowUIBtnHomeLeftRight(false);
        Utilities.LoadSceneByName(IntroScene);
    }

    /// <summary>Only arms the home button, which then leaves nothing.</summary>
    public void OnClickHomeCooking()
    {
        if (p_homeBtn?.Get<TwoTapButton>() is { IsArmed: false } button)
            button.Tap();
    }

    public void OnResetScene()
    {
        Log.Info("Scene Active " + Utilities.GetCurActiveSceneName());
        GameUtils.LoadScene(Utilities.GetCurActiveSceneName());
    }

    public void OnSkip() => p_OnSkip?.Invoke();

    public void LoadTakecare() => p_OnLoadTakecare?.Invoke();

    public void OnClickPlay()
    {
        OnHidePanel(IntroPanel);
        Utilities.LoadSceneByName(PlayScene);
    }

    protected override void OnCreated()
    {
        if (!instance.Claim(this))
            return;
        IsReturnFromMenu = false;
    }

    protected override void OnDestroyed() => instance.Release(this);
}
