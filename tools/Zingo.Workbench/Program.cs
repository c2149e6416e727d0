using System.CommandLine;

namespace Zingo.Workbench;

/// <summary>The developers' command line. Results go to standard output, all else to standard error.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Plays, draws, checks and measures Zingo without a window.");
        root.Add(Sounds.BakeCommand.Create());
        return root.Parse(args).Invoke();
    }
}
