/*
 * Build lays the bar's buttons and the panel on one canvas and ties them together by callbacks.
 * Tapping the more button switches the bar to home and back, while the panel's controller shows
 * the gate. The back button, the panel's close button and closing the gate all end in the same
 * OnClose, which restores the bar.
 */
using Zingo.Mechanics.Films;
using Zingo.Mechanics.OldPacks;

namespace Zingo.Fruits;

/// <summary>
/// The developers' look at the pack's own bar (home to the intro, back, replay) over the orchard, with a button that
/// opens the panel of more apps, as the fruit menu has it in developer mode.
/// </summary>
sealed class MoreAppsScene() : Scene(SceneName)
{
    public const string SceneName = "PombyFruits_MoreApps";
    public const string BackName = "BackBtn", ReplayName = "ResetBtn";
    /// <summary>
    /// Above the panel's 500, its cards' 510 and its close button's canvas at 540, so the bar stays
    /// in front of the open panel.
    /// </summary>
    const int BarOrder = 550;

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, VerifyScreen.NodeName + "/Gate/Card/CloseBtn"];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Clips([FruitSounds.Button, KitButtons.ArmedSound, .. FruitSounds.Music]);
        stage.FruitSoundManager();
        stage.Add("BGMenu").FruitOrchard().Without(OrchardSetting.CratesName);

        var bar = new UIFruitsManager();
        var canvas = stage.Canvas("UIFruits").Order(BarOrder);
        var home = canvas.TwoTapButton(KitButtons.HomeButtonName, Icon.Home, Corner.TopLeft, bar.OnClickHome);
        home.Require<TwoTapButton>().ArmedSeconds = UIFruitsManager.HomeWaitSeconds;
        (bar.p_homeBtn, bar.backBtn) = (home, canvas.Add(BackName).InCorner(Corner.TopLeft, 1).RoundButton(Icon.Back).Inactive());
        canvas.RoundButton(ReplayName, Icon.Replay, Corner.TopRight).OnTap(MoreAppsPanel.Pressed(bar.OnResetScene));
        var scroll = MoreAppsPanel.Add(stage, canvas, more => more.Anchor(Corner.Center, 0, -40).RoundButton(Icon.Game, 320, Palette.Orange));
        var panel = scroll.Node;
        scroll.OnClose = () =>
        {
            // CloseMore has just switched this node off; it goes back on, and HideScrollMore hides
            // only the parts and brings the more button back.
            panel.IsActive = true;
            scroll.HideScrollMore();
            bar.OnShowUIBtn(home: true, back: false);
        };
        bar.AddPanel(panel);
        bar.backBtn.OnTap(MoreAppsPanel.Pressed(scroll.CloseMore));
        scroll.moreButton!.OnTap(() =>
        {
            bar.OnShowPanel(MoreAppsPanel.PanelName);
            bar.OnShowUIBtn(home: true, back: true);
        });
        canvas.With(bar);
    }
}
