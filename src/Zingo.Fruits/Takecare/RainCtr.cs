namespace Zingo.Fruits;

/// <summary>
/// The rain cloud of the rain round: it comes in from the right and rains on one stop after another, from the last in its
/// list to the first, moving on once the umbrella has sheltered the tree there long enough; after the first it drifts off
/// to the left and the round ends.
/// </summary>
public sealed class RainCtr : Component
{
    public const float MoveSeconds = 1;

    public Action? p_ActionTutorial;
    public Node? m_TransStartLeft, m_TransStartRight, m_TransPosTutorial;
    public List<Node> m_ListTransPosActive = [];
    public Collider? m_BoxCheckUmbrella;

    Node? m_TransPosEnd;
    bool m_IsFinal;
    int m_Index;

    public bool p_IsMove { get; private set; }

    public Node? p_TransPosTutorial => m_TransPosTutorial;

    public void Init()
    {
        Node.IsActive = true;
        (m_IsFinal, m_Index) = (false, m_ListTransPosActive.Count);
        if (m_TransStartRight is not null)
            Node.Position = m_TransStartRight.Position;
        m_TransPosEnd = m_TransStartLeft ?? m_TransPosEnd;
        MoveRainNext();
    }

    public void MoveRainNext()
    {
        ActiveBoxCheckUmbrella(false);
        p_IsMove = true;
        ManagerTakecare.Instan?.DeActiveTutorial();
        if (m_IsFinal)
        {
            EndRain();
            return;
        }
        if (m_Index-- == 1)
            m_IsFinal = true;
        if (m_Index < 0 || m_Index >= m_ListTransPosActive.Count)
            return;
        Node.MoveTo(m_ListTransPosActive[m_Index].Position, MoveSeconds).Then(() =>
        {
            ActiveBoxCheckUmbrella(true);
            var hint = p_ActionTutorial;
            p_ActionTutorial = null;
            hint?.Invoke();
            p_IsMove = false;
        });
    }

    public void EndRain()
    {
        ManagerTakecare.Instan?.DeActiveTutorial();
        p_IsMove = false;
        if (m_TransPosEnd is null)
            return;
        Node.MoveTo(m_TransPosEnd.Position, MoveSeconds).Then(() =>
        {
            ManagerTakecare.Instan?.EndTakecare();
            Node.IsActive = false;
        });
    }

    public void ActiveBoxCheckUmbrella(bool on) => m_BoxCheckUmbrella?.IsEnabled = on;
}
