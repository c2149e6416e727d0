using System.CommandLine;
using System.Reflection;
using System.Text;
using Zingo.App;

namespace Zingo.Workbench;

/// <summary>
/// The names of each pack's rigs, written into the pack's code as <see cref="FamilyNamesAttribute"/>s, so that the program
/// knows them at start without running the pack's rig tables, nor the hub's and Mechanics', whose rigs go with their
/// scenes; Common's tables, whose figures the title and the island show all the time, are made at start.
/// </summary>
static class RigNames
{
    const string FileName = "RigNames.cs";

    /// <summary>The packs, the hub and Mechanics: every area but Common.</summary>
    static IEnumerable<Assembly> Packs => ZingoApp.Assemblies.Where(area => ContentArea.Of(area) != "common");

    public static Command Create()
    {
        var write = new Option<bool>("--write") { Description = "Writes the names of each pack's rigs into its code, for the catalogue." };
        var command = new Command("rigs", "Lists the names of all rigs.") { write };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(write))
            {
                foreach (var pack in Packs.Where(pack => ZingoApp.Catalog.NamesOfFamilies<Rig>(pack).Count > 0))
                    File.WriteAllText(PathOf(pack), SourceOf(pack));
                return;
            }
            foreach (var name in ZingoApp.Catalog.Names<Rig>())
                Console.WriteLine(name);
        });
        return command;
    }

    /// <summary>A problem for each pack whose written names are not those of its rig tables.</summary>
    public static IEnumerable<string> Problems()
    {
        var catalog = ZingoApp.Catalog;
        foreach (var pack in Packs)
        {
            var made = catalog.NamesOfFamilies<Rig>(pack);
            var written = catalog.WrittenNamesOfFamilies<Rig>(pack);
            bool Same() => made.Count == written.Count && made.Zip(written).All(pair =>
                pair.First.Family == pair.Second.Family && pair.First.Names.SequenceEqual(pair.Second.Names, StringComparer.OrdinalIgnoreCase));
            if (!Same())
                yield return $"{Path.GetRelativePath(Repository, PathOf(pack))}: it does not name the pack's rigs as they are; ./workbench rigs --write writes it";
        }
    }

    static string Repository => ContentFolders.Repository ?? throw new IOException("The workbench runs only inside the repository.");

    static string PathOf(Assembly pack) => Path.Combine(Repository, "src", pack.GetName().Name!, FileName);

    static string SourceOf(Assembly pack)
    {
        var text = new StringBuilder("""
            // The names of this area's rigs, table by table, by which the catalogue knows them from the start without making them:
            // a table is made when one of its rigs is first found or shown. "./workbench rigs --write" writes this file, and
            // "./workbench check" fails while it is out of date.

            """);
        foreach (var (family, names) in ZingoApp.Catalog.NamesOfFamilies<Rig>(pack))
        {
            text.Append($"\n[assembly: Zingo.Engine.FamilyNames(typeof({family.FullName!.Replace('+', '.')})");
            foreach (var name in names)
                text.Append($",\n    \"{name}\"");
            text.Append(")]\n");
        }
        return text.ToString();
    }
}
