using Zingo.Common;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Zingo.App;

namespace Zingo.Testing;

/// <summary>A child's long walk from the island into every scene that can be reached, and out again by its exit.</summary>
public static class Tour
{
    /// <summary>The middle of the screen, a little below, where most games answer a tap.</summary>
    public static readonly Target Middle = Target.Fraction(0.5f, 0.55f);

    /// <summary>
    /// The scenes that a tour lets stand blank, each for its reason; every other scene that shows nothing but its backdrop
    /// and its buttons for more than half a second fails the tour (<see cref="BlankWatch"/>).
    /// </summary>
    public static readonly IReadOnlyCollection<string> MayStandBlank = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>The legs in an assembly, in the order they are walked.</summary>
    public static IReadOnlyList<TourLeg> LegsIn(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(TourLeg)) && type.GetConstructor(Type.EmptyTypes) is not null)
            .Select(type => (TourLeg)Activator.CreateInstance(type)!)
            .OrderBy(leg => leg.Order).ThenBy(leg => leg.GetType().Name, StringComparer.Ordinal),
    ];

    /// <summary>Walks the legs one after the other, from the island and back.</summary>
    public static Play Walk(this Play play, IEnumerable<TourLeg> legs)
    {
        play.UntilIsland();
        foreach (var leg in legs)
        {
            leg.Walk(play);
            if (play.Scene != GlobalDefine.ZINGO_SCENE_MAIN_MENU)
                throw play.Failure($"the leg {leg.GetType().Name} ended in {play.Scene}, not on the island");
        }
        return play.UntilIsland();
    }

    /// <summary>
    /// Walks an area's legs, those of its tests' assembly, from the island, and fails for each scene of the area that none of
    /// them reached, saying where to link it.
    /// </summary>
    public static Play TourArea(this Play play, Assembly tests) => play.TourAreas(tests, [AreaOf(tests)]);

    /// <summary>
    /// Walks the legs of the assembly, each from the start in a play of its own and side by side, and fails for each scene of
    /// these areas that they did not reach.
    /// </summary>
    public static Play TourAreas(this Play play, Assembly tests, IReadOnlyList<string> areas)
    {
        var legs = LegsIn(tests);
        ConcurrentDictionary<string, bool> seen = new(StringComparer.OrdinalIgnoreCase);
        ConcurrentQueue<string> blanks = [];
        play.WalkEach(legs, (walker, leg) =>
        {
            seen[walker.Scene] = true;
            var watch = walker.WatchForBlank(MayStandBlank);
            walker.Do(() => Scenes.Loaded.Listen(scene => seen[scene.Name] = true)).Walk([leg]);
            foreach (var found in watch.Found)
                blanks.Enqueue($"{leg.GetType().Name}: {found}");
        });
        if (!blanks.IsEmpty)
            throw play.Failure(string.Join('\n', blanks.Order(StringComparer.Ordinal)));
        var visited = seen.Keys.ToHashSet(StringComparer.OrdinalIgnoreCase);
        var notForChildren = legs.SelectMany(leg => leg.NotForChildren).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var ours = ZingoApp.Catalog.All<Scene>().Where(scene => areas.Contains(scene.Area, StringComparer.OrdinalIgnoreCase)).Select(scene => scene.Name).ToList();
        var unreached = ours.Where(name => !visited.Contains(name) && !notForChildren.Contains(name)).Order(StringComparer.Ordinal).ToList();
        if (unreached.Count == 0)
            return play;
        var reached = ours.Where(visited.Contains).Order(StringComparer.Ordinal).ToList();
        var from = reached.Count > 0
            ? $"from one of the scenes that the tour reaches in {string.Join(", ", areas)} ({string.Join(", ", reached)})"
            : $"from the island, by taking the name of the pack's figure's Destination ({string.Join(", ", GlobalDefine.PackDestinations)})";
        throw play.Failure(string.Join('\n', unreached.Select(name =>
            $"{name}: no child reaches it. Link it {from}, and walk there in a {nameof(TourLeg)} of {tests.GetName().Name}; "
            + $"a scene for developers goes in the leg's {nameof(TourLeg.NotForChildren)}.")));
    }

    /// <summary>
    /// Walks each leg in a play of its own, on a thread of its own, all at once: this play walks the first, and the others
    /// start as it did. Fails with the first leg's failure, once every leg has ended.
    /// </summary>
    public static Play WalkEach(this Play play, IReadOnlyList<TourLeg> legs, Action<Play, TourLeg> walk)
    {
        ConcurrentQueue<Exception> failures = [];
        var others = legs.Skip(1).Select(leg => new Thread(() =>
        {
            try
            {
                using var other = play.Again();
                walk(other, leg);
            }
            catch (Exception failure)
            {
                failures.Enqueue(failure);
            }
        })).ToList();
        others.ForEach(thread => thread.Start());
        try
        {
            if (legs.Count > 0)
                walk(play, legs[0]);
        }
        finally
        {
            others.ForEach(thread => thread.Join());
            play.Do(() => { });
        }
        if (failures.TryDequeue(out var first))
            ExceptionDispatchInfo.Throw(first);
        return play;
    }

    /// <summary>The area whose tests an assembly holds: "animals2" for Zingo.Animals2.Tests.</summary>
    public static string AreaOf(Assembly tests) => tests.GetName().Name!.Split('.') is [.., var area, "Tests"] ? area.ToLowerInvariant()
        : throw new ArgumentException($"{tests.GetName().Name} is not the tests of an area", nameof(tests));

    /// <summary>Leaves by each scene's exit, scene after scene, until the wanted one is open.</summary>
    public static Play LeaveFor(this Play play, string scene)
    {
        const int MostExits = 6;
        for (var scenes = 0; play.Scene != scene; scenes++)
        {
            if (scenes >= MostExits)
                throw play.Failure($"{scene} was not reached by exits; stuck in {play.Scene}");
            play.UntilReady().Leave();
        }
        return play.UntilReady();
    }

    /// <summary>Leaves by exits until the island is open.</summary>
    public static Play LeaveForIsland(this Play play) => play.LeaveFor(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
}
