using ActivityName = Zingo.Undersea.ENumCollection.ActivityName;

namespace Zingo.Undersea;

/// <summary>A puff of the octopus's ink from the character's tail.</summary>
public sealed class COctopusPoisonEffectMarker : CBaseMarker;

/// <summary>
/// Blows a burst of bubbles from the character's tail in the colour of the octopus's ink, and gives each burst back to
/// its pool once it has died away.
/// </summary>
public sealed class COctopusPoisonEffectReceiver : CBaseReceiver
{
    List<Node> _createdEffects = [];

    public IReadOnlyList<Node> CreatedEffects => _createdEffects;

    public override void Init() => _createdEffects = [];

    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is COctopusPoisonEffectMarker)
            ShowEffect();
    }

    protected override void OnUpdate() => UpdateEffectStatus();

    public void ShowEffect()
    {
        if (CParticleEffectSettingSO.Load(WaterBubbleSettingType.BurstBubblePoisonEffectSetting) is not { } setting)
            return;
        var color = GetOctopusPoisonColor();
        if (CreateEffect() is not { } effect)
            return;
        AddEffect(effect);
        if (effect.Get<Emitter>() is not { } particles)
            return;
        UtilitiesGubbly.SetupParticleSetting(particles, setting);
        ChangeEffectColor(particles, color);
        particles.Play();
    }

    /// <summary>The colour that the octopus's skin names after its "_", or white.</summary>
    public static Color GetOctopusPoisonColor()
    {
        if (CEntityManager.Instance is not { } entities || CharacterOf(entities) is null
            || entities.FindActivityByName(ActivityName.Octopus_Poison) is not { } octopus)
            return Color.White;
        return ColorOfSkin(octopus.GetCurrentSkinName());
    }

    /// <summary>The colour named by the second of exactly two parts of a skin name, or white.</summary>
    public static Color ColorOfSkin(string? skin) =>
        skin?.Split('_') is [_, var colour] ? UtilitiesGubbly.ConvertNameToColor(colour) : Color.White;

    static CCharacterEntity? CharacterOf(CEntityManager entities) =>
        entities.FindEntity(EntityType.Character, CEventManager.PlayerName, caseSensitive: true) as CCharacterEntity;

    Node? CreateEffect()
    {
        if (CEntityManager.Instance is not { } entities || CEffectManager.Instance is not { } effects || CharacterOf(entities) is not { } character)
            return null;
        return effects.SpawnEffectAtPosition(EffectType.WaterBurstBubble, character.GetCharacterTailBonePosition(), Quaternion.Identity, Vector3.One);
    }

    static void ChangeEffectColor(Emitter particles, Color color)
    {
        if (particles.Style.ColorOverLife is { } ramp)
            particles.Style = particles.Style with { ColorOverLife = ramp.WithColors([.. ramp.Keys.Select(_ => color)]) };
    }

    public void UpdateEffectStatus()
    {
        for (int i = _createdEffects.Count - 1; i >= 0; i--)
        {
            var effect = _createdEffects[i];
            if (effect.IsAlive() && effect.IsActive)
                continue;
            CEffectManager.Instance?.ReturnToPool(EffectType.WaterBurstBubble, effect);
            RemoveEffect(effect);
        }
    }

    void AddEffect(Node effect)
    {
        if (!_createdEffects.Contains(effect))
            _createdEffects.Add(effect);
    }

    void RemoveEffect(Node effect) => _createdEffects.Remove(effect);
}
