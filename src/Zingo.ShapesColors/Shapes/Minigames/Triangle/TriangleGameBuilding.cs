using Zingo.Mechanics.Minigames;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The triangle's pizzeria as its scene lays it out, seen from close by: the counter top fills the lower screen, with the
/// cut pizza on its board before the oven and four plates, each showing the outline of its slice, two at the back and
/// two at the front; the triangle walks about on it with its peel.
/// </summary>
static class TriangleGameBuilding
{
    const string Pieces = "shapes/triangle/pieces";
    const int PizzeriaOrder = 2, BoardOrder = 5, PlateOrder = 6, OutlineOrder = 7, PeelOrder = 9, CharacterOrder = 10, SliceOrder = 12;
    const float CharacterHeight = 340, SliceHeight = 250, PlateWidth = 380, WalkSpeed = 520, PeelWidth = 400;

    /// <summary>The back of the counter, where the board and two plates stand, and its front.</summary>
    const float Back = -20, Front = -330, BoardX = -620;

    static readonly string[] Toppings = ["pepperoni", "mushroom", "pineapple", "olive"];
    static readonly Vector2[] Plates = [new(160, Back), new(600, Back), new(-520, Front), new(-40, Front)];

    public static IShapeMinigame Build(Stage stage)
    {
        stage.Sounds([M5_MovePizza.TakeSound, M5_MovePizza.VoiceSound]);
        var root = stage.Add("Minigame");
        root.Add("Pizzeria").Sprite("shapes/triangle/pizzeria", 2700).Order(PizzeriaOrder);
        var board = root.Add("Board").At(BoardX, Back - 40).Sprite($"{Pieces}#board", 720).Order(BoardOrder);

        var home = root.Add("Home").At(560, Front - 150);
        var character = root.Add("Character").At(Screen.Width / 2f + 300, Front - 120);
        var figure = character.Add("Figure").Rig(ShapeRigs.Triangle, "Triangle" + ShapeRigs.Idle, CharacterHeight, CharacterOrder);
        character.Add("Shadow").At(0, 4).Sprite(Sprite.Disc(120)).Tint(Color.Hex("#2b2350")).Faded(0.18f)
            .Scaled(1.8f, 0.32f).Order(CharacterOrder - 1);
        character.Box(CharacterHeight * 0.6f, CharacterHeight * 0.8f, y: CharacterHeight * 0.4f);
        character.Attach(new M3_MoveBack { Speed = WalkSpeed });
        var drag = character.Attach(new M1_DragObject { type = "Triangle", Skeleton = figure.Require<RigView>() });
        var snap = character.Add("SnapPos").At(-M5_MovePizzaController.Reach.X, -M5_MovePizzaController.Reach.Y);

        // The finger goes through the peel to the triangle that holds it, or to the slice beneath; its handle runs behind
        // the triangle to its hands.
        var peel = root.Add("Peel").At(snap.Position.XY).Sprite("shapes/triangle/peel", PeelWidth).Order(PeelOrder).Circle(60).AsTrigger();
        peel.Layer = Colliders.IgnoredLayer;

        var plates = root.Add("Plates");
        var disks = Plates.Select((at, i) =>
        {
            var plate = plates.Add($"Disk_{i}").At(at).Tagged(M5_MovePizzaController.DiskTag)
                .Sprite("shapes/triangle/plate", PlateWidth).Order(PlateOrder).Box(PlateWidth * 0.8f, 130);
            plate.Add("Outline").At(0, 12).Sprite($"{Pieces}#outline", height: SliceHeight).Order(OutlineOrder).Attach<M6_HideOutLine>();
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
            var slice = slices.Add($"Pizza_{(i + 2) % Toppings.Length}_{topping}").At(BoardX + 135 * (i - 1.5f), Back + 40 + (up ? 0 : 22))
                .Tagged(M5_MovePizzaController.SliceTag).Turned(up ? 0 : 180)
                .Sprite(topping == "pepperoni" ? "shapes/triangle/slice" : $"{Pieces}#slice_{topping}", height: SliceHeight)
                .Order(SliceOrder).Box(180, 210);
            slice.Attach(new M5_Pizza { Controller = game });
            slice.Attach(new Shaking { ShakeRadius = 10 });
        }
        root.Add(M5_ShakeTut.ObjectName).Attach(new M5_ShakeTut { Tag = M5_MovePizzaController.SliceTag });
        // Besides the slice that shakes, a hand taps on the slice to serve.
        root.IdleHand(PieceGame.HandSeconds, () => game.NextMove);
        return game;
    }
}
