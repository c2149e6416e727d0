/*
 * Places its trash at a random spot inside its hit box, hands it the zone's layers, and marks the
 * zone as taken until the bot has swum down. ShowTrash relies on the bounds and layers that
 * OnFirstFrame stores.
 */
namespace Zingo.Common;

/// <summary>A patch of open sea in which one piece of trash at a time may float.</summary>
public sealed class SpawnTrashZone : Component
{
    public Menu_Item_Trash itemTrash = null!;
    public string layerName = SortingLayers.Default, botJumpLayerName = SortingLayers.Default;
    public int sortingOrder, botJumpSortingOrder;

    Vector2 leftRight, topDown;

    /// <summary>
    /// Stays true after HideTrash; only Free clears it, on the first frame and when the dive is
    /// complete.
    /// </summary>
    public bool IsActiveTrash { get; private set; }

    public void ShowTrash()
    {
        IsActiveTrash = true;
        itemTrash.Node.At(Rand.Range(leftRight.X, leftRight.Y), Rand.Range(topDown.X, topDown.Y));
        itemTrash.ShowTrash();
        itemTrash.SetTrashLayer(sortingOrder, layerName);
        itemTrash.SetBotLayer(sortingOrder, layerName);
    }

    public void HideTrash() => itemTrash.HideTrash();

    protected override void OnFirstFrame()
    {
        Free();
        itemTrash.SaveLayer(sortingOrder, layerName, botJumpSortingOrder, botJumpLayerName);
        itemTrash.OnCompleteSwimDown += Free;
        // Bounds are measured from the centre: a box of 6 by 4 gives -3 to 3 across and -2 to 2 in
        // height.
        var half = Node.Require<HitBox>().Size / 2;
        (leftRight, topDown) = (new(-half.X, half.X), new(-half.Y, half.Y));
    }

    void Free()
    {
        IsActiveTrash = false;
        HideTrash();
    }
}
