using Zingo.Mechanics.Paths;

namespace Zingo.Mechanics.StrokeGames;

/// <summary>What a stroke game reports through.</summary>
public delegate void DrawHandle();

/// <summary>A character shows the way along a figure's strokes, and then the child drags it along them.</summary>
/// <remarks>
/// From the character's first frame on, each physics step is one of the demonstration, of the child's turn or of the closing
/// run. Left alone in the child's turn, the character slides back to the stroke's start, rests, and runs a little way as a hint,
/// which shows the way of the whole stroke to trace and is noted as such. A child who stops in its turn is also shown the
/// whole stroke by the kit's hand (<see cref="StrokeHand"/>), from the start that the character slides back to, however far
/// it still has to go; a finger that comes down on the stroke behind the sliding character takes hold of it there.
/// </remarks>
public abstract class StrokeGame : Component
{
    const float _delay_time_play_back_ = 0.01f, _delay_time_run_in_play_back_ = 1.5f;
    const float UsualSpeed = 100;

    /// <summary>How far from the stroke a finger may stray.</summary>
    const float Deviation = 200;

    public StrokePlayer Player = null!;

    /// <summary>The strokes in tracing order.</summary>
    public List<PathCreating> m_list_path = [];

    /// <summary>The pace of the demonstration; 0 stands for 100.</summary>
    public float m_fspeed;

    /// <summary>Whether the character turns along the stroke.</summary>
    public bool m_isRotate;

    /// <summary>The index up to which a hint runs.</summary>
    public int m_nPointRunPlayBack;

    /// <summary>How many points a finger may skip in one step; 0 stands for 5.</summary>
    public int m_fDistanceFalse;

    /// <summary>How many points at the end of the last stroke the character does alone.</summary>
    public int m_nDistanceEndGame;

    bool m_isUpdate, m_isRunInPlayBack, m_isAutoPlayEndGame;
    StrokeHand? hand;
    int m_PointPlayerInPath;
    float m_fCountDelayTimePlayBack, m_fRotation;

    /// <summary>The demonstration is over.</summary>
    public event DrawHandle? OnAutoPlayEnd;

    /// <summary>The character has gone forward; during the demonstration, in every step.</summary>
    public event DrawHandle? OnPlayForWard;

    public event DrawHandle? OnPlayBackWard;

    /// <summary>
    /// A finger has taken hold of the character behind it, which has come back at once from the second point of the current
    /// stroke to the first.
    /// </summary>
    public event Action<int, int>? OnTakenBack;

    /// <summary>The character rests at the start of a stroke.</summary>
    public event DrawHandle? OnStand;

    /// <summary>The closing run has reached the last point.</summary>
    public event DrawHandle? OnEndPlay;

    /// <summary>The character has ended its celebration.</summary>
    public event DrawHandle? OnFinish;

    /// <summary>The number of the current stroke, from 1.</summary>
    public int GetPlayerInPath { get; private set; } = 1;

    /// <summary>The character's index on the current stroke.</summary>
    public int GetPointPlayerInPath => m_PointPlayerInPath;

    public IReadOnlyList<Vector2> GetListPath => m_list_path[GetPlayerInPath - 1].LinePointList;

    public bool IsAutoPlay { get; private set; } = true;

    /// <summary>Whether it is the child's turn.</summary>
    public bool IsPlay { get; set; }

    /// <summary>Whether a finger holds the character.</summary>
    public bool IsColliderPlayer { get; protected set; }

    /// <summary>Holds the child's turn off without ending it.</summary>
    public bool IsScaling { get; set; }

    protected bool IsLastStroke => GetPlayerInPath == m_list_path.Count;

    protected bool IsAtStrokeEnd => m_PointPlayerInPath >= GetListPath.Count - 1;

    protected bool IsNearStrokeEnd => m_PointPlayerInPath >= GetListPath.Count - m_nDistanceEndGame;

    protected Vector2 CurrentPoint => GetListPath[m_PointPlayerInPath];

