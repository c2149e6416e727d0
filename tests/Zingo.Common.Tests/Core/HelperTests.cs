/*
 * Checks the shared helpers: timers, walking, the single configuration manager, stored
 * preferences, layout choice, bundle paths, text encryption and address checks. A game with an
 * empty catalog is made for each test and disposed after it. The timer tests run on frames of a
 * sixtieth of a second, so their expected numbers are seconds times 60.
 */
using System.Security.Cryptography;

namespace Zingo.Common.Tests;

public sealed class HelperTests : IDisposable
{
    readonly Game game = new(new GameOptions { Catalog = new([], []) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_timer_reports_its_end_once()
    {
        var timer = new Timer();
        timer.SetCountDown(1);
        // The steps sum to 0.4, 0.8 and 1.2, so the third is the first to pass 1 second. The query
        // is lazy, and the timer moves while the assertion reads it.
        var reports = Enumerable.Range(0, 5).Select(_ =>
        {
            timer.Update(0.4f);
            return timer.IsJustDone();
        });
        Assert.Equal([false, false, true, false, false], reports);
    }

    /// <summary>
    /// The frame count is seconds × 60, as in 0.3 × 60 = 18. The 600 second row would show a
    /// rounding error that builds up over 36000 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(0.3f, 18)]
    [InlineData(10, 600)]
    [InlineData(600, 36000)]
    public void A_timer_ends_on_the_frame_that_uses_up_its_time(float seconds, int frames)
    {
        var timer = new Timer();
        timer.SetCountDown(seconds);
        var counted = 0;
        do
        {
            timer.Update(Time.UnscaledDelta);
            counted++;
        }
        while (!timer.IsJustDone() && counted <= frames);
        Assert.Equal(frames, counted);
    }

    [Fact]
    public void A_timer_made_with_its_length_counts_down_at_once_and_starts_again_at_that_length()
    {
        var timer = new Timer(0.5f);
        var ends = Enumerable.Range(1, 60).Where(_ =>
        {
            if (!timer.Tick())
                return false;
            timer.Restart();
            return true;
        });
        Assert.Equal([30, 60], ends);
    }

    [Fact]
    public void A_timer_ticked_every_so_often_beats_when_its_first_count_ends_and_then_at_that_beat()
    {
        var started = new Timer(0.5f);
        // The initial 0.5 seconds end on frame 30, then each 0.25 seconds adds 15 frames.
        Assert.Equal([30, 45, 60, 75, 90], Enumerable.Range(1, 90).Where(_ => started.TickEvery(0.25f)));

        // From nothing the first beat is at once.
        var fresh = new Timer();
        Assert.Equal([1, 16, 31], Enumerable.Range(1, 40).Where(_ => fresh.TickEvery(0.25f)));
    }

    [Fact]
    public void A_timer_made_without_a_length_reports_done_on_its_first_tick_and_never_again()
    {
        // Owners that count from nothing rely on this first report, as their counts from zero did.
        var timer = new Timer();
        var ends = Enumerable.Range(1, 120).Where(_ => timer.Tick());
        Assert.Equal([1], ends);
    }

    [Fact]
    public void A_walk_visits_its_points_and_calls_back_once()
    {
        var walker = World.Stage.Add("Walker").Attach<Movement>();
        List<int> arrivals = [];
        // The callback starts a second walk on the same walker, so ending the first walk must not
        // wipe out the new destination or its callback.
        walker.SetDestination(new Vector3(100, 0, 0), () =>
        {
            arrivals.Add(Time.Frame);
            walker.SetDestination([World.Stage.Add("A").At(100, 50), World.Stage.Add("B").At(0, 50)], () => arrivals.Add(-1));
        });
        // After frame 30 there are 50 + 100 units left, about 45 frames at the same pace. The rest
        // of the 200 would expose a repeated callback.
        for (var frame = 0; frame < 200; frame++)
            game.Step();
        Assert.Equal([30, -1], arrivals);
        Assert.True(Vector2.Distance(new(0, 50), walker.Node.XY) <= Movement.defaultMoveDistance);
    }

    [Fact]
    public void A_second_manager_removes_itself_and_leaves_the_first()
    {
        var first = CConfigManager.Instance;
        var second = World.Stage.Add("Second").Attach<CConfigManager>();
        game.Step();
        Assert.False(second.IsAlive());
        Assert.Same(first, CConfigManager.Instance);
        // The catalog is empty, so the surviving manager has no such configuration to offer.
        Assert.Null(first.ActivityGameConfig);
    }

    [Fact]
    public void Preferences_that_make_no_sense_read_as_their_defaults()
    {
        Prefs.Set(UserCache.LANGUAGE_CHOICE_SETTINGS, "vietnamese");
        Prefs.Set(UserCache.SOUND_TOGGLE_SETTINGS, 2);
        Prefs.Set(UserCache.FIRST_TIME_PLAYING_KEY, 2);
        // The stored 2 is neither on nor off. Sound then reads as false but first-time playing as
        // true, so the two flags have opposite defaults.
        Assert.Equal((ZINGO_LANGUAGE.ENGLISH, false, true), (UserCache.GetSelectedLanguage(), UserCache.GetSoundSettings(), UserCache.GetFirstTimePlayingStatus()));
    }

    /// <summary>
    /// The ratios are about 1.33, 1.78 and 2. A screen of 1.80 matches 1.78, but 1.85 is too far
    /// for a match and too near for 1.78 to count as clearly narrower, so it drops to 1.33. At 1.00
    /// nothing is narrower and the first is taken.
    /// </summary>
    [Theory]
    [InlineData(1.80f, 1)]
    [InlineData(2.30f, 2)]
    [InlineData(1.85f, 0)]
    [InlineData(1.00f, 0)]
    public void A_layout_is_the_matching_one_or_the_nearest_clearly_narrower(float screen, int index) =>
        Assert.Equal(index, RatioLayout.IndexFor([new(4, 3), new(16, 9), new(2, 1)], screen));

    [Fact]
    public void Bundle_paths_follow_their_set_type_and_survive_being_written_back()
    {
        // With merge, each name gets its own path, while set type 1 repeats the topic's path once
        // per name. The 7 is skipped, and paths come out in lower case with forward slashes.
        var written = new CStoryboardRuntimeAssetConfig(Json.Parse("""
            [7, { "AppName": "PombyCar", "BaseBundlesPath": "Assets\\STB", "BundlesData": [
              { "TopicName": "Car", "BundlesName": ["A", 2], "BundlesSet": "merge" },
              { "TopicName": "Bus", "BundlesName": ["A", "B"], "BundlesSet": 1 } ] }]
            """)).SaveData();
        var config = new CStoryboardRuntimeAssetConfig(Json.Parse(written.ToJsonString()));
        Assert.Equal(["assets/stb/car/a", "assets/stb/car/2", "assets/stb/bus", "assets/stb/bus"], config.GetSTBRuntimeAssetBundleNames(true, "PombyCar", ""));
        // Passing false puts the Packs folder in front, and a topic name limits the result to that
        // topic.
        Assert.Equal("Packs/assets/stb/car/a", config.GetSTBRuntimeAssetBundleNames(false, "PombyCar", "Car")[0]);
    }

    [Fact]
    public void The_cipher_salts_every_text_and_refuses_what_it_cannot_read()
    {
        // Text and phrase are the same in both calls, so the difference comes from the salt, which
        // decryption must recover from the text itself.
        var (first, second) = (Utilities.Encrypt("mật khẩu", "phrase"), Utilities.Encrypt("mật khẩu", "phrase"));
        Assert.NotEqual(first, second);
        Assert.Equal((128, "mật khẩu"), (first.Length, Utilities.Decrypt(second, "phrase")));
        Assert.All([first[..40], first[..88], "no base64"], text => Assert.Throws<CryptographicException>(() => Utilities.Decrypt(text, "phrase")));
    }

    [Theory]
    [InlineData("a.b-c@d.e.info", true)]
    [InlineData("a@[10.0.0.1]", true)]
    [InlineData("a@localhost", false)]
    [InlineData("a b@c.de", false)]
    [InlineData("a@b.cd\n", false)]
    public void An_address_is_valid_only_as_a_whole(string text, bool valid) => Assert.Equal(valid, Utilities.IsEmailValid(text));
}
