/*
 * Plays the cat's room through taps, drags and a few direct calls, and checks how the cat, its
 * double, the bowl and the mouse bot answer. Tests find objects by node path, wait with Until for
 * a state or animation within a time limit, and then assert. Some actions are shown by the cat's
 * own figure and others by its double, so the helpers at the end read the two rigs separately. A
 * chain usually waits for IsBusy to clear before the next tap, so that the tap meets a cat that
 * has finished its last action.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class CatTests
{
    const string Scene = "FennimoAnimal2_Activity_Cat";

    [Fact]
    public void A_child_goes_from_the_island_to_the_cat_feeds_it_plays_with_its_room_and_the_mouse_bot_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Cat")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var cat = Controller(play);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Cat_Eat");
        Feed(play, 2, "Cat_Eat_Scare");

        // Up to the branch, smaller, and on to the top, smaller still, where it plays with the toy mouse.
        play.Tap("Branch/Picture").Until(() => cat.Level == HEIGHT_LEVEL.MEDIUM && !cat.IsBusy, 10);
        // Abs drops the sign of the scale, so only the size counts: 0.9 on the branch against 1 on
        // the floor.
        Assert.Equal(0.9f, MathF.Abs(play.Find("Cat").LocalScale.X), 3);
        play.Tap("TreeTop/Picture").Until(() => Animation(play) == "Cat_Play_Mouse", 4);
        Assert.Equal(HEIGHT_LEVEL.HIGH, cat.Level);
        // The loose toy is hidden while the cat's animation plays with it and must be back once
        // the cat is free, or it would be lost from the room.
        Assert.False(cat.toyMouse.Node.IsActive);
        play.Until(() => !cat.IsBusy, 8);
        Assert.True(cat.toyMouse.Node.IsActive);

        // Across to the chair for a nap, and a tap wakes it.
        play.Tap("Chair/Picture").Until(() => cat.IsSleeping && Animation(play) == "Cat_Sleep", 4).Until(() => !cat.IsBusy, 3);
        // The nap leaves IsBusy clear while IsSleeping stays true, which is what lets this tap
        // through to wake the cat.
        play.Tap("Cat/Figure").Until(() => Animation(play) == "Cat_Sleep_2", 1).Until(() => !cat.IsBusy, 6);
        Assert.False(cat.IsSleeping);

        // Down from the chair into the sand tray, where its double rolls in the sand.
        play.Tap("SandTray/Picture").Until(() => Double(play) == "Cat_Shower" && cat.DoubleOnStage, 10).Until(() => !cat.IsBusy, 8);
        Assert.Equal(HEIGHT_LEVEL.LOW, cat.Level);
        // A height above -2000 shows that the cat itself is back in the room after its double's
        // turn.
        Assert.True(play.Find("Cat").Y > -2000);

        // The wool and the feather.
        play.Tap("Wool/Picture").Until(() => Animation(play) == "Cat_Play_Wool_Yellow", 8).Wait(0.3f);
        Assert.False(cat.yellowWool.Node.IsActive);
        play.Until(() => !cat.IsBusy, 8);
        Assert.True(cat.yellowWool.Node.IsActive);
        play.Tap("Feather/Figure").Until(() => Animation(play) == "Cat_Play_Woo", 8)
            .Until(() => play.Find("Feather/Figure").Require<RigView>().Animation == "Cat_Feather", 3).Until(() => !cat.IsBusy, 6);

        // Into the carrier, where it stays past its stuck guard until a tap lets it out.
        play.Tap("Cage/Figure").Until(() => cat.IsCaged && cat.subActivityCat.isReady, 10).Wait(6);
        // Unlike the nap, the stay in the carrier counts as busy throughout, so waiting for IsBusy
        // to clear without tapping the double would time out.
        Assert.True(cat.IsCaged && cat.IsBusy);
        play.Tap("Cat Double/Figure").Until(() => Double(play) == "Cat_Cage_Out", 1).Until(() => !cat.IsBusy, 6);
        Assert.False(cat.IsCaged);
        Assert.True(play.Find("Cage").IsActive);

        // The mouse bot: once it waits outside its hole, the cat creeps up and startles, and the mouse runs home.
        play.Until(() => cat.activityBot.isReady, 20).Tap("MouseBot/Figure")
            .Until(() => Double(play) == "Cat_Mouse_Scare", 10).UntilSound("Mouse-Squeak", 4).Until(() => !cat.IsBusy, 6);
        // The check runs when the cat is free, and by then the mouse may still be startled or
        // already on its way back, so either animation passes.
        Assert.Contains(play.Find("MouseBot/Figure").Require<RigView>().Animation, new[] { "Bot_Scare", "Bot_Move_Back" });
        // One fright has happened, so the time away is the first step of its cycle, 6.
        Assert.Equal(6, cat.bot.maxDeactiveTime);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_bowl_tapped_from_the_tree_opens_once_the_cat_is_down_and_a_tap_elsewhere_closes_both_halves_of_the_choice()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cat = Controller(play);
        var bowl = play.Find("Bowl");
        // The choice has two halves that are checked separately: the component's IsOpen and the
        // active state of its Panel node.
        var panel = bowl.Require<GP_Food_Controll>();
        var choice = bowl.Find("Panel")!;
        play.Tap("Branch/Picture").Until(() => cat.Level == HEIGHT_LEVEL.MEDIUM && !cat.IsBusy, 10);
        play.Tap("Bowl").Until(() => cat.Level == HEIGHT_LEVEL.LOW, 4).Wait(0.6f);
        Assert.True(panel.IsOpen && choice.IsActive);
        // An open choice does not hold the cat busy, so the room still takes taps such as the one
        // on the wool below.
        Assert.False(cat.IsBusy);

        play.Tap("Wool/Picture").Wait(0.5f);
        // Assert.False over an "or" demands that both halves are closed; one left open fails it.
        Assert.False(panel.IsOpen || choice.IsActive);
        play.Until(() => !cat.IsBusy, 10).Tap("Bowl").Wait(0.6f);
        Assert.True(panel.IsOpen);
        play.Tap("Bowl/Panel/Food 2").Until(() => Animation(play) == "Cat_Eat", 8);
    }

    [Fact]
    public void A_choice_that_arrives_after_the_cat_has_walked_off_elsewhere_is_not_served()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cat = Controller(play);
        var bowl = play.Find("Bowl").Require<FoodCatManager>();
        play.Tap("Bowl").Wait(0.6f).Tap(new Vector2(300, -470)).Wait(0.2f);
        Assert.False(bowl.IsPanelFoodActive);
        // The panel is closed and its foods can no longer be tapped, so the choice is sent
        // straight to the bowl to stand for one that comes late.
        play.Do(() => bowl.ChooseFood(0, bowl.Node)).Wait(0.5f);
        Assert.False(cat.IsBusy);
        Assert.NotEqual("Cat_Eat", Animation(play));
    }

    /// <summary>
    /// Slots count from zero, so 2 is the third food, and -1 covers a slot below the range.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void The_first_two_foods_of_the_choice_are_liked_and_any_other_is_refused(int slot, bool liked)
    {
        using var play = Play.Start(Scene).UntilReady();
        var bowl = play.Find("Bowl").Require<FoodCatManager>();
        var called = 0;
        play.Do(() =>
        {
            // Despite its name the callback runs for a refused food too: the count must be 1 in
            // every case, and IsCatLikeFood alone tells liked from refused.
            bowl.onSucessChooseFood.Add(() => called++);
            bowl.ChooseFood(slot, bowl.Node);
        });
        Assert.Equal(liked, bowl.IsCatLikeFood());
        Assert.Equal(1, called);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_each_thing_of_the_room_answers_its_own_tap(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady().Wait(0.5f);
        var cat = Controller(play);
        // The order of the climb matters: the top cannot be reached from the floor, so the branch
        // comes first.
        play.Tap("Branch/Picture").Until(() => cat.Level == HEIGHT_LEVEL.MEDIUM && !cat.IsBusy, 10);
        play.Tap("TreeTop/Picture").Until(() => Animation(play) == "Cat_Play_Mouse", 4).Until(() => !cat.IsBusy, 8);
        play.Tap("Chair/Picture").Until(() => cat.IsSleeping, 4).Until(() => !cat.IsBusy, 3);
        // The cat is still asleep on the chair here, so this one tap has to rouse it and bring it
        // to the feather.
        play.Tap("Feather/Figure").Until(() => Animation(play) == "Cat_Play_Woo", 10).Until(() => !cat.IsBusy, 6);
        play.Tap("Wool/Picture").Until(() => Animation(play) == "Cat_Play_Wool_Yellow", 8).Until(() => !cat.IsBusy, 8);
        play.Tap("SandTray/Picture").Until(() => Double(play) == "Cat_Shower", 8).Until(() => !cat.IsBusy, 8);
        play.Tap("Cage/Figure").Until(() => cat.IsCaged && cat.subActivityCat.isReady, 10);
        play.Tap("Cat Double/Figure").Until(() => !cat.IsCaged && !cat.IsBusy, 6);
        Feed(play, 1, "Cat_Eat");
    }

    [Fact]
    public void A_ground_tap_on_the_branch_jumps_the_cat_down_wherever_the_finger_lifts_and_the_top_is_out_of_reach_from_the_floor()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cat = Controller(play);
        // From the floor the jump fails, and the cat must still be at the low level afterwards.
        play.Tap("TreeTop/Picture").Until(() => Animation(play) == "Cat_Jump_Fail", 8).Until(() => !cat.IsBusy, 6);
        Assert.Equal(HEIGHT_LEVEL.LOW, cat.Level);

        play.Tap("Branch/Picture").Until(() => cat.Level == HEIGHT_LEVEL.MEDIUM && !cat.IsBusy, 10);
        // The finger goes down on the floor at x 300 and lifts at x 700; neither decides the
        // landing, which is at BranchStop.
        play.Drag(new Vector2(300, -420), new Vector2(700, -300), 0.3f).Until(() => Animation(play) == "Cat_Jump", 1)
            .Until(() => cat.Level == HEIGHT_LEVEL.LOW && !cat.IsBusy, 4);
        var stop = play.Find("BranchStop").Position;
        Assert.Equal(stop.X, play.Find("Cat").X, 1);
        Assert.Equal(1, MathF.Abs(play.Find("Cat").LocalScale.X), 3);
    }

    [Fact]
    public void After_the_sand_bath_and_the_fright_the_cat_comes_back_just_where_its_double_ended()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cat = Controller(play);
        var double_ = play.Find("Cat Double/Figure").Require<RigView>();
        var figure = play.Find("Cat/Figure").Require<RigView>();
        foreach (var (prop, scene) in new[] { ("SandTray/Picture", "Cat_Shower"), ("MouseBot/Figure", "Cat_Mouse_Scare") })
        {
            // The tray can be used at once, but the mouse has to come out of its hole and be ready
            // before it can be tapped.
            if (scene == "Cat_Mouse_Scare")
                play.Until(() => cat.activityBot.isReady, 20);
            play.Tap(prop).Until(() => cat.DoubleOnStage && double_.Animation == scene, 10);
            var last = double_.Bounds;
            // The bounds are read before each frame is run, so when the double leaves the stage,
            // last still holds the final place it was seen. Reading after the frame would measure
            // it once it had gone.
            while (cat.DoubleOnStage)
            {
                last = double_.Bounds;
                play.Frames(1);
            }
            play.Frames(1);
            // The centre is compared across and the bottom edge for height, each within 12 units,
            // so a pose that is only taller or shorter does not count as a jump.
            Assert.InRange(figure.Bounds.Center.X - last.Center.X, -12, 12);
            Assert.InRange(figure.Bounds.Bottom - last.Bottom, -12, 12);
            play.Until(() => !cat.IsBusy, 4);
        }
    }

    [Fact]
    public void Each_fright_keeps_the_mouse_away_two_seconds_longer_up_to_ten_and_then_six_again()
    {
        using var play = Play.Start(Scene).UntilReady();
        var bot = Controller(play).bot;
        var away = new List<float>();
        // All six frights happen inside one Do, with no frames run between them, so each reading
        // is the full time just set and not one that has begun to run down.
        play.Do(() =>
        {
            for (var i = 0; i < 6; i++)
            {
                bot.ShowBotScare();
                away.Add(bot.runtime.GetExistTime());
            }
        });
        // The time grows by 2 from 6 to 10 and then starts over, so the fourth fright gives 6
        // again and the sixth 10.
        Assert.Equal([6f, 8, 10, 6, 8, 10], away);
        Assert.False(bot.activityMouse.isReady);
    }

    [Fact]
    public void The_cats_button_plays_its_story_of_the_wool_up_the_tree_with_its_words_and_returns_to_the_cat()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Cat")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Cat-2", 12);
        Assert.Equal("Oh no! The wool is stuck up on the tree.", play.Find("Storyboard/Cat_2/Caption/Words").Require<TextView>().Text);
        // The return button is tapped only after the screen button has appeared, which happens
        // after the words of the fifth picture have begun.
        play.UntilSound("Story-Cat-5", 25).UntilObject("Canvas/Screen Button", 10).Tap("Return").UntilScene(Scene);
    }

    [Fact]
    public void The_cats_story_shows_one_way_out_from_its_start_the_back_in_the_corner_that_goes_back_to_the_cat()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Cat")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().Wait(1);
        // Buttons that exist but are hidden are filtered out, so the list holds just what a child
        // could see one second into the story.
        var buttons = play.All<Button>().Where(button => button.Node.IsActiveInScene).Select(button => button.Node.Name).ToList();
        Assert.Equal([Zingo.Mechanics.Films.StoryboardScene.BackButtonName], buttons);
        // The 1f is a tolerance, so the button may stand up to one unit off the edge distance.
        Assert.Equal(KitButtons.EdgeDistance, play.Find(Zingo.Mechanics.Films.StoryboardScene.BackButtonName).ScreenPoint().X, 1f);
        play.Tap(Zingo.Mechanics.Films.StoryboardScene.BackButtonName).UntilScene(Scene, 4);
    }

    static void Feed(Play play, int choice, string animation)
    {
        // The choice counts from zero and the food nodes from one, so choice 2 taps "Food 3". The
        // 0.6 s lets the panel open before the tap.
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        // Ending at idle shows that the cat has finished with the food, liked or refused, and
        // leaves it at rest for the next step.
        Assert.Equal("Cat_Idle", Animation(play));
    }

    static CatController Controller(Play play) => play.Find("Activity").Require<CatController>();

    [Fact]
    public void Shut_in_the_carrier_the_cat_calls_every_few_seconds_until_a_tap_lets_her_out()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var cat = Controller(play);
        play.Tap("Cage/Figure").Until(() => cat.IsCaged && cat.subActivityCat.isReady, 10);
        var twin = play.Find("Cat Double");
        // The resting size is taken before the first call, as the measure for both the swelling
        // and the return to rest.
        var rest = twin.LocalScale.X;
        var swelled = false;
        // The call swells the double only briefly, so |= keeps the fact once seen. It stands left
        // of && so that it is evaluated on each check; on the right it would be skipped until the
        // meow was heard, and the swelling could be missed.
        play.Until(() => (swelled |= twin.LocalScale.X > rest * 1.05f) && play.Heard("Cat-Meow-Happy"), CatController.CageCallSeconds + 1);
        Assert.True(swelled);
        // With her call the hand taps on her, where a tap lets her out.
        Assert.True(play.Hint is { Gesture: HintGesture.Tap }, $"the hint with her call is {play.Hint}");
        var box = play.Find("Cat Double/Figure").Require<RigView>().Bounds;
        // The hint's point is on the screen and the rig's bounds are in the world, so both corners
        // of the box are converted before the two are compared.
        var (at, figure) = (play.Hint!.Value.From, Rect.Between(Camera.Main.WorldToScreen(new Vector3(box.Min, 0)), Camera.Main.WorldToScreen(new Vector3(box.Max, 0))));
        Assert.True(figure.Contains(at), $"the hand taps at {at}, off the cat in the carrier at {figure}");
        // The tap waits until the scale is exactly its resting value again, so the swelling of the
        // call is over when the cat is let out.
        play.Until(() => twin.LocalScale.X == rest, 1).Tap("Cat Double/Figure").Until(() => !cat.IsBusy, 6);
        Assert.False(cat.IsCaged);
    }

    static string? Animation(Play play) => play.Find("Cat/Figure").Require<RigView>().Animation;

    /// <summary>
    /// The sand bath, the fright and the stay in the carrier play on this rig, so a test waiting
    /// for them on the cat's own figure would time out.
    /// </summary>
    static string? Double(Play play) => play.Find("Cat Double/Figure").Require<RigView>().Animation;
}
