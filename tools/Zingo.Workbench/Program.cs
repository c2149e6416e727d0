/*
 * Builds one tree of commands, parses the arguments against it and runs the command chosen, whose
 * result becomes the exit code of the process. PlayException, IOException and
 * UnauthorizedAccessException end as a single message and exit code 1. Any other exception leaves
 * Main unhandled, stack trace and all.
 */
using System.CommandLine;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>The developers' command line. Results go to standard output, all else to standard error.</summary>
static class Program
{
    static int Main(string[] args)
    {
        // As the program does, so that what is measured here is what ships.
        NativeHeap.KeepLargeBlocksApart();
        var root = new RootCommand("Plays, draws, checks and measures Zingo without a window.")
        {
            SceneNameList.Create(),
            RigNames.Create(),
            PlayCommand.Create(),
            new Command("sheet", "Draws a contact sheet.") { SceneSheet.Create(), RigSheet.Create() },
            MonkeyCommand.Create(),
            ChildCommand.Create(),
            AloneCommand.Create(),
            CheckCommand.Create(),
            BenchCommand.Create(),
            RestCommand.Create(),
            TourCommand.Create(),
            BundlesCommand.Create(),
            EncryptCommand.Create(),
            Sounds.BakeCommand.Create(),
        };
        var parsed = root.Parse(args);
        try
        {
            // Help printed for arguments that do not parse goes to standard error, so piped output
            // stays free of it. The library's own exception handler is off, since it would take
            // failures before the catch below.
            var output = parsed.Errors.Count > 0 ? Console.Error : Console.Out;
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, Output = output });
        }
        catch (Exception failure) when (failure is PlayException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
