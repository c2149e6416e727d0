namespace Zingo.Undersea;

// The sea's scenery: sky, water, floor, the water's surface and the creatures that pass.
sealed partial class GubblyGameplayScene
{
    /// <summary>Wider than the widest view at the camera's largest size.</summary>
    const float BandWidth = 90;

    const string Folder = "undersea/gameplay";

    static readonly Color SkyTopColor = Color.Hex("#5cbcf2"), SkyLow = Color.Hex("#c4efff");
    static readonly Color Shallows = Color.Hex("#62d8f0"), MidWater = Color.Hex("#33aee0"), Deep = Color.Hex("#1f7cc4"),
        Deepest_ = Color.Hex("#185aa0");

    static readonly string[] FloorPlants = ["kelp", "weed", "coral", "coral-fan", "anemone", "coral-tubes", "weed", "coral-dome", "kelp"];
    static readonly string[] FloorThings = ["shell", "starfish", "conch", "pebbles"];
    static readonly string[] Rocks = ["rock-round", "sea-rocks", "rock-arch", "rock-round", "rocks"];

    /// <summary>The creatures that pass in the open water: who, how large, how deep and how fast.</summary>
    static readonly (Rig Rig, float Height, float Y, float Speed)[] Passers =
    [
        (Cast.Clownfish, 200, -8, 0.9f), (Cast.Tetra, 160, 4, 1.3f), (Cast.Pufferfish, 220, -2, 0.5f), (Cast.Jellyfish, 250, 12, 0.25f),
        (Cast.Seahorse, 230, -12, 0.3f), (Cast.Narwhal, 330, 18, 0.7f), (Cast.Clownfish, 190, 8, 1), (Cast.Tetra, 150, -5, 1.4f),
        (Cast.Dolphin, 380, 22, 1.6f), (Cast.Jellyfish, 210, 0, 0.2f),
    ];

    static void AddSky(Node[] bg)
    {
        var back = bg[(int)SortingOrderType.Back];
        float height = SkyTop + 8 - Waterline;
        var far = bg[(int)SortingOrderType.Middle_Back];
        back.Add("Sky").At(0, Waterline + height / 2).Mesh(Mesh.Quad(BandWidth, height)).With<CFollowCameraX>().With(new AmbientLight
        {
            speed = AmbientLight.Cycle / DaySeconds,
            topSky = ColorRamp.Through(SkyTopColor, Color.Hex("#4fb0ee"), SkyTopColor, Color.Hex("#7aa2e2"), Color.Hex("#8d86da"), SkyTopColor),
            botSky = ColorRamp.Through(SkyLow, Color.Hex("#d6f6ff"), Color.Hex("#fff0c8"), Color.Hex("#ffd0a8"), Color.Hex("#ffd6d0"), SkyLow),
            sunFlarePower = ColorRamp.Through(Color.White, Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.7f), Color.White),
            moonFlarePower = ColorRamp.Through(Color.Clear, Color.Clear, Color.Clear, Color.White.WithAlpha(0.6f), Color.White, Color.Clear),
            rotationCurve = Profile.Through(0),
            skyPlane = far,
        });
        // Far off along the horizon, a pale coast of low hills with a bank of clouds over it, passing slowest of all.
        far.Strip("cloud-bank", Waterline + 0.6f, Pixel * 1.4f, width: BandWidth).Tint(Color.Hex("#f4fcff")).Parallax(0.03f);
        far.Strip("hills-far", Waterline - 0.1f, Pixel * 0.9f, width: BandWidth).Tint(Color.Hex("#cdeefa")).Parallax(0.05f);
        SeaTriggers.Sun(far);
        var moon = far.Add("Moon").At(0, Waterline + 9).With(new CDistant { Share = 0.97f, Offset = 77 });
        moon.Add("Flare").Sprite(Sprite.Disc(3.2f).Tinted(Color.Hex("#fff8f0").WithAlpha(0.3f)));
        moon.Add("Picture").Scaled(Pixel * 0.55f).Sprite($"{Props.Folder}/moon").Sway(4, 7);
        (string Name, float Offset, float Y, float Scale)[] clouds =
            [
                ("cloud", -20, 6.5f, 1.5f), ("cloud-small", -2, 11, 1.1f), ("cloud-long", 14, 9.5f, 1.3f), ("cloud-small", 40, 5, 1.4f),
                ("cloud-long", 55, 12, 1), ("cloud", 70, 8.5f, 1.1f), ("cloud-small", 95, 6, 1.2f),
            ];
        foreach (var (name, offset, y, scale) in clouds)
        {
            far.Add("Cloud").At(0, Waterline + y).With(new CDistant { Share = 0.85f, Offset = offset, Period = 120 })
                .Add("Picture").Scaled(Pixel * scale).Sprite($"{Props.Folder}/{name}").Bob(0.25f, 6 + y / 3);
        }

