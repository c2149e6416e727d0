using static Zingo.Animals2.NameAnimCollection.MouseRun.MOUSE_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The mouse's runner, along a garden path beside its house: hills and the house far off, a hedge behind the path, and in
/// front of it the grass. The mouse runs in from the left with its backpack, and traps, stones, mushrooms, cheese and
/// stars come in from the right.
/// </summary>
/// <remarks>
/// Tuned for a slow finger: the run is unhurried, a jump is long and floaty, the cheese hangs where any jump near its
/// obstacle meets it and reaches far, and six cheeses win.
/// </remarks>
sealed partial class MouseRunScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.MOUSE))
{
    const int PoolSize = 4, PieceOrder = 30, MouseOrder = 40, PrizeOrder = 50, NearOrder = 60;
    const float CameraY = -170, MousePlace = -700, JumpLength = 910, Gravity = 175, MouseHeight = 450;
    const float GoalCheeses = 10;

    /// <summary>Half of the view's height at 4:3.</summary>
    const float SquareHalfHeight = 860;

    /// <summary>How much larger the mouse is drawn than the size that its body's reach was first measured for.</summary>
    const float Grown = MouseHeight / 340;

    /// <summary>
    /// The length of each piece of path: the camera may pass a piece's middle by a second of the fastest run before the
    /// pieces swap, and the piece ahead must still reach past the widest screen's edge.
    /// </summary>
    const float StretchLength = 6000;

    protected override void Build(Stage stage)
    {
        // On the squarer screen the view comes a little closer than the runners' usual one, so that the mouse stays large.
        var camera = stage.TravellingCamera(SquareHalfHeight);
        camera.Position = camera.Position.WithY(CameraY);
        stage.Sounds("Jump-Fun", "Impact-whorn", "Rat-Get-Hurt", "Slip", "Rat-Pain", "Game-Over", BackpackPickup<MNG_Mouse_Controller>.Chime,
            "Boost-Health-Cut", "Victory-Trumpet", "Trap-Snap", "Firework-Whistle", "Fireworks-Burst-4", MinigameManager.BackSound);
        stage.Music("Music-Mouse-Run", 0.8f);
        camera.Add("Despawn").At(-TravelBuilding.HalfView - 600, 0).Tagged(CTagLayerData.DISABLE_TAG).Box(200, 4000).AsTrigger();

        var game = new MNG_Mouse_Controller
        {
            moveSpeed = 430,
            forwardSpeed = 520,
            jumpSpeed = 1500,
            Boost = { Start = 1.6f, Seconds = 2.5f },
            Spawns = { Gap = new(2.4f, 3f), FirstDelay = 2 },
            maxScore = (int)GoalCheeses,
            spawnPoint = camera.Add("SpawnPoint").At(TravelBuilding.HalfView + 300, 0, -camera.Position.Z),
            enterScreenPos = stage.Add("EnterScreenPos").At(MousePlace, MNG_Mouse_Controller.GroundY),
            tutorialPoint = stage.Add("TutorialPoint").At(MousePlace + JumpLength / 2, MNG_Mouse_Controller.TrackY),
            tapPoint = stage.Add("TapPoint").At(380, -250),
            soundBoostSpeed = stage.Add("SoundBoostSpeed").Sound("Run-Boost").Require<SoundSource>(),
        };
        var play = stage.Add("GameController");
        play.TappingHand(out game.handTutorial);
        AddMouse(stage, game);
        AddPools(play, game);
        AddGarden(stage, game);
        game.EffectMouse = camera.Add("EffectMouse").At(0, 250, -camera.Position.Z).Fireworks(repeatAfter: 0.6f).Inactive();
        play.With(game);

        var canvas = stage.Canvas();
        AddBackButton(canvas, game.OnClickBack);
        AddBoard(canvas, game);
    }

