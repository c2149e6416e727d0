namespace Zingo.Undersea;

/// <summary>
/// Makes the sea's shops and slot machine by their names while the sea loads, one slot for each
/// <see cref="MinigameName"/> in order, and loads them over frames. It steps none of them: the film of a place runs its
/// minigame.
/// </summary>
public sealed class CMinigameManager : CFactoryManager<CMinigameManager, CMinigameFactory>
{
    CMinigameBase?[]? _createdMinigames;

    /// <summary>One slot for each name; a slot stays empty where its minigame could not be made.</summary>
    public IReadOnlyList<CMinigameBase?> CreatedMinigames => _createdMinigames ?? [];

    protected override string Kind => "minigame";

    public static MinigameName[] GetMinigameNames() => Enum.GetValues<MinigameName>();

    protected override bool InitPieces()
    {
        CDataManager.Instance.UpdateLoadingInfoStatus(GameLoadingInfo.InitializingMinigameFactory);
        if (GetMinigameNames() is not { Length: > 0 } names)
        {
            LogError("[CMinigameManager-InitMinigames] - Minigame names not found!");
            return false;
        }
        _createdMinigames = new CMinigameBase?[names.Length];
        return true;
    }

    protected override void CreatePieces()
    {
        CDataManager.Instance.UpdateLoadingInfoStatus(GameLoadingInfo.CreatingMinigames);
        if (_createdMinigames is null)
        {
            LogError("[CMinigameManager-CreateMinigames] - Unable to get minigame name collection!");
            return;
        }
        foreach (var (index, name) in GetMinigameNames().Index())
        {
            if ((_createdMinigames[index] = _factory?.CreateMinigameByName(name)) is null)
                LogError($"[CMinigameManager-CreateMinigames] - Unable to create the {name} minigame!");
        }
    }

    protected override void ReportLoadingPieces() =>
        CDataManager.Instance.UpdateLoadingInfoStatus(GameLoadingInfo.LoadingMinigamesData);

    protected override bool LoadPieces()
    {
        if (_createdMinigames is null)
        {
            LogError("[CMinigameManager-LoadMinigamesData] Created minigames are null!");
            return true;
        }
        var allLoaded = true;
        foreach (var minigame in _createdMinigames)
        {
            if (minigame is null)
                continue;
            minigame.Load();
            allLoaded &= minigame.IsLoaded;
        }
        return allLoaded;
    }

    protected override void DropPieces() => _createdMinigames = null;

    /// <summary>The made and loaded minigame of that name, or none.</summary>
    public CMinigameBase? FindMinigame(MinigameName lookupMinigameName)
    {
        if (_createdMinigames is not { Length: > 0 })
        {
            LogError("[CMinigameManager-FindMinigame] - Minigames not found!");
            return null;
        }
        foreach (var minigame in _createdMinigames)
        {
            if (minigame is not { IsLoaded: true })
            {
                LogError("[CMinigameManager-FindMinigame] - Selected minigame is null or unloaded!");
                continue;
            }
            if (minigame.MinigameName == lookupMinigameName)
                return minigame;
        }
        return null;
    }

    /// <summary>Whether that minigame has ended; a minigame that is not there counts as ended, so nothing waits for it.</summary>
    public bool IsMinigameComplete(MinigameName lookupMinigameName)
    {
        if (FindMinigame(lookupMinigameName) is { } minigame)
            return minigame.IsComplete();
        LogError("[CMinigameManager-IsMinigameComplete] - Minigame not found");
        return true;
    }
}

/// <summary>Makes the shops and the slot machine by their names: each is the class of the same name.</summary>
public sealed class CMinigameFactory : CNamedFactory<MinigameName, CMinigameBase>
{
    protected override string Kind => "minigame";

    public CMinigameBase? CreateMinigameByName(MinigameName lookupMinigameName) => CreateByName(lookupMinigameName);
}
