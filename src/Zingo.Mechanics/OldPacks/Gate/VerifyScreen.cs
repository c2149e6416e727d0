namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// The older packs' parents' gate: made on first use over the scene, it shows the two-hand hold gate with a caller's two
/// actions; passing it runs the first, closing it the second. Several fingers count while it shows, whatever the scene
/// allows, and afterwards the scene's own choice holds again.
/// </summary>
public sealed class VerifyScreen : Component
{
    public const string NodeName = "VerifyScreen";

    static readonly Slot<VerifyScreen?> instance = new();

    public UIDialogParentGate m_ParentGate = null!;

    Action? m_Success, m_Close;
    bool sceneMultiTouch;

    public static VerifyScreen Instance => instance.Value is { IsDestroyed: false } screen ? screen : Make();

    /// <summary>Whether the gate shows, for a scene to leave its touches alone meanwhile.</summary>
    public static bool IsShowing => instance.Value is { IsDestroyed: false } screen && screen.Node.IsActive;

    static VerifyScreen Make()
    {
        var canvas = World.Stage.Canvas(NodeName).Order(900);
        var screen = new VerifyScreen();
        screen.m_ParentGate = UIDialogParentGate.Build(canvas, "Gate", screen.ClosePanel);
        canvas.With(screen);
        instance.Value = screen;
        canvas.IsActive = false;
        return screen;
    }

    protected override void OnCreated() => m_ParentGate.OnSuccess = Passed;

    /// <summary>
    /// Shows the gate; with <paramref name="keepFull"/> cleared a circle empties as soon as its button is let go, so that
    /// only two fingers at once pass it. Closing plays <paramref name="closeSound"/>, "Wrong" unless the pack has its own.
    /// </summary>
    public void ShowVerify(Action? success, Action? close = null, bool keepFull = true, string closeSound = UIDialogParentGate.CloseSound)
    {
        (m_Success, m_Close) = (success, close);
        (m_ParentGate.p_modeFillComplete, m_ParentGate.p_closeSound) = (keepFull, closeSound);
        if (!Node.IsActive)
            sceneMultiTouch = Input.MultiTouch;
        Input.MultiTouch = true;
        Node.IsActive = true;
        m_ParentGate.LetGo();
    }

    void Passed()
    {
        Input.MultiTouch = sceneMultiTouch;
        m_ParentGate.ResetValue();
        Node.IsActive = false;
        m_Success?.Invoke();
    }

    public void ClosePanel()
    {
        Input.MultiTouch = sceneMultiTouch;
        m_ParentGate.CloseDialog();
        m_ParentGate.ResetValue();
        Node.IsActive = false;
        m_Close?.Invoke();
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }
}
