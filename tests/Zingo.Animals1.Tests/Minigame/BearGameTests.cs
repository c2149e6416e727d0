/*
 * Plays the bear's game by tapping hives, from the first tree to the change of scene, and
 * separately times its idle roars. The first test follows `m_StatusBear` from tree to tree: two
 * counted taps move the bear on, and the third releases the bees and starts the run. The second
 * leaves the bear idle and notes the loop in which each roar falls.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class BearGameTests
{
    const string Game = "PombyAnimal_MiniGame_Bear";

    [Fact]
    public void Each_hive_tapped_feeds_the_bear_and_sends_it_on_and_at_the_last_tree_the_bees_chase_it_into_its_story()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<BearManager>();
        var bear = play.Find("Bear");
        Assert.True(play.Has("HandGuide/Finger"));

        // The same hive twice counts as well as two; a tap while the bear eats or walks is lost.
        var hive = play.Find("Hives/Hive 3");
        // The hive hangs still 0.1 s after the tap and is tilted by 0.3 s, so its reaction comes
        // with a short delay.
        play.Tap(hive.XY + new Vector2(0, -100)).Wait(0.1f);
        Assert.Equal(0, hive.LocalEulerAngles.Z, 0.01f);
        play.Wait(0.2f);
        Assert.NotEqual(0, hive.LocalEulerAngles.Z, 0.01f);
        Assert.False(play.Has("HandGuide/Finger"));
        Assert.Equal(BearManager.STATUS_BEAR.Playing, game.m_StatusBear);
        // This tap lands while the bear chews; the index of 1 below shows that it did not count.
        play.UntilSound(BearGameRigs.ChewSound, 4).Tap(hive.XY + new Vector2(0, -100));
        play.Until(() => game.m_StatusBear == BearManager.STATUS_BEAR.Wait, 15, "the bear at the second tree");
        Assert.Equal(1, game.m_IndexPosActive);
        Assert.Equal(play.Find("Stops/Stop 1").Position, bear.Position);
        Assert.True(bear.LocalScale.X > 0, "the bear faces the hives' way again");

        play.Tap(hive.XY + new Vector2(0, -100)).Until(() => game.m_StatusBear == BearManager.STATUS_BEAR.Wait, 15, "the third tree");
        var bees = play.All<BearBeeControll>();
        // Checked before the last tap, so that the enabled state seen later must come from it.
        Assert.All(bees, bee => Assert.False(bee.m_Rd!.IsEnabled));

        play.Tap("Hives/Hive 1").UntilSound("Bees-Buzz", 1);
        play.Until(() => bees.All(bee => bee.m_Rd!.IsEnabled), 3, "the bees out");
        Assert.Equal(nameof(BearControl.ANIM_NAME.PombyAnimal_AVT_BiOngDanh), play.Get<RigView>("Bear/Figure").Animation);
        play.Until(() => game.statusGame == AnimalManager.STATUS_GAME.End, 5, "the run");
        Assert.Equal(play.Find("RunPoint").Position, bear.Position);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 5);
    }

    [Fact]
    public void The_bear_roars_in_the_first_idle_loop_and_then_in_every_third()
    {
        using var play = Play.Start(Game).UntilReady();
        var loop = play.Get<RigView>("Bear/Figure").DurationOf(nameof(BearControl.ANIM_NAME.PombyAnimal_AVT_Idle));
        var heard = new List<int>();
        var roars = 0;
        // The condition doubles as a recorder: at each check it compares the roars played so far
        // with those already noted.
        play.Until(() =>
        {
            if (play.Sounds.Count(sound => sound == BearControl.Roar) > roars)
            {
                roars++;
                // The cast drops the fraction, so a roar at 3.2 loops is noted as loop 3.
                heard.Add((int)(Time.SinceSceneLoad / loop));
            }
            // Stopping at 6.5 loops leaves room for the roar of loop 6 but ends before loop 7.
            return Time.SinceSceneLoad > loop * 6.5f;
        }, loop * 7, "six loops");
        Assert.Equal([0, 3, 6], heard);
    }
}
