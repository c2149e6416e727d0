namespace Zingo.Numbers;

/// <summary>
/// For parents: which version and build of the game this is, on a card over the settings, with a cross to close it. The
/// settings' info button opens it through the bar, which knows it by its name.
/// </summary>
public sealed class BuildVersionPanel : Component
{
    public const string PanelName = nameof(UIPanelName.BuildVersionPanel), TextName = "VersionText", CloseName = "CloseBtn";

    /// <summary>Over the settings' panel, which stands over the bar.</summary>
    const int CanvasOrder = 900;

    public TextView m_Text = null!;

    /// <summary>The words on the card: the version, then the build.</summary>
    public static string Words => $"Version {BUILD_VERSION_GENERATED.CONFIG_VERSION}\nBuild {BUILD_VERSION_GENERATED.BUILD_ID}";

    protected override void OnEnabled() => m_Text.Text = Words;

    /// <summary>Shows the scene bar's panel, when the scene has a bar.</summary>
    public static void Open()
    {
        AudioManager.Play(SoundConfigData.Current.m_Choose_Menu_Number);
        UIController_Pomby123_New.Instance?.OnShowPanel(PanelName);
    }

    public void ProcessClickClose()
    {
        AudioManager.Play(SoundConfigData.Current.m_CloseBtnX);
        Node.IsActive = false;
    }

    /// <summary>Builds the panel, hidden, on a canvas of its own, and gives it to the bar.</summary>
    public static BuildVersionPanel Build(Stage stage, UIController_Pomby123_New bar)
    {
        const float CardWidth = 1100, CardHeight = 520;
        var root = stage.Canvas(PanelName).Order(CanvasOrder).Inactive();
        var panel = new BuildVersionPanel();
        root.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.55f)).OnTap(panel.ProcessClickClose);
        var card = root.Add("Card").Anchor(Corner.Center).Size(CardWidth, CardHeight).Plate(Palette.Cream, 60);
        card.Add("Icon").Anchor(Corner.Top, 0, -110).Size(150, 150).Image(Icon.Info.Button(Palette.Sky));
        panel.m_Text = card.Add(TextName).Anchor(Corner.Center, 0, -70).Size(CardWidth - 120, 200)
            .Label(Words, new TextStyle { Size = 56, Color = Palette.Ink }).Require<TextView>();
        card.Add(CloseName).Anchor(Corner.TopRight, -20, -20).RoundButton(Icon.Close, 130).OnTap(panel.ProcessClickClose);
        bar.AddPanel(root.With(panel));
        return panel;
    }
}
