/*
 * Builds the chosen fruit for the bowl cutter, with all that its cutting will show laid out in
 * advance and kept inactive. BowlCutterScene calls Fill once while building its stage and gives
 * the returned list to CutFruits. Each builder puts the fruit in the bowl, adds its later stages,
 * marks the places on the board and hands these to that fruit's own controller, which holds them
 * by reference. Some builders also fill the dish or the plate with what is shown at the end.
 */
using Zingo.Mechanics.Films;

namespace Zingo.Fruits;

/// <summary>What the bowl cutter's bowl holds for each fruit it knows: the fruit itself, its leaf, its stages and its pieces.</summary>
static class BowlFruits
{
    /// <summary>
    /// The fruit (6) and its leaf (7) are drawn under the bowl's picture (8), so they look as if
    /// they sit inside it, while the pieces (9) come out above it and stay under the knife (16).
    /// </summary>
    const int Fruit = BowlCutterScene.FruitOrder, Leaf = BowlCutterScene.LeafOrder, Piece = BowlCutterScene.PieceOrder;
    const float Height = 300;

    static Vector3 OnBoard => BowlCutterScene.OnBoard;

    /// <summary>Puts the fruit (or the strawberries) in the bowl under <paramref name="fruits"/>, in taking order.</summary>
    public static List<Node?> Fill(Fruit_Name fruit, Node fruits, Node dish, Node plate, Node knife, Node line) => fruit switch
    {
        Fruit_Name.Mango => [Mango(fruits, line)],
        Fruit_Name.Banana => [Banana(fruits, dish, line)],
        Fruit_Name.Pineapple => [Pineapple(fruits, line)],
        Fruit_Name.Strawberry => Strawberries(fruits, dish, plate),
        Fruit_Name.Grape => [Grapes(fruits, plate)],
        _ => [Apple(fruits, line)],
    };

    /// <summary>
    /// The whole apple and the peeled one share a place and an order under Skin, with only the peel
    /// showing at first. Cut1 holds the two halves and Cut2 the wedges.
    /// </summary>
    static Node Apple(Node fruits, Node line)
    {
        var apple = InBowl(fruits, "Apple", Height);
        var skin = apple.Add("Skin");
        var peel = skin.Add("Peel").Sprite("fruits/cutting/apple", height: Height).Order(Fruit);
        var flesh = skin.Add("Flesh").Sprite("fruits/cutting/apple-peeled", height: Height).Order(Fruit).Inactive();
        var leaf = LeafOf(apple, new(40, Height * 0.45f), 110);
        // This query is lazy: the curls are made only when m_ListMaskApple is filled below.
        // Reading it a second time would add a second set of nodes to the apple.
        var curls = new[] { (-300f, -110f, -15f), (290f, -130f, 20f), (300f, 120f, 160f) }
            .Select((p, i) => (Node?)apple.Add($"Peel {i + 1}").At(p.Item1, p.Item2).Turned(p.Item3).Sprite("fruits/cutting/peel-curl", width: 160).Order(Piece).Inactive());
        var cut1 = apple.Add("Cut1").Inactive();
        cut1.Add("Left").At(-30, 0).Sprite("fruits/cutting/apple-half-left", height: Height).Order(Piece);
        cut1.Add("Right").At(30, 0).Sprite("fruits/cutting/apple-half-right", height: Height).Order(Piece);
        var cut2 = apple.Add("Cut2").Inactive();
        cut2.Add("Wedge 1").At(-150, -10).Turned(80).Sprite("fruits/cutting/apple-wedge", width: 170).Order(Piece + 1);
        cut2.Add("Wedge 2").At(-70, -10).Turned(100).Sprite("fruits/cutting/apple-wedge", width: 170).Order(Piece + 1);
        // The first line runs through the middle of the board and the second 90 to the left. The
        // peeled flesh goes last in m_ListMaskApple, after the three curls, and is also the second
        // picture in m_ListRd.
        apple.With(new CutAppleControll
        {
            m_ListRd = [peel.Get<Visual>(), flesh.Get<Visual>()],
            m_ListRdLeaves = [leaf.Node.Get<Visual>()],
            m_TransPosInChoppingBoard = Place(fruits, "Apple On Board", OnBoard),
            m_Box = apple.Require<Collider>(),
            m_Skin = skin,
            m_LeavesCrt = leaf,
            m_ListTransPosLine = [Place(fruits, "Apple Line 1", OnBoard), Place(fruits, "Apple Line 2", OnBoard + new Vector3(-90, 0, 0))],
            m_TransPosKnife1 = Place(fruits, "Apple Knife", OnBoard + new Vector3(60, 40, 0)),
            m_ListMaskApple = [.. curls, flesh],
            m_ObjCut1 = cut1,
            m_ObjCut2 = cut2,
        });
        return apple;
    }

