using Zingo.Mechanics.OldPacks;
using static Zingo.Common.Moves;
using static Zingo.Engine.Motion;

namespace Zingo.Numbers.Old;

/// <summary>
/// The old numbers pack's intro at the digits' fair: 1, 2 and 3 drop in one after another as the pack's logo and then
/// dance in turn; 2.5 s into the logo, or at the child's first tap, the play button comes in its corner, with the
/// grown-ups' links to the maker's and the sibling apps up the right-hand side, buttons like every other. Play says "Bonus-Item" and, half a second
/// later, a flash opens the menu. The chooser's numbers card opens this scene; the digits' games come back to the menu.
/// </summary>
sealed class Intro123Scene() : Scene(OldNumbers.Intro)
{
    public const string PlayButton = "PlayBtn", HomeButton = "HomeBtn";
    public const string GameLink = "FennimoGameBtn", AbcLink = "GoABCBtn", ShapesLink = "GoShapesBtn";

    /// <summary>Home, or while the parents' gate is in front of it, its close button.</summary>
    public override IReadOnlyList<string> Exit => [HomeButton, OldMenuScene.GateClose];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        DigitFair.Paint(stage, DigitFair.Noon, DigitFair.Entrance);
        stage.Music(OldMenuScene.Music, volume: 0.6f);
        stage.Sounds([ButtonControllerNumber.ChoiceSound, "Jump-short", "1-r", "2-r", "3-r", .. UIDialogParentGate.Sounds]);
        // On a squarer screen the digits stand lower, on the fairground, but no larger, so that the 3's waving hand stays
        // clear of the links up the right-hand side.
        var scale = Math.Max(1, Screen.Height / OldMenuScene.WideHeight);
        // The digits wait until the curtain has gone, so that the child sees all three drop in.
        var logo = stage.Add("Logo").At(0, -400 * scale).Rig(IntroRigs.Logo, IntroRigs.LogoIn, height: 620, loop: false)
            .With<StartsUncovered>().Require<RigView>();

        var canvas = stage.Canvas();
        var intro = canvas.Add("UIIntro").Stretch();
        intro.Add(PlayButton).InCorner(Corner.TopRight).RoundButton(Icon.Play, 200).Pulse(0.06f, 1.2f);
        var links = intro.Add("UIGamePromote").Stretch();
        (string Name, Icon Icon, Action Tap, string Setting)[] promotions =
        [
            (GameLink, Icon.Game, UIControllerNumber.ClickFennimoGame, OldPackLinks.Maker),
            (AbcLink, Icon.Book, UIControllerNumber.ClickGoABC, OldPackLinks.Alphabet),
            (ShapesLink, Icon.Star, UIControllerNumber.ClickGoShapes, OldPackLinks.Shapes),
        ];
        // Only the pages that are set up have a button: one that would open nothing is not shown.
        foreach (var (i, (name, icon, tap, _)) in promotions.Where(link => OperatorSettings.IsPage(link.Setting)).Index())
            links.Add(name).InCornerColumn(Corner.BottomRight, i).RoundButton(icon).OnTap(tap);
        var controller = stage.Add("IntroController").Attach(new IntroController { m_LogoNumber = logo, m_UIIntro = intro });
        intro.Find(PlayButton)!.OnTap(controller.ClickPlay);
        var home = stage.TwoTapButton(HomeButton, Icon.Home, Corner.TopLeft, () =>
            SceneController.LoadNextScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE));
        home.Require<TwoTapButton>().ArmedSeconds = UIControllerNumber.HomeSeconds;
    }
}

/// <summary>
/// Plays the logo, then loops the digits' dance; once the current animation has run 2.5 s, or at a tap, it shows the
/// intro's buttons.
/// </summary>
sealed class IntroController : Component, IOpensTheCurtain
{
    const float UiAfter = 2.5f, PlayDelay = 0.5f;

    public RigView m_LogoNumber = null!;
    public Node m_UIIntro = null!;
    public bool m_isShowUI;

    bool playing;

    protected override void OnFirstFrame()
    {
        m_UIIntro.IsActive = false;
        m_LogoNumber.Completed += _ => m_LogoNumber.Play(IntroRigs.Dance, loop: true);
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    protected override void OnUpdate()
    {
        if (m_isShowUI || !(Input.Pressed || m_LogoNumber.Current?.AnimationTime > UiAfter))
            return;
        m_isShowUI = true;
        m_UIIntro.IsActive = true;
    }

    public void ClickPlay()
    {
        if (playing)
            return;
        playing = true;
        AudioManager.Play(ButtonControllerNumber.ChoiceSound);
        After(PlayDelay, () => SceneController.LoadNextScene(OldNumbers.Menu));
    }
}

/// <summary>The intro's logo: 1, 2 and 3 drop in and cheer ("Intro_123_1"), then dance in turn for ever.</summary>
sealed class IntroRigs : RigSet
{
    public const string LogoIn = "Intro_123_1", Dance = "Intro_123_1_CharactorAnim";

    const float Pitch = 400;

    public static Rig Logo => logoMade.Value;
    static readonly Remade<Rig> logoMade = new(() => Rig.Film("numbers/old-logo")
        .Actor("one", NumberRigs.Of(1), -Pitch, 0).Actor("two", NumberRigs.Of(2), 0, 0).Actor("three", NumberRigs.Of(3), Pitch, 0)
        .Animation(LogoIn, Together([.. new[] { "one", "two", "three" }.Select((name, i) =>
            (Size(Whole, (0, 0), (0.2 + 0.5 * i, 0), (0.25 + 0.5 * i, 1)) & DropIn.After(0.2f + 0.5f * i) & Cue(0.2f + 0.5f * i, "AUDIO_Jump-short")
                & Cue(0.6f + 0.5f * i, $"AUDIO_{i + 1}-r") & Cheer.After(2.2f) & Idle.For(3.4f)).On(name))]))
        .Animation(Dance, Together([.. new[] { "one", "two", "three" }.Select((name, i) =>
            (Idle.For(4) & Hop.After(0.5f * i) & Wave.After(2 + 0.4f * i)).On(name))])));
}
