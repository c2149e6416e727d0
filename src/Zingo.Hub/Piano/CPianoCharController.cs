/*
 * Turns two speeds into a dance: the one that the manager measures from the keys, and the figure's
 * own, which OnPress raises. OnUpdate lets the own speed decay, adds the two and changes the state
 * as the sum crosses a threshold; FinishPass makes the changes that wait for the end of an
 * animation. Both go through Begin, which keeps the state and the playing animation together. Init
 * must run before SetAnimEvent, which needs the rig that Init finds.
 */
namespace Zingo.Hub.Piano;

/// <summary>A figure on the piano, which waits, dances or dances fast as the keys and the figure itself are tapped.</summary>
public sealed class CPianoCharController : Component, IPressHandler
{
    /// <summary>A player's dances are numbered from one to this.</summary>
    public const int DanceCount = 5;

    const float FirstReduction = 0.5f, ReductionTimerInterval = 0.4f;
    const float TouchSpeedThreshold = 2, TopSpeed = 1.5f * TouchSpeedThreshold;
    /// <summary>
    /// A press adds 7 × 2 × the frame's length and a decay step takes 7 × 3 × it. At 1/60 s that is
    /// about 0.23 and 0.35, so nine quick presses from rest pass the threshold of 2.
    /// </summary>
    const float TouchSpeed = 7, Growth = 2, Decay = 3;

    public CharType m_CharType;
    public List<SoundClip> m_TapSounds = [];

    readonly Timer m_TouchSpeedReductionTimer = new();
    RigView m_SkeAnim = null!;
    SoundSource m_SoundPlayer = null!;
    PianoCharAnim m_CurAnim;
    string m_CharName = "";
    int danceNumber = 1;
    float m_CurTouchSpeed;
    float m_TotalTouchSpeed;

    /// <summary>The player itself, or one of its companions.</summary>
    public enum CharType { Main, Bot }

    /// <summary>What a figure is doing; the names are part of its animations' names.</summary>
    public enum PianoCharAnim { Wait, Dance, Dance_Fast }

    bool IsLively => m_TotalTouchSpeed is > 0 and < TouchSpeedThreshold;

    /// <summary>
    /// Only a player's plain dance carries the number: for the name Cat, Main gives Cat_Dance_3 or
    /// Cat_Wait, while Bot gives Bot_Cat_Dance.
    /// </summary>
    public static string AnimationName(CharType type, string player, PianoCharAnim state, int danceNumber = 1) =>
        type == CharType.Bot ? $"{type}_{player}_{state}"
        : state == PianoCharAnim.Dance ? $"{player}_{state}_{danceNumber}"
        : $"{player}_{state}";

    public void Init()
    {
        m_SkeAnim = Require<RigView>();
        m_SoundPlayer = Node.Attach<SoundSource>();
        m_CharName = Node.Parent!.Name;
        m_TouchSpeedReductionTimer.SetCountDown(FirstReduction);
        Begin(PianoCharAnim.Wait);
        InitPos();
    }

    public void SetAnimEvent() => m_SkeAnim.Completed += _ => FinishPass();

    public void OnPress(Pointer pointer)
    {
        if (!CPianoManager.Instance.AllowInput)
            return;
        PlayTapSound();
        Get<StbSoundPlayerUtility>()?.ResetStatus();
        Get<AudioController>()?.UnMute();
        // Puts the next decay step off by 0.4 seconds, so a figure pressed more often than that
        // keeps its own speed.
        m_TouchSpeedReductionTimer.SetCountDown(ReductionTimerInterval);
        m_CurTouchSpeed = Math.Min(m_CurTouchSpeed + TouchSpeed * Time.Delta * Growth, TopSpeed);
    }

    public void ChangeAnim(string name, bool loop) => m_SkeAnim.Play(name, loop);

    public void SetRandomDanceAnim() => danceNumber = Rand.Range(1, DanceCount + 1);

    public void PlayTapSound()
    {
        if (m_TapSounds is not [])
            m_SoundPlayer.Play(Rand.Pick(m_TapSounds));
    }

    /// <summary>
    /// Adds to the present position, so a second call would shift a companion twice. The sign of X
    /// tells its side, and zero counts as right.
    /// </summary>
    public void InitPos()
    {
        if (m_CharType == CharType.Bot && CPianoManager.Layout is { } layout)
            Node.LocalPosition += Node.LocalPosition.X < 0 ? layout.LeftSubCharPosOffset : layout.RightSubCharPosOffset;
    }

    public void ResetData()
    {
        m_TouchSpeedReductionTimer.SetCountDown(-1);
        m_CurTouchSpeed = 0;
    }

    protected override void OnFirstFrame()
    {
        Init();
        SetAnimEvent();
    }

    protected override void OnUpdate()
    {
        if (m_TouchSpeedReductionTimer.Tick())
        {
            m_CurTouchSpeed = Math.Max(m_CurTouchSpeed - TouchSpeed * Time.Delta * Decay, 0);
            m_TouchSpeedReductionTimer.SetCountDown(ReductionTimerInterval);
        }

        m_TotalTouchSpeed = Math.Min(CPianoManager.Instance.TappingTileSpeed + m_CurTouchSpeed, TopSpeed);
        // A fast dancer whose sum falls below 2 but not to zero matches none of these branches and
        // dances on until FinishPass; at zero it waits at once.
        if (m_TotalTouchSpeed >= TouchSpeedThreshold && m_CurAnim != PianoCharAnim.Dance_Fast)
        {
            Begin(PianoCharAnim.Dance_Fast);
        }
        else if (IsLively && m_CurAnim == PianoCharAnim.Wait)
        {
            Begin(PianoCharAnim.Dance);
        }
        else if (m_TotalTouchSpeed == 0 && m_CurAnim != PianoCharAnim.Wait)
        {
            // The number drawn here serves the next dance, as the waiting animation has none in
            // its name.
            SetRandomDanceAnim();
            Begin(PianoCharAnim.Wait);
        }
    }

    /// <summary>A player takes up another dance after each pass, and a fast dancer only slows down at the end of one.</summary>
    void FinishPass()
    {
        if (m_CharType == CharType.Main && m_CurAnim == PianoCharAnim.Dance)
        {
            SetRandomDanceAnim();
            Begin(PianoCharAnim.Dance);
        }
        else if (m_CurAnim == PianoCharAnim.Dance_Fast && IsLively)
        {
            Begin(PianoCharAnim.Dance);
        }
    }

    void Begin(PianoCharAnim state)
    {
        m_CurAnim = state;
        ChangeAnim(AnimationName(m_CharType, m_CharName, state, danceNumber), loop: true);
    }
}
