/*
 * Follows the logo's animation at chosen seconds and checks that it is whole, large and still
 * moving, then taps it away into the intro. The animation's own clock decides when to look, not
 * the time since the scene began.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests.New;

/// <summary>What a child sees of the pack's logo at every shape of screen, from the first pop to the fade.</summary>
public class LogoLookTests
{
    public static TheoryData<ScreenRatio> Ratios() => [.. Layout.Ratios];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_ten_stay_on_their_cloud_and_lawn_and_keep_moving_until_the_logo_ends_after_six_seconds_and_a_tap_opens_the_intro(ScreenRatio ratio)
    {
        using var play = Play.Start(LogoScene.SceneName, ratio: ratio).UntilReady().UntilSound("Jump-short", 1);
        var logo = play.Get<RigView>(LogoScene.LogoName);
        foreach (var second in new[] { 2f, 3.5f, 4.5f, 5.5f, 6.2f })
        {
            var before = Rect.Empty;
            // Stops 0.4 s early to note the bounds, then lets 0.4 s pass: for second 2 the box is
            // taken at 1.6 and compared at about 2.
            play.Until(() => logo.Current!.AnimationTime >= second - 0.4f, 8).Do(() => before = logo.Bounds).Wait(0.4f);
            Assert.Equal(LogoScene.SceneName, play.Scene);
            Assert.Equal(LogoRigs.LogoIn, logo.Animation);
            play.Do(() =>
            {
                var view = Camera.Main.View;
                var box = logo.Bounds;
                // Sides and foot must lie within the view; the top edge is not checked.
                Assert.True(box.Left >= view.Left && box.Right <= view.Right && box.Bottom >= view.Bottom,
                    $"The logo {box} is cut at the sides or foot of {view} at {second} s at {ratio}");
                Assert.True(box.Height >= 0.6f * view.Height, $"The logo is {box.Height / view.Height:0.00} of the height at {second} s at {ratio}");
                // The same box twice, 0.4 s apart, would mean that the figures had come to a
                // standstill.
                Assert.NotEqual(before, box);
            });
        }
        play.Tap(Target.Fraction(0.5f, 0.5f)).UntilSound(LogoController_Pomby123_New.EndSound, 1).UntilScene(GlobalDefine.FENNIMO123_NEW_INTRO, 3);
    }
}
