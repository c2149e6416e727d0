namespace Zingo.Undersea;

/// <summary>Asks for a spin of the slot machine: all alike or not, and quick or not.</summary>
public sealed class CSpinSignalMarker : CBaseMarker
{
    public bool _isAllSimilar { get; init; }

    public bool _isFastResult { get; init; }
}

/// <summary>
/// The slot machine in the sea, through which the food submarine's film asks for spins; a spin asked for once the machine
/// has stopped sets it back first.
/// </summary>
public sealed class CSlotMachineEntity : CMinigameEntity, ITimelineReceiver
{
    public void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CSpinSignalMarker spin)
        {
            if (spin._isFastResult)
                SpinWithFastResult(spin._isAllSimilar);
            else
                Spin(spin._isAllSimilar);
        }
    }

    public void Spin(bool isAllSimilar) => SpinMachine(isAllSimilar, isFastResult: false);

    public void SpinWithFastResult(bool isAllSimilar) => SpinMachine(isAllSimilar, isFastResult: true);

    static void SpinMachine(bool isAllSimilar, bool isFastResult)
    {
        if (CMinigameManager.Instance?.FindMinigame(MinigameName.SlotMachineMinigame) is not SlotMachineMinigame machine)
            return;
        if (machine.IsComplete())
            machine.Reset();
        machine.Spin(isAllSimilar, isFastResult);
    }
}
