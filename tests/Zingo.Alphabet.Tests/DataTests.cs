/*
 * Checks how the game's tables, stored progress and album behave, partly on made-up text and
 * partly inside a running play. The first two tests hand short tables to ReadTable directly and
 * need no stage. The others start a bare stage with a camera and work on
 * DataTcAndDragManager.Instance within play.Do, where a save of topic or index only shows in the
 * current word after LoadData. The table test also ties the shipped rows to their pictures, voices
 * and stories, so a new word needs those as well.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class DataTests
{
    /// <summary>
    /// Names the ten columns in the order that Row fills them; its closing line feed lets the rows
    /// follow directly.
    /// </summary>
    const string Header = "Word,Dot,Inside,Skin,Egg,Letter,Outline,Parts,Background,Voice\n";

    /// <summary>
    /// The word serves as both the name and the parts cell, so a word without an underscore makes a
    /// single part.
    /// </summary>
    static string Row(string word) => $"{word},fff8f0,ffffff,f4675f,ffc83d,f4675f,923d39,{word},1,Animal-{word}";

    [Theory]
    [InlineData("\n", 26, "Zebra")]
    [InlineData("", 25, "Yak")]
    public void A_table_keeps_every_row_that_a_line_feed_ends(string end, int rows, string last)
    {
        // Joining puts line feeds between the rows but none after the last, so the 26th row hangs
        // on the end argument: with "\n" all 26 are read up to Zebra, with "" the unended Zebra
        // row is dropped and Yak is last of 25.
        var words = Enumerable.Range(0, 26).Select(i => i == 24 ? "Yak" : i == 25 ? "Zebra" : $"W{i}");
        var table = DataTcAndDragManager.ReadTable(Header + string.Join("\n", words.Select(Row)) + end);
        Assert.Equal(rows, table.Count);
        Assert.Equal(last, table[^1].p_Nameword);
    }

    [Fact]
    public void Carriage_returns_stay_in_the_last_cell_but_not_in_the_word_and_blank_lines_are_skipped()
    {
        // The spaces round Ant must be trimmed from the word, while the last cell keeps its
        // carriage return; the underscore in An_t only divides the parts.
        var table = DataTcAndDragManager.ReadTable(Header.Replace("\n", "\r\n") + " Ant ,a,b,c,d,e,f,An_t,2,Animal-Ant\r\n\r\n" + Row("Bee") + "\n");
        Assert.Equal(["Ant", "Bee"], table.Select(row => row.p_Nameword));
        Assert.Equal("Animal-Ant\r", table[0].p_VoiceName);
        Assert.Equal(["An", "t"], table[0].Parts);
    }

    [Fact]
    public void Rounds_and_topics_wrap_round_and_are_stored()
    {
        using var play = Play.Start(stage => stage.Camera()).UntilReady();
        play.Do(() =>
        {
            var data = DataTcAndDragManager.Instance;
            data.SaveNameLevel(nameof(LEVEL.Food));
            // Index 25 is the last of 26 rows, so one step forward must land on 0 and one step
            // back must return to 25.
            data.SaveIndexPlay(25);
            data.LoadData();
            Assert.Equal(("Ziti", "Z"), (data.p_NameWord, data.p_NameLetter));
            data.GetNextDataUse();
            Assert.Equal(("Avocado", 0, 0), (data.p_NameWord, data.p_IndexPlay, Prefs.GetInt("IndexPlay")));
            data.GetBackDataUse();
            Assert.Equal("Ziti", data.p_NameWord);

            Assert.Equal(LEVEL.Animal, data.GetNextLevel());
            // The index stays at 25 when the topic changes, so the word goes from Ziti to Zebra.
            Assert.Equal(("Animal", "Zebra"), (Prefs.GetString("Level"), data.p_NameWord));
            Assert.Equal(LEVEL.Food, data.GetBackLevel());

            // A stored topic that is no topic reads as the animals.
            Prefs.Set("Level", "Planets");
            data.LoadData();
            Assert.Equal(("Animal", 26), (data.p_NameLevel, data.p_ListData.Count));
            // Letters count without a zero digit: 25 is Z, 26 starts again at AA, and since 26 +
            // 26 × 26 = 702 names have one or two letters, 701 is ZZ and 702 is AAA. A negative
            // number gives an empty text.
            Assert.Equal(["A", "Z", "AA", "ZZ", "AAA", ""], new[] { 0, 25, 26, 701, 702, -1 }.Select(i => UtilityCollection.numberToAlpha(i, false)));
            Assert.Equal("aa", UtilityCollection.numberToAlpha(26, true));
            // Angles are measured from straight up and grow anticlockwise, so right is -90 and
            // left is 90; two equal points give 0.
            Assert.Equal([-90f, 90f, 180f, 0f], new[] { new Vector2(1, 0), new(-1, 0), new(0, -1), Vector2.Zero }
                .Select(to => MathF.Round(UtilityCollection.AngleBetweenVector2(Vector2.Zero, to), 3)));
            // This is no plain count modulo four: the fifth and sixth calls both give 0 before the
            // climb resumes.
            Assert.Equal([0, 1, 2, 3, 0, 0, 1], Enumerable.Range(0, 7).Select(_ => data.NextBotVariant()));
        });
    }

    [Fact]
    public void Every_table_has_a_word_for_each_letter_in_order_with_its_picture_voice_parts_and_story()
    {
        using var play = Play.Start(stage => stage.Camera()).UntilReady();
        play.Do(() =>
        {
            foreach (var level in Enum.GetNames<LEVEL>())
            {
                var rows = DataTcAndDragManager.ReadTable(Catalog.Current.ReadText($"Data/CSVLevel_{level}")!);
                Assert.Equal(26, rows.Count);
                Assert.Equal(rows.Select(row => row.p_Nameword), WordPictures.Words(level));
                foreach (var (i, row) in rows.Index())
                {
                    Assert.Equal(UtilityCollection.numberToAlpha(i, false), row.p_Nameword[..1]);
                    Assert.InRange(row.Parts.Length, 1, 3);
                    // Joined again, the parts must spell the word, so a split may neither lose nor
                    // add a letter.
                    Assert.Equal(row.p_Nameword, string.Concat(row.Parts));
                    Assert.DoesNotContain('_', row.p_Nameword);
                    Assert.NotNull(WordPictures.Of(level, row.p_Nameword));
                    Assert.NotNull(SoundClip.Find(row.p_VoiceName));
                    Assert.NotNull(Template.Load(WordStories.PathOf(level, row.p_Nameword)));
                }
            }
        });
    }

    [Fact]
    public void The_album_records_a_word_once_keeps_positions_and_reads_a_damaged_file_as_empty()
    {
        using var play = Play.Start(stage => stage.Camera()).UntilReady();
        play.Do(() =>
        {
            var data = DataTcAndDragManager.Instance;
            data.SaveNameLevel(nameof(LEVEL.Thing));
            data.SaveIndexPlay(24);
            data.LoadData();
            data.SaveDataAlbum();
            data.SaveDataAlbum();
            var album = data.LoadDataAlbum("Thing");
            Assert.Equal(["Yoyo"], album.Select(icon => icon.p_Name));
            Assert.Equal(Vector2.Zero, album[0].p_Positon);

            var icon = World.Stage.Add("Yoyo").At(120, -40);
            // Kite was never recorded in this album, so saving positions moves Yoyo's entry but
            // adds none for Kite.
            data.SavePosIconInAlbum([icon, World.Stage.Add("Kite")], "Thing");
            Assert.Equal([new Vector2(120, -40)], data.LoadDataAlbum("Thing").Select(entry => entry.p_Positon));
            Assert.Contains("\"p_ListNameIcon\"", DataFolder.Current.ReadText("Alb_Thing.json"));

            // JSON cut off in the middle reads as an empty album, and the next save must leave a
            // readable file with one word.
            DataFolder.Current.WriteText("Alb_Thing.json", "{ \"p_ListNameIcon\": [ {");
            Assert.Empty(data.LoadDataAlbum("Thing"));
            data.SaveDataAlbum();
            Assert.Single(data.LoadDataAlbum("Thing"));
        });
    }
}
