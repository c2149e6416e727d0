using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;

namespace Zingo.Numbers.Old;

/// <summary>The path tutorial's steps.</summary>
public enum STATE { AUTO_RUN, PLAY, ON_END, END }

/// <summary>
/// The path tutorial: a character runs along the digit by itself, one for each stroke, and then the child drags it along
/// with a finger that stays on it. Left alone it walks back to the start, waits and walks a few points on as a hint. At
/// the end checkpoint it walks to the end by itself, the next stroke's character comes to the child, and after the last
/// the digit's name is said and the tutorial is done.
/// </summary>
/// <remarks>
/// Order of events: the auto-run (every third point; each arrival raises <see cref="OnAutoPlay"/>) → 1 s → the hand-over
/// (<see cref="OnEndAutoPlay"/>), the first stroke's character at its start → the child's turn (<see cref="OnPlay"/>,
/// <see cref="OnPlayBack"/>) → the end checkpoint → the walk to the end → the second stroke, or the voice and 2 s later
/// <see cref="EndComplete"/>. Arrival is exact equality: a move longer than what is left ends on the point.
/// </remarks>
sealed class AnimationTutorialController : Component
{
    const float _time_delay_auto_play_ = 1.5f, HandOverDelay = 1, EndDelay = 2, FingerReach = 100, MarkerLift = 50;
    const int AutoRunStride = 3, SecondStrokeHint = 5;

    public STATE m_state;

    public event TutorialHandle? OnAutoPlay, OnEndAutoPlay, OnPlay, OnPlayBack, EndComplete, OnEnd;

    public PlayerNew m_Player_1 = null!;
    public PlayerNew? m_Player_2;
    public PathCreating path = null!;
    public PathCreating? path_2;
    public float m_speedAutoRun;
    public int m_nAutoPlay, m_nDistanceObjectFollowPlayer, m_nSo_Net_Ve = 1;
    public bool m_isRotatePlayer, m_isObjectFollowPlayer;

    /// <summary>A marker that rises while the character runs by itself, if there is one.</summary>
    public Node? m_Button_9;

    public PlayerNew m_Player = null!;
    public int m_nNet_Ve, m_PlayerInPath;
    public List<Vector2> m_listPoint = [];
    public Vector2 m_PointInPath;
    public float m_Rotate, m_fCountDelayAutoPlay;
    public Vector3 m_PlayerFirstPos, m_v3OldPosPlayer_2, m_v3FirstPosButton_9, m_v3LastPosButton_9;
    public bool m_isDrag, m_isPlayBack;
    public Vector2 m_v2ScreenTouch, m_v2WorldTouch;
    public Node m_gAudioTutorialRun = null!, m_gAudioTutorialEnd = null!;

    /// <summary>The digit whose voices speak, read from the pack's current scene.</summary>
    public int Digit;

    bool handingOver;

    protected override void OnCreated()
    {
        m_listPoint = [.. path.LinePointList];
        (m_Player, m_nNet_Ve) = (m_Player_1, m_nSo_Net_Ve);
        if (m_Player_2 is { } second)
            m_v3OldPosPlayer_2 = second.Node.Position;
        m_state = STATE.AUTO_RUN;
        m_Player_1.RunAnimation(true);
        m_PlayerFirstPos = m_Player.Node.Position;
        m_isDrag = false;
        m_Player_1.OnEnd += Ending;
        m_gAudioTutorialRun = Voice(SOUNDEFFECT.TUT_RUN);
        m_gAudioTutorialEnd = Voice(SOUNDEFFECT.TUT_END);
        if (m_Button_9 is { } marker)
            (m_v3FirstPosButton_9, m_v3LastPosButton_9) = (marker.Position, marker.Position + new Vector3(0, MarkerLift, 0));
        _ = OnEnd;
    }

    Node Voice(SOUNDEFFECT sound)
    {
        var voice = AudioGameController.Instance.CreateSoundEffect(Node, sound, Digit)!;
        voice.IsActive = false;
        return voice;
    }

