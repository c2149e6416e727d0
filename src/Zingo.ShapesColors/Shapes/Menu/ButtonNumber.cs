using Zingo.Mechanics.OldPacks;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// One shape's button on the menu's row: its body lays the row out and pushes it on the first physics step, is pulled into
/// the middle slot, and, chosen, creeps into the exact middle, where the shape says its name and its scene is chosen.
/// </summary>
sealed class ButtonNumber : ChainButton
{
    /// <summary>How long the chosen shape stands in the middle before the menu shows the choice.</summary>
    public const float NextSceneSeconds = 3.5f;

    public ButtonController m_Controller = null!;
    public RigView? m_Animation;
    public SHAPE_TYPE shape;
    public string m_sScene = "";
    public bool m_isClickDone;

    /// <summary>A finger is down anywhere on the screen.</summary>
    public bool m_isPointDown;
    public string p_ChoiceAnimName = "";

    /// <summary>The shape's spoken name.</summary>
    public string? p_Voice;

    public override ButtonChain Chain => m_Controller;

    public Body? rigidBody => m_rigidBody;

    public bool ClickDone => m_isClickDone;

    protected override void OnCreated()
    {
        base.OnCreated();
        (m_isCenter, m_isClickDone, m_CanUpdate, m_isPointDown) = (false, false, false, false);
        m_isStart = true;
        m_sScene = Node.Name;
    }

    /// <summary>Each button lays the row out on its first step, around the last chosen shape, and pushes it to the left.</summary>
    protected override void OnFirstStep(Body body)
    {
        m_CanUpdate = true;
        m_Controller.InitButton(ButtonController.StartNumber(), true);
        base.OnFirstStep(body);
    }

    protected override bool IsHeld => m_isPointDown || base.IsHeld;

    protected override void OnUpdate()
    {
        if (Input.Released)
            m_isPointDown = false;
        if (Input.Pressed)
            m_isPointDown = true;
    }

    protected override void OnArrived()
    {
        if (m_isClickDone)
            m_Controller.RemoveAllPhysic();
        else
            base.OnArrived();
    }

    protected override void OnEnteredCenter()
    {
        if (m_isStart && UIControllerShape.m_CurrentScene is null && m_sScene == ShapeButtons.All[0].Scene)
            m_Controller.EndStart();
    }

    /// <summary>A tap on the centred button: it creeps into the exact middle, and input is over.</summary>
    public void OnClick()
    {
        m_DoneClick = true;
        m_Controller.ClickDone();
        m_Controller.StopNumber();
    }

    /// <summary>A tap on a button outside the slot: the row brings it to the slot.</summary>
    public void OnClickNotCenter()
    {
        m_rigidBody?.Stop();
        m_Controller.m_ButtonWasDragged = this;
        m_Controller.MoveToCenter(m_v2CenterPoint.X, m_v2CenterPoint.Y, 0);
    }

    /// <summary>The chosen button is in the middle: the row's physics is gone, the shape says its name and leaps.</summary>
    public void CallClick()
    {
        if (UIControllerShape.Instance()?.m_gHome?.Get<TwoTapButton>() is { } home)
            home.IsAllowed = () => false;
        m_Controller.RemoveAllPhysic();
        Node.Position = Node.Position with { X = m_v2CenterPoint.X };
        m_isClickDone = true;
        m_Controller.OnClickButton(m_sScene);
        MainMenuController.playingShape = shape;
        if (p_Voice is { } voice)
            AudioManager.Play(voice);
        m_Animation?.Play(p_ChoiceAnimName, loop: false);
        Run(WaitForNextScene());
        UIControllerShape.m_CurrentScene = m_sScene;
    }

    IEnumerable<Wait> WaitForNextScene()
    {
        Prefs.Set(MainMenuController.ChoiceKey, m_sScene);
        yield return Wait.Seconds(NextSceneSeconds);
        m_Controller.ChooseShape(m_sScene);
    }
}
