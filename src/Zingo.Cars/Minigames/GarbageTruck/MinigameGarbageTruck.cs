namespace Zingo.Cars;

/// <summary>
/// The garbage truck's game: naughty bots block its road, three and then two, and the child flings them away; then the
/// child taps the bin by the road, the truck creeps up to it, and its arm lifts it, empties it into the truck and puts it
/// back. Its finish runs through the arm (<see cref="OnTriggerDompGarbage"/>), on to "PombyCar_STB_Final".
/// </summary>
public sealed class MinigameGarbageTruck : CarMinigame<MinigameGarbageTruck>
{
    /// <summary>The bin that the child is to tap while the truck waits by it, for the hand.</summary>
    public Item_Garbage? p_garbage;

    /// <summary>
    /// The hand comes soon after a child stops, as it looks up from a bot that ran back to the road: a child who keeps taking
    /// bots and letting them go every second or two is never idle for long, and a longer wait left it without the hand.
    /// </summary>
    protected override float HintSeconds => 1.5f;

    protected override float? StuckSeconds => HintSeconds;

    /// <summary>Once the bots are gone and the truck waits by the bin, the hand taps the bin.</summary>
    protected override Vector3? HintAt =>
        MoveBG_Garbage.p_StopBG && BinToTap is { } bin ? bin.Node.Position + new Vector3(0, 120, 0) : null;

    /// <summary>While bots block the road, the hand takes the nearest and flicks it up over the far kerb.</summary>
    protected override (Vector3 From, Vector3 To)? FlingAt
    {
        get
        {
            if (!MoveBG_Garbage.p_StopBG || BinToTap is not null || Garbage_Car.ST_Instance is not { } truck)
                return null;
            return truck.BotsInTheWay().FirstOrDefault(bot => !bot.IsDragged) is { } next
                ? (next.Node.Position + new Vector3(0, 100, 0), next.Node.Position + new Vector3(120, 520, 0))
                : null;
        }
    }

    Item_Garbage? BinToTap => p_garbage is { } bin && bin.Node.IsActiveInScene && bin.IsTappable && !Item_Garbage.ST_lockClick ? bin : null;

    public void EndPlay()
    {
        p_IsEndGame = true;
        StopHint();
    }
}
