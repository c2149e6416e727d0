namespace Zingo.Hub.Submarine;

/// <summary>One piece of the sea floor, which shows other decorations each time it comes round.</summary>
public sealed class Environment : Component
{
    public const int Big = 1, Small = 2;

    public int id;
    public List<Node> listActiveObject = [];
    public bool randomOnStart;

    public void RandomItem()
    {
        int count = Rand.Range(0, listActiveObject.Count);
        GameUtils.DeactiveAll(listActiveObject);
        GameUtils.ActiveAll(GameUtils.GetListRandom(listActiveObject.Count, count).Select(index => listActiveObject[index]));
    }

    protected override void OnFirstFrame()
    {
        if (randomOnStart)
            RandomItem();
    }
}
