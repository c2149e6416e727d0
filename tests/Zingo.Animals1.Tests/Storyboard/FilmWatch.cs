using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>Watches a story of the habitats played through, line by line, for figures that the picture cuts.</summary>
static class FilmWatch
{
    /// <summary>
    /// Plays a story of the habitats at a ratio and asks, a while after each of its lines begins, that the figures named for
    /// that line are whole between the screen's sides and above its foot; the squarer screen may cut a share of a figure's
    /// width. A figure named among the swimmers may dip below the foot as under a water line, but at least its upper half
    /// stays above it.
    /// </summary>
    public static void KeptInSight(ScreenRatio ratio, string name, Func<int, string[]> figuresAt, Func<int, float>? waitAt = null,
        float tabletSlack = 0, string[]? swimmers = null, Action<RigView>? atEnd = null)
    {
        var film = Animal1Films.All.Single(film => film.Name == name);
        using var play = Play.Start(new PlayOptions { Scene = $"{GlobalDefine.SCENE_STB_ANIMAL1}:{name.ToUpperInvariant()}", Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var screen = play.All<RigView>().Single(view => view.Rig?.Name == Story.FilmNameOf(film.StoryName));
        var cuts = new List<string>();
        foreach (var line in Enumerable.Range(1, film.Lines.Length))
        {
            play.UntilSound($"Story-{film.StoryName}-{line}", 15).Wait(waitAt?.Invoke(line) ?? 1.5f);
            foreach (var who in figuresAt(line))
            {
                var box = screen.Bone(who).Bounds;
                var slack = ratio == ScreenRatio.Tablet ? tabletSlack * box.Width : 0;
                var foot = swimmers?.Contains(who) == true ? box.Bottom + box.Height / 2 : box.Bottom;
                if (box.Left < view.Left - slack || box.Right > view.Right + slack)
                    cuts.Add($"while \"{film.Lines[line - 1]}\" the {who} {box} is cut by a side of the screen {view}");
                if (foot < view.Bottom)
                    cuts.Add($"while \"{film.Lines[line - 1]}\" the {who} {box} is cut by the foot of the screen {view}");
            }
        }
        Assert.True(cuts.Count == 0, string.Join("\n", cuts));
        atEnd?.Invoke(screen);
    }
}
