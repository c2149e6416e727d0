/*
 * Moves a download's panel under the row's ContentFollower child, or leaves it where it is when
 * the row has none; the scale and the caching flag are handed out just as they were set.
 */
namespace Zingo.Common;

/// <summary>Keeps a download's panel on its row of the settings' list.</summary>
public sealed class CSettingDownloadContentHandler : Component, IContentHandler
{
    public Vector3 m_UIContentScale = Vector3.One;
    public bool m_DoCachedUIContent;

    public Node? GetContentFollower() => Node.Find("ContentFollower");

    public Vector3 GetUIContentScale() => m_UIContentScale;

    public bool DoCacheUIContent() => m_DoCachedUIContent;

    public void CachedUIContent(Node panel)
    {
        if (GetContentFollower() is { } follower)
            panel.SetParent(follower);
    }

    public void EnableContent(bool enable) { }
}
