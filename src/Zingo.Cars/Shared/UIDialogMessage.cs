using Zingo.Mechanics.Bars;

namespace Zingo.Cars;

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

    /// <summary>Places the dialog under a UI node.</summary>
    public static Node Make(Node parent, bool hideOnStart = true)
    {
        var node = parent.Add(UIManager.DialogMessageName);
        Build(node, hideOnStart);
        return node;
    }

    internal static void Build(Node node, bool hideOnStart)
    {
        node.Stretch().Dim().Sounds(UIScreenMain.Sounds);
        var card = node.Add("Card").Anchor(Corner.Center).Panel(1000, 620);
        card.Add("Car").Anchor(Corner.BottomLeft, 250, 80).Rig(CarRigs.Of(CAR_TYPE.POLICE_CAR), "Idle", height: 260);
        var text = card.Add(TextName).Anchor(Corner.Center, 170, 50).Size(560, 260).Words("", 72);
        var dialog = new UIDialogMessage { p_txt = text.Require<TextView>(), p_hideOnStart = hideOnStart };
        card.Add(ButtonName).Anchor(Corner.Bottom, 150, 40).RoundButton(Icon.Check).OnTap(dialog.OnClickButton);
        node.With(dialog);
    }

    protected override void OnFirstFrame()
    {
        if (p_cacheDialog && UIManager.Instance is { } manager)
            manager.CachUI(p_dialog.ToString(), Node);
        if (p_hideOnStart)
            Node.IsActive = false;
    }
}

/// <summary>
/// The message that a scene's <see cref="UIManager"/> makes when the scene has none. It does not hide on its first frame,
/// which would take away the message it was made for.
/// </summary>
sealed class UIDialogMessageTemplate() : Template(UIManager.DialogPath + UIManager.DialogMessageName)
{
    protected override void Build(Node root) => UIDialogMessage.Build(root, hideOnStart: false);
}
