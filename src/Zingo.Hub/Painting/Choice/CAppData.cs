namespace Zingo.Hub.Painting;

/// <summary>What the list of pages hands to the canvas.</summary>
public static class CAppData
{
    static readonly Slot<CPageConfig?> selected = new();

    public static CPageConfig? SelectedPageConfig { get => selected.Value; set => selected.Value = value; }
}
