namespace Zingo.Hub.Tracing;

/// <summary>What is drawn over what in the tracing scene, from back to front.</summary>
static class TracingOrder
{
    public const int Rim = 0;
    public const int Body = 1;

    /// <summary>The lowest coat of a painted line; its other coats follow, so that strokes which meet melt together.</summary>
    public const int Line = 10;

    public const int OnLine = 20;
    public const int Dot = 30;
    public const int Decor = 40;
    public const int Pen = 50;
}
