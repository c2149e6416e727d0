using System.Diagnostics;
using System.Globalization;

namespace Zingo.Desktop;

/// <summary>
/// The runtime opens a debugger's pipes and a diagnostics socket in the system's temporary folder at every start, named after
/// the process, and removes them when the program ends; a program that is killed leaves them there. So each start notes its
/// process in the data folder, and removes what the runs noted there before it left behind, once they are over: nothing of
/// the program outlives its next start, and the runtime starts only once.
/// </summary>
static class QuietRuntime
{
    /// <summary>The processes of the runs that have not yet been cleared up after, a number a line.</summary>
    const string RunsFile = "runs.txt";

    static readonly string[] Kinds = ["clr-debug-pipe", "dotnet-diagnostic"];

    public static void ClearLeftovers(string dataFolder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var (record, fresh) = (Path.Combine(dataFolder, RunsFile), Path.Combine(dataFolder, RunsFile + ".new"));
            // Reading or writing a pipe waits for its other end: what is no plain file is moved out of the way unopened.
            foreach (var path in (string[])[record, fresh])
            {
                if (FileKinds.Of(path) is FileKind.Folder or FileKind.Other)
                    FileKinds.MoveAside(path);
            }
            var own = Environment.ProcessId;
            List<int> running = [own];
            foreach (var line in File.Exists(record) ? File.ReadAllLines(record) : [])
            {
                if (!int.TryParse(line, NumberStyles.None, CultureInfo.InvariantCulture, out var run) || run == own)
                    continue;
                if (IsRunning(run))
                    running.Add(run);
                else
                    RemoveFilesOf(run);
            }
            Directory.CreateDirectory(dataFolder);
            File.WriteAllLines(fresh, running.ConvertAll(run => run.ToString(CultureInfo.InvariantCulture)));
            File.Move(fresh, record, overwrite: true);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Then they stay until a later start, as they would have anyway.
        }
    }

    static bool IsRunning(int process)
    {
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    static void RemoveFilesOf(int process)
    {
        foreach (var kind in Kinds)
        {
            foreach (var left in Directory.EnumerateFiles(Path.GetTempPath(), $"{kind}-{process}-*"))
                File.Delete(left);
        }
    }
}
