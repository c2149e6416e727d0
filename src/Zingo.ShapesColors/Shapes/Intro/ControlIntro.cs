using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Intro;

/// <summary>
/// Runs the opening: the shapes hop in one after another, then the sign and the play button, which leads to the menu. A
/// tap while they come brings the rest in at once.
/// </summary>
sealed class ControlIntro : Component, IOpensTheCurtain
{
    public const string HopSound = "Jump-short";

    const float HopEvery = 0.35f, HopSeconds = 0.45f, HopHeight = 260;

    public List<Node> Shapes = [];
    public Node Sign = null!, Play = null!, PlayButton = null!;
    public UIControllerShape? Ui;

    bool leaving, hurried, opened;

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        PlayButton.OnTap(ClickPlay);
        Ui?.ShowUIIntro(true);
        Run(Opening());
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed && !opened)
            hurried = true;
    }

    IEnumerable<Wait> Opening()
    {
        foreach (var shape in Shapes)
        {
            var rest = shape.Position;
            shape.Position = rest + new Vector3(0, HopHeight, 0);
            shape.IsActive = true;
            shape.MoveTo(rest, HopSeconds).Eased(Ease.OutBounce);
            if (!hurried)
            {
                AudioManager.Play(HopSound);
                // A tap cuts the wait short: the rest come in at once.
                var next = Time.Now + HopEvery;
                yield return Wait.Until(() => hurried || Time.Now >= next);
            }
        }
        Sign.IsActive = true;
        Sign.LocalScale = Vector3.Zero;
        Sign.ScaleTo(Vector2.One, 0.5f).Eased(Ease.OutBack);
        if (!hurried)
            yield return Wait.Seconds(0.6f);
        opened = true;
        (Play.IsActive, PlayButton.IsActive) = (true, true);
        PlayButton.LocalScale = Vector3.Zero;
        PlayButton.ScaleTo(new Vector2(2, 2), 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>The play button: a Fade to the menu, through the overlay.</summary>
    public void ClickPlay()
    {
        if (leaving)
            return;
        leaving = true;
        if (Ui is { } ui)
            ui.ClickPlay();
        else
            CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYSHAPE_MENU), SceneTransitionType.Fade);
    }
}
