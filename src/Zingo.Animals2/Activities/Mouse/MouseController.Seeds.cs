using static Zingo.Animals2.NameAnimCollection.Mouse.MOUSE_ANIMS;

namespace Zingo.Animals2;

// The rice jar, its seeds and the cave gates.
public sealed partial class MouseController
{
    const float SeedFlight = 0.9f, CaveWalk = 1.2f, CaveScale = 1.1f;

    /// <summary>The pool of seeds; a seed is free while it is switched off.</summary>
    public List<Node> seeds = [];

    public List<Area> spawnAreas = [];

    /// <summary>How high a thrown seed flies, from the least to the most.</summary>
    public Vector2 shootPower = new(120, 260);

    public int minSpawnSeed = 2;

    public float timeSpawnSeed = 4;
    public readonly Timer spawnSeedRuntime = new();

    public bool randomSeedPosition;

    /// <summary>The jar throws its free seeds, each into a floor area of its own.</summary>
    public void ClickRicePot(RicePot source)
    {
        // The press that began on the jar makes no walk when it lifts.
        m_isMouseDown = false;
        var free = seeds.Where(seed => !seed.IsActive).ToList();
        // A seed that is being eaten is hidden, so it counts as free: the area it lay in is given up before it flies again.
        foreach (var node in free)
        {
            if (node.Get<Seed>() is { deployArea: { } old } held)
            {
                old.IsActive = false;
                held.deployArea = null;
            }
        }
        var areas = spawnAreas.Where(area => !area.IsActive).ToList();
        if (free.Count == 0 || areas.Count == 0)
            return;
        var n = free.Count;
        if (minSpawnSeed < n)
            n = Rand.Range(minSpawnSeed, n);
        if (n < 1)
            return;
        var jarOrder = source.spineObject.skeAnimation?.Order ?? 0;
        foreach (var node in free.Take(n))
        {
            if (areas.Count == 0)
                break;
            var area = areas[Rand.Range(0, areas.Count)];
            area.IsActive = true;
            var seed = node.Require<Seed>();
            var item = seed.activity;
            item.isReady = false;
            item.shadow?.IsActive = false;
            seed.spriteRenderer.Order = jarOrder + 3;
            var power = shootPower.X + Rand.Value * (shootPower.Y - shootPower.X);
            var target = area.GetRandomPoint() with { Z = node.Position.Z };
            node.IsActive = true;
            seed.deployArea = area;
            node.Position = source.spawnPoint.Position with { Z = node.Position.Z };
            node.JumpTo(target, power, SeedFlight).Linear().Then(() =>
            {
                item.isReady = true;
                item.shadow?.IsActive = true;
                item.ResetShadowValue();
                AudioManager.Play("Seed-Drop");
            });
            areas.Remove(area);
        }
    }

    /// <summary>The mouse walks to a seed that has landed and eats it, from the side it comes from.</summary>
    public void ProcessSeedActivity(ActivityObject item)
    {
        if (!item.isReady || item.Get<Seed>() is not { } seed)
            return;
        runningAnim = true;
        item.isReady = false;
        HidePanel();
        AutoSwitchFaceDirection(movement.Node.Position, item.Node.Position);
        var stand = (faceDir == FACE_DIRECTION.RIGHT ? seed.stopLeftSide : seed.stopRightSide).Position;
        subMouse.Pose(nameof(Mouse_Eat_Food_Rice), 0);
        FlipSubFace(faceDir);
        WalkToPoint(stand, item, () =>
        {
            HandOver(movement.Node.Position);
            FlipSubFace(faceDir);
            playingItem = item;
            item.Node.IsActive = false;
            item.StopTween();
        }, feedback: true);
    }

    /// <summary>One seed appears, when its time has come; nothing in the room calls it.</summary>
    public void SpawnSeed()
    {
        if (Countdown.Runs(spawnSeedRuntime))
            return;
        var free = seeds.Where(seed => !seed.IsActive).ToList();
        if (randomSeedPosition)
        {
            var areas = spawnAreas.Where(area => !area.IsActive).ToList();
            if (free.Count > 0 && areas.Count > 0)
            {
                var node = free[Rand.Range(0, free.Count)];
                var area = areas[Rand.Range(0, areas.Count)];
                area.SpawnObject(node);
                area.IsActive = true;
                node.Require<Seed>().deployArea = area;
            }
        }
        else if (free.Count > 0)
        {
            free[Rand.Range(0, free.Count)].IsActive = true;
        }
        spawnSeedRuntime.SetCountDown(timeSpawnSeed);
    }

    /// <summary>Into one cave gate, through the wall, and out of its partner.</summary>
    void ProcessMouseGateActivity(ActivityObject item)
    {
        if (item.Get<TeleportGate>() is not { exitGate: { } partner } gate)
            return;
        runningAnim = true;
        HidePanel();
        var stand = item.Stop.Position with { Z = movement.Node.Position.Z };
        if (faceDir != gate.dir)
            FlipFace(gate.dir);
        Animate(Mouse_Walk, loop: true, forceChange: true);
        movement.p_speed = normalSpeed;
        movement.SetDestination(stand, () =>
        {
            var s = faceDir == FACE_DIRECTION.RIGHT ? -1 : 1;
            var node = movement.Node;
            node.MoveTo(gate.enterPos.Position with { Z = node.Position.Z }, CaveWalk);
            var inside = gate.enterPos.LocalScale;
            node.ScaleTo(new Vector3(s * MathF.Abs(inside.X), inside.Y, node.LocalScale.Z), CaveScale).Then(() =>
            {
                Animate(Mouse_Walk_Cave_Right, loop: false, forceChange: true);
                Later(GetAnimDuration(Mouse_Walk_Cave_Right) * 1.01f, () =>
                {
                    node.Position = partner.exitPos.Position with { Z = node.Position.Z };
                    Animate(Mouse_Walk_Cave_Left, loop: false, forceChange: true);
                    Later(GetAnimDuration(Mouse_Walk_Cave_Left) * 1.01f, () =>
                    {
                        Animate(Mouse_Walk, loop: true, forceChange: true);
                        var outStop = partner.Node.Get<StopPosition>()?.stopPos ?? partner.Node;
                        node.MoveTo(outStop.Position with { Z = node.Position.Z }, CaveWalk);
                        var outside = outStop.LocalScale;
                        node.ScaleTo(new Vector3(s * MathF.Abs(outside.X), outside.Y, node.LocalScale.Z), CaveScale).Then(() =>
                        {
                            runningAnim = false;
                            Animate(Mouse_Idle, loop: true, forceChange: true);
                        });
                    });
                });
            });
        });
    }
}
