using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>
/// Measures what each scene costs the processor while nobody touches it, once its intro is over: the scene is played for as
/// long as its intro may hold the game awake without being drawn, then paced and drawn as the window paces and draws it,
/// on one core into pixels that keep the last picture, and the processor time the whole process spends over the seconds
/// that follow is its cost, in cores. A scene over <see cref="Budget"/> is named on standard error, and so is a median of
/// every scene over <see cref="MedianBudget"/>; either fails the command. Of scenes named, as the costliest are, the median
/// is only told.
/// </summary>
/// <remarks>
/// The figures are the processor's, not the wall clock's, so other work on the machine changes them little; pinned to one
/// core (taskset) and published (`--shipped`), they are what the program spends on that scene, less what the system takes
/// to show its pictures.
/// </remarks>
static class RestCommand
{
    const int Width = 1280, Height = 720;

    /// <summary>The most a scene at rest may cost, in cores, and the most the median scene may.</summary>
    public const double Budget = 0.03, MedianBudget = 0.02;

    /// <summary>
    /// How long an intro may keep a scene awake: what a new scene sets going, a hint's voice or a wave a few seconds in, is
    /// followed for this long at most before what still moves counts as idle motion.
    /// </summary>
    const int IntroFrames = IdleWatch.MostFramesFollowed + IdleWatch.FramesAfterSceneChange;

