/*
 * Plays the app against a ContentServer and checks how content packs are fetched, verified,
 * cached, shown and refused. The constructor fills the server's folder with bundles and points the
 * app at its address before a test opens a scene. Many tests go in by one of two ways: Confirm
 * taps the download icon in the waiting scene as a player would, while Fetch restarts the app and
 * loads a single bundle through AssetBundleManager. Outcomes are read from the screen, the log,
 * the cache folder and the server's list of requests. Await lets network jobs end between frames,
 * so game time does not hang on the machine's speed.
 */
using System.Text;
using Zingo.Testing;
using static Zingo.Common.ENumCollection.CONTENT_UNLOCK_STATE;

namespace Zingo.Common.Tests;

public sealed class DownloadTests : IDisposable
{
    const string Waiting = "AppThumbnail", Tracing = "ZINGO_TRACING", Garden = "gamedata/tracetypeinfo/garden";

    readonly ContentServer server = new();
    readonly Play play = Play.Start("");

    public DownloadTests()
    {
        BundleBuilder.Build(server.Folder);
        play.Supply("ASSET_DELIVERY_BASE_ADDRESS", server.Address);
    }

    /// <summary>
    /// Counts by the end of the path, and includes requests that the server answered with an error.
    /// </summary>
    int GardenRequests => server.Requests.Count(path => path.EndsWith(Garden, StringComparison.Ordinal));

