/*
 * Looks up three nodes by name on creation, then offers one as the parent for a panel and switches
 * the other two, so that either the play button or the dimming is active.
 */
namespace Zingo.Hub.Tv;

/// <summary>Places the download panel of a TV category, and dims the picture while its films cannot be played.</summary>
public sealed class CScreenTVContentHandler : Component, IContentHandler
{
    public Vector3 m_UIContentScale = Vector3.One;
    public bool m_DoCachedUIContent;

    Node? m_ContentFollowerGO, m_PlayBtnGO, m_DimGO;

    public Node? GetContentFollower() => m_ContentFollowerGO;

    public Vector3 GetUIContentScale() => m_UIContentScale;

    public void CachedUIContent(Node panel)
    {
        // With no follower node the panel keeps the parent it has.
        if (m_ContentFollowerGO is not null)
            panel.SetParent(m_ContentFollowerGO);
    }

    public bool DoCacheUIContent() => m_DoCachedUIContent;

    public void EnableContent(bool enable)
    {
        m_PlayBtnGO?.IsActive = enable;
        m_DimGO?.IsActive = !enable;
    }

    protected override void OnCreated() => (m_ContentFollowerGO, m_PlayBtnGO, m_DimGO) =
        (Node.FindDeep("ContentFollower"), Node.FindDeep("PlayBtn"), Node.FindDeep("Dim"));
}
