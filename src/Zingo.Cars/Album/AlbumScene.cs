namespace Zingo.Cars;

/// <summary>
/// "PombyCar_SnapShotAllbum": the album of decorated vehicles on the wall of a cosy room, a page a vehicle with a frame
/// for its newest picture and a smaller one for the older, and a row of the twelve vehicles below. Flick or tap a vehicle
/// to turn the pages; tap a picture to play that vehicle again.
/// </summary>
public sealed class AlbumScene() : Scene(GlobalDefine.POMBYCAR_SCENE_ALBUM), IOpensTheCurtain
{
    public const string StripName = "Pages", RowName = "Buttons", WallTopName = "WallTop", EmptyName = "DotQuestion";
    const float ButtonSize = 136;

    static float PageWidth => Screen.Width;

    static float RowY => -Screen.Height / 2f + 110;

    static Vector3 Newest => Screen.Pick(new Vector3(-330, 140, 0), new Vector3(-330, 60, 0), new Vector3(-380, 60, 0));

    static Vector3 Older => Screen.Pick(new Vector3(530, 250, 0), new Vector3(470, 120, 0), new Vector3(560, 120, 0));

    /// <summary>How much larger the frames are on the tablet's taller screen.</summary>
    static float K => Screen.Pick(1.3f, 1f, 1f);

