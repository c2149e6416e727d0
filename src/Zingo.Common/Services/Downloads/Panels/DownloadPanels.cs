/*
 * Builds the node trees of the download panels and wires their parts into the components that
 * drive them. AddPools makes one pool for the full screen and one for items, and fills each with
 * inactive panels, which the pools count as free. The larger panels share AddDisc and AddRing,
 * while the badge has a simpler bar of its own; Disc and Symbol draw the pieces of them all.
 * Pieces are added from back to front, so the order of the Add calls matters.
 */
namespace Zingo.Common;

/// <summary>Builds the overlay's download panels, one of each kind, for their pools to hand out and copy.</summary>
static class DownloadPanels
{
    /// <summary>Where the wheel stands on the full screen, beside the picture of what is coming.</summary>
    static readonly Vector2 WheelPlace = new(430, 130);

    const string Folder = "services/";
    const float Round = float.PositiveInfinity, WheelSize = 720, HubSize = 330, ItemSize = 150, BadgeSize = 120;

    public static void AddPools(Node manager)
    {
        var full = manager.Add("DLCFullContentManagerPanel").Stretch();
        AddFullPanel(full.Add("DLCFullContentPanel").Inactive().Stretch());
        var single = manager.Add("DLCSingleContentManagerPanel").Stretch();
        // A pool can be asked for a panel by its exact type, so each kind needs its own panel
        // here, though all three are built alike.
        AddItemPanel(single.Add("DLCSingleContentPanelV2"), new());
        AddItemPanel(single.Add("DLCTVContentPanel"), new CDLCTVContentPanel());
        AddItemPanel(single.Add("DLCPaintContentPanel"), new CDLCPaintContentPanel());
        AddBadge(single.Add("DLCSingleContentPanel").Inactive());
        // The pools go on after their panels, because a pool's Init lists the panels it finds
        // below it.
        manager.With(new CUnlockContentManagerPanel
        {
            m_DLCFullContentManagerPanel = full.Attach<CProgressManagerPanel>(),
            m_DLCSingleContentManagerPanel = single.Attach<CProgressManagerPanel>(),
        });
    }

    static void AddFullPanel(Node node)
    {
        node.RoundButton("BackBtn", Icon.Back, Corner.TopLeft);
        // Added before the ring's node, and the rudder before the disc, so that the rudder lies at
        // the back and the ring on top.
        var section = node.Add("MainSection").At(WheelPlace);
        var rudder = section.Add("Rudder").Size(WheelSize, WheelSize).Image(Folder + "rudder");
        var ring = AddRing(node.Add("FillBar").At(WheelPlace), new CRadialFillBarFullContentPanel(), HubSize);
        // Hung on the ring's own node and not on its "Progress" child, so the texts can stay when
        // EnableProgressPanel hides the ring.
        var info = ring.m_InfoGO = ring.Node.Add("Info").At(0, -490).Panel(600, 220);
        ring.m_IndicatorTxt = info.Add("IndicatorTxt").At(0, 48).Size(520, 110).Words("", 88).Require<TextView>();
        ring.m_DescriptionTxt = info.Add("DescriptionTxt").At(0, -34).Size(520, 70)
            .Words("", 50, color: Palette.Ink.WithAlpha(0.7f)).Require<TextView>();
        node.With(new CDLCFullContentPanel { m_RudderGO = rudder, m_MainSection = AddDisc(section, HubSize), m_FillBar = ring });
    }

    static void AddItemPanel(Node node, CDLCSingleContentPanelV2 panel)
    {
        // Inactive, as the pool hands out only inactive panels and would otherwise copy this one
        // at the first request.
        panel.m_MainSection = AddDisc(node.Inactive().With(panel).Add("MainSection"), ItemSize);
        panel.m_FillBar = AddRing(node.Add("FillBar"), new CRadialFillBarSingleContentPanelV2(), ItemSize);
    }