    protected bool IsFingerOnPlayer => Player.PlayerBound.Contains(MouseInWorld());

    /// <summary>Units a second for each unit of <see cref="m_fspeed"/>.</summary>
    protected abstract float DemonstrationPace { get; }

    /// <summary>How many points the demonstration goes on at each arrival.</summary>
    protected abstract int DemonstrationStride { get; }

    /// <summary>Puts the character back at the start of the first stroke.</summary>
    public virtual void ResetPlayer()
    {
        BeginStroke(1);
        IsColliderPlayer = m_isRunInPlayBack = false;
    }

    protected static Vector2 MouseInWorld() => Camera.Main.ScreenToWorld(Input.Position).XY;

    protected override void OnCreated() => Init();

    protected override void OnPhysicsStep() => UpdatePlay();

    /// <summary>Whether it is the child's turn to trace.</summary>
    bool IsTurn => IsPlay && !IsScaling && !IsAutoPlay;

    /// <summary>
    /// A finger that goes down on the character while it is not the child's turn shows that it was heard. In the child's turn,
    /// the hand traces the stroke a while after the child stops, or as the finger of a child who has long gone without it lifts.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Input.Pressed && !IsTurn && IsFingerOnPlayer)
            TapHeard.AtFinger();
        if (!IsTurn || m_isAutoPlayEndGame)
        {
            hand?.Hide();
            return;
        }
        hand ??= new StrokeHand(Node);
        if (Input.Pressed || Input.Held)
            hand.Hide();
        else if (Input.Released && hand.IsStuck)
            hand.ShowNow(GetListPath);
        else
            hand.Wait(() => GetListPath);
    }

    /// <summary>
    /// Whether a finger that has come down takes hold of the character: on it, or on the stroke behind it, within the reach of
    /// a finger on it, where it slides back to anyway; that brings the character back to the finger.
    /// </summary>
    protected bool TakeHold()
    {
        if (IsFingerOnPlayer)
            return true;
        var (finger, behind) = (MouseInWorld(), -1);
        var nearest = float.MaxValue;
        for (var i = 0; i < m_PointPlayerInPath; i++)
        {
            var distance = Vector2.DistanceSquared(GetListPath[i], finger);
            if (distance < nearest)
                (behind, nearest) = (i, distance);
        }
        if (behind < 0 || !Rect.Around(GetListPath[behind], Player.PlayerBound.Size).Contains(finger))
            return false;
        // Point by point, as it slides, so that what follows it goes back with it.
        var from = m_PointPlayerInPath;
        while (m_PointPlayerInPath > behind)
        {
            StepBy(-1);
            Moved(forward: false);
        }
        OnTakenBack?.Invoke(behind, from);
        return true;
    }

    protected virtual void Init()
    {
        if (m_fspeed == 0)
            m_fspeed = UsualSpeed;
        Player.OnBeginEnd += () => m_isUpdate = true;
        Player.OnEnd += () => OnFinish?.Invoke();
    }

    /// <summary>One step of the child's turn.</summary>
    protected abstract void Play();

    /// <summary>The demonstration stands at the end of a stroke that is not the last; this comes in every such step.</summary>
    protected abstract void DemonstrateNextStroke();

    protected virtual void EndDemonstration()
    {
        IsAutoPlay = false;
        OnAutoPlayEnd?.Invoke();
    }

    /// <summary>The demonstration has taken a step towards <see cref="CurrentPoint"/>.</summary>
    protected virtual void Approached() { }

    /// <summary>The character has come to another point, by a finger, a hint or sliding back.</summary>
    protected virtual void Moved(bool forward) => (forward ? OnPlayForWard : OnPlayBackWard)?.Invoke();

    /// <summary>The character rests at the stroke's start; this comes in every such step.</summary>
    protected virtual void Stood() => OnStand?.Invoke();

    /// <summary>A hint goes on, or has ended.</summary>
    protected virtual void Hinted(bool isOver) { }

    /// <summary>Makes a stroke the current one, announces it, and only then moves the character to its start.</summary>
    protected void BeginStroke(int number, Action? announce = null)
    {
        (GetPlayerInPath, m_PointPlayerInPath) = (number, 0);
        announce?.Invoke();
        Player.Node.XY = CurrentPoint;
    }

    protected void BeginClosingRun() => (m_isAutoPlayEndGame, IsPlay) = (true, false);

    /// <summary>Brings the character to the point under the finger, if that is near enough and not too far along.</summary>
    protected bool FollowFinger()
    {
        var (before, point) = (m_PointPlayerInPath, Vector2.Zero);
        if (!PathIntersection.PointInPath(
            MouseInWorld(), GetListPath, Deviation, ref point, ref m_fRotation, ref m_PointPlayerInPath, m_fDistanceFalse))
        {
            return false;
        }
        if (m_PointPlayerInPath != before)
            Moved(forward: m_PointPlayerInPath > before);
        StepBy(0);
        return true;
    }

    /// <summary>One step with nobody holding the character.</summary>
    protected void PlayBack()
    {
        if (m_isRunInPlayBack)
        {
            RunInPlayBack();
        }
        else if (m_PointPlayerInPath == 0)
        {
            m_isRunInPlayBack = HasCounted(_delay_time_run_in_play_back_);
            if (m_isRunInPlayBack)
                HintLog.NoteAlong(Player.Node, GetListPath);
            Stood();
        }
        else if (HasCounted(_delay_time_play_back_))
        {
            StepBy(-1);
            Moved(forward: false);
        }
    }

    protected void TurnAlong(int index)
    {
        m_fRotation = PathIntersection.RotationInPath(GetListPath, index);
        if (m_isRotate)
            Player.Node.Angle = m_fRotation;
    }

    void UpdatePlay()
    {
        if (!m_isUpdate)
            return;
        if (IsAutoPlay)
        {
            AutoPlay();
            OnPlayForWard?.Invoke();
        }
        else if (IsPlay && !IsScaling)
        {
            Play();
        }
        if (m_isAutoPlayEndGame)
            AutoPlayEndGame();
    }

    void AutoPlay()
    {
        var character = Player.Node;
        if (character.XY != CurrentPoint)
        {
            character.XY = Vector2.MoveTowards(character.XY, CurrentPoint, m_fspeed * DemonstrationPace * Time.Delta);
            Approached();
            if (m_isRotate)
                character.Angle = m_fRotation;
        }
        else if (m_PointPlayerInPath < GetListPath.Count - 2)
        {
            m_PointPlayerInPath = Math.Min(m_PointPlayerInPath + DemonstrationStride, GetListPath.Count - 1);
            m_fRotation = PathIntersection.RotationInPath(GetListPath, m_PointPlayerInPath);
        }
        else if (IsLastStroke)
        {
            EndDemonstration();
        }
        else
        {
            DemonstrateNextStroke();
        }
    }

    void RunInPlayBack()
    {
        bool isOver = m_PointPlayerInPath >= Math.Min(m_nPointRunPlayBack, GetListPath.Count - 1);
        Hinted(isOver);
        if (isOver)
        {
            (m_fCountDelayTimePlayBack, m_isRunInPlayBack) = (0, false);
        }
        else if (HasCounted(_delay_time_play_back_))
        {
            StepBy(1);
            Moved(forward: true);
        }
    }

    void AutoPlayEndGame()
    {
        if (!IsAtStrokeEnd)
        {
            StepBy(1);
            return;
        }
        m_isAutoPlayEndGame = false;
        OnEndPlay?.Invoke();
    }

    void StepBy(int points)
    {
        m_PointPlayerInPath += points;
        Player.Node.XY = CurrentPoint;
        TurnAlong(m_PointPlayerInPath);
    }

    // A step either counts time or acts, so the character moves in every other one.
    bool HasCounted(float seconds)
    {
        bool isDue = m_fCountDelayTimePlayBack >= seconds;
        m_fCountDelayTimePlayBack = isDue ? 0 : m_fCountDelayTimePlayBack + Time.Delta;
        return isDue;
    }
}
