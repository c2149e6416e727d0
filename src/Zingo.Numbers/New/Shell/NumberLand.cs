namespace Zingo.Numbers;

/// <summary>
/// The numbers' own land: a rosy sky over sugared hills, towers of counting blocks with pips, an abacus, a rainbow and
/// balloons in threes, and piles of blocks in front. It fills any screen and leaves the middle free for the numbers. A
/// film's ten gives it a corner of its own (a barn, a beach, a pond...), and the later tens an evening: a deep sky with the
/// moon and the first stars, the land dimmed into blue and a lamp lit by the fence, the numbers and their friends as bright
/// as by day.
/// </summary>
static class NumberLand
{
    public const string Folder = "new/world";

    // The ground begins here, as it does in the kit's settings, so that feet stand where the cast's do.
    const float Horizon = -110, Beyond = 1700, SkyTop = 900;

    static float HalfWidth => Screen.Width / 2f;

    static float HalfHeight => Screen.Height / 2f;

    /// <summary>
    /// A thing of the kit's scenery that stands in a ten's corner of the land: so far in from the left edge when its x is
    /// negative, from the right edge when it is positive, so that it keeps to the side on every screen.
    /// </summary>
    public readonly record struct Piece(string Name, float X, float Y, float Scale, bool Mirrored = false);

    /// <summary>The look of one part of the land: its sky from top to horizon, its lawn, water if any, and its pieces.</summary>
    /// <remarks>With <see cref="SkyFromCamera"/> no sky is painted, and the camera's colour is the sky.</remarks>
    public sealed record Corner(string[] Sky, string Lawn, string? Water, Piece[] Pieces, bool Evening = false)
    {
        public bool SkyFromCamera { get; init; }

        /// <summary>Leaves the two front corners bare, for a scene whose buttons stand there.</summary>
        public bool BareFrontCorners { get; init; }
    }

    public static readonly string[] RosySky = ["#9f8cf5", "#c7b3ff", "#ffc9de", "#ffe8c4"], EveningSky = ["#1f2264", "#3a3590", "#6b4fae", "#d9739a", "#ffae78"];

    /// <summary>The land as the intro and the menu show it.</summary>
    public static readonly Corner Home = new(RosySky, "#a6e58a", null, []);

    /// <summary>
    /// Where the sun or the moon stands: in from the right, clear of the two button places of the upper right corner,
    /// where the settings, review and replay buttons stand at every shape of screen.
    /// </summary>
    public static float SunX => HalfWidth - 760;

    public const float SunY = 560;

    /// <summary>Paints the land; the answer has the layers "Far", "Middle" and "Near" as the kit's settings do.</summary>
    public static Node Paint(Node stage) => Paint(stage, Home);

