/*
 * Plays the celebration effects and checks when and where they appear: the cheering bots, their
 * fireworks and the stardust. The bots are driven through the static EffectBotCongratulate, so a
 * scene must hold CheeringBots and have run a little before ShowEffect is called. Effects that
 * repeat are judged by Onsets, which steps a play frame by frame and notes when a condition turns
 * true.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class CelebrationTests
{
    [Fact]
    public void The_bots_come_on_cheer_and_go_and_can_be_called_back_while_they_leave()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(6);
            stage.CheeringBots();
        }).Frames(2);
        bool calledBack = false;

        EffectBotCongratulate.ShowEffect(() => calledBack = true);
        // No frame runs between the call and this check, so ShowEffect has to invoke its callback
        // before it returns.
        Assert.True(calledBack);
        var bot = play.Wait(3).Get<RigView>("BotLeft");
        Assert.Equal(KitRigs.Cheering, bot.Animation);
        Assert.True(Camera.Main.View.Contains(bot.Bounds.Center) && play.Get<Emitter>().IsPlaying);

        // The bots are called back 0.2 seconds into leaving. The second that follows is longer
        // than the 0.6 they may take to go, so a departure still running would have removed them
        // by then.
        play.Do(EffectBotCongratulate.HideEffect).Wait(0.2f).Do(() => EffectBotCongratulate.ShowEffect()).Wait(1);
        Assert.True(bot.IsVisible);
        play.Do(EffectBotCongratulate.HideEffect).UntilGone("BotLeft", 0.6f);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_bots_fireworks_burst_clear_of_the_buttons_in_the_top_corners(ScreenRatio ratio)
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera(6);
            stage.CheeringBots();
            stage.RoundButton("Left", Icon.Back, Corner.TopLeft);
            stage.RoundButton("Right", Icon.Home, Corner.TopRight);
        }, new PlayOptions { Ratio = ratio }).Frames(2);
        EffectBotCongratulate.ShowEffect();
        var buttons = new[] { "Left", "Right" }.Select(name => play.Get<Image>(name)).ToList();
        // Overlaps are gathered rather than asserted one at a time, so a failure lists all of them
        // with their moment and emitter. The 24 samples cover six seconds.
        List<string> covered = [];
        for (var sample = 0; sample < 24; sample++)
        {
            play.Wait(0.25f);
            foreach (var emitter in play.All<Emitter>().Where(emitter => emitter.Node.Name == "Fireworks"))
            {
                // The sparks and the buttons are both converted to screen coordinates, as their
                // own bounds are not in a common space.
                var sparks = Rect.Between(emitter.Node.WorldToScreen(emitter.Bounds.Min), emitter.Node.WorldToScreen(emitter.Bounds.Max));
                covered.AddRange(from button in buttons
                                 where sparks.Overlaps(Rect.Between(button.Node.WorldToScreen(button.Bounds.Min),
                                     button.Node.WorldToScreen(button.Bounds.Max)))
                                 select $"{button.Node.Name} at {sample * 0.25f} s by {emitter.Node.Parent!.Name} {sparks}");
            }
        }
        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 3)]
    public void A_firework_bursts_again_only_if_its_pair_repeats(float repeatAfter, int expected)
    {
        using var play = Play.Start(stage => stage.Add("Pair").Fireworks(repeatAfter));
        var firework = play.Find("Effect1");

        Assert.Equal(expected, Onsets(play, seconds: 5, () => firework.Require<Animator>().IsIn("Burst")).Count);
    }

    [Fact]
    public void Stardust_waits_and_then_twinkles_at_its_own_pace()
    {
        using var play = Play.Start(stage => stage.Add("Speck")
            .Scaled(0).With(new StardustEffect { timeDelay = 1, lifeTime = 2, timeBetweenLoop = 3 }));
        var speck = play.Find("Speck");

        var twinkles = Onsets(play, seconds: 12, () => speck.LocalScale.X > 0);
        // The first twinkle follows the delay of 1 second and the next ones come 2 + 3 = 5 seconds
        // apart. Rounding to quarters absorbs the frame or so of lag: 6.02 becomes 6.
        Assert.Equal([1, 6, 11], twinkles.Select(time => MathF.Round(time * 4) / 4));
    }

    /// <summary>The moments at which the condition turns true.</summary>
    static List<float> Onsets(Play play, int seconds, Func<bool> condition)
    {
        List<float> moments = [];
        bool held = false;
        // The condition is tested before the frame advances, so one that already holds at the
        // start counts as a moment too. It is called twice per pass and must therefore not change
        // anything. The moments count from the scene's load, not from this call.
        for (int frame = 0; frame < seconds * Time.FramesPerSecond; frame++, play.Frames(1))
        {
            if (condition() && !held)
                moments.Add(Time.SinceSceneLoad);
            held = condition();
        }
        return moments;
    }
}
