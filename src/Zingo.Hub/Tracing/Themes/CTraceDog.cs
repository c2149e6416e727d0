namespace Zingo.Hub.Tracing;

/// <summary>Paints a stroke as a stretchy dog: its head stays at the start and its tail follows the finger.</summary>
sealed class CTraceDog : Tracer
{
    public Node head = null!;
    public Node tail = null!;

    protected override void OnLineGrew()
    {
        if (Points.Count < 2)
            return;

        // Both are drawn for a dog that hangs downward.
        head.At(Points[0]).Turned(StartHeading + 90).IsActive = true;
        tail.At(Points[^1]).Turned(TipHeading + 90).IsActive = true;
    }

    protected override void ResetData() => head.IsActive = tail.IsActive = false;
}

/// <summary>Brings the dog to life, barking and wagging.</summary>
sealed class CTraceDogEffect : CTraceEffect
{
    protected override IEnumerable<Wait> Perform()
    {
        SetTimeScale(1);
        yield return Wait.Seconds(2);
    }

    protected override void ClearEffect() => SetTimeScale(0);

    void SetTimeScale(float scale) =>
        Things.AllInChildren<RigView>(includeInactive: true).ForEach(part => part.TimeScale = scale);
}
