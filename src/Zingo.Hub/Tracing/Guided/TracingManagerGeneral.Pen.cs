using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Hub.Tracing;

// The pen under the finger, and its own moves when left alone.
sealed partial class TracingManagerGeneral : IPressHandler, IDragHandler, IReleaseHandler
{
    const int FewestToDrag = 4;
    const int PointsPerMove = 2;
    const int NearEndOfSpecial = 5;
    const float ReturnDelay = 1;
    const float IdleSeconds = 3;


    // The pen closes in on a point by shares of the way, so it has arrived once it is within this share of the tolerance.
    const float Arrival = 0.05f;

    /// <summary>How far from the stroke the finger may stray; also the unit of the pen's speed.</summary>
    public float p_Ratio = 140;

    /// <summary>Fast enough to keep up with a brisk finger.</summary>
    public float p_SpeedPaint = 40;

    /// <summary>A finger that lets go within so many points of the end has done the stroke.</summary>
    public int p_ValueComplete = 16;

    /// <summary>How many points the idle pen runs ahead to show the way.</summary>
    public int m_CountPointAuto = 60;

    int m_IndexTarget;
    OwnMove ownMove;
    bool m_IsDragPaint;
    // The idle pen shows the way once it has been left alone at the start for so long; a touch starts the count again.
    readonly Timer m_TimerTestAutoStart = new(IdleSeconds);
    // For a child who stops, the hand traces the stroke from where the pen waits to its end: the wand runs only the first half
    // of it, and a child who copies that is brought back to the start; the bot does not run ahead at all.
    StrokeHand? strokeHand;
    AudioWorker? tracingSound;

    /// <summary>What the pen does without a finger: nothing, showing the way, going back to the start, or finishing the line.</summary>
    enum OwnMove { None, Demonstrate, Return, Complete }

    /// <summary>The stroke point that the pen has reached.</summary>
    public int IndexPaint { get; private set; }

    int LastPoint => m_ListPosPointPath.Count - 1;

    /// <summary>How far along the stroke the idle pen runs to show the way.</summary>
    int DemonstrationEnd => Math.Min(m_CountPointAuto, m_ListPosPointPath.Count / 2);

    bool IsNearEnd => IndexPaint > LastPoint - p_ValueComplete;

    float Stride => Time.Delta * p_Ratio * p_SpeedPaint;

    public void OnPress(Pointer pointer)
    {
        if (!IsActive)
            return;
        if (m_ListPosPointPath.Count < FewestToDrag)
            IndexPaint = LastPoint;
        StopAllRoutines();
        m_IsDragPaint = true;
        m_TimerTestAutoStart.SetCountDown(IdleSeconds);
        strokeHand?.Hide();
        if (ownMove != OwnMove.Complete)
            ownMove = OwnMove.None;
        if (HasBot)
            m_BotTCControll.ChangeAnim(TRACING_NAME_ANIM_BOT.Bot_Trace);
    }

    public void OnDrag(Pointer pointer)
    {
        if (!IsActive || !m_IsDragPaint)
            return;
        if (!HasBot && tracingSound is not { IsPlaying: true })
            tracingSound = AudioManager.Play("Magic-Chime");
        if (Vector2.Distance(Pen.XY, m_ListPosPointPath[IndexPaint]) <= p_Ratio)
            Follow(Camera.Main.ScreenToWorld(pointer.Position).XY);
        else if (HasBot)
            WalkOff();
        else
            ResetLine();
    }

    public void OnRelease(Pointer pointer)
    {
        if (!IsActive)
            return;
        LetGo();
        if (HasBot)
            m_BotTCControll.ChangeAnim(TRACING_NAME_ANIM_BOT.Bot_Idle);
    }

    // Where a stroke meets itself, the branch that the pen is on wins over one that happens to be nearer.
    int NearestInReach(Vector2 place)
    {
        int reach = Line.p_IsSpecial ? Line.p_ValueSpecial : LastPoint;
        return GetIndexPath(place, m_ListPosPointPath, IndexPaint - reach, IndexPaint + reach);
    }

