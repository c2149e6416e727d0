namespace Zingo.Animals2;

/// <summary>
/// A string of bulbs whose colours chase along it: each step shifts the colour sequence by one, and every third frame runs
/// the other way, so the chase flickers as it goes. Sped up, its step shrinks to a tenth of a second.
/// </summary>
public class LightChase : Component
{
    /// <summary>The shortest step of the chase, in seconds, and how fast a sped-up chase reaches it.</summary>
    public const float FastestStep = 0.1f, SpeedUpRate = 0.5f;

    /// <summary>The bulbs, in order along the string.</summary>
    public List<SpriteView?> m_ListRenderLight = [];

    public List<Color> m_ListColor = [];

    /// <summary>Seconds between two steps of the chase.</summary>
    public float m_TimerSpeedNext = 1;

    public bool m_IsMoveRight = true;
    public bool m_IsSpeedUp;
    public int m_IndexNext;
    public int m_Direc = 1;
    public bool m_IsRunNext;
    public float m_TimeChangeDirecNext;

    public bool IsSpeedUp
    {
        get => m_IsSpeedUp;
        set => m_IsSpeedUp = value;
    }

    /// <summary>Starts the chase.</summary>
    public virtual void RunLightType_1()
    {
        m_IsRunNext = true;
        Scheduler.Run(RunLightNext(), GameUtils.CanBeKilled);
    }

    /// <summary>Stops the chase at the end of its current round of colours.</summary>
    public void StopLightType_1() => m_IsRunNext = m_IsSpeedUp = false;

    /// <summary>The colour index that bulb <paramref name="bulb"/> takes at a shift of the sequence, for <paramref name="colours"/> colours.</summary>
    public static int ColourAt(int bulb, int shift, int direction, int colours)
    {
        var index = bulb % colours + shift * direction;
        return index >= colours ? index - colours : index < 0 ? index + colours : index;
    }

    protected virtual void OnFrame()
    {
    }

    protected sealed override void OnUpdate()
    {
        m_Direc = m_IsMoveRight ? 1 : -1;
        if (m_IsRunNext)
        {
            if (m_TimeChangeDirecNext < 2)
                m_TimeChangeDirecNext++;
            else
                (m_TimeChangeDirecNext, m_Direc) = (0, -m_Direc);
        }
        if (m_IsSpeedUp)
            m_TimerSpeedNext = m_TimerSpeedNext > FastestStep ? MathF.Max(m_TimerSpeedNext - SpeedUpRate * Time.Delta, FastestStep) : FastestStep;
        OnFrame();
    }

    protected override void OnDestroyed() => Scheduler.Kill(GameUtils.CanBeKilled);

    IEnumerable<Wait> RunLightNext()
    {
        if (m_ListRenderLight.Count == 0)
            yield break;
        m_IndexNext = 0;
        while (m_IsRunNext && Node.IsAlive())
        {
            int colours = m_ListColor.Count;
            if (colours == 0)
                yield break;
            for (var step = 0; step < colours; step++)
            {
                for (var bulb = 0; bulb < m_ListRenderLight.Count; bulb++)
                {
                    if (m_ListRenderLight[bulb].OrNull() is { } light)
                        light.Color = m_ListColor[ColourAt(bulb, m_IndexNext, m_Direc, colours)];
                }
                yield return Wait.Seconds(m_TimerSpeedNext);
                m_IndexNext = m_IndexNext + 1 >= colours ? 0 : m_IndexNext + 1;
            }
        }
    }
}

/// <summary>
/// A string of bulbs that also counts: each point lights the next bulb in the next colour, a loss puts them out again from
/// the top one down, and at the end they chase.
/// </summary>
public sealed class LightControll : LightChase
{
    public int m_IndexColor;
    public int m_IndexPoint;

    /// <summary>Lights the next bulb, while one is left.</summary>
    public void SetLightPointNext()
    {
        if (m_IndexPoint >= m_ListRenderLight.Count || m_ListColor.Count == 0)
            return;
        var colour = m_IndexColor >= m_ListColor.Count ? 0 : m_IndexColor;
        m_IndexColor = colour + 1;
        if (m_ListRenderLight[m_IndexPoint].OrNull() is { } light)
            light.Color = m_ListColor[colour];
        m_IndexPoint++;
    }

    /// <summary>Puts the lit bulbs out one a step, from the top one down, and starts the count afresh.</summary>
    public void ResetLightDecrease(float step) => Scheduler.Run(ResetLight(step), GameUtils.CanBeKilled);

    protected override void OnFirstFrame() => (m_IndexColor, m_IndexPoint) = (0, 0);

    IEnumerable<Wait> ResetLight(float step)
    {
        for (var i = m_IndexPoint; i >= 0; i--)
        {
            yield return Wait.Seconds(step);
            if (i < m_ListRenderLight.Count && m_ListRenderLight[i].OrNull() is { } light)
                light.Color = Color.White;
        }
        (m_IndexColor, m_IndexPoint) = (0, 0);
    }
}
