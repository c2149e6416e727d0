/*
 * Plays a rigged figure that answers taps with an animation and a sound, and checks when a tap
 * counts and what the figure returns to. Each test taps at chosen moments, then compares the
 * current animation with how often each sound has started since the play began. The counts
 * therefore add up over a test.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class TapAnswerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_answers_a_tap_once_lets_taps_pass_meanwhile_and_goes_back(bool inCanvas)
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera().With<Raycaster>();
            var holder = inCanvas ? stage.Canvas().Add("Floor").Stretch() : stage.Add("Floor");
            holder.Add("Bot").At(0, -300).Rig(Cast.Bot, "Idle", height: 400).AnswersTaps(300, 400, "Cheer", "Take");
        }).Frames(3);
        var bot = play.Get<RigView>("Bot");

        // The second tap falls 0.3 seconds into the answer, so "Take" has still started only once.
        play.Tap(bot.Node).Wait(0.3f).Tap(bot.Node);
        Assert.Equal(("Cheer", 1), (bot.Animation, play.Sounds.Count(sound => sound == "Take")));
        play.Until(() => bot.Animation == "Idle", 5).Tap(bot.Node);
        Assert.Equal(("Cheer", 2), (bot.Animation, play.Sounds.Count(sound => sound == "Take")));
    }

    [Fact]
    public void A_cheer_goes_over_an_answer_and_back_to_the_same_rest_and_taps_pass_while_it_plays()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera().With<Raycaster>();
            stage.Add("Floor").Sounds("Click").Add("Bot").At(0, -300).Rig(Cast.Bot, "Idle", height: 400)
                .AnswersTaps(300, 400, "Cheer", "Take");
        }).Frames(3);
        var bot = play.Get<RigView>("Bot");
        var answer = bot.Require<TapAnswer>();

        // The cheer cuts in 0.2 seconds after the tap and replaces "Cheer" with "Jump"; the tap
        // 0.1 seconds later adds no "Take", leaving one start of each sound.
        play.Tap(bot.Node).Wait(0.2f).Do(() => answer.Cheer("Jump", "Click")).Wait(0.1f).Tap(bot.Node);
        Assert.Equal(("Jump", 1, 1), (bot.Animation, Count(play, "Take"), Count(play, "Click")));

        // Two cheers running keep the rest from before the first, rather than coming back to the first cheer.
        play.Do(() => answer.Cheer("Wave")).Until(() => bot.Animation == "Idle", 5).Tap(bot.Node);
        Assert.Equal(("Cheer", 2), (bot.Animation, Count(play, "Take")));
    }

    static int Count(Play play, string sound) => play.Sounds.Count(started => started == sound);
}
