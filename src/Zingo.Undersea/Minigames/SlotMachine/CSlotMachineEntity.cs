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

    public void Spin(bool isAllSimilar)
    {
        PressButton();
        SpinMachine(isAllSimilar, isFastResult: false);
    }

    public void SpinWithFastResult(bool isAllSimilar)
    {
        PressButton();
        SpinMachine(isAllSimilar, isFastResult: true);
    }

    /// <summary>The button on the machine's crest goes down and springs back, so that the roll is seen to come from it.</summary>
    void PressButton()
    {
        if (Node.Parent?.Find(SlotMachineStage.ButtonPath) is not { } button)
            return;
        var rest = button.LocalScale;
        button.ScaleTo(rest with { Y = rest.Y * PressedTo }, PressSeconds).Then(() => button.ScaleTo(rest, PressSeconds * 2));
    }

    const float PressedTo = 0.55f, PressSeconds = 0.1f;

    static void SpinMachine(bool isAllSimilar, bool isFastResult)
    {
        if (CMinigameManager.Instance?.FindMinigame(MinigameName.SlotMachineMinigame) is not SlotMachineMinigame machine)
            return;
        if (machine.IsComplete())
            machine.Reset();
        machine.Spin(isAllSimilar, isFastResult);
    }
}
