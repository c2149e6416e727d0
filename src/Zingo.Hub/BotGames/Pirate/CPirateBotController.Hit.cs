/*
 * Plays out a hit as one sequence that waits on time, on movements and finally on the pirate's own
 * animations. OnUpdate starts it, and OnPassEnded releases its last wait by setting
 * m_IsActionDone. Only then does the cage return with a new item and the patrol go on.
 */
namespace Zingo.Hub.BotGames.Pirate;

// A hit: the bomb goes off, the cage flies away, the item is shown, he finds another hat, and a new item is locked in.
public sealed partial class CPirateBotController
{
    const float CageDelay = 0.4f, CageFlightSeconds = 0.4f;

    public Node m_TopicCageGO = null!;
    public Node CageThrownPos = null!;
    public RigView m_SmokeBombSkeAnim = null!;
    public CPirateBotTopicContent m_TopicContentController = null!;

    Vector3 m_DefaultTopicCageLocalPos;
    Vector2 m_CageThrownPos;
    bool m_IsActionDone;

    IEnumerable<Wait> CreateGetHitSequence()
    {
        ExecuteExplosion();
        yield return Wait.Seconds(CageDelay);
        yield return ThrowCageAway();

        Manager.EnableDimBG(true);
        m_TopicContentController.Figure.SortingLayer = CTagLayerData.ITEM2_SORTING_LAYER;
        yield return Wait.For(m_TopicContentController.ShowUp());

        SetupNewTopic();
        yield return Wait.Until(() => m_IsActionDone);
        ReappearTopicContent();
        Manager.OnItemFreed();
    }

    void ExecuteExplosion()
    {
        FindVoice();
        ChangeAnim(PirateEnemyAnim.Bot_Trung_Boom);
        // The bomb finishes its blast and returns to the queue by itself; clearing the reference
        // keeps it from counting as a bomb in flight.
        Manager.FlyingFruit?.Explode();
        Manager.FlyingFruit = null;
    }

    Tween ThrowCageAway()
    {
        // The short way round a full turn would be no turn at all. It ends at the angle it began
        // with, so only the cage's position needs restoring later.
        m_TopicCageGO.TurnLocalTo(360, CageFlightSeconds, shortWay: false).Linear();
        return m_TopicCageGO.MoveTo(m_CageThrownPos, CageFlightSeconds).Linear();
    }

    void SetupNewTopic()
    {
        // This must be cleared before the hat animation starts, or the flag left from the previous
        // hit would end the wait at once.
        m_IsActionDone = false;
        m_PirateEnemeySkeAnim.Skin = Rand.Pick(m_PirateEnemeySkeAnim.Rig!.SkinNames);
        ChangeAnim(PirateEnemyAnim.Bot_Trung_Boom_Change_Hat);
        Manager.EnableDimBG(false);
        m_TopicContentController.Figure.SortingLayer = SortingLayers.Default;
    }

    void ReappearTopicContent()
    {
        m_SmokeBombSkeAnim.Play(BombAnim.Effect_Smoke);
        AudioManager.Play("Poof");
        m_TopicCageGO.LocalPosition = m_DefaultTopicCageLocalPos;
        CreateTopicContent();
        EndReaction();
    }

    /// <summary>
    /// If no item is to be had the cage is left as it is, and OnUpdate tries again while Item is
    /// null.
    /// </summary>
    void CreateTopicContent()
    {
        if (Manager.Topics.GetRandomTopicContent() is { } item)
            m_TopicContentController.LockIn(item);
    }
}
