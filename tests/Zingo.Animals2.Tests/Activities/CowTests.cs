/*
 * Plays the cow's farm through a scripted player and checks CowController, the cow's figure and
 * its double. One test takes the route from the island through the farm's toys and back; the
 * others cover a missed charge, the farmer's queue, idling by day and night, and the two ways to
 * the cow's story. The double is a separate figure that acts at the well and the cart, so those
 * steps read Double, not Animation. ChargeUntil repeats the charge at the cloak bot until chance
 * gives the outcome a test needs.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class CowTests
{
    const string Scene = "FennimoAnimal2_Activity_Cow";

    [Fact]
    public void A_child_goes_from_the_island_to_the_cow_feeds_it_plays_with_the_well_the_cart_the_farmer_and_the_cloak_bot()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Cow")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var cow = Controller(play);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Cow_Eat");
        Feed(play, 2, "Cow_Eat_Scare");

        // The farm's own things play.
        play.PlaysTheBarn().PlaysTheWindmill().Until(() => !cow.IsBusy, 8);

        // At the well its double turns the wheel, and the cow stands there after.
        play.Tap("Well/Figure").Until(() => Double(play) == "Cow_Gieng_Xoay" && play.Find("Cow").Y < -5000, 8)
            .Until(() => !cow.IsBusy, 8);
        // Being at the well outlasts the turning of the wheel, so the next toy finds the cow up
        // there and has to bring it down first.
        Assert.True(cow.IsAtWell);
        Assert.Equal("Cow_Idle", Animation(play));

        // The cart: down from the well first, then its double pulls the cart off the farm, and the cow walks back in.
        play.Tap("Hay Cart/Figure").Until(() => Double(play) == "Cow_KeoXe_Move", 10);
        Assert.False(cow.IsAtWell);
        play.Until(() => play.Find("Hay Cart").X < -1000, 10).Until(() => !cow.IsBusy, 10);
        // The cow is free again before the cart is back, so the two are checked apart; the cart
        // then returns without a tap.
        Assert.True(cow.IsCartAway);
        play.Until(() => !cow.IsCartAway, 8);

        // A poop that it drops brings the farmer, who clears it away.
        play.Do(cow.DropPoop).Until(() => !cow.IsBusy, 4);
        var poop = play.Find("Poop");
        play.Tap(poop).Wait(0.5f);
        Assert.False(cow.IsFarmerAway);
        // The poop goes before the farmer does: he clears it, then still has to walk off, hence
        // two waits.
        play.Until(() => !poop.IsActiveInScene, 10).Until(() => cow.IsFarmerAway, 10);

        // The cloak bot takes the cloak; the cow charges, throws him off and jumps for joy.
        ChargeUntil(play, cow, hit: true);
        play.Until(() => !cow.IsBusy, 8);

        play.Tap("Sun").Until(() => Animation(play) == "Cow_Sleep_Loop", 10);
        play.Tap("moon").Until(() => Animation(play) == "Cow_Idle", 10);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_charge_that_misses_lets_the_bot_leap_over_and_the_cow_comes_back_sad_and_the_cloak_returns_later()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cow = Controller(play);
        ChargeUntil(play, cow, hit: false);
        play.UntilSound("Cow-Sad").Until(() => !cow.IsBusy, 10);
        // Back at the middle of the farm, give or take 10, from wherever the charge ended.
        Assert.InRange(play.Find("Cow").X, -10, 10);

        // The wardrobe answers no tap until the cloak is back.
        play.Tap("Wardrobe/Figure").Wait(0.5f);
        Assert.False(cow.IsBotOnScreen);
        var cloak = play.Find("Wardrobe").Find("Cloak")!;
        // The cloak's node turns active a little before the tap is made; ChargeUntil leaves the
        // same 1.2 seconds.
        play.Until(() => cloak.IsActive, 12).Wait(1.2f).Tap("Wardrobe/Figure").Wait(0.5f);
        Assert.True(cow.IsBotOnScreen);
    }

    [Fact]
    public void Poops_tapped_while_the_farmer_works_are_fetched_in_turn_before_he_walks_off()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cow = Controller(play);
        // Keeps the cow from idling, so that no poop of its own adds to the three dropped here.
        cow.IdleTime.Seconds = 1000;
        foreach (var x in new[] { -450, -150, 150 })
        {
            play.Do(() =>
            {
                cow.movement.Node.Position = new(x, -450, 0);
                cow.DropPoop();
            }).Until(() => !cow.IsBusy, 4);
        }
        Assert.Equal(3, cow.CheckNumPoopActive());
        var poops = cow.shits.Select(poop => poop.Node).ToList();
        foreach (var poop in poops)
            play.Tap(poop.Find("Picture")!).Wait(0.1f);
        var picked = new List<Node>();
        // The condition also records: at each check it adds the poops that have newly vanished,
        // building up the order in which they were fetched. That order must equal the order of the
        // taps, so a farmer who went to the nearest one first could fail.
        play.Until(() =>
        {
            picked.AddRange(poops.Where(poop => !poop.IsActive && !picked.Contains(poop)));
            return picked.Count == 3;
        }, 25);
        Assert.Equal(poops, picked);
        play.Until(() => cow.IsFarmerAway, 12);
    }

    [Fact]
    public void Left_alone_by_day_the_cow_drops_a_poop_once_it_has_walked_and_at_night_falls_asleep_without_blocking_a_tap()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cow = Controller(play);
        // The idle time is left as it is here, because the poop has to come by itself after the
        // walk that this tap on the ground starts.
        play.Tap(new Vector3(-200, -450, 0)).Until(() => Animation(play) == "Cow_Idle", 6)
            .Until(() => Animation(play) == "Cow_Poop", 10).Until(() => !cow.IsBusy, 4);
        Assert.Equal(1, cow.CheckNumPoopActive());
        play.Until(() => Animation(play) == "Cow_Wait", 10);

        // On the path by the fence a walk never ends in a poop.
        play.Until(() => !cow.IsBusy, 6).Tap(new Vector3(100, -290, 0)).Until(() => Animation(play) == "Cow_Idle", 6);
        // Still the one from before: the walk to the fence path must add none.
        Assert.Equal(1, cow.CheckNumPoopActive());

        play.Tap("Sun").Until(() => Animation(play) == "Cow_Sleep_Loop", 10).Tap("moon")
            .Until(() => Animation(play) == "Cow_Idle", 10);
    }

    [Fact]
    public void The_cows_button_plays_its_story_of_the_stuck_bucket_with_its_words_and_returns_to_the_cow()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Cow")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Cow-2", 12);
        Assert.Equal("Oh no! The bucket is stuck.", play.Find("Storyboard/Cow_2/Caption/Words").Require<TextView>().Text);
        play.UntilSound("Story-Cow-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
        // Watching the story through must leave this flag set.
        play.Do(() => Assert.True(UserCache.GetBool("COW_STB")));
    }

    [Fact]
    public void The_hub_tvs_farm_button_plays_the_cows_story_after_the_horses_the_sheeps_the_rabbits_and_the_pigs()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_TV).UntilReady();
        // The farm's page is four steps along, with a second for each turn.
        for (var i = 0; i < 4; i++)
            play.Tap("Button Next").Wait(1);
        // The waits are chained, so each story must appear after the one before it, starting with
        // the hen's and ending with the cow's; each has its own 40 seconds.
        play.Tap("PlayBtn").UntilObject("FARM", 10).Wait(1).Tap("FARM").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER)
            .UntilObject("Chicken_2", 10).UntilObject("Horse_2", 40).UntilObject("Sheep_2", 40).UntilObject("Rabbit_2", 40).UntilObject("Pig_2", 40).UntilObject("Cow_2", 40)
            .UntilSound("Story-Cow-1", 10);
    }

    [Fact]
    public void At_night_a_cow_left_alone_falls_asleep_without_blocking_a_tap_and_a_sky_change_at_the_well_gives_input_back_at_once()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cow = Controller(play);
        play.Tap("Sun").Until(() => Animation(play) == "Cow_Sleep_Loop", 10).Tap(new Vector3(-200, -470, 0))
            .Until(() => Animation(play) == "Cow_Idle", 8).Until(() => Animation(play) == "Cow_Sleep", 10);
        // Asleep without being busy is what lets the next tap through, and that tap must start the
        // waking within a tenth of a second.
        Assert.False(cow.IsBusy);
        play.Tap("Cow/Figure").Wait(0.1f);
        Assert.Equal("Cow_Sleep_Up", Animation(play));

        // Begins a trip to the well and changes the sky while the cow is busy with it. Updates
        // stop during the change and must come back while the cow is still busy, which the single
        // condition below demands of the same moment; only after that does it settle to sleep.
        play.Until(() => !cow.IsBusy, 8).Tap("moon").Wait(0.2f).Until(() => cow.enableUpdate && !cow.IsBusy && Animation(play) == "Cow_Idle", 10)
            .Tap("Well/Figure").Until(() => cow.IsBusy, 2).Tap("Sun").Wait(0.2f);
        Assert.False(cow.enableUpdate);
        play.Until(() => cow.enableUpdate && cow.IsBusy, 6).Until(() => Animation(play) == "Cow_Sleep_Loop", 15);
    }

    /// <summary>
    /// Feeds one food and returns once the cow is idle. Choice 0 taps "Food 1", so choice 2 is the
    /// refused third.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Cow_Idle", Animation(play));
    }

    static CowController Controller(Play play) => play.Find("Activity").Require<CowController>();

    /// <summary>
    /// Sends the cow at the cloak bot by taps on the wardrobe until a charge goes the wanted way, which is left to chance:
    /// a hit throws him off and the cow jumps for joy, a miss lets him leap over and the cow comes back sad.
    /// </summary>
    static void ChargeUntil(Play play, CowController cow, bool hit)
    {
        var cloak = play.Find("Wardrobe/Cloak");
        for (var charge = 0; charge < 10; charge++)
        {
            // Each round needs the cloak back and the cow free, hence the long first wait. The
            // bot's taking of the cloak and the fight are then awaited in turn, so that the
            // animation read below is this charge's outcome and not one left from the round
            // before.
            play.Until(() => cloak.IsActive && !cow.IsBusy, 20).Wait(1.2f).Tap("Wardrobe/Figure").Until(() => !cloak.IsActive, 8)
                .Until(() => Animation(play) == "Cow_Fight_Bot", 10)
                .Until(() => Animation(play) is "Cow_Jump" or "Cow_Fight_Bot_Sad", 10);
            if (Animation(play) == (hit ? "Cow_Jump" : "Cow_Fight_Bot_Sad"))
                return;
        }
        // Ten unwanted outcomes in a row end the test with a message that names the outcome
        // missed, instead of looping on.
        throw play.Failure($"ten charges at the cloak bot, and none {(hit ? "threw him off" : "missed him")}");
    }

    static string? Animation(Play play) => play.Find("Cow/Figure").Require<RigView>().Animation;

    static string? Double(Play play) => play.Find("Cow Double/Figure").Require<RigView>().Animation;
}
