namespace Zingo.Undersea;

/// <summary>Where the sea's effects find their files.</summary>
static class EffectPaths
{
    /// <summary>The pools: which template fills each and how many copies it starts with.</summary>
    public const string EffectConfig = "undersea/config/effects";

    /// <summary>The folder of the bubbles' looks, one file for each kind of bubbles.</summary>
    public const string BubbleSettings = "undersea/config/bubbles";

    /// <summary>The bands that thicken the water with depth.</summary>
    public const string WaterBlur = "undersea/config/water_blur";
}

/// <summary>How the sea's effects find the child's character.</summary>
static class EffectCharacter
{
    public const string PlayerName = "Player";

    /// <summary>The entity of the character named "Player", once the entity manager has gathered it.</summary>
    public static CCharacterEntity? Find()
    {
        foreach (var entity in CEntityManager.Instance?.FindEntitiesByType(EntityType.Character) ?? [])
        {
            if (entity is CCharacterEntity { IsAttached: true } character && character.Node.Name == PlayerName)
                return character;
        }
        return null;
    }
}
