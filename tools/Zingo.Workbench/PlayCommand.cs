/*
 * Reads a script from a file or standard input and runs its steps in order on one game, with an
 * optional sheet of pictures. The whole text is parsed before the game starts. A step that throws
 * ends the script, but the sheet is still saved with what it holds by then.
 */
using System.CommandLine;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>Runs a <see cref="Script"/> on the windowless game.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var sheetFile = new Option<string>("--sheet") { Description = "Lays every shot, and the moment of a failure, on one PNG." };
        var resting = new Option<bool>("--resting-scenery")
        {
            Description = "Lets the scenery rest in a scene that nobody touches for a while, as the window does.",
        };
        var command = new Command("play", $"Runs a script, a step a line:\n{Script.Help}") { file, sheetFile, resting };
        var start = new StartOptions(command);
        command.SetAction(parsed =>
        {
            var name = parsed.GetRequiredValue(file);
            var text = name == "-" ? Console.In.ReadToEnd() : File.ReadAllText(name);
            Run(text, start.Read(parsed), parsed.GetValue(sheetFile), parsed.GetValue(resting));
        });
        return command;
    }

    static void Run(string text, PlayOptions options, string? sheetFile, bool restingScenery)
    {
        var steps = ScriptLine.ReadAll(text);

        // Preferences that a script begins by setting are in place before the first scene reads them.
        var settings = steps.TakeWhile(step => step.Verb == "set").ToList();
        // Only the unbroken run of "set" steps at the top counts: of set, set, tap, set, the first
        // two. They also stay among the steps, so the loop below passes them to the script again.
        using var play = Play.Start(options with { Before = () => settings.ForEach(Script.Set) });
        play.Game.Idle.LetsSceneryRest = restingScenery;
        // Declared after the game, so it is disposed before it; without a file there is no sheet,
        // and a null is skipped on disposal.
        using var sheet = sheetFile is null ? null : new ContactSheet();
        var script = new Script(play, Console.Out, sheet);
        try
        {
            steps.ForEach(script.Run);
        }
        catch (PlayException) when (sheet is not null)
        {
            // Runs before the save in the finally block, so the failing moment is on the PNG.
            // Other exceptions skip this picture but not the save.
            script.AddToSheet("failed here");
            throw;
        }
        finally
        {
            sheet?.Save(sheetFile!);
        }
    }
}
