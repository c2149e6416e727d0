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

    protected override float HintSeconds => 4;

    /// <summary>The hand taps a naughty bot while bots block the road, and the bin while the truck waits by it.</summary>
    protected override Vector3? HintAt
    {
        get
        {
            if (!MoveBG_Garbage.p_StopBG || Garbage_Car.ST_Instance is not { } truck)
                return null;
            if (p_garbage is { } bin && bin.Node.IsActiveInScene && bin.IsTappable && !Item_Garbage.ST_lockClick)
                return bin.Node.Position + new Vector3(0, 120, 0);
            return truck.BotsInTheWay().FirstOrDefault() is { } bot ? bot.Node.Position + new Vector3(0, 100, 0) : null;
        }
    }

    public void EndPlay()
    {
        p_IsEndGame = true;
        StopHint();
    }
}
