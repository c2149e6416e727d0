using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>
/// The food submarine's slot machine: one reel for each child of the sea's minigame "SlotMachine". It loads its reels, then,
/// stepped by the submarine's film, waits while they rest and lets them roll when a spin is asked for; once every reel has
/// stopped it flashes their panels on a win and is complete. A win dresses the submarine in the skin of its picture.
/// </summary>
public sealed class SlotMachineMinigame(MinigameName minigameName) : CMinigameBase(minigameName)
{
    public enum LoadState { InitMachineSlots, LoadMachineSlots, Complete }

    public const string MachineName = "SlotMachine";

    CMachineSingleSlot[] _machineSingleSlots = [];
    LoadState _loadState;
    bool _isBingoResult;

    public IReadOnlyList<CMachineSingleSlot> Reels => _machineSingleSlots;

    public override void Init()
    {
        base.Init();
        _loadState = LoadState.InitMachineSlots;
    }

    public override void Load()
    {
        switch (_loadState)
        {
            case LoadState.InitMachineSlots:
                var machine = CEntityManager.Instance?.FindEntity(EntityType.Minigame, MachineName, caseSensitive: true);
                _machineSingleSlots = [.. (machine?.Node.Children ?? []).Select(reel => new CMachineSingleSlot(reel))];
                foreach (var reel in _machineSingleSlots)
                    reel.Init();
                _loadState = LoadState.LoadMachineSlots;
                break;
            case LoadState.LoadMachineSlots:
                foreach (var reel in _machineSingleSlots)
                {
                    reel.Load();
                    if (!reel.IsLoaded)
                        return;
                }
                _loadState = LoadState.Complete;
                break;
            case LoadState.Complete:
                _isLoaded = true;
                break;
        }
    }

    public override void UpdateState()
    {
        foreach (var reel in _machineSingleSlots)
            reel.UpdateManually();
        if (!_machineSingleSlots.All(reel => reel.IsComplete()))
            return;
        if (_isBingoResult)
        {
            foreach (var reel in _machineSingleSlots)
                reel.PlayBingoEffect();
        }
        _logicState = LogicState.Exit;
    }

    public override void ExitState() { }

    /// <summary>Sets every reel back to its start, each with a quick roll to a picture of its own on the next update.</summary>
    public override void Reset()
    {
        base.Reset();
        _isBingoResult = false;
        foreach (var reel in _machineSingleSlots)
        {
            reel.Reset();
            reel.Spin(isAllSimilar: false, isFastResult: true);
        }
    }

    /// <summary>Spins every reel; a win stops them all on one picture and dresses the submarine in its skin.</summary>
    public void Spin(bool isAllSimilar, bool isFastResult)
    {
        int target = -1;
        foreach (var reel in _machineSingleSlots)
            target = reel.Spin(isAllSimilar, isFastResult);
        if (isAllSimilar)
        {
            if (CEntityManager.Instance?.FindActivityByName(ActivityName.Food_Submarine) is not { } submarine)
                return;
            submarine.ChangeSkin(target);
        }
        _isBingoResult = isAllSimilar;
    }
}
