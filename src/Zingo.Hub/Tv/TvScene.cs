/*
 * Builds the hub's TV room: a set with thumbnails on its screen, a menu with a carousel of
 * categories, and a second screen holding the categories' grids. Build creates the ScreenTVManager
 * first; later steps hand it the nodes they make and hook taps to its handlers. The order of the
 * steps matters, because the categories need the TV, the carousel's content and the choosing
 * screen that earlier steps leave in fields. A category is known by its place in
 * manager.Categories, which follows the order of the Offer calls.
 */
using static Zingo.Common.ENumCollection.FennimoApps;

namespace Zingo.Hub.Tv;

/// <summary>The lighthouse keeper's living room, with a TV, two viewers and a carousel of what is on.</summary>
public sealed partial class TvScene() : Scene(GlobalDefine.ZINGO_TV)
{
    /// <summary>
    /// IconPitch is smaller than IconSize, 290 against 460, so neighbouring icons at full size
    /// would overlap.
    /// </summary>
    const float HalfHeight = 576, IconSize = 460, IconPitch = 290, CarouselY = -410, CarouselHeight = 310;
    /// <summary>
    /// The index of "Pombies" in the order of the Offer calls, from 0: 100, Fruit, Animal, Animal
    /// 2, CarTruck, Pombies. Adding or moving a call ahead of it changes this number.
    /// </summary>
    const int FirstStories = 5;

    readonly Vector2 screenCentre = new(0, 20);

    ScreenTVManager manager = null!;
    /// <summary>
    /// Null until Build runs: AddTv sets tv, the carousel's callback in AddTvSide sets icons, and
    /// Build sets chooseSide, all before AddCategories reads them.
    /// </summary>
    Node tv = null!, icons = null!, chooseSide = null!;

    /// <summary>Each opens the grid that a child comes back to after that pack's films.</summary>
    public override IReadOnlyList<string> Entries =>
        [nameof(Pomby123_New), nameof(PombyFruit), nameof(PombyAnimal_1), nameof(PombyAnimal_2), nameof(PombyCar),
            nameof(PombyShape)];

    public override void Prepare(string? entry)
    {
        // Without an entry the saved state stays as it was.
        if (entry is null)
            return;
        UserCache.TV_SaveInfo(entry, "ALL");
        UserCache.SaveStatusPlayingZingoTV(true);
    }

    protected override void Build(Stage stage)
    {
        stage.Camera(HalfHeight);
        AddRoom(stage);
        stage.Music("Music-Playtime");
        stage.TapEffects();

        var root = stage.Add("Screen TV").With(new ScreenTVManager(), out manager);
        AddTv(root);
        // The reference height, 2 * 576 = 1152, matches the camera's full height. CarouselY serves
        // both canvas anchors and plain nodes under the root, so the two scales have to agree.
        var canvas = root.CameraCanvas().ScaledFor(2048, 2 * HalfHeight).Order(10);
        AddTvSide(root, canvas.Add("Screen Menu").Stretch().Group());
        // Starts transparent and lets taps through, so that it does not block the menu on the same
        // canvas.
        chooseSide = canvas.Add("Screen Choose").Stretch().Group(alpha: 0, catchesPointer: false);
        manager.screen_Choose = chooseSide.Require<UiGroup>();
        chooseSide.Add("Stage", AddStage);
        AddCategories();
        manager.btnBack = chooseSide.TwoTapButton("Button Back", Icon.Back).Require<TwoTapButton>();
    }

    static void AddRoom(Stage stage)
    {
        stage.Room(horizon: -110, wall: Color.Hex("#cdeeff"), furnished: false);
        var room = stage.Add("Furniture");
        room.Add("Porthole").At(Screen.Pick(640, 760, 800), 280).Sprite("hub/tv/porthole", Screen.Pick(220, 290, 290));
        room.Prop("picture", -Screen.Pick(635, 760, 800), 330, 0.7f).Sway(1.5f, 5);
        room.Prop("plant", -1010, -150, 1.1f).Sway(0.8f, 5);
        room.Prop("toy-box", 1060, -150, 0.9f);
        room.OrderAll(ScreenTVManager.ThumbnailOrder - 10);
    }

