using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class HorseTests
{
    const string Scene = "FennimoAnimal2_Activity_Horse";

    [Fact]
    public void A_child_goes_from_the_island_to_the_horse_feeds_it_plays_with_the_farm_and_goes_back_to_the_planets()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Horse")
            .UntilScene(Scene).UntilReady().Wait(0.5f);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Horse_Eat");
        Feed(play, 2, "Horse_Eat_Scare");

        play.Tap("Carrot Cart").Until(() => Animation(play) == "Horse_Eat_Carrot", 8).Until(() => !Busy(play), 6);
        Assert.All(play.Find("Activity").Require<AnimalActivity>().carrots, carrot => Assert.False(carrot.Node.IsActive));

        var tuft = play.Find("Grass");
        play.Tap(tuft).Until(() => Animation(play) == "Horse_Eat_Grass", 8).Until(() => !Busy(play), 6);
        Assert.False(tuft.IsActive);

        play.Tap("Horse").Wait(0.1f);
        Assert.Equal("Horse_Tap_1", Animation(play));
        play.Until(() => !Busy(play), 6);

        play.Tap("Sun").Until(() => Animation(play) == "Horse_Sleep_Loop", 10);
        play.Tap("moon").Until(() => Animation(play) == "Horse_Idle", 10);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_tap_on_the_field_walks_the_horse_there_and_a_sleeping_horse_wakes_before_it_goes()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var horse = play.Find("Horse");

        play.Tap(new Vector2(-400, -300)).Wait(0.2f);
        Assert.Equal("Horse_Run", Animation(play));
        play.Until(() => Animation(play) == "Horse_Idle", 6);
        Assert.InRange(horse.Position.X, -410, -390);

        play.Tap("Sun").Until(() => Animation(play) == "Horse_Sleep_Loop", 10);
        play.Tap(new Vector2(500, -400)).Wait(0.1f);
        Assert.Equal("Horse_Sleep_Up", Animation(play));
        play.Until(() => Animation(play) is "Horse_Walk" or "Horse_Run", 4);
    }

    [Fact]
    public void A_game_still_to_come_says_so_over_the_farm_which_waits_until_the_message_is_put_away()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        play.Tap("MinigameBtn").Wait(0.5f);
        Assert.Equal(Scene, play.Scene);
        Assert.Equal(AnimalActivity.ComingSoon, play.Get<UIDialogNotification>().Message);
        Assert.True(play.Find("Canvas/" + FarmActivityScene.DialogName).IsActiveInScene);
        play.Tap(new Vector2(-400, -300)).Wait(0.3f);
        Assert.Equal("Horse_Idle", Animation(play));

        play.Tap("OkBtn").UntilSound("Pop").Wait(0.2f);
        Assert.False(play.Has("Canvas/" + FarmActivityScene.DialogName));
        play.Tap(new Vector2(-400, -300)).Wait(0.3f);
        Assert.Equal("Horse_Run", Animation(play));
    }

    [Fact]
    public void Fast_taps_on_back_leave_once_for_the_planets_and_home_then_back_only_for_the_island()
    {
        using (var play = Play.Start(Scene).UntilReady().Wait(0.5f))
        {
            play.Tap(FarmActivityScene.BackButtonName).Tap(FarmActivityScene.BackButtonName).Tap(FarmActivityScene.BackButtonName)
                .UntilScene(GlobalDefine.ANIMAL_2_MENU).Wait(1);
            Assert.Equal(GlobalDefine.ANIMAL_2_MENU, play.Scene);
        }
        using (var play = Play.Start(Scene).UntilReady().Wait(0.5f))
        {
            play.Tap(KitButtons.HomeButtonName).Tap(FarmActivityScene.BackButtonName)
                .UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU).Wait(1);
            Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, play.Scene);
        }
    }

    [Fact]
    public void The_rider_jumps_on_and_rides_until_a_tap_on_the_horse_throws_him_off_and_he_walks_away()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var horse = play.Find("Activity").Require<HorseController>();
        play.Do(horse.StartRiderVisit).Until(() => horse.IsRidden, 6).Wait(1.5f);
        Assert.True(horse.IsBusy);

        // Food is not served to a horse with a rider on its back.
        play.Tap("Bowl").Wait(0.6f);
        Assert.False(play.Find("Bowl").Require<GP_Food_Controll>().IsOpen);

        play.Tap("Horse").Wait(0.1f);
        Assert.False(horse.IsRidden, string.Join("\n", play.LogLines));
        Assert.Equal("Horse_Bot_Tap", play.Find("Horse/Figure").Require<RigView>().Animation);
        play.Wait(1.5f);
        Assert.True(Vector2.Distance(play.Find("Rider").Position.AsVector2(), play.Find("Horse").Position.AsVector2()) > 250);
        play.UntilGone("Rider", 8).Until(() => !horse.IsBusy, 4);
    }

    [Fact]
    public void A_sleeping_horse_wakes_before_it_goes_to_its_food_and_then_eats_it()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        play.Tap("Sun").Until(() => Animation(play) == "Horse_Sleep_Loop", 10);

        play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Food 1").Wait(0.1f);
        Assert.Equal("Horse_Sleep_Up", Animation(play));
        play.Until(() => Animation(play) == "Horse_Eat", 8).Until(() => !Busy(play), 6);
        Assert.Equal(ANIMAL_STATUS.WAKEUP, play.Find("Activity").Require<AnimalActivity>().status);
    }

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Busy(play), 6);
        Assert.Equal("Horse_Idle", Animation(play));
    }

    static string? Animation(Play play) => play.Find("Horse/Figure").Require<RigView>().Animation;

    static bool Busy(Play play) => play.Find("Activity").Require<AnimalActivity>().IsBusy;
}
