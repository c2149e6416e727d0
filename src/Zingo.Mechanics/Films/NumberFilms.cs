namespace Zingo.Mechanics.Films;

/// <summary>What the TV and the numbers pack's own menu tell the manager of the number films.</summary>
public static class NumberFilms
{
    static readonly Slot<int> number = new();

    /// <summary>The number whose film comes first.</summary>
    public static int CurrentPlayingStbNumber { get => number.Value; set => number.Value = value; }
}
