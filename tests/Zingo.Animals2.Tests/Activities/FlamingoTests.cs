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
        play.Tap(ClearWater(flamingo, new(-300, 0))).Until(() => flamingo.InWater, 8).Until(() => !flamingo.IsBusy && !flamingo.movement.IsMoving, 8);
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
        // A raft or a log that drifts past in front of the tree takes a tap meant for it: a child waits for it to go by.
        var tree = play.Find("Branch/Picture").Require<SpriteView>().Bounds.Center;
        play.Until(() => Drifting(flamingo).All(thing => Vector2.Distance(thing, tree) > 420), 30);
        play.Tap("Branch/Picture").Until(() => flamingo.IsOnBranch, 10);
        Assert.Equal(play.Find("Perch").Position.AsVector2(), flamingo.movement.Node.Position.AsVector2());
        play.Tap("Flamingo/Figure").Wait(0.5f);
        Assert.True(flamingo.IsOnBranch && !flamingo.IsBusy);
        play.Tap(new Vector2(180, RiverActivityScene.HighLine + 40)).Until(() => flamingo.IsFlying, 2).Until(() => !flamingo.IsFlying, 10);
        Assert.False(flamingo.IsOnBranch);

        // Food chosen while it wades: out of the river first, then to the bowl.
        play.Tap(ClearWater(flamingo, new(0, 0))).Until(() => flamingo.InWater, 8).Until(() => !flamingo.IsBusy && !flamingo.movement.IsMoving, 8);
        Feed(play, 1, "Flam_Eat");
        Assert.False(flamingo.InWater);

        // From the low bank where it ate, through the river to the high bank; food chosen there takes it back through the water.
        play.Tap(new Vector2(300, RiverActivityScene.HighLine + 40)).Until(() => flamingo.InWater, 10)
            .Until(() => !flamingo.InWater && !flamingo.OnLowBank, 12).Until(() => !flamingo.IsBusy && !flamingo.movement.IsMoving, 8);
        Feed(play, 0, "Flam_Eat");
        Assert.True(flamingo.OnLowBank);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void The_flamingo_bathes_until_a_tap_wakes_it_rides_a_drifting_log_and_jumps_off_and_dives_with_a_lily_pad()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var flamingo = Controller(play);

        // Into the bath; busy a while, then a tap on the bank climbs it out by its double and walks it there.
        play.Tap(play.Find(FlamingoScene.BathName).Position.AsVector2() + new Vector2(0, 80)).Until(() => flamingo.IsBathing, 8)
            .Until(() => Animation(play) == "Flam_TamHo_Loop", 8).Until(() => !flamingo.IsBusy, 4);
        Assert.Equal(RiverActivityScene.HighOrder - 4, flamingo.skeAnim.Order);
        play.Tap("Flamingo/Figure").Wait(0.5f);
        Assert.True(flamingo.IsBathing);
        play.Tap(new Vector2(250, RiverActivityScene.HighLine + 30)).Until(() => flamingo.subFlamingo!.IsOnStage, 2)
            .Until(() => !flamingo.subFlamingo!.IsOnStage, 6).Until(() => !flamingo.IsBathing && !flamingo.IsBusy && !flamingo.movement.IsMoving, 8);
        Assert.Equal("Flam_Idle", Animation(play));

        // A log that drifts by: it flies over and rides it, and a second tap on that log does nothing.
        var spawner = flamingo.spawner!;
        ItemRiver? log = null;
        play.Until(() => (log = spawner.logs.FirstOrDefault(l => l.Node.IsActiveInScene && l.Clickable && l.Node.Position.X < 500)) is not null, 60);
        play.Tap(log!).Until(() => flamingo.IsOnTree, 10);
        Assert.Same(flamingo.movement.Node, log!.activity.shadow);
        Assert.Equal("Flam_KhucCay_Wait", Animation(play));
        play.Wait(1);
        play.Tap(log).Wait(0.5f);
        Assert.True(flamingo.IsOnTree);

        // Tapped on the log it hops off past the edge it faces, flies back in and lands.
        play.Tap(flamingo.movement.Node.Position.AsVector2() + new Vector2(0, 150)).Until(() => Animation(play) == "Flam_KhucCay_Tap", 2).Until(() => !flamingo.IsOnTree && log.activity.shadow is null, 4)
            .Until(() => !flamingo.IsBusy && !flamingo.IsFlying, 15);
        Assert.Same(flamingo.Node, flamingo.movement.Node.Parent);

        // A lily pad: onto it, under the water with it, and up and away.
        ItemRiver? pad = null;
        play.Until(() => (pad = spawner.LilyPads.FirstOrDefault(l => l.Node.IsActiveInScene && l.Clickable && l.Node.Position.X < 600)) is not null, 90);
        play.Tap(pad!).Until(() => Animation(play) == "Flam_LaSen", 10);
        Assert.True(flamingo.mask!.IsActive);
        play.Until(() => flamingo.lilyCover!.Node.IsActive, 3).Until(() => Animation(play) == "Flam_LaSen_Fly", 4)
            .Until(() => !flamingo.IsBusy && !flamingo.IsFlying, 15);
        Assert.False(flamingo.mask.IsActive);
        Assert.False(pad!.Node.IsActiveInScene);
    }

    [Fact]
    public void The_photographer_comes_by_jeep_and_takes_a_picture_the_raft_bot_is_tipped_in_and_the_nest_egg_is_stolen_and_the_baby_chases_the_thief()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var flamingo = Controller(play);
        var bot = flamingo.botTravel!;

        // Bathing when the jeep comes: a tap on the photographer climbs it out, and the picture is still taken.
        play.Tap(play.Find(FlamingoScene.BathName).Position.AsVector2() + new Vector2(0, 80)).Until(() => flamingo.IsBathing, 8);
        play.Until(() => bot.activity.isReady, 30).Until(() => !flamingo.IsBusy, 6);
        play.Tap(bot).Until(() => !flamingo.IsBathing, 2).Until(() => Animation(play) == "Flam_Bot_Car", 15).Until(() => bot.Photos == 1, 4);
        Assert.True(play.Find(FlamingoScene.PhotoName).IsActive);
        play.Until(() => !flamingo.IsBusy, 8).Until(() => flamingo.enableTimerBot, 30);
        Assert.False(bot.activity.isReady);

        // The raft: the flamingo flies onto it, the bot falls in, swims up and paddles off fast.
        var raft = flamingo.botRaft!;
        play.Until(() => raft.clickable && raft.activityRaft.isReady && raft.Node.Position.X > -400 && raft.Node.Position.X < 300, 60);
        play.Tap(raft).Until(() => Animation(play) == "Flam_Bot_Be", 10);
        Assert.False(raft.activityRaft.isReady);
        play.Until(() => raft.spineAnim.skeAnimation.Animation == "Bot_Be_Final", 8).Until(() => !flamingo.IsBusy && !flamingo.IsFlying, 15);
        Assert.Equal(raft.fastSpeed, raft.movementRaft.p_speed);

        // The nest: an egg, the thief takes it, the flamingo cries, and the baby chases the crying thief away.
        play.Tap(play.Find(FlamingoScene.NestName).Position.AsVector2() + new Vector2(0, 60)).Until(() => Animation(play) == "Flam_Nest_DeTrung", 12)
            .Until(() => flamingo.egg!.IsActive, 6).Until(() => flamingo.botThief!.Node.IsActive, 4).Until(() => !flamingo.egg!.IsActive, 6)
            .Until(() => Animation(play) == "Flam_Nest_TromTrung_2", 8).Until(() => flamingo.babyFlamingo!.Node.IsActive, 8);
        Assert.Equal("Run_Cry", flamingo.botThiefRun!.Figure.Animation);
        Assert.Equal("Flam_Run_Bot", flamingo.babyFlamingo!.Figure.Animation);
        play.Until(() => !flamingo.babyFlamingo.Node.IsActive && !flamingo.botThiefRun.Node.IsActive, 20).Until(() => !flamingo.IsBusy, 4);
    }

    [Fact]
    public void Tapped_in_the_middle_of_a_flight_it_says_hello_in_the_air_and_then_comes_down()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var flamingo = Controller(play);
        play.Tap(flamingo.specialWater.Center).Until(() => flamingo.InPond, 12).Until(() => !flamingo.movement.IsMoving && !flamingo.IsBusy, 8);
        // From the pond to the far end of the bank, past the nest, a long flight; a slow finger catches it on the way.
        play.Tap(new Vector2(-850, RiverActivityScene.HighLine + 40)).Until(() => flamingo.IsFlying, 2).Wait(0.4f);
        play.Tap(flamingo.movement.Node.Position.AsVector2() + new Vector2(0, 60))
            .Until(() => Animation(play) is "Flam_Tap_1" or "Flam_Tap_2" or "Flam_Tap_3" or "Flam_Tap_4", 4);
        Assert.True(flamingo.IsFlying);
        Assert.False(flamingo.movement.IsMoving);
        // No longer on its way anywhere, it is set down where it is once it has said hello.
        play.Until(() => !flamingo.IsFlying && !flamingo.IsBusy, 15);
        Assert.Contains(Animation(play), new[] { "Flam_Idle", "Flam_Idle_Water" });
    }

    [Fact]
    public void The_nest_story_still_to_come_on_the_game_clock_ends_with_the_room()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var flamingo = Controller(play);
        play.Tap(play.Find(FlamingoScene.NestName).Position.AsVector2() + new Vector2(0, 60)).Until(() => flamingo.egg!.IsActive, 12)
            .Until(() => flamingo.botThief!.Node.IsActive, 4).Until(() => !flamingo.egg!.IsActive, 6)
            .Until(() => !flamingo.botThief!.Node.IsActive, 6);
        // The thief has leapt away; the crying run back and the baby's chase wait on the game's own clock, not on the room.
        var (run, baby) = (flamingo.botThiefRun!.Node, flamingo.babyFlamingo!.Node);
        Assert.False(run.IsActive || baby.IsActive);
        play.Do(() => flamingo.Node.Destroy()).Wait(3);
        Assert.True(run.IsAlive() && baby.IsAlive());
        Assert.False(run.IsActive || baby.IsActive);
    }

    [Fact]
    public void From_the_bath_or_a_log_a_tap_on_the_pond_first_climbs_it_out_or_takes_it_off_and_then_flies_it_in()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var flamingo = Controller(play);
        var pond = flamingo.specialWater.Center;
        play.Tap(play.Find(FlamingoScene.BathName).Position.AsVector2() + new Vector2(0, 80)).Until(() => flamingo.IsBathing, 8)
            .Until(() => !flamingo.IsBusy, 8);
        play.Tap(pond).Until(() => flamingo.subFlamingo!.IsOnStage, 2).Until(() => flamingo.InPond, 12);
        Assert.False(flamingo.IsBathing);

        ItemRiver? log = null;
        play.Until(() => (log = flamingo.spawner!.logs.FirstOrDefault(l => l.Node.IsActiveInScene && l.Clickable && l.Node.Position.X < 500)) is not null, 60);
        play.Tap(log!).Until(() => flamingo.IsOnTree, 10).Wait(0.5f);
        play.Tap(pond).Until(() => flamingo.InPond, 12);
        Assert.False(flamingo.IsOnTree);
        Assert.Null(log!.activity.shadow);
        Assert.Same(flamingo.Node, flamingo.movement.Node.Parent);
    }

    [Fact]
    public void Left_a_while_on_the_bank_it_dances_to_its_waltz_which_stops_when_it_is_tapped()
    {
        using var play = Play.Start(Scene).UntilReady();
        var flamingo = Controller(play);
        play.Until(() => Animation(play) == "Flam_Fun", 12).UntilSound(NameAnimCollection.Flamingo.SwanMusic, 2);
        play.Tap("Flamingo/Figure").Wait(0.2f);
        Assert.DoesNotContain(flamingo.skeAnim.Node.Require<AudioController>().m_audioSourceList, source => source.IsPlaying);
    }

    /// <summary>A point of open water near the one wanted, where no drifting log, lily pad or raft would take the tap.</summary>
    /// <summary>Where the logs, the lily pads and the raft float just now.</summary>
    static List<Vector2> Drifting(FlamingoActivityController flamingo) =>
        [.. flamingo.spawner!.logs.Concat(flamingo.spawner.LilyPads).Where(thing => thing.Node.IsActiveInScene)
            .Select(thing => thing.Node.Position.AsVector2()), flamingo.botRaft!.Node.Position.AsVector2()];

    static Vector2 ClearWater(FlamingoActivityController flamingo, Vector2 wanted)
    {
        var drifting = Drifting(flamingo);
        return new[] { 0f, 250, -250, 500, -500, 750, -750 }.Select(dx => wanted + new Vector2(dx, 0))
            .First(point => drifting.All(thing => Vector2.Distance(thing, point) > 320));
    }

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 30)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Flam_Idle", Animation(play));
    }

    static FlamingoActivityController Controller(Play play) => play.Find("Activity").Require<FlamingoActivityController>();

    static string? Animation(Play play) => Controller(play).skeAnim.Animation;
}
