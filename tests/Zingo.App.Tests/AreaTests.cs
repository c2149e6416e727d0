/*
 * Tries the workbench's checks on small made-up input and the tour on the real app. The look-alike
 * test writes empty files into a temporary folder and reads them through a catalog, the naming
 * test passes single lines of code to NamedIn, and the tour test expects a walk to fail and reads
 * its message.
 */
using Zingo.Testing;
using Zingo.Workbench;

namespace Zingo.App.Tests;

/// <summary>What keeps the areas apart: names that two of them define, and scenes that no leg of the tour reaches.</summary>
public sealed class AreaTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each has a folder of its own,
    /// which Dispose deletes with all that was written into it.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zingo-areas-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_sound_or_picture_that_two_areas_define_fails_the_check_naming_both_files_unless_one_is_commons()
    {
        // Pop is shared with common and so allowed. Moo clashes by its bare name across different
        // folders, and windmill clashes although one is svg and the other png. The two barns lie
        // in folders of different names, intro and shed, and pond has no double.
        foreach (var file in (string[])["common/sounds/Pop.ogg", "hub/piano/Pop.ogg", "farm/moos/Moo.ogg", "reef/calls/Moo.ogg",
                     "farm/intro/windmill.svg", "reef/intro/windmill.png", "farm/intro/barn.svg", "reef/shed/barn.svg", "farm/intro/pond.svg"])
            new DataFolder(folder.FullName).WriteText(file, "");
        var catalog = new Catalog([folder.FullName], []);

        // Ordinal order puts capitals first, so Moo comes before intro whatever the machine's
        // culture.
        var problems = CheckCommand.LookAlikes(catalog.Files, file => file.Path + file.Extension).Select(alike => alike.Problem).Order(StringComparer.Ordinal);

        Assert.Equal(
        [
            "Moo: two areas define a sound of that name, in farm/moos/Moo.ogg and in reef/calls/Moo.ogg",
            "intro/windmill: two areas define a picture of that name, in farm/intro/windmill.svg and in reef/intro/windmill.png",
        ], problems);
    }

    /// <summary>
    /// The rows pin down how a built name matches: the AUDIO_ prefix is dropped, and a hole takes
    /// one word without a dash, so Part-Anchor-2 fits the pattern while Part-Big-Anchor-2 does not.
    /// Patterns with little fixed text, such as a hole alone, name nothing. An enumeration's
    /// members count, its own name does not.
    /// </summary>
    [Theory]
    [InlineData("Play(\"Moo\");", "Moo", true)]
    [InlineData("Cue(0.4f, \"AUDIO_Fishing-Monster\")", "Fishing-Monster", true)]
    [InlineData("var voice = $\"Part-{row.Word}-{index + 1}\";", "Part-Anchor-2", true)]
    [InlineData("var voice = $\"Part-{row.Word}-{index + 1}\";", "Part-Anchor", false)]
    [InlineData("var voice = $\"Part-{row.Word}-{index + 1}\";", "Part-Big-Anchor-2", false)]
    [InlineData("Cue(0.1f, $\"AUDIO_{word}-Sad\")", "Wendra-Sad", true)]
    [InlineData("var plea = $\"{driver}-Which-Car\";", "Pirro-Which-Car", true)]
    [InlineData("var key = $\"{kind}_{n}\";", "costume_chef", false)]
    [InlineData("var key = $\"s{entry.Index}\";", "Sky-Day", false)]
    [InlineData("var key = $\"{name}\";", "Praise-1", false)]
    [InlineData("public enum Bubbles { None = 0, [Obsolete] Burst, /* later */ Poison = 2 }", "Poison", true)]
    [InlineData("public enum Bubbles { None = 0, [Obsolete] Burst, /* later */ Poison = 2 }", "Burst", true)]
    [InlineData("public enum Bubbles { None = 0 }", "Bubbles", false)]
    public void A_file_counts_as_named_by_its_name_in_a_text_by_a_text_that_builds_it_or_by_an_enumerations_member(string code, string name, bool named) =>
        Assert.Equal(named, CheckCommand.NamedIn(code)(name));

    [Fact]
    public void A_scene_that_no_leg_reaches_fails_the_tour_saying_where_to_link_it()
    {
        using var play = Play.Start();

        // The failure has to name the scene and the test project where a leg belongs, as the two
        // assertions below check.
        var failure = Assert.Throws<PlayException>(() => play.TourAreas(typeof(AreaTests).Assembly, ["app"]));

        Assert.Contains("Meadow: no child reaches it. Link it from the island", failure.Message);
        Assert.Contains("in a TourLeg of Zingo.App.Tests", failure.Message);
    }
}
