/*
 * Fills the pools once, through InitPools, and hands out idle members on request. Nothing is
 * created later, so a getter returns null when its kind is used up, and callers must expect that.
 * Trash has no pool here: SpawnTrash wakes it in a zone that is free.
 */
namespace Zingo.Common;

// The pools of the sea's visitors, and the places where trash floats.
public sealed partial class MenuDataManager
{
    const int FewerWaves = 10;

    public List<SpawnTrashZone> spawnZones = [];
    public List<Menu_Fish> fishTemplates = [];
    public List<Menu_Wave> waveTemplates = [];
    public Menu_Turtle turtleTemplate = null!;
    public Menu_Cloud cloudTemplate = null!;
    public Menu_Weather_BlackCloud blackCloudObject = null!;
    public Menu_Weather_Sun sunObject = null!;
    public Menu_Weather_WhiteCloud_RainBow rainbowObject = null!;
    public float showTrashTime;
    public int poolSize = 20;

    public List<Menu_Wave> wavePool = [];
    public List<Menu_Fish> fishPool = [];
    public List<Menu_Turtle> turtlePool = [];
    public List<Menu_Cloud> cloudPool = [];

    /// <summary>
    /// Only finds the fish and does not reserve it: until isActive is set, a second call returns
    /// the same one.
    /// </summary>
    public Menu_Fish? GetFishFromPool(string kind) => fishPool.Find(fish => fish.groupFishId == kind && !fish.isActive);

    public Menu_Wave? GetWaveFromPool(string kind) => wavePool.Find(wave => wave.waveId == kind && !wave.isActive);

    public Menu_Turtle? GetTurtleFromPool() => turtlePool.Find(static turtle => !turtle.isActive);

    public void SpawnTrash()
    {
        if (spawnZones.FindAll(static zone => zone.Node.IsActiveInScene && !zone.IsActiveTrash) is [_, ..] free)
            Rand.Pick(free).ShowTrash();
    }

    void InitPools()
    {
        // With the default poolSize of 20 this makes 10 of each wave, 20 of each fish, 10 turtles
        // and 20 clouds.
        wavePool = Copies(waveTemplates, poolSize - FewerWaves);
        fishPool = Copies(fishTemplates, poolSize);
        turtlePool = Copies([turtleTemplate], poolSize / 2);
        cloudPool = Copies([cloudTemplate], poolSize);
    }

    /// <summary>
    /// The count applies to each template, not to the whole pool. Math.Max guards against a
    /// poolSize below FewerWaves, since Enumerable.Repeat throws on a negative count.
    /// </summary>
    List<T> Copies<T>(List<T> templates, int each) where T : Drifter =>
    [
        .. templates.SelectMany(template => Enumerable.Repeat(template, Math.Max(0, each)))
            .Select(template => Node.Add(template.Node.CopyDormant().Inactive()).Require<T>()),
    ];
}
