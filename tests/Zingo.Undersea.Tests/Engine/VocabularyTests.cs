/*
 * Pins the numbers and spellings of enums, and the rules by which the log remembers messages. The
 * log tests start an empty stage in or out of developer mode, log inside play.Do and read the
 * static CachedLogMsgs, which DestroyOnExit empties.
 */
using Zingo.Testing;
using static Zingo.Undersea.CCustomLog;

namespace Zingo.Undersea.Tests.Engine;

public class VocabularyTests
{
    [Fact]
    public void Names_that_configuration_and_classes_use_are_read_exactly_as_written()
    {
        Assert.Equal(30, (int)ENumCollection.ActivityName.Whirlpool);
        // The spelling is part of the contract, as names are parsed from text: correcting it
        // breaks the match. Parsing also minds case, so gubbly_home fails although Gubbly_Home
        // exists.
        Assert.True(Enum.TryParse<ENumCollection.ActivityName>("Sufting_Bot", out _));
        Assert.False(Enum.TryParse<ENumCollection.ActivityName>("gubbly_home", out _));
        Assert.Equal(19, (int)GameLoadingInfo.FindindParticleRemovalTriggers);
        Assert.Equal(38, (int)CutsceneName.WhirlpoolSceneOne);
        // A FaceDirection left at its default of 0 is not None, whereas a WaterState is.
        Assert.Equal((2, 0), ((int)FaceDirection.None, (int)WaterState.None));
        Assert.Equal(["BG", "Water", "Interaction", "UI"], Enum.GetNames<SortingLayerType>());
    }

    [Fact]
    public void Outside_developer_mode_nothing_is_logged_or_remembered()
    {
        using var play = Play.Start(_ => { }, new PlayOptions { DeveloperMode = false });
        play.Do(() => Log(LogDependentCompilation.EditorOnly, LogType.Error, LogLimit.OnlyOnce, "[CTest] Error - {0}", 1));
        Assert.Empty(CachedLogMsgs);
    }

    [Fact]
    public void A_message_that_may_appear_once_does_so_until_the_sea_is_left_and_its_errors_are_no_faults()
    {
        using var play = Play.Start(_ => { }, new PlayOptions { DeveloperMode = true });
        play.Do(() =>
        {
            PrintLog(LogType.Error, LogLimit.OnlyOnce, "[CTest] Error - {0} missing", 1);
            PrintLog(LogType.Error, LogLimit.OnlyOnce, "[CTest] Error - {0} missing", 1);
            // The text after formatting decides what is a repeat, so another argument makes a new
            // message.
            PrintLog(LogType.Error, LogLimit.OnlyOnce, "[CTest] Error - {0} missing", 2);
            // OnlyErrors does not keep an info message out of the cache: the two calls with the
            // same text leave one entry.
            logMode = LogMode.OnlyErrors;
            PrintLog(LogType.Info, LogLimit.NoLimit, "[CTest] - quiet");
            PrintLog(LogType.Info, LogLimit.OnlyOnce, "[CTest] - quiet");
        });
        Assert.Equal(["[CTest] Error - 1 missing", "[CTest] Error - 2 missing", "[CTest] - quiet"], CachedLogMsgs);
        Assert.Empty(play.Game.Journal.Faults);
        play.Do(DestroyOnExit);
        Assert.Empty(CachedLogMsgs);
    }
}
