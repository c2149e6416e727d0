using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>What a child sees of a number's film at every shape of screen, up to its end and the way on.</summary>
public class StoryboardLookTests
{
    public static TheoryData<ScreenRatio, int> RatiosAndNumbers() => new()
    {
        { ScreenRatio.Wide, 7 }, { ScreenRatio.Tablet, 25 }, { ScreenRatio.Phone, 60 }, { ScreenRatio.Wide, 100 },
    };

    [Theory]
    [MemberData(nameof(RatiosAndNumbers))]
    public void The_number_stands_on_its_mat_and_at_the_end_the_picture_draws_back_above_the_panels_buttons_which_lead_on(ScreenRatio ratio, int number)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, ratio: ratio, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number))
            .UntilReady();
        var board = play.Get<StoryBoard>();
        var film = board.m_MainStoryBoard!.Require<RigView>();
        play.Wait(NumberStories.Arrival + 0.5f).Do(() =>
        {
            var mat = Layout.Drawn(World.AllNodes().First(node => node.Name == NumberStories.MatName && node.IsActiveInScene));
            var feet = film.Bounds.Bottom;
            Assert.True(mat.Bottom <= feet && feet <= mat.Top, $"The cast's feet at {feet} are off the number's mat {mat} at {ratio}");
        });
        play.Until(() => board.IsOver, NumberStories.Seconds + 5).Wait(StoryBoard.StepBackSeconds + 0.2f);
        play.Do(() =>
        {
            var view = Camera.Main.View;
            var cast = film.Bounds;
            var buttons = Layout.Buttons().Where(button => button.Name is StoryBoard.ReplayName or StoryBoard.PreviousName or StoryBoard.NextName).ToList();
            Assert.Equal(3, buttons.Count);
            Assert.All(buttons, button =>
            {
                Assert.True(Layout.Inside(button.Box, view), $"{button.Name} {button.Box} is cut off at {ratio}");
                Assert.True(button.Box.Top <= cast.Bottom + 10, $"{button.Name} {button.Box} covers the number and its friends {cast} at {ratio}");
            });
        });
        play.Tap(StoryBoard.NextName).UntilScene(GlobalDefine.NUMBERS_TOUCH, 5);
        Assert.Equal(NumberFilmPlayer.Increase(number), UserCache_Pomby123_New.GetCurrentNumberPlayed());
    }

    /// <summary>
    /// A film of the evening tens reads as evening beside one of the day's: its sky is far darker, the first star shines in
    /// it and a lamp is lit by the fence, while the number stands out of the dusk as bright as by day.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void An_evening_film_has_a_dark_sky_the_first_star_and_a_lit_lamp_and_its_number_as_bright_as_by_day(ScreenRatio ratio)
    {
        const int Day = 35, Evening = 65;
        var day = Look(Day, ratio, star: false);
        var evening = Look(Evening, ratio, star: true);
        Assert.True(evening.Sky < 0.4f && evening.Sky < day.Sky - 0.25f, $"The evening's sky is {evening.Sky:0.00} bright, the day's {day.Sky:0.00} at {ratio}");
        Assert.True(Distance(evening.Digit, day.Digit) < 0.05f, $"The 5 shows {evening.Digit} in the evening and {day.Digit} by day at {ratio}");
    }

    /// <summary>
    /// The count that rises on the evening sky is rimmed with light, so that even the violet seven reads on the dusk: across
    /// the figure the picture is somewhere as light as the cream rim, where it went from sky to figure; by day no rim is
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(72, true)]
    [InlineData(97, true)]
    [InlineData(37, false)]
    public void The_count_rising_on_the_evening_sky_is_rimmed_with_light(int number, bool evening)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number))
            .UntilReady();
        var film = play.Get<StoryBoard>().m_MainStoryBoard!.Require<RigView>();
        var tens = $"count {number / 10}0s";
        // The figures pop up anew with each count: one has grown to its full size.
        play.Until(() => film.Bone(tens).Bounds.Height > 0.97f * NumberStories.CountFigureHeight, NumberStories.Seconds, "the count's figures");
        using var picture = play.Picture();
        Color Seen(Vector2 world)
        {
            var at = Camera.Main.WorldToScreen(new Vector3(world, 0)) * picture.Height / Screen.Height;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }

        // Across the tens' figure through its middle, from the sky on one side to the sky on the other: the lightest pixel.
        Assert.Equal(evening, film.Has($"{tens}/{NumberRigs.Rim}"));
        if (!evening)
            return;
        var figure = film.Bone(tens).Bounds;
        var lightest = Enumerable.Range(0, 80).Select(i => Seen(new(figure.Left + figure.Width * i / 80f, figure.Center.Y)))
            .Max(color => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B);
        Assert.True(lightest > 0.85f, $"the lightest across the count's figure is {lightest:0.00} on the evening sky of {number}, across {figure}");
    }

    static (float Sky, Color Digit) Look(int number, ScreenRatio ratio, bool star)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, ratio: ratio, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number))
            .UntilReady().Wait(NumberStories.Arrival + 0.5f);
        var view = default(Rect);
        play.Do(() =>
        {
            view = Camera.Main.View;
            if (!star)
            {
                Assert.Null(World.Find(NumberLand.FirstStarName));
                return;
            }
            var buttons = Layout.Buttons();
            foreach (var name in new[] { NumberLand.FirstStarName, $"{NumberLand.LampName}/Lantern" })
            {
                var seen = Layout.Drawn(World.Find(name)!);
                Assert.True(Layout.Inside(seen, view), $"The {name} {seen} is out of {view} at {ratio}");
                Assert.DoesNotContain(buttons, button => button.Box.Overlaps(seen));
            }
        });
        using var picture = play.Picture();
        Color Seen(Vector2 world)
        {
            var at = Camera.Main.WorldToScreen(new Vector3(world, 0)) * picture.Height / Screen.Height;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }

        // The sky across the top of the picture, between the buttons' corners, as its middle brightness.
        var sky = Enumerable.Range(0, 9).Select(i => Seen(new(view.Left + view.Width * (0.3f + 0.05f * i), view.Top - view.Height * 0.05f)))
            .Select(color => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B).Order().ElementAt(4);

        // The middle of the number's second figure, the 5, where it stands after its walk.
        var height = NumberStories.HeightOf(number);
        var digit = Seen(new(NumberStories.NumberX + NumberFigure.Pitch * height / 2, Mechanics.Films.Story.Ground + height * 0.3f));
        return (sky, digit);
    }

    static float Distance(Color one, Color other) => Vector3.Distance(new(one.R, one.G, one.B), new(other.R, other.G, other.B));
}