    /// <summary>The inside of the TV, before which the grids stand.</summary>
    static void AddStage(Node inside)
    {
        inside.Band("Sky", HalfHeight, -HalfHeight, Color.Hex("#6f8cff"), Palette.Sky, Color.Hex("#c4efff"));
        inside.Prop("cloud-long", -300, 450, 0.8f).Drift(9);
        inside.Prop("cloud-small", 900, 120).Drift(12);
        inside.Prop("cloud", -1000, -40).Drift(7);
        inside.Prop("air-balloon", 940, 400, 0.6f).Bob(18, 6).Sway(3, 5);
        inside.Strip("cloud-bank", -HalfHeight - 40, 1.3f, speed: -10).Tint(Color.Hex("#a5dcfa"));
    }

    void AddTv(Node root)
    {
        tv = root.Add("Screen Bound").Sprite("hub/tv/set");
        manager.tvBound = tv.Require<SpriteView>();
        manager.playButton = tv.Add("Play TV").At(0, -235).Sprite(Icon.Play.Button(), 210).Order(1).Pulse(0.05f, 1.2f)
            .Require<SpriteView>();
    }

    void AddTvSide(Node root, Node side)
    {
        manager.screen_Menu = side.Require<UiGroup>();
        var viewerX = Screen.Pick(625, 690, 720);
        side.Add("Viewer").At(-viewerX, -225).Rig(Cast.Wendra, "Idle", height: 320)
            .AnswersTaps(240, 320, "Laugh", "Wendra-Laugh");
        side.Add("Viewer").At(viewerX, -225).Rig(Cast.Zud, "Idle", height: 270).AnswersTaps(300, 270, "Laugh", "Zud-Laugh");

        // Gives 3.15 * 290 = 913.5 or 5.2 * 290 = 1508, which puts the arrows 556.75 or 854 from
        // the centre.
        var width = Screen.Pick(3.15f, 5.2f, 5.2f) * IconPitch;
        var carousel = side.Add("Carousel").Anchor(Corner.Center, 0, CarouselY).Size(width, CarouselHeight)
            .Plate(Color.White.WithAlpha(0.55f), CarouselHeight / 2).Clips().Carousel(IconPitch, content => icons = content);
        var ring = manager.contentScroll = carousel.Require<Carousel>();
        // The carousel is still empty here; AddCategories must offer at least six categories for
        // this index to exist.
        ring.StartIndex = FirstStories;
        var arrowX = width / 2 + 100;
        side.Add("Button Prev").Anchor(Corner.Center, -arrowX, CarouselY).RoundButton(Icon.Previous, 160)
            .OnTap(ring.Previous).OnTap(manager.OnClickPrev);
        side.Add("Button Next").Anchor(Corner.Center, arrowX, CarouselY).RoundButton(Icon.Next, 160)
            .OnTap(ring.Next).OnTap(manager.OnClickNext);
        side.RoundButton("Cheek", Icon.Home, Corner.TopLeft).OnTap(manager.OnClickHomeButton);

        // The three markers stand at x = 0, -290 and 290: the carousel's middle and one pitch to
        // either side.
        manager.ScaleCenter = root.Add("Center Position").At(0, CarouselY);
        manager.beginScaleLeft = root.Add("Left Position").At(-IconPitch, CarouselY);
        manager.beginScaleRight = root.Add("Right Position").At(IconPitch, CarouselY);
    }

    void AddCategories()
    {
        Offer("100", TvPictures.Numbers, TvRigs.Hundred, Palette.Violet, NumberScreen, ["Voice-Numbers"], Pomby123_New);
        Offer("Fruit", TvPictures.Fruit, Cast.Strawberry, Palette.Sun, FruitScreen, ["Voice-Fruits"], PombyFruit);
        Offer("Animal", TvPictures.FarmAnimals, Cast.Cow, Palette.Grass, AnimalScreen, ["Voice-Animals"], PombyAnimal_1);
        Offer("Animal 2", TvPictures.WildAnimals, Cast.Lion, Palette.Leaf, SecondAnimalScreen, ["Voice-Animals", "2-r"],
            PombyAnimal_2);
        Offer("CarTruck", TvPictures.Vehicles, Cast.FireTruck, Palette.Sky, CarScreen, ["Voice-Cars"], PombyCar);
        Offer("Pombies", TvPictures.FirstStories, Cast.Star, Palette.Red, FirstStoriesScreen, ["Voice-First-Stories"],
            Pomby123_Old, PombyABC_Old, PombyShape, PombyColor);

        // The alphabet has no place in the carousel.
        AddThumbnail("Alphabet", TvPictures.Letters);
        AddIcon(manager.screen_Menu.Node, "Alphabet", Cast.Owl, Palette.Pink).Icon.Inactive();
        chooseSide.Add("Screen Alphabet", AlphabetScreen).Inactive();
    }

