namespace Zingo.Cars;

/// <summary>
/// "PombyCar_STB_Final": the end storyboard of the turn's vehicle and driver, in which the vehicle rolls in and mends the
/// trouble of the begin storyboard; then the decoration. Seen before, it offers the next button.
/// </summary>
public sealed class FinalScene() : Scene(GlobalDefine.POMBYCAR_SCENE_STB_FINAL), IOpensTheCurtain
{
    public const string FilmName = EndFilm.FilmName, LoaderName = EndFilm.LoaderName;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, UIScreenMain.BackButtonName];

    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.TapEffects();
        // Made first, so that the bar stands when the film offers its next button on its first frame.
        UIManager.Add(stage, [BUTTON_FUNTION.BACK]);
        EndFilm.Add(stage, autoPlay: true);
    }
}
