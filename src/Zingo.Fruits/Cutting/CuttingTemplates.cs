using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>
/// The fruits' cutting boards as templates ("C/CApple"): the fruit beside the board, its working pictures on the board with
/// the lines to cut and peel, and the plated result, each with the fruit's own cutter.
/// </summary>
public sealed class CuttingTemplates : IFamily<Template>
{
    // Each board's fruit, lines, pieces and plates are laid out in its own units and drawn this much larger about the middle
    // of the board, which fills the worktop's depth and so keeps its own size.
    public const float Large = 1.3f;
    const float BoardWidth = 780, SidePlateWidth = 310;

    /// <summary>The board's middle, the fruit's place beside the board and the side plate's, in a board's own units.</summary>
    public static readonly Vector3 BoardAt = new(40, -318, 0), StartAt = new(-425, -295, 0), SidePlateAt = new(502, -295, 0);
    public const float FruitHeight = 300;
    public const int BoardOrder = 10, FruitOrder = 20, PieceOrder = 30, ResultOrder = 40;

    static readonly Dictionary<Fruit_Name, Action<Node>> Builders = new()
    {
        [Fruit_Name.Apple] = AppleBoard.Build,
        [Fruit_Name.Banana] = BananaBoard.Build,
        [Fruit_Name.Cherries] = root => BerryBoards.Grapes(root, "stock/cherries", 150, Palette.Red),
        [Fruit_Name.Grape] = root => BerryBoards.Grapes(root, "fruits/cutting/grape", 120, Palette.Violet),
        [Fruit_Name.Mango] = MangoBoard.Build,
        [Fruit_Name.Orange] = OrangeBoard.Build,
        [Fruit_Name.Pineapple] = SlicedBoards.Pineapple,
        [Fruit_Name.Strawberry] = BerryBoards.Strawberries,
        [Fruit_Name.Watermelon] = SlicedBoards.Watermelon,
    };

    public IEnumerable<Template> Members => Builders.Select(pair =>
        new Template($"{DataCtr.CookingPath}/{DataCtr.CookingPath}{pair.Key}", root =>
        {
            root.At(BoardAt * (1 - Large)).Scaled(Large);
            root.Add("Board").At(BoardAt).Sprite("fruits/cutting/board", width: BoardWidth / Large).Order(BoardOrder);
            pair.Value(root);
        }));

    /// <summary>The picture of one piece of each fruit as the board leaves it: a wedge, a slice, a ring, a cube or a berry.</summary>
    public static string CutPiece(Fruit_Name fruit) => fruit switch
    {
        Fruit_Name.Apple => "fruits/cutting/apple-wedge",
        Fruit_Name.Banana => "fruits/cutting/banana-slice",
        Fruit_Name.Cherries => "stock/cherries",
        Fruit_Name.Grape => "fruits/cutting/grape",
        Fruit_Name.Mango => "fruits/cutting/mango-cube",
        Fruit_Name.Orange => "fruits/cutting/orange-slice",
        Fruit_Name.Pineapple => "fruits/cutting/pineapple-ring",
        Fruit_Name.Strawberry => "stock/strawberry",
        _ => "stock/watermelon",
    };

    /// <summary>A line between two marks under <paramref name="parent"/>, in its coordinates.</summary>
    public static PointStartEnd Line(Node parent, string name, Vector2 start, Vector2 end) =>
        new(parent.Add($"{name} Start").At(start.X, start.Y), parent.Add($"{name} End").At(end.X, end.Y));

