/*
 * Watches the logo scene run to its end, then leaves it early by the corner arrow and by a tap
 * elsewhere. The full run is followed by its sounds, pop, chime, cheer and sweep, and what is on
 * the screen is checked between them. The last test also goes on to the menu and back, to show
 * that the way out does not pass the logo again.
 */
using Zingo.ShapesColors.Shapes.Intro;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class LogoTests
{
    [Fact]
    public void The_ten_shapes_pop_up_the_name_beats_at_their_cheer_and_the_logo_sweeps_off_into_the_intro()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_LOGO).UntilReady().UntilSound(ShapeLogoRigs.PopSound, 1);
        var logo = play.Get<RigView>($"{ShapeLogoScene.LogoName}/{ShapeLogoScene.RingName}");
        Assert.Equal(ShapeLogoRigs.LogoIn, logo.Animation);
        // The sparkles are missing at the first pop and present at the chime, so the pair of
        // checks pins when they appear.
        Assert.False(play.Has($"{ShapeLogoScene.LogoName}/{ShapeLogoScene.SparklesName}"));
        play.UntilSound(LogoScene.ChimeSound, 4);
        Assert.Equal(10, play.Sounds.Count(name => name == ShapeLogoRigs.PopSound));
        var title = play.Get<ScaleABlur>($"{ShapeLogoScene.LogoName}/{ShapeLogoScene.TitleName}");
        Assert.True(play.Has($"{ShapeLogoScene.LogoName}/{ShapeLogoScene.SparklesName}"));
        play.UntilSound(LogoScene.HooraySound, 3).Until(() => title.countScale == title.numScale, 3);
        // The scale is read only after the count of beats is complete, since the title is away
        // from its own size during a beat.
        Assert.Equal(1, title.Node.LocalScale.X, 0.03f);
        var x = play.Find(ShapeLogoScene.LogoName).XY.X;
        play.UntilSound(LogoScene.SweepSound, 6);
        // The sweep must not cut the ring's entrance short; 0.05 s is allowed for the step in
        // which the sound is noticed.
        Assert.True(logo.Current!.AnimationTime >= logo.DurationOf(ShapeLogoRigs.LogoIn) - 0.05f);
        play.Wait(0.8f);
        Assert.True(play.Find(ShapeLogoScene.LogoName).XY.X < x - 1000);
        play.UntilScene(GlobalDefine.POMBYSHAPE_INTRO, 4).UntilReady();
    }

    [Fact]
    public void The_arrow_in_the_corner_skips_the_logo_into_the_intro()
    {
        using var play = Play.Start(GlobalDefine.POMBYSHAPE_LOGO).UntilReady().Wait(0.5f);
        Assert.InRange(play.Find(KitButtons.BackButtonName).ScreenPoint().X / Screen.Width, 0, 0.2f);
        play.Tap(KitButtons.BackButtonName).UntilScene(GlobalDefine.POMBYSHAPE_INTRO, 3);
    }

    [Fact]
    public void The_chooser_opens_the_logo_a_tap_skips_it_into_the_intro_and_the_menu_leads_back_without_it()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().Tap("Content/Shapes")
            .UntilScene(GlobalDefine.POMBYSHAPE_LOGO, 5).UntilReady().Wait(0.3f);
        var logo = play.Get<RigView>($"{ShapeLogoScene.LogoName}/{ShapeLogoScene.RingName}");
        // The shapes wait for the curtain to go: the child sees them pop up from the first.
        Assert.InRange(logo.Current!.AnimationTime, 0, 0.6f);
        play.Tap(Target.Fraction(0.3f, 0.3f)).UntilScene(GlobalDefine.POMBYSHAPE_INTRO, 3).UntilReady();
        string[] opened = [];
        // Listening starts only now that the intro is open, so the logo passed on the way in is
        // not in the list.
        play.Do(() => Scenes.Loaded.Listen(scene => opened = [.. opened, scene.Name])).Wait(0.3f).Tap(Target.Fraction(0.5f, 0.25f))
            .UntilObject("PlayBtn", 2).Wait(0.6f).Tap("PlayBtn").UntilScene(GlobalDefine.POMBYSHAPE_MENU, 5).UntilReady().Leave()
            .UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 5);
        Assert.DoesNotContain(GlobalDefine.POMBYSHAPE_LOGO, opened);
    }
}
