using System.Runtime.CompilerServices;
using Zingo.Hub.ShapeUfo;
using Zingo.Testing;

namespace Zingo.Hub.Tests;

[CollectionDefinition(nameof(HubRigsTests), DisableParallelization = true)]
public sealed class HubRigsCollection;

/// <summary>
/// An activity's rigs go once the child is back on the island, and are made again when it opens. It runs alone: another
/// test's game that shows the same rigs meanwhile would hold them.
/// </summary>
[Collection(nameof(HubRigsTests))]
public sealed class HubRigsTests
{
    [Fact]
    public void The_saucers_go_when_the_child_is_back_on_the_island_and_fly_again_when_the_ufo_opens_again()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_UFO_Shape").UntilReady();
        var saucers = Watch(play);

        play.Leave().UntilScene("MainMenu").UntilReady();
        Assert.True(Goes(play, saucers), "the saucers outlived the ufo");

        play.ChooseOnIsland("Menu_UFO_Shape").UntilReady();
        Assert.NotNull(Saucer(play));
    }

    /// <summary>The saucer that the screen shows, of the table's.</summary>
    static Engine.Rig? Saucer(Play play) =>
        play.All<Engine.RigView>().Select(view => view.Rig).FirstOrDefault(rig => rig is not null && ShapeRigs.Saucers.Contains(rig));

    // Kept out of the test's own frame, where the runtime may hold a reference for longer.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Watch(Play play) => new(Saucer(play) ?? throw new InvalidOperationException("no saucer is shown"));

    /// <summary>Whether what <paramref name="watched"/> holds is collected within a few frames of the game going on.</summary>
    static bool Goes(Play play, WeakReference watched)
    {
        for (var frame = 0; frame < 10; frame++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            if (!watched.IsAlive)
                return true;
            play.Frames(1);
        }
        return false;
    }
}