    static Node Mango(Node fruits, Node line)
    {
        var mango = InBowl(fruits, "Mango", Height);
        var shadow = mango.Add("Shadow").At(0, -Height * 0.45f).Sprite("fruits/cutting/cloth", width: 260).Tint(Palette.Ink.WithAlpha(0.25f)).Order(Fruit - 1);
        var skin = mango.Add("Skin");
        var peel = skin.Add("Peel").Sprite("fruits/cutting/mango", height: Height).Order(Fruit);
        var leaf = LeafOf(mango, new(30, Height * 0.45f), 100);
        // ToList makes the strips at once, so they are added to the mango before the flesh.
        var masks = new[] { (-300f, -120f, -25f), (300f, -100f, 25f) }
            .Select((p, i) => (Node?)mango.Add($"Skin Strip {i + 1}").At(p.Item1, p.Item2).Turned(p.Item3).Sprite("fruits/cutting/mango-peel", width: 170).Order(Piece).Inactive()).ToList();
        var flesh = mango.Add("Flesh").Turned(90).Sprite("fruits/cutting/mango-flesh", height: Height).Order(Fruit).Inactive();
        // Makes one hidden row of cubes across the mango at height y. The three rows at 90, 0 and
        // -90 are parted by the cutting lines at 50 and -50.
        Node Cubes(string name, float y, int count)
        {
            var cubes = mango.Add(name).At(0, y).Inactive();
            // Spreads the cubes evenly from -120 to 120: three lie at -120, 0 and 120, tilted -10,
            // 3 and -4 degrees. Math.Max keeps a single cube from dividing by zero and leaves it
            // at -120. Orders alternate so that neighbours overlap cleanly.
            for (var i = 0; i < count; i++)
                cubes.Add($"Cube {i + 1}").At(-120 + 240f * i / Math.Max(count - 1, 1), 0).Turned(i * 13 % 20 - 10).Sprite("fruits/cutting/mango-cube", width: 100).Order(Piece + i % 2);
            return cubes;
        }
        // The stone is the flesh picture again, tinted and at 45% of the height, turned 90 degrees
        // as the flesh is.
        mango.With(new CutMangoControll
        {
            m_ListRd = [peel.Get<Visual>()],
            m_ListRdLeaves = [leaf.Node.Get<Visual>()],
            m_TransPosInChoppingBoard = Place(fruits, "Mango On Board", OnBoard),
            m_Box = mango.Require<Collider>(),
            m_Skin = skin,
            m_LeavesCrt = leaf,
            m_ListTransPosLine = [Place(fruits, "Mango Line 1", OnBoard + new Vector3(0, 50, 0)), Place(fruits, "Mango Line 2", OnBoard + new Vector3(0, -50, 0))],
            m_TransPosKnife1 = Place(fruits, "Mango Knife", OnBoard + new Vector3(60, 40, 0)),
            m_ListMask = [.. masks],
            m_Shadow = shadow,
            m_ObjCut = flesh,
            m_ObjCut1 = Cubes("Cut1", 90, 3),
            m_ObjCut2 = Cubes("Cut2", 0, 3),
            m_ObjCut3 = mango.Add("Stone").At(0, -10).Turned(90).Sprite("fruits/cutting/mango-flesh", height: Height * 0.45f).Tint(Color.Hex("#f2d49a")).Order(Fruit).Inactive(),
            m_ObjCut4 = Cubes("Cut4", -90, 3),
        });
        return mango;
    }

