using static Zingo.Animals2.CMNG_TurtleManager;

namespace Zingo.Animals2;

/// <summary>The life of the turtle's river, in and on its water, apart from what the race is run against.</summary>
sealed partial class TurtleLanesScene
{
    /// <summary>The colour of what lies deep under the water, seen through it.</summary>
    static readonly Color Depth = Color.Hex("#1a5f96");

    /// <summary>How often, in units along the river, a family of ducks, a dragonfly and a leaping fish come.</summary>
    const float DuckSpacing = 4200, DragonflySpacing = 2300, FishSpacing = 1500;

    /// <summary>
    /// What lies on the river's bed, seen through the water: weeds and stones, fainter the deeper they lie under the far
    /// bank, with pebbles over the sandy shallows by the near bank. They are laid into the still water's pixels.
    /// </summary>
    static void AddRiverBed(Node still, float width)
    {
        string[] things = ["kelp", "rocks", "weed", "rock", "kelp", "weed", "rocks", "weed"];
        for (var (x, i) = (-width / 2 + 260f, 0); x < width / 2; x += 300 + 170 * (i % 3), i++)
        {
            var lane = (i * 3 + i / 4) % Lanes.Count;
            var (laneTop, laneBottom) = (Lanes[lane].Top, Lanes[lane].Bottom);
            var y = laneBottom + (laneTop - laneBottom) * (0.1f + 0.2f * (i % 3));
            var thing = things[i % things.Length];
            var near = lane / (Lanes.Count - 1f);
            var scale = (thing switch { "kelp" => 0.5f, "weed" => 0.6f, "rock" => 0.5f, _ => 0.55f }) * (0.8f + 0.35f * near);
            still.Prop(thing, x, y, scale).Tint(Depth.WithAlpha(0.16f + 0.14f * near)).Order(LaneOrder);
        }
        // Tall weeds whose tips reach up under the middle lanes, swaying still in the pictures of the water, in clumps.
        for (var (x, i) = (-width / 2 + 140f, 0); x < width / 2; x += 210 + 90 * (i % 4), i++)
        {
            var lane = Lanes[1 + i % 2];
            var y = lane.Bottom + (lane.Top - lane.Bottom) * (0.05f + 0.12f * (i % 3));
            var (thing, size) = i % 3 == 0 ? ("kelp", 0.45f) : ("weed", 0.55f);
            still.Prop(thing, x, y).Scaled((i % 2 == 0 ? 1 : -1) * size, size + 0.1f * (i % 3))
                .Tint(Depth.WithAlpha(0.17f + 0.05f * (i % 2))).Order(LaneOrder);
        }
        var shallows = Lanes[^1].Bottom + 24;
        for (var (x, i) = (-width / 2 + 120f, 0); x < width / 2; x += 380 + 140 * (i % 3), i++)
            still.Prop(i % 3 == 0 ? "rocks" : "pebbles", x, shallows + 14 * (i % 2), i % 3 == 0 ? 0.4f : 0.9f)
                .Tint(Depth.WithAlpha(0.22f)).Order(LaneOrder);
    }

    /// <summary>
    /// The far bank in the still water: the trees of its meadow mirrored upside down under it, and their shadows lying long
    /// and soft across the first lanes, where the sun is behind them.
    /// </summary>
    static void AddBankReflections(Node still, float top, float middle)
    {
        string[] trees = ["tree", "pine", "tree-autumn", "tree-tall", "tree-blossom", "pine", "tree", "tree-autumn"];
        for (var (x, i) = (RiverStart + 350f, 0); x < RiverEnd; x += 560 + 190 * (i % 3), i++)
        {
            var scale = 0.56f + 0.04f * (i % 3);
            still.Prop(trees[i % trees.Length], x - middle, top - 40, scale).Scaled(scale, -scale * 0.7f)
                .Tint(Color.Hex("#12507f").WithAlpha(0.2f)).Order(LaneOrder);
            still.Add("Tree Shadow").At(x - middle + 120, Lanes[0].Centre - 40 - 30 * (i % 2)).Sprite("cast/parts/shadow", width: 520 + 80 * (i % 3), height: 120)
                .Tint(Depth.WithAlpha(0.28f)).Order(LaneOrder);
        }
    }

