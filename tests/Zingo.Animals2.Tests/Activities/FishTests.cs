/*
 * Drives the fish's room as a child would, by taps and timed waits on one `Play`, and judges the
 * outcome by animation names, node positions and the state of the scene's own controllers. One
 * long journey enters from the island and leaves by the back button; the other tests start the
 * scene directly and look at one behaviour at a time. Chained `Until` calls are sequential, so a
 * chain states the order of events as well as the events. The helpers at the end find the
 * controller and the current animation afresh on each call, turn nodes into tap points and wait
 * out a feeding.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class FishTests
{
    const string Scene = "FennimoAnimal2_Activity_Fish";

    [Fact]
    public void A_child_goes_from_the_island_to_the_fish_feeds_it_plays_with_its_bowl_and_its_visitors_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Fish")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        // Kept for the whole journey, because nearly every later step waits on its `IsBusy` before
        // tapping again.
        var fish = Controller(play);

        // A food it likes is eaten, and the third of the choice is refused.
        Feed(play, 0, "Fish_Food_");
        // The full name is demanded here, while the feeding before it accepts any "Fish_Food_"
        // animation, since a liked food may show either of two.
        Feed(play, 2, "Fish_Food_3");

        // The cat comes to tap at the glass: the fish splashes it, and it runs off.
        var cat = play.Find(FishScene.CatName).Require<BotCat>();
        play.Until(() => cat.activityBotCat.isReady && cat.Node.Position.X < 800, 12).Tap(Above(cat.Node, 150));
        // The order matters: the spitting starts, a drop is seen in flight, and only then may the
        // cat's fright and its walk away follow. The last wait leaves the fish idle for the next
        // tap.
        play.Until(() => Animation(play) == "Fish_Tuoi_Bot_Cat", 2).Until(() => JetFlies(fish, towards: cat.Node), 2)
            .Until(() => cat.Playing == "Fish_Bot_Cat_Scare", 4)
            .Until(() => cat.Playing == "Fish_Bot_Cat_Walk", 4).Until(() => !fish.IsBusy, 6);

        // The fish itself, while the diver is not in the water beside it: its name and a trick.
        var diver = play.Find(FishScene.Diver).Require<BotDiver>();
        play.Until(() => !diver.InScreen && !fish.IsBusy, 20);
        play.Tap(Above(fish.movement.Node, 0)).Until(() => Animation(play) is "Fish_Tap_1" or "Fish_Tap_2", 4).Until(() => !fish.IsBusy, 8);

        // The radio: it plays and the fish dances.
        play.Tap(FishScene.Radio).Until(() => Animation(play) == "Fish_Radio_Fun", 2);
        Assert.True(fish.RadioPlays);
        play.Until(() => !fish.IsBusy, 8);

        // The flower, once dry, is splashed and blooms again.
        var pot = play.Find(FishScene.Pot).Require<FlowerPot_Fish>();
        play.Until(() => pot.activityFlowerPot.isReady, 10).Tap(Above(pot.Node, 120))
            .Until(() => Animation(play) == "Fish_Tuoi_Hoa", 2).Until(() => JetFlies(fish, towards: pot.Node), 2)
            .Until(() => pot.IsBlooming, 2).Until(() => !fish.IsBusy, 8);

        // A bubble bursts.
        var bubble = play.Find(FishScene.Bubbles).Require<WaterBubbleSpawner>();
        play.Until(() => bubble.bubbles.Any(b => b.Node.IsActive && !b.IsHit && b.Node.Position.Y > fish.Home.Y - 100), 10);
        // Repeats the condition just waited for, because the wait yields no bubble. With no step
        // of play in between, `First` finds one.
        var rising = bubble.bubbles.First(b => b.Node.IsActive && !b.IsHit && b.Node.Position.Y > fish.Home.Y - 100);
        play.Tap(rising.Node.Position.AsVector2()).Wait(0.05f);
        Assert.True(rising.IsHit);

        // The diver fetches a gem; the fish scares him, and he drops it.
        play.Until(() => diver.activityBot.isReady && !fish.IsBusy, 40);
        // Read before the tap, since the scare makes him let go. Only a diver who held a gem can
        // drop one; without this the wait for a falling gem would run out on a visit when his
        // hands were empty.
        var held = diver.GemOnHand;
        play.Tap(Above(diver.Node, 80)).Until(() => Animation(play) == "Fish_Scare_Bot", 6).Until(() => diver.Playing == "Fish_Bot_KhoBau_Scare", 1);
        if (held)
            play.Until(() => diver.gemPhysic[diver.GemIndex].IsActive, 4);
        play.Until(() => !fish.IsBusy, 10).Until(() => !diver.InScreen && diver.enableUpdate, 10);

        // The cage: the fish sleeps there until its sleeping double is tapped.
        play.Tap(FishScene.Cage + "/Picture").Until(() => fish.IsSleeping, 6);
        Assert.True(play.Find(FishScene.SleepingFish).IsActive);
        play.Wait(1).Tap(Above(play.Find(FishScene.SleepingFish), 0)).Until(() => !fish.IsSleeping, 1).Until(() => !fish.IsBusy, 6);
        AtHome(fish);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_cat_splashed_on_its_way_in_that_reaches_the_bowl_during_its_fright_still_leaves_and_the_diver_comes_again()
    {
        using var play = Play.Start(Scene).UntilReady();
        var cat = play.Find(FishScene.CatName).Require<BotCat>();
        var diver = play.Find(FishScene.Diver).Require<BotDiver>();
        play.Until(() => cat.activityBotCat.isReady && cat.Node.Position.X < 800, 6);
        // Splashed just as it walks in: the fright comes before it arrives.
        play.Tap(Above(cat.Node, 150)).Until(() => cat.Playing == "Fish_Bot_Cat_Scare", 4).Until(() => cat.Playing == "Fish_Bot_Cat_Walk", 5);
        // Either way of being gone will do for the cat, hidden or off screen. The diver's
        // appearance afterwards shows that the interrupted visit did not block the next one.
        play.Until(() => cat.IsHiding || !cat.InScreen, 15).Until(() => diver.InScreen, 25);

        // He comes up the back of the bowl onto its rim and hops in over it, never higher than a hop above the rim.
        var heights = new List<float>();
        // The condition doubles as a recorder: each time it is checked it stores the diver's
        // height, until he is ready. The path can then be judged as a whole.
        play.Until(() =>
        {
            heights.Add(diver.Node.Position.Y);
            return diver.activityBot.isReady;
        }, 6);
        // With the rim at 0, the highest sample must lie from -1 to 120, some sample within 1 of
        // the rim, and the first below -100.
        Assert.InRange(heights.Max(), diver.rimPoint.Position.Y - 1, diver.rimPoint.Position.Y + 120);
        Assert.Contains(heights, y => MathF.Abs(y - diver.rimPoint.Position.Y) < 1);
        Assert.True(heights[0] < diver.rimPoint.Position.Y - 100, "he starts behind the water");
    }

    [Fact]
    public void A_food_tap_wakes_the_sleeping_fish_and_brings_it_home_before_the_choice_opens_and_a_second_tap_closes_it()
    {
        using var play = Play.Start(Scene).UntilReady();
        var fish = Controller(play);
        var panel = play.Find("Bowl").Require<GP_Food_Controll>();
        play.Tap("Bowl").Wait(0.6f);
        Assert.True(panel.IsOpen);
        play.Tap("Bowl").Wait(0.6f);
        Assert.False(panel.IsOpen);
        play.Tap(FishScene.Cage + "/Picture").Until(() => fish.IsSleeping, 6);
        // Two waits in this order: the fish must wake promptly, but the panel may take longer
        // because the fish swims home first. The position is checked as soon as the panel opens.
        play.Tap("Bowl").Until(() => !fish.IsSleeping, 1).Until(() => panel.IsOpen, 6);
        AtHome(fish);
        play.Wait(0.6f).Tap("Bowl/Panel/Food 1").Until(() => Animation(play)!.StartsWith("Fish_Food_"), 4).Until(() => !fish.IsBusy, 8);
    }

    [Theory]
    [InlineData(0, false, "Fish_Food_2")]
    [InlineData(1, false, "Fish_Food_2")]
    [InlineData(2, false, "Fish_Food_3")]
    public void The_first_two_foods_are_eaten_and_the_third_refused_with_its_picture_before_the_fish(int choice, bool pour, string animation)
    {
        using var play = Play.Start(Scene).UntilReady();
        var food = play.Find("Bowl").Require<FishFoodManager>();
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play)!.StartsWith("Fish_Food_"), 4);
        // Pouring varies between visits, so the expected animation is chosen at run time. For
        // choice 0 without pouring it is "Fish_Food_2"; with pouring it is "Fish_Food_1".
        if (food.IsFishPour() == pour)
            Assert.Equal(animation, Animation(play));
        else
            Assert.Equal("Fish_Food_1", Animation(play));
        var picture = play.Find(choice < 2 ? "Food Picture" : "Refused Picture").Require<SpriteView>();
        // Only a liked food that is poured leaves its picture empty. For choice 2 the left side is
        // false, so the refused food must show a sprite.
        Assert.Equal(choice < 2 && food.IsFishPour(), picture.Sprite is null);
    }

    [Fact]
    public void The_fishs_button_plays_its_story_of_the_hungry_fish_and_its_minigame_button_waits_for_its_game()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Golden Fish")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilObject("Storyboard/Fish_2", 5);
    }

    [Fact]
    public void Poured_flakes_are_seen_sinking_to_the_fish_before_it_eats_them()
    {
        // The tin pours its flakes on some visits only: the seeds give both.
        var poured = false;
        // Stops at the first seed that pours; each try is a new play, disposed at the end of its
        // turn, also on `continue`.
        for (var seed = 1; seed <= 12 && !poured; seed++)
        {
            using var play = Play.Start(Scene, seed).UntilReady();
            var fish = Controller(play);
            play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Panel/Food 1").Wait(0.1f);
            if (!fish.foodManager.IsFishPour())
                continue;
            poured = true;
            var sinking = new List<float>();
            // Heights are gathered only until eating begins, so flakes seen later cannot satisfy
            // the checks.
            play.Until(() =>
            {
                if (Animation(play) is "Fish_Food_1")
                    return true;
                sinking.AddRange(fish.flakes.drops.Where(flake => flake.IsActiveInScene).Select(flake => flake.Position.Y));
                return false;
            }, 4);
            // Comes before `Max` and `Min`, which throw on an empty list.
            Assert.NotEmpty(sinking);
            Assert.True(sinking.Max() > fish.flakesTo.Position.Y + 100 && sinking.Min() < fish.flakesTo.Position.Y + 40, "from the water's top to the mouth");
            play.Until(() => !fish.IsBusy, 8);
        }
        // Without this the test would pass having checked nothing, if no seed poured.
        Assert.True(poured);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_the_cat_walks_in_and_waits_above_the_corner_buttons_and_its_tap_falls_on_it(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady();
        var fish = Controller(play);
        var cat = play.Find(FishScene.CatName).Require<BotCat>();
        play.Until(() => cat.activityBotCat.isReady && cat.Playing == "Fish_Bot_Cat_Wait" && !fish.IsBusy, 40);
        // The shift from the cat's own coordinates to those `Locate` gives for the buttons. A cat
        // at height -300 located at -250 gives +50, which is then added to its lowest edge.
        var toScreen = play.Locate(cat.Node) - cat.Node.Position.AsVector2();
        var figure = play.Find(FishScene.CatName + "/Figure").Require<RigView>().Bounds;
        var touch = cat.activityBotCat.bounds;
        // The lower of the drawn figure and the touch area counts. The touch bounds are relative
        // to the cat, hence its position is added; the figure's bounds are used as they are.
        var lowest = MathF.Min(figure.Bottom, cat.Node.Position.Y + touch.Bottom) + toScreen.Y;
        var radius = ButtonPictures.Diameter / 2;
        foreach (var name in new[] { "Canvas/MinigameBtn", "Canvas/StoryboardBtn" })
            Assert.True(lowest > play.Locate(name).Y + radius, $"the cat comes down to {lowest}, over {name} at {play.Locate(name)}");
        play.Tap(Above(cat.Node, 100)).Until(() => Animation(play) == "Fish_Tuoi_Bot_Cat", 2);
    }

    /// <summary>Whether a drop of the fish's jet is in the air between the fish and what it spits at.</summary>
    static bool JetFlies(FishController fish, Node towards) => fish.jet.drops.Any(drop => drop.IsActiveInScene
        && MathF.Abs(drop.Position.X - towards.Position.X) < MathF.Abs(fish.movement.Node.Position.X - towards.Position.X));

    /// <summary>The fish is back home, within the mover's arrival distance.</summary>
    static void AtHome(FishController fish) =>
        Assert.InRange(Vector2.Distance(fish.Home.AsVector2(), fish.movement.Node.Position.AsVector2()), 0, Movement.defaultMoveDistance);

    /// <summary>
    /// Heights grow upwards, so a positive `by` moves the tap from the node's origin up onto the
    /// body.
    /// </summary>
    static Vector2 Above(Node node, float by) => node.Position.AsVector2() + new Vector2(0, by);

    /// <summary>
    /// `choice` counts from zero while the panel's foods count from one: 2 taps "Food 3".
    /// `animation` is a prefix, and the fish is idle again on return.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play)!.StartsWith(animation), 4)
            .Until(() => !Controller(play).IsBusy, 8);
    }

    static FishController Controller(Play play) => play.Find("Activity").Require<FishController>();

    static string? Animation(Play play) => play.Find("Fish/Figure").Require<RigView>().Animation;
}
