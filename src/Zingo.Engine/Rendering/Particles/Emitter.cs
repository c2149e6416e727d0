using System.Runtime.InteropServices;

namespace Zingo.Engine;

/// <summary>What an emitter does to its node once it has stopped and its last particle has died.</summary>
public enum EmitterEnding
{
    None,
    Deactivate,
    Destroy,
}

/// <summary>
/// Gives off particles in a style, after the updates of each frame. Playing, stopping and clearing reach the emitters below
/// it too, and disabling it clears it.
/// </summary>
public sealed partial class Emitter : Visual
{
    readonly List<Particle> particles = [];
    readonly List<int>[] touched = [[], [], [], []];
    readonly List<Collider> underParticle = [], hitThisFrame = [];
    float clock;
    float owed;
    Vector2 lastPlace;
    bool awaitsEnding;

    public ParticleStyle Style { get; set => Changed(ref field, value); } = new();

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set => Changed(ref field, value); } = Color.White;

    public bool PlaysWhenEnabled { get; set; } = true;

    public EmitterEnding Ending { get; set; }

    private protected override bool NotesChanges => true;

    /// <summary>Raised when it has stopped and its last particle has died.</summary>
    public Signal Finished { get; } = new();

    /// <summary>The colliders that its particles react to.</summary>
    public ParticleTriggers Triggers { get; } = new();

    /// <summary>
    /// Raised after the particles have moved, when some of them met the triggers in a way whose touch is a callback; the
    /// handlers find which in <see cref="TouchedBy"/>, and end one by setting its age to its lifetime.
    /// </summary>
    public Signal<Emitter> Touched { get; } = new();

    /// <summary>
    /// Whether its particles hit the world's colliders: each collider that a living particle stands on after it has moved is
    /// told by its <see cref="Collider.ParticlesHit"/>, once in a frame for this emitter, however many of them hit it.
    /// </summary>
    public bool Collides { get; set; }

    /// <summary>The layers whose colliders its particles hit; all when none is given.</summary>
    public LayerMask? CollidesWith { get; set; }

    /// <summary>The places in <see cref="Particles"/> of those that met the triggers in one way in this frame.</summary>
    public IReadOnlyList<int> TouchedBy(ParticleTouchKind kind) => touched[(int)kind];

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it stands still, its particles frozen where they are, until it is played again.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether it emits or has live particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, in the order of their births.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>How many particles it has sent out since it was made, so that a watcher can tell the newborn.</summary>
    public int Emitted { get; private set; }

    /// <summary>Starts a cycle, unless one is running; a paused one goes on from where it stood.</summary>
    public void Play() => ForFamily(static emitter =>
    {
        emitter.IsPaused = false;
        emitter.Start();
    });

    /// <summary>Freezes it and the emitters below it, particles and cycle alike, until <see cref="Play"/>.</summary>
    public void Pause() => ForFamily(static emitter => emitter.IsPaused = true);

    /// <summary>Whether it and the emitters below it begin a new cycle when one ends; a running cycle plays out.</summary>
    public void SetLooping(bool loops) => ForFamily(emitter => emitter.Style = emitter.Style with { Loops = loops });

    /// <summary>Stops emitting; the live particles finish.</summary>
    public void Stop() => ForFamily(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the live particles.</summary>
    public void Clear() => ForFamily(static emitter =>
    {
        emitter.particles.Clear();
        emitter.NoteChange();
    });

    /// <summary>
    /// Carries the live particles along by a move of the whole world that no one is meant to see, and lets the node's own
    /// jump by it emit nothing for the distance.
    /// </summary>
    public void Shift(Vector2 by)
    {
        NoteChange();
        if (Style.StaysInWorld)
        {
            foreach (ref var particle in Particles)
                (particle.Position, particle.Origin) = (particle.Position + by, particle.Origin + by);
        }
        lastPlace += by;
    }

    /// <summary>Gives off some particles now, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Bear(Node.XY);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        IsEmitting = awaitsEnding = IsPaused = false;
    }

    protected override void OnLateUpdate()
    {
        if (IsPaused)
            return;
        if (particles.Count > 0)
            NoteChange();
        if (IsEmitting && clock == -Style.Delay)
            Begin();
        Advance(Time.Delta);
        if (awaitsEnding && !IsPlaying && (Ending == EmitterEnding.None || !IsAnyPlaying(Node)))
            End();
    }

    static bool IsAnyPlaying(Node node)
    {
        bool playing = node.Get<Emitter>() is { IsRunning: true, IsPlaying: true };
        for (int i = 0; i < node.Children.Count; i++)
            playing |= IsAnyPlaying(node.Children[i]);
        return playing;
    }

    void ForFamily(Action<Emitter> action) => Node.AllInChildren<Emitter>(includeInactive: true).ForEach(action);

    void Start()
    {
        if (!IsEmitting)
            (IsEmitting, awaitsEnding, clock, owed) = (true, true, -Style.Delay, 0);
    }

    // This waits for the first pass, by when whoever started the emitter has also placed it.
    void Begin()
    {
        const float warmingStep = 0.1f;
        lastPlace = Node.XY;
        for (float warmed = 0; Style.StartsFull && warmed < Style.Lifetime.To; warmed += warmingStep)
            Advance(warmingStep);
    }

    void End()
    {
        awaitsEnding = false;
        Finished.Raise();
        if (Ending == EmitterEnding.Deactivate)
            Node.IsActive = false;
        else if (Ending == EmitterEnding.Destroy)
            Node.Destroy();
    }

    void Advance(float seconds)
    {
        if (seconds <= 0)
            return;
        Move(seconds);
        if (!IsEmitting)
            return;
        float before = clock;
        clock += seconds;
        if (clock > 0)
        {
            EmitSteadily(seconds);
            EmitBursts(before, clock);
        }
        lastPlace = Node.XY;
        if (clock < Style.Duration)
            return;
        IsEmitting = Style.Loops;
        clock -= Style.Duration;
        if (IsEmitting)
            EmitBursts(0, clock);
    }

    void EmitSteadily(float seconds)
    {
        owed += Style.Rate.Pick() * seconds + Style.RateOverDistance.Pick() * Vector2.Distance(lastPlace, Node.XY);
        int count = (int)owed;
        owed -= count;
        for (float i = 1; i <= count; i++)
            Bear(Vector2.Lerp(lastPlace, Node.XY, i / count));
    }

    void EmitBursts(float from, float to)
    {
        for (int i = 0; i < Style.Bursts.Count; i++)
        {
            var burst = Style.Bursts[i];
            for (int repeat = 0; repeat < burst.Times; repeat++)
            {
                float at = burst.At + repeat * burst.Interval;
                if (at >= from && at < to)
                    Emit(Maths.Round(burst.Count.Pick()));
            }
        }
    }
}
