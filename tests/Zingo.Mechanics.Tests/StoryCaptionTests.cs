using Zingo.Mechanics.Films;
using Zingo.Testing;
using static Zingo.Mechanics.Films.Story;

namespace Zingo.Mechanics.Tests;

public class StoryCaptionTests
{
    static readonly Story Arrow = new Story("Arrow", 2, "Music-Tiptoe", stage => stage.Meadow())
        .Actor("hero", Cast.Bot, 0, Ground, 300)
        .Sound(0.3f, "Story-Arrow-1");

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
        play.Until(() => play.Get<StoryCaption>().text?.Text == "Here is the bot.", 2).Wait(0.5f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var rim = play.Find("Film/Caption/Rim").Require<Visual>().Bounds;
        Assert.InRange(rim.Left - view.Left, left - 2, left + 2);
        Assert.InRange(view.Right - rim.Right, right - 2, right + 2);
        Assert.True(rim.Top < view.Top && rim.Bottom > view.Center.Y, $"the pill {rim} is not across the top of {view}");
    }
}
