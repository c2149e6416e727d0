namespace Zingo.Cars;

/// <summary>
/// The school bus's game: the bus drives in and stops at a bus stop, where the child drags two bots into its door; on the
/// road a friend and three naughty bots run beside it, and the child drags the friend in, or flings the naughty ones
/// away, after which the friend climbs in by itself. Its finish runs through the bus (<see cref="SchoolBusCar"/>).
/// </summary>
public sealed class MinigameSchoolBus : CarMinigame<MinigameSchoolBus>
{
    public static MinigameSchoolBus? Instane => Instance;

    /// <summary>The bus stops the child's hints once it hands over to the end.</summary>
    public void EndPlay()
    {
        p_IsEndGame = true;
        HandMove.ST_Instance?.SetfalseActive();
        if (HandMove.ST_Instance is { } hand)
            hand.p_IsHand = false;
    }
}
