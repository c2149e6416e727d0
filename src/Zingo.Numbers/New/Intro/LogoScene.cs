using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;

namespace Zingo.Numbers;

/// <summary>
/// The pack's logo in the numbers' land, where the island's figure opens the pack: the ten digits pop up in a row and
/// cheer, and once the logo has played through, or at the child's first tap, a fade opens the pack's intro.
/// </summary>
sealed class LogoScene() : Scene(SceneName), IOpensTheCurtain
{
    public const string SceneName = GlobalDefine.FENNIMO123_NEW_LOGO, LogoName = "Logo";

    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        NumberLand.Paint(stage);
        stage.Sounds("Jump-short", LogoController_Pomby123_New.EndSound);
        var logo = stage.Add(LogoName).At(0, LogoRigs.FeetOn(Screen.Height))
            .Rig(LogoRigs.Logo, LogoRigs.LogoIn, height: LogoRigs.HeightOn(new(Screen.Width, Screen.Height)), loop: false).CuedSounds()
            // The digits wait, unseen, until the curtain has gone, so that the child sees every one of them pop up.
            .With<StartsUncovered>();
        var sounds = logo.Attach<AudioController_Pomby123_New>();
        sounds.AddAudioInfo(logo.Add("End").Sound(LogoController_Pomby123_New.EndSound).Require<SoundSource>(), LogoController_Pomby123_New.EndSound);
        logo.Attach(new LogoController_Pomby123_New { spineRuntime = logo.Require<RigView>() });
    }
}

/// <summary>
/// Opens the curtain, and after the logo's first run through, or at a tap, says so and fades to the intro, once.
/// </summary>
sealed class LogoController_Pomby123_New : Component
{
    public const string EndSound = "Bonus-Item";

    public RigView? spineRuntime;

    bool changing;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions();
        spineRuntime?.Completed += _ => ChangeScene();
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && spineRuntime is not null)
            ChangeScene();
    }

    public void ChangeScene()
    {
        if (changing)
            return;
        changing = true;
        Get<AudioController_Pomby123_New>()?.PlayAudioName(EndSound, doLoop: false, volume: 1);
        Utilities.LoadSceneByNameWithTransition(GlobalDefine.FENNIMO123_NEW_INTRO, SceneTransitionType.Fade);
    }
}

/// <summary>
/// The logo: 0 to 9 pop up in reading order ("Logo_In"), 0 to 4 in a gentle arch above and 5 to 9 in one below, each
/// standing clear of its neighbours, and cheer together.
/// </summary>
sealed class LogoRigs : RigSet
{
    public const string LogoIn = "Logo_In";

    const float Pitch = 380, RowRise = 620, Arch = 14, Height = 910, Feet = -470, WideScreenWidth = 2048, WideScreenHeight = 1152,
        MostWidthShare = 1.12f;

    /// <summary>
    /// The logo's height on a screen of this size: on a taller screen as tall as on a wide one to the share of the height
    /// that it has there, as long as its rows of five leave a tenth of the width to either side.
    /// </summary>
    public static float HeightOn(Vector2 screen) =>
        Height * Math.Min(screen.Y / WideScreenHeight, Math.Max(1, MostWidthShare * screen.X / WideScreenWidth));

    /// <summary>Where the logo's lower row stands: lower on a taller screen, by half of what it shows more below.</summary>
    public static float FeetOn(float screenHeight) => Feet - (screenHeight - WideScreenHeight) / 4;

    /// <summary>Where a digit stands in the logo: five to a row, the first row above the second.</summary>
    static (float X, float Y) PlaceOf(int digit)
    {
        var (row, column) = (digit / 5, digit % 5 - 2);
        return (column * Pitch, (1 - row) * RowRise + Arch * (4 - column * column));
    }

    public static Rig Logo => logoMade.Value;
    static readonly Remade<Rig> logoMade = new(() => Enumerable.Range(0, 10)
        .Aggregate(Rig.Film("numbers/new-logo"), (film, digit) => film.Actor($"d{digit}", NumberRigs.Of(digit), PlaceOf(digit).X, PlaceOf(digit).Y))
        .Animation(LogoIn, Together([.. Enumerable.Range(0, 10).Select(digit =>
            (Size(Whole, (0, 0), (0.15 * digit, 0), (0.15 * digit + 0.2, 1, Ease.OutBack)) & Cue(0.15f * digit, "AUDIO_Jump-short")
                & Cheer.After(1.8f) & Idle.For(3.2f)).On($"d{digit}"))])));
}
