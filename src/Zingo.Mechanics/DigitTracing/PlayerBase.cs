using Zingo.Mechanics.Effects;
using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.DigitTracing;

/// <summary>The character of one digit: it speaks the digit, hands over to the child, and at the end leaves the scene.</summary>
/// <param name="handOver">The seconds from the end of the demonstration to the child's turn.</param>
public abstract class PlayerBase(int digit, float handOver) : StrokePlayer
{
    const float VoiceDelay = 1, StarLifetime = 2;

    /// <summary>The visible character makes up a fifth of any gap greater than this many points in each frame.</summary>
    const int CreepingGap = 5;

    public DrawGameBase m_DrawGame = null!;
    public EffectDrawFinalManager? m_EffectFinalDrawManager;

    /// <summary>What says the digit; it is made at first use.</summary>
    public Node? p_TUT_END;

    /// <summary>What makes the character waddle while it moves.</summary>
    public Animator? m_Animator;

    /// <summary>The least seconds between two star sounds.</summary>
    public float m_fTimeDeylayPlaySfx = 0.3f;

    /// <summary>Whether the finished digit leads back to the tracing activity; a scene with more to show clears it.</summary>
    public bool m_LeavesWhenFinished = true;

    float lastStarTime = float.NegativeInfinity;
    int m_nSpineInPath;

    protected override StrokeGame DrawGame => m_DrawGame;

    protected virtual float StarVolume => 0.5f;

    /// <summary>The seconds since the last star sound.</summary>
    protected float SinceStar => Time.Now - lastStarTime;

    /// <summary>Sounds a mark that has been passed, unless one has only just sounded.</summary>
    public void PlayStarSfx()
    {
        if (SinceStar < m_fTimeDeylayPlaySfx)
            return;
        World.Stage.Add("SfxStar", star => star
            .With(new SoundSource { Clip = NextStarSound(), Volume = StarVolume, PlayOnAwake = true })
            .Attach<AutoDestroy>().SetTimeDestroy(StarLifetime));
        lastStarTime = Time.Now;
    }

    /// <summary>After so many seconds says the digit and lifts the figure.</summary>
    public virtual void DelayVoice(int number, float seconds) => After(seconds, () =>
    {
        if (p_TUT_END is null)
            p_TUT_END = AudioGameController.Instance.CreateTutEnd(Node, number);
        else
            p_TUT_END.Require<SoundSource>().Play();
        LiftFigure();
    });

    protected override void Init()
    {
        base.Init();
        m_PlayerAudio.Clip = RandomSound();
        m_DrawGame.OnEndPlay += () => AudioGameController.Instance.ExactlyEffect(Node, 1);
        if (m_LeavesWhenFinished)
            m_DrawGame.OnFinish += LoadScene;
    }

    protected override void SetMove(PLAYER_MOVE move)
    {
        base.SetMove(move);
        m_Animator?.IsEnabled = IsMoving;
        if (!IsMoving)
            Rested();
    }

    /// <summary>The character stands at the start of a stroke.</summary>
    protected virtual void Rested() => m_PlayerAudio.Stop();

    protected override void DemonstrationEnded()
    {
        After(handOver, Rewind);
        m_DrawGame.EndAutoPlay(handOver);
        SayDigit();
    }

    /// <summary>Puts back what the demonstration has changed, just before the child's turn.</summary>
    protected virtual void Rewind() { }

    protected override void ClosingRunEnded() => SayDigit();

    protected override void PlaceCharacter(Node character)
    {
        int target = m_DrawGame.GetPointPlayerInPath;
        if (m_DrawGame.IsAutoPlay)
        {
            base.PlaceCharacter(character);
        }
        else if (target == 0)
        {
            m_nSpineInPath = 0;
        }
        else if (m_DrawGame.HasHandedOver && target - m_nSpineInPath is not 0 and var gap)
        {
            m_nSpineInPath += gap > CreepingGap ? gap / CreepingGap : Math.Sign(gap);
            character.XY = m_DrawGame.GetListPath[m_nSpineInPath] + PosOffset;
        }
    }

    protected override void PlayerFirstGame()
    {
        CallBeginEnd();
        AudioGameController.Instance.CreateSoundEffect(Node, SOUNDEFFECT.TUT_RUN, digit);
    }

    protected override void PlayerLastGame()
    {
        StopUpdateLastGame();
        m_EffectFinalDrawManager?.ActiveEffect(CallEnd);
    }

    protected virtual SoundClip? NextStarSound() => RandomSound();

    protected SoundClip? RandomSound() => m_PlayerSound.Count > 0 ? Rand.Pick(m_PlayerSound) : null;

    /// <summary>Makes one of the character's sounds after a while, unless one is on its way.</summary>
    protected void SoundUnlessBusy(float seconds)
    {
        if (m_PlayerAudio.IsPlaying)
            return;
        m_PlayerAudio.Clip = RandomSound();
        m_PlayerAudio.PlayDelayed(seconds);
    }

    /// <summary>Loops one animation while the character moves and "Idle" while it stands.</summary>
    protected void Animate(RigView? figure, string moving)
    {
        string wanted = IsMoving ? moving : "Idle";
        if (figure is not null && figure.Animation != wanted)
            figure.Play(wanted, loop: true);
    }

    protected void LiftFigure() => m_DrawGame.Get<PickupObject>()?.Move();

    static void LoadScene() =>
        Utilities.LoadSceneByNameWithTransition(GlobalDefine.ZINGO_SCENE_ACTIVITY_TRACING, SceneTransitionType.Fade);

    void SayDigit()
    {
        m_PlayerAudio.Stop();
        DelayVoice(digit, VoiceDelay);
    }
}
