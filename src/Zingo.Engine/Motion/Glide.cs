namespace Zingo.Engine;

/// <summary>A tween of up to four numbers along the straight line to an end value, on which it lands exactly.</summary>
sealed class Glide(object? target, Func<Vector4> read, Vector4 to, float seconds, Action<Vector4> write)
    : Tween(target, seconds, Ease.OutQuad)
{
    Vector4 start, end;

    /// <summary>Given the start and the wanted end, chooses an equivalent end, such as the nearer of two angles.</summary>
    public Func<Vector4, Vector4, Vector4>? ChooseEnd { get; init; }

    /// <summary>What is added to the straight line at a progress between 0 and 1.</summary>
    public Func<float, Vector4>? Detour { get; init; }

    private protected override void TakeStart()
    {
        start = read();
        end = IsRelative ? start + to : ChooseEnd?.Invoke(start, to) ?? to;
        if (Speed is { } speed)
            Duration = speed > 0 ? Vector4.Distance(start, end) / speed : 0;
    }

    private protected override void Show(float progress, int laps)
    {
        var value = progress switch
        {
            0 => start,
            1 => end,
            _ => start + (end - start) * progress + (Detour?.Invoke(progress) ?? default),
        };
        write(laps == 0 ? value : value + (end - start) * laps);
    }
}
