/*
 * Paints on the cow's page with simulated fingers and reads pixels of the painting back to see
 * where paint lies. The easel helpers open and close the page and pick tools; the places in the
 * sky and on the ground lie in different areas of the drawing. Further tests cover the sticker
 * egg, the idle board and the painter in the studio, and two go through the pages of the colouring
 * book itself. Steps within a test build on one another, because they share one canvas.
 */
using Zingo.Hub.Painting;
using Zingo.Testing;
using static Zingo.Hub.Tests.Painting.Easel;

namespace Zingo.Hub.Tests.Painting;

public class PaintingTests
{
    /// <summary>
    /// Halfway between the two, at (-200, 480), so it lies on a line drawn from one to the other
    /// but away from both ends.
    /// </summary>
    static readonly Vector2 MidSky = (Sky + OtherSky) / 2;

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_tool_works_and_the_way_out_leads_to_the_topics(ScreenRatio ratio)
    {
        using var play = Start(ratio).Drag(Sky, OtherSky);
        Assert.True(play.IsPainted(MidSky) && play.Heard("Write-Pencil"));

        // The eraser retraces the pencil's line, so the bare place shows that paint was removed.
        // The later check of the bucket relies on this place staying bare.
        play.Take("Eraser").Drag(Sky, OtherSky);
        Assert.False(play.IsPainted(MidSky));

        play.Take("Brush").Drag(Sky, Sky.WithY(-600));
        Assert.True(play.IsPainted(Sky));
        Assert.False(play.IsPainted(Sky.WithY(-600)), "Paint stays in the area where its line began.");

        play.Take("Bucket").Tap(Ground);
        // This place is not the one tapped, so paint here shows that the bucket filled the area
        // and did not just leave a dot.
        Assert.True(play.IsPainted(new(720, -640)) && play.Heard("Exactly"));
        Assert.False(play.IsPainted(MidSky));

        play.ClosePage().Tap("HomeBtn").Tap("HomeBtn").UntilScene("TitleChoice");
    }

