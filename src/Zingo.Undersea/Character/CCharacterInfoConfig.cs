using System.Globalization;

namespace Zingo.Undersea;

/// <summary>
/// What the dress-up character can wear and in which colours: for the body, the bag and the hat the skin worn by default and
/// those that the shops hand out; the slots that take the main and the sub colour; and the two colours of each choice. Read
/// once from its file and shared; a value of the wrong kind is skipped, and a colour that does not read falls back to yellow.
/// </summary>
public sealed class CCharacterInfoConfig
{
    public CCharacterInfoConfig(Json root) => LoadData(root);

    public SkinNameData? Skin_Name_Data { get; private set; }

    public SkinSlotData? Skin_Slot_Data { get; private set; }

    public void LoadData(Json root)
    {
        Skin_Name_Data = root["SkinNameData"].Record(names => new SkinNameData(names));
        Skin_Slot_Data = root["SkinSlotData"].Record(slots => new SkinSlotData(slots));
    }

    /// <summary>The file's form again, as the reader takes it.</summary>
    public Dictionary<string, object?> SavedData()
    {
        Dictionary<string, object?> saved = [];
        if (Skin_Name_Data is { } names)
            saved["SkinNameData"] = names.SavedData();
        if (Skin_Slot_Data is { } slots)
            saved["SkinSlotData"] = slots.SavedData();
        return saved;
    }

    static string?[]? Names(Json list) => list.IsList ? [.. list.Items.Select(item => item.Text)] : null;

    /// <summary>The default and the offered skins of the three parts.</summary>
    public sealed class SkinNameData
    {
        public SkinNameData(Json names) => LoadData(names);

        public PartInfo? BodySkinPartInfo { get; private set; }

        public PartInfo? BagSkinPartInfo { get; private set; }

        public PartInfo? HatSkinPartInfo { get; private set; }

        public void LoadData(Json names)
        {
            BodySkinPartInfo = names[nameof(CharacterSkinPart.Body)].Record(part => new PartInfo(part));
            BagSkinPartInfo = names[nameof(CharacterSkinPart.Bag)].Record(part => new PartInfo(part));
            HatSkinPartInfo = names[nameof(CharacterSkinPart.Hat)].Record(part => new PartInfo(part));
        }

        PartInfo? Of(CharacterSkinPart part) => part switch
        {
            CharacterSkinPart.Body => BodySkinPartInfo,
            CharacterSkinPart.Bag => BagSkinPartInfo,
            CharacterSkinPart.Hat => HatSkinPartInfo,
            _ => null,
        };

        public string? GetDefaultSkinName(CharacterSkinPart part) =>
            Enum.IsDefined(part) ? Of(part)?.GetDefaultSkinName() : "";

        public string GetCustomSkinName(CharacterSkinPart part, int skinIndex) => Of(part)?.GetCustomSkinName(skinIndex) ?? "";

        public int GetCustomSkinIndex(CharacterSkinPart part, string skinName) => Of(part)?.GetCustomSkinIndex(skinName) ?? -1;

        public string?[]? GetAllCustomSkinNames(CharacterSkinPart part) => Of(part)?.GetAllCustomSkinNames();

        public Dictionary<string, object?> SavedData() => new()
        {
            [nameof(CharacterSkinPart.Body)] = BodySkinPartInfo?.SavedData(),
            [nameof(CharacterSkinPart.Bag)] = BagSkinPartInfo?.SavedData(),
            [nameof(CharacterSkinPart.Hat)] = HatSkinPartInfo?.SavedData(),
        };

        /// <summary>One part's default skin and the skins offered for it, in the file's order.</summary>
        public sealed class PartInfo
        {
            string? _defaultSkinName;
            string?[]? _customSkinNames;

            public PartInfo(Json part) => LoadData(part);

            public void LoadData(Json part)
            {
                _defaultSkinName = part["Default"].Text;
                _customSkinNames = Names(part["Custom"]);
            }

            public string? GetDefaultSkinName() => _defaultSkinName;

            public string?[]? GetAllCustomSkinNames() => _customSkinNames;

            /// <summary>The name at an index that wraps round the list; a negative index gives none.</summary>
            public string GetCustomSkinName(int skinIndex)
            {
                if (_customSkinNames is not { Length: > 0 } names)
                    return "";
                var wrapped = skinIndex % names.Length;
                return wrapped < 0 ? "" : names[wrapped] ?? "";
            }

