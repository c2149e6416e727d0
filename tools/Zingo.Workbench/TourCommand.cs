using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;
using Zingo.Testing;

namespace Zingo.Workbench;

/// <summary>
/// Tours every scene a child can reach, drawing each frame at 1280 x 720 on the processor as the window would, and prints
/// the peak memory of each tour. Besides the app, the process holds only the command line, the driver and that one bitmap.
/// </summary>
static class TourCommand
{
    const int Width = 1280, Height = 720;
    const double Megabyte = 1 << 20;

    // Writing 5 here starts the kernel's peak resident size afresh, so that each tour has a peak of its own.
    const string PeakReset = "/proc/self/clear_refs";

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many tours.", DefaultValueFactory = _ => 2 };
        var command = new Command("tour", "Tours every scene with drawing, and measures memory.") { times };
        command.SetAction(parsed =>
        {
            using var window = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var play = Play.Start(new PlayOptions
            {
                ReleasesMemoryBetweenScenes = true,
                Draw = () =>
                {
                    using var frame = Renderer.Current.Record(Width, Height);
                    frame.Play(window.GetPixels(), window.RowBytes);
                },
            });
            Console.WriteLine("tour\tseconds\tpeak_mb\tend_mb\theap_mb\tcommitted_mb\tskia_mb");
            List<double> peaks = [];
            for (var tour = 1; tour <= parsed.GetValue(times); tour++)
            {
                var started = Stopwatch.GetTimestamp();
                play.TourEveryScene();
                var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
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
        });
        return command;
    }
}
