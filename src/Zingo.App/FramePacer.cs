namespace Zingo.App;

/// <summary>
/// Runs a game's logic frames as they fall due on the wall clock, sixty a second whatever is drawn, and draws the last
/// of those it runs at once. While the game only idles it waits for <see cref="IdleFramesPerPicture"/> frames to fall
/// due and runs them together, so that idle motion is drawn at a fifth of the rate and moves just as fast; anything that
/// the host reports brings the next frame back at once.
/// </summary>
public sealed class FramePacer(Game game)
{
    /// <summary>
    /// Twelve pictures a second. In shots taken in a row at this rate the breathing figures, the drifting clouds and the
    /// turning planets still read as alive, each a little further on from one shot to the next; at eight each step is half
    /// as long again, and the planets' animals begin to tick round rather than turn. A scene whose whole picture changes at
    /// once, as the island's does, then costs about a fifth of a core on the processor.
    /// </summary>
    public const int IdleFramesPerPicture = 5;

    /// <summary>A slow machine drops pictures to catch up; after a longer stall than this the game just goes on from where it was.</summary>
    const int MostFramesBehind = 15;

    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    TimeSpan nextFrame;
    bool isStirred = true;

    /// <summary>When the host should next call <see cref="Run"/>, unless something happens first.</summary>
    public TimeSpan WakeAt => IsSlow ? nextFrame + (IdleFramesPerPicture - 1) * FrameLength : nextFrame;

    /// <summary>True while idle motion is drawn at the lower rate.</summary>
    public bool IsSlow => !isStirred && game.Idle.IsIdling;

    /// <summary>Pictures drawn so far.</summary>
    public long Pictures { get; private set; }

    /// <summary>Takes up the full rate from the next frame due, as when the host has passed on a touch or a key.</summary>
    public void Stir() => isStirred = true;

    /// <summary>Runs the logic frames due at <paramref name="now"/>, drawing the last of them.</summary>
    /// <returns>How many frames ran: none before <see cref="WakeAt"/>.</returns>
    public int Run(TimeSpan now, Action draw)
    {
        if (now < WakeAt)
            return 0;
        var due = 1 + (long)((now - nextFrame) / FrameLength);
        nextFrame += due * FrameLength;
        var run = (int)Math.Min(due, MostFramesBehind);
        for (var left = run; left > 0; left--)
            game.Step(left == 1 ? draw : null);
        isStirred = false;
        Pictures++;
        return run;
    }
}