    /// <summary>
    /// A fruit lying across the board, shown as bands between the <paramref name="edges"/> (left to right), each moved aside
    /// by its shift; bands side by side without shifts show the whole fruit.
    /// </summary>
    public static Node Bands(Node parent, string name, string picture, float height, float turn, float[] edges, float[] shifts, int order, CutFaces? faces = null)
    {
        var group = parent.Add(name);
        float Shift(int i) => i < shifts.Length ? shifts[i] : 0;
        var last = edges.Length - 2;
        for (var i = 0; i <= last; i++)
        {
            var (left, right) = (edges[i], edges[i + 1]);
            var middle = (left + right) / 2;
            var band = group.Add($"{name} {i + 1}").At(middle + Shift(i), 0);
            band.Add("Picture").At(-middle, 0).Turned(turn).Sprite(picture, height: height).Order(order).Masked();
            band.Add("Cut").Mask(Sprite.Box(right - left, height * 2), band);
            if (faces is not { } face)
                continue;
            if (i == 0 ? face.Left : Shift(i) != Shift(i - 1))
                band.Add("Face Left").At(left - middle, 0).Sprite(face.Picture, height: face.Height).Order(order + 1);
            if (i == last ? face.Right : Shift(i) != Shift(i + 1))
                band.Add("Face Right").At(right - middle, 0).Sprite(face.Picture, height: face.Height).Order(order + 1);
        }
        return group;
    }

    /// <summary>
    /// The cut flesh shown where bands part, and at the group's own ends where a piece was cut off before: a face of
    /// <paramref name="Height"/> drawn from <paramref name="Picture"/>.
    /// </summary>
    public sealed record CutFaces(string Picture, float Height, bool Left = false, bool Right = false);

    /// <summary>The small plate beside the board that the pieces cut off first jump to, under the fruit's work.</summary>
    public static Node SidePlate(Node work, Vector3 at)
    {
        var side = work.Add("Side Plate").At(SidePlateAt - at);
        side.Add("Plate").Sprite("fruits/cutting/plate", width: SidePlateWidth).Order(BoardOrder);
        return side;
    }

    /// <summary>
    /// A board's cutter with what every cutter has: the fruit's work on the board, its plated result, the colours of its
    /// dotted lines and where the result settles as the camera draws back, the middle of the board. That point is a place in
    /// the world, and the board's middle is the one point of the template that its growth leaves where it is.
    /// </summary>
    public static T Cutter<T>(T cutter, Node work, Node result, Color dot1, Color dot2) where T : CutFruitsCtr
    {
        (cutter.m_CutFruits, cutter.m_ResultCutFruits, cutter.m_ColorDot1, cutter.m_ColorDot2) = (work, result, dot1, dot2);
        cutter.m_PosTargetMovePlate = BoardAt;
        return cutter;
    }

    /// <summary>The plate where the pieces end, with the pieces on it.</summary>
    public static Node Plate(Node root, Vector3 at, string name = "Result")
    {
        var plate = root.Add(name).At(at).Inactive();
        plate.Add("Plate").At(0, -40).Sprite("fruits/cutting/plate", width: 600).Order(ResultOrder);
        return plate;
    }

    /// <summary>Pieces laid in a fan on a plate.</summary>
    public static void Fan(Node plate, string picture, float width, int count, float turn = 0, int order = ResultOrder + 1)
    {
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            var x = (t - 0.5f) * 360;
            var y = -10 - MathF.Abs(t - 0.5f) * 60;
            plate.Add($"Piece {i + 1}").At(x, y).Turned(turn + (0.5f - t) * 30).Sprite(picture, width: width).Order(order + i % 2);
        }
    }

    /// <summary>Makes a waiting fruit breathe, a little wider and lower and back, so that it looks alive and asks to be taken.</summary>
    public static void Breathe(Node fruit) =>
        fruit.ScaleTo(new Vector3(1.04f, 0.96f, 1), 0.9f + fruit.Name.Length % 3 * 0.15f).Eased(Ease.InOutSine).Forever(LoopKind.BackAndForth).AsIdleMotion();

    /// <summary>A fruit that the child drags onto the board, on its cloth.</summary>
    public static Node Pickable(Node root, string name, string picture, Vector3 at, float height = FruitHeight, bool cloth = true)
    {
        if (cloth)
            root.Add($"{name} Cloth").At(at.X, at.Y - height * 0.42f).Sprite("fruits/cutting/cloth", width: height * 1.4f).Order(BoardOrder);
        var fruit = root.Add(name).At(at).Sprite(picture, height: height).Order(FruitOrder).Circle(height * 0.5f);
        fruit.Attach<ClickEvent>();
        Breathe(fruit);
        return fruit.With<PickFruitsContr>();
    }
}
