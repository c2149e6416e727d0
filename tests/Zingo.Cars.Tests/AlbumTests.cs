/*
 * Plays the car pack's album scene: its layout on three screen shapes, the flight of a new picture
 * into its frame, the reading of whole and damaged album files, and the turning of pages. Most
 * tests write an album file, or none, before the game starts, then reach the album through
 * OpenAlbum or directly and look into the frames of CreateSnapShot.ST_Instance. That instance
 * belongs to the running scene, so it is read after the album has been opened.
 */
using Zingo.Testing;

namespace Zingo.Cars.Tests;

public class AlbumTests
{
    /// <summary>
    /// A small picture of two parts, a body and a wheel, whose paths are built from driver and car,
    /// as in ZUD_POLICE_CAR/Body2. The ID is 1 for each picture made here, even for two of the same
    /// car; the restart test shows that they still end up under different numbers.
    /// </summary>
    static CarDecor Picture(CAR_TYPE car, CHARACTER_ENUM driver, string body = "Body2") => new()
    {
        NameCar = car.ToString(),
        NameCharactor = driver.ToString(),
        ID = 1,
        p_ListCarPartDecor =
        [
            new() { Position = new(-240, -70), Scale = new(1, 1), SortingLayer = 10, PathMainBinary = $"{driver}_{car}/{body}" },
            new() { Position = new(-440, -236), Scale = new(1, 1), SortingLayer = 14, PathMainBinary = $"{driver}_{car}/Wheel1-1" },
        ],
    };

    /// <summary>Writes an album of pictures merged one after the other, as saves in turn leave it.</summary>
    static void Saved(params CarDecor[] pictures)
    {
        var album = new ListDecorSnapShot();
        foreach (var picture in pictures)
            album.Merge(picture);
        // The album scene reads this same folder and name, so the tests call this in the before
        // step, ahead of the scene that loads it.
        album.SaveJson(SaveCarDecor.AlbumFolder, SaveCarDecor.FileName);
    }

