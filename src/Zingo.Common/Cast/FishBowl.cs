using static Zingo.Engine.Motion;

namespace Zingo.Common;

/// <summary>
/// The cast's fish in its round bowl of water, among pebbles and weed, with the glass shining over it; and the moves of its
/// animations, for films to play on the bowl too.
/// </summary>
/// <remarks>
/// The fish swims on the bowl's bone <see cref="Swimmer"/>, so that the glass and its shine lie over it. The bowl is a set
/// piece rather than a member of the cast: it goes nowhere, and its fish keeps to the water.
/// </remarks>
public sealed class FishBowl : RigSet
{
    /// <summary>The bowl with the fish in it.</summary>
    public static readonly Rig Figure = Rig.From("cast/fishbowl").Attach(Swimmer, Cast.Fish, y: Lower, height: FishHeight, name: Fish)
        .Animation("Idle", Idle).Animation("SwimAround", SwimAround).Animation("Eat", Feed)
        .Animation("Sad", Sink).Animation("Jump", Leap).Animation("Cheer", Cheer);

    /// <summary>The bone that carries the fish about the water, and the fish on it.</summary>
    public const string Swimmer = "swim", Fish = "fish";

    /// <summary>
    /// How tall the fish is, in units of the bowl's drawing: as large as the water leaves it room to turn, so that it is
    /// the bowl's star; and how far below the swimming bone it hangs, where the bowl is widest for it.
    /// </summary>
    const float FishHeight = 180, Lower = -14;

    /// <summary>How far to either side of the middle the fish swims, in units of the bowl's drawing.</summary>
    const float Reach = 38;

    /// <summary>How far the fish's middle moves as it turns about, and how long one lap of the bowl takes.</summary>
    const float TurnShift = 74, Lap = 6.4f;

    /// <summary>The breath of the cast's idling, which the bowl's idling keeps in step with.</summary>
    const float Breath = 2.1f;

    /// <summary>How far up the fish rises to take food from the top of the water.</summary>
    const float ToTheTop = 80;

    /// <summary>A cycle: the fish hangs in the water fanning its fins, the weed sways, and bubbles rise.</summary>
    public static Motion Idle =>
        Moves.Idle.On(Fish) & Bob(Swimmer, 8, Breath) & Rock("weed", 5, 2 * Breath) & Rock("weed_small", 6, Breath, lag: 0.5f)
        & Bubbles;

    /// <summary>
    /// A cycle: once round the bowl, to the left, about, to the right, about and home, tail beating. The fish turns about
    /// its belly, which is not its middle, so it slides back as it turns, to stay clear of the glass.
    /// </summary>
    public static Motion SwimAround =>
        Moves.Swim.For(Lap).On(Fish)
        & MoveX(Swimmer, (0, 0), (1.5, -Reach), (1.9, TurnShift - Reach), (4.7, Reach), (5.1, Reach - TurnShift), (Lap, 0))
        & ScaleX(Swimmer, (0, 1), (1.5, 1), (1.9, -1), (4.7, -1), (5.1, 1), (Lap, 1))
        & Rock("weed", 5, Lap / 2, lag: 0.3f).For(Lap) & Bubbles.For(Lap);

    /// <summary>Rises to the top of the water, snaps up the food there three times, and sinks back.</summary>
    public static Motion Feed =>
        MoveY(Swimmer, (0, 0), (0.5, ToTheTop, Ease.OutBack), (2.3, ToTheTop), (2.8, 0))
        & (Moves.Chew.Times(3).After(0.5f) & Face.Happy.Lasting(2.8f)).On(Fish);

    /// <summary>Sinks low, droops and sighs, and comes back up a little.</summary>
    public static Motion Sink =>
        MoveY(Swimmer, (0, 0), (0.8, -36, Ease.InOutSine), (2.4, -36), (3, 0)) & Moves.Sad.For(3).On(Fish);

    /// <summary>Leaps clean out of the top of the water, turning, and dives back in.</summary>
    public static Motion Leap =>
        MoveY(Swimmer, (0, 0), (0.3, -16), (0.8, 235, Ease.OutQuad), (1.3, 0, Ease.InQuad))
        & Turn(Swimmer, (0, 0), (0.3, 10), (0.8, -25), (1.3, 0)) & Face.Laughing.Lasting(1.3f).On(Fish);

    /// <summary>Cheers with a spring up through the water and a wag, bubbling.</summary>
    public static Motion Cheer =>
        Moves.Cheer.On(Fish) & MoveY(Swimmer, (0, 0), (0.4, 32, Ease.OutQuad), (0.9, 0, Ease.InOutSine)) & Bubbles.For(1.6f);

    /// <summary>A cycle: three bubbles rise from the fish's mouth and fade at the top of the water.</summary>
    static Motion Bubbles =>
        MoveY("bubbles", (0, 0), (Breath, 90)) & Fade("bubbles", (0, 0), (0.35, 1), (Breath - 0.35, 1), (Breath, 0));
}
