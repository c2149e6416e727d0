/*
 * Counts down only while the parent item is active and its collider overlaps the tree's, then runs
 * the callback given to Init, which must come first to arm the check.
 */
namespace Zingo.Fruits;

/// <summary>Holding a care item over the tree for four seconds in a row meets the round's need.</summary>
public sealed class CheckOnTreeTakecare : Component
{
    public float m_TimeCheckEnd = 4;

    Action? m_ActionComplete;
    Collider? m_BoxItem, m_BoxTree;
    ItemTakecareCtr? m_ItemTakecareCtr;
    readonly Timer m_TimeWait = new();
    bool m_ActiveCheck;

    public void Init(Collider tree, Action complete)
    {
        (m_BoxTree, m_ActionComplete) = (tree, complete);
        m_TimeWait.SetCountDown(m_TimeCheckEnd);
        tree.IsEnabled = true;
        m_ActiveCheck = true;
    }

    public void Complete()
    {
        m_BoxTree?.IsEnabled = false;
        m_ActionComplete?.Invoke();
    }

    protected override void OnCreated()
    {
        m_BoxItem = Get<Collider>();
        m_ItemTakecareCtr = Node.GetInParents<ItemTakecareCtr>();
    }

    protected override void OnUpdate()
    {
        if (!m_ActiveCheck)
            return;
        // With a collider missing, the countdown is left as it stands, neither run nor restarted.
        if (m_ItemTakecareCtr is { p_IsActive: true } && (m_BoxItem is null || m_BoxTree is null))
            return;
        if (m_ItemTakecareCtr is { p_IsActive: true } && m_BoxItem!.Bounds.Overlaps(m_BoxTree!.Bounds))
        {
            if (!m_TimeWait.Tick())
                return;
            // Disarmed before the callback, so one Init completes at most once from here.
            m_ActiveCheck = false;
            Complete();
            return;
        }
        // Letting go or leaving the tree restores the full time: 3 seconds held, then a gap, means
        // 4 more.
        m_TimeWait.SetCountDown(m_TimeCheckEnd);
    }
}
