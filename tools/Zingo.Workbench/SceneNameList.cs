/*
 * Lists the scenes' names or, with --write, generates the source of a switch from an assembly's
 * name to the names of its scenes. Source builds that text from the catalogue, and Problems
 * compares the table already compiled in with the same catalogue. After a write, the code must
 * therefore be built again before Problems sees the new names.
 */
using System.CommandLine;
using System.Reflection;
using System.Text;
using Zingo.App;

namespace Zingo.Workbench;

/// <summary>
/// The names of each area's scenes, written into the app's code, so that the window's catalogue knows which area a scene
/// is in, and that there is one, without loading any area's code.
/// </summary>
static class SceneNameList
{
    /// <summary>
    /// Worked out only when asked for, so listing the names does not need the repository; writing
    /// outside it throws, and Main prints the message.
    /// </summary>
    static string FilePath => Path.Combine(ContentFolders.Repository ?? throw new IOException("The workbench runs only inside the repository."),
        "src", "Zingo.App", "SceneNames.cs");

    public static Command Create()
    {
        var write = new Option<bool>("--write") { Description = "Writes the names of each area's scenes into the app's code, for the window's catalogue." };
        var command = new Command("scenes", "Lists the names of all scenes.") { write };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(write))
            {
                // The whole text is made before the file is opened, so a failure in Source leaves
                // the old file as it was.
                File.WriteAllText(FilePath, Source());
                return;
            }
            foreach (var name in ZingoApp.Catalog.Names<Scene>())
                Console.WriteLine(name);
        });
        return command;
    }

    /// <summary>A problem for each area whose written names are not those of its scenes.</summary>
    public static IEnumerable<string> Problems()
    {
        foreach (var area in ZingoApp.Assemblies)
        {
            // Order and case count: A, B against B, A is a problem. An area missing from the table
            // reads as an empty list, so it is reported only if it has scenes.
            if (!(SceneNames.Of(area.GetName().Name!) ?? []).SequenceEqual(ZingoApp.Catalog.NamesIn<Scene>(area), StringComparer.Ordinal))
                yield return $"src/Zingo.App/SceneNames.cs: it does not name the scenes of {area.GetName().Name} as they are; ./workbench scenes --write writes it";
        }
    }

    static string Source()
    {
        // The empty last line of the literal ends the text with a line break, so that the first
        // arm starts on a line of its own.
        var text = new StringBuilder("""
            // The names of each area's scenes, by which the window's catalogue knows, without loading any area's code, that a
            // scene is there and in which area: an area's code is loaded when one of its scenes is first asked for.
            // "./workbench scenes --write" writes this file, and "./workbench check" fails while it is out of date.

            namespace Zingo.App;

            public static class SceneNames
            {
                /// <summary>The names of the scenes of the area of that assembly, in order; null for one that is no area.</summary>
                public static string[]? Of(string assembly) => assembly switch
                {

            """);
        foreach (Assembly area in ZingoApp.Assemblies)
        {
            text.Append($"        \"{area.GetName().Name}\" =>\n        [\n");
            foreach (var name in ZingoApp.Catalog.NamesIn<Scene>(area))
                text.Append($"            \"{name}\",\n");
            text.Append("        ],\n");
        }
        text.Append("        _ => null,\n    };\n}\n");
        return text.ToString();
    }
}
