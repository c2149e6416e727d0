using Zingo.Mechanics.Bars;

namespace Zingo.Numbers;

/// <summary>
/// The pack's top bar on each of its scenes: home, back, skip and settings, of which the scene shows those it needs, and
/// the list of panels that other parts of the scene open and close by name. Its buttons lead between the number's touch
/// game, counting game, film and the menu, or home to the island.
/// </summary>
/// <remarks>
/// A tap plays the button's sound from the pack's sound table first; its step follows once that sound has played (home:
/// after a fifth of it), or at once when none was played. Each scene change stops the scheduler's routines tagged
/// "CANBEKILLED" and then asks the curtain for a Fade (home: a Flash), whose covering loads the scene; a change asked for
/// while the curtain runs is dropped by the curtain. A second controller in a scene removes itself.
/// </remarks>
public sealed class UIController_Pomby123_New : PanelBar
{
    public const string HomeName = "HomeBtn", BackName = MinigameScene.BackButtonName, SkipName = "SkipBtn", SettingsName = "SettingsBtn";
    public const string IntroPanel = "UIIntro";

    /// <summary>Home waits only for the start of its sound.</summary>
    const float HomeShare = 5;

    static readonly Slot<UIController_Pomby123_New?> instance = new();

    public Node? backBtn, homeBtn, skipBtn, settingsBtn;
    public SoundConfigData Sounds = SoundConfigData.Current;

    /// <summary>The scene's bar, or null when it has none.</summary>
    public static UIController_Pomby123_New? Instance => instance.Value is { } bar && bar.IsAlive() ? bar : null;

    /// <summary>Every sound that the bar and its panels play.</summary>
    public static IEnumerable<string> SoundsOf(SoundConfigData sounds) =>
        [sounds.m_PreviousBtn, sounds.m_NextBtn, sounds.m_HomeBtn, sounds.m_ReplayBtn, sounds.m_CloseBtnX, PanelOneButton.ConfirmSound];

    protected override void OnCreated() => instance.Claim(this);

    protected override void OnDestroyed()
    {
        if (instance.Value != this)
            return;
        panelList?.Clear();
        instance.Value = null;
    }

    /// <summary>Shows each of the four buttons that the scene has, or hides it.</summary>
    public void OnShowUIBtn(bool home, bool back, bool skip, bool settings)
    {
        foreach (var (button, shown) in new[] { (homeBtn, home), (backBtn, back), (skipBtn, skip), (settingsBtn, settings) })
            button?.IsActive = shown;
    }

    public void OnClickBack() => AfterSound(Sounds.m_PreviousBtn, ProcessClickBack);

    public void OnClickSkip() => AfterSound(Sounds.m_NextBtn, ProcessClickSkip);

    public void OnClickHome() => AfterSound(Sounds.m_HomeBtn, ProcessClickHome, share: HomeShare);

    public void OnClickPrevious() => AfterSound(Sounds.m_PreviousBtn, ProcessClickPrevious);

    public void OnClickReplay() => AfterSound(Sounds.m_ReplayBtn, ProcessClickReplay);

    public void OnClickNext() => AfterSound(Sounds.m_NextBtn, ProcessClickNext);

    /// <summary>The intro's play button: straight to the menu, with no sound to wait for.</summary>
    public void OnClickPlay()
    {
        OnHidePanel(IntroPanel);
        Change(GlobalDefine.NUMBERS_MENU);
    }

    /// <summary>The settings button opens the language panel at once.</summary>
    public void ProcessClickSettings()
    {
        AudioManager.Play(Sounds.m_NextBtn);
        OnShowPanel(LanguagePanel.PanelName);
    }

    public void ProcessClickBack()
    {
        if (Scenes.ActiveName is GlobalDefine.NUMBERS_COUNT or GlobalDefine.NUMBERS_TOUCH)
            DataManager_Pomby123_New.Instance?.FreeMemory();
        ConfigManager_Pomby123_New.FreeMemory();
        UserCache_Pomby123_New.SetMenuZoomInStatus(true);
        Change(GlobalDefine.NUMBERS_MENU);
    }

    /// <summary>From the touch game to the counting game, from the counting game to the film; elsewhere nothing.</summary>
    public void ProcessClickSkip()
    {
        var next = Scenes.ActiveName switch
        {
            GlobalDefine.NUMBERS_COUNT => GlobalDefine.NUMBERS_STORYBOARD,
            GlobalDefine.NUMBERS_TOUCH => GlobalDefine.NUMBERS_COUNT,
            _ => null,
        };
        if (next is not null)
            Change(next);
    }

    public void ProcessClickHome()
    {
        homeBtn?.IsActive = false;
        DataManager_Pomby123_New.Instance?.FreeMemory();
        ConfigManager_Pomby123_New.FreeMemory();
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.ZINGO_SCENE_MAIN_MENU),
            SceneTransitionType.Flash);
    }

    public void ProcessClickPrevious()
    {
        UserCache_Pomby123_New.SetCurrentNumberPlayed(NumberFilmPlayer.Decrease(UserCache_Pomby123_New.GetCurrentNumberPlayed()));
        Change(GlobalDefine.NUMBERS_TOUCH);
    }

    public void ProcessClickReplay() => Change(GlobalDefine.NUMBERS_STORYBOARD);

    public void ProcessClickNext()
    {
        UserCache_Pomby123_New.SetCurrentNumberPlayed(NumberFilmPlayer.Increase(UserCache_Pomby123_New.GetCurrentNumberPlayed()));
        Change(GlobalDefine.NUMBERS_TOUCH);
    }

    /// <summary>Plays the button's sound and runs its step once the sound has played; every tap has its own step.</summary>
    void AfterSound(string sound, Action step, float share = 1)
    {
        var clip = string.IsNullOrEmpty(sound) ? null : AudioManager.Instance.PlayNewSoundV2(sound);
        if (clip is null)
            step();
        else
            Run(Routine.Call(Wait.Seconds(clip.Length / share), step));
    }

    static void Change(string scene)
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }

    /// <summary>
    /// Builds the bar on a canvas of its own over the scene, with the four buttons bound to their actions; the scene shows
    /// those it needs with <see cref="OnShowUIBtn"/>; the touch and counting games show skip to developers only. The menu
    /// gives home and settings actions of its own, which zoom out before leaving and lock the menu under the panel.
    /// </summary>
    public static UIController_Pomby123_New Build(Stage stage, Action? home = null, Action? settings = null, int order = 600)
    {
        var canvas = stage.Canvas("UIController").Order(order);
        var bar = canvas.Attach<UIController_Pomby123_New>();
        stage.Sounds(SoundsOf(bar.Sounds));
        bar.homeBtn = canvas.Add(HomeName).InCorner(Corner.TopLeft).RoundButton(Icon.Home).OnTap(home ?? bar.OnClickHome);
        bar.backBtn = canvas.Add(BackName).InCorner(Corner.TopLeft).RoundButton(Icon.Back).OnTap(bar.OnClickBack);
        bar.settingsBtn = canvas.Add(SettingsName).InCorner(Corner.TopRight).RoundButton(Icon.Settings).OnTap(settings ?? bar.ProcessClickSettings);
        bar.skipBtn = canvas.Add(SkipName).InCorner(Corner.TopRight, place: 1).RoundButton(Icon.Next, color: Palette.Violet)
            .OnTap(bar.OnClickSkip);
        PanelOneButton.Build(bar);
        BuildVersionPanel.Build(stage, bar);
        bar.OnShowUIBtn(false, false, false, false);
        return bar;
    }
}
