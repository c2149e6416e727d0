namespace Zingo.Animals1;

/// <summary>The words that give a scene of the pack its bar: back and home in the top left corner, and the click player.</summary>
static class PackBar
{
    public const string BackButtonName = "BackBtn", HomeButtonName = KitButtons.HomeButtonName;

    /// <summary>What the back button plays.</summary>
    public const string ClickSound = MinigameManager.BackSound;

    const int BarOrder = 150;

    /// <summary>
    /// Adds the bar on a canvas of its own, with both buttons shown until the scene says otherwise; the back button is
    /// bound to <paramref name="back"/>, or to the bar's own back.
    /// </summary>
    public static UIControllerAnimal Bar(this Stage stage, Func<UIControllerAnimal, Action>? back = null)
    {
        stage.Sounds(ClickSound, KitButtons.ArmedSound);
        var canvas = stage.Canvas("UICanvas").Order(BarOrder);
        canvas.Add("ButtonSfxPlay").With<ButtonSfxPlay>();
        var bar = canvas.Attach(new UIControllerAnimal());
        var backButton = canvas.Add(BackButtonName).InCorner(Corner.TopLeft).RoundButton(Icon.Back)
            .Attach(new ButtonMultiRes { clickSound = ClickSound });
        backButton.OnClick += back?.Invoke(bar) ?? bar.OnClickBack;
        bar.backBtn = backButton;
        bar.homeBtn = canvas.TwoTapButton(HomeButtonName, Icon.Home, Corner.TopLeft, bar.OnClickHome);
        return bar;
    }
}
