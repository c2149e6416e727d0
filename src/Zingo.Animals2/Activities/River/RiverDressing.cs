namespace Zingo.Animals2;

/// <summary>
/// The river rooms' water and banks drawn in depth from the kit's pieces: water deep and dark under the far bank and shallow
/// and light toward the near one, with the far bank's shade on it and rows of ripples and glints that flow the faster the
/// nearer they lie; rows of reeds and bushes along a bank's edge; and pads, lotus flowers and logs afloat.
/// </summary>
/// <remarks>Everything is added to the node given, in the order drawn; the caller sorts the node as a whole.</remarks>
static class RiverDressing
{
    static readonly Color Deep = Color.Hex("#2e94cf"), Shallow = Color.Hex("#74d4f5"), Shade = Color.Hex("#14588c"), Shoal = Color.Hex("#bff0ff");

    /// <summary>The water between its far edge and its near edge, with as many rows of ripples as it has room for.</summary>
    public static void Water(Node river, float top, float bottom, int rows = 3)
    {
        var height = top - bottom;
        river.Band("Water", top, bottom, Deep, Color.Hex("#3ba6dd"), Color.Hex("#4cb7e7"), Color.Hex("#5ec6ef"), Shallow);
        river.Add("Bank Shade").At(0, top - 40).Sprite(Sprite.Gradient(Props.StripWidth, 80, Shade.WithAlpha(0.42f), Shade.WithAlpha(0)));
        for (var i = 0; i < rows; i++)
        {
            var y = top - height * (i + 0.55f) / (rows + 0.3f);
            var flow = 16 + 12 * i;
            river.Strip("ripples", y + 30, 0.55f + 0.15f * i, speed: flow).Tint(Color.White.WithAlpha(0.45f + 0.1f * i));
            river.Strip("glints", y - 20, 0.7f + 0.2f * i, speed: flow * 1.4f).Tint(Color.White.WithAlpha(0.7f + 0.1f * i));
        }
        river.Add("Shoal").At(0, bottom + 22).Sprite(Sprite.Gradient(Props.StripWidth, 44, Shoal.WithAlpha(0), Shoal.WithAlpha(0.6f)));
    }

    /// <summary>
    /// A row of soft patches of light and deeper pools over the water, rolling left with it at the speed given; rows laid
    /// larger and brighter toward the near bank shade one body of water without bands.
    /// </summary>
    public static Node Shimmer(Node river, float y, float scale, float alpha, float flow, float width = Props.StripWidth) =>
        river.Strip("water-shimmer", y, scale, speed: flow, width: width).Tint(Color.White.WithAlpha(alpha)).InPixels();

    /// <summary>
    /// Reeds, bushes and flowers standing along an edge from one side to the other, every few hundred units, swaying; the
    /// spans given are left clear for what stands there.
    /// </summary>
    /// <param name="plants">The kit's plants to take in turn; by default a bank's mix.</param>
    public static void EdgeRow(Node river, float y, float size, float from, float to, string[]? plants, params (float From, float To)[] clear)
    {
        plants ??= ["reeds", "bush-flowers", "reeds", "fern", "reeds", "bush", "flower", "reeds", "bush-berries", "tulip"];
        for (var (x, i) = (from, 0); x < to; x += (230 + 90 * (i % 3)) * size, i++)
        {
            if (clear.Any(span => span.From < x && x < span.To))
                continue;
            var plant = plants[i % plants.Length];
            var scale = size * plant switch { "reeds" => 0.62f + 0.08f * (i % 2), "fern" => 0.55f, "flower" or "tulip" => 0.55f, _ => 0.5f };
            river.Prop(plant, x, y - 6 * (i % 2), scale).Sway(plant is "reeds" or "fern" ? 3 : 1, 3.5f + i % 3);
        }
    }

    /// <summary>Pads, lotus flowers, reeds and logs afloat, each bobbing on the water; a ring of ripples lies under each.</summary>
    public static void Afloat(Node river, params (string Name, float X, float Y, float Scale)[] things)
    {
        foreach (var (name, x, y, scale) in things)
        {
            if (name != "reeds")
                river.Prop("ripple-ring", x, y - 6 * scale, scale * 0.75f);
            var thing = river.Prop(name, x, y, scale);
            if (name == "reeds")
                thing.Sway(3, 3 + scale);
            else
                thing.Bob(name == "log" ? 6 : 4, 3 + scale);
        }
    }
}
