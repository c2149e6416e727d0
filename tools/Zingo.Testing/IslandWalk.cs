using Zingo.Common;

namespace Zingo.Testing;

/// <summary>A child's way over the island, by touch alone: <c>Play.Start().ChooseOnIsland("Menu_Volcano")</c>.</summary>
public static class IslandWalk
{
    /// <summary>The strip is dragged by this height of the screen, where no toy takes the finger.</summary>
    const float SkyLine = 0.02f;

    const float LongestSwipe = 0.35f, SwipeSeconds = 0.6f, NearMiddle = 0.36f, StillSeconds = 0.1f;
    const int MostSwipes = 20;

    /// <summary>Waits through the splash, the curtain and the logo intro, whichever are still to come.</summary>
    public static Play UntilIsland(this Play play) => play
        .UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU).UntilReady()
        .Until(() => play.Get<MenuController>() is { HasStarted: true, IsBlocking: false });

    /// <summary>Drags the strip until the named figure or toy is well in view.</summary>
    public static Play DragIslandTo(this Play play, string name)
    {
        var menu = play.UntilIsland().Get<MenuController>();
        var wanted = menu.items.Select(screen => screen.Node.FindDeep(name)).FirstOrDefault(found => found is not null)
            ?? throw play.Failure($"The island has no \"{name}\".");
        for (var swipes = 0; swipes < MostSwipes; swipes++)
        {
            play.UntilStill(menu.items[1].Node);
            var offset = play.Locate(wanted.Position).X / play.Locate(Target.Fraction(1, 0)).X - 0.5f;
            if (MathF.Abs(offset) <= NearMiddle)
                return play;
            var swipe = Math.Clamp(offset / 2, -LongestSwipe, LongestSwipe);
            play.Drag(Target.Fraction(0.5f + swipe / 2, SkyLine), Target.Fraction(0.5f - swipe / 2, SkyLine), SwipeSeconds);
        }
        throw play.Failure($"\"{name}\" did not come into view on the island.");
    }

    /// <summary>Drags the strip to the named figure and taps it.</summary>
    public static Play TapOnIsland(this Play play, string name) => play.DragIslandTo(name).Tap(name);

    /// <summary>Taps the named figure, and waits until its scene can be played.</summary>
    public static Play ChooseOnIsland(this Play play, string name)
    {
        var destination = play.DragIslandTo(name).Get<IslandGateway>(name).Destination;
        return play.Tap(name).UntilScene(destination).UntilReady();
    }

    static void UntilStill(this Play play, Node screen)
    {
        Vector3 before;
        do
        {
            before = screen.Position;
            play.Wait(StillSeconds);
        }
        while (screen.Position != before);
    }
}
