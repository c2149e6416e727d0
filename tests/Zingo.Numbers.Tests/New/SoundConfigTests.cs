/*
 * Loads a small sound table from JSON and checks which keys are stored, which stay empty and which
 * are logged as missing.
 */
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class SoundConfigTests
{
    [Fact]
    public void Each_key_the_file_lacks_is_logged_and_a_list_given_as_one_name_stays_empty_without_a_word()
    {
        using var play = Play.Start(stage => stage.FittedCamera());
        var table = new SoundConfigData();
        // The three entries differ: a name where one is expected is stored, a name where a list is
        // expected gives an empty list silently, and "CorrectMatchList" is no match for the key
        // looked up, CorrectMatch, which is therefore logged.
        play.Do(() => table.LoadJson(Json.Parse("""{ "FinalBotTouch": "Bot-Final", "BlackBotIdle": "Hum", "CorrectMatchList": ["Yay"] }""")));
        Assert.Equal("Bot-Final", table.FinalBotTouch);
        Assert.Empty(table.BlackBotIdleList);
        Assert.Empty(table.CorrectMatchList);
        var missing = play.LogLines.Where(line => line.Contains("[SoundConfigData] Error: key")).ToList();
        Assert.Equal(18, missing.Count);
        Assert.Contains(missing, line => line.Contains("key CorrectMatch not found!"));
        Assert.DoesNotContain(missing, line => line.Contains("BlackBotIdle"));
    }
}
