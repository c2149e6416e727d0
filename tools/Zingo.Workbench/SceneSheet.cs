/*
 * Draws the named scenes into one PNG, a row for each moment and a column for each ratio. For each
 * scene, Draw runs a play per ratio in parallel through Shoot, which returns that ratio's column,
 * and then lays the columns out row by row. The plays share one Problems, which decides the exit
 * code once the sheet is saved.
 */
using System.CommandLine;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>Draws scenes left alone: a row for each moment, with the three ratios side by side.</summary>
static class SceneSheet
{
    const int PictureHeight = 360;

    public static Command Create()
    {
        var names = new Argument<string[]>("name") { Description = "NAME or NAME:ENTRY.", Arity = ArgumentArity.OneOrMore };
        var output = new Option<string>("--output", "-o") { Description = "The PNG to write.", Required = true };
        var moments = new Option<float[]>("--at")
        {
            Description = "The moments, in seconds.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [2, 5, 10],
        };
        var command = new Command("scene", "Each scene at the three ratios and at a few moments.") { names, output, moments };
        // Sorted because a play only runs forward, and Shoot waits from each moment to the next.
        command.SetAction(parsed =>
            Draw(parsed.GetRequiredValue(names), [.. parsed.GetRequiredValue(moments).Order()], parsed.GetRequiredValue(output)));
        return command;
    }

    /// <summary>A scene with faults is drawn all the same, since the picture helps to mend them.</summary>
    static int Draw(string[] names, float[] moments, string file)
    {
        using var sheet = new ContactSheet();
        var problems = new Problems();
        foreach (var name in names)
        {
            // AsOrdered keeps the columns in the order of the ratios, and ToList finishes the
            // plays before the sheet is touched.
            var columns = Ratios.ByName.Values.AsParallel().AsOrdered().Select(ratio => Shoot(name, ratio, moments, problems)).ToList();
            for (var row = 0; row < moments.Length; row++)
            {
                sheet.NewRow();
                columns.ForEach(column => sheet.Add(column[row].Caption, column[row].Picture));
            }
        }
        sheet.Save(file);
        return problems.Report();
    }

    static List<(string Caption, Texture Picture)> Shoot(string name, ScreenRatio ratio, float[] moments, Problems problems)
    {
        using var play = Play.Start(problems.Noting(name) with { Scene = name, Ratio = ratio });
        // Each wait is only what remains: after the picture at 2 s, the moment 5 waits 3 s more.
        // Filling the list takes the pictures before the play is disposed.
        return
        [
            .. moments.Select(moment =>
                ($"{name}   {Ratios.NameOf(ratio)}   {moment} s", play.Wait(moment - Time.UnscaledNow).Picture(PictureHeight))),
        ];
    }
}
