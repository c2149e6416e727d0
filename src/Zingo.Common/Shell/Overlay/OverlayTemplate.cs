/*
 * Builds the node tree for the overlay: one canvas that carries CZingoUI, with a stretched child
 * for each group of panels. Each child is handed to a method that fills it with banners, download
 * panels, popups, the loading spinner or the gate. The spinner and the banners start inactive.
 * Child names matter, because panel code such as CPopupTwoBtnPanel finds its parts by name.
 */
namespace Zingo.Common;

/// <summary>The overlay's five groups of panels, on a canvas above the scenes and below the curtains.</summary>
sealed partial class OverlayTemplate() : Template(CZingoUI.TemplatePath)
{
    const string Folder = "shell/overlay/";
    const int CanvasOrder = 20000;

    protected override void Build(Node root)
    {
        root.AsCanvas(new() { SortingLayer = "UI", Order = CanvasOrder }).With<CZingoUI>();
        root.Add("NotificationManagerPanel").Stretch().With<CNotificationManagerPanel>().Do(Banners);
        root.Add("UnlockContentManagerPanel").Stretch().Do(DownloadPanels.AddPools);
        root.Add("PopupManagerPanel").Stretch().With<CPopupManagerPanel>().Do(Popups);
        root.Add("LoadingManagerPanel").Stretch().With<CLoadingManagerPanel>().Add("LoadingPanelV1", Spinner);
        root.Add("ParentGateManagerPanel").Stretch().With<CParentGateManagerPanel>().Add("ParentGatePanel", Gate);
    }

    static void Spinner(Node panel)
    {
        panel.Inactive().Stretch().Touchable().With(new CLoadingPanelV1 { m_IconRotateSpeed = -150, m_BGRotateSpeed = 25 });
        panel.Add("BG").Image(Folder + "spinner_back");
        panel.Add("Root").Add("Icon").Image(Folder + "spinner");
    }

    static void Banners(Node manager)
    {
        AddBanner(manager, "NotificationNoBtn", new CNotificationNoBtnPanel(), roomForButtons: 0);
        var asking = AddBanner(manager, "NotificationTwoBtn", new CNotificationTwoBtnPanel(), roomForButtons: 290);
        asking.Add("FirstBtn").Anchor(Corner.Right, -250, -10).Image(Icon.Check.Button()).Size(140, 140).Button();
        asking.Add("SecondBtn").Anchor(Corner.Right, -105, -10).Image(Icon.Close.Button()).Size(140, 140).Button();
    }

    static Node AddBanner(Node manager, string name, Banner banner, float roomForButtons)
    {
        // As wide as leaves the corners free, where the scenes keep their buttons: the island's for parents is the widest.
        const float width = 1100, height = 200, gap = 30;
        // Parks the banner above the top edge of the screen: the offset is 200 + 2 * 30 = 260 and
        // the node is 200 + 30 = 230 high, which leaves its lower edge 30 clear of the screen.
        var node = manager.Add(name).Inactive().Pivot(Corner.Top).Anchor(Corner.Top, 0, height + 2 * gap)
            .Size(width, height + gap);
        // The panel is 30 less high than its node, so moving it down by 15 sets it on the node's
        // lower edge and leaves the whole gap above it.
        node.Add("Panel").Anchor(Corner.Center, 0, -gap / 2).Panel(width, height, cornerRadius: height);
        node.Add("Icon").Anchor(Corner.Left, 115, -6).Size(110, 110).Image("stock/bell");
        // The right inset is 70 without buttons and 70 + 290 = 360 with two, so that the words
        // stop short of them.
        node.Add("ContentTxt").Stretch(new Insets(200, gap + 20, 70 + roomForButtons, 40)).Words("{0}", 54, Corner.Left);
        return node.With(banner);
    }
}
