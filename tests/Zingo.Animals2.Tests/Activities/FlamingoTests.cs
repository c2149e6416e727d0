using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class FlamingoTests
{
    const string Scene = "FennimoAnimal2_Activity_Flamingo";

    [Fact]
    public void A_child_goes_from_the_island_to_the_flamingo_sends_it_wading_into_the_pond_flying_back_to_the_bank_feeds_it_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Flamingo")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var flamingo = Controller(play);
        play.Tap("Flamingo/Figure").Until(() => Animation(play) is "Flam_Tap_1" or "Flam_Tap_2", 4).Until(() => !flamingo.IsBusy, 6);

        // Into the river at a jump point, then a tap in the water there says hello with a water trick.
        play.Tap(new Vector2(-300, 0)).Until(() => flamingo.InWater, 8).Until(() => !flamingo.IsBusy && !flamingo.movement.IsMoving, 8);
        Assert.Equal("Flam_Idle_Water", Animation(play));
        Assert.True(flamingo.waterCover!.Node.IsActive);
        play.Tap("Flamingo/Figure").Until(() => Animation(play) is "Flam_Tap_3" or "Flam_Tap_4", 4).Until(() => !flamingo.IsBusy, 6);

        // Through the gate into the pond, where the pond's own water covers its legs.
        var pond = flamingo.specialWater.Center;
        play.Tap(pond).Until(() => flamingo.InPond, 10).Until(() => !flamingo.movement.IsMoving, 8);
        Assert.True(flamingo.waterCoverMini!.Node.IsActive);
        Assert.False(flamingo.waterCover.Node.IsActive);

        // From the pond a tap on the bank flies it there, and it lands.
        play.Tap(new Vector2(200, RiverActivityScene.HighLine + 40)).Until(() => flamingo.IsFlying, 2)
            .Until(() => !flamingo.IsFlying, 10);
        Assert.False(flamingo.InWater);
        Assert.Equal("Flam_Idle", Animation(play));

        Feed(play, 0, "Flam_Eat");
        Feed(play, 2, "Flam_Eat_Scare");

        // Up onto the branch over the river; a tap there only holds it still, and a tap on the bank flies it down again.
        play.Tap("Branch/Picture").Until(() => flamingo.IsOnBranch, 10);
        Assert.Equal(play.Find("Perch").Position.AsVector2(), flamingo.movement.Node.Position.AsVector2());
        play.Tap("Flamingo/Figure").Wait(0.5f);
        Assert.True(flamingo.IsOnBranch && !flamingo.IsBusy);
        play.Tap(new Vector2(-200, RiverActivityScene.HighLine + 40)).Until(() => flamingo.IsFlying, 2).Until(() => !flamingo.IsFlying, 10);
        Assert.False(flamingo.IsOnBranch);

        // Food chosen while it wades: out of the river first, then to the bowl.
        play.Tap(new Vector2(0, 0)).Until(() => flamingo.InWater, 8).Until(() => !flamingo.IsBusy && !flamingo.movement.IsMoving, 8);
        Feed(play, 1, "Flam_Eat");
        Assert.False(flamingo.InWater);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 12)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Flam_Idle", Animation(play));
    }

    static FlamingoActivityController Controller(Play play) => play.Find("Activity").Require<FlamingoActivityController>();

    static string? Animation(Play play) => Controller(play).skeAnim.Animation;
}
