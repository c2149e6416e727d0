namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The rectangle's minigame: it fishes from its jetty with a hook on a line, and the child taps where the hook should go;
/// fish swim across the river in rows, and the third chest reeled in from the river bed ends it.
/// </summary>
/// <remarks>
/// Order of events: the root is switched on after the tracing → one fish at once, then one after another with a pause
/// between → the hook lands its third chest (<see cref="M2_GoldMine"/>) and sets the count → <see cref="MinigameBaseShapes.CallFinish"/>
/// in the next frame. Fish go on swimming until the scene changes.
/// </remarks>
sealed class M2_SpawnFish : MinigameBaseShapes
{
    public const string FishTag = "Fish";

    /// <summary>The rows that fish swim along; a fish starts at one of them, but never at the last.</summary>
    public List<Node> ListDropDummy = [];

    public List<Template> PrefabList = [];
    public Node MainCharacter = null!;
    public int numCatchDone = 10, currentCatchedShape;
    public float minTime = 5, maxTime = 15;
    public bool isSpawning;

    /// <summary>Where the spawned fish go.</summary>
    public Node? Shoal;

    public override Node? GetMainCharacter() => MainCharacter;

    protected override void OnFirstFrame() =>
        Spawn(PrefabList[Rand.Range(0, PrefabList.Count - 1)], Rand.Range(0, ListDropDummy.Count - 1));

    protected override void OnUpdate()
    {
        if (m_isDoneMiniGame)
            return;
        if (!isSpawning)
        {
            isSpawning = true;
            SpawnObject(Rand.Range(0, PrefabList.Count), Rand.Range(minTime, maxTime));
        }
        if (currentCatchedShape >= numCatchDone)
            CallFinish();
    }

    public void SpawnObject(int index, float seconds) => After(seconds, () =>
    {
        Spawn(PrefabList[index], Rand.Range(0, ListDropDummy.Count - 1));
        isSpawning = false;
    });

    /// <summary>A fish at a row: on an odd row it swims right, turned to face that way.</summary>
    Node Spawn(Template template, int row)
    {
        var fish = template.Spawn(Shoal ?? Node);
        fish.Position = ListDropDummy[row].Position with { Z = fish.Position.Z };
        fish.Tag = FishTag;
        foreach (var collider in fish.AllInChildren<Collider>())
            collider.IsTrigger = true;
        fish.Require<Body>().GravityScale = 0;
        bool right = row % 2 == 1;
        fish.Require<M2_SlideObject>().GoRight = right;
        var scale = fish.LocalScale;
        fish.LocalScale = scale with { X = right ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
        return fish;
    }

    public void FinishMinigame() => currentCatchedShape = numCatchDone;

    public void FinishMinigame1() => After(0.5f, CallFinish);

    public void addCatchedShape() => currentCatchedShape++;
}
