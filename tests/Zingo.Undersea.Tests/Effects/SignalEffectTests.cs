/*
 * Drives one signal effect through showing and hiding, and checks its size, angle and return to
 * the pool at set moments. Both tests take a stepped play and an effect manager from
 * SeaTest.WithEffects, and touch the effect inside play.Do while the waits between let frames
 * pass.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Effects;

public class SignalEffectTests
{
    [Fact]
    public void A_signal_grows_in_pulses_spins_and_shrinks_back_into_its_pool_calling_back_once()
    {
        var (play, effects) = SeaTest.WithEffects();
        using var _ = play;
        Node? marker = null;
        CSignalEffect? signal = null;
        play.Do(() =>
        {
            marker = effects.SpawnEffectFollowingObject(EffectType.Signal, World.Stage.Add("Place").At(5, 2), Quaternion.Identity, Vector3.Zero)!;
            signal = marker.Require<CSignalEffect>();
            signal.Show();
        });
        play.Wait(0.34f);
        Assert.Equal(0.4f, marker!.LocalScale.X, 0.01f);
        // The extremes start outside the expected range, so the first frame replaces both.
        float highest = 0, lowest = 1;
        for (int i = 0; i < 70; i++)
        {
            play.Frames(1);
            (highest, lowest) = (Math.Max(highest, marker.LocalScale.X), Math.Min(lowest, marker.LocalScale.X));
        }
        Assert.Equal((0.6f, 0.4f), (highest, lowest), new Near(0.01f));
        Assert.InRange(marker.LocalAngle, 7, 8);

        int calls = 0;
        play.Do(() =>
        {
            // The second Hide comes while the first is under way. Its callback would add 10, so a
            // count of 1 shows that only the first one ran.
            signal!.Hide(() => calls++);
            signal.Hide(() => calls += 10);
        });
        play.Wait(0.6f);
        Assert.Equal((1, false, 0f), (calls, marker.IsActive, marker.LocalScale.X));

        play.Do(() =>
        {
            var handed = Enumerable.Range(0, 4).Select(_ => effects.SpawnEffectAtPosition(EffectType.Signal, Quaternion.Identity, Vector3.Zero)!).ToList();
            // Being handed out again proves that the hidden node went back to the pool.
            Assert.Same(marker, handed[^1]);
            Assert.False(signal!.IsShowing || signal.IsHiding);
        });
    }

    [Fact]
    public void Showing_from_half_size_goes_up_first_and_showing_while_hiding_keeps_it_out_of_the_pool()
    {
        var (play, effects) = SeaTest.WithEffects();
        using var _ = play;
        CSignalEffect? signal = null;
        play.Do(() =>
        {
            signal = effects.SpawnEffectAtPosition(EffectType.Signal, Vector3.Zero, Quaternion.Identity, Vector3.One)!.Require<CSignalEffect>();
            // At 0.5 the signal lies between the pulse's ends, so its first move shows the
            // direction: 0.6 after 0.34 seconds, where one spawned at zero has reached 0.4.
            signal.Node.LocalScale = new(0.5f);
            signal.Show();
        });
        play.Wait(0.34f);
        Assert.Equal(0.6f, signal!.Node.LocalScale.X, 0.01f);
        bool called = false;
        play.Do(() => signal.Hide(() => called = true)).Wait(0.2f).Do(signal.Show).Wait(1);
        Assert.False(called);
        Assert.True(signal.Node.IsActive && signal.IsShowing);
    }

    sealed class Near(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Pairs within the tolerance count as equal but would hash differently, so one constant
        /// keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