    /// <summary>How long it is paced and drawn before it is measured, so that the keepers of still pixels have settled.</summary>
    const float SettlingSeconds = 2;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "NAME or NAME:ENTRY; by default every scene that a child reaches." };
        var seconds = new Option<float>("--seconds") { Description = "How long each scene is measured, in seconds of its own time; 10 by default.", DefaultValueFactory = _ => 10 };
        seconds.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<float>() <= 0)
                result.AddError("--seconds takes a length above 0.");
        });
        var shipped = new Option<bool>("--shipped")
        {
            Description = "Publishes the workbench for this machine as the program is published, its code compiled ahead, and measures in it.",
        };
        var profile = new Option<bool>("--profile")
        {
            Description = "Draws each picture at rest straight into the window's pixels on one core, and lists what a picture's time went to: " +
                "each visual, run and layer drawn, and each shape filled.",
        };
        var command = new Command("rest", $"Measures each scene's processor time at rest and names those over {Budget} cores.") { scenes, seconds, shipped, profile };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(shipped) && !Shipped.IsThis)
                return Shipped.RunAgain();
            var problems = new Problems();
            var some = parsed.GetValue(scenes) is [_, ..];
            var named = some ? parsed.GetValue(scenes)! : [.. ChildScenes()];
            if (parsed.GetValue(profile))
            {
                foreach (var name in named)
                    problems.Try(name, () => Profile(name, parsed.GetValue(seconds)));
                return problems.Report();
            }
            Console.WriteLine("scene\tcores\tpictures_per_s\tms_per_picture\tchanged_kpx_per_picture\tended_in");
            List<double> costs = [];
            foreach (var name in named)
            {
                problems.Try(name, () =>
                {
                    var rest = Measure(name, parsed.GetValue(seconds));
                    costs.Add(rest.Cores);
                    var ended = rest.EndedIn == name ? "" : rest.EndedIn;
                    Console.WriteLine($"{name}\t{rest.Cores:0.000}\t{rest.PicturesPerSecond:0.0}\t{rest.MsPerPicture:0.00}\t{rest.ChangedPixels / 1000:0}\t{ended}");
                    if (rest.Cores > Budget)
                        problems.Add($"{name}: {rest.Cores:0.000} cores at rest, over its budget of {Budget}");
                });
            }
            if (costs.Count > 1)
            {
                var median = costs.Order().ElementAt((costs.Count - 1) / 2);
                Console.Error.WriteLine($"{costs.Count} scenes at rest: median {median:0.000} cores, most {costs.Max():0.000}");
                if (!some && median > MedianBudget)
                    problems.Add($"the median scene: {median:0.000} cores at rest, over its budget of {MedianBudget}");
            }
            return problems.Report();
        });
        return command;
    }

    /// <summary>The scenes that a child can reach: all but the developers'.</summary>
    static IEnumerable<string> ChildScenes() =>
        ZingoApp.Catalog.All<Scene>().Where(scene => !scene.IsForDevelopers).Select(scene => scene.Name);

    /// <summary>What a scene costs at rest.</summary>
    /// <param name="Cores">Processor seconds spent a second.</param>
    /// <param name="ChangedPixels">Pixels drawn again, on average, in a picture that was drawn.</param>
    /// <param name="EndedIn">The scene open at the end, where one left by itself.</param>
    internal readonly record struct AtRest(double Cores, double PicturesPerSecond, double MsPerPicture, double ChangedPixels, string EndedIn);

    internal static AtRest Measure(string name, float seconds) => Measure(name, seconds, timed: null);

    /// <param name="timed">
    /// Where each picture is drawn straight into the window's pixels and timed, if it is given, in place of recorded and played
    /// over the last: then it is told the pieces and the shapes of each picture, and what is measured is of timed drawing.
    /// </param>
    static AtRest Measure(string name, float seconds, (Action<string, double> Piece, Action<ShapeFilled, double> Shape)? timed)
    {
        using var window = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var last = new LastFrame(keepsBackdrop: true);
        using var play = Play.Start(name);
        play.Step().TryUntil(() => play.IsReady, Play.Patience);

        // The intro, undrawn, for as long as anything that it sets going may hold the game awake; and where a film gives way
        // to a choice late, until what the choice sets going is no longer followed, for twice as long again at most.
        var idle = play.Game.Idle;
        for (var frame = 0; frame < IntroFrames || frame < 3 * IntroFrames && (idle.IsFollowing || !idle.IsIdling); frame++)
            play.Step();

        var pacer = new FramePacer(play.Game);
        var clock = TimeSpan.Zero;
        var (drawing, changed, pictures) = (TimeSpan.Zero, 0L, 0);
        bool telling = false;
        void Draw()
        {
            var start = Stopwatch.GetTimestamp();
            if (timed is var (piece, shape))
            {
                Renderer.Current.DrawTimed(window, telling ? piece : static (_, _) => { }, telling ? shape : null);
                changed += Width * Height;
            }
            else
            {
                using var frame = Renderer.Current.Record(Width, Height, last);
                if (!frame.IsUnchanged)
                {
                    frame.Play(window.GetPixels(), window.RowBytes, SKColorType.Bgra8888, cores: 1, asOne: pacer.IsSlow);
                    foreach (var box in frame.ChangedAreas)
                        changed += (long)box.Width * box.Height;
                }
            }
            drawing += Stopwatch.GetElapsedTime(start);
            pictures++;
        }

        // As the window's loop does, less the waiting: each call runs the frames due when the pacer would wake it.
        void Pace(float length)
        {
            var end = clock + TimeSpan.FromSeconds(length);
            while (clock < end)
            {
                clock = pacer.WakeAt > clock ? pacer.WakeAt : clock;
                pacer.Run(clock, Draw);
            }
            play.Do(static () => { });
        }

        Pace(SettlingSeconds);
        (drawing, changed, pictures, telling) = (TimeSpan.Zero, 0, 0, true);
        using var self = Process.GetCurrentProcess();
        var before = self.TotalProcessorTime;
        var began = clock;
        Pace(seconds);
        self.Refresh();
        var spent = (self.TotalProcessorTime - before).TotalSeconds;
        var length = (clock - began).TotalSeconds;
        return new(
            spent / length, pictures / length, pictures == 0 ? 0 : drawing.TotalMilliseconds / pictures,
            pictures == 0 ? 0 : changed / (double)pictures, play.Scene);
    }

    /// <summary>
    /// Measures a scene at rest as <see cref="Measure(string, float)"/> does, but draws each picture straight into the window's
    /// pixels, timed, and lists the pieces that took the most of a picture's time, and the shapes whose filling did: what
    /// each is, how large it lay in pixels and how many points its outline has. What is left of a piece beyond its shapes is
    /// what it laid down from pixels kept, and its own work.
    /// </summary>
    static void Profile(string name, float seconds)
    {
        Dictionary<string, double> pieces = [];
        // Known by the path of the node drawn for, which may be gone by the end.
        Dictionary<(string, DrawingShape), (double Ms, int Fills, SKRect Pixels, bool SeeThrough)> shapes = [];
        void Piece(string piece, double ms) => pieces[piece] = pieces.GetValueOrDefault(piece) + ms;
        void Shape(ShapeFilled filled, double ms)
        {
            var key = (filled.For?.Node.Path ?? "(none)", filled.Shape);
            var (sofar, fills, _, _) = shapes.GetValueOrDefault(key);
            shapes[key] = (sofar + ms, fills + 1, filled.Pixels, filled.SeeThrough);
        }
        var rest = Measure(name, seconds, (Piece, Shape));
        var pictures = rest.PicturesPerSecond * seconds;
        if (pictures <= 0)
        {
            Console.WriteLine($"{name}: no picture drawn at rest");
            return;
        }
        var filling = shapes.Values.Sum(shape => shape.Ms) / pictures;
        Console.WriteLine($"{name} at rest: {rest.PicturesPerSecond:0.0} pictures a second, each drawn straight into pixels in " +
            $"{rest.MsPerPicture:0.00} ms, of which {filling:0.00} ms filling {shapes.Values.Sum(shape => shape.Fills) / pictures:0} shapes");
        Console.WriteLine("  ms a picture, by piece:");
        foreach (var (piece, ms) in pieces.OrderByDescending(piece => piece.Value).Take(30))
            Console.WriteLine($"  {ms / pictures,7:0.000}  {piece}");
        Console.WriteLine("  ms a picture, fills a picture and microseconds a fill, by shape:");
        foreach (var ((path, shape), (ms, fills, pixels, seeThrough)) in shapes.OrderByDescending(shape => shape.Value.Ms).Take(40))
        {
            var what = string.Concat(
                shape.IsStroke ? ", a stroke's outline" : "", seeThrough ? ", see-through" : "", shape.Gradient is null ? "" : ", shaded");
            Console.WriteLine($"  {ms / pictures,7:0.000} {fills / pictures,5:0.0} {1000 * ms / fills,7:0.0}  " +
                $"{path} {shape.Id ?? "shape"}: {pixels.Width:0} x {pixels.Height:0} px, " +
                $"{shape.Path.PointCount} points{what}");
        }
    }
}
