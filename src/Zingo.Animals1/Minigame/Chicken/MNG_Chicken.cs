namespace Zingo.Animals1;

/// <summary>
/// The hen of the egg game, and its manager. Each tap on her while she waits lays the next egg, which rolls spinning
/// along its path into its place in the nest; taps while she lays only stop the hand. When the fourth laying ends she
/// is happy, and two seconds later the storyboard follows, hatched or not. A child who does not tap for five seconds
/// while she waits is shown the tap on her.
/// </summary>
public sealed class MNG_Chicken : PackMinigameManager, IPressHandler
{
    /// <summary>What the hen plays.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_Wait = 0,
        PombyAnimal_ATV_Click1 = 1,
        PombyAnimal_ATV_Click2 = 2,
    }

    /// <summary>Finished, waiting for a tap, laying.</summary>
    public enum STATE
    {
        WAIT01 = 0,
        WAIT02 = 1,
        SPAWN_EGG = 2,
    }

    public const int Eggs = 4;
    const float HandBelow = 200, HandAbove = 100, ToPathStart = 1, AfterLast = 2;

    /// <summary>Each egg's turn about z and the seconds of its turn and of its roll into the nest.</summary>
    static readonly (float Degrees, float Seconds)[] Paths = [(1080, 3.5f), (1080, 3), (1080, 2.5f), (720, 2)];

    public float _time_active_touch_2_ = 5;
    public RigView m_SkeletonAnimChicken = null!;
    public Hand_Tutorial m_HandTutorial = null!;
    public MNG_Chicken_Egg egg1 = null!, egg2 = null!, egg3 = null!, egg4 = null!;
    public Node m_eggPos1 = null!, m_eggPos2 = null!, m_eggPos3 = null!, m_eggPos4 = null!;
    public Node m_spawnPoint = null!, m_rotatePoint = null!;

    Vector3 m_v3HandAppear, m_v3HandTouch;
    STATE m_ChickenState;
    int m_nCurrentEgg;
    readonly Timer m_fCountTimeTutorial = new();

    public STATE State => m_ChickenState;

    /// <summary>The eggs laid so far.</summary>
    public int Laid => m_nCurrentEgg - 1;

    MNG_Chicken_Egg[] EggList => [egg1, egg2, egg3, egg4];

    Node[] Places => [m_eggPos1, m_eggPos2, m_eggPos3, m_eggPos4];

    protected override void SetUp()
    {
        base.SetUp();
        m_fCountTimeTutorial.SetCountDown(_time_active_touch_2_);
        m_nCurrentEgg = 1;
        m_v3HandAppear = Node.Position - new Vector3(0, HandBelow, 0);
        m_v3HandTouch = Node.Position + new Vector3(0, HandAbove, 0);
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Click1), loop: true);
        m_ChickenState = STATE.WAIT02;
        m_SkeletonAnimChicken.Completed += OnComplete;
    }

    public void ChangeAnim(string name, bool loop) => m_SkeletonAnimChicken.Play(name, loop);

    public void OnPress(Pointer pointer)
    {
        if (m_nCurrentEgg > Eggs)
            return;
        m_HandTutorial.ForceStop();
        m_fCountTimeTutorial.SetCountDown(_time_active_touch_2_);
        if (m_ChickenState != STATE.WAIT02)
            return;
        m_SkeletonAnimChicken.Clear();
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Click2), loop: false);
        SpawnEgg(m_nCurrentEgg);
        m_ChickenState = STATE.SPAWN_EGG;
        m_nCurrentEgg++;
    }

    public void SpawnEgg_1() => SpawnEgg(1);

    public void SpawnEgg_2() => SpawnEgg(2);

    public void SpawnEgg_3() => SpawnEgg(3);

    public void SpawnEgg_4() => SpawnEgg(4);

    /// <summary>Egg N leaves the hen for the first point of its path, then spins as it rolls into its place.</summary>
    void SpawnEgg(int number)
    {
        var egg = EggList[number - 1].Node;
        var (degrees, seconds) = Paths[number - 1];
        egg.Position = m_spawnPoint.Position with { Z = egg.Position.Z };
        egg.Rotation = m_spawnPoint.Rotation;
        egg.MoveTo(m_rotatePoint.Position with { Z = egg.Position.Z }, ToPathStart).Then(() =>
        {
            egg.TurnTo(degrees, seconds, shortWay: false);
            egg.MoveTo(Places[number - 1].Position with { Z = egg.Position.Z }, seconds).Then(EggList[number - 1].SetSpawnComplete);
        });
    }

    void OnComplete(RigPlay play)
    {
        if (m_SkeletonAnimChicken.Animation != nameof(ANIM_NAME.PombyAnimal_ATV_Click2))
            return;
        if (m_nCurrentEgg > Eggs)
        {
            ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
            m_ChickenState = STATE.WAIT01;
            FinishGame(AfterLast);
            return;
        }
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Click1), loop: true);
        m_ChickenState = STATE.WAIT02;
    }

    protected override void OnUpdate()
    {
        if (!m_HandTutorial.AnimDone || m_ChickenState != STATE.WAIT02)
            return;
        if (!m_fCountTimeTutorial.TickEvery(_time_active_touch_2_))
            return;
        m_HandTutorial.Touch(m_v3HandAppear, m_v3HandTouch);
    }
}
