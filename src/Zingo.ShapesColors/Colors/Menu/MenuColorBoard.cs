using Zingo.ShapesColors.Colors.Board;

namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>
/// The colour menu. At its first frame, before the wheel's, it picks this visit's item among the hidden paint objects and
/// spins the wheel to the colour last chosen. A tap on a colour names it on the label and aloud and lays its paper on the
/// easel, and at the first such tap a hand starts to point at the paper; a tap on the paper shows the item in that colour,
/// names the colour again and, 1.5 s after the picture has settled, fades to the item's game. From then on colour taps
/// only reach the paint object.
/// </summary>
public sealed class MenuColorBoard : Component, IOpensTheCurtain
{
    public const string ChooseText = "Choose the color";

    const float SpinWait = 0.2f, SceneDelay = 1.5f, AppearDelay = 0.8f;

    static readonly Vector2 HandRest = new(600, -300), HandPaper = new(300, -100);

    /// <summary>The entrance spin for each colour last chosen, which brings its button to the top.</summary>
    static readonly Dictionary<GAMECOLOR, float> spins = new()
    {
        [GAMECOLOR.NONE] = 190,
        [GAMECOLOR.RED] = 0,
        [GAMECOLOR.BLUE] = -60,
        [GAMECOLOR.GREEN] = -90,
        [GAMECOLOR.ORANGE] = -105,
        [GAMECOLOR.YELLOW] = -120,
        [GAMECOLOR.PINK] = 135,
        [GAMECOLOR.PURPLE] = 120,
        [GAMECOLOR.BROWN] = 105,
        [GAMECOLOR.WHITE] = 90,
        [GAMECOLOR.BLACK] = 60,
    };

    public CircleMenuColor m_MainMenuColor = null!;
    public List<ObjectColor> m_Paper = [];
    public List<PaintObject> m_ListPaintObject = [];
    public List<Node> m_ListItemPaper = [];
    public Node m_gButtonPaper = null!;
    public TextView m_ColorText = null!;
    public SoundSource m_audioClickButton = null!, m_audioRustlingPaper = null!, m_audioPaperAppear = null!, m_audioSlide = null!,
        m_audioTurningMenu = null!;
    public Node? m_gTest;
    public HandTutorialColor m_Hand = null!;

    /// <summary>The painter by the easel, who cheers each colour chosen.</summary>
    public RigView? m_Painter;

    public PaintObject? m_MainPaintObject;
    public GAMECOLOR m_MainColor;
    public bool m_canClick, m_isTutorial, m_isTouchMenu, m_isTouchPaper = true, isScale;
    public Node? m_CurrentPaper, m_ItemPaper;

    /// <summary>Whether the entrance spin has ended and the buttons glow.</summary>
    public bool IsSpun { get; private set; }

