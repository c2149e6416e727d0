using Zingo.Testing;

namespace Zingo.Numbers.Tests;

/// <summary>The pack's waits end on the frame their time is used up, however the summed frame times round.</summary>
public class TimingTests
{
    /// <summary>
    /// A row lands one by one, the first half a second after it comes and each next 0.8 s later; once the last has stood
    /// 0.9 s, they say their names one by one, 0.7 s apart, and once the last has spoken 1.1 s, they hop away 0.1 s apart
    /// (frames of a sixtieth).
    /// </summary>
    [Fact]
    public void Each_number_of_the_row_lands_says_its_name_and_hops_away_on_the_frame_its_wait_is_used_up()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_COUNT, before: () => UserCache_Pomby123_New.SetCurrentNumberPlayed(3));
        var manager = play.Find("GameManager_Pomby123_New").Require<GameManager_Pomby123_New>();
        var seen = new Dictionary<NumberController, Dictionary<string, int>>();
        for (var frame = 0; frame < 900; frame++)
        {
            foreach (var number in manager.m_NumberControllerList.Where(n => n.CurrentState != FSMState.None))
            {
                var frames = seen.TryGetValue(number, out var known) ? known : seen[number] = new() { ["came"] = Time.Frame };
                frames.TryAdd(number.Figures[0].Animation ?? "", Time.Frame - frames["came"] + 1);
            }
            play.Step();
        }
        // Which of its frames (the first is the one it comes in) shows each animation first.
        var row = seen.Values.ToList();
        var last = row.Count - 1;
        Assert.True(row.Count > 1 && row.Count == manager.m_NumberControllerList.Count);
        var (said, hopped) = (row[0][NumberRigs.Pronounce], row[0][NumberRigs.Hop]);
        // The row goes on together within two frames of its last member being done.
        Assert.InRange(said - (30 + 48 * last + 54), 0, 2);
        Assert.InRange(hopped - (said + After(last, 42) + 66), 0, 2);
        // The first's wait of nothing still takes the frame after the row goes on; the others' waits run from that frame.
        static int After(int i, int frames) => i == 0 ? 0 : frames * i - 1;
        for (var i = 0; i < row.Count; i++)
            Assert.Equal((30 + 48 * i, said + After(i, 42), hopped + After(i, 6)), (row[i][NumberRigs.Land], row[i][NumberRigs.Pronounce], row[i][NumberRigs.Hop]));
    }

    /// <summary>
    /// Left alone, the pen shows the way once its rest time has passed three seconds; a stroke let go midway slides back
    /// from the frame that ends a second and a half without a touch, a point a frame (frames of a sixtieth).
    /// </summary>
    [Fact]
    public void The_pen_shows_the_way_after_three_seconds_of_rest_and_slides_back_a_second_and_a_half_after_the_last_touch()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 7);
        play.Until(() => play.Get<SceneTracingManager>().CurrentPlaying is not null, 5);
        var item = play.Get<SceneTracingManager>().CurrentPlaying!;
        var tracing = item.Require<Tracing_Pomby123_New>();
        // Its first frame is the first at rest; a frame looks at the rest time before it adds its own, so on the 181st
        // the rest of 180 frames is three seconds and not more, and the way is shown on the 182nd.
        var rest = 1;
        for (; rest < 400 && !tracing.m_IsComeForwards; rest++)
            play.Step();
        Assert.Equal(182, rest);

        play.Until(() => !tracing.m_IsComeForwards && tracing.m_IndexPointPath == 0, 10);
        var points = tracing.m_Strokes[0].Select(point => item.ToWorld(point)).ToList();
        var half = points.Count / 2;
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Take(half).Select(point => (Target)point), 0.03f * half).Release();
        var left = tracing.m_IndexPointPath;
        // The lift is the first frame without a touch.
        var untouched = 1;
        for (; untouched < 200 && tracing.m_IndexPointPath == left; untouched++)
            play.Step();
        Assert.Equal(90, untouched);
        var back = new List<int>();
        for (var frame = 0; frame < 5; frame++, play.Step())
            back.Add(tracing.m_IndexPointPath);
        Assert.Equal(Enumerable.Range(left - 5, 5).Reverse(), back);
    }

    /// <summary>Five seconds after a digit is finished (the frame it is finished on the first), the next one comes by itself.</summary>
    [Fact]
    public void The_next_digit_comes_on_the_frame_that_ends_five_seconds_after_one_is_finished()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCENE_TRACING, before: () => SceneTracingManager.p_idPrefabPlaying = 1).UntilReady().Wait(0.3f);
        var manager = play.Get<SceneTracingManager>();
        var item = manager.CurrentPlaying!;
        var tracing = item.Require<Tracing_Pomby123_New>();
        var points = tracing.m_Strokes[0].Select(point => item.ToWorld(point)).ToList();
        play.Press(points[0]).Wait(0.1f).MoveAlong(points.Select(point => (Target)point), 0.03f * points.Count).Release();
        play.Until(() => tracing.m_IsComepletedTracing, 3);
        var frames = 1;
        for (; frames < 400 && manager.CurrentPlaying == item; frames++)
            play.Step();
        Assert.Equal(5 * 60, frames);
        Assert.Equal("Tracing 2", manager.CurrentPlaying?.Name);
    }
}
