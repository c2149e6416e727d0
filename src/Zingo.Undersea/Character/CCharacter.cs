namespace Zingo.Undersea;

/// <summary>
/// Dresses the character's figure: one skin for each part, worn together as the combined skin, and the main and sub colours
/// of the chosen colour over its tint groups. A new skin puts the figure back in its setup look, colours included, so a bag
/// or hat change colours it again; a custom body (clothing) takes the place of the colour.
/// </summary>
public sealed class CCharacter(CCharacterInfoConfig? config, RigView? skeleton)
{
    CCustomSkeColorApply? _customSkeColorApply;
    CCustomSkeSkinCombination? _customSkeSkinCombination;

    public RigView? Skeleton => skeleton;

    /// <summary>The skins worn now, one for each part, in the order that the parts were first dressed.</summary>
    public IReadOnlyList<string> WornSkins => _customSkeSkinCombination?.GetFullCachedSkinNames() ?? [];

    public void Init()
    {
        _customSkeColorApply = new(skeleton);
        _customSkeSkinCombination = new(skeleton);
    }

    public void LoadCharacterProfileData(CPlayerProfile? profile)
    {
        LoadCharColorIdProfile(profile);
        LoadCharSkinPartProfile(profile);
    }

    public void LoadCharColorIdProfile(CPlayerProfile? profile)
    {
        if (profile is null)
        {
            Log("[CCharacter-LoadCharColorIdProfile] Error - Character data or player profile not found!");
            return;
        }
        var color = profile.SkinSlotColorId;
        SetDefaultCharSkin();
        ChangeSkinSlotColor(color);
    }

    public void LoadCharSkinPartProfile(CPlayerProfile? profile)
    {
        if (profile is null)
        {
            Log("[CCharacter-LoadCharSkinPartProfile] Error - Character data or player profile not found!");
            return;
        }
        if (profile.Skin_Name_Info is not { } names)
            return;
        ChangeCustomSkin(profile, CharacterSkinPart.Body, names.Body);
        ChangeCustomSkin(profile, CharacterSkinPart.Bag, names.Bag);
        ChangeCustomSkin(profile, CharacterSkinPart.Hat, names.Hat);
    }

    public void SetDefaultCharSkin()
    {
        if (CDataManager.Instance.GetDefaultCharSkin() is { } defaults)
            ApplySkeSkinCombination(defaults);
    }

    /// <summary>Colours the main tint groups in the colour's main colour and the sub groups in its sub colour.</summary>
    public void ChangeSkinSlotColor(CharacterSkinSlotColorId colorId)
    {
        if (config is null)
        {
            Log("[CCharacter] - Character info config is null");
            return;
        }
        if (config.Skin_Slot_Data is not { } slots || !slots.IsColorIdAvailable(colorId))
            return;
        var (main, sub) = (slots.GetMainSlotColor(colorId), slots.GetSubSlotColor(colorId));
        if (slots.Main_Slot_Name_Arr is { Length: > 0 } mains)
            ApplySkeSlotColor([.. mains.Select(name => name is null ? null : new CSpineSlotSettings(name, main))]);
        if (slots.Sub_Slot_Name_Arr is { Length: > 0 } subs)
            ApplySkeSlotColor([.. subs.Select(name => name is null ? null : new CSpineSlotSettings(name, sub))]);
    }

    public void ChangeCustomSkin(CPlayerProfile? profile, CharacterSkinPart part, string? skinName)
    {
        if (profile is null)
        {
            Log("[CCharacter-ChangeCustomSkin] Error - Player profile not found!");
            return;
        }
        switch (part)
        {
            case CharacterSkinPart.Body:
                if (string.IsNullOrEmpty(skinName) || skinName == CDataManager.Instance.GetDefaultCharSkinName(CharacterSkinPart.Body))
                    return;
                profile.UpdateSkinColorID(CharacterSkinSlotColorId.None);
                ApplySkeSkinCombination(part, skinName);
                break;
            case CharacterSkinPart.Bag or CharacterSkinPart.Hat:
                var color = profile.SkinSlotColorId;
                ApplySkeSkinCombination(part, skinName);
                if (color != CharacterSkinSlotColorId.None)
                    ChangeSkinSlotColor(color);
                break;
        }
    }

