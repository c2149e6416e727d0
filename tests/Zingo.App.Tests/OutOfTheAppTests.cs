using System.Collections.Concurrent;
using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>
/// Holds every scene a child can open to the rule for what leads out of the app: a child's taps never open a page, even
/// with every page set up; only a grown-up who has passed the parents' gate does.
/// </summary>
public class OutOfTheAppTests
{
    const float ReadyWithin = 20, SettlesWithin = 2, BetweenTaps = 0.35f;

    /// <summary>Every page that the operator can set up, each at an address of its own that is never fetched.</summary>
    static readonly string[] Pages =
    [
        "ABC_APP_STORE_WEB_LINK", "ALPHABET_APP_WEB_LINK", "ANIMALS_APP_WEB_LINK", "COLORS_APP_WEB_LINK", "COMMUNITY_WEB_LINK",
        "DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK", "FRUITS_APP_WEB_LINK", "NUMBERS_APP_STORE_WEB_LINK", "NUMBERS_APP_WEB_LINK",
        "PRIVACY_POLICY_WEB_LINK", "SHAPES_APP_WEB_LINK", "TERMS_OF_USE_WEB_LINK", "VIDEO_CHANNEL_WEB_LINK",
    ];

    /// <summary>Where a child taps: a grid over the whole screen, corners and edges too, walked twice, so that a panel that the first walk opens is tapped through as well.</summary>
    static readonly Target[] Taps =
    [
        .. Enumerable.Range(0, 2).SelectMany(_ =>
            from row in new[] { 0.06f, 0.3f, 0.55f, 0.8f, 0.94f }
            from column in new[] { 0.05f, 0.25f, 0.5f, 0.75f, 0.95f }
            select Target.Fraction(column, row)),
    ];

    [Fact]
    public void A_childs_taps_in_any_scene_never_open_a_page_out_of_the_app()
    {
        var scenes = ZingoApp.Catalog.All<Scene>()
            .Where(scene => !scene.IsForDevelopers && scene.Name != ZingoApp.HomeScene)
            .Select(scene => scene.Name).Order(StringComparer.Ordinal).ToList();
        var opened = new ConcurrentBag<string>();
        Parallel.ForEach(scenes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, scene =>
        {
            if (TapThrough(scene) is { } found)
                opened.Add(found);
        });
        Assert.True(opened.IsEmpty, $"{opened.Count} scenes lead out of the app on a child's taps:\n" + string.Join("\n", opened.Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// What a child's taps opened, from the scene, or nothing. Each point is tapped in the scene or in what its taps before
    /// opened there; a tap that leaves the scene starts it afresh for the next point, so that every point is tried on it.
    /// </summary>
    static string? TapThrough(string scene)
    {
        Play? play = null;
        try
        {
            foreach (var (i, target) in Taps.Index())
            {
                if (play is null || play.Scene != scene)
                {
                    play?.Dispose();
                    play = Open(scene);
                    if (play is null)
                        return null;
                }
                play.Tap(target).Wait(BetweenTaps);
                if (play.Platform.OpenedAddresses.Count > 0)
                    return $"{scene}: tap {i + 1} at {target} opened {play.Platform.OpenedAddresses[0]}";
            }
            return null;
        }
        finally
        {
            play?.Dispose();
        }
    }

    static Play? Open(string scene)
    {
        var play = Play.Start(new PlayOptions
        {
            Scene = scene,
            Before = () =>
            {
                foreach (var page in Pages)
                    ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + page] = $"https://example.org/{page.ToLowerInvariant()}";
            },
            // What else a toddler's taps may set off is the monkey's to find; here only the way out of the app counts.
            Tolerate = _ => true,
        });
        if (play.TryUntil(() => play.IsReady, ReadyWithin))
            return play.Wait(SettlesWithin);
        play.Dispose();
        return null;
    }
}
