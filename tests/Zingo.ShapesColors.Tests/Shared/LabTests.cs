using Zingo.ShapesColors.Shared;
using Zingo.ShapesColors.Shapes.Menu;
using Zingo.ShapesColors.Shapes.Ui;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shared;

public class LabTests
{
    [Fact]
    public void In_the_shapes_lab_the_wind_lifts_the_star_out_of_its_column_and_the_held_button_counts_down_and_makes_the_heart_cheer()
    {
        using var play = Play.Start(new PlayOptions { Scene = ShapesLabScene.SceneName, DeveloperMode = true }).UntilReady();

        // WindShaking: below the column the star stands; blown into it, it rises until it is out of the top, and stays there.
        float Star() => play.Read(() => play.Find(ShapesLabScene.WindFigureName).Y);
        var below = Star();
        play.Wait(0.3f);
        Assert.Equal(below, Star());
        play.Tap(ShapesLabScene.BlowName).Wait(0.5f);
        var rising = Star();
        Assert.InRange(rising, ShapesLabScene.WindBottom, ShapesLabScene.WindTop);
        play.Wait(0.3f);
        Assert.InRange(Star() - rising, 0.2f * ShapesLabScene.WindSpeed, 0.4f * ShapesLabScene.WindSpeed);
        play.Wait(3);
        var top = Star();
        Assert.True(top > ShapesLabScene.WindTop - 120, $"the star stopped at {top}, inside the wind");
        play.Wait(0.5f);
        Assert.Equal(top, Star());

        // ButtonLogic: the prompt counts down while held, starts again when let go, and after three seconds the heart cheers.
        string Prompt() => play.Get<TextView>(ShapesLabScene.PromptName).Text;
        string Animation() => play.Read(() => play.Get<RigView>(ShapesLabScene.CheerName).Animation ?? "");
        Assert.Contains("<size=35>3</size>", Prompt());
        play.Press(ShapesLabScene.HoldName).Wait(1.2f);
        Assert.Contains("<size=35>2</size>", Prompt());
        play.Release().Wait(0.1f);
        Assert.Contains("<size=35>3</size>", Prompt());
        Assert.EndsWith("_MNG_Idle", Animation());
        play.Press(ShapesLabScene.HoldName).Wait(3.2f).Release();
        Assert.True(play.Heard("Exactly"));
        Assert.EndsWith("_MNG_Final", Animation());
        Assert.True(play.Get<ButtonLogic>(ShapesLabScene.HoldName).pass);
    }

