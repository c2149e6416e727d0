namespace Zingo.Common;

/// <summary>Places the download panel of a bot game's button, and dims the button while the game cannot be played.</summary>
public sealed class CFeatureGameContentHandler : Component, IContentHandler
{
    public Vector3 m_UIContentScale = Vector3.One;

    Node? m_ContentFollowerGO, m_DimGO;
    Button? m_ContentBtn;

    public Node? GetContentFollower() => m_ContentFollowerGO;

    public Vector3 GetUIContentScale() => m_UIContentScale;

    public void CachedUIContent(Node panel) { }

    public bool DoCacheUIContent() => false;

    public void EnableContent(bool enable)
    {
        m_DimGO?.IsActive = !enable;
        m_ContentBtn?.IsInteractable = enable;
    }

    protected override void OnCreated() =>
        (m_ContentFollowerGO, m_DimGO, m_ContentBtn) = (Node.Find("ContentFollower"), Node.Find("Dim"), Get<Button>());
}
