using Zingo.Mechanics.Films;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The triangle's kitchen game as its scene lays it out: a low table under a checked cloth with the cut pizza on its
/// board at one end and four plates, each showing the outline of its slice, the triangle with its peel in front of it.
/// </summary>
static class TriangleGameBuilding
{
    const string Pieces = "shapes/triangle/pieces";
    const int TableOrder = 4, BoardOrder = 5, PlateOrder = 6, OutlineOrder = 7, CharacterOrder = 10, PeelOrder = 11, SliceOrder = 12;
    const float TableTop = -250, CharacterHeight = 290, SliceHeight = 160, WalkSpeed = 360, BoardX = -720;

    /// <summary>The slices' centres, a little above the table's top.</summary>
    const float SliceY = TableTop + 60;

    static readonly string[] Toppings = ["pepperoni", "mushroom", "pineapple", "olive"];
    static readonly float[] PlatesX = [-300, 20, 340, 660];

    public static IShapeMinigame Build(Stage stage)
    {
        stage.Sounds([M5_MovePizza.TakeSound, M5_MovePizza.VoiceSound]);
        // The playroom's toy box and plant would stand in the table's way.
        stage.Find("Room")?.Without("toy-box", "plant");
        var root = stage.Add("Minigame");
        root.Add("Table").At(0, TableTop).Sprite("shapes/triangle/table", width: 2400).Order(TableOrder);
        var board = root.Add("Board").At(BoardX, TableTop + 10).Sprite($"{Pieces}#board", 600).Order(BoardOrder);

        float feet = SliceY + M5_MovePizzaController.Reach.Y;
        var home = root.Add("Home").At(470, feet);
        var character = root.Add("Character").At(Screen.Width / 2f + 200, feet);
        var figure = character.Add("Figure").Rig(ShapeRigs.Triangle, "Triangle" + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        character.Add("Shadow").At(0, 4).Sprite(Sprite.Disc(120)).Tint(Color.Hex("#2b2350")).Faded(0.18f)
            .Scaled(1.5f, 0.28f).Order(CharacterOrder - 1);
        character.Box(CharacterHeight * 0.8f, CharacterHeight, y: CharacterHeight / 2);
        character.Attach(new M3_MoveBack { Speed = WalkSpeed });
        var drag = character.Attach(new M1_DragObject { type = "Triangle", Skeleton = figure.Require<RigView>(), Vertical = false });
        var snap = character.Add("SnapPos").At(-M5_MovePizzaController.Reach.X, -M5_MovePizzaController.Reach.Y);

        // The finger goes through the peel to the triangle that holds it, or to the slice beneath.
        var peel = root.Add("Peel").At(snap.Position.XY).Sprite("shapes/triangle/peel", 232).Order(PeelOrder).Circle(48).AsTrigger();
        peel.Layer = Colliders.IgnoredLayer;

        var plates = root.Add("Plates");
        var disks = PlatesX.Select((x, i) =>
        {
            var plate = plates.Add($"Disk_{i}").At(x, SliceY).Tagged(M5_MovePizzaController.DiskTag)
                .Sprite("shapes/triangle/plate", 250).Order(PlateOrder).Box(200, 80);
            plate.Add("Outline").Sprite($"{Pieces}#outline", height: SliceHeight).Order(OutlineOrder).Attach<M6_HideOutLine>();
            return plate;
        }).ToList();

        var game = root.Attach(new M5_MovePizzaController
        {
            ListDisk = disks,
            PizzaPeel = peel,
            CuttingBoard = board,
            Character = character,
            BaseDummy = home,
            Skeleton = figure.Require<RigView>(),
            DragObject = drag,
        });
        peel.Attach(new M5_MovePizza { Controller = game, dragObject = drag, SnapPos = snap, CanMove = false });

        var slices = root.Add("Slices");
        foreach (var (i, topping) in Toppings.Index())
        {
            bool up = i % 2 == 0;
            var slice = slices.Add($"Pizza_{(i + 2) % Toppings.Length}_{topping}").At(BoardX - 165 + 110 * i, SliceY + (up ? 0 : 14))
                .Tagged(M5_MovePizzaController.SliceTag).Turned(up ? 0 : 180)
                .Sprite(topping == "pepperoni" ? "shapes/triangle/slice" : $"{Pieces}#slice_{topping}", height: SliceHeight).Order(SliceOrder).Box(120, 130);
            slice.Attach(new M5_Pizza { Controller = game });
            slice.Attach(new Shaking { ShakeRadius = 8 });
        }
        root.Add(M5_ShakeTut.ObjectName).Attach(new M5_ShakeTut { Tag = M5_MovePizzaController.SliceTag });
        return game;
    }
}
