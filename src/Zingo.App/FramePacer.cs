using System.Diagnostics;

namespace Zingo.App;

/// <summary>
/// Runs a game's logic frames as they fall due on the wall clock, sixty a second whatever is drawn, and draws the last
/// of those it runs at once. While the game only idles it waits for <see cref="IdleFramesPerPicture"/> frames to fall
/// due and runs them together, so that idle motion is drawn at a fifth of the rate and moves just as fast; anything that
/// the host reports brings the next frame back at once. Once nobody has touched the game for as long as anything is followed,
/// a picture that takes long to draw, as where the whole sea ripples, is drawn less often still, so that drawing at rest
/// takes no more than <see cref="RestShare"/> of a core. A film that plays on with nobody touching it for as long is drawn
/// at <see cref="FilmFramesPerPicture"/>, or a little less often where its pictures take long.
/// </summary>
public sealed class FramePacer
{
    readonly Game game;

    /// <summary>Paces the game, and lets its scenery rest in a film that nobody touches: see <see cref="IdleWatch.LetsSceneryRest"/>.</summary>
    /// <param name="watch">
    /// The time spent drawing so far, as the host counts it: its wall clock by default. A window that waits for the screen's
    /// refresh as it shows a picture leaves the wait out.
    /// </param>
    public FramePacer(Game game, Func<TimeSpan>? watch = null)
    {
        (this.game, spent) = (game, watch ?? WallClock());
        game.Idle.LetsSceneryRest = true;
    }

    /// <summary>
    /// Twelve pictures a second. In shots taken in a row at this rate the breathing figures, the drifting clouds and the
    /// turning planets still read as alive, each a little further on from one shot to the next; at eight each step is half
    /// as long again, and the planets' animals begin to tick round rather than turn. A scene whose whole picture changes at
    /// once, as the island's does, then costs about a fifth of a core on the processor.
    /// </summary>
    public const int IdleFramesPerPicture = 5;

    /// <summary>
    /// Twelve pictures a second for a film that plays on with nobody touching it, as drawn films are drawn on twos: a
    /// talking figure, a swaying tree and a drifting cloud move in steps that still read as smooth motion, and a whole
    /// screen of moving figures then costs a fifth of what it costs at sixty. A touch brings the full rate back at once.
    /// A film whose pictures take long, even with its scenery at rest, is drawn less often, as far as
    /// <see cref="DearFilmFramesPerPicture"/>, so that drawing it takes no more than <see cref="FilmRestShare"/> of a core.
    /// </summary>
    public const int FilmFramesPerPicture = 5;

    /// <summary>
    /// Seven and a half pictures a second, the fewest a film is drawn at: near the eight of a drawn film on threes, where a
    /// talking mouth and a walk still read as motion. At six a second they stutter like a slide show. A film of a whole
    /// screen of moving figures, as the numbers' TV plays, needs it to keep within a thirtieth of a core at rest with room
    /// to spare: at about eight and a half it stood at the very edge.
    /// </summary>
    public const int DearFilmFramesPerPicture = 8;

    /// <summary>
    /// The most of a core that drawing a film nobody touches may take: with the logic frames' own share it stays within a
    /// thirtieth of a core.
    /// </summary>
    public const double FilmRestShare = 0.02;

    /// <summary>
    /// The most of a core that drawing idle motion may take: with the logic frames' own share, a scene at rest stays within a
    /// thirtieth of a core, and most well under it.
    /// </summary>
    public const double RestShare = 0.015;

    /// <summary>The fewest pictures a second that idle motion is drawn at with nobody there, however long each takes.</summary>
    const int FewestIdlePicturesPerSecond = 1;

    const int MostFramesPerPicture = Time.FramesPerSecond / FewestIdlePicturesPerSecond;

    /// <summary>A slow machine drops pictures to catch up; after a longer stall than this the game just goes on from where it was.</summary>
    const int MostFramesBehind = 15;

    readonly Func<TimeSpan> spent;

    static Func<TimeSpan> WallClock()
    {
        var started = Stopwatch.GetTimestamp();
        return () => Stopwatch.GetElapsedTime(started);
    }

    /// <summary>What the pictures drawn lately took, on average, in the watch's time.</summary>
    TimeSpan pictureCost;

    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    TimeSpan nextFrame;
    bool isStirred = true;

    // Whether the host was told to wait for more than a frame after the last picture, as while the game idles.
    bool sleptSlowly;

    /// <summary>When the host should next call <see cref="Run"/>, unless something happens first.</summary>
    public TimeSpan WakeAt => nextFrame + (FramesPerPicture - 1) * FrameLength;

    /// <summary>How many logic frames the next picture stands for.</summary>
    public int FramesPerPicture => !IsSlow ? 1 : game.Idle.IsCalm ? FramesPerIdlePicture : FramesPerFilmPicture;

    /// <summary>
    /// How many logic frames one picture of a film that nobody touches stands for: <see cref="FilmFramesPerPicture"/>, or
    /// up to <see cref="DearFilmFramesPerPicture"/> where drawing twelve a second would cost over <see cref="FilmRestShare"/>
    /// of a core.
    /// </summary>
    public int FramesPerFilmPicture =>
        Math.Clamp((int)Math.Ceiling(pictureCost / FilmRestShare / FrameLength), FilmFramesPerPicture, DearFilmFramesPerPicture);

    /// <summary>
    /// How many logic frames one picture of idle motion stands for: <see cref="IdleFramesPerPicture"/> while a child may
    /// still be there, as what the last touch set going is followed; after that more, where a picture takes long enough
    /// that drawing twelve a second would cost over <see cref="RestShare"/> of a core.
    /// </summary>
    public int FramesPerIdlePicture => game.Idle.IsFollowing
        ? IdleFramesPerPicture
        : Math.Clamp((int)Math.Ceiling(pictureCost / RestShare / FrameLength), IdleFramesPerPicture, MostFramesPerPicture);

    /// <summary>True while idle motion, or a film that nobody touches, is drawn at a lower rate.</summary>
    public bool IsSlow => !isStirred && (game.Idle.IsIdling || game.Idle.IsFilmUntouched);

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
        var run = (int)Math.Min(due, Math.Max(MostFramesBehind, FramesPerIdlePicture));
        // After a slow wait, what the host reported came at its end, after the frames that fell due meanwhile: the game
        // hears it in the frame it draws, not in the first of the late ones, where a click on a game at rest would seem held
        // down for all of them, as long as a second.
        for (var left = run; left > 1; left--)
            game.Step(fellDueBefore: sleptSlowly);
        game.Step(() =>
        {
            var start = spent();
            draw();

            // Followed over the last few pictures, so that one slow picture, as when the system was busy, does not
            // slow those after it for long.
            pictureCost += (spent() - start - pictureCost) / 4;
        });
        isStirred = false;
        sleptSlowly = IsSlow;
        Pictures++;
        return run;
    }
}
