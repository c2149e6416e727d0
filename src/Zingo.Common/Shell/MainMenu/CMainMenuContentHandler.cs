/*
 * Looks up the placement node once, on creation, and moves a panel under it whenever
 * CachedUIContent is called. The scale and the caching flag are only handed out to callers here.
 */
namespace Zingo.Common;

/// <summary>Places the download panel of a pack's figure on the island's canvas.</summary>
public sealed class CMainMenuContentHandler : Component, IContentHandler
{
    public Vector3 m_UIContentScale = Vector3.One;
    public bool m_DoCachedUIContent;

    Node? m_ContentFollowerGO;

    public Node? GetContentFollower() => m_ContentFollowerGO;

    public Vector3 GetUIContentScale() => m_UIContentScale;

    public bool DoCacheUIContent() => m_DoCachedUIContent;

    public void CachedUIContent(Node panel)
    {
        // Without a living placement node the panel keeps the parent it has.
        if (m_ContentFollowerGO.IsAlive())
            panel.SetParent(m_ContentFollowerGO);
    }

    public void EnableContent(bool enable) { }

    protected override void OnCreated()
    {
        // Only a missing canvas is logged; a missing placement leaves the field null.
        if (World.Find("MainMenuCanvas") is { } canvas)
            m_ContentFollowerGO = canvas.Find("ContentUnlockCanvas/ContentUnlockPlacement");
        else
            Log.Error("[CMainMenuContentHandler] - Main Menu Canvas GO not found!");
    }
}