    /// <summary>
    /// Starts on the menu, because page and flight are handed over through GameManager, which must
    /// exist before the album opens. With the default page of -1 the album stands on page 0, as the
    /// restart test checks. The last wait lets the opening settle before a test taps or drags.
    /// </summary>
    static Play OpenAlbum(Action before, int page = -1, bool flight = false)
    {
        var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, before: before);
        play.Do(() => (GameManager.Instance.p_IndexSnapshot, GameManager.Instance.p_EffectAlbum) = (page, flight));
        return play.Open(GlobalDefine.POMBYCAR_SCENE_ALBUM).UntilReady().Wait(1.2f);
    }

    /// <summary>
    /// Single makes the test fail if a car has no frame or two. Of the frame's children, the first
    /// holds the newest picture and the second the older one.
    /// </summary>
    static Node Frame(Play play, CAR_TYPE car) => CreateSnapShot.ST_Instance!.p_ListFrames.Single(frame => frame.Name == car.ToString());

    /// <summary>
    /// The mark must exist in each holder, shown or hidden; a holder without it fails the test
    /// instead of counting as answered.
    /// </summary>
    static bool HasQuestion(Node holder) => holder.Find("Frame/DotQuestion")!.IsActive;

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_walls_drawn_top_runs_along_the_whole_top_of_the_screen_above_the_pictures(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_ALBUM, ratio: ratio).UntilReady();
        // Bounds are measured once this flag is up, when the album has finished bringing in its
        // pictures; it goes up for an empty album as well.
        play.Until(() => CreateSnapShot.ST_Instance!.p_IsAddPicture, 5);
        var top = play.Find(AlbumScene.WallTopName).Require<Visual>().Bounds;
        var screen = Rect.Around(play.Find("Main Camera").XY, Screen.Size);
        Assert.True(top.Left <= screen.Left && top.Right >= screen.Right && top.Top >= screen.Top, $"the wall's top {top} on a screen of {screen}");
        Assert.InRange(top.Height, 150, 300);
        foreach (var holder in new[] { "Newest", "Older" })
        {
            var card = play.Find($"Page_0/{Vehicles.AlbumPages[0]}/{holder}/Frame/Card").Require<Visual>().Bounds;
            // Y grows upwards, so the card's top edge may reach at most 40 units above the lower
            // edge of the wall's top.
            Assert.True(card.Top < top.Bottom + 40, $"the {holder} picture {card} reaches up into the wall's top {top}");
        }
    }

    [Fact]
    public void From_the_end_film_the_child_decorates_saves_sees_the_picture_fly_into_its_frame_and_taps_it_to_play_the_vehicle_again()
    {
        using var play = DecorTests.Open(GlobalDefine.POMBYCAR_SCENE_STB_FINAL, CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.ZUD);
        play.UntilScene(GlobalDefine.POMBYCAR_SCENE_DECOR, 30).UntilReady();
        DecorTests.Decorate(play, 1);
        DecorTests.Decorate(play, 3);
        DecorTests.Decorate(play, 4);
        play.Tap(DecorScene.SaveName).UntilSound(SaveCarDecor.CameraSound).UntilScene(GlobalDefine.POMBYCAR_SCENE_ALBUM, 8).UntilReady();
        var album = CreateSnapShot.ST_Instance!;
        // 4 is the police car's page: after a save the album opens at the vehicle just decorated,
        // not at the first page.
        Assert.Equal(4, album.p_Index);
        // Checked before the two sounds are awaited, as the flag goes up when the picture has
        // landed.
        Assert.False(album.p_IsAddPicture);
        play.UntilSound(CreateSnapShot.AddSound1, 2).UntilSound(CreateSnapShot.AddSound2, 4).Until(() => album.p_IsAddPicture, 3);
        var newest = Frame(play, CAR_TYPE.POLICE_CAR).Children[0];
        Assert.NotNull(newest.Find("POLICE_CAR_1"));
        Assert.False(HasQuestion(newest));
        Assert.True(HasQuestion(Frame(play, CAR_TYPE.POLICE_CAR).Children[1]));

        play.Tap(newest).UntilSound("Pop").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU).UntilScene("Choose_Police", 10);
        // The picture brings back its vehicle but not its driver, so Zud is no longer the chosen
        // character.
        Assert.NotEqual(CHARACTER_ENUM.ZUD, GameManager.Instance.CharacterName);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_new_picture_comes_in_half_as_big_again_as_its_frame_and_stays_whole_on_the_screen(ScreenRatio ratio)
    {
        var page = Vehicles.AlbumPages.ToList().IndexOf(CAR_TYPE.POLICE_CAR);
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_MENU, ratio: ratio, before: () => Saved(Picture(CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.ZUD)));
        // The page is set by hand here, as no decoration was saved in this run to choose it, and
        // the flight is asked for with the flag.
        play.Do(() => (GameManager.Instance.p_IndexSnapshot, GameManager.Instance.p_EffectAlbum) = (page, true));
        play.Open(GlobalDefine.POMBYCAR_SCENE_ALBUM).UntilReady().UntilSound(CreateSnapShot.AddSound1, 4);
        var card = play.Find($"{CAR_TYPE.POLICE_CAR}/Newest/Frame/Card");
        var view = play.Find("Main Camera").Require<Camera>().View;
        // No event marks the moment of greatest size, so the flight is sampled 30 times at 0.05 s,
        // 1.5 s in all, and the widest bounds are kept together with where they lay.
        var (widest, atWidest) = (0f, default(Rect));
        for (var i = 0; i < 30; i++)
        {
            var bounds = play.Wait(0.05f).Read(() => card.Require<Visual>().Bounds);
            if (bounds.Width > widest)
                (widest, atWidest) = (bounds.Width, bounds);
            // An optional picture for looking at, taken 0.95 s after the first sound if CARS_SHOTS
            // names a folder; no assertion depends on it.
            if (i == 18 && Environment.GetEnvironmentVariable("CARS_SHOTS") is { Length: > 0 } folder)
                play.Shot(Path.Combine(folder, $"album-flight-{ratio}.png"));
        }
        play.Until(() => CreateSnapShot.ST_Instance!.p_IsAddPicture, 4);
        // The resting width is read after landing. If it is 300, the widest sample must lie
        // between 465 and 495.
        var rest = play.Read(() => card.Require<Visual>().Bounds.Width);
        Assert.InRange(widest / rest, 1.55f, 1.65f);
        Assert.True(view.Contains(atWidest.Min) && view.Contains(atWidest.Max), $"{ratio}: the picture {atWidest} at its biggest is cut by the screen {view}");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void An_empty_album_shows_each_vehicle_waiting_in_its_frames_and_the_beckoning_camera_plays_it(ScreenRatio ratio)
    {
        using var play = Play.Start(GlobalDefine.POMBYCAR_SCENE_ALBUM, ratio: ratio).UntilReady().Wait(1.2f);
        var car = Vehicles.AlbumPages[0];
        var view = play.Find("Main Camera").Require<Camera>().View;
        foreach (var holder in new[] { "Newest", "Older" })
        {
            var path = $"Page_0/{car}/{holder}/Frame";
            var card = play.Find($"{path}/Card").Require<Visual>().Bounds;
            var shape = play.Find($"{path}/{AlbumScene.EmptyName}/CutOut/Shape").Require<Visual>().Bounds;
            // Both are upright rectangles, so testing two opposite corners is enough to show that
            // one lies inside the other.
            Assert.True(card.Contains(shape.Min) && card.Contains(shape.Max), $"{ratio}: the waiting {car} {shape} spills off the {holder} card {card}");
            Assert.True(shape.Height >= card.Height / 3, $"{ratio}: the waiting {car} is {shape.Height:0} high on a card of {card.Height:0}");
            Assert.True(view.Contains(card.Min) && view.Contains(card.Max), $"{ratio}: the {holder} card {card} is cut by the screen {view}");
        }
        // The waiting vehicle is drawn with its own light and dark parts, not a faint flat shape on the meadow.
        var newest = play.Find($"Page_0/{car}/Newest/Frame/{AlbumScene.EmptyName}/CutOut/Shape").Require<Visual>().Bounds;
        // The middle 60 percent of the shape is sampled, which keeps the card around it out of the
        // reading. The values are taken as running from darkest to lightest, and their ends must
        // lie more than 0.4 apart.
        var light = PuzzleTests.Lightness(play, Rect.Around(newest.Center, newest.Size * 0.6f));
        Assert.True(light[^1] - light[0] > 0.4f, $"{ratio}: the waiting {car} is drawn flat, from {light[0]:0.00} to {light[^1]:0.00}");
        // The beckoning camera stands in the newest frame alone, so an empty page offers one place
        // to tap.
        Assert.False(play.Has($"Page_0/{car}/Older/Frame/{AlbumScene.EmptyName}/Camera"));
        var camera = play.Find($"Page_0/{car}/Newest/Frame/{AlbumScene.EmptyName}/Camera");
        Assert.True(camera.Require<Visual>().Bounds.Height >= ButtonPictures.Diameter * 0.7f);

        play.Until(() => CreateSnapShot.ST_Instance!.p_IsAddPicture, 5).Tap(camera).UntilSound("Pop").UntilScene(GlobalDefine.POMBYCAR_SCENE_MENU);
        // The flag records that play was started from the album, and the car must be the one whose
        // page was tapped.
        play.Do(() => Assert.True(GameManager.Instance.p_IsPlayGameAlbum && GameManager.Instance.CarType == car));
    }

    [Fact]
    public void After_a_restart_every_saved_picture_is_built_into_its_own_frame_and_the_empty_frames_ask_for_one()
    {
        // Pirro's police car is saved before Zud's, so Zud's is the newest and must appear as
        // POLICE_CAR_1 in the first holder, with Pirro's moved to POLICE_CAR_2 in the second.
        using var play = OpenAlbum(() => Saved(
            Picture(CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.PIRRO), Picture(CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.ZUD, "Body1"),
            Picture(CAR_TYPE.TANK, CHARACTER_ENUM.YORV)));
        var police = Frame(play, CAR_TYPE.POLICE_CAR);
        Assert.NotNull(police.Children[0].Find("POLICE_CAR_1"));
        Assert.NotNull(police.Children[1].Find("POLICE_CAR_2"));
        Assert.Equal("Zud's police car", police.Children[0].Find("POLICE_CAR_1/TextPomby")!.Require<TextView>().Text);
        Assert.NotNull(Frame(play, CAR_TYPE.TANK).Children[0].Find("TANK_1/Car/CarPart_0/Look"));
        Assert.True(HasQuestion(Frame(play, CAR_TYPE.CRANE).Children[0]));
        Assert.Equal(0, CreateSnapShot.ST_Instance!.p_Index);
        // Opening on a page is not a turn of the page and must stay silent.
        Assert.False(play.Heard(CreateSnapShot.PageSound));
    }

    /// <summary>
    /// The first text breaks off inside its second picture, so the tank before the break is kept.
    /// The second holds no list and yields nothing. In the third the tank's ID is a word, so the
    /// tank is dropped while the whole jeep after it is kept.
    /// </summary>
    [Theory]
    [InlineData("[{\"NameCar\":\"TANK\",\"NameCharactor\":\"YORV\",\"ID\":1,\"ListPartCar\":[]},{\"NameCar\":\"JEEP\",\"NameChar", true)]
    [InlineData("not an album at all", false)]
    [InlineData("[{\"NameCar\":\"TANK\",\"NameCharactor\":\"YORV\",\"ID\":\"one\"},{\"NameCar\":\"JEEP\",\"NameCharactor\":\"PIRRO\",\"ID\":1}]", false)]
    public void A_cut_or_garbled_album_opens_with_every_whole_picture_and_is_kept_aside(string text, bool tankKept)
    {
        using var play = OpenAlbum(() => SaveCarDecor.AlbumFolder.WriteText(SaveCarDecor.FileName, text));
        Assert.Equal(tankKept, Frame(play, CAR_TYPE.TANK).Children[0].Find("TANK_1") is not null);
        // True for the third text alone: the first keeps the tank, and the second does not begin a
        // list.
        Assert.Equal(!tankKept && text.StartsWith('['), Frame(play, CAR_TYPE.JEEP).Children[0].Find("JEEP_1") is not null);
    }

    [Fact]
    public void A_cut_album_keeps_its_whole_pictures_through_a_visit_and_the_next_decoration_save_adds_to_them()
    {
        const string Cut = "[{\"NameCar\":\"TANK\",\"NameCharactor\":\"YORV\",\"ID\":1,\"ListPartCar\":[]},{\"NameCar\":\"JEEP\",\"NameChar";
        using var play = OpenAlbum(() => SaveCarDecor.AlbumFolder.WriteText(SaveCarDecor.FileName, Cut));
        Assert.NotNull(Frame(play, CAR_TYPE.TANK).Children[0].Find("TANK_1"));
        // The decoration scene takes its car and driver from GameManager, so they are set before
        // it opens.
        play.Do(() => (GameManager.Instance.CarType, GameManager.Instance.CharacterName) = (CAR_TYPE.POLICE_CAR, CHARACTER_ENUM.PIRRO));
        play.Open(GlobalDefine.POMBYCAR_SCENE_DECOR).UntilReady();
        foreach (var button in new[] { 1, 3, 4 })
            DecorTests.Decorate(play, button);
        play.Tap(DecorScene.SaveName).UntilSound(SaveCarDecor.CameraSound);
        // The tank that was read from the cut file stays first and the new picture joins after it;
        // the broken jeep is not written back.
        Assert.Equal(["TANK", "POLICE_CAR"], play.Read(() => DecorTests.Album().p_ListCarDecor.Select(picture => picture.NameCar).ToList()));
        // The damaged text is kept letter for letter beside the album, so the later save does not
        // destroy what could not be read.
        Assert.Equal(Cut, play.Read(() => SaveCarDecor.AlbumFolder.ReadText(SaveCarDecor.FileName + ".damaged-1")));
    }

    /// <summary>
    /// A fraction is cut off towards zero, so 2.7 turns two pages and -1.6 turns one back. A move
    /// under one page still turns one, as 0.5 and -0.5 do, unless it is as slight as -0.05, which
    /// turns none.
    /// </summary>
    [Theory]
    [InlineData(2.7f, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(-0.05f, 0)]
    [InlineData(-0.5f, -1)]
    [InlineData(-1.6f, -1)]
    public void A_flick_turns_as_many_pages_as_its_last_move_counts(float f, int pages)
    {
        var width = 2048f;
        // Turns the count f back into a distance for this width: 2.7 * 2048 / 831 * 30 is about
        // 199.6, for which two pages are expected.
        Assert.Equal(pages, ScrollingPage.PagesOf(f * width / 831 * 30, width));
        // A width of zero must give no turn instead of a failed division.
        Assert.Equal(0, ScrollingPage.PagesOf(0, 0));
    }

    [Fact]
    public void A_quick_flick_turns_one_page_a_slow_drag_none_and_a_vehicle_button_its_page()
    {
        using var play = OpenAlbum(() => { });
        var album = CreateSnapShot.ST_Instance!;
        // 800 units in 0.1 s is a flick to the left, which leads to the next page. The drag below
        // covers 200 units in 2 s, and the strip must fall back to the page it was on.
        play.Drag(new Vector2(400, 0), new Vector2(-400, 0), 0.1f).Wait(1.2f);
        Assert.Equal(1, album.p_Index);
        play.Drag(new Vector2(200, 0), new Vector2(0, 0), 2).Wait(1.2f);
        Assert.Equal(1, album.p_Index);
        play.Tap(AlbumScene.ButtonName(CAR_TYPE.AGITATOR_TRUCK)).Wait(1.2f);
        Assert.Equal(11, album.p_Index);
        // Page 11 is the last one, so the same flick that turned a page before must now leave the
        // index and the strip where they are.
        play.Drag(new Vector2(400, 0), new Vector2(-400, 0), 0.1f).Wait(1.2f);
        Assert.Equal(11, album.p_Index);
        Assert.Equal(album.p_ListPosCar[11], play.Find(AlbumScene.StripName).Position.X, 1);
    }

    [Fact]
    public void The_stickers_on_the_wall_keep_beside_the_strip_and_slide_with_its_pages()
    {
        using var play = OpenAlbum(() => { });
        var strip = play.Find(AlbumScene.StripName);
        var stickers = play.Find(AlbumScene.StickersName);
        // Looks at the sticker's middle point alone, so one that is half cut by the screen's edge
        // still counts as on it.
        bool OnScreen(int page) => Rect.Around(Camera.Main.Node.XY, Screen.Size).Contains(play.Find($"{AlbumScene.StickersName}/Sticker_{page}").XY);
        Assert.True(OnScreen(0) && !OnScreen(1));
        // Stops halfway through the turn. The strip must have gone between a tenth and nine tenths
        // of a screen to the left, which proves that the next comparison is made while it moves.
        play.Tap(AlbumScene.ButtonName(Vehicles.AlbumPages[1])).Wait(CreateSnapShot.PageSeconds / 2);
        Assert.InRange(strip.Position.X, -Screen.Width * 0.9f, -Screen.Width * 0.1f);
        // The stickers hang outside the strip, so their place has to follow from its own: the
        // strip's local X plus MovePage.Distance, with no lag even in mid-turn.
        Assert.Equal(new Vector3(strip.LocalPosition.X + MovePage.Distance, 0, 0), stickers.Position);
        play.Wait(CreateSnapShot.PageSeconds / 2 + 0.2f);
        Assert.Equal(strip.LocalPosition.X + MovePage.Distance, stickers.Position.X, 0.01f);
        Assert.True(OnScreen(1) && !OnScreen(0));
    }
}
