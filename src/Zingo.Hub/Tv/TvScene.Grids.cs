/*
 * Fills the screens of the categories with buttons, and gives each button a ScreenTVButtonPlayInfo
 * that carries its pack and group. Numbers, fruit and cars stand in a LongGrid, which scrolls and
 * is handed to the manager to be sized for the screen; the rest stand in a ShortGrid of fixed
 * size. Fruit and car figures also go into the manager's lists, through which it fades them along
 * with the grid.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Hub.Tv;

// The grids of buttons from which a film is chosen.
public sealed partial class TvScene
{
    /// <summary>
    /// BelowBackButton is the inset that keeps the scrolling rows clear of the back button.
    /// </summary>
    const float Rounding = 64, Gap = 36, BelowBackButton = 200;

    /// <summary>
    /// In a LongGrid the cell size is replaced by the manager's layout, though the card's picture
    /// is still drawn for SmallCard.
    /// </summary>
    static readonly Vector2 SmallCard = new(440, 400), WideCard = new(580, 430);

    static (string Deep, string Pale)[] Shades =>
        [("#5cc4f7", "#d6f3ff"), ("#ffc83d", "#fff3c4"), ("#a58cff", "#e6dcff"), ("#ff8fa3", "#ffe6e6"), ("#5fd3a0", "#dcf9e6")];

    /// <summary>
    /// Form ends the name of the figure's node and Voice that of its clip. They differ in capitals,
    /// as in Foodtruck and FoodTruck, so one cannot stand in for the other.
    /// </summary>
    static (CAR_TYPE Type, string Form, Rig Rig, string Voice)[] Cars =>
    [
        (CAR_TYPE.POLICE_CAR, "Police", Cast.Police, "Police"), (CAR_TYPE.FOOD_TRUCK, "Foodtruck", Cast.FoodTruck, "FoodTruck"),
        (CAR_TYPE.SCHOOL_BUS, "Schoolbus", Cast.SchoolBus, "SchoolBus"),
        (CAR_TYPE.AGITATOR_TRUCK, "Agitator", Cast.Agitator, "Agitator"),
        (CAR_TYPE.STEAMROLLER, "Steamroller", Cast.Steamroller, "Steamroller"),
        (CAR_TYPE.AMBULANCE, "Ambulance", Cast.Ambulance, "Ambulance"),
        (CAR_TYPE.FIRE_TRUCK, "Firetruck", Cast.FireTruck, "FireTruck"),
        (CAR_TYPE.GARBAGE_TRUCK, "Garbagetruck", Cast.GarbageTruck, "GarbageTruck"),
        (CAR_TYPE.EXCAVATOR, "Excavator", Cast.Excavator, "Excavator"), (CAR_TYPE.CRANE, "Crane", Cast.Crane, "Crane"),
        (CAR_TYPE.TANK, "Tank", Cast.Tank, "Tank"),
    ];

    /// <summary>
    /// The order sets both the place of a button and its shade. The forms are written out because
    /// Orange does not follow the pattern of the others.
    /// </summary>
    static (Fruit_Name Name, string Form)[] Fruits =>
    [
        (Fruit_Name.Strawberry, "Form_Fruit_Strawberry"), (Fruit_Name.Cherries, "Form_Fruit_Cherry"),
        (Fruit_Name.Pineapple, "Form_Fruit_Pineapple"), (Fruit_Name.Apple, "Form_Fruit_Apple"),
        (Fruit_Name.Mango, "Form_Fruit_Mango"),
        (Fruit_Name.Banana, "Form_Fruit_Banana"), (Fruit_Name.Orange, "PombyFruit_Orange"),
        (Fruit_Name.Grape, "Form_Fruit_Grape"),
        (Fruit_Name.Watermelon, "Form_Fruit_Watermelon"),
    ];

    void NumberScreen(Node screen) => manager.NumberGrid = LongGrid(screen, grid =>
    {
        // This counts on NONE coming straight after the last group; a value placed behind it would
        // get no button.
        for (var group = GROUP_Number123_100.GROUP_10; group < GROUP_Number123_100.NONE; group++)
        {
            var first = ScreenTVButtonPlayInfo.FindSTBIndex(group);
            var info = new ScreenTVButtonPlayInfo { appName = FennimoApps.Pomby123_New, groupNumber100 = group };
            // ScreenTVManager.LayOut looks for this node by its name to scale what hangs under it,
            // so the two must agree.
            var decor = AddButton(grid, $"{group}", SmallCard, Party((int)group), info).Add("Thumbnail_Decor");
            decor.Add("Mascot").At(0, -165).Rig(Cast.Mascots[(int)group % Cast.Mascots.Count], "Idle", height: 200);
            // A group of value 2 reads 21-30.
            decor.Add("Numbers").At(0, 105).Label($"{first}-{first + 9}", Captions.Style(116, Palette.Ink));
        }
    });

    void FruitScreen(Node screen) => manager.FruitGrid = LongGrid(screen, grid =>
    {
        foreach (var (index, (fruit, form)) in Fruits.Index())
        {
            var info = new ScreenTVButtonPlayInfo { appName = FennimoApps.PombyFruit, groupFruit = fruit };
            var button = AddButton(grid, $"{fruit}", SmallCard, Party(index), info, $"Fruit-{fruit}");
            // The manager needs the view twice: LayOut enlarges it on some screens and ShowFade
            // sets its alpha.
            manager.formFruits.Add(button.Add(form).Rig(Cast.Of(fruit).Fitting(270, 240).Centered(), "Idle").Require<RigView>());
        }
    });

    void CarScreen(Node screen) => manager.CarGrid = LongGrid(screen, grid =>
    {
        foreach (var (type, form, rig, voice) in Cars)
        {
            var info = new ScreenTVButtonPlayInfo { appName = FennimoApps.PombyCar, groupCar = type };
            var decor = AddButton(grid, $"{type}", SmallCard, TvPictures.Road, info, $"Vehicle-{voice}").Add("Thumbnail_Decor");
            manager.formCars.Add(decor.Add($"Form_Car_{form}").At(0, -150).Rig(rig.Fitting(350, 290), "Idle").Require<RigView>());
        }
    });

    /// <summary>
    /// The pairs go by the values of GROUP_ANIMAL, in the order house, farm, forest, river, so Dog
    /// and Cat live in the house.
    /// </summary>
    static void AnimalScreen(Node screen) => AddHabitats(screen, FennimoApps.PombyAnimal_1,
        (Cast.Dog, Cast.Cat), (Cast.Cow, Cast.Chicken), (Cast.Bear, Cast.Squirrel), (Cast.Hippo, Cast.Frog));

    static void SecondAnimalScreen(Node screen) => AddHabitats(screen, FennimoApps.PombyAnimal_2,
        (Cast.Parrot, Cast.Mouse), (Cast.Horse, Cast.Sheep), (Cast.Lion, Cast.Monkey), (Cast.Flamingo, Cast.Turtle));

    static void FirstStoriesScreen(Node screen)
    {
        var grid = ShortGrid(screen, WideCard);
        // No group is set, so the default of groupPomby is what gets stored; the player does not
        // choose by group for these packs.
        Node Add(FennimoApps pack, Sprite[] picture, string voice) =>
            AddButton(grid, $"{pack}", WideCard, picture, new() { appName = pack }, voice);

        var shapes = Add(FennimoApps.PombyShape, TvPictures.Meadow, "Voice-Shapes");
        // Added first and set higher than the circle and the square, so that those two stand in
        // front of it.
        shapes.Add("Triangle").At(0, -110).Rig(Cast.Triangle, "Dance", height: 240);
        shapes.Add("Circle").At(-160, -160).Rig(Cast.Circle, "Idle", height: 175);
        shapes.Add("Square").At(160, -160).Rig(Cast.Square, "Idle", height: 165);
        Add(FennimoApps.PombyABC_Old, TvPictures.Letters, "Voice-Letters");
        Add(FennimoApps.PombyColor, [.. TvPictures.Meadow, Collage.Scenery("rainbow", 0, -80, 500)], "Voice-Colors")
            .Add("Chameleon").At(0, -160).Rig(Cast.Chameleon.Tint("skin", Palette.Orange), "Dance", height: 200);
        Add(FennimoApps.Pomby123_Old, TvPictures.Digits, "Voice-Numbers");
    }

    static void AlphabetScreen(Node screen)
    {
        var grid = ShortGrid(screen, SmallCard);
        // Indexed by the value of GROUP_ALPHABET, so the order matters, and a sixth value would
        // run past the end until it gets an example here.
        Rig[] examples = [Cast.Jeep, Cast.Cat, Lively.Picture("stock/shortcake"), Lively.Picture("kit/scenery/tree"), Cast.Apple];
        foreach (var group in Enum.GetValues<GROUP_ALPHABET>())
        {
            AddButton(grid, $"{group}", SmallCard, Party((int)group), new()
            {
                appName = FennimoApps.DududEzuredoz,
                groupAlphabet = group
            })
                .Add("Example").Rig(examples[(int)group].Fitting(300, 280).Centered(), "Idle");
        }
    }

    static void AddHabitats(Node screen, FennimoApps pack, params (Rig Big, Rig Small)[] dwellers)
    {
        var grid = ShortGrid(screen, WideCard);
        (Sprite[] Picture, string Name)[] habitats =
            [(TvPictures.Home, "House"), (TvPictures.Farm, "Farm"), (TvPictures.Forest, "Forest"), (TvPictures.River, "River")];
        foreach (var group in Enum.GetValues<GROUP_ANIMAL>())
        {
            // Both lists need an entry for each value of GROUP_ANIMAL. In the first pack the value
            // 1 gives the farm with Cow and Chicken, and the clip Voice-Farm-Animals.
            var ((picture, name), (big, small)) = (habitats[(int)group], dwellers[(int)group]);
            var info = new ScreenTVButtonPlayInfo { appName = pack, groupAnimal = group };
            var button = AddButton(grid, $"{group}", WideCard, picture, info, $"Voice-{name}-Animals");
            button.Add("Big").At(90, -165).Rig(big.Fitting(300, 280), "Idle");
            button.Add("Small").At(-150, -170).Rig(small.Flipped().Fitting(200, 210), "Idle");
        }
    }

    /// <summary>
    /// The shades repeat after five: index 7 takes 7 % 5 = 2, the third pair.
    /// </summary>
    static Sprite[] Party(int index) => TvPictures.Party(Shades[index % Shades.Length].Deep, Shades[index % Shades.Length].Pale);

    /// <summary>Two rows that scroll sideways; the manager sizes them.</summary>
    static GridLayout LongGrid(Node screen, Action<Node> fill) => screen.Stretch(new Insets(0, BelowBackButton, 0, 0))
        .Scrolls(Axis.Horizontal, content =>
            content.Grid(SmallCard, Gap, rows: 2).Do(fill))["Viewport/Content"].Require<GridLayout>();

    /// <summary>
    /// Four wide cards in two rows take 2 * 580 + 36 = 1196 by 2 * 430 + 36 = 896.
    /// </summary>
    static Node ShortGrid(Node screen, Vector2 card) =>
        screen.Stretch().Add("Content").Anchor(Corner.Center, 0, -85).Grid(card, Gap, rows: 2);

    static Node AddButton(Node grid, string name, Vector2 size, Sprite[] picture, ScreenTVButtonPlayInfo info,
        string? voice = null)
    {
        // Without a voice the clip stays null, and PlayVoice then goes straight on to the change
        // of scene, as for the alphabet.
        info.voiceClip = voice is null ? null : SoundClip.Named(voice);
        // The info is attached to the node that has the Button, which it requires on its first
        // frame. That node is returned so that callers can hang figures on it.
        return grid.Add(name).Size(size).Image(TvPictures.Card(size, Rounding, picture)).Button().With<AnimationUIButton>()
            .With(info);
    }
}
