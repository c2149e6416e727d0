using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class TracingTests
{
    [Fact]
    public void From_the_menu_the_middle_digit_says_its_name_and_its_tracing_opens()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () => UserCache_Pomby123_New.SetMenuZoomInStatus(true)).UntilReady();
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f);
        play.Tap(MenuScene.TracingName).UntilScene(GlobalDefine.NUMBERS_MENU_TRACING, 5).UntilReady();
        var snap = play.Get<ScrollRectSnap_CSPomby123_New>();
        Assert.Equal(1, snap.Middle);
        play.Tap("Number 3").Wait(1.5f);
        Assert.Equal(3, snap.Middle);
        play.Tap("Number 3").Tap("Number 3").UntilSound("3-r", 2).UntilScene(GlobalDefine.NUMBERS_SCENE_TRACING, 5).UntilReady();
        Assert.Equal(3, SceneTracingManager.p_idPrefabPlaying);
        Assert.Equal("Tracing 3", play.Get<SceneTracingManager>().CurrentPlaying?.Name);
        play.Tap(SceneTracingScene.HomeName).UntilSound(TouchCtrl.NextSound, 1).UntilScene(GlobalDefine.NUMBERS_MENU_TRACING, 5);
    }

    [Fact]
    public void Every_digit_is_traced_stroke_by_stroke_and_finished_once_and_the_next_comes_by_itself()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 0).UntilReady();
        var manager = play.Get<SceneTracingManager>();
        for (var digit = 0; digit < 10; digit++)
        {
            var item = manager.CurrentPlaying!;
            Assert.Equal($"Tracing {digit}", item.Name);
            var tracing = item.Require<Tracing_Pomby123_New>();
            play.Wait(0.3f);
            foreach (var stroke in tracing.m_Strokes)
            {
                var points = stroke.Select(point => item.ToWorld(point)).ToList();
                play.Press(points[0]).Wait(0.1f).MoveAlong(points.Select(point => (Target)point), 0.03f * points.Count).Wait(0.1f).Release().Wait(0.3f);
            }
            play.UntilSound(NumberVoices.Number(digit), 3);
            Assert.True(tracing.m_IsComepletedTracing);
            Assert.Equal(1, tracing.Completions);
            play.Until(() => manager.CurrentPlaying != item, 4);
        }
        Assert.Equal("Tracing 0", manager.CurrentPlaying?.Name);
    }

    [Fact]
    public void A_stroke_let_go_near_its_end_finishes_by_itself_and_one_let_go_midway_slides_back()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 7).UntilReady().Wait(0.3f);
        var item = play.Get<SceneTracingManager>().CurrentPlaying!;
        var tracing = item.Require<Tracing_Pomby123_New>();
        var points = tracing.m_Strokes[0].Select(point => item.ToWorld(point)).ToList();
        var half = points.Count / 2;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(half).Select(point => (Target)point), 0.03f * half).Release();
        Assert.True(tracing.m_IndexPointPath > 0);
        play.Wait(2.5f);
        Assert.Equal(0, tracing.m_IndexPointPath);

        var nearEnd = points.Count - 10;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(nearEnd).Select(point => (Target)point), 0.03f * nearEnd).Release()
            .UntilSound(Tracing_Pomby123_New.SuccessSound, 3);
        Assert.True(tracing.m_IsComepletedTracing);
        Assert.Equal(1, tracing.Completions);
    }
}
