using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>What the checkpoint frame tutorial reports through.</summary>
public delegate void HandleEvent();

/// <summary>
/// The checkpoint frame tutorial: a picture for each checkpoint writes the digit, first by itself, then a little way as a
/// hint, and then as far as the child's finger has touched the checkpoints in order. At the end checkpoint it writes the
/// rest, waits for the digit's name to be said, and is done.
/// </summary>
/// <remarks>
/// In each physics step the touched checkpoints are read first, then exactly one of: the demonstration, the hint, following
/// the finger, the ending, or rubbing out (after 2 s of which the hint comes again). Following wins over rubbing out while
/// any checkpoint is touched, so the writing keeps what it has reached.
/// </remarks>
sealed class AnimationControl : Component
{
    const float _DELAY_TIME_ANIMATION_ = 0.5f, HintAgainSeconds = 2;
    const int QuickSpeed = 10;

    static readonly Slot<AnimationControl?> _instance = new(() => null);

    public event HandleEvent? onFinish;

    public List<Sprite> m_listSpriteNumber = [];
    public int m_nNumberOfSprite;
    public List<CollisionCheckPoint> m_listOfCollisionPoint = [];
    public List<int>? m_listSpriteDivide;

    /// <summary>How many pictures the demonstration and the hint show; 0 for all.</summary>
    public int m_nFirstTimePLay, m_nFirstTimePlayBack;

    public int m_nLoop = 1, m_nSaveLoop;
    public int m_nSpeed = 1;
    public Node m_Player = null!;
    public bool m_isTouch;
    public bool m_isFirstTimePlay, m_isFirstTimePlayBack, m_isPlayInTouch, m_isPlay, m_isPlayBack, m_isEndCollision, m_isCallFinish;
    public int m_nSpriteInTouch, m_nSpritePlayBack, m_nCurrentSprite;
    public float m_fCountDelayTime, m_fTimeDelayPlayBack;
    public Node m_gAudioTutorialRun = null!, m_gAudioTutorialEnd = null!;

    /// <summary>The digit whose voices speak, read from the pack's current scene.</summary>
    public int Digit;

    SpriteView m_SpriteRenderer = null!;

    public static AnimationControl? Instance => _instance.Value;

    float FrameTime => _DELAY_TIME_ANIMATION_ / m_nSpeed;

    protected override void OnCreated()
    {
        _instance.Value = this;
        m_SpriteRenderer = Require<SpriteView>();
        m_nCurrentSprite = 0;
        m_nNumberOfSprite = m_listSpriteNumber.Count;
        (m_fCountDelayTime, m_fTimeDelayPlayBack) = (0, 0);
        (m_isPlay, m_isCallFinish, m_isPlayBack, m_isPlayInTouch) = (false, false, false, false);
        (m_isFirstTimePlay, m_isFirstTimePlayBack) = (true, true);
        (m_nSpritePlayBack, m_nSpriteInTouch) = (0, 0);
        m_nSaveLoop = m_nLoop;
        m_listOfCollisionPoint = [.. Node.AllInChildren<CollisionCheckPoint>()];
        foreach (var (index, point) in m_listOfCollisionPoint.Index())
        {
            point.IsEnabled = true;
            if (index > 0)
                point.m_CheckPointPrevious = m_listOfCollisionPoint[index - 1];
        }
        m_listSpriteDivide ??= [];
        m_gAudioTutorialRun = Voice(SOUNDEFFECT.TUT_RUN);
        m_gAudioTutorialEnd = Voice(SOUNDEFFECT.TUT_END);
    }

