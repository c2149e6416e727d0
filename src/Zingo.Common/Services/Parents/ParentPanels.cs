namespace Zingo.Common;

/// <summary>Builds the two panels behind the parental gate, as cards on a calm beach.</summary>
static partial class ParentPanels
{
    const float BarHeight = 210, TextSize = 56, Round = float.PositiveInfinity;

    /// <summary>Adds both panels, hidden, on a canvas of their own, and hands them to the island's corner.</summary>
    public static void AddTo(Stage stage, CMainMenuUI corner)
    {
        var canvas = stage.Canvas("ParentCanvas");
        corner.m_SettingUIPanel = AddSettings(canvas, new() { OnDisplayContactUs = corner.OpenContactUs });
        corner.m_ContatcUsUIPanel = AddContactForm(canvas, new() { OnClosePanel = corner.CloseContactUs });
    }

    static Node AddPage(Node canvas, string name, CBaseUIPanel panel)
    {
        var page = canvas.Add(name).Inactive().Stretch().With(panel)
            .Image(Sprite.Gradient(100, 100, Color.Hex("#8fdcfb"), Color.Hex("#e6f8ff")), SpriteFill.Stretch);
        var shore = page.Add("Shore").Anchor(Corner.Bottom, 0, Screen.Pick(230, 150, 150));
        shore.Strip("cloud-bank", 136, 0.7f, speed: -4);
        shore.Band("Water", 150, -20, Color.Hex("#4fcbe9"));
        shore.Band("Sand", 40, -300, Color.Hex("#ffe3a1"));
        shore.Strip("surf", 10, speed: 8).Bob(8, 5);
        shore.Prop("palm", 60 - Screen.Width / 2f, -130, 1.1f).Sway(1.2f);
        shore.Prop("palm", Screen.Width / 2f - 10, -130, 1).Mirrored().Sway(1.2f);
        return page;
    }

    static SlidingPart AddCloseButton(Node parent, CBaseUIPanel panel, Icon icon, Corner corner, Action close) => new(panel,
        parent.Add("CloseBtn").Anchor(corner, corner == Corner.TopLeft ? 110 : -110, -110).RoundButton(icon, 150).OnTap(close));

    /// <summary>The white pill at the top of a page.</summary>
    static Node AddPill(Node parent, string name, float width) =>
        parent.Add(name).Anchor(Corner.Top, 0, -112).Panel(width, 150, Color.White, cornerRadius: 150);

    static Node Says(this Node node, string key, float size = TextSize, Corner alignment = Corner.Left, Color? color = null) =>
        node.Words("", size, alignment, color).Localized(key);

    /// <summary>A coloured button with a symbol before its words.</summary>
    static Node SymbolButton(this Node node, Icon icon, string key, Color color, float width, Action action)
    {
        const float height = 150;
        node.WordButton("", color, width, height).OnTap(action)["Text"].Stretch(new Insets(140, 14, 50, 32)).Localized(key);
        node.Add("Symbol").Anchor(Corner.Left, 95, 10).Size(80, 80).Image(icon.Symbol());
        return node;
    }
}
