/*
 * Checks that the player's saved dress survives damage, kills and quitting. Most tests put chosen
 * files into a data folder, start the menu scene on it, and look at what the character wears or at
 * what is left on disk. Two files matter: the profile and a kept copy, and the copy is used when
 * the profile is missing or unusable. If neither can be read, the template is worn. Disposing the
 * play is what quits the program and writes the profile, so the files are mostly read after that.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Character;

public class ProfileTests
{
    /// <summary>
    /// Differs from the template in body, bag and hat, so wearing it proves that the dress came
    /// from a file. The text must match the writer's output character for character, as the files
    /// are compared with it whole.
    /// </summary>
    const string Saved = """{"SkinSlotColorID":"None","SkinNameInfo":{"Body":"Sailor","Bag":"Star","Hat":"Crown"}}""";

    /// <summary>
    /// With no folder given, the play is left to choose its own, which a test then reads from
    /// play.DataFolder.
    /// </summary>
    static Play Menu(string? folder = null) => Play.Start(new PlayOptions { Scene = GlobalDefine.GUBBLY_MENU, DataFolder = folder });

    [Fact]
    public void A_new_player_gets_the_template_written_at_once_and_a_profile_reads_back_as_it_was_written()
    {
        using var play = Menu().UntilReady();
        var file = Path.Join(play.DataFolder, CDataManager.ProfileFileName);
        Assert.Equal("""{"SkinSlotColorID":"None","SkinNameInfo":{"Body":"Plain","Bag":"Backpack","Hat":"Cap"}}""", File.ReadAllText(file));

        var profile = new CPlayerProfile(Json.Parse("""{"SkinSlotColorID": "Blue"}"""));
        // The id "Blue" is read as Yellow, and a missing SkinNameInfo stays null.
        Assert.Equal((CharacterSkinSlotColorId.Yellow, null), (profile.SkinSlotColorId, profile.Skin_Name_Info));
        // Has no effect here, since there is no name info to hold the hat: the profile is still
        // written with a null below.
        profile.UpdateCustomSkinName(CharacterSkinPart.Hat, "Crown");
        var again = new CPlayerProfile(Json.Parse(CDataManager.ToJson(profile.SavedData())));
        Assert.Equal("""{"SkinSlotColorID":"Yellow","SkinNameInfo":null}""", CDataManager.ToJson(profile.SavedData()));
        // An explicit null does not read back like a missing key: the info exists this time, and
        // only the names in it are null.
        Assert.Equal((null, null), (again.Skin_Name_Info!.Hat, again.Skin_Name_Info.Body));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"SkinSlotColorID":"None","SkinNameInfo":{"Bo""")]
    [InlineData("\u0001\u00ffgarbage")]
    [InlineData("[1, 2]")]
    public void A_damaged_profile_is_set_aside_and_the_last_saved_dress_comes_back(string damaged)
    {
        var folder = Directory.CreateTempSubdirectory("zingo-profile").FullName;
        try
        {
            // The first run must end before the profile is overwritten, because quitting writes
            // the file too and would replace the damaged text.
            using (var play = Menu(folder).UntilReady())
            {
                play.Do(() =>
                {
                    var data = CDataManager.Instance;
                    data.UpdatePlayerProfileCustomSkin(CharacterSkinPart.Body, "Sailor");
                    data.UpdatePlayerProfileCustomSkin(CharacterSkinPart.Bag, "Star");
                    data.UpdatePlayerProfileCustomSkin(CharacterSkinPart.Hat, "Crown");
                    // An explicit save, so that a good copy of this dress is in the folder for the
                    // second run to fall back on.
                    data.SavePlayerProfile();
                });
            }
            File.WriteAllText(Path.Join(folder, CDataManager.ProfileFileName), damaged);
            using (var play = Menu(folder).UntilReady())
            {
                play.Do(() => Assert.Equal(["Body/Sailor", "Bag/Star", "Hat/Crown"], MenuCharacter(play).CharacterData!.WornSkins));
                // Read while the second run is still going, so the profile must have been repaired
                // on starting and not only on quitting.
                Assert.Equal(Saved, File.ReadAllText(Path.Join(folder, CDataManager.ProfileFileName)));
                // The damaged text is moved to a file of its own rather than overwritten, and just
                // once.
                Assert.Single(Directory.GetFiles(folder, CDataManager.ProfileFileName + ".damaged-*"));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_dress_changed_in_memory_is_written_when_the_program_quits()
    {
        var folder = Directory.CreateTempSubdirectory("zingo-quit").FullName;
        try
        {
            // SavePlayerProfile is not called here, so the hat can reach the disk only through the
            // quitting at the end of this using.
            using (var play = Menu(folder).UntilReady())
                play.Do(() => CDataManager.Instance.UpdatePlayerProfileCustomSkin(CharacterSkinPart.Hat, "Party"));
            Assert.Contains("\"Hat\":\"Party\"", File.ReadAllText(Path.Join(folder, CDataManager.ProfileFileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_program_killed_while_saving_starts_again_in_the_dress_saved_before()
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.GUBBLY_MENU,
            Before = () =>
            {
                // Before puts the files in place ahead of the start, so the game finds them when
                // it first loads the profile.
                DataFolder.Current.WriteText(CDataManager.ProfileFileName, Saved);

                // What a kill in the middle of a save leaves beside the file: half of the new text, never the file itself.
                File.WriteAllText(DataFolder.Current.PathOf(CDataManager.ProfileFileName) + ".writing", Saved[..20]);
            },
        }).UntilReady();
        play.Do(() => Assert.Equal(["Body/Sailor", "Bag/Star", "Hat/Crown"], MenuCharacter(play).CharacterData!.WornSkins));
    }

    [Fact]
    public void A_damaged_profile_with_no_good_copy_starts_from_the_template()
    {
        // The text breaks off inside the first key, and no copy is laid beside it, so there is
        // nothing to restore.
        using var play = Play.Start(new PlayOptions
        {
            Scene = GlobalDefine.GUBBLY_MENU,
            Before = () => DataFolder.Current.WriteText(CDataManager.ProfileFileName, "{\"Skin"),
        }).UntilReady();
        play.Do(() => Assert.Equal(["Body/Plain", "Bag/Backpack", "Hat/Cap"], MenuCharacter(play).CharacterData!.WornSkins));
    }

    /// <summary>What a program killed in the middle of a save leaves in the folder.</summary>
    [Theory]
    [InlineData(Saved, Older, null)] // between the profile and its copy
    [InlineData(null, Saved, null)] // between setting a damaged profile aside and writing the next
    [InlineData(Saved, Saved, CDataManager.KeptProfileFileName + ".writing")] // while writing the copy
    public void A_program_killed_at_any_moment_of_a_save_starts_again_in_the_dress_saved_last(string? profile, string kept, string? half)
    {
        // Each row is the state of the folder after a kill: the profile, its copy and a
        // half-written file, where null leaves that file out. In the first row the two disagree,
        // and the profile must win, as Older wears a plain body and a cap.
        using var folder = new Folder();
        folder.Write(CDataManager.ProfileFileName, profile);
        folder.Write(CDataManager.KeptProfileFileName, kept);
        // Twenty characters end just before the colour's value, so the text cannot be parsed if it
        // is ever taken for a profile.
        folder.Write(half, Saved[..20]);
        using (var play = Menu(folder.Path).UntilReady())
            play.Do(() => Assert.Equal(["Body/Sailor", "Bag/Star", "Hat/Crown"], MenuCharacter(play).CharacterData!.WornSkins));
        // After one run both files hold the last dress, whichever of them was old or missing at
        // the start.
        Assert.Equal([Saved, Saved], folder.Read(CDataManager.ProfileFileName, CDataManager.KeptProfileFileName));
        // No leftover ".writing" file and no ".damaged-" file may remain: a kill is not to be
        // treated as damage. The expected order relies on the ordinal sorting in Names.
        Assert.Equal([CDataManager.ProfileFileName, CDataManager.KeptProfileFileName], folder.Names());
    }

    [Fact]
    public void A_damaged_profile_and_a_damaged_copy_are_both_kept_as_they_were_and_play_starts_from_the_template()
    {
        using var folder = new Folder();
        folder.Write(CDataManager.ProfileFileName, "{\"SkinSlotColorID\":\"No");
        // Written and later compared as bytes, because reading them as text would decode them and
        // could hide a change.
        File.WriteAllBytes(System.IO.Path.Join(folder.Path, CDataManager.KeptProfileFileName), [0xFF, 0xFE, 0x00, 0x7B]);
        using (var play = Menu(folder.Path).UntilReady())
            play.Do(() => Assert.Equal(["Body/Plain", "Bag/Backpack", "Hat/Cap"], MenuCharacter(play).CharacterData!.WornSkins));
        Assert.Equal("{\"SkinSlotColorID\":\"No", File.ReadAllText(System.IO.Path.Join(folder.Path, CDataManager.ProfileFileName + ".damaged-1")));
        Assert.Equal([0xFF, 0xFE, 0x00, 0x7B], File.ReadAllBytes(System.IO.Path.Join(folder.Path, CDataManager.KeptProfileFileName + ".damaged-1")));
        // The copy is written anew from the template, so the next start has a good one again.
        Assert.Contains("\"Body\":\"Plain\"", File.ReadAllText(System.IO.Path.Join(folder.Path, CDataManager.KeptProfileFileName)));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("large")]
    public void A_profile_that_is_no_plain_file_or_too_large_is_set_aside_and_the_last_saved_dress_comes_back(string kind)
    {
        using var folder = new Folder();
        // Only the copy is good in each case, so the dress seen below must have come from it.
        folder.Write(CDataManager.KeptProfileFileName, Saved);
        var file = System.IO.Path.Join(folder.Path, CDataManager.ProfileFileName);
        switch (kind)
        {
            case "pipe":
                // Opening a named pipe to read waits until someone writes to it, so a game that
                // simply opened the profile would hang here. The test needs a system that has the
                // mkfifo command.
                using (var made = System.Diagnostics.Process.Start("mkfifo", [file]))
                    made.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(file);
                break;
            default:
                // Valid, with a name long enough to cost many times its size as it is read and worn.
                var name = new string('x', (int)CDataManager.MostProfileBytes);
                // The name alone is as long as the limit, so the JSON around it takes the file
                // past it. The text is well formed, so its size is the only ground for refusing
                // it.
                folder.Write(CDataManager.ProfileFileName, Older.Replace("\"Star\"", $"\"{name}\"", StringComparison.Ordinal));
                break;
        }
        using (var play = Menu(folder.Path).UntilReady())
            play.Do(() => Assert.Equal(["Body/Sailor", "Bag/Star", "Hat/Crown"], MenuCharacter(play).CharacterData!.WornSkins));
        Assert.Equal(Saved, folder.Read(CDataManager.ProfileFileName)[0]);
        // Path.Exists is used because File.Exists answers false for a folder.
        Assert.True(Path.Exists(file + ".damaged-1"));
    }

    [Fact]
    public void A_profile_that_names_what_does_not_exist_starts_all_the_same()
    {
        using var folder = new Folder();
        // An unknown colour, an unknown suit, a number and a null, all inside well-formed JSON.
        // Nothing is asked about what is worn, only that the character has its data after a second
        // of play.
        folder.Write(CDataManager.ProfileFileName, """{"SkinSlotColorID":"Sparkly","SkinNameInfo":{"Body":"NoSuchSuit","Bag":7,"Hat":null}}""");
        // Declared after the folder and so disposed before it, which lets the program write on
        // quitting while the folder still exists.
        using var play = Menu(folder.Path).UntilReady().Wait(1);
        play.Do(() => Assert.NotNull(MenuCharacter(play).CharacterData));
    }

    [Theory]
    [InlineData("{}", """{"SkinSlotColorID":"None","SkinNameInfo":{"Body":"Plain","Bag":"Backpack","Hat":"Party"}}""")]
    [InlineData("""{"SkinSlotColorID":"None","SkinNameInfo":{"Body":"Sailor","Hat":null}}""", """{"SkinSlotColorID":"None","SkinNameInfo":{"Body":"Sailor","Bag":"Backpack","Hat":"Party"}}""")]
    public void A_profile_missing_its_skin_names_takes_them_from_the_template_and_keeps_the_next_choice(string partial, string saved)
    {
        using var folder = new Folder();
        folder.Write(CDataManager.ProfileFileName, partial);
        // The gaps must be filled from the template on loading, or the new hat would have nowhere
        // to go, as with the bare profile in the first test. In the second row Sailor is kept, the
        // missing bag becomes Backpack, and the null hat is replaced by the choice made here.
        using (var play = Menu(folder.Path).UntilReady())
            play.Do(() => CDataManager.Instance.UpdatePlayerProfileCustomSkin(CharacterSkinPart.Hat, "Party"));
        Assert.Equal(saved, folder.Read(CDataManager.ProfileFileName)[0]);
    }

    /// <summary>
    /// A valid profile that differs from Saved in body and hat, so a test can tell which of two
    /// good files was used.
    /// </summary>
    const string Older = """{"SkinSlotColorID":"None","SkinNameInfo":{"Body":"Plain","Bag":"Star","Hat":"Cap"}}""";

    /// <summary>A data folder of a few files, removed afterwards.</summary>
    sealed class Folder : IDisposable
    {
        /// <summary>
        /// Hides System.IO.Path inside this class, which is why the calls below spell out the
        /// namespace.
        /// </summary>
        public string Path { get; } = Directory.CreateTempSubdirectory("zingo-kill").FullName;

        public void Write(string? name, string? text)
        {
            // Either null means that the file is not made, so a theory row can leave one out.
            if (name is not null && text is not null)
                File.WriteAllText(System.IO.Path.Join(Path, name), text);
        }

        /// <summary>
        /// Gives the texts in the order of the names asked for, and throws if one of the files is
        /// missing.
        /// </summary>
        public string[] Read(params string[] names) => [.. names.Select(name => File.ReadAllText(System.IO.Path.Join(Path, name)))];

        /// <summary>
        /// Directory.GetFiles promises no order, so the names are sorted to be compared as a list.
        /// Folders are not included.
        /// </summary>
        public string[] Names() => [.. Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal)!];

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }

    static CCharacterEntity MenuCharacter(Play play) => play.Find("MainCharacter").Get<CCharacterEntity>()!;
}
