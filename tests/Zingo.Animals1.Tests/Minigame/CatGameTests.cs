/*
 * Checks the cat's minigame by catching mice as a child would: the count and the way to the story,
 * the hint after a tap that misses, and the rings' places on the rug at three screen ratios.
 * MNG_Cat_Mouse_Controller holds the holes and the score that the tests read. The first two tests
 * wait for the guided mouse and strike it before going on, and two of the tests leave the rest of
 * the round to the shared player in GamePlayers.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class CatGameTests
{
    const string Game = "PombyAnimal_MiniGame_Cat";

    [Fact]
    public void The_first_mouse_is_shown_ten_struck_mice_count_up_in_two_digits_and_the_victory_leads_to_the_story_eight_seconds_on()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Cat_Mouse_Controller>();
        Assert.True(play.Heard(CatGameScene.Music) || play.Has("Music"));
        play.Until(() => CatPawsHole.ST_IsStop && play.Has("HandGuide/Finger"), 4, "the guide on the first mouse");
        // Single throws unless exactly one hole has isStop false, so this also checks that the
        // guide holds back all holes but one.
        var guided = game.holes.Single(hole => !hole.isStop);
        play.SlowTap(guided.Node.XY).Until(() => game.currentScore == 1, 2);
        Assert.Equal("01", game.score!.Text);
        Assert.True(Time.SinceSceneLoad < 20);

        GamePlayers.All["Cat"](play);
        Assert.Equal(("10", CatGameScene.Goal), (game.score.Text, game.currentScore));
        play.UntilSound(CatPawsGame.VictoryMusic, 1);
        Assert.True(play.Has("EffectMinigame/Cat"));
        // One second before the delay is over the game's scene must still be there. The change
        // must then come within the 3 s that follow, so it can be neither early nor missing.
        play.Wait(CatPawsGame.BackDelay - 1);
        Assert.Equal(Game, play.Scene);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 3);
    }

    [Fact]
    public void A_child_who_taps_the_wall_while_a_mouse_is_up_is_shown_the_tap_on_it_a_second_and_a_half_later()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Cat_Mouse_Controller>();
        play.Until(() => CatPawsHole.ST_IsStop && play.Has("HandGuide/Finger"), 4, "the guide on the first mouse");
        play.SlowTap(game.holes.Single(hole => !hole.isStop).Node.XY).Until(() => game.currentScore == 1, 2);
        List<float> waits = [];
        for (var mouse = 1; mouse <= 3; mouse++)
        {
            // The tap at (0, 300) hits the wall, not the mouse. The time is read right after it,
            // and HintedSinceTouch then waits for a hint newer than that tap.
            var up = play.Until(() => game.holes.Any(hole => hole is { ShowingObject: true, IsHit: false, isBotActive: false, isShow: false }), 10, $"mouse {mouse} up")
                .Tap(new Vector2(0, 300)).Read(() => Time.UnscaledNow);
            play.Until(() => play.HintedSinceTouch, 6, $"the hand on mouse {mouse}");
            waits.Add(play.Hint!.Value.At - up);
            // Tapping where the hand pointed strikes this mouse, and the second's wait lets it go
            // before the next pass looks for one that is up.
            play.Tap(Target.Pixel(play.Hint!.Value.From)).Wait(1);
        }
        // The hand is due about 1.5 s after the missed tap; the range leaves room for the mouse's
        // own movement and for the steps between pictures.
        Assert.All(waits, wait => Assert.InRange(wait, 0.5f, 2.2f));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_ring_sits_wholly_on_the_rug_which_spans_the_screen_uncut_while_the_mice_are_caught_to_the_end(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Game, Ratio = ratio }).UntilReady().Wait(1);
        var rug = play.Get<SpriteView>("Rug");
        var view = play.Find("Main Camera").Require<Camera>().View;
        // The rug may not pass the screen's left or right edge, but its bottom may lie up to 30
        // below the screen's.
        Assert.True(rug.Bounds.Left >= view.Left && rug.Bounds.Right <= view.Right && rug.Bounds.Bottom >= view.Bottom - 30,
            $"{ratio}: the rug at {rug.Bounds} is cut by the screen {view}");
        for (var index = 1; index <= 5; index++)
        {
            // The ring's two ends and its front, a little in from its edge: none of them may hang over the floor.
            var ring = play.Get<SpriteView>($"Holes/Hole {index}/Ring").Bounds;
            // Besides the two ends and the front, two points lie a fifth of the width in from each
            // side. On a ring 200 wide they are 40 from its ends and 20 above its bottom.
            Vector2[] edge = [new(ring.Left + 12, ring.Center.Y), new(ring.Right - 12, ring.Center.Y), new(ring.Center.X, ring.Bottom + 12),
                new(ring.Left + 0.2f * ring.Width, ring.Bottom + 20), new(ring.Right - 0.2f * ring.Width, ring.Bottom + 20)];
            foreach (var point in edge)
                Assert.True(rug.Covers(point), $"{ratio}: ring {index} at {ring} hangs over the floor at {point}");
        }

        GamePlayers.All["Cat"](play);
        Assert.Equal("10", play.Get<MNG_Cat_Mouse_Controller>().score!.Text);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 12);
    }
}