    void Ending() => m_state = STATE.ON_END;

    protected override void OnPhysicsStep()
    {
        if (m_state == STATE.AUTO_RUN)
            AutoRun();
        else if (m_state == STATE.PLAY && !m_isDrag)
            PlayBack();
    }

    protected override void OnUpdate()
    {
        if (m_state == STATE.PLAY)
            Play();
        else if (m_state == STATE.ON_END)
            End();
    }

    void AutoRun()
    {
        m_Button_9?.Position = m_v3LastPosButton_9;
        m_gAudioTutorialRun.IsActive = true;
        if (!HasArrived)
        {
            MoveTowardPoint();
            return;
        }
        Refresh();
        OnAutoPlay?.Invoke();
        if (m_PlayerInPath < m_listPoint.Count - AutoRunStride)
        {
            m_PlayerInPath += AutoRunStride;
        }
        else if (m_nNet_Ve == 2)
        {
            TakeStroke(path_2!, m_Player_2!, strokesLeft: 1);
        }
        else if (!handingOver)
        {
            // The hand-over is made once: a second one within its second would pull the character from the child's finger.
            handingOver = true;
            Run(AutorunToPlay());
        }
    }

    public IEnumerable<Wait> AutorunToPlay()
    {
        yield return Wait.Seconds(HandOverDelay);
        OnEndAutoPlay?.Invoke();
        if (m_nSo_Net_Ve == 2)
        {
            m_Player.Node.Position = m_v3OldPosPlayer_2;
            TakeStroke(path, m_Player_1, strokesLeft: 2);
        }
        m_Player.Node.XY = m_listPoint[0];
        m_state = STATE.PLAY;
        if (m_isObjectFollowPlayer)
        {
            foreach (var follower in m_Player.m_transformSprite)
                follower.XY = m_listPoint[0];
        }
        m_PlayerInPath = 0;
        m_Button_9?.Position = m_v3FirstPosButton_9;
    }

    /// <summary>The child's finger, each frame of the child's turn: it must stay on the character, which follows it along.</summary>
    public void Play()
    {
        if (Input.Pressed)
        {
            m_isDrag = true;
            if (IsOnPlayer(FingerPoint()))
            {
                m_Player.RunAnimation(true);
                m_Button_9?.Position = m_v3LastPosButton_9;
            }
        }
        if (m_isDrag && Input.Held)
        {
            var point = FingerPoint();
            if (IsOnPlayer(point))
            {
                m_Button_9?.Position = m_v3LastPosButton_9;
                int before = m_PlayerInPath;
                if (PathIntersection.PointInPath(point, m_listPoint, FingerReach, ref m_PointInPath, ref m_Rotate, ref m_PlayerInPath))
                {
                    m_Player.Node.XY = m_PointInPath;
                    if (m_isRotatePlayer)
                        m_Player.Node.Angle = m_Rotate;
                    if (m_PlayerInPath < before)
                        OnPlayBack?.Invoke();
                    else if (m_PlayerInPath > before)
                        OnPlay?.Invoke();
                }
                ObjectFollowPlayer(play: true);
            }
        }
        if (Input.Released)
            m_isDrag = false;
    }

    /// <summary>Left alone, the character walks back to the start, waits, and walks a few points on.</summary>
    public void PlayBack()
    {
        if (m_isPlayBack)
        {
            if (!HasArrived)
            {
                MoveTowardPoint();
                return;
            }
            Refresh();
            OnPlayBack?.Invoke();
            if (m_PlayerInPath > 0)
            {
                m_PlayerInPath--;
                return;
            }
            m_fCountDelayAutoPlay += Time.Delta;
            if (m_nSo_Net_Ve == 2 && m_nNet_Ve == 2)
                m_Button_9?.Position = m_v3FirstPosButton_9;
            if (StepCount.HasReached(m_fCountDelayAutoPlay, _time_delay_auto_play_))
                (m_isPlayBack, m_fCountDelayAutoPlay) = (false, 0);
            return;
        }
        if (!HasArrived)
        {
            m_Button_9?.Position = m_v3LastPosButton_9;
            MoveTowardPoint();
            return;
        }
        Refresh();
        OnAutoPlay?.Invoke();
        if (m_PlayerInPath < m_nAutoPlay)
            m_PlayerInPath++;
        else
            m_isPlayBack = true;
    }

