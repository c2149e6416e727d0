using Zingo.Testing;
using static Zingo.Animals2.AlligatorActivityController;

namespace Zingo.Animals2.Tests;

public class AlligatorTests
{
    const string Scene = "FennimoAnimal2_Activity_Alligator";

    [Fact]
    public void The_alligator_has_every_animation_of_its_river_in_order_and_its_meals_last_over_two_seconds()
    {
        using var play = Play.Start(stage => stage.Add("Alligator").Rig(AlligatorRigs.Alligator, "Alligator_Idle", height: 300)).UntilReady();
        var rig = play.Find("Alligator").Require<RigView>().Rig!;
        Assert.Equal(Enum.GetNames<NameAnimCollection.Alligator.ALLIGATOR_ANIMS>(), rig.AnimationNames);
        // A meal shorter than that would leave the alligator locked for the whole guard.
        Assert.True(rig.DurationOf("Alligator_Eat") > EatSeconds);
        Assert.True(rig.DurationOf("Alligator_Eat_Scare") > EatSeconds);
    }

    [Fact]
    public void A_child_goes_from_the_island_to_the_alligator_plays_with_every_thing_and_visitor_of_its_river_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Alligator")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var alligator = Controller(play);
        Assert.Equal(Spot.Land, alligator.Where);

        // On land: the tap on it, the meat and the stone.
        play.Tap(Above(alligator.movement.Node, 80)).Until(() => Animation(play) is "Alligator_Tap_1" or "Alligator_Tap_2", 4).Until(Free(play), 8);
        play.Tap(AlligatorScene.MeatName).Until(() => Animation(play) == "Alligator_CucThit", 10).Until(Free(play), 8);
        Assert.Equal(AlligatorRigs.MeatBites, alligator.skeAnimMeat!.Animation);
        play.Tap(AlligatorScene.StoneName).Until(() => Animation(play) == "Alligator_CaoCao", 10).Until(Free(play), 8);
        Assert.Equal(AlligatorRigs.StoneRoll, alligator.skeAnimStone!.Animation);

        // The flowers call the traveller; the alligator snaps at him, and he runs off.
        var traveller = alligator.botTravel!;
        play.Tap(AlligatorScene.FlowersName).Until(() => traveller.activity.isReady, 20);
        play.Tap(AlligatorScene.TravellerName).Until(() => Animation(play) == "Alligator_Bot_Travel", 10)
            .Until(() => traveller.skeAnim.skeAnimation.Animation == "Bot_Scare_Run", 4).Until(Free(play), 8);

        // Into the water and to the island, where the food chosen is eaten after a jump back in.
        play.Tap(new Vector2(50, -200)).Until(() => alligator.Where == Spot.Water && !alligator.movement.IsMoving && !alligator.IsBusy, 12);
        play.Tap(AlligatorScene.IslandName).Until(() => alligator.Where == Spot.Island && !alligator.IsBusy, 12);
        Feed(play, 0, "Alligator_Eat");
        Assert.Equal(Spot.Water, alligator.Where);
        Feed(play, 2, "Alligator_Eat_Scare");

        // The log: bitten in two, gone, and back a while later.
        var log = alligator.activityTree!;
        play.Tap(AlligatorScene.LogName).Until(() => Animation(play) == "Alligator_KhucGo", 12).Until(() => !log.Node.IsActive, 2).Until(Free(play), 8);
        play.Until(() => log.Node.IsActive && log.isReady, alligator.timeSpawnTree + 2);

        // The tree calls the fisherman; the alligator swims up under him and lunges, and he runs.
        var fisherman = alligator.botFishman!;
        play.Until(() => !fisherman.activity.isReady && fisherman.enableUpdate, 30).Tap(AlligatorScene.TreeName)
            .Until(() => fisherman.activity.isReady, 20);
        play.Tap(AlligatorScene.FishermanName).Until(() => Animation(play) == "Alligator_Bot_Fishing", 12)
            .Until(() => fisherman.skeAnim.skeAnimation.Animation == "Bot_Fishing_4_Run", 4).Until(Free(play), 8);

        // The beach: it sunbathes and sleeps; a tap on the water wakes it, and it swims there.
        play.Tap(AlligatorScene.BeachName).Until(() => alligator.runningSleeping && Animation(play) == "Alligator_TangDa_Loop", 15);
        Assert.False(alligator.sunGlass!.IsActive);
        play.Tap(new Vector2(600, -200)).Until(() => alligator.Where == Spot.Water && !alligator.movement.IsMoving && !alligator.IsBusy, 12);
        Assert.True(alligator.sunGlass!.IsActive);

        // In the water a tap on it makes it snap or roll; then back onto land, where it is fed from the water.
        play.Tap(Above(alligator.movement.Node, 60)).Until(() => Animation(play) is "Alligator_Tap_3" or "Alligator_Tap_4", 4).Until(Free(play), 8);
        play.Tap(new Vector2(-450, RiverActivityScene.HighLine + 60)).Until(() => alligator.Where == Spot.Land && !alligator.movement.IsMoving, 12);
        Feed(play, 1, "Alligator_Eat");

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void From_the_right_landing_point_a_tap_on_land_brings_it_out_and_the_flowers_call_the_traveller_while_it_is_busy()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var alligator = Controller(play);
        // Down to the take-off stretch below its line, from where it jumps straight onto the right landing point.
        play.Tap(new Vector2(170, RiverActivityScene.HighEdge + 10)).Until(() => !alligator.movement.IsMoving, 8);
        play.Tap(alligator.waterPosition2.Position.AsVector2()).Until(() => alligator.Where == Spot.Water, 6);
        Assert.Equal(alligator.waterPosition2.Position.AsVector2(), alligator.movement.Node.Position.AsVector2());
        play.Until(() => !alligator.movement.IsMoving && !alligator.IsBusy, 8);
        Assert.Equal(alligator.waterPosition2.Position.AsVector2(), alligator.movement.Node.Position.AsVector2());

        // Exactly there it still counts as right of the point, and comes out at the right take-off point.
        play.Tap(new Vector2(-500, RiverActivityScene.HighLine + 100)).Until(() => alligator.Where == Spot.Land, 8);
        play.Until(() => !alligator.movement.IsMoving, 8);

        // A tap on the flowers while the alligator eats its meat still calls the traveller.
        var traveller = alligator.botTravel!;
        play.Tap(AlligatorScene.MeatName).Until(() => Animation(play) == "Alligator_CucThit", 10).Tap(AlligatorScene.FlowersName);
        Assert.True(alligator.IsBusy);
        play.Until(() => traveller.activity.isReady, 8);
    }

    static Func<bool> Free(Play play) => () => !Controller(play).IsBusy;

    static Vector2 Above(Node node, float by) => node.Position.AsVector2() + new Vector2(0, by);

    static void Feed(Play play, int choice, string animation)
    {
        play.Until(Free(play), 8).Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}")
            .Until(() => Animation(play) == animation, 16).Until(Free(play), 8);
    }

    static AlligatorActivityController Controller(Play play) => play.Find("Activity").Require<AlligatorActivityController>();

    static string? Animation(Play play) => Controller(play).skeAnim.Animation;
}
