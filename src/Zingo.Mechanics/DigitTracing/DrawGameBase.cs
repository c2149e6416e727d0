using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.DigitTracing;

/// <summary>
/// The tracing of one digit: a held finger picks the character up anywhere, and each new stroke comes after a pause.
/// </summary>
/// <param name="visited">The flag that records the visit, if the digit has one.</param>
public abstract class DrawGameBase(PROFILE_BOOL? visited) : StrokeGame, IOpensTheCurtain
{
    public const string Fanfare = "Victory-Trumpet";

    const float StrokePause = 1, FanfareDelay = 2.5f;
    const int UsualEndZone = 5;

    /// <summary>How many more points the demonstration skips at each arrival.</summary>
    public int p_TutorialSpeed;

    bool isChangingStroke;

    /// <summary>The next stroke has become the current one; the character is still at the end of the last.</summary>
    public event DrawHandle? OnChangePath;

    /// <summary>The finger has come near the end of the last stroke.</summary>
    public event DrawHandle? OnEndGame;

    /// <summary>Whether the character has been put back for the child.</summary>
    public bool HasHandedOver { get; private set; }

    protected override float DemonstrationPace => 5;

    protected override int DemonstrationStride => p_TutorialSpeed + 2;

    /// <summary>Begins the child's turn after so many seconds.</summary>
    public virtual void EndAutoPlay(float seconds) => After(seconds, () =>
    {
        IsPlay = HasHandedOver = true;
        ResetPlayer();
    });

    protected override void Init()
    {
        base.Init();
        if (m_nDistanceEndGame == 0)
            m_nDistanceEndGame = UsualEndZone;
        if (visited is { } flag)
            GameProfile.SaveProfileBool(flag, true);
        OnEndPlay += () => After(FanfareDelay, () => AudioManager.Play(Fanfare));
    }

    protected override void OnFirstFrame() => CSceneTransitionManager.Instance.CloseAllTransitions();

    protected override void DemonstrateNextStroke()
    {
        if (!isChangingStroke)
            Run(DelayChangePath());
    }

    /// <remarks>
    /// Not every frame has a step, so the finger may reach a stroke's end in a frame that none sees and lift in the next: the
    /// place where a holding finger lifts counts as its last move.
    /// </remarks>
    protected override void Play()
    {
        if (Input.Released && IsColliderPlayer && FollowFinger() && Arrived())
            return;
        if (Input.Released || !Input.Held)
        {
            IsColliderPlayer = false;
            PlayBack();
        }
        if (Input.Held && (IsColliderPlayer |= Input.Pressed ? TakeHold() : IsFingerOnPlayer) && FollowFinger())
            Arrived();
    }

    /// <summary>Goes on to the next stroke, or to the closing run, once the character has come far enough.</summary>
    bool Arrived()
    {
        if (!IsLastStroke && IsAtStrokeEnd)
        {
            IsPlay = false;
            Run(DelayChangePath());
            return true;
        }
        if (IsLastStroke && IsNearStrokeEnd)
        {
            OnEndGame?.Invoke();
            BeginClosingRun();
            return true;
        }
        return false;
    }

    IEnumerable<Wait> DelayChangePath()
    {
        isChangingStroke = true;
        yield return Wait.Seconds(StrokePause);
        (isChangingStroke, IsPlay) = (false, !IsAutoPlay);
        BeginStroke(GetPlayerInPath + 1, () => OnChangePath?.Invoke());
    }
}
