/*
 * Exercises how a Catalog finds files under a content root and which areas, the folders directly
 * below that root, it lists on the way. The tests write files into a temporary folder, make a
 * catalog over it, look for something, and then mostly read ListedAreas to see what the look
 * caused. A file written after the catalog was made serves as a probe, since it shows that its
 * area had not been listed earlier. The temporary folder belongs to the test instance and goes in
 * Dispose.
 */
namespace Zingo.Engine.Tests;

/// <summary>A pack's files are listed when something first looks for one of them, not at start.</summary>
public sealed class CatalogListingTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zingo");

    /// <summary>
    /// One level below the temporary folder, so that a test can put a file outside the content and
    /// still have it deleted with the rest.
    /// </summary>
    string Root => Path.Join(folder.FullName, "content");

    public void Dispose() => folder.Delete(recursive: true);

    void Write(string path) => new DataFolder(Root).WriteText(path, path);

    [Fact]
    public void A_packs_files_are_listed_at_the_first_look_that_finds_one_and_a_shared_areas_miss_lists_none()
    {
        foreach (var file in (string[])["common/intro/sky.json", "hub/intro/tv.json", "reef/intro/windmill.json", "reef/sounds/Hello.ogg"])
            Write(file);
        var catalog = new Catalog([Root], [], sharedAreas: ["hub"]);

        Assert.Null(catalog.FindFileFor("hub", "intro/nothing", ".json"));
        // Hello.ogg exists in reef/sounds, but its bare name without the folder does not match, so
        // this is a miss too.
        Assert.Null(catalog.FindFileFor("hub", "Hello", ".ogg"));
        Assert.DoesNotContain("reef", catalog.ListedAreas);

        // Written after the catalogue was made, and found all the same: nothing of the pack was listed before.
        Write("reef/Intro/late.json");
        // INTRO matches Intro, and the path comes back in the case it was written in, without its
        // extension.
        Assert.Equal("reef/Intro/late", catalog.FindFileFor("hub", "INTRO/late", ".json")?.Path);
        Assert.Contains("reef", catalog.ListedAreas);
        Assert.Equal(["common/intro/sky", "hub/intro/tv", "reef/Intro/late", "reef/intro/windmill"], catalog.List("intro", ".json", "hub").Select(file => file.Path));
    }

    [Fact]
    public void A_folder_that_a_shared_areas_scene_lists_is_looked_for_in_a_pack_only_where_the_pack_has_it()
    {
        foreach (var file in (string[])["common/shell/island.svg", "reef/shell/reef.svg", "farm/barn/barn.svg"])
            Write(file);
        var catalog = new Catalog([Root], [], sharedAreas: ["hub"]);

        Assert.Equal(["common/shell/island", "reef/shell/reef"], catalog.List("shell", ".svg", "hub").Select(file => file.Path));
        // farm has no shell folder and stays unlisted. common and hub are set aside, so the result
        // does not depend on whether they were listed.
        Assert.Equal(["reef"], catalog.ListedAreas.Except(["common", "hub"]));
    }

    [Fact]
    public void A_look_that_finds_nothing_lists_no_area_shared_or_not()
    {
        foreach (var file in (string[])["common/config/english.json", "hub/config/tv.json", "stock/config/tv.json", "reef/config/windmill.json"])
            Write(file);
        var catalog = new Catalog([Root], [], sharedAreas: ["hub", "stock"], looksAhead: false);

        Assert.Null(catalog.FindFileFor("common", "config/none", ".json"));
        Assert.Null(catalog.FindFile("Config/None", ".json"));
        Assert.Empty(catalog.ListedAreas);

        Assert.Equal("common/config/english", catalog.FindFileFor("common", "Config/English", ".json")?.Path);
        // hub and stock are shared and have a config folder too, but the hit in common ends the
        // look before they are listed.
        Assert.Equal(["common"], catalog.ListedAreas);

        // Written after the catalogue was made, and found all the same: nothing of the hub was listed before.
        Write("hub/Config/late.json");
        Assert.Equal("hub/Config/late", catalog.FindFileFor("common", "config/LATE", ".json")?.Path);
        Assert.Equal(["common", "hub"], catalog.ListedAreas);
    }

    [Fact]
    public void A_catalogue_that_does_not_look_ahead_lists_only_what_is_asked_for_until_it_is_told_to()
    {
        foreach (var file in (string[])["common/intro/sky.json", "hub/intro/tv.json", "reef/intro/windmill.json"])
            Write(file);
        var catalog = new Catalog([Root], [], sharedAreas: ["hub"], looksAhead: false);

        Assert.Equal("common/intro/sky", catalog.FindFile("common/intro/sky", ".json")?.Path);
        // Leaves time for a listing in the background to show itself; without the pause the next
        // check could pass too early.
        Thread.Sleep(200);
        Assert.Equal(["common"], catalog.ListedAreas);

        catalog.LookAhead();
        catalog.LookAhead();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The listing may finish after LookAhead returns, so it is polled for; the time limit
        // makes a listing that never comes fail the assertion below instead of hanging the test.
        while (catalog.ListedAreas.Count < 2 && waited.Elapsed < TimeSpan.FromSeconds(20))
            Thread.Sleep(10);
        Assert.Equal(["common", "hub"], catalog.ListedAreas);
    }

    [Theory]
    [InlineData("../outside/secret")]
    [InlineData("reef/../../outside/secret")]
    [InlineData("reef/intro/../../../outside/secret")]
    public void No_path_leads_a_look_out_of_the_content(string path)
    {
        Write("reef/intro/windmill.json");
        // Resolved from the content root, each of the three paths leads to this file, so a null
        // cannot be put down to the file not existing.
        new DataFolder(folder.FullName).WriteText("outside/secret.json", "{}");
        var catalog = new Catalog([Root], [], sharedAreas: ["hub"]);

        Assert.Null(catalog.FindFileFor("hub", path, ".json"));
        Assert.Null(catalog.FindFileFor("reef", path, ".json"));
        Assert.Empty(catalog.List(path + "/..", area: "hub"));
    }
}
