using Zingo.ShapesColors.Colors.Games;
using static Zingo.ShapesColors.Colors.Fish.FISH_GAME;

namespace Zingo.ShapesColors.Colors.Fish;

/// <summary>
/// A jar of fish food on the jetty, with its fish in the lake. Touched, it slides to the feeding spot over the water. A
/// wrong one, while the others stand aside, shakes sadly and goes. The right one pours its food: its fish dives and
/// eats; the fish of the other colours, which had swum away, come back, eat too and take its colour.
/// </summary>
public sealed class TouchFish : TouchColor
{
    public const string RightSound = "Boost-Excited", WrongSound = "Bonus-Item", GrabbedSound = "Boost-Grabbed-Item",
        FailSound = "Fail-cartoon", FedSound = "Pad-Melody-Fish";

    const float EndAfter = 12, OverBy = 250;
    const int WaitLoops = 3;

    public static readonly Vector2 FeedingSpot = new(150, 400);

    public RigView m_AnimationFishFood = null!;
    public Fish m_fish = null!;
    public SoundSource? bgSound;
    public SoundSource m_audioFishSwimming = null!;
    public Vector2 m_v2PosDone;
    public int m_nCount;

    FishGame Game => (FishGame)m_Controller;

    /// <summary>Whether it can still be touched.</summary>
    public bool IsActive => m_isTouchable;

    protected override void Begin()
    {
        m_v2PosDone = FeedingSpot;
        ProcessSpine();
    }

    /// <summary>Mirrors the jar, and counts the loops of its waiting dance: after the fourth it stands still.</summary>
    public void ProcessSpine()
    {
        var scale = m_AnimationFishFood.Node.LocalScale;
        m_AnimationFishFood.Node.LocalScale = scale with { X = -MathF.Abs(scale.X) };
        m_AnimationFishFood.Completed += _ =>
        {
            if (m_AnimationFishFood.Animation != nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wait))
                return;
            if (++m_nCount > WaitLoops)
                m_AnimationFishFood.TimeScale = 0;
        };
    }

    /// <summary>The waiting dance of an idle child's game, four times over.</summary>
    public void PlayAnimWait()
    {
        m_nCount = 0;
        m_AnimationFishFood.Play(nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wait), loop: true);
        m_AnimationFishFood.TimeScale = 1;
    }

    protected override void OnSignal(int count)
    {
        if (IsRight)
            return;
        if (count == 2)
            m_fish.ChangeColor(m_v2PosDone.X - OverBy);
        else
        {
            m_fish.MoveOut();
            Node.IsActive = false;
        }
    }

    protected override void Touched()
    {
        m_isTouchable = false;
        Run(GotoCenter());
        if (IsRight)
        {
            RaiseFinish();
            ColorSound.Say(Asked);
            AudioManager.Play(RightSound);
        }
        else
        {
            ColorSound.Hush();
            Game.HideFoods();
            m_Controller.SetCountTimeLong(-99);
            AudioManager.Play(WrongSound);
        }
    }

    /// <summary>Slides to the feeding spot in the same number of frames from anywhere, and pours or gives up there.</summary>
    IEnumerable<Wait> GotoCenter()
    {
        m_audioFishSwimming.Play();
        var spot = m_v2PosDone.WithZ(0);
        var speed = Vector3.Distance(Node.Position, spot);
        while (Vector3.Distance(Node.Position, spot) > 1)
        {
            Node.Position = Towards(Node.Position, spot, speed * PhysicsStep * 2);
            yield return Wait.Frame;
        }
        After(0.5f, () => AudioManager.Play(GrabbedSound));
        m_AnimationFishFood.TimeScale = 1;
        if (!IsRight)
        {
            m_AnimationFishFood.Completed += play =>
            {
                if (play.Name != nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wrong))
                    return;
                Node.IsActive = false;
                Game.ShowFoods();
                m_Controller.m_fCountTime = m_Controller.unactiveTime;
            };
            m_AnimationFishFood.Play(nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Wrong));
            Game.After(3, () => AudioManager.Play(FailSound));
            yield break;
        }
        m_AnimationFishFood.Play(nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Feeding));
        m_fish.GoToFood(Node.Position.X - OverBy);
        m_fish.OnEnd += Fed;
        yield return Wait.Seconds(EndAfter);
        RaiseEnd();
    }

    void Fed()
    {
        RaiseFinish();
        m_AnimationFishFood.Clear();
        m_AnimationFishFood.Play(nameof(FISH_FOOD_ANIM.MNG_Fish_Food_Feeding));
        m_AnimationFishFood.TimeScale = 1;
        After(0.5f, () => AudioManager.Play(GrabbedSound));
        After(1.4f, () =>
        {
            bgSound?.Stop();
            AudioManager.Play(FedSound);
            After(3, () => ColorSound.Say(Asked));
        });
    }
}

/// <summary>
/// The fish game at the lake: six jars of fish food of ten stand on the jetty, the leftmost in front; ten fish swim below,
/// each at a depth of its own.
/// </summary>
public sealed class FishGame : MiniGameBase
{
    static readonly Slot<FishGame?> instance = new();

    /// <summary>The depths not handed out yet.</summary>
    public List<float> m_v2PosFish = [100, 40, -20, -80, -140, -200, -260, -320, -380, -440];

    public SoundSource m_audioBGLake = null!;

    public static FishGame? Instance => instance.Value;

    protected override ITEMCOLOR Item => ITEMCOLOR.FISH;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.RED;

    /// <summary>The six places on the jetty, left to right: the leftmost clear of the back button on the wide screen.</summary>
    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-680, 385), new(-392, 385), new(-104, 385), new(184, 385), new(472, 385), new(760, 385)];

    protected override void OnCreated()
    {
        base.OnCreated();
        instance.Value = this;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
        base.OnDestroyed();
    }

    /// <summary>A depth for a fish, none other's.</summary>
    public float GetPosFish()
    {
        var index = Rand.Range(0, m_v2PosFish.Count);
        var depth = m_v2PosFish[index];
        m_v2PosFish.RemoveAt(index);
        return depth;
    }

    protected override void SetUp()
    {
        ControlColor.m_currentItem = ITEMCOLOR.FISH;
        m_audioBGLake.Loop = true;
        m_audioBGLake.Play();
        base.SetUp();
        After(Time.PhysicsStep, () =>
        {
            foreach (var food in m_listColor.Where(food => !food.Node.IsActive))
            {
                food.Node.IsActive = true;
                food.Node.Position = new(5000, 5000, 0);
            }
        });
    }

    protected override void Layer(ObjectColor candidate, int slot) =>
        candidate.Require<TouchFish>().m_AnimationFishFood.Order = -9000 - slot;

    IEnumerable<TouchFish> Shown => m_listObject.Select(food => food.Require<TouchFish>()).Where(food => food.IsActive);

    public override void UnactiveAction()
    {
        var waiting = Shown.Where(food => food.Node.IsActiveInScene).ToList();
        if (waiting.Count > 0)
            Rand.Pick(waiting)!.PlayAnimWait();
    }

    public void HideFoods()
    {
        foreach (var food in Shown)
            food.Node.IsActive = false;
    }

    public void ShowFoods()
    {
        foreach (var food in Shown)
            food.Node.IsActive = true;
    }
}
