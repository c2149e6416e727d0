using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.DigitTracing;

/// <summary>The character of 0, which lets a heart rise from every mark.</summary>
public sealed class PlayerZero() : PlayerBase(0, handOver: 2.5f)
{
    const float HeartSeconds = 1.5f;

    /// <summary>An inactive node that is copied for each heart.</summary>
    public Node? m_EffectHeart;

    public void ActiveEffectHeart(Vector3 position)
    {
        if (m_EffectHeart?.Copy(m_EffectHeart.Parent, position) is not { } heart)
            return;
        heart.IsActive = true;
        heart.Destroy(HeartSeconds);
    }
}

/// <summary>The character of 1.</summary>
public sealed class PlayerOne() : PlayerBase(1, handOver: 2);

/// <summary>The character of 3, which sounds every mark however fast they come.</summary>
public sealed class PlayerThree : PlayerBase
{
    public PlayerThree() : base(3, handOver: 2) => m_fTimeDeylayPlaySfx = 0;

    protected override void OnFirstFrame() => m_PlayerAudio.Play();
}

/// <summary>The character of 5, which waters the ground as it goes.</summary>
public sealed class PlayerFive() : PlayerBase(5, handOver: 2)
{
    const float SoundDelay = 0.2f;

    public RigView? p_SkeAnim;

    protected override void OnFirstFrame() => m_PlayerAudio.Play();

    protected override void OnLateUpdate() => Animate(p_SkeAnim, "Watering");

    protected override void SetMove(PLAYER_MOVE move)
    {
        base.SetMove(move);
        if (IsMoving)
            SoundUnlessBusy(SoundDelay);
    }
}

/// <summary>The character of 6, which runs.</summary>
public sealed class PlayerSix() : PlayerBase(6, handOver: 2)
{
    public RigView? p_SkeAnim;

    protected override void OnLateUpdate() => Animate(p_SkeAnim, "Run");
}

/// <summary>The character of 8, which chatters as it goes.</summary>
public sealed class PlayerEight() : PlayerBase(8, handOver: 2.5f)
{
    public float m_fDelayTimePlaySound = 0.4f;

    protected override void OnFirstFrame() => m_PlayerAudio.Play();

    protected override void SetMove(PLAYER_MOVE move)
    {
        base.SetMove(move);
        if (IsMoving)
            SoundUnlessBusy(m_fDelayTimePlaySound);
    }
}

/// <summary>The character of 9, whose marks climb a scale while they follow each other closely.</summary>
public sealed class PlayerNine : PlayerBase
{
    /// <summary>After a pause of so many seconds the scale starts again.</summary>
    public float m_fTimeMaxSfx = 0.5f;

    int m_nStarSfx;

    public PlayerNine() : base(9, handOver: 2.5f) => m_fTimeDeylayPlaySfx = 0.2f;

    protected override float StarVolume => 1;

    protected override SoundClip NextStarSound()
    {
        m_nStarSfx = Math.Min(SinceStar < m_fTimeMaxSfx ? m_nStarSfx + 1 : 1, m_PlayerSound.Count - 1);
        return m_PlayerSound[m_nStarSfx];
    }
}