    static Node Banana(Node fruits, Node dish, Node line)
    {
        var banana = InBowl(fruits, "Banana", Height);
        var skin = banana.Add("Skin").Sprite("stock/banana", height: Height).Order(Fruit);
        var lying = banana.Add("Cut1").Turned(-10).Sprite("stock/banana", height: Height * 0.9f).Order(Fruit).Inactive();
        // The banana has no leaf: a piece of peel takes the leaf's part, so it is pulled off
        // through the same leavesControll.
        var leaf = LeafOf(banana, new(-40, 60), 130, "fruits/cutting/banana-peel");
        var peeled = banana.Add("Cut2").Sprite("fruits/cutting/banana-peeled", width: 440).Order(Fruit).Inactive();
        var sliced = banana.Add("Cut3").Inactive();
        // The slices have a node of their own inside Cut3, so they can be shown or hidden apart
        // from that stage; the controller gets this one node as both m_ObjComplete and m_ObjHide.
        var slices = sliced.Add("Slices");
        for (var i = 0; i < 5; i++)
            slices.Add($"Slice {i + 1}").At(-180 + 90 * i, -5 + i % 2 * 10).Sprite("fruits/cutting/banana-slice", width: 100).Order(Piece + i % 2);
        // The finished helping is six new slices and a cherry on the dish, which is itself
        // inactive, so they stay unseen until the dish is shown.
        Fan(dish, "fruits/cutting/banana-slice", 110, 6);
        dish.Add("Cherry").At(0, 60).Sprite("stock/cherries", height: 110).Order(PlateTop + 3);
        banana.With(new CutBananaControll
        {
            m_ListRd = [skin.Get<Visual>()],
            m_TransPosInChoppingBoard = Place(fruits, "Banana On Board", OnBoard),
            m_Box = banana.Require<Collider>(),
            m_Skin = skin,
            m_LeavesCrt = leaf,
            m_ListTransPosLine = [Place(fruits, "Banana Line", OnBoard)],
            m_ObjCut1 = lying,
            m_ObjCut2 = peeled,
            m_ObjCut3 = sliced,
            m_ObjComplete = slices,
            m_ObjHide = slices,
        });
        return banana;
    }

    /// <summary>
    /// Order 5, above the plate's picture at 3; what lies on top of the helping adds to it, as the
    /// cherry does with 8.
    /// </summary>
    const int PlateTop = BowlCutterScene.PlateOrder + 2;

