namespace Zingo.Testing;

/// <summary>
/// Opens a scene and leaves it alone for a long stretch of game time, nobody touching it, as a child who has wandered off
/// leaves a TV or a looping menu, and weighs what the game holds every so often: the counts of the census and the managed
/// memory after a full collection. A scene that goes on by itself to another, as an intro to its menu, is weighed there too,
/// each scene apart. The memory is the whole process's, so only one play at a time should be left alone in it.
/// </summary>
public static class LeftAlone
{
    /// <summary>
    /// Nobody's hand stirs a scene left alone, so that what it holds after a collection ebbs and flows by little: a rise of a
    /// few megabytes a third, step by step, is a leak.
    /// </summary>
    public const long MemorySlack = 12L << 20;

    /// <summary>Plays the scene untouched for so many minutes of game time, and answers what it saw.</summary>
    public static GrowthWatch Run(PlayOptions options, float minutes, float secondsBetweenSamples = 30)
    {
        using var play = Play.Start(options);
        play.TryUntil(() => play.IsReady, Play.Patience);
        return Run(play, minutes, secondsBetweenSamples);
    }

    /// <summary>Plays on untouched from where the play stands, for so many minutes of game time, and answers what it saw.</summary>
    public static GrowthWatch Run(Play play, float minutes, float secondsBetweenSamples = 30)
    {
        var growth = new GrowthWatch(MemorySlack);
        List<string> seen = [];
        var (visit, lastScene, lastPhase) = (0, play.Scene, play.Phase);
        var between = (int)(secondsBetweenSamples * Time.FramesPerSecond);
        for (var frame = 0; frame < minutes * 60 * Time.FramesPerSecond; frame += between)
        {
            play.Frames(between);
            if (!seen.Contains(play.Scene))
                seen.Add(play.Scene);
            if (play.Scene != lastScene || play.Phase != lastPhase)
                (visit, lastScene, lastPhase) = (visit + 1, play.Scene, play.Phase);
            if (play.IsReady)
                growth.Sample(play.Scene, play.Game.Census(), GC.GetTotalMemory(forceFullCollection: true), seen.Count, visit, play.Phase);
        }
        return growth;
    }
}
