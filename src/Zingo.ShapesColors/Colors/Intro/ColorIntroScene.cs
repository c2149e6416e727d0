using Zingo.ShapesColors.Colors.Menu;

namespace Zingo.ShapesColors.Colors.Intro;

/// <summary>
/// The colours pack's opening in the painter's garden: the painter hops in, five things pop up round it in five colours,
/// the rainbow title glows over them, and the play button comes. Home, tapped twice, leaves for the chooser meanwhile.
/// </summary>
sealed class ColorIntroScene() : Scene(GlobalDefine.POMBYCOLOR_INTRO)
{
    public const string PlayButton = "PlayBtn", Film = "Color_Intro", Sound = "Intro-Colors";

    public override IReadOnlyList<string> Exit => [ColorMenuScene.HomeButton];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.ColorGarden();
        stage.Sounds("Click", Sound);
        var title = stage.Add("Title").At(0, 330);
        title.Add("Ribbon").Sprite(Sprite.Box(900, 210, 105)).Tint(Palette.Cream).Order(30);
        title.Add("Text").Label(string.Concat("Colors".Zip(ControlColor.Taught, (letter, color) => $"<color={ControlColor.GetColorString(color)}>{letter}</color>")),
            new TextStyle { Font = Font.ExtraBold, Size = 170, OutlineColor = Palette.Ink, OutlineWidth = 0.05f, Wraps = false }).Order(31).Pulse(0.03f, 2);
        var film = stage.Add("Film").At(0, -520).Rig(ColorRigs.IntroFilm, Film, 560, order: 20, loop: false);
        film.Attach(new SoundSource { Clip = SoundClip.Named(Sound), PlayOnAwake = true });
        var canvas = stage.Canvas();
        ColorMenuScene.AddHome(stage);
        var button = canvas.Add(PlayButton).Anchor(Corner.Center, 0, 30).RoundButton(Icon.Play, 240);
        var sys = button.Attach<ButtonSys>();
        var click = stage.Add("Click").Attach(new SoundSource { Clip = SoundClip.Named("Click") });
        stage.Add("ColorIntro").Attach(new ColorIntro
        {
            m_PlayButton = sys,
            m_gPlayButton = button,
            m_gButtonSound = click,
            m_SpineAnimation = film.Require<RigView>(),
        });
    }
}
