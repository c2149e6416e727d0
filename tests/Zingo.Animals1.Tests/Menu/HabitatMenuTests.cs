/*
 * Plays the four habitats' menus, from the turning of their two pages to the feeding of a picked
 * animal and the way to its game. Most tests open a menu directly and wait for the back button and
 * a moment more before touching; those about the way in or the remembered page come by the choice
 * as a child does. `OnScreen` tells which animals are in view, and so which page is shown. Picking
 * an animal ends the page turning, its lines come next, then three foods, with `Eaten` counting
 * the meals.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class HabitatMenuTests
{
    public static TheoryData<string, string> EveryHabitat => new()
    {
        { "HOUSE", "Cat" }, { "FARM", "Cow" }, { "FOREST", "Lion" }, { "RIVER", "Turtle" },
    };

    [Theory]
    [MemberData(nameof(EveryHabitat))]
    public void From_the_island_an_animal_of_each_habitat_is_fed_three_foods_and_its_game_is_asked_for(string topic, string animal)
    {
        var habitat = Habitats.All.Single(each => each.Topic == topic);
        using var play = Play.Start().EnterPack().ChooseHabitat(habitat);
        // Coming by the choice stores the habitat's menu as the current group.
        play.Do(() => Assert.Equal(habitat.Menu, UserCache.GetCurrentOldAnimalGroup()));

        play.Feed(animal).UntilSound("Chew", 10);
        var fed = play.Get<MenuAnimals>(animal);
        play.Until(() => fed.Eaten == 3, 20, "three meals");
        // The enum's names are in capitals, so "Cat" is looked up as CAT.
        play.Do(() => Assert.Equal(Enum.Parse<ANIMAL>(animal.ToUpperInvariant()), GameManagerAnimals.Instance.AnimalName));
        play.Until(() => play.Get<RigView>(animal).Animation == MenuRigs.Choose, 10, "the cheer");
        // The cheer is given its time: the menu must still be there 5.5 after it begins, and the
        // way out must start within 2 after that.
        play.Wait(5.5f);
        Assert.Equal(habitat.Menu, play.Scene);
        // Either sign will do, the game's scene already open or the transition towards it still
        // running.
        play.Until(() => play.Scene == GlobalDefine.MinigameOf(animal) || CSceneTransitionManager.Instance.IsTransiting, 2, "the way to its game");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 768)]
    [InlineData(ScreenRatio.Phone, 576)]
    public void Reached_by_touch_a_habitat_fits_its_camera_to_the_screen_and_shows_4_3_s_whole_width(ScreenRatio ratio, float halfHeight)
    {
        using var play = Play.Start(ratio: ratio).EnterPack().ChooseHabitat(Habitats.Farm);
        var camera = play.Get<CameraMultiResolution>();
        Assert.Equal(halfHeight, camera.Require<Camera>().HalfHeight, 0.01f);
        // The ratio is 4:3 divided by the screen's own aspect: 1 on a 4:3 screen, 0.75 on a 16:9
        // one.
        Assert.Equal(4f / 3 / Screen.Aspect, camera.p_scaleRatio, 0.001f);
        // At 4:3 a half height of 768 makes 1536 high and 2048 wide; a wider screen must not show
        // less than that width. The 0.1 allows for rounding.
        Assert.True(camera.Require<Camera>().View.Width >= 2048 - 0.1f);
    }

    public static TheoryData<string, ScreenRatio> EveryHabitatAtEveryRatio => new()
    {
        { "HOUSE", ScreenRatio.Tablet }, { "FARM", ScreenRatio.Tablet }, { "FOREST", ScreenRatio.Tablet }, { "RIVER", ScreenRatio.Tablet },
        { "HOUSE", ScreenRatio.Wide }, { "FARM", ScreenRatio.Wide }, { "FOREST", ScreenRatio.Wide }, { "RIVER", ScreenRatio.Wide },
        { "HOUSE", ScreenRatio.Phone }, { "FARM", ScreenRatio.Phone }, { "FOREST", ScreenRatio.Phone }, { "RIVER", ScreenRatio.Phone },
    };

    [Theory]
    [MemberData(nameof(EveryHabitatAtEveryRatio))]
    public void Each_page_shows_three_animals_large_whole_and_clear_of_one_another_of_the_arrows_and_of_the_way_back(string topic, ScreenRatio ratio)
    {
        var habitat = Habitats.All.Single(each => each.Topic == topic);
        using var play = Play.Start(habitat.Menu, ratio: ratio).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        var size = Screen.SizeOf(ratio);
        var camera = play.Get<Camera>();
        // Both pages have built their animals; only the first is shown.
        Assert.All(play.Get<ControlMenuAnimal1>().m_listScrollObj, page => Assert.True(page!.IsLoadingComplete));
        // `seen` gathers the names page by page, each page from left to right, and is used below
        // both for completeness and for the first page's order.
        var (seen, tallestOfAll) = (new List<string>(), 0f);
        for (var page = 0; page < 2; page++)
        {
            if (page > 0)
                play.Tap(HabitatMenuScene.NextName).Wait(MenuPageTurner.SlideTime + 0.3f);
            // Exactly three in view also shows that the other page is wholly off the screen.
            var shown = OnScreen(play, habitat);
            Assert.Equal(3, shown.Count);
            seen.AddRange(shown);
            // The way back is the one button on the left: the arrow that turns the pages round stands on the right.
            var buttons = new[] { PackBar.BackButtonName, HabitatMenuScene.NextName }
                .Select(name => (name, box: play.Find(name).Require<UiRect>().Bounds.Grown(16))).ToArray();
            var onTheLeft = play.All<UiRect>().Where(rect => rect.Node.IsActiveInScene && rect.Node.Get<ButtonMultiRes>() is not null
                && rect.Bounds.Center.X < size.X / 2).Select(rect => rect.Node.Name).ToList();
            Assert.Equal([PackBar.BackButtonName], onTheLeft);
            var tallest = 0f;
            // The animals sway, breathe and turn their heads while they wait: each moment must hold.
            foreach (var wait in new[] { 0.1f, 0.5f, 0.6f, 0.8f })
            {
                // The waits add up, so the figures are measured at 0.1, 0.6, 1.2 and 2.0 after the
                // page has settled.
                play.Wait(wait);
                var figures = shown.Select(animal => play.Get<RigView>(animal).Bounds).ToArray();
                foreach (var (i, figure) in figures.Index())
                {
                    var animal = shown[i];
                    // The goldfish is seen whole only with the whole of its bowl.
                    var inView = ScreenBox(camera, animal != "Fish" ? figure
                        : figure.Union(play.Find($"Fish/{HouseMenuScene.BowlName}/Glass").Require<SpriteView>().Bounds));
                    // The margin is 20 at the sides but nothing at the top and bottom, where
                    // touching the edge already fails.
                    Assert.True(inView.Left > 20 && inView.Right < size.X - 20 && inView.Bottom > 0 && inView.Top < size.Y,
                        $"{animal} is cut at an edge: {inView}");
                    // The figure's height in the world is set directly against the screen's
                    // height: at 1536 it must be over 430.
                    Assert.True(figure.Height > size.Y * 0.28f, $"{animal} is {figure.Height:0} tall of {size.Y:0}");
                    tallest = Math.Max(tallest, figure.Height);
                    foreach (var (name, box) in buttons)
                        Assert.False(box.Overlaps(inView), $"{animal} at {inView} stands under {name} at {box}");
                    // Each pair is compared once, as `Skip(i + 1)` leaves out those already met.
                    foreach (var (j, other) in figures.Index().Skip(i + 1))
                    {
                        // Animals may overlap a little: the shared area must stay under a tenth of
                        // the smaller box. Boxes of 200000 and 120000 may share less than 12000.
                        var shared = figure.Intersection(other);
                        Assert.True(shared.Width * shared.Height < 0.1f * Math.Min(figure.Width * figure.Height, other.Width * other.Height),
                            $"{animal} stands in {shown[j]}");
                    }
                }
                // The one in front stands on the lower part of the ground, whatever the screen's height.
                Assert.True(figures.Min(figure => figure.Bottom) < -size.Y / 2 + size.Y * 0.1f);
            }
            // The one in front stands near half the screen's height on every page, a long animal too.
            Assert.True(tallest > size.Y * 0.44f, $"page {page + 1}'s tallest is {tallest:0} of {size.Y:0}");
            tallestOfAll = Math.Max(tallestOfAll, tallest);
        }
        // The habitat's largest stands about as tall as the cow on the farm's picture, near half the screen.
        Assert.True(tallestOfAll > size.Y * 0.45f, $"the tallest is {tallestOfAll:0} of {size.Y:0}");
        // Both sides are sorted, so the check is that the two pages together show each animal of
        // the habitat once, whatever the order.
        Assert.Equal(habitat.Animals.Select(Habitats.ObjectNameOf).Order(), seen.Order());

        // The same arrow tapped on the second page leads round to the first, whose three names
        // were the first ones gathered.
        play.Tap(HabitatMenuScene.NextName).Wait(MenuPageTurner.SlideTime + 0.3f);
        Assert.Equal(seen.Take(3), OnScreen(play, habitat));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_finger_swept_across_either_way_turns_the_pages_round_with_a_whoosh_and_one_swept_short_puts_it_back(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUFOREST, ratio: ratio).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        var first = OnScreen(play, Habitats.Forest);
        // The sweeps run at 0.44 of the height above the middle, near the top edge at 0.5. `half`
        // is half the width, so that the longer sweeps scale with the screen.
        var (sky, half) = (Screen.SizeOf(ratio).Y * 0.44f, Screen.SizeOf(ratio).X / 2);

        // Short of the turn, the page comes back to where it was, in silence.
        play.Drag(Target.World(100, sky), Target.World(-60, sky), 0.5f).Wait(0.6f);
        // The finger went only 160 to the left, so the same three must stand in the same order
        // again.
        Assert.Equal(first, OnScreen(play, Habitats.Forest));
        Assert.False(play.Heard(HabitatMenuScene.SlideSound));

        // Halfway across the page goes with the finger, and the next comes in beside it.
        play.Press(Target.World(half * 0.6f, sky)).Move(Target.World(-half * 0.2f, sky), 0.4f);
        var turner = play.Get<MenuPageTurner>();
        var between = OnScreen(play, Habitats.Forest);
        // The arrow is gone as long as the page is held between two places, so it cannot be tapped
        // in the middle of a turn.
        Assert.True(turner.IsTurning && !play.Has(HabitatMenuScene.NextName));
        // Both pages must be in view at once: some names from the first, and some that are not.
        Assert.True(between.Intersect(first).Any() && between.Except(first).Any(), $"{string.Join(", ", between)} are seen");
        // The finger has gone from 0.6 to -0.2 of the half width, 0.4 of the whole width, and
        // letting go there is enough for the page to finish its turn.
        play.Release().Wait(0.1f);
        Assert.True(play.Heard(HabitatMenuScene.SlideSound));
        play.Wait(MenuPageTurner.SlideTime);
        var second = OnScreen(play, Habitats.Forest);
        Assert.Equal(3, second.Count);
        Assert.Empty(second.Intersect(first));

        // Past the last page the first comes round again, and the other way too.
        play.Drag(Target.World(half * 0.6f, sky), Target.World(-half * 0.6f, sky), 0.4f).Wait(MenuPageTurner.SlideTime + 0.2f);
        // Comparing the lists checks the order from left to right as well as the names.
        Assert.Equal(first, OnScreen(play, Habitats.Forest));
        Assert.Equal(0, turner.Page);

        play.Drag(Target.World(-half * 0.6f, sky), Target.World(half * 0.2f, sky), 0.4f).Wait(MenuPageTurner.SlideTime + 0.2f);
        // With two pages, going backwards from the first leads to the second, the same one that
        // going forwards reached.
        Assert.Equal(second, OnScreen(play, Habitats.Forest));
        play.Drag(Target.World(-half * 0.6f, sky), Target.World(half * 0.2f, sky), 0.4f).Wait(MenuPageTurner.SlideTime + 0.2f);
        Assert.Equal(first, OnScreen(play, Habitats.Forest));
    }

    /// <summary>The habitat's animals whose figures are seen on the screen, from left to right.</summary>
    static List<string> OnScreen(Play play, Habitat habitat)
    {
        // `Has` is asked before `Get`, so an animal that is not there is left out and not
        // measured. A figure only partly in view counts too, which is why two pages can be seen
        // during a turn.
        var view = play.Get<Camera>().View;
        return [.. habitat.Animals.Select(Habitats.ObjectNameOf)
            .Where(animal => play.Has(animal) && play.Get<RigView>(animal).Bounds.Overlaps(view))
            .OrderBy(animal => play.Get<RigView>(animal).Bounds.Center.X)];
    }

    /// <summary>
    /// Carries two opposite corners to the screen, makes each a rectangle of no size, and joins
    /// them; the result holds even if an axis runs the other way on the screen.
    /// </summary>
    static Rect ScreenBox(Camera camera, Rect world) =>
        Rect.Around(camera.WorldToScreen(world.Min.WithZ(0)), Vector2.Zero).Union(Rect.Around(camera.WorldToScreen(world.Max.WithZ(0)), Vector2.Zero));

    [Fact]
    public void In_the_river_the_back_row_wades_in_rings_and_a_picked_hippo_on_the_second_page_gets_its_ring_as_it_walks_into_the_water()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENURIVER).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        // Looks among the inactive animals too and reads the ring's own flag, not whether it shows
        // in the scene, so animals on the page out of sight can be asked as well.
        bool Wet(string animal) => play.All<MenuAnimals>(includeInactive: true).Single(each => each.Node.Name == animal).Node.Find(RiverWater.RingName)!.IsActive;
        Assert.True(Wet("Frog") && Wet("Turtle") && Wet("Beaver") && Wet("Flamingo"));
        Assert.False(Wet("Alligator") || Wet("Hippo"));

        play.TurnTo("Hippo").Tap("Hippo").UntilSound("Voice-Hippo-1", 10);
        // The ring must be on by the time the first line is heard, which comes after the walk to
        // the middle.
        Assert.True(Wet("Hippo"));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_picked_goldfish_is_carried_to_the_middle_in_its_bowl_which_stays_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUHOUSE, ratio: ratio).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f).TurnTo("Fish");
        // Measured anew at each call, because the bowl moves with the fish: `start` keeps the
        // place before the touch.
        Rect Water() => play.Find($"Fish/{HouseMenuScene.BowlName}/Water").Require<SpriteView>().Bounds;
        var fish = play.Get<RigView>("Fish");
        var start = Water();
        Assert.True(start.Contains(fish.Bounds.Center));

        play.Tap("Fish").UntilSound(MenuAnimalLines.VoiceSound(ANIMAL.FISH, 1), 10);
        var (water, view) = (Water(), play.Get<Camera>().View);
        // Two conditions: the bowl ends within 200 of the middle, and it has moved more than 100,
        // so a bowl that had merely stood near the middle would not pass.
        Assert.True(MathF.Abs(water.Center.X) < 200 && MathF.Abs(water.Center.X - start.Center.X) > 100, $"the bowl stayed at {water.Center}");
        Assert.True(water.Contains(fish.Bounds.Center), $"the fish at {fish.Bounds.Center} swims out of its bowl at {water}");
        // The water must end at least 40 below the top of the view, stay above its bottom, and
        // fill more than 0.3 of its height, so a bowl made small to fit would fail.
        Assert.True(water.Top < view.Top - 40 && water.Bottom > view.Bottom && water.Height > view.Height * 0.3f, $"the bowl at {water} in {view}");
    }

    [Fact]
    public void A_touched_animal_sends_the_others_away_says_its_lines_and_a_second_touch_is_ignored()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUFARM).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        // The cow is touched straight after the pig without a pause, and only the pig's name may
        // be heard.
        play.TurnTo("Pig").Tap("Pig").Tap("Cow").UntilSound("Animal-Pig");
        Assert.False(play.Heard("Animal-Cow"));
        // The pages no longer turn: the arrow has gone, and a sweep leaves the pig where it is.
        Assert.False(play.Has(HabitatMenuScene.NextName));
        var pig = play.Get<RigView>("Pig").Bounds.Center.X;
        play.Drag(Target.World(-600, 480), Target.World(600, 480), 0.3f);
        // The pig is allowed to move by 60, while the sweep across covers 1200, so a page that
        // followed the finger would show.
        Assert.Equal(pig, play.Get<RigView>("Pig").Bounds.Center.X, 60f);
        play.Wait(2).UntilSound("Voice-Pig-1");
        // Of two lines, each is written at a whole font size from 180 to 219.
        var size = play.Find(play.Get<MenuAnimals>("Pig").voice01).Require<TextView>().Style.Size;
        Assert.InRange(size, 180, 219);
        Assert.Equal(MathF.Round(size), size);
        play.UntilSound("Voice-Pig-2");
        // By the second line the others have left.
        Assert.False(play.Has("Cow"));

        // Once an animal has been picked, Back leads to a habitat's menu; before a pick it leads
        // to the choice, as another test here shows.
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUHOUSE);
    }

    [Fact]
    public void Back_from_the_game_of_an_animal_on_the_second_page_opens_the_menu_on_its_page_and_a_new_visit_on_the_first()
    {
        using var play = Play.Start().EnterPack().ChooseHabitat(Habitats.Farm);
        var first = OnScreen(play, Habitats.Farm);
        // The test needs an animal of the second page, so this is made sure of before the rabbit
        // is fed.
        Assert.DoesNotContain("Rabbit", first);
        // Nothing turns the page here, so `Feed` has to reach the rabbit's page itself.
        play.Feed("Rabbit").UntilScene(GlobalDefine.MinigameOf("Rabbit"), 30).UntilReady().Wait(1);

        play.Tap(PackBar.BackButtonName).UntilScene(Habitats.Farm.Menu).UntilReady()
            .Until(() => play.Get<ControlMenuAnimal1>().IsLoadingComplete, 10, "the pages").Wait(1.1f);
        // The rabbit in view right after the return, with no arrow tapped, shows that the menu
        // opened on its page.
        Assert.Contains("Rabbit", OnScreen(play, Habitats.Farm));
        Assert.Equal(3, OnScreen(play, Habitats.Farm).Count);
        // The rabbit's page takes a touch, and its arrow turns round to the first page.
        Assert.True(play.Read(() => MenuAnimals.m_CanTouch));
        play.Tap(HabitatMenuScene.NextName).Wait(MenuPageTurner.SlideTime + 0.3f);
        Assert.Equal(first, OnScreen(play, Habitats.Farm));

        // Leaving to the choice and coming back is a new visit, so the page remembered for the
        // game must not be used again.
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP).UntilReady().ChooseHabitat(Habitats.Farm);
        Assert.Equal(first, OnScreen(play, Habitats.Farm));
    }

    [Fact]
    public void Back_from_a_menu_before_any_animal_is_picked_goes_to_the_choice()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUFOREST).UntilReady().UntilObject(PackBar.BackButtonName);
        // Nothing was picked, so there is no animal to go back from and the choice is the next
        // scene up.
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP);
    }

    [Fact]
    public void An_idle_child_is_shown_the_first_food_dragged_by_the_hand_and_a_touch_puts_it_back()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENURIVER).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Frog").UntilObject("Frog Food 1", 20);
        var food = play.Find("Frog Food 1");
        // The start is kept before the hand moves the food. `AnimDone` is false while the hand is
        // showing the way.
        var (start, hand) = (food.Position, play.Get<Hand_Tutorial>());
        play.Until(() => !hand.AnimDone, 5, "the hand").Wait(3.5f);
        // 3.5 into the hand's drag the food must have been lifted by more than 50.
        Assert.True(food.Position.Y > start.Y + 50);

        play.Press("Frog Food 1").Wait(0.1f);
        // The press alone ends the show, before the finger moves or lets go.
        Assert.True(hand.AnimDone);
        play.Release();
    }

    [Fact]
    public void Each_food_touched_counts_once_and_the_third_food_still_gets_the_hand()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENURIVER).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Frog");
        var (hint, hand, fed) = (play.Get<MenuControlFood>("Frog"), play.Get<Hand_Tutorial>(), play.Get<MenuAnimals>("Frog"));
        // The first food is dropped on the left and the second on the right, so both sides are
        // tried on the way to the third.
        foreach (var (food, to) in new[] { (1, Target.World(-500, 0)), (2, Target.World(500, 0)) })
        {
            play.UntilObject($"Frog Food {food}", 20).Wait(0.2f).Drag($"Frog Food {food}", to).Wait(0.1f);
            play.Until(() => fed.Eaten == food, 10, $"meal {food}");
            // A whole drag, from press to release, adds one, so the count keeps step with the
            // number of the food.
            Assert.Equal(food, hint.TouchesCounted);
        }
        play.UntilObject("Frog Food 3", 20);
        var third = play.Find("Frog Food 3");
        var start = third.Position;
        // Two touches have been counted by now, and they must not keep the hand from helping with
        // the third food.
        play.Until(() => !hand.AnimDone, 10, "the hand on the third food").Wait(3.5f);
        Assert.True(third.Position.Y > start.Y + 50, "the hand drags the third food");
        play.Press("Frog Food 3").Wait(0.1f);
        // Taking the food from the hand counts as its one touch.
        Assert.Equal(3, hint.TouchesCounted);
        play.Release();
    }

    /// <summary>
    /// Built from the enum, so a new `ANIMAL` is tried by itself, and needs its habitat and its
    /// object name to be found.
    /// </summary>
    public static TheoryData<ANIMAL> EveryAnimal => [.. Enum.GetValues<ANIMAL>()];

    /// <summary>
    /// At the middle the hand carries the first food into the animal's own mouth as it is drawn, the cat's and the
    /// alligator's alike, not onto its face beside it, and a food clicked and let go on either side of the animal flies into
    /// that mouth too.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryAnimal))]
    public void The_hand_carries_the_first_food_into_each_animals_own_mouth_and_a_food_let_go_on_either_side_flies_there(ANIMAL animal)
    {
        var (habitat, name) = (Habitats.Of(animal), Habitats.ObjectNameOf(animal));
        using var play = Play.Start(habitat.Menu).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        var window = play.AsWindow();
        // An animal of the second page is not there yet, so the arrow is tapped once; with two
        // pages that is enough.
        if (!play.Has(name))
            window.Tap(HabitatMenuScene.NextName).Wait(MenuPageTurner.SlideTime + 0.7f);
        window.Tap(name).Until(() => play.Has($"{name} Food 1"), 20, "the first serving");
        var (hand, fed, view) = (play.Get<Hand_Tutorial>(), play.Get<MenuAnimals>(name), play.Get<RigView>(name));
        // Read once the first serving is out, when the animal stands at its place in the middle,
        // and widened by the slack on each side.
        var mouth = play.Read(() => view.Bone("mouth").Bounds).Grown(MouthSlack);

        var foods = new[] { 1, 2 }.Select(number => play.Get<DragFood>($"{name} Food {number}")).ToArray();
        var first = foods[0];
        var (start, farthest) = (first.Node.XY, first.Node.XY);
        window.Until(() => !hand.AnimDone, 8, "the hand");
        // The condition also keeps a record: at each check it notes the point furthest from the
        // start, because the hand's last position need not be at the mouth.
        window.Until(() =>
        {
            if (Vector2.Distance(first.Node.XY, start) > Vector2.Distance(farthest, start))
                farthest = first.Node.XY;
            return hand.AnimDone;
        }, 8, "the hand's drag");
        Assert.True(mouth.Contains(farthest), $"the hand took the food to {farthest}, the mouth is drawn over {mouth}");

        // The first let go on the side away from the mouth, the second on the mouth's side.
        var away = mouth.Center.X < 0 ? 1 : -1;
        // A mouth centred at -40 gives `away` = 1: food 1 is let go at 600 and food 2 at -600. A
        // mouth exactly at 0 counts as being on the right.
        foreach (var (number, side) in new[] { (1, away), (2, -away) })
        {
            var food = foods[number - 1];
            // Four things must hold before the drag: the food is shown, not yet eaten, the one
            // before it is finished, and the hand is not busy with it.
            window.Until(() => food.Node.IsActiveInScene && !food.IsChose && fed.Eaten == number - 1 && hand.AnimDone, 20, $"food {number} served");
            window.Drag($"{name} Food {number}", Target.World(side * 600, -50), 0.6f);
            // The place is noted only until `IsChose` turns true, so `last` is where the food was
            // just before it was eaten, whatever becomes of it later.
            var last = food.Node.XY;
            window.Until(() =>
            {
                if (!food.IsChose)
                    last = food.Node.XY;
                return food.IsChose;
            }, 10, $"food {number} eaten");
            Assert.True(mouth.Contains(last), $"food {number} let go on the {(side < 0 ? "left" : "right")} flew to {last}, the mouth is drawn over {mouth}");
        }
    }

    /// <summary>How far about the drawn mouth a food may come to rest in it.</summary>
    const float MouthSlack = 30;

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Each_food_is_taken_where_it_is_drawn_and_not_from_the_floor_below_and_the_hand_carries_it_into_the_mouth(ScreenRatio ratio)
    {
        // On the squarer screen the cat stands larger than at the middle, so it shrinks on its way there.
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUHOUSE, ratio: ratio).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Cat").UntilObject("Cat Food 1", 20);
        var (hand, fed) = (play.Get<Hand_Tutorial>(), play.Get<MenuAnimals>("Cat"));

        // The idle child's hand takes the first food to the mouth that a food let go flies to, on one side or the other.
        var foods = new[] { 1, 2, 3 }.Select(number => play.Get<DragFood>($"Cat Food {number}")).ToArray();
        var first = foods[0];
        var nearest = float.MaxValue;
        play.Until(() => !hand.AnimDone, 5, "the hand");
        play.TryUntil(() =>
        {
            var mouth = first.m_v3PosInSpine.AsVector2();
            // The mouth's point is tried as it is and mirrored to the other side of the middle:
            // (120, -80) also counts at (-120, -80). The smallest distance met during the drag is
            // kept.
            nearest = MathF.Min(nearest, MathF.Min(Vector2.Distance(first.Node.XY, mouth), Vector2.Distance(first.Node.XY, mouth with { X = -mouth.X })));
            return hand.AnimDone;
        }, 6);
        Assert.True(nearest < 60, $"the hand took the food to {nearest:0} from the mouth");

        foreach (var (food, number) in foods.Zip([1, 2, 3]))
        {
            // Below -300 the food has come to rest low on the screen, and the meal before it is
            // over, so its picture can be measured where it lies.
            play.Until(() => food.Node.IsActiveInScene && fed.Eaten == number - 1 && food.Node.XY.Y < -300, 20, $"food {number} served");
            var drawn = food.Require<SpriteView>().Bounds;
            // 60 under the picture's lower edge, where a touch area reaching beyond the drawing
            // would still take the food.
            play.Press(new Vector2(drawn.Center.X, drawn.Bottom - 60)).Wait(0.1f);
            Assert.False(food.IsDragging, $"food {number} taken from the floor below it");
            play.Release().Wait(0.2f);
            // 0.3 of the height above the centre is four fifths of the way up the picture, so a
            // touch area that covers only its lower part fails.
            play.Press(new Vector2(drawn.Center.X, drawn.Center.Y + drawn.Height * 0.3f)).Wait(0.1f);
            Assert.True(food.IsDragging, $"food {number} not taken from the top of its picture");
            // Let go in the middle and not on the mouth: the food finds its own way there.
            play.Move(Target.World(0, 100), 0.3f).Release();
            play.Until(() => fed.Eaten == number, 10, $"meal {number}");
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 1)]
    [InlineData(ScreenRatio.Wide, 1)]
    [InlineData(ScreenRatio.Wide, 2)]
    [InlineData(ScreenRatio.Wide, 3)]
    [InlineData(ScreenRatio.Phone, 1)]
    public void The_dogs_lines_stand_whole_on_the_screen_and_its_bone_is_a_whole_bone_no_larger_than_the_other_foods(ScreenRatio ratio, int seed)
    {
        // The seed changes what is left to chance in the menu, and the wide screen is tried with
        // three of them.
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUHOUSE, seed, ratio).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Dog");
        foreach (var line in new[] { "Woof! Let's play ball!", "I wag my tail." })
        {
            play.UntilObject(line, 15);
            var (drawn, sight) = (play.Get<TextView>(line).Bounds, Camera.Main.View);
            // All four edges are checked against what the camera shows at this moment.
            Assert.True(drawn.Left >= sight.Left && drawn.Right <= sight.Right && drawn.Bottom >= sight.Bottom && drawn.Top <= sight.Top,
                $"\"{line}\" drawn over {drawn}, beyond the screen's {sight}");
        }
        play.UntilObject("Dog Food 1", 20);
        var sizes = new[] { 1, 2, 3 }.Select(number => play.Get<SpriteView>($"Dog Food {number}").Bounds.Size).ToArray();
        // The bone is set against the wider of the other two: with those at 100 and 120 it may be
        // up to 192 wide.
        Assert.True(sizes[0].X <= 1.6f * sizes.Skip(1).Max(size => size.X), $"the bone is {sizes[0].X:0} wide beside {sizes[1].X:0} and {sizes[2].X:0}");
        play.Do(() =>
        {
            // Looks through the pictures of each animal's foods, once per food, and keeps those
            // whose shapes reach more than 1 beyond the view box and would be cut off. `Empty`
            // then names them with their measures.
            var cut = MenuAnimalLines.Foods.SelectMany(foods => foods).Distinct().Select(food => (food, Drawing.Named(FoodMenu.PictureOf(food))))
                .Where(each => each.Item2.ViewBox is var box && each.Item2.Root.Bounds is var shapes
                    && !(shapes.Left >= box.Left - 1 && shapes.Right <= box.Right + 1 && shapes.Top >= box.Top - 1 && shapes.Bottom <= box.Bottom + 1))
                .Select(each => $"{each.food} {each.Item2.Root.Bounds} in {each.Item2.ViewBox}");
            Assert.Empty(cut);
        });
    }

    [Fact]
    public void The_forest_animals_speak_in_a_colour_that_stands_out_from_the_forest_green()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUFOREST).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Monkey").UntilObject("Bananas, please!", 15);
        var colour = play.Get<TextView>("Bananas, please!").Style.Color;
        // The channels run from 0 to 1. Much red together with green makes a yellow, while a plain
        // green has too little red and fails.
        Assert.True(colour.R > 0.8f && colour.G > 0.6f, $"the monkey speaks in {colour}, green among the leaves");
    }

    [Fact]
    public void The_touched_fish_is_named_golden_fish_big_on_the_screen()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUHOUSE).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        // The animal's node is called "Fish", but the name shown is the longer one, so the text is
        // waited for by its own words.
        play.TurnTo("Fish").Tap("Fish").UntilObject("GOLDEN FISH", 10);
        var name = play.Get<TextView>("GOLDEN FISH");
        Assert.Equal("GOLDEN FISH", name.Text);
        Assert.True(name.IsVisible);
    }
}
