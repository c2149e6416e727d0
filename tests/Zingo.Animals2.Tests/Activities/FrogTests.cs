using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class FrogTests
{
    const string Scene = "FennimoAnimal2_Activity_Frog";

    [Fact]
    public void A_child_goes_from_the_island_to_the_frog_and_plays_with_its_pads_food_insects_toy_cage_and_band_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Frog")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var frog = Controller(play);
        play.Tap(Above(frog.movement.Node, 100)).Until(() => Animation(play) is "Frog_Tap_1" or "Frog_Tap_2", 4)
            .Until(() => frog.IsFree, 6);

        // From the bank a pad takes it onto the middle pad; another tap there hops it along, pad by pad.
        play.Tap(Above(frog.Duckweeds[4].Node, 10)).Until(() => frog.OnPad && frog.IsFree, 8);
        Assert.Equal(frog.midstairItemId, frog.numStepJump);
        play.Tap(Above(frog.Duckweeds[4].Node, 10)).Until(() => frog.numStepJump == 4 && frog.IsFree, 6);
        Assert.True(frog.OnPad);

        // A release on the water does nothing; one on the bank hops it back pad by pad and onto the bank.
        play.Tap(new Vector2(-200, RiverActivityScene.HighEdge - 60)).Wait(0.5f);
        Assert.True(frog.OnPad && frog.numStepJump == 4);
        play.Tap(new Vector2(300, RiverActivityScene.HighLine + 60)).Until(() => !frog.InWater && frog.IsFree, 8);

        // It eats on the middle pad: a liked food eaten, the other refused.
        Feed(play, 0, "Frog_Eat");
        Assert.True(frog.OnPad);
        Feed(play, 2, "Frog_Eat_Scare");
        play.Tap(new Vector2(-300, RiverActivityScene.HighLine + 60)).Until(() => !frog.InWater && frog.IsFree, 8);

        // The butterfly on the stone comes to its face.
        play.Until(() => frog.activityStone.isReady, 20).Tap(Above(frog.activityStone.Node, 80))
            .Until(() => Animation(play) == "Frog_Bat_Buom", 6).Until(() => frog.IsFree, 6);

        // A dragonfly: the tongue takes it and brings it home.
        play.Until(() => frog.dragonflys.Any(fly => fly.Node.IsActive && fly.Node.Position.X < RiverActivityScene.HalfWidth - 100), 20);
        var fly = frog.dragonflys.First(fly => fly.Node.IsActive);
        play.Tap(fly.Node).Until(() => frog.isTouchFly, 2).Until(() => !frog.isTouchFly && frog.IsFree, 8);
        Assert.False(fly.Node.IsActive);

        // The toy flings it into the pond; it swims back and jumps onto the bank.
        var toy = play.Find("Toy");
        play.Tap(Above(toy, 120)).Until(() => Animation(play) == "Frog_Loxo_Fly", 8).Until(() => frog.InWater, 4)
            .Until(() => Animation(play) == "Frog_Swim", 6).Until(() => !frog.InWater && frog.IsFree, 10);
        Assert.False(frog.waterCover1.Node.IsActive);
        Assert.True(frog.land.Contains(frog.movement.Node.Position.AsVector2()));

        // To sleep in the cage, and a tap on the bank walks it out first.
        play.Tap(Above(play.Find("Cage"), 120)).Until(() => frog.IsAsleep, 10);
        play.Tap(new Vector2(100, RiverActivityScene.HighLine + 60)).Until(() => !frog.IsAsleep, 4).Until(() => frog.IsFree, 8);

        // The radio calls the band: the visitors play, the frog leads from the middle pad and the babies sing.
        play.Tap(Above(play.Find("Radio"), 80)).Until(() => frog.IsBandPlaying, 8);
        Assert.True(frog.OnPad);
        Assert.All(frog.FrogBabys, baby => Assert.True(baby.IsOut));
        play.Until(() => Animation(play) == "Frog_Music_Leader", 2).UntilSound("Radio-Jazz-1920", 1).Until(() => frog.FrogBabys.All(baby => !baby.IsOut), 12)
            .Until(() => !frog.IsBandPlaying && frog.IsFree, 12);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_slow_tongue_keeps_the_frog_busy_until_it_is_home_and_swallows_only_the_dragonfly()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var frog = Controller(play);
        frog.speed = 250;
        play.Until(() => frog.dragonflys.Any(fly => fly.Node.IsActive && fly.Node.Position.X < RiverActivityScene.HalfWidth - 100), 12);
        var fly = frog.dragonflys.First(fly => fly.Node.IsActive);
        play.Tap(fly.Node).Until(() => frog.isTouchFly, 2).Until(() => Animation(play) != "Frog_Eat_ChuonChuon", 6);
        Assert.True(frog.isTouchFly && frog.IsBusy);

        // Food chosen on the way back is not taken, and the bowl is not what the tongue brings home.
        play.Tap("Bowl").Wait(0.5f);
        play.Until(() => !frog.isTouchFly, 12);
        Assert.False(fly.Node.IsActive);
        Assert.True(play.Find("Bowl").IsActive);
        Assert.False(frog.IsBusy);
        Assert.Null(frog.CaughtFly);
    }

    [Fact]
    public void Food_chosen_while_the_frog_sleeps_wakes_it_out_of_the_cage_and_it_eats_on_the_middle_pad()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var frog = Controller(play);
        play.Tap(Above(play.Find("Cage"), 120)).Until(() => frog.IsAsleep, 10);
        Feed(play, 1, "Frog_Eat");
        Assert.False(frog.IsAsleep);
        Assert.True(frog.OnPad);
    }

    [Theory]
    [InlineData("Toy", 120f)]
    [InlineData("Radio", 80f)]
    public void A_tap_on_the_toy_or_the_radio_while_the_frog_sleeps_wakes_it_out_of_the_cage_and_then_does_it(string prop, float above)
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var frog = Controller(play);
        play.Tap(Above(play.Find("Cage"), 120)).Until(() => frog.IsAsleep, 10);
        play.Tap(Above(play.Find(prop), above)).Until(() => !frog.IsAsleep, 4);
        if (prop == "Toy")
            play.Until(() => Animation(play) == "Frog_Loxo_Fly", 10).Until(() => frog.InWater, 4);
        else
            play.Until(() => frog.IsBandPlaying, 10);
    }

    [Fact]
    public void The_toys_take_off_ends_within_its_flight()
    {
        using var play = Play.Start(Scene).UntilReady();
        var figure = Controller(play).skeAnim;
        Assert.InRange(figure.DurationOf("Frog_Loxo_Jump"), 0.1f, FrogActivityController.FlingSeconds - 0.2f);
        Assert.InRange(figure.DurationOf("Frog_Music_Leader"), 1, AnimalActivity.StuckSeconds - 1);
    }

    static Vector2 Above(Node node, float height) => node.Position.AsVector2() + new Vector2(0, height);

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 12)
            .Until(() => Controller(play).IsFree, 6);
    }

    static FrogActivityController Controller(Play play) => play.Find("Activity").Require<FrogActivityController>();

    static string? Animation(Play play) => Controller(play).skeAnim.Animation;
}
