using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using SkiaSharp;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>
/// Measures scenes at 1280 x 720 on the processor: timed under a toddler's play, allocation while left alone. A frame in which
/// another scene replaces this one is a load, which is measured as such, and not one of the scene's frames, nor is any after it. Each frame is
/// drawn on as many cores as asked, in the same bands as a machine of that many cores draws it; a scene whose frames take
/// longer than their budget is named on standard error.
/// </summary>
static class BenchCommand
{
    const int Width = 1280, Height = 720;
    const int WarmUpFrames = 300, TimedFrames = 600, SettledFrames = 120;
    const float SecondsToSettle = 5;

    /// <summary>What a piece of a profiled frame must take, in milliseconds, to be counted as slow.</summary>
    const double SlowPiece = 2;

    /// <summary>The budgets of a whole frame, in milliseconds: its median and 99th percentile drawn on all cores, and its median on one.</summary>
    const double MedianBudget = 8, SlowestBudget = 16, OneCoreMedianBudget = 16;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "NAME or NAME:ENTRY; by default every scene." };
        var cores = new Option<int>("--cores") { Description = "How many cores draw each frame; by default all.", HelpName = "N" };
        cores.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("--cores takes 1 or more.");
        });
        var profile = new Option<bool>("--profile")
        {
            Description = "Draws each timed frame on one core and lists what its time went to: each visual, run and layer drawn.",
        };
        var shipped = new Option<bool>("--shipped")
        {
            Description = "Publishes the workbench for this machine as the program is published, its code compiled ahead, and measures in it.",
        };
        var command = new Command("bench", "Measures loading, frames and allocation.") { scenes, cores, profile, shipped };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(shipped) && !Shipped.IsThis)
                return Shipped.RunAgain();
            var problems = new Problems();
            if (parsed.GetValue(profile))
            {
                foreach (var name in parsed.GetValue(scenes) ?? [])
                    problems.Try(name, () => Profile(name));
                return problems.Report();
            }
            int drawing = parsed.GetValue(cores) is > 0 and var some ? some : int.MaxValue;
            Console.WriteLine("scene\tload_ms\tupdate_ms\tframe_ms\tframe_p99_ms\tbytes_per_frame");
            foreach (var name in parsed.GetValue(scenes) is [_, ..] named ? named : ZingoApp.Catalog.All<Scene>().Select(scene => scene.Name))
                problems.Try(name, () => Measure(name, drawing));
            return problems.Report();
        });
        return command;
    }

    /// <summary>What of a scene's measures is over its budget, if any: there is one for a frame on one core and on all.</summary>
    static string? OverBudget(double median, double slowest, int cores) => cores switch
    {
        1 when median > OneCoreMedianBudget => $"frame {median:0.0} ms on one core, over its budget of {OneCoreMedianBudget} ms",
        int.MaxValue when median > MedianBudget || slowest > SlowestBudget =>
            $"frame {median:0.0} ms, 99th percentile {slowest:0.0} ms, over their budgets of {MedianBudget} and {SlowestBudget} ms",
        _ => null,
    };

    static void Measure(string name, int cores)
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
                frame.Play(window.GetPixels(), window.RowBytes, cores: cores);
            drawing = Since(start);
        };

        var timed = Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(_ => PlayFrame()).ToList()[WarmUpFrames..]
            .FindAll(frame => !frame.Left);
        toddler.LetGo();
        play.Step().TryUntil(() => play.IsReady, Play.Patience);

        var loading = Stopwatch.GetTimestamp();
        play.Open(name).Step(draw);
        var load = Since(loading);

        var bytes = BytesPerFrame(play, draw);

        var update = Percentile(timed.Select(frame => frame.Update), 50);
        var whole = timed.ConvertAll(frame => frame.Whole);
        var (median, slowest) = (Percentile(whole, 50), Percentile(whole, 99));
        Console.WriteLine($"{name}\t{load:0.0}\t{update:0.00}\t{median:0.00}\t{slowest:0.00}\t{bytes?.ToString(CultureInfo.InvariantCulture) ?? "-"}");
        if (OverBudget(median, slowest, cores) is { } over)
            Console.Error.WriteLine($"{name}: {over}");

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

    /// <summary>
    /// Plays a scene under the toddler as <see cref="Measure"/> does, but draws each timed frame straight into the window's
    /// pixels on one core, and lists the pieces that took the most of the frames' time: on average over all, and in the
    /// slowest hundredth of the frames, where the spikes are. What no piece accounts for is the frame's own work.
    /// </summary>
    static void Profile(string name)
    {
        using var window = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var play = Play.Start(name);
        var scene = play.Scene;
        var toddler = new Toddler(seed: 1);
        Dictionary<string, double> pieces = [];
        (int Young, int Middle, int Old, TimeSpan Paused) before = default;
        (long Methods, TimeSpan Taken) compiledBefore = default;
        List<(int Index, double Whole, double Drawing, string Collected, Dictionary<string, double> Pieces)> frames = [];
        for (var frame = 0; frame < WarmUpFrames + TimedFrames; frame++)
        {
            if (play.Scene != scene)
            {
                toddler.LetGo();
                play.Step().TryUntil(() => play.IsReady, Play.Patience);
                play.Open(name);
                scene = play.Scene;
            }
            toddler.Act();
            pieces = [];
            double drawing = 0;
            before = Collected();
            compiledBefore = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
            var start = Stopwatch.GetTimestamp();
            play.Step(() =>
            {
                var drawn = Stopwatch.GetTimestamp();
                Renderer.Current.DrawTimed(window, (piece, ms) => pieces[piece] = pieces.GetValueOrDefault(piece) + ms);
                drawing = Since(drawn);
            });
            if (frame >= WarmUpFrames && play.Scene == scene)
            {
                var after = Collected();
                var deepest = after.Old > before.Old ? 2 : after.Middle > before.Middle ? 1 : 0;
                var collected = after.Young > before.Young
                    ? $", {after.Young - before.Young} collections (generation {deepest}, paused {(after.Paused - before.Paused).TotalMilliseconds:0.0} ms)"
                    : "";
                var compiled = JitInfo.GetCompiledMethodCount() - compiledBefore.Methods;
                if (compiled > 0)
                    collected += $", {compiled} methods compiled in {(JitInfo.GetCompilationTime() - compiledBefore.Taken).TotalMilliseconds:0.0} ms";
                frames.Add((frame - WarmUpFrames, Since(start), drawing, collected, pieces));
            }
        }
        double[] wholes = [.. frames.Select(frame => frame.Whole).Order()];
        var (median, slowest) = (Percentile(wholes, 50), Percentile(wholes, 99));
        Console.WriteLine($"{name}: {frames.Count} frames on one core, median {median:0.00} ms, 99th percentile {slowest:0.00} ms, " +
            $"drawing {frames.Average(frame => frame.Drawing):0.00} ms on average");
        List(frames, "on average a frame");
        var spikes = frames.FindAll(frame => frame.Whole >= slowest);
        Console.WriteLine($"the {spikes.Count} slowest frames, each with the pieces that took it most:");
        foreach (var spike in spikes)
        {
            var most = spike.Pieces.OrderByDescending(piece => piece.Value).Take(3).Select(piece => $"{piece.Value:0.00} {piece.Key.Trim()}");
            Console.WriteLine($"  frame {spike.Index}: {spike.Whole:0.0} ms, drawing {spike.Drawing:0.0}" +
                $"{spike.Collected}; {string.Join("; ", most)}");
        }
        List(spikes, "on average a slowest frame");

        static (int Young, int Middle, int Old, TimeSpan Paused) Collected() =>
            (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());

        static void List(List<(int Index, double Whole, double Drawing, string Collected, Dictionary<string, double> Pieces)> frames, string heading)
        {
            var totals = frames.SelectMany(frame => frame.Pieces).GroupBy(piece => piece.Key, piece => piece.Value)
                .Select(piece => (Piece: piece.Key, Average: piece.Sum() / frames.Count, Most: piece.Max(), Over: piece.Count(ms => ms > SlowPiece)))
                .OrderByDescending(piece => piece.Average).ToList();
            var drawn = frames.Average(frame => frame.Drawing);
            Console.WriteLine($"  {heading}: drawing {drawn:0.00} ms, of which pieces {totals.Sum(piece => piece.Average):0.00} ms");
            foreach (var (piece, average, most, over) in totals.Take(40))
                Console.WriteLine($"  {average,7:0.000} ms  (at most {most,6:0.00}, over {SlowPiece} ms in {over,3} frames)  {piece}");
        }
    }

    /// <summary>
    /// What the open scene allocates in a frame, left alone, once it has settled. Only its own frames count: they end with the
    /// frame in which another scene replaces it, so that a scene that ends by itself, as a logo's film does, is not charged with
    /// the next one's load and frames. One that ends before it has settled is weighed over its frames after the first second;
    /// one that ends within its first second, as a splash that loads what comes next does, has no settled frame: null.
    /// Every frame is drawn, as the window would. The bytes are the process's, unless <paramref name="allocated"/> counts otherwise.
    /// </summary>
    internal static long? BytesPerFrame(Play play, Action? draw = null, Func<long>? allocated = null)
    {
        allocated ??= static () => GC.GetTotalAllocatedBytes(precise: true);
        var scene = play.Scene;
        var settling = (int)(SecondsToSettle * Time.FramesPerSecond);
        List<long> own = [];
        for (var frame = 0; frame < settling + SettledFrames; frame++)
        {
            var before = allocated();
            play.Step(draw);
            if (play.Scene != scene)
                break;
            own.Add(allocated() - before);
        }
        var settled = own.Count > settling ? own[settling..] : own[Math.Min(own.Count, Time.FramesPerSecond)..];
        return settled.Count == 0 ? null : settled.Sum() / settled.Count;
    }

    static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] ordered = [.. values.Order()];
        return ordered[(ordered.Length - 1) * percent / 100];
    }
}
