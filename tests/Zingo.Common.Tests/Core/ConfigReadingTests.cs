/*
 * Checks how parsed JSON becomes typed configuration, from the bare reader up to three
 * configuration classes built on it. Each test parses a literal text, hands it to a reader or a
 * constructor and compares the outcome with exact values. Together they settle what is skipped,
 * what ends the reading, what falls back to a default and what throws.
 */
namespace Zingo.Common.Tests;

public sealed class ConfigReadingTests
{
    [Theory]
    [InlineData("""[1, {"a": 2}, "x", {"b": 3}]""", "1|{\"a\": 2}|x|{\"b\": 3}", "{\"a\": 2}|{\"b\": 3}")]
    [InlineData("[]", "", "")]
    [InlineData("""{"a": 1}""", null, null)]
    [InlineData("7", null, null)]
    [InlineData("not json", null, null)]
    public void Lists_keep_their_order_records_pass_over_what_is_no_object_and_what_is_no_list_reads_as_none(
        string text, string? listed, string? records)
    {
        var json = Json.Parse(text);
        // Null and empty are kept apart: an empty list joins to an empty string, while an object,
        // a number or broken text gives null.
        Assert.Equal(listed, json.List(item => item.Text) is { } all ? string.Join('|', all) : null);
        Assert.Equal(records, json.Records(item => item.Text) is { } objects ? string.Join('|', objects) : null);
        // Items has no null case, so the null rows expect an empty sequence. Without
        // RemoveEmptyEntries, splitting the empty string would yield one empty entry and fail the
        // row for the empty list.
        Assert.Equal(listed?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [], json.Items.Select(item => item.Text));
    }

    [Fact]
    public void Entries_come_in_the_files_order_and_a_list_has_none()
    {
        Assert.Equal(["b=1", "a=x"], Json.Parse("""{"b": 1, "a": "x"}""").Entries.Select(e => $"{e.Key}={e.Value.Text}"));
        Assert.Empty(Json.Parse("[1, 2]").Entries);
    }

    [Fact]
    public void The_pianos_layouts_stop_at_the_first_whose_key_places_are_no_list_and_pass_over_what_is_no_object()
    {
        // The 5 is skipped, and the 16:9 entry stays with a null array because its key is absent.
        // The 9 is present but no list, so reading ends there and the 3:1 entry is not reached.
        var config = new CPianoConfig(Json.Parse("""
            [{ "ResolutionRatio": "(4, 3)", "PianoTilesPos": ["(1, 2, 3)"] }, 5, { "ResolutionRatio": "(16, 9)" },
             { "ResolutionRatio": "(2, 1)", "PianoTilesPos": 9 }, { "ResolutionRatio": "(3, 1)" }]
            """));
        Assert.Equal([new Vector2(4, 3), new Vector2(16, 9)], config.ResolutionDataList.Select(layout => layout.ResolutionRatio));
        Assert.Equal([new Vector3(1, 2, 3)], config.ResolutionDataList[0].PianoTilesPosArr!);
        Assert.Null(config.ResolutionDataList[1].PianoTilesPosArr);
    }

    [Fact]
    public void The_tvs_places_take_their_texts_in_order_and_texts_beyond_the_last_ratio_are_ignored()
    {
        // Ratio sets the count at two: the third position is dropped, and the second scale, having
        // no text, stays zero.
        var config = new CScreenTVUIConfig(Json.Parse("""
            [{ "UIResolution": { "Ratio": ["(4, 3)", "(16, 9)"], "ScreenPosition": ["(1, 2)", "(3, 4)", "(5, 6)"],
                                 "ScreenScale": ["(7, 8)"] } }]
            """));
        Assert.Equal([new Vector2(4, 3), new Vector2(16, 9)], config.UIResolutionList.Select(entry => entry.ScreenRatio));
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(3, 4, 0)], config.UIResolutionList.Select(entry => entry.ScreenPosition));
        Assert.Equal([new Vector3(7, 8, 0), default], config.UIResolutionList.Select(entry => entry.ScreenScale));
    }

    [Fact]
    public void A_layouts_rows_read_each_text_and_a_missing_list_is_empty_but_a_wrong_count_is_an_error()
    {
        var layout = new GameResolutionBase(Json.Parse("""{ "Ratio": ["(4, 3)", "(16, 9)"], "Padding": ["(1, 2, 3, 4)"] }"""));
        Assert.Equal([new Vector2(4, 3), new Vector2(16, 9)], layout.RatioArr);
        Assert.Equal([new Vector4(1, 2, 3, 4)], layout.PaddingArr);
        Assert.Empty(layout.CellSizeArr);
        // Three numbers do not fit a Vector2, so the constructor throws rather than dropping the
        // extra one.
        Assert.Throws<FormatException>(() => new GameResolutionBase(Json.Parse("""{ "Ratio": ["(4, 3, 1)"] }""")));
    }
}