    /// <summary>
    /// The life on and over the water: shoals of little fish swimming under every lane, lilies in flower and stones with
    /// rings of ripples along both banks, ducks paddling under the far bank, fish leaping in the shallows, dragonflies
    /// darting over the lanes, and patches of sunlight flashing on the water.
    /// </summary>
    static void AddRiverLife(Node lanes, float top, float width)
    {
        var life = lanes.Add("River Life");
        AddShoals(life, width);
        AddSunlight(life, width);
        AddBankLilies(life, top, width);
        AddDucks(life, top, width);
        AddLeapingFish(life, top, width);
        AddDragonflies(life, width);
    }

    static void AddShoals(Node life, float width)
    {
        var shoals = life.Add("Shoals");
        for (var (x, i) = (-width / 2 + 700f, 0); x < width / 2; x += 1900 + 500 * (i % 3), i++)
        {
            var (_, laneTop, _, laneBottom) = Lanes[(i * 2 + 1) % Lanes.Count];
            var upstream = i % 2 == 0;
            shoals.Prop("shoal", x, laneBottom + 0.35f * (laneTop - laneBottom), 0.9f + 0.15f * (i % 3))
                .Scaled((upstream ? -1 : 1) * (0.9f + 0.15f * (i % 3)), 0.9f + 0.15f * (i % 3))
                .Tint(Depth.WithAlpha(0.3f)).Drift(upstream ? 60 : -90, width / 2).Bob(14, 3 + i % 2).Order(LaneOrder + 1)
                .Set<SpriteView>(view => view.Sprite = view.Sprite?.Cached());
        }
    }

    static void AddSunlight(Node life, float width)
    {
        var light = life.Add("Glare");
        for (var (x, i) = (-width / 2 + 500f, 0); x < width / 2; x += 1100 + 400 * (i % 3), i++)
        {
            var lane = Lanes[i % Lanes.Count];
            light.Add("Glare").At(x, lane.Centre + 60 - 50 * (i % 3)).Sprite("kit/effects/glow", width: 900 + 160 * (i % 2), height: 150)
                .Tint(Color.Hex("#fffbe0")).Twinkle(0.4f, 3 + i % 3).Drift(-LaneFlow(lane.Lane), width / 2)
                .Order(LaneOrder + 1).Set<SpriteView>(view => view.Sprite = view.Sprite?.Cached());
        }
    }

    /// <summary>Lily pads in flower, reeds and stones along the foot of each bank, each with its ring of ripples.</summary>
    static void AddBankLilies(Node life, float top, float width)
    {
        var lilies = life.Add("Bank Lilies");
        var (farY, nearY) = (top - 40, Lanes[^1].Bottom + 100);
        for (var (x, i) = (-width / 2 + 420f, 0); x < width / 2; x += 640 + 260 * (i % 3), i++)
        {
            var far = i % 2 == 0;
            var y = far ? farY - 8 * (i % 3) : nearY + 6 * (i % 3);
            var clump = lilies.Add(far ? "Far Lilies" : "Near Lilies").At(x, y);
            clump.Prop("ripple-ring", 0, -10, 1.1f).Pulse(0.08f, 3 + i % 3).Twinkle(0.4f, 3 + i % 3);
            if (i % 5 == 3)
            {
                clump.Prop(far ? "rock" : "rocks", 0, -6, 0.5f);
                clump.Prop("reeds", 90, 0, 0.55f).Sway(3, 3.5f + i % 2);
                continue;
            }
            var size = far ? 1 : 1.25f;
            clump.Prop("lilypad", -70 * size, 8, 1.05f * size);
            clump.Prop("lilypad", 80 * size, -4, 0.75f * size).Scaled(-0.75f * size, 0.75f * size);
            clump.Prop("lotus", -40 * size, 16, (0.7f + 0.1f * (i % 2)) * size).Sway(2, 4 + i % 3);
            if (i % 3 == 1)
                clump.Prop("reeds", 170, 0, 0.5f).Sway(3, 3 + i % 2);
            clump.Bob(4, 3 + i % 2);
        }
        lilies.OrderAll(LaneOrder + 3);
    }

