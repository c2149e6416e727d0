namespace Zingo.Mechanics.Minigames;

/// <summary>What a praise climb does past its last voice.</summary>
public enum ComboTop
{
    /// <summary>Starts again from the first voice.</summary>
    StartsAgain,

    /// <summary>Is silent until the next miss.</summary>
    Silent,

    /// <summary>Plays the last voice again at each right move.</summary>
    Repeats,
}

/// <summary>
/// The praise that climbs with right moves in a row: the first plays "Combo-1", the next "Combo-2", and so up to the last
/// of <see cref="Steps"/>; a miss starts it again from the first. Past the last it does what <see cref="Top"/> says. Its
/// voices play through the <see cref="AudioManager"/>, or through the scene's own player where the game gives one
/// (<paramref name="play"/>, such as a pack's sound manager).
/// </summary>
public sealed class ComboClimb(int steps, ComboTop top = ComboTop.StartsAgain, Action<string>? play = null)
{
    /// <summary>The praise of the <paramref name="level"/>th right move in a row, from 1.</summary>
    public static string Sound(int level) => $"Combo-{level}";

    /// <summary>How many voices the climb has.</summary>
    public int Steps => steps;

    /// <summary>What the climb does past its last voice.</summary>
    public ComboTop Top => top;

    /// <summary>The voices a scene registers for a climb of <paramref name="steps"/>, the first to the last.</summary>
    public static IEnumerable<string> Sounds(int steps) => Enumerable.Range(1, steps).Select(Sound);

    /// <summary>The step that the next right move plays, from 1; past <see cref="Steps"/> once a silent climb is at its top.</summary>
    public int Level { get; set; } = 1;

    /// <summary>A right move: its voice, and a step up.</summary>
    public void Hit()
    {
        if (Level >= 1 && Level <= steps)
            Play(Sound(Level));
        Level = Level < steps ? Level + 1 : top switch
        {
            ComboTop.Silent => steps + 1,
            ComboTop.Repeats => steps,
            _ => 1,
        };
    }

    /// <summary>A miss, or a new round: the next right move plays the first voice.</summary>
    public void Miss() => Level = 1;

    void Play(string voice)
    {
        if (play is null)
            AudioManager.Play(voice);
        else
            play(voice);
    }
}
