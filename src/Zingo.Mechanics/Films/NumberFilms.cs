namespace Zingo.Mechanics.Films;

/// <summary>What the TV and the numbers pack's own menu tell the manager of the number films.</summary>
public static class NumberFilms
{
    /// <summary>The film that plays first when nothing chose one yet.</summary>
    public const int FirstNumber = 11;

    static readonly Slot<int> number = new(FirstNumber);

    /// <summary>The number whose film comes first.</summary>
    public static int CurrentPlayingStbNumber { get => number.Value; set => number.Value = value; }
}
