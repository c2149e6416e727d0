/*
 * Plays the pig's farm activity as a child would: taps go in through a Play, and the tests wait on
 * animation names, sounds and the controller's own state. One long test makes the whole visit from
 * the island, while the others start in the pig's scene and pin down one behaviour. Most of those
 * pass through Quiet, which holds back the visitors and the idle act, so that what makes the pig
 * busy is what the test did. IsBusy is the signal they share: an act is over once Free holds, and
 * the next step relies on that.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class PigTests
{
    const string Scene = "FennimoAnimal2_Activity_Pig";

    /// <summary>
    /// One continuous visit, so each act starts where the last one left the pig. The waits for Free
    /// between acts matter: a tap on a prop during an act would not start it at once. The number
    /// given to Until is its limit in seconds, not a delay.
    /// </summary>
    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_goes_from_the_island_to_the_pig_feeds_it_plays_every_prop_and_both_bots_and_leaves_by_its_exit()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Pig")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        // The controller belongs to the pig's scene, so it is looked up only once that scene is
        // ready.
        var pig = Controller(play);

        // The rider waits until the props have been played, so that he takes no turn of theirs.
        play.Do(() => pig.EnableBotRider = false);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Pig_Eat");
        Feed(play, 2, "Pig_Eat_Scare");

        // Tapped, the pig says its name and laughs or hops.
        play.Tap("Pig/Figure").UntilSound("Animal-Pig").Until(() => Animation(play) is "Pig_Tap_2" or "Pig_Tap_3", 4).Until(Free(pig), 6);

        // Into the mud: a splat, and the pig is free again while it still wallows.
        play.Tap("Mud Bath/Figure").Until(() => Animation(play) == "Pig_NhayBun", 8).UntilSound("Mud-Splat").Until(Free(pig), 4);

        // The seesaw bot comes by himself; the pig jumps on the other end and sends him flying into the mud.
        play.Until(() => pig.IsBotPlayingToy && !pig.IsBusy, 40).Tap("Seesaw/Figure").Until(() => Animation(play) == "Pig_BapBenh", 8)
            .UntilSound("Scream-scared-B", 3).Until(() => Bot(play) == "Bot_BB_Jump_Fail", 4)
            .Until(() => Bot(play) == "Bot_BB_Walk_Fail", 4).UntilSound("Tired-D-B", 3).Until(Free(pig), 8);

        // Through the haystack: the double burrows, and the pig comes out at the far side.
        play.Tap("Haystack/Figure").Until(() => Double(play) == "Pig_DongRom" && play.Find("Pig").Y < -5000, 10)
            .UntilSound("Grass-Short", 4).Until(Free(pig), 6);
        // The double did the burrowing, so the pig itself must have been put back, at exactly the
        // spot the controller holds for the far side.
        Assert.Equal(pig.HaystackSpot, play.Find("Pig").Position);
        // Below -5000 is far off the stage. The pig was there while its double burrowed; now the
        // double must be, or two pigs would show.
        Assert.True(play.Find("Pig Double").Y < -5000);

        // Onto the scale, whose needle swings round.
        play.Tap("Scale/Figure").Until(() => Double(play) == "Pig_NhayCan", 10).Until(() => Scale(play) == "Can_Weigh", 3)
            .UntilSound("Machine-Ding", 3).Until(Free(pig), 6);
        // Free tells only that the act is over; this tells that the pig also left the act's last
        // animation for its idle one.
        Assert.Equal("Pig_Idle", Animation(play));

        // The carrot car throws a carrot over the fence as it passes, tapped above the props before it, and the pig eats it.
        var car = play.Find("Carrot Car");
        // The car drives by on its own schedule, hence the long limit. Its position is read inside
        // Do, after the window from -300 to 400 is reached, because a point worked out earlier in
        // the chain would be where the car used to be.
        play.Until(() => car.X > -300 && car.X < 400, 40).Do(() => play.Tap(new Vector3(car.X, car.Y + 110, 0))).UntilSound("Bounce", 2)
            .Until(() => Animation(play) == "Pig_Food_Carrot", 10).Until(Free(pig), 6);

        // A bran from the bag, and then mouthfuls straight into the open mouth, chewed all at once.
        play.Tap("Bran Bag").UntilSound("Throw", 2).Until(() => Animation(play) == "Pig_Food_Bran", 10).Until(() => pig.IsComboOn, 3)
            .Tap("Bran Bag").Until(() => Animation(play) == "Pig_Food_HaMieng", 1).Wait(0.5f).Tap("Bran Bag").Wait(0.5f)
            .Until(() => Animation(play) == "Pig_Food_Nhai", 3).Until(Free(pig), 6);

        // The rider comes from behind a pig facing the middle, and a tap throws him down.
        play.Tap(new Vector3(-450, -345, 0)).Until(() => !pig.movement.IsMoving, 8).Do(() => pig.EnableBotRider = true)
            .Tap(new Vector3(-150, -345, 0)).Until(() => Animation(play) == "Pig_Idle" && !pig.movement.IsMoving, 8)
            .Until(() => pig.IsRidden, 30).Until(() => Animation(play) == "Pig_Bot_Cuoi", 4).Tap("Rider/Figure")
            .Until(() => Animation(play) == "Pig_Bot_Cuoi_Tap", 3).Until(() => Rider(play) == "Bot_Cuoi_Tap_Fail", 3)
            .Until(Free(pig), 6).Until(() => pig.EnableBotRider, 12);

        // The sleep loop has to be seen before the moon is tapped: a pig that had not yet dropped
        // off could still be idle, and the next wait would pass without any waking.
        play.Tap("Sun").Until(() => Animation(play) == "Pig_Sleep_Loop", 10);
        play.Tap("moon").Until(() => Animation(play) == "Pig_Idle", 10);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    /// <summary>
    /// The sound of the second page is the cue for reading its caption, since the words are looked
    /// up under that page's own node. The fifth page's sound then comes before the button that
    /// leads back.
    /// </summary>
    [Fact]
    public void The_pigs_button_plays_its_story_of_the_dry_mud_with_its_words_and_returns_to_the_pig()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Pig")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Pig-2", 12);
        Assert.Equal("Oh no! The mud is all dry.", play.Find("Storyboard/Pig_2/Caption/Words").Require<TextView>().Text);
        play.UntilSound("Story-Pig-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
        // Read after the return, so the flag must have been stored by then, whichever step of the
        // story stores it.
        play.Do(() => Assert.True(UserCache.GetBool("PIG_STB")));
    }

    /// <summary>
    /// The seesaw act keeps the pig busy while the haystack is tapped twice, so the haystack's
    /// scale and the two pigs' animations show how a waiting tap is treated.
    /// </summary>
    [Fact]
    public void A_prop_tapped_while_the_pig_is_busy_waits_its_turn_and_swells_a_little_to_show_that_the_tap_was_heard()
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        play.Tap("Seesaw/Figure").Until(() => Animation(play) == "Pig_BapBenh", 8);
        var haystack = play.Find("Haystack");
        // Taken before any tap, as later readings may fall in the middle of a swell.
        var rest = haystack.LocalScale.X;

        play.Tap("Haystack/Figure").Wait(0.1f);
        // The swell must pass five percent: from a rest scale of 1 the haystack has to be above
        // 1.05 a tenth of a second after the tap.
        Assert.True(haystack.LocalScale.X > rest * 1.05f);
        // The second tap falls while the haystack is still swollen. Were the swollen scale taken
        // for the rest scale, the prop would grow with each tap and never come back to its first
        // size.
        play.Tap("Haystack/Figure").Wait(0.5f);
        Assert.Equal(rest, haystack.LocalScale.X, 3);
        // Two separate promises: the seesaw act was not cut short, and the burrowing did not start
        // beside it.
        Assert.Equal("Pig_BapBenh", Animation(play));
        Assert.NotEqual("Pig_DongRom", Double(play));
    }

    /// <summary>
    /// Calls the cart's click handler directly, so the timing of the throws does not hang on
    /// hitting a moving car.
    /// </summary>
    [Fact]
    public void Carrots_spin_one_way_and_then_the_other_and_a_second_tap_waits_until_the_pig_has_eaten_the_first()
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        // The nodes are kept in the controller's order, because the first throw is expected to use
        // the first of them.
        var carrots = pig.carrots.Select(carrot => carrot.Node).ToList();
        play.Do(pig.ClickCarrotCart).Wait(0.3f).Do(pig.ClickCarrotCart).Until(() => Animation(play) == "Pig_Food_Carrot", 10);
        // Two clicks went in 0.3 seconds apart, yet one carrot is out while the pig eats, so the
        // second click threw nothing alongside the first.
        Assert.Single(carrots, carrot => carrot.IsActive);
        // Angles read back within a turn: -450 to -405 degrees is 270 to 315, and 405 to 450 is 45 to 90.
        Assert.InRange(carrots[0].Find("Picture")!.LocalAngle, 270, 315);
        // The 0.7 seconds run from the moment a carrot becomes active, not from the click, so a
        // delay before the throw does not shift the angle that is read.
        play.Until(Free(pig), 6).Do(pig.ClickCarrotCart).Until(() => carrots.Any(carrot => carrot.IsActive), 1).Wait(0.7f);
        // Single fails when two carrots are out, so this repeats the one-at-a-time check along
        // with the opposite spin.
        Assert.InRange(carrots.Single(carrot => carrot.IsActive).Find("Picture")!.LocalAngle, 45, 90);
    }

    /// <param name="lag">How long after the child saw the car there its finger comes down.</param>
    /// <param name="fingertip">How far from the point it aimed at the finger lands, in pixels of a 1280-wide screen.</param>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 0f, 0f)]
    [InlineData(ScreenRatio.Wide, 0f, 0f)]
    [InlineData(ScreenRatio.Phone, 0f, 0f)]
    [InlineData(ScreenRatio.Wide, 0.3f, 0f)]
    [InlineData(ScreenRatio.Phone, 0.5f, 0f)]
    [InlineData(ScreenRatio.Tablet, 0.4f, 0f)]
    [InlineData(ScreenRatio.Wide, 0.4f, 40f)]
    [InlineData(ScreenRatio.Phone, 0.5f, 40f)]
    [InlineData(ScreenRatio.Tablet, 0.3f, 40f)]
    public void A_tap_where_the_carrot_car_shows_or_showed_a_moment_ago_as_it_drives_across_the_farm_reaches_the_car(ScreenRatio ratio, float lag,
        float fingertip)
    {
        // A fixed seed repeats the same misses in each run, so a failing case can be played again.
        var random = new Random(11);
        using var play = Quiet(Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f), out var pig);
        var car = play.Find("Carrot Car");
        var picture = play.Get<Visual>("Carrot Car/Picture");
        var rest = car.LocalScale.X;
        var (tries, heard) = (0, 0);
        // Starts early in a pass from left to right, so that the loop can sample the car all the
        // way to 900.
        play.Until(() => car.X > -900 && car.X < 0, 40);
        while (car.X < 900)
        {
            // Waits for the last swell to be wholly gone; otherwise it could be counted as the
            // answer to the next tap.
            play.Until(() => car.LocalScale.X == rest, 2);
            // The child sees the car there, and its finger comes down a moment later, where the car may no longer be.
            if (ShownPoint(play, picture) is { } point)
            {
                // Fixed in screen pixels before the lag, so the finger goes to where the car was
                // seen and not to where it has got to.
                var aim = play.Read(() => Camera.Main.WorldToScreen(point.WithZ(0)));
                var miss = random.NextSingle() * MathF.Tau;
                // A random direction and a random share of the fingertip distance, scaled from a
                // 1280-wide screen to this one. With a fingertip of 40, a share of 0.5 and a width
                // of 2560 the miss is 40 * 0.5 * 2560 / 1280 = 40 pixels; a fingertip of 0 gives
                // no miss.
                var off = new Vector2(MathF.Cos(miss), MathF.Sin(miss)) * fingertip * random.NextSingle() * play.Read(() => Screen.Width) / 1280;
                play.Wait(lag);
                // A finger that lands on a prop drawn in front of the car's way is that prop's.
                var landed = play.Read(() => Camera.Main.ScreenToWorld(aim + off).XY);
                // Judged at the landing point after the lag, since a prop may cover that point
                // though it did not cover the car when the child looked. Such a tap is left out of
                // both counts.
                if (!play.Read(() => OnPropInFront(play, picture, landed)))
                {
                    tries++;
                    play.Tap(Target.Pixel(aim + off)).Wait(0.1f);
                    // The swell is the proof that the car took the tap, by the same five percent
                    // as for the other props.
                    if (car.LocalScale.X > rest * 1.05f)
                        heard++;
                }
            }
            play.Wait(0.6f);
        }
        // Without a least number of tries the next check would pass with 0 heard out of 0.
        Assert.True(tries >= 8, $"only {tries} taps found the car in sight");
        Assert.True(heard == tries, $"{heard} of {tries} taps {lag} s behind the car reached it");
    }

    /// <summary>
    /// In front means a higher draw order than the car's picture. Overlays are left out, so they do
    /// not count as covering it.
    /// </summary>
    static bool OnPropInFront(Play play, Visual picture, Vector2 point) =>
        play.All<Visual>().Any(visual => visual != picture && !visual.IsOverlay && visual.DrawOrder > picture.DrawOrder && visual.Covers(point));

    /// <summary>The middle of what is seen of a picture: the points of a grid over it that it paints and nothing covers.</summary>
    static Vector2? ShownPoint(Play play, Visual picture)
    {
        // Stays null when no grid point is visible, and the caller then skips that moment instead
        // of tapping blindly.
        Vector2? found = null;
        play.Do(() =>
        {
            var box = picture.Bounds;
            var others = play.All<Visual>().Where(visual => visual != picture && !visual.IsOverlay && visual.DrawOrder > picture.DrawOrder).ToList();
            var shown = new List<Vector2>();
            // An 11 by 5 grid of inner points. The edges of the box, at 0 and 12 or 0 and 6, are
            // left out.
            for (var i = 1; i < 12; i++)
            {
                for (var j = 1; j < 6; j++)
                {
                    // With i = 6 and j = 3 this is the centre of the box, half its size from the
                    // lower corner each way.
                    var point = box.Min + box.Size * new Vector2(i / 12f, j / 6f);
                    var onScreen = Camera.Main.WorldToScreen(point.WithZ(0));
                    // A point counts if it lies more than 20 pixels inside the left and right
                    // screen edges, the picture paints it, and nothing drawn later covers it.
                    if (onScreen.X > 20 && onScreen.X < Screen.Width - 20 && picture.Covers(point) && !others.Any(visual => visual.Covers(point)))
                        shown.Add(point);
                }
            }
            if (shown.Count > 0)
            {
                var middle = shown.Aggregate(Vector2.Zero, (sum, point) => sum + point) / shown.Count;
                // The average may fall on a covered spot, for instance when a post splits the car
                // into two visible halves, so the visible point nearest to it is taken.
                found = shown.MinBy(point => Vector2.Distance(point, middle));
            }
        });
        return found;
    }

    [Fact]
    public void Three_mouthfuls_in_the_combo_are_chewed_at_once_and_a_window_that_passes_empty_ends_without_chewing()
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        play.Tap("Bran Bag").Until(() => pig.IsComboOn, 10);
        // The three taps spread over 1.65 seconds, and the mouth must still be open after the
        // last: the window has to outlast the gaps between mouthfuls.
        for (var i = 0; i < 3; i++)
            play.Tap("Bran Bag").Wait(0.55f);
        Assert.Equal("Pig_Food_HaMieng", Animation(play));
        play.Until(() => Animation(play) == "Pig_Food_Nhai", 2);
        // The count is still whole as the chewing begins and is back to zero once the pig is free,
        // so the next combo starts empty.
        Assert.Equal(3, pig.NumFoodInMouth);
        play.Until(Free(pig), 4);
        Assert.Equal(0, pig.NumFoodInMouth);

        // The first bran opens the window, and this time nothing is thrown into it, so it has to
        // close by itself within two seconds.
        play.Tap("Bran Bag").Until(() => pig.IsComboOn, 10).Until(() => !pig.IsComboOn, 2).Until(Free(pig), 4);
        Assert.Equal("Pig_Idle", Animation(play));
    }

    /// <summary>
    /// The first dive leaves the pig beside the haystack, which is the starting point the front
    /// dive needs.
    /// </summary>
    [Fact]
    public void Straight_after_the_haystack_the_pig_dives_in_again_from_the_front_without_walking_and_comes_out_where_it_stood()
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        play.Tap("Haystack/Figure").Until(() => Double(play) == "Pig_DongRom", 8).Until(Free(pig), 8);
        var spot = play.Find("Pig").Position;
        play.Tap("Haystack/Figure").Wait(0.1f);
        // A tenth of a second leaves no room for a walk, so the front animation must begin
        // straight from the tap.
        Assert.Equal("Pig_DongRom_Front", Double(play));
        play.Until(Free(pig), 8);
        Assert.Equal(spot, play.Find("Pig").Position);
    }

    [Fact]
    public void A_bot_who_comes_while_the_pig_rides_the_seesaw_waits_beside_it_and_jumps_on_once_it_is_free()
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        // Quiet has put the bot's own coming far off, so he is called by hand while the seesaw is
        // taken.
        play.Tap("Seesaw/Figure").Until(() => Animation(play) == "Pig_BapBenh", 8).Do(pig.BotComes)
            .Until(() => pig.IsBotWaitingJump, 6);
        Assert.Equal("Bot_BB_Wait", Bot(play));
        play.Until(() => pig.IsBotPlayingToy, 8);
        Assert.False(pig.IsBotWaitingJump);
        // Only X and Y are compared: the bot must sit exactly on the seat, whatever the two depths
        // are.
        Assert.Equal(play.Find("Seesaw Seat").XY, play.Find("Seesaw Bot").XY);
    }

    [Theory]
    [InlineData("night")]
    [InlineData("busy")]
    [InlineData("facing away")]
    public void No_rider_comes_at_night_nor_to_a_busy_pig_nor_to_one_that_faces_the_edge(string why)
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        // Quiet switched the rider off; he is allowed again here, so that his staying away is due
        // to the case being tested and not to the switch.
        pig.EnableBotRider = true;
        play.Tap(new Vector3(-450, -345, 0)).Until(() => !pig.movement.IsMoving, 8);
        if (why == "night")
            play.Tap("Sun").Until(() => Animation(play) == "Pig_Sleep_Loop", 10);
        else if (why == "busy")
            play.Tap("Seesaw/Figure").Until(() => pig.IsBusy, 2);
        else
            play.Tap(new Vector3(-650, -400, 0)).Until(() => !pig.movement.IsMoving, 8);
        // One second more than the rider's delay, so he would have had time to set out if nothing
        // held him back.
        play.Wait(pig.spawnDelayBotRider + 1);
        Assert.False(pig.IsRidden);
        Assert.False(pig.botRider.Node.IsActive);
    }

    /// <summary>
    /// The ending animations are collected as they start, which shows an ending that plays twice as
    /// well as one of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ride_goes_out_and_back_or_ends_once_at_the_step_after_a_tap_and_the_rider_walks_home_before_the_next(bool tapped)
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        var ends = new List<string>();
        pig.skeAnim.Started += start =>
        {
            if (start.Name is "Pig_Bot_Cuoi_Tap" or "Pig_Bot_Cuoi_Final")
                ends.Add(start.Name);
        };
        // Walking from -450 to -150 leaves the pig facing the middle, as in the long test, before
        // the rider is sent from the left.
        play.Tap(new Vector3(-450, -345, 0)).Until(() => !pig.movement.IsMoving, 8).Tap(new Vector3(-150, -345, 0))
            .Until(() => !pig.movement.IsMoving, 8);
        var start = play.Find("Pig").X;
        play.Do(() => pig.StartRider(pig.spawnPointLeft)).Until(() => pig.IsRidden, 8).Until(() => Animation(play) == "Pig_Bot_Cuoi", 2);
        if (tapped)
            play.Tap("Rider/Figure").Until(() => Rider(play) == "Bot_Cuoi_Tap_Fail", 4);
        // Quiet left EnableBotRider false and nothing here sets it, so its turning true marks that
        // the ride is over and the next rider may come.
        play.Until(Free(pig), 8).Until(() => pig.EnableBotRider, 15);
        Assert.Equal([tapped ? "Pig_Bot_Cuoi_Tap" : "Pig_Bot_Cuoi_Final"], ends);
        // Only the full ride comes back to its start, within half a unit; a tapped one breaks off
        // along the way.
        if (!tapped)
            Assert.Equal(start, play.Find("Pig").X, 0.5f);
        Assert.False(pig.botRider.Node.IsActive);
    }

    /// <summary>
    /// The pig is set down at x directly, without walking, so each case begins on the intended side
    /// of the bath.
    /// </summary>
    [Theory]
    [InlineData(-300, "in the bath")]
    [InlineData(-750, "from the left")]
    [InlineData(350, "from the right, with a jump from the bath's edge")]
    public void The_pig_ends_up_in_the_middle_of_the_mud_bath_wherever_it_starts(float x, string how)
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        play.Do(() => pig.movement.Node.Position = new(x, -470, 0)).Tap("Mud Bath/Figure")
            .Until(() => Animation(play) == "Pig_NhayBun", 8).Until(Free(pig), 4);
        // Arrival within the default move distance counts as the middle, so the landing need not
        // be exact.
        Assert.True(Vector2.Distance(play.Find("Mud Middle").XY, play.Find("Pig").XY) <= Movement.defaultMoveDistance, how);
    }

    /// <summary>
    /// The moon is not tapped, so it is the food that wakes the pig, and the waking animation must
    /// come before the eating one.
    /// </summary>
    [Fact]
    public void A_pig_asleep_at_night_wakes_before_it_eats_and_is_awake_after_its_meal()
    {
        using var play = Quiet(Play.Start(Scene).UntilReady().Wait(0.5f), out var pig);
        play.Tap("Sun").Until(() => Animation(play) == "Pig_Sleep_Loop", 10);
        Assert.Equal(ANIMAL_STATUS.SLEEPING, pig.status);
        play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Panel/Food 1").Until(() => Animation(play) == "Pig_Sleep_Up", 2)
            .Until(() => Animation(play) == "Pig_Eat", 8);
        Assert.Equal(ANIMAL_STATUS.WAKEUP, pig.status);
        play.Until(Free(pig), 6);
        Assert.Equal("Pig_Idle", Animation(play));
    }

    /// <summary>
    /// Quiet is not used, because its long idle time would put off the very act awaited here; only
    /// the rider is kept away.
    /// </summary>
    [Fact]
    public void Left_alone_by_day_the_pig_looks_about_and_takes_no_tap_until_it_has()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var pig = Controller(play);
        pig.EnableBotRider = false;
        play.Until(() => Animation(play) == "Pig_Wait", 10);
        Assert.True(pig.IsBusy);
        play.Until(() => Animation(play) == "Pig_Idle", 6);
        Assert.False(pig.IsBusy);
    }

    /// <summary>
    /// Three seconds pass first so that both countdowns are under way. Quiet would set the bot's to
    /// 1000 and hide the effect.
    /// </summary>
    [Fact]
    public void Choosing_a_food_puts_the_seesaw_bots_countdown_to_what_the_riders_has_left()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(3);
        var pig = Controller(play);
        play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Panel/Food 1").Wait(0.05f);
        // The margin of 0.2 either way allows for the short time between the choice and the
        // reading.
        Assert.InRange(pig.BotCountdown - pig.RiderCountdown, -0.2f, 0.2f);
    }

    /// <summary>The pig alone on its farm: no rider and no seesaw bot come by themselves, and it does not nod off.</summary>
    static Play Quiet(Play play, out PigController pig)
    {
        pig = Controller(play);
        pig.EnableBotRider = false;
        // A thousand seconds is far beyond the waits in these tests, so in practice the bot does
        // not come unless called.
        pig.spawnDelayBot = pig.timeActiveBot = 1000;
        pig.IdleTime.Seconds = 1000;
        // C# does not let a lambda capture an out parameter, hence the local copy.
        var controller = pig;
        // The countdown in progress is set too, as longer delays alone might leave it running out.
        play.Do(() => controller.BotCountdownFor(1000));
        return play;
    }

    /// <summary>
    /// Gives back a function rather than a value, so that Until asks afresh each time it looks.
    /// </summary>
    static Func<bool> Free(PigController pig) => () => !pig.IsBusy;

    /// <summary>
    /// The choice counts from zero and the nodes from one: choice 2 taps "Food 3". The pause after
    /// the bowl tap comes before the food in its panel is tapped.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Pig_Idle", Animation(play));
    }

    static PigController Controller(Play play) => play.Find("Activity").Require<PigController>();

    static string? Animation(Play play) => play.Find("Pig/Figure").Require<RigView>().Animation;

    /// <summary>
    /// The second pig figure, which plays the haystack and scale acts in place of the pig's own
    /// figure.
    /// </summary>
    static string? Double(Play play) => play.Find("Pig Double/Figure").Require<RigView>().Animation;

    static string? Bot(Play play) => play.Find("Seesaw Bot/Figure").Require<RigView>().Animation;

    static string? Rider(Play play) => play.Find("Rider/Figure").Require<RigView>().Animation;

    static string? Scale(Play play) => play.Find("Scale/Figure").Require<RigView>().Animation;
}