    protected override void OnDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    Node Voice(SOUNDEFFECT sound)
    {
        var voice = AudioGameController.Instance.CreateSoundEffect(Node, sound, Digit)!;
        voice.IsActive = false;
        return voice;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_isEndCollision && m_isTouch)
            CheckCollision();
        if (m_isFirstTimePlay)
        {
            PlayAnimation(FirstPlayFinish, m_nFirstTimePLay);
            m_gAudioTutorialRun.IsActive = true;
        }
        else if (m_isFirstTimePlayBack)
        {
            PlayAnimation(FirstPlayBackFinish, m_nFirstTimePlayBack);
        }
        else if (m_isPlayInTouch)
        {
            PlayInTouch(m_nSpriteInTouch);
        }
        else if (m_isPlay)
        {
            PlayAnimation(null, 0);
        }
        else if (m_isPlayBack)
        {
            PlayBackAnimation();
            if (StepCount.IsAbove(m_fTimeDelayPlayBack, HintAgainSeconds))
                (m_isFirstTimePlayBack, m_fTimeDelayPlayBack) = (true, 0);
            m_fTimeDelayPlayBack += Time.Delta;
        }
    }

    public void CheckCollision()
    {
        for (int index = m_listOfCollisionPoint.Count - 1; index >= 0; index--)
        {
            if (!m_listOfCollisionPoint[index].m_isCollisionTouch)
                continue;
            SetSprite(index);
            if (m_listOfCollisionPoint[index].m_isEnd)
            {
                (m_isPlayBack, m_isPlay, m_isEndCollision) = (false, true, true);
                m_gAudioTutorialEnd.IsActive = true;
            }
            return;
        }
    }

    public void SetSprite(int number)
    {
        (m_isPlayInTouch, m_nSpriteInTouch) = (true, number);
        if (m_listSpriteDivide is [var first, ..] && number >= first)
        {
            m_nSpritePlayBack = first;
            m_listSpriteDivide.RemoveAt(0);
        }
    }

    /// <summary>Plays up to picture <paramref name="sprite_end"/> (0 for all), and finishes once the digit's name is said.</summary>
    public void PlayAnimation(Action? callback, int sprite_end)
    {
        int end = sprite_end == 0 ? m_nNumberOfSprite : sprite_end;
        if (m_nLoop == 0)
        {
            if (!m_gAudioTutorialEnd.IsActive || !m_gAudioTutorialEnd.Require<SoundSource>().IsPlaying)
                FinishAnimation(callback);
            return;
        }
        if (!StepCount.IsAbove(m_fCountDelayTime, FrameTime))
        {
            m_fCountDelayTime += Time.Delta;
            return;
        }
        m_fCountDelayTime = 0;
        if (m_nCurrentSprite >= end - 1)
        {
            if (m_nLoop > 1)
                m_nCurrentSprite = 0;
            m_isCallFinish = false;
            m_nLoop--;
        }
        else
        {
            m_nCurrentSprite++;
        }
        Show(m_nCurrentSprite);
        if (m_nCurrentSprite > 0 && m_nCurrentSprite < m_listOfCollisionPoint.Count)
        {
            for (int index = 0; index < m_nCurrentSprite; index++)
                m_listOfCollisionPoint[index].m_isCollisionTouch = true;
        }
    }

    public void PlayInTouch(int sprite)
    {
        if (m_nCurrentSprite >= sprite)
        {
            m_isPlayInTouch = false;
            return;
        }
        m_nCurrentSprite++;
        m_fCountDelayTime = 0;
        Show(m_nCurrentSprite);
    }

    public void PlayBackAnimation()
    {
        if (!StepCount.IsAbove(m_fCountDelayTime, FrameTime))
        {
            m_fCountDelayTime += Time.Delta;
            return;
        }
        m_fCountDelayTime = 0;
        if (m_nCurrentSprite <= m_nSpritePlayBack)
        {
            Show(m_nCurrentSprite);
            return;
        }
        m_listOfCollisionPoint[m_nCurrentSprite].m_isCollisionTouch = false;
        m_nCurrentSprite--;
        Show(m_nCurrentSprite);
    }

    public void FirstPlayFinish()
    {
        (m_isPlay, m_isFirstTimePlay, m_nSpeed) = (false, false, QuickSpeed);
        m_nCurrentSprite = 0;
        Show(0);
        if (m_Player.IsActive)
        {
            m_isPlayBack = false;
        }
        else
        {
            m_isPlayBack = true;
            m_Player.IsActive = true;
        }
        m_listOfCollisionPoint.ForEach(point => point.m_isCollisionTouch = false);
    }

    public void FirstPlayBackFinish() => (m_isPlay, m_isFirstTimePlayBack, m_isPlayBack) = (false, false, true);

    public void FinishAnimation(Action? callback)
    {
        if (m_isCallFinish)
            return;
        m_isCallFinish = true;
        if (!m_isFirstTimePlayBack)
            onFinish?.Invoke();
        m_nLoop = m_nSaveLoop;
        callback?.Invoke();
    }

    /// <summary>Makes a copy of a template under a parent.</summary>
    public static Node CloneObject(Node template, float x, float y, Node parent) => template.Copy(parent, new(x, y, 0));

    void Show(int sprite) => m_SpriteRenderer.Sprite = m_listSpriteNumber[Math.Clamp(sprite, 0, m_listSpriteNumber.Count - 1)];
}
