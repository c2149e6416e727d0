/*
 * Plays the elephant colouring game through simulated fingers and judges the result mostly by
 * counting pixels of an exact colour in the active picture. Scribble and SlowTap supply the
 * gestures, Surface finds the page now shown, and Count reads its pixels, so a typical test
 * paints, waits, counts, then turns the page or reopens the scene and counts again. Other tests
 * compare rendered frames, saved files or the separate book of parts, and the last few check
 * picture loading and the placing of columns by screen ratio. Game state is reached through static
 * instances, so a Play must be running before Surface is read.
 */
using SkiaSharp;
using Zingo.Mechanics.Painting;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ElephantPaintTests
{
    const string Scene = "FennimoAnimal2_Minigame_Elephant";
    /// <summary>
    /// Despite its extension the file holds an encoded image: the tests below put PNG bytes in it
    /// and decode it after a save. The name must match the one the game gives to picture 0.
    /// </summary>
    const string FirstFile = "Elephant_Picture_0.txt";

    /// <summary>
    /// Pixels are matched for exact equality with these, so a blended pixel at the edge of a stroke
    /// counts as neither. Index 5 is also the number in the path of the button that the tests tap
    /// for the sky colour.
    /// </summary>
    static readonly SKColor Red = ElephantBook.Colours[0].ToSkia(), Sky = ElephantBook.Colours[5].ToSkia();

    /// <summary>
    /// Looked up again at each use, because turning the page or reloading the scene changes the
    /// active picture. A test that needs the earlier page must keep it in a local before turning.
    /// </summary>
    static Drawable2 Surface => MN_Elephant_Manager2.ST_Instance!.m_PictureActive!.Require<Drawable2>();

    static int Count(ReadOnlySpan<SKColor> pixels, SKColor colour) => pixels.Count(colour);

    /// <summary>A finger that rests, wanders across the picture's middle a little unevenly, and rests again before lifting.</summary>
    static Play Scribble(Play play) => play.Press(Target.World(-130, -60)).Wait(0.2f)
        .MoveAlong([Target.World(-40, 10), Target.World(60, -30), Target.World(150, 40)], 1.2f).Wait(0.2f).Release();

    /// <summary>A slow tap a little beside the point, held over a few frames.</summary>
    static Play SlowTap(Play play, Target target) => play.Press(target).Frames(5).Release().Wait(0.4f);

    [Fact]
    public void A_child_draws_fills_turns_the_page_and_back_leaves_and_finds_the_painting_again()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Elephant")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.ELEPHANT)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady().Wait(0.5f);

        // The crayon is in hand and draws red under the finger, with its twinkle.
        Assert.True(Drawable2.IsDraw);
        Scribble(play);
        Assert.True(Count(Surface.m_Cur_colors, Red) > 200);
        Assert.False(Surface.HasPendingMarks);
        Assert.True(play.Heard(ElephantBook.FairySound));

        // The brush and the sky blue: a tap high on the picture floods the sky up to its lines, and chimes; within 20 s.
        SlowTap(play, "Tools/Brush_Board");
        SlowTap(play, "Colours/Board 5/Colour 5");
        Assert.True(play.Heard(ElephantBook.SpillSound));
        Assert.False(Drawable2.IsDraw);
        SlowTap(play, Target.World(-260, 380 * Screen.Pick(1f, 0.86f, 0.86f)));
        // The pixels are counted only after the chime, since the flood may still be running when
        // the tap has ended.
        play.UntilSound(ElephantBook.ChimeSound, 2);
        // Both counts are kept, as the page turn and the reload below must bring back exactly the
        // same numbers, not merely some paint.
        var painted = (Red: Count(Surface.m_Cur_colors, Red), Sky: Count(Surface.m_Cur_colors, Sky));
        Assert.True(painted.Sky > 20000);
        float seconds = 0;
        // The clock is read inside the game's own step and counts from the load of the painting
        // scene, so the way through the menus is not part of the 20 seconds.
        play.Do(() => seconds = Time.SinceSceneLoad);
        Assert.True(seconds < 20);

        // On to the next picture and back: the painting is as it was.
        SlowTap(play, "Colours/UpBtn").Wait(1.3f);
        Assert.Equal(1, MN_Elephant_Manager2.ST_Instance!.m_IndexPicture);
        // The second page must hold no sky at all, which shows that the flood stayed with the
        // picture it was made on.
        Assert.Equal(0, Count(Surface.m_Cur_colors, Sky));
        SlowTap(play, "Colours/DownBtn").Wait(1.3f);
        Assert.Equal(0, MN_Elephant_Manager2.ST_Instance!.m_IndexPicture);
        Assert.Equal(painted, (Count(Surface.m_Cur_colors, Red), Count(Surface.m_Cur_colors, Sky)));

        // Back to the elephant, in again: still there; and back once more.
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.ELEPHANT)).UntilReady().Wait(0.5f);
        // Leaving the scene has to write the picture without a tap on the save button; the next
        // visit can then restore it from this file.
        Assert.True(File.Exists(Path.Join(play.DataFolder, FirstFile)));
        play.Tap("MinigameBtn").UntilScene(Scene).UntilReady().Wait(0.3f);
        Assert.Equal(painted, (Count(Surface.m_Cur_colors, Red), Count(Surface.m_Cur_colors, Sky)));
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.ELEPHANT)).UntilReady();
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void The_pictures_lines_show_over_crayon_strokes_across_them_and_over_the_paint_of_the_brush(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.3f);
        var picture = MN_Elephant_Manager2.ST_Instance!.m_PictureActive!;
        // Rows, strokes and taps are given as fractions of this size in the picture's own
        // coordinates, with zero at its middle. The edges lie at 0.5, so 0.45 stays just inside on
        // any screen ratio.
        var size = ElephantPictures.PixelSize;
        // Across the elephant's head and ears, and across its legs and the hills' line.
        float[] rows = [size.Y * 0.12f, -size.Y * 0.2f];
        // At half the screen's height one drawn pixel spans about 2 world units. Divided by the
        // picture's scale this gives the last argument below: at a scale of 0.5, 2 / 0.5 = 4
        // picture units a pixel. The cast to float there keeps the division from being cut to a
        // whole number.
        var height = Screen.Height / 2;
        Vector2 World(float x, float y) => picture.ToWorld(new Vector2(x, y));

        var lines = new PageLines(play, at => World(at.X, at.Y), rows, size.X * 0.45f, Screen.Height / (float)height / picture.WorldScale.X);
        // The lines must be sampled before any paint is laid, as these points are the reference
        // for the comparison afterwards.
        var ink = lines.Ink(height);
        // With few or no points found, the check for covered lines would pass without having
        // tested anything.
        Assert.True(ink.Count >= 8, $"only {ink.Count} points of the lines along the rows");

        // The crayon along both rows, then the brush into the sky and the ground.
        foreach (var y in rows)
            play.Press(World(-size.X * 0.45f, y)).MoveAlong([World(size.X * 0.45f, y)], 1).Release().Wait(0.2f);
        // The first tap lands near the upper left corner and the second near the lower right, each
        // followed by a second for the flood to finish before the lines are looked at again.
        play.Tap(ElephantBook.Brush).Wait(0.3f).Tap(World(-size.X * 0.4f, size.Y * 0.4f)).Wait(1)
            .Tap(World(size.X * 0.4f, -size.Y * 0.45f)).Wait(1);
        var (shown, covered) = lines.Over(ink, height);
        // Points hidden by the hand cannot be judged, so at least half must still be in view: of 8
        // points, 4.
        Assert.True(shown.Count * 2 >= ink.Count, "the hand covers the rows");
        Assert.True(Count(Surface.m_Cur_colors, Red) > 500, "the crayon drew little");
        Assert.True(covered.Count == 0, $"{covered.Count} of {shown.Count} points of the lines lie under the paint, as at {string.Join(", ", covered.Take(4))}");
    }

    [Fact]
    public void A_stroke_shows_in_the_window_as_it_is_laid_and_stays_there_beside_the_hand_that_shows_the_next_one()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        var renderer = play.Game.Service<Renderer>();
        const int Width = 640, Height = 360;
        // This carries what was drawn from one recording to the next. It and the window bitmap
        // must live through the whole test, for a partial frame only makes sense on top of the
        // pixels that came before it.
        using var last = new LastFrame();
        using var window = new SKBitmap(Width, Height);
        using var whole = new SKBitmap(Width, Height);

        // The window draws only what changed since the frame before; the whole picture is drawn afresh to compare.
        void Show()
        {
            using (var frame = renderer.Record(Width, Height, last))
                frame.Play(window.GetPixels(), window.RowBytes, SKColorType.Bgra8888);
            // Recorded without the last frame, so nothing is left out and the bitmap can serve as
            // the truth for the window.
            using var fresh = renderer.Record(Width, Height);
            fresh.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
        }
        // Counts reddish pixels in a 9 by 9 square, 81 at most, around a world point. The
        // viewport's Y runs upwards and the bitmap's downwards, hence the 1 - Y: a viewport point
        // (0.25, 0.75) becomes pixel (160, 90). Thresholds replace exact equality because the page
        // is drawn scaled down. The point must lie at least 4 pixels inside the frame.
        int RedAbout(SKBitmap shown, Vector2 world)
        {
            var at = Camera.Main.WorldToViewport(new Vector3(world, 0));
            var (x, y) = ((int)(at.X * Width), (int)((1 - at.Y) * Height));
            int red = 0;
            for (int dy = -4; dy <= 4; dy++)
                for (int dx = -4; dx <= 4; dx++)
                    red += shown.GetPixel(x + dx, y + dy) is var c && c.Red > 200 && c.Green < 130 && c.Blue < 130 ? 1 : 0;
            return red;
        }
        // The first call fills the window with the unpainted page. Without it the next one would
        // have no earlier frame to build on, and the partial drawing would go untested.
        play.Do(Show);

        // A stroke across the sky, clear of where the hand shows a stroke across the picture's middle.
        Vector2 from = new(-260, 280), middle = new(-120, 290), to = new(20, 280);
        play.Press(Target.World(from.X, from.Y)).Wait(0.2f)
            .MoveAlong([Target.World(middle.X, middle.Y), Target.World(to.X, to.Y)], 1).Wait(0.2f).Release().Wait(0.5f);
        play.Do(Show);
        Assert.True(RedAbout(whole, middle) > 10, "the stroke is not on the page");
        // The red count alone would miss stale pixels elsewhere, so the two bitmaps must agree in
        // every byte.
        Assert.True(window.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), "the window does not show the stroke as the page holds it");

        play.Until(() => play.Hint is not null, 30, "the hand that shows the next stroke");
        play.Wait(0.5f).Do(Show);
        Assert.True(play.Has("IdleHand/Hand/Swipe"));
        // The second point is taken 30 units in from the stroke's start, so that the square lies
        // over the line and not over its end.
        Assert.True(RedAbout(window, middle) > 10 && RedAbout(window, from + new Vector2(30, 0)) > 10, "the stroke has gone from the window");
        Assert.True(window.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), "the window differs from the picture drawn afresh");
    }

    [Fact]
    public void A_page_turned_to_takes_no_copy_of_its_pixels_until_it_is_painted_and_then_paints_as_the_first()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        int pixels = (int)(ElephantPictures.PixelSize.X * ElephantPictures.PixelSize.Y);
        // This counter covers only the calling thread, and includes what the test's own helpers
        // allocate during the page turn.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SlowTap(play, "Colours/UpBtn").Wait(1.3f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(1, MN_Elephant_Manager2.ST_Instance!.m_IndexPicture);
        // A copy of the page at 4 bytes a pixel would break the limit of 2: for a million pixels,
        // 4 million bytes against 2 million allowed.
        Assert.True(allocated < pixels * 2, $"Turning the page allocated {allocated:N0} bytes for a page of {pixels:N0} pixels.");

        SlowTap(play, "Tools/Brush_Board");
        SlowTap(play, "Colours/Board 5/Colour 5");
        // The lion's page has its sun on the left, so its sky is flooded from the right.
        SlowTap(play, Target.World(300, 380 * Screen.Pick(1f, 0.86f, 0.86f)));
        play.UntilSound(ElephantBook.ChimeSound, 2);
        int sky = Count(Surface.m_Cur_colors, Sky);
        Assert.True(sky > 20000);

        // The crayon takes the colour last chosen.
        Scribble(SlowTap(play, "Tools/Crayon_Board"));
        // The scribble runs across the middle, outside the flooded sky, so its pixels add to the
        // count. No colour is tapped after the crayon is taken, so the new pixels show that it
        // kept the brush's colour.
        Assert.True(Count(Surface.m_Cur_colors, Sky) > sky + 200);
    }

    [Fact]
    public void A_finger_that_slips_off_a_colour_as_it_taps_still_takes_the_colour()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        // Sounds before this point are skipped below, so that an earlier one cannot pass for the
        // answer to this tap.
        var heard = play.Sounds.Count;
        play.Press("Colours/Board 5/Colour 5").Wait(0.1f).MoveAlong([Target.World(600, 0)], 0.3f).Release().Wait(0.3f);
        Assert.Contains(ElephantBook.SpillSound, play.Sounds.Skip(heard));
        Assert.Equal(ElephantBook.Colours[5], MN_Elephant_Manager2.ST_Instance!.p_PenColour);
    }

    [Fact]
    public void A_page_turned_away_lets_go_of_its_working_copy_at_once_and_keeps_its_painting()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        Scribble(play);
        // Kept in a local because Surface will soon name the next page, while the checks below
        // concern this one.
        var first = Surface;
        int red = Count(first.m_Cur_colors, Red);
        Assert.True(first.HoldsWorkingCopy && red > 200);

        SlowTap(play, "Colours/UpBtn");
        // Checked without the usual 1.3 s wait: the page must still exist, yet already have given
        // up its working copy.
        Assert.False(first.IsDestroyed || first.HoldsWorkingCopy);
        // With the working copy gone, the painting is read from the texture, which must hold the
        // same number of red pixels.
        Assert.Equal(red, Count(first.m_Drawable_texture!.GetPixels(), Red));
        play.Wait(1.3f);
        Assert.Equal(1, MN_Elephant_Manager2.ST_Instance!.m_IndexPicture);
        SlowTap(play, "Colours/DownBtn").Wait(1.3f);
        Assert.Equal(red, Count(Surface.m_Cur_colors, Red));
    }

    /// <summary>
    /// The three lengths are an empty file, the 8 bytes of the PNG signature plus one, and a file
    /// broken off further on. The slice throws if the whole PNG is shorter than the length asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(3000)]
    public void A_picture_file_that_cannot_be_read_is_kept_aside_and_the_picture_starts_clean(int bytesLeft)
    {
        byte[] stump;
        var folder = Path.Combine(Path.GetTempPath(), $"zingo-elephant-{Guid.NewGuid():N}");
        try
        {
            using (var page = new Texture((int)ElephantPictures.PixelSize.X, (int)ElephantPictures.PixelSize.Y))
            {
                page.Clear(Color.White);
                stump = page.ToPng()[..bytesLeft];
            }
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Join(folder, FirstFile), stump);

            using var play = Play.Start(new PlayOptions { Scene = Scene, DataFolder = folder }).UntilReady().Wait(0.3f);
            // The bytes must be unchanged under the new name, so that nothing of the child's file
            // is lost.
            Assert.Equal(stump, File.ReadAllBytes(Path.Join(folder, FirstFile + ".damaged-1")));
            // Clean means that only the white of the paper and the colour of the lines are left.
            Assert.All(Surface.m_Cur_colors.ToArray(), pixel => Assert.True(pixel == SKColors.White || pixel == AreaFill.Line));

            // A short stroke, fewer marks than a write waits for, is in the file that the save button writes.
            play.Press(Target.World(-130, -60)).Wait(0.1f).Move(Target.World(-126, -58), 0.2f).Release().Wait(0.2f);
            SlowTap(play, "Tools/SaveBtn");
            int red;
            // Red is counted in the decoded file and not on the page, so the check covers what was
            // truly written by the button.
            using (var saved = Texture.Decode(File.ReadAllBytes(Path.Join(folder, FirstFile)))!)
                red = Count(saved.GetPixels(), Red);
            Assert.True(red > 0);

            // Another, and the window closes: the picture writes itself as it goes, the damaged file still kept aside.
            play.Press(Target.World(120, -60)).Wait(0.1f).Move(Target.World(124, -58), 0.2f).Release().Wait(0.2f);
            play.Restart(Scene).UntilReady().Wait(0.3f);
            // The save button was not tapped after the second stroke, so more red than before
            // proves that closing the scene wrote it.
            Assert.True(Count(Surface.m_Cur_colors, Red) > red);
            Assert.Equal(stump, File.ReadAllBytes(Path.Join(folder, FirstFile + ".damaged-1")));
            // The rewritten file could be read on the restart, so no second one was put aside.
            Assert.False(File.Exists(Path.Join(folder, FirstFile + ".damaged-2")));
        }
        finally
        {
            // The folder may be missing if the test failed before creating it. The play is
            // declared inside the try block, so it has closed and done its writing before the
            // folder is removed.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Two_fingers_draw_apart_a_third_is_ignored_and_the_second_goes_on_without_a_jump_when_the_first_lifts()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.3f);
        // Fingers 1 and 2 go up on either side while finger 3 moves down the middle. After finger
        // 1 lifts, finger 2 goes on from 0 to 100, which is where a mix-up between their last
        // points would show.
        play.Press(Target.World(-220, -150), 1).Press(Target.World(220, -150), 2).Press(Target.World(0, 250), 3).Wait(0.1f)
            .MoveTogether(0.6f, (1, Target.World(-220, 0)), (2, Target.World(220, 0)), (3, Target.World(0, 150))).Release(1).Wait(0.1f)
            .Move(Target.World(220, 100), 0.5f, 2).Release(2).Release(3).Wait(0.2f);

        // Red on both sides, none between them, where a jump from one finger's point to the other's would cross.
        var (pixels, width) = (Surface.m_Cur_colors.ToArray(), (int)ElephantPictures.PixelSize.X);
        // The remainder by the width is a pixel's column, so this counts red in a vertical band at
        // any height; toX itself is left out.
        int RedIn(int fromX, int toX) => Enumerable.Range(0, pixels.Length)
            .Count(at => at % width >= fromX && at % width < toX && pixels[at] == Red);
        float scale = MN_Elephant_Manager2.ST_Instance!.m_TransParentPicture!.LocalScale.X;
        // World units become picture columns through the scale: at 0.5, a finger at 220 lies 440
        // columns from the middle.
        int middle = width / 2, apart = (int)(220 / scale);
        Assert.True(RedIn(middle - apart - 20, middle - apart + 20) > 100);
        // More red is asked for on this side, as finger 2 travels 250 units and finger 1 only 150.
        Assert.True(RedIn(middle + apart - 20, middle + apart + 20) > 150);
        // The band between the strokes also holds the path of finger 3, so zero proves both that
        // there was no jump and that the third finger drew nothing.
        Assert.Equal(0, RedIn(middle - apart + 40, middle + apart - 40));
    }

    [Fact]
    public void In_the_book_of_parts_a_stroke_lands_when_the_finger_lifts_and_the_brush_fills_a_whole_part()
    {
        // The sheet under the parts has a file that cannot be read: it is kept aside, and the sheet starts clean.
        var folder = Directory.CreateTempSubdirectory("zingo-elephant-parts-").FullName;
        File.WriteAllBytes(Path.Join(folder, "Elephant_Part_0_0.txt"), [1, 2, 3]);
        // Declared before the play, so it is disposed after it: the scene may still write files as
        // it closes, and the folder must be there until then.
        using var cleanUp = new FolderRemoval(folder);
        using var play = Play.Start(new PlayOptions { Scene = ElephantBook.PartsScene, DataFolder = folder }).UntilReady().Wait(0.3f);
        var picture = MN_Elephant_Manager.ST_Instance!.m_PictureActive!;
        var parts = picture.Descendants().Select(node => node.Get<MN_Elephant_Draw>()).OfType<MN_Elephant_Draw>().ToList();
        Assert.True(parts.Count > 5);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Join(play.DataFolder, "Elephant_Part_0_0.txt.damaged-1")));
        Assert.All(parts[0].m_DrawableTexture!.GetPixels(), pixel => Assert.Equal(255, pixel.Red));
        // Sums over the parts because the stroke may cross several of them, and the test need not
        // know which.
        int Painted() => parts.Sum(part => part.m_DrawableTexture!.GetPixels().Count(pixel => pixel.Red == Red.Red && pixel.Green == Red.Green));

        Scribble(play);
        Assert.True(Painted() > 100);

        SlowTap(play, "Tools/Brush_Board");
        SlowTap(play, "Colours/Board 5/Colour 5");
        // Asks the game which part lies under the point, using the same coordinates as the tap
        // below, so that the filled part is the one examined.
        var target = MN_Elephant_Manager.GetObjDraw(new(-260, 380 * Screen.Pick(1f, 0.86f, 0.86f)))!.Require<MN_Elephant_Draw>();
        SlowTap(play, Target.World(-260, 380 * Screen.Pick(1f, 0.86f, 0.86f)));
        var pixels = target.m_DrawableTexture!.GetPixels();
        // The fill must reach the whole shape and stop at it: indexes that Blank holds are exactly
        // sky, and the rest of the texture stays fully transparent.
        Assert.All(Enumerable.Range(0, pixels.Length), at => Assert.True(target.Blank.Holds(at) ? pixels[at] == Sky : pixels[at].Alpha == 0));
        play.Tap(MinigameScene.BackButtonName).UntilScene(GlobalDefine.ActivityOf(ANIMAL.ELEPHANT)).UntilReady();

        // Leaving writes the parts that were painted, and leaves the files of those that were not as they were.
        var written = Directory.GetFiles(play.DataFolder, "Elephant_Part_0_*.txt").Select(Path.GetFileNameWithoutExtension).ToList();
        Assert.Contains(target.Name, written);
        // At least two files are expected, and fewer than there are parts, as a part without paint
        // must not be written.
        Assert.InRange(written.Count, 2, parts.Count - 1);
    }

    [Fact]
    public void Picture_bytes_become_a_sprite_around_its_pivot_or_the_picture_that_two_nodes_share()
    {
        using var play = Play.Start(Scene).UntilReady();
        using var red = new Texture(4, 2);
        red.Clear(Color.Hex("#ff0000"));
        using var blue = new Texture(4, 2);
        blue.Clear(Color.Hex("#0000ff"));
        // The same object is given to the loaders as their material, so the picture it holds at
        // the end depends on which loader set it last.
        var shared = new SharedPicture();
        ImageAssetLoad Load(string name, ImageAssetLoad.Type type, Texture picture)
        {
            var loader = new ImageAssetLoad
            {
                m_TypeObject = type,
                m_mainBinary = picture.ToPng(),
                m_SizeTexture = new(4, 2),
                m_Pivot = new(0, 0),
                m_PixelPerUnit = 0.5f,
                m_Material = shared,
            };
            play.Do(() => World.Stage.Add(name).Sprite((Sprite?)null).With(loader));
            return loader;
        }
        // The order matters: First is added before Second, so the shared picture must end up as
        // the blue one.
        var (sprite, none, first, second) = (Load("Sprite", ImageAssetLoad.Type.SPRITE, red), Load("None", ImageAssetLoad.Type.NONE, red),
            Load("First", ImageAssetLoad.Type.TEXTURE, red), Load("Second", ImageAssetLoad.Type.TEXTURE, blue));
        play.Frames(2);

        // Its lower left corner at the node, twice the pixels' size at half a pixel a unit.
        Assert.Equal(new Rect(Vector2.Zero, new(8, 4)), sprite.Require<SpriteView>().Sprite!.Bounds);
        Assert.Null(none.m_texture);
        Assert.NotNull(first.m_texture);
        Assert.Same(second.m_texture, shared.Main);
        Assert.Equal(Color.Hex("#0000ff"), shared.Main!.GetPixel(1, 1));
    }

    /// <summary>
    /// At 1.5 the shift is (16/9 - 1.5) / (16/9) = 0.15625, which puts Y at 20 + 78.125 = 98.125.
    /// At 2 it is 39/18 - 2 = 1/6, so X is 200 - 83.3 = 116.7. At 2.2, beyond 39/18, the difference
    /// of 0.0333 still moves the column to the left, giving 183.3.
    /// </summary>
    [Theory]
    [InlineData(4f / 3, 10, 20, 1)]
    [InlineData(1.5f, 100, 20 + 0.15625f * 500, 0.5f)]
    [InlineData(16f / 9, 100, 20, 0.5f)]
    [InlineData(2f, 200 - 500 / 6f, 30, 0.8f)]
    [InlineData(2.2f, 200 - 0.0333333f * 500, 30, 0.8f)]
    public void A_placed_column_moves_and_scales_for_its_class_of_screen_shifted_by_what_the_shape_adds(float ratio, float x, float y, float scale)
    {
        using var play = Play.Start(Scene).UntilReady();
        play.Do(() =>
        {
            // No 4:3 values are set below, so in the first case the node must keep this position
            // and its scale of 1.
            var node = World.Stage.Add("Column").At(10, 20);
            var placing = new MN_Elephant_MultipleResolution
            {
                p_Pos_16_9 = new(100, 20, 0),
                p_Scale_16_9 = new(0.5f, 0.5f, 1),
                p_EnableOffsetY = true,
                p_Pos_39_18 = new(200, 30, 0),
                p_Scale_39_18 = new(0.8f, 0.8f, 1),
                p_EnableOffsetX = true,
                p_OffsetX_Direction = -1,
            };
            node.With(placing);
            placing.Place(ratio, 500);
            Assert.Equal(x, node.XY.X, 0.1f);
            Assert.Equal(y, node.XY.Y, 0.1f);
            Assert.Equal(scale, node.LocalScale.X);
        });
    }

    /// <summary>
    /// The class is not simply the nearest shape: 1.5 is closer to 4/3 than to 16/9, yet belongs to
    /// R_16_9. Only beyond the ends does the nearest count, as with 1.25 below 4/3 and 2.2 above
    /// 39/18.
    /// </summary>
    [Theory]
    [InlineData(4f / 3, ScreenRatioType.R_4_3)]
    [InlineData(1.5f, ScreenRatioType.R_16_9)]
    [InlineData(16f / 9, ScreenRatioType.R_16_9)]
    [InlineData(2f, ScreenRatioType.R_39_18)]
    [InlineData(39f / 18, ScreenRatioType.R_39_18)]
    [InlineData(1.25f, ScreenRatioType.R_4_3)]
    [InlineData(2.2f, ScreenRatioType.R_39_18)]
    public void Every_shape_of_screen_has_a_class_and_one_outside_them_all_takes_the_nearest(float ratio, ScreenRatioType expected)
    {
        Assert.Equal(expected, MN_Elephant_MultipleResolution.ClassOf(ratio));
    }

    /// <summary>
    /// Lets a using declaration remove a test's folder even when an assertion fails, without
    /// wrapping the test in a try block.
    /// </summary>
    sealed class FolderRemoval(string folder) : IDisposable
    {
        public void Dispose()
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
