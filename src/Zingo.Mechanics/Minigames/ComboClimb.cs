namespace Zingo.Mechanics.Minigames;

/// <summary>
/// The praise that climbs with right moves in a row: the first plays "Combo-1", the next "Combo-2", and so up to the last
/// of <see cref="Steps"/>; a miss starts it again from the first. Past the last it starts again from the first or, for a
/// game that <see cref="StaysAtTop"/>, is silent until the next miss.
/// </summary>
public sealed class ComboClimb(int steps, bool staysAtTop = false)
{
    /// <summary>The praise of the <paramref name="level"/>th right move in a row, from 1.</summary>
    public static string Sound(int level) => $"Combo-{level}";

    /// <summary>How many voices the climb has.</summary>
    public int Steps => steps;

    /// <summary>Whether the climb keeps silent past its last voice rather than starting again.</summary>
    public bool StaysAtTop => staysAtTop;

    /// <summary>The voices a scene registers for a climb of <paramref name="steps"/>, the first to the last.</summary>
    public static IEnumerable<string> Sounds(int steps) => Enumerable.Range(1, steps).Select(Sound);

    /// <summary>The step that the next right move plays, from 1; past <see cref="Steps"/> once a climb that stays at the top is silent.</summary>
    public int Level { get; set; } = 1;

    /// <summary>A right move: its voice, and a step up.</summary>
    public void Hit()
    {
        if (Level >= 1 && Level <= steps)
            AudioManager.Play(Sound(Level));
        Level = Level >= steps ? (staysAtTop ? steps + 1 : 1) : Level + 1;
    }

    /// <summary>A miss, or a new round: the next right move plays the first voice.</summary>
    public void Miss() => Level = 1;
}
