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
}