    /// <summary>
    /// What a shop puts on: as <see cref="ChangeCustomSkin"/>, except that the body's own default, which that leaves alone,
    /// takes the clothes off, so that the character looks as the profile now says.
    /// </summary>
    public void Wear(CPlayerProfile? profile, CharacterSkinPart part, string? skinName)
    {
        if (profile is not null && part == CharacterSkinPart.Body && !string.IsNullOrEmpty(skinName)
            && skinName == CDataManager.Instance.GetDefaultCharSkinName(CharacterSkinPart.Body))
            ApplySkeSkinCombination(part, skinName);
        else
            ChangeCustomSkin(profile, part, skinName);
    }

    public void ApplySkeSkinCombination(CharacterSkinPart part, string? skinName)
    {
        if (string.IsNullOrEmpty(skinName))
            return;
        (_customSkeSkinCombination ??= new(skeleton)).Apply(part, skinName);
    }

    public void ApplySkeSkinCombination(IReadOnlyDictionary<CharacterSkinPart, string> skins) =>
        (_customSkeSkinCombination ??= new(skeleton)).Apply(skins);

    public void ApplySkeSlotColor(CSpineSlotSettings?[] settings) => (_customSkeColorApply ??= new(skeleton)).Apply(settings);

    public void ApplySkeSlotColor(string slotName, Color color) => (_customSkeColorApply ??= new(skeleton)).Apply(slotName, color);

    static void Log(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}

/// <summary>
/// Keeps one skin name for each part, in the order that the parts were first given one, and has the figure wear them all
/// merged, the later over the earlier; every change puts the figure back in its setup look and shows the new skin at once.
/// </summary>
public sealed class CCustomSkeSkinCombination(RigView? skeleton)
{
    readonly List<(CharacterSkinPart Part, string Skin)> m_CachedSkinDic = [];

    public void Apply(IReadOnlyDictionary<CharacterSkinPart, string>? skins)
    {
        if (skins is null || skeleton is null)
            return;
        UpdateCachedSkin(skins);
        UpdateSkins(GetFullCachedSkinNames());
    }

    public void Apply(CharacterSkinPart part, string skinName)
    {
        if (skeleton is null)
            return;
        UpdateCachedSkin([new(part, skinName)]);
        UpdateSkins(GetFullCachedSkinNames());
    }

    void UpdateCachedSkin(IEnumerable<KeyValuePair<CharacterSkinPart, string>> skins)
    {
        foreach (var (part, skin) in skins)
        {
            var index = m_CachedSkinDic.FindIndex(entry => entry.Part == part);
            if (index < 0)
                m_CachedSkinDic.Add((part, skin));
            else
                m_CachedSkinDic[index] = (part, skin);
        }
    }

    /// <summary>"Bag/Star" for a bag named Star: the part, a slash and the skin.</summary>
    public IReadOnlyList<string> GetFullCachedSkinNames() => [.. m_CachedSkinDic.Select(entry => $"{entry.Part}/{entry.Skin}")];

    /// <summary>Wears the skins that the figure has, merged in order; a name that it lacks adds nothing.</summary>
    public void UpdateSkins(IReadOnlyList<string> skinNames)
    {
        if (skeleton?.Rig is not { } rig)
            return;
        skeleton.Skins = [.. skinNames.Where(rig.HasSkin)];
        skeleton.ResetSlots();
    }
}

/// <summary>Colours the figure's tint groups by name: each keeps its shades and highlights in the new colour.</summary>
public sealed class CCustomSkeColorApply(RigView? skeleton)
{
    public void Apply(string slotName, Color color)
    {
        if (skeleton?.HasTint(slotName) == true)
            skeleton.Tint(slotName, color);
    }

    /// <summary>Colours them in order; the first that the figure lacks ends the run, and those after it keep their colours.</summary>
    public void Apply(CSpineSlotSettings?[]? settings)
    {
        if (settings is null || skeleton is null)
            return;
        foreach (var setting in settings)
        {
            if (setting is null)
                continue;
            if (!skeleton.HasTint(setting.SlotName))
                return;
            skeleton.Tint(setting.SlotName, setting.SlotColor);
        }
    }
}

/// <summary>A tint group of the figure and the colour it takes.</summary>
public sealed record CSpineSlotSettings(string SlotName, Color SlotColor);
