/*
 * Much of the work starts at trigger bounds, which Init connects to the handlers here. Two bounds
 * move sea floor pieces behind the last of their row, and four outer ones send away fish and
 * scenery that touch them. The submarine calls ShowMonster, which runs a chain of tweens ending in
 * a delayed hide. The pause and resume methods pass the order on to the spawners and to the
 * scenery already out.
 */
namespace Zingo.Hub.Submarine;

/// <summary>Runs the endless ride: brings the sea floor round again, clears away what has passed and calls the monster.</summary>
public sealed class CSubmarineManager : CGenericSingleton<CSubmarineManager>, IOpensTheCurtain
{
    public const string ItemTag = "Item", MonsterSound = "Magic";
    const float CrossingSeconds = 4, HalfCrossingSeconds = 1.2f, LingerSeconds = 1.5f;

    public ObjectTrigger2D bigBgBound = null!, smallBgBound = null!;
    public ObjectTrigger2D leftBound = null!, topBound = null!, bottomBound = null!, rightBound = null!;
    public List<Environment> listLand1 = [], listLand2 = [];
    public List<CItemSpawner> listMoutain = [];
    public List<CFishSpawner> fishSpawners = [];
    public Node monster = null!, monsterInitPos = null!, monsterEndPos = null!;
    public Trail monsterTrail = null!;

    /// <summary>Lets the monster slow down in the middle of the screen.</summary>
    public bool testMidPoint;

    /// <summary>A design aid for developers: a wavy row of dots.</summary>
    public bool showDot;

    public Node? dot, initPoint;

    SoundSource? monsterAudioController;
    Routine? hiding;

    /// <summary>
    /// A fleeing fish measures its distance to this and to the top and bottom bounds to choose its
    /// way out.
    /// </summary>
    public Vector3 LeftBoundPosition => leftBound.Node.Position;

    public Vector3 TopBoundPosition => topBound.Node.Position;

    public Vector3 BottomBoundPosition => bottomBound.Node.Position;

    /// <summary>
    /// Fish go through DeactiveFish and not just out of sight, so that their spawner takes them
    /// back and counts them off.
    /// </summary>
    public static void DisableTrigger(Collider other)
    {
        if (other.Node.Tag == CTagLayerData.DISABLE_TAG)
            other.Get<CSubmarineFishController>()?.DeactiveFish();
    }

    /// <summary>
    /// Switching a mountain off makes its RecycleGameobject report to the spawner, so nothing more
    /// is needed here.
    /// </summary>
    public static void DisableItemTrigger(Collider other)
    {
        if (other.Node.Tag == ItemTag)
            other.Get<ItemEnviroment>()?.DisableObject();
    }

    /// <summary>
    /// The piece furthest right, or null for an empty row.
    /// </summary>
    public static Environment? FindLastObjectPosition(List<Environment> row) => row.MaxBy(piece => piece.Node.X);

    public static void PauseMovementEnviroment(List<Environment> row) =>
        row.ForEach(piece => piece.Get<ItemEnviroment>()?.PauseMove());

    public static void ResumeMovementEnviroment(List<Environment> row) =>
        row.ForEach(piece => piece.Get<ItemEnviroment>()?.ResumeMove());

    public void RelocateBigBackground(Collider other) => Relocate(other, Environment.Big);

    public void RelocateSmallBackground(Collider other) => Relocate(other, Environment.Small);

    /// <summary>Puts a piece behind the last of its row.</summary>
    public void SwapLandPosition(Environment piece)
    {
        // A row is known by the id of its first piece, so all its pieces must share one id. The
        // piece takes the last one's height too: with the last at x 20 and 12 wide, it goes to x
        // 32.
        foreach (var row in new[] { listLand1, listLand2 })
        {
            if (row.FirstOrDefault()?.id == piece.id && FindLastObjectPosition(row) is { } last)
                piece.Node.Position = last.Node.Position + Vector3.UnitX * last.Require<HitBox>().Size.X;
        }
    }

    public void ScareAllFish() => fishSpawners.ForEach(spawner => spawner.ScareFishs());

