namespace Zingo.Hub.ShapeUfo;

/// <summary>Dims an object of the shape games while its content is not available.</summary>
public sealed class CShapeContentHandler : Component, IContentHandler
{
    public Vector3 m_UIScale = Vector3.One;

    Node? m_DimGO;

    public Node? GetContentFollower() => Node;

    public Vector3 GetUIContentScale() => m_UIScale;

    public void CachedUIContent(Node panel) { }

    public bool DoCacheUIContent() => false;

    public void EnableContent(bool enable) => m_DimGO?.IsActive = !enable;

    protected override void OnCreated()
    {
        m_DimGO = Node.Find("BlockScreen");
        EnableContent(true);
    }
}
