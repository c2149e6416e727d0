namespace Zingo.Numbers;

/// <summary>
/// The tracing menu: the ten digit characters in a row across the numbers' land, the middle one waving; a tap on it
/// opens its tracing. The back button returns to the number menu.
/// </summary>
sealed class MenuTracingScene() : Scene(GlobalDefine.NUMBERS_MENU_TRACING), IOpensTheCurtain
{
    public const string BackName = "BackBtn", RowName = "Numbers";

    const float Height = 560, RowY = -420, RowWidth = 4000, RowHeight = 720;

    /// <summary>
    /// From one digit of the row to the next: at rest two digits stand whole on either side of the middle one, and the next
    /// ones out wholly beyond the screen's sides.
    /// </summary>
    static float Pitch => Screen.Pick(412f, 412f, 505f);

    public override IReadOnlyList<string> Exit => [BackName];

    public override IReadOnlyList<string> Entries => NumberVoices.Languages;

    public override void Prepare(string? entry) => NumberVoices.Prepare(entry);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        MenuSetting.Paint(stage);
        stage.Music("Music-Carousel", 0.7f);
        stage.Sounds([.. Enumerable.Range(0, 10).Select(NumberVoices.Number), TouchCtrl.NextSound, ScrollRectSnap_CSPomby123_New.SlideSound]);
        stage.TapEffects();
        var menu = new MenuTracingControler();
        var row = stage.Add(RowName).At(0, RowY).Box(RowWidth, RowHeight, y: RowHeight / 2 - 60);
        var snap = new ScrollRectSnap_CSPomby123_New { menu = menu, pitch = Pitch };
        for (var digit = 0; digit < 10; digit++)
        {
            var holder = row.Add($"Item {digit}");
            holder.Add($"Number {digit}").Rig(NumberRigs.Of(digit), NumberRigs.Idle, height: Height)
                .With(new SpineNumber { voice = NumberVoices.Number(digit), number = SpineNumber.TypeOf(digit) });
            snap.items.Add(holder);
            menu.numbers.Add(holder.Find($"Number {digit}")!.Require<SpineNumber>());
        }
        row.With(snap);
        stage.Add("MenuTracingControler").With(menu);
        var back = stage.Canvas().Add(BackName).InCorner(Corner.TopLeft).RoundButton(Icon.Back);
        var toMenu = back.Attach(new BtnBackMenu { audioSource = back.Add("Click").Sound(TouchCtrl.NextSound).Require<SoundSource>() });
        // The menu opens on its carousel, as it does whenever a game goes back to it.
        back.OnTap(() =>
        {
            UserCache_Pomby123_New.SetMenuZoomInStatus(true);
            toMenu.OnPointerClick();
        });
    }
}