    [Fact]
    public void The_island_leads_to_a_page()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_Volcano");
        play.TapActivity("Paint").UntilScene("TitleChoice").UntilReady()
            .Tap(TopicNames.Farm).UntilScene("Paint").OpenPage().Drag(Sky, OtherSky);
        Assert.True(play.IsPainted(MidSky));
    }

    [Fact]
    public void The_painter_in_the_studio_cheers_when_tapped_and_then_hosts_again()
    {
        using var play = Play.Start("Paint").UntilReady().Wait(1);
        var painter = play.Get<RigView>("Studio/Painter");
        play.Tap(painter.Node).UntilSound("Bot-Hooray", 0.2f);
        Assert.Equal(TapAnswer.Tapped, painter.Animation);
        play.Until(() => painter.Animation == "Host", 5);
        Assert.Equal("Paint", play.Scene);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(7, 0)]
    [InlineData(40, 0)]
    [InlineData(3, 200)]
    [InlineData(25, 200)]
    [InlineData(150, 200)]
    public void A_line_passes_through_every_place_of_the_finger_at_any_speed(int stride, float swing)
    {
        // The places run from -600 towards 600 in whole strides. A stride of 7 gives 1200 / 7 + 1
        // = 172 places, the last at 171 * 7 - 600 = 597. A swing above 0 bends the line into a
        // sine wave, so cut corners would miss places.
        var places = Enumerable.Range(0, 1200 / stride + 1)
            .Select(step => new Vector2(step * stride - 600, swing * MathF.Sin(step * stride / 50f))).ToList();
        using var play = Start().Press(places[0]);
        // Each move lasts one frame, which makes the stride the finger's speed in units per frame.
        places.ForEach(place => play.Move(place, Time.UnscaledDelta));
        play.Release();
        Assert.All(places, place => Assert.True(play.IsPainted(place)));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    public void A_line_begun_at_once_after_another_or_beside_it_is_drawn_whole(int framesBetween, int finger)
    {
        Vector2 low = Sky.WithY(300), otherLow = OtherSky.WithY(300);
        using var play = Start().Press(Sky).Move(OtherSky, 0.1f);
        // With finger 1 the first line ends before the second begins. With finger 2 the first is
        // still held while the second is drawn, and is released only afterwards.
        if (finger == 1)
            play.Release();
        play.Frames(framesBetween).Press(low, finger).Move(otherLow, 0.1f, finger).Release(finger);
        if (finger == 2)
            play.Release();
        Assert.All(Enumerable.Range(0, 11), step => Assert.True(play.IsPainted(Vector2.Lerp(low, otherLow, step / 10f)), $"{step}"));
        Assert.All(Enumerable.Range(0, 11), step => Assert.True(play.IsPainted(Vector2.Lerp(Sky, OtherSky, step / 10f)), $"{step}"));
    }

    [Fact]
    public void The_palette_left_bare_by_the_bucket_or_the_eraser_gives_back_the_last_colours()
    {
        // The brush is taken before the bucket so that there is a last tool with colours to return
        // to; below, the pencil plays that part before the eraser.
        using var play = Start().Take("Brush").Take("Bucket");
        var ui = play.Get<CPaintingUI>();
        play.Tap("Paint/Palette").Wait(1);
        Assert.Equal(PaintingTool.Brush, ui.CurrentPaintingTool);
        Assert.True(play.Heard(PaintSounds.Take) && play.Find("BrushScrollView").IsActiveInScene);

        play.Take("Pencil").Take("Eraser").Tap("Paint/Palette").Wait(1);
        Assert.Equal(PaintingTool.Pencil, ui.CurrentPaintingTool);
    }

    [Fact]
    public void Every_brush_leaves_a_mark()
    {
        using var play = Start().Take("Brush");
        int brushes = play.Find("BrushScrollView/Viewport/Content").Children.Count;
        Assert.True(brushes >= 12);
        foreach (int brush in Enumerable.Range(0, brushes))
        {
            // The canvas is cleared after each choice of brush, or the marks of the brush before
            // would satisfy the check.
            play.Do(() => CPaintingUI.Instance.OnClickBrushScroll(brush)).Do(play.Get<CCanvasController>()
                .ClearCanvas).Drag(Sky, OtherSky);
            // One painted place among a hundred along the line is enough, so a brush that leaves
            // gaps passes too.
            Assert.Contains(Enumerable.Range(0, 100), step => play.IsPainted(Vector2.Lerp(Sky, OtherSky, step / 100f)));
        }
    }

    [Fact]
    public void Each_line_ends_at_its_own_release_even_over_the_tools()
    {
        using var play = Start();
        var lines = play.Get<CScreenCameraController>().ContextByLineId;
        // The first finger lifts while the second still draws, and the second then goes on alone.
        // A line left in the dictionary would mean that a release ended the wrong one or none.
        play.Press(Sky).Press(Ground, finger: 2).Release().Move(Ground.WithY(-300), finger: 2).Release(finger: 2);
        Assert.Empty(lines);

        play.Press(OtherSky).Move("SizeSlider").Release();
        Assert.Empty(lines);
        play.Tap(new Vector2(0, -600));
        Assert.True(play.IsPainted(new(0, -600)), "A tap leaves a dot.");
        Assert.False(play.IsPainted(Vector2.Zero));
    }

    [Fact]
    public void The_egg_gives_one_sticker_which_a_lingering_finger_does_not_lose()
    {
        using var play = Start();
        var (egg, placed) = (play.Get<CStickerController>(), play.Get<CCanvasController>().StickersInPaint);
        // The finger that pressed the egg until it was ready moves to the sky and lets go, and
        // still places nothing.
        play.Press("Sticker").Until(() => egg.IsReady).Move(Sky).Release();
        Assert.Empty(placed);

        // Dropped on a button, the sticker is not placed but must not be lost either: the next
        // drag from the egg puts exactly one on the page.
        play.Drag(egg, "BackBtn").Wait(1.5f).Drag(egg, Sky).Wait(1);
        Assert.True(Vector2.Distance(Assert.Single(placed).Node.XY, Sky) < 5);
        // The first drag starts on the sticker, so it moves it and draws no line, as the bare
        // middle shows. The second starts from the egg, which has given its sticker and must add
        // none.
        play.Drag(Sky, OtherSky).Drag(egg, Ground);
        Assert.True(Vector2.Distance(Assert.Single(placed).Node.XY, OtherSky) < 5);
        Assert.False(play.IsPainted(MidSky));

        // Dropping the sticker on the tools removes it, and the wait lets it go before the check.
        // Only opening the page again brings the egg back.
        play.Drag(OtherSky, "ToolHolder").Wait(1.1f);
        Assert.False(placed[0].IsAlive());
        play.ClosePage().OpenPage().Until(() => egg.InEggForm, 3);
    }

    [Fact]
    public void Leaving_with_a_sticker_in_hand_does_not_stop_the_painting()
    {
        using var play = Start();
        var egg = play.Get<CStickerController>();
        // The second finger holds the sticker while the first closes the page, and lifts only once
        // the page is gone. A hold that outlived the page would block the line drawn next.
        play.Tap(egg).Until(() => egg.IsReady).Press(egg, finger: 2).ClosePage().Release(finger: 2).OpenPage()
            .Drag(Sky, OtherSky);
        Assert.True(play.IsPainted(MidSky));
    }

    [Fact]
    public void An_idle_board_wobbles_until_it_is_touched()
    {
        using var play = Start();
        var board = play.Find("PaintCanvas");
        // The wobble passes through 0, so the test waits for a moment when the board is tilted;
        // only then does an angle of 0 show that the touch set it straight.
        play.Wait(4).Until(() => board.Angle != 0, 2).Press(Sky);
        Assert.Equal(0, board.Angle);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Every_topic_has_pages_with_closed_areas_and_the_mix_takes_two_of_each()
    {
        using var play = Play.Start("Paint:Mix").UntilReady();
        Assert.Equal(12, play.All<CPaintScrollIndex>().Count);
        // The pages are read inside the game's own step, and each is released before the next, so
        // that their textures do not pile up.
        play.Do(() => Assert.All(Topic.All.SelectMany(topic => ColoringBook.PagesOf(topic.Name)), page =>
        {
            Assert.InRange(page.RegionTexture!.Count, 12, 120);
            page.Release();
        }));
    }

    [Fact]
    public void Glints_show_white_on_the_ink_of_the_eyes_from_a_layer_no_larger_than_they_need()
    {
        using var play = Play.Start("Paint").UntilReady();
        play.Do(() => Assert.All(ColoringBook.PagesOf(TopicNames.Farm), page =>
        {
            var lines = page.Outline!;
            var area = lines.GlintArea;
            // The layer must hold at least one pixel and cover no more than a tenth of the page.
            Assert.InRange(area.Width * area.Height, 1, lines.Size.X * lines.Size.Y / 10);
            var glints = lines.Glints.GetPixels();
            int brightest = Array.IndexOf(glints, glints.MaxBy(pixel => pixel.Alpha));
            // The pixels lie row by row, so the remainder gives the column and the quotient the
            // row: index 45 in a layer 20 wide is (5, 2). Adding the area's corner turns that into
            // a place on the page.
            var spark = area.Min + new Vector2(brightest % area.Width, brightest / (int)area.Width);
            Assert.Equal(1, lines.Ink.GetPixel((int)spark.X, (int)spark.Y).A);

            using var shown = new Texture((int)lines.Size.X, (int)lines.Size.Y);
            shown.Clear(Color.White);
            lines.Draw(shown.Paint(), new Rect(Vector2.Zero, lines.Size), Color.White);
            Assert.Equal(Color.White, shown.GetPixel((int)spark.X, (int)spark.Y));
            // The ground is white, so a white spark alone could also mean missing ink. This walks
            // right from the spark to the first place without any glint, where the drawn page must
            // show the ink's colour. It throws if 40 steps find none.
            var pupil = Enumerable.Range(1, 40).Select(step => spark + new Vector2(step, 0)).First(at =>
                lines.Glints.GetPixel((int)(at.X - area.Left), (int)(at.Y - area.Bottom)).A == 0);
            Assert.Equal(1, lines.Ink.GetPixel((int)pupil.X, (int)pupil.Y).A);
            Assert.Equal(Palette.Ink, shown.GetPixel((int)pupil.X, (int)pupil.Y));
            page.Release();
        }));
    }
}
