namespace Zingo.Undersea;

// What makes the water live: the surface's springs, the pools of bubbles and the taps that make them.
sealed partial class GubblyGameplayScene
{
    /// <summary>The surface has this many columns in a span, so that a column and the one a span on are moved alike.</summary>
    const int SurfaceColumnsPerSpan = 480, SurfaceMarginColumns = 40;

    /// <summary>Waves of the surface, a whole number of them in a span so that the sea goes round without a seam.</summary>
    const int SurfaceWavesPerSpan = 60;

    static void AddLivingWater(Stage stage, Node[][] groups)
    {
        var effects = stage.Add(CEffectManager.RootName);

        // Bubbles that reach the surface burst there.
        effects.Add(CEffectManager.ClearTriggerPrefix + "Surface").At(0, Waterline + 0.3f).Box(2 * CSeaWrap.Span, 0.6f).AsTrigger()
            .With<CFollowCameraX>();

        stage.Add("TapBubbles").With(new CTapBubbleEffect { _heightBoundary = new(Deepest, Waterline - 0.3f) });

        float column = CSeaWrap.Span / SurfaceColumnsPerSpan, margin = SurfaceMarginColumns * column;
        var surface = groups[1][(int)SortingOrderType.Middle].Add(CWaterController.WaterSimulationName).At(CSeaWrap.Span / 2, Waterline)
            .Do(static node => node.LocalEulerAngles = CWaterController.WaterInteriorRotation)
            .With(new CWaterSimulationEntity
            {
                bound = new(0, CSeaWrap.Span / 2 + margin, -1.4f, -CSeaWrap.Span / 2 - margin),
                quality = SurfaceColumnsPerSpan + 2 * SurfaceMarginColumns + 1,
                waterSimulationMode = CWaterSimulationEntity.WaterSimulationMode.SineWithoutHeightReduction,
                detailScale = CSeaWrap.Span / (2 * MathF.PI * SurfaceWavesPerSpan),
                wavesSpeed = 0.6f,
                heightScale = 0.0022f,
                collisionVelocityFactor = 0.012f,
                constHeight = 0.5f,
                constDetail = 3,
                surfaceColor = new Color(0.93f, 0.99f, 1, 0.95f),
                depthColor = new Color(0.55f, 0.88f, 0.97f, 0),
                splash = Template.Load(EffectLooks.SplashPath),
                _splashOffset = new(0, 1),
            });
        surface.Add(CWaterSimulationEntity.WaterMaskName).At(0, -0.7f)
            .Sprite(Sprite.Gradient(2 * CSeaWrap.Span, 1.4f, new Color(0.8f, 0.96f, 1, 0.5f), new Color(0.6f, 0.9f, 1, 0)));
        stage.Sounds(CAudioNameCache.bubblePop, CAudioNameCache.waterSplash, CAudioNameCache.hayStep);
        AddFishes(groups[0][(int)SortingOrderType.Front]);
        groups[1][(int)SortingOrderType.Middle].Add(CCustomWaterBlur.ParentName).At(0, Waterline)
            .With(new TriggerBox { Size = new(BandWidth, 1, 1) }).With<CScrollingEntity>();
        stage.Add("WaterBlur").With<CWaterBlurOwner>();
        AddFloating(groups[1][(int)SortingOrderType.Middle_Front]);
    }

    /// <summary>Fishes of the background that swim left across the sea, each at a depth and speed of its own.</summary>
    static void AddFishes(Node group)
    {
        (Rig Fish, float X, float Y, float Height, float Speed)[] fishes =
        [
            (Cast.Tetra, 30, -4, 110, 1.1f), (Cast.Fish, 95, 6, 150, 0.8f), (Cast.Clownfish, 160, -9, 120, 1.4f),
            (Cast.Tetra, 230, 12, 100, 1.2f), (Cast.Fish, 300, 0, 140, 0.9f), (Cast.Clownfish, 350, 16, 110, 1.5f),
        ];
        foreach (var (fish, x, y, height, speed) in fishes)
        {
            group.Add("Fish").At(x, y).With(new CFishEntity { _moveSpeed = speed, _rotateRange = 6 })
                .Add("Figure").Scaled(Pixel).Rig(fish, "Swim", height: height, centered: true).Tint(new Color(0.85f, 0.93f, 1));
        }
    }

