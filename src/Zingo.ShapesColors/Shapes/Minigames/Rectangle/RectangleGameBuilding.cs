/*
 * Builds the node tree of the river game on a given stage and wires its components to one another.
 * Build goes from the scenery and the character to the hook, then attaches M2_SpawnFish to the
 * root, M2_GoldMine to the hook with that controller, and M2_Chest to the chests with that hook,
 * so this order has to stay. The controller it returns spawns fish during play from the templates
 * that Fish prepares. Positions and draw orders come from the constants at the top, some sizes
 * from the screen.
 */
using Zingo.Mechanics.Effects;

namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The rectangle's river game as its scene lays it out: the river seen through its surface with chests on its sandy bed,
/// the jetty where the rectangle fishes with its rod, the hook on its line, and the rows along which fish swim.
/// </summary>
static class RectangleGameBuilding
{
    const string Pieces = "shapes/rectangle/pieces";
    const int RiverOrder = 2, JettyOrder = 4, CharacterOrder = 10, RodOrder = 11, ChestOrder = 14, FishOrder = 16, LineOrder = 18, HookOrder = 19;
    const float Surface = 60, RiverWidth = 2800, ChestBase = -450, CharacterHeight = 250, CharacterX = -560;
    // The rod's own slope in its drawing.
    const float RodSlope = 33.7f;
    const float HookSize = 70, FlightSpeed = 700, LandedScale = 0.7f;

    // On the taller screen the river bed lies further below, and what lies on it is larger.
    static float ChestWidth => Screen.Pick(220f, 170f, 170f);

    static float FishHeight => Screen.Pick(145f, 120f, 120f);

    /// <summary>
    /// RodTip and HookRest share x = -200, so the hook at rest hangs straight below the tip, 140
    /// units down.
    /// </summary>
    static readonly Vector2 RodFoot = new(-450, 150), RodTip = new(-200, 360), HookRest = new(-200, 220);
    static readonly float[] ChestsX = [-60, 370, 800];
    /// <summary>
    /// Index parity decides the direction: fish at -60 and -300 swim left, those at -190 swim
    /// right. The spawner passes over the last entry, so appending a row would bring -120 into use.
    /// </summary>
    static readonly float[] Rows = [-60, -190, -300, -120];
    /// <summary>
    /// Two places side by side just above the surface, and a third 74 units higher, midway between
    /// them, so the chests end as a small pile.
    /// </summary>
    static readonly Vector2[] Landed = [new(-940, Surface + 2), new(-815, Surface + 2), new(-878, Surface + 76)];

