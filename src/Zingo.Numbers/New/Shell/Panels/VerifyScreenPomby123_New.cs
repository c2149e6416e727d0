using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers;

/// <summary>
/// The pack's parents' gate before anything that leads out of the app: the two-hand hold gate over the scene, made on
/// first use. While it shows, several fingers count and the number menu takes no touch; passing it runs the caller's
/// action, closing it the caller's close.
/// </summary>
public sealed class VerifyScreenPomby123_New : Component
{
    public const string NodeName = "VerifyScreen";

    static readonly Slot<VerifyScreenPomby123_New?> instance = new();

    public MenuCtrl? p_menuController;
    public UIDialogParentGate m_ParentGate = null!;
    public Action? CallBackMethod;
    public Action<bool>? CallBackMethod2;

    public static VerifyScreenPomby123_New Instance => instance.Value is { IsDestroyed: false } screen ? screen : Make();

    public bool IsShown => Node.IsActive;

    static VerifyScreenPomby123_New Make()
    {
        var canvas = World.Stage.Canvas(NodeName).Order(900);
        var screen = new VerifyScreenPomby123_New { p_menuController = World.Find<MenuCtrl>() };
        screen.m_ParentGate = UIDialogParentGate.Build(canvas, "Gate", screen.ClosePanel);
        canvas.With(screen);
        instance.Value = screen;
        canvas.IsActive = false;
        return screen;
    }

    protected override void OnCreated() => m_ParentGate.OnSuccess = Passed;

    public void ShowVerify(Action? callBack, Action<bool>? closeCallback)
    {
        (CallBackMethod, CallBackMethod2) = (callBack, closeCallback);
        Input.MultiTouch = true;
        p_menuController?.EnableControl(false);
        Node.IsActive = true;
        m_ParentGate.LetGo();
    }

    void Passed()
    {
        Input.MultiTouch = false;
        m_ParentGate.ResetValue();
        p_menuController?.EnableControl(true);
        CallBackMethod?.Invoke();
        Node.IsActive = false;
    }

    public void ClosePanel()
    {
        AudioManager.Play(SoundConfigData.Current.m_CloseBtnX);
        CallBackMethod2?.Invoke(true);
        Input.MultiTouch = false;
        p_menuController?.EnableControl(true);
        m_ParentGate.LetGo();
        m_ParentGate.ResetValue();
        Node.IsActive = false;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}