    static void AddBadge(Node node)
    {
        var bar = node.Add("FillBar");
        // The rim measures 139.2 against the bar's 120, which leaves a white edge of 9.6 all
        // round.
        Disc(bar, "Rim", BadgeSize * 1.16f, Color.White);
        Disc(bar, "BarBG", BadgeSize, Palette.Sky.Lighter(0.6f));
        // This is what is left to load: its amount shrinks as the download goes on and uncovers
        // the paler disc beneath. Revealed anticlockwise, it leaves a gap that grows clockwise.
        var left = Disc(bar, "Loading", BadgeSize, Palette.Sea);
        left.Reveal = Reveal.Anticlockwise;
        Disc(bar, "Center", BadgeSize / 2, Color.White);
        var error = node.Add("Error").Inactive().Size(150, 150).Image(ButtonPictures.Blank(Palette.Red)).Untouchable();
        Symbol(error, "Mark", Sprite.Named(Folder + "alert"), BadgeSize);
        // The mark alone tells a parent nothing of what went wrong: a word under it does.
        var word = error.Add("Word").At(0, -112).Panel(300, 60, cornerRadius: 30).Untouchable();
        node.With(new CDLCSingleContentPanel
        {
            m_ErrorTxt = word.Add("Text").Size(270, 48).Words("", 34, color: Palette.Red).Require<TextView>(),
            m_FillBar = bar.Attach(new CRadialFillBarSingleContentPanel { m_LoadingImg = left }),
            m_DoneCheckGO = node.Add("DoneCheck").Inactive().Size(150, 150).Image(Icon.Check.Button()).Untouchable(),
            m_ErrorGO = error,
        });
    }

    static CMainSectionPanel AddDisc(Node node, float size)
    {
        // Sizes follow from that of the disc: at 150 the rim is 171, an edge of 10.5, and the
        // shadow sits 7.5 lower.
        var section = node.Attach<CMainSectionPanel>();
        Disc(node, "Shadow", size * 1.14f, Palette.Ink.WithAlpha(0.16f)).Node.At(0, -size * 0.05f);
        Disc(node, "Rim", size * 1.14f, Color.White);
        // Clear until SetBGColor gives it the colour of the panel's state.
        section.m_BGImg = Disc(node, "BG", size, Color.Clear);
        // Symbol makes its node untouchable, so this icon has to be made touchable again; it is
        // the only piece of the disc that takes a tap.
        section.m_DownloadIconGO = Symbol(node, "DownloadIcon", Icon.Download.Symbol(), size).Touchable(size / 4)
            .OnTap(section.OnClickDownload).Pulse(0.06f, 1.2f);
        section.m_DoneIconGO = Symbol(node, "DoneIcon", Icon.Check.Symbol(), size);
        section.m_ErrorIconGO = Symbol(node, "ErrorIcon", Sprite.Named(Folder + "alert"), size);
        return section;
    }

    static T AddRing<T>(Node node, T bar, float size) where T : CRadialFillBarSingleContentPanelV2
    {
        // Everything drawn goes below this one node, so that EnableProgressPanel switches the
        // whole ring at once.
        var progress = bar.m_ProgressGO = node.Add("Progress");
        bar.m_BGImg = Disc(progress, "BG", size * 0.9f, Color.Clear);
        Disc(progress, "Groove", size * 0.8f, Color.White.WithAlpha(0.25f));
        bar.m_LoadingImg = Disc(progress, "Loading", size * 0.8f, Palette.Sun);
        bar.m_LoadingImg.Reveal = Reveal.Clockwise;
        // Covers the middle of the filling disc and so turns it into a ring: at size 330 the discs
        // measure 264 and 165, which leaves a band 49.5 wide. SetBGColor gives it the same colour
        // as the background, so that it looks like a hole.
        bar.m_CenterImg = Disc(progress, "Center", size * 0.5f, Color.Clear);
        Symbol(progress, "Arrow", Icon.Down.Symbol(), size * 0.5f).Bob(size * 0.025f, 0.9f);
        return node.Attach(bar);
    }

    /// <summary>
    /// A square plate with unlimited corner rounding, which makes it a circle.
    /// </summary>
    static Image Disc(Node parent, string name, float size, Color color) =>
        parent.Add(name).Size(size, size).Plate(color, Round).Untouchable().Require<Image>();

    /// <summary>
    /// At 0.66 of the diameter the square picture fits inside the disc, corners included: on a disc
    /// of 150 it is 99 wide and about 140 across its diagonal.
    /// </summary>
    static Node Symbol(Node parent, string name, Sprite symbol, float discSize) =>
        parent.Add(name).Size(new Vector2(discSize * 0.66f)).Image(symbol).Untouchable();
}
