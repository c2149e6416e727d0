using static Zingo.Animals2.NameAnimCollection.MouseRun;

namespace Zingo.Animals2;

// What comes the mouse's way, from pools whose free members are inactive.
public sealed partial class MNG_Mouse_Controller
{
    /// <summary>How much lower than the track a trap lies, how high above a piece the cheese and the stars float.</summary>
    public const float TrapDepth = 55, PrizeHeight = 791;

    /// <summary>The share of obstacles that come without a cheese.</summary>
    public const float BareChance = 0.15f;

    /// <summary>One piece, of a kind drawn at random, at the spawn point; an exhausted pool skips it.</summary>
    public void SpawnObject()
    {
        var point = spawnPoint.Position;
        switch (Rand.Pick(Enum.GetValues<OBJECT_TYPE>()))
        {
            case OBJECT_TYPE.TRAP:
                SpawnObstacle(FirstFree(traps), point.WithY(point.Y - TrapDepth), point);
                break;
            case OBJECT_TYPE.STONE:
                SpawnObstacle(FirstFree(stones), point, point);
                break;
            case OBJECT_TYPE.MUSHROOM:
                SpawnObstacle(FirstFree(mushrooms), point, point);
                break;
            default:
                if (FirstFree(stars) is { } star)
                {
                    star.Pooled.Position = point.WithY(point.Y + PrizeHeight);
                    star.Pooled.IsActive = true;
                }
                break;
        }
    }

    /// <summary>Most of the time, a cheese high above a point.</summary>
    public void SpawnChees(Vector3 point)
    {
        if (Rand.Value < BareChance || FirstFree(cheeses) is not { } cheese)
            return;
        cheese.Node.SetParent(Node);
        cheese.Node.Position = point.WithY(point.Y + PrizeHeight);
        cheese.Node.IsActive = true;
    }

    static T? FirstFree<T>(List<T> pool) where T : RunnerPiece<MNG_Mouse_Controller> => pool.Find(piece => !piece.Pooled.IsActive);

    void SpawnObstacle<T>(T? obstacle, Vector3 place, Vector3 point) where T : RunnerObstacle<MNG_Mouse_Controller>
    {
        if (obstacle is null)
            return;
        obstacle.Spawn(place);
        SpawnChees(point);
    }

    void UpdateSpawning()
    {
        if (endGame || playTutorial)
            return;
        if (Spawns.Due(Time.Delta, enablePoisonEffect ? poisonTime : 0))
            SpawnObject();
    }
}