    /// <summary>The game that this visit leads to.</summary>
    public string NextScene => GlobalDefine.POMBYCOLOR_SCENE + m_MainPaintObject?.Node.Name;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        m_gTest?.IsActive = false;
        m_MainMenuColor.OnDraging = () =>
        {
            if (!m_audioSlide.IsPlaying)
                m_audioSlide.Play();
        };
        PlayerSave.Save(PlayerSave.S_PLAYER.PLAYED_ONCE, true);
        m_MainPaintObject = Rand.Pick(m_ListPaintObject);
        (m_canClick, m_ColorText.Text, m_MainColor) = (true, ChooseText, GAMECOLOR.NONE);
        m_ListPaintObject.ForEach(paint => paint.Node.IsActive = false);
        m_gButtonPaper.IsActive = false;
        if (spins.TryGetValue(ControlColor.m_currentColor, out float degrees))
            Run(EntranceSpin(degrees == 135 ? 135 * Rand.Sign : degrees));
        ColorSound.Instance?.SoundFx(GAMECOLOR.NONE, false);
        if (ColorItems.OfTag(m_MainPaintObject.Node.Tag) is { } item)
            ControlColor.m_currentItem = item.Item;
        else
            Log.Info($"The paint object \"{m_MainPaintObject.Node.Name}\" has no item's tag.");
    }

    IEnumerable<Wait> EntranceSpin(float degrees)
    {
        yield return Wait.Seconds(SpinWait);
        var ended = false;
        m_MainMenuColor.EndRotateAround += () => ended = true;
        m_MainMenuColor.RotateRound(degrees);
        var shown = m_MainMenuColor.CurrentButton;
        while (!ended)
        {
            yield return Wait.EndOfFrame;
            if (m_MainMenuColor.CurrentButton != shown)
            {
                shown = m_MainMenuColor.CurrentButton;
                m_audioTurningMenu.Play();
            }
        }
        foreach (var button in m_MainMenuColor.ListButton)
            button.Get<LightEffect>()?.RunEffect(true);
        IsSpun = true;
    }

    /// <summary>A tap on a colour button of the wheel.</summary>
    public void TouchButton(ObjectColor button)
    {
        var c = button.m_Color;
        m_audioClickButton.Stop();
        m_audioClickButton.Play();
        if (!m_canClick)
        {
            m_MainPaintObject?.SetBrushColor(c);
            return;
        }
        (m_MainColor, ControlColor.m_currentColor) = (c, c);
        m_gButtonPaper.IsActive = true;
        if (!m_isTouchMenu)
        {
            (m_isTouchPaper, m_isTutorial, m_isTouchMenu) = (false, true, true);
            m_Hand.Teleport(HandRest);
            Run(Hint());
        }
        if (m_Paper.Find(paper => paper.m_Color == c) is not { } found)
            return;
        m_ColorText.Text = $"<color={ControlColor.GetColorString(c)}>{c}</color>";
        m_CurrentPaper?.IsActive = false;
        ColorSound.Instance?.SoundFx(c, false);
        m_Painter?.Play("Wave", then: "Idle");
        found.Node.IsActive = true;
        m_CurrentPaper = found.Node;
        m_isTouchPaper = true;
        found.Get<Paper>()?.PlayAnimation(() => m_isTouchPaper = false);
    }

    IEnumerable<Wait> Hint()
    {
        while (m_isTutorial)
        {
            if (m_isTouchPaper)
            {
                yield return Wait.Frame;
                continue;
            }
            m_Hand.MoveToAndClick(HandPaper, 1);
            yield return Wait.Until(() => m_Hand.IsDone);
            yield return Wait.RealSeconds(2);
            // The paper tapped meanwhile has put the hand away for good.
            if (!m_isTutorial)
                break;
            m_Hand.Move(HandRest, 1);
            yield return Wait.Until(() => m_Hand.IsDone);
            yield return Wait.RealSeconds(5);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    /// <summary>
    /// A tap on the easel's bare paper before a colour is chosen: it sparkles where it went down, the painter says "no"
    /// kindly, and the hand shows the tap on the colour at the wheel's pointer, which brings the paper.
    /// </summary>
    /// <remarks>The easel lies under the paper's button, and a tap there once the paper shows is the paper's.</remarks>
    public void OnTapBarePaper()
    {
        if (m_gButtonPaper.IsActive)
        {
            OnClickPaper();
            return;
        }
        if (!m_canClick || m_isTutorial)
            return;
        TapHeard.AtFinger();
        m_Painter?.Play("ShakeHead", then: "Idle");
        var buttons = m_MainMenuColor.ListButton;
        if (buttons.Count == 0)
            return;
        m_Hand.Teleport(HandRest);
        m_Hand.MoveToAndClick(buttons[m_MainMenuColor.CurrentButton].Position.XY, BareHandSpeed);
        Run(HideHandAfterTap());
    }

    const float BareHandSpeed = 2;

    IEnumerable<Wait> HideHandAfterTap()
    {
        yield return Wait.Until(() => m_Hand.IsDone || m_isTutorial);
        yield return Wait.RealSeconds(1.5f);
        if (!m_isTutorial)
            m_Hand.Hide();
    }

    /// <summary>A tap on the paper: the item appears in the colour, and its game follows.</summary>
    public void OnClickPaper()
    {
        m_audioRustlingPaper.Stop();
        m_audioRustlingPaper.Play();
        m_audioPaperAppear.PlayDelayed(AppearDelay);
        m_gButtonPaper.IsActive = false;
        m_CurrentPaper?.IsActive = false;
        if (m_isTutorial)
        {
            (m_isTouchPaper, m_isTutorial, m_isTouchMenu) = (true, false, true);
            m_Hand.Hide();
        }
        m_ItemPaper = m_ListItemPaper.Find(picture => picture.Get<ItemPaper>()?.item == ControlColor.m_currentItem) ?? m_ItemPaper;
        m_canClick = false;
        if (m_ItemPaper is null)
            return;
        m_ItemPaper.IsActive = true;
        if (m_ItemPaper.Get<ItemPaper>() is not { } picture)
            return;
        if (ItemPaper.SkinOf(ControlColor.m_currentColor) is { } skin)
            picture.ChangeSkin(skin);
        picture.PlayAnimation(() =>
        {
            ColorSound.Instance?.SoundFx(m_MainColor, false);
            m_Painter?.Play("Cheer", then: "Idle");
            m_MainPaintObject?.SetMainColor(m_MainColor);
            Run(ChangeScene(SceneDelay));
        });
    }

    IEnumerable<Wait> ChangeScene(float delay)
    {
        yield return Wait.Seconds(delay);
        var next = NextScene;
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(next), SceneTransitionType.Fade);
    }

    /// <summary>The test panel's way into a scene.</summary>
    public void OnClickTestButton(string scene) =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);

    /// <summary>Makes the shown paper pulse, for as long as the scene lasts.</summary>
    public IEnumerable<Wait> ScalePaper()
    {
        isScale = true;
        while (isScale)
        {
            foreach (var (frames, step) in new[] { (10, 0.01f), (20, -0.01f), (10, 0.01f) })
            {
                for (var i = 0; i < frames; i++)
                {
                    m_CurrentPaper?.LocalScale += new Vector3(step);
                    yield return Wait.Frame;
                }
            }
        }
    }
}
