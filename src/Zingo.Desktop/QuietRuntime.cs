using System.Collections;
using System.Runtime.InteropServices;

namespace Zingo.Desktop;

/// <summary>
/// Left to itself, the runtime opens a debugger's pipes and a diagnostics socket in the system's temporary folder at every
/// start, and a program that is killed leaves them there. The program writes nothing outside its data folder, so it starts
/// itself again in its own place, once, with them switched off, after removing those that this first start opened; nothing
/// has run yet that could be lost.
/// </summary>
static partial class QuietRuntime
{
    const string Switch = "DOTNET_EnableDiagnostics";

    public static void Ensure(string[] args)
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(Switch) is not null
            || Environment.ProcessPath is not { } self || Path.GetFileNameWithoutExtension(self) != "zingo")
            return;
        RemoveOwnFiles();
        List<string> environment = [$"{Switch}=0"];
        foreach (DictionaryEntry variable in Environment.GetEnvironmentVariables())
            environment.Add($"{variable.Key}={variable.Value}");
        // Only a failure returns, and then the program simply goes on as it is.
        _ = Exec(self, [self, .. args, null], [.. environment, null]);
    }

    /// <summary>The pipes and the socket are named after the process, which keeps its number through the new start.</summary>
    static void RemoveOwnFiles()
    {
        var process = Environment.ProcessId;
        try
        {
            foreach (var kind in (string[])["clr-debug-pipe", "dotnet-diagnostic"])
            {
                foreach (var own in Directory.EnumerateFiles(Path.GetTempPath(), $"{kind}-{process}-*"))
                    File.Delete(own);
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            // Then they stay, as they would have anyway.
        }
    }

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Exec(string path, string?[] arguments, string?[] environment);
}
