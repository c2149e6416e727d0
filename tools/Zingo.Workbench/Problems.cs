using System.Collections.Concurrent;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>What a command has found wrong, gathered from any thread and reported once each at its end.</summary>
sealed class Problems
{
    readonly ConcurrentBag<string> found = [];

    public void Add(string problem) => found.Add(problem);

    /// <summary>Options for a play with no scene whose faults are noted here in place of ending it.</summary>
    public PlayOptions Noting(string subject) => new()
    {
        Scene = "",
        Tolerate = fault =>
        {
            Add($"{subject}: {fault}");
            return true;
        },
    };

    /// <summary>Does a piece of work and notes what it throws, so that one broken thing does not hide the next.</summary>
    public void Try(string subject, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Add($"{subject}: {(failure is PlayException or InvalidDataException ? failure.Message : failure)}");
        }
    }

    /// <summary>Prints them and gives the command's exit code.</summary>
    public int Report()
    {
        foreach (var problem in found.Distinct().Order(StringComparer.Ordinal))
            Console.Error.WriteLine(problem);
        return found.IsEmpty ? 0 : 1;
    }
}
