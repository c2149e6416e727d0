/*
 * Gives a download's panel its scale and a parent, the node found as "ContentFollower";
 * EnableContent is empty, so the page looks the same whether content is enabled or not.
 */
namespace Zingo.Hub.Painting;

/// <summary>Shows a download's progress on a page of the list.</summary>
public sealed class CPaintContentHandler : Component, IContentHandler
{
    public Vector3 m_UIContentScale = Vector3.One;
    public bool m_DoCachedUIContent;

    public Node? GetContentFollower() => Node.Find("ContentFollower");

    public Vector3 GetUIContentScale() => m_UIContentScale;

    public void CachedUIContent(Node panel) => panel.SetParent(GetContentFollower());

    public bool DoCacheUIContent() => m_DoCachedUIContent;

    public void EnableContent(bool enable) { }
}
