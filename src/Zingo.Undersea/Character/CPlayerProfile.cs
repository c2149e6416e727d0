namespace Zingo.Undersea;

/// <summary>
/// The dress-up character as the child left it: the chosen colour and the skin worn on each part. It reads and writes one
/// JSON object, the colour first; a profile read from a source with no skin names keeps none, and name changes then do
/// nothing.
/// </summary>
public sealed class CPlayerProfile
{
    public CPlayerProfile(Json root) => LoadData(root);

    public CharacterSkinSlotColorId SkinSlotColorId { get; private set; }

    public SkinNameInfo? Skin_Name_Info { get; private set; }

    public void LoadData(Json root)
    {
        SkinSlotColorId = root["SkinSlotColorID"].Text is { } id
            ? CCharacterInfoConfig.SkinSlotData.ColorInfo.ParseColorId(id)
            : CharacterSkinSlotColorId.None;
        Skin_Name_Info = root.Has("SkinNameInfo") ? new SkinNameInfo(root["SkinNameInfo"]) : null;
    }

    public void UpdateDefaultSkinName(CharacterSkinPart part, string? skinName) => Skin_Name_Info?.UpdateSkinName(part, skinName);

    public void UpdateCustomSkinName(CharacterSkinPart part, string? skinName) => Skin_Name_Info?.UpdateSkinName(part, skinName);

    public void UpdateSkinColorID(CharacterSkinSlotColorId id) => SkinSlotColorId = id;

    /// <summary>
    /// Takes from another profile the skin names that this one lacks, the whole set when it has none, so that a file that
    /// lost its names dresses and saves again; answers whether anything was missing.
    /// </summary>
    public bool FillMissingFrom(CPlayerProfile template)
    {
        if (template.Skin_Name_Info is not { } names)
            return false;
        Skin_Name_Info ??= new SkinNameInfo(Json.Parse("{}"));
        var filled = false;
        foreach (var part in Enum.GetValues<CharacterSkinPart>())
        {
            if (Skin_Name_Info.GetSkinName(part) is null && names.GetSkinName(part) is { } name)
            {
                Skin_Name_Info.UpdateSkinName(part, name);
                filled = true;
            }
        }
        return filled;
    }

    public Dictionary<string, object?> SavedData() => new()
    {
        ["SkinSlotColorID"] = SkinSlotColorId.ToString(),
        ["SkinNameInfo"] = Skin_Name_Info?.SavedData(),
    };

    /// <summary>The skin worn on each part; none where no name is known.</summary>
    public sealed class SkinNameInfo
    {
        public SkinNameInfo(Json names) => (Body, Bag, Hat) = (names["Body"].Text, names["Bag"].Text, names["Hat"].Text);

        public string? Body { get; private set; }

        public string? Bag { get; private set; }

        public string? Hat { get; private set; }

        public string? GetSkinName(CharacterSkinPart part) => part switch
        {
            CharacterSkinPart.Body => Body,
            CharacterSkinPart.Bag => Bag,
            CharacterSkinPart.Hat => Hat,
            _ => "",
        };

        public void UpdateSkinName(CharacterSkinPart part, string? skinName)
        {
            switch (part)
            {
                case CharacterSkinPart.Body:
                    Body = skinName;
                    break;
                case CharacterSkinPart.Bag:
                    Bag = skinName;
                    break;
                case CharacterSkinPart.Hat:
                    Hat = skinName;
                    break;
            }
        }

        public Dictionary<string, object?> SavedData() => new() { ["Body"] = Body, ["Bag"] = Bag, ["Hat"] = Hat };
    }
}
