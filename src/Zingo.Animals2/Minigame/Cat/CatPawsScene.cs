using static Zingo.Animals2.NameAnimCollection.Cat.CAT_BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The cat's paws game in its room at play time: five plush rings on a round rug, out of which toy mice and the bot pop
/// up; the cat's two tabby paws wait in the lower corners; the score on its badge at the top.
/// </summary>
sealed class CatPawsScene() : MinigameScene(GlobalDefine.MinigameOf(ANIMAL.CAT))
{
    /// <summary>Where the rim of a hole lies below its point, which is on the face of a toy that is up.</summary>
    public const float RimDepth = 200;

    /// <summary>Where a toy hides, low enough to free its hole.</summary>
    public static readonly Vector3 HideAt = new(0, -540, 0);

    /// <summary>How many mice win the game: fewer than a wide-awake player would need, so that a slow one gets there.</summary>
    public const int Goal = 8;

    const float ToyHeight = 360, BotHeight = 340, ToyFoot = -150, PawHeight = 1250, PawSpeed = 2800;
    const int RingOrder = 10, RowStep = 10, PawOrder = 70, BadgeOrder = 80;

    /// <summary>
    /// Where a paw's pad lands from the face of a toy that is up: on its cheek at ear height, the pad half over the toy, so
    /// that the face stays in sight and the arm below runs down beside the toy.
    /// </summary>
    public static readonly Vector2 StrikeBeside = new(185, 70);

    /// <summary>
    /// The holes, back row first: where each stands, its size, the paw it would rather have, whether the bot may come up in
    /// it, and the side of its toy that a paw swats (the back row's inner side, so that the arm passes between the front
    /// row's toys; the middle one from the paw's own side).
    /// </summary>
    static readonly (Vector2 Place, float Scale, HIT_DIRECTION Paw, bool Bot, int Side)[] Holes =
    [
        (new(-400, 130), 0.86f, HIT_DIRECTION.LEFT, true, 1),
        (new(400, 130), 0.86f, HIT_DIRECTION.RIGHT, true, -1),
        (new(-720, -150), 1, HIT_DIRECTION.LEFT, false, -1),
        (new(0, -170), 1, HIT_DIRECTION.BOTH, true, 0),
        (new(720, -150), 1, HIT_DIRECTION.RIGHT, false, 1),
    ];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Sounds(MNG_Cat_Bot_Controller.VictoryMusic, MinigameManager.BackSound, "Paw-Bop-1", "Paw-Bop-2", "Star", MNG_Cat_Bot_Hole.BotGiggle);
        AddRoom(stage);
        stage.Add("Rug").At(0, -150).Sprite(Sprite.Named("catpaws/rug").Cached(), width: 2000).Order(RingOrder - 2);
        var music = stage.Music("Music-Cat-Paws", 0.7f);

        var manager = new MNG_Cat_Bot_Controller
        {
            maxScore = Goal,
            timeBetweenShow = new(3, 4),
            ValueHight = -60,
            SizeGuide = Vector3.One,
            backgroundMusic = music.Require<SoundSource>(),
        };
        var holes = stage.Add("Holes");
        foreach (var (index, hole) in Holes.Index())
        {
            var added = AddHole(holes, $"Hole {index + 1}", hole.Place, hole.Scale, hole.Paw, hole.Bot, RingOrder + RowStep * (index < 2 ? 0 : 1), manager);
            added.strikeSide = hole.Side;
            manager.holes.Add(added);
        }

        (manager.LeftHand, manager.skeAnimLeftHand, manager.soundHitLeft) = AddPaw(stage, "LeftHand", -1, "Paw-Bop-1");
        (manager.rightHand, manager.skeAnimRightHand, manager.soundHitRight) = AddPaw(stage, "RightHand", 1, "Paw-Bop-2");
        manager.score = AddScore(stage);
        manager.EffectMinigame = AddCelebration(stage);

        // The lesson dims the room only lightly, so that it stays warm behind the spotlit mouse.
        stage.Spotlight(out var spotlight, diameter: 480, dim: GuideBuilding.LightDim).Inactive();
        manager.CircleGuide = spotlight;
        stage.PointingHand(out var hand, name: "HandGuide");
        hand.IsClick = true;
        manager.HandGuide = hand.Node.Parent!.Inactive();
        stage.Add("GameManager").With(manager);

