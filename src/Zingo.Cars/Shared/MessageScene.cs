namespace Zingo.Cars;

/// <summary>
/// The developers' look at the vehicles' message dialog, which no scene of the pack asks for: in the town, a button asks the
/// scene's <see cref="UIManager"/> for a message, and the dialog's tick puts it away and sounds the horn.
/// </summary>
sealed class MessageScene() : Scene(SceneName)
{
    public const string SceneName = "PombyCar_Message";
    public const string ShowButtonName = "ShowMessageBtn", Words = "Beep beep! Well done!", AfterSound = "Horn-Car";

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(AfterSound);
        stage.Town();
        // The bar's canvas lies over the scene's, so that the dimmed dialog takes the touches meant for the scene's button.
        var manager = UIManager.Add(stage, [BUTTON_FUNTION.HOME]);
        stage.Canvas().Add(ShowButtonName).Anchor(Corner.Center, 0, 120).WordButton("Message", Palette.Sun)
            .OnTap(() => manager.ShowMessage(Words, () => AudioManager.Play(AfterSound)));
    }
}
