/*
 * Plays the title scene from arrival to departure and checks its sounds, its animated scales, its
 * two ways out and the layout picked for each screen shape. All but the last test run the scene
 * through Play; the last calls the layout choice directly with layouts made up for it.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Shell;

public class GubblyMenuTests
{
    [Fact]
    public void A_child_comes_from_the_reef_hears_the_name_bounces_the_logo_and_goes_home_with_two_taps()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Gubbly").UntilScene(GlobalDefine.GUBBLY_MENU).UntilReady();
        Assert.False(play.Heard(GubblyPaths.TitleSound));
        // The name is not yet heard when the scene is ready and must follow within a second and a
        // half.
        play.UntilSound(GubblyPaths.TitleSound, 1.5f);

        var logo = play.Find("Logo");
        play.Press("Logo").Frames(3);
        play.Release().Frames(4);
        // Looked at four frames after the release, while the bounce is under way; half a second
        // later the logo must be back at 1.
        Assert.True(logo.LocalScale.X > 1.05f, $"the logo grew to {logo.LocalScale.X}");
        Assert.True(play.Heard(GubblyPaths.LogoSound));
        play.Wait(0.5f);
        Assert.Equal(1, logo.LocalScale.X, 0.001f);
        play.Tap("MainCharacter").UntilSound("Giggle-Cute-B", 1);
        Assert.Equal(GubblyRigs.SwimFun, play.Find("MainCharacter").Require<RigView>().Animation);

        // A first tap only arms the button, which disarms by itself after three seconds; a second within them leaves.
        play.Tap(CGubblyMenuUI.BackButtonName).Wait(3.2f).Tap(CGubblyMenuUI.BackButtonName).Wait(1);
        // The two taps were 3.2 s apart, so the second only armed the button again.
        Assert.Equal(GlobalDefine.GUBBLY_MENU, play.Scene);
        // With the second waited here, this tap comes about 2.5 s after the last one, still inside
        // the three seconds.
        play.Wait(1.5f).Tap(CGubblyMenuUI.BackButtonName).UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }

    [Fact]
    public void Play_pulses_swells_when_tapped_and_flashes_on_into_the_setup()
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_MENU).UntilReady();
        var button = play.Find("PlayButton");
        var scales = new List<float>();
        // Samples the scale in 80 successive frames, so that the lowest and highest values show
        // the range of the pulse.
        for (int frame = 0; frame < 80; frame++)
            scales.Add(play.Frames(1).Find("PlayButton").LocalScale.X);
        Assert.InRange(scales.Min(), 0.79f, 0.85f);
        Assert.InRange(scales.Max(), 0.95f, 1.001f);

        var ripple = play.Find("Main Camera").Require<CCustomRippleEffect>();
        play.Tap("PlayButton").Wait(0.4f);
        Assert.InRange(button.LocalScale.X, 1.1f, 1.201f);
        Assert.True(play.Heard(GubblyPaths.PlaySound));
        // The ripple must be seen switched off before the change of scene is awaited.
        play.Until(() => !ripple.IsEnabled, 3);
        play.UntilScene(GlobalDefine.GUBBLY_CHARACTERSETUP, 3);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 4, 3, 640)]
    [InlineData(ScreenRatio.Wide, 16, 9, 576)]
    [InlineData(ScreenRatio.Phone, 19.5f, 9, 576)]
    public void Each_screen_takes_the_layout_of_its_own_shape(ScreenRatio ratio, float width, float height, float halfHeight)
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_MENU, ratio: ratio).UntilReady();
        var layout = play.Get<CMainMenu>().Layout!;
        Assert.Equal(new Vector2(width, height), layout.AspectRatio);
        Assert.Equal(halfHeight, Camera.Main.HalfHeight);
        Assert.Equal(layout.FifthLayerMainCharLocalPos, play.Find("MainCharacter").LocalPosition);
        Assert.Equal(layout.FirstLayerRightRockLocalPos, play.Find("Menu_BG_Rock").LocalPosition);
    }

    [Fact]
    public void The_nearest_ratio_wins_and_of_two_as_near_the_later()
    {
        CMainMenuMultipleResolutionSO Of(float width, float height, float size) =>
            new() { AspectRatio = new(width, height), CameraOrthorgraphicSize = size };
        var layouts = new[] { Of(4, 3, 1), Of(16, 9, 2), Of(19.5f, 9, 3) };
        Assert.Equal(2, CMainMenuMultipleResolutionSO.Closest(layouts, 16 / 9f)!.CameraOrthorgraphicSize);
        Assert.Equal(1, CMainMenuMultipleResolutionSO.Closest(layouts, 1)!.CameraOrthorgraphicSize);
        // Halfway between 1.333 and 1.778 is 1.556, about 0.222 from each, which makes a tie.
        float between = (4 / 3f + 16 / 9f) / 2;
        Assert.Equal(2, CMainMenuMultipleResolutionSO.Closest(layouts, between)!.CameraOrthorgraphicSize);
        // Two layouts of the same ratio tie as well, and again the later one in the list wins.
        Assert.Equal(5, CMainMenuMultipleResolutionSO.Closest([Of(16, 9, 4), Of(16, 9, 5)], between)!.CameraOrthorgraphicSize);
        // With no layouts there is no nearest, and the result is null rather than an exception.
        Assert.Null(CMainMenuMultipleResolutionSO.Closest([], 1));
    }
}