    /// <summary>
    /// Lays the pieces in a shallow arch, highest in the middle and leaning outward at both ends.
    /// It needs a count of at least 2, since with one piece t would be 0 / 0, which is not a
    /// number.
    /// </summary>
    static void Fan(Node dish, string picture, float width, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Runs from 0 at the left to 1 at the right. With six pieces the first has t = 0 and
            // lies at (-150, -25) turned 15 degrees; the last has t = 1 and lies at (150, -25)
            // turned -15.
            var t = i / (float)(count - 1);
            dish.Add($"Piece {i + 1}").At((t - 0.5f) * 300, -MathF.Abs(t - 0.5f) * 50).Turned((0.5f - t) * 30).Sprite(picture, width: width).Order(PlateTop + i % 2);
        }
    }

    static Node Pineapple(Node fruits, Node line)
    {
        var pineapple = InBowl(fruits, "Pineapple", 420);
        const string picture = "stock/pineapple";
        const float height = 460;
        // The two turns cancel, so the pineapple stands upright in the bowl. With Skin turned back
        // to 0 the picture would lie at -90, the same figure that is passed for the bands.
        var skin = pineapple.Add("Skin").Turned(90);
        skin.Add("Picture").Turned(-90).Sprite(picture, height: height).Order(Fruit);
        var shadow = pineapple.Add("Shadow").At(0, -90).Sprite("fruits/cutting/cloth", width: 420).Tint(Palette.Ink.WithAlpha(0.2f)).Order(BowlCutterScene.BoardOrder + 1).Inactive();
        // The edges of the body's four bands along the lying fruit. The cutting lines in
        // m_ListTransPosLine use these same numbers, so a change here must be made there too.
        float[] body = [-170, -100, -20, 55, 130];
        // Cuts the one pineapple picture into bands between neighbouring edges, so there is one
        // band fewer than edges, and a list of shifts has one entry for each band. The group
        // starts hidden.
        Node Bands(string name, float[] edges, float[] shifts, int order = Fruit) =>
            CuttingTemplates.Bands(pineapple, name, picture, height, -90, edges, shifts, order).Inactive();
        // The body with its foot still on, from -240 to 130: the crown above 130 is a group of its
        // own, moved away by 60 and tilted.
        var cut1 = Bands("Cut1", [-240, .. body], []);
        var crown = Bands("Crown", [130, 240], [60], Piece);
        crown.Turned(-25);
        var cut2 = Bands("Cut2", body, []);
        var peel1 = pineapple.Add("Peel 1").At(-40, 150).Turned(8).Sprite("fruits/cutting/pineapple-peel", width: 300).Order(Piece).Inactive();
        var peel2 = pineapple.Add("Peel 2").At(-40, -150).Turned(-8).Sprite("fruits/cutting/pineapple-peel", width: 300).Order(Piece).Inactive();
        // The same four bands drawn apart: the shifts -30, -10, 10 and 30 open a gap of 20 between
        // neighbours.
        var cut3 = Bands("Cut3", body, [-30, -10, 10, 30]);
        var foot = Bands("Foot", [-240, -170], [-40], Piece);
        var ends = pineapple.Add("Cut4").Inactive();
        var rings = pineapple.Add("Cut5").Inactive();
        foreach (var (i, x) in new[] { -165f, -55, 55, 165 }.Index())
            rings.Add($"Ring {i + 1}").At(x, 0).Sprite("fruits/cutting/pineapple-ring", width: 150).Order(Piece + 1 + i % 2);
        ends.Add("Glint").At(-240, 80).Sprite("kit/effects/sparkle", height: 80).Order(Piece + 4).Spin(60);
        // The picture is on Skin's child, so m_ListRd takes the Visual from there. The lines come
        // in cutting order: the crown at 130, the foot at -170, then the three cuts inside the
        // body from left to right.
        pineapple.With(new CutPineappleControll
        {
            m_ListRd = [skin.Children[0].Get<Visual>()],
            m_TransPosInChoppingBoard = Place(fruits, "Pineapple On Board", OnBoard),
            m_Box = pineapple.Require<Collider>(),
            m_Skin = skin,
            m_ListTransPosLine = [.. new[] { 130f, -170, -100, -20, 55 }.Select((x, i) => (Node?)Place(fruits, $"Pineapple Line {i + 1}", OnBoard + new Vector3(x, 0, 0)))],
            m_Shadow = shadow,
            m_ObjCut = null,
            m_ObjCut1 = cut1,
            m_ObjCut2 = cut2,
            m_ObjCut3 = cut3,
            m_ObjCut4 = ends,
            m_ObjCut5 = rings,
            m_Pell1 = peel1,
            m_Pell2 = peel2,
            m_LeaveTheLeaf1 = crown,
            m_LeaveTheLeaf2 = foot,
        });
        return pineapple;
    }

    /// <summary>
    /// Unlike the other fruits, this gives three separate fruits, each with its own controller,
    /// leaf and place on the plate, and the list's order is the order they are taken in. They share
    /// one spot on the board.
    /// </summary>
    static List<Node?> Strawberries(Node fruits, Node dish, Node plate)
    {
        List<Node?> berries = [];
        for (var i = 0; i < 3; i++)
        {
            var berry = fruits.Add($"Strawberry {i + 1}").At(BowlCutterScene.InBowl + new Vector3(-110 + 110 * i, i % 2 * 30, 0)).Circle(90);
            // The collider starts disabled, but the controller holds it as m_Box and can switch it
            // on.
            berry.Require<Collider>().IsEnabled = false;
            var picture = berry.Add("Picture").Sprite("stock/strawberry", height: 200).Order(Fruit);
            var leaf = LeafOf(berry, new(0, 85), 90, "fruits/cutting/apple-leaf", Palette.Leaf);
            berry.With(new CutStrawberryControll
            {
                m_ListRd = [picture.Get<Visual>()],
                m_ListRdLeaves = [leaf.Node.Get<Visual>()],
                m_TransPosInChoppingBoard = Place(fruits, $"Strawberry {i + 1} On Board", OnBoard),
                m_TransPosInPlate = plate.Add($"Place {i + 1}").At(-110 + 110 * i, 10 + i % 2 * 20),
                m_Box = berry.Require<Collider>(),
                m_LeavesCrt = leaf,
            });
            berries.Add(berry);
        }
        // The dish gets only the cream and a sparkle, because the berries have places of their own
        // on the plate.
        dish.Add("Cream").At(0, 90).Sprite("fruits/cake/cream", width: 150).Order(PlateTop + 5);
        dish.Add("Sparkle").At(150, 120).Sprite("kit/effects/sparkle", height: 90).Order(PlateTop + 6).Spin(50);
        return berries;
    }

    /// <summary>
    /// The bunch is one fruit made of eleven grapes, each with a hidden twin on the plate. Both
    /// lists are filled in the same pass, so a grape and its twin share an index.
    /// </summary>
    static Node Grapes(Node fruits, Node plate)
    {
        var bunch = fruits.Add("Grapes").At(BowlCutterScene.InBowl).Box(260, 320);
        bunch.Require<Collider>().IsEnabled = false;
        bunch.Add("Stem").At(0, 150).Turned(15).Sprite("fruits/cutting/apple-leaf", width: 110).Order(Fruit);
        (float X, float Y)[] cluster = [(-75, 90), (0, 100), (75, 90), (-40, 25), (40, 25), (-75, -40), (0, -40), (75, -40), (-35, -105), (35, -105), (0, -165)];
        List<Node?> grapes = [], onPlate = [];
        foreach (var (i, (x, y)) in cluster.Index())
        {
            grapes.Add(bunch.Add($"Grape {i + 1}").At(x, y).Sprite("fruits/cutting/grape", height: 90).Order(Fruit + i % 2));
            var angle = i * MathF.Tau / cluster.Length;
            // Places the twins around the plate at even angles, on three flattened rings chosen by
            // i % 3, so that they fill it rather than form one circle. Grape 2 (i = 1) has an
            // angle of about 33 degrees and radii 80 and 42, which puts it near (67, 33).
            onPlate.Add(plate.Add($"Grape On Plate {i + 1}").At(MathF.Cos(angle) * (40 + i % 3 * 40), MathF.Sin(angle) * (20 + i % 3 * 22) + 10)
                .Sprite("fruits/cutting/grape", height: 80).Order(PlateTop + i % 2).Inactive());
        }
        var control = bunch.With(new CutGrapeControll
        {
            m_ListRd = [.. grapes.Select(grape => grape!.Get<Visual>())],
            m_TransPosInChoppingBoard = Place(fruits, "Grapes On Board", OnBoard),
            m_Box = bunch.Require<Collider>(),
            m_ListTransGrapeC = grapes,
            m_ListGrapeCComplete = onPlate,
        }).Require<CutGrapeControll>();
        // Done last, since each grape's controller needs the bunch's controller, which in turn
        // needs the finished list of grapes.
        foreach (var grape in grapes)
            grape!.With(new GrapeChildControll { m_Bunch = control });
        return bunch;
    }

    /// <summary>
    /// The box is a square of 0.9 times the height, 270 for a fruit 300 high.
    /// </summary>
    static Node InBowl(Node fruits, string name, float height) =>
        fruits.Add(name).At(BowlCutterScene.InBowl).Box(height * 0.9f, height * 0.9f);

    /// <summary>
    /// Marks a spot for a controller to read. It hangs under the fruits' node rather than the
    /// fruit, so it stays put when the fruit moves; the board's coordinates fit because
    /// BowlCutterScene gives that node no position.
    /// </summary>
    static Node Place(Node fruits, string name, Vector3 at) => fruits.Add(name).At(at);

    /// <summary>A leaf the child pulls off once the fruit is on the board, and where it lies after.</summary>
    static leavesControll LeafOf(Node fruit, Vector2 at, float width, string picture = "fruits/cutting/apple-leaf", Color? tint = null)
    {
        // The box is 1.3 times the picture's width, 143 for a leaf of 110, which makes a small
        // leaf easier to hit.
        var leaf = fruit.Add(BowlCutterScene.LeafName).At(at.X, at.Y).Sprite(picture, width: width).Order(Leaf).Box(width * 1.3f, width * 1.3f);
        if (tint is { } colour)
            leaf.Tint(colour);
        // Switched off at first, so the leaf cannot be picked while the fruit is still in the
        // bowl.
        leaf.Require<Collider>().IsEnabled = false;
        leaf.Attach<ClickEvent>();
        // The fallen leaf is a second picture, 200 to the right and 160 down, a child of the fruit
        // and not of the leaf, so hiding the leaf does not hide it. It takes the same tint, or it
        // would change colour on falling.
        var laid = fruit.Add("Leaf Laid").At(at.X + 200, at.Y - 160).Turned(70).Sprite(picture, width: width).Order(Leaf).Inactive();
        if (tint is { } again)
            laid.Tint(again);
        return leaf.With(new leavesControll { m_LeaveTheLeaf = laid }).Require<leavesControll>();
    }
}
