/*
 * Holds the solution to its structure by reading it from two sides: the project files under src as
 * XML, and the loaded assemblies by reflection. Projects and LayerOf serve the reference check,
 * and Projects also gives the list that the app's assemblies must match. The last test repeats
 * discovery on a bare thread and compares it with the app's own catalog.
 */
using System.Reflection;
using System.Xml.Linq;

namespace Zingo.App.Tests;

public class ArchitectureTests
{
    /// <summary>
    /// The position is the rank, so the order matters: a project may reference only those with a
    /// lower index.
    /// </summary>
    static readonly string[] Layers = ["Engine", "Common", "Mechanics", "(an area)", "App", "Desktop"];

    static IEnumerable<string> Projects =>
        Directory.GetDirectories(Path.Combine(ContentFolders.Repository!, "src")).SelectMany(folder => Directory.GetFiles(folder, "*.csproj"));

    [Fact]
    public void No_static_field_can_change_so_no_state_passes_from_one_game_to_another()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // A readonly, const or thread-static field passes. What counts is whether the field can be
        // reassigned, not whether the object in it can change.
        var mutable = ZingoApp.Assemblies.Append(typeof(Game).Assembly).SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsInitOnly && !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .ToList();

        Assert.True(mutable.Count == 0, $"Keep these in a Slot<T>:\n{string.Join('\n', mutable)}");
    }

    [Fact]
    public void References_point_only_downward()
    {
        // An equal rank counts as upward too, so one area may not reference another: 3 >= 3 is
        // reported.
        var upward =
            from project in Projects
            from reference in XDocument.Load(project).Descendants("ProjectReference")
            let target = reference.Attribute("Include")!.Value
            where LayerOf(target) >= LayerOf(project)
            select $"{Path.GetFileName(project)} -> {Path.GetFileName(target)}";

        Assert.Empty(upward);
    }

    /// <summary>
    /// A new project under src fails here until its assembly is among the app's. Both sides are
    /// sorted, so order plays no part.
    /// </summary>
    [Fact]
    public void The_app_discovers_scenes_in_every_project_above_the_engine() => Assert.Equal(
        Projects.Select(Path.GetFileNameWithoutExtension).Except(["Zingo.Engine", "Zingo.Desktop"]).Order(),
        ZingoApp.Assemblies.Select(assembly => assembly.GetName().Name).Order());

    [Fact]
    public void Scenes_and_templates_are_discovered_on_a_thread_with_no_game_as_the_window_does_while_it_opens()
    {
        // A fresh catalog makes the discovery happen on the new thread instead of being answered
        // from what the app's catalog already holds.
        var catalog = new Catalog(ContentFolders.Roots, ZingoApp.Assemblies);
        Exception? failure = null;
        var discovery = new Thread(() =>
        {
            try
            {
                catalog.DiscoverAll<Scene>();
                catalog.DiscoverAll<Template>();
            }
            catch (Exception e)
            {
                // An exception that escaped the thread would end the whole test process, so it is
                // carried out and asserted after Join.
                failure = e;
            }
        });
        discovery.Start();
        discovery.Join();

        Assert.Null(failure);
        Assert.Equal(ZingoApp.Catalog.All<Scene>().Select(scene => scene.Name), catalog.All<Scene>().Select(scene => scene.Name));
        Assert.Equal(ZingoApp.Catalog.All<Template>().Count, catalog.All<Template>().Count);
        Assert.NotNull(catalog.FindFile("app/icon", ".svg"));
    }

    /// <summary>
    /// The last dotted part of the file name decides: Zingo.Engine gives 0, while Zingo.Animals2 is
    /// not in the list and so ranks as an area, 3.
    /// </summary>
    static int LayerOf(string project) =>
        Array.IndexOf(Layers, Path.GetFileNameWithoutExtension(project).Split('.')[^1]) is >= 0 and var layer
            ? layer
            : Array.IndexOf(Layers, "(an area)");
}
