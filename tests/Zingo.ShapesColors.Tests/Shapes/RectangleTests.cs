/*
 * Plays the rectangle's scene, where tracing the shape leads into a game of hooking chests from a
 * river. M2_GoldMine's state drives the tests: a tap fires the hook while it is in StateRotation,
 * and it comes back in StateRewind, so they wait for rotation before firing again. M2_SpawnFish
 * tells when the game is done. The last test looks at the film before the tracing and measures its
 * plants against the camera's view.
 */
using Zingo.Mechanics.Effects;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class RectangleTests
{
    [Fact]
    public void The_rectangle_is_traced_then_hooks_three_chests_from_the_river_bed_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Rectangle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M2_SpawnFish>();
        var hook = play.Find("Minigame/Hook").Require<M2_GoldMine>();
        // Fish must be in the water from the start, since they are what the hook has to pass on
        // its way to a chest.
        Assert.Contains(game.Node.Find("Shoal")!.Children, fish => fish.Tag == M2_SpawnFish.FishTag);

        // A chest touched is hooked, says the rectangle's name, and flies up onto the jetty.
        var chest = play.Find("Minigame/Chests/Chest_0");
        play.Tap(chest.Position.XY + new Vector2(0, 60)).UntilSound(M2_GoldMine.ShootSound, 1);
        // While the hook is out, another tap fires nothing and is heard.
        play.Tap(chest.Position.XY + new Vector2(300, 200));
        // SoundsSinceTouch starts over with each touch, so the shot heard a moment ago does not
        // spoil the check below that this tap fired nothing.
        Assert.True(play.SoundsSinceTouch.Contains(EffectTapScreenManager.TapSound), "a tap while the hook is out sparkles");
        Assert.DoesNotContain(M2_GoldMine.ShootSound, play.SoundsSinceTouch);
        play.UntilSound(M2_GoldMine.CatchSound, 4);
        // The catch is counted before the chest has finished its flight, so its own state is
        // awaited too; only then is its parent the place on the jetty.
        play.Until(() => hook.numChestCatched == 1, 5).Until(() => chest.Require<PickupObject>().curState == PickupObject.EStateMove.EStateDone, 5);
        Assert.Equal("Place 1", chest.Parent!.Name);

        // Carries on from the chest already caught, tapping chests that still bear the chest tag
        // until the hook locks.
        play.FishChests().Until(() => game.IsDoneGame, 10).UntilSound("Victory-Trumpet", 10);
        Assert.True(hook.lockHook);
        Assert.False(hook.LineRen.Node.IsActive);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-RectangleFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Fact]
    public void Three_shots_that_leave_the_river_are_wrong_tries_and_a_chest_shakes_with_a_prompt_a_second_later()
    {
        using var play = Play.Start("PombyShape_Rectangle");
        play.Trace();
        var game = play.PieceGame<M2_SpawnFish>();
        var hook = play.Find("Minigame/Hook").Require<M2_GoldMine>();
        // A point 400 to the right of the hook and 300 above it, so the shot leaves the river
        // without meeting a chest.
        var above = hook.Node.Position.XY + new Vector2(400, 300);
        for (int i = 0; i < 3; i++)
        {
            play.Until(() => hook.CurState == M2_GoldMine.PodState.StateRotation, 5);
            play.Tap(above).Until(() => hook.CurState == M2_GoldMine.PodState.StateRewind, 3);
        }
        play.Until(() => hook.CurState == M2_GoldMine.PodState.StateRotation, 5).Wait(0.2f);
        // The count of wrong tries stands at 0 after the third miss, ready for the next three, and
        // the help shows as a shaking chest instead.
        Assert.Equal(0, hook.NumWrongCur);
        Assert.Equal(0, hook.numChestCatched);
        play.Until(() => game.Node.Find("Chests")!.Children.Any(chest => chest.Require<Shaking>().IsShaking()), 2).UntilSound("Bot-Lets-Go", 1);
    }

    /// <summary>The rectangle's film frames its banks with leaves and a fern in both lower corners, whole enough to read on every screen.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_rectangles_film_grows_leaves_and_ferns_out_of_both_banks(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyShape_Rectangle", ratio: ratio).UntilReady().Wait(2);
        var view = play.Find("Main Camera").Require<Camera>().View;
        foreach (var name in new[] { "leaves", "fern" })
        {
            // Plants whose centre is off the screen are dropped first, so a corner cannot pass on
            // leaves that nobody sees.
            var seen = play.Find("Bank Corners").Children.Where(part => part.Name == name)
                .Select(part => part.Require<Visual>().Bounds).Where(box => view.Contains(box.Center)).ToList();
            // In a view 1200 wide and 800 tall starting at (0, 0), the left plant's centre must be
            // below x = 400 and its foot below y = 200. The right one must be beyond x = 800 with
            // the same limit on its foot.
            Assert.Contains(seen, box => box.Center.X < view.Min.X + view.Size.X / 3 && box.Bottom < view.Min.Y + view.Size.Y / 4);
            Assert.Contains(seen, box => box.Center.X > view.Max.X - view.Size.X / 3 && box.Bottom < view.Min.Y + view.Size.Y / 4);
        }
    }
}
