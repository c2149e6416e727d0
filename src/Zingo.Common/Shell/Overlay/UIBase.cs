namespace Zingo.Common;

/// <summary>A screen or dialog that its controller finds by name.</summary>
public abstract class UIBase : Component, IPanelBase
{
    public abstract UIEnum.PANEL_NAME Name { get; }

    public virtual Node? GetPanelObject() => null;
}

/// <summary>A panel with a name.</summary>
public interface IPanelBase
{
    UIEnum.PANEL_NAME Name { get; }

    Node? GetPanelObject();
}

/// <summary>The names of dialogs.</summary>
public static class UIEnum
{
    /// <summary>The dialogs that are found by name.</summary>
    public enum PANEL_NAME { DIALOG_MESSAGE, DIALOG_VERIFY }
}
