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
        play.Do(() => Assert.Equal(habitat.Menu, UserCache.GetCurrentOldAnimalGroup()));

        play.Feed(animal).UntilSound("Chew", 10);
        var fed = play.Get<MenuAnimals>(animal);
        play.Until(() => fed.Eaten == 3, 20, "three meals");
        play.Do(() => Assert.Equal(Enum.Parse<ANIMAL>(animal.ToUpperInvariant()), GameManagerAnimals.Instance.AnimalName));
        play.Until(() => play.Get<RigView>(animal).Animation == MenuRigs.Choose, 10, "the cheer");
        play.Wait(5.5f);
        Assert.Equal(habitat.Menu, play.Scene);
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
        Assert.Equal(4f / 3 / Screen.Aspect, camera.p_scaleRatio, 0.001f);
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
    public void The_six_animals_stand_large_and_whole_on_the_screen_and_clear_of_one_another(string topic, ScreenRatio ratio)
    {
        var habitat = Habitats.All.Single(each => each.Topic == topic);
        using var play = Play.Start(habitat.Menu, ratio: ratio).UntilReady().UntilObject(PackBar.BackButtonName);
        var size = Screen.SizeOf(ratio);
        var (half, low) = (size.X / 2, -size.Y / 2);
        var tallest = 0f;
        // The animals sway, breathe and turn their heads while they wait: each moment must hold.
        foreach (var wait in new[] { 1.2f, 0.5f, 0.6f, 0.8f })
        {
            play.Wait(wait);
            var figures = habitat.Animals.Select(animal => play.Get<RigView>(Habitats.ObjectNameOf(animal)).Bounds).ToArray();
            foreach (var (i, figure) in figures.Index())
            {
                var animal = habitat.Animals[i];
                Assert.True(figure.Left > -half + 20 && figure.Right < half - 20, $"{animal} reaches the edge: {figure.Left:0} to {figure.Right:0} of {half:0}");
                Assert.True(figure.Bottom > low, $"{animal} stands below the screen");
                Assert.True(figure.Height > size.Y / 5.5f, $"{animal} is {figure.Height:0} tall of {size.Y:0}");
                tallest = Math.Max(tallest, figure.Height);
                foreach (var other in figures.Skip(i + 1))
                {
                    var shared = figure.Intersection(other);
                    Assert.True(shared.Width * shared.Height < 0.12f * Math.Min(figure.Width * figure.Height, other.Width * other.Height),
                        $"{animal} stands in a neighbour");
                }
            }
            // The front row stands on the lower part of the ground, whatever the screen's height.
            Assert.True(figures.Min(figure => figure.Bottom) < low + size.Y * 0.12f);
        }
        // The large animals stand well over a third of the wide screen's height, nearer the farm's cow; the squarer tablet
        // screen, as wide but taller, has the room across it for no more than a third.
        Assert.True(tallest > size.Y * (ratio == ScreenRatio.Tablet ? 0.31f : 0.36f), $"the tallest is {tallest:0} of {size.Y:0}");
    }

    [Fact]
    public void In_the_river_the_back_row_wades_in_rings_and_a_picked_turtle_gets_its_ring_as_it_walks_into_the_water()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENURIVER).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        bool Wet(string animal) => play.Find(animal).Find(RiverWater.RingName)!.IsActive;
        Assert.True(Wet("Frog") && Wet("Alligator") && Wet("Hippo"));
        Assert.False(Wet("Turtle") || Wet("Beaver") || Wet("Flamingo"));

        play.Tap("Turtle").UntilSound("Voice-Turtle-1", 10);
        Assert.True(Wet("Turtle"));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_picked_goldfish_is_carried_to_the_middle_in_its_bowl_which_stays_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUHOUSE, ratio: ratio).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        Rect Water() => play.Find($"Fish/{HouseMenuScene.BowlName}/Water").Require<SpriteView>().Bounds;
        var fish = play.Get<RigView>("Fish");
        var start = Water();
        Assert.True(start.Contains(fish.Bounds.Center));

        play.Tap("Fish").UntilSound(MenuAnimalLines.VoiceSound(ANIMAL.FISH, 1), 10);
        var (water, view) = (Water(), play.Get<Camera>().View);
        Assert.True(MathF.Abs(water.Center.X) < 200 && MathF.Abs(water.Center.X - start.Center.X) > 100, $"the bowl stayed at {water.Center}");
        Assert.True(water.Contains(fish.Bounds.Center), $"the fish at {fish.Bounds.Center} swims out of its bowl at {water}");
        Assert.True(water.Top < view.Top - 40 && water.Bottom > view.Bottom && water.Height > view.Height * 0.3f, $"the bowl at {water} in {view}");
    }

    [Fact]
    public void A_touched_animal_sends_the_others_away_says_its_lines_and_a_second_touch_is_ignored()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUFARM).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Pig").Tap("Cow").UntilSound("Animal-Pig");
        Assert.False(play.Heard("Animal-Cow"));
        play.Wait(2).UntilSound("Voice-Pig-1").UntilSound("Voice-Pig-2");
        Assert.False(play.Has("Cow"));

        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUHOUSE);
    }

    [Fact]
    public void Back_from_a_menu_before_any_animal_is_picked_goes_to_the_choice()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUFOREST).UntilReady().UntilObject(PackBar.BackButtonName);
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENUCHOOSEGROUP);
    }

    [Fact]
    public void An_idle_child_is_shown_the_first_food_dragged_by_the_hand_and_a_touch_puts_it_back()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENURIVER).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Frog").UntilObject("Frog Food 1", 20);
        var food = play.Find("Frog Food 1");
        var (start, hand) = (food.Position, play.Get<Hand_Tutorial>());
        play.Until(() => !hand.AnimDone, 5, "the hand").Wait(3.5f);
        Assert.True(food.Position.Y > start.Y + 50);

        play.Press("Frog Food 1").Wait(0.1f);
        Assert.True(hand.AnimDone);
        play.Release();
    }

    [Fact]
    public void Each_food_touched_counts_once_and_the_third_food_still_gets_the_hand()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENURIVER).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Frog");
        var (hint, hand, fed) = (play.Get<MenuControlFood>("Frog"), play.Get<Hand_Tutorial>(), play.Get<MenuAnimals>("Frog"));
        foreach (var (food, to) in new[] { (1, Target.World(-500, 0)), (2, Target.World(500, 0)) })
        {
            play.UntilObject($"Frog Food {food}", 20).Wait(0.2f).Drag($"Frog Food {food}", to).Wait(0.1f);
            play.Until(() => fed.Eaten == food, 10, $"meal {food}");
            Assert.Equal(food, hint.TouchesCounted);
        }
        play.UntilObject("Frog Food 3", 20);
        var third = play.Find("Frog Food 3");
        var start = third.Position;
        play.Until(() => !hand.AnimDone, 10, "the hand on the third food").Wait(3.5f);
        Assert.True(third.Position.Y > start.Y + 50, "the hand drags the third food");
        play.Press("Frog Food 3").Wait(0.1f);
        Assert.Equal(3, hint.TouchesCounted);
        play.Release();
    }

    [Fact]
    public void The_touched_fish_is_named_golden_fish_big_on_the_screen()
    {
        using var play = Play.Start(GlobalDefine.POMBYANIMAL_MENUHOUSE).UntilReady().UntilObject(PackBar.BackButtonName).Wait(1.2f);
        play.Tap("Fish").UntilObject("GOLDEN FISH", 10);
        var name = play.Get<TextView>("GOLDEN FISH");
        Assert.Equal("GOLDEN FISH", name.Text);
        Assert.True(name.IsVisible);
    }
}
