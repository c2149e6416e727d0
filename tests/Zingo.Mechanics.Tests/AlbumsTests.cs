/*
 * Checks the album of decorated vehicles: how Merge files a new picture, how the album is written
 * to and read from JSON, how Load treats a damaged file, and how Pages lays the pictures out.
 * Picture makes the input, and Shelf turns an album into one line of text so that order and
 * numbers are compared together. In the numbering, ID 1 is a vehicle's newest picture and ID 2 the
 * older one. The tests that touch the data folder do so inside a running game.
 */
using System.Text.Json.Nodes;
using Zingo.Mechanics.Albums;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class AlbumsTests
{
    const string File = "Decor2/SaveSnapShot2.json";

    /// <summary>
    /// A picture with a single part. Two pictures of the same car and driver can be told apart only
    /// by x, the part's position.
    /// </summary>
    static CarDecor Picture(string car, string driver, float x = 1.5f) => new()
    {
        NameCar = car,
        NameCharactor = driver,
        ID = 1,
        p_ListCarPartDecor = [new() { Position = new(x, -98.25f), Scale = new(0.7f, 0.7f), SortingLayerName = "Spine", SortingLayer = 3, PathMainBinary = $"{driver}_{car}/body_1" }],
    };

    /// <summary>
    /// Writes each picture as car:driver:ID in list order, so a picture in the wrong place fails as
    /// surely as a wrong number.
    /// </summary>
    static string Shelf(ListDecorSnapShot album) =>
        string.Join(" ", album.p_ListCarDecor.Select(picture => $"{picture.NameCar}:{picture.NameCharactor}:{picture.ID}"));

    [Fact]
    public void A_vehicle_keeps_its_newest_picture_and_one_older_and_other_vehicles_keep_their_places()
    {
        var album = new ListDecorSnapShot();
        (string Car, string Driver, string After)[] saves =
        [
            ("POLICE_CAR", "PIRRO", "POLICE_CAR:PIRRO:1"),
            ("POLICE_CAR", "ZUD", "POLICE_CAR:PIRRO:2 POLICE_CAR:ZUD:1"),
            ("POLICE_CAR", "QUAF", "POLICE_CAR:QUAF:1 POLICE_CAR:ZUD:2"),
            ("POLICE_CAR", "ZUD", "POLICE_CAR:QUAF:2 POLICE_CAR:ZUD:1"),
            ("TANK", "YORV", "POLICE_CAR:QUAF:2 POLICE_CAR:ZUD:1 TANK:YORV:1"),
            ("POLICE_CAR", "ZUD", "POLICE_CAR:QUAF:2 POLICE_CAR:ZUD:1 TANK:YORV:1"),
        ];
        // One album runs through all rows, so each row builds on the result of the one before.
        foreach (var (car, driver, after) in saves)
        {
            album.Merge(Picture(car, driver));
            Assert.Equal(after, Shelf(album));
        }

        var older = new ListDecorSnapShot();
        older.p_ListCarDecor.AddRange([Picture("JEEP", "WENDRA"), Picture("JEEP", "PIRRO")]);
        // Sets up a shelf whose newest picture stands second. The same driver's save must
        // overwrite that one, which x = 9 proves, and leave the first at 1.5.
        older.p_ListCarDecor[0].ID = 2;
        older.Merge(Picture("JEEP", "PIRRO", x: 9));
        Assert.Equal("JEEP:WENDRA:2 JEEP:PIRRO:1", Shelf(older));
        Assert.Equal((1.5f, 9f), (older.p_ListCarDecor[0].p_ListCarPartDecor[0].Position.X, older.p_ListCarDecor[1].p_ListCarPartDecor[0].Position.X));
    }

    [Fact]
    public void The_file_is_compact_in_its_key_order_with_layers_as_text_and_reads_back_the_same()
    {
        var album = new ListDecorSnapShot();
        album.Merge(Picture("POLICE_CAR", "PIRRO", x: 0.1f));
        // The layer is written as text while ID stays a number, and 0.1 is written as short as it
        // was given, without the digits a float gains when widened.
        Assert.Equal(""""[{"NameCar":"POLICE_CAR","NameCharactor":"PIRRO","ID":1,"ListPartCar":[{"PositionPartCar":{"x":0.1,"y":-98.25},"ScalePartCar":{"x":0.7,"y":0.7},"SortingLayerName":"Spine","SortingLayer":"3","PathMainBinary":"PIRRO_POLICE_CAR/body_1"}]}]"""",
            album.ToJson());
        var back = new ListDecorSnapShot();
        back.ReadJson(JsonNode.Parse(album.ToJson()) as JsonArray);
        Assert.Equal(album.ToJson(), back.ToJson());
        // An album without pictures is written as empty text, not as an empty list.
        Assert.Equal("", new ListDecorSnapShot().ToJson());
    }

    [Fact]
    public void Numbers_read_from_text_or_number_missing_keys_keep_defaults_and_an_unreadable_picture_is_passed_over()
    {
        using var play = Play.Start(_ => { });
        play.Do(() =>
        {
            var album = new ListDecorSnapShot();
            // The tank's number is read from text, and the 7 among its parts is skipped. The jeep
            // falls out whole because "two" is no number, as do 5 and null. The crane stays, with
            // no parts and ID 0.
            album.ReadJson(JsonNode.Parse("""
                [{"NameCar":"TANK","ID":"2","ListPartCar":[{"SortingLayer":-4,"ScalePartCar":{"y":"2.5"}}, 7]},
                 {"NameCar":"JEEP","ID":"two"}, 5, null, {"NameCar":"CRANE","ListPartCar":"none"}]
                """) as JsonArray);
            // The drivers are missing, so Shelf writes TANK::2; the replacement only makes that
            // easier to read.
            Assert.Equal("TANK: 2 CRANE: 0", Shelf(album).Replace("::", ": ", StringComparison.Ordinal));
            var part = Assert.Single(album.p_ListCarDecor[0].p_ListCarPartDecor);
            // Only y was given for the scale, so x keeps its default of 0, and the missing path
            // stays empty.
            Assert.Equal((-4, 0f, 2.5f, ""), (part.SortingLayer, part.Scale.X, part.Scale.Y, part.PathMainBinary));
            Assert.Empty(album.p_ListCarDecor[1].p_ListCarPartDecor);
            // A path is handed on only if it stays below its folder and has no empty step; a step
            // upwards, a leading slash, empty text and a double slash each give null.
            Assert.Equal(["PIRRO_TANK/body_1", null, null, null, null],
                new[] { "PIRRO_TANK/body_1", "../../secret", "/etc/passwd", "", "PIRRO_TANK//x" }.Select(path => new CarPartDecor { PathMainBinary = path }.PictureInside));
        });
    }

    /// <summary>
    /// The last two rows only name a case, and the test builds their text from a whole album. The
    /// others are the file's text as it stands.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"NameCar":"TANK"}""")]
    [InlineData("not an album")]
    [InlineData("cut")]
    [InlineData("a picture that does not read")]
    public void A_file_that_is_no_whole_album_is_kept_aside_and_the_whole_pictures_before_a_cut_are_kept(string text)
    {
        using var play = Play.Start(_ => { });
        var whole = new ListDecorSnapShot();
        whole.Merge(Picture("POLICE_CAR", "PIRRO"));
        whole.Merge(Picture("TANK", "ZUD"));
        // The last 20 characters are ZUD_TANK/body_1 and the closing marks after it, so the cut
        // falls inside the tank's picture and the police car before it is still whole.
        if (text == "cut")
            text = whole.ToJson()[..(whole.ToJson().Length - 20)];
        // A whole list, but the next save would drop the tank, whose number is no number.
        if (text == "a picture that does not read")
            text = whole.ToJson().Replace("\"NameCharactor\":\"ZUD\",\"ID\":1", "\"NameCharactor\":\"ZUD\",\"ID\":\"one\"", StringComparison.Ordinal);
        play.Do(() =>
        {
            var data = DataFolder.Current;
            data.WriteText(File, text);
            var album = ListDecorSnapShot.Load(data, File);
            // Only the two texts built from an album start with a bracket, and in both the police
            // car alone can be saved.
            Assert.Equal(text.StartsWith('[') ? "POLICE_CAR:PIRRO:1" : "", Shelf(album));
            // Empty text counts as an empty album, not as damage, so no copy is set aside for it.
            Assert.Equal(text.Length > 0 ? 1 : 0, data.List("Decor2").Count(name => name.Contains("damaged", StringComparison.Ordinal)));
            Assert.Equal(text.Length > 0 ? text : null, data.ReadText(File + ".damaged-1"));
            // What was salvaged is in the file at once: an album visit reads it, and a save after it reads it again.
            Assert.Equal(Shelf(album), Shelf(ListDecorSnapShot.Load(data, File)));
            // Still the same count after a second load: the file was already whole, so no further
            // copy was made.
            Assert.Equal(text.Length > 0 ? 1 : 0, data.List("Decor2").Count(name => name.Contains("damaged", StringComparison.Ordinal)));
            album.Merge(Picture("JEEP", "YORV"));
            Assert.True(album.SaveJson(data, File));
            Assert.Equal(Shelf(album), Shelf(ListDecorSnapShot.Load(data, File)));
        });
    }

    [Fact]
    public void Pages_follow_the_packs_order_with_each_vehicles_newest_and_older_picture()
    {
        var album = new ListDecorSnapShot();
        foreach (var (car, driver) in new[] { ("TANK", "ZUD"), ("JEEP", "PIRRO"), ("TANK", "QUAF") })
            album.Merge(Picture(car, driver));
        // The pack's list sets the order and the number of pages, not the order of saving. The
        // tank has QUAF as newest and ZUD as older, the jeep has no older picture, and the crane
        // gets a page with neither.
        var pages = album.Pages(["JEEP", "TANK", "CRANE"]);
        Assert.Equal(["PIRRO", "QUAF", null], pages.Select(page => page.Newest?.NameCharactor));
        Assert.Equal([null, "ZUD", null], pages.Select(page => page.Older?.NameCharactor));
    }
}
