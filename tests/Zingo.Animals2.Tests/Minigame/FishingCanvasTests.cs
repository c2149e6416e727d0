/*
 * Runs one shared check on the bear's and the flamingo's minigames: a second canvas attached
 * beside the first must be gone 0.2 seconds later with the static instance unchanged, and
 * destroying the first must clear the instance so that a later canvas can claim it.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>The fishing games' canvases: one of a kind at a time.</summary>
public class FishingCanvasTests
{
    [Fact]
    public void A_second_canvas_of_a_fishing_game_removes_itself_and_leaves_the_first_in_charge()
    {
        Check(ANIMAL.BEAR, () => CBearCanvas.Instance, () => new CBearCanvas());
        Check(ANIMAL.FLAMINGO, () => CFlamingoCanvas.Instance, () => new CFlamingoCanvas());
    }

    /// <summary>
    /// Instance and constructor come in as delegates, so each read sees the value of that moment
    /// and the canvas is made only once the scene runs.
    /// </summary>
    static void Check(ANIMAL animal, Func<FishingCanvas?> instance, Func<FishingCanvas> make)
    {
        using var play = Play.Start(GlobalDefine.MinigameOf(animal)).UntilReady();
        var canvas = play.Find("Canvas");
        FishingCanvas? first = null;
        Node? extra = null;
        play.Do(() =>
        {
            first = instance();
            extra = canvas.Add("Second Canvas");
            extra.Attach(make());
        });
        play.Wait(0.2f);
        Assert.NotNull(first);
        Assert.Same(canvas.Get<FishingCanvas>(), first);
        Assert.False(extra!.IsAlive());
        play.Do(() => Assert.Same(first, instance()));

        // Once the game's canvas is gone, the next one made takes its place.
        play.Do(() => canvas.Destroy());
        play.Wait(0.2f);
        play.Do(() => Assert.Null(instance()));
        FishingCanvas? next = null;
        play.Do(() => next = World.Stage.Add("Next Canvas").Attach(make()));
        play.Wait(0.2f);
        play.Do(() => Assert.Same(next, instance()));
    }
}
