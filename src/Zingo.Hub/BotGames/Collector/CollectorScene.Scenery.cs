/*
 * Places the still scenery of the garden under the nodes that Build passes in, from the sky down
 * to the sunflowers in front. AddFarm, AddGarden and AddDecor fill a node and then sort it as a
 * whole with OrderAll, so later additions belong before that call. AddBed sorts its sprites one by
 * one instead, because items must be drawn between the back of a hole and its lip.
 */
using Zingo.Mechanics.Harvest;
namespace Zingo.Hub.BotGames.Collector;

// The farm in the evening sun, the hedge that lost items jump over, the beds, and the vegetables in front.
sealed partial class CollectorScene
{
    /// <summary>
    /// The height at which the sky and stubble end and the lawn begins. Hedge and fence are set off
    /// from it, so a new value moves the seam and its cover together.
    /// </summary>
    const float HedgeFoot = 130;

    static ParticleStyle Leaves => new()
    {
        Sprites = [Picture("leaf")],
        Colors = [Palette.Orange, Palette.Sun, Palette.Red],
        Rate = 0.8f,
        Loops = true,
        StartsFull = true,
        Shape = EmitterShape.Box,
        Area = new(2600, 0),
        Direction = (280, 305),
        Speed = (70, 110),
        Lifetime = 9,
        Size = (28, 42),
        Spin = (-80, 80),
        Sway = 24,
    };

    static void AddFarm(Node far)
    {
        far.Band("Sky", 770, HedgeFoot, Color.Hex("#74c4f5"), Color.Hex("#b9e2f8"), Color.Hex("#ffeccb"), Color.Hex("#ffd9a0"));
        far.Sun(-330, 480, 0.6f);
        far.Prop("cloud-long", 420, 500, 0.7f).Drift(8);
        far.Prop("cloud", -40, 680, 0.7f).Drift(12);
        far.Strip("hills-far", 250, 0.6f).Tint(Color.Hex("#fff0d0"));
        far.Windmill(180, 270, 0.55f);
        far.Band("Stubble", 252, HedgeFoot, Color.Hex("#f7dc86"));
        far.Prop("barn", -600, 215, 0.62f);
        far.Prop("haystack", -370, 215, 0.45f);
        far.Prop("haystack", 10, 220, 0.36f);
        Piece(far, "scarecrow", -170, 190, 0.5f).Sway(2, 5);
        // The scale also feeds the second Sway argument, giving 4.62, 4.7 and 4.72, so the three
        // trees do not share one value.
        foreach (var (tree, x, scale) in new[] { ("autumn", -900, 0.62f), ("apple", -1140, 0.7f), ("autumn", 1010, 0.72f) })
            far.Prop($"tree-{tree}", x, 170, scale).Sway(1, 4 + scale);
        // The leaves start at 800, just above the sky's upper edge of 770.
        far.Add("Leaves").At(-200, 800).Particles(Leaves);
        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
    }

    static void AddGarden(Node garden)
    {
        garden.Strip("hedge", HedgeFoot - 10, 0.7f);
        garden.Band("Lawn", HedgeFoot, -770, Color.Hex("#b3e274"), Color.Hex("#94d25c"));
        garden.Strip("fence", HedgeFoot - 22, 0.85f);
        Piece(garden, "pumpkin", 560, -70, 0.5f);
        Piece(garden, "pumpkin", 470, -130, 0.7f);
        Piece(garden, "cabbage", -1010, 0, 0.7f);
        Piece(garden, "cabbage", -1150, -120, 0.85f);
        foreach (var (x, y) in new[] { (1130, -60), (330, -220), (-700, -700), (120, -690), (720, -720) })
            garden.Prop("grass", x, y, 0.6f).Sway(4);
        Piece(garden, "cabbage", -480, -690, 0.9f);
        Piece(garden, "pumpkin", -230, -730, 0.8f);
        garden.Butterfly(-900, 170, 0.45f);
        garden.OrderAll(GroundOrder);
    }

    /// <summary>A bed with three holes, whose front lips cover the edge of the mask that hides what is down in them.</summary>
    static void AddBed(Node bed, int order, Node line)
    {
        bed.Add("Soil").Scaled(Screen.Pick(0.97f, 0.97f, 1.04f), 1).Sprite(Picture("bed")).Order(GroundOrder);
        // An item is drawn at the row's own order, between body and lip: for order -8 the body
        // lies at -9 and the lip at -7. The next row takes -4 to -2, so it covers the row behind
        // it without overlap. Rows must stay at least three apart and above GroundOrder.
        for (var hole = 1; hole <= 3; hole++)
        {
            bed.Add($"HoleBody_{hole}").Sprite(Picture("hole")).Order(order - 1)
                .Add("Lip").Sprite(Picture("lip")).Order(order + 1);
        }
        bed.Add("TopicMask").Mask(Sprite.Box(1500, 436), scope: line);
    }

    static void AddDecor(Node decor)
    {
        var foot = Screen.Pick(-790, -610, -600);
        // The second corner is the first one mirrored, so one set of offsets serves both.
        foreach (var corner in new[] { decor.Add("Fl1").At(0, foot), decor.Add("Fl2").At(0, foot).Mirrored() })
        {
            corner.Prop("sunflower", -10, 0, Screen.Pick(0.9f, 0.55f, 0.8f)).Sway(3);
            corner.Prop("leaves", 20, -10, 0.55f).Sway(2);
        }
        decor.OrderAll(FrontOrder);
    }

    /// <summary>
    /// The name serves both as the node's name and as the picture to look up through Picture. The
    /// node is returned so that a caller can go on, as the scarecrow does with Sway.
    /// </summary>
    static Node Piece(Node parent, string name, float x, float y, float scale) =>
        parent.Add(name).At(x, y).Scaled(scale).Sprite(Picture(name));
}
