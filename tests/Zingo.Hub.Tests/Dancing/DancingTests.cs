/*
 * Plays the dance scene through the test driver and compares the dancers' flags, their animation
 * names and the sounds started with what a tap should cause. A tap on a dancer changes the shared
 * state of the floor: the tapped one leads with its own tune and the others follow it in silence.
 * The remaining scenarios watch what hangs on that state or stands beside it: the pillars that
 * move with the music, the wandering bot and the wall. Each test starts its own game, so none
 * depends on another.
 */
using Zingo.Hub.Dancing;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Dancing;

public class DancingTests
{
    [Fact]
    public void From_the_island_each_mascot_leads_a_dance_of_its_own_and_the_home_button_leads_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Volcano").TapActivity("Dancing").UntilScene("Dancing").UntilReady();
        var dancers = play.Get<CDancingManager>().listCharacter;
        var goal = play.Get<GoalMeter>();
        Assert.Equal(0, goal.Reached);

        // False sorts before true, so the dancer that leads already comes last and each tap makes
        // a new leader. Tapped first, it would only speak and start no tune. The index counts from
        // 0, so the first tap expects a goal of 1.
        foreach (var (led, leader) in dancers.OrderBy(dancer => dancer.isPlaying).Index())
        {
            var name = leader.Node.Name;
            play.Tap(leader).Wait(0.5f);
            Assert.Equal(led + 1, goal.Reached);
            // The cheer belongs to the last dancer alone: with four dancers it must be missing at
            // indexes 0 to 2 and heard at 3.
            Assert.Equal(led == dancers.Count - 1, play.Heard(GoalMeter.CheerSound));
            Assert.True(leader.isPlaying && leader.isPlayingMusic);
            Assert.Contains($"Dance-{name}", play.SoundsSinceTouch);
            Assert.Contains(play.SoundsSinceTouch, sound => sound.StartsWith($"{name}-", StringComparison.Ordinal));
            Assert.Equal($"{name}_Tap", leader.skeAnimCharacter.Animation);
            foreach (var follower in dancers.Where(dancer => dancer != leader))
            {
                Assert.Equal($"{follower.Node.Name}_Tap_{name}", follower.skeAnimCharacter.Animation);
                Assert.False(follower.isPlayingMusic);
            }
        }

        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU);
    }

    [Fact]
    public void The_leader_tapped_again_only_speaks_and_after_three_loops_everyone_rests()
    {
        using var play = Play.Start("Dancing").UntilReady().Wait(0.5f);
        var dancers = play.Get<CDancingManager>().listCharacter;
        var leader = dancers.First(dancer => !dancer.isPlaying);
        play.Tap(leader).Wait(1);
        // Counted once the new leader's tune has begun, so an equal count later shows that the
        // second tap started no tune.
        var tune = play.Sounds.Count(sound => sound.StartsWith("Dance-", StringComparison.Ordinal));

        play.Wait(3).Tap(leader).Wait(0.5f);
        Assert.Equal(tune, play.Sounds.Count(sound => sound.StartsWith("Dance-", StringComparison.Ordinal)));
        Assert.True(leader.isPlaying);

        // Read while the leader still dances, since the idle animation that follows may have
        // another length.
        var loops = 3 * leader.skeAnimCharacter.DurationOf(leader.skeAnimCharacter.Animation!);
        play.Wait(loops);
        Assert.All(dancers, dancer => Assert.EndsWith("_Idle", dancer.skeAnimCharacter.Animation));
    }

    [Fact]
    public void The_pillars_follow_the_music_and_sink_in_silence()
    {
        using var play = Play.Start("Dancing").UntilReady().Wait(3);
        var range = play.Get<SpectrumAnalyzer>().m_ScaleLevelRange;
        var (lowest, highest) = (range.X, range.Y);
        var pillars = play.Find("Spectrum").AllInChildren<SpriteView>().ConvertAll(view => view.Node);
        Assert.True(pillars.Count >= 10);
        Assert.All(pillars, pillar => Assert.InRange(pillar.LocalScale.Y, lowest, highest));
        // The average is taken over the first half of the pillars only, and must clear the resting
        // height by 0.1, so pillars that merely stand still fail.
        var low = pillars.Take(pillars.Count / 2).Average(pillar => pillar.LocalScale.Y);
        Assert.True(low > lowest + 0.1f, $"The lower bands stand at {low} while the music plays.");

        play.Do(() => play.Get<CDancingManager>().listCharacter.ForEach(dancer => dancer.ResetValue())).Wait(2);
        Assert.All(pillars, pillar => Assert.Equal(lowest, pillar.LocalScale.Y, 0.01f));
    }

    [Fact]
    public void The_bot_stops_to_dance_when_tapped_and_a_tap_on_the_wall_changes_the_colours()
    {
        using var play = Play.Start("Dancing").UntilReady().Wait(1);
        var bot = play.Get<CDancingBot>();
        var figure = bot.spineAnimBot.skeAnimation;

        play.Tap(bot.Node.XY + new Vector2(0, 1.5f)).Wait(0.2f);
        Assert.StartsWith("Bot_Dance", figure.Animation);
        var stopped = bot.Node.XY;
        // The expected place is stored before the wait, so equality means that the bot stood still
        // for that half second.
        Assert.Equal(stopped, play.Wait(0.5f).Get<CDancingBot>().Node.XY);
        play.Until(() => figure.Animation == "Bot_Walk", 10);
        Assert.NotEqual(stopped, play.Wait(0.5f).Get<CDancingBot>().Node.XY);

        var decor = play.Get<CDancingManager>().m_ItemDecorRender;
        var before = decor.Sprite;
        play.Tap(Target.Fraction(0.5f, 0.12f)).Wait(0.2f);
        Assert.NotSame(before, decor.Sprite);
    }
}
