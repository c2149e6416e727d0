namespace Zingo.Undersea;

// The sea's scenery: sky, water, floor and the water's surface.
sealed partial class GubblyGameplayScene
{
    /// <summary>Wider than the widest view at the camera's largest size.</summary>
    const float BandWidth = 90;

    static readonly Color SkyTopColor = Color.Hex("#62c3f5"), SkyLow = Color.Hex("#c8f0ff");
    static readonly Color Shallows = Color.Hex("#5fd6ef"), MidWater = Color.Hex("#33aee0"), Deep = Color.Hex("#1f79c2"),
        Deepest_ = Color.Hex("#1a5fa8");

    static readonly string[] FloorPlants = ["kelp", "weed", "coral", "coral-fan", "anemone", "coral-tubes", "weed", "coral-dome", "kelp"];
    static readonly string[] FloorThings = ["shell", "starfish", "conch", "pebbles"];
    static readonly string[] Rocks = ["sea-rocks", "rocks", "rock"];

    static void AddSky(Node[] bg)
    {
        var back = bg[(int)SortingOrderType.Back];
        float height = SkyTop + 8 - Waterline;
        back.Add("Sky").At(0, Waterline + height / 2).Sprite(Sprite.Gradient(BandWidth, height, SkyTopColor, SkyLow)).With<CFollowCameraX>();

        var far = bg[(int)SortingOrderType.Middle_Back];
        far.Add("Sun").At(0, Waterline + 13).With(new CDistant { Share = 0.97f, Offset = 6 })
            .Add("Picture").Scaled(Pixel * 1.5f).Do(sun => sun.Sun(0, 0));
        far.Add("Moon").At(0, Waterline + 15).With(new CDistant { Share = 0.97f, Offset = 76 })
            .Add("Picture").Scaled(Pixel * 0.7f).Sprite($"{Props.Folder}/moon").Sway(4, 7);
        (string Name, float Offset, float Y, float Scale)[] clouds =
            [("cloud", -20, 8, 1.6f), ("cloud-long", 14, 11, 1.4f), ("cloud-small", 40, 6, 1.5f), ("cloud", 70, 10, 1.2f)];
        foreach (var (name, offset, y, scale) in clouds)
        {
            far.Add("Cloud").At(0, Waterline + y).With(new CDistant { Share = 0.85f, Offset = offset, Period = 120 })
                .Add("Picture").Scaled(Pixel * scale).Sprite($"{Props.Folder}/{name}").Bob(6, 6 + y / 3);
        }
    }

    static void AddWater(Node[] bg)
    {
        var back = bg[(int)SortingOrderType.Back];
        float height = Waterline - Deepest;
        back.Add("Depths").At(0, Waterline - height / 2)
            .Sprite(Sprite.Gradient(BandWidth, height, Shallows, MidWater, Deep, Deepest_)).With<CFollowCameraX>();

        // Light from above that falls through the upper water.
        var rays = bg[(int)SortingOrderType.Middle_Back];
        for (int i = 0; i < 5; i++)
        {
            rays.Add("Ray").At(0, Waterline).With(new CDistant { Share = 0.6f, Offset = -36 + 16 * i, Period = 80 })
                .Add("Picture").Scaled(Pixel * 1.8f).Turned(12).Sprite($"{Props.Folder}/ray").Sway(2.5f, 8 + i).Tint(new Color(1, 1, 1, 0.55f));
        }

        // Far away the reef takes the water's colour and passes slowly.
        var middle = bg[(int)SortingOrderType.Middle];
        middle.Strip("reef-far", FloorTop + 0.5f, Pixel * 1.1f, width: BandWidth).Tint(Color.Hex("#7fd0ee")).Parallax(0.25f);
        middle.Strip("reef", FloorTop - 0.5f, Pixel * 0.9f, width: BandWidth).Tint(Color.Hex("#8ad8f0")).Parallax(0.45f);
    }

