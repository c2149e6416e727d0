namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// The arrow's fair in the meadow: five large balloons float low over the lawn, in the rocket's reach, before a fence, a
/// striped tent and bunting; the arrow stands large at the left with its firework rocket on the launcher and a spare, and
/// rails beyond the screen take away a rocket that flew off.
/// </summary>
sealed class ArrowMinigameScene() : ShapeMinigameScene(ShapeButtons.Of(SHAPE_TYPE.Arrow))
{
    const string Balloons = "shapes/heart/balloons", Tent = "shapes/arrow/tent";
    const int CharacterOrder = 10, RocketOrder = 12, BalloonOrder = 20;
    const float CharacterHeight = 440, RocketHeight = 290, BalloonScale = 1.3f, Ground = -500, Far = 1900, Thick = 600, BlossomRoom = 1200;

    /// <summary>Each balloon's knot; the balloon floats above it.</summary>
    static readonly (string Picture, float X, float Y)[] Targets =
        [("other_circle", -230, 130), ("other_star", 60, 190), ("heart_pink", 330, 30), ("other_square", 590, 170), ("other_triangle", 820, 0)];

    protected override IEnumerable<string> Sounds => [Rocket.FuseSound, Rocket.BangSound, MinigameArrowController.CheerSound, "Shape-Arrow"];

    protected override void Setting(Stage stage)
    {
        // The blossom tree at the right stays only where the screen is wide enough for it to stand clear of the balloons.
        var meadow = Mechanics.Films.Stagecraft.Without(stage.Meadow(), ["windmill", "cottage", .. Screen.Width / 2f < BlossomRoom ? ["tree-blossom"] : Array.Empty<string>()]);
        var middle = meadow.Find("Middle")!;
        // The fair: a fence along the meadow's far edge, striped tents behind it, and flowers along the lawn.
        Behind(middle, "grass-edge", middle.Strip("fence", -6, 0.8f));
        Behind(middle, "tree-tall", middle.Add("Tent").At(-50, -40).Scaled(0.7f).Sprite(Tent));
        Behind(middle, "tree-tall", middle.Add("Tent").At(490, -30).Scaled(0.45f).Sprite(Tent).Mirrored());
        // The sun stands aside, clear of the balloons.
        meadow.Find("Above")!.Find("Sun")!.X = Screen.Width / 2f - 160;
        foreach (var (name, x, y, scale) in new[] { ("tulip", 200f, -170f, 0.7f), ("daisy", 280f, -200f, 0.6f), ("flower", 560f, -120f, 0.6f), ("daisy", -80f, -300f, 0.6f), ("tulip", 760f, -330f, 0.75f), ("bush-flowers", 470f, -400f, 0.8f) })
            middle.Prop(name, x, y, scale).OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        meadow.Find("Above")!.Strip("bunting", 4, 0.9f).OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
    }

    /// <summary>Draws a new piece of the meadow's middle just under the first piece of the name.</summary>
    static void Behind(Node layer, string name, Node piece)
    {
        piece.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
        if (layer.Children.FirstOrDefault(child => child.Name == name) is { } before)
            piece.SiblingIndex = before.SiblingIndex;
    }

    protected override ShapeSceneMinigame BuildGame(Stage stage)
    {
        var character = stage.Add("Character").At(-690, Ground);
        var figure = character.Add("Figure").Rig(ShapeRigs.Arrow, nameof(MinigameArrowController.CHAR_ANIM.Arrow_MNG_Idle), CharacterHeight, CharacterOrder);
        character.Box(CharacterHeight * 0.7f, CharacterHeight, y: CharacterHeight / 2);

        var boom = stage.Add("Boom").Inactive();
        boom.Rig(ShapeRigs.Boom, Rocket.Boom, 420).Require<RigView>().IsCentered = true;
        var rocket = stage.Add("Rocket").At(-400, Ground + 40);
        rocket.Rig(ShapeRigs.Rocket, nameof(MinigameArrowController.ROCKET_ANIM.FireWork_ChamNgoi), RocketHeight, RocketOrder);
        rocket.Box(60, RocketHeight * 0.7f, y: RocketHeight * 0.3f);
        var spare = stage.Add("Spare").Rig(ShapeRigs.Rocket, nameof(MinigameArrowController.ROCKET_ANIM.FireWork_ThayPhao), RocketHeight, RocketOrder);

        var sky = stage.Add("Balloons");
        var targets = Targets.Select(target => Target(sky, target.Picture, target.X, target.Y)).ToList();
        var rails = stage.Add("Rails");
        foreach (var (name, x, y, w, h) in new[] { ("Left", -Far, 0f, Thick, 2 * Far), ("Right", Far, 0f, Thick, 2 * Far), ("Top", 0f, Far * 0.7f, 2 * Far, Thick), ("Bottom", 0f, -Far * 0.7f, 2 * Far, Thick) })
            rails.Add(name).At(x, y).Tagged(Rocket.DisableTag).Box(w, h).AsTrigger();

        var game = stage.Add("Game").Attach(new MinigameArrowController
        {
            skeAnimCharacter = figure.Require<RigView>(),
            skeAnimRocket = rocket.Require<RigView>(),
            skeAnimSubRocket = spare.Require<RigView>(),
            characterBox = character.Require<HitBox>(),
            audioController = character.GetOrAttach<AudioController>(),
            soundVoice = "Shape-Arrow",
            fruits = targets,
            shakeTime = 2,
            // A balloon to shoot shakes a second and a half after the finger lifts or the arrow has reloaded.
            waitTimeShake = 1.5f,
        });
        game.mainRocket = rocket.Attach(new Rocket { controller = game, effectBoom = boom.Require<RigView>() });
        return game;
    }

    static Shaking Target(Node sky, string picture, float x, float y)
    {
        var target = sky.Add(picture).At(x, y).Scaled(BalloonScale).Tagged(Rocket.TargetTag);
        target.Add("Middle").At(0, 96);
        target.Add("Picture").Sprite($"{Balloons}#{picture}").Order(BalloonOrder);
        target.Add("String").Sprite($"{Balloons}#string").Order(BalloonOrder - 1);
        target.Box(190, 190, y: 96).AsTrigger();
        return target.Attach(new Shaking { ShakeRadius = 10 });
    }
}
