/*
 * Plays the pentagon's stone-cutting game as a child would and checks what the game shows and
 * does. The tests start a play at a scene, send it taps and drags, and step it with waits until a
 * condition holds or its time runs out. State is then read straight from
 * MinigamePentagonController and its StoneFragment pieces: isPlaying while a cut is under way,
 * isDisable once a piece is off. Order matters, because touches made during a cut are ignored, so
 * the tests wait on those flags between touches. One theory measures the picture itself, and
 * another calls FindDirection without a play.
 */
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class PentagonTests
{
    [Fact]
    public void The_pentagon_is_traced_then_chips_its_stone_away_to_a_diamond_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Polygon");
        play.Trace().UntilScene("PombyShape_PolygonMinigame", 20).UntilReady();
        var game = play.Find("Game").Require<MinigamePentagonController>();
        play.Shot("/tmp/shapes/p-1.png");
        // Returns once the last piece is disabled, so the checks below see the stone already
        // swapped for its diamond.
        play.CutStone();
        Assert.True(game.diamond.IsActive);
        Assert.False(game.stone.IsActive);
        play.UntilSound(MinigamePentagonController.AwardSound, 1).Shot("/tmp/shapes/p-2.png");
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-PentagonFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Fact]
    public void A_swipe_cuts_its_piece_only_along_its_crack_far_enough_and_a_swipe_straight_across_counts()
    {
        using var play = Play.Start("PombyShape_PolygonMinigame");
        play.UntilReady();
        var game = play.Find("Game").Require<MinigamePentagonController>();
        var bottom = game.cutZones[2].Require<StoneFragment>();
        // The end is levelled to the start's height, so the drags below are exactly horizontal.
        // The next check shows that the real crack is level to within 0.01, which means the
        // levelled line still follows it.
        var (start, end) = (bottom.cutPointStart, bottom.cutPointEnd with { Y = bottom.cutPointStart.Y });
        Assert.Equal(start.Y, bottom.cutPointEnd.Y, 0.01f);

        // Too short, then across the crack: nothing; the pentagon goes home each time.
        play.Drag(start + 0.1f * (end - start), start + 0.4f * (end - start), 0.3f).Wait(0.5f);
        // This stroke runs 250 units straight down through the cut point: long, but at right
        // angles to the crack. It shows that length alone does not cut.
        play.Drag(bottom.cutPoint + new Vector2(0, 90), bottom.cutPoint - new Vector2(0, 160), 0.3f).Wait(0.5f);
        Assert.False(bottom.isDisable);
        Assert.Equal(game.initCharacterPosition, game.movementCharacter.Node.Position);

        // A mouse drawn along the bottom crack keeps its height exactly, and cuts.
        play.Drag(start + 0.1f * (end - start), start + 0.9f * (end - start), 0.4f).Until(() => game.isPlaying, 1);
        play.Until(() => bottom.isDisable, 5).UntilSound("Shape-Pentagon", 1);
        // The height is taken as soon as the piece is disabled. Half a second later it must be
        // over 100 units lower, which tells a falling piece from one that is merely marked as cut.
        var fell = bottom.Node.Position.Y;
        play.Wait(0.5f);
        Assert.True(bottom.Node.Position.Y < fell - 100);
        play.Until(() => !bottom.Node.IsActive, 3);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_stone_sits_on_its_shadow_on_the_floor_hiding_its_diamond_and_the_pentagon_stands_large_and_whole_beside_it(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_PolygonMinigame", Ratio = ratio }).UntilReady().Wait(1);
        var view = play.Find("Main Camera").Require<Camera>().View;
        // Joins the boxes of the five pieces and the core into one outline. The shadow is left out
        // because it is measured against that outline.
        var stone = play.Find("Boulder").Children.Where(node => node.Name.StartsWith("Piece_", StringComparison.Ordinal) || node.Name == "Stone")
            .Select(node => node.Require<SpriteView>().Bounds).Aggregate((all, box) => all.Union(box));
        var shadow = play.Find("Boulder/Shadow").Require<SpriteView>().Bounds;
        // Y grows upwards, so the stone's foot has to lie between the lower and upper edges of the
        // shadow: neither floating above it nor sinking below it.
        Assert.True(shadow.Bottom < stone.Bottom && stone.Bottom < shadow.Top, $"the stone's foot {stone.Bottom} is not on its shadow {shadow}");
        Assert.True(Math.Abs(shadow.Center.X - stone.Center.X) < 20, $"the shadow {shadow} is not under the stone {stone}");

        var pentagon = play.Find("Character/Figure").Require<RigView>().Bounds;
        Assert.True(pentagon.Height >= 0.24f * view.Height, $"the pentagon is {pentagon.Height} tall on a screen {view.Height} tall");
        Assert.True(view.Contains(pentagon.Min) && view.Contains(pentagon.Max), $"the pentagon {pentagon} is not whole in {view}");
        Assert.False(pentagon.Overlaps(stone), $"the pentagon {pentagon} stands in the stone {stone}");

        // The stone's core, inside its five pieces, is stone too: nothing of the diamond's blue shows before the end.
        var core = play.Find("Boulder/Stone").Require<SpriteView>().Bounds;
        using var picture = play.Picture(540);
        Color At(float x, float y)
        {
            // A viewport position of 1 times the picture's size would be one pixel past the edge,
            // so the result is clamped to size minus one before GetPixel.
            var at = Vector2.Clamp(Camera.Main.WorldToViewport(new Vector3(x, y, 0)) * picture.Size, Vector2.Zero, picture.Size - Vector2.One);
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        // Samples a 9 by 9 grid over the middle of the core: i = 1 gives 0.3 + 0.04 = 0.34 of the
        // width and i = 9 gives 0.66, and likewise for the height. A point counts as blue when its
        // blue exceeds its red by more than 0.1.
        var blue = (from i in Enumerable.Range(1, 9)
                    from j in Enumerable.Range(1, 9)
                    let colour = At(core.Left + 0.3f * core.Width + 0.04f * i * core.Width, core.Bottom + 0.3f * core.Height + 0.04f * j * core.Height)
                    where colour.B > colour.R + 0.1f
                    select colour).Count();
        Assert.True(blue == 0, $"{blue} of 81 points in the middle of the stone's core {core} are the diamond's blue");
    }

    /// <summary>
    /// The factors are scaled by 100 from the point (50, 50). The row (1, -0.2) ends at (150, 30),
    /// 100 across and 20 down, and reads as RIGHT. Equal parts give a diagonal, and no movement
    /// gives NONE.
    /// </summary>
    [Theory]
    [InlineData(1, 0, DIRECTION_SHAPES.RIGHT)]
    [InlineData(-1, 0, DIRECTION_SHAPES.LEFT)]
    [InlineData(0, 1, DIRECTION_SHAPES.TOP)]
    [InlineData(0, -1, DIRECTION_SHAPES.BOTTOM)]
    [InlineData(1, 1, DIRECTION_SHAPES.TOP_RIGHT)]
    [InlineData(-1, -1, DIRECTION_SHAPES.BOTTOM_LEFT)]
    [InlineData(1, -0.2f, DIRECTION_SHAPES.RIGHT)]
    [InlineData(0.05f, 1, DIRECTION_SHAPES.TOP)]
    [InlineData(0, 0, DIRECTION_SHAPES.NONE)]
    public void A_swipe_goes_the_way_of_its_larger_part(float x, float y, DIRECTION_SHAPES way) =>
        Assert.Equal(way, MinigamePentagonController.FindDirection(new(50, 50), new Vector2(50 + 100 * x, 50 + 100 * y)));

    [Fact]
    public void A_tap_on_a_mark_cuts_its_piece_after_a_pause_and_touches_are_ignored_meanwhile()
    {
        using var play = Play.Start("PombyShape_PolygonMinigame");
        play.UntilReady();
        var game = play.Find("Game").Require<MinigamePentagonController>();
        var (first, second) = (game.cutZones[0].Require<StoneFragment>(), game.cutZones[1].Require<StoneFragment>());
        play.Tap(first.cutPoint).Until(() => game.isPlaying, 1);
        Assert.True(game.skeAnimSubCharacter.Node.IsActive);
        // This tap lands while isPlaying is set, so it must be dropped. The check on the second
        // piece comes after the first has been cut, which would also reveal a tap that had been
        // queued.
        play.Tap(second.cutPoint).Wait(0.5f);
        Assert.False(first.isDisable);
        play.Until(() => first.isDisable, 3);
        Assert.False(second.isDisable);
        Assert.False(game.diamond.IsActive);
    }

    [Fact]
    public void A_tap_a_fingertip_inside_each_mark_chips_its_piece_and_the_next_hint_comes_a_second_and_a_half_after_the_finger_lifts()
    {
        const float fingertip = 70;
        using var play = Play.Start("PombyShape_PolygonMinigame");
        play.UntilReady();
        var game = play.Find("Game").Require<MinigamePentagonController>();
        var fragments = game.cutZones.Select(zone => zone.Require<StoneFragment>()).ToList();
        // The mean of the cut points lies inside the stone, so a step from a mark towards it
        // always goes inwards, whichever side the mark is on.
        var middle = fragments.Aggregate(Vector2.Zero, (sum, fragment) => sum + fragment.cutPoint) / fragments.Count;
        List<float> waits = [];
        foreach (var (index, fragment) in fragments.Index())
        {
            play.Tap(fragment.cutPoint + fingertip * Vector2.Normalize(middle - fragment.cutPoint));
            play.Until(() => fragment.isDisable, 4, $"piece {index} chipped off");
            // No hint follows the last piece, since the diamond comes instead, so waiting for one
            // would time out.
            if (index == fragments.Count - 1)
                break;
            // The wait is measured from the moment the game accepts touches again, not from the
            // tap, so the length of the chipping does not count. The hint's own time is subtracted
            // from this reading below.
            var free = play.Until(() => !game.isPlaying, 4).Read(() => Time.UnscaledNow);
            play.Until(() => play.HintedSinceTouch, 8, $"the hint after piece {index}");
            waits.Add(play.Hint!.Value.At - free);
        }
        play.Until(() => game.diamond.IsActive, 3, "the diamond");
        Assert.All(waits, wait => Assert.InRange(wait, 0, 2));
    }
}
