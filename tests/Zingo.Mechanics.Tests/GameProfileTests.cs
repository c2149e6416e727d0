/*
 * Checks that yes-or-no flags in the player's profile are saved and read under the same text key,
 * whether given as an enum value or as a string.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class GameProfileTests
{
    [Fact]
    public void A_flag_saved_by_its_name_is_read_by_its_key_and_only_the_exact_word_true_counts()
    {
        using var play = Play.Start(stage => { });
        play.Do(() =>
        {
            var saves = 0;
            GameProfile.Onsave.Listen(() => saves++);
            Assert.False(GameProfile.GetProfileBool("NOFIRSTPLAY"));
            GameProfile.SaveProfileBool(PROFILE_BOOL.NOFIRSTPLAY, true);
            Assert.True(GameProfile.GetProfileBool("NOFIRSTPLAY"));
            GameProfile.SaveProfileBool("Story_A", false);
            Assert.False(GameProfile.GetProfileBool("Story_A"));
            Prefs.Set("Story_B", "True");
            // The comparison is case-sensitive, so "True" with a capital reads as false.
            Assert.False(GameProfile.GetProfileBool("Story_B"));
            // Both SaveProfileBool calls raise Onsave, the one saving false included; writing
            // through Prefs directly does not.
            Assert.Equal(2, saves);
        });
    }
}
