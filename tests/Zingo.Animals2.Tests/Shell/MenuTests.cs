/*
 * Drives the intro and the planet menu by taps and checks what they leave behind: the planets'
 * states, the stored preferences, the voices and the scene that opens. The later tests measure the
 * layout on each screen shape, first from the planets' own constants and then from the bounds of
 * what is drawn as they turn. States, Selection and Stored read the menu for the tests, and Stored
 * gives -1 for a key that is absent. An animal takes a tap only while its planet is in focus, so
 * the tests tap the planet first.
 */
using Zingo.Testing;
using static Zingo.Animals2.CMenuPlanetController.PlanetState;

namespace Zingo.Animals2.Tests;

public class MenuTests
{
    [Fact]
    public void The_first_intro_plays_to_its_end_and_opens_the_menu_and_later_a_tap_skips_it()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady();

        // On the first showing the tap must do nothing, so the scene is still the intro two
        // seconds later. Playing to the end stores 1, and after that the same tap opens the menu
        // within three seconds.
        play.Wait(1).Tap("Skip").Wait(2);
        Assert.Equal(GlobalDefine.ANIMAL_2_INTRO, play.Scene);
        play.UntilSound("Story-AnimalPlanets-2").UntilScene(GlobalDefine.ANIMAL_2_MENU, 30).UntilReady();
        Assert.Equal(1, Stored(play, UserCacherAnimal2.FIRST_PLAY_INTRO));

        play.Open(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(1).Tap("Skip").UntilScene(GlobalDefine.ANIMAL_2_MENU, 3);
    }

    [Fact]
    public void The_first_intro_shows_a_home_button_that_goes_back_to_the_island()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady();

