using Zingo.Numbers.Old;
using Zingo.Testing;

namespace Zingo.Numbers.Tests.Old;

/// <summary>
/// The tutorials count time in physics steps of 0.02 s: a count fires on a step that finds it above its threshold and
/// starts again from 0, so a picture stays a step longer than its time; the summed steps' rounding never decides.
/// </summary>
public class OldTimingTests
{
    sealed class StepCounter : Component
    {
        public int Steps;

        protected override void OnPhysicsStep() => Steps++;
    }

    /// <summary>Plays the digit's tutorial and reads its component after every physics step in which <paramref name="during"/> holds.</summary>
    static List<int> Sample<T>(int digit, string path, Func<T, int> read, Func<T, bool> during, int steps)
        where T : Component
    {
        using var play = Play.Start($"{OldNumbers.Tutorial}:{digit}").UntilReady().UntilObject(TutorialScene.TutorialName, 60);
        var counter = new StepCounter();
        play.Do(() => World.Stage.Add("Steps").Attach(counter));
        var tutorial = play.Get<T>($"{TutorialScene.TutorialName}/{path}");
        List<int> seen = [];
        for (var frame = 0; seen.Count < steps && frame < steps * 4; frame++)
        {
            var before = counter.Steps;
            play.Step();
            if (counter.Steps > before && during(tutorial))
                seen.Add(read(tutorial));
        }
        return seen;
    }

    /// <summary>The lengths of the runs of equal readings, with their reading, leaving out the first and the last (cut) run.</summary>
    static List<(int Reading, int Steps)> Runs(List<int> readings)
    {
        List<(int, int)> runs = [];
        for (var (i, start) = (1, 0); i <= readings.Count; i++)
        {
            if (i < readings.Count && readings[i] == readings[start])
                continue;
            runs.Add((readings[start], i - start));
            start = i;
        }
        return runs.Count > 2 ? runs[1..^1] : [];
    }

    /// <summary>
    /// The first showings of both picture tutorials: the frames' at an eighth of half a second a picture (three steps count
    /// 0.06 s, the fourth 0.08 s, the fifth fires), the sprites' at 0.05 s (three steps count 0.06 s, the fourth fires).
    /// </summary>
    [Fact]
    public void The_first_showing_moves_a_picture_on_the_step_that_finds_its_count_past_the_picture_time()
    {
        var frames = Runs(Sample<AnimationControl>(1, "Writing", t => t.m_nCurrentSprite, t => t.m_isFirstTimePlay, 120));
        Assert.NotEmpty(frames);
        Assert.All(frames, run => Assert.Equal(5, run.Steps));
        var sprites = Runs(Sample<NewTutorial>(0, "Writing", t => t.m_nCurrentSprite, t => t.m_state == TUTORIAL_STATE.FIRST_TIME, 60));
        Assert.NotEmpty(sprites);
        Assert.All(sprites, run => Assert.Equal(4, run.Steps));
    }

    /// <summary>
    /// Left alone, the path tutorial's player waits at the start for a second and a half: seventy-four steps count it and
    /// the seventy-fifth, which brings it to 1.5 s, sets the player off again.
    /// </summary>
    [Fact]
    public void Left_alone_the_player_waits_at_the_start_seventy_five_steps_and_sets_off_on_the_last()
    {
        var waits = Sample<AnimationTutorialController>(2, "Controller", t => t.m_fCountDelayAutoPlay > 0 ? 1 : 0, t => t.m_state == STATE.PLAY, 600);
        var counted = Runs(waits).Where(run => run.Reading == 1).ToList();
        Assert.True(counted.Count >= 2);
        Assert.All(counted, run => Assert.Equal(74, run.Steps));
    }
}
