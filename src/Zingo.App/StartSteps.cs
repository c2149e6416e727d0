using System.Diagnostics;
using System.Globalization;

namespace Zingo.App;

/// <summary>
/// The steps of a start up to the first picture, each noted as it ends, for the log's line that says how long each took:
/// what lies before the first note is the runtime's own start.
/// </summary>
/// <param name="clock">The time now on a steady clock; the system's by default.</param>
public sealed class StartSteps(Func<TimeSpan>? clock = null)
{
    readonly Func<TimeSpan> clock = clock ?? (static () => Stopwatch.GetElapsedTime(0));
    readonly List<(string Step, TimeSpan At)> steps = [];

    /// <summary>Notes that a step has ended now: the first, that the program's own code has begun.</summary>
    public void Note(string step) => steps.Add((step, clock()));

    /// <summary>The line for the log once the first picture is shown, given how long ago the process started.</summary>
    public string Line(TimeSpan sinceProcessStart)
    {
        var now = clock();
        var parts = new List<string>();
        var before = now - sinceProcessStart;
        foreach (var (step, at) in steps)
        {
            parts.Add(string.Create(CultureInfo.InvariantCulture, $"{step} {(at - before).TotalSeconds:0.000}"));
            before = at;
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"First picture after {sinceProcessStart.TotalSeconds:0.00} s ({string.Join(", ", parts)}).");
    }
}