            public int GetCustomSkinIndex(string skinName) =>
                _customSkinNames is { Length: > 0 } names ? Array.IndexOf(names, skinName) : -1;

            public Dictionary<string, object?> SavedData() => new() { ["Default"] = _defaultSkinName, ["Custom"] = _customSkinNames };
        }
    }

    /// <summary>Which slots take the main and the sub colour, and the colours of each choice.</summary>
    public sealed class SkinSlotData
    {
        public SkinSlotData(Json slots) => LoadData(slots);

        public string?[]? Main_Slot_Name_Arr { get; private set; }

        public string?[]? Sub_Slot_Name_Arr { get; private set; }

        public ColorInfo?[]? Color_Info_Arr { get; private set; }

        public void LoadData(Json slots)
        {
            Main_Slot_Name_Arr = Names(slots["MainSlotNames"]);
            Sub_Slot_Name_Arr = Names(slots["SubSlotNames"]);
            Color_Info_Arr = slots["ColorInfo"] is { IsList: true } list
                ? [.. list.Items.Select(item => item.Record(entry => new ColorInfo(entry)))]
                : null;
        }

        public CharacterSkinSlotColorId[]? GetColorIds() =>
            Color_Info_Arr is { Length: > 0 } infos ? [.. infos.Select(info => info?.ColorID ?? CharacterSkinSlotColorId.None)] : null;

        public bool IsColorIdAvailable(CharacterSkinSlotColorId id) =>
            Infos("IsColorIdAvailable") is { } infos && infos.Any(info => info?.ColorID == id);

        public Color GetMainSlotColor(CharacterSkinSlotColorId id) =>
            Infos("GetMainSlotColor")?.FirstOrDefault(info => info?.ColorID == id)?.Main_Slot_Hex_Color ?? Color.White;

        public Color GetSubSlotColor(CharacterSkinSlotColorId id) =>
            Infos("GetSubSlotColor")?.FirstOrDefault(info => info?.ColorID == id)?.Sub_Slot_Hex_Color ?? Color.White;

        ColorInfo?[]? Infos(string operation)
        {
            if (Color_Info_Arr is { Length: > 0 } infos)
                return infos;
            CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.OnlyOnce,
                $"[CCharacterInfoConfig-{operation}] Error - Color info array is null or empty!");
            return null;
        }

        public Dictionary<string, object?> SavedData() => new()
        {
            ["MainSlotNames"] = Main_Slot_Name_Arr,
            ["SubSlotNames"] = Sub_Slot_Name_Arr,
            ["ColorInfo"] = Color_Info_Arr?.Select(info => info?.SavedData()).ToArray(),
        };

        /// <summary>One colour choice: its name and its main and sub colours.</summary>
        public sealed class ColorInfo
        {
            /// <summary>What a colour that does not read becomes.</summary>
            public static readonly Color Fallback = new(1, 0.921568632f, 0.0156862754f, 1);

            public ColorInfo(Json entry) => LoadData(entry);

            public CharacterSkinSlotColorId ColorID { get; private set; }

            public Color Main_Slot_Hex_Color { get; private set; }

            public Color Sub_Slot_Hex_Color { get; private set; }

            public void LoadData(Json entry)
            {
                ColorID = entry["ColorID"].Text is { } id ? ParseColorId(id) : CharacterSkinSlotColorId.None;
                Main_Slot_Hex_Color = ParseColor(entry["MainSlotHexColor"].Text);
                Sub_Slot_Hex_Color = ParseColor(entry["SubSlotHexColor"].Text);
            }

            /// <summary>A member name, matched with case; anything else is yellow.</summary>
            public static CharacterSkinSlotColorId ParseColorId(string text) =>
                Enum.GetNames<CharacterSkinSlotColorId>().Contains(text) ? Enum.Parse<CharacterSkinSlotColorId>(text)
                    : CharacterSkinSlotColorId.Yellow;

            static Color ParseColor(string? text) =>
                text is null ? Color.Clear : text.StartsWith('#') && Color.TryHex(text, out var color) ? color : Fallback;

            public Dictionary<string, object?> SavedData() => new()
            {
                ["ColorID"] = ColorID.ToString(),
                ["MainSlotHexColor"] = Html(Main_Slot_Hex_Color),
                ["SubSlotHexColor"] = Html(Sub_Slot_Hex_Color),
            };

            static string Html(Color color) => string.Create(CultureInfo.InvariantCulture,
                $"#{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}");

            static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
        }
    }
}
