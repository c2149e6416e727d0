namespace Zingo.Numbers;

/// <summary>A message for the pack's bar: a picture that says it, and one button to confirm, which may stay away.</summary>
public sealed class PanelOneButton : Component
{
    public const string TextName = "TextImg", ConfirmName = "ConfirmBtn", ConfirmTextName = "Text", ConfirmSound = "Click-Approved";

    /// <summary>The picture sits higher over a confirm button than alone.</summary>
    const float TextYWithButton = 70, TextYAlone = -15;

    public Action? m_ConfirmCallback;
    public Node? m_TextImg, m_ConfirmBtn;
    public TextView? m_ConfirmBtnText;

    protected override void OnCreated() => Init();

    /// <summary>Finds the parts that the scene has not set, and binds the confirm button.</summary>
    public void Init()
    {
        m_TextImg ??= Node.FindDeep(TextName);
        m_ConfirmBtn ??= Node.FindDeep(ConfirmName);
        m_ConfirmBtnText ??= m_ConfirmBtn?.FindDeep(ConfirmTextName)?.Get<TextView>();
        m_ConfirmBtn?.OnTap(OnClickConfirm);
    }

    /// <summary>Shows the button or not, and the picture at its own size, above the button when there is one.</summary>
    public void SetPanelInfo(bool showConfirmBtn, Sprite? textSprite, string confirmBtnText)
    {
        m_ConfirmBtn?.IsActive = showConfirmBtn;
        if (m_TextImg is not null && textSprite is not null)
        {
            m_TextImg.Anchor(Corner.Center, m_TextImg.Ui.Position.X, showConfirmBtn ? TextYWithButton : TextYAlone)
                .Size(textSprite.Size.X, textSprite.Size.Y).Image(textSprite);
        }
        m_ConfirmBtnText?.Text = confirmBtnText;
    }

    public void SetBtnCallback(Action callback) => m_ConfirmCallback = callback;

    public void OnClickConfirm()
    {
        AudioManager.Play(ConfirmSound);
        m_ConfirmCallback?.Invoke();
    }

    /// <summary>Builds the panel, hidden, on the bar's canvas: a cream card over a dimmed scene, with a round check button.</summary>
    public static PanelOneButton Build(UIController_Pomby123_New bar)
    {
        const float CardWidth = 1000, CardHeight = 640, ButtonSize = 200;
        var root = bar.Node.Add(nameof(UIPanelName.NotificationOneBtnPanel)).Stretch().Inactive();
        root.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.55f));
        var card = root.Add("Card").Anchor(Corner.Center).Size(CardWidth, CardHeight).Plate(Palette.Cream, 60);
        card.Add(TextName).Anchor(Corner.Center, 0, TextYWithButton).Size(1, 1);
        // A child's button has its symbol and no word; the text is for a caller that has one to give.
        var button = card.Add(ConfirmName).Anchor(Corner.Center, 0, -190).RoundButton(Icon.Check, ButtonSize, Palette.Leaf);
        button.Add(ConfirmTextName).Anchor(Corner.Bottom, 0, -40).Label("", new TextStyle { Size = 48, Color = Palette.Ink });
        bar.AddPanel(root);
        return root.Attach<PanelOneButton>();
    }
}
