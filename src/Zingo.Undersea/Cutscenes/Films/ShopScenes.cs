namespace Zingo.Undersea;

/// <summary>
/// A shop's second film: the character turns, the shop opens and its minigame runs until the child leaves it; then the
/// character stands at its start and the closing timeline plays. The shop is put away when the film ends.
/// </summary>
public abstract class CShopCutscene(CutsceneName name, MinigameName minigameName) : CStoryCutscene(name)
{
    CMinigameBase? _minigame;

    protected override bool PlacesCharacterAtSetup => false;

    protected override CutsceneState AfterSetup => CutsceneState.Minigame;

    protected override void OnMinigameStart()
    {
        EnableMinigameEntity(true);
        _minigame = CMinigameManager.Instance?.FindMinigame(minigameName);
    }

    protected override bool StepMinigame()
    {
        if (_minigame is null)
            return false;
        _minigame.UpdateManually();
        return !_minigame.IsComplete();
    }

    protected override void OnComplete()
    {
        _minigame?.Reset();
        EnableMinigameEntity(false);
    }

    void EnableMinigameEntity(bool enable)
    {
        if (CEntityManager.Instance?.FindEntity(EntityType.Minigame, minigameName.ToString(), caseSensitive: true) is { } entity)
            entity.Node.IsActive = enable;
    }
}

public sealed class ShopBagSceneTwo(CutsceneName name) : CShopCutscene(name, MinigameName.ShopBagMinigame);

public sealed class ShopHatSceneTwo(CutsceneName name) : CShopCutscene(name, MinigameName.ShopHatMinigame);

public sealed class ShopClothingSceneTwo(CutsceneName name) : CShopCutscene(name, MinigameName.ShopClothingMinigame);
