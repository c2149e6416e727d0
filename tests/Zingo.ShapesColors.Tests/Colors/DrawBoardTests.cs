/*
 * Paints the drawing boards by simulated touch and checks the paint, the helping hand and the way
 * from page to page. DrawBoards holds the current page, and the page's DrawBoard keeps
 * m_CheckDonePoints, the boxes still to clear, which shrinks as strokes of the asked colour cross
 * them; much of the checking compares its count before and after a stroke. Box centres are in the
 * local space of the board's parent node, so the tests turn them into world positions with ToWorld
 * before touching. A page is finished by the lift of the finger, after which m_isCanControl is
 * false and the next page or the menu follows.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Board;
using Zingo.ShapesColors.Colors.Menu;
using Zingo.ShapesColors.Colors.Ui;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

/// <summary>The drawing boards, painted by touch: strokes of the asked colour clear the page, others only come and go.</summary>
public sealed class DrawBoardTests
{
    /// <summary>
    /// The asked colour is static state that the first page depends on, so it is set in the Before
    /// hook and not after the scene has started.
    /// </summary>
    static Play Start(GAMECOLOR color, ScreenRatio ratio = ScreenRatio.Wide) =>
        Play.Start(new PlayOptions { Scene = DrawBoardScene.SceneName, Ratio = ratio, Before = () => ControlColor.m_currentColor = color })
            .UntilReady();

    /// <summary>Strokes across the page from edge to edge, one along each row of the boxes still to clear.</summary>
    static Play PaintRows(Play play, DrawBoard board)
    {
        var strokes = board.Node.Parent!;
        // ToList fixes the rows before painting begins; the strokes remove boxes from the same
        // list, and a lazy query would fail or change under the loop.
        var rows = board.m_CheckDonePoints.Select(box => box.Centre.Y).Distinct().ToList();
        // Ends each stroke 5 units inside the picture's edges: a width of 800 gives strokes from
        // -395 to 395.
        var half = board.m_MainImage.X / 2 - 5;
        foreach (var y in rows)
        {
            // An earlier stroke may already have finished the page, and the board then takes no
            // more paint.
            if (!board.m_isCanControl)
                break;
            play.DragAlong([strokes.ToWorld(new Vector2(-half, y)), strokes.ToWorld(new Vector2(0, y)), strokes.ToWorld(new Vector2(half, y))], 0.6f);
        }
        return play;
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void Strokes_of_another_colour_clear_nothing_and_the_asked_colour_paints_the_page_and_says_its_name(ScreenRatio ratio)
    {
        using var play = Start(GAMECOLOR.BLUE, ratio);
        var boards = play.Get<DrawBoards>();
        var page = boards.Current!;
        var board = page.m_ScriptsDrawBoard!;
        Assert.Equal("Pomby", page.Node.Name);
        int boxes = board.m_CheckDonePoints.Count;
        Assert.InRange(boxes, 12, 40);

        play.Tap("Drops/RED").Wait(0.2f);
        PaintRows(play, board).Wait(0.3f);
        // A full set of strokes in the wrong colour must leave the count as it was and no line
        // behind; only the log tells that they were noticed.
        Assert.Equal(boxes, board.m_CheckDonePoints.Count);
        Assert.Empty(board.m_listLine);
        Assert.Contains(play.LogLines, line => line.Contains(DrawBoard.WrongColorLog, StringComparison.Ordinal));
        Assert.False(play.Heard("Blue"));

        // A drag alone, however far it goes, never finishes the page: only its lift does.
        play.Tap("Drops/BLUE").Wait(0.2f);
        var strokes = board.Node.Parent!;
        // The positions are copied because the drag clears boxes while it is still moving through
        // them.
        var points = board.m_CheckDonePoints.Select(box => strokes.ToWorld(box.Centre)).ToList();
        play.Press(points[0]).MoveAlong(points.Skip(1).Select(point => (Target)point), 3);
        Assert.True(board.m_CheckDonePoints.Count <= 1);
        Assert.True(board.m_isCanControl);
        Assert.False(play.Heard("Blue"));
        var view = page.Node.Find("Picture")!.Require<ColoringPage>();
        // Though nearly all boxes are cleared, the page keeps its basic colour until the finger
        // lifts; the same property is read again after the release.
        Assert.Equal(PaintObject.m_BasicColor, view.Painted);

        play.Release().UntilSound("Blue", 0.3f);
        Assert.True(play.Heard(DrawBoardScene.DoneSound));
        Assert.False(board.m_isCanControl);
        Assert.Empty(board.m_listLine);
        Assert.Equal(ControlColor.GetColor(GAMECOLOR.BLUE), view.Painted);
        var blue = ControlColor.GetColor(GAMECOLOR.BLUE);
        Assert.Contains(view.FigureAreas, area => area > 0);
        var middle = view.ColorAt(Vector2.Zero);
        // A loose match: blue within 0.35 of the paint's own and stronger than red, since the
        // picture need not show the exact paint colour there.
        Assert.True(Math.Abs(middle.B - blue.B) < 0.35f && middle.B > middle.R, $"the pomby's middle shows {middle}");

        // The next page comes with the next colour, 1.5 s after the name.
        play.Until(() => boards.Current != page, 3);
        Assert.Equal("Egg", boards.Current!.Node.Name);
        Assert.Equal(GAMECOLOR.GREEN, boards.Current.m_MainColor);
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    public void A_toddler_tapping_one_spot_for_long_leaves_the_paint_where_it_fell_and_the_board_holds_no_more(ScreenRatio ratio)
    {
        using var play = Start(GAMECOLOR.BLUE, ratio);
        var page = play.Get<DrawBoards>().Current!;
        var board = page.m_ScriptsDrawBoard!;
        var strokes = board.Node.Parent!;
        play.Tap("Drops/BLUE").Wait(0.2f);
        var size = board.m_MainImage;
        // Places are fractions of the picture's size, so the dot and the line stay apart on each
        // screen: a 1000 by 600 picture gives the spot (-150, 60) and a line from (50, -90) to
        // (300, -90).
        var (spot, from, to) = (size * new Vector2(-0.15f, 0.1f), size * new Vector2(0.05f, -0.15f), size * new Vector2(0.3f, -0.15f));
        play.DragAlong([strokes.ToWorld(from), strokes.ToWorld(to)], 0.4f).Wait(0.1f);

        void TapTheSpot(int times)
        {
            for (var i = 0; i < times; i++)
                play.Tap(strokes.ToWorld(spot)).Frames(2);
        }
        TapTheSpot(10);
        // Counted after ten taps, so that nodes made once by the first strokes are already in and
        // only growth with each further tap would show.
        var (nodes, under) = (play.Game.Census().Nodes, strokes.Descendants().Count);
        TapTheSpot(300);
        Assert.True(board.m_isCanControl, "the picture is not finished by taps on one spot");
        // One drag, 10 taps and 300 taps make 311 laid strokes, so the paint is counted although
        // m_listLine holds none of it.
        Assert.Equal(311, board.LaidStrokes);
        Assert.Empty(board.m_listLine);
        Assert.Equal(under, strokes.Descendants().Count);
        // The whole game's census may waver by a few nodes, but 300 taps that each left one behind
        // would go far beyond four.
        Assert.InRange(play.Game.Census().Nodes, nodes - 4, nodes + 4);

        // The laid paint shows as the strokes did: the blue dot and the line, and nothing beside them.
        var blue = ControlColor.GetColor(GAMECOLOR.BLUE);
        using var picture = play.Picture(Screen.Height / 2);
        // Reads the colour shown at a place on the page, going from the strokes' local space to
        // the world, then to the viewport's fractions, then to a pixel of the picture.
        Color At(Vector2 local)
        {
            var world = strokes.ToWorld(local);
            var at = Camera.Main.WorldToViewport(new Vector3(world.X, world.Y, 0)) * picture.Size;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }
        // Adds up the differences of the three channels: 0.05, 0.04 and 0.02 make 0.11 and pass,
        // while 0.05 in each makes 0.15 and fails. Alpha is not compared.
        static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.12f;
        // The hand rests on the spot's lower right, where the last tap left it; the page's lines cross the paint, so a point
        // on one shows blue a little beside it.
        var clear = new Vector2(-0.3f, 0.3f) * board.LineWidth;
        var beside = new Vector2(board.LineWidth / 5, 0);
        foreach (var point in new[] { spot + clear, from, (from + to) / 2, to })
            Assert.True(new[] { point, point - beside, point + beside }.Any(at => Near(At(at), blue)), $"{point} shows {At(point)}");
        // One full line width above the spot lies outside the dot, so blue there would mean that
        // the laid paint had spread.
        Assert.False(Near(At(spot + new Vector2(0, board.LineWidth)), blue));
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void The_pages_lines_show_over_the_paint_laid_on_it_and_over_a_stroke_still_drawn(ScreenRatio ratio)
    {
        using var play = Start(GAMECOLOR.BLUE, ratio);
        var board = play.Get<DrawBoards>().Current!.m_ScriptsDrawBoard!;
        var strokes = board.Node.Parent!;
        var size = board.m_MainImage;
        // One row through the figure's sides and one through the hills' lines and the figure's feet.
        float[] rows = [size.Y * 0.05f, -size.Y * 0.3f];
        var height = Screen.Height / 2;

        // The page's lines along the rows, in a picture of the screen, away from the hand.
        var lines = new PageLines(play, strokes.ToWorld, rows, size.X * 0.45f, Screen.Height / (float)height);
        // Taken before any paint is laid, as the reference for the comparison below; too few
        // points would let that comparison pass without proving anything.
        var ink = lines.Ink(height);
        Assert.True(ink.Count >= 8, $"only {ink.Count} points of the lines along the rows");

        // The first row is painted and lifted, so that it lies on the page; the second is still being drawn.
        play.Tap("Drops/BLUE").Wait(0.2f);
        var half = size.X / 2 - 5;
        play.DragAlong([strokes.ToWorld(new Vector2(-half, rows[0])), strokes.ToWorld(new Vector2(half, rows[0]))], 0.6f).Wait(0.2f);
        // Goes along the second row and back without lifting, so this stroke is still live when
        // the picture is compared.
        play.Press(strokes.ToWorld(new Vector2(-half, rows[1]))).MoveAlong([strokes.ToWorld(new Vector2(half, rows[1]))], 0.6f)
            .MoveAlong([strokes.ToWorld(new Vector2(-half, rows[1]))], 0.6f);
        // Exactly one laid stroke shows that both states are on the page at once: the first row
        // laid, the second still drawn.
        Assert.True(board.m_isCanControl && board.LaidStrokes == 1, "the strokes finished the page");
        var (shown, covered) = lines.Over(ink, height);
        // At least half of the reference points must be visible, 10 of 20 for instance, or an
        // empty list of covered ones would mean little.
        Assert.True(shown.Count * 2 >= ink.Count, "the hand covers the rows");
        Assert.True(covered.Count == 0, $"{covered.Count} of {shown.Count} points of the lines lie under the paint, as at {string.Join(", ", covered.Take(4))}");
        play.Release();
    }

    [Fact]
    public void Each_page_painted_by_touch_leads_to_the_next_and_the_last_to_the_colour_menu()
    {
        using var play = Start(GAMECOLOR.RED);
        var boards = play.Get<DrawBoards>();
        var names = new List<string>();
        // Ends when the scene changes or no page is left, so the number of pages is checked by the
        // list of names and not by the loop.
        while (play.Scene == DrawBoardScene.SceneName && boards.Current is { } page)
        {
            names.Add(page.Node.Name);
            var board = page.m_ScriptsDrawBoard!;
            play.Wait(0.1f);
            // Comes before the painting, so that the corners show the page's own colours and not
            // the strokes.
            AssertSkyAndGround(page.Node.Find("Picture")!.Require<ColoringPage>());
            PaintRows(play, board);
            Assert.False(board.m_isCanControl);
            // The last page has no successor, so a change of scene must end the wait as well as a
            // change of page.
            play.UntilSound(ColorSound.VoiceOf(page.m_MainColor), 1).Until(() => boards.Current != page || play.Scene != DrawBoardScene.SceneName, 4);
        }
        Assert.Equal(["Pomby", "Egg", "Fish", "Spiderman", "Bus", "Pig"], names);
        play.UntilScene("PombyColor_Menu", 5);
    }

    /// <summary>A page's top corner shows a soft blue sky and its bottom corner a coloured ground, not the white of paper.</summary>
    static void AssertSkyAndGround(ColoringPage view)
    {
        // Samples just inside the corners: on a 1000 by 600 page the sky is read at (-490, 294)
        // and the ground at (-490, -294).
        var (sky, ground) = (view.ColorAt(view.Size * new Vector2(-0.49f, 0.49f)), view.ColorAt(view.Size * new Vector2(-0.49f, -0.49f)));
        Assert.True(sky.B > sky.R + 0.05f && sky.B > sky.G, $"the sky of {view.Page} is {sky}");
        // White adds up to 3, so a near-white such as 0.95 in each channel, 2.85 in all, does not
        // count as a coloured ground.
        Assert.True(ground.R + ground.G + ground.B < 2.8f && ground != sky, $"the ground of {view.Page} is {ground}");
    }

    [Fact]
    public void Until_the_first_press_on_the_board_the_hand_draws_a_zig_zag_and_a_press_elsewhere_takes_it_away()
    {
        using var play = Start(GAMECOLOR.GREEN);
        var board = play.Get<DrawBoards>().Current!.m_ScriptsDrawBoard!;
        play.Until(() => board.m_VirtualLine is not null, 6).Wait(0.5f);
        Assert.True(board.m_VirtualLine!.Require<LineView>().Points.Count > 3);
        var green = ControlColor.GetColor(GAMECOLOR.GREEN);
        Assert.Equal(green.WithAlpha(0.45f), board.m_VirtualLine.Require<LineView>().Color);

        // The demonstration leaves no paint: its faint trail keeps only the hand's last places and shrinks as it rests.
        play.Wait(2);
        // The line may be gone between two strokes of the hand; that counts as zero points and is
        // allowed.
        var trail = board.m_VirtualLine?.Require<LineView>().Points.Count ?? 0;
        Assert.InRange(trail, 0, 24);
        play.Until(() => board.m_VirtualLine is null || board.m_VirtualLine.Require<LineView>().Points.Count <= 1, 8);

        // A finger on the label stops the hand's stroke; lifted, the hand begins again.
        play.Press(DrawBoardScene.Label).Wait(0.2f);
        Assert.Null(board.m_VirtualLine);
        Assert.True(board.m_Hand!.m_MainImage.IsEnabled);
        play.Release().Until(() => board.m_VirtualLine is not null, 8);

        play.Tap(board.Node).Wait(0.2f);
        Assert.False(board.m_isTutorial);
        // Six seconds is as long as the first demonstration was given to appear, so a hand that
        // still meant to draw would have begun by now.
        play.Wait(6);
        Assert.Null(board.m_VirtualLine);
    }

    [Fact]
    public void The_hands_zig_zag_is_seen_as_the_hint_of_a_stroke_over_the_picture_that_paints_where_it_is_copied_and_a_stop_then_brings_a_stroke_where_paint_is_missing()
    {
        using var play = Start(GAMECOLOR.RED);
        var board = play.Get<DrawBoards>().Current!.m_ScriptsDrawBoard!;
        play.Until(() => play.HintedSinceTouch, 6, "the zig-zag");
        var stroke = play.Hint!.Value;
        Assert.Equal(HintGesture.Drag, stroke.Gesture);
        // Carries two opposite corners of the picture from local space to the world and on to the
        // screen, because the hint's ends are screen positions.
        var page = play.Read(() => Rect.Between(board.Node.WorldToScreen(board.Node.Parent!.ToWorld(-board.m_MainImage / 2)),
            board.Node.WorldToScreen(board.Node.Parent!.ToWorld(board.m_MainImage / 2))));
        Assert.True(page.Contains(stroke.From) && page.Contains(stroke.To), $"the stroke {stroke.From} to {stroke.To} leaves the picture at {page}");
        var boxes = board.m_CheckDonePoints.Count;
        play.Follow(stroke);
        Assert.True(board.m_CheckDonePoints.Count < boxes, "copying the hand painted nothing");
        Assert.False(board.m_isTutorial);

        play.Until(() => play.HintedSinceTouch, DrawBoards.HintSeconds + 1, "the stroke where paint is missing");
        Assert.Equal(HintGesture.Drag, play.Hint!.Value.Gesture);
        // Counted afresh, since the first copied stroke has already cleared boxes and the old
        // number would let the second one pass without painting.
        boxes = board.m_CheckDonePoints.Count;
        play.Follow(play.Hint!.Value);
        Assert.True(board.m_CheckDonePoints.Count < boxes, "copying the stroke where paint is missing painted nothing");
    }

    [Fact]
    public void The_grid_follows_the_picture_and_a_fast_stroke_clears_every_box_that_it_crosses()
    {
        // The points advance by one unit from the start: 0 to 1.5 gives 0 and 1 but not the end
        // itself, and two equal points give none.
        Assert.Equal([new Vector2(0, 0), new Vector2(1, 0)], DrawBoard.ListsBetween2Vector(Vector2.Zero, new Vector2(1.5f, 0)));
        Assert.Empty(DrawBoard.ListsBetween2Vector(Vector2.One, Vector2.One));

        using var play = Start(GAMECOLOR.RED);
        var board = play.Get<DrawBoards>().Current!.m_ScriptsDrawBoard!;
        var before = board.m_CheckDonePoints.ToList();
        var row = before.Where(box => box.Centre.Y == before[0].Centre.Y).ToList();
        Assert.Equal(DrawBoardScene.Columns - 1, row.Count);
        var strokes = board.Node.Parent!;
        // At 0.05 s the finger is seen at only a few places along the row, so the boxes between
        // them must be cleared by filling in the path.
        play.Drag(strokes.ToWorld(row[0].Centre), strokes.ToWorld(row[^1].Centre), 0.05f);
        // The exact difference matters: a box missed in the row or one cleared in a neighbouring
        // row would both fail.
        Assert.Equal(before.Count - row.Count, board.m_CheckDonePoints.Count);
        board.SetMainColor(GAMECOLOR.BLUE);
        Assert.Equal(GAMECOLOR.RED, board.m_MainColor);
    }

    [Fact]
    public void A_page_left_with_paint_missing_soon_has_the_hand_stroke_along_a_row_still_missing_or_tap_the_drop_of_its_colour()
    {
        using var play = Start(GAMECOLOR.RED);
        var board = play.Get<DrawBoards>().Current!.m_ScriptsDrawBoard!;
        var strokes = board.Node.Parent!;
        var first = board.m_CheckDonePoints[0];
        // A short stroke, one box high, ends the opening demonstration and leaves most of the page
        // unpainted, which is what the later hint needs.
        play.Drag(strokes.ToWorld(first.Centre), strokes.ToWorld(first.Centre + new Vector2(0, -first.Size.Y)), 0.3f);

        // The row of the first box still missing, from its first gap to its last.
        play.Until(() => play.HintedSinceTouch, DrawBoards.HintSeconds + 0.5f, "the stroke where paint is missing");
        // Computed from the boxes missing at this moment, with no touch since the hint, so it must
        // agree with the hand to within two pixels.
        var (from, to) = DrawBoards.MissingRow(board.m_CheckDonePoints);
        var hint = play.Hint!.Value;
        Assert.Equal(HintGesture.Drag, hint.Gesture);
        Assert.InRange(Vector2.Distance(hint.From, play.Locate(strokes.ToWorld(from))), 0, 2);
        Assert.InRange(Vector2.Distance(hint.To, play.Locate(strokes.ToWorld(to))), 0, 2);

        // A brush of another colour: the hand taps the drop of the page's, and tapping it there paints again.
        play.Tap("Drops/BLUE").Until(() => play.HintedSinceTouch, DrawBoards.HintSeconds + 2.5f, "the tap on the red drop");
        Assert.Equal(HintGesture.Tap, play.Hint!.Value.Gesture);
        // Follows the hand's own tap and not the drop's name, so the brush turns red only if the
        // hint points at the right drop.
        play.Follow(play.Hint!.Value).Wait(0.1f);
        Assert.Equal(GAMECOLOR.RED, board.m_BrushColor);
    }

    [Fact]
    public void The_overlays_skip_button_turns_the_pages_and_back_leads_to_the_colour_menu()
    {
        using var play = Start(GAMECOLOR.RED);
        var boards = play.Get<DrawBoards>();
        var ui = play.Get<UIControllerColor>();
        Assert.True(ui.m_gUIInGame!.IsActive);
        play.Tap(UIControllerColor.SkipName).Wait(0.3f);
        Assert.Equal("Egg", boards.Current!.Node.Name);
        play.Tap(UIControllerColor.BackName).UntilScene("PombyColor_Menu", 5);
    }

    [Fact]
    public void In_developer_mode_the_menus_test_panel_opens_a_game_and_the_drawing_boards_and_a_childs_menu_has_none()
    {
        // The block closes the child's game before the developer's one starts, so the two do not
        // run at once.
        using (var child = Play.Start("PombyColor_Menu").UntilReady())
            Assert.False(child.Has(ColorMenuScene.TestButton) || child.Has(ColorMenuScene.TestPanel));

        using var play = Play.Start(new PlayOptions { Scene = "PombyColor_Menu", DeveloperMode = true }).UntilReady();
        Assert.False(play.Has(ColorMenuScene.TestPanel));
        play.Tap(ColorMenuScene.TestButton).Wait(0.3f);
        Assert.True(play.Find(ColorMenuScene.TestPanel).IsActiveInScene);
        play.Tap("PombyColor_Pig").UntilScene("PombyColor_Pig", 5).UntilReady().Leave().UntilScene("PombyColor_Menu", 5).UntilReady();
        // The menu has been opened anew after the game, with its panel closed again, so the test
        // button must be tapped a second time.
        play.Tap(ColorMenuScene.TestButton).Wait(0.3f).Tap(DrawBoardScene.SceneName).UntilScene(DrawBoardScene.SceneName, 5).UntilReady();
        Assert.True(play.Get<UIControllerColor>().m_gTest!.IsActiveInScene);
    }
}
