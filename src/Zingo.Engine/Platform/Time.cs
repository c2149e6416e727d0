namespace Zingo.Engine;

/// <summary>The two clocks of the running game, in seconds. Both count logic frames; neither reads the wall clock.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDelta = 1f / FramesPerSecond;

    /// <summary>
    /// What is left of a count of frame times once their rounding is spent, and counts as nothing: a count of its own that
    /// compares with this ends on the frame its time is reached, as the engine's waits do.
    /// </summary>
    public const float Tolerance = (float)Clock.Tolerance;
    public const float PhysicsStep = 0.02f;

    /// <summary>The scaled length of this frame, or of this physics step inside one.</summary>
    public static float Delta => Game.Current.Clock.Delta;

    public static float Now => (float)Game.Current.Clock.Now;
    public static float UnscaledNow => (float)Frame / FramesPerSecond;
    public static float SinceSceneLoad => (float)(Game.Current.Clock.Now - Game.Current.Scenes.LoadedAt);
    public static int Frame => Game.Current.Clock.Frame;
    public static bool InPhysicsStep => Game.Current.Clock.InPhysicsStep;

    /// <summary>The speed of the scaled clock from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Game.Current.Clock.Scale;
        set => Game.Current.Clock.Scale = Math.Max(0, value);
    }
}

/// <summary>Counts one game's frames and shares them out into physics steps.</summary>
sealed class Clock
{
    /// <summary>Absorbs the rounding of summed frame times, so that a second is sixty frames and not sixty-one.</summary>
    public const double Tolerance = 1e-5;

    const double PhysicsStep = 0.02;
    double unspentPhysicsTime;

    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double FrameLength { get; private set; } = 1.0 / Time.FramesPerSecond;
    public float Scale { get; set; } = 1;
    public bool InPhysicsStep { get; private set; }
    public float Delta => InPhysicsStep ? Time.PhysicsStep : (float)FrameLength;

    public void BeginFrame()
    {
        Frame++;
        FrameLength = (double)Scale / Time.FramesPerSecond;
        Now += FrameLength;
        unspentPhysicsTime += FrameLength;
    }

    public bool TryBeginPhysicsStep()
    {
        if (unspentPhysicsTime < PhysicsStep - Tolerance)
            return false;
        unspentPhysicsTime -= PhysicsStep;
        return InPhysicsStep = true;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
