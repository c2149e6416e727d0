/*
 * Plays the dog's room as a child would: each test starts a Play, taps things by their node path
 * and waits with Until for a state, an animation or a sound before it asserts. Most tests open the
 * scene directly, while the longest walks in from the island and back out to the menu. What
 * happened is read from the DogController on the "Activity" node and from the animation names of
 * two separate figures, the dog and its double. Order matters throughout, since each wait begins
 * where the one before it ended, and a step usually needs the dog to be free again.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class DogTests
{
    const string Scene = "FennimoAnimal2_Activity_Dog";

    [Fact]
    public void A_child_goes_from_the_island_to_the_dog_feeds_it_plays_with_its_toys_dresses_it_barks_the_bot_away_and_goes_back()
    {
        // The intro flag is cleared in the Before hook, ahead of the first tap. The intro scene
        // still opens, and is left through its Skip button.
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Dog")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var dog = Controller(play);
        // The bow's colour is read from the live figure's slot and compared with the controller's
        // own value, so a new colour needs no change here.
        Assert.Equal(DogController.BowColor, play.Find("Dog/Figure").Require<RigView>().Slot(DogRigs.BowSlot).Color);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Dog_Eat");
        // Choices count from zero, so 2 taps "Food 3". Only the first and third foods are fed
        // here; the second is covered by the bowl test, as slot 1.
        Feed(play, 2, "Dog_Eat_Scare");

        // The bot crosses the room: tapped, the dog runs up to it and barks, and it runs off the faster.
        play.Until(() => dog.activityBot.isReady && MathF.Abs(play.Find("Bot").X) < 500, 12).Tap("Bot/Figure")
            .Until(() => Animation(play) == "Dog_GauGau", 6).UntilSound("Dog-Bark", 2);
        // The scared run is caught first. Then the dog must be free and the bot gone, so that
        // neither can disturb the toys that follow.
        play.Until(() => play.Find("Bot/Figure").Require<RigView>().Animation == "Bot_Run_Scare", 3).UntilSound("Bot-Flee", 2)
            .Until(() => !dog.IsBusy, 4).Until(() => !dog.bot.BotOnScreen, 8);

        // Its five toys, each played by its double in its place.
        foreach (var (toy, scene) in new[]
        {
            ("Ball/Shown/Picture", "Dog_Play_Ball"), ("Bear/Shown/Picture", "Dog_Play_Bear"), ("Paper/Picture", "Dog_Play_Paper"),
            ("BoneToy/Shown/Picture", "Dog_Play_BoneToy"), ("Shower/Picture", "Dog_Play_Shower"),
        })
        {
            // DoubleOnStage is tested before the animation's name, and the && stops there while it
            // is false, so the double's figure is looked up only once it is on. The second and
            // third waits see the double leave and the dog become free before the next toy is
            // tapped.
            play.Tap(toy).Until(() => dog.DoubleOnStage && Double(play) == scene, 10).Until(() => !dog.DoubleOnStage, 8)
                .Until(() => !dog.IsBusy, 2);
            // A height above -2000 shows that the dog itself has come back to the room when its
            // double has left.
            Assert.True(play.Find("Dog").Y > -2000);
        }
        // These three must be visible again by the end of the loop. The paper is not among them
        // because it returns more slowly, so it gets a wait of its own on the next line.
        Assert.True(play.Find("Ball/Shown").IsActive && play.Find("Bear/Shown").IsActive && play.Find("Shower/Picture").IsActive);
        play.Until(() => dog.activityHandkerchief.isReady, 2);

        // An outfit from the wardrobe: the hat leaves its shelf while the dog shows it off, and comes back after.
        play.Tap("Outfit 2/Picture").Until(() => Animation(play) == "Dog_Clothes_Skin_2", 10);
        // The list counts from zero, so skins[1] is the hat of "Outfit 2".
        Assert.False(dog.skins[1].Node.IsActive);
        play.UntilSound("Outfit-Sparkle", 2).Until(() => !dog.IsBusy, 8);
        // Being visible is not enough: the hat must also be ready to be chosen again.
        Assert.True(dog.skins[1].Node.IsActive && dog.skins[1].isReady);

        // A nap on the chair, and a tap wakes it.
        play.Tap("Chair/Picture").Until(() => dog.dogStatus == ANIMAL_STATUS.SLEEPING, 10);
        // On the chair the dog is on the HIGH level; it has to jump down to LOW before it can go
        // to a toy.
        Assert.Equal(HEIGHT_LEVEL.HIGH, dog.Level);
        Assert.Equal("Dog_Sleep", Animation(play));
        // While the dog sleeps, a tap gives the waking animation and not the bark and trick that
        // the next tap gives.
        play.Tap("Dog/Figure").Until(() => Animation(play) == "Dog_Sleep_Tap", 1).Until(() => dog.dogStatus == ANIMAL_STATUS.WAKEUP, 4);

        // A tap on the dog: its bark, and then a trick.
        play.Until(() => !dog.IsBusy, 4).Tap("Dog/Figure").UntilSound("Animal-Dog", 2)
            .Until(() => Animation(play) is "Dog_Tap_1" or "Dog_Tap_2", 4).Until(() => !dog.IsBusy, 6);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    /// <summary>
    /// The story is followed by its sounds, which serve as page marks. The test ends back in the
    /// dog's scene, where the cache must hold the mark that the story was seen.
    /// </summary>
    [Fact]
    public void The_dogs_button_plays_its_story_of_the_ball_under_the_chair_with_its_words_and_returns_to_the_dog()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Dog")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Dog-2", 12);
        // The words are read straight after the second page's sound. A wait put between the two
        // could let the story move on.
        Assert.Equal("Oh no! The ball rolls under the chair.", play.Find("Storyboard/Dog_2/Caption/Words").Require<TextView>().Text);
        // Nothing is tapped between the second and the fifth page: the story turns its pages by
        // itself, hence the long limit.
        play.UntilSound("Story-Dog-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
        play.Do(() => Assert.True(UserCache.GetBool("DOG_STB")));
    }

    /// <summary>
    /// One tap on the ball has to set off the whole chain: wake, jump, reach the low level, walk
    /// and play. The waits are in that order and no further tap is made, so a lost destination
    /// would fail at the last one.
    /// </summary>
    [Fact]
    public void A_toy_tapped_while_the_dog_naps_on_the_chair_wakes_it_jumps_it_down_and_sends_it_to_the_toy()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var dog = Controller(play);
        play.Tap("Chair/Picture").Until(() => dog.dogStatus == ANIMAL_STATUS.SLEEPING, 10);
        play.Tap("Ball/Shown/Picture").Until(() => Animation(play) == "Dog_Sleep_Tap", 1).Until(() => Animation(play) == "Dog_Jump", 4)
            .Until(() => dog.Level == HEIGHT_LEVEL.LOW, 2).Until(() => Double(play) == "Dog_Play_Ball", 8);
        // The range is far wider than the room. What it rules out is a position that is infinite
        // or not a number, since NaN sorts below every bound.
        Assert.InRange(play.Find("Dog").X, -1e6f, 1e6f);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void On_every_screen_the_dog_jumps_onto_its_chair_and_naps_there_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, 1, ratio).UntilReady().Wait(0.5f);
        var dog = Controller(play);
        var figure = play.Find("Dog/Figure").Require<RigView>();
        play.Tap("Chair/Picture").Until(() => Animation(play) == "Dog_Jump", 10);
        // Holds the furthest right the figure has reached so far, and only grows.
        var right = 0f;
        // The condition measures as well as waits: at each check it widens the record before it
        // asks whether the dog sleeps. This catches the jump itself, which may reach further than
        // the pose it ends in.
        play.Until(() =>
        {
            right = Math.Max(right, RoomLayout.OnScreen(figure.Bounds).Right);
            return dog.dogStatus == ANIMAL_STATUS.SLEEPING;
        }, 10).Wait(1);
        // The checks above stop as soon as the dog counts as sleeping, so the settled pose is
        // measured once more a second later.
        right = Math.Max(right, RoomLayout.OnScreen(figure.Bounds).Right);
        Assert.True(right <= Screen.Width, $"the dog reaches {right} on a screen {Screen.Width} wide");
    }

    /// <summary>
    /// Follows the paper through its three states: hidden while the double plays with it, half
    /// faded in and refusing clicks, then whole and ready.
    /// </summary>
    [Fact]
    public void The_torn_paper_fades_back_in_and_is_tapped_again_only_once_it_is_whole()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var dog = Controller(play);
        var paper = play.Find("Paper/Picture").Require<SpriteView>();
        play.Tap("Paper/Picture").Until(() => dog.DoubleOnStage && Double(play) == "Dog_Play_Paper", 8);
        // The last argument is the number of decimals compared, here two.
        Assert.Equal(0, paper.Color.A, 2);
        play.Until(() => !dog.DoubleOnStage, 8).Wait(0.3f);
        Assert.False(dog.activityHandkerchief.isReady);
        // Away from both ends on purpose: a paper that pops in at once fails the upper bound, and
        // one that has not begun to fade fails the lower.
        Assert.InRange(paper.Color.A, 0.05f, 0.95f);
        // The click goes straight to the controller, so it is the controller's own check of
        // isReady that is tested. One frame is then run, after which an accepted click would show
        // as "Dog_Walk".
        play.Do(() => dog.ProcessClick(dog.activityHandkerchief)).Frames(1);
        Assert.NotEqual("Dog_Walk", Animation(play));
        // With the 0.3 seconds already waited, the fade has about 1.5 seconds in all to finish.
        play.Until(() => dog.activityHandkerchief.isReady, 1.2f);
        Assert.Equal(1, paper.Color.A, 2);
        Assert.True(dog.shadowHandkerchief.IsActive);
    }

    [Fact]
    public void The_fourth_outfit_is_shown_off_twice_before_the_hats_come_back()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var dog = Controller(play);
        var shown = 0;
        var figure = play.Find("Dog/Figure").Require<RigView>();
        // Counts finished plays, not started ones, so a second showing that was cut short would
        // not count. The handler is added before the tap so that the first one cannot be missed.
        play.Do(() => figure.Completed += p =>
        {
            if (p.Name == "Dog_Clothes_Skin_4")
                shown++;
        });
        play.Tap("Outfit 4/Picture").Until(() => Animation(play) == "Dog_Clothes_Skin_4", 10).Until(() => !dog.IsBusy, 14);
        Assert.Equal(2, shown);
        Assert.All(dog.skins, skin => Assert.True(skin.Node.IsActive && skin.isReady));
    }

    /// <summary>
    /// Checks a crossing in its order: the bot enters at the left, goes out of reach while still in
    /// sight, ends any chase, and only then leaves on the right.
    /// </summary>
    [Fact]
    public void A_bot_nobody_taps_crosses_goes_out_of_reach_near_the_far_side_and_stops_there_and_a_chase_that_comes_too_late_ends()
    {
        using var play = Play.Start(Scene).UntilReady();
        var dog = Controller(play);
        var bot = dog.bot;
        // The argument names the side the bot comes from: LEFT puts it at initPosLeft, and it
        // leaves past initPosRight.
        play.Do(() => bot.ShowBot(SpineObject.FACE_DIRECTION.LEFT));
        Assert.Equal(bot.initPosLeft.X, play.Find("Bot").X, 1);
        // The chase flag is set by hand, with no dog running, so that only the bot going out of
        // reach can clear it.
        play.Do(() => { dog.IsDogChasingBot = true; }).Until(() => !bot.activity.isReady, 15);
        Assert.True(bot.BotOnScreen);
        Assert.False(dog.IsDogChasingBot);
        play.Until(() => !bot.BotOnScreen, 4);
        Assert.True(play.Find("Bot").X >= bot.initPosRight.X);
        // A time scale of zero means the figure is frozen once it is off the screen, not running
        // on unseen.
        Assert.Equal(0, play.Find("Bot/Figure").Require<RigView>().TimeScale);

        // Not chasing, the dog is left alone by a bot that leaves.
        play.Do(() => dog.StopMoveDog());
        Assert.False(dog.IsBusy);
    }

    [Fact]
    public void Near_the_bot_the_dog_barks_where_it_stands_and_the_bot_turns_to_it_and_flees_the_other_way()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var dog = Controller(play);
        var bot = dog.bot;
        play.Do(() =>
        {
            bot.ShowBot(SpineObject.FACE_DIRECTION.RIGHT);
            // Puts the bot 100 units to the left of the dog and keeps the bot's own Z, so its
            // depth in the room does not change.
            bot.Node.Position = dog.movement.Node.Position with { X = dog.movement.Node.Position.X - 100, Z = bot.Node.Position.Z };
        });
        var start = play.Find("Dog").Position;
        play.Do(() => dog.ProcessClick(dog.activityBot)).Until(() => Animation(play) == "Dog_GauGau", 1);
        // The dog must not have walked: its X is the same to one decimal.
        Assert.Equal(start.X, play.Find("Dog").X, 1);
        play.Until(() => play.Find("Bot/Figure").Require<RigView>().Animation == "Bot_Scare_Wait", 1)
            .Until(() => play.Find("Bot/Figure").Require<RigView>().Animation == "Bot_Run_Scare", 4);
        // The dog stands to the bot's right, so fleeing from it means LEFT.
        Assert.Equal(SpineObject.FACE_DIRECTION.LEFT, bot.direction);
        var x = play.Find("Bot").X;
        play.Wait(0.5f);
        // More than 200 units in half a second, which is over 400 a second: from an X of 0 the bot
        // must be below -200.
        Assert.True(play.Find("Bot").X < x - 200);
    }

    /// <summary>
    /// The bowl is given a figure that plays the filling animation itself. When that animation ends
    /// the bowl must become ready and call the dog once, and the dog's own animation then shows
    /// whether it likes the food.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_bowl_that_fills_itself_is_ready_and_calls_a_standing_dog_to_eat_what_it_likes(int slot, bool liked)
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var bowl = play.Find("Bowl").Require<FoodDogManager>();
        var eaten = 0;
        play.Do(() =>
        {
            var figure = bowl.Node.Add("Fill").Rig(BowlFill, "Still");
            bowl.Node.With(new SpineObject { skeAnimation = figure.Require<RigView>() });
            // The old reference is cleared after the new SpineObject is on the node and before
            // OnCompleteAnim runs, so that the call cannot work with the former figure.
            bowl.spineObject = null;
            bowl.OnCompleteAnim();
            bowl.eatFood.Add(() => eaten++);
            bowl.ChooseFood(slot, bowl.Node);
            // Slots count from zero and the animations from one: slot 2 plays "Dog_Food_3_Start".
            figure.Require<RigView>().Play($"Dog_Food_{slot + 1}_Start");
        }).Until(() => bowl.activityFood.IsReady, 3);
        Assert.Equal(1, eaten);
        Assert.Equal(liked, bowl.m_DoesDogLikeFood);
        play.Until(() => Animation(play) == (liked ? "Dog_Eat" : "Dog_Eat_Scare"), 1);
    }

    [Fact]
    public void A_bowl_that_fills_while_the_dog_walks_is_ready_but_does_not_call_it()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var dog = Controller(play);
        var bowl = play.Find("Bowl").Require<FoodDogManager>();
        var eaten = 0;
        play.Do(() =>
        {
            var figure = bowl.Node.Add("Fill").Rig(BowlFill, "Still");
            bowl.Node.With(new SpineObject { skeAnimation = figure.Require<RigView>() });
            bowl.spineObject = null;
            bowl.OnCompleteAnim();
            bowl.eatFood.Add(() => eaten++);
            // The dog is sent 600 units to the left just before the bowl starts to fill. Filling
            // takes 0.3 seconds, so the dog is still on its way when it ends.
            dog.movement.SetDestination(dog.movement.Node.Position + new Vector3(-600, 0, 0));
            figure.Require<RigView>().Play("Dog_Food_3_Start");
        }).Until(() => bowl.activityFood.IsReady, 3);
        // The bowl is ready by now, so a count of zero shows that the call was held back, not that
        // the filling failed.
        Assert.Equal(0, eaten);
    }

    /// <summary>A bowl whose own animations fill it, as a dispenser's figure would.</summary>
    static readonly Rig BowlFill = Rig.From("food/bowl").Named("tests/dog-bowl-fill").Still("Still")
        .Animation("Dog_Food_1_Start", Motion.Bob(Motion.Whole, 4, 0.3f).For(0.3f))
        .Animation("Dog_Food_2_Start", Motion.Bob(Motion.Whole, 4, 0.3f).For(0.3f))
        .Animation("Dog_Food_3_Start", Motion.Bob(Motion.Whole, 4, 0.3f).For(0.3f));

    /// <summary>
    /// Opens the bowl's panel, gives it 0.6 seconds to appear, and taps a food, with choice
    /// counting from zero. It returns only when the dog is free and idle, so calls can follow one
    /// another directly.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Dog_Idle", Animation(play));
    }

    static DogController Controller(Play play) => play.Find("Activity").Require<DogController>();

    static string? Animation(Play play) => play.Find("Dog/Figure").Require<RigView>().Animation;

    /// <summary>
    /// The double is a figure apart from the dog's, so a toy's scene is seen here and not through
    /// Animation.
    /// </summary>
    static string? Double(Play play) => play.Find("Dog Double/Figure").Require<RigView>().Animation;
}
