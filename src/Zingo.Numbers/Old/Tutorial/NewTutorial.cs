using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>What a tutorial reports through.</summary>
public delegate void TutorialHandle();

/// <summary>The sprite tutorial's steps.</summary>
public enum TUTORIAL_STATE { FIRST_TIME, PLAYING, PLAY_END, END }

/// <summary>
/// Shows a digit being written as a row of pictures: once by itself, then as far as the child's finger has touched the
/// checkpoints along it. Let go, the writing rubs itself out back to the start (a finished first stroke stays); left
/// alone, it writes the first bit again as a hint. At the last checkpoint it writes the rest and is done.
/// </summary>
/// <remarks>
/// Each physics step is one of the demonstration, of the child's turn or of the ending. A counter fires in a step that
/// finds it past its threshold and starts again from 0, so with steps of 0.02 s the writing moves a picture every other
/// step. The idle cycle: rub out to 0, wait 1.5 s, hint up to one past <see cref="m_So_Sprite_Chay_Nguoc"/>, rub out...
/// </remarks>
sealed class NewTutorial : Component
{
    const float _time_delay_sprite_play_ = 0.005f, IdleSeconds = 1.5f;

    public TUTORIAL_STATE m_state;

    public event TutorialHandle? OnInit, OnPlay, OnFinish;

    /// <summary>The pictures of the writing, in order.</summary>
    public List<Sprite> m_SpriteManager = [];

    /// <summary>The checkpoints along the digit, in the order it is written.</summary>
    public List<CollisionCheckPoint> m_CollisionManager = [];

    public PLayer m_Player = null!;

    /// <summary>Pictures for each checkpoint.</summary>
    public int m_nCo_So_Sprite = 3;

    /// <summary>The strokes of the digit, 1 or 2.</summary>
    public int m_Ve_Bao_Nhieu_Net;

    /// <summary>The hint writes while the picture shown is at or below this.</summary>
    public int m_So_Sprite_Chay_Nguoc;

    public int m_nCurrentSprite, m_nPlaySprite;
    public float _time_delay_sprite_first_time_ = 0.05f;
    public float m_fCountDelaySpriteFirstTime, m_fCountDelaySpritePlay, m_fCountDelayChayHuongDan;
    public bool m_isPlayBack = true, m_isDone_Net_1;
    public int m_nSpritePlayBack_Net_2;
    public Node m_gAudioTutorialRun = null!, m_gAudioTutorialEnd = null!;

    /// <summary>The digit whose voices speak, read from the pack's current scene.</summary>
    public int Digit;

    SpriteView m_SpriteRenderer = null!;

    protected override void OnCreated()
    {
        m_nCurrentSprite = 0;
        m_state = TUTORIAL_STATE.FIRST_TIME;
        m_SpriteRenderer = Require<SpriteView>();
        m_Player.Node.IsActive = true;
        m_gAudioTutorialRun = Voice(SOUNDEFFECT.TUT_RUN);
        m_gAudioTutorialEnd = Voice(SOUNDEFFECT.TUT_END);
        _ = OnInit;
    }

    Node Voice(SOUNDEFFECT sound)
    {
        var voice = AudioGameController.Instance.CreateSoundEffect(Node, sound, Digit)!;
        voice.IsActive = false;
        return voice;
    }

    protected override void OnPhysicsStep()
    {
        if (m_state == TUTORIAL_STATE.FIRST_TIME)
            FirstTime();
        if (m_state == TUTORIAL_STATE.PLAYING)
            Playing(m_Ve_Bao_Nhieu_Net);
        if (m_state == TUTORIAL_STATE.PLAY_END)
            PlayEnd();
    }

    public void FirstTime()
    {
        m_gAudioTutorialRun.IsActive = true;
        if (!StepCount.IsAbove(m_fCountDelaySpriteFirstTime, _time_delay_sprite_first_time_))
        {
            m_fCountDelaySpriteFirstTime += Time.Delta;
            return;
        }
        m_fCountDelaySpriteFirstTime = 0;
        if (m_nCurrentSprite >= m_SpriteManager.Count)
        {
            m_state = TUTORIAL_STATE.PLAYING;
            OnPlay?.Invoke();
            m_nCurrentSprite = m_nPlaySprite = 0;
            Show();
        }
        else
        {
            Show();
            m_nCurrentSprite++;
        }
    }

    public void Playing(int strokes)
    {
        if (strokes == 1)
            Playing_1_Net();
        else if (strokes == 2)
            Playing_2_Net();
    }

    public void Playing_1_Net()
    {
        if (Input.Held)
            Play();
        else
            Idle();
        Released();
    }

    public void Playing_2_Net()
    {
        if (Input.Held)
        {
            if (m_isDone_Net_1)
                Play();
            else if (!Play_Net_1())
                m_isDone_Net_1 = true;
        }
        else if (m_isDone_Net_1)
        {
            PlayBack(m_nSpritePlayBack_Net_2);
        }
        else
        {
            Idle();
        }
        Released();
    }

