namespace Zingo.Animals2;

/// <summary>
/// What makes each house animal's room its own inside the one house: the colour of its wall, its panelling and its floor,
/// the rug, the window on the garden, the clock (or none) and the furniture along the wall. The portrait and the mouse's
/// hole are the house's, in every room. The floor's colour shades the house's own boards.
/// </summary>
sealed record HouseRoom(string Name, Color Wall, Color Panel, Color Floor, Color Rug)
{
    /// <summary>Whether the potted plant stands in the left corner; where it does not, the room puts its own piece there.</summary>
    public bool Plant { get; init; } = true;

    /// <summary>The floor's pattern, repeated over it: boards, or the kitchen's tiles.</summary>
    public string FloorPattern { get; init; } = "kit/scenery/floorboards";

    /// <summary>The pattern over the wall: the house's stars and stripes, or the room's own print or glass.</summary>
    public string Wallpaper { get; init; } = "kit/scenery/wallpaper";

    /// <summary>Hangs the room's window on the wall: the house's, its curtains tied back, unless the room has its own.</summary>
    public Action<Node> Window { get; init; } = wall => HouseActivityScene.AddWindow(wall, new(110, 150), 1.05f);

    /// <summary>Hangs the room's clock on the wall, each room's its own drawing in a place of its own; none where a room has no clock.</summary>
    public Action<Node>? Clock { get; init; } = wall => wall.Prop("clock", -275, Screen.Pick(620, 440, 440), 0.7f).Order(2);

    /// <summary>The rug on the floor, white for the room to tint, or none where the floor shows whole.</summary>
    public string? RugPicture { get; init; } = "house/rug-plain";

    /// <summary>Dresses the wall and the floor with the room's own furniture; the house's usual shelf of books is the default.</summary>
    public Action<Node, Node> Furnish { get; init; } = (wall, _) =>
        wall.Prop("shelf-books", Screen.Pick(800, 820, 1000), 330, 0.85f).Order(2);

    /// <summary>The room that the animal lives in.</summary>
    public static HouseRoom Of(ANIMAL animal) => animal switch
    {
        ANIMAL.MOUSE => Kitchen,
        ANIMAL.CAT => SittingRoom,
        ANIMAL.DOG => Hall,
        ANIMAL.FISH => Bathroom,
        ANIMAL.CHAMELEON => Conservatory,
        ANIMAL.PARROT => Sunroom,
        _ => Playroom,
    };

    /// <summary>The playroom, peach with sea-green panels and a blue rug.</summary>
    public static readonly HouseRoom Playroom = new("Playroom", Color.Hex("#fde3c8"), Color.Hex("#9fdcd6"), Color.White,
        Color.Hex("#8fcdf2"));

    /// <summary>
    /// The mouse's kitchen: butter-yellow walls, a floor of orange and cream tiles, a long braided rag rug, a kitchen window
    /// with a gingham frill and a sill of herb pots, the pans on their rail beside it, a teapot clock on the wall at the left
    /// and the dresser's shelf of plates and jars.
    /// </summary>
    public static readonly HouseRoom Kitchen = new("Kitchen", Color.Hex("#fff0b8"), Color.Hex("#ffffff"), Color.White,
        Color.Hex("#ff8f7a"))
    {
        FloorPattern = "house/tiles",
        RugPicture = "house/rug-braided",
        // Left of the pans, below the buttons and above the plant.
        Clock = wall => wall.Add("Clock").At(Screen.Pick(-700, -560, -700), Screen.Pick(470, 290, 290)).Sprite("house/clock-teapot", height: 140)
            .Order(2),
        // The sill stands above the mouse's wheel, its pots at the left where the wheel leaves them in view.
        Window = wall => wall.Add("Window").At(110, 170).Sprite("house/kitchen-window", height: 500).Order(2),
        Furnish = (wall, _) =>
        {
            wall.Add("KitchenShelf").At(Screen.Pick(780, 830, 1000), 330).Sprite("house/kitchen-shelf", height: 215).Order(2);
            // The pans hang clear of the window's curtain and above the mouse's pulley.
            wall.Add("Pans").At(-285, Screen.Pick(540, 350, 350)).Sprite("house/pans", height: 190).Order(2).Sway(1.5f, 4.5f);
        },
    };

    /// <summary>
    /// The cat's sitting room: rose walls and panels, a lilac rug shaped like a flower, a bay window with its blinds and a
    /// cushioned seat, a golden sunburst clock over the cat's tree, the sofa along the wall and the tall lamp beside it.
    /// </summary>
    public static readonly HouseRoom SittingRoom = new("SittingRoom", Color.Hex("#fbdbe2"), Color.Hex("#f7b9c8"), Color.Hex("#f4d2bc"),
        Color.Hex("#b7a6ff"))
    {
        Plant = false,
        Window = wall => wall.Add("Window").At(110, 130).Sprite("house/bay-window", height: 500).Order(2),
        RugPicture = "house/rug-flower",
        Clock = wall => wall.Add("Clock").At(-275, Screen.Pick(620, 440, 440)).Sprite("house/clock-sunburst", height: 170).Order(2),
        Furnish = (wall, floor) =>
        {
            wall.Prop("shelf-books", Screen.Pick(800, 820, 1000), 330, 0.85f).Order(2);
            // The sofa stands behind the cat's tree, the lamp in the corner where the other rooms have their plant.
            floor.Add("Sofa").At(-Screen.Width / 2f + Screen.Pick(300, 420, 420), FloorLine + 12)
                .Sprite("house/sofa", height: Screen.Pick(200, 250, 250)).Order(3);
            floor.Add("FloorLamp").At(-Screen.Width / 2f + 110, FloorLine + 14).Sprite("house/floor-lamp", height: 430).Order(3);
        },
    };

