using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class PigTests
{
    const string Scene = "FennimoAnimal2_Activity_Pig";

    [Fact]
    public void A_child_goes_from_the_island_to_the_pig_feeds_it_plays_every_prop_and_both_bots_and_leaves_by_its_exit()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Pig")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var pig = Controller(play);

        // The rider waits until the props have been played, so that he takes no turn of theirs.
        play.Do(() => pig.EnableBotRider = false);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Pig_Eat");
        Feed(play, 2, "Pig_Eat_Scare");

        // Tapped, the pig says its name and laughs or hops.
        play.Tap("Pig/Figure").UntilSound("Animal-Pig").Until(() => Animation(play) is "Pig_Tap_2" or "Pig_Tap_3", 4).Until(Free(pig), 6);

        // Into the mud: a splat, and the pig is free again while it still wallows.
        play.Tap("Mud Bath/Figure").Until(() => Animation(play) == "Pig_NhayBun", 8).UntilSound("Mud-Splat").Until(Free(pig), 4);

        // The seesaw bot comes by himself; the pig jumps on the other end and sends him flying into the mud.
        play.Until(() => pig.IsBotPlayingToy, 40).Tap("Seesaw/Figure").Until(() => Animation(play) == "Pig_BapBenh", 8)
            .UntilSound("Scream-scared-B", 3).Until(() => Bot(play) == "Bot_BB_Jump_Fail", 4)
            .Until(() => Bot(play) == "Bot_BB_Walk_Fail", 4).UntilSound("Tired-D-B", 3).Until(Free(pig), 8);

        // Through the haystack: the double burrows, and the pig comes out at the far side.
        play.Tap("Haystack/Figure").Until(() => Double(play) == "Pig_DongRom" && play.Find("Pig").Y < -5000, 10)
            .UntilSound("Grass-Short", 4).Until(Free(pig), 6);
        Assert.Equal(pig.HaystackSpot, play.Find("Pig").Position);
        Assert.True(play.Find("Pig Double").Y < -5000);

        // Onto the scale, whose needle swings round.
        play.Tap("Scale/Figure").Until(() => Double(play) == "Pig_NhayCan", 10).Until(() => Scale(play) == "Can_Weigh", 3)
            .UntilSound("Machine-Ding", 3).Until(Free(pig), 6);
        Assert.Equal("Pig_Idle", Animation(play));

        // The carrot car throws a carrot over the fence as it passes, tapped above the props before it, and the pig eats it.
        var car = play.Find("Carrot Car");
        play.Until(() => car.X > -300 && car.X < 400, 40).Do(() => play.Tap(new Vector3(car.X, car.Y + 110, 0))).UntilSound("Bounce", 2)
            .Until(() => Animation(play) == "Pig_Food_Carrot", 10).Until(Free(pig), 6);

        // A bran from the bag, and then mouthfuls straight into the open mouth, chewed all at once.
        play.Tap("Bran Bag").UntilSound("Throw", 2).Until(() => Animation(play) == "Pig_Food_Bran", 10).Until(() => pig.IsComboOn, 3)
            .Tap("Bran Bag").Until(() => Animation(play) == "Pig_Food_HaMieng", 1).Wait(0.5f).Tap("Bran Bag").Wait(0.5f)
            .Until(() => Animation(play) == "Pig_Food_Nhai", 3).Until(Free(pig), 6);

        // The rider comes from behind a pig facing the middle, and a tap throws him down.
        play.Tap(new Vector3(-450, -360, 0)).Until(() => !pig.movement.IsMoving, 8).Do(() => pig.EnableBotRider = true)
            .Tap(new Vector3(-150, -360, 0)).Until(() => Animation(play) == "Pig_Idle" && !pig.movement.IsMoving, 8)
            .Until(() => pig.IsRidden, 30).Until(() => Animation(play) == "Pig_Bot_Cuoi", 4).Tap("Rider/Figure")
            .Until(() => Animation(play) == "Pig_Bot_Cuoi_Tap", 3).Until(() => Rider(play) == "Bot_Cuoi_Tap_Fail", 3)
            .Until(Free(pig), 6).Until(() => pig.EnableBotRider, 12);

        play.Tap("Sun").Until(() => Animation(play) == "Pig_Sleep_Loop", 10);
        play.Tap("moon").Until(() => Animation(play) == "Pig_Idle", 10);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void The_pigs_button_plays_its_story_of_the_dry_mud_with_its_words_and_returns_to_the_pig()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Pig")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Pig-2", 12);
        Assert.Equal("Oh no! The mud is all dry.", play.Find("Storyboard/Pig_2/Caption").Require<TextView>().Text);
        play.UntilSound("Story-Pig-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
        play.Do(() => Assert.True(UserCache.GetBool("PIG_STB")));
    }

    static Func<bool> Free(PigController pig) => () => !pig.IsBusy;

    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Pig_Idle", Animation(play));
    }

    static PigController Controller(Play play) => play.Find("Activity").Require<PigController>();

    static string? Animation(Play play) => play.Find("Pig/Figure").Require<RigView>().Animation;

    static string? Double(Play play) => play.Find("Pig Double/Figure").Require<RigView>().Animation;

    static string? Bot(Play play) => play.Find("Seesaw Bot/Figure").Require<RigView>().Animation;

    static string? Rider(Play play) => play.Find("Rider/Figure").Require<RigView>().Animation;

    static string? Scale(Play play) => play.Find("Scale/Figure").Require<RigView>().Animation;
}