    static void AddMouse(Stage stage, MNG_Mouse_Controller game)
    {
        var mouse = stage.Add("Mouse").At(-TravelBuilding.HalfView - 250, MNG_Mouse_Controller.GroundY + 30).Tagged(RunnerTags.Player)
            .Rig(MouseRunRigs.Mouse, nameof(Mouse_Mini_Run), height: MouseHeight, order: MouseOrder).Mirrored()
            .Circle(40, y: 40).Surface(bounciness: 0, friction: 1).Body(gravityScale: Gravity, frozen: Frozen.Turning);
        mouse.Add("Body").Tagged(RunnerTags.Body).Box(260 * Grown, 260 * Grown, y: 150 * Grown).AsTrigger();
        mouse.Add("Foot").Tagged(RunnerTags.Foot).Box(70, 40, y: 20).AsTrigger();
        game.backpackPos = mouse.Add("Backpack").At(63 * Grown, 153 * Grown);
        (game.skeAnimMouse, game.rigidbodyMouse) = (mouse.Require<RigView>(), mouse.Require<Body>());

        // Awake early, so that the camera moves before the scenery that keeps pace with it.
        game.mainCamera = stage.Add("CameraController")
            .Attach(new CameraController { player = mouse, followY = false, stopFollow = true, WakeOrder = -1 });
    }

    static void AddPools(Node play, MNG_Mouse_Controller game)
    {
        for (var i = 0; i < PoolSize; i++)
        {
            game.traps.Add(play.Add("Trap").Rig(MouseRunRigs.Trap, "Set", height: 170, order: PieceOrder)
                .Box(230, 80, y: 35).AsTrigger().Attach(new MNG_Mouse_Trap { controller = game }));
            game.stones.Add(play.Add("Stone").Sprite(MouseRunRigs.Art + "stone", height: 195).Order(PieceOrder)
                .Box(150, 90, y: 40).AsTrigger().Attach(new MNG_Mouse_Stone { controller = game }));
            game.mushrooms.Add(play.Add("Mushroom").Rig(MouseRunRigs.Mushroom, "Sway", height: 250, order: PieceOrder)
                .Box(110, 120, y: 60).AsTrigger().Attach(new MNG_Mouse_Mushroom { controller = game }));
            game.cheeses.Add(AddPrize(play.Add("Cheese"), "cheese", 250, 330).Attach(new MNG_Mouse_Cheese { controller = game }));
            game.stars.Add(AddPrize(play.Add("Star"), "star", 240, 330).Spin(40).Attach(new MNG_Mouse_Star { controller = game }));
        }
    }

    /// <summary>A prize that glows and bobs high over the track, and reaches far.</summary>
    static Node AddPrize(Node node, string name, float size, float reach)
    {
        node.Add("Glow").Sprite(MouseRunRigs.Art + "glow", size * 2).Order(PrizeOrder - 1).With<EffectCheese>();
        var picture = name == "star" ? "cowrace/star" : MouseRunRigs.Art + name;
        node.Add("Picture").Sprite(picture, size).Order(PrizeOrder).Bob(14, 1.4f);
        return node.Box(reach, reach + 80).AsTrigger();
    }

    static void AddBoard(Node canvas, MNG_Mouse_Controller game)
    {
        const float Slot = 104;
        var count = (int)GoalCheeses;
        var board = canvas.Add("Board").Anchor(Corner.Top, 0, -96).Panel(count * Slot + 170, 140);
        for (var i = 0; i < count; i++)
        {
            var slot = board.Add($"Slot {i + 1}").Anchor(Corner.Center, (i - (count - 1) / 2f) * Slot + 50, 0);
            slot.Add("Shadow").Sprite(MouseRunRigs.Art + "cheese", 86).Tint(new Color(0.55f, 0.5f, 0.6f, 0.35f));
            game.boardCheeses.Add(slot.Add($"Cheese {i + 1}").Sprite(MouseRunRigs.Art + "cheese", 86).Inactive());
        }
        var score = board.Add("Score").Anchor(Corner.Left, 70, 0).Label("0", new TextStyle
        {
            Size = 96,
            Color = Palette.Orange,
            OutlineColor = Color.White,
            OutlineWidth = 0.05f,
        });
        game.scoreText = score.Require<TextView>();
    }
}