    public void PauseSpawnFish() => fishSpawners.ForEach(spawner => spawner.PauseSpawn());

    public void ResumeSpawnFish() => fishSpawners.ForEach(spawner => spawner.ResumeSpawn(reset: false));

    /// <summary>
    /// Stops the spawners as well as what they have sent out; stopping the timers alone would leave
    /// the mountains drifting.
    /// </summary>
    public void PauseEnviroment()
    {
        PauseMovementEnviroment([.. listLand1, .. listLand2]);
        foreach (var spawner in listMoutain)
        {
            spawner.PauseSpawn();
            spawner.PauseItems();
        }
    }

    public void ResumeEnviroment()
    {
        ResumeMovementEnviroment([.. listLand1, .. listLand2]);
        foreach (var spawner in listMoutain)
        {
            spawner.ResumeSpawn(reset: false);
            spawner.ResumeItems();
        }
    }

    public void ShowMonster()
    {
        // A call may come while the monster is still crossing or waiting to be hidden. The old
        // hide would switch it off in the middle of the new crossing, and the old tweens would
        // pull against the new ones.
        GameUtils.KillMEC(hiding);
        monster.KillTweens();
        monsterTrail.Clear();
        (monster.Position, monster.IsActive) = (monsterInitPos.Position, true);
        monsterAudioController?.Play();
        AudioManager.Play(MonsterSound);
        if (testMidPoint)
        {
            // Slows into the world's origin and speeds up away from it, 1.2 seconds each way, so
            // this crossing takes 2.4 seconds against 4 for the straight one.
            monster.MoveTo(Vector3.Zero, HalfCrossingSeconds).Eased(Ease.OutQuart)
                .Then(() => monster.MoveTo(monsterEndPos.Position, HalfCrossingSeconds).Eased(Ease.InQuad).Then(HideMonsterSoon));
        }
        else
        {
            monster.MoveTo(monsterEndPos.Position, CrossingSeconds).Then(HideMonsterSoon);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CSceneTransitionManager.Instance.CloseAllTransitions();
    }

    protected override void OnFirstFrame()
    {
        Init();
        if (showDot && dot is not null && initPoint is not null)
        {
            // Gives 50 dots, 2 units apart, on a wave 2.5 high that repeats about every 31 units.
            for (int i = 0; i < 100; i += 2)
                dot.Copy(Node, initPoint.Position + new Vector3(i, 2.5f * MathF.Sin(0.2f * i), 0));
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // A hide still pending would otherwise reach for the monster after the scene has gone.
        GameUtils.KillMEC(hiding);
        Utilities.FreeMemory();
    }

    void Init()
    {
        CZingoUI.Instance.ResetUI();
        bigBgBound.TriggerEnter += RelocateBigBackground;
        smallBgBound.TriggerEnter += RelocateSmallBackground;
        // Each outer bound gets both handlers; the tag of what enters decides which of them acts.
        foreach (var bound in new[] { leftBound, topBound, bottomBound, rightBound })
        {
            bound.TriggerEnter += DisableTrigger;
            bound.TriggerEnter += DisableItemTrigger;
        }
        EffectTapScreenManager.Instance?.TurnOnAutoInit();
        monsterAudioController = monster.Get<SoundSource>();
    }

    /// <summary>
    /// The handle is kept so that a new crossing or the end of the scene can cancel the wait.
    /// </summary>
    void HideMonsterSoon() => hiding = GameUtils.DelayCallBackMEC(LingerSeconds, () => monster.IsActive = false);

    void Relocate(Collider other, int id)
    {
        if (other.Node.Tag != CTagLayerData.BACKGROUND_TAG)
            return;
        // Background that is no piece of a row is not used again, only switched off.
        if (other.Get<Environment>() is not { } piece)
        {
            other.Node.IsActive = false;
        }
        else if (piece.id == id)
        {
            // Reached only when the id fits the bound, so a big piece passes the small bound
            // untouched. Its decorations are drawn anew once it has moved.
            SwapLandPosition(piece);
            piece.RandomItem();
        }
    }
}