        // The horizon: a far island with its palm, a sail and a buoy, pale with distance.
        far.Add("Island").At(0, Waterline + 0.3f).With(new CDistant { Share = 0.92f, Offset = -12, Period = 110 })
            .Add("Picture").Scaled(Pixel * 1.1f).Sprite($"{Props.Folder}/islet").Tint(Color.Hex("#d9f3ff"));
        far.Add("Sail").At(0, Waterline + 0.2f).With(new CDistant { Share = 0.9f, Offset = 24, Period = 110 })
            .Add("Picture").Scaled(Pixel * 0.9f).Sprite($"{Props.Folder}/sailboat").Tint(Color.Hex("#eaf8ff")).Sway(3, 4).Bob(0.06f, 3);
        far.Add("Buoy").At(0, Waterline - 0.2f).With(new CDistant { Share = 0.8f, Offset = 48, Period = 110 })
            .Add("Picture").Scaled(Pixel * 0.9f).Sprite($"{Props.Folder}/buoy").Sway(6, 3).Bob(0.08f, 2.5f);
        var waves = bg[(int)SortingOrderType.Middle];
        waves.Strip("wave-far", Waterline + 0.45f, Pixel * 0.6f, width: BandWidth).Tint(Color.Hex("#bfeefa")).Parallax(0.6f);
    }

    static void AddWater(Node[] bg)
    {
        var back = bg[(int)SortingOrderType.Back];
        float height = Waterline - Deepest;
        back.Add("Depths").At(0, Waterline - height / 2).Sprite(Sprite.Gradient(BandWidth, height, WaterColumn())).With<CFollowCameraX>();

        // Light from above: long shafts that reach down to the floor, and brighter rays under the surface.
        var rays = bg[(int)SortingOrderType.Middle_Back];
        SeaStrip(rays, "light-shafts", Waterline, Pixel * 2.4f).Parallax(0.15f);
        for (int i = 0; i < 6; i++)
        {
            rays.Add("Ray").At(0, Waterline).With(new CDistant { Share = 0.6f, Offset = -40 + 14 * i, Period = 84 })
                .Add("Picture").Scaled(Pixel * 2.4f, Pixel * 3.2f).Turned(10 + 3 * (i % 3)).Sprite($"{Props.Folder}/ray")
                .Sway(2.5f, 8 + i).Tint(new Color(1, 1, 1, 0.7f));
        }

        // Far away the reef takes the water's colour, darker than the water about it, and passes slowly.
        var middle = bg[(int)SortingOrderType.Middle];
        // Farthest of all, a forest of giant kelp rises from the floor halfway to the surface, paler than the rocks before it.
        SeaStrip(middle, "far-kelp", FloorTop + 1, Pixel * 4).Tint(Color.Hex("#3f9fd8")).Parallax(0.06f);
        SeaStrip(middle, "far-spires", FloorTop + 2.5f, Pixel * 1.5f).Tint(FarRock).Parallax(0.1f);
        middle.Strip("reef-far", FloorTop + 3.5f, Pixel * 1.6f, width: BandWidth).Tint(Color.Hex("#2f8ccc")).Parallax(0.2f);
        SeaStrip(middle, "far-kelp", FloorTop + 2, Pixel * 1.5f).Tint(Color.Hex("#3f9fd6")).Parallax(0.3f);
        middle.Add("Far Whale").At(0, 6).With(new CDistant { Share = 0.55f, Offset = 30, Period = 150 })
            .Add("Picture").Scaled(Pixel).Rig(Cast.Whale, "Swim", height: 380).Do(whale => whale.Require<RigView>().Silhouette = Color.Hex("#3d9fd8"))
            .Bob(0.6f, 9);

        // Far off in the open water, where nothing of the floor is seen: mantas gliding and schools of little fish turning.
        (string Name, float Y, float Offset, float Scale, string Tint, float Bob)[] farOff =
        [
            ("far-manta", 2, -10, 1.5f, "#45a9de", 0.8f), ("far-school", -4, 30, 1.6f, "#4fb2e2", 0.5f),
            ("far-school", 10, 5, 1.9f, "#6cc6ea", 0.6f), ("far-manta", 17, 40, 1.3f, "#74cdee", 1),
            ("far-school", 22, 65, 1.7f, "#86d6f0", 0.4f),
        ];
        foreach (var (name, y, offset, scale, tint, bob) in farOff)
        {
            middle.Add("Far Swimmers").At(0, y).With(new CDistant { Share = 0.6f, Offset = offset, Period = 80 })
                .Add("Picture").Scaled(Pixel * scale).Sprite($"{Folder}/{name}").Tint(Color.Hex(tint)).Bob(0.5f, 6 + 4 * bob);
        }

        var near = bg[(int)SortingOrderType.Middle_Front];
        Motes(near, "motes-far", Pixel, new Color(0.8f, 0.95f, 1), 0.35f, 0.05f);
        SeaStrip(near, "far-kelp", FloorTop, Pixel * 1.2f).Tint(Color.Hex("#5bb9e6")).Parallax(0.5f);
        near.Strip("reef", FloorTop + 0.8f, Pixel * 1.2f, width: BandWidth).Tint(Color.Hex("#58b6e4")).Parallax(0.45f);
        for (int i = 0; i < 4; i++)
        {
            near.Add("Shoal").At(0, -6 + 7 * i).With(new CDistant { Share = 0.35f + 0.1f * i, Offset = -30 + 23 * i, Period = 100 })
                .Add("Picture").Scaled(Pixel * (0.9f + 0.2f * i)).Sprite($"{Props.Folder}/shoal").Tint(Color.Hex(i % 2 == 0 ? "#8fdcf2" : "#6fcdec"))
                .Bob(0.4f, 5 + i);
        }
    }

    static void AddFloor(Node[] bg, Node[] interaction)
    {
        var bank = bg[(int)SortingOrderType.Front];
        Motes(bank, "motes-near", Pixel * 1.6f, Color.White, 1.2f, 0.08f, "Near Motes");
        bank.Strip("sand-edge", FloorTop + 0.3f, Pixel * 1.3f, width: BandWidth).Tint(Color.Hex("#e9d39c")).Parallax(0.75f);
        AddFarGrass(bank);

        // Plants, rocks and shells stand in the sea itself, and go round with it; plants keep clear of the places' faces.
        var rand = new Random(19);
        var rocks = interaction[(int)SortingOrderType.Middle_Back];
        for (float x = 6; x < CSeaWrap.Span; x += 11 + rand.NextSingle() * 12)
        {
            string name = Rocks[rand.Next(Rocks.Length)];
            string path = name.StartsWith("rock-", StringComparison.Ordinal) ? $"{Folder}/{name}" : $"{Props.Folder}/{name}";
            // A rock's picture is let go while it is far from the camera, and read again as the camera comes near.
            var rock = rocks.Add(name).At(x, FloorTop - 0.3f).Scaled(Pixel * (1.4f + rand.NextSingle() * 1.1f)).Sprite(path)
                .Box().AsTrigger().OnLayer(Colliders.IgnoredLayer).With(new CAddressableSpriteEntity { _sprAssetReference = path });
            if (rand.NextSingle() < 0.5f)
                rock.Add("Coral").At(40, 60).Scaled(0.6f).Sprite($"{Props.Folder}/{(rand.Next(2) == 0 ? "coral" : "coral-fan")}");
        }
        // Streams of bubbles rise from vents in the floor up to the surface, behind the places.
        var stream = Sprite.Named($"{Folder}/bubble-column");
        var vents = new Random(41);
        float streamHeight = Waterline - FloorTop;
        for (float x = 24; x < CSeaWrap.Span; x += 30 + vents.NextSingle() * 8)
        {
            float scale = Pixel * (1.2f + vents.NextSingle() * 0.5f);
            rocks.Add("Bubble Stream").At(x, FloorTop + streamHeight / 2).Scaled(scale).Sprite(stream)
                .Tiled(stream.Size.X, streamHeight / scale, new(0, -0.25f - vents.NextSingle() * 0.15f)).Tint(new Color(1, 1, 1, 0.7f));
        }
        var plants = interaction[(int)SortingOrderType.Middle];
        for (float x = 2; x < CSeaWrap.Span; x += 3 + rand.NextSingle() * 4.5f)
        {
            string name = FloorPlants[rand.Next(FloorPlants.Length)];
            float scale = Pixel * (name is "kelp" ? 1.1f + rand.NextSingle() * 1.1f : 1.5f + rand.NextSingle() * 0.9f);
            // Nothing grows in front of what a place on the floor shows.
            if (BesidePlaces(x) != x)
                continue;
            // Weed leans in the current and shakes about its foot; kelp and fans sway by themselves.
            if (name is "weed")
            {
                plants.Add(name).At(x, FloorTop - 0.6f).With(new FoliageWaver { underWater = true, rotationPivot = new(0, 1) })
                    .Add("Picture").Scaled(scale).Sprite($"{Props.Folder}/{name}");
                continue;
            }
            var plant = plants.Prop(name, x, FloorTop - 0.6f, scale);
            if (name is "kelp" or "coral-fan")
                plant.Sway(3 + rand.NextSingle() * 3, 3 + rand.NextSingle() * 2.5f);
        }

        var swimmers = interaction[(int)SortingOrderType.Middle_Front];
        for (int i = 0; i < 3 * Passers.Length; i++)
        {
            var (rig, size, y, speed) = Passers[i % Passers.Length];
            var passer = swimmers.Add("Passer").At(8 + i * CSeaWrap.Span / (3 * Passers.Length), y + rand.NextSingle() * 4)
                .With(new CSwimLeft { Speed = speed });
            passer.Add("Figure").Scaled(Pixel).Rig(rig, "Swim", height: size).Bob(0.35f, 2.5f + rand.NextSingle() * 2);
        }

        var front = interaction[(int)SortingOrderType.Front];
        float sand = FloorTop - Deepest;
        front.Add("Sand").At(0, FloorTop - 1 - sand / 2).Sprite(Sprite.Gradient(BandWidth, sand, Color.Hex("#f7e2ad"), Color.Hex("#e6c27f")))
            .With<CFollowCameraX>();
        SeaStrip(front, "floor", FloorTop - 0.7f, Pixel * 1.3f).Parallax(1);
        front.Strip("sand-ripples", FloorTop - 3.2f, Pixel * 1.4f, width: BandWidth).Tint(new Color(1, 1, 1, 0.6f)).Parallax(1);
        for (float x = 4; x < CSeaWrap.Span; x += 5 + rand.NextSingle() * 9)
        {
            string name = FloorThings[rand.Next(FloorThings.Length)];
            front.Prop(name, x, FloorTop - 1.6f - rand.NextSingle() * 1.4f, Pixel * (1.4f + rand.NextSingle() * 0.5f));
        }
        // The reef nearest to us passes quicker than the floor, at the foot of the view.
        SeaStrip(front, "near-reef", CameraHeightBounds.X - 0.2f, Pixel * 1.1f).Parallax(1.3f);
    }

    /// <summary>
    /// Shades of darker water, each deeper than the last: where it begins, over how many units it fades in, and how dark it
    /// is from there down to the deepest water, so that the water darkens by steps and has no edge.
    /// </summary>
    static readonly (float Top, float Fade, float Alpha)[] Shades = [(6, 4, 0.1f), (-4, 4.5f, 0.067f), (-13, 5.5f, 0.071f)];

    static readonly Color Shade = new(0.05f, 0.25f, 0.55f);

    /// <summary>
    /// The water's colour from the surface down to the deepest water, at as many depths as a shading has steps: the water
    /// darkening from the shallows to the deep with each of its <see cref="Shades"/> laid over it. As one shading the whole
    /// column is filled a row at a time in one go, where the shades laid over it one by one blended every pixel of the
    /// screen three times more while the camera pans.
    /// </summary>
    static Color[] WaterColumn()
    {
        const int depths = 1024;
        Color[] water = [Shallows, MidWater, Deep, Deepest_];
        float height = Waterline - Deepest;
        var column = new Color[depths];
        for (int i = 0; i < depths; i++)
        {
            float along = (water.Length - 1) * (float)i / (depths - 1), below = height * i / (depths - 1);
            int from = Math.Min((int)along, water.Length - 2);
            var color = Color.Lerp(water[from], water[from + 1], along - from);
            foreach (var (top, fade, alpha) in Shades)
            {
                // Each shade fades in over the first of its even steps down to the deepest water.
                float depth = top - Deepest, fadesIn = depth / Math.Max(1, (int)MathF.Round(depth / fade));
                float into = below - (Waterline - top);
                if (into > 0)
                    color = Color.Lerp(color, Shade, alpha * MathF.Min(1, into / fadesIn));
            }
            column[i] = color;
        }
        return column;
    }

    /// <summary>The far reef's rocks, a little lighter than the water they stand in.</summary>
    static readonly Color FarRock = Color.Hex("#53ace2");

    /// <summary>
    /// Specks of life through the whole depth of the water, rising slowly, as near as the parallax says. Their drawing is
    /// as faint as they are shown, so that the tiles need no fading, which would draw each of them apart.
    /// </summary>
    static void Motes(Node parent, string drawing, float scale, Color color, float nearness, float rise, string name = "Motes")
    {
        var tile = Sprite.Named($"{Folder}/{drawing}");
        float height = Waterline - CameraHeightBounds.X;
        parent.Add(name).At(0, Waterline - height / 2).Scaled(scale).Sprite(tile)
            .Tiled(BandWidth / scale, height / scale, new(0, -rise)).Tint(color).Parallax(nearness);
    }

    /// <summary>How long the sky takes to go from morning through evening and back, in seconds.</summary>
    const float DaySeconds = 300;

    /// <summary>Tufts of grass far back along the sand, paler with distance, that sway in the current and let Gubbly by.</summary>
    static void AddFarGrass(Node bank)
    {
        var rand = new Random(33);
        for (float x = 5; x < CSeaWrap.Span; x += 12 + rand.NextSingle() * 14)
        {
            for (int i = 0; i < 3; i++)
            {
                float height = 1.6f + rand.NextSingle() * 1.2f, width = 0.7f + rand.NextSingle() * 0.3f;
                var blade = bank.Add("Tuft").At(x + (i - 1) * 0.5f, FloorTop + height / 2).Scaled(width, height);
                GrassSway.SceneryBlade(blade, $"undersea/scenery/{Blades[rand.Next(Blades.Length)]}")
                    .Tint(Color.Hex("#bfe6f2")).With(new GrassController { p_WindOffset = x + i, p_WindPeriod = 1.6f + 0.3f * i });
            }
        }
    }

    static void AddSurface(Node[] water)
    {
        // The cover under the surface, turned up over the sky while the sea is seen from inside: the water's bright underside,
        // with the sun's light playing on it.
        var coverRoot = water[(int)SortingOrderType.Back].Add("SubWaterCoverRoot").At(0, Waterline).With<CFollowCameraX>()
            .Do(static node => node.LocalEulerAngles = CWaterController.WaterInteriorRotation);
        const float coverHeight = SkyTop + 8 - Waterline;
        coverRoot.Add(CWaterController.SubWaterCoverName).At(0, -coverHeight / 2)
            .Sprite(Sprite.Gradient(BandWidth, coverHeight, Color.Hex("#8fe3f4"), Color.Hex("#5fcbe9"), Color.Hex("#52bfe6")))
            .With<CSubWaterCover>();
        SeaStrip(coverRoot, "caustics", 0, Pixel * 1.6f, speed: 0.4f).Parallax(1).Do(node => node.LocalScale = node.LocalScale with { Y = -node.LocalScale.Y });

        // Two bands of waves, the far one paler, and glints of the sun on them.
        var strips = water[(int)SortingOrderType.Middle];
        (float Y, float Scale, float Speed, string Color, float Alpha)[] bands = [(0.5f, 1, 0.5f, "#d8f8ff", 0.85f), (0, 1.3f, -0.8f, "#ffffff", 1)];
        foreach (var (y, scale, speed, color, alpha) in bands)
        {
            var strip = strips.Add(CWaterController.WaterSimulationName).At(0, Waterline + y)
                .Do(static node => node.LocalEulerAngles = CWaterController.WaterInteriorRotation)
                .With(new CWaterSurfaceStrip { _baseAlpha = alpha });
            SeaStrip(strip, "surface-waves", 0, Pixel * scale, speed: speed).Tint(Color.Hex(color)).Parallax(1);
        }
        water[(int)SortingOrderType.Front].Strip("glints", Waterline - 0.3f, Pixel * 1.2f, width: BandWidth).Parallax(1).Twinkle(0.5f, 2.2f);
    }

    /// <summary>A strip of one of the sea's own drawings, repeating sideways and rolling at the speed.</summary>
    static Node SeaStrip(Node parent, string name, float y, float scale, float speed = 0)
    {
        var tile = Sprite.Named($"{Folder}/{name}");
        return parent.Add(name).At(0, y).Scaled(scale).Sprite(tile)
            .Tiled(BandWidth / scale, tile.Size.Y, new(speed / scale / tile.Size.X, 0));
    }
}
