/*
 * Feeds short scripts to the Script runner on the Meadow scene and checks what they print and how
 * a bad step is reported. Run reads the script into lines, hands each to one Script and returns
 * the text that the steps wrote; a failing step's PlayException passes straight through it to the
 * test.
 */
using Zingo.Testing;
using Zingo.Workbench;

namespace Zingo.App.Tests;

public class ScriptTests
{
    [Fact]
    public void A_script_touches_waits_and_reports()
    {
        var output = Run("""
            # A comment, then a second finger beside the first.
            press 0.5,0.05
            press 0.4,0.05 #2
            move 0.3,0.05 0.1 #2
            release #2
            release
            tap "Canvas/NightButton"
            until sound "Take" 1
            until object "Night"
            set "two words" "a \"b\""
            get "two words"
            key escape
            scene
            sounds
            sounds
            """);

        // The lines come from get, scene and the first sounds; the second sounds adds nothing, as
        // Take was already reported.
        Assert.Equal(["a \"b\"", "Meadow", "Take"], output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Theory]
    [InlineData("jump 3", "no such step")]
    [InlineData("wait soon", "Expected seconds")]
    [InlineData("release #3", "Finger 3 is not down")]
    [InlineData("tap \"Night\"", "Night (inactive)")]
    [InlineData("tap 1.5,0.5", "off the screen")]
    [InlineData("until scene \"MainMenu\" 1", "in \"Meadow\"")]
    public void A_step_that_fails_says_where_and_why(string step, string message)
    {
        var failure = Assert.Throws<PlayException>(() => Run($"wait 0.1\n\n{step}"));

        Assert.StartsWith($"line 3: {step}", failure.Message);
        Assert.Contains(message, failure.Message);
    }

    static string Run(string script)
    {
        using var play = Play.Start("Meadow");
        using var output = new StringWriter();
        ScriptLine.ReadAll(script).ForEach(new Script(play, output, sheet: null).Run);
        return output.ToString();
    }
}
