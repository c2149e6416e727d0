/*
 * Checks how the character's colours and skin names are read from JSON and looked up again, with
 * the odd input a hand-written config may hold. Each test builds a config from inline text, with
 * no running game, and asks one of its two sections. Bad entries must not throw: they turn into a
 * fallback, a null or an empty text.
 */
namespace Zingo.Undersea.Tests.Character;

public class CharacterInfoConfigTests
{
    /// <summary>
    /// Wraps a bare colour list in the two outer objects that the config expects, so a test writes
    /// only the list.
    /// </summary>
    static CCharacterInfoConfig.SkinSlotData Slots(string colors) =>
        new CCharacterInfoConfig(Json.Parse("{\"SkinSlotData\": {\"ColorInfo\": " + colors + "}}")).Skin_Slot_Data!;

    [Fact]
    public void Colours_read_as_html_fall_back_to_yellow_and_the_first_of_an_id_is_the_one_found()
    {
        var slots = Slots("""
            [{"ColorID": "Orange", "MainSlotHexColor": "#FF8000"}, 5, {"ColorID": "Blue", "MainSlotHexColor": "red"},
             {"ColorID": "Yellow", "MainSlotHexColor": "#00FF00"}, {"ColorID": "Pink", "SubSlotHexColor": "#FFA3B580"}]
            """);
        var orange = slots.Color_Info_Arr![0]!;
        // Hex 80 is 128, and 128 / 255 = 0.50196, so green is rounded to five places before it is
        // compared.
        Assert.Equal((1, 0.50196f, 0, 1), (orange.Main_Slot_Hex_Color.R, MathF.Round(orange.Main_Slot_Hex_Color.G, 5),
            orange.Main_Slot_Hex_Color.B, orange.Main_Slot_Hex_Color.A));
        Assert.Equal(Color.Clear, orange.Sub_Slot_Hex_Color);
        Assert.Null(slots.Color_Info_Arr[1]);
        // One id comes back per entry, in file order: the 5 is no object and gives None, and the
        // unreadable "red" turns Blue into Yellow. Pink has no main colour at all, yet keeps its
        // id.
        Assert.Equal([CharacterSkinSlotColorId.Orange, CharacterSkinSlotColorId.None, CharacterSkinSlotColorId.Yellow,
            CharacterSkinSlotColorId.Yellow, CharacterSkinSlotColorId.Pink], slots.GetColorIds());
        // Two entries now answer to Yellow. The fallback made from Blue stands before the real
        // one, so its colour is found and not #00FF00.
        Assert.Equal(CCharacterInfoConfig.SkinSlotData.ColorInfo.Fallback, slots.GetMainSlotColor(CharacterSkinSlotColorId.Yellow));
        Assert.Equal((false, Color.White), (slots.IsColorIdAvailable(CharacterSkinSlotColorId.Red),
            slots.GetMainSlotColor(CharacterSkinSlotColorId.None)));
        Assert.Equal(0.5f, slots.GetSubSlotColor(CharacterSkinSlotColorId.Pink).A, 0.01f);
        Assert.Equal("#FFA3B580", ((Dictionary<string, object?>)((object?[])slots.SavedData()["ColorInfo"]!)[4]!)["SubSlotHexColor"]);
    }

    [Fact]
    public void Custom_names_wrap_round_and_other_kinds_of_values_are_skipped_or_taken_as_text()
    {
        var names = new CCharacterInfoConfig(Json.Parse("""
            {"SkinNameData": {"Hat": {"Default": 7, "Custom": ["A", "B", "C"]}, "Bag": "none", "Body": {"Custom": "A"}}}
            """)).Skin_Name_Data!;
        // An index past the end wraps by the count of three: 3 gives 0, "A", and 7 gives 1, "B". A
        // negative index does not wrap and gives an empty text.
        Assert.Equal(["A", "B", "", "A"], [names.GetCustomSkinName(CharacterSkinPart.Hat, 3), names.GetCustomSkinName(CharacterSkinPart.Hat, 7),
            names.GetCustomSkinName(CharacterSkinPart.Hat, -1), names.GetCustomSkinName(CharacterSkinPart.Hat, 0)]);
        // The number 7 is taken as the text "7", a part outside the known ones gives an empty
        // text, and names are matched by case, so "b" is not found.
        Assert.Equal(("7", "", 1, -1), (names.GetDefaultSkinName(CharacterSkinPart.Hat), names.GetDefaultSkinName((CharacterSkinPart)5),
            names.GetCustomSkinIndex(CharacterSkinPart.Hat, "B"), names.GetCustomSkinIndex(CharacterSkinPart.Hat, "b")));
        Assert.Null(names.BagSkinPartInfo);
        Assert.Null(names.GetAllCustomSkinNames(CharacterSkinPart.Body));
    }
}
