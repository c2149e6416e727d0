/*
 * Plays the flying game as a child would, through taps and waits on Play, and checks the outcome
 * in the game's own objects. Manager and Bot go through the static instance at each use, so a Play
 * has to be started before either is read. Tests that start at the scene name plus ":Play" go
 * straight to flapping, without a tap on GOBtn. FlapUntil carries a test to an event and fails if
 * the event stays out, while HasHeardItem tells from the sounds played whether an item was voiced.
 */
using Zingo.Hub.BotGames.Flappy;
using Zingo.Testing;
using Status = Zingo.Mechanics.Flyer.MN_FLYINGBOT_STATUS;

namespace Zingo.Hub.Tests.BotGames;

public class FlappyTests
{
    const string Scene = "Game_FlappyBot";

    /// <summary>
    /// Given as fractions of the screen, so one target serves the tablet, wide and phone ratios
    /// alike.
    /// </summary>
    static readonly Target Anywhere = Target.Fraction(0.6f, 0.6f);

    /// <summary>
    /// Read anew at each use: after the sixth fall a new manager takes the place of the destroyed
    /// one, and a stored reference would go on pointing at the old one.
    /// </summary>
    static CFlappyBot_Manager Manager => CFlappyBot_Manager.Instance!;

    static CFlappyBot_Controll Bot => Manager.p_Controll;

    [Fact]
    public void From_the_island_a_child_bursts_a_bubble_falls_flies_on_and_leaves()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_FeatureGame").Tap(Scene).UntilScene(Scene).UntilReady();
        play.Tap("Dragon").Tap("GOBtn").Wait(1);
        // A second after GOBtn the bot still sleeps, as no tap has reached the play field yet.
        Assert.Equal(("Dragon", Status.Sleep), (Bot.Require<RigView>().Skin, Bot.p_Status));
        FlapUntil(play, () => HasHeardItem(play));

        // No taps are made during this wait, so the bot sinks by itself; the first fall takes the
        // lives from 5 to 4 and brings up the hand.
        play.Until(() => Bot.p_Status == Status.Pause);
        Assert.Equal(("4", true), (Manager.m_TextCount.Text, Manager.m_Hand.IsActive));
        play.Tap(Anywhere).Wait(1.1f);
        Assert.Equal((Status.Fly, false), (Bot.p_Status, Manager.m_Hand.IsActive));
        Assert.Equal("FeatureGame_Title_Choice", play.Leave().Scene);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_lives_stand_behind_the_bot_clear_of_the_crabs_on_the_bank(ScreenRatio ratio)
    {
        // Both corners are turned into screen points, so that panel, bot and crabs are compared in
        // one space.
        static Rect OnScreen(Node node, Rect bounds) => Rect.Between(node.WorldToScreen(bounds.Min), node.WorldToScreen(bounds.Max));
        using var play = Play.Start($"{Scene}:Play", ratio: ratio).UntilReady();
        var lives = play.Get<Image>("Lives");
        List<string> covered = [];
        // Forty flaps of 0.4 s cover 16 s of flight. Overlaps are gathered instead of asserted at
        // once, so a failure lists them all; the time given is that of the tap, so flap 10 reads 4
        // s.
        for (var flap = 0; flap < 40; flap++)
        {
            play.Tap(Anywhere).Wait(0.4f);
            var panel = OnScreen(lives.Node, lives.Bounds);
            var bot = Bot.Require<RigView>();
            if (OnScreen(bot.Node, bot.Bounds).Overlaps(panel))
                covered.Add($"the bot at {flap * 0.4f} s");
            covered.AddRange(from crab in play.All<CFlappyCrabController>()
                             let figure = crab.Require<RigView>()
                             where figure.IsVisible && OnScreen(figure.Node, figure.Bounds).Overlaps(panel)
                             select $"a crab at {flap * 0.4f} s");
        }
        Assert.Empty(covered);
    }

    /// <summary>
    /// Each pace, a random pause between least and most, is tried with eight seeds, so that one
    /// lucky run cannot pass it.
    /// </summary>
    [Trait("Run", SideBySide.Long)]
    [Theory]
    [InlineData(0.2f, 0.4f), InlineData(0.8f, 1.6f), InlineData(1.2f, 2.6f)]
    public void Taps_at_any_pace_burst_a_bubble_within_twenty_seconds(float least, float most) =>
        Assert.All(Enumerable.Range(1, 8), seed =>
        {
            using var play = Play.Start($"{Scene}:Play", seed).UntilReady();
            var deadline = Time.Now + 20;
            while (!HasHeardItem(play) && Time.Now < deadline)
                play.Tap(Anywhere).Wait(Math.Min(Rand.Range(least, most), deadline - Time.Now));
            Assert.True(HasHeardItem(play));
        });

