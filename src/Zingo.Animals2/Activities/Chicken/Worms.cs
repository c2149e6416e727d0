using static Zingo.Animals2.NameAnimCollection.Chicken;

namespace Zingo.Animals2;

/// <summary>A worm that comes up out of the lawn for the hen to eat; ready once it is all the way up.</summary>
public sealed class WormData : Component
{
    public WormManager manager = null!;
    public RigView skeAnim = null!;
    public RigView meshRenderer = null!;
    public ActivityObject item = null!;

    /// <summary>Where the hen stands to eat it, on either side.</summary>
    public Node? stopLeft, stopRight;

    public bool hideWhenStart = true;

    protected override void OnFirstFrame()
    {
        skeAnim.Completed += _ => Completed(skeAnim.Animation);
        if (hideWhenStart)
            Node.IsActive = false;
    }

    void Completed(string? name)
    {
        if (name == nameof(WORM_ANIMS.Chicken_Eat_Giun_Up))
        {
            item.isReady = true;
            ChangeAnim(nameof(WORM_ANIMS.Chicken_Eat_Giun_Wait), loop: true);
        }
        else if (name == nameof(WORM_ANIMS.Chicken_Eat_Giun_Lost))
        {
            Node.IsActive = false;
        }
    }

    public void ChangeAnim(string name, bool loop)
    {
        skeAnim.TimeScale = 1;
        skeAnim.Play(name, loop);
    }

    /// <summary>Back to the spawner, to come up again somewhere.</summary>
    public void ReturnPool() => Node.SetParent(manager.Node, keepWorldPose: true);
}

/// <summary>
/// Brings the worms up one at a time, every <see cref="spawnTime"/> seconds while at most one is out, at a place drawn from
/// those that stand ready.
/// </summary>
public sealed class WormManager : Component
{
    public ChickenController controller = null!;
    public List<ActivityObject> items = [];

    /// <summary>The places where worms come up; each has a child, and may have an area in which the worm comes up anywhere.</summary>
    public List<Node> positons = [];

    /// <summary>The areas of the places that have one.</summary>
    public Dictionary<Node, Rect> areas = [];

    public float spawnTime = 10;

    protected override void OnFirstFrame() => Run(SpawnFood());

    public IEnumerable<Wait> SpawnFood()
    {
        while (true)
        {
            yield return Wait.Seconds(spawnTime);
            if (CountActive() > 1 || items.Find(item => !item.Node.IsActive) is not { } item || RandomPos() is not { } place)
                continue;
            item.isReady = false;
            item.Node.IsActive = true;
            var worm = item.Require<WormData>();
            if (areas.TryGetValue(place, out var area))
            {
                item.Node.Position = Rand.In(area).WithZ(0);
                item.Node.LocalScale = controller.FindChickenScaleRatio(item.Node.Position).WithZ(1) * wormScale;
            }
            else
            {
                item.Node.Position = place.Position;
            }
            item.Node.LocalEulerAngles = place.LocalEulerAngles;
            item.Node.SetParent(place, keepWorldPose: true);
            worm.ChangeAnim(nameof(WORM_ANIMS.Chicken_Eat_Giun_Up), loop: false);
        }
    }

    /// <summary>The worm's own size at the hen's full size.</summary>
    public float wormScale = 1;

    public int CountActive() => items.Count(item => item.Node.IsActive);

    public Node? RandomPos()
    {
        var ready = positons.Where(place => place.Children.Count > 0).ToList();
        return ready.Count == 0 ? null : ready[Rand.Range(0, ready.Count)];
    }
}
