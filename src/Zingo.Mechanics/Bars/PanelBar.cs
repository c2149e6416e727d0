namespace Zingo.Mechanics.Bars;

/// <summary>
/// A pack's top bar with its register of named panels: the parts of a scene add their panels to the bar, and open and
/// close them by name through it. A panel that has gone with its node is passed over; the first live one of a name counts.
/// </summary>
public abstract class PanelBar : Component
{
    public List<Node>? panelList;

    public void AddPanel(Node panel)
    {
        panelList ??= [];
        if (!panelList.Contains(panel))
            panelList.Add(panel);
    }

    public void RemovePanel(Node panel) => panelList?.Remove(panel);

    public void RemoveAllPanel() => panelList?.Clear();

    /// <summary>The first live panel of that name, or none.</summary>
    public Node? OnGetPanel(string name) => panelList?.Find(panel => panel.IsAlive() && panel.Name == name);

    /// <summary>Shows the first panel of that name and returns it; none is shown when there is no such panel.</summary>
    public Node? OnShowPanel(string name)
    {
        var panel = OnGetPanel(name);
        panel?.IsActive = true;
        return panel;
    }

    public void OnHidePanel(string name) => OnGetPanel(name)?.IsActive = false;

    public void OnHideAllPanel() => panelList?.Where(panel => panel.IsAlive()).ToList().ForEach(panel => panel.IsActive = false);
}
