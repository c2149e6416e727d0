namespace Zingo.Hub.Tracing;

/// <summary>Paints a stroke as a flower bed.</summary>
sealed class CTraceGarden : Tracer;

/// <summary>Paints a stroke as ice.</summary>
sealed class CTraceIce : Tracer;

/// <summary>Paints a stroke as a road.</summary>
sealed class CTraceRoad : Tracer;

/// <summary>Paints a stroke as a starry night.</summary>
sealed class CTraceSky : Tracer;