    [Fact]
    public void From_the_test_menu_the_tongs_lab_sends_the_tongs_down_to_the_circle_and_up_with_it_as_often_as_its_button_is_tapped()
    {
        using var play = Play.Start(new PlayOptions { DeveloperMode = true });
        play.UntilIsland().Key(Key.Escape).UntilScene(GlobalDefine.ZINGO_SCENE_TEST_MENU).UntilReady();
        // The list of scenes is slid along until the lab's button is on the screen.
        for (var slide = 0; play.Locate(TongsLabScene.SceneName).X > Screen.Width * 0.9f; slide++)
        {
            Assert.True(slide < 40, "the lab's button never came on the screen");
            play.Drag(new Vector2(800, 0), new Vector2(-800, 0), 0.8f).Wait(1);
        }
        play.Tap(TongsLabScene.SceneName).UntilScene(TongsLabScene.SceneName).UntilReady();
        var tongs = play.Get<TongsControler>("Tongs");
        var figure = tongs.m_Animator!;
        var circle = play.Find($"{TongsLabScene.RowName}/PombyShape_Circle");
        var view = play.Find("Main Camera").Require<Camera>().View;
        var rest = play.Read(() => circle.Position);
        Assert.False(play.Read(() => figure.Bounds.Overlaps(view)), "the tongs are in sight before they are sent");
        for (var round = 0; round < 2; round++)
        {
            play.Tap(TongsLabScene.SendName).Until(() => circle.Parent == tongs.m_DragPoint, 3);
            Assert.True(play.Read(() => figure.Bounds.Overlaps(view) && figure.Bounds.Bottom < rest.Y + 50), "the tongs did not come down to the circle");
            // Sent again on their way, they go on as they were.
            play.Tap(TongsLabScene.SendName).UntilSound(ShapeMenuScene.TongsSound, 2).Until(() => tongs.m_isDone, 4);
            Assert.True(play.Read(() => circle.Position.Y) > rest.Y + 300, "the circle stayed where it was");
            // Up, they stay up with it: they close on it once.
            play.Wait(2.5f);
            Assert.False(play.Read(() => circle.Find("Shape")!.Require<RigView>().Bounds.Overlaps(view)), "the circle is still in sight");
            Assert.Equal(1, play.SoundsSinceTouch.Count(sound => sound == ShapeMenuScene.TongsSound));
        }
        play.Tap(TongsLabScene.SendName).Frames(2);
        Assert.Equal(rest, play.Read(() => circle.Position));
        play.Tap(KitButtons.HomeButtonName).Wait(0.3f).Tap(KitButtons.HomeButtonName).UntilIsland();
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void In_the_shapes_lab_the_screen_fitting_pieces_widen_the_view_and_scale_the_figures_only_on_a_screen_narrower_than_16_9(ScreenRatio ratio)
    {
        using var plain = Play.Start(stage => stage.FittedCamera(), new PlayOptions { Ratio = ratio }).UntilReady();
        var fitted = plain.Read(() => Camera.Main.HalfHeight);
        plain.Dispose();
        using var play = Play.Start(new PlayOptions { Scene = ShapesLabScene.SceneName, DeveloperMode = true, Ratio = ratio }).UntilReady();
        var grow = Math.Max(1, 1.775f / play.Read(() => Screen.Aspect));
        Assert.Equal(fitted * grow, play.Read(() => Camera.Main.HalfHeight), 0.5f);
        // The circle, the heart and the star keep their size on the screen, and the circle and the squares stand as far across it
        // as on a 16:9 screen, so under their labels.
        foreach (var name in new[] { ShapesLabScene.KeptName, ShapesLabScene.CheerName, ShapesLabScene.WindFigureName })
            Assert.Equal(grow, play.Read(() => play.Find(name).LocalScale.X), 0.01f);
        var aspect = play.Read(() => Screen.Aspect);
        var (wideHalfWidth, narrowing) = (fitted * Math.Min(aspect, 16 / 9f), Math.Min(1, 16 / 9f / aspect));
        foreach (var (name, at) in new[] { (ShapesLabScene.KeptName, 400f), ($"{ShapesLabScene.RowName}/Square 3", 850f) })
            Assert.Equal(at / wideHalfWidth * narrowing, play.Read(() => (play.Find(name).Position.X - Camera.Main.Node.X) / (Camera.Main.HalfHeight * Screen.Aspect)), 0.01f);
        Assert.Equal(grow, play.Read(() => play.Find($"{ShapesLabScene.RowName}/Square 1").LocalScale.X), 0.01f);
        // The third grows a little less, by a fifth more of the narrowing.
        Assert.Equal(grow > 1 ? grow / 1.2f : 1, play.Read(() => play.Find($"{ShapesLabScene.RowName}/Square 3").LocalScale.X), 0.01f);
        Assert.Contains(grow > 1 ? "view x1.33" : "as laid out", play.Get<TextView>(ShapesLabScene.CameraLabelName).Text);

        // ScaleFakeBackground: a tap eases the balloons to their size for the screen against 16:9.
        var balloons = play.Get<ScaleFakeBackground>(ShapesLabScene.BalloonsName);
        var before = play.Read(() => play.Find(ShapesLabScene.BalloonsName).LocalScale.X);
        play.Tap(ShapesLabScene.FitName).Wait(4);
        Assert.Equal(before * 16 / 9f / play.Read(() => Screen.Aspect), play.Read(() => play.Find(ShapesLabScene.BalloonsName).LocalScale.X), 0.01f);
        Assert.True(balloons.startScale);
    }
}
