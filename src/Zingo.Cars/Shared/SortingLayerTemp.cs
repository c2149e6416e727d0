namespace Zingo.Cars;

/// <summary>Moves everything its object and those below it draw onto a sorting layer named by the scene, keeping their orders.</summary>
public sealed class SortingLayerTemp : Component
{
    /// <summary>Puts every figure and picture of the object on the layer of that name.</summary>
    public void Set_Layer(string layerName)
    {
        foreach (var visual in Node.AllInChildren<Visual>(includeInactive: true))
            visual.SortingLayer = layerName;
    }
}
