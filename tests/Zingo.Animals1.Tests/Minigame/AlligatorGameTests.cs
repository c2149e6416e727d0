using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class AlligatorGameTests
{
    const string Game = "PombyAnimal_MiniGame_Alligator";

    /// <summary>The finger goes onto the dirt itself: the held brush's head lies under it.</summary>
    static Vector2 FingerFor(MNG_Alligator_Brush brush, MNG_Alligator_Dirty spot) => spot.Node.XY;

    static void Scrub(Play play, MNG_Alligator_Brush brush, MNG_Alligator_Dirty spot, float seconds)
    {
        play.Press(brush.Node.XY + new Vector2(60, 0)).Wait(0.1f).Move(FingerFor(brush, spot), 0.1f);
        for (var stroke = 0; stroke < seconds / 0.2f && !spot.IsBrusingDone; stroke++)
            play.Move(FingerFor(brush, spot) + new Vector2(12, 6), 0.1f).Move(FingerFor(brush, spot) - new Vector2(12, 6), 0.1f);
        play.Release().Wait(0.1f);
    }

    [Fact]
    public void Strokes_add_up_to_three_foam_bubbles_a_spot_then_the_sprayer_washes_them_away_only_while_held()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Alligator>();
        var brush = play.Get<MNG_Alligator_Brush>();
        var spot = play.Get<MNG_Alligator_Dirty>("Spot 2");
        play.Until(() => !game.IsZoneMoving && game.m_gBrushZone.X < 1, 4, "the brush in");

        // Two short strokes of 0.7 s make more than one second: the first bubble, and the scrubbing face while it lasts.
        Scrub(play, brush, spot, 0.7f);
        Assert.False(spot.m_gBongBong01.Node.IsActive);
        play.Press(brush.Node.XY + new Vector2(60, 0)).Wait(0.1f).Move(FingerFor(brush, spot), 0.1f).Wait(0.6f);
        Assert.Equal(nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_DanhRang), game.m_SkeletonAnim.Animation);
        Assert.True(brush.m_listBongBong.All(foam => foam.IsEnabled));
        play.Release().Wait(0.1f);
        Assert.Equal(nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_Wait), game.m_SkeletonAnim.Animation);
        Assert.True(spot.m_gBongBong01.Node.IsActive);
        Assert.False(spot.m_gBongBong02.Node.IsActive);
        Scrub(play, brush, spot, 3);
        Assert.True(spot.IsBrusingDone && spot.m_gBongBong03.Node.IsActive);
        Assert.False(spot.Get<SpriteView>()!.IsEnabled);

        foreach (var other in new[] { 1, 3 }.Select(number => play.Get<MNG_Alligator_Dirty>($"Spot {number}")).Where(other => !other.IsBrusingDone))
            Scrub(play, brush, other, 4);
        Assert.Equal(3, game.Scrubbed);
        Assert.False(brush.CanTouch);
        var sprayer = game.m_Sprayer;
        play.Until(() => sprayer.Node.IsActiveInScene && !game.IsZoneMoving && game.m_gBrushZone.X < 1, 6, "the sprayer in");
        Assert.False(brush.Node.IsActiveInScene);

        // Sprayed, every spot's bubbles fade hit by hit; let go before they are gone, nothing ends.
        var spots = Enumerable.Range(1, 3).Select(number => play.Get<MNG_Alligator_Dirty>($"Spot {number}")).ToArray();
        play.Press(sprayer.Node.XY).Wait(0.2f).Move(spots[0].Node.XY + new Vector2(20, 40), 0.4f).Wait(0.6f).Release().Wait(0.3f);
        Assert.True(spots[0].m_gBongBong01.currentHealthPoint < spots[0].m_gBongBong01.maxHealthPoint);
        Assert.Equal(0, sprayer.skeAnim.TimeScale);
        play.Press(sprayer.Node.XY).Wait(0.2f);
        for (var sweep = 0; sweep < 15 && game.m_SkeletonAnim.Animation != nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_KetThuc); sweep++)
        {
            var at = spots[sweep % 3].Node.XY;
            play.Move(at + new Vector2(30, 40), 0.4f).Move(at + new Vector2(-20, -40), 0.4f);
        }
        Assert.Equal(nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_KetThuc), game.m_SkeletonAnim.Animation);
        Assert.All(spots, washed => Assert.True(washed.AllClean()));
        play.Release().UntilSound("Call-Alligator", 1);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 8);
    }

    [Fact]
    public void Each_tool_works_under_the_finger_and_the_teeth_clean_end_the_game_even_as_the_sprayer_is_let_go()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Alligator>();
        var brush = play.Get<MNG_Alligator_Brush>();
        var spots = Enumerable.Range(1, 3).Select(number => play.Get<MNG_Alligator_Dirty>($"Spot {number}")).ToArray();
        play.Until(() => !game.IsZoneMoving && game.m_gBrushZone.X < 1, 4, "the brush in");

        // The finger rubs the dirt itself, as a child does, and each spot foams and clears in its three seconds or so.
        foreach (var spot in spots)
        {
            play.Press(brush.Node.XY + new Vector2(60, 0)).Wait(0.1f).Move(spot.Node.XY, 0.2f);
            for (var stroke = 0; stroke < 12 && !spot.IsBrusingDone; stroke++)
                play.Move(spot.Node.XY + new Vector2(25, 10), 0.15f).Move(spot.Node.XY - new Vector2(25, 10), 0.15f);
            Assert.True(spot.IsBrusingDone, $"{spot.Node.Name} scrubbed under the finger");
            if (brush.CanTouch)
                play.Release().Wait(0.1f);
        }
        play.Release();

        // Held over the foam, the sprayer washes what is under the finger.
        var sprayer = game.m_Sprayer;
        play.Until(() => sprayer.Node.IsActiveInScene && !game.IsZoneMoving && game.m_gBrushZone.X < 1, 6, "the sprayer in");
        play.Press(sprayer.Node.XY).Wait(0.1f).Move(spots[0].Node.XY, 0.2f);
        for (var sweep = 0; sweep < 4; sweep++)
            play.Move(spots[0].Node.XY + new Vector2(20, 20), 0.3f).Move(spots[0].Node.XY - new Vector2(20, 20), 0.3f);
        Assert.True(spots[0].AllClean(), "the foam under the finger washed away");

        // The finger lifts in the very frame after the last foam goes.
        for (var sweep = 0; sweep < 40 && !spots.All(spot => spot.AllClean()); sweep++)
        {
            var at = spots[1 + sweep % 2].Node.XY;
            play.TryUntil(() => spots.All(spot => spot.AllClean()), 0.3f);
            if (!spots.All(spot => spot.AllClean()))
                play.Move(at + new Vector2(15, 15), 0.1f);
        }
        play.Release();
        play.Until(() => game.m_SkeletonAnim.Animation == nameof(MNG_Alligator.ANIM_NAME.PombyAnimal_AVT_KetThuc), 1, "the grin");
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 8);
    }

    /// <summary>
    /// The sprayer, pressed and carried by the window's mouse to a foamy spot and held there, sends its water to the finger,
    /// where it fans out, not on past it to the left; also on a slow machine.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void The_sprayers_drops_fly_to_the_finger_and_no_further(int pictures)
    {
        using var play = Play.Start(Game).UntilReady();
        var (game, sprayer, spots) = ScrubEveryTooth(play);
        var window = play.AsWindow(pictures);

        var finger = spots[0].Node.XY;
        window.Press(sprayer.Node.XY).Wait(0.1f).MoveAlong(0.2f, finger);
        var farthest = float.MaxValue;
        for (var frame = 0; frame < 80; frame++)
        {
            window.Wait(1f / 60);
            farthest = Math.Min(farthest, play.Read(() => sprayer.waterTears.Min(drop => drop.Node.X)));
        }
        window.Release();
        Assert.InRange(farthest, finger.X - 60, finger.X + 60);
    }

    [Fact]
    public void An_idle_child_is_shown_the_drag_from_the_brush_to_the_first_dirty_spot_soon()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        var game = play.Get<MNG_Alligator>();
        float shown = 0;
        play.Until(() => !hand.AnimDone, 10, "the hand").Do(() => shown = Time.SinceSceneLoad);
        Assert.InRange(shown, 1.5f, 2.5f);
        play.Until(() => Vector2.Distance(hand.Node.XY, game.m_Brush.Node.XY) < 12, 3, "the hand at the brush");
        play.Until(() => Vector2.Distance(hand.Node.XY, play.Find("Spot 1").XY) < 12, 6, "the hand at the first spot");
        Assert.Equal(MNG_Alligator.ScrubSeconds, play.Hint?.Held);
    }

    /// <summary>Once the teeth are scrubbed, a child who leaves the sprayer alone is shown it carried to a foamy spot and held there.</summary>
    [Fact]
    public void An_idle_child_is_shown_the_sprayer_held_over_the_foam()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        var (game, sprayer, spots) = ScrubEveryTooth(play);
        play.Until(() => !hand.AnimDone, 3, "the hand");
        play.Until(() => Vector2.Distance(hand.Node.XY, spots[0].Node.XY) < 12, 6, "the hand at the foam");
        Assert.Equal(MNG_Alligator.RinseHeld, play.Hint?.Held);
    }

    /// <summary>Brushes each dirty spot by rubbing over it until it foams, and waits for the sprayer to come in.</summary>
    static (MNG_Alligator Game, MNG_Alligator_Sprayer Sprayer, MNG_Alligator_Dirty[] Spots) ScrubEveryTooth(Play play)
    {
        var game = play.Get<MNG_Alligator>();
        var brush = play.Get<MNG_Alligator_Brush>();
        var spots = Enumerable.Range(1, 3).Select(number => play.Get<MNG_Alligator_Dirty>($"Spot {number}")).ToArray();
        play.Until(() => !game.IsZoneMoving && game.m_gBrushZone.X < 1, 4, "the brush in");
        foreach (var spot in spots)
        {
            play.Press(brush.Node.XY + new Vector2(60, 0)).Wait(0.1f).Move(spot.Node.XY, 0.2f);
            for (var stroke = 0; stroke < 12 && !spot.IsBrusingDone; stroke++)
                play.Move(spot.Node.XY + new Vector2(25, 10), 0.15f).Move(spot.Node.XY - new Vector2(25, 10), 0.15f);
            if (brush.CanTouch)
                play.Release().Wait(0.1f);
        }
        play.Release();
        var sprayer = game.m_Sprayer;
        play.Until(() => sprayer.Node.IsActiveInScene && !game.IsZoneMoving && game.m_gBrushZone.X < 1, 6, "the sprayer in");
        return (game, sprayer, spots);
    }
}
