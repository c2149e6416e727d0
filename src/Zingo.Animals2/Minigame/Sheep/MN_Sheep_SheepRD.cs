namespace Zingo.Animals2;

/// <summary>Every picture of one sheep, its figure and its haircuts, so that they move to one sorting layer together.</summary>
public sealed class MN_Sheep_SheepRD : Component
{
    /// <summary>The figure and the parts of it drawn at orders of their own.</summary>
    public List<Visual> m_ListMeshRD = [];
    public List<SpriteView> m_ListSpriteRD = [];

    /// <summary>The figure, and every haircut that shows, go to the layer; hidden haircuts keep theirs.</summary>
    public void SetLayerName(string layer)
    {
        foreach (var figure in m_ListMeshRD)
            figure.SortingLayer = layer;
        foreach (var sprite in m_ListSpriteRD)
        {
            if (sprite.Node.IsActiveInScene)
                sprite.SortingLayer = layer;
        }
    }
}