    /// <summary>
    /// The game ends first, while the server and the folder it downloads from still exist.
    /// </summary>
    public void Dispose()
    {
        play.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_download_waits_for_a_yes_shows_its_progress_opens_the_content_and_is_reused_after_a_restart()
    {
        play.Open(Waiting).UntilReady().Wait(2);
        Assert.Equal(0, GardenRequests);
        var ring = play.Tap("DownloadIcon").UntilObject("Info").Get<CFillBarBasePanel>().m_LoadingImg;
        // The first Await must catch the ring part of the way, so a ring that jumped straight from
        // empty to full would fail here.
        play.Await(() => ring.Amount is > 0 and < 1).Await(() => play.Has("DoneIcon"));
        Assert.Equal(("100.0%", "Done"), (play.Get<TextView>("IndicatorTxt").Text, play.Get<TextView>("DescriptionTxt").Text));
        Assert.NotNull(Loaded(Garden)!.LoadAsset("garden", typeof(Sprite)));
        play.UntilScene("TraceItemChoice");

        // From here on the server answers every path with 404, so after the restart the bundle can
        // come only from the cache. A further request would still be counted, which is why the
        // count must stay at 1.
        server.Troubles[""] = "missing";
        play.Restart(Waiting).UntilScene("TraceItemChoice").Await(() => Loaded(Garden) is not null);
        Assert.Equal(1, GardenRequests);
    }

    [Fact]
    public void A_newer_version_replaces_the_cached_one_and_a_damaged_cache_is_fetched_again()
    {
        // The first round fetches "old". The second finds another version published and fetches
        // "new", whose cached file is then overwritten. The third finds the same version published
        // but its cached file spoilt, and fetches again, which makes three requests.
        foreach (var (version, damagesCache) in ((string, bool)[])[("old", false), ("new", true), ("new", false)])
        {
            BundleBuilder.Publish(server.Folder, Tracing, [(Garden, Archive("note.txt", version))]);
            Assert.Equal(version, Fetch(Garden).GetBundle()!.LoadAsset("note", typeof(string)));
            // A single file in the whole cache also shows that the old version was removed when
            // the new one came.
            var file = Assert.Single(Directory.GetFiles(BundleCache.Current.Root!, "*", SearchOption.AllDirectories));
            if (damagesCache)
                File.WriteAllText(file, "rubbish");
        }
        Assert.Equal(3, GardenRequests);
    }

    /// <summary>
    /// The third row strikes the manifest, whose path ends in that name, rather than the bundle.
    /// Without a manifest the bundle is not asked for, so the count of requests below may be 0 as
    /// well as 1.
    /// </summary>
    [Theory]
    [InlineData(Garden, "missing", "Url Error")]
    [InlineData(Garden, "cut", "Data Error")]
    [InlineData("_" + Tracing, "missing", "Url Error")]
    public void A_failure_is_shown_nothing_bad_is_cached_and_the_download_recovers(string file, string trouble, string shown)
    {
        server.Troubles[file] = trouble;
        Confirm().Await(() => play.Has("ErrorIcon")).Wait(1);
        Assert.Equal(shown, play.Get<TextView>("DescriptionTxt").Text);
        Assert.Empty(BundleCache.Current.VersionsOf(Garden));
        Assert.InRange(GardenRequests, 0, 1);
        // Nothing is tapped after the server mends: the waiting download has to try again of its
        // own accord.
        server.Troubles.Clear();
        play.Await(() => play.Scene == "TraceItemChoice");
    }

    [Fact]
    public void A_bundle_that_fails_its_hash_is_fetched_once_and_its_error_stays_while_the_rest_of_the_pack_arrives()
    {
        // One byte is flipped and the length stays right, so only the hash can tell that the
        // bundle is bad. Forty seconds would leave room for several retries, as the test of a
        // missing bundle shows, yet a damaged one must be asked for just once.
        server.Troubles[Garden] = "damaged";
        Confirm().Await(() => play.Has("ErrorIcon"));
        PlayFor(40);
        Assert.Equal((1, "Data Error"), (GardenRequests, play.Get<TextView>("DescriptionTxt").Text));
        Assert.Equal("AppThumbnail", play.Scene);
        var others = Utilities.GetDLCBundleNames(Tracing)!.Keys.Where(bundle => bundle != Garden).ToList();
        Assert.All(others, bundle => Assert.NotNull(Loaded(bundle)));
        Assert.Contains(play.LogLines, line => line.Contains($"\"{Garden}\" did not arrive") && line.Contains("not asked for again"));

        // The next start asks once more, and a mended file arrives.
        server.Troubles.Clear();
        play.Restart(Waiting).Await(() => play.Scene == "TraceItemChoice");
        Assert.Equal(2, GardenRequests);
    }

    [Fact]
    public void A_bundle_that_the_server_lacks_is_asked_for_again_at_pauses_that_double()
    {
        server.Troubles[Garden] = "missing";
        Confirm().Await(() => play.Has("ErrorIcon"));
        // Doubling pauses thin the requests out: pauses of 2, 4, 8 and 16 seconds, for example,
        // would put five requests into the first 30 seconds and the next at 62. A steady short
        // pause would overshoot the upper bound, and giving up would miss the lower one.
        PlayFor(50);
        Assert.InRange(GardenRequests, 4, 6);
    }

    /// <summary>
    /// The first row goes one byte past the limit for a single file. The second packs nine files of
    /// 30 MiB, 270 MiB together.
    /// </summary>
    [Theory]
    [InlineData(1, ContentBundle.MostFileBytes + 1, "unpacks to more than")]
    [InlineData(9, 30 << 20, "unpacks to more than")]
    public void An_archive_that_unpacks_beyond_its_limits_is_refused_and_leaves_nothing(int files, int bytes, string logged)
    {
        // A few hundred kilobytes on the wire, that would once have been unpacked whole into memory and cached.
        var zeros = new byte[bytes];
        // All the entries share one array, so the test itself holds the unpacked size of only one
        // file.
        var archive = ContentBundle.Pack(Enumerable.Range(0, files).Select(n => ($"{n}.ogg", zeros)));
        BundleBuilder.Publish(server.Folder, Tracing, [(Garden, archive)]);
        Assert.Equal(ASSET_DELIVERY_ERROR_TYPE.DATA_ERROR, Fetch(Garden).Error);
        Assert.Empty(Directory.GetFiles(BundleCache.Current.Root!, "*", SearchOption.AllDirectories));
        Assert.Contains(play.LogLines, line => line.Contains($"\"{Garden}\" did not arrive") && line.Contains(logged));
    }

    /// <summary>
    /// The "endless" answer states no length, so its size shows only as bytes arrive, while the
    /// "large" one announces it in the head. That is why the two rows expect different messages.
    /// </summary>
    [Theory]
    [InlineData("endless", "grows beyond the 1024 kB allowed")]
    [InlineData("large", "more than the 1024 kB allowed")]
    [InlineData("redirect:http://content.example/elsewhere", "on to http://content.example, which no download may come from")]
    public void A_manifest_too_large_or_sent_on_to_a_stranger_is_refused_and_the_reason_logged(string trouble, string logged)
    {
        var group = Utility.FolderOf(Tracing);
        if (trouble == "large")
        {
            // The padding alone is 2 MiB, twice what is allowed, inside JSON that is otherwise
            // well formed, so the size is the only reason to refuse it.
            var padding = new string('x', 2 << 20);
            var manifest = Path.Combine(server.Folder, Utility.VersionFolder, group, group);
            File.WriteAllText(manifest, $"{{\"Bundles\": {{}}, \"x\": \"{padding}\"}}");
        }
        else
            server.Troubles["_" + Tracing] = trouble;
        Assert.NotEqual(ASSET_DELIVERY_ERROR_TYPE.NONE, Fetch(Garden).Error);
        Assert.Contains(play.LogLines, line => line.Contains("did not arrive") && line.Contains(logged));
    }

    [Fact]
    public void A_server_that_only_trickles_is_given_up_at_the_download_s_deadline()
    {
        // At a byte every tenth of a second the 1000 bytes would take about 100 seconds, far
        // beyond the deadline of one second set below. Bytes keep arriving all the while, so a
        // limit on silence alone would not end this transfer.
        server.Troubles[Garden] = "drip";
        play.Restart().Await(() => AssetBundleManager.Instance.IsInitializationDone);
        // The steps of Fetch are spelt out in this test because the deadline has to be shortened
        // after the restart and before the load begins.
        play.Do(() => NetworkWork.Current.ShortestDeadline = TimeSpan.FromSeconds(1));
        var manager = AssetBundleManager.Instance;
        var operation = manager.LoadBundleOnly(Garden, manager.GetAssetManifestData(Tracing));
        play.Await(() => operation.IsDone);
        Assert.Equal(ASSET_DELIVERY_ERROR_TYPE.DATA_ERROR, operation.Error);
        Assert.Contains(play.LogLines, line => line.Contains($"\"{Garden}\" did not arrive") && line.Contains("deadline"));
        Assert.Empty(Directory.GetFiles(BundleCache.Current.Root!, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_download_sent_on_to_another_address_of_the_content_server_arrives()
    {
        var group = $"/{Utility.VersionFolder}/{Utility.FolderOf(Tracing)}/";
        // The copy has the same bytes, so it passes for the bundle, and its path does not end in
        // the bundle's name, so the redirect does not strike it again.
        File.Copy(server.Folder + group + Garden, server.Folder + group + "moved");
        server.Troubles[Garden] = $"redirect:{server.Address}{group}moved";
        Assert.NotNull(Fetch(Garden).GetBundle()!.LoadAsset("garden", typeof(Sprite)));
        Assert.Contains(server.Requests, path => path.EndsWith("moved", StringComparison.Ordinal));
    }

    [Fact]
    public void What_a_transfer_cut_short_left_in_the_cache_is_cleared_at_the_next_start()
    {
        // A ".part" file stands for a transfer that never finished. Reaching the splash scene must
        // be enough to clear it, without any download being asked for.
        var left = Path.Combine(play.DataFolder, "bundles", "x", "0123.zip.part");
        Directory.CreateDirectory(Path.GetDirectoryName(left)!);
        File.WriteAllText(left, "half");
        play.Restart("SplashScene").Wait(1);
        Assert.False(File.Exists(left));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void What_is_no_plain_file_in_the_place_of_a_cached_version_is_cleared_and_the_bundle_arrives(string kind)
    {
        var archive = Archive("note.txt", "fresh");
        BundleBuilder.Publish(server.Folder, Tracing, [(Garden, archive)]);
        // Escaping turns the slashes of the bundle's name into "%2F", so the bundle has one
        // folder, "gamedata%2Ftracetypeinfo%2Fgarden", and in it the version is named by the hash
        // of its archive.
        var version = Path.Combine(play.DataFolder, "bundles", Uri.EscapeDataString(Garden), ContentBundle.HashOf(archive) + ".zip");
        Directory.CreateDirectory(kind == "folder" ? version : Path.GetDirectoryName(version)!);
        // Opening a named pipe to read normally blocks until someone writes to it, so a cache that
        // opened this one without looking would hang the load.
        if (kind == "pipe")
        {
            using var made = System.Diagnostics.Process.Start("mkfifo", [version]);
            made.WaitForExit();
        }
        Assert.Equal("fresh", Fetch(Garden).GetBundle()!.LoadAsset("note", typeof(string)));
        Assert.True(File.Exists(version));
    }

    [Theory]
    [InlineData("version")]
    [InlineData("bundle's folder")]
    public void A_link_in_the_cache_is_cleared_and_what_it_leads_to_is_neither_read_nor_deleted(string linked)
    {
        var archive = Archive("note.txt", "fresh");
        BundleBuilder.Publish(server.Folder, Tracing, [(Garden, archive)]);
        var home = Path.Combine(play.DataFolder, "bundles", Uri.EscapeDataString(Garden));
        var version = ContentBundle.HashOf(archive) + ".zip";

        // Elsewhere, a copy that would pass for the version, and an older version that the cache would clear away.
        var elsewhere = Directory.CreateTempSubdirectory("zingo-elsewhere-").FullName;
        File.WriteAllBytes(Path.Combine(elsewhere, version), archive);
        File.WriteAllText(Path.Combine(elsewhere, "0123.zip"), "someone's own");
        // Only the parent is made here, because in the second row the bundle's own folder must be
        // the link.
        Directory.CreateDirectory(Path.GetDirectoryName(home)!);
        if (linked == "version")
        {
            Directory.CreateDirectory(home);
            File.CreateSymbolicLink(Path.Combine(home, version), Path.Combine(elsewhere, version));
        }
        else
            Directory.CreateSymbolicLink(home, elsewhere);
        try
        {
            Assert.Equal("fresh", Fetch(Garden).GetBundle()!.LoadAsset("note", typeof(string)));
            // The copy behind the link has the right name and the right bytes, so one request to
            // the server proves that it was not used.
            Assert.Equal(1, GardenRequests);
            Assert.Null(new FileInfo(Path.Combine(home, version)).LinkTarget);
            Assert.Null(new DirectoryInfo(home).LinkTarget);
            // Both files are still there, so neither clearing the link nor clearing older versions
            // reached through to the folder behind it.
            Assert.Equal(["0123.zip", version], Directory.GetFiles(elsewhere).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        }
        finally
        {
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void A_failed_item_says_in_a_word_under_its_mark_what_went_wrong()
    {
        server.Troubles[Garden] = "missing";
        World.Stage.Camera();
        // Stores the player's yes beforehand, so the item starts its download without a tap.
        UserCache.SetConfirmDownloadDLC(Tracing, true);
        World.Stage.Add("Item").With(new CDLCMenuHandler { MAssetDeliveryName = ASSET_DELIVERY_NAME.ZINGO_TRACING });
        play.Await(() => play.Has("Error"));
        Assert.Equal("Url Error", play.Get<TextView>("Error/Word/Text").Text);
    }

    [Fact]
    public void A_bundle_that_the_manifest_lacks_is_an_error_and_the_back_button_leaves()
    {
        // The manifest arrives in good order but lists no bundles, so this failure is not one of
        // the network.
        BundleBuilder.Publish(server.Folder, Tracing, []);
        Assert.Equal("MainMenu", Confirm().Await(() => play.Has("ErrorIcon")).Leave().Scene);
        Assert.False(play.Wait(1).Has("DLCFullContentPanel"));
    }

    /// <summary>
    /// An empty address and a plain http address on a foreign host are both turned down. The test
    /// server's own address is plain http as well, but on loopback, and the other tests rely on its
    /// being accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://content.example")]
    public void Without_a_secure_address_a_download_says_so_and_sends_nothing(string address)
    {
        play.Supply("ASSET_DELIVERY_BASE_ADDRESS", address);
        Assert.Equal("No Connection", Confirm().UntilObject("ErrorIcon").Get<TextView>("DescriptionTxt").Text);
        // The service that does the network's work was not even created, so nothing can have been
        // sent.
        Assert.False(play.Game.TryGetService(out NetworkWork? _));
    }

    /// <summary>The loader looks at each bundle every frame while the error shows; with a lookup made of queries it cost 4 KB a frame.</summary>
    [Fact]
    public void A_download_that_cannot_arrive_keeps_the_waiting_room_light_a_frame()
    {
        play.Supply("ASSET_DELIVERY_BASE_ADDRESS", "");
        Confirm().UntilObject("ErrorIcon").Wait(1);
        // The second played before this keeps the cost of opening the error view out of the count.
        // The counter covers this thread only, so work on other threads does not blur the average,
        // which may be at most 512 bytes a frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(10);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (10 * Time.FramesPerSecond), 0, 512);
        Assert.Equal(Waiting, play.Scene);
    }

    /// <summary>
    /// The first row puts the way out into the bundle's name, the others into the name of a file
    /// within the archive: relative, rooted and with a backslash.
    /// </summary>
    [Theory]
    [InlineData("../escape", "note.txt")]
    [InlineData("fine", "../../escape.txt")]
    [InlineData("fine", "/tmp/escape.txt")]
    [InlineData("fine", @"..\escape.txt")]
    public void A_name_that_leads_out_is_refused(string bundle, string file)
    {
        BundleBuilder.Publish(server.Folder, Tracing, [(bundle, Archive(file, "out"))]);
        Assert.Equal(ASSET_DELIVERY_ERROR_TYPE.DATA_ERROR, Fetch(bundle).Error);
        // The cache folder may not exist after a refusal, and GetFiles throws on a folder that is
        // missing.
        var root = BundleCache.Current.Root!;
        Assert.Empty(Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : []);
    }

    [Fact]
    public void A_bundle_comes_as_its_best_variant_with_all_that_it_needs_and_is_counted()
    {
        var archive = Archive("note.txt", "same");
        BundleBuilder.Publish(server.Folder, Tracing, [("x.hd", archive), ("x.sd", archive), ("base", archive)]);
        var (hash, group) = (ContentBundle.HashOf(archive), Utility.FolderOf(Tracing));
        // This manifest replaces the published one to add a dependency: "x.sd" needs "base", while
        // "x.hd" needs nothing. With "base" missing, the error below shows that "sd", named first,
        // was chosen, since "x.hd" would have loaded.
        var manifest =
            new BundleManifest(new() { ["x.hd"] = new(hash, []), ["x.sd"] = new(hash, ["base"]), ["base"] = new(hash, []) });
        File.WriteAllText(Path.Combine(server.Folder, Utility.VersionFolder, group, group), manifest.ToJson());
        server.Troubles["base"] = "missing";
        Assert.Equal(ASSET_DELIVERY_ERROR_TYPE.URL_ERROR, Fetch("x", "sd", "hd").Error);

        server.Troubles.Clear();
        var (manager, record) = (AssetBundleManager.Instance, AssetBundleManager.Instance.GetAssetManifestData(Tracing)!);
        play.Do(() => manager.Retry("x.sd", record)).Await(() => Loaded("x.sd") is not null);
        // This is a second claim on the bundle already loaded. The first unload therefore leaves
        // it in place, and only the second lets go of "x.sd" and of "base" with it.
        manager.DownloadAssetBundle("x", record);
        manager.UnloadAssetBundle("x", record);
        Assert.NotNull(Loaded("x.sd"));
        manager.UnloadAssetBundle("x", record);
        Assert.Null(Loaded("x.sd") ?? Loaded("base"));
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_pack_chosen_in_the_settings_arrives_behind_another_tab_and_is_announced()
    {
        play.Open("SplashScene").OpenSettings().Tap("DownloadsBtn").Wait(2);
        var row = play.Find("POMBY_CAR");
        play.Tap(row.FindDeep("DownloadIcon")!).Tap("SettingBtn").AwaitPopup(POPUP_FUNCTION_TYPE.DLC_DOWNLOAD_COMPLETE);
        Assert.Equal("App_Icon_POMBY_CAR", play.Get<Image>("ParentPanel/Icon").Sprite!.Name);
        play.Tap("ParentPanel/CloseBtn").Wait(1).Tap("DownloadsBtn").Until(() => row["ContentFollower/Mark"].IsActive);
        // The tracing pack was not tapped, so its bundles must not have come along with the chosen
        // one.
        Assert.False(Utilities.IsDLCCached(Utilities.GetDLCBundleNames(Tracing)));
    }

    [Fact]
    public void Two_items_count_their_own_cached_bundles_and_a_badge_goes_with_its_scene()
    {
        // With one bundle of the pack cached beforehand, the page, which needs only that bundle,
        // and the item, which needs the whole pack, start from different counts.
        Fetch(Garden);
        World.Stage.Camera();
        UserCache.SetConfirmDownloadDLC(Tracing, true);
        UserCache.SetConfirmDownloadDLC($"ZINGO_PAINT_{Garden}_{Tracing}", true);
        var page = new CDLCSinglePaintHandler();
        var film = new CDLCSingleTVContentHandler { mAssetDeliveryName = ASSET_DELIVERY_NAME.ZINGO_TRACING };
        var item = new CDLCMenuHandler { MAssetDeliveryName = ASSET_DELIVERY_NAME.ZINGO_TRACING };
        page.SetDLCInfo(ASSET_DELIVERY_NAME.ZINGO_PAINT, ASSET_DELIVERY_TYPE.ASSET, default, Garden, Tracing);
        foreach (var handler in (Component[])[film, page, item])
            World.Stage.Add("Item").With(handler);

        play.Await(() => film.CONTENT_UNCLOCK_STATE == DONE);
        Assert.True(Utilities.IsDLCDoneLoading(Utilities.GetDLCBundleNames(Tracing)));
        play.Await(() => (page.CONTENT_UNCLOCK_STATE, item.DLC_State) == (DONE, DONE)).UntilObject("DoneCheck").Do(item.OnTouch);
        Assert.True(UserCache.GetConfimDoneDLC(Tracing));
        Assert.False(play.Open(Waiting).Has("DoneCheck"));
    }

    /// <summary>Plays on for the seconds given, with the network answering between frames.</summary>
    void PlayFor(float seconds)
    {
        // Await fails once Play.Patience has passed, so a long stretch is played in slices of half
        // that length.
        for (var left = seconds; left > 0; left -= Play.Patience / 2)
        {
            var frames = Maths.Round(Math.Min(left, Play.Patience / 2) * Time.FramesPerSecond);
            // The condition is checked once before each frame, so a count of 3 is seen as 3, 2, 1
            // and 0 and lets exactly three frames pass.
            play.Await(() => frames-- == 0);
        }
    }

    static byte[] Archive(string name, string text) => ContentBundle.Pack([(name, Encoding.UTF8.GetBytes(text))]);

    /// <summary>
    /// Null unless the bundle is loaded at this moment; the reason for its absence is dropped.
    /// </summary>
    static ContentBundle? Loaded(string bundle) => AssetBundleManager.GetLoadedAssetBundle(bundle, Tracing, out _)?.m_AssetBundle;

    Play Confirm() => play.Open(Waiting).UntilReady().Wait(1).Tap("DownloadIcon");

    /// <summary>Starts the app afresh and loads one bundle.</summary>
    [Fact]
    public void A_small_file_arrives_whole_in_memory_and_one_beyond_its_limit_or_from_an_open_address_is_refused()
    {
        // The file is 14 bytes long, well within the limit of 1024 passed with its address.
        File.WriteAllText(Path.Combine(server.Folder, "apps.json"), "{\"ListApp\":[]}");
        var file = BundleTransfer.OfFile(server.Address + "/apps.json", 1 << 10);
        play.Await(() => file.IsDone);
        Assert.Equal("{\"ListApp\":[]}", Encoding.UTF8.GetString(file.FileBytes!));

        // This answer runs to 4 MiB without stating a length, so the limit of 64 KiB can be
        // enforced only by counting what arrives. A refused file must leave no bytes at all, not
        // the part that fitted.
        server.Troubles["big.png"] = "endless";
        var big = BundleTransfer.OfFile(server.Address + "/big.png", 64 << 10);
        var open = BundleTransfer.OfFile("http://example.org/apps.json", 1 << 10);
        play.Await(() => big.IsDone && open.IsDone);
        Assert.Null(big.FileBytes);
        Assert.Null(open.FileBytes);
        Assert.Equal(ASSET_DELIVERY_ERROR_TYPE.NO_CONNECTION, open.Error);
    }

    /// <summary>
    /// The restart empties memory but keeps the cache on disk, so what is loaded comes from the
    /// cache or the server. Variants have to be set before the load begins, and their order is the
    /// order of preference. The operation is returned once done, whether it holds a bundle or an
    /// error.
    /// </summary>
    AssetBundleLoadBundleOperation Fetch(string bundle, params string[] variants)
    {
        play.Restart().Await(() => AssetBundleManager.Instance.IsInitializationDone);
        var manager = AssetBundleManager.Instance;
        manager.ActiveVariants = variants;
        var operation = manager.LoadBundleOnly(bundle, manager.GetAssetManifestData(Tracing));
        play.Await(() => operation.IsDone);
        return operation;
    }
}
