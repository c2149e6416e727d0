namespace Zingo.Cars;

/// <summary>
/// The jeep's game: the jeep stands at the start of a muddy track with its driver at the wheel. While the child holds a
/// finger anywhere, it drives; let go, it rolls out. Stuck on a hill or in the mud, it gets a boost. Past the flag, the
/// end storyboard follows. A few seconds after it first sets off, the rain comes, and it lasts to the flag.
/// </summary>
/// <remarks>
/// The manager only registers itself and opens the curtain; the play is the jeep's (<see cref="JeepCarControl"/>), which
/// ends the game through <see cref="CrossedTheLine"/>. Its idle hand shows a child who waits where to hold, pressing there and staying down.
/// </remarks>
public sealed class MinigameJeep : CarMinigame<MinigameJeep>
{
    public JeepCarControl p_jeep = null!;

    /// <summary>The shower's switch, its <see cref="Stormbringer"/>: turned on when the jeep first drives.</summary>
    public Node? p_weather;

    bool m_WeatherCame;

    /// <summary>The jeep is over the finish line: the shower is over, the play is recorded and the end storyboard follows.</summary>
    public void CrossedTheLine()
    {
        p_weather?.IsActive = false;
        Finish(0);
    }

    protected override void OnPlay()
    {
        if (p_jeep.m_IsClick && !m_WeatherCame && p_weather is { } weather)
            (weather.IsActive, m_WeatherCame) = (true, true);
    }

    protected override float HintSeconds => 1.5f;

    /// <summary>The hand stays down long enough to take the jeep well along its track.</summary>
    protected override float HoldSeconds => 6;

    /// <summary>The hand holds the jeep down, as the child is to.</summary>
    protected override Vector3? HoldAt => p_jeep.m_IsClick ? null : p_jeep.Node.Position + new Vector3(0, 120, 0);
}