    void Follow(Vector2 finger)
    {
        int nearest = NearestInReach(finger);
        if (SetInTheArea(m_ListPosPointPath[nearest], p_Ratio, finger))
        {
            m_IndexTarget = nearest;
            Pen.XY = Vector2.MoveTowards(Pen.XY, HasBot ? finger : m_ListPosPointPath[nearest], Stride);
            IndexPaint = NearestInReach(Pen.XY);
        }
        else if (!SetInTheArea(m_ListPosPointPath[m_ListPosPointPath.Nearest(finger).Index], p_Ratio, finger))
        {
            Stray();
        }
    }

    void Stray()
    {
        if (Line.p_IsSpecial && IndexPaint >= LastPoint - NearEndOfSpecial)
            IndexPaint = LastPoint;
        else if (HasBot && !IsNearEnd)
            WalkOff();
        else
            LetGo();
    }

    void LetGo()
    {
        m_IsDragPaint = false;
        tracingSound?.Stop();
        if (IsNearEnd)
        {
            (ownMove, m_IndexTarget) = (OwnMove.Complete, IndexPaint);
        }
        else if (!HasBot && ownMove == OwnMove.None)
        {
            m_IndexTarget = IndexPaint;
            StopAllRoutines();
            After(ReturnDelay, () => ownMove = OwnMove.Return);
        }
        // A child who has gone on long without the hand is shown it as its finger lifts: the wand from the start, where it
        // goes back to, the bot from where it waits.
        if (!IsNearEnd && strokeHand is { IsStuck: true } hand)
            hand.ShowNow(HasBot ? m_ListPosPointPath[IndexPaint..] : m_ListPosPointPath);
    }

    void WalkOff()
    {
        (IsActive, m_IsDragPaint) = (false, false);
        bool isLeft = Pen.X <= m_ListPosPointPath[IndexPaint].X;
        m_BotTCControll.Move((isLeft ? m_PosLeft : m_PosRight).XY, isLeft, ResetLine);
    }

    void MoveByItself()
    {
        switch (ownMove)
        {
            case OwnMove.Complete:
                GlideTowards(LastPoint);
                break;
            case OwnMove.Return when GlideTowards(0):
                ownMove = OwnMove.None;
                break;
            case OwnMove.Demonstrate when GlideTowards(DemonstrationEnd):
                ownMove = OwnMove.Return;
                break;
            case OwnMove.None when !m_IsDragPaint:
                // The hand comes first, from where the pen waits, with the wand and with the bot; the wand's while goes on
                // meanwhile, and once it is up the wand runs as soon as the hand has gone.
                strokeHand ??= new StrokeHand(Node);
                strokeHand.Wait(() => m_ListPosPointPath[IndexPaint..]);
                var atStart = !HasBot && IndexPaint == 0;
                if (atStart)
                    m_TimerTestAutoStart.Update(Time.Delta);
                if (atStart && !strokeHand.IsShowing && m_TimerTestAutoStart.IsDone())
                {
                    ownMove = OwnMove.Demonstrate;
                    // The hint is the way the wand runs, along the stroke, which bends where the stroke bends.
                    HintLog.NoteAlong(Pen, [.. m_ListPosPointPath.Take(DemonstrationEnd + 1)]);
                    m_TimerTestAutoStart.SetCountDown(IdleSeconds);
                }
                break;
        }
    }

    /// <summary>Takes one step along the stroke towards a point; true once the pen is on it.</summary>
    bool GlideTowards(int goal)
    {
        if (Vector2.Distance(Pen.XY, m_ListPosPointPath[m_IndexTarget]) <= Arrival * p_Ratio)
        {
            IndexPaint = m_IndexTarget;
            if (m_IndexTarget == goal)
                return true;
            m_IndexTarget += Math.Clamp(goal - m_IndexTarget, -PointsPerMove, PointsPerMove);
        }
        Pen.XY = Vector2.Lerp(Pen.XY, m_ListPosPointPath[m_IndexTarget], Maths.Clamp01(Stride));
        return false;
    }
}
