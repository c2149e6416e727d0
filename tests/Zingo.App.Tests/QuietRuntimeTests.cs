/*
 * Tests how QuietRuntime.ClearLeftovers handles runs.txt, which lists the process number of each
 * run on a line. A readable record leads it to the pipes of ended runs; one that cannot be read is
 * renamed, told in the log and replaced by a fresh one. xUnit makes a new instance for each case,
 * so each works in its own temporary folder, which Dispose deletes.
 */
using System.Diagnostics;

namespace Zingo.App.Tests;

public sealed class QuietRuntimeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("zingo-runs").FullName;

    string Record => Path.Combine(folder, "runs.txt");

    /// <summary>
    /// Empty while there is no log, so that a missing warning fails as an assertion and not as a
    /// missing file.
    /// </summary>
    string Log => File.Exists(Path.Combine(folder, "zingo.log")) ? File.ReadAllText(Path.Combine(folder, "zingo.log")) : "";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_record_of_runs_that_cannot_be_read_is_told_and_set_aside_and_the_next_start_clears_up_after_a_killed_run_again()
    {
        File.WriteAllText(Record, "123\n");
        QuietRuntime.ClearLeftovers(folder, new LogFile(folder), open: path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."));
        Assert.Contains("warning: \"runs.txt\" could not be read and is kept as \"runs.txt.damaged-1\"; the runs that it names are not cleared up after: Access to the path", Log);
        Assert.Equal("123\n", File.ReadAllText(Record + ".damaged-1"));
        // The fresh record holds this process alone; 123 stays only in the copy set aside.
        Assert.Equal($"{Environment.ProcessId}", File.ReadAllText(Record).Trim());

        // A run killed since then left the runtime's pipe behind: the next start finds it in the fresh record and removes it.
        var killed = Ended();
        // The name carries the ended process's number, which ties the file to its line in the
        // record.
        var left = Path.Combine(Path.GetTempPath(), $"clr-debug-pipe-{killed}-1-in");
        File.WriteAllText(left, "");
        File.AppendAllText(Record, $"{killed}\n");
        QuietRuntime.ClearLeftovers(folder, new LogFile(folder));
        Assert.False(File.Exists(left), "the killed run's pipe was left");
    }

    [Theory]
    [InlineData("pipe", "is no plain file")]
    [InlineData("folder", "is a folder, not a file")]
    public void What_stands_in_the_place_of_the_record_and_is_no_plain_file_is_set_aside_with_a_line_in_the_log(string kind, string why)
    {
        // Opening a named pipe to read blocks until someone writes, so the record's kind has to be
        // noticed before it is opened.
        if (kind == "pipe")
            Run("mkfifo", Record);
        else
            Directory.CreateDirectory(Record);
        QuietRuntime.ClearLeftovers(folder, new LogFile(folder));
        Assert.Contains($"warning: \"runs.txt\" {why} and is kept as \"runs.txt.damaged-1\".", Log);
        Assert.Equal($"{Environment.ProcessId}", File.ReadAllText(Record).Trim());
    }

    /// <summary>The number of a process that has ended.</summary>
    static int Ended()
    {
        using var process = Process.Start("true")!;
        // Only after this wait is the number sure to belong to an ended process.
        process.WaitForExit();
        return process.Id;
    }

    static void Run(string program, string argument)
    {
        using var made = Process.Start(program, [argument]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }
}