    /// <summary>Paints the land with a corner's sky, lawn, water and pieces.</summary>
    public static Node Paint(Node stage, Corner corner)
    {
        var root = stage.Add("NumberLand");
        var far = root.Add("Far").At(0, Horizon);
        var middle = root.Add("Middle").At(0, Horizon);
        var near = root.Add("Near").At(0, -HalfHeight);
        var sky = corner.Sky.Select(Color.Hex).ToArray();

        if (!corner.SkyFromCamera)
        {
            far.Band("Zenith", Beyond, SkyTop - 2, sky[0]);
            far.Band("Sky", SkyTop, -40, sky);
        }
        if (corner.Evening)
            far.Prop("moon", SunX, SunY, 0.8f);
        else
            far.Sun(SunX, SunY, 0.85f);
        if (corner.Evening)
            Stars(far);
        var clouds = new[] { far.Prop("cloud-long", -520, 560, 0.75f).Drift(8), far.Prop("cloud-small", -60, 520, 0.7f).Drift(6) };
        if (corner.Evening)
            Array.ForEach(clouds, cloud => cloud.Tint(Color.Hex(DuskCloud)).Faded(0.8f));
        if (!corner.Evening)
            far.Prop("rainbow", -HalfWidth + 520, 40, 1.05f).Faded(0.85f);
        far.Strip("mountains", 50, 0.75f).Tint(Color.Hex(corner.Evening ? "#8e7cc8" : "#d9cdfb"));
        var candy = Own(far, "candy-hills", 0, 0, 1).Tiled(Props.StripWidth, 345);
        if (corner.Evening)
            candy.Tint(Color.Hex("#b9a6e6"));

        middle.Strip("hills", -10, 1).Tint(Color.Hex(corner.Evening ? "#a9d9b4" : "#b9ecc4"));
        middle.Strip("grass-edge", 0).Tint(Color.Hex("#c4f0b8"));
        middle.Band("Ground", -80, -Beyond, Color.Hex(corner.Lawn));
        if (corner.Water is { } water)
        {
            middle.Band("Water", -60, -150, Color.Hex(water), Color.Hex("#7fd3f5"));
            middle.Strip("ripples", -90, 0.6f, speed: 10).Faded(0.6f);
        }
        // By water the meadow's back is the far shore: the fence row stands only on a lawn that reaches the hills.
        if (corner.Water is null)
            FenceRow(middle, corner.Evening);
        middle.Add("Lawn").At(0, -270).Sprite(Sprite.Disc(100), 1700, 300).Tint(Color.Hex(corner.Water is null ? "#b6ec98" : corner.Lawn)).Faded(0.6f);
        Own(middle, "block-tower", -HalfWidth + 170, -40, 0.9f).Sway(1.2f, 5);
        Own(middle, "block-tower", HalfWidth - 150, -20, 0.8f).Mirrored().Sway(1.2f, 6);
        if (corner.Pieces.Length == 0)
        {
            Own(middle, "abacus", -HalfWidth + 450, -60, 0.6f);
            Own(middle, "block-pile", HalfWidth - 400, -50, 0.7f);
        }
        foreach (var piece in corner.Pieces)
        {
            var thing = middle.Prop(piece.Name, piece.X < 0 ? -HalfWidth - piece.X : HalfWidth - piece.X, piece.Y, piece.Scale);
            if (piece.Mirrored)
                thing.Mirrored();
        }
        Own(middle, "balloon-bunch", -HalfWidth + 470, 200, 0.7f).Bob(26, 6).Sway(4, 5);
        if (corner.Pieces.Length == 0)
            Own(middle, "balloon-bunch", HalfWidth - 330, 170, 0.55f).Mirrored().Bob(20, 7).Sway(4, 6);
        foreach (var (name, x, y, scale) in new[] { ("grass", -600f, -140f, 0.8f), ("daisy", 520, -110, 0.45f), ("tulip", -260, -90, 0.45f), ("grass", 700, -260, 0.9f) })
            middle.Prop(name, x, y, scale).Sway(5, 3 + scale);
        if (!corner.Evening)
            middle.Butterfly(560, 60);
        else
        {
            Dusk(middle, MiddleDusk);
            Lamp(middle, LampX);
        }

        Foreground(near, corner.BareFrontCorners);
        if (!corner.BareFrontCorners)
        {
            Own(near, "block-pile", -HalfWidth + 150, 10, 1.1f);
            Own(near, "block-pile", HalfWidth - 130, 0, 1).Mirrored();
        }
        near.Prop("bush-flowers", -HalfWidth + (corner.BareFrontCorners ? ButtonsInset + 140 : 380), -20, 0.9f).Sway(2, 5);
        near.Prop("tulip", HalfWidth - 360, -4, 0.9f).Sway(5, 4);
        if (corner.Evening)
            Dusk(near, NearDusk);

        far.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        middle.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        near.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
        return root.With(new Backdrop { OnHorizon = [far, middle] });
    }

    /// <summary>The names of the evening's first star and of the lamp lit at dusk.</summary>
    public const string FirstStarName = "First star", LampName = "Lamp";

    const string DuskCloud = "#f4b8d2";

    /// <summary>The evening's light on the land behind the cast and on the lawn before it, which is lit a little more.</summary>
    static readonly Color MiddleDusk = Color.Hex("#a49ad8"), NearDusk = Color.Hex("#bdb4e6");

    /// <summary>The lamp stands by the fence between the number and its friends, in the middle of every screen.</summary>
    const float LampX = -120;

    /// <summary>
    /// The evening's sky lights: the first star, large and twinkling, high over the middle, and a few small ones coming out
    /// near the top, clear of the moon and of the buttons in the upper corners.
    /// </summary>
    static void Stars(Node far)
    {
        far.Add(FirstStarName).At(-170, 600).Sprite(Sprite.Named("kit/effects/star-white"), 78).Tint(Color.Hex("#fff4c2")).Twinkle(0.35f, 2.4f)
            .Glowing(Color.Hex("#fff4c2").WithAlpha(0.5f), 14);
        foreach (var (x, y, size) in new[] { (-520f, 660f, 14f), (170, 700, 12), (360, 590, 10), (-360, 500, 9), (40, 640, 8) })
            far.Add("Star").At(x, y).Sprite(Sprite.Disc(size)).Tint(Palette.Cream).Twinkle(0.6f, 1.4f + size / 10);
    }

    /// <summary>The evening's light on a layer of the land: every colour of it dimmed into blue, as the sun goes down.</summary>
    static void Dusk(Node layer, Color light)
    {
        foreach (var visual in layer.AllInChildren<Visual>(includeInactive: true))
            visual.Color *= light;
    }

