/*
 * Brings obstacles and stars in at spawnPoint while the bot rides. UpdateSpawning, called from
 * OnUpdate, asks Spawns whether something is due; SpawnObject then picks a kind and takes the
 * first free piece of its pool, and an obstacle may bring a star above it. When a pool has no free
 * piece, that spawn is dropped, so the lists limit how much is out at once.
 */
using Zingo.Mechanics.Runners;
namespace Zingo.Hub.BotGames.Surfer;

// What comes the bot's way, out of pools whose free members are inactive.
public sealed partial class CSurferBotController
{
    const float TrapDepth = 55, StarHeight = 791, BareChance = 0.35f, CommonItemScale = 0.5f;

    public Node spawnPoint = null!;
    public List<CSurferBot_Trap> traps = [];
    public List<Node> trapsParent = [];
    public List<CSurferBot_Stone> stones = [];

    /// <summary>The sea bots.</summary>
    public List<CSurferBot_SeaBot> mushrooms = [];

    public List<CSurferBot_Star> stars = [];
    public List<CSurferBot_TopicItem> cheeses = [];

    public RunnerSpawns Spawns { get; } = new();

    /// <summary>The kinds of spawn, each as likely as the next.</summary>
    public enum OBJECT_TYPE { BARREL, BARREL2, STONE, SEA_BOT, STAR_1, STAR_2 }

    public void SpawnObject()
    {
        var point = spawnPoint.Position;
        // Of six equal kinds, two are barrels from the one pool and two are stars, which fall to
        // the default. With pieces and topic items to hand, 2/6 + 4/6 * 0.65, or about 77 in 100
        // spawns, bring a star.
        switch (Rand.Pick(Enum.GetValues<OBJECT_TYPE>()))
        {
            case OBJECT_TYPE.BARREL or OBJECT_TYPE.BARREL2:
                SpawnObstacle(FirstFree(traps), point.WithY(point.Y - TrapDepth));
                break;
            case OBJECT_TYPE.STONE:
                SpawnObstacle(FirstFree(stones), point);
                break;
            case OBJECT_TYPE.SEA_BOT:
                SpawnObstacle(FirstFree(mushrooms), point);
                break;
            default:
                SpawnStar(point);
                break;
        }
    }

    /// <summary>More often than not, hangs a star high above a point.</summary>
    public void SpawnTopicContent(Vector3 point)
    {
        if (Rand.Value >= BareChance)
            SpawnStar(point.WithY(point.Y + StarHeight));
    }

    static T? FirstFree<T>(List<T> pool) where T : RunnerPiece<CSurferBotController> => pool.Find(piece => !piece.Pooled.IsActive);

    void SpawnObstacle(SurferObstacle? obstacle, Vector3 point)
    {
        if (obstacle is null)
            return;
        obstacle.Spawn(point);
        SpawnTopicContent(spawnPoint.Position);
    }

    void SpawnStar(Vector3 point)
    {
        // The star is sought first, so no topic item is drawn when none is free; without an item
        // the star stays inactive in its pool.
        if (FirstFree(stars) is not { } star || Manager.Topics.GetRandomTopicContent() is not { } item)
            return;
        star.Node.Position = point;
        star.ShowObject();
        star.InitSpineRender(item);
        if (Manager.Topics.IsCommonTopicData)
            star.Node.LocalScale *= CommonItemScale;
    }

    void UpdateSpawning()
    {
        // Spawns.Due is not reached during the lesson, so no time is counted there until the first
        // jump ends it.
        if (PlayTutorial)
            return;
        if (Spawns.Due(Time.Delta, enablePoisonEffect ? poisonTime : 0))
            SpawnObject();
    }
}
