/*
 * Plays the television scene and its player scene through a driven game and checks what a child
 * sees and hears there. A test that plays starts its own Play on the set, the island, a grid or a
 * film, where the text after a colon in the scene name picks the grid or film, and the Play is
 * disposed when the test ends. Taps go from the set to the grid to the player, and UntilGrid
 * stands between the first two steps, since the grid must take touches before a film is chosen.
 * The layout test needs no game and only parses a small configuration.
 */
using Zingo.Hub.Tv;
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tv;

public class TvTests
{
    const string Tv = GlobalDefine.ZINGO_TV, Player = GlobalDefine.ZINGO_SCENE_TV_PLAYER, Back = "Button Back";

    [Fact]
    public void A_child_watches_all_the_shape_stories_and_goes_home()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_LightHouse");
        play.Tap("PlayBtn").UntilSound("Voice-First-Stories");
        UntilGrid(play).Tap("PombyShape").UntilSound("Voice-Shapes").UntilScene(Player);
        // Each word serves as node name, as the end of the sound's name and as the text shown, and
        // the order is the order of the stories.
        foreach (var shape in "Circle Square Triangle Rectangle Oval Heart Star Crescent Arrow Pentagon".Split(' '))
        {
            play.UntilObject(shape).Wait(4);
            // Four seconds in, the written name must still be missing, because it comes only with
            // the spoken one.
            Assert.False(play.Has($"{shape}/Canvas"));
            play.UntilSound($"Shape-{shape}").Wait(1);
            Assert.Equal(shape, play.Get<TextView>($"{shape}/Canvas/Text").Text);
            // One projector means the story before has been cleared away by the time this one
            // names its shape.
            Assert.Single(play.All<StoryProjector>());
        }
        play.UntilScene(Tv).UntilReady();
        Assert.True(play.Has("Screen Pombies") && !play.Has("Screen Bound"));
        // The first tap on the back button only arms it and the second leaves, so the grid needs
        // two.
        play.Tap(Back).Tap(Back).Wait(1).Tap("Cheek").UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }

    [Fact]
    public void Every_colour_has_its_own_story_and_then_the_common_one()
    {
        HashSet<string> seen = [];
        // The seed decides the film's first colour, so seeds climb from 1 until each value of
        // COLOR_TYPE has turned up once. A colour met again is passed over, and its game is
        // disposed before the next seed.
        for (var seed = 1; seen.Count < Enum.GetValues<COLOR_TYPE>().Length; seed++)
        {
            using var play = Play.Start($"{Player}:PombyColor", seed).Frames(2);
            var color = play.Get<ScreenTV_PombyColor_Old>().Require<RigView>().Skin;
            if (!seen.Add(color))
                continue;
            Assert.Equal(color, play.UntilObject($"{color}_Story/Text", 4.2f).Get<TextView>($"{color}_Story/Text").Text);
            Assert.Equal(color, play.UntilObject("Paint_Story").Get<RigView>("Paint_Story").Skin);
            // The count covers the whole visit, the colour's own story and the common one
            // together, so it is taken only once the set is back.
            Assert.Equal(4, play.UntilScene(Tv).Sounds.Count(sound => sound == color));
        }
    }

    [Theory]
    [InlineData(1, "GROUP_30", "Pomby123_New", "Screen 100")]
    [InlineData(2, "Apple", "PombyFruit", "Screen Fruit")]
    [InlineData(3, "RIVER", "PombyAnimal_1", "Screen Animal")]
    [InlineData(4, "FARM", "PombyAnimal_2", "Screen Animal 2")]
    [InlineData(5, "SCHOOL_BUS", "PombyCar", "Screen CarTruck")]
    public void A_button_stores_its_film_and_back_returns_to_its_grid(int steps, string group, string pack, string screen)
    {
        using var play = Play.Start(Tv).UntilReady();
        // The wait lets one turn of the set end before the next tap. Three steps, for example,
        // bring the animals whose grid holds RIVER.
        for (var i = 0; i < steps; i++)
            play.Tap("Button Next").Wait(1);
        UntilGrid(play.Tap("PlayBtn")).Tap(group).UntilScene(Player).UntilReady();
        play.Do(() => Assert.Equal((pack, group), (UserCache.TV_Load_STB_AppName(), UserCache.TV_Load_STB_GroupName())));
        // In the player a single tap goes back, and the screen found shows that the grid of the
        // same pack was reopened.
        Assert.True(play.Tap(Back).UntilScene(Tv).UntilReady().Has(screen));
    }

    [Fact]
    public void The_set_and_the_grid_and_two_films_on_the_set_are_never_seen_through_each_other()
    {
        using var play = Play.Start(Tv).UntilReady().Wait(1);
        var tv = play.Get<ScreenTVManager>();
        var thumbnails = tv.Categories.Select(category => category.Thumbnail).ToList();
        List<string> both = [];
        // Looks before it steps, so the frame right after the tap is checked too. An alpha up to
        // 0.02 counts as unseen.
        void Watch(string what, int frames)
        {
            for (var frame = 0; frame < frames; frame++, play.Frames(1))
            {
                if (tv.screen_Menu.Alpha > 0.02f && tv.screen_Choose.Alpha > 0.02f)
                    both.Add($"the set and the grid while {what}");
                if (thumbnails.Count(picture => picture.Node.IsActiveInScene && picture.Alpha > 0.02f) > 1)
                    both.Add($"two films while {what}");
            }
        }

        play.Tap("Button Next");
        Watch("turning", 60);
        play.Tap("PlayBtn");
        Watch("opening the grid", 300);
        // A clash can last many frames; Distinct leaves one line for each kind in the failure
        // message.
        Assert.Empty(both.Distinct());
    }

    [Fact]
    public void The_play_control_survives_swipes_and_a_change_of_mind()
    {
        using var play = Play.Start(Tv).UntilReady();
        // The second tap comes with no wait after the first, so the set is asked to turn back
        // before it has had time to settle.
        Assert.True(play.Tap("Button Next").Tap("Button Prev").Wait(1.5f).Has("PlayBtn"));
        Assert.True(play.Drag("Icon 100", "Icon Pombies", 1.5f).Wait(2).Has("Image 100/Canvas/PlayBtn"));
        Assert.True(play.Tap("Icon Fruit").Wait(2).Has("Emo Icon Fruit"));
    }

    [Fact]
    public void The_two_viewers_beside_the_set_laugh_aloud_when_tapped()
    {
        using var play = Play.Start(Tv).UntilReady().Wait(1);
        var viewers = play.All<TapAnswer>();
        // Zip pairs viewers with laughs in the order they are found and would pass over a third
        // viewer, but the comparison below demands exactly two.
        foreach (var (viewer, laugh) in viewers.Zip((string[])["Wendra-Laugh", "Zud-Laugh"]))
            play.Tap(viewer).UntilSound(laugh, 0.1f);
        Assert.Equal(["Laugh", "Laugh"], viewers.Select(viewer => viewer.Require<RigView>().Animation));
    }

    [Fact]
    public void Only_the_first_film_chosen_counts()
    {
        using var play = Play.Start($"{Tv}:PombyShape").UntilReady();
        // Circle belongs to the shape film, so finding it shows that the second tap changed
        // nothing.
        Assert.True(play.Tap("PombyShape").Tap("PombyColor").UntilScene(Player).UntilReady().Has("Circle"));
    }

    [Fact]
    public void A_back_button_that_was_left_alone_looks_and_acts_disarmed()
    {
        using var play = Play.Start($"{Tv}:PombyCar").UntilReady();
        var resting = play.Get<Image>(Back).Sprite;
        Assert.NotSame(resting, play.Tap(Back).Get<Image>(Back).Sprite);
        // After 5.1 seconds untouched the button has its resting picture again, so the next tap is
        // a first one and leaves the grid open.
        Assert.Same(resting, play.Wait(5.1f).Get<Image>(Back).Sprite);
        Assert.False(play.Tap(Back).Wait(1).Has("Screen Bound"));
    }

    [Fact]
    public void The_layout_matches_lists_by_position_and_falls_back_on_the_last_entry()
    {
        // The lists differ in length on purpose: three ratios, two cell sizes, one of them in
        // brackets, and four spacings.
        var grids = new CScreenTVUIConfig(Json.Parse("""
            [1, { "GridViewFruit": { "Ratio": ["4,3", "19.5,9", "16,9"], "CellSize": ["1,1", "(2,2)"],
                                     "CellSpacing": ["1,1", "2,2", "3,3", "4,4"] } }]
            """)).GridViewFruitData;
        // 19.5 / 9 is about 2.17, so 2.1 takes the second entry and its size of 2 by 2. 2.4 fits
        // no ratio and falls on the third, which has no size and so keeps zero, but has the
        // spacing 3 by 3.
        Assert.Equal(new(2), CScreenTVUIConfig.EntryFor(grids, grid => grid.ratio, 2.1f).cellSize);
        var last = CScreenTVUIConfig.EntryFor(grids, grid => grid.ratio, 2.4f);
        Assert.Equal((Vector2.Zero, new Vector2(3)), (last.cellSize, last.cellSpacing));
    }

    /// <summary>
    /// Waits for the grid to catch the pointer, not just to be there, so that the next tap lands on
    /// it.
    /// </summary>
    static Play UntilGrid(Play play) => play.Until(() => play.Get<ScreenTVManager>().screen_Choose.CatchesPointer);
}
