using Zingo.Mechanics.OldPacks;

namespace Zingo.Alphabet.Old;

/// <summary>
/// The older alphabet's title: the letters A, B and C tumble onto the grass under the pack's name, then the play button
/// comes; a touch after that chimes and a second later opens the letter wheel. Home, tapped twice, leaves for the chooser.
/// </summary>
sealed class IntroABCScene() : Scene(OldPack.Intro), IOpensTheCurtain
{
    public const string IntroName = "Intro", LogoName = "Logo", PlayName = "PlayButton", TouchName = "TouchArea";

    public override IReadOnlyList<string> Exit => [UIControllerABC.HomeName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        IntroScene.EggValley(stage, ValleyMood.Golden, nest: false, yard: true);
        stage.Sounds(["Bonus-Item", "Bounce"]);
        var logo = stage.Add(LogoName).At(0, 420).Label("ABC", new TextStyle
        {
            Size = 300,
            Color = Palette.Orange,
            OutlineColor = Color.White,
            OutlineWidth = 0.08f,
        }).Order(20).Pulse(0.03f, 2.4f).Inactive();
        var intro = stage.Add(IntroName);
        var letters = new[] { "A", "B", "C" }.Select((letter, i) =>
            LetterFigure.Letter(intro, letter, OldWords.ColorOf(i), out _).At((i - 1) * 420f, 1300).Scaled(1.1f)).ToList();
        foreach (var letter in letters)
        {
            letter.IsActive = true;
            letter.Get<Collider>()!.IsEnabled = false;
        }
        intro.With(new IntroFilm
        {
            Duration = 2.6f,
            Play = _ =>
            {
                foreach (var (i, letter) in letters.Index())
                {
                    Tween.Sequence().Wait(0.2f + i * 0.4f).Append(letter.MoveYTo(-220, 0.7f).Eased(Ease.OutBounce))
                        .Call(() => AudioManager.Instance.PlayNewSoundV1("Bounce")).For(letter);
                }
            },
        });
        // The button is only a picture: the whole screen takes the touch.
        var button = stage.Add(PlayName).At(0, 150).Sprite(Icon.Play.Button()).Order(30).Pulse(0.06f, 1.2f).Inactive();
        var touch = stage.Add(TouchName).Box(6000, 4000);
        var control = new IntroABC { m_LogoImg = logo, m_PlayButton = button, m_Intro = intro.Require<IntroFilm>() };
        touch.With(control);
        stage.HomeButton(UIControllerABC.LeaveForChooser, name: UIControllerABC.HomeName).Require<TwoTapButton>().ArmedSeconds =
            OldPackOverlay.HomeArmedSeconds;
    }
}

/// <summary>
/// The title's control: shows the logo, and when the intro is over the play button; the first touch after that chimes
/// "Bonus-Item" and a second later opens the wheel with its film. Touches before, and after the first, do nothing.
/// </summary>
public sealed class IntroABC : Component, IPressHandler
{
    public Node? m_LogoImg, m_PlayButton;
    public IntroFilm? m_Intro;
    public bool m_CanPlay;

    protected override void OnCreated() => _ = SoundManagerABC.Instance();

    protected override void OnFirstFrame()
    {
        m_LogoImg?.IsActive = true;
        m_Intro?.Completed += () =>
        {
            m_PlayButton?.IsActive = true;
            m_CanPlay = true;
        };
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (!m_CanPlay)
            return;
        m_CanPlay = false;
        Run(WaitForLoadingScene());
    }

    IEnumerable<Wait> WaitForLoadingScene()
    {
        AudioManager.Instance.PlayNewSoundV2("Bonus-Item");
        yield return Wait.Seconds(1);
        UIControllerABC.m_isBackFromGame = false;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(OldPack.Menu), SceneTransitionType.Fade);
    }

    /// <summary>Hides the intro half a second later.</summary>
    public IEnumerable<Wait> DelayLoadIntro()
    {
        yield return Wait.Seconds(0.5f);
        m_Intro?.Node.IsActive = false;
    }
}
