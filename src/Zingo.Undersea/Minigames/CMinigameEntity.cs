namespace Zingo.Undersea;

/// <summary>The scene object of a minigame, which the entity manager files as a <see cref="EntityType.Minigame"/>.</summary>
public class CMinigameEntity : CEntity
{
    [Authored] public MinigameName _minigameName;

    public override void Init() { }

    public override void Load() => _isLoaded = true;

    public override void FixedUpdateManually() { }

    public override void UpdateManually() { }

    public override void DestroyOnExit() { }
}