    /// <summary>The name of a page's vehicle button.</summary>
    public static string ButtonName(CAR_TYPE car) => $"Btn_{car}";

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName, UIScreenMain.BackButtonName];

    static readonly Dictionary<CAR_TYPE, string> Named = new()
    {
        [CAR_TYPE.POLICE_CAR] = "police car",
        [CAR_TYPE.FOOD_TRUCK] = "food truck",
        [CAR_TYPE.SCHOOL_BUS] = "school bus",
        [CAR_TYPE.FIRE_TRUCK] = "fire truck",
        [CAR_TYPE.JEEP] = "jeep",
        [CAR_TYPE.STEAMROLLER] = "steamroller",
        [CAR_TYPE.GARBAGE_TRUCK] = "garbage truck",
        [CAR_TYPE.AMBULANCE] = "ambulance",
        [CAR_TYPE.EXCAVATOR] = "digger",
        [CAR_TYPE.AGITATOR_TRUCK] = "mixer",
        [CAR_TYPE.TANK] = "tank",
        [CAR_TYPE.CRANE] = "crane",
    };

    /// <summary>A picture's caption: "Pirro's police car".</summary>
    public static string Caption(CHARACTER_ENUM driver, CAR_TYPE car) => $"{Vehicles.DriverWord(driver)}'s {Named[car]}";

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds([CreateSnapShot.AddSound1, CreateSnapShot.AddSound2, CreateSnapShot.PageSound, "Pop"]);
        stage.TapEffects();
        // Made first, so that the bar stands when the album shows its back button on its first frame.
        var back = UIManager.Add(stage, [BUTTON_FUNTION.BACK]).p_screenRoot!.FindDeep(UIScreenMain.BackButtonName)!;
        back.OnTap(back.Require<UIButton>().ResetChooseCarAlbum);
        stage.Add("Room").At(0, Screen.Pick(-170f, 0f, 0f)).Sprite("album/room").Order(Backdrop.FarOrder, Backdrop.SortingLayer);
        stage.Add(WallTopName).At(0, Screen.Height / 2f).Sprite("album/walltop").Order(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
        var strip = stage.Add(StripName);
        var album = new CreateSnapShot
        {
            p_Strip = strip,
            p_PosStartAddPic = new Vector3(0, Screen.Height / 2f - 120, 0),
            p_Background = (car, holder) => holder.Add("Background").At(0, 36).Sprite("album/photo").Tint(Vehicles.GetColorBG(car)).Order(51),
        };
        var row = stage.Add(RowName);
        var menu = new MenuManagerAlbum();
        var pages = Vehicles.AlbumPages;
        foreach (var (i, car) in pages.Index())
        {
            var page = strip.Add($"Page_{i}").At(i * PageWidth, 0);
            var frame = page.Add(car.ToString());
            Holder(frame, "Newest", car, Newest, K, 0, camera: true);
            Holder(frame, "Older", car, Older, 0.7f * K, 5, camera: false);
            page.Box(PageWidth - 200, Screen.Height - 420, y: 60).With(new PlayGameAlbum { p_TypeCar = car, p_PosTL = new Vector3(PageWidth / 2 - 80, 0, 0) });
            album.p_ListFrames.Add(frame);
            album.p_ListPosCar.Add(-i * PageWidth);
            album.p_ListPombyAndText.Add(new CarAlbum
            {
                p_NameCar = car,
                p_ListPomby = [.. Vehicles.All.SelectMany(vehicle => vehicle.Drivers).Distinct().Select(driver => new PombyAlbum
                {
                    p_NamePomby = driver,
                    p_Description = Caption(driver, car),
                    p_PosPomby = new Vector3(-215, -250, 0),
                    p_PosText = new Vector3(50, -225, 0),
                    p_ScalePomby = Vector3.One,
                })],
            });

            var x = (i - (pages.Count - 1) / 2f) * Math.Min(160, (Screen.Width - 120) / pages.Count);
            var button = row.Add(ButtonName(car)).At(x, RowY);
            var plate = button.Add("Plate").Sprite("decor/plate", ButtonSize, ButtonSize).Order(80);
            button.Add("Icon").At(0, -40).Rig(CarRigs.Of(car), height: 80, order: 81);
            button.Box(ButtonSize, ButtonSize);
            menu.p_ListBtn.Add(button.Attach(new ButtonItem { p_IndexItem = i, p_TypeCar = car, m_ImageBtn = plate }));
        }
        stage.Add("Album").Attach(album);
        row.Attach(menu);
        stage.Add("Scroll").Attach(new ScrollingPage { p_Taget = strip, p_PosleftTop = new Vector3(Screen.Width / 2f, Screen.Height / 2f - 200, 0) });
        Stickers(stage, strip, pages);
    }

    public const string StickersName = "Stickers";

    static readonly string[] StickerPictures = ["kit/effects/star", "kit/effects/heart", "kit/effects/sparkle"];

    static readonly Color[] StickerColors = [Palette.Sun, Palette.Red, Palette.Sky, Palette.Violet, Palette.Orange, Palette.Grass];

    /// <summary>
    /// A bright sticker with a white rim on the wall between each page's two pictures, all kept beside the strip so that
    /// they slide with its pages.
    /// </summary>
    static void Stickers(Stage stage, Node strip, IReadOnlyList<CAR_TYPE> pages)
    {
        var stickers = stage.Add(StickersName).At(MovePage.Distance, 0).With(new MovePage { p_Taget = strip });
        for (var i = 0; i < pages.Count; i++)
        {
            var picture = Sprite.Named(StickerPictures[i % StickerPictures.Length]);
            var sticker = stickers.Add($"Sticker_{i}").At(i * PageWidth - MovePage.Distance + 160, 150).Turned(i % 2 == 0 ? -12 : 10);
            sticker.Add("Shadow").At(6, -8).Sprite(picture.Silhouette(Palette.Ink.WithAlpha(0.15f)), height: 132).Order(47);
            sticker.Add("Rim").Sprite(picture.Silhouette(Color.White), height: 132).Order(48);
            sticker.Add("Face").Sprite(picture.Silhouette(StickerColors[i % StickerColors.Length]), height: 100).Order(49);
        }
    }

    /// <summary>
    /// A frame for one picture: its card, the vehicle's sticker, and what an empty frame shows in place of a picture.
    /// </summary>
    static void Holder(Node frame, string name, CAR_TYPE car, Vector3 at, float scale, float tilt, bool camera)
    {
        var holder = frame.Add(name).At(at).Scaled(scale);
        holder.LocalEulerAngles = new Vector3(0, 0, tilt);
        var graphics = holder.Add("Frame");
        graphics.Add("Card").Sprite("album/frame").Tint(camera ? NewestCard : OlderCard).Order(50);
        graphics.Add("Sticker").At(250, 190).Rig(CarRigs.Of(car), height: 90, order: 90);
        EmptyPicture(graphics.Add(EmptyName).At(0, 36), car, camera);
    }

    /// <summary>The album's cards are warm: a sunny one for the newest picture, a rosy one for the older.</summary>
    static readonly Color NewestCard = Color.Lerp(Color.White, Palette.Sun, 0.5f), OlderCard = Color.Lerp(Color.White, Palette.Pink, 0.45f);

    const float ShapeHeight = 250;

    /// <summary>
    /// An empty frame waits for its picture: the vehicle itself on its sunny meadow, drawn light as a picture not yet taken
    /// and cut out with a white and an orange edge, so that it is clearly the vehicle; on the newest frame a camera that
    /// beckons, for a tap on the page plays the vehicle and ends in its photograph.
    /// </summary>
    static void EmptyPicture(Node empty, CAR_TYPE car, bool camera)
    {
        empty.Add("Backdrop").Sprite("album/waiting").Order(51);
        var rig = CarRigs.Of(car);
        var posed = Sprite.Posed(rig, rig.Bounds, "Idle").Pivoted(0.5f, 0.5f);
        empty.Add("Shadow").At(0, -150).Sprite(Sprite.Disc(100)).Tint(Palette.Ink.WithAlpha(0.16f)).Scaled(2.6f, 0.3f).Order(52);
        var cutOut = empty.Add("CutOut").At(0, -20).Bob(6, 2.6f);
        cutOut.Add("Edge").Scaled(1.1f).Sprite(posed.Silhouette(Palette.Orange), height: ShapeHeight).Order(52);
        cutOut.Add("Rim").Scaled(1.05f).Sprite(posed.Silhouette(Color.White), height: ShapeHeight).Order(52);
        cutOut.Add("Shape").Sprite(Sprite.Stack(posed.Silhouette(Color.White), posed.Tinted(Color.White.WithAlpha(0.55f))), height: ShapeHeight).Order(52);
        if (camera)
            empty.Add("Camera").At(200, -120).Sprite(Icon.Camera.Button(), height: 150).Order(53).Pulse(0.08f, 1.3f);
    }
}
