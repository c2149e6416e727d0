namespace Zingo.Hub.Tracing;

/// <summary>Paints a stroke as a pipe, which gets a mouth once it is finished.</summary>
sealed class CTracePipe : Tracer
{
    /// <summary>Drawn with its right side towards the pipe.</summary>
    public Node pipeHead = null!;

    protected override void OnStrokeFinished() => OnLineGrew();

    protected override void OnLineGrew()
    {
        if (IsFinished && Points.Count > 1)
            pipeHead.At(Points[^1]).Turned(TipHeading + 180).IsActive = true;
    }
}
