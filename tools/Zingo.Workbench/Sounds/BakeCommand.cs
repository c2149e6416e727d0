/*
 * Builds the command-line entry that hands the first content root to Kitchen.Bake, prints the
 * problems it returns to standard error and turns them into exit code 1, or 0 when there are none.
 */
using System.CommandLine;
using Zingo.App;

namespace Zingo.Workbench.Sounds;

/// <summary>The "bake" command.</summary>
static class BakeCommand
{
    public static Command Create()
    {
        var all = new Option<bool>(
            "--all")
        { Description = "Bake every sound, as is needed after a change to the kitchen itself." };
        var command = new Command("bake", "Renders the sounds whose recipes changed.") { all };
        command.SetAction(arguments =>
        {
            var problems = Kitchen.Bake(ContentFolders.Roots[0], Console.Out, arguments.GetValue(all));
            problems.ForEach(Console.Error.WriteLine);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
