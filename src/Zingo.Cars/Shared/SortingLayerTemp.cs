namespace Zingo.Cars;

/// <summary>Moves everything its object and those below it draw onto a sorting layer named by the scene, keeping their orders.</summary>
public sealed class SortingLayerTemp : Component
{
    /// <summary>The layers a scene may name, the first of the pack's sorting layers.</summary>
    public enum Layer { cloud0, Background, Background2, cloud, BGchild1, Neck, SpineCharacter, Mask1, mask2, Shadow0, Square, Shadow, Spine, Item, UI }

    /// <summary>The layer its figures are put on when the scene starts; none leaves them where they are.</summary>
    public Layer? NameLayer;

    protected override void OnFirstFrame()
    {
        if (NameLayer is { } layer)
            Set_Layer(layer.ToString());
    }

    /// <summary>Puts every figure and picture of the object on the layer of that name.</summary>
    public void Set_Layer(string layerName)
    {
        foreach (var visual in Node.AllInChildren<Visual>(includeInactive: true))
            visual.SortingLayer = layerName;
    }
}
