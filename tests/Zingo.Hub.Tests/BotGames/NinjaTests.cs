/*
 * Plays the throwing game by tapping where an item is, and checks what the hit sets off. ThrowAt
 * waits until InSight finds an item of the wanted kind and the manager allows input, taps its
 * position and tries again until the expected result shows. Hitting a board pauses the game, so a
 * test has to wait for the pause to end before it throws again.
 */
using Zingo.Hub.BotGames.Ninja;
using Zingo.Testing;

namespace Zingo.Hub.Tests.BotGames;

public class NinjaTests
{
    const string Scene = "Game_NinjaBot";

    [Fact]
    public void From_the_island_a_child_frees_an_item_sets_off_a_bomb_and_leaves()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_FeatureGame").Tap(Scene).UntilScene(Scene).UntilReady().Tap("GOBtn");
        var manager = play.Get<CNinjaBotManager>();
        ThrowAt<CNinjaBoardController>(play, () => manager.IsPausing);

        // Positions are noted a moment into the pause; items still alive after the taps must stand
        // exactly there.
        var frozen = play.Wait(0.1f).All<CNinjaBotItemController>().ToDictionary(item => item, item => item.Node.XY);
        // The content on show is the one that has left its board and so has no parent.
        var shown = play.All<CNinjaBoardTopicContent>().Single(content => content.Node.Parent is null);
        // Tapped during the pause, the buttons must do nothing: the back button stays unarmed and
        // no topic panel opens.
        play.Tap(Vector2.Zero).Tap("BackBtn").Tap("ChoiceBtn").UntilSound(shown.Item!.VoiceClip!.Name);
        Assert.Equal(Vector2.Zero, shown.Node.XY);
        Assert.False(play.Get<TwoTapButton>().IsArmed || play.Has("TopicChoicePanel"));
        Assert.All(frozen.Where(item => item.Key.IsAlive()), item => Assert.Equal(item.Value, item.Key.Node.XY));
        play.Until(() => !manager.IsPausing).Frames(1);
        Assert.False(shown.IsAlive() || play.Has("Dim"));

        ThrowAt<CNinjaBotBombController>(play, () => play.Sounds.Contains("Explosion-blast-23"));
        Assert.Equal("FeatureGame_Title_Choice", play.Leave().Scene);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void Slow_rough_taps_free_an_item_within_twenty_seconds(int seed)
    {
        using var play = Play.Start($"{Scene}:Play", seed).UntilReady();
        var deadline = Time.Now + 20;
        while (!play.Sounds.Contains("Appear-2") && Time.Now < deadline)
        {
            // Aims up to 130 units off the item, or around the middle if none is in sight.
            var seen = InSight<CNinjaBoardController>(play)?.Node.XY ?? Vector2.Zero;
            play.Wait(0.8f).Tap(seen + 130 * Rand.InUnitCircle).Wait(1.2f);
        }
        Assert.Contains("Appear-2", play.Sounds);
    }

    [Fact]
    public void The_chosen_girl_and_her_dart_outlast_a_change_of_topic_and_buttons_throw_nothing()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("Skin_4").Tap("GOBtn").Wait(1);
        play.Tap("ChoiceBtn").Wait(1).Tap("CloseBtn").Wait(1);
        play.Tap("ChoiceBtn").Wait(1).Tap(TopicNames.Sea).Wait(3).UntilReady().Wait(1);
        Assert.DoesNotContain("Throw", play.Sounds);
        Assert.Equal("Flame", play.Get<RigView>("Character/Female").Skin);

        // Two taps with no wait between them may put only one dart in the air.
        play.Tap(new Vector2(900, 0)).Tap(new Vector2(900, 0));
        Assert.Equal(CNinjaBotWeapon.WeaponType.Spike_Dart, Assert.Single(play.All<CNinjaBotWeapon>()).Weapon_Type);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Ten_minutes_of_play_leave_nothing_behind()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        // Leaves out items and what hangs below them, as their number changes all the time; they
        // get a range of their own at the end.
        int Lasting() => World.Stage.Descendants().Count(node => node.GetInParents<CNinjaBotItemController>() is null);
        var before = Lasting();
        for (var second = 0; second < 600; second++)
            play.Tap(Rand.In(Rect.Around(Vector2.Zero, new(1400, 600)))).Wait(0.9f);
        play.Wait(15);
        Assert.Equal(before, Lasting());
        Assert.InRange(play.All<CNinjaBotItemController>().Count, 1, 16);
    }

    /// <summary>
    /// An item counts only while active and well inside the view, so that it is still there when
    /// the dart arrives; null if there is none.
    /// </summary>
    static T? InSight<T>(Play play) where T : CNinjaBotItemController =>
        play.All<T>().LastOrDefault(item => item.IsActice && item.Node.Y is > -150 and < 350 && Math.Abs(item.Node.X) < 750);

    static void ThrowAt<T>(Play play, Func<bool> done) where T : CNinjaBotItemController
    {
        for (var throws = 0; throws < 20 && !done(); throws++)
        {
            play.Until(() => InSight<T>(play) is not null && play.Get<CNinjaBotManager>().AllowInput);
            // Gives each dart 0.6 s to take effect before the next throw.
            play.Tap(InSight<T>(play)!.Node.XY).TryUntil(done, 0.6f);
        }
        Assert.True(done());
    }
}
