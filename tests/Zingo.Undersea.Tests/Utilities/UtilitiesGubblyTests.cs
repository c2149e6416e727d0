/*
 * Pins down the results of the UtilitiesGubbly helpers, above all at their edges: ties, empty or
 * null input, nothing left to choose, and files that are missing or unreadable. The pure helpers
 * are called directly, while the random choices and the file access run inside a started Play, the
 * latter on a temporary data folder.
 */
using Zingo.Testing;
using static Zingo.Undersea.UtilitiesGubbly;

namespace Zingo.Undersea.Tests.Utilities;

public class UtilitiesGubblyTests
{
    /// <summary>
    /// The rows fit a &gt;= b + e for at least and a &gt; b + e for greater. So 1.05 against 1 with
    /// 0.1 is equal but not at least, being under 1.1, and NaN fails all of them.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, true, true, false)]
    [InlineData(1, 1, -0.1f, false, true, true)]
    [InlineData(1.2f, 1, 0.1f, false, true, true)]
    [InlineData(1.05f, 1, 0.1f, true, false, false)]
    [InlineData(float.NaN, 1, 1, false, false, false)]
    public void Comparisons_keep_strictly_to_their_tolerance(float a, float b, float e, bool equal, bool atLeast, bool greater)
    {
        Assert.Equal(equal, IsEqualFloat(a, b, e));
        Assert.Equal(atLeast, IsGreaterOrEqualFloat(a, b, e));
        Assert.Equal(greater, IsGreaterFloat(a, b, e));
        // The arguments are swapped, so the same expected value shows that lesser-or-equal mirrors
        // greater-or-equal.
        Assert.Equal(atLeast, IsLesserOrEqualFloat(b, a, e));
    }

    [Fact]
    public void Numbers_colours_and_dates_come_out_as_the_world_spells_them()
    {
        // Negative numbers wrap into the range from zero up, where C#'s own % would give -1.
        Assert.Equal(2, Module(-1, 3));
        Assert.Equal(0.5f, Module(-2.5f, 3) - 0, 0.0001f);
        // The lowest value, 1, stands at 1 and 3, and the last index is returned.
        Assert.Equal(3, GetIndexOfMinValue([3, 1, 5, 1]));
        // Zero here does not mean that an item exists, so a caller must check for an empty list
        // first.
        Assert.Equal(0, GetIndexOfMinValue([]));
        Assert.Equal(float.MaxValue, GetMinValueOfCollection(null));
        Assert.Equal(new Color(1, 0.64705884f, 0), ConvertNameToColor("OrAnGe"));
        // An unknown name gives white, while letter case makes no difference to a known one.
        Assert.Equal(Color.White, ConvertNameToColor("teal"));
        Assert.Equal("23h59p_31-12-2022", Get_Local_DateTimeNow_File_Format_String(new DateTime(2022, 12, 31, 23, 59, 0)));
        // Hours, minutes, days and months are written without leading zeros.
        Assert.Equal("0h0p_1-1-2023", Get_Local_DateTimeNow_File_Format_String(new DateTime(2023, 1, 1)));
        Assert.Equal("5d41402abc4b2a76b9719d911017c592", Md5Sum("hello"));
        Assert.Equal(64, SHA256_Encryption("").Length);
        Assert.Equal(128, Encrypt("", "phrase").Length);
        Assert.Equal("", Decrypt(Encrypt("", "phrase"), "phrase"));
    }

    [Fact]
    public void Restricted_choices_pass_over_what_is_taken_and_give_nothing_when_all_is()
    {
        using var play = Play.Start(_ => { });
        play.Do(() =>
        {
            // Each call leaves one candidate or none, so the result is certain although the choice
            // is random.
            Assert.Equal(2, RandomWithRestriction(1, [1, 2, 1]));
            Assert.Equal(0, RandomWithRestriction(1, [1, 1]));
            Assert.Equal("b", RandomWithRestriction(["a", "b", "a"], ["a", "a"]));
            var red = new Color(1, 0, 0);
            // A colour that differs from a taken one by only 0.005 in green counts as taken.
            Assert.Equal(Palette.Sea, RandomColorWithRestriction([red, Palette.Sea], [new Color(1, 0.005f, 0)]));
            Assert.Equal(default, RandomColorWithRestriction([red], [red]));
            List<int> cards = [.. Enumerable.Range(0, 20)];
            // The shuffle works on the list it is given and hands back the same one; sorting it
            // then shows that no card was lost or doubled.
            Assert.Same(cards, ShuffleList(cards));
            Assert.Equal(Enumerable.Range(0, 20), cards.Order());
        });
    }

    [Fact]
    public void A_damaged_profile_reads_as_unreadable_and_not_as_a_first_visit()
    {
        var folder = Directory.CreateTempSubdirectory("undersea-files").FullName;
        try
        {
            using var play = Play.Start(_ => { }, new PlayOptions { DataFolder = folder });
            play.Do(() =>
            {
                // A missing file reads as an empty string, which callers can tell from the null of
                // a failed read.
                Assert.Equal("", ReadDataFromFile("UserProfile"));
                Assert.True(WriteDataToFile("UserProfile", "{\"SkinSlotColorID\":\"Pink\"}"));
                Assert.Equal("{\"SkinSlotColorID\":\"Pink\"}", ReadDataFromFile("UserProfile"));
                Assert.False(WriteDataToFile("../Escape", "out"), "no name leaves the folder");

                // A file that is there and fails to read: this process's own memory, which cannot be read from its start.
                File.CreateSymbolicLink(Path.Join(folder, "Damaged"), "/proc/self/mem");
                Assert.Null(ReadDataFromFile("Damaged"));
            });
        }
        finally
        {
            // Runs after the play inside the try has been disposed, and also when an assertion
            // fails.
            Directory.Delete(folder, recursive: true);
        }
    }
}