    [Theory]
    [InlineData("Cloud_Black", "Bot_Attack_Set_Danh", 4), InlineData("tree-apple", "Bot_Attack_Tree", 4)]
    [InlineData("Cloud_White", "Bot_Fly", 5)]
    public void Trees_and_dark_clouds_cost_a_life_and_white_clouds_only_rain(string thing, string animation, int lives)
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady().Tap(Anywhere).Wait(1.2f).Tap(Anywhere);
        var core = play.Get<Collider>(thing);
        // Moves the node by the gap between collider centre and bot, because the collider may sit
        // off its node. With the node at 100, the centre at 130 and the bot at 400, the node goes
        // to 370 and the centre meets the bot.
        play.Do(() => core.Node.XY += Bot.Node.XY - core.Bounds.Center).Wait(0.1f);
        Assert.Equal(animation, Bot.Require<RigView>().Animation);
        play.Wait(2.2f);
        Assert.Equal(lives, Manager.p_Count);
    }

    [Fact]
    public void The_sixth_fall_starts_the_game_afresh()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var first = Manager;
        List<string> shown = [];
        // Each round ends with a fall or with the end of the first manager, which is asked first
        // so that the loop also stops once the game has been replaced.
        while (!first.IsDestroyed)
        {
            play.Tap(Anywhere).Wait(1.5f).Until(() => first.IsDestroyed || Bot.p_Status is Status.Pause or Status.Wait);
            shown.Add(Manager.m_TextCount.Text);
        }
        // The last text comes from the new manager and is dropped; Distinct folds a number that
        // was read in several rounds. Five falls count 4 down to 0, and the sixth starts over with
        // 5.
        Assert.Equal(["4", "3", "2", "1", "0"], shown.SkipLast(1).Distinct());
        Assert.Equal((5, true), (Manager.p_Count, play.Wait(2).Has("PlaySection")));
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void With_its_goal_reached_the_flight_ends_in_a_show_and_goes_home()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        // A goal of 0 brings the end of the flight within the 60 taps, about 72 s, that FlapUntil
        // allows.
        Manager.m_CountCloudWin = 0;
        FlapUntil(play, () => Bot.p_Status == Status.End);
        play.Wait(6);
        Assert.All([Manager.m_Cloud_White, Manager.m_BotBB_1, Manager.m_BotBB_2],
            actor => Assert.True(actor.Require<RigView>().IsVisible));
        play.UntilScene("MainMenu", 7);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void A_child_who_taps_late_where_the_hand_taps_flies_a_passage_without_a_fall_and_reaches_the_last_tree(ScreenRatio ratio)
    {
        using var play = Play.Start($"{Scene}:Play", ratio: ratio).UntilReady();
        var deadline = Time.Now + 90;
        while (Bot.p_Status != Status.End && Time.Now < deadline)
        {
            play.Until(() => play.HintedSinceTouch || Bot.p_Status == Status.End, 10);
            // The wait also ends when the flight does, and then there is no tap left to make, so
            // the status is asked again before the hint is used.
            if (Bot.p_Status != Status.End)
                play.Wait(0.6f).Tap(Target.Pixel(play.Hint!.Value.From));
        }
        Assert.Equal(Status.End, Bot.p_Status);
        Assert.True(Manager.m_CountCloudCurr >= Manager.m_CountCloudWin);
        // The goal may be reported a little after the status turns to End, so it gets up to 3 s.
        Assert.True(play.IsGoalReached || play.Until(() => play.IsGoalReached, 3).IsGoalReached);
        play.UntilScene("MainMenu", 15);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void A_child_who_taps_where_the_hand_taps_nearly_a_second_late_loses_no_life_in_the_first_forest(ScreenRatio ratio)
    {
        using var play = Play.Start($"{Scene}:Play", ratio: ratio).UntilReady();
        var deadline = Time.Now + 25;
        var log = new List<string>();
        while (Time.Now < deadline && Bot.p_Status != Status.End)
        {
            play.Until(() => play.HintedSinceTouch || Bot.p_Status == Status.End, 10);
            if (Bot.p_Status != Status.End)
            {
                play.Wait(0.95f);
                // Written before the tap, so that a lost life can be traced to the height and
                // status the tap met; the log becomes the failure message.
                log.Add($"{Time.Now:0.0} s: tapped with the bot at {Bot.Node.Y:0}, {Bot.p_Status}, {Manager.p_Count} lives");
                play.Tap(Target.Pixel(play.Hint!.Value.From));
            }
        }
        Assert.True(5 == Manager.p_Count, string.Join("\n", log));
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Ten_minutes_of_flight_leave_nothing_behind_and_bubbles_keep_coming()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady().Wait(1);
        // A passage flown without a fall would bring the last tree; here the forest goes on.
        (Manager.p_Count, Manager.m_CountCloudWin) = (1000, int.MaxValue);
        var before = World.Stage.Descendants().Count;
        // The pauses average 1.5 s, so 400 taps last about ten minutes. With 1000 lives the falls
        // cannot use them up and restart the game, which keeps both counts on the same scene.
        for (var tap = 0; tap < 400; tap++)
            play.Tap(Anywhere).Wait(Rand.Range(0.8f, 2.2f));
        Assert.Equal(before, World.Stage.Descendants().Count);
        // Only sounds since the latest touch count, so a bubble burst early in the flight does not
        // satisfy this.
        FlapUntil(play, () => play.SoundsSinceTouch.Contains("Balloon-bang"));
    }

    /// <summary>
    /// The condition is asked before each tap, so tapping stops as soon as it holds, and once more
    /// at the end, so that the sixtieth tap still counts.
    /// </summary>
    static void FlapUntil(Play play, Func<bool> done)
    {
        for (var taps = 0; taps < 60 && !done(); taps++)
            play.Tap(Anywhere).Wait(1.2f);
        Assert.True(done());
    }

    static bool HasHeardItem(Play play) =>
        Manager.Topics.TopicContentList.Any(item => play.Sounds.Contains(item.VoiceClip!.Name));
}