    /// <summary>Writes up to the furthest checkpoint touched; at the end checkpoint it goes on to the ending.</summary>
    public void Play()
    {
        if (Furthest() is { } found)
        {
            m_nPlaySprite = found * m_nCo_So_Sprite;
            if (m_CollisionManager[found].m_isEnd)
            {
                m_state = TUTORIAL_STATE.PLAY_END;
                m_gAudioTutorialEnd.IsActive = true;
            }
        }
        Advance();
    }

    /// <summary>As <see cref="Play"/>, but the first stroke's end only marks it done: false then.</summary>
    public bool Play_Net_1()
    {
        if (Furthest() is { } found)
        {
            m_nPlaySprite = found * m_nCo_So_Sprite;
            if (m_CollisionManager[found].m_isEnd)
            {
                m_CollisionManager[found].m_isEnd = false;
                m_nSpritePlayBack_Net_2 = m_nPlaySprite;
                return false;
            }
        }
        Advance();
        return true;
    }

    /// <summary>Rubs out a picture; false once it has come down to the limit.</summary>
    public bool PlayBack(int limit)
    {
        if (!StepCount.IsAbove(m_fCountDelaySpritePlay, _time_delay_sprite_play_))
        {
            m_fCountDelaySpritePlay += Time.Delta;
            return true;
        }
        m_fCountDelaySpritePlay = 0;
        if (m_nCurrentSprite <= limit)
            return false;
        m_nCurrentSprite--;
        m_nPlaySprite--;
        m_CollisionManager[m_nCurrentSprite / m_nCo_So_Sprite + 1].m_isCollisionTouch = false;
        Show();
        return true;
    }

    /// <summary>The hint writes a picture, marking the checkpoints it passes; false once past the limit.</summary>
    public bool ChayHuongDan(int limit)
    {
        if (m_nCurrentSprite > limit)
            return false;
        if (StepCount.IsAbove(m_fCountDelaySpritePlay, _time_delay_sprite_first_time_))
        {
            m_nCurrentSprite++;
            m_nPlaySprite++;
            m_fCountDelaySpritePlay = 0;
            m_CollisionManager[m_nCurrentSprite / m_nCo_So_Sprite + (m_nCo_So_Sprite == 3 ? 1 : 0)].m_isCollisionTouch = true;
            Show();
        }
        else
        {
            m_fCountDelaySpritePlay += Time.Delta;
        }
        return true;
    }

    /// <summary>Writes the rest, then the tutorial is done.</summary>
    public void PlayEnd()
    {
        if (!StepCount.IsAbove(m_fCountDelaySpriteFirstTime, _time_delay_sprite_play_))
        {
            m_fCountDelaySpriteFirstTime += Time.Delta;
            return;
        }
        m_fCountDelaySpriteFirstTime = 0;
        if (m_nCurrentSprite >= m_SpriteManager.Count)
        {
            m_state = TUTORIAL_STATE.END;
            OnFinish?.Invoke();
        }
        else
        {
            Show();
            m_nCurrentSprite++;
        }
    }

    public void End() { }

    int? Furthest()
    {
        for (int index = m_CollisionManager.Count - 1; index >= 1; index--)
        {
            if (m_CollisionManager[index].m_isCollisionTouch)
                return index;
        }
        return null;
    }

    void Advance()
    {
        if (StepCount.IsAbove(m_fCountDelaySpritePlay, _time_delay_sprite_play_))
        {
            m_fCountDelaySpritePlay = 0;
            if (m_nCurrentSprite < m_nPlaySprite)
                m_nCurrentSprite++;
        }
        else
        {
            m_fCountDelaySpritePlay += Time.Delta;
        }
        Show();
    }

    void Idle()
    {
        if (!m_isPlayBack)
        {
            if (!StepCount.IsAbove(m_fCountDelayChayHuongDan, IdleSeconds))
            {
                m_fCountDelayChayHuongDan += Time.Delta;
            }
            else if (!ChayHuongDan(m_So_Sprite_Chay_Nguoc))
            {
                m_fCountDelayChayHuongDan = 0;
                m_isPlayBack = true;
            }
        }
        else if (!PlayBack(0))
        {
            m_isPlayBack = false;
        }
    }

    void Released()
    {
        if (!Input.Released)
            return;
        (m_fCountDelayChayHuongDan, m_fCountDelaySpriteFirstTime, m_fCountDelaySpritePlay) = (0, 0, 0);
        m_isPlayBack = true;
    }

    void Show() => m_SpriteRenderer.Sprite = m_SpriteManager[Math.Min(m_nCurrentSprite, m_SpriteManager.Count - 1)];
}