    void Offer(string name, Sprite[] picture, Rig mascot, Color color, Action<Node> grid, string[] voices,
        params FennimoApps[] packs)
    {
        var (icon, emoIcon) = AddIcon(icons, name, mascot, color);
        // The count is read before this category is added, so it equals the index it gets below: 0
        // for "100", 5 for "Pombies". Adding to the list first would make the tap point one too
        // far.
        icon.OnTap(manager.OnClickIcon, manager.Categories.Count);
        // Sources keep the order of the voices. "Voice-Animals" is added for two categories, so
        // its name is not unique under the manager's node.
        var sources = Array.ConvertAll(voices, voice => manager.Node.Add(voice).Sound(voice).Require<SoundSource>());
        var screen = chooseSide.Add($"Screen {name}").Do(grid).Inactive();
        manager.Categories.Add(new(packs, sources, AddThumbnail(name, picture), icon, emoIcon, screen));
    }

    /// <summary>
    /// Makes a hidden picture on the TV's screen; its own canvas lies one order higher, so that the
    /// tap area and the dimmer come over the picture.
    /// </summary>
    SpriteView AddThumbnail(string name, Sprite[] picture)
    {
        var size = TvPictures.ScreenSize;
        var thumbnail = tv.Add($"Image {name}").At(screenCentre).Sprite(Collage.Framed(name, size, 60, picture))
            .Order(ScreenTVManager.ThumbnailOrder).With<CScreenTVContentHandler>().Inactive();
        var overlay = thumbnail.Add("Canvas").Size(size).AsCanvas(new() { Space = CanvasSpace.World })
            .Order(ScreenTVManager.ThumbnailOrder + 1);
        // The negative inset stretches the tap area 120 units past one edge of the picture.
        overlay.Add("PlayBtn").Stretch(new Insets(0, 0, 0, -120)).OnTap(manager.OnClickPlay);
        overlay.Add("Dim").Dim().Inactive();
        overlay.Add("ContentFollower");
        return thumbnail.Require<SpriteView>();
    }

    /// <summary>A disc with a figure, which dances on a golden one while it is chosen.</summary>
    static (Node Icon, Node EmoIcon) AddIcon(Node parent, string name, Rig mascot, Color color)
    {
        // Fits the figure into 460 * 0.7 = 322 units; the idle and the dancing figure share this
        // rig, so they match in size.
        var figure = mascot.WithoutShadow().Fitting(IconSize * 0.7f, IconSize * 0.7f).Centered();
        var face = Sprite.Stack(Sprite.Disc(IconSize - 50).Tinted(color),
            Sprite.Disc(IconSize - 130).Tinted(color.Lighter(0.3f)));
        var icon = parent.Add($"Icon {name}").Anchor(Corner.Center).Size(IconSize, IconSize)
            .Image(Sprite.Stack(Sprite.Disc(IconSize), face));
        icon.Add("Figure").Rig(figure, "Idle");
        // Added after the idle figure, as the icon's child, so that it covers the plain look while
        // active. The golden disc is 484 across, 12 beyond the icon on either side, and the 436
        // disc on it leaves a ring 24 wide.
        var emoIcon = icon.Add($"Emo Icon {name}")
            .Sprite(Sprite.Stack(Sprite.Disc(IconSize + 24).Tinted(Palette.Sun), Sprite.Disc(IconSize - 24), face));
        emoIcon.Add("Figure").Rig(figure, "Dance");
        return (icon, emoIcon.Inactive());
    }
}
