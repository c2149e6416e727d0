/*
 * Drives the pirate as a state machine that OnUpdate steps once a frame. A plain state means that
 * something is to be started, and its Processing twin that it is under way, so each start happens
 * once. A bomb that touches him on patrol leads to a hit or a jump, depending on the key; the
 * reaction pauses the patrol and blocks input until EndReaction. When the manager finishes the
 * game, the final scene takes over for good.
 */
namespace Zingo.Hub.BotGames.Pirate;

/// <summary>
/// The enemy pirate, who sails to and fro with a caged item. While he holds his key a bomb hits him; else he jumps.
/// </summary>
public sealed partial class CPirateBotController : Component
{
    const float FinalDelay = 1.2f, FinalSpeed = 600;
    const int Salvos = 3;

    /// <summary>The left and the right end of the patrol.</summary>
    public Vector2 p_MovementRangeX = new(-604, 604);

    public Collider m_CollisionArea = null!;
    public RigView m_PirateEnemeySkeAnim = null!;

    /// <summary>
    /// Built on the first patrol and then only paused and resumed, so he goes on from where he
    /// stopped. A later change of p_MovementRangeX has no effect on it.
    /// </summary>
    Tween? m_HippoSequenceMovement;

    public enum HippoState
    {
        Patrol, React_Being_Hit, React_Missing_Bomb, Final_Scene,
        Processing_Patrol, Processing_React_Being_Hit, Processing_React_Missing_Bomb, Processing_Final_Scene,
    }

    /// <summary>Nothing leads out of the final scene.</summary>
    public HippoState State
    {
        get;
        private set
        {
            // From Final_Scene only Processing_Final_Scene is accepted, so a reaction that ends
            // late and asks for Patrol is ignored.
            if (field is not (HippoState.Final_Scene or HippoState.Processing_Final_Scene)
                || value == HippoState.Processing_Final_Scene)
                field = value;
        }
    }

    static CPirateBotManager Manager => CPirateBotManager.Instance!;

    protected override void OnCreated()
    {
        (m_DefaultTopicCageLocalPos, m_CageThrownPos) = (m_TopicCageGO.LocalPosition, CageThrownPos.XY);
        Manager.OnStopGameplay.Listen(PausePatrol);
        // For these 1.2 seconds he stands still: the patrol is paused, and ProceedPatrol won't
        // resume it once the game is finished.
        Manager.OnFinishGame.Listen(() => After(FinalDelay, () => State = HippoState.Final_Scene));
        m_PirateEnemeySkeAnim.Completed += play => OnPassEnded(Enum.Parse<PirateEnemyAnim>(play.Name));
    }

    protected override void OnUpdate()
    {
        if (!Manager.Topics.IsLoadingComplete)
            return;
        if (m_TopicContentController.Item is null)
            CreateTopicContent();
        switch (State)
        {
            case HippoState.Patrol:
                ProceedPatrol();
                break;
            // Bombs are looked for only here, so one that arrives during a reaction can't start a
            // second.
            case HippoState.Processing_Patrol when IsReachedByBomb():
                State = HoldsKey ? HippoState.React_Being_Hit : HippoState.React_Missing_Bomb;
                break;
            case HippoState.React_Being_Hit:
                // The state has to move on before the sequence runs, or the next frame would start
                // it again.
                BeginReaction(HippoState.Processing_React_Being_Hit);
                Scheduler.Run(CreateGetHitSequence(), GameUtils.CanBeKilled);
                break;
            case HippoState.React_Missing_Bomb:
                BeginReaction(HippoState.Processing_React_Missing_Bomb);
                // The end of this animation, caught in OnPassEnded, ends the reaction.
                ChangeAnim(PirateEnemyAnim.Bot_Jump);
                break;
            case HippoState.Final_Scene:
                EndScene();
                break;
        }
    }

    static void PlaySoundFirework()
    {
        AudioManager.Play("Firework-Whistle");
        GameUtils.DelayCallBackMEC(0.5f, () => AudioManager.Play("Fireworks-Burst-4"));
    }

    /// <summary>
    /// The first firework goes off at once and the loop adds those at 1 and 2 seconds, which makes
    /// three.
    /// </summary>
    static void StartAnimFinal()
    {
        PlaySoundFirework();
        AudioManager.Play("Cheering", 0.9f);
        for (var second = 1; second < Salvos; second++)
            GameUtils.DelayCallBackMEC(second, PlaySoundFirework);
    }

    /// <summary>A bomb past the top of its flight has its collider off, and touches nobody.</summary>
    bool IsReachedByBomb() =>
        Manager.FlyingFruit?.CircleCol2D is { IsEnabled: true } bomb && m_CollisionArea.Bounds.Overlaps(bomb.Bounds);

    void ProceedPatrol()
    {
        // Once the game is finished he walks no more rounds, even when it finished as a hit was ending.
        if (Manager.IsFinished)
            return;
        (m_HippoSequenceMovement ??= BuildPatrol()).Resume();
        State = HippoState.Processing_Patrol;
    }

    void PausePatrol() => m_HippoSequenceMovement?.Pause();

    void BeginReaction(HippoState reaction)
    {
        State = reaction;
        Manager.EnableInput(false);
        PausePatrol();
    }

    void EndReaction()
    {
        State = HippoState.Patrol;
        Manager.EnableInput(true);
    }

    void EndScene()
    {
        State = HippoState.Processing_Final_Scene;
        // The patrol moves the same X, so it must stop before the walk to the middle begins.
        PausePatrol();
        Node.MoveXTo(0, FinalSpeed).BySpeed().Then(StartAnimFinal);
    }

    /// <summary>
    /// Each leg is a target, the seconds to reach it and the stay there. With left at -604 the
    /// first goes to -304 in 3 seconds and rests for 1. The last leg ends at the left end, and the
    /// round, about 42 seconds long, repeats from there.
    /// </summary>
    Tween BuildPatrol()
    {
        var (left, right) = (p_MovementRangeX.X, p_MovementRangeX.Y);
        (float X, float Seconds, float Stay)[] legs =
        [
            (left + 300, 3, 1), (left + 450, 1.5f, 0.5f), (left + 600, 1.5f, 0), (left + 250, 2.5f, 3.8f),
            (right, 3, 0), (right - 200, 2.5f, 0), (0, 3, 1), (left + 304, 2, 0), (left, 1.5f, 0), (left + 500, 3, 0.75f),
            (left + 200, 2.5f, 0), (left + 750, 2.5f, 1), (left + 450, 2.5f, 0), (left, 3, 0),
        ];
        return legs.Aggregate(Tween.Sequence(), (patrol, leg) => patrol
            .Append(Node.MoveXTo(leg.X, leg.Seconds).Linear()).Wait(leg.Stay)).Forever().For(Node);
    }
}
