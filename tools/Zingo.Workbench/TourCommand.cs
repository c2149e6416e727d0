using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using SkiaSharp;
using Zingo.App;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>
/// Tours every scene a child can reach, drawing each frame at 1280 x 720 on the processor as the window would, and prints
/// the peak memory of each tour. Besides the app, the process holds only the command line, the driver and that one bitmap.
/// A tour whose peak is over its budget, or a later tour whose peak grew beyond its budget over the first's, is named on
/// standard error and fails the command.
/// A soak stays on one scene instead, left alone for some minutes of its own time, and prints the memory after each, with
/// the process's peak so far. On a busy machine the legs can be walked in parts side by side, each in a process of its own
/// (--part K/N): each part's peak then holds only what its own legs and the island keep.
/// </summary>
static class TourCommand
{
    const int Width = 1280, Height = 720;
    const double Megabyte = 1 << 20;

    /// <summary>The budgets of a tour's peak memory, in megabytes, and of a later tour's growth over the first, in per cent.</summary>
    const double PeakBudget = 200, GrowthBudget = 5;

    // Writing 5 here starts the kernel's peak resident size afresh, so that each tour has a peak of its own.
    const string PeakReset = "/proc/self/clear_refs";

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many tours.", DefaultValueFactory = _ => 2 };
        var soak = new Option<string>("--soak")
        {
            Description = "Leaves one scene alone instead, and prints the memory each minute.",
            HelpName = "SCENE",
        };
        var minutes = new Option<int>("--minutes") { Description = "How long a soak lasts.", DefaultValueFactory = _ => 10 };
        var perLeg = new Option<bool>("--legs") { Description = "Prints the peak memory of each leg too, to find the heaviest." };
        var part = new Option<string>("--part") { Description = "Walks only the K-th of N runs of the legs, in order, as K/N.", HelpName = "K/N" };
        var areas = new Option<string[]>("--area")
        {
            Description = "Walks only the legs of this area, such as numbers; may be given again for more.",
            HelpName = "AREA",
        };
        var scenes = new Option<bool>("--scenes")
        {
            Description = "Opens every scene a child reaches straight from the island instead, a second each, and prints the island's memory by kind after each round.",
        };
        var shipped = new Option<bool>("--shipped")
        {
            Description = "Publishes the workbench for this machine as the program is published, its code compiled ahead, and runs this tour in it.",
        };
        var atPeaks = new Option<bool>("--peaks")
        {
            Description = "With --legs, prints also what was resident, by kind, after the frame at which each leg peaked; reads the peak after every frame.",
        };
        var command = new Command("tour", "Tours every scene with drawing, and measures memory.") { times, soak, minutes, perLeg, part, areas, scenes, shipped, atPeaks };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(shipped) && !Shipped.IsThis)
                return Shipped.RunAgain();
            probing = parsed.GetValue(atPeaks) && parsed.GetValue(perLeg) && File.Exists(PeakReset);
            using var window = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

            // As the window does, it keeps the last picture and draws again only where the next one differs, over a copy of the
            // still backdrop where it can.
            using var shown = new LastFrame(keepsBackdrop: true) { ChecksStill = true };
            // A soak starts on its scene, which may be one that only developers see.
            using var play = Play.Start(new PlayOptions
            {
                Scene = parsed.GetValue(soak) ?? ZingoApp.FirstScene,
                ReleasesMemoryBetweenScenes = true,
                Draw = () =>
                {
                    var renderer = Renderer.Current;
                    using var frame = renderer.Record(Width, Height, shown);
                    frame.Play(window.GetPixels(), window.RowBytes);
                    mostPixels = Math.Max(mostPixels, KeptBytes(renderer));
                    if (probing)
                        Probe(renderer);
                    if (++frames % AnonymousEvery == 0)
                        mostAnonymous = Math.Max(mostAnonymous, Resident().Anonymous);
                },
            });
            if (parsed.GetValue(soak) is not null)
            {
                Soak(play, parsed.GetValue(minutes));
                return 0;
            }
            var legs = Legs(parsed.GetValue(areas) ?? []);
            if (legs.Count == 0)
                return Fail($"--area {string.Join(", ", parsed.GetValue(areas) ?? [])}: no area of these names has legs");
            if (parsed.GetValue(scenes))
            {
                VisitEach(play, legs, parsed.GetValue(times));
                return 0;
            }
            if (parsed.GetValue(part) is { } wanted)
            {
                if (Part(wanted, legs.Count) is not var (from, to))
                    return Fail($"--part {wanted}: give K/N, with K from 1 to N");
                legs = legs[from..to];
                Console.WriteLine($"legs {legs[0].GetType().Name} to {legs[^1].GetType().Name}, {legs.Count} of them");
            }
            Console.WriteLine("tour\tseconds\tpeak_mb\tend_mb\theap_mb\tcommitted_mb\tskia_mb");
            List<double> peaks = [];
            for (var tour = 1; tour <= parsed.GetValue(times); tour++)
            {
                var started = Stopwatch.GetTimestamp();
                var legsPeak = 0.0;
                if (parsed.GetValue(perLeg))
                    legsPeak = WalkMeasuringEach(play, legs);
                else
                    play.Walk(legs);
                var peak = Math.Max(legsPeak, Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
                var end = Process.GetCurrentProcess().WorkingSet64 / Megabyte;
                var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
                var committed = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
                var skia = (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / Megabyte;
                Console.WriteLine($"{tour}\t{Stopwatch.GetElapsedTime(started).TotalSeconds:0}\t{peak:0.0}\t{end:0.0}\t{heap:0.0}\t{committed:0.0}\t{skia:0.0}");
                peaks.Add(peak);
                if (File.Exists(PeakReset))
                    File.WriteAllText(PeakReset, "5");
            }
            if (peaks is [var first, .., var last])
                Console.WriteLine($"growth of the last tour's peak over the first's: {(last / first - 1) * 100:0.0} %");
            return OverBudget(peaks) is { } over ? Fail(over) : 0;
        });
        return command;
    }

    /// <summary>Where the K-th of N runs of the legs begins and ends, for "K/N"; null for anything else.</summary>
    static (int From, int To)? Part(string wanted, int legs) =>
        wanted.Split('/') is [var k, var n] && int.TryParse(k, CultureInfo.InvariantCulture, out var index)
            && int.TryParse(n, CultureInfo.InvariantCulture, out var count) && count <= legs && index >= 1 && index <= count
            ? (legs * (index - 1) / count, legs * index / count)
            : null;

    /// <summary>What of the tours' peaks is over its budget, if any.</summary>
    static string? OverBudget(List<double> peaks)
    {
        if (peaks.FindIndex(peak => peak > PeakBudget) is var tour and >= 0)
            return $"tour {tour + 1}: peak {peaks[tour]:0.0} MB, over its budget of {PeakBudget} MB";
        if (peaks is [var first, .., var last] && (last / first - 1) * 100 > GrowthBudget)
            return $"the last tour's peak grew {(last / first - 1) * 100:0.0} % over the first's, beyond its budget of {GrowthBudget} %";
        return null;
    }

    // The most bytes of pixels that the renderer kept after any frame since the last leg began.
    static long mostPixels;

    // The most bytes of anonymous memory seen since the last leg began, read every few frames, and the frames drawn.
    static long mostAnonymous, frames;
    const int AnonymousEvery = 10;

    /// <summary>
    /// The resident bytes by kind, as the kernel counts them: anonymous (the managed heap, the pixels, the native heaps),
    /// files mapped (the runtime's and the program's images) and shared memory (here the code compiled at run time, which
    /// the runtime maps twice). Zero where the kernel does not say.
    /// </summary>
    static (long Anonymous, long Files, long Shared) Resident()
    {
        long anonymous = 0, files = 0, shared = 0;
        if (!File.Exists("/proc/self/status"))
            return (0, 0, 0);
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.Split(':', 2) is not [var name, var value]
                || !long.TryParse(value.Trim().Split(' ')[0], CultureInfo.InvariantCulture, out var kilobytes))
                continue;
            switch (name)
            {
                case "RssAnon": anonymous = kilobytes << 10; break;
                case "RssFile": files = kilobytes << 10; break;
                case "RssShmem": shared = kilobytes << 10; break;
            }
        }
        return (anonymous, files, shared);
    }

    // With --peaks: the highest resident size that the frames of the leg reached, read and started afresh after each, and
    // what was held after the frame that reached it.
    static bool probing;
    static long peakSeen;
    static string peakHeld = "";

    const string PeakColumns = "peak\tname\tscene\tframe\tpeak_mb\tanon_mb\tfiles_mb\tcode_mb\theap_mb\tcommitted_mb"
        + "\tparts_mb\tlayers_mb\tlayer_pixels_mb\tbranches_mb\tmaking_mb\tundrawn_mb\tnative_used_mb\tnative_free_mb";

    static void Probe(Renderer renderer)
    {
        long highest = 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                highest = long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) << 10;
        }
        File.WriteAllText(PeakReset, "5");
        if (highest <= peakSeen)
            return;
        peakSeen = highest;
        var (anonymous, files, shared) = Resident();
        var managed = GC.GetGCMemoryInfo();
        peakHeld = $"{Zingo.Engine.Scenes.ActiveName}\t{frames}\t{highest / Megabyte:0.0}\t{anonymous / Megabyte:0.0}\t{files / Megabyte:0.0}"
            + $"\t{shared / Megabyte:0.0}\t{GC.GetTotalMemory(false) / Megabyte:0.0}\t{managed.TotalCommittedBytes / Megabyte:0.0}"
            + $"\t{renderer.KeptPixels.Bytes / Megabyte:0.0}\t{renderer.KeptLayers.Bytes / Megabyte:0.0}\t{renderer.KeptLayerPixels.Bytes / Megabyte:0.0}"
            + $"\t{renderer.KeptBranchPixels.Bytes / Megabyte:0.0}\t{renderer.MakingPixels / Megabyte:0.0}\t{renderer.KeptUndrawn / Megabyte:0.0}"
            + $"\t{NativeUsed() / Megabyte:0.0}\t{NativeFree() / Megabyte:0.0}";
    }

    /// <summary>What the C library's heaps have given out and not taken back: small blocks and blocks mapped apart.</summary>
    static long NativeUsed() => Heaps() is { } heaps ? (long)(heaps.InUse + heaps.Mapped) : 0;

    /// <summary>What the C library's heaps hold free, resident or not.</summary>
    static long NativeFree() => Heaps() is { } heaps ? (long)heaps.Free : 0;

    static HeapInfo? Heaps()
    {
        try
        {
            return OperatingSystem.IsLinux() ? mallinfo2() : null;
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    // Filled by the C library.
#pragma warning disable CS0169, CS0649
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        readonly nuint arena, blocks, fastBlocks, mappedBlocks;
        public readonly nuint Mapped;
        readonly nuint highest, fastFree;
        public readonly nuint InUse, Free;
        readonly nuint topFree;
    }
#pragma warning restore CS0169, CS0649

#pragma warning disable SYSLIB1054 // The tool compiles no unsafe code, which the generated form needs.
    [System.Runtime.InteropServices.DllImport("libc", ExactSpelling = true)]
    static extern HeapInfo mallinfo2();
#pragma warning restore SYSLIB1054

    static long KeptBytes(Renderer renderer) =>
        renderer.KeptPixels.Bytes + renderer.KeptLayers.Bytes + renderer.KeptLayerPixels.Bytes + renderer.KeptBranchPixels.Bytes;

    static int Fail(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }

    /// <summary>
    /// Walks the legs one by one, prints the resident size before each, its peak within it, the size it leaves, the managed
    /// heap left once collected, how many methods have been compiled so far, and what the game keeps on the island after
    /// it: the megabytes of pixels kept for still parts, runs, layers and canvases' branches, the pictures its scene holds
    /// and its slots in use; the most megabytes of pixels kept after any frame of the leg; the most anonymous memory seen in
    /// it, read every few frames; and the anonymous memory, the files and the code compiled at run time resident at its end,
    /// which tell a mend of a few megabytes from the pages of files that a busy machine takes back. Returns the highest peak.
    /// </summary>
    static double WalkMeasuringEach(Play play, List<TourLeg> legs)
    {
        Console.WriteLine(
            "leg\tname\tbefore_mb\tpeak_mb\tend_mb\theap_mb\tmethods\tpixels_mb\tpictures\tslots\tmost_pixels_mb"
            + "\tpeak_anon_mb\tanon_mb\tfiles_mb\tcode_mb");
        var highest = 0.0;
        foreach (var leg in legs)
        {
            var before = Process.GetCurrentProcess().WorkingSet64 / Megabyte;
            if (File.Exists(PeakReset))
                File.WriteAllText(PeakReset, "5");
            mostPixels = 0;
            mostAnonymous = Resident().Anonymous;
            (peakSeen, peakHeld) = (0, "");
            play.Walk([leg]);
            var resident = Resident();
            using var process = Process.GetCurrentProcess();
            // Read after every frame, the peak starts afresh each time: the highest of those reads is the leg's.
            var peak = Math.Max(process.PeakWorkingSet64, peakSeen) / Megabyte;
            highest = Math.Max(highest, peak);
            var end = process.WorkingSet64 / Megabyte;
            var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            var (pixels, census) = (0.0, default(GameCensus));
            play.Do(() =>
            {
                var renderer = Renderer.Current;
                pixels = KeptBytes(renderer) / Megabyte;
                census = play.Game.Census();
            });
            Console.WriteLine(
                $"leg\t{leg.GetType().Name}\t{before:0.0}\t{peak:0.0}\t{end:0.0}\t{heap:0.0}\t{System.Runtime.JitInfo.GetCompiledMethodCount()}"
                + $"\t{pixels:0.0}\t{census.Pictures}\t{census.Slots}\t{mostPixels / Megabyte:0.0}"
                + $"\t{Math.Max(mostAnonymous, resident.Anonymous) / Megabyte:0.0}\t{resident.Anonymous / Megabyte:0.0}"
                + $"\t{resident.Files / Megabyte:0.0}\t{resident.Shared / Megabyte:0.0}");
            if (probing)
                Console.WriteLine($"{PeakColumns}\npeak\t{leg.GetType().Name}\t{peakHeld}");
        }
        return highest;
    }

    /// <summary>
    /// The legs of every area whose tests are built, or of those named, in any case of letters: the workbench is built
    /// without them, so it reads each area's test assembly from the build's output, and says which it could not.
    /// </summary>
    static List<TourLeg> Legs(string[] named)
    {
        List<TourLeg> legs = [];
        var output = Path.Combine(ContentFolders.Repository ?? AppContext.BaseDirectory, "artifacts", "bin");
        foreach (var area in ZingoApp.Assemblies.Select(assembly => assembly.GetName().Name!))
        {
            if (named.Length > 0 && !named.Contains(area["Zingo.".Length..], StringComparer.OrdinalIgnoreCase))
                continue;
            var tests = Path.Combine(output, $"{area}.Tests", "release", $"{area}.Tests.dll");
            try
            {
                legs.AddRange(Tour.LegsIn(Assembly.LoadFrom(tests)));
            }
            catch (Exception unread) when (unread is IOException or BadImageFormatException or ReflectionTypeLoadException or TypeLoadException)
            {
                Console.Error.WriteLine($"{area}: its legs are not walked, since {tests} could not be read; build tests/{area}.Tests with -c Release");
            }
        }
        return legs;
    }

    /// <summary>
    /// Opens each scene of the legs' areas that a child reaches, straight from the island, draws a second of it and goes
    /// back: every scene's code and tables are then made once, as in a tour, in minutes instead of an hour. Prints, after
    /// each round, the island's memory by kind and the highest peak of the round, and per scene its peak.
    /// </summary>
    static void VisitEach(Play play, List<TourLeg> legs, int rounds)
    {
        var areas = legs.Select(leg => Tour.AreaOf(leg.GetType().Assembly)).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var notForChildren = legs.SelectMany(leg => leg.NotForChildren).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var island = Zingo.Common.GlobalDefine.ZINGO_SCENE_MAIN_MENU;
        string[] names =
        [
            .. ZingoApp.Catalog.All<Scene>()
                .Where(scene => areas.Contains(scene.Area) && !notForChildren.Contains(scene.Name) && scene.Name != island)
                .Select(scene => scene.Name).Order(StringComparer.Ordinal),
        ];
        play.UntilIsland();
        Console.WriteLine("round	scenes	seconds	peak_mb	island_mb	heap_mb	methods	anon_mb	files_mb	code_mb	pixels_mb");
        Console.WriteLine(Island(0, 0, 0, 0));
        for (var round = 1; round <= rounds; round++)
        {
            var started = Stopwatch.GetTimestamp();
            var highest = 0.0;
            foreach (var name in names)
            {
                if (File.Exists(PeakReset))
                    File.WriteAllText(PeakReset, "5");
                try
                {
                    play.Open(name);
                    play.TryUntil(() => play.IsReady, 10);
                    play.Wait(1);
                }
                catch (Exception failed)
                {
                    Console.Error.WriteLine($"{name}: {failed.GetType().Name}: {failed.Message.Split('\n')[0]}");
                }
                play.Open(island).UntilIsland();
                using var self = Process.GetCurrentProcess();
                highest = Math.Max(highest, self.PeakWorkingSet64 / Megabyte);
                Console.WriteLine($"scene\t{name}\t{self.PeakWorkingSet64 / Megabyte:0.0}\t{self.WorkingSet64 / Megabyte:0.0}");
            }
            Console.WriteLine(Island(round, names.Length, Stopwatch.GetElapsedTime(started).TotalSeconds, highest));
        }

        string Island(int round, int count, double seconds, double peak)
        {
            var heap = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            var pixels = play.Read(() => KeptBytes(Renderer.Current)) / Megabyte;
            var (anonymous, files, shared) = Resident();
            using var self = Process.GetCurrentProcess();
            return $"{round}\t{count}\t{seconds:0}\t{peak:0.0}\t{self.WorkingSet64 / Megabyte:0.0}\t{heap:0.0}\t{System.Runtime.JitInfo.GetCompiledMethodCount()}"
                + $"\t{anonymous / Megabyte:0.0}\t{files / Megabyte:0.0}\t{shared / Megabyte:0.0}\t{pixels:0.0}";
        }
    }

    /// <summary>Minutes of the scene's own time, each drawn frame by frame; the first line is the memory once it is ready.</summary>
    static void Soak(Play play, int minutes)
    {
        play.UntilReady();
        Console.WriteLine("minute\tseconds\trss_mb\tpeak_mb\theap_mb\tskia_mb");
        var started = Stopwatch.GetTimestamp();
        for (var minute = 0; minute <= minutes; minute++)
        {
            if (minute > 0)
                play.Wait(60);
            using var self = Process.GetCurrentProcess();
            var heap = GC.GetTotalMemory(forceFullCollection: false) / Megabyte;
            var skia = (SKGraphics.GetResourceCacheTotalBytesUsed() + SKGraphics.GetFontCacheUsed()) / Megabyte;
            Console.WriteLine(
                $"{minute}\t{Stopwatch.GetElapsedTime(started).TotalSeconds:0}\t{self.WorkingSet64 / Megabyte:0.0}\t{self.PeakWorkingSet64 / Megabyte:0.0}\t{heap:0.0}\t{skia:0.0}");
        }
    }
}
