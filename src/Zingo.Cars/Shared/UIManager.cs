using Zingo.Mechanics.Bars;

namespace Zingo.Cars;

/// <summary>
/// A vehicles scene's way to its dialogs: those it has been given or has made, by name, and the message dialog, made under
/// <see cref="p_dialogRoot"/> the first time a message is asked for. One to a scene: a second one takes itself away.
/// </summary>
public sealed class UIManager : Component
{
    public enum SCREEN { MAIN }

    public enum DIALOG { MESSAGE, VERIFY }

    public const string DialogPath = "UI/Dialog/", DialogMessageName = "UIDialogMessage";

    static readonly Slot<UIManager?> instance = new();

    public static UIManager? Instance => instance.Value;

    /// <summary>Where dialogs made by the manager go; without it a message asked for shows nothing.</summary>
    public Node? p_dialogRoot;

    /// <summary>The screens and dialogs by the name of their <see cref="SCREEN"/> or <see cref="DIALOG"/>.</summary>
    public Dictionary<string, Node> UICache { get; } = [];

    protected override void OnCreated()
    {
        if (instance.Value is { IsDestroyed: false })
            Node.Destroy();
        else
            instance.Value = this;
    }

    protected override void OnFirstFrame() => p_dialogRoot?.IsActive = true;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>Keeps a screen or dialog under a name, in place of one kept under it before.</summary>
    public void CachUI(string key, Node ui) => UICache[key] = ui;

    /// <summary>Shows the message dialog with the words and what its button does after it has put the dialog away.</summary>
    public void ShowMessage(string message, Action? onClick)
    {
        var key = nameof(DIALOG.MESSAGE);
        if (!UICache.TryGetValue(key, out var dialog) || !dialog.IsAlive())
        {
            if (p_dialogRoot is null)
                return;
            dialog = UIDialogMessage.Make(p_dialogRoot);
            CachUI(key, dialog);
        }
        dialog.Get<UIDialogMessage>()?.ShowMessage(message, onClick);
    }
}

/// <summary>
/// The vehicles' message: a card over the dimmed scene with the police car, the words and a tick that puts it away. A dialog
/// placed in a scene waits hidden and, if <see cref="p_cacheDialog"/>, is kept by the scene's <see cref="UIManager"/>.
/// </summary>
public sealed class UIDialogMessage : MessageDialog
{
    public const string ButtonName = "OkBtn", TextName = "Text";

    public UIManager.DIALOG p_dialog = UIManager.DIALOG.MESSAGE;
    public bool p_hideOnStart = true, p_cacheDialog = true;

    public override UIEnum.PANEL_NAME Name => UIEnum.PANEL_NAME.DIALOG_MESSAGE;

    public override Node? GetPanelObject() => Node;

    /// <summary>
    /// Makes the dialog under a UI node. One made to show a message at once does not hide on its first frame, which would
    /// take away the message it was made for.
    /// </summary>
    public static Node Make(Node parent, bool hideOnStart = false)
    {
        parent.Sounds(CarsButtons.Sounds);
        var node = parent.Add(UIManager.DialogMessageName).Stretch().Dim();
        var card = node.Add("Card").Anchor(Corner.Center).Panel(1000, 620);
        card.Add("Car").Anchor(Corner.BottomLeft, 250, 80).Rig(CarRigs.Of(CAR_TYPE.POLICE_CAR), "Idle", height: 260);
        var text = card.Add(TextName).Anchor(Corner.Center, 170, 50).Size(560, 260).Words("", 72);
        var dialog = new UIDialogMessage { p_txt = text.Require<TextView>(), p_hideOnStart = hideOnStart };
        card.Add(ButtonName).Anchor(Corner.Bottom, 150, 40).RoundButton(Icon.Check).OnTap(dialog.OnClickButton);
        node.With(dialog);
        return node;
    }

    protected override void OnFirstFrame()
    {
        if (p_cacheDialog && UIManager.Instance is { } manager)
            manager.CachUI(p_dialog.ToString(), Node);
        if (p_hideOnStart)
            Node.IsActive = false;
    }
}