    /// <summary>A ball and a buoy that bob and rock on the surface.</summary>
    static void AddFloating(Node group)
    {
        (string Prop, float X, float Scale)[] things = [("beach-ball", 40, 2), ("buoy", 150, 2.2f), ("beach-ball", 270, 1.8f)];
        foreach (var (prop, x, scale) in things)
        {
            var floating = group.Add("Floating").At(x, Waterline + 0.2f)
                .With(new CObjectFloatingGubbly { m_Amplitude = 0.15f, m_DegreesPerSecond = 8, m_Frequency = 0.6f, _isReverseAtIntervals = true, _reverseInterval = 3 });
            floating.Add("Picture").Scaled(Pixel * scale).Sprite($"{Props.Folder}/{prop}");
            if (prop == "buoy")
                AddAnchorChain(group, floating);
        }
    }

    /// <summary>One link of the anchor's chain, a unit long, hung by its top from whatever is above it.</summary>
    static readonly Template ChainLink = new("Link", link => link.Tagged(RopeCutter.LinkTag).Box(0.36f, 1).Body()
        .With(new Hinge { Anchor = new(0, 0.5f) })
        .Add("Picture").Scaled(Pixel * 1.02f).Sprite("undersea/scenery/chain-link"));

    /// <summary>
    /// An anchor that hangs on a chain from the buoy into the water. A finger on a link breaks the chain, and the anchor
    /// sinks with what is left of it to the sand.
    /// </summary>
    static void AddAnchorChain(Node group, Node buoy)
    {
        var hook = buoy.Add("Hook").At(0, -0.55f).Body(BodyKind.Kinematic);
        var chain = group.Add("AnchorChain").At(buoy.X, buoy.Y - 1.05f);
        var anchor = chain.Add("Anchor").At(0, -6.6f).Circle(0.9f, y: -1.5f).Body().With<Weight>();
        anchor.Add("Picture").Scaled(Pixel * 1.1f).Sprite("undersea/scenery/anchor");
        chain.With(new Rope { hook = hook.Require<Body>(), linkPrefab = ChainLink, weigth = anchor.Require<Weight>() });
        group.Add("Seabed").At(buoy.X, FloorTop - 1.3f).Box(14, 1).Body(BodyKind.Static);
    }

    static readonly string[] Blades = ["grass-blade", "grass-blade-lime", "grass-blade-sea"];

    /// <summary>
    /// Clumps of sea grass along the floor, each blade of its own height and colour, that Gubbly swims through. A clump that
    /// would stand in front of the middle of a place on the floor grows on its right instead, away from where the character
    /// stands to play there, so that what the place shows is seen.
    /// </summary>
    static void AddGrass(Node group)
    {
        var rand = new Random(120);
        for (float x = 9; x < CSeaWrap.Span; x += 10 + rand.NextSingle() * 12)
        {
            int blades = 3 + rand.Next(3);
            float at = BesidePlaces(x, blades * BladeSpacing / 2 + BladeReach);
            for (int i = 0; i < blades; i++)
            {
                float height = 3.2f + rand.NextSingle() * 2.4f, width = 1.1f + rand.NextSingle() * 0.5f;
                var blade = group.Add("Grass").At(at + (i - blades / 2f) * BladeSpacing + rand.NextSingle() * 0.2f, FloorTop - 0.9f + height / 2)
                    .Scaled(width, height);
                GrassSway.Blade(blade, $"undersea/scenery/{Blades[rand.Next(Blades.Length)]}").With(new CGrassEntity
                {
                    _windOffset = rand.NextSingle() * 6,
                    _windPeriod = 1.6f + rand.NextSingle() * 0.8f,
                    _windForceMultiplier = 0.6f + rand.NextSingle() * 0.5f,
                    _triggerSoundVolume = 0.5f,
                });
            }
        }
    }

    /// <summary>The share of a floor place's width, about its middle, that grass keeps clear of, and how far beyond it grass grows.</summary>
    const float FaceShare = 0.7f, BesideFace = 1.6f;

    /// <summary>How far apart the blades of a clump stand, and how far a blade reaches to the side of its foot as it is drawn and sways.</summary>
    const float BladeSpacing = 0.8f, BladeReach = 0.8f;

    /// <summary>
    /// Where a clump of grass meant for this x grows: there, or, when any of its blades, <paramref name="reach"/> to either
    /// side, would stand in the face of a floor place, just right of that face with all of its blades.
    /// </summary>
    static float BesidePlaces(float x, float reach = 0)
    {
        foreach (var (_, placeX, level, height, width) in SeaPlaces.Layout)
        {
            float half = width * Pixel * FaceShare / 2, off = x - placeX;
            if (level == SeaPlaces.Level.Floor && height > 0 && MathF.Abs(off) < half + reach)
                return placeX + half + BesideFace + reach;
        }
        return x;
    }
}
