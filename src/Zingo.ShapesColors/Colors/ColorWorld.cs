namespace Zingo.ShapesColors.Colors;

/// <summary>
/// The colours pack's world, a painter's garden: a pastel sky under a rainbow, hills striped like paint, a fence of
/// giant crayons, pots of paint among the flowers; what fills the middle is the scene's own. It fills every screen ratio.
/// </summary>
static class ColorWorld
{
    const float Beyond = 1700;
    const int FarOrder = -300, MiddleOrder = -200, NearOrder = -100;
    const string Art = "colors/world";

    /// <summary>The ten paints of the pots along the fence, left to right.</summary>
    static readonly GAMECOLOR[] pots = [GAMECOLOR.BLUE, GAMECOLOR.YELLOW, GAMECOLOR.PINK, GAMECOLOR.GREEN];

    /// <summary>
    /// Adds the garden with its ground beginning at <paramref name="horizon"/>, and flower beds at the bottom corners unless a
    /// scene fills them. The sun stands on the right, or on the left where a scene keeps its top right corner for a button.
    /// A scene whose camera sees more than the screen passes what it sees as <paramref name="view"/>, centred across.
    /// </summary>
    public static Node ColorGarden(this Node stage, float horizon = -200, bool fence = true, bool flowerBeds = true, bool sunLeft = false, Rect? view = null)
    {
        var world = stage.Add("ColorGarden");
        var seen = view ?? Rect.Around(Vector2.Zero, Screen.Size);
        var (halfWidth, top, bottom) = (seen.Width / 2, seen.Top, seen.Bottom);
        var far = world.Add("Far").At(0, horizon);
        far.Band("Sky", Beyond, 0, Color.Hex("#8fd6ff"), Color.Hex("#d9f1ff"), Color.Hex("#ffe9f2"));
        float side = sunLeft ? -1 : 1;
        far.Prop("sun", side * (halfWidth - (sunLeft ? 340 : 300)), top - horizon - 190, 0.7f).Sway(2, 6);
        far.Prop("cloud", -side * (halfWidth - 360), top - horizon - 170, 0.8f).Roam(60, 14);
        far.Prop("cloud-small", 180, top - horizon - 120, 0.7f).Roam(40, 11);
        far.Prop("rainbow", 120, 40, 1.5f);
        far.Add("Hills").At(0, 0).Sprite($"{Art}/hills").Tiled(Props.StripWidth, 420);
        far.OrderAll(FarOrder, Backdrop.SortingLayer);

        var middle = world.Add("Middle").At(0, horizon);
        middle.Band("Ground", 2, -Beyond, Color.Hex("#9fe07a"), Color.Hex("#86d65c"));
        middle.Add("Lawn").At(0, -260).Sprite(Sprite.Disc(100), 2400, 300).Tint(Color.Hex("#b1e88a"));
        if (fence)
            middle.Add("Crayons").At(0, -6).Sprite(Sprite.Named($"{Art}/crayons")).Scaled(0.8f).Tiled(Props.StripWidth / 0.8f, 250);
        middle.Prop("tree-blossom", -halfWidth + 170, 10, 0.9f).Sway(1, 5);
        middle.Prop("tree", halfWidth - 150, 0, 0.95f).Sway(1, 6);
        middle.Prop("bush-flowers", -halfWidth + 430, -10, 0.7f);
        middle.Prop("sunflower", halfWidth - 380, -14, 0.8f).Sway(3, 4);
        foreach (var (color, i) in pots.Select((color, i) => (color, i)))
            Pot(middle, color, (i % 2 == 0 ? -1 : 1) * (halfWidth - 260 - 80 * (i / 2)), -40 - 20 * (i / 2), 0.55f);
        middle.Butterfly(-200, 160);
        middle.Butterfly(halfWidth - 520, 60, 0.45f);
        middle.OrderAll(MiddleOrder, Backdrop.SortingLayer);

        if (!flowerBeds)
            return world;
        var near = world.Add("Near").At(0, bottom);
        near.Prop("bush-flowers", -halfWidth + 80, -24, 1.3f);
        near.Prop("bush-flowers", halfWidth - 60, -24, 1.3f).Mirrored();
        near.Prop("tulip", -halfWidth + 300, -6, 1).Sway(5, 3.4f);
        near.Prop("daisy", halfWidth - 300, -10, 0.9f).Sway(5, 3.9f);
        near.OrderAll(NearOrder, Backdrop.SortingLayer);
        return world;
    }

    /// <summary>A pot of paint, its paint in a game colour.</summary>
    public static Node Pot(Node layer, GAMECOLOR color, float x, float y, float scale)
    {
        var pot = layer.Add($"Pot {color}").At(x, y).Scaled(scale);
        pot.Add("Pot").Sprite($"{Art}/paintpot#pot");
        pot.Add("Paint").Sprite($"{Art}/paintpot#paint").Tint(ControlColor.GetColor(color));
        pot.Add("Gloss").Sprite($"{Art}/paintpot#gloss");
        return pot;
    }
}
