using System.Text;
using System.Text.Json;

namespace Zingo.Undersea;

/// <summary>
/// Keeps the one dress-up profile of the run, made on first use and kept across scenes. The profile is read from
/// "UserProfile" on first use: a file that cannot be read or is no profile is set aside, and the copy kept at the last good
/// save takes its place, as it does for a missing file; a player with neither gets the template, saved at once. It is written
/// whole at the set-up's play button, when a shop or the set-up is left, and when the manager goes with the game; each
/// good save also refreshes the kept copy.
/// </summary>
public sealed class CDataManager : Component
{
    public const string ProfileFileName = "UserProfile";

    /// <summary>The copy of the profile as it was at the last good save, for when the file itself is damaged.</summary>
    public const string KeptProfileFileName = "UserProfile.last";

    /// <summary>
    /// The most that a profile may measure. Its colour and three names take a few hundred bytes, so anything near this is not
    /// ours, and reading it would cost its size many times over in memory.
    /// </summary>
    public const long MostProfileBytes = 1 << 20;

    static readonly Slot<CDataManager?> instance = new();

    CPlayerProfile? _playerProfile;
    CCharacter? _characterData;
    Dictionary<CharacterSkinPart, string>? _defaultCharSkinDic;

    public static CDataManager Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } manager)
                return manager;
            var node = new Node("DataManager");
            node.KeepAcrossScenes();
            return node.Attach<CDataManager>();
        }
    }

    /// <summary>The manager if one lives, without making one.</summary>
    public static CDataManager? Existing => instance.Value is { IsDestroyed: false } manager ? manager : null;

    public CPlayerProfile? PlayerProfile => _playerProfile ?? LoadPlayerProfile();

    /// <summary>The dressing of the sea's character "Player", or the last one found.</summary>
    public CCharacter? CharacterData
    {
        get
        {
            if (CEntityManager.Instance?.FindCharacterEntityByName("Player") is CCharacterEntity { CharacterData: { } data })
                _characterData = data;
            return _characterData;
        }
    }

    static CCharacterInfoConfig.SkinNameData? SkinNames => CConfigManagerGubbly.Instance.CharacterInfoConfig?.Skin_Name_Data;

    protected override void OnCreated() => instance.Claim(this);

    protected override void OnDestroyed()
    {
        if (instance.Value != this)
            return;
        SavePlayerProfile();
        instance.Value = null;
    }

    /// <summary>A hook for the loading screen, which the sea's managers call as they go; it shows nothing yet.</summary>
    public void UpdateLoadingInfoStatus(GameLoadingInfo step) { }

    public CPlayerProfile? LoadPlayerProfile()
    {
        var text = UtilitiesGubbly.ReadDataFromFile(ProfileFileName, MostProfileBytes);
        if (text == "" && !DataFolder.Current.Exists(ProfileFileName))
        {
            // A new player, or one whose damaged file was set aside and the program stopped before it wrote another.
            _playerProfile = KeptProfile() ?? Template();
            SavePlayerProfile();
            return _playerProfile;
        }
        if (Json.Parse(text) is { IsObject: true } root)
        {
            _playerProfile = new CPlayerProfile(root);
            if (Template() is { } template && _playerProfile.FillMissingFrom(template))
            {
                // A profile that lost its names would save without them and forget every choice made after.
                Log("[CDataManager-LoadPlayerProfile] Error - " + ProfileFileName + " lacks skin names, which the template fills");
                SavePlayerProfile();
            }
            return _playerProfile;
        }

        // Unreadable, empty or no profile: keep it for whoever wants to look, and go on from the last good save.
        Log("[CDataManager-LoadPlayerProfile] Error - " + ProfileFileName + " is damaged and is kept aside");
        DataFolder.Current.KeepAside(ProfileFileName, "is no profile");
        _playerProfile = KeptProfile() ?? Template();
        SavePlayerProfile();
        return _playerProfile;
    }

    /// <summary>The copy of the last good save, if there is one; a damaged copy is set aside, so that no save overwrites it.</summary>
    static CPlayerProfile? KeptProfile()
    {
        if (!DataFolder.Current.Exists(KeptProfileFileName))
            return null;
        if (Json.Parse(UtilitiesGubbly.ReadDataFromFile(KeptProfileFileName, MostProfileBytes)) is { IsObject: true } last)
            return new CPlayerProfile(last);
        if (DataFolder.Current.Exists(KeptProfileFileName))
            DataFolder.Current.KeepAside(KeptProfileFileName, "is no profile");
        return null;
    }

    static CPlayerProfile? Template() => CConfigManagerGubbly.Instance.PlayerProfileTemplate is { } template
        ? new CPlayerProfile(Json.Parse(ToJson(template.SavedData())))
        : null;

    /// <summary>Writes the profile whole; a failure is logged and the game plays on with the profile in memory.</summary>
    public void SavePlayerProfile()
    {
        if (_playerProfile is null)
            return;
        var text = ToJson(_playerProfile.SavedData());
        if (UtilitiesGubbly.WriteDataToFile(ProfileFileName, text))
            UtilitiesGubbly.WriteDataToFile(KeptProfileFileName, text);
    }

    /// <summary>The icon of a skin, from the folder of the part's icons.</summary>
    public Sprite? LoadSkinPartIcon(CharacterSkinPart part, string? skinName)
    {
        if (CConfigManagerGubbly.Instance is not { GeneralPathConfig.CharacterSkinImgPath: { } folder, CharacterInfoConfig: not null }
            || string.IsNullOrEmpty(skinName))
            return null;
        return Sprite.Find($"{folder}/{part}/{skinName}");
    }

    public Sprite? LoadSkinPartIcon(CharacterSkinPart part, int skinIndex) =>
        SkinNames is { } names ? LoadSkinPartIcon(part, names.GetCustomSkinName(part, skinIndex)) : null;

    public string GetCharCustomSkinName(CharacterSkinPart part, int skinIndex) => SkinNames?.GetCustomSkinName(part, skinIndex) ?? "";

    public string? GetDefaultCharSkinName(CharacterSkinPart part)
    {
        if (SkinNames is { } names)
            return names.GetDefaultSkinName(part);
        Log("[CDataManager-GetDefaultCharSkinName] Error - Skin name data is null");
        return null;
    }

    /// <summary>The default skin of each part that has one, in the order of the parts; built once.</summary>
    public IReadOnlyDictionary<CharacterSkinPart, string>? GetDefaultCharSkin()
    {
        if (SkinNames is not { } names)
        {
            Log("[CDataManager-GetDefaultCharSkin] Error - Skin name data is null");
            return null;
        }
        if (_defaultCharSkinDic is null)
        {
            _defaultCharSkinDic = [];
            foreach (var part in Enum.GetValues<CharacterSkinPart>())
            {
                if (names.GetDefaultSkinName(part) is { Length: > 0 } name)
                    _defaultCharSkinDic[part] = name;
            }
        }
        return _defaultCharSkinDic;
    }

    public void UpdatePlayerProfileDefaultSkin()
    {
        if (GetDefaultCharSkin() is not { } defaults || _playerProfile is null)
            return;
        foreach (var (part, name) in defaults)
            _playerProfile.UpdateDefaultSkinName(part, name);
    }

    public void UpdatePlayerProfileCustomSkin(CharacterSkinPart part, int skinIndex) =>
        UpdatePlayerProfileCustomSkin(part, GetCharCustomSkinName(part, skinIndex));

    public void UpdatePlayerProfileCustomSkin(CharacterSkinPart part, string? skinName)
    {
        if (!string.IsNullOrEmpty(skinName))
            _playerProfile?.UpdateCustomSkinName(part, skinName);
    }

    public void UpdatePlayerProfileSkinColorId(CharacterSkinSlotColorId id)
    {
        if (id != CharacterSkinSlotColorId.None)
            _playerProfile?.UpdateSkinColorID(id);
    }

    /// <summary>The compact JSON of the profile's form: texts, lists of texts and nested records.</summary>
    public static string ToJson(object? value)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
            Write(writer, value);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case IEnumerable<KeyValuePair<string, object?>> record:
                writer.WriteStartObject();
                foreach (var (key, item) in record)
                {
                    writer.WritePropertyName(key);
                    Write(writer, item);
                }
                writer.WriteEndObject();
                break;
            case System.Collections.IEnumerable list:
                writer.WriteStartArray();
                foreach (var item in list)
                    Write(writer, item);
                writer.WriteEndArray();
                break;
            default:
                writer.WriteStringValue(value.ToString());
                break;
        }
    }

    static void Log(string message) =>
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce, message);
}
