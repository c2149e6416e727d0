using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class HippoTests
{
    const string Scene = "FennimoAnimal2_Activity_Hippo";

    [Fact]
    public void A_child_goes_from_the_island_to_the_hippo_plays_with_every_thing_and_visitor_of_its_river_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Hippo")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var hippo = Controller(play);
        Assert.Equal(RiverPlace.LowBank, hippo.Place);

        // The log: the hippo dives under it and lifts it, and the travelling bot crosses the river over it.
        // Its ripples are short laps at the log's waterline, not a strip stretched along the trunk; they go while it is held.
        var traveller = hippo.botTravel!;
        Assert.All(hippo.waterCoverTree, ripple => Assert.True(ripple.Bounds.Width < 200 && ripple.Bounds.Height < 100, $"{ripple.Bounds}"));
        play.Tap(HippoScene.LogName).Until(() => hippo.isHoldingTree, 10).Wait(0.5f);
        Assert.All(hippo.waterCoverTree, ripple => Assert.Equal(0, ripple.Alpha, 0.01f));
        play.Until(() => traveller.spineAnim.skeAnimation.Animation == "Bot_Fun_Final", 20).Until(() => !hippo.IsBusy, 4);
        Assert.False(hippo.isHoldingTree);
        play.Wait(0.5f);
        Assert.All(hippo.waterCoverTree, ripple => Assert.Equal(1, ripple.Alpha, 0.01f));
        Assert.True(traveller.movement.Node.Position.Y > RiverActivityScene.HighEdge);

        // On the low bank it eats a food it likes and refuses the third.
        Feed(play, 0, "Hippo_Eat");
        Feed(play, 2, "Hippo_Eat_Scare");
        play.Tap(Above(hippo.movement.Node, 80)).Until(() => Animation(play) is "Hippo_Tap1" or "Hippo_Tap2", 4).Until(() => !hippo.IsBusy, 8);

        // The watermelon, eaten by the double.
        play.Tap(HippoScene.MelonName).Until(() => hippo.subHippo.IsOnStage, 8).Until(() => !hippo.IsBusy, 8);
        Assert.False(hippo.subHippo.IsOnStage);

        // Over the water to the high bank: the seesaw throws the bot who sits on it.
        var flyer = hippo.botFly!;
        play.Until(() => flyer.activity.isReady, 30).Tap(HippoScene.SeesawName).Until(() => Animation(play) == "Hippo_BapBenh", 12)
            .Until(() => flyer.spineAnim.skeAnimation.Animation == "Bot_Fly", 2)
            .Until(() => flyer.spineAnim.skeAnimation.Animation is "Bot_Fly_Up_Earth" or "Bot_Fly_Up_Water", 4).Until(() => !hippo.IsBusy, 6);
        Assert.Equal(RiverPlace.HighBank, hippo.Place);

        // The ball, played by the double; then the mud, where it sleeps until a tap wakes it.
        play.Tap(HippoScene.BallName).Until(() => hippo.subHippo.IsOnStage, 8).Until(() => !hippo.IsBusy, 8);
        play.Tap(HippoScene.Mud).Until(() => Animation(play) == "Hippo_Sleep_Loop", 10);
        play.Tap(Above(hippo.movement.Node, 60)).Until(() => Animation(play) == "Hippo_Sleep_Up", 2).Until(() => !hippo.IsBusy, 6);

        // Fed on the far bank: from the high bank it swims across and eats on the low bank.
        Feed(play, 1, "Hippo_Eat");
        Assert.Equal(RiverPlace.LowBank, hippo.Place);

        // In the water, a tap makes it splash.
        play.Tap(new Vector2(600, -60)).Until(() => hippo.InWater && !hippo.IsBusy && !hippo.movement.IsMoving, 10)
            .Tap(Above(hippo.movement.Node, 60)).Until(() => Animation(play) == "Hippo_Tap_3_Water", 4).Until(() => !hippo.IsBusy, 6);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_tap_while_the_hippo_sets_off_for_a_jump_does_not_drop_the_jump()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var hippo = Controller(play);
        play.Tap(HippoScene.BallName).Wait(0.1f);
        Assert.True(hippo.IsBusy);
        play.Tap(new Vector2(300, RiverActivityScene.LowLine - 100)).Until(() => hippo.subHippo.IsOnStage, 12);
    }

    [Fact]
    public void From_above_the_high_exit_line_it_jumps_out_at_once_and_onto_the_low_bank_its_cover_goes_only_as_it_lands()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var hippo = Controller(play);
        var above = new Vector3(600, hippo.waterPosition1.Position.Y + 20, 0);
        play.Tap(new Vector2(600, -60)).Until(() => hippo.InWater && !hippo.IsBusy, 12);
        hippo.movement.Node.Position = above;
        hippo.JumpOutWaterUp(null);
        Assert.True(hippo.IsBusy);
        Assert.Equal("Hippo_Jump", Animation(play));
        play.Until(() => !hippo.IsBusy, 4);
        Assert.Equal(RiverPlace.HighBank, hippo.Place);
        Assert.Equal(600, hippo.movement.Node.Position.X);

        play.Tap(new Vector2(600, -60)).Until(() => hippo.InWater && !hippo.IsBusy && !hippo.movement.IsMoving, 12);
        var cover = hippo.waterCover!.Node;
        hippo.JumpOutWaterDown(null);
        play.Until(() => hippo.IsBusy, 4).Wait(hippo.jumpTime * 0.6f);
        Assert.True(cover.IsActive);
        play.Until(() => !hippo.IsBusy, 4);
        Assert.False(cover.IsActive);
        Assert.Equal(RiverPlace.LowBank, hippo.Place);
    }

    /// <summary>
    /// Wherever the hippo swims, its waterline, where its cover rides, stays on the river below the high bank: when it jumps
    /// in from the high bank, and when a tap sends it to the top of the water.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Its_waterline_stays_on_the_river_when_it_jumps_in_from_the_high_bank_and_swims_to_the_top_of_the_water(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        var hippo = Controller(play);
        var cover = hippo.waterCover!;
        var top = RiverActivityScene.HighExit;
        play.Tap(HippoScene.Mud).Until(() => hippo.runningSleeping && !hippo.IsBusy, 15);
        Assert.Equal(RiverPlace.HighBank, hippo.Place);

        play.Tap(new Vector2(600, hippo.water_1.Top - 5)).Until(() => hippo.InWater, 10).Wait(0.5f);
        Assert.True(cover.Node.IsActive);
        Assert.True(play.Read(() => cover.Node.Position.Y) <= top, $"{ratio}: landed in the water, its waterline {cover.Node.Position.Y} stands on the bank above {top}");
        play.Until(() => !hippo.IsBusy && !hippo.movement.IsMoving, 10).Wait(0.5f);
        Assert.True(hippo.InWater);
        Assert.True(play.Read(() => cover.Node.Position.Y) <= top, $"{ratio}: at the top of the water, its waterline {cover.Node.Position.Y} stands on the bank above {top}");
    }

    /// <summary>The hippo asleep in its mud lies clear of the corner buttons, so that a tap on its head wakes it and stays.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Asleep_in_its_mud_it_lies_clear_of_the_corner_buttons_and_a_tap_on_its_head_wakes_it(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        var hippo = Controller(play);
        play.Tap(HippoScene.Mud).Until(() => Animation(play) == "Hippo_Sleep_Loop", 20).Wait(0.5f);
        var figure = play.Find(HippoScene.HippoName).Find("Figure")!.Require<Visual>();
        var faults = RoomLayout.UnderButtons(play, [("the sleeping hippo", play.Read(() => RoomLayout.OnScreen(figure.Bounds))),
            ("its mud", play.Read(() => RoomLayout.OnScreen(play.Find(HippoScene.Mud).Find("Picture")!.Require<Visual>().Bounds)))]);
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Its head lies to the right of its middle, facing right, and up.
        play.Tap(Above(hippo.movement.Node, 170) + new Vector2(130, 0)).Until(() => Animation(play) == "Hippo_Sleep_Up", 2).Wait(1);
        Assert.Equal(Scene, play.Scene);
    }

    [Fact]
    public void The_bot_leans_onto_the_tilted_seesaw_seat_and_flies_off_it_upright()
    {
        using var play = Play.Start(Scene).UntilReady();
        var flyer = Controller(play).botFly!;
        play.Until(() => flyer.activity.isReady, 30);
        Assert.Equal(HippoRigs.SeesawRestAngle, flyer.movement.Node.LocalAngle, 3f);
        flyer.Fly();
        play.Until(() => flyer.spineAnim.skeAnimation.Animation is "Bot_Fly_Up_Earth" or "Bot_Fly_Up_Water", 4);
        Assert.Equal(0, flyer.movement.Node.LocalAngle, 0.01f);
    }

    [Fact]
    public void Renderers_sort_by_their_height_the_highest_first()
    {
        using var play = Play.Start(stage =>
        {
            foreach (var (name, y) in new[] { ("Low", -100f), ("High", 300f), ("Middle", 50f) })
                stage.Add(name).At(0, y).Sprite(Sprite.Box(4, 4));
        }).UntilReady();
        List<Visual> renderers = [.. new[] { "Low", "High", "Middle" }.Select(name => play.Find(name).Require<SpriteView>())];
        Assert.Equal(["High", "Middle", "Low"], DepthOrder.SortList(renderers).Select(visual => visual.Node.Name));
    }

    static Vector2 Above(Node node, float by) => node.Position.AsVector2() + new Vector2(0, by);

    static void Feed(Play play, int choice, string animation)
    {
        play.Until(() => !Controller(play).IsBusy, 8).Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}")
            .Until(() => Animation(play) == animation, 16).Until(() => !Controller(play).IsBusy, 8);
    }

    static HippoActivityController Controller(Play play) => play.Find("Activity").Require<HippoActivityController>();

    static string? Animation(Play play) => Controller(play).skeAnim.Animation;
}
