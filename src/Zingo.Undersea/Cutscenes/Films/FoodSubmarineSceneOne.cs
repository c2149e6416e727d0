namespace Zingo.Undersea;

/// <summary>
/// The food submarine's film: while its timeline plays, the slot machine is stepped every frame; the timeline pauses on the
/// spin, and goes on once the machine has stopped. The machine is reset when the film ends.
/// </summary>
public sealed class FoodSubmarineSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    CMinigameBase? _slotMachineMinigame;

    protected override void OnSetup() => _slotMachineMinigame = CMinigameManager.Instance?.FindMinigame(MinigameName.SlotMachineMinigame);

    protected override bool OnPlaying()
    {
        _slotMachineMinigame?.UpdateManually();
        if (!IsTimelinePaused())
            return false;
        if (_slotMachineMinigame is null || _slotMachineMinigame.IsComplete())
            ResumeCutscene();
        return true;
    }

    protected override void OnComplete() => _slotMachineMinigame?.Reset();
}
