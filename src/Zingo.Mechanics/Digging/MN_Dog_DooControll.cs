/*
 * Keeps a group of creatures still in place until a digger's collider enters, which sets them
 * hopping between points and opens the pocket to taps. Each accepted press sends off the next
 * creature in the list, wherever the press lands, then shuts out further presses for a short rest.
 * Once the last has been tapped, the collider is switched off.
 */
namespace Zingo.Mechanics.Digging;

/// <summary>Little creatures in a pocket: they hop about once the digger has found them, and drop away tap by tap.</summary>
public sealed class MN_Dog_DooControll : Component, IPressHandler
{
    /// <summary>
    /// TapRest is shorter than FallDelay, so the next tap can count 0.3 seconds before the previous
    /// creature starts to fall.
    /// </summary>
    const float LongestDelay = 1.3f, HopHeight = 10, HopSeconds = 0.5f, TapRest = 0.5f, FallDelay = 0.8f, FallSpeed = 900;
    const int TappedOrder = 10;

    /// <summary>In the order in which taps reach them.</summary>
    public List<SpineControll> m_ListDoo = [];

    public List<Node> p_TransPos = [];
    public Node m_TransPosDooFall = null!;

    /// <summary>
    /// Index of the next creature to drop; it equals the list's count when none is left.
    /// </summary>
    int CountDooClick;
    bool m_IsClick;
    bool m_IsRun;

    /// <summary>The little doo's animations.</summary>
    public enum MN_DOG_NAME_ANIM_DOO { Mini_Doo_Tap, Mini_Doo_Wait, Mini_Doo_Wait_2 }

    public void Init()
    {
        (CountDooClick, m_IsClick, m_IsRun) = (0, false, false);
        RandomAllRimeAnim();
    }

    /// <summary>Puts the creatures out of step with each other.</summary>
    public void RandomAllRimeAnim() => m_ListDoo.ForEach(doo => StartAnim(doo, Rand.Range(0, LongestDelay)));

    public void StartAnim(SpineControll doo, float delay)
    {
        // Frozen first, so the animation holds still until its own delay has run out.
        doo.SetSpeed(0);
        After(delay, () => doo.SetSpeed(1));
    }

    public void Run()
    {
        // A digger may enter repeatedly; a second round of Move would set rival hops on the same
        // nodes.
        if (m_IsRun)
            return;
        m_IsRun = true;
        foreach (var doo in m_ListDoo)
        {
            doo.ChangeAnim(nameof(MN_DOG_NAME_ANIM_DOO.Mini_Doo_Wait_2), loop: true);
            Move(doo.Node);
        }
        RandomAllRimeAnim();
    }

    public void TapDoo(SpineControll doo)
    {
        // Ends the endless hopping, which would otherwise fight the fall.
        doo.Node.KillTweens();
        doo.ChangeAnim(nameof(MN_DOG_NAME_ANIM_DOO.Mini_Doo_Tap), loop: false);
        doo.Get<AudioController>()?.UnMute();
        doo.Node.Order(TappedOrder);
        After(TapRest, () => m_IsClick = true);
        After(FallDelay, () => doo.Node.MoveYTo(m_TransPosDooFall.Y, FallSpeed).BySpeed());
    }

    public void OnPress(Pointer pointer)
    {
        // The count check also keeps the index below within the list.
        if (!m_IsClick || CountDooClick == m_ListDoo.Count)
            return;
        m_IsClick = false;
        TapDoo(m_ListDoo[CountDooClick++]);
        Require<Collider>().IsEnabled = CountDooClick < m_ListDoo.Count;
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsDigger())
            return;
        m_IsClick = true;
        Run();
    }

    void Move(Node doo)
    {
        // Three hops of 0.5 seconds make a 1.5 second round, then Move calls itself with freshly
        // picked points. For ties the round to the creature, so that TapDoo can kill it.
        Tween.Sequence(Hop(HopHeight), Hop(-HopHeight), Hop(HopHeight)).For(doo).Then(() => Move(doo));

        Tween Hop(float height) => doo.JumpTo(Rand.Pick(p_TransPos).Position, height, HopSeconds);
    }
}
