/*
 * Trails a row of followers behind the characters of 2 and 7, moving it on each physics step until
 * the demonstration or the closing run ends and sets the freeze flag. For the child's turn the row
 * is gathered and the flag cleared. The 2 does this in Rewind, which PlayerBase schedules, while
 * the 7 runs its own coroutine that first lets the row catch up.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.DigitTracing;

/// <summary>A digit's character with a row of followers, who stop when the demonstration or the closing run ends.</summary>
public abstract class LeadingPlayer(int digit, float handOver) : PlayerBase(digit, handOver)
{
    public PathCreating m_Path = null!;
    public List<Node> m_FollowObject = [];

    /// <summary>The points from one follower to the next.</summary>
    public int _distance_follow_ = 15;

    protected FollowerTrain Followers { get; private set; } = null!;

    protected bool AreFollowersFrozen { get; set; }

    protected override void Init()
    {
        base.Init();
        // The train is built once from these lists, so m_Path and m_FollowObject must be set
        // before Init runs.
        Followers = new(m_Path.LinePointList, m_FollowObject);
        m_DrawGame.OnAutoPlayEnd += () => AreFollowersFrozen = true;
        m_DrawGame.OnEndPlay += () => AreFollowersFrozen = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!AreFollowersFrozen)
            Followers.Follow(Node.XY, _distance_follow_, m_DrawGame.m_fDistanceFalse);
    }
}

/// <summary>The character of 2, which calls to its followers while a finger holds it.</summary>
public sealed class PlayerTwo() : LeadingPlayer(2, handOver: 2.5f)
{
    const float SoundDelay = 0.5f;

    protected override void OnFirstFrame() => m_PlayerAudio.Play();

    protected override void PlayerInGame()
    {
        if (m_DrawGame.IsColliderPlayer)
            SoundUnlessBusy(SoundDelay);
    }

    protected override void Rewind()
    {
        Followers.Gather();
        AreFollowersFrozen = false;
    }
}

/// <summary>The character of 7, which waits for its followers at the end before it says the digit.</summary>
public sealed class PlayerSeven() : LeadingPlayer(Digit, handOver: 0)
{
    const int Digit = 7;
    const float SoundDelay = 0.4f, HandOverPause = 1, LiftSeconds = 0.8f;

    protected override void SetMove(PLAYER_MOVE move)
    {
        base.SetMove(move);
        if (IsMoving)
            SoundUnlessBusy(SoundDelay);
    }

    protected override void PlayerInGame()
    {
        if (m_DrawGame.IsColliderPlayer && !m_PlayerAudio.IsPlaying)
            m_PlayerAudio.Play();
    }

    /// <summary>
    /// Replaces the base version without calling it, so Rewind is not scheduled and the handOver of
    /// 0 goes unused; DelayEndAutoPlay does that work.
    /// </summary>
    protected override void DemonstrationEnded()
    {
        m_PlayerAudio.Stop();
        Run(DelayEndAutoPlay());
    }

    protected override void ClosingRunEnded() => m_PlayerAudio.Stop();

    protected override void PlayerLastGame()
    {
        // Relies on being called again until the row has caught up; only then does the base
        // version stop these calls and start the final effect.
        if (!Followers.CatchUp(1))
            return;
        Announce();
        base.PlayerLastGame();
    }

    IEnumerable<Wait> DelayEndAutoPlay()
    {
        while (!Followers.CatchUp(1))
            yield return Wait.PhysicsStep;
        Followers.Gather();
        yield return Wait.Seconds(HandOverPause);
        m_DrawGame.EndAutoPlay(0);
        m_DrawGame.IsScaling = true;
        Announce();
        yield return Wait.Seconds(LiftSeconds);
        // The row stays frozen for 0.8 seconds after the hand-over, while the figure is lifted.
        AreFollowersFrozen = m_DrawGame.IsScaling = false;
    }

    void Announce()
    {
        AudioGameController.Instance.CreateSoundEffect(Node, SOUNDEFFECT.TUT_END, Digit);
        LiftFigure();
    }
}
