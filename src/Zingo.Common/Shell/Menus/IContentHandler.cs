namespace Zingo.Common;

/// <summary>Tells a download where its progress panel goes, and lets it switch the content's button off meanwhile.</summary>
public interface IContentHandler
{
    /// <summary>The node that the panel follows on screen.</summary>
    Node? GetContentFollower();

    Vector3 GetUIContentScale();

    /// <summary>Keeps the panel under the follower.</summary>
    void CachedUIContent(Node panel);

    /// <summary>Whether the panel is to be kept under the follower.</summary>
    bool DoCacheUIContent();

    void EnableContent(bool enable);
}
