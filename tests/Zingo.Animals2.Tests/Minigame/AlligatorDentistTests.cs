using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class AlligatorDentistTests
{
    const string Scene = "FennimoAnimal2_Minigame_Alligator";

    [Fact]
    public void A_child_goes_from_the_alligator_to_its_dentist_pulls_out_the_food_brushes_and_rinses_its_teeth_and_comes_back()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Alligator")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.ALLIGATOR)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = play.Find("GameManager").Require<CAlligatorManager>();
        var tweezers = play.Find("Tweezers").Require<CAlligatorTweezerController>();

        // The tweezers slide in, and a second later the hand shows the pull.
        play.Until(() => tweezers.m_EnableInput, 3).Until(() => game.p_AlligatorTutorial!.Node.IsActive, 2);
        var started = 0f;
        play.Do(() => started = Time.Now);
        var pieces = tweezers.m_PlentifulFareList.Count;
        Assert.Equal(6, pieces);
        while (tweezers.m_PlentifulFareList.Count > 0)
        {
            var left = tweezers.m_PlentifulFareList.Count;
            var tip = tweezers.m_StuffHolder!.XY - tweezers.Node.XY;
            var food = tweezers.m_PlentifulFareList[0].Node.XY;
            var zone = game.ReleaseStuffBoundary;
            var bin = new Vector2(zone.X - 150, zone.Y + 60);
            // Taken by its handle, a finger's move moves it as far.
            var grab = new Vector2(0, -100);
            var hold = tip - grab;
            play.Press(tweezers.Node.XY + grab).Move(food - hold + new Vector2(30, 20), 1.2f).Move(food - hold, 0.4f)
                .MoveAlong([bin - hold + new Vector2(60, 40), bin - hold, bin - hold + new Vector2(-40, 10), bin - hold], 2)
                .Release().Wait(0.3f);
            Assert.False(game.p_AlligatorTutorial!.Node.IsActive);
            Assert.True(left - 1 == tweezers.m_PlentifulFareList.Count, $"{left} {tweezers.m_IsHoldingStuff} tip {tweezers.m_StuffHolder.XY} food {food} zone {game.ReleaseStuffBoundary} node {tweezers.Node.XY}");
            if (left == pieces)
                play.Do(() => Assert.InRange(Time.Now - started, 0, 20));
        }
        // Each drop moved the bin's zone a step to the left, as far as the tweezers can reach.
        Assert.Equal(Math.Max(-586 - pieces * CAlligatorTweezerController.ZoneStep, game.p_BoundaryXPos.X + CAlligatorTweezerController.FarLeft),
            game.ReleaseStuffBoundary.X, 0.01f);

        // The toothbrush comes, and rubs the foam up; then the stains are gone.
        var brush = play.Find("Toothbrush").Require<CAlligatorBrushController>();
        play.Until(() => brush.m_EnableInput, 4);
        var foam = game.SoapList.Select(soap => soap.Node.XY - new Vector2(0, 50)).ToArray();
        play.Until(() =>
        {
            if (brush.m_IsDone)
                return true;
            play.Press(brush.Node.XY + new Vector2(0, 150)).MoveAlong([.. foam.Select(at => at + new Vector2(0, 150)), .. foam.Reverse().Select(at => at + new Vector2(0, 150))], 6).Release();
            return brush.m_IsDone;
        }, 60);
        play.Until(() => game.StainList.All(stain => stain.m_SprRenderer!.Color.A == 0), 2);

        // The hose comes up; its water rinses the foam away as the tap is led over the teeth.
        var tap = play.Find("Hose/Water Tap").Require<CAlligatorWatertapController>();
        play.Until(() => tap.m_DoStartWashing && tap.m_EnableInput, 4);
        var jet = tap.p_WashCollider2D!.Node.XY - tap.Node.XY;
        play.Until(() =>
        {
            if (tap.m_IsDone)
                return true;
            var left = game.SoapList.FirstOrDefault(soap => soap.m_SprRenderer!.LocalScale.X > 0);
            if (left is null)
                return true;
            var over = left.Node.XY - jet;
            play.Press(tap.Node.XY).Move(over, 1).Wait(1.5f).Release();
            return tap.m_IsDone;
        }, 90);

        // The alligator laughs, its teeth sparkle, its tune plays, and its river comes back.
        play.Until(() => game.p_AlligatorSkeAnim!.Animation == "Alli_MNG_Fun", 4).UntilSound(CAlligatorManager.CongraMusic, 2)
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.ALLIGATOR), 10).UntilReady();
    }

    [Fact]
    public void A_child_who_stops_is_shown_the_next_pick_or_drop_soon_and_copying_each_empties_the_mouth()
    {
        using var play = Play.Start(Scene).UntilReady();
        var tweezers = play.Find("Tweezers").Require<CAlligatorTweezerController>();
        play.Until(() => tweezers.m_EnableInput, 3);
        // The lesson's hand shows the first pull; the child's first drag puts it away, wherever it goes.
        play.Drag(tweezers.Node.XY + new Vector2(0, -100), tweezers.Node.XY + new Vector2(-60, -120), 0.5f);
        // One move picks a piece and the next drops it in the bin.
        Assert.Equal(12, CopyEachHint(play, () => tweezers.m_PlentifulFareList.Count == 0));
    }

    [Fact]
    public void Once_a_piece_is_taken_the_hand_drags_it_to_the_bin_as_the_finger_lifts()
    {
        using var play = Play.Start(Scene).UntilReady();
        var tweezers = play.Find("Tweezers").Require<CAlligatorTweezerController>();
        play.Until(() => tweezers.m_EnableInput, 3);
        play.Drag(tweezers.Node.XY + new Vector2(0, -100), tweezers.Node.XY + new Vector2(-60, -120), 0.5f);
        play.Until(() => play.HintedSinceTouch, 2).Follow(play.Hint!.Value);
        Assert.True(tweezers.m_IsHoldingStuff);
        var lifted = play.Read(() => Time.Now);
        play.Until(() => play.HintedSinceTouch && play.HandsShown.Count > 0, 1);
        Assert.InRange(play.Read(() => Time.Now) - lifted, 0, 0.15f);
    }

    /// <summary>Makes each move as its hand shows it, once it shows, until the step is done; the moves it took.</summary>
    static int CopyEachHint(Play play, Func<bool> done)
    {
        var moves = 0;
        while (!done() && moves++ < 30)
        {
            var stopped = play.Read(() => Time.Now);
            play.Until(() => play.HintedSinceTouch, CAlligatorManager.HintSeconds + 1, $"a hint after move {moves}");
            Assert.InRange(play.Read(() => Time.Now) - stopped, 0, CAlligatorManager.HintSeconds + 0.6f);
            play.Follow(play.Hint!.Value).Wait(0.3f);
        }
        Assert.True(done(), $"not done after {moves} moves");
        return moves;
    }

    /// <summary>The brush and then the water tap each led once across a row of teeth at a child's pace, however fast the screen draws.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    public void The_brush_led_once_across_a_row_rubs_its_foam_up_and_the_water_led_once_across_rinses_it_at_any_frame_rate(int picturesPerSecond)
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = play.Find("GameManager").Require<CAlligatorManager>();
        var tweezers = play.Find("Tweezers").Require<CAlligatorTweezerController>();
        play.Until(() => tweezers.m_EnableInput, 3);
        play.Drag(tweezers.Node.XY + new Vector2(0, -100), tweezers.Node.XY + new Vector2(-60, -120), 0.5f);
        CopyEachHint(play, () => tweezers.m_PlentifulFareList.Count == 0);
        var brush = play.Find("Toothbrush").Require<CAlligatorBrushController>();
        play.Until(() => brush.m_EnableInput, 4);

        var framesPerPicture = Time.FramesPerSecond / picturesPerSecond;
        var at = Vector2.Zero;
        // Moves the finger at 600 a second, passed on once a picture.
        void MoveTo(Vector2 to)
        {
            var from = at;
            var pictures = Math.Max(1, (int)(Vector2.Distance(from, to) / 600 * picturesPerSecond));
            for (var picture = 1; picture <= pictures; picture++)
                play.Move(at = Vector2.Lerp(from, to, (float)picture / pictures), 0).Frames(framesPerPicture - 1);
        }
        var upper = game.SoapList.Where(soap => soap.Node.Y > 0).ToList();
        var (left, right, height) = (upper.Min(soap => soap.Node.X) - 80, upper.Max(soap => soap.Node.X) + 80, upper[0].Col2D!.Bounds.Center.Y);

        // Brought to the row's end from above it, then once across.
        var bristles = brush.m_Col2D!.Bounds.Center - brush.Node.XY;
        play.Press(at = brush.Node.XY);
        MoveTo(new Vector2(left, height + 250) - bristles);
        MoveTo(new Vector2(left, height) - bristles);
        MoveTo(new Vector2(right, height) - bristles);
        play.Release();
        Assert.All(upper, soap => Assert.Null(soap.OnSoapScaleUpDone));
        Assert.All(game.SoapList.Except(upper), soap => Assert.NotNull(soap.OnSoapScaleUpDone));

        CopyEachHint(play, () => brush.m_IsDone);
        var tap = play.Find("Hose/Water Tap").Require<CAlligatorWatertapController>();
        play.Until(() => tap.m_DoStartWashing && tap.m_EnableInput, 4);
        var jet = tap.p_WashCollider2D!.Bounds.Center - tap.Node.XY;
        play.Press(at = tap.Node.XY);
        MoveTo(new Vector2(left - 150, height + 250) - jet);
        MoveTo(new Vector2(left - 150, height) - jet);
        MoveTo(new Vector2(right + 150, height) - jet);
        play.Release().Frames(1);
        Assert.All(upper, soap => Assert.Null(soap.OnSoapScaleDownDone));
    }

    /// <summary>Where a child lets a held piece go, as a point of the bin's picture (its foot's middle), and whether it drops.</summary>
    [Theory]
    [InlineData(0, 120, true)] // inside the bin, below its rim
    [InlineData(180, 60, true)] // on its right wall
    [InlineData(-230, 200, true)] // a fingertip past its left rim
    [InlineData(40, 600, true)] // high above it
    [InlineData(500, 200, false)] // beside it, on the grass
    public void A_piece_let_go_anywhere_over_the_bin_falls_into_it(float x, float y, bool drops)
    {
        using var play = Play.Start(Scene).UntilReady();
        var tweezers = play.Find("Tweezers").Require<CAlligatorTweezerController>();
        play.Until(() => tweezers.m_EnableInput, 3);
        var tip = tweezers.m_StuffHolder!.XY - tweezers.Node.XY;
        var food = tweezers.m_PlentifulFareList[0].Node.XY;
        var grab = new Vector2(0, -100);
        var hold = tip - grab;
        var over = play.Find("Bin").XY + new Vector2(x, y);
        // A wobbly drag that takes the piece and ends over the spot, let go at once.
        play.Press(tweezers.Node.XY + grab).Move(food - hold + new Vector2(25, -15), 0.8f).Move(food - hold, 0.3f)
            .Until(() => tweezers.m_IsHoldingStuff, 1)
            .MoveAlong([over - hold + new Vector2(120, 90), over - hold + new Vector2(-30, 20), over - hold], 1.2f).Release().Wait(1);
        Assert.Equal(drops ? 5 : 6, tweezers.m_PlentifulFareList.Count);
        Assert.Equal(!drops, tweezers.m_IsHoldingStuff);
        if (drops)
        {
            // It lies inside the bin.
            var piece = play.Find("GameManager").Require<CAlligatorManager>().PlentifulFareList.Single(p => !tweezers.m_PlentifulFareList.Contains(p));
            Assert.InRange(piece.Node.X, play.Find("Bin").X - 170, play.Find("Bin").X + 170);
            Assert.InRange(piece.Node.Y, play.Find("Bin").Y, play.Find("Bin").Y + 200);
        }
    }

    [Fact]
    public void A_finger_that_lands_a_fingertip_beside_a_tools_handle_takes_the_tool()
    {
        using var play = Play.Start(Scene).UntilReady();
        var tweezers = play.Find("Tweezers").Require<CAlligatorTweezerController>();
        play.Until(() => tweezers.m_EnableInput, 3);
        var from = tweezers.Node.XY;
        // The handle is 120 wide; the finger comes down 120 to its right, a child's fingertip beyond its edge.
        var beside = tweezers.Node.XY + new Vector2(120, -150);
        play.Press(beside).Move(beside + new Vector2(-300, -100), 0.6f).Release();
        Assert.True(Vector2.Distance(tweezers.Node.XY, from + new Vector2(-300, -100)) < 5, $"the tweezers stand at {tweezers.Node.XY}");
    }

    [Fact]
    public void The_bins_drop_zone_moves_a_step_left_at_each_drop_and_never_leaves_the_tools_reach()
    {
        var boundary = new Vector2(-900, 900);
        var zone = new Vector2(-586, -364);
        Assert.Equal(-601, CAlligatorTweezerController.NextZone(zone, boundary).X);
        for (var i = 0; i < 40; i++)
            zone = CAlligatorTweezerController.NextZone(zone, boundary);
        Assert.Equal(boundary.X + CAlligatorTweezerController.FarLeft, zone.X);
        Assert.Equal(-364, zone.Y);
    }

    [Fact]
    public void Food_stains_and_foam_show_only_inside_the_open_mouth_until_a_piece_is_pulled_out()
    {
        using var play = Play.Start(Scene).UntilReady();
        var tweezers = play.Find("Tweezers").Require<CAlligatorTweezerController>();
        var props = play.Find("Mouth");
        var opening = props.Find("Mouth Opening")!;
        Assert.NotNull(opening.Get<Mask>());
        var visuals = props.AllInChildren<Visual>(includeInactive: true).ToList();
        Assert.True(visuals.Count >= 6 + 10 + 10, $"{visuals.Count}");
        Assert.All(visuals, visual => Assert.Equal(Masking.Inside, visual.Masking));

        // Every piece, stain and dab of foam stands within the opening, between the lips and the two rows of teeth.
        var (left, right) = (opening.X - 395, opening.X + 395);
        var (bottom, top) = (opening.Y + 985 - 846, opening.Y + 985 - 492);
        foreach (var piece in props.AllInChildren<Component>().Where(c => c is CAlligatorPlentifulFare or CAlligatorStain or CAlligatorSoap))
        {
            Assert.InRange(piece.Node.X, left, right);
            Assert.InRange(piece.Node.Y, bottom, top);
        }

        // Held by the tweezers, a piece is drawn whole, over the lips and outside.
        play.Until(() => tweezers.m_EnableInput, 3);
        var fare = tweezers.m_PlentifulFareList[0];
        var tip = tweezers.m_StuffHolder!.XY - tweezers.Node.XY;
        var grab = new Vector2(0, -100);
        play.Press(tweezers.Node.XY + grab).Move(fare.Node.XY - tip + grab + new Vector2(30, 20), 1.2f).Move(fare.Node.XY - tip + grab, 0.4f)
            .Until(() => tweezers.m_IsHoldingStuff, 1);
        var held = tweezers.m_StuffHolder.AllInChildren<CAlligatorPlentifulFare>().Single();
        Assert.Equal(Masking.None, held.SprRenderer!.Masking);
        play.Release();
    }
}