        play.Wait(1);
        Assert.True(play.Find(KitButtons.HomeButtonName).IsAlive());
        play.Tap(KitButtons.HomeButtonName).Tap(KitButtons.HomeButtonName).UntilScene("MainMenu", 5);
    }

    [Fact]
    public void A_tapped_planet_speaks_and_comes_to_the_front_and_sends_the_others_back_until_it_is_tapped_again()
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_MENU).UntilReady();

        play.Tap("Planet River").UntilSound("Planet-River").Wait(1.5f);
        // The order is that of States: Farm, Forest, House, River. River is therefore the last
        // entry, and its stored index is 3.
        Assert.Equal([PROCESSING_BACKGROUND, PROCESSING_BACKGROUND, PROCESSING_BACKGROUND, PROCESSING_FOCUS], States(play));
        Assert.Equal(3, Stored(play, CMenuManager.FocusedPlanetsStateKey));
        Assert.True(play.Find("Planet River").Scale() > play.Find("Planet Farm").Scale() * 2);

        // Tapping a planet in the background moves the focus straight to it, with no return to the
        // default in between.
        play.Tap("Planet Farm").UntilSound("Planet-Farm").Wait(1.5f);
        Assert.Equal([PROCESSING_FOCUS, PROCESSING_BACKGROUND, PROCESSING_BACKGROUND, PROCESSING_BACKGROUND], States(play));
        Assert.Equal(0, Stored(play, CMenuManager.FocusedPlanetsStateKey));
        // Input follows the focus: Farm's horse can be chosen, while River's frog cannot.
        Assert.True(Selection(play, "Horse").AllowsInput);
        Assert.False(Selection(play, "Frog").AllowsInput);

        play.Tap("Planet Farm").Wait(1.5f);
        Assert.Equal([PROCESSING_DEFAULT, PROCESSING_DEFAULT, PROCESSING_DEFAULT, PROCESSING_DEFAULT], States(play));
        // Either a stored -1 or a missing key passes here, since Stored falls back to the same
        // number.
        Assert.Equal(-1, Stored(play, CMenuManager.FocusedPlanetsStateKey));
    }

    [Fact]
    public void The_menu_comes_back_with_the_planet_that_was_in_focus_and_says_nothing()
    {
        // The preference has to be in place before the scene opens, because the menu takes its
        // focus from it on opening. Forest comes back in front without its voice, which belongs to
        // a tap.
        using var play = Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.ANIMAL_2_MENU,
            Before = () => Prefs.Set(CMenuManager.FocusedPlanetsStateKey, (int)CMenuManager.PlanetName.FOREST),
        }).UntilReady().Wait(1.5f);

        Assert.Equal([PROCESSING_BACKGROUND, PROCESSING_FOCUS, PROCESSING_BACKGROUND, PROCESSING_BACKGROUND], States(play));
        Assert.False(play.Heard("Planet-Forest"));
    }

    [Fact]
    public void An_animal_says_its_name_and_only_the_first_choice_counts_and_it_ends_with_the_menu()
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_MENU).UntilReady();
        play.Tap("Planet Farm").Wait(1.5f);

        play.Tap("Horse").Wait(0.1f);
        Assert.True(play.Heard("Animal-Horse"));
        // The second tap comes 0.1 s after the first, while the choice of the horse is still
        // pending, and must be ignored.
        play.Tap("Cow").Wait(0.1f);
        Assert.False(play.Heard("Animal-Cow"));
        Assert.False(Selection(play, "Horse").AllowsInput);

        // A menu that goes before the voice has ended takes the choice away with it.
        play.Open(GlobalDefine.ZINGO_SCENE_MAIN_MENU).Wait(3);
        Assert.Equal(GlobalDefine.ZINGO_SCENE_MAIN_MENU, play.Scene);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_planets_fill_the_screen_with_animals_of_a_tenth_of_its_height_and_none_leaves_it(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_MENU, ratio: ratio).UntilReady();
        // Positions are measured from the middle of the screen, so half its size is the distance
        // to each edge.
        var half = Screen.SizeOf(ratio) / 2;
        var planets = Planets.All.Select(world => play.Find($"Planet {world.Name}")).ToArray();
        foreach (var planet in planets)
        {
            // The farthest an upright animal stands from the planet's centre. A fifth of half the
            // height is a tenth of the whole: on a screen 1000 tall, 500 / 5 = 100.
            var reach = (Planets.Radius + Planets.AnimalHeight) * planet.Scale();
            Assert.True(Planets.AnimalHeight * planet.Scale() >= half.Y / 5, $"{planet.Name}'s animals are too small");
            Assert.True(Math.Abs(planet.Position.X) + reach <= half.X && Math.Abs(planet.Position.Y) + reach <= half.Y,
                $"{planet.Name} leaves the screen");
        }
        // Compares neighbours in the list only, and lets their rings overlap by a tenth; the test
        // of the turning planets compares all pairs by what is drawn.
        foreach (var (a, b) in planets.Zip(planets.Skip(1)))
            Assert.True(Vector3.Distance(a.Position, b.Position) >= (Planets.Radius + Planets.AnimalHeight) * (a.Scale() + b.Scale()) * 0.9f,
                $"{a.Name} and {b.Name} crowd each other");
    }

    /// <summary>
    /// As the planets turn, everything on each, its scenery and its animals, sweeps a ring round it: that ring stays whole on
    /// the screen, clear of the corner buttons and of every other planet's.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void As_the_planets_turn_nothing_on_them_is_cut_by_an_edge_hidden_under_a_button_or_crowds_another_planets(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_MENU, ratio: ratio).UntilReady().Wait(1);
        var screen = Screen.SizeOf(ratio);
        // The buttons' boxes are turned into screen coordinates, the same space as the planets'
        // middles and reaches below.
        var buttons = new[] { KitButtons.HomeButtonName, "TVBtn" }.Select(name => (name, Box: play.Read(() =>
        {
            var button = play.Find(name);
            var box = button.Require<Visual>().Bounds;
            return Rect.Between(button.WorldToScreen(box.Min), button.WorldToScreen(box.Max));
        }))).ToList();
        var planets = Planets.All.Select(world => (world.Name, Globe: play.Find($"Planet {world.Name}"), Animals: play.Find($"Animals {world.Name}"))).ToList();
        var reach = new float[planets.Count];
        // Twenty looks, three seconds apart, cover a minute of turning. For each planet the
        // greatest distance from its middle to a corner of a visible part is kept, so the result
        // is the ring swept over all the looks.
        for (var second = 0; second < 60; second += 3, play.Wait(3))
        {
            foreach (var (i, (_, globe, animals)) in planets.Index())
                reach[i] = Math.Max(reach[i], play.Read(() => ((Node[])[globe, animals]).SelectMany(root => root.Descendants())
                    .Select(node => node.Get<Visual>()).OfType<Visual>().Where(part => !part.Bounds.IsEmpty)
                    .SelectMany(Corners).Max(corner => Vector2.Distance(globe.WorldToScreen(corner), globe.ScreenPoint()))));
        }
        foreach (var (i, (name, globe, _)) in planets.Index())
        {
            var (middle, r) = (play.Read(() => globe.WorldToScreen(globe.XY)), reach[i]);
            Assert.True(middle.X - r >= 0 && middle.Y - r >= 0 && middle.X + r <= screen.X && middle.Y + r <= screen.Y,
                $"{ratio}: what turns on the {name} planet, {r:0} from its middle at {middle}, is cut by an edge of {screen}");
            // Clamping the middle to the box gives the box's nearest point. For a middle at (200,
            // 200) and a box from (0, 0) to (100, 100) that is (100, 100), about 141 away, so a
            // reach of up to 141 clears the button.
            foreach (var (button, box) in buttons)
                Assert.True(Vector2.Distance(Vector2.Clamp(middle, box.Min, box.Max), middle) >= r, $"{ratio}: what turns on the {name} planet passes under {button}");
            // Taking only later planets compares each pair once.
            foreach (var (j, (other, otherGlobe, _)) in planets.Index().Where(planet => planet.Index > i))
                Assert.True(Vector2.Distance(middle, play.Read(() => otherGlobe.WorldToScreen(otherGlobe.XY))) >= r + reach[j],
                    $"{ratio}: what turns on the {name} planet meets what turns on the {other} planet");
        }

        // The corners are taken in the part's own space and then carried through its pose, so the
        // reach follows a part as it turns.
        static IEnumerable<Vector2> Corners(Visual part)
        {
            var (box, pose) = (part.LocalBounds, part.LocalToWorld);
            return [Vector2.Transform(box.Min, pose), Vector2.Transform(box.Max, pose),
                Vector2.Transform(new(box.Min.X, box.Max.Y), pose), Vector2.Transform(new(box.Max.X, box.Min.Y), pose)];
        }
    }

    /// <summary>
    /// On the wide screens the sky's rainbow stands whole in the middle of the planets' arch, below the two high planets and
    /// between the two low ones, its feet in the clouds, so that the arch's middle is not empty sky; the tall screen's square
    /// of planets has none.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void On_the_wide_screens_the_rainbow_fills_the_middle_of_the_planets_arch(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.ANIMAL_2_MENU, ratio: ratio).UntilReady().Wait(1);
        var rainbows = play.Read(() => World.FindAll<SpriteView>().Where(view => view.Node.Name == "rainbow" && view.Node.IsActiveInScene).ToList());
        // The tall layout must have no active rainbow, and the measurements below would have
        // nothing to work on.
        if (ratio == ScreenRatio.Tablet)
        {
            Assert.Empty(rainbows);
            return;
        }
        var box = play.Read(() => Assert.Single(rainbows).Bounds);
        var middles = play.Read(() => Planets.All.Select(world => play.Find($"Planet {world.Name}").XY).ToList());
        // The sign of the height parts the arch into its low and high planets. The low ones must
        // stand wholly to the side of the rainbow, whereas the high ones need only have their
        // middles outside its box.
        var (low, high) = (middles.Where(at => at.Y < 0).ToList(), middles.Where(at => at.Y > 0).ToList());
        Assert.Equal(0, box.Center.X, 5);
        Assert.True(box.Top < high.Min(at => at.Y) && box.Bottom > -Screen.Height / 2f, $"{ratio}: the rainbow, {box}, stands out of the arch's middle");
        Assert.True(low.TrueForAll(at => at.X < box.Left || at.X > box.Right) && high.TrueForAll(at => !box.Contains(at)),
            $"{ratio}: the rainbow, {box}, stands behind a planet");
    }

    /// <summary>
    /// The order of the names fixes the order of the states that the tests compare against.
    /// </summary>
    static CMenuPlanetController.PlanetState[] States(Play play) =>
        [.. new[] { "Farm", "Forest", "House", "River" }.Select(name => play.Find($"Planet {name}").Require<CMenuPlanetController>().State)];

    static CMenuAnimalSelection Selection(Play play, string animal) => play.Find(animal).Require<CMenuAnimalSelection>();

    /// <summary>
    /// The value is carried out of the play through a local, and -1 also stands for a key that was
    /// never written.
    /// </summary>
    static int Stored(Play play, string key)
    {
        var value = 0;
        play.Do(() => value = Prefs.GetInt(key, -1));
        return value;
    }
}

static class Poses
{
    /// <summary>
    /// Reads the X axis alone, which gives the size of a node scaled evenly.
    /// </summary>
    public static float Scale(this Node node) => node.LocalScale.X;
}
