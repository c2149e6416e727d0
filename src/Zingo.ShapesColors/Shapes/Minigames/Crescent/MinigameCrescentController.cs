namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The crescent's minigame: fruits of several shapes lie on the picnic blanket, and the crescent eats only the crescent
/// ones, fed by dragging or tapping; when a set's crescents are eaten the fruits slide away and a new set slides in, and
/// the third set wins.
/// </summary>
/// <remarks>
/// Order of events: <see cref="Setup"/> deals the first set → a crescent offered: the crescent eats (busy) → the end of
/// its bite: the set is done, or the crescent waits again → a set done: the final while the fruits slide out and the next
/// set slides in (<see cref="Respawn"/>) → the third set: <see cref="ShapeSceneMinigame.Win"/>. A wrong fruit: it refuses (busy).
/// </remarks>
sealed class MinigameCrescentController : ShapeSceneMinigame
{
    const float RespawnDelay = 2.85f;

    /// <summary>How long a child may leave the fruits before one of the crescents to eat shakes under the hand.</summary>
    public const float HintSeconds = 0.5f;

    public SHAPE_TYPE_SHAPES playingShape = SHAPE_TYPE_SHAPES.CRESCENT;
    public HitBox characterBox = null!;
    public Node eatPoint = null!, initPoint = null!;
    public List<ItemFruit> fruits = [], listFruitOnScreen = [];
    public List<Node> slots = [];
    public int numReplay = 3, numPlay;
    public float animTime = 0.7f;
    public bool isPlaying;

    protected override string Type => "Crescent";

    protected override IReadOnlyList<Shaking> HintCandidates =>
        [.. listFruitOnScreen.Where(fruit => fruit.Node.IsActive && fruit.shape == playingShape && fruit.animShake is not null).Select(fruit => fruit.animShake!)];

    protected override bool HintPaused => isPlaying;

    protected override string EndSound => "Melody-Swells";

    protected override float PlainEndDelay => RespawnDelay;

    protected override void SetUp()
    {
        (shakeTime, waitTimeShake) = (4, HintSeconds);
        Setup(respawn: false);
        skeAnimCharacter.Completed += OnCharacterDone;
        ChangeAnimCharacter(IdleAnimation, loop: true);
    }

    /// <summary>Deals a set: each slot takes a fruit drawn at random; a new set slides in from below.</summary>
    public void Setup(bool respawn)
    {
        listFruitOnScreen = [];
        var pool = fruits.ToList();
        pool.ForEach(fruit => fruit.Node.IsActive = false);
        foreach (var slot in slots)
        {
            if (pool.Count == 0)
                break;
            var fruit = Rand.Pick(pool);
            pool.Remove(fruit);
            fruit.isDestroy = false;
            var at = slot.Position;
            fruit.Node.Position = respawn ? at with { Y = initPoint.Position.Y } : at;
            fruit.Node.IsActive = true;
            listFruitOnScreen.Add(fruit);
            if (respawn)
                fruit.Node.MoveTo(at, animTime);
        }
    }

    public void ChangeAnimEat()
    {
        isPlaying = true;
        PlayVoice();
        ChangeAnimCharacter(Type + ShapeRigs.Right, loop: false);
    }

    public void ChangeAnimSad()
    {
        isPlaying = true;
        ChangeAnimCharacter(Type + ShapeRigs.Wrong, loop: false);
    }

    public bool CheckEndGame() => !listFruitOnScreen.Exists(fruit => fruit.shape == playingShape && fruit.Node.IsActive);

    void OnCharacterDone(RigPlay play)
    {
        if (play.Name == Type + ShapeRigs.Right)
        {
            if (!CheckEndGame())
            {
                Rest();
                return;
            }
            numPlay++;
            ChangeAnimCharacter(FinalAnimation, loop: true);
            if (numPlay < numReplay)
                Run(Respawn(RespawnDelay));
            else
                Win();
        }
        else if (play.Name == Type + ShapeRigs.Wrong)
        {
            Rest();
        }
    }

    void Rest()
    {
        isPlaying = false;
        ChangeAnimCharacter(IdleAnimation, loop: true);
    }

    /// <summary>The fruits slide away, the next set slides in, and after the delay the crescent waits again.</summary>
    public IEnumerable<Wait> Respawn(float delay)
    {
        foreach (var fruit in listFruitOnScreen.Where(fruit => fruit.Node.IsActive))
            fruit.Node.MoveTo(fruit.Node.Position with { Y = initPoint.Position.Y }, animTime);
        yield return Wait.Seconds(animTime);
        Setup(respawn: true);
        yield return Wait.Seconds(delay - animTime);
        Rest();
    }

    public void ResetWaitTime() => runtime.SetCountDown(waitTimeShake);

    protected override void Play()
    {
    }
}
