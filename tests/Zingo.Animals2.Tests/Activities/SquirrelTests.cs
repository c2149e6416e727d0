/*
 * Plays the squirrel's forest through taps and checks what the controller, the figures and the
 * things in the scene show afterwards. One long test comes in by way of the island, the intro and
 * the menu, and the other two start in the scene itself. A step taps a thing and then waits on a
 * condition with a time limit, so the checks after it read the state at that very moment. The
 * steps share one running scene, and a new tap mostly waits until the controller is no longer
 * busy. The helpers at the end look their nodes up afresh when called, which lets the waiting
 * conditions see the current animation.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class SquirrelTests
{
    const string Scene = "FennimoAnimal2_Activity_Squirrel";

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_goes_from_the_island_to_the_squirrel_feeds_it_plays_with_everything_in_its_forest_and_goes_back()
    {
        // Clearing the flag does not skip the intro scene: the route still passes through it and
        // leaves by its Skip button.
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Squirrel")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var squirrel = Controller(play);

        // Choice 0 is a food it eats and choice 2 one that scares it. Both leave the squirrel idle
        // at the LOW level, where the log step begins.
        Feed(play, 0, "Squirrel_Eat");
        Feed(play, 2, "Squirrel_Eat_Scare");

        // Into the log; the head peeks out of a hole, and a tap on it brings the squirrel leaping out.
        play.Tap("Log/Picture").Until(() => squirrel.activitySquirrelHead.isReady, 8);
        // A figure that is out of play is parked far below the scene, so the height -2000 tells
        // absent from present. Here the squirrel is gone because only its head is showing.
        Assert.True(play.Find("Squirrel").Position.Y < -2000);
        play.Tap("Squirrel Head").Until(() => !squirrel.IsBusy, 3);
        Assert.False(squirrel.IsSquirrelHeadActive);
        Assert.True(play.Find("Squirrel").Position.Y > -2000);

        // Onto the swing: the double swings on the seat and lands where the squirrel comes back.
        play.Tap("Swing").Until(() => Double(play).Animation == "Squirrel_XichDu" && Double(play).Node.Position.Y > -2000, 6);
        // The seat is read while the double is still swinging. The squirrel must then come back at
        // exactly this point plus SwingLanding.
        var seat = play.Find("PlayPosition").Position;
        play.Until(() => !squirrel.IsBusy, 10);
        Assert.Equal(seat.AsVector2() + SquirrelController.SwingLanding, play.Find("Squirrel").Position.AsVector2());
        Assert.True(Double(play).Node.Position.Y < -2000);

        // The mushrooms: the squirrel drums while the bot dances.
        play.Tap("Mushrooms").Until(() => Double(play).Animation == "Squirrel_DanhTrong" && Double(play).Node.Position.Y > -2000, 8);
        Assert.Equal("Squirrel_Bot_Dance", play.Find("Dancer").Require<RigView>().Animation);
        // No hedgehog may set out during the dance, and the pause has to be lifted once the
        // squirrel is free again.
        Assert.True(squirrel.botJungle.pauseSpawn);
        play.Until(() => !squirrel.IsBusy, 10);
        Assert.False(squirrel.botJungle.pauseSpawn);

        // Up on the high branch, across to the low one, and down to the hollow at the tree's foot.
        play.Tap("Branch High/Picture").Until(() => squirrel.Level == HEIGHT_LEVEL.HIGH && !squirrel.IsBusy, 8);
        // From the high branch the low one is refused: the squirrel plays Squirrel_Jump_No and is
        // still HIGH afterwards. The refusal must be awaited first, because the second condition
        // already holds before the tap.
        play.Tap("Branch Low/Picture").Until(() => Animation(play) == "Squirrel_Jump_No", 2)
            .Until(() => squirrel.Level == HEIGHT_LEVEL.HIGH && !squirrel.IsBusy, 4);
        play.Tap("Hollow").Until(() => Animation(play) == "Squirrel_HocCay", 6);
        // The level is already LOW when the work at the hollow begins, so the climb down comes
        // before it.
        Assert.Equal(HEIGHT_LEVEL.LOW, squirrel.Level);
        play.Until(() => !squirrel.IsBusy, 8);

        // A chestnut that has dropped is carried to the tree and thrown into its hollow.
        var manager = play.Find("Chestnuts").Require<ChestnutManager>();
        play.Until(() => manager.items.Any(nut => nut.Node.IsActiveInScene && nut.isReady), 20);
        // First throws when nothing matches, so the wait above uses the same condition to make
        // sure that a nut is there.
        var chestnut = manager.items.First(nut => nut.Node.IsActiveInScene && nut.isReady);
        play.Tap(chestnut.Node.Path + "/Picture").Until(() => Animation(play) == "Squirrel_HatDe_Jump", 6)
            .Until(() => !chestnut.Node.IsActive, 8).Until(() => !squirrel.IsBusy, 4);

        // The hedgehog comes by; tapped, it waits for the squirrel and takes its present.
        var visitor = squirrel.botJungle;
        // Being ready is not enough: the hedgehog must also have come in past X -800 before he is
        // tapped.
        play.Until(() => visitor.activity.isReady && play.Find("Visitor").Position.X > -800, 30);
        play.Tap("Visitor/Figure").Until(() => visitor.isBotReceiveGift, 8).Until(() => !squirrel.IsBusy, 6);
        play.Until(() => !visitor.isBotOnScreen, 20);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void The_bowl_opened_from_a_branch_leaves_the_way_down_under_that_branch()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var squirrel = Controller(play);
        play.Tap("Branch High/Picture").Until(() => squirrel.Level == HEIGHT_LEVEL.HIGH && !squirrel.IsBusy, 8);
        // Two taps on the bowl with no food chosen. This must not disturb where the squirrel
        // climbs down.
        play.Tap("Bowl").Wait(0.6f).Tap("Bowl").Wait(0.3f);
        play.Tap("Hollow").Until(() => squirrel.Level == HEIGHT_LEVEL.LOW, 3);
        // The place is compared as soon as the level turns LOW, before the squirrel goes on to the
        // hollow. A later reading would no longer show which branch it came down from.
        Assert.Equal(play.Find("Branch High Shadow").Position.AsVector2(), play.Find("Squirrel").Position.AsVector2());
        play.Until(() => Animation(play) == "Squirrel_HocCay", 6);
    }

    [Fact]
    public void A_chestnut_that_drops_again_after_its_throw_shows_its_shadow_and_no_more_than_two_lie_out()
    {
        using var play = Play.Start(Scene).UntilReady();
        var squirrel = Controller(play);
        var manager = play.Find("Chestnuts").Require<ChestnutManager>();
        // The hedgehog stays away, so that nothing stands in front of the chestnuts.
        play.Do(() => squirrel.botJungle.runTime.SetCountDown(1000)).Wait(manager.spawnTime * 3 + 1);
        Assert.Equal(ChestnutManager.MaxOut, manager.CountActive());
        var chestnut = manager.items[0];
        // The nut has to be lying out before this tap, or the wait for it to vanish would end at
        // once. One more spawn time is then allowed for the same item to drop again.
        play.Tap(chestnut.Node.Path + "/Picture").Until(() => !chestnut.Node.IsActive, 12).Until(() => chestnut.Node.IsActive, manager.spawnTime + 1)
            .Wait(ChestnutManager.FadeSeconds + 0.1f);
        Assert.True(chestnut.shadow!.IsActiveInScene);
        Assert.True(chestnut.shadow.Require<SpriteView>().Color.A > 0.1f);
        // The shadow is drawn five steps below the order that belongs to the nut's own spot.
        Assert.Equal(squirrel.FindSortingLayer(chestnut.Node.Position) - 5, chestnut.shadow.Require<SpriteView>().Order);
        Assert.True(chestnut.isReady);
    }

    [Fact]
    public void The_hedgehog_given_its_present_on_the_way_in_walks_the_rest_and_out_past_the_chestnuts_and_waits_out_the_dance()
    {
        using var play = Play.Start(Scene).UntilReady();
        var squirrel = Controller(play);
        var visitor = squirrel.botJungle;
        var figure = play.Find("Visitor/Figure").Require<RigView>();

        // A visit that falls due during the dance waits for its end.
        play.Do(() => visitor.runTime.SetCountDown(1)).Tap("Mushrooms").Wait(2);
        Assert.True(visitor.pauseSpawn);
        Assert.False(visitor.isBotOnScreen);
        play.Until(() => !squirrel.IsBusy, 12).Until(() => visitor.isBotOnScreen, 1.5f);

        play.Until(() => play.Find("Visitor").Position.X > -800, 8);
        // He is tapped as soon as he passes -800, still on his way in. While he waits for the
        // squirrel he is not ready for another tap.
        play.Tap("Visitor/Figure").Until(() => figure.Animation == "Bot_Jungle_Wait", 1);
        Assert.False(visitor.activity.isReady);
        play.Until(() => visitor.isBotReceiveGift, 8).Until(() => figure.Animation == "Bot_Jungle_Tap_Run", 5)
            .Until(() => !visitor.isBotOnScreen, 20);
        Assert.False(visitor.isBotGetItem);
        // The countdown is read right after he leaves the screen, so it must stand at the full
        // delay again, give or take 0.1.
        Assert.Equal(visitor.delaySpawnTime, visitor.runTime.GetExistTime(), 0.1f);
    }

    static void Feed(Play play, int choice, string animation)
    {
        // Choices count from 0 and the foods on the panel from 1, so choice 2 taps "Food 3". The
        // short wait lets the panel come up first.
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 8);
        Assert.Equal("Squirrel_Idle", Animation(play));
        Assert.Equal(HEIGHT_LEVEL.LOW, Controller(play).Level);
    }

    static SquirrelController Controller(Play play) => play.Find("Activity").Require<SquirrelController>();

    static RigView Double(Play play) => play.Find("Squirrel Double").Require<RigView>();

    static string? Animation(Play play) => play.Find("Squirrel/Figure").Require<RigView>().Animation;
}
