/*
 * Plays the horse's farm scene by taps and drags and checks what the horse, its props and its
 * visitors do. The first test walks the whole way from the island and back, while the others start
 * their scene directly and look at one behaviour each. Tests wait on the figure's animation name,
 * on IsBusy or on heightLevel, because the horse must finish one action before the next tap means
 * what the test intends. The helpers at the end look the controller and figure up from the Play at
 * each call, so the tests share no state.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class HorseTests
{
    const string Scene = "FennimoAnimal2_Activity_Horse";

    [Fact]
    public void A_child_goes_from_the_island_to_the_horse_feeds_it_plays_with_the_farm_and_its_visitor_and_goes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Horse")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var horse = Controller(play);

        // Two foods are eaten, and the third is refused.
        Feed(play, 0, "Horse_Eat");
        Feed(play, 2, "Horse_Eat_Scare");

        // The farm's own things play.
        play.PlaysTheWindmill();
        // The tractor drives across the field, so the tap waits until it is between -250 and 100,
        // then lands 110 above its origin. The horn is the proof that the tap reached it.
        var tractor = play.Find("Tractor").Require<Tractor>();
        play.Until(() => tractor.Node.Position.X is > -250 and < 100, 30).Tap(tractor.Node.Position + new Vector3(0, 110, 0))
            .UntilSound("Horn-Tractor", 1);

        // The stable gives it a new coat, which is kept.
        var coat = horse.CurrentSkin;
        // The wait for the figure to vanish must come first: the figure is active before the horse
        // goes in, so waiting only for it to show would pass at once.
        play.Tap("Stable").Until(() => !horse.skeAnim.Node.IsActive, 8).Until(() => horse.skeAnim.Node.IsActive, 12)
            .Until(() => !Busy(play), 8);
        Assert.NotEqual(coat, horse.CurrentSkin);
        // CurrentSkin is an index into Coats, which holds the names the rig uses. The figure and
        // the saved preference must both agree with it.
        Assert.Equal(HorseRigs.Coats[horse.CurrentSkin], play.Find("Horse/Figure").Require<RigView>().Skin);
        Assert.Equal(horse.CurrentSkin, Prefs.GetInt(HorseController.SkinKey));

        // An apple off the tree, which grows back.
        play.Tap("AppleTree").Until(() => Animation(play) == "Horse_Eat_Apple", 8).Wait(0.1f);
        // Either apple may be the one taken, so the check asks only that they are not both
        // hanging.
        Assert.False(horse.appleTree.appleLeft.IsActive && horse.appleTree.appleRight.IsActive);
        play.Until(() => !Busy(play), 8);
        Assert.True(horse.appleTree.appleLeft.IsActive && horse.appleTree.appleRight.IsActive);

        // Over the fence into the paddock, and back.
        play.Tap("Wood").Until(() => Animation(play) == "Horse_Jump", 8).Until(() => !Busy(play), 4);
        // The height level tells the side of the fence: MEDIUM is the paddock, LOW the field. The
        // same tap on Wood jumps whichever way is open, so the second one brings the horse back.
        Assert.Equal(HEIGHT_LEVEL.MEDIUM, horse.activityAnimal.heightLevel);
        play.Tap("Wood").Until(() => Animation(play) == "Horse_Jump", 8).Until(() => !Busy(play), 4);
        Assert.Equal(HEIGHT_LEVEL.LOW, horse.activityAnimal.heightLevel);

        // The hammer bot comes, and the two horseshoes dragged to the hooves are nailed on.
        play.Tap("HorseshoeBoard").Until(() => horse.horseShoeManager.isBotReady, 10);
        ShoeOn(play, 1, "Horse_DongMong_");
        // One shoe does not end the job: hammering must still be on here, and goes off only after
        // the second shoe.
        Assert.True(horse.IsHammering);
        ShoeOn(play, 2, "Horse_DongMong_");
        play.Until(() => !horse.IsHammering && !Busy(play), 6).UntilSound("Laugh-Hihih-Dark-B", 4);

        // Night: it sleeps; day: it wakes.
        play.Tap("Sun").Until(() => Animation(play) == "Horse_Sleep_Loop", 10);
        play.Tap("moon").Until(() => Animation(play) == "Horse_Idle", 10);

        play.Tap(FarmActivityScene.BackButtonName).UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady();
    }

    [Fact]
    public void A_tap_on_the_field_walks_or_runs_by_distance_and_a_sleeping_horse_wakes_before_it_goes()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var horse = play.Find("Horse");
        var start = horse.Position;

        // The two trips lie on either side of the distance where the gait changes: 351 makes the
        // horse run, and 300 further down makes it walk.
        play.Tap(new Vector2(start.X - 351, start.Y)).Wait(0.2f);
        Assert.Equal("Horse_Run", Animation(play));
        play.Until(() => Animation(play) == "Horse_Idle", 6);
        // The stop may miss the tapped point, 351 to the left of the start, by 6 either way.
        Assert.InRange(horse.Position.X, start.X - 357, start.X - 345);
        play.Tap(new Vector2(horse.Position.X + 300, horse.Position.Y)).Wait(0.2f);
        Assert.Equal("Horse_Walk", Animation(play));
        play.Until(() => Animation(play) == "Horse_Idle", 6);

        play.Tap("Sun").Until(() => Animation(play) == "Horse_Sleep_Loop", 10);
        play.Tap(new Vector2(500, -450)).Wait(0.1f);
        Assert.Equal("Horse_Sleep_Up", Animation(play));
        // Either gait will do, since the distance to go depends on where the horse lay down.
        play.Until(() => Animation(play) is "Horse_Walk" or "Horse_Run", 4);
    }

    [Fact]
    public void A_tap_in_the_paddock_walks_the_horse_round_the_fence_and_a_tap_on_the_field_jumps_it_back()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var horse = Controller(play);
        play.Tap(new Vector2(-260, -190)).Until(() => horse.activityAnimal.heightLevel == HEIGHT_LEVEL.MEDIUM, 8)
            .Until(() => !Busy(play) && Animation(play) == "Horse_Idle", 8);
        Assert.True(play.Find("Horse").Position.Y > play.Find("Wood").Position.Y);
        // Higher up the screen is further back, so the horse in the paddock must have a lower draw
        // order than the fence picture that stands in front of it.
        Assert.True(horse.skeAnim.Order < play.Find("Wood/Picture").Require<SpriteView>().Order);

        play.Tap(new Vector2(120, -470)).Until(() => Animation(play) == "Horse_Jump", 2)
            .Until(() => horse.activityAnimal.heightLevel == HEIGHT_LEVEL.LOW, 3).Until(() => Animation(play) == "Horse_Idle", 8);
        Assert.InRange(play.Find("Horse").Position.X, 110, 130);
    }

    [Fact]
    public void A_tap_beyond_the_fence_closes_the_food_panel_and_a_sleeping_horse_wakes_and_goes_there()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var horse = Controller(play);
        play.Tap("Bowl").Wait(0.6f);
        Assert.True(play.Find("Bowl").Require<GP_Food_Controll>().IsOpen);
        // One tap has two effects: the panel is shut 0.4 s later, and the horse still sets off for
        // the paddock, which the wait below confirms.
        play.Tap(new Vector2(40, -200)).Wait(0.4f);
        Assert.False(play.Find("Bowl").Require<GP_Food_Controll>().IsOpen);
        play.Until(() => horse.activityAnimal.heightLevel == HEIGHT_LEVEL.MEDIUM && !Busy(play), 10);

        play.Tap("Wood").Until(() => horse.activityAnimal.heightLevel == HEIGHT_LEVEL.LOW && !Busy(play), 8);
        play.Tap("Sun").Until(() => Animation(play) == "Horse_Sleep_Loop", 10);
        play.Tap(new Vector2(-260, -190)).Wait(0.1f);
        Assert.Equal("Horse_Sleep_Up", Animation(play));
        play.Until(() => horse.activityAnimal.heightLevel == HEIGHT_LEVEL.MEDIUM, 10);
    }

    [Fact]
    public void The_hand_shows_the_way_from_a_horseshoe_to_the_horse_eight_seconds_after_the_hammer_bot_is_called()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var horse = Controller(play);
        // The hand must be hidden at 7.5 s and appear within the next 1.5 s, which brackets the
        // eighth second without relying on an exact frame.
        play.Tap("HorseshoeBoard").Wait(7.5f);
        Assert.False(horse.handTutorial.IsActive);
        play.Until(() => horse.handTutorial.IsActive, 1.5f);
        // A tap on the empty field is enough to put the hand away.
        play.Tap(new Vector2(600, -480)).Wait(0.1f);
        Assert.False(horse.handTutorial.IsActive);
    }

    [Fact]
    public void A_food_dragged_onto_the_bowl_is_chosen_and_one_let_go_beside_it_flies_home()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var bowl = play.Find("Bowl");
        var panel = bowl.Require<GP_Food_Controll>();
        play.Tap("Bowl").Wait(0.6f);
        var home = play.Find("Bowl/Panel/Food 2").LocalPosition;
        // This point is well away from the bowl, so nothing is chosen: the panel stays open and
        // the food is back at its exact local position.
        play.Drag("Bowl/Panel/Food 2", new Vector2(200, 300), 0.5f).Wait(0.2f);
        Assert.True(panel.IsOpen);
        Assert.Equal(home, play.Find("Bowl/Panel/Food 2").LocalPosition);

        // Let go 60 above the bowl's origin, the food counts as chosen, which closes the panel and
        // sends the horse to eat.
        play.Drag("Bowl/Panel/Food 1", bowl.Position.AsVector2() + new Vector2(0, 60), 0.5f).Wait(0.2f);
        Assert.False(panel.IsOpen);
        play.Until(() => Animation(play) == "Horse_Eat", 8);
    }

    [Fact]
    public void The_foods_take_one_of_three_layouts_at_each_opening_and_a_tap_between_them_chooses_the_nearest()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var panel = play.Find("Bowl").Require<GP_Food_Controll>();
        HashSet<Vector3> refusedAt = [];
        for (var opening = 0; opening < 8; opening++)
        {
            play.Tap("Bowl").Wait(0.6f);
            var layouts = play.Find("Bowl/Panel").Require<GP_RandomFood>().p_ListPos;
            var shown = panel.bubbles.ConvertAll(bubble => bubble.Position);
            // The foods must match one whole layout, place by place and in order; a mixture of two
            // layouts fails.
            Assert.Contains(layouts, layout => layout.p_ListTransPos.Select(place => place.Position).SequenceEqual(shown));
            // Index 2 is the food the horse refuses. The set keeps only distinct places, so more
            // than one entry proves that it moved between openings.
            refusedAt.Add(shown[2]);
            // A second tap on the bowl closes the panel, so that the tap at the top of the loop
            // opens it again.
            play.Tap("Bowl").Wait(0.4f);
        }
        Assert.True(refusedAt.Count > 1, "The food to refuse stood in one place at every opening.");

        // Beside the foods, in the first zone's box: the food nearest to that zone is chosen, whichever it is.
        play.Tap("Bowl").Wait(0.6f);
        var choices = play.Find("Bowl/Panel");
        var zone = play.Find("Bowl/Panel/FoodCollider_0");
        // The layout changes from opening to opening, so the expected food is worked out from the
        // bubbles as they stand now.
        var nearest = panel.bubbles.MinBy(bubble => Vector3.DistanceSquared(bubble.Position, zone.Position))!;
        // Null means that no food was chosen, which keeps a tap without effect apart from a choice
        // of index 0.
        int? chosen = null;
        panel.ActionFood += (index, _) => chosen = index;
        var beside = choices.ToWorld(new Vector3(-82, 156, 0));
        // With every bubble more than 80 away, the choice can only come from the zone and not from
        // a direct hit on a food.
        Assert.All(panel.bubbles, bubble => Assert.True(Vector3.Distance(bubble.Position, beside) > 80));
        play.Tap(beside).Wait(0.2f);
        Assert.Equal(panel.bubbles.IndexOf(nearest), chosen);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void An_animal_that_carries_its_food_takes_the_eaten_food_onto_its_bone_and_a_refused_one_stays_in_the_bowl()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var panel = play.Find("Bowl").Require<GP_Food_Controll>();
        var bone = play.Find("Horse/Figure");
        // The horse's own panel is set to carry food here, with the figure's node serving as the
        // bone. A carried food is then found as a child with a GP_AnimFood.
        play.Do(() => (panel.p_BoneFollower, panel.p_DoFollowBone) = (bone, true));
        play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Panel/Food 3").Until(() => Animation(play) == "Horse_Eat_Scare", 8)
            .Until(() => !Busy(play), 6);
        Assert.DoesNotContain(bone.Children, child => child.Get<GP_AnimFood>() is not null);
        Assert.False(panel.IsFishPour);
        play.Tap("Bowl").Wait(0.6f).Tap("Bowl/Panel/Food 1").Until(() => Animation(play) == "Horse_Eat", 8);
        // This is checked as soon as eating begins, while the food is still on the bone.
        Assert.Single(bone.Children, child => child.Get<GP_AnimFood>() is not null);
    }

    [Fact]
    public void Fast_taps_on_back_leave_once_for_the_planets_and_home_then_back_only_for_the_island()
    {
        using (var play = Play.Start(Scene).UntilReady().Wait(0.5f))
        {
            // The taps follow one another with no wait between them. The extra second after the
            // menu appears would show a second scene change, had another tap also counted.
            play.Tap(FarmActivityScene.BackButtonName).Tap(FarmActivityScene.BackButtonName).Tap(FarmActivityScene.BackButtonName)
                .UntilScene(GlobalDefine.ANIMAL_2_MENU).Wait(1);
            Assert.Equal(GlobalDefine.ANIMAL_2_MENU, play.Scene);
        }
        using (var play = Play.Start(Scene).UntilReady().Wait(0.5f))
        {
            // Home is tapped first and decides where to go; the tap on Back straight after it must
            // not replace that target.
            play.Tap(KitButtons.HomeButtonName).Tap(FarmActivityScene.BackButtonName)
                .UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU).Wait(1);
            Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, play.Scene);
        }
    }

    [Fact]
    public void The_rider_sits_on_the_horses_back_and_a_tap_throws_him_off_at_the_next_step_and_he_walks_home()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var horse = Controller(play);
        // The visit is started by a direct call, so the test need not wait for the rider to come
        // by himself.
        play.Do(horse.StartRiderVisit).Until(() => horse.IsRidden, 8).Wait(0.3f);
        Assert.True(horse.IsBusy);

        // He sits on the back, behind the withers, not over the head.
        var rider = play.Find("Rider").Position;
        var body = play.Find("Horse/Figure").Require<RigView>().Bounds;
        // The bounds are shares of the figure's box: on a body 400 wide, the rider must sit from
        // 140 to 320 from its left edge. The height check below works the same way, from 30 to 60
        // percent up.
        Assert.InRange(rider.X, body.Left + body.Width * 0.35f, body.Right - body.Width * 0.2f);
        Assert.InRange(rider.Y, body.Bottom + body.Height * 0.3f, body.Bottom + body.Height * 0.6f);

        // Food is not served to a horse with a rider on its back.
        play.Tap("Bowl").Wait(0.6f);
        Assert.False(play.Find("Bowl").Require<GP_Food_Controll>().IsOpen);

        play.Tap("Rider").Until(() => Animation(play) == "Horse_Bot_Tap", 3);
        play.Until(() => !horse.IsRidden, 2).Wait(1);
        // A second after the throw he must be more than 250 from the horse, so he has really left
        // its back and not just changed animation.
        Assert.True(Vector2.Distance(play.Find("Rider").Position.AsVector2(), play.Find("Horse").Position.AsVector2()) > 250);
        play.Until(() => !horse.IsBusy, 4).Until(() => horse.EnableBot, 12);
        // EnableBot is awaited first, and by then he must be far out to the side. The absolute
        // value accepts either side.
        Assert.True(MathF.Abs(play.Find("Rider").Position.X) > 1000);
    }

    [Fact]
    public void The_wheel_never_gives_the_coat_the_horse_wears_and_an_angle_on_a_bound_finds_the_first_sector()
    {
        using var play = Play.Start(Scene).UntilReady();
        var horse = Controller(play);
        play.Do(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                // The worn coat is read anew before each draw, because the draw has to avoid that
                // very coat. Names are compared, since FindSkinName returns a name and CurrentSkin
                // an index.
                var worn = horse.CurrentSkin;
                var coat = horse.FindSkinName(horse.RandomRotation());
                Assert.NotEqual(HorseRigs.Coats[worn], coat);
            }
            // An angle on a bound belongs to the sector below it: 72 still gives coat 0. That 300
            // gives coat 4 fits sectors 72 wide, the fifth running from 288 to 360.
            Assert.Equal(HorseRigs.Coats[0], horse.FindSkinName(72));
            Assert.Equal(HorseRigs.Coats[4], horse.FindSkinName(300));
            Assert.Equal(HorseRigs.Coats[0], horse.FindSkinName(0));
        });
    }

    static void ShoeOn(Play play, int shoe, string reaction)
    {
        // The drop point is 30 above the horse's origin, read at the moment of the drag because
        // the horse may have moved.
        var hoof = play.Find("Horse").Position.AsVector2() + new Vector2(0, 30);
        play.Drag($"HorseshoeBoard/Horseshoe {shoe}", hoof, 0.6f)
            .Until(() => Animation(play)?.StartsWith(reaction, StringComparison.Ordinal) == true, 3)
            .Until(() => Animation(play) == "Horse_Idle", 6);
    }

    /// <summary>
    /// The choice counts from 0 but the foods are named from 1, so choice 2 taps Food 3. It waits
    /// for the expected animation before waiting for the horse to be free, as the horse may not be
    /// busy yet right after the tap.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8)
            .Until(() => !Busy(play), 6);
        Assert.Equal("Horse_Idle", Animation(play));
    }

    static HorseController Controller(Play play) => play.Find("Activity").Require<HorseController>();

    static string? Animation(Play play) => play.Find("Horse/Figure").Require<RigView>().Animation;

    static bool Busy(Play play) => Controller(play).IsBusy;
}