        AddBackButton(stage.Canvas(), manager.OnClickBack);
    }

    /// <summary>
    /// The house's playroom, its wall dressed to fit the screen: the bunting hung across the top, the window with its
    /// curtains at the left, the clock under the score, a picture and the shelf of books at the right, all whole and clear
    /// of the score and the back button; a plant stands below the button, and toys lie in the far corners of the widest
    /// screen.
    /// </summary>
    static void AddRoom(Stage stage)
    {
        float horizon = Screen.Pick(200, 120, 120), top = Screen.Height / 2f, halfWidth = Screen.Width / 2f;
        stage.Room(horizon: horizon, furnished: false);
        var wall = stage.Add("Furnishings");
        wall.Strip("bunting", top + 4, 0.9f).Order(5).Bob(3, 4);
        float scale = Screen.Pick(0.9f, 0.7f, 0.7f);
        HouseActivityScene.AddWindow(wall, new(Screen.Pick(-470, -540, -540), horizon + Screen.Pick(250, 195, 195)), scale);
        wall.Prop("clock", 0, horizon + Screen.Pick(250, 175, 175), Screen.Pick(0.85f, 0.75f, 0.75f)).Order(2);
        wall.Prop("picture", 330, horizon + Screen.Pick(380, 330, 330), Screen.Pick(0.85f, 0.75f, 0.75f)).Order(2).Sway(1.5f, 5);
        wall.Prop("shelf-books", 690, horizon + Screen.Pick(200, 165, 165), Screen.Pick(0.95f, 0.85f, 0.85f)).Order(2);
        wall.Prop("plant", -halfWidth + Screen.Pick(165, 140, 170), horizon - Screen.Pick(40, 80, 80), Screen.Pick(1, 0.85f, 0.85f)).Order(4).Sway(0.8f, 5);
        if (Screen.Width > 2048)
        {
            wall.Prop("blocks", -halfWidth + 110, -top + 40, 0.8f).Order(4);
            wall.Prop("beach-ball", halfWidth - 100, -top + 40).Order(4).Sway(4, 3);
        }
    }

    static MNG_Cat_Bot_Hole AddHole(
        Node parent, string name, Vector2 place, float scale, HIT_DIRECTION paw, bool bot, int order, MNG_Cat_Bot_Controller manager)
    {
        var hole = parent.Add(name).At(place).Scaled(scale).Box(430, 440, y: -60).AsTrigger();
        var rim = hole.Add("Ring").At(0, -RimDepth).Sprite(Sprite.Named("catpaws/hole").Cached(), width: 450).Order(order);
        var toys = hole.Add("Toys");
        toys.Add("Opening").At(0, -RimDepth + 300).Mask(Sprite.Box(470, 600), scope: toys);

        var mouseToy = toys.Add("MouseToy");
        var mouse = mouseToy.Add("Mouse").At(0, ToyFoot);
        mouse.Add("Figure").Rig(CatPawsRigs.ToyMouse, nameof(CAT_TOY_MOUSE_ANIMS.Toy_Mouse_Peek), height: ToyHeight, order: order + 1).Masked();

        var botToy = toys.Add("BotToy");
        var figure = botToy.Add("Bot").At(0, ToyFoot + 30)
            .Rig(CatPawsRigs.Bot, nameof(Mini_Bot_Wait), height: BotHeight, order: order + 2).Masked().CuedSounds();

        rim.Parent!.Add("Lip").At(0, -RimDepth).Sprite(Sprite.Named("catpaws/lip").Cached(), width: 450).Order(order + 4);
        return hole.Attach(new MNG_Cat_Bot_Hole
        {
            mgCatManager = manager,
            mouseToy = mouseToy,
            botToy = botToy,
            mouse = mouse,
            bot = figure.Require<RigView>(),
            hidePosition = HideAt,
            hitDir = paw,
            strikeBeside = StrikeBeside,
            randomBot = bot,
        });
    }

    static (Node Paw, RigView Figure, SoundSource Sound) AddPaw(Stage stage, string name, int side, string sound)
    {
        var paw = stage.Add(name).At(side * 860, Screen.Pick(-650, -470, -470))
            .With(new Movement { p_speed = PawSpeed }).Sound(sound);
        var figure = paw.Add("Figure").Scaled(side, 1).Bob(8, 2.4f + side * 0.3f)
            .Rig(CatPawsRigs.Paw, "Cat_Mini_Rest", height: PawHeight, order: PawOrder, loop: false);
        return (paw, figure.Require<RigView>(), paw.Require<SoundSource>());
    }

    static TextView AddScore(Stage stage)
    {
        var badge = stage.Add("Score").At(0, Screen.Pick(640, 460, 460));
        badge.Add("Badge").Sprite(Sprite.Named("catpaws/badge").Cached(), width: 330).Order(BadgeOrder);
        return badge.Add("Count").At(50, -4).Label("00", new TextStyle
        {
            Size = 110,
            Color = Palette.Violet,
            OutlineColor = Color.White,
            OutlineWidth = 0.04f,
        }).Order(BadgeOrder + 1).Require<TextView>();
    }

    static Node AddCelebration(Stage stage)
    {
        var party = stage.Add("EffectMinigame").Inactive();
        party.Add("Cat").At(0, -40).Rig(CatPawsRigs.Cat, "Cat_Mini_Win", height: 440, order: RingOrder + 6).CuedSounds();
        party.Add("Stars").At(0, 120).Scaled(1.6f).Burst(Effect.Stars);
        party.Add("Left").At(-560, 300).Fireworks(startAfter: 0);
        party.Add("Right").At(520, 260).Fireworks(startAfter: 0.5f);
        party.Add("Confetti").At(0, 800).Particles(EffectStyles.ConfettiRain with { Rate = 26, Loops = true })
            .Order(Effect.Order, Effect.SortingLayer);
        return party;
    }
}
