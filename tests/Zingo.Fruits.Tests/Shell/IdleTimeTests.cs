/*
 * Idle delays are measured here by stepping the game one frame at a time and counting until the
 * awaited sign is seen. Each test brings a scene to the moment its idle time starts, by letting go
 * of a piece or a knife or by noting which dish is dark, and then compares the count with seconds
 * times sixty.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

/// <summary>What the pack shows after a child's idle time shows on the frame that uses the time up, as sixty frames make a second.</summary>
public sealed class IdleTimeTests
{
    /// <summary>
    /// Looks only after a frame has run, so the least result is 1. If nothing is seen within the
    /// given frames it returns -1, which fails the comparisons made with it.
    /// </summary>
    static int FramesUntil(Play play, Func<bool> seen, int most = 600)
    {
        for (var frames = 1; frames <= most; frames++)
        {
            play.Frames(1);
            if (seen())
                return frames;
        }
        return -1;
    }

    [Fact]
    public void The_baking_hand_comes_back_four_seconds_after_a_piece_is_let_go()
    {
        using var play = Play.Start(nameof(DataCtr.FRUIT_SCENE.PombyFruits_MNG_Baking), before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Apple))).UntilReady();
        play.Press($"Fruit/{DataCtr.BakingPath}Apple/Plate").Move(Target.Fraction(0.9f, 0.9f), 0.3f).Release();
        Assert.False(play.Read(() => TutorialCtr.ST_Instance!.p_IsAcive));
        Assert.Equal(4 * 60, FramesUntil(play, () => play.Read(() => TutorialCtr.ST_Instance!.p_IsAcive)));
    }

    [Fact]
    public void A_knife_let_go_early_shows_the_way_by_itself_two_seconds_later()
    {
        using var play = Play.Start(GlobalDefine.FRUITS_COOKING, before: () => Prefs.Set(DataCtr.NameFruit, nameof(Fruit_Name.Watermelon))).UntilReady();
        play.Until(() => play.Read(() => CheckCutManager.ST_Instance!.Knife!.m_Skin!.IsActiveInScene), 5);
        var start = play.Read(() => play.Find(CookingScene.KnifeName).Position);
        play.Press((Target)start).Move((Target)(start + new Vector3(0, -150, 0)), 0.5f).Release();
        // The frame of the release is the first idle one.
        Assert.Equal(2 * 60, 1 + FramesUntil(play, () => play.Heard("Rise-Up")));
    }

    [Fact]
    public void The_kitchens_dishes_take_turns_to_go_dark_once_a_second()
    {
        using var play = Play.Start(GlobalDefine.FRUITS_MENU_COOKING).UntilReady();
        var panels = play.Read(() => play.All<AnimationMenu>().Single().p_listPanel);
        int Dark() => play.Read(() => panels.FindIndex(panel => !panel.IsActive));
        var first = Dark();
        // The first change may come anywhere within a running second, so it only lines the count
        // up; the next change is measured over a full 60 frames.
        var turn = FramesUntil(play, () => Dark() != first);
        var second = Dark();
        Assert.Equal(60, FramesUntil(play, () => Dark() != second));
        Assert.InRange(turn, 1, 60);
    }
}
