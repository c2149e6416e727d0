using Zingo.Alphabet;
using Zingo.Cars;
using Zingo.Mechanics.Albums;
using Zingo.Mechanics.Painting;
using Zingo.Testing;
using Zingo.Undersea;

namespace Zingo.App.Tests;

/// <summary>
/// Every file that the app saves, started on what a kill in the middle of its writing leaves and on an empty, a cut and a
/// garbage copy of it: the program starts, and what was saved is shown again or kept on disk, out of the next save's way.
/// </summary>
public sealed class SavedFileTests
{
    /// <summary>
    /// A file the app saves: where it lies, how a child's play saves two things in it, what of them the app shows, and
    /// whether what stands whole before a cut is shown again.
    /// </summary>
    public sealed record SavedFile(string Name, string Path, Action<int> Save, Func<string[]> Shown, long MostBytes, bool KeepsWholePart = true)
    {
        public override string ToString() => Name;
    }

    const string Topic = "ANIMAL", Page = "Saves/test_page.png";

    static readonly SavedFile[] Files =
    [
        // The key sorts first, so that a cut at two thirds leaves it whole.
        new("preferences", "preferences.json",
            count => Prefs.Set("ACHIEVED", string.Join(",", Enumerable.Range(1, count))),
            () => Prefs.GetString("ACHIEVED", "").Split(',', StringSplitOptions.RemoveEmptyEntries), MostBytes: 1 << 20),
        new("the vehicles' album", $"{SaveCarDecor.Folder}/{SaveCarDecor.FileName}",
            count =>
            {
                var album = new ListDecorSnapShot();
                foreach (var car in new[] { "Police", "Crane" }.Take(count))
                    album.Merge(new CarDecor { NameCar = car, NameCharactor = "Pomby", ID = 1 });
                album.SaveJson(SaveCarDecor.AlbumFolder, SaveCarDecor.FileName);
            },
            () => [.. ListDecorSnapShot.Load(SaveCarDecor.AlbumFolder, SaveCarDecor.FileName).p_ListCarDecor.Select(picture => picture.NameCar)],
            ListDecorSnapShot.MostBytes),
        new("the alphabet's album", $"{DataTcAndDragManager.AlbumPrefix}{Topic}.json",
            count => DataTcAndDragManager.Instance.SaveDataAlbumOnDisk([.. new[] { "Cat", "Dog" }.Take(count).Select(word => new IconAlbum(word, 1, 2))], Topic),
            () => [.. DataTcAndDragManager.Instance.LoadDataAlbum(Topic).Select(icon => icon.p_Name)], DataTcAndDragManager.MostAlbumBytes),
        new("a colouring page", Page,
            count =>
            {
                using var page = new Texture(64, 64);
                page.Clear(count == 1 ? new Color(1, 0, 0) : new Color(0, 0, 1));
                PaintingFiles.Write(Page, page);
            },
            () => PaintingFiles.Read(Page) is { } page ? [page.GetPixel(8, 8).B > 0.5f ? "blue" : "red"] : [], PaintingFiles.MostBytes, KeepsWholePart: false),
        new("the undersea profile", CDataManager.ProfileFileName,
            count =>
            {
                _ = CDataManager.Instance.PlayerProfile;
                CDataManager.Instance.UpdatePlayerProfileSkinColorId(count == 1 ? Zingo.Undersea.ENumCollection.CharacterSkinSlotColorId.Pink : Zingo.Undersea.ENumCollection.CharacterSkinSlotColorId.Purple);
                CDataManager.Instance.SavePlayerProfile();
            },
            () => [$"{CDataManager.Instance.PlayerProfile?.SkinSlotColorId}"], CDataManager.MostProfileBytes),
    ];

