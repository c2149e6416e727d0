using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.ShapeTracing;

/// <summary>The stroke that has just become the current one, counted from 1.</summary>
public readonly record struct DrawInfo(int Path);

/// <summary>Reports a point of the shape.</summary>
public delegate void DrawLineHandle(Vector2 pos);

/// <summary>Reports a new stroke.</summary>
public delegate void DrawInPathHandle(DrawInfo info);

/// <summary>
/// The tracing of one shape: a finger must come down on the character and keep near it, and strokes follow at once.
/// </summary>
/// <remarks>After the demonstration nothing moves until <see cref="SetPlay"/>.</remarks>
public abstract class DrawGameBaseShape : StrokeGame
{
    /// <summary>The index whose direction the character faces when it is put back.</summary>
    const int FacingIndex = 2;

    /// <summary>How many more points the demonstration skips at each arrival.</summary>
    public int TutorialSpeed = 4;

    bool m_isPlayBack = true, setOnStand, setEventOnAutoPlay;

    /// <summary>The finger has completed the last stroke: first the one, then the other.</summary>
    public event DrawHandle? OnEndLineHandle, OnPlayFinalEffect;

    /// <summary>The character has been put back after the demonstration.</summary>
    public event DrawHandle? OnResetLineHandle;

    /// <summary>The point that the character goes to, except in the closing run.</summary>
    public event DrawLineHandle? OnForwardTracingPoint, OnBackwardTracingPoint;

    public event DrawInPathHandle? OnChangePath;

    /// <summary>What the finger does during the child's turn.</summary>
    public event Action? onMouseDown, onMouseHold, onMouseUp;

    /// <summary>A hint begins.</summary>
    public event Action? OnAutoPlayDontTouch;

    protected override float DemonstrationPace => 4.5f;

    protected override int DemonstrationStride => TutorialSpeed + 2;

    /// <summary>Begins the child's turn.</summary>
    public void SetPlay() => IsPlay = true;

    public override void ResetPlayer()
    {
        base.ResetPlayer();
        m_isPlayBack = true;
        OnChangePath?.Invoke(new(GetPlayerInPath));
        OnResetLineHandle?.Invoke();
        TurnAlong(FacingIndex);
    }

    protected override void DemonstrateNextStroke() => NextStroke();

    protected override void EndDemonstration()
    {
        base.EndDemonstration();
        ResetPlayer();
    }

    protected override void Approached() => OnForwardTracingPoint?.Invoke(CurrentPoint);

    protected override void Moved(bool forward)
    {
        base.Moved(forward);
        (forward ? OnForwardTracingPoint : OnBackwardTracingPoint)?.Invoke(CurrentPoint);
    }

    protected override void Stood()
    {
        if (setOnStand)
            return;
        setOnStand = true;
        base.Stood();
    }

    protected override void Hinted(bool isOver)
    {
        bool begins = !isOver && !setEventOnAutoPlay;
        setEventOnAutoPlay = !isOver;
        if (!begins)
            return;
        setOnStand = false;
        OnAutoPlayDontTouch?.Invoke();
    }

    protected override void Play()
    {
        if (Input.Pressed)
        {
            onMouseDown?.Invoke();
            if (TakeHold())
                (IsColliderPlayer, m_isPlayBack) = (true, false);
        }
        if (Input.Released)
        {
            onMouseUp?.Invoke();
            // The finger counts where it lifts: a step comes in five frames of six, so the stroke's end may have been
            // reached in a frame that no step saw while the finger was still down. A finger that lifts a little short of the
            // end of a stroke that another follows, or that ran on ahead of the character there, has done that stroke too.
            bool isStrokeOver = IsColliderPlayer && (IsFingerOnPlayer && Drag() || EndsNearly());
            (IsColliderPlayer, m_isPlayBack) = (false, true);
            if (isStrokeOver)
                return;
        }
        else if (IsColliderPlayer && Input.Held)
        {
            onMouseHold?.Invoke();
            if (IsFingerOnPlayer)
                Drag();
        }

        // A character that has moved slides back in the next step, unless the finger is found on it again.
        if (m_isPlayBack)
            PlayBack();
        else
            m_isPlayBack = Player.m_player_move != PLAYER_MOVE.STAND;
    }

    /// <summary>Brings the character to the finger, and goes on if that ends the stroke, which it answers.</summary>
    bool Drag()
    {
        m_isPlayBack = false;
        if (!FollowFinger())
            return false;
        if (!IsLastStroke && IsAtStrokeEnd)
        {
            m_isPlayBack = true;
            NextStroke();
            return true;
        }
        if (!IsLastStroke || !IsNearStrokeEnd)
            return false;
        OnEndLineHandle?.Invoke();
        OnPlayFinalEffect?.Invoke();
        BeginClosingRun();
        return true;
    }

    /// <summary>Goes on to the next stroke if the character stands in the end zone of one that another follows.</summary>
    bool EndsNearly()
    {
        if (IsLastStroke || !IsNearStrokeEnd)
            return false;
        NextStroke();
        return true;
    }

    void NextStroke() => BeginStroke(GetPlayerInPath + 1, () => OnChangePath?.Invoke(new(GetPlayerInPath)));
}