    /// <summary>
    /// The dog's hall by the front door: sage walls and panels, a long sunny runner with tassels, a tall window with blue
    /// shutters folded back and a box of geraniums, the coats and the lead on their rack, and the blue front door where the
    /// other rooms have their shelf, a cuckoo clock over it.
    /// </summary>
    public static readonly HouseRoom Hall = new("Hall", Color.Hex("#e6f2d4"), Color.Hex("#c8e4b2"), Color.Hex("#f6e4cc"),
        Color.Hex("#ffd36b"))
    {
        Window = wall => wall.Add("Window").At(110, 180).Sprite("house/shutter-window", height: 540).Order(2),
        RugPicture = "house/rug-runner",
        // Over the door; on the squarer screen higher, clear of the portrait beside it.
        Clock = wall => wall.Add("Clock").At(DoorX, Screen.Pick(620, 430, 430)).Sprite("house/clock-cuckoo", height: 230).Order(2),
        Furnish = (wall, floor) =>
        {
            wall.Add("CoatRack").At(-285, Screen.Pick(540, 350, 350)).Sprite("house/coat-rack", height: 180).Order(2);
            floor.Add("Door").At(DoorX, FloorLine + 8).Sprite("house/door", height: 420).Order(3);
        },
    };

    /// <summary>
    /// The fish's bathroom: pale aqua walls, sky-blue panels, a round window like a ship's porthole on the sea, the duck,
    /// the mugs and the soap on a little shelf below it, a floor of blue and white tiles and a fluffy violet bath mat with a
    /// scalloped edge; no clock.
    /// </summary>
    public static readonly HouseRoom Bathroom = new("Bathroom", Color.Hex("#daf3f7"), Color.Hex("#bfe6ef"), Color.White,
        Color.Hex("#c9b8ff"))
    {
        FloorPattern = "house/tiles-blue",
        RugPicture = "house/bath-mat",
        Clock = null,
        // The porthole stands on the bare wall right of the bowl, in the shelf's place, so that the bowl leaves its sea in view.
        Window = wall => wall.Add("Window").At(Screen.Pick(740, 720, 860), Screen.Pick(380, 300, 300)).Sprite("house/porthole", height: 340)
            .Order(2),
        Furnish = (wall, _) =>
            wall.Add("BathShelf").At(Screen.Pick(740, 720, 860), Screen.Pick(150, 84, 84)).Sprite("house/bath-shelf", height: 170).Order(2),
    };

    /// <summary>
    /// The chameleon's conservatory: a wall of glass on the green garden, tall glass doors onto it with no curtains,
    /// terracotta panels and a bare floor of terracotta tiles, and a shelf of potted plants, ivy trailing from it, where the
    /// other rooms have their books; no clock on the glass.
    /// </summary>
    public static readonly HouseRoom Conservatory = new("Conservatory", Color.Hex("#d3efe0"), Color.Hex("#eba884"), Color.White,
        Color.Hex("#93d67a"))
    {
        Wallpaper = "house/glazing",
        FloorPattern = "house/tiles-terracotta",
        Window = wall => wall.Add("Window").At(110, FloorLine + 6).Sprite("house/glass-doors", height: 640).Order(2),
        RugPicture = null,
        Clock = null,
        Furnish = (wall, _) =>
            wall.Add("PotShelf").At(Screen.Pick(790, 820, 1000), 300).Sprite("house/pot-shelf", height: 250).Order(2),
    };

    /// <summary>
    /// The parrot's sunroom: cream walls printed with pale palm leaves, wicker panels, an arched window with its bamboo
    /// blind half down, light boards with the sun lying on them, a long turquoise mat with a fringe, a banana plant in the
    /// corner and a swing perch hung by the wall; no clock, the sun keeps its time.
    /// </summary>
    public static readonly HouseRoom Sunroom = new("Sunroom", Color.Hex("#fff4d6"), Color.Hex("#f0cb8c"), Color.White,
        Color.Hex("#72d4c0"))
    {
        Wallpaper = "house/leaf-print",
        Plant = false,
        Window = wall => wall.Add("Window").At(110, 170).Sprite("house/arched-window", height: 560).Order(2),
        RugPicture = "house/rug-mat",
        Clock = null,
        Furnish = (wall, floor) =>
        {
            // The swing perch hangs on the wall right of the parrot's tree, clear of the window's curtain.
            wall.Add("HoopPerch").At(Screen.Pick(800, 860, 1010), Screen.Pick(660, 520, 520)).Sprite("house/hoop-perch", height: 300)
                .Order(2).Sway(3, 3.5f);
            // The sun through the window lies on the rug, under the table.
            floor.Add("SunPatch").At(110, FloorLine - 30).Sprite("house/sun-patch", height: 280).Order(6);
            floor.Add("BananaPlant").At(-Screen.Width / 2f + 150, FloorLine + 10).Sprite("house/banana-plant", height: 520)
                .Order(6).Sway(0.8f, 5.5f);
        },
    };

    const float FloorLine = HouseActivityScene.FloorLine;

    static float DoorX => Screen.Pick(580, 820, 1000);
}
