using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class BeaverTests
{
    const string Scene = "FennimoAnimal2_Activity_Beaver";

    [Fact]
    public void A_child_goes_from_the_island_to_the_beaver_plays_with_every_thing_and_visitor_of_its_river_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Beaver")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var beaver = Controller(play);
        Assert.Equal(RiverPlace.HighBank, beaver.Place);

        // On the high bank it eats a food it likes and refuses the third.
        Feed(play, 0, "Beaver_Eat");
        Feed(play, 2, "Beaver_Eat_Scare");
        play.Tap(Above(beaver.movement.Node, 80)).Until(() => Animation(play) is "Beaver_Tap_1" or "Beaver_Tap_2", 4).Until(() => !beaver.IsBusy, 8);

        // The radio bot comes by jeep and dances; the beaver roars it back to the jeep, which drives off with it.
        // It dances at the front of the bank, drawn before the camp's fire behind it.
        var radio = beaver.botTravel;
        play.Until(() => radio.activity.isReady, 25);
        Assert.True(radio.spineAnim.skeAnimation.Order > play.Find($"{BeaverScene.Camp}/Fire").Require<RigView>().Order, "the radio bot dances behind the fire");
        play.Tap(Above(radio.Node, 60))
            .Until(() => Animation(play) == "Beaver_Bot_Travel", 8).Until(() => radio.spineAnim.skeAnimation.Animation == "Bot_Radio_Walk_Scare", 3)
            .Until(() => !beaver.IsBusy, 8).Until(() => radio.spineAnim.skeAnimation.Animation == "Bot_Radio_Drive", 10);

        // The camping bot's stick: taken from the fire, the bot jumps up, and the beaver runs off with it.
        play.Tap(BeaverScene.Camp).Until(() => Animation(play) == "Beaver_Bot_Leu", 8)
            .Until(() => beaver.spineAnimBotCamp.skeAnimation.Animation == "Bot_Leu", 3).Until(() => !beaver.IsBusy, 10);

        // The big tree, shaken, drops its apple and its bot, one each time; the apple is eaten.
        var apple = beaver.dropItems.First(item => item.itemType == ITEM_TYPE.Food);
        var bot = beaver.dropItems.First(item => item.itemType == ITEM_TYPE.Bot);
        List<string> fallen = [];
        foreach (var (held, falls) in new[] { (bot, apple), (apple, bot) })
        {
            // The other is held back, so that each falls once.
            play.Do(() => held.isReady = false).Tap(BeaverScene.Tree).Until(() => Animation(play) == "Beaver_GamCayTo", 8)
                .Until(() => !falls.isReady, 2);
            fallen.Add(falls == apple ? "apple" : "bot");
            if (falls == apple)
                play.Until(() => Animation(play) == "Beaver_GamCayTo_Eat", 6);
            else
                play.Until(() => beaver.bot.spineAnim.skeAnimation.Animation == "Bot_GamCayTo_Fail_Run", 4);
            play.Until(() => !beaver.IsBusy, 8).Do(() => held.isReady = true);
        }
        Assert.Equal(["apple", "bot"], fallen.Order());

        // The windmill spins round.
        var mill = play.Find("Mill/Windmill/Sails").Require<Windmill>();
        play.Tap("Mill/Windmill").Wait(0.2f);
        Assert.True(mill.isBoosting);

        // Down through the water to the low bank: the sign spins, and the log is carved into a statue that stands a while.
        play.Tap(BeaverScene.SignName).Until(() => beaver.Place == RiverPlace.Water, 6).Until(() => beaver.Place == RiverPlace.LowBank, 10)
            .Until(() => beaver.signDouble.IsOnStage, 8).Until(() => !beaver.IsBusy, 8);
        Assert.False(beaver.signDouble.IsOnStage);
        play.Tap(BeaverScene.LogName).Until(() => beaver.logDouble.IsOnStage, 8)
            .Until(() => beaver.woodItems.Any(statue => statue.Node.IsActive), 4).Until(() => !beaver.IsBusy, 8);
        Assert.False(beaver.activityTreeLog.isReady);

        // Fed on the far bank: from the low bank it swims across, climbs onto the high bank and eats there.
        Feed(play, 1, "Beaver_Eat");
        Assert.Equal(RiverPlace.HighBank, beaver.Place);

        // The house: the baby comes out, swims its round and goes home.
        var house = play.Find(BeaverScene.House).Require<BeaverHouse>();
        play.Tap(BeaverScene.House).Until(() => house.baby.checkLayer, 6).Until(() => !house.runningAnim, 25);

        // A stick drifting down the water: the beaver jumps in, swims after it and brings it down the river.
        var sticks = play.Find(BeaverScene.Sticks).Require<StickSpawner>();
        play.Until(() => sticks.pool.Any(Drifting), 20);
        var stick = sticks.pool.First(Drifting);
        play.Tap(stick.Node.Position.AsVector2()).Until(() => Animation(play) == "Beaver_KhucCayTroi_Ngam", 10)
            .Until(() => !stick.Node.IsActive, 2).Until(() => Animation(play) == "Beaver_KhucCayTroi_Final", 10)
            .Until(() => !beaver.IsBusy, 6);
        Assert.Equal("Beaver_Swim_Wait", Animation(play));
        play.Tap(Above(beaver.movement.Node, 60)).Until(() => Animation(play) == "Beaver_Tap_3_Water", 4).Until(() => !beaver.IsBusy, 6);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_bot_tap_from_the_water_that_a_swim_replaces_leaves_the_visits_running()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var beaver = Controller(play);
        var radio = beaver.botTravel;
        play.Tap(new Vector2(0, 0)).Until(() => beaver.Place == RiverPlace.Water && !beaver.IsBusy, 6)
            .Until(() => radio.activity.isReady, 25);
        // On its way to the bank it is sent elsewhere in the water, and never jumps out.
        play.Tap(Above(radio.Node, 60)).Wait(0.1f).Tap(new Vector2(150, -150)).Wait(3);
        Assert.Equal(RiverPlace.Water, beaver.Place);
        Assert.True(beaver.enableTimerBot);
        // The bot leaves when its time is up, and comes back again.
        play.Until(() => !radio.activity.isReady, 16).Until(() => radio.activity.isReady, 40);
    }

    [Fact]
    public void The_visits_wait_while_the_game_is_locked_and_a_scare_puts_the_next_one_off_by_twice_the_period()
    {
        using var play = Play.Start(Scene).UntilReady();
        var beaver = Controller(play);
        var left = 0f;
        play.Do(() =>
        {
            left = beaver.runningTime.GetExistTime();
            beaver.LockGame();
        }).Wait(10);
        Assert.False(beaver.jeepController.m_IsMoving);
        Assert.Equal(left, beaver.runningTime.GetExistTime(), 0.05f);
        play.Do(beaver.UnlockGame).Until(() => beaver.jeepController.m_IsMoving, 9);
        play.Until(() => beaver.botTravel.activity.isReady, 20).Tap(Above(beaver.botTravel.Node, 60))
            .Until(() => Animation(play) == "Beaver_Bot_Travel", 8);
        Assert.Equal(2 * beaver.spawnBotTime, beaver.runningTime.GetExistTime(), 0.1f);
    }

    /// <summary>
    /// The beaver that climbs the big tree and shakes it, drawn behind the tree, shows beside its crown and keeps its head under
    /// the top of the screen.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_beaver_up_the_big_tree_stays_in_the_picture(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + "Beaver", ratio: ratio).UntilReady().Wait(0.5f);
        var beaver = Controller(play);
        play.Tap(BeaverScene.Tree).Until(() => Animation(play) == "Beaver_GamCayTo", 8);
        var (top, beside) = (0f, 0f);
        for (var i = 0; i < 30 && Animation(play) == "Beaver_GamCayTo"; i++)
        {
            top = Math.Max(top, RoomLayout.OnScreen(beaver.skeAnim.Bounds).Top / Screen.Height);
            beside = Math.Max(beside, beaver.skeAnim.Bounds.Right - beaver.bigTree.Bounds.Right);
            play.Wait(0.05f);
        }
        Assert.True(beside > 60, $"the beaver shows only {beside:F0} units beside the tree's crown");
        Assert.True(top is > 0.5f and <= 1, $"the beaver's head reaches {top:P0} of the screen's height up the tree");
    }

    /// <summary>The radio bot that the jeep brings dances beside the camp's fire, not over it, on every screen.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_radio_bot_dances_clear_of_the_camp_fire(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_ACTIVITY_SCENE + "Beaver", ratio: ratio).UntilReady();
        var radio = Controller(play).botTravel;
        play.Until(() => radio.activity.isReady, 25);
        var (bot, fire) = (radio.spineAnim.skeAnimation.Bounds, play.Find($"{BeaverScene.Camp}/Fire").Require<RigView>().Bounds);
        Assert.True(bot.Left >= fire.Right - 20, $"the radio bot from {bot.Left:F0} dances over the fire, which reaches {fire.Right:F0}");
    }

    [Fact]
    public void Carved_statues_never_repeat_the_last_one_and_all_start_unseen()
    {
        using var play = Play.Start(Scene).UntilReady();
        var beaver = Controller(play);
        Assert.All(beaver.woodItems, statue => Assert.Equal(0, statue.Color.A));
        SpriteView? last = null;
        for (var i = 0; i < 6; i++)
        {
            play.Do(beaver.ShowRandomWoodItem).Wait(0.5f);
            var shown = beaver.woodItems.Single(statue => statue.Color.A > 0.9f);
            Assert.NotSame(last, shown);
            last = shown;
        }
    }

    static bool Drifting(RiverWave stick) =>
        stick.Node.IsActive && stick.Node.Position.X is > -600 and < 700 && stick.Node.Position.Y > RiverActivityScene.LowExit + 20;

    static Vector2 Above(Node node, float by) => node.Position.AsVector2() + new Vector2(0, by);

    static void Feed(Play play, int choice, string animation)
    {
        play.Until(() => !Controller(play).IsBusy, 8).Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}")
            .Until(() => Animation(play) == animation, 14).Until(() => !Controller(play).IsBusy, 8);
    }

    static BeaverActivityController Controller(Play play) => play.Find("Activity").Require<BeaverActivityController>();

    static string? Animation(Play play) => Controller(play).skeAnim.Animation;
}