    public static IShapeMinigame Build(Stage stage)
    {
        stage.Sounds([M2_GoldMine.ShootSound, M2_GoldMine.CatchSound, M2_GoldMine.SlipSound, M2_GoldMine.LandSound, PieceGame.WrongSound]);
        var root = stage.Add("Minigame");
        root.Add("River").At(0, Surface).Sprite("shapes/rectangle/river", width: RiverWidth).Order(RiverOrder);
        root.Add("Jetty").At(CharacterX + 270, Surface).Sprite($"{Pieces}#jetty", width: 900).Order(JettyOrder);

        var character = root.Add("Character").At(CharacterX, Surface);
        var figure = character.Add("Figure").Rig(ShapeRigs.Rectangle, M2_GoldMine.Type + ShapeRigs.Idle, CharacterHeight, CharacterOrder).Mirrored();
        character.Add("Shadow").At(0, 4).Sprite(Sprite.Disc(120)).Tint(Color.Hex("#2b2350")).Faded(0.2f)
            .Scaled(1.5f, 0.25f).Order(CharacterOrder - 1);
        // The rod's slope from foot to tip is atan2(210, 250), about 40 degrees; the drawing
        // already leans 33.7, so only some 6.3 are added.
        root.Add("Rod").At(RodFoot).Sprite($"{Pieces}#rod", width: Vector2.Distance(RodFoot, RodTip) * 320 / 300f).Order(RodOrder)
            .Turned(MathF.Atan2(RodTip.Y - RodFoot.Y, RodTip.X - RodFoot.X) * 180 / MathF.PI - RodSlope);
        var tip = root.Add("RodTip").At(RodTip);

        var line = root.Add("Line").Line(5).Tint(Color.Hex("#fff8f0")).Order(LineOrder).Require<LineView>();
        var hook = root.Add("Hook").At(HookRest).Sprite($"{Pieces}#hook", height: HookSize * 2).Order(HookOrder);
        hook.Circle(34, -18, -110).AsTrigger();
        var rows = root.Add("Rows");
        var shoal = root.Add("Shoal");
        // Rows start 120 units past the screen's edge, even ones on the right and odd ones on the
        // left. This must agree with M2_SpawnFish.Spawn, which sends odd rows right; otherwise
        // fish would swim away from the screen.
        var game = root.Attach(new M2_SpawnFish
        {
            MainCharacter = character,
            minTime = 3,
            maxTime = 7,
            Shoal = shoal,
            ListDropDummy = [.. Rows.Select((y, i) => rows.Add($"Row {i + 1}").At((i % 2 == 1 ? -1 : 1) * (Screen.Width / 2f + 120), y))],
            PrefabList = [.. ShapeRigs.RiverFish.Select((rig, i) => Fish($"Fish_{i}", rig))],
        });
        var goldMine = hook.Attach(new M2_GoldMine { Controller = game, LineRen = line, Skeleton = figure.Require<RigView>(), RodTip = tip });

        var chests = root.Add("Chests");
        var landing = root.Add("Landing");
        // The index pairs a chest with its landing place, so Landed needs at least as many entries
        // as ChestsX.
        foreach (var (i, x) in ChestsX.Index())
        {
            var chest = chests.Add($"Chest_{i}").At(x, ChestBase).Tagged(M2_Chest.ChestTag)
                .Sprite("shapes/rectangle/chest", ChestWidth).Order(ChestOrder).Box(ChestWidth, 130, y: 60);
            chest.Attach(new M2_Chest { Hook = goldMine });
            chest.Attach(new Shaking { ShakeRadius = 8 });
            chest.Attach(new PickupObject
            {
                UpPos = landing.Add($"Up {i + 1}").At(-620, 470),
                DesPos = landing.Add($"Place {i + 1}").At(Landed[i]),
                maxScale = 1.2f,
                minScale = LandedScale,
                Speed = FlightSpeed,
                shrinkSpeed = 4,
            });
        }
        AddBedLife(root);
        root.Add(M5_ShakeTut.ObjectName).Attach(new M5_ShakeTut { Tag = M2_Chest.ChestTag });
        return game;
    }

    /// <summary>A crab that ambles over the bed and weed that sways by the chests, nearer the screen's foot.</summary>
    static void AddBedLife(Node root)
    {
        // Min picks the lower height: on a screen 1400 high the foot is -700 and the crab walks at
        // -590, on one 1150 high it stays at -510, below the chests' base.
        float foot = -Screen.Height / 2f;
        var bed = root.Add("Bed");
        bed.Add("Crab").At(200, MathF.Min(ChestBase - 60, foot + 110)).Rig(Cast.Crab, "Walk", Screen.Pick(150f, 110f, 110f), ChestOrder + 1)
            .Roam(700, 16);
        foreach (var (x, y, scale) in new[] { (-900f, 40f, 1.2f), (560f, 10f, 0.9f), (1100f, 60f, 1.1f) })
            bed.Add("Weed").At(x, MathF.Min(ChestBase - 20, foot + y)).Sprite($"{Props.Folder}/weed").Scaled(scale).Order(ChestOrder - 1).Sway(6, 3 + scale);
        bed.Add("Starfish").At(-320, MathF.Min(ChestBase - 70, foot + 70)).Sprite($"{Props.Folder}/starfish").Scaled(0.7f).Order(ChestOrder - 1).Turned(12);
    }

    static Template Fish(string name, Rig rig) => new(name, fish =>
    {
        var figure = fish.Add("Figure").At(0, -FishHeight / 2).Rig(rig, nameof(M2_SlideObject.NewAnim.Fish_Swimming), FishHeight, FishOrder);
        fish.Box(FishHeight * 1.3f, FishHeight * 0.8f);
        // M2_SlideObject requires this body when it is created, and M2_SpawnFish.Spawn requires
        // both components.
        fish.Attach(new Body { Damping = 0.25f, GravityScale = 0, Frozen = Frozen.Turning });
        fish.Attach(new M2_SlideObject { Skeleton = figure.Require<RigView>() });
    });
}
