namespace Zingo.Mechanics.Runners;

/// <summary>
/// A runner's boost: it begins at a multiple of the runner's pace and fades evenly back to the plain pace over its
/// seconds, and a hit ends it at once. Its sound belongs to the first landing of each boost.
/// </summary>
public sealed class RunnerBoost
{
    /// <summary>The multiple of the pace with which a boost begins.</summary>
    public float Start = 1;

    /// <summary>How long a boost takes to fade away.</summary>
    public float Seconds;

    float elapsed;
    bool soundDue;

    /// <summary>The present multiple of the pace: 1 without a boost.</summary>
    public float Value { get; private set; } = 1;

    public bool IsOn { get; private set; }

    public void Begin() => (elapsed, IsOn, soundDue, Value) = (0, true, true, Start);

    public void Cancel() => (Value, IsOn) = (1, false);

    /// <summary>Whether the boost's sound is due at this landing: yes once a boost, while it lasts.</summary>
    public bool TakeSound()
    {
        if (!IsOn || !soundDue)
            return false;
        soundDue = false;
        return true;
    }

    /// <summary>Fades the boost by a frame's time; true on the frame that it runs out.</summary>
    public bool Fade(float delta)
    {
        if (!IsOn)
            return false;
        elapsed += delta;
        var t = elapsed / Seconds;
        if (t < 1)
        {
            // Reckoned up from the plain pace rather than with a lerp: the runs' paths rest on these values to the bit.
            Value = 1 + (1 - t) * (Start - 1);
            return false;
        }
        (IsOn, Value) = (false, 1);
        return true;
    }

    /// <summary>Fades the boost as <see cref="Fade(float)"/> does, the runner's figure playing at its pace while it lasts.</summary>
    public bool Fade(float delta, RigView figure)
    {
        if (!IsOn)
            return false;
        var ended = Fade(delta);
        figure.TimeScale = Value;
        return ended;
    }
}