    /// <summary>Each frame after the end checkpoint: the character walks on to the end of its stroke by itself.</summary>
    public void End()
    {
        if (!HasArrived)
        {
            m_Player.Node.XY = Vector2.MoveTowards(m_Player.Node.XY, m_listPoint[m_PlayerInPath], m_speedAutoRun * Time.PhysicsStep);
            if (m_PlayerInPath != 0 && m_isRotatePlayer)
                m_Player.Node.Angle = m_Rotate;
            return;
        }
        Refresh();
        if (m_PlayerInPath < m_listPoint.Count - 1)
        {
            m_PlayerInPath++;
        }
        else if (m_nNet_Ve == 2)
        {
            TakeStroke(path_2!, m_Player_2!, strokesLeft: 1);
            m_state = STATE.PLAY;
            m_nAutoPlay = SecondStrokeHint;
            m_Player_2!.OnEnd += Ending;
        }
        else
        {
            m_gAudioTutorialEnd.IsActive = true;
            m_state = STATE.END;
            Run(DelayEnd());
        }
    }

    public IEnumerable<Wait> DelayEnd()
    {
        yield return Wait.Seconds(EndDelay);
        m_state = STATE.END;
        EndComplete?.Invoke();
    }

    /// <summary>Puts the followers behind the character, at once or by a step.</summary>
    public void ObjectFollowPlayer(bool play)
    {
        if (!m_isObjectFollowPlayer)
            return;
        foreach (var (index, follower) in m_Player.m_transformSprite.Index())
        {
            int at = Math.Max(0, m_PlayerInPath - m_nDistanceObjectFollowPlayer * (index + 1));
            follower.XY = play ? m_listPoint[at] : Vector2.MoveTowards(follower.XY, m_listPoint[at], m_speedAutoRun * Time.PhysicsStep);
            if (m_PlayerInPath != 0 && m_isRotatePlayer)
                follower.Angle = PathIntersection.RotationInPath(m_listPoint, at);
        }
    }

    public void Play_2_net() { }

    bool HasArrived => m_Player.Node.XY == m_listPoint[m_PlayerInPath];

    void MoveTowardPoint()
    {
        m_Player.Node.XY = Vector2.MoveTowards(m_Player.Node.XY, m_listPoint[m_PlayerInPath], m_speedAutoRun * Time.PhysicsStep);
        if (m_PlayerInPath != 0 && m_isRotatePlayer)
            m_Player.Node.Angle = m_Rotate;
        ObjectFollowPlayer(play: false);
    }

    void Refresh() =>
        PathIntersection.PointInPath(m_Player.Node.XY, m_listPoint, 1, ref m_PointInPath, ref m_Rotate, ref m_PlayerInPath);

    void TakeStroke(PathCreating stroke, PlayerNew player, int strokesLeft)
    {
        m_listPoint = [.. stroke.LinePointList];
        (m_Player, m_nNet_Ve) = (player, strokesLeft);
        m_PlayerFirstPos = player.Node.Position;
        m_isDrag = false;
        m_PlayerInPath = 0;
    }

    Vector2 FingerPoint()
    {
        m_v2ScreenTouch = Input.Position;
        m_v2WorldTouch = Camera.Main.ScreenToWorld(m_v2ScreenTouch).XY;
        return m_v2WorldTouch;
    }

    bool IsOnPlayer(Vector2 point) => m_Player.m_renderer.Bounds.Contains(point);
}
