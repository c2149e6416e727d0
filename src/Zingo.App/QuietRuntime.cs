using System.Diagnostics;
using System.Globalization;

namespace Zingo.App;

/// <summary>
/// The runtime opens a debugger's pipes and a diagnostics socket in the system's temporary folder at every start, named after
/// the process, and removes them when the program ends; a program that is killed leaves them there. So each start notes its
/// process in the data folder, and removes what the runs noted there before it left behind, once they are over: nothing of
/// the program outlives its next start, and the runtime starts only once.
/// </summary>
public static class QuietRuntime
{
    /// <summary>The processes of the runs that have not yet been cleared up after, a number a line.</summary>
    const string RunsFile = "runs.txt";

    /// <summary>
    /// The most of the record that is read. Runs at once are a few at most, a dozen bytes each, so anything past this is not
    /// ours, and each line read would cost a look for its process.
    /// </summary>
    const int MostBytes = 1024;

    static readonly string[] Kinds = ["clr-debug-pipe", "dotnet-diagnostic"];

    /// <param name="dataFolder">The data folder, which holds the record.</param>
    /// <param name="log">Where a record set aside is told.</param>
    /// <param name="open">Opens the record to read in place of the disk: a test puts here the refusal that a file's permissions or a failing disk give.</param>
    public static void ClearLeftovers(string dataFolder, LogFile log, Func<string, Stream>? open = null)
    {
        if (OperatingSystem.IsWindows())
            return;
        var (record, fresh) = (Path.Combine(dataFolder, RunsFile), Path.Combine(dataFolder, RunsFile + ".new"));
        try
        {
            // Reading or writing a pipe waits for its other end: what is no plain file is moved out of the way unopened.
            foreach (var path in (string[])[record, fresh])
            {
                if (FileKinds.Of(path) is (FileKind.Folder or FileKind.Other) and var kind)
                    SetAside(path, kind == FileKind.Folder ? "is a folder, not a file" : "is no plain file", log);
            }
            var own = Environment.ProcessId;
            List<int> running = [own];
            HashSet<int> ended = [];
            foreach (var run in Recorded(record, log, open ?? File.OpenRead))
            {
                if (run == own || running.Contains(run) || ended.Contains(run))
                    continue;
                if (IsRunning(run))
                    running.Add(run);
                else
                    ended.Add(run);
            }
            RemoveFilesOf(ended);
            Directory.CreateDirectory(dataFolder);
            File.WriteAllLines(fresh, running.ConvertAll(run => run.ToString(CultureInfo.InvariantCulture)));
            File.Move(fresh, record, overwrite: true);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Then they stay until a later start, as they would have anyway; a full disk keeps no empty copy.
            try
            {
                File.Delete(fresh);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Nothing more to do about it.
            }
        }
    }

    /// <summary>Moves what stands at the path out of the way unopened, and says so in the log.</summary>
    static void SetAside(string path, string why, LogFile log, string? then = null) =>
        log.Write($"warning: \"{Path.GetFileName(path)}\" {why} and is kept as \"{Path.GetFileName(FileKinds.MoveAside(path))}\"{(then is null ? "" : $"; {then}")}.");

    /// <summary>
    /// The runs that the record names in its first bytes; a longer record is told in the log and written afresh. A record
    /// that cannot be read is told in the log and set aside, so that this start begins a fresh one and the next clears up
    /// after the runs from now on, which it would otherwise never do again.
    /// </summary>
    static List<int> Recorded(string record, LogFile log, Func<string, Stream> open)
    {
        List<int> runs = [];
        if (!File.Exists(record))
            return runs;
        var bytes = new byte[MostBytes];
        int length = 0, read;
        long size;
        try
        {
            using var file = open(record);
            size = file.Length;
            while (length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0)
                length += read;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            SetAside(record, "could not be read", log, $"the runs that it names are not cleared up after: {refusal.Message.TrimEnd('.')}");
            return runs;
        }
        if (size > MostBytes)
            log.Write($"warning: \"{RunsFile}\" is larger than {MostBytes} bytes, so only the runs that its start names are cleared up after.");
        // A line cut off at the limit may have lost digits: only whole lines count.
        var text = System.Text.Encoding.ASCII.GetString(bytes, 0, length);
        var lines = text.Split('\n');
        foreach (var line in size > length ? lines[..^1] : lines)
        {
            if (int.TryParse(line.TrimEnd('\r'), NumberStyles.None, CultureInfo.InvariantCulture, out var run))
                runs.Add(run);
        }
        return runs;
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

    /// <summary>Removes what the runtime left of the runs that have ended, in one look through the temporary folder.</summary>
    static void RemoveFilesOf(HashSet<int> ended)
    {
        if (ended.Count == 0)
            return;
        foreach (var left in Directory.EnumerateFiles(Path.GetTempPath(), "*-*-*"))
        {
            // "KIND-PROCESS-MORE"
            var name = Path.GetFileName(left);
            foreach (var kind in Kinds)
            {
                if (!name.StartsWith(kind + "-", StringComparison.Ordinal))
                    continue;
                var rest = name[(kind.Length + 1)..];
                var dash = rest.IndexOf('-', StringComparison.Ordinal);
                if (dash > 0 && int.TryParse(rest[..dash], NumberStyles.None, CultureInfo.InvariantCulture, out var process) && ended.Contains(process))
                    File.Delete(left);
            }
        }
    }
}
