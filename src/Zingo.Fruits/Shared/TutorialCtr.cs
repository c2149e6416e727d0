namespace Zingo.Fruits;

/// <summary>
/// The scene's one tutorial hand, which drags from one point to another or taps at a point; the scene asks whether it is
/// showing before it shows it again.
/// </summary>
public sealed class TutorialCtr : Component
{
    static readonly Slot<TutorialCtr?> m_Instance = new();

    /// <summary>The hand, which carries a <see cref="TutorialHand"/>.</summary>
    public Node? Hand;

    TutorialHand? m_HandCtr;
    Node? m_ParentDefault;
    bool m_IsActive;

    public static TutorialCtr? ST_Instance => m_Instance.Value;

    public bool p_IsAcive => m_IsActive;

    /// <summary>Puts the scene's hand away, if it is showing.</summary>
    public static void HideHand()
    {
        if (ST_Instance is { p_IsAcive: true } tutorial)
            tutorial.DeActiveHand();
    }

    /// <summary>Notes the hint that the scene's hand shows again, where it now stands on the screen.</summary>
    public static void NoteShownAgain()
    {
        if (ST_Instance is { p_IsAcive: true } tutorial)
            tutorial.m_HandCtr?.NoteAgain();
    }

    /// <summary>Has the scene's hand drag along the first path whose start still shows and which leads somewhere.</summary>
    public static void DragAlongFirst(IEnumerable<PointStartEnd?> paths)
    {
        if (paths.FirstOrDefault(static path => path is { p_TransStart.IsActiveInScene: true, p_TransEnd: not null }) is { } path)
            ST_Instance?.InitHand(path.Start.XY, path.End.XY);
    }

    public void InitHand(Vector2 start, Vector2 end)
    {
        m_IsActive = true;
        m_HandCtr?.Drag(new Vector3(start, 0), new Vector3(end, 0));
        ActiveHand();
    }

    public void ActiveHand() => Hand?.IsActive = true;

    public void DeActiveHand()
    {
        m_IsActive = false;
        if (m_HandCtr is not null)
            m_HandCtr.Hide();
        else
            Hand?.IsActive = false;
    }

    public void SetPosHand(Vector3 position)
    {
        if (Hand?.Parent is { } parent)
            parent.Position = position with { Z = parent.Position.Z };
    }

    public void ActiveClick(Vector3 position)
    {
        m_IsActive = true;
        m_HandCtr?.Tap(position);
        ActiveHand();
    }

    public void SetParent(Node parent) => Hand?.SetParent(parent);

    public void ResetParent()
    {
        if (m_ParentDefault is not null)
            Hand?.SetParent(m_ParentDefault);
    }

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_HandCtr = Hand?.Get<TutorialHand>();
        m_ParentDefault = Hand?.Parent;
    }

    protected override void OnDestroyed() => m_Instance.Release(this);
}
