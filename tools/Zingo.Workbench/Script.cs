/*
 * Runs a script one step at a time by matching the words of its line against patterns. Run first
 * offers a line to TryAct, which drives the play, then to TryReport, which prints or draws what
 * the play shows; a line that neither takes is an error. The count of sounds printed lasts from
 * step to step, so the lines of one script belong on one instance.
 */
using Zingo.Testing;
using static Zingo.Workbench.ScriptLine;

namespace Zingo.Workbench;

/// <summary>Carries out the steps of a script on a <see cref="Play"/>.</summary>
sealed class Script(Play play, TextWriter output, ContactSheet? sheet)
{
    public const string Help = """
        wait SECONDS | tap TARGET | drag TARGET TARGET [SECONDS]
        press TARGET | move TARGET [SECONDS] | release   (#2, #3: more fingers)
        type "TEXT" | key NAME | leave
        until scene|sound|object "NAME" [SECONDS] | until ready [SECONDS]
        set KEY VALUE | get KEY | scene | sounds | tree ["NAME"] | shot FILE
        A TARGET is "name or path", or X,Y in fractions from the top left.
        With --sheet, a shot whose name has no .png goes only on the sheet.
        """;

    const float MoveSeconds = 0.5f;
    const int ShotHeightOnSheet = 360;

    /// <summary>
    /// Index of the first sound not yet printed: if one "sounds" step prints three, the next starts
    /// at index 3 and prints only what was played since.
    /// </summary>
    int soundsPrinted;

    /// <summary>
    /// Needs no instance, so a preference can be set without a Script. A value with spaces has to
    /// be quoted to count as one word.
    /// </summary>
    public static void Set(ScriptLine line)
    {
        if (line.Words is not [_, var key, var value])
            throw new PlayException($"line {line.Number}: expected set KEY VALUE.");
        Prefs.Set(Unquoted(key), Unquoted(value));
    }

    /// <summary>
    /// Adds the line's number and text to a PlayException, whichever step threw it; other
    /// exceptions pass unchanged.
    /// </summary>
    public void Run(ScriptLine line)
    {
        try
        {
            if (!TryAct(line) && !TryReport(line))
                throw new PlayException("There is no such step; see ./workbench play --help.");
        }
        catch (PlayException failure)
        {
            throw new PlayException($"line {line.Number}: {line.Text}\n{failure.Message}");
        }
    }

    /// <summary>
    /// Without a sheet the call is skipped together with its arguments, so no screenshot is taken.
    /// </summary>
    public void AddToSheet(string label) =>
        sheet?.Add($"{label}   {Time.UnscaledNow:0.0} s", Renderer.Current.Screenshot(ShotHeightOnSheet));

    /// <summary>
    /// No word gives the usual length and "1.5" gives 1.5; a negative or infinite number, or a
    /// second word, throws.
    /// </summary>
    static float Seconds(string[] rest, float usual) => rest switch
    {
        [] => usual,
        [var word] when float.TryParse(word, out var seconds) && float.IsFinite(seconds) && seconds >= 0 => seconds,
        _ => throw new PlayException($"Expected seconds, not {string.Join(' ', rest)}."),
    };

    /// <summary>
    /// A lone digit such as "5" becomes "Digit5", since the enum parser would otherwise take it for
    /// a numeric value. IsDefined refuses numbers that stand for no key.
    /// </summary>
    static Key KeyNamed(string name) =>
        Enum.TryParse(name is [>= '0' and <= '9'] ? $"Digit{name}" : name, ignoreCase: true, out Key key) && Enum.IsDefined(key)
            ? key
            : throw new PlayException($"The keys are {string.Join(", ", Enum.GetNames<Key>())}.");

    /// <summary>
    /// Null means that no pattern fitted, so a step with the wrong number of words, such as "tap"
    /// alone, goes on to TryReport and ends as an unknown step.
    /// </summary>
    bool TryAct(ScriptLine line) => line.Words switch
    {
        ["wait", var seconds] => play.Wait(Seconds([seconds], 0)),
        ["tap", var target] => play.Tap(TargetOf(target), line.Finger),
        ["drag", var from, var to, .. var rest] => play.Drag(TargetOf(from), TargetOf(to), Seconds(rest, MoveSeconds), line.Finger),
        ["press", var target] => play.Press(TargetOf(target), line.Finger),
        ["move", var target, .. var rest] => play.Move(TargetOf(target), Seconds(rest, MoveSeconds), line.Finger),
        ["release"] => play.Release(line.Finger),
        ["type", var text] => play.Type(Unquoted(text)),
        ["key", var name] => play.Key(KeyNamed(Unquoted(name))),
        ["leave"] => play.Leave(),
        ["until", "ready", .. var rest] => play.UntilReady(Seconds(rest, Play.Patience)),
        ["until", "scene", var name, .. var rest] => play.UntilScene(Unquoted(name), Seconds(rest, Play.Patience)),
        ["until", "sound", var name, .. var rest] => play.UntilSound(Unquoted(name), Seconds(rest, Play.Patience)),
        ["until", "object", var name, .. var rest] => play.UntilObject(Unquoted(name), Seconds(rest, Play.Patience)),
        ["set", _, _] => play.Do(() => Set(line)),
        _ => null,
    } is not null;

    bool TryReport(ScriptLine line)
    {
        switch (line.Words)
        {
            case ["get", var key]:
                output.WriteLine(Prefs.GetString(Unquoted(key)));
                return true;
            case ["scene"]:
                output.WriteLine(play.Scene);
                return true;
            case ["sounds"]:
                while (soundsPrinted < play.Sounds.Count)
                    output.WriteLine(play.Sounds[soundsPrinted++]);
                return true;
            case ["tree"] or ["tree", _]:
                output.Write(play.Tree(line.Words is [_, var name] ? Unquoted(name) : null));
                return true;
            case ["shot", var file]:
                Shoot(Unquoted(file));
                return true;
            default:
                return false;
        }
    }

    void Shoot(string file)
    {
        // With a sheet, "start" goes only there, while "start.png" is written as a file and added
        // as well. With no sheet, either is written as a file.
        if (sheet is null || Path.HasExtension(file))
            play.Shot(file);
        play.Do(() => AddToSheet(Path.GetFileNameWithoutExtension(file)));
    }
}
