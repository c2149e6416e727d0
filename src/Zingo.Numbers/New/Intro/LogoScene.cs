using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;

namespace Zingo.Numbers;

/// <summary>
/// The pack's logo in the numbers' land, where the island's figure opens the pack: the ten digits pop up, 0 to 4 on a
/// long cloud and 5 to 9 on the lawn in front, cheer in a shower of confetti, hop one after another as two bunches of
/// balloons rise from behind the cloud, and wave goodbye; once the logo has played through, or at the child's first
/// tap, a fade opens the pack's intro.
/// </summary>
sealed class LogoScene() : Scene(SceneName), IOpensTheCurtain
{
    public const string SceneName = GlobalDefine.FENNIMO123_NEW_LOGO, LogoName = "Logo";

    public override bool IsCalmAtRest => false;

    /// <summary>The land with berry bushes behind the cloud's ends, in place of the abacus and the balloons it has by itself.</summary>
    static readonly NumberLand.Corner Land = NumberLand.Home with
    {
        Pieces = [new("bush-berries", -430, -70, 0.8f), new("bush-berries", 430, -80, 0.75f, Mirrored: true)],
    };

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        NumberLand.Paint(stage, Land);
        stage.Sounds("Jump-short", LogoController_Pomby123_New.EndSound);
        var logo = stage.Add(LogoName).At(0, LogoRigs.FeetOn(Screen.Height))
            .Rig(LogoRigs.Logo, LogoRigs.LogoIn, height: LogoRigs.HeightOn(new(Screen.Width, Screen.Height)), loop: false).CuedSounds()
            // The digits wait, unseen, until the curtain has gone, so that the child sees every one of them pop up.
            .With<StartsUncovered>();
        var sounds = logo.Attach<AudioController_Pomby123_New>();
        sounds.AddAudioInfo(logo.Add("End").Sound(LogoController_Pomby123_New.EndSound).Require<SoundSource>(), LogoController_Pomby123_New.EndSound);
        var controller = logo.Attach(new LogoController_Pomby123_New { spineRuntime = logo.Require<RigView>(), ConfettiAt = new(0, LogoRigs.FeetOn(Screen.Height) + 700) });
        // The arrow skips the logo for the intro, as every film's does.
        stage.BackButton(controller.ChangeScene);
    }
}

/// <summary>
/// Opens the curtain, showers confetti at the logo's cheer, and after the logo's first run through, or at a tap, says so
/// and fades to the intro, once.
/// </summary>
sealed class LogoController_Pomby123_New : Component
{
    public const string EndSound = "Bonus-Item";

    public RigView? spineRuntime;

    /// <summary>Where the confetti bursts, over the digits' heads.</summary>
    public Vector2 ConfettiAt;

    bool changing;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions();
        spineRuntime?.Completed += _ => ChangeScene();
        spineRuntime?.Cued += cue =>
        {
            if (cue.Name == LogoRigs.ConfettiCue)
                Effect.Confetti.Play(ConfettiAt, 2);
        };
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
/// The logo: 0 to 9 pop up in reading order ("Logo_In"), 0 to 4 in a gentle arch on a cloud of the same arch and 5 to 9
/// in one below on the lawn, each standing clear of its neighbours; they cheer together, hop in turn as the balloons behind
/// the cloud rise away between the back row, and wave.
/// </summary>
sealed class LogoRigs : RigSet
{
    public const string LogoIn = "Logo_In", ConfettiCue = "confetti";

    /// <summary>When the digits cheer, when the first hops in the round of hops and how long after it the next, when the
    /// balloons let go and when the digits wave; the film ends a little after the wave.</summary>
    const float CheerAt = 1.8f, HopsAt = 3.3f, HopStep = 0.12f, BalloonsAt = 3.6f, WaveAt = 5.0f, Length = 6.8f, BalloonsRise = 1500;

    const float Pitch = 380, RowRise = 620, Arch = 14, Height = 910, Feet = -470, WideScreenWidth = 2048, WideScreenHeight = 1152,
        MostWidthShare = 1.12f;

    /// <summary>
    /// The logo's height on a screen of this size: on a taller screen as tall as on a wide one to the share of the height
    /// that it has there, as long as its rows of five leave a tenth of the width to either side.
    /// </summary>
    public static float HeightOn(Vector2 screen) =>
        Height * Math.Min(screen.Y / WideScreenHeight, Math.Max(1, MostWidthShare * screen.X / WideScreenWidth));

    /// <summary>Where the logo's lower row stands: lower on a taller screen, by two thirds of what it shows more below, clear of the arrow in the corner.</summary>
    public static float FeetOn(float screenHeight) => Feet - (screenHeight - WideScreenHeight) / 3;

    /// <summary>Where a digit stands in the logo: five to a row, the first row above the second.</summary>
    static (float X, float Y) PlaceOf(int digit)
    {
        var (row, column) = (digit / 5, digit % 5 - 2);
        return (column * Pitch, (1 - row) * RowRise + Arch * (4 - column * column));
    }

    /// <summary>Where the balloons wait behind the cloud, each under a gap of the back row.</summary>
    static readonly (string Name, float X, float Y, float Scale, bool Mirrored)[] Balloons =
        [("balloons left", -1.5f * Pitch, RowRise - 230, 1.1f, false), ("balloons right", 1.5f * Pitch, RowRise - 250, 0.95f, true)];

    public static Rig Logo => logoMade.Value;
    static readonly Remade<Rig> logoMade = new(() =>
    {
        var film = Balloons.Aggregate(Rig.Film("numbers/new-logo"), (film, balloon) =>
            film.Actor(balloon.Name, Balloon(balloon.Mirrored), balloon.X, balloon.Y, 300 * balloon.Scale));
        film = film.Actor("cloud", Rig.From("new/logo/cloud"), 0, RowRise);
        return Enumerable.Range(0, 10)
            .Aggregate(film, (film, digit) => film.Actor($"d{digit}", NumberRigs.Of(digit), PlaceOf(digit).X, PlaceOf(digit).Y))
            .Animation(LogoIn, Together([
                .. Enumerable.Range(0, 10).Select(digit =>
                    (Size(Whole, (0, 0), (0.15 * digit, 0), (0.15 * digit + 0.2, 1, Ease.OutBack)) & Cue(0.15f * digit, "AUDIO_Jump-short")
                        & Cheer.After(CheerAt) & Hop.After(HopsAt + HopStep * digit) & Cue(HopsAt + HopStep * digit, "AUDIO_Jump-short")
                        & Wave.After(WaveAt + HopStep * (digit % 5)) & Idle.For(Length)).On($"d{digit}")),
                .. Balloons.Select((balloon, i) => (MoveY(Whole, (0, 0), (BalloonsAt + 0.3 * i, 0), (Length, BalloonsRise))
                    & Rock("", 6, 2.2f + 0.4f * i)).On(balloon.Name)),
                Cue(CheerAt, ConfettiCue),
            ]));
    });

    static Rig Balloon(bool mirrored) => mirrored ? Rig.From("new/world/balloon-bunch").Flipped() : Rig.From("new/world/balloon-bunch");
}
