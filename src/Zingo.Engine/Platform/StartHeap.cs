using System.Runtime;

namespace Zingo.Engine;

/// <summary>The managed heap while a program starts.</summary>
public static class StartHeap
{
    /// <summary>
    /// Holds collections off until <see cref="ResumeCollections"/>, for as long as less than <paramref name="bytes"/> is
    /// allocated, and false if it cannot. What a start makes, its first scene's figures, drawings and configuration, nearly
    /// all lives on, so a collection in the middle of it only copies it to an older generation, and on a small youngest
    /// generation it would come once or twice before the first picture. Past that many bytes the collector runs as usual.
    /// </summary>
    public static bool HoldCollections(long bytes)
    {
        try
        {
            return GC.TryStartNoGCRegion(bytes);
        }
        catch (Exception refused) when (refused is InvalidOperationException or ArgumentOutOfRangeException)
        {
            // Held already, or more than the collector can promise.
            return false;
        }
    }

    /// <summary>Lets the collector run again as usual; nothing if collections were not held, or no longer are.</summary>
    public static void ResumeCollections()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // More was allocated than was held for, and the collector has run since.
        }
    }
}
