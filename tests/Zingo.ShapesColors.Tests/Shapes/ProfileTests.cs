/*
 * Checks how GameProfileShapes keeps its flags in Prefs, as text under the flag's name, and how it
 * reads them back. Each test starts a play on an empty stage, works inside Do, and restarts the
 * play on the same data folder, so that values must come from the file and not from memory.
 * Damaged values and a damaged file have to read as unset and still accept a new save.
 */
using Zingo.ShapesColors.Shapes;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class ProfileTests
{
    [Fact]
    public void The_shapes_flags_are_kept_under_their_names_across_a_restart_and_each_save_is_told()
    {
        using var play = Play.Start(stage => { });
        var told = 0;
        play.Do(() =>
        {
            GameProfileShapes.Onsave += () => told++;
            Assert.False(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.NOMUSIC));
            GameProfileShapes.SaveProfileBool(PROFILE_BOOL_SHAPES.NOMUSIC, true);
            GameProfileShapes.SaveProfileBool(PROFILE_BOOL_SHAPES.Watermelon, true);
            GameProfileShapes.SaveProfileBool(PROFILE_BOOL_SHAPES.Watermelon, false);
            GameProfileShapes.SetAnalyticEventStatus("Shape_Opened", true);
            Assert.Equal("true", Prefs.GetString("NOMUSIC"));
            Assert.Equal("false", Prefs.GetString("Watermelon"));
        });
        // Three SaveProfileBool calls make three notices, including the one that sets Watermelon
        // back to false. SetAnalyticEventStatus raises none.
        Assert.Equal(3, told);

        // Written at once: a new start on the same folder reads them back, and the others are still unset.
        play.Restart("").Do(() =>
        {
            Assert.True(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.NOMUSIC));
            Assert.False(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.Watermelon));
            Assert.False(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.NOFIRSTPLAY));
            Assert.True(GameProfileShapes.GetAnalyticEventStatus("Shape_Opened"));
            Assert.False(GameProfileShapes.GetAnalyticEventStatus("Shape_Finished"));
        });
    }

    /// <summary>
    /// The two columns are independent: the first is stored as a flag and the second as an event's
    /// status. "True" and " true" show that neither case nor spaces are forgiven.
    /// </summary>
    [Theory]
    [InlineData("True", "1.5")]
    [InlineData("yes", "abc")]
    [InlineData("1", "")]
    [InlineData(" true", "0")]
    public void Anything_but_the_exact_words_reads_as_unset_after_a_restart(string flag, string status)
    {
        using var play = Play.Start(stage => { });
        play.Do(() =>
        {
            Prefs.Set(nameof(PROFILE_BOOL_SHAPES.NOFIRSTPLAY), flag);
            Prefs.Set("Shape_Opened", status);
            // Raw Prefs.Set calls are followed by an explicit save, so that the restart finds
            // these texts in the file.
            Prefs.Save();
        });
        play.Restart("").Do(() =>
        {
            Assert.False(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.NOFIRSTPLAY));
            Assert.False(GameProfileShapes.GetAnalyticEventStatus("Shape_Opened"));

            // A save over garbage mends it.
            GameProfileShapes.SaveProfileBool(PROFILE_BOOL_SHAPES.NOFIRSTPLAY, true);
            Assert.True(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.NOFIRSTPLAY));
        });
    }

    [Fact]
    public void A_preferences_file_of_garbage_reads_every_flag_unset_and_the_next_save_holds()
    {
        using var play = Play.Start(stage => { });
        // Star is stored as true first, so reading it as unset later proves that the damaged file
        // was really what the restart met.
        play.Do(() => GameProfileShapes.SaveProfileBool(PROFILE_BOOL_SHAPES.Star, true)).Do(() => Prefs.Save());
        File.WriteAllBytes(Path.Join(play.DataFolder, "preferences.json"), [0x7b, 0xff, 0x00, 0x22, 0x53]);
        play.Restart("").Do(() =>
        {
            Assert.False(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.Star));
            GameProfileShapes.SaveProfileBool(PROFILE_BOOL_SHAPES.Heart, true);
        });
        // A second restart shows that the save after the damage left a file that can be read
        // again, not just a value in memory.
        play.Restart("").Do(() => Assert.True(GameProfileShapes.GetProfileBool(PROFILE_BOOL_SHAPES.Heart)));
    }
}
