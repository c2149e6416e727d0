using Zingo.Mechanics.ShapeParts;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.ShapesColors.Shared;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;

namespace Zingo.ShapesColors.Shapes.Intro;

/// <summary>
/// The pack's logo on the meadow, where the chooser's card opens the pack: the ten shapes pop up one after another in a
/// ring around the pack's name, which grows in and beats again as they cheer with a chime and a hooray; then the whole logo sweeps off to the
/// left and a fade opens the intro. A tap skips to the intro at once.
/// </summary>
sealed class ShapeLogoScene() : Scene(GlobalDefine.POMBYSHAPE_LOGO), IOpensTheCurtain
{
    public const string LogoName = "Logo", RingName = "Ring", TitleName = "Title", SparklesName = "Sparkles";

    public override bool IsCalmAtRest => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Meadow();
        stage.Sounds(ShapeLogoRigs.PopSound, LogoScene.SweepSound);
        var logo = stage.Add(LogoName);
        logo.Add("Rays").Sprite("kit/scenery/sun-rays", 1000).Tint(Color.Hex("#fffbe6")).Spin(10).Order(1);
        logo.Add("Plaque").Sprite("kit/effects/glow", 900).Tint(Color.White).Order(2);
        string[] letterColors = ["#f4675f", "#1c98d4", "#ff9d2e", "#3fb56b", "#8b6cff", "#ff5f9e"];
        var title = logo.Add(TitleName).At(0, -20).Scaled(0);
        title.Label(string.Concat("Shapes".Zip(letterColors, (letter, color) => $"<color={color}>{letter}</color>")),
                new TextStyle { Font = Font.ExtraBold, Size = 170, OutlineColor = Color.White, OutlineWidth = 0.1f, Wraps = false })
            .Order(4);
        title.Attach(new ScaleABlur { minScale = 1, maxScale = 1.15f, shrinkSpeed = 5, numScale = 3 });
        var sparkles = logo.Add(SparklesName);
        for (int i = 0; i < 12; i++)
        {
            var at = Vector2.FromAngle(15 + i * 30) * (i % 2 == 0 ? 600 : 330);
            sparkles.Add($"Sparkle {i + 1}").At(at.X, at.Y * 0.82f).Sprite("kit/effects/sparkle", height: 40 + i % 3 * 14)
                .Order(5).Twinkle(0.7f, 1.1f + i % 4 * 0.25f);
        }
        logo.Attach(new ObjectUtils { p_gameObjs = [sparkles] });
        var ring = logo.Add(RingName).At(0, -ShapeLogoRigs.Radius - ShapeLogoRigs.ShapeHeight / 2)
            .Rig(ShapeLogoRigs.Logo, ShapeLogoRigs.LogoIn, order: 6, loop: false).CuedSounds()
            // The shapes wait, unseen, until the curtain has gone, so that the child sees every one of them pop up.
            .With<StartsUncovered>();
        logo.Attach<SlideOffEffect>();
        var chime = stage.Add("Chime").Inactive();
        var chimeSound = chime.Sound(LogoScene.ChimeSound).Require<SoundSource>();
        var hooray = stage.Add("Hooray").Inactive().Sound(LogoScene.HooraySound).Require<SoundSource>();
        chime.Attach(new AutoPlayNext { p_thisAudio = chimeSound, p_nextAudio = hooray, p_timeDelay = 0.15f });
        var scene = logo.Attach(new LogoScene { m_Logo = ring.Require<RigView>(), Chime = chimeSound });
        // The arrow skips the logo for the intro, as every film's does.
        stage.BackButton(scene.ToIntro);
    }
}

/// <summary>
/// Opens the curtain and plays the logo: at its cheer the sparkles come, the name beats and the chime rings, handing on
/// to the hooray; once it has played through the logo sweeps off and a fade opens the intro, or at once at a tap.
/// </summary>
sealed class LogoScene : Component
{
    public const string ChimeSound = "Magic-Chime", HooraySound = "Success-Cute", SweepSound = "Whoosh";

    public RigView? m_Logo;
    public SoundSource? Chime;

    bool leaving;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        if (m_Logo is null)
            return;
        m_Logo.Cued += cue =>
        {
            if (cue.Name == ShapeLogoRigs.CheerCue)
                Cheer();
        };
        m_Logo.Completed += _ => SweepOff();
    }

    protected override void OnUpdate()
    {
        if (CSceneTransitionManager.Instance.IsClosed)
            return;
        // The name grows in as the first shapes pop up.
        Title?.Active = true;
        if (Input.Pressed)
            ToIntro();
    }

    ScaleABlur? Title => Node.Find(ShapeLogoScene.TitleName)?.Get<ScaleABlur>();

    void Cheer()
    {
        Get<ObjectUtils>()?.ShowObject(true);
        // The name beats once more: up, and back.
        Title?.countScale = 1;
        if (Chime is { } chime)
        {
            chime.Node.IsActive = true;
            chime.Play();
        }
    }

    void SweepOff()
    {
        if (leaving || Get<SlideOffEffect>() is not { } slide)
            return;
        AudioManager.Play(SweepSound);
        slide.OnFinishEffect += ToIntro;
        slide.MoveOverScreen();
    }

    public void ToIntro()
    {
        if (leaving)
            return;
        leaving = true;
        Utilities.LoadSceneByNameWithTransition(GlobalDefine.POMBYSHAPE_INTRO, SceneTransitionType.Fade);
    }
}

/// <summary>
/// The logo: the ten shapes pop up one after another, clockwise from the top, in a ring ("Logo_In"), and cheer together.
/// </summary>
sealed class ShapeLogoRigs : RigSet
{
    public const string LogoIn = "Logo_In", CheerCue = "Cheer", PopSound = "Pop";
    public const float Radius = 390, ShapeHeight = 230;

    const float PopEvery = 0.16f, CheerAt = 2.1f;

    static Vector2 PlaceOf(int shape) => Vector2.FromAngle(90 - 36 * shape) * new Vector2(Radius * 1.6f, Radius);

    public static Rig Logo => logoMade.Value;
    static readonly Remade<Rig> logoMade = new(() => ShapeButtons.All.Index()
        .Aggregate(Rig.Film("shapescolors/logo"), (film, entry) => film.Actor($"s{entry.Index}", entry.Item.Type.Character,
            PlaceOf(entry.Index).X, PlaceOf(entry.Index).Y + Radius, ShapeHeight))
        .Animation(LogoIn, Together([.. ShapeButtons.All.Index().Select(entry =>
            (Size(Whole, (0, 0), (PopEvery * entry.Index, 0), (PopEvery * entry.Index + 0.25, 1, Ease.OutBack))
                & Cue(PopEvery * entry.Index, "AUDIO_" + PopSound)
                & (Cheer & Face.Laughing).After(CheerAt) & Idle.For(3)).On($"s{entry.Index}")), Cue(CheerAt, CheerCue)])));
}
