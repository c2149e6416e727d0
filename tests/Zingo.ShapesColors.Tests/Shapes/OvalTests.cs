using Zingo.Mechanics.ShapeTracing;
using Zingo.Mechanics.StrokeGames;
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class OvalTests
{
    [Fact]
    public void The_oval_is_traced_then_throws_every_egg_off_the_screen_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Papaya");
        play.Trace().UntilScene("PombyShape_PapayaMinigame", 20).UntilReady();
        var game = play.Find("Game").Require<MinigameOvalController>();

        // A flick throws the top egg the way the finger went; it counts once and the edge takes it away.
        var top = game.itemsLayers[0][0];
        play.Drag(top.Node.Position.XY, top.Node.Position.XY + new Vector2(-300, 200), 0.2f).UntilSound(ItemOval.ThrowSound, 1);
        Assert.True(top.dir.X < 0 && top.dir.Y > 0);
        Assert.Equal(14, game.numEggOnScreen);
        play.Until(() => !top.Node.IsActive, 3);

        // The hint comes from the top-most layer left; tapped eggs fly off in any direction.
        play.Wait(game.waitTimeShake + 1);
        Assert.Contains(game.itemsLayers[1], egg => egg.animShake!.IsShaking());
        play.ThrowEggs().UntilSound("Shape-Oval", 2);
        play.Until(() => game.objectCharacter.LocalAngle == 90, 2);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-OvalFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Fact]
    public void The_oval_s_outline_is_not_drawn_over_its_film_and_stands_whole_when_the_child_s_turn_comes()
    {
        using var play = Play.Start("PombyShape_Papaya").UntilReady().Wait(2);
        var line = play.All<LineView>(includeInactive: true).Single(view => view.Node.Name == "Line").Node;
        Assert.False(line.IsActiveInScene);
        var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 40);
        Assert.True(line.IsActiveInScene);
        Assert.True(line.Require<LineView>().Points.Count > 10);
    }

    [Fact]
    public void A_tap_on_the_character_before_the_child_s_turn_sparkles_and_the_turn_still_comes()
    {
        using var play = Play.Start("PombyShape_Papaya").UntilReady();
        var game = play.UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game.Player.Node.IsActiveInScene && !game.IsPlay, 40).Wait(0.5f);
        Assert.False(game.IsPlay);
        play.Tap(game.Player.Node).Wait(0.1f);
        Assert.True(play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), "the character tapped before the child's turn sparkles");
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 40);
    }

    [Fact]
    public void The_finger_eats_the_oval_s_outline_and_its_seeds_up_to_the_character_which_gives_it_back_sliding_home_and_the_end_eats_it_all()
    {
        using var play = Play.Start("PombyShape_Papaya");
        var game = (DrawWatermelon)play.UntilReady().UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 40).Wait(0.4f);
        var (line, points) = (game.p_DrawSnowRenderer.Points, game.GetListPath);
        var seeds = play.All<ColliderTriangle>();
        int Eaten() => seeds.Count(seed => seed.GetSpriteRenderer.Sprite == seed.m_SpriteOff);

        // The whole outline, drawn from its end back to where the character stands.
        Assert.Equal(points.Count, line.Count);
        Assert.Equal(points[0], line[^1]);
        Assert.Equal(0, Eaten());

        // Led half-way, the character has eaten the outline up to two points ahead of it (a point it went back to on the
        // way may stay until it passes there again), and the seeds it passed, chewing.
        play.Press(points[0]).MoveAlong(points.Take(points.Count / 2).Skip(1).Select(point => (Target)point), 2).Frames(2);
        int reached = game.GetPointPlayerInPath;
        Assert.InRange(reached, points.Count / 2 - 6, points.Count / 2);
        Assert.InRange(line.Count, points.Count - reached - 2, points.Count - reached);
        Assert.Equal(points[^1], line[0]);
        Assert.DoesNotContain(points[reached], line);
        Assert.InRange(Eaten(), seeds.Count / 3, 2 * seeds.Count / 3);
        Assert.True(play.Heard("Chew"));

        // Let go, it slides home and gives the outline back behind it, all but a point or two where it turned.
        play.Release().Until(() => game.GetPointPlayerInPath == 0, 5);
        Assert.InRange(line.Count, points.Count - 2, points.Count - 1);
        Assert.Equal(points[0], line[^1]);
        Assert.Equal(0, Eaten());

        // Traced to its end, the outline is eaten whole.
        play.Trace().Until(() => line.Count == 0, 2).UntilSound(PlayerBaseShapes.SuccessSound, 5);
    }

    /// <summary>At these seeds the eggs' random flights pass over the next egg just as it is tapped.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(7)]
    public void One_tap_at_an_egg_s_middle_throws_it_though_the_egg_thrown_before_flies_over_it_and_the_edges_take_every_egg(int seed)
    {
        using var play = Play.Start("PombyShape_PapayaMinigame", seed).UntilReady();
        var game = play.Find("Game").Require<MinigameOvalController>();

        play.ThrowEggs().UntilSound("Shape-Oval", 2);
        Assert.Equal(0, game.numEggOnScreen);
        play.Until(() => game.eggs.TrueForAll(egg => !egg.Node.IsActive), 3);
    }

    [Fact]
    public void The_napping_oval_answers_a_tap_only_once_awake()
    {
        using var play = Play.Start("PombyShape_PapayaMinigame").UntilReady().Wait(0.5f);
        var game = play.Find("Game").Require<MinigameOvalController>();

        // Asleep, the oval does not hear a tap; awake, it answers with its voice.
        play.Tap(game.characterBox.Node.Position.XY).Wait(0.3f);
        Assert.DoesNotContain("Shape-Oval", play.SoundsSinceTouch);
        play.ThrowEggs().UntilSound("Shape-Oval", 2);
        play.Wait(1).Tap(game.characterBox.Node.Position.XY).UntilSound("Shape-Oval", 0.5f);
    }

    [Fact]
    public void A_child_who_taps_just_above_the_shaking_egg_a_second_and_a_half_after_each_throw_clears_the_heap()
    {
        using var play = Play.Start("PombyShape_PapayaMinigame").UntilReady();
        var game = play.Find("Game").Require<MinigameOvalController>();
        List<float> waits = [];
        var lifted = play.Read(() => Time.UnscaledNow);
        while (game.numEggOnScreen > 0)
        {
            play.Until(() => play.HintedSinceTouch && game.eggs.Exists(egg => egg.animShake!.IsShaking()), 8, $"the hint with {game.numEggOnScreen} eggs left");
            waits.Add(play.Hint!.Value.At - lifted);
            var shaking = game.eggs.First(egg => egg.animShake!.IsShaking());
            lifted = play.Tap(shaking.Node.XY + new Vector2(0, 100)).Read(() => Time.UnscaledNow);
            Assert.False(shaking.Dragable, $"{shaking.Node.Name} is still in the heap after a tap a fingertip above it");
        }
        play.UntilSound("Shape-Oval", 2);
        Assert.All(waits.Skip(1), wait => Assert.InRange(wait, 0, 2));
    }
}