    /// <summary>A lamp post by the fence, lit at dusk: a dark post and a warm lantern in a soft pool of its light.</summary>
    static void Lamp(Node middle, float x)
    {
        var lamp = middle.Add(LampName).At(x, -40);
        lamp.Add("Glow").At(0, 330).Sprite(Sprite.SoftDisc(320, 320, 0.15f)).Tint(Color.Hex("#ffe39a").WithAlpha(0.7f)).Pulse(0.04f, 3);
        lamp.Add("Pool").At(0, 0).Sprite(Sprite.SoftDisc(340, 70, 0.2f)).Tint(Color.Hex("#ffe39a").WithAlpha(0.55f));
        lamp.Add("Post").At(0, 160).Sprite(Sprite.Box(16, 320, 8)).Tint(Color.Hex("#3d3566"));
        lamp.Add("Foot").At(0, 8).Sprite(Sprite.Box(50, 18, 8)).Tint(Color.Hex("#3d3566"));
        lamp.Add("Lantern").At(0, 330).Sprite(Sprite.Box(52, 62, 16)).Tint(Color.Hex("#ffe28a"));
        lamp.Add("Cap").At(0, 368).Sprite(Sprite.Box(74, 18, 9)).Tint(Color.Hex("#3d3566"));
    }

    /// <summary>
    /// The near lawn along the foot of the screen, darker than the meadow behind it, with a sandy path across it and tufts and
    /// flowers at the front corners; taller where the screen shows more below the cast's feet, and always under them. Bare
    /// corners keep their flowers in from the edges, clear of the buttons there.
    /// </summary>
    static void Foreground(Node near, bool bareCorners)
    {
        var top = FrontTop + (HalfHeight - 576);
        near.Band("Front lawn", top, -20, Color.Hex("#93dc74"), Color.Hex("#6fc152"));
        // Below the screen, for a picture that draws back, as a film's last one does.
        near.Band("Under lawn", -18, -UnderDepth, Color.Hex("#6fc152"));
        near.Strip("grass-edge", top - 36, 1).Tint(Color.Hex("#93dc74"));
        near.Add("Path").At(0, top * 0.42f).Sprite(Sprite.Disc(100), Props.StripWidth, Math.Max(70, top * 0.42f)).Tint(Color.Hex("#f4e1ae")).Faded(0.9f);
        near.Prop("pebbles", -120, top * 0.36f, 0.5f);
        near.Prop("pebbles", 420, top * 0.3f, 0.45f).Mirrored();
        foreach (var side in new[] { -1f, 1f })
        {
            var edge = side * HalfWidth;
            foreach (var (name, inset, rise, scale) in new[] { ("grass", 80f, 0.55f, 1.3f), ("daisy", 230, 0.7f, 0.9f), ("flower", 330, 0.8f, 0.8f), ("grass", 430, 0.75f, 1), ("daisy", 470, 0.85f, 0.7f) })
                if (!bareCorners || inset >= ButtonsInset)
                    near.Prop(name, edge - side * inset, top * rise, scale).Sway(4, 3 + scale);
        }
    }

    /// <summary>The name of the row of hedge and fence along the back of the meadow.</summary>
    public const string FenceRowName = "Fence row";

    /// <summary>
    /// A low hedge with a white picket fence before it along the back of the meadow, across every screen, with bushes and
    /// flowers at its foot kept in from the side edges. It stands still, behind the cast and the mats.
    /// </summary>
    static void FenceRow(Node middle, bool evening)
    {
        var row = middle.Add(FenceRowName).At(0, FenceRowFoot);
        row.Strip("hedge", HedgeFoot, HedgeScale).Tint(Color.Hex(evening ? "#b9d6c8" : "#e4f7e8"));
        var fence = row.Strip("fence", 0, 0.72f);
        if (evening)
            fence.Tint(Color.Hex("#e3d6f2"));
        var reach = HalfWidth - ButtonsInset;
        foreach (var (name, x, y, scale) in new[]
        {
            ("bush", -0.78f, 4f, 0.5f), ("daisy", -0.62f, -6, 0.32f), ("bush-flowers", -0.36f, 0, 0.42f), ("tulip", -0.22f, -8, 0.3f),
            ("flower", 0.18f, -6, 0.3f), ("bush-berries", 0.42f, 2, 0.44f), ("daisy", 0.58f, -8, 0.3f), ("bush", 0.8f, 4, 0.48f),
        })
            row.Prop(name, x * reach, y, scale);
    }

    /// <summary>Where the fence row's foot lies below the horizon: behind the feet of everything that stands on the lawn.</summary>
    const float FenceRowFoot = -46;

    /// <summary>The hedge stands just behind the fence and rises well above its pickets, a full row of leafy mounds.</summary>
    const float HedgeFoot = 6, HedgeScale = 1;

    const float FrontTop = 110, UnderDepth = 500;

    /// <summary>How far in from a side edge the corner buttons reach.</summary>
    const float ButtonsInset = 300;

    static Node Own(Node layer, string name, float x, float y, float scale) =>
        layer.Add(name).At(x, y).Scaled(scale).Sprite($"{Folder}/{name}");
}
