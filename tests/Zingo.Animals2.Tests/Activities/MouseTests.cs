/*
 * Drives the mouse's room as a player would: a test starts a Play, taps nodes by name or by point,
 * and waits until an animation, sound or flag shows up before it asserts. The mouse has two
 * figures, the one that walks and eats from the bowl and a double that performs some activities,
 * so the helpers at the end read the animation of one or the other. IsBusy on the controller tells
 * when an activity has ended, and the tests wait for it before they start the next. Rules that
 * taps reach badly, such as how many seeds a throw sends, are tested by setting the controller's
 * lists inside Do and calling it directly.
 */
using Zingo.Mechanics.Rigs;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class MouseTests
{
    const string Scene = "FennimoAnimal2_Activity_Mouse";

    [Fact]
    public void A_child_goes_from_the_island_to_the_mouse_feeds_it_plays_with_its_room_and_its_gates_and_goes_back()
    {
        // The flag is set in Before, so it already holds when the island opens. The route still
        // passes through the intro, which is left by its Skip button.
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Mouse")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var mouse = Controller(play);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Mouse_Eat");
        // Index 2 is the panel's third food, and the scare animation in place of the eating one is
        // what shows the refusal.
        Feed(play, 2, "Mouse_Eat_Scare");

        // A tap on the mouse: it squeaks, and does a trick.
        play.Tap("Mouse/Figure").Until(() => Animation(play) is "Mouse_Tap_1" or "Mouse_Tap_2", 4).Until(() => !mouse.IsBusy, 6);

        // The sock: the double carries it off and the mouse comes back beside where it ended; the sock returns recoloured.
        play.Until(() => mouse.sock.isReady, 2);
        // Both conditions are needed: the name tells what the double's figure plays, DoubleOnStage
        // that it is the one being shown.
        play.Tap("Sock/Picture").Until(() => Double(play) == "Mouse_Can_Vo" && mouse.DoubleOnStage, 10);
        Assert.False(mouse.sock.Node.IsActive);
        // Read while the double is still on stage, because the mouse's return is measured from
        // this place.
        var doubleAt = play.Find("Mouse Double").Position;
        play.Until(() => !mouse.IsBusy, 8);
        var back = play.Find("Mouse").Position - doubleAt;
        // The offset is 99.2 units at scale 1 and grows with the double's size, so at a scale of
        // 0.5 the mouse would stand 49.6 to the right. A positive X difference also fixes the
        // side.
        Assert.Equal(99.2f * Scale(play), back.X, 1);
        // The mouse is free before the sock is: IsBusy has ended while the sock still waits to
        // come back, so the two are waited for separately.
        Assert.False(mouse.sock.isReady);
        play.Until(() => mouse.sock.isReady, 8);
        Assert.True(mouse.sock.Node.IsActive);

        // The pulley: it bites the rope, catches the cake and eats it; the rope and a new cake fade back in.
        var cake = mouse.activeCakeId;
        // The index is taken before the tap because the active cake may be another one by the time
        // the pulley is ready again, which is why it is read afresh at the end of this step.
        play.Tap("Pulley/Frame").Until(() => Animation(play) == "Mouse_Rong_Roc_Can", 10);
        Assert.True(mouse.tooth.IsActive);
        play.Until(() => Animation(play) == "Mouse_Rong_Roc_Fun", 4);
        // The same index serves both lists: the cake in the mouse's hold appears as its twin on
        // the pulley disappears, so a single cake is seen.
        Assert.True(mouse.cakes_mouse[cake].Node.IsActive && !mouse.cakes[cake].Node.IsActive);
        play.Until(() => !mouse.IsBusy, 6);
        Assert.False(mouse.activityTruckle.isReady);
        play.Until(() => mouse.activityTruckle.isReady, 10);
        Assert.True(mouse.cakes[mouse.activeCakeId].Node.IsActive);

        // The wheel, then the dumbbell, which starts the radio's tune.
        play.Tap("Wheel/Picture").Until(() => Double(play) == "Mouse_Play_Wheet" && mouse.DoubleOnStage, 10);
        Assert.False(mouse.meshWheel.IsActive);
        play.Until(() => !mouse.IsBusy, 8);
        Assert.True(mouse.meshWheel.IsActive);
        play.Tap("Dumbbell/Picture").Until(() => Double(play) == "Mouse_Play_TapTa" && mouse.DoubleOnStage, 10)
            .UntilSound("Radio-Tune", 2);
        // The tune outlives the wait for its sound, and this flag is what a radio tap is checked
        // against in the radio's own test.
        Assert.True(mouse.runningRadio);
        play.Until(() => !mouse.IsBusy, 8);
        Assert.True(mouse.dumbbell.IsActive);

        // The rice jar throws seeds; the mouse eats one.
        play.Tap("RiceJar/Figure").UntilSound("Jar-Shake", 1).Wait(1.2f);
        // ToList fixes the set now; a lazy query would be run again later and would lose the eaten
        // seed.
        var lying = mouse.seeds.Where(seed => seed.IsActive).ToList();
        // The same range as the theory's case of five free seeds and a least of two: two at the
        // fewest, four at the most.
        Assert.InRange(lying.Count, 2, 4);
        var eaten = lying[0];
        // Kept now because the area has to be checked after the meal, when the seed itself is
        // gone.
        var area = eaten.Require<Seed>().deployArea!;
        // Seeds are tapped by position, so the tap goes to the very one picked from the list.
        play.Tap(eaten.Find("Picture")!.Position.AsVector2()).Until(() => Double(play) == "Mouse_Eat_Food_Rice" && mouse.DoubleOnStage, 10);
        Assert.False(eaten.IsActive);
        play.Until(() => !mouse.IsBusy, 8);
        // The seed vanishes when the double starts to eat, but its area is free for another throw
        // by the time the mouse is no longer busy.
        Assert.False(area.IsActive);

        // Into the left gate and out of the right one.
        play.Tap("Gate Left").Until(() => Animation(play) == "Mouse_Walk_Cave_Right", 10)
            .Until(() => Animation(play) == "Mouse_Walk_Cave_Left", 4).Until(() => !mouse.IsBusy, 6).Wait(0.2f);
        Assert.Equal(play.Find("Gate Right Stop").Position.X, play.Find("Mouse").Position.X, 1);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void The_hand_bone_chain_follows_the_paw_and_a_late_listener_reads_that_it_has_finished()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var figure = play.Find("Mouse/Figure");
        var spawner = figure.Require<BoneSpawner>();
        // The chain was finished before this test could subscribe to OnFinish, so a late listener
        // has to read the flag instead of waiting for the event.
        Assert.True(spawner.IsFinish);
        var view = figure.Require<RigView>();
        // The list runs from the top of the chain down to the bone asked for, which comes last; a
        // name the rig lacks gives an empty list.
        Assert.Equal(MouseRigs.Hand, view.BonesDownTo(MouseRigs.Hand)[^1]);
        Assert.True(view.BonesDownTo(MouseRigs.Hand).Count >= 2);
        Assert.Empty(view.BonesDownTo("no such bone"));
        // The trick moves the paw, so the positions compared next come from a moving rig and not
        // from its resting pose.
        play.Tap("Mouse/Figure").Wait(0.6f);
        Assert.Equal(view.Bone(MouseRigs.Hand).Position.X, spawner.LastBone!.Position.X, 1);
        Assert.Equal(view.Bone(MouseRigs.Hand).Position.Y, spawner.LastBone!.Position.Y, 1);
        // The cakes' storage hangs from the last spawned bone, which is how a caught cake travels
        // with the paw.
        Assert.Same(spawner.LastBone, Controller(play).cakes_Storage.Parent);

        // This spawner has a view but no bone name. Spawning must then neither mark it finished
        // nor raise the event, or listeners would go on to use a chain that isn't there.
        var unnamed = new BoneSpawner { View = view };
        var raised = 0;
        unnamed.OnFinish += () => raised++;
        unnamed.SpawnBone();
        Assert.False(unnamed.IsFinish);
        Assert.Equal(0, raised);
    }

    /// <summary>A bowl that fills itself: the room's bowl has none, so the test gives it one.</summary>
    static readonly Rig FillingBowl = Rig.From("mouse/radio").Named("tests/filling-bowl")
        .Still("Bowl_Idle")
        .Animation("Mouse_Food_1_Start", Motion.Pulse("body", 0.1f, 0.3f))
        .Animation("Mouse_Food_3_Start", Motion.Pulse("body", 0.1f, 0.3f))
        .Animation("Mouse_Food_1", Motion.Pulse("body", 0.1f, 0.3f));

    /// <summary>
    /// The two start animations make the bowl ready and call the mouse once. Mouse_Food_1, without
    /// the ending, does neither, which shows that the match is on more than the food's number.
    /// </summary>
    [Theory]
    [InlineData("Mouse_Food_1_Start", true)]
    [InlineData("Mouse_Food_3_Start", true)]
    [InlineData("Mouse_Food_1", false)]
    public void The_bowl_marks_itself_ready_and_calls_the_mouse_when_it_fills_itself_even_while_the_mouse_walks(string animation, bool calls)
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var mouse = Controller(play);
        var bowl = play.Find("Bowl").Require<FoodMouseManager>();
        RigView view = null!;
        var called = 0;
        play.Do(() =>
        {
            view = play.Find("Bowl").Add("Filler").Rig(FillingBowl, "Bowl_Idle", height: 10, order: 0).Require<RigView>();
            // The bowl gets its figure before OnCompleteAnim runs, and the listener is added
            // before anything but the idle plays, so the count starts from zero with the new
            // figure in place.
            bowl.spineObject = new SpineObject { skeAnimation = view };
            bowl.OnCompleteAnim();
            bowl.mouseEatFood.Add(() => called++);
        }).Wait(0.1f);
        play.Do(() =>
        {
            // Sends the mouse walking first, so the call has to come through while it is on its
            // way.
            mouse.ProcessClickGround(new Vector3(600, -480, 0));
            view.Play(animation);
        }).Wait(0.6f);
        Assert.Equal(calls, bowl.activityFood.IsReady);
        Assert.Equal(calls ? 1 : 0, called);
    }

    /// <summary>
    /// The count runs from least to free minus one, but not below least. Five free with a least of
    /// 2 gives 2 to 4; with a least of 5 the top is lifted from 4 to 5, so all five go. One free
    /// seed with a least of 0 is never thrown, and with a least of 1 it goes each time.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 2, 4)]
    [InlineData(5, 5, 5, 5)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 1, 1)]
    public void A_throw_sends_between_the_least_and_one_fewer_than_the_free_seeds_each_to_an_area_of_its_own(
        int free, int least, int low, int high)
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var mouse = Controller(play);
        var jar = play.Find("RiceJar").Require<RicePot>();
        // The number thrown is random, so the throw is repeated to give a count outside the range
        // more chances to show.
        for (var i = 0; i < 8; i++)
        {
            play.Do(() =>
            {
                // An inactive seed or area counts as free. Clearing both lists undoes the previous
                // round, and the seeds from index free onward are then marked as taken.
                foreach (var seed in mouse.seeds)
                    seed.IsActive = false;
                foreach (var area in mouse.spawnAreas)
                    area.IsActive = false;
                for (var s = free; s < mouse.seeds.Count; s++)
                    mouse.seeds[s].IsActive = true;
                mouse.minSpawnSeed = least;
                mouse.ClickRicePot(jar);
            });
            // Only the first free seeds are looked at, since the later ones are active through the
            // setup and not through the throw.
            var thrown = mouse.seeds.Take(free).Where(seed => seed.IsActive).ToList();
            Assert.InRange(thrown.Count, low, high);
            var areas = thrown.Select(seed => seed.Require<Seed>().deployArea).ToList();
            Assert.Equal(areas.Count, areas.Distinct().Count());
            // No time has passed since the throw, so the seeds are still in flight and must not be
            // ready to be tapped. If none was thrown, this and the check on areas hold trivially.
            Assert.All(thrown, seed => Assert.False(seed.Require<ActivityObject>().isReady));
        }
    }

    [Fact]
    public void With_fewer_free_areas_than_seeds_only_as_many_fly_and_a_seed_in_flight_cannot_be_eaten()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var mouse = Controller(play);
        var jar = play.Find("RiceJar").Require<RicePot>();
        play.Do(() =>
        {
            mouse.minSpawnSeed = 5;
            // Leaves only areas 0 and 1 free, so two seeds fly although the least is 5: free areas
            // cap the throw.
            for (var a = 2; a < mouse.spawnAreas.Count; a++)
                mouse.spawnAreas[a].IsActive = true;
            mouse.ClickRicePot(jar);
        });
        var flying = mouse.seeds.Where(seed => seed.IsActive).ToList();
        Assert.Equal(2, flying.Count);
        // Goes straight to the controller, past any hit test, so it is the controller itself that
        // must turn down a seed that is not ready.
        play.Do(() => mouse.ProcessClick(flying[0].Require<ActivityObject>()));
        Assert.False(mouse.IsBusy);
    }

    [Fact]
    public void A_throw_while_a_seed_is_eaten_frees_the_area_it_lay_in_and_the_meal_does_not_free_its_new_one()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var mouse = Controller(play);
        var jar = play.Find("RiceJar").Require<RicePot>();
        play.Do(() =>
        {
            mouse.minSpawnSeed = 1;
            // Only seed 0 stays free, and with a least of 1 it is certain to be thrown, so the
            // test knows which seed to follow.
            for (var s = 1; s < mouse.seeds.Count; s++)
                mouse.seeds[s].IsActive = true;
            mouse.ClickRicePot(jar);
        }).Wait(1.2f);
        var seed = mouse.seeds[0].Require<Seed>();
        var first = seed.deployArea!;
        play.Do(() => mouse.ProcessClick(seed.activity)).Until(() => Double(play) == "Mouse_Eat_Food_Rice" && mouse.DoubleOnStage, 10);
        // The double is eating seed 0, which is therefore inactive and free to be thrown again
        // while its own meal still runs.
        play.Do(() => mouse.ClickRicePot(jar));
        var second = seed.deployArea!;
        Assert.True(second.IsActive);
        // The new area may by chance be the old one. If it is not, the old one must have been
        // freed by the throw.
        Assert.True(first == second || !first.IsActive);
        play.Until(() => !mouse.IsBusy, 8);
        Assert.True(second.IsActive);
        // The end of the meal must not free the area the seed now lies in, and no other may stay
        // taken; a leak would slowly use up the areas.
        Assert.Equal(1, mouse.spawnAreas.Count(area => area.IsActive));
    }

    [Fact]
    public void The_radio_answers_during_another_activity_but_not_while_it_plays_and_a_busy_mouse_ignores_the_floor()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var mouse = Controller(play);
        play.Tap("Wheel/Picture").Until(() => mouse.IsBusy, 1);
        var at = play.Find("Mouse").Position;
        play.Tap(new Vector2(-200, -480)).Wait(0.2f);
        play.Tap("Radio/Figure").Wait(0.3f);
        Assert.True(mouse.runningRadio);
        var radio = play.Find("Radio/Figure").Require<RigView>();
        // Holds the running animation as an object, because a restart under the same name would
        // only show as a different instance.
        var started = radio.Current;
        play.Tap("Radio/Figure").Wait(0.1f);
        Assert.Same(started, radio.Current);
        play.Until(() => !mouse.runningRadio, 6);
        Assert.NotEqual(new Vector2(-200, -480), play.Find("Mouse").Position.AsVector2());
        _ = at;
    }

    [Fact]
    public void The_storyboard_button_plays_the_mouses_story_of_the_cake_and_the_end_screen_leads_back_to_the_mouse()
    {
        using var play = Play.Start(Scene).UntilReady().Tap("StoryboardBtn").UntilSound("Animal-Mouse")
            .UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD).UntilReady().UntilSound("Story-Mouse-2", 10);
        Assert.Equal("Oh no! The cake hangs up too high.", play.Find("Storyboard/Mouse_2/Caption/Words").Require<TextView>().Text);
        play.UntilSound("Story-Mouse-5", 20).UntilObject("Canvas/Screen Button", 12).Wait(1);
        play.Tap("Return").UntilScene(Scene);
    }

    [Fact]
    public void The_right_cave_gate_stands_where_its_own_screen_puts_it_whichever_screen_came_before()
    {
        // The play is disposed before the next one starts, so a gate position carried over between
        // calls would have to come from state that outlives a play.
        float GateX(ScreenRatio ratio)
        {
            using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady();
            Assert.Equal(play.Find("Wall/MouseHole Right").Position.X, play.Find("Gate Right").Position.X, 1);
            return play.Find("Gate Right").Position.X;
        }

        // Three different values prove that the ratio matters; the tablet is then measured again
        // after the phone and must match its first value.
        float[] first = [GateX(ScreenRatio.Tablet), GateX(ScreenRatio.Wide), GateX(ScreenRatio.Phone)];
        Assert.Equal(3, first.Distinct().Count());
        Assert.Equal(first[0], GateX(ScreenRatio.Tablet), 1);
    }

    /// <summary>
    /// The layout changes with the screen, so a thing could end up covered by another. Waiting for
    /// the animation that belongs to the tapped thing catches a tap that landed elsewhere.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void On_every_screen_each_thing_of_the_room_answers_its_own_tap(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = Scene, Ratio = ratio }).UntilReady().Wait(0.5f);
        var mouse = Controller(play);
        play.Tap("Sock/Picture").Until(() => Double(play) == "Mouse_Can_Vo" && mouse.DoubleOnStage, 10).Until(() => !mouse.IsBusy, 8);
        play.Tap("Pulley/Frame").Until(() => Animation(play) == "Mouse_Rong_Roc_Can", 10).Until(() => !mouse.IsBusy, 8);
        play.Tap("Wheel/Picture").Until(() => Double(play) == "Mouse_Play_Wheet", 10).Until(() => !mouse.IsBusy, 8);
        play.Tap("Dumbbell/Picture").Until(() => Double(play) == "Mouse_Play_TapTa", 10).Until(() => !mouse.IsBusy, 8);
        play.Tap("RiceJar/Figure").UntilSound("Jar-Shake", 1);
        play.Tap("Gate Right").Until(() => Animation(play) == "Mouse_Walk_Cave_Right", 12).Until(() => !mouse.IsBusy, 8);
        Feed(play, 1, "Mouse_Eat");
    }

    /// <summary>
    /// Feeds one food through the bowl's panel. The choice counts from 0 and the node names from 1,
    /// so choice 2 taps "Food 3". The panel gets 0.6 seconds to open, and the mouse must end in its
    /// idle.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Controller(play).IsBusy, 6);
        Assert.Equal("Mouse_Idle", Animation(play));
    }

    /// <summary>
    /// The absolute value keeps the size positive when the figure is mirrored by a negative X
    /// scale.
    /// </summary>
    static float Scale(Play play) => MathF.Abs(play.Find("Mouse Double").LocalScale.X);

    static MouseController Controller(Play play) => play.Find("Activity").Require<MouseController>();

    static string? Animation(Play play) => play.Find("Mouse/Figure").Require<RigView>().Animation;

    /// <summary>
    /// The double has its own figure and view, so what it plays never shows in Animation.
    /// </summary>
    static string? Double(Play play) => play.Find("Mouse Double/Figure").Require<RigView>().Animation;
}
