/*
 * Plays each named game in a run of its own, several at once, and prints one line per game with
 * the time it took and the moves made. The handler settles the names, then each run starts a game,
 * waits until it is ready and hands it to a child that plays within the given seconds. Lines are
 * gathered first and printed after the last run, followed by the problems, whose report gives the
 * exit code.
 */
using System.CommandLine;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>Sets a <see cref="Child"/> on one game or several, and tells how long each took to its end.</summary>
static class ChildCommand
{
    public static Command Create()
    {
        var games = new Argument<string[]>("games") { Description = "The games to play; by default the one that --scene opens.", Arity = ArgumentArity.ZeroOrMore };
        var seconds = new Option<float>("--seconds") { Description = "How long the child may take, in game time.", DefaultValueFactory = _ => 120 };
        var pictures = new Option<int>("--pictures") { Description = "Pictures a second that the window draws: 60, or 15 for a slow machine.", DefaultValueFactory = _ => 60 };
        var touch = new Option<bool>("--touch") { Description = "Plays with a finger on a touch screen, in place of the mouse." };
        var moves = new Option<bool>("--moves") { Description = "Prints every move, what it followed, and the sounds that answered it." };
        var command = new Command("child", "Plays a game as a clumsy child of four does, through the window's mouse and pace.")
        {
            games, seconds, pictures, touch, moves,
        };
        var start = new StartOptions(command);
        command.SetAction(parsed =>
        {
            var options = start.Read(parsed);
            // A missing and an empty list both fall back to the one scene of the start options.
            string[] names = parsed.GetValue(games) is { Length: > 0 } given ? given : [options.Scene];
            // Each run writes only the slot of its own index, so no lock is needed and the output
            // keeps the order of the names, whichever game ends first. A run that throws leaves
            // its slot null, which the printing loop drops.
            var lines = new string[names.Length];
            var problems = new Problems();
            Parallel.For(0, names.Length, index => problems.Try(names[index], () =>
            {
                using var play = Play.Start(options with { Scene = names[index], DataFolder = null }).UntilReady();
                var child = new Child(play, options.Seed, parsed.GetValue(pictures), parsed.GetValue(touch));
                var result = child.PlayToEnd(parsed.GetValue(seconds));
                // The order of the cases matters: without a time nothing else is looked at. A time
                // of 42 reads "42.0 s" if the game ended, and "42.0 s, then map" if it did not and
                // the result's scene is "map".
                var outcome = result switch
                {
                    { Took: null } => "not over",
                    { Ended: true } => $"{result.Took:0.0} s",
                    _ => $"{result.Took:0.0} s, then {result.Scene}",
                };
                var journal = parsed.GetValue(moves) ? string.Concat(child.Journal.Select(move => $"\n  {move}")) : "";
                lines[index] = $"{names[index]}: {outcome}, {result.Moves} moves{journal}";
            }));
            foreach (var line in lines.OfType<string>())
                Console.WriteLine(line);
            return problems.Report();
        });
        return command;
    }
}
