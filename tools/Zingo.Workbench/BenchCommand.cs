using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>
/// Measures scenes at 1280 x 720 on the processor: timed under a toddler's play, allocation while left alone. A frame in which
/// another scene replaces this one is a load, which is measured as such, and not one of the scene's frames.
/// </summary>
static class BenchCommand
{
    const int Width = 1280, Height = 720;
    const int WarmUpFrames = 300, TimedFrames = 600, SettledFrames = 120;
    const float SecondsToSettle = 5;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "NAME or NAME:ENTRY; by default every scene." };
        var command = new Command("bench", "Measures loading, frames and allocation.") { scenes };
        command.SetAction(parsed =>
        {
            var problems = new Problems();
            Console.WriteLine("scene\tload_ms\tupdate_ms\tframe_ms\tframe_p99_ms\tbytes_per_frame");
            foreach (var name in parsed.GetValue(scenes) is [_, ..] named ? named : ZingoApp.Catalog.All<Scene>().Select(scene => scene.Name))
                problems.Try(name, () => Measure(name));
            return problems.Report();
        });
        return command;
    }

    static void Measure(string name)
    {
        using var window = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var play = Play.Start(name);
        var scene = play.Scene;
        var toddler = new Toddler(seed: 1);
        double drawing = 0;
        Action draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            using (var frame = Renderer.Current.Record(Width, Height))
                frame.Play(window.GetPixels(), window.RowBytes);
            drawing = Since(start);
        };

        var timed = Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(_ => PlayFrame()).ToList()[WarmUpFrames..]
            .FindAll(frame => !frame.Left);
        toddler.LetGo();
        play.Step().TryUntil(() => play.IsReady, Play.Patience);

        var loading = Stopwatch.GetTimestamp();
        play.Open(name).Step(draw);
        var load = Since(loading);

        play.TryUntil(() => play.Scene != scene, SecondsToSettle);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < SettledFrames; frame++)
            play.Step(draw);
        var bytes = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / SettledFrames;

        var update = Percentile(timed.Select(frame => frame.Update), 50);
        var whole = timed.ConvertAll(frame => frame.Whole);
        Console.WriteLine($"{name}\t{load:0.0}\t{update:0.00}\t{Percentile(whole, 50):0.00}\t{Percentile(whole, 99):0.00}\t{bytes}");

        (double Update, double Whole, bool Left) PlayFrame()
        {
            if (play.Scene != scene)
            {
                toddler.LetGo();
                play.Step().TryUntil(() => play.IsReady, Play.Patience);
                play.Open(name);
            }
            toddler.Act();
            var start = Stopwatch.GetTimestamp();
            play.Step(draw);
            var taken = Since(start);
            return (taken - drawing, taken, play.Scene != scene);
        }
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] ordered = [.. values.Order()];
        return ordered[(ordered.Length - 1) * percent / 100];
    }
}
