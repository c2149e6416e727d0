using Zingo.Common;
using Zingo.App;

namespace Zingo.Testing;

/// <summary>What a monkey's play saw: the scenes in the order of their first visit, and the counts of things over time.</summary>
public sealed record MonkeyReport(IReadOnlyList<string> Seen, GrowthWatch Growth);

/// <summary>
/// Leaves a <see cref="Toddler"/> alone with the app, and fails on any fault, dead end or leak, and on a scene that shows
/// nothing but its backdrop and its buttons for more than half a second (<see cref="BlankWatch"/>).
/// </summary>
public static class Monkey
{
    const int LongestObstacle = 30;
    const int LongestStayAway = 10;
    const int SecondsBetweenSamples = 5;

    /// <summary>
    /// Plays for so long, going back to the first scene through the curtain whenever it was left unless it is the app's own start or
    /// <paramref name="roam"/> lets it wander on from there, then leaves. Every few seconds it counts what the game holds,
    /// and the managed memory if <paramref name="watchMemory"/>: only a play alone in its process should watch that.
    /// </summary>
    public static MonkeyReport Run(PlayOptions options, float seconds, bool watchMemory = false, bool roam = false)
    {
        List<string> seen = [];
        var growth = new GrowthWatch();
        using var play = Play.Start(options).FailOnBlank(Tour.MayStandBlank);
        var toddler = new Toddler(options.Seed);
        var kept = roam || options.Scene == ZingoApp.FirstScene ? null : play.Scene;
        var obstructed = 0;
        var nextSample = 0;
        var (visit, lastScene, lastPhase) = (0, play.Scene, play.Phase);
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            toddler.Act();
            obstructed = play.Step().IsReady ? 0 : obstructed + 1;
            if (!seen.Contains(play.Scene))
                seen.Add(play.Scene);
            // A scene's play that passes into another stretch, as a game's item panel closes into its play, is a visit of its own.
            if (play.Scene != lastScene || play.Phase != lastPhase)
                (visit, lastScene, lastPhase) = (visit + 1, play.Scene, play.Phase);
            if (obstructed > LongestObstacle * Time.FramesPerSecond)
                throw play.Failure($"A dead end: for {LongestObstacle} s {play.Obstacle}.");
            // Only a scene that is ready is counted: what one holds while it still builds itself, as the sea does in its first
            // seconds, is no trend.
            if (frame >= nextSample && play.IsReady && play.Scene == (kept ?? play.Scene))
            {
                growth.Sample(play.Scene, play.Game.Census(), watchMemory ? GC.GetTotalMemory(forceFullCollection: true) : null, seen.Count, visit,
                    play.Phase);
                nextSample = frame + (SecondsBetweenSamples * Time.FramesPerSecond);
            }
            if (kept is not null && play.Scene != kept)
            {
                toddler.LetGo();
                play.Step().TryUntil(() => play.IsReady, LongestStayAway);
                // Back behind the curtain, as the app's own scene changes go, so that the scene opens as a child finds it.
                play.Do(() => CSceneTransitionManager.Instance.DeloyTransition(() => Scenes.Open(options.Scene), ENumCollection.SceneTransitionType.Fade));
                if (!play.TryUntil(() => play.Scene == kept, LongestStayAway))
                    play.Open(options.Scene);
                obstructed = 0;
            }
        }
        toddler.LetGo();
        play.Frames(2);
        if (growth.Growing() is { } leak)
            throw play.Failure(leak);

        // The last touch may have left already. The island has no way out, and a developers' scene need not have one.
        if (play.Scene == (kept ?? play.Scene) && play.Scene != ZingoApp.HomeScene && Scenes.Active is not { IsForDevelopers: true, Exit: [] })
            play.Leave();
        return new(seen, growth);
    }
}
