using Zingo.App;

namespace Zingo.Testing;

/// <summary>Leaves a <see cref="Toddler"/> alone with the app, and fails on any fault or dead end.</summary>
public static class Monkey
{
    const int LongestObstacle = 30;
    const int LongestStayAway = 10;

    /// <summary>
    /// Plays for so long, going back to the first scene whenever it was left unless it is the app's own start, then leaves.
    /// Returns the scenes that it saw, in the order of their first visit.
    /// </summary>
    public static IReadOnlyList<string> Run(PlayOptions options, float seconds)
    {
        List<string> seen = [];
        using var play = Play.Start(options);
        var toddler = new Toddler(options.Seed);
        var kept = options.Scene == ZingoApp.FirstScene ? null : play.Scene;
        var obstructed = 0;
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            toddler.Act();
            obstructed = play.Step().IsReady ? 0 : obstructed + 1;
            if (!seen.Contains(play.Scene))
                seen.Add(play.Scene);
            if (obstructed > LongestObstacle * Time.FramesPerSecond)
                throw play.Failure($"A dead end: for {LongestObstacle} s {play.Obstacle}.");
            if (kept is not null && play.Scene != kept)
            {
                toddler.LetGo();
                play.Step().TryUntil(() => play.IsReady, LongestStayAway);
                play.Open(options.Scene);
                obstructed = 0;
            }
        }
        toddler.LetGo();
        play.Frames(2);

        // The last touch may have left already. The island has no way out, and a developers' scene need not have one.
        if (play.Scene == (kept ?? play.Scene) && play.Scene != ZingoApp.HomeScene && Scenes.Active is not { IsForDevelopers: true, Exit: [] })
            play.Leave();
        return seen;
    }
}
