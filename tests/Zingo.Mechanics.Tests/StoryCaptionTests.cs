/*
 * Checks where a story's caption puts its words on the screen, in the plain form and in the fitted
 * one. Each test projects a film with one spoken line, adds a caption to the film's node and waits
 * until the line is shown. It then measures the caption's rim against the camera's view, so the
 * margins hold whatever size the fitted camera gives the view.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Tests;

public class StoryCaptionTests
{
    /// <summary>
    /// The sound's name carries the story's name and a line number, and the captions below are
    /// given the same story name and a single line to go with it.
    /// </summary>
    static readonly Story Arrow = new Story("Arrow", 2, "Music-Tiptoe", stage => stage.Meadow())
        .Actor("hero", Cast.Bot, 0, Ground, 300)
        .Sound(0.3f, "Story-Arrow-1");

    /// <summary>
    /// The second row widens only the left margin, which shows that the two sides are kept
    /// independently.
    /// </summary>
    [Theory]
    [InlineData(StoryCaption.Sides, StoryCaption.Sides)]
    [InlineData(480f, StoryCaption.Sides)]
    public void The_words_pill_keeps_as_far_from_each_side_as_it_is_asked_and_spans_the_rest(float left, float right)
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var film = Arrow.Screen(stage.Add("Film"), Arrow.Film);
            film.With(new StoryCaption
            {
                film = film.Require<RigView>(),
                caption = film.Add("Caption"),
                story = "Arrow",
                lines = ["Here is the bot."],
                left = left,
                right = right,
            });
        }).UntilReady();
        // The text may be null until a line is up, hence the conditional access; the further half
        // second lets the pill settle before it is measured.
        play.Until(() => play.Get<StoryCaption>().text?.Text == "Here is the bot.", 2).Wait(0.5f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var rim = play.Find("Film/Caption/Rim").Require<Visual>().Bounds;
        Assert.InRange(rim.Left - view.Left, left - 2, left + 2);
        Assert.InRange(view.Right - rim.Right, right - 2, right + 2);
        // Y grows upward here, so the pill must end below the view's top edge and above its
        // middle.
        Assert.True(rim.Top < view.Top && rim.Bottom > view.Center.Y, $"the pill {rim} is not across the top of {view}");
    }

    /// <summary>
    /// A fitted banner is only as wide as its line, in the middle of the top; a line that would reach the sides is written
    /// in two lines on a banner that spans the room between them, and drawn anew for each line.
    /// </summary>
    [Theory]
    [InlineData(StoryCaption.Sides, "Here is the bot.", 1)]
    [InlineData(700f, "Here is the bot, and it waves its arms at its friends.", 2)]
    public void A_fitted_banner_is_as_wide_as_its_line_in_the_middle_or_spans_the_room_in_two_lines(float left, string words, int lines)
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var film = Arrow.Screen(stage.Add("Film"), Arrow.Film);
            film.With(new StoryCaption
            {
                film = film.Require<RigView>(),
                caption = film.Add("Caption"),
                story = "Arrow",
                lines = [words],
                left = left,
                fitted = true,
            });
        }).UntilReady();
        play.Until(() => play.Get<StoryCaption>().text?.Text == words, 2).Wait(0.5f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var (rim, text) = (play.Find("Film/Caption/Rim").Require<Visual>().Bounds, play.Get<StoryCaption>().text);
        // The right margin is not set in this test, so it is expected at StoryCaption.Sides.
        Assert.True(rim.Left >= view.Left + left - 2 && rim.Right <= view.Right - StoryCaption.Sides + 2, $"the banner {rim} reaches the sides of {view}");
        // Unlike the plain pill, the banner may touch the top edge, but it must take less than a
        // fifth of the height.
        Assert.True(rim.Top <= view.Top && rim.Height < view.Height / 5, $"the banner {rim} is not a band across the top of {view}");
        Assert.Equal(lines, text.Layout.LineCount);
        if (lines == 1)
        {
            // The middle is that of the whole view, not of the room between the margins, and the
            // rim may exceed the words by at most 200 in all.
            Assert.InRange(rim.Center.X, view.Center.X - 2, view.Center.X + 2);
            Assert.InRange(rim.Width - text.Bounds.Width, 0, 200);
        }
        else
            Assert.InRange(rim.Width, view.Width - left - StoryCaption.Sides - 2, view.Width - left - StoryCaption.Sides + 2);
    }
}
