using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>
/// The old numbers pack's buttons over a digit's scene: back to the menu during play, and at the end the end panel with again,
/// previous, next (9 and 0 wrap) and the menu, which is the hub's list of figures when the child came from its tracing.
/// </summary>
sealed class UIControllerNumber : Component
{
    public const string EndPanel = "UIEndGame", AgainName = "AgainBtn", PreviousName = "PreviousBtn", NextName = "NextBtn";
    public const string MenuName = "MenuBtn", ClickSound = "Pop", HaloName = "NextHalo";

    const float HaloDelay = 1.5f, PopInScale = 0.85f;

    static readonly KeyClip HaloPulse = new KeyClip(1.2f, loops: true).Scale("", (0, 0.9f), (0.6f, 1.1f), (1.2f, 0.9f));

    /// <summary>Home asks for its second tap within this many seconds.</summary>
    public const float HomeSeconds = 3;

    /// <summary>The digit's scene, "Number_" and the digit, its eighth character the digit; or "Tutorial" when that was asked for last.</summary>
    public static string m_CurrentScene => SceneController.CurrentScene is { } scene && OldNumbers.DigitOf(scene) is { } digit
        ? OldNumbers.DigitScenePart + digit : SceneController.CurrentScene == OldNumbers.Tutorial ? OldNumbers.Tutorial : "";

    public int Digit;
    public Node m_UIInGame = null!, m_UIEndGame = null!;

    public void ShowUIInGame(bool shown) => m_UIInGame.IsActive = shown;

    public void ShowUIEndGame(bool shown)
    {
        m_UIEndGame.IsActive = shown;
        if (!shown || m_UIEndGame.Find("Row") is not { } row)
            return;
        // The row comes up a little grown, not from far smaller, so that its side buttons do not run from under a finger that
        // taps them as they come.
        row.LocalScale = new(PopInScale);
        row.ScaleTo(1, 0.35f).Eased(Ease.OutBack);

        // A moment later a halo behind next shows the way on.
        if (row.Find(NextName) is { } next && next.Find(HaloName) is null)
        {
            var halo = next.Add(HaloName).Anchor(Corner.Center).Size(340, 340).Image(Sprite.Named("kit/effects/glow")).Untouchable();
            var image = halo.Require<Image>();
            image.IsEnabled = false;
            var pulse = halo.Animator(HaloPulse).Require<Animator>();
            pulse.IsEnabled = false;
            halo.Attach(new DelayAnim { m_fDelayTime = HaloDelay, m_uiImage = image, m_Animator = pulse });
            // The halo is the hint of the way on: a tap on next.
            After(HaloDelay, () => HintLog.NoteTapOn(next));
        }
    }

    public void ClickAgain() => Go(OldNumbers.SceneOf(Digit));

    public void ClickPrevious() => Go(OldNumbers.SceneOf((Digit + 9) % 10));

    public void ClickNext() => Go(OldNumbers.SceneOf((Digit + 1) % 10));

    /// <summary>Back to the menu, which lays the chain out around the digit just played, since it stays the one last asked for.</summary>
    public void ClickMenu() => Go(UserCache.GetActivityName() == nameof(ActivityName.Tracing)
        ? GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE : OldNumbers.Menu, remembered: false);

    /// <summary>The maker's page and the sibling apps' pages open only once a grown-up has passed the gate.</summary>
    public static void ClickFennimoGame() => Gated(OldPackLinks.Maker);

    public static void ClickGoABC() => Gated(OldPackLinks.Alphabet);

    public static void ClickGoShapes() => Gated(OldPackLinks.Shapes);

    static void Gated(string link) => VerifyScreen.Instance.ShowVerify(() => OldPackLinks.Open(link), keepFull: false);

    bool leaving;

    void Go(string scene, bool remembered = true)
    {
        if (leaving)
            return;
        leaving = true;
        AudioManager.Play(ClickSound);
        if (remembered)
            SceneController.LoadNextScene(scene);
        else
            SceneController.LoadScene(scene);
    }

    /// <summary>Adds the end panel to the scene's canvas, hidden.</summary>
    public static Node AddEndPanel(Node canvas, UIControllerNumber ui)
    {
        var panel = canvas.Add(EndPanel).Stretch();
        panel.Add("Dim").Dim(0.35f);
        var row = panel.Add("Row").Anchor(Corner.Center, 0, -40);
        (string Name, Icon Icon, float X, float Size, Action Tap)[] buttons =
        [
            (PreviousName, Icon.Previous, -480, 220, ui.ClickPrevious),
            (AgainName, Icon.Replay, -160, 260, ui.ClickAgain),
            (NextName, Icon.Next, 160, 260, ui.ClickNext),
            (MenuName, Icon.Topic, 480, 220, ui.ClickMenu),
        ];
        foreach (var (name, icon, x, size, tap) in buttons)
            row.Add(name).Anchor(Corner.Center, x, 0).RoundButton(icon, size).OnTap(tap);
        panel.IsActive = false;
        return panel;
    }
}
