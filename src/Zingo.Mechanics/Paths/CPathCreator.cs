namespace Zingo.Mechanics.Paths;

/// <summary>One stroke of a figure in the themed stage: its points in the world, and the nodes they may be built from.</summary>
public sealed class CPathCreator : Component
{
    public List<CCurveLine> p_NodeList = [];
    public List<Vector2> p_PointPosList = [];

    /// <summary>Whether the nodes go when play begins; the points stay.</summary>
    public bool p_RemovePath;

    protected override void OnCreated()
    {
        if (!p_RemovePath)
            return;
        Node.Descendants().ForEach(node => node.Destroy());
        p_NodeList.Clear();
    }
}
