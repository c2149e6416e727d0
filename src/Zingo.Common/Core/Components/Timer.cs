namespace Zingo.Common;

/// <summary>A countdown that its owner advances every frame. It reports its end once and then rests at -1.</summary>
public sealed class Timer
{
    const float AtRest = -1;

    float m_Time;
    float m_LastTime = AtRest;
    float m_TotalTime;

    /// <summary>A flag for the owner's use; the timer never consults it.</summary>
    public bool IsEnabled { get; set; } = true;

    public void SetCountDown(float time) => m_Time = m_LastTime = m_TotalTime = time;

    public void Update(float dt)
    {
        m_LastTime = m_Time;
        m_Time = m_Time > 0 ? m_Time - dt : AtRest;
    }

    public bool IsDone() => m_Time <= 0;

    public bool IsJustDone()
    {
        if (m_Time > 0 || (m_Time == m_LastTime && m_Time != 0))
            return false;
        m_Time = m_LastTime = AtRest;
        return true;
    }

    /// <summary>Advances by this frame's time and says whether that ended the countdown.</summary>
    public bool Tick()
    {
        Update(Time.Delta);
        return IsJustDone();
    }

    public float GetPercent() => m_TotalTime == 0 ? 1 : 1 - m_Time / m_TotalTime;

    public float GetExistTime() => m_Time;

    public void SetExistTime(float time) => m_Time = time;
}
