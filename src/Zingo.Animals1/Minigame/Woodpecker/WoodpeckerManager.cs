namespace Zingo.Animals1;

/// <summary>
/// The woodpecker's feeding trip up and round a great tree. While the bird waits, a tap on any of the tree's holes sets
/// it pecking; it eats what it finds there, an insect and a worm by turns, and flies to its next feeding spot. It eats
/// once where it starts and once at each spot; after the meal at the last spot it dances for joy and, a second later,
/// its story follows. A hint shows a hole after <see cref="m_TimeStartTutorial"/> seconds unless one was tapped.
/// </summary>
public sealed class WoodpeckerManager : PackMinigameManager
{
    public enum StatusBirt
    {
        None = 0,
        Fly = 1,
        Wait = 2,
        Eat = 3,
    }

    public const float StoryAfter = 1;

    static readonly Slot<WoodpeckerManager?> instance = new();

    /// <summary>The open woodpecker game's manager, or none.</summary>
    public static WoodpeckerManager? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public StatusBirt p_StaBird;
    public WoodpeckerControll? m_BirdControll;
    public WoodPeckerShadowControll? m_ShadowControll;
    public List<Node> m_ListPosEat = [];
    public Node? m_Tutorial;
    public float m_TimeStartTutorial = 3;
    public bool m_IsActiveTutorial;
    public int m_IndexPosEat = -1;

    /// <summary>The holes, in the order of the places the bird feeds at: where it starts, then each spot.</summary>
    public List<WoodpeckertreeHoleControll> m_Holes = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
    }

    protected override void SetUp()
    {
        p_StaBird = StatusBirt.Wait;
        m_BirdControll?.BirdWait();
        m_IsActiveTutorial = false;
        m_ShadowControll?.Active(true);
        foreach (var hole in m_Holes)
            hole.OnTouch += Eat;
        base.SetUp();
        WaitCallAction(m_TimeStartTutorial, () =>
        {
            if (!m_IsActiveTutorial)
                m_Tutorial?.IsActive = true;
        });
    }

    protected override float HintIdleSeconds => HintSeconds;

    /// <summary>Once a hole has been tapped, a tap on the hole where the bird waits, whenever it waits.</summary>
    protected override MoveHint? WaitingMove =>
        m_IsActiveTutorial && p_StaBird == StatusBirt.Wait && m_Holes.Count > 0
            ? MoveHint.Tap(m_Holes[Math.Clamp(m_IndexPosEat + 1, 0, m_Holes.Count - 1)].Node)
            : null;

    /// <summary>A hole tapped: the bird feeds, if it is waiting.</summary>
    public void Eat()
    {
        if (p_StaBird != StatusBirt.Wait)
            return;
        p_StaBird = StatusBirt.Eat;
        m_BirdControll?.BirdEat(FlyNext);
        if (!m_IsActiveTutorial)
        {
            m_IsActiveTutorial = true;
            m_Tutorial?.IsActive = false;
        }
    }

    /// <summary>On to the next spot; after the last, the dance and the story.</summary>
    public void FlyNext()
    {
        m_IndexPosEat++;
        if (m_IndexPosEat >= m_ListPosEat.Count)
        {
            m_BirdControll?.ChangAnim(WoodpeckerControll.SpineAnimationName.PombyAnimal_AVT_KetThuc, loop: true);
            WaitCallAction(StoryAfter, ChangeScene);
            return;
        }
        m_ShadowControll?.Active(false);
        m_BirdControll?.BirdFly(m_ListPosEat[m_IndexPosEat], m_IndexPosEat != 0, () =>
        {
            p_StaBird = StatusBirt.Wait;
            m_BirdControll.BirdWait();
            m_ShadowControll?.Active(true);
        });
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}
