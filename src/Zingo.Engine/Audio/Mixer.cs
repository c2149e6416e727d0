namespace Zingo.Engine;

/// <summary>
/// Makes the samples for a sound device, which pulls them on its own thread. A game without one decodes nothing.
/// </summary>
/// <remarks>
/// The game commits what is playing once a frame, so a frame's changes are heard together. Each voice then runs on the
/// device's clock, and glides to every new volume so that stopping, muting and pausing never click.
/// </remarks>
public sealed class Mixer
{
    /// <summary>Mono samples a second.</summary>
    public const int SampleRate = 32000;

    const float Ceiling = 0.95f;
    const float GlidePerSample = 1 / (0.008f * SampleRate);
    const float LimiterRecoveryPerSample = 1 / (0.4f * SampleRate);

    readonly List<Order> committed = [];
    readonly Dictionary<Playback, Voice> voices = [];
    float limiterGain = 1;
    float heardAfter;

    /// <summary>
    /// Seconds from the moment a sample is read until it is heard: what the device has queued and its own buffer. The
    /// device keeps it up to date; with none it is zero. Whatever follows the music reads the tune this much behind.
    /// </summary>
    public float HeardAfter { get => Volatile.Read(ref heardAfter); set => Volatile.Write(ref heardAfter, Math.Max(0, value)); }

    /// <summary>
    /// Fills the buffer with the next samples, all between -1 and 1. One thread may call it while the game runs on another.
    /// </summary>
    public void Read(Span<float> buffer)
    {
        TakeOrders();
        buffer.Clear();
        foreach (var (playback, voice) in voices)
        {
            voice.AddTo(buffer);
            if (!voice.IsOrdered && voice.IsSilent)
                voices.Remove(playback);
        }
        foreach (ref var sample in buffer)
        {
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterRecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= limiterGain;
        }
    }

    internal void Commit(List<Playback> playbacks, float masterVolume)
    {
        lock (committed)
        {
            committed.Clear();
            foreach (var playback in playbacks)
            {
                if (!playback.IsWaiting)
                    committed.Add(
                        new(playback, playback.Position, playback.Stride, playback.Gain * masterVolume, playback.Loops));
            }
        }
    }

    void TakeOrders()
    {
        foreach (var voice in voices.Values)
            voice.IsOrdered = false;
        lock (committed)
        {
            foreach (var order in committed)
            {
                if (!voices.TryGetValue(order.Playback, out var voice))
                    voices[order.Playback] = voice = new Voice(order);
                (voice.Order, voice.IsOrdered) = (order, true);
            }
        }
    }

    /// <summary>How a playback stood at the end of a frame.</summary>
    readonly record struct Order(Playback Playback, double Position, double Stride, float Gain, bool Loops);

    /// <summary>A playback as the device hears it.</summary>
    sealed class Voice(Order first)
    {
        /// <summary>
        /// A voice first seen within this many samples of its start is late, not moved: it plays from the start.
        /// </summary>
        const int LateStart = SampleRate / 10;

        readonly int length = first.Playback.Clip.SampleCount;
        double position = first.Position < LateStart ? 0 : first.Position;
        float gain = first.Position < LateStart ? first.Gain : 0;

        public Order Order { get; set; }
        public bool IsOrdered { get; set; }
        public bool IsSilent => gain == 0 || position >= length;

        public void AddTo(Span<float> buffer)
        {
            var (playback, _, stride, orderedGain, loops) = Order;
            var target = stride > 0 && (IsOrdered || playback.RanOut) ? orderedGain : 0;
            var samples = playback.Samples;
            foreach (ref var sample in buffer)
            {
                gain += Math.Clamp(target - gain, -GlidePerSample, GlidePerSample);
                sample += gain * samples.At(position, loops);
                position += stride;
            }
            if (loops && length > 0)
                position %= length;
        }
    }
}