    /// <summary>A duck and her ducklings paddling upstream under the far bank, bobbing out of step.</summary>
    static void AddDucks(Node life, float top, float width)
    {
        var ducks = life.Add("Ducks");
        for (var (x, i) = (-width / 2 + 2300f, 0); x < width / 2; x += DuckSpacing, i++)
        {
            var family = ducks.Add("Duck Family").At(x, top - 70).Drift(30, width / 2);
            family.Prop("ripple-ring", 0, -8, 0.8f).Pulse(0.1f, 2.4f);
            family.Add("Duck").Scaled(-1, 1).Sprite("cast/duck", height: 200).Bob(6, 2.2f).Sway(4, 2.6f);
            for (var d = 1; d <= 2 + i % 2; d++)
                family.Add("Duckling").At(-130 * d - 40, -6).Scaled(-1, 1).Sprite("cast/duck", height: 105).Bob(5, 1.6f + 0.3f * d).Sway(5, 1.9f + 0.2f * d);
        }
        ducks.OrderAll(LaneOrder + 4);
    }

    /// <summary>
    /// Little fish that leap out of the water now and then, one after another along the river, each in an arc with a ring
    /// of ripples where it goes in and comes out; they keep to the water under the far bank and the near shallows, clear
    /// of the middle of the lanes.
    /// </summary>
    static void AddLeapingFish(Node life, float top, float width)
    {
        var leaps = life.Add("Leaping Fish");
        var fish = Sprite.Named("cast/fish").Cached();
        for (var (x, i) = (-width / 2 + 900f, 0); x < width / 2; x += FishSpacing + 400 * (i % 3), i++)
        {
            var y = i % 2 == 0 ? top - 120 : Lanes[^1].Bottom + 70;
            var (period, start) = (5.5f + 1.3f * (i % 3), 0.7f * (i % 4));
            var leap = leaps.Add("Leap").At(x, y);
            leap.Add("Ring In").At(-110, -6).Sprite("kit/scenery/ripple-ring", width: 180).Faded(0);
            leap.Add("Ring Out").At(110, -6).Sprite("kit/scenery/ripple-ring", width: 180).Faded(0);
            // The fish keeps its size and is laid down from pixels; the rings grow, and stay drawn as they are.
            leap.Add("Fish").Scaled(-1, 1).Sprite("cast/fish", height: 90).Faded(0).Set<SpriteView>(view => view.Sprite = fish);
            var (up, down) = (start + 0.45f, start + 0.9f);
            leap.Animator(new KeyClip(period, loops: true)
                .Move("Fish", (0, new(-110, -20)), (start, new(-110, -20)), (up, new(0, 190), Ease.OutQuad), (down, new(110, -20), Ease.InQuad),
                    (period, new(110, -20)))
                .Turn("Fish", (0, 40), (start, 40), (down, -50), (period, -50))
                .Alpha("Fish", (0, 0), (start, 0), (start + 0.06f, 1), (down - 0.06f, 1), (down, 0), (period, 0))
                .Alpha("Ring In", (0, 0), (start, 0.9f), (start + 1.2f, 0), (period, 0))
                .Scale("Ring In", (0, 0.3f), (start, 0.3f), (start + 1.2f, 1.3f), (period, 1.3f))
                .Alpha("Ring Out", (0, 0), (down, 0), (down + 0.01f, 0.9f), (down + 1.2f, 0), (period, 0))
                .Scale("Ring Out", (0, 0.3f), (down, 0.3f), (down + 1.2f, 1.3f), (period, 1.3f)));
        }
        leaps.OrderAll(LaneOrder + 4);
    }

    static void AddDragonflies(Node life, float width)
    {
        var flies = life.Add("Dragonflies");
        for (var (x, i) = (-width / 2 + 1100f, 0); x < width / 2; x += DragonflySpacing + 500 * (i % 3), i++)
        {
            var y = Lanes[1 + i % 3].Top + 40;
            flies.Add("Dragonfly").At(x, y).Scaled(i % 2 == 0 ? 1 : -1, 1).Sprite("cast/dragonfly", height: 130)
                .Roam(260, 7 + i % 3).Bob(40, 2.1f + 0.3f * (i % 2));
        }
        flies.OrderAll(FrontOrder - 4);
    }
}
