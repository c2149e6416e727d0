/*
 * Runs the preferences, the data folder and the catalog against a real temporary directory,
 * checking both what is on disk afterwards and what was logged. Most tests plant a damaged,
 * unreadable or misplaced entry, start a game on the folder with Start, and read or write through
 * Prefs or DataFolder.Current. Those two are static, so they are used only while a game from Start
 * is alive. Disposing one game and starting another on the same folder stands for a restart, and
 * whatever the second one sees must have come from disk.
 */
namespace Zingo.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance for each case, so the folder and the log start empty every time
    /// and no case sees another's set-aside copies.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zingo");
    readonly List<string> log = [];

    string PreferencesFile => Path.Join(folder.FullName, PreferenceStore.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The second text breaks off inside a key, after Sound is complete, so Sound is read as 0. The
    /// empty text and the array hold no settings, so the fallback 1 given to GetInt comes back.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("{\"Sound\": \"0\", \"Mus", 0)]
    [InlineData("{\"Sound\": \"0\", \"Music\": 7", 0)]
    [InlineData("[1, 2]", 1)]
    public void Damaged_preferences_are_kept_aside_with_what_stands_whole_before_the_damage_and_new_ones_survive_a_restart(string damaged, int sound)
    {
        File.WriteAllText(PreferencesFile, damaged);
        using (Start())
        {
            Assert.Equal(sound, Prefs.GetInt("Sound", 1));
            // A number at the very end may have been cut short, and is not taken.
            Assert.False(Prefs.Has("Music"));
            // Nothing calls Save here, so ending the game has to write the setting for the next
            // start to find it.
            Prefs.Set("Speed", 1.5f);
        }
        using (Start())
            Assert.Equal(1.5f, Prefs.GetFloat("Speed"));
        // The copy holds the whole damaged text, including the part that was salvaged.
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged-1"));
        Assert.Contains(log, line => line.EndsWith(sound == 0
            ? "\"preferences.json\" is damaged and is kept as \"preferences.json.damaged-1\"; the one setting before the damage is kept."
            : "\"preferences.json\" is damaged and is kept as \"preferences.json.damaged-1\".", StringComparison.Ordinal));
    }

    [Fact]
    public void Preferences_of_bytes_that_are_no_text_are_kept_aside_as_they_were()
    {
        byte[] garbage = [0xFF, 0xFE, 0x00, 0x7B, 0xC3, 0x28, 0x22];
        File.WriteAllBytes(PreferencesFile, garbage);
        using (Start())
        {
            Assert.False(Prefs.Has("Sound"));
            Prefs.Set("Sound", 0);
        }
        using (Start())
            Assert.Equal(0, Prefs.GetInt("Sound", 1));
        // Compared as bytes, because decoding to text replaces invalid sequences and could hide a
        // change.
        Assert.Equal(garbage, File.ReadAllBytes(PreferencesFile + ".damaged-1"));
    }

    [Fact]
    public void Preferences_larger_than_any_of_ours_are_kept_aside_unread()
    {
        // Valid, but two million keys or one long string would cost gigabytes, and a string this long cannot be written back.
        var keys = string.Join(", ", Enumerable.Range(0, 100_000).Select(n => $"\"k{n}\": \"1\""));
        // An entry with its separator takes 11 to 15 characters, so 100,000 of them make about
        // 1.49 million bytes, over the limit.
        File.WriteAllText(PreferencesFile, $"{{\"Sound\": \"0\", {keys}}}");
        Assert.True(new FileInfo(PreferencesFile).Length > PreferenceStore.MostBytes);
        using (Start())
        {
            // Sound stands first in the file with the value 0, so a partial read would have found
            // it. Getting the fallback 1 shows that nothing was taken.
            Assert.Equal((1, false), (Prefs.GetInt("Sound", 1), Prefs.Has("k1")));
            Prefs.Set("Sound", 0);
        }
        using (Start())
            Assert.Equal(0, Prefs.GetInt("Sound", 1));
        Assert.StartsWith("{\"Sound\"", File.ReadAllText(PreferencesFile + ".damaged-1"));
        Assert.Contains(log, line => line.Contains("is larger than 1 MB"));
    }

    [Fact]
    public void Preferences_that_cannot_be_read_are_left_alone_and_play_goes_on_with_the_defaults()
    {
        // Reading the start of a process's memory fails even for the superuser, whom no permission stops.
        File.CreateSymbolicLink(PreferencesFile, "/proc/self/mem");
        using (Start())
        {
            Assert.Equal(1, Prefs.GetInt("Sound", 1));
            Prefs.Set("Sound", 0);
            // The explicit save must neither throw nor touch the file, while the value set stays
            // in force for the running game.
            Prefs.Save();
            Assert.Equal(0, Prefs.GetInt("Sound", 1));
        }
        // Replacing the file by renaming a new one over it would have turned the link into a plain
        // file, so an unchanged link target proves that no save went through.
        Assert.Equal("/proc/self/mem", new FileInfo(PreferencesFile).LinkTarget);
        Assert.Empty(folder.GetFiles("*.damaged-*"));
        Assert.Contains(log, line => line.Contains("cannot be read, so play goes on"));
    }

    [Fact]
    public void Preferences_saved_by_a_text_editor_with_a_byte_order_mark_are_kept()
    {
        // The mark puts three bytes ahead of the opening brace, which a JSON reader working on raw
        // bytes rejects. Without allowance for it, a good file would be set aside as damaged.
        File.WriteAllText(PreferencesFile, "{\"Sound\": \"0\"}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        using (Start())
            Assert.Equal(0, Prefs.GetInt("Sound", 1));
        Assert.False(File.Exists(PreferencesFile + ".damaged-1"));
    }

    /// <summary>
    /// One name lies directly in the data folder and the other in a subfolder, so both depths are
    /// covered.
    /// </summary>
    [Theory]
    [InlineData(PreferenceStore.FileName)]
    [InlineData("Saves/page.jpg")]
    public void A_pipe_or_a_folder_in_place_of_a_file_is_read_as_none_and_set_aside_when_written_over(string name)
    {
        using var game = Start();
        var data = DataFolder.Current;
        var path = data.PathOf(name)!;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        MakePipe(path);
        Directory.CreateDirectory(path + "-folder");
        // The same checks run on the pipe and on the folder beside it, and each gets its own copy
        // numbered 1 because the names differ.
        foreach (var other in (string[])[name, name + "-folder"])
        {
            // A pipe with no writer would hold the reader for ever.
            Assert.Equal((false, null, null), (data.Exists(other), data.SizeOf(other), data.Read(other)));
            Assert.Equal(FileKind.None, FileKinds.Of(data.PathOf(other)));
            Assert.True(data.WriteText(other, "{}"));
            Assert.Equal("{}", data.ReadText(other));
        }
        // The entry set aside keeps its kind, so it was moved and not read and copied.
        Assert.Equal(FileKind.Other, FileKinds.Of(path + ".damaged-1"));
        Assert.Equal(FileKind.Folder, FileKinds.Of(path + "-folder.damaged-1"));
        Assert.Contains(log, line => line.Contains("is no plain file"));
        // Listing leaves out set-aside copies, so they are not offered as saves. For the
        // preferences the directory name is empty, which lists the data folder itself.
        Assert.DoesNotContain(Path.GetFileName(name) + ".damaged-1", data.List(Path.GetDirectoryName(name)!));
    }

    /// <summary>
    /// The cases differ in how the folder is reached, through Inside or as part of the file's path,
    /// and in whether a text file or a pipe blocks it.
    /// </summary>
    [Theory]
    [InlineData("Saves", false, false)]
    [InlineData("Decor2", true, false)]
    [InlineData("Saves", false, true)]
    public void A_file_or_a_pipe_where_a_folder_of_saves_belongs_is_set_aside_and_every_save_into_it_goes_through(string name, bool inside, bool pipe)
    {
        using var game = Start();
        var path = Path.Join(folder.FullName, name);
        if (pipe)
            MakePipe(path);
        else
            File.WriteAllText(path, "not a folder");
        var data = DataFolder.Current;
        // Inside gives a view rooted at the blocked name, so its file needs no prefix. Making that
        // view must not fail although the name is not a folder yet.
        var (saves, file) = inside ? (data.Inside(name), "album.json") : (data, $"{name}/page.jpg");
        Assert.Null(saves.ReadText(file));
        Assert.True(saves.WriteText(file, "first"));
        // The second write meets the folder that the first one made, and must use it and replace
        // the file in it.
        Assert.True(saves.WriteText(file, "second"));
        Assert.Equal("second", File.ReadAllText(Path.Join(path, inside ? "album.json" : "page.jpg")));
        Assert.Equal(pipe ? FileKind.Other : FileKind.Plain, FileKinds.Of(path + ".damaged-1"));
        Assert.Contains(log, line => line.EndsWith($"\"{name}\" is a file where a folder of saves belongs and is kept as \"{name}.damaged-1\".", StringComparison.Ordinal));
        // "Could not" is how a failed save is logged, so its absence shows that the first write
        // already succeeded without a reported failure.
        Assert.DoesNotContain(log, line => line.Contains("Could not", StringComparison.Ordinal));
    }

    [Fact]
    public void Preferences_that_are_a_pipe_are_set_aside_and_the_game_starts_with_the_defaults()
    {
        MakePipe(PreferencesFile);
        using (Start())
            Prefs.Set("Sound", 0);
        // The fallback is 1, so a 0 can come only from the plain file that the first game wrote in
        // the pipe's place.
        using (Start())
            Assert.Equal(0, Prefs.GetInt("Sound", 1));
        Assert.Equal(FileKind.Other, FileKinds.Of(PreferencesFile + ".damaged-1"));
    }

    /// <summary>Makes a named pipe, which the runtime takes for a file.</summary>
    internal static void MakePipe(string path)
    {
        // Needs the mkfifo command on the machine. The exit code is checked so that a pipe that
        // was not made fails here and not as a puzzling result later.
        using var made = System.Diagnostics.Process.Start("mkfifo", [path]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_written_over_by_no_save_until_it_is_set_aside_and_one_too_large_is_set_aside_unread()
    {
        using var game = Start();
        var data = DataFolder.Current;
        Assert.True(data.WriteText("Saves/album.json", "kept"));
        var album = data.Inside("Saves");
        // The hook replaces the opening of files for reading, so a refusal can be staged while the
        // file on disk stays intact.
        data.OpenToRead = path => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        // Null alone would look like a missing file. IsUnread tells the two apart, and it is what
        // bars later writes.
        Assert.Equal((null, true), (album.ReadText("album.json"), album.IsUnread("album.json")));

        // Refused through the folder that holds it as well as through its own.
        data.OpenToRead = null;
        // Reading would work again by now, but the mark from the failed read still holds, and it
        // is shared between the data folder and the view inside it.
        Assert.False(data.WriteText("Saves/album.json", "new"));
        Assert.False(album.WriteText("album.json", "new"));
        Assert.Equal("kept", File.ReadAllText(Path.Join(folder.FullName, "Saves/album.json")));
        Assert.Contains(log, line => line.Contains("is there and could not be read, so it is not written over", StringComparison.Ordinal));
        // Moving the old file away lifts the bar, since nothing unread can be lost any more.
        Assert.True(album.KeepAside("album.json"));
        Assert.True(album.WriteText("album.json", "new"));
        Assert.Equal(("kept", "new"), (album.ReadText("album.json.damaged-1"), album.ReadText("album.json")));

        // "new" is three bytes, over the limit of 2. The tuple is evaluated left to right, so the
        // read has moved the file before Exists is asked.
        Assert.Equal((null, false), (album.ReadText("album.json", mostBytes: 2), album.Exists("album.json")));
        // A size equal to the limit is allowed, and the copy is numbered 2 because 1 is taken.
        Assert.Equal("new", album.ReadText("album.json.damaged-2", mostBytes: 3));
        Assert.Contains(log, line => line.EndsWith("\"album.json\" is larger than 2 bytes and is kept as \"album.json.damaged-2\".", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_leaves_the_old_file()
    {
        using var game = Start();
        Assert.True(DataFolder.Current.WriteText("Saves/cow", "old"));
        // Saves go first to a copy ending in ".writing". A folder under that name makes this step
        // fail before the old file is touched.
        Directory.CreateDirectory(Path.Join(folder.FullName, "Saves/cow.writing"));
        Assert.False(DataFolder.Current.WriteText("Saves/cow", "new"));
        Assert.Equal("old", DataFolder.Current.ReadText("Saves/cow"));
        // Single also requires that neither the start nor the successful save logged anything.
        Assert.Contains("Could not save \"Saves/cow\"", Assert.Single(log));
    }

    [Fact]
    public void Half_written_copies_that_a_kill_left_are_cleared_at_the_next_start()
    {
        // A leftover of an interrupted save, planted before the game starts because the clearing
        // happens at the start.
        var left = Path.Join(folder.FullName, "Saves/cow.jpg.writing");
        Directory.CreateDirectory(Path.GetDirectoryName(left)!);
        File.WriteAllText(left, "half");
        File.WriteAllText(Path.Join(folder.FullName, "Saves/cow.jpg"), "whole");
        using (Start())
            Assert.Equal(["cow.jpg"], folder.GetDirectories("Saves")[0].GetFiles().Select(file => file.Name));
    }

    [Theory]
    [InlineData("../out")]
    [InlineData("Saves/../../out")]
    [InlineData("..\\out")]
    [InlineData("C:/out")]
    public void No_name_leads_out_of_the_folder(string name)
    {
        using var game = Start();
        // Seen from Inner, "../out" and "Saves/../../out" would both land in the temporary folder,
        // where the empty listing catches them. It also shows that a refused write does not leave
        // Inner behind.
        Assert.False(DataFolder.Current.Inside("Inner").WriteText(name, "x"));
        Assert.Empty(folder.GetFileSystemInfos());
    }

    [Fact]
    public void Resource_paths_ignore_case_and_area_and_names_prefer_their_own_area()
    {
        // Each file contains its own path, so the text read back tells which file was found.
        foreach (var file in (string[])["common/sounds/Pop.ogg", "hub/piano/Pop.ogg", "common/config/b.json", "common/config/A.json"])
            new DataFolder(folder.FullName).WriteText(file, file);
        var catalog = new Catalog([folder.FullName], []);
        // The backslash, the letter case and the missing area and extension are all bridged to
        // reach "common/config/A.json".
        Assert.Equal("common/config/A.json", catalog.ReadText("Config\\a"));
        Assert.Equal(["A", "b"], catalog.List("CONFIG").Select(file => file.Name));
        // Hub has its own Pop and gets it. Cars has none, so the one in common is chosen over
        // hub's.
        Assert.Equal(("hub", "common"), (catalog.FindFileNamed("Pop", ".ogg", "hub")!.Area, catalog.FindFileNamed("Pop", ".ogg", "cars")!.Area));
    }

    [Fact]
    public void A_pack_finds_its_own_content_first_and_never_another_packs_unless_it_names_it()
    {
        foreach (var file in (string[])["common/intro/sky.json", "farm/intro/windmill.json", "reef/intro/windmill.json", "hub/intro/tv.json", "reef/sounds/Hello.ogg"])
            new DataFolder(folder.FullName).WriteText(file, file);
        // With hub shared, a pack looks in its own area, in hub and in common, but not in other
        // packs.
        var catalog = new Catalog([folder.FullName], [], sharedAreas: ["hub"]);
        string Found(string path, string area) => catalog.FindFileFor(area, path, ".json")?.Path ?? "nothing";

        // Cars finds nothing although farm and reef both hold a windmill. Farm reaches reef's by
        // naming the area, and hub, being shared, may look into the packs, where farm's comes
        // first.
        Assert.Equal(
            ["farm/intro/windmill", "reef/intro/windmill", "hub/intro/tv", "common/intro/sky", "nothing", "reef/intro/windmill", "farm/intro/windmill"],
            [Found("intro/windmill", "farm"), Found("intro/windmill", "reef"), Found("intro/tv", "farm"), Found("intro/sky", "reef"),
                Found("intro/windmill", "cars"), Found("reef/intro/windmill", "farm"), Found("intro/windmill", "hub")]);
        // Listing follows the same rule as finding, so farm's windmill is missing from reef's
        // list.
        Assert.Equal(["common/intro/sky", "hub/intro/tv", "reef/intro/windmill"], catalog.List("intro", ".json", "reef").Select(file => file.Path));
        Assert.Null(catalog.FindFileNamed("Hello", ".ogg", "farm"));
        Assert.Equal("reef", catalog.FindFileNamed("Hello", ".ogg", "hub")?.Area);
    }

    /// <summary>
    /// Each call makes a new game on the same folder and log, and the caller must dispose of it
    /// before starting the next.
    /// </summary>
    TestGame Start() => new(adjust: options => options with { DataFolder = folder.FullName, LogLine = log.Add });
}