    static void AddFloor(Node[] bg, Node[] interaction)
    {
        var bank = bg[(int)SortingOrderType.Front];
        bank.Strip("sand-edge", FloorTop - 0.2f, Pixel * 1.2f, width: BandWidth).Tint(Color.Hex("#f3dba4")).Parallax(0.8f);

        // Plants, rocks and shells stand in the sea itself, and go round with it.
        var rand = new Random(19);
        var rocks = interaction[(int)SortingOrderType.Middle_Back];
        for (float x = 6; x < CSeaWrap.Span; x += 15 + rand.NextSingle() * 14)
        {
            string name = Rocks[rand.Next(Rocks.Length)];
            rocks.Prop(name, x, FloorTop - 0.4f, Pixel * (1.4f + rand.NextSingle() * 0.9f));
        }
        var plants = interaction[(int)SortingOrderType.Middle];
        for (float x = 2; x < CSeaWrap.Span; x += 3.5f + rand.NextSingle() * 5)
        {
            string name = FloorPlants[rand.Next(FloorPlants.Length)];
            float scale = Pixel * (name is "kelp" ? 1.1f + rand.NextSingle() * 0.9f : 1.4f + rand.NextSingle() * 0.8f);
            var plant = plants.Prop(name, x, FloorTop - 0.6f, scale);
            if (name is "kelp" or "weed" or "coral-fan")
                plant.Sway(3 + rand.NextSingle() * 3, 3 + rand.NextSingle() * 2.5f);
        }

        var front = interaction[(int)SortingOrderType.Front];
        float sand = FloorTop - Deepest;
        front.Add("Sand").At(0, FloorTop - 1 - sand / 2).Sprite(Sprite.Gradient(BandWidth, sand, Color.Hex("#f7e2ad"), Color.Hex("#e9c987")))
            .With<CFollowCameraX>();
        front.Strip("seabed", FloorTop - 0.7f, Pixel * 1.3f, width: BandWidth).Parallax(1);
        for (float x = 4; x < CSeaWrap.Span; x += 5 + rand.NextSingle() * 9)
        {
            string name = FloorThings[rand.Next(FloorThings.Length)];
            front.Prop(name, x, FloorTop - 1.6f - rand.NextSingle() * 1.4f, Pixel * (1.3f + rand.NextSingle() * 0.5f));
        }
    }

    static void AddSurface(Node[] water)
    {
        // The cover under the surface, turned up over the sky while the sea is seen from inside.
        var coverRoot = water[(int)SortingOrderType.Back].Add("SubWaterCoverRoot").At(0, Waterline).With<CFollowCameraX>()
            .Do(static node => node.LocalEulerAngles = CWaterController.WaterInteriorRotation);
        const float coverHeight = SkyTop + 8 - Waterline;
        coverRoot.Add(CWaterController.SubWaterCoverName).At(0, -coverHeight / 2)
            .Sprite(Sprite.Gradient(BandWidth, coverHeight, new Color(0.62f, 0.9f, 0.97f, 0.9f), new Color(0.5f, 0.85f, 0.96f, 0.97f)))
            .With<CSubWaterCover>();

        // Two bands of waves, the far one paler.
        var strips = water[(int)SortingOrderType.Middle];
        (float Y, float Scale, float Speed, string Color, float Alpha)[] bands =
            [(0.35f, 1.1f, 0.6f, "#bdf3ff", 0.8f), (0, 1.4f, -0.9f, "#e9fcff", 1)];
        foreach (var (y, scale, speed, color, alpha) in bands)
        {
            var strip = strips.Add(CWaterController.WaterSimulationName).At(0, Waterline + y)
                .Do(static node => node.LocalEulerAngles = CWaterController.WaterInteriorRotation).With(new CWaterSurfaceStrip { _baseAlpha = alpha });
            strip.Strip("ripples", 0, Pixel * scale, speed: speed, width: BandWidth).Tint(Color.Hex(color)).Parallax(1);
        }
    }
}
