namespace Zingo.ShapesColors.Shared;

/// <summary>A group of objects hidden when the scene starts and shown or hidden together.</summary>
sealed class ObjectUtils : Component
{
    public List<Node> p_gameObjs = [];

    protected override void OnFirstFrame() => ShowObject(false);

    /// <summary>True shows the group, false hides it.</summary>
    public void ShowObject(bool hidden)
    {
        foreach (var node in p_gameObjs.Where(node => node.IsAlive()))
            node.IsActive = hidden;
    }
}
