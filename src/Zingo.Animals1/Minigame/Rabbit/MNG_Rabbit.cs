namespace Zingo.Animals1;

/// <summary>
/// The rabbit of the carrot game, with its double that plays the pulling. Told to fetch carrot N, it hops to the
/// carrot's spot, moving only while it is in the air in each hop; there its double takes its place and pulls the
/// carrot while the rabbit waits out of sight (<see cref="OnPick"/>); the pull done, the rabbit comes back 305 to the
/// left of the spot, waits, and says so (<see cref="OnDone1Round"/>). A tap on it while it waits plays its tap.
/// </summary>
public sealed class MNG_Rabbit : Component, ITapHandler
{
    /// <summary>What both of the rabbit's figures play.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_Fun = 0,
        PombyAnimal_ATV_Nhay = 1,
        PombyAnimal_ATV_Wait = 2,
        PombyAnimal_ATV_Tap = 3,
    }

    /// <summary>
    /// Where the rabbit hops for each carrot, by the carrot's number less one: on the tall tablet screen the whole bed
    /// lies <see cref="BedDrop"/> lower, where its lawn reaches further down.
    /// </summary>
    public static Vector3[] CarrotSpots => [.. Spots.Select(spot => spot + new Vector3(0, BedDrop, 0))];

    static readonly Vector3[] Spots = [new(-72, -101, 0), new(500, -113, 0), new(-133, -362, 0), new(429, -377, 0)];

    /// <summary>How much lower the bed, its carrots and the rabbit lie on this screen.</summary>
    public static float BedDrop => Screen.Pick(-120f, 0f, 0f);

    /// <summary>How far left of the spot the rabbit comes back after a pull, and how far its shadow slides.</summary>
    public const float BackAfterPull = 305, ShadowSlideStep = 40;

    const float AirFrom = 0.2f, AirTo = 0.4f, Arrived = 1, ShadowWait = 3;
    const int ShadowSlideSteps = 8;

    public RigView m_SkeletonAnim = null!, m_subSkeletonAnim = null!;
    public Node m_Shadow = null!;
    public float m_fJumpSpeed = 1200;

    /// <summary>A round is under way: taps on the rabbit are ignored.</summary>
    public bool isMoving;

    public event Action<int>? OnPick;

    public event Action? OnDone1Round;

    Node Main => m_SkeletonAnim.Node.Parent!;

    Node Pickup => m_subSkeletonAnim.Node.Parent!;

    protected override void OnFirstFrame()
    {
        m_SkeletonAnim.Completed += OnMainComplete;
        m_subSkeletonAnim.Completed += OnPickupComplete;
        Pickup.Position = StandIn.Parking with { Z = Pickup.Position.Z };
        m_subSkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_Fun));
        m_subSkeletonAnim.TimeScale = 0;
    }

    public void OnTap(Pointer pointer)
    {
        if (!isMoving)
            ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Tap), loop: false);
    }

    /// <summary>Plays an animation on the rabbit, from the setup pose when asked, with its shadow back under it.</summary>
    public void ChangeAnim(string name, bool loop, bool resetSlots = false, bool resetBones = false)
    {
        if (resetSlots || resetBones)
            m_SkeletonAnim.Clear();
        m_SkeletonAnim.Play(name, loop);
        m_Shadow.LocalPosition = Vector3.Zero;
    }

    /// <summary>Plays an animation on the double, with its shadow back under it.</summary>
    public void ChangeSubAnim(string name, bool loop)
    {
        m_subSkeletonAnim.Play(name, loop);
        m_Shadow.LocalPosition = Vector3.Zero;
    }

    public void AnimJump() => ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Nhay), loop: true);

    /// <summary>Waits, looping; after a pull 305 to the left of where it was.</summary>
    public void AnimWait(bool isChangePosition)
    {
        if (isChangePosition)
            Main.Position -= new Vector3(BackAfterPull, 0, 0);
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);
    }

    /// <summary>The double faces as the rabbit does.</summary>
    public void PreparePickupCarrot() => m_subSkeletonAnim.Node.LocalScale = m_SkeletonAnim.Node.LocalScale;

    /// <summary>Starts the hop to carrot <paramref name="number"/> (1 to 4).</summary>
    public void HopTo(int number, int pickupLayer) => Run(Hop(number, pickupLayer));

    IEnumerable<Wait> Hop(int number, int pickupLayer)
    {
        var target = CarrotSpots[number - 1] with { Z = Main.Position.Z };
        AnimJump();
        PreparePickupCarrot();
        var distance = Vector3.Distance(Main.Position, target);
        while (distance > Arrived)
        {
            if (m_SkeletonAnim.Current?.AnimationTime is > AirFrom and < AirTo)
            {
                Main.Position = Vector3.MoveTowards(Main.Position, target, m_fJumpSpeed * Time.PhysicsStep);
                distance = Vector3.Distance(Main.Position, target);
            }
            yield return Wait.Frame;
        }
        Main.Position = target;
        AnimPickCarrot(pickupLayer);
        OnPick?.Invoke(number);
    }

    /// <summary>The double takes the rabbit's place and pulls, drawn at <paramref name="newLayer"/>; the rabbit waits out of sight.</summary>
    public void AnimPickCarrot(int newLayer)
    {
        Pickup.Position = Main.Position with { Z = Pickup.Position.Z };
        Main.Position = StandIn.Parking with { Z = Main.Position.Z };
        ChangeAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: false);
        m_subSkeletonAnim.Clear();
        m_subSkeletonAnim.TimeScale = 1;
        ChangeSubAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Fun), loop: false);
        m_subSkeletonAnim.Order = newLayer;
        Run(ShadowPickCarrot());
    }

    /// <summary>Three seconds into the pull, the double's shadow and figure hop back left with the carrot, 320 in eight steps.</summary>
    IEnumerable<Wait> ShadowPickCarrot()
    {
        yield return Wait.Seconds(ShadowWait);
        for (var step = 0; step < ShadowSlideSteps; step++)
        {
            m_Shadow.LocalPosition -= new Vector3(ShadowSlideStep, 0, 0);
            yield return Wait.PhysicsStep;
        }
    }

    void OnMainComplete(RigPlay play)
    {
        if (m_SkeletonAnim.Animation == nameof(ANIM_NAME.PombyAnimal_ATV_Tap))
            AnimWait(isChangePosition: false);
    }

    void OnPickupComplete(RigPlay play)
    {
        if (m_subSkeletonAnim.Animation != nameof(ANIM_NAME.PombyAnimal_ATV_Fun) || !Pickup.IsAlive())
            return;
        Main.Position = Pickup.Position with { Z = Main.Position.Z };
        Pickup.Position = StandIn.Parking with { Z = Pickup.Position.Z };
        AnimWait(isChangePosition: true);
        m_subSkeletonAnim.Clear();
        ChangeSubAnim(nameof(ANIM_NAME.PombyAnimal_ATV_Fun), loop: false);
        m_subSkeletonAnim.TimeScale = 0;
        OnDone1Round?.Invoke();
        isMoving = false;
    }
}
