/*
 * Runs a number's film from its start to the panel of buttons that ends it. Each test stores the
 * number before the scene loads, waits for the panel, and then leaves by an arrow, follows the
 * hint or replays. The number stored afterwards shows where an arrow led.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class StoryboardTests
{
    [Theory]
    [InlineData(7, StoryBoard.NextName, 8)]
    [InlineData(100, StoryBoard.NextName, 1)]
    [InlineData(1, StoryBoard.PreviousName, 100)]
    public void A_film_counts_up_to_its_number_and_ends_with_its_sentence_and_the_way_to_a_neighbour(int number, string arrow, int then)
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(number)).UntilReady();
        // Invisible texts do not count: the number must be on show, not merely present in the
        // scene.
        play.Until(() => play.All<TextView>().Any(count => count.Text == $"{number}" && count.Alpha > 0), 15, "the count of the number");
        play.UntilSound(StoryBoard.SentenceOf(number), 10).UntilObject(StoryBoard.PanelName, 1);
        Assert.True(UserCache_Pomby123_New.GetMenuZoomInStatus());
        play.Tap(arrow).UntilScene(GlobalDefine.NUMBERS_TOUCH, 5);
        // The numbers form a ring, so next from 100 gives 1 and previous from 1 gives 100.
        Assert.Equal(then, UserCache_Pomby123_New.GetCurrentNumberPlayed());
    }

    [Fact]
    public void At_the_end_of_the_film_a_child_who_waits_is_shown_the_arrow_to_the_next_number()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(4)).UntilReady();
        play.UntilObject(StoryBoard.PanelName, 20);
        // The hand must not be there as soon as the panel is; it comes only after the idle time.
        Assert.Null(play.Hint);
        play.Until(() => play.Hint is { Gesture: HintGesture.Tap }, StoryBoard.IdleSeconds + 3, "the hand");
        Assert.InRange(Vector2.Distance(play.Hint!.Value.From, play.Find(StoryBoard.NextName).ScreenPoint()), 0, 20);
        // The tap goes where the hand points, not to the arrow by name, so the hint itself is
        // proved to lead on.
        play.Tap(Target.Pixel(play.Hint!.Value.From)).UntilScene(GlobalDefine.NUMBERS_TOUCH, 5);
        Assert.Equal(5, UserCache_Pomby123_New.GetCurrentNumberPlayed());
    }

    [Fact]
    public void Replay_plays_the_same_film_again_without_the_counts_of_the_last_time()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_STORYBOARD, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(3)).UntilReady();
        play.UntilObject(StoryBoard.PanelName, 20).Tap(StoryBoard.ReplayName).Wait(1.5f).UntilReady();
        Assert.Equal(GlobalDefine.NUMBERS_STORYBOARD, play.Scene);
        // So soon after the restart the film has not counted to 3 again, so a Count 3 found here
        // would be left from the last showing.
        Assert.False(play.Has("Storyboard_3/Count 3"));
        Assert.False(play.Has(StoryBoard.PanelName));
    }
}
