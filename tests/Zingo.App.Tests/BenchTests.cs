using System.Globalization;
using Zingo.Testing;
using Zingo.Workbench;

namespace Zingo.App.Tests;

public class BenchTests
{
    const int Kilobyte = 1024;

    // Each scene makes garbage of so many kilobytes a frame and, if it ends by itself, gives way after so many seconds to one
    // that makes far more. One that ends within its first second has no settled frame to weigh.
    [Theory]
    [InlineData("Film:1:5.5", 1, 2)]
    [InlineData("Film:1:2", 1, 2)]
    [InlineData("Film:8:1000", 8, 9)]
    [InlineData("Film:1:0.5", null, null)]
    public void A_scenes_allocation_is_weighed_over_its_own_frames_and_not_the_next_scenes(string scene, int? least, int? most)
    {
        var options = new PlayOptions { Scene = scene, Catalog = Play.CatalogWith(typeof(Film).Assembly) };
        using var play = Play.Start(options);

        var bytes = BenchCommand.BytesPerFrame(play, allocated: GC.GetAllocatedBytesForCurrentThread);

        if (least is null)
            Assert.Null(bytes);
        else
            Assert.InRange(bytes ?? 0, least.Value * Kilobyte, most!.Value * Kilobyte);
    }

    sealed class Garbage(int kilobytes) : Component
    {
        public static byte[]? Last;

        protected override void OnUpdate() => Last = new byte[kilobytes * Kilobyte];
    }

    sealed class Film() : Scene("Film")
    {
        public override IReadOnlyList<string> Entries => ["1:5.5", "1:2", "8:1000", "1:0.5"];

        public override void Prepare(string? entry) => Prefs.Set("film", entry!);

        protected override void Build(Stage stage)
        {
            var parts = Prefs.GetString("film").Split(':');
            stage.Camera();
            stage.Add("Garbage").With(new Garbage(int.Parse(parts[0], CultureInfo.InvariantCulture)));
            Scheduler.After(float.Parse(parts[1], CultureInfo.InvariantCulture), () => Scenes.Load("Heavy"));
        }
    }

    sealed class Heavy() : Scene("Heavy")
    {
        protected override void Build(Stage stage)
        {
            stage.Camera();
            stage.Add("Garbage").With(new Garbage(200));
        }
    }
}
