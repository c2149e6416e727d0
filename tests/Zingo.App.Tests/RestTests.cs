using Zingo.Testing;

namespace Zingo.App.Tests;

// A menu left alone for a long time must cost the same in every minute: nothing that it draws or runs may pile up.
public class RestTests
{
    const int Width = 1280, Height = 720, Minutes = 4;

    [Theory]
    [Trait("Run", SideBySide.Long)]
    [InlineData("Gubbly_Menu")]
    [InlineData("FennimoAnimal2_MainMenu")]
    public void A_menu_left_alone_for_minutes_does_as_much_in_its_last_minute_as_in_its_first(string scene)
    {
        using var shown = new LastFrame(keepsBackdrop: true);
        using var play = Play.Start(scene).UntilReady();
        // What the pictures take to record here is no matter: each is drawn as if at once, at the calm rate.
        var pacer = new FramePacer(play.Game, () => TimeSpan.Zero);
        var (now, minutes) = (TimeSpan.Zero, new List<Minute>());
        for (int minute = 0; minute < Minutes; minute++)
        {
            var seen = new Minute();
            var end = now + TimeSpan.FromMinutes(1);
            while (pacer.WakeAt <= end)
            {
                now = pacer.WakeAt;
                pacer.Run(now, () =>
                {
                    // Recorded as the window records it, over the last picture; what playing it costs follows what it holds.
                    using var frame = Renderer.Current.Record(Width, Height, shown);
                    seen.Pictures++;
                    seen.Operations = Math.Max(seen.Operations, frame.Operations);
                    seen.Bands = Math.Max(seen.Bands, frame.IsUnchanged ? 0 : frame.ChangedAreas.Length);
                });
            }
            now = end;
            play.Game.MakeCurrent();
            (seen.Census, seen.Kept) = (play.Game.Census(), Renderer.Current.KeptPixels.Count);
            minutes.Add(seen);
        }

        // Left alone, it draws at the calm rate from the first minute to the last.
        Assert.All(minutes[1..], minute => Assert.InRange(minute.Pictures, 12 * 60 - 5, 12 * 60 + 5));
        var (first, last) = (minutes[1], minutes[^1]);
        Assert.InRange(last.Operations, 1, first.Operations * 1.05 + 10);
        Assert.InRange(last.Bands, 0, first.Bands);
        Assert.InRange(last.Kept, 0, first.Kept + 2);
        foreach (var ((name, before), (_, after)) in first.Census.Counts.Zip(last.Census.Counts))
            Assert.True(after <= before + 2, $"The {name.ToLowerInvariant()} went from {before} to {after}.");
    }

    sealed class Minute
    {
        public int Pictures, Operations, Bands, Kept;
        public GameCensus Census;
    }
}