    public static TheoryData<SavedFile, string> Cases()
    {
        var cases = new TheoryData<SavedFile, string>();
        foreach (var file in Files)
        {
            foreach (var damage in (string[])["killed while written", "empty", "cut", "garbage"])
                cases.Add(file, damage);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_program_starts_on_a_damaged_save_and_keeps_what_was_saved(SavedFile file, string damage)
    {
        using var play = Play.Start();
        play.Do(() => file.Save(1)).Restart().Do(() => file.Save(2)).Restart();
        string[] saved = [];
        play.Do(() => saved = file.Shown());
        Assert.NotEmpty(saved);

        // The damage is done between two runs, as on a disk whose program is not running.
        play.Restart("");
        var path = Path.Combine(play.DataFolder, file.Path);
        var whole = File.ReadAllBytes(path);

        var damaged = damage switch
        {
            // The data folder writes beside the file and renames: a kill leaves the old file and a part of the new.
            "killed while written" => Damage(path + ".writing", whole[..(whole.Length / 2)], kept: []),
            "empty" => Damage(path, []),
            "cut" => Damage(path, whole[..(whole.Length * 2 / 3)]),
            _ => Damage(path, [0x00, 0xff, 0x13, .. "garbage"u8, 0xfe]),
        };

        play.Restart().UntilIsland();
        string[] shown = [];
        play.Do(() => shown = file.Shown());
        if (damage == "killed while written")
            Assert.Equal(saved, shown);
        else
            Assert.Subset(saved.ToHashSet(), shown.ToHashSet());
        if (damage == "cut" && file.KeepsWholePart)
            Assert.NotEmpty(shown);

        // A save after the start leaves the damaged copy as it was, for whoever wants to rescue it.
        play.Do(() => file.Save(2));
        if (damaged.Length > 0)
            Assert.Contains(Directory.GetFiles(play.DataFolder, "*", SearchOption.AllDirectories), kept => File.ReadAllBytes(kept).SequenceEqual(damaged));
        Assert.DoesNotContain(Directory.GetFiles(play.DataFolder, "*.writing", SearchOption.AllDirectories), _ => true);
    }

    public static TheoryData<SavedFile, string> Unread()
    {
        var cases = new TheoryData<SavedFile, string>();
        foreach (var file in Files)
        {
            cases.Add(file, "larger than its limit");
            cases.Add(file, "unreadable");
            // The preferences are read as the game starts, before a test can stand in for the disk.
            if (file.Path != "preferences.json")
                cases.Add(file, "refused at the open");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Unread))]
    public void A_save_that_is_too_large_or_cannot_be_read_is_never_written_over_and_play_goes_on(SavedFile file, string damage)
    {
        using var play = Play.Start();
        string[] savedAfter = [];
        play.Do(() => file.Save(2)).Do(() => savedAfter = file.Shown()).Do(() => file.Save(1)).Restart("");
        var path = Path.Combine(play.DataFolder, file.Path);
        var whole = File.ReadAllBytes(path);
        Func<string, bool> isKept;
        switch (damage)
        {
            case "larger than its limit":
                // Still whole: padded past the limit with what its reader passes over.
                var padded = whole.Concat(Enumerable.Repeat((byte)' ', (int)(file.MostBytes + 1 - whole.Length))).ToArray();
                File.WriteAllBytes(path, padded);
                isKept = kept => new FileInfo(kept).Length == padded.Length && File.ReadAllBytes(kept).SequenceEqual(padded);
                break;
            case "unreadable":
                // Reading the start of a process's memory fails even for the superuser, whom no permission stops.
                File.Delete(path);
                File.CreateSymbolicLink(path, "/proc/self/mem");
                isKept = kept => new FileInfo(kept).LinkTarget == "/proc/self/mem";
                break;
            default:
                isKept = kept => File.ReadAllBytes(kept).SequenceEqual(whole);
                break;
        }

        // The damage is done between two runs, as on a disk whose program is not running.
        play.Restart("");
        if (damage == "refused at the open")
        {
            // As a file's permissions refuse it, though its folder may be written.
            play.Do(() => DataFolder.Current.OpenToRead = opened => opened == path
                ? throw new UnauthorizedAccessException($"Access to the path '{opened}' is denied.")
                : File.OpenRead(opened));
        }

        play.Do(() => file.Shown()).Do(() => file.Save(2)).Do(() => DataFolder.Current.OpenToRead = null);
        Assert.Contains(Directory.GetFiles(Path.GetDirectoryName(path)!), kept => isKept(kept));
        if (damage == "larger than its limit")
            Assert.Contains(play.LogLines, line => line.Contains($"is larger than {DataFolder.SizeText(file.MostBytes)}", StringComparison.Ordinal));

        // Set aside, as all but the unreadable preferences are, the file is saved afresh beside it.
        play.Restart().UntilIsland();
        if (!File.Exists(path + ".damaged-1"))
            return;
        string[] shown = [];
        play.Do(() => shown = file.Shown());
        Assert.Equal(savedAfter, shown);
    }

    /// <summary>Writes the damaged bytes in the file's place and answers what must not be lost of them.</summary>
    static byte[] Damage(string path, byte[] bytes, byte[]? kept = null)
    {
        File.WriteAllBytes(path, bytes);
        return kept ?? bytes;
    }
}
