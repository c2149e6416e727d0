/*
 * Checks how recipes written as text become sounds: their length, loudness, error messages, hashes
 * and the faults found in a whole folder. Each test puts recipes in a temporary folder through
 * Write, which reads them back as a Cookbook, and Make cooks and masters the one sound in it. The
 * test framework builds a new instance for each case, so no case sees another's files.
 */
using Zingo.Workbench.Sounds;

namespace Zingo.App.Tests;

/// <summary>Uses only the synthesiser, so that it needs none of the baking tools.</summary>
public sealed class KitchenTests : IDisposable
{
    readonly DirectoryInfo content = Directory.CreateTempSubdirectory();

    public void Dispose() => content.Delete(recursive: true);

    /// <summary>
    /// In the first row "then" binds tighter than "+": 0.5 s and 0.25 s in turn, with 0.5 s
    /// alongside, last 0.75 s. In the second, copies start 0.3 s apart, so 0.3 + 0.2 = 0.5 s, and
    /// level -5 lowers -19 to -24.
    /// </summary>
    [Theory]
    [InlineData("sine 0.5 A4 then noise 0.25 + saw 0.5 100", 0.75, -19)]
    [InlineData("(sine 0.2 300>600, at 1), repeat 2 0.3, level -5", 0.5, -24)]
    [InlineData("like _hum, speed 2, as voice", 0.5, -16)]
    [InlineData("like _hum, loop 1, length 2.5, as music", 2.5, -27)]
    public void A_recipe_gives_its_length_at_the_loudness_of_its_role(string recipe, double seconds, double loudness)
    {
        // Sounds must leave out the underscored _hum, since Make takes a single sound; "like"
        // still finds it.
        var wave = Make(Write("common", $"_hum: triangle 1 220\nTest: {recipe}"));
        Assert.Equal(seconds, wave.Seconds, 0.01);
        Assert.Equal(loudness, Loudness.Of(wave), 0.5);
    }

    [Theory]
    [InlineData("sine 1 440 decay", "comma")]
    [InlineData("sine 1 440, wobble", "'wobble' is no step")]
    [InlineData("sine 1", "ends too soon")]
    [InlineData("like Nothing", "no sound 'Nothing'")]
    [InlineData("noise 1, shape 0", "no sound")]
    [InlineData("tune 100 waltz \"C G\" flute \"C5\"", "1 bars for 2")]
    public void A_faulty_recipe_says_what_is_wrong(string recipe, string message) =>
        Assert.Contains(message, Assert.Throws<RecipeException>(() => Make(Write("common", $"Test: {recipe}"))).Message);

    [Fact]
    public void A_change_makes_stale_only_the_sounds_that_are_made_from_it()
    {
        // The braces make two sounds, Key-Low and Key-High, while this Pop is made from the common
        // one.
        Write("hub", "Key-{Low=C4,\n  High=C5}: sine 1 {}\nPop: like Pop, speed 2");
        var before = Hashes(Write("common", "Pop: sine 0.1 500"));
        var after = Hashes(Write("common", "# Softer.\nPop: sine 0.1 400"));
        // Name and hash are compared together, so both Pops drop out once the common one changes.
        Assert.Equal(["Key-Low", "Key-High"], before.Intersect(after).Select(sound => sound.Name));

        static List<(string Name, string Hash)> Hashes(Cookbook book) =>
            book.Sounds.ConvertAll(recipe => (recipe.Name, book.Hash(recipe)));
    }

    [Fact]
    public void Check_finds_twins_circles_unbaked_sounds_and_files_without_a_recipe()
    {
        // A and B form the circle, C and c are the twins, and C has no baked file.
        Write("common", "A: like B\nB: like A\nC: noise 1\nc: noise 2");
        File.WriteAllText(Path.Join(content.FullName, "Stray.ogg"), "");
        var problems = string.Join('\n', Kitchen.Check(content.FullName));
        Assert.All(["already has", "each other", "C: the sound does not match", "has no recipe"], text =>
            Assert.Contains(text, problems));
    }

    static Wave Make(Cookbook book) => Loudness.Master(new Cook(book, book.Sounds.Single()).Make());

    /// <summary>
    /// Replaces the area's earlier recipes, but the book returned covers every area written so far.
    /// </summary>
    Cookbook Write(string area, string recipes)
    {
        File.WriteAllText(Path.Join(content.CreateSubdirectory(area).FullName, "test.sounds"), recipes);
        return new Cookbook(content.FullName);
    }
}
