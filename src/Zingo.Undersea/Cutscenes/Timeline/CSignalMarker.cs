namespace Zingo.Undersea;

/// <summary>
/// A named signal to the object of its track, on or off: a place that has a show of its own (the pictures' slide show, the
/// monster's ripple) switches it so.
/// </summary>
public sealed class CSignalMarker : CBaseMarker
{
    public string _signal { get; init; } = "";

    public bool _on { get; init; }

    public string Signal => _signal;

    public bool On => _on;
}
