namespace Zingo.Mechanics.Minigames;

/// <summary>
/// The board of a cat's paws game, which each pack sets in a room of its own: the braided rug, wide enough that its five
/// plush rings all sit on it at every shape of screen, back row first, out of which the toys rise; the cat's two tabby paws waiting in the lower corners; the score on its badge at the
/// top; the spotlight and the tapping hand that show the first mouse; and the celebration at the goal.
/// </summary>
public static class CatPawsBoard
{
    /// <summary>Where the rim of a hole lies below its point, which is on the face of a toy that is up.</summary>
    public const float RimDepth = 200;

    /// <summary>Where a toy hides, low enough to free its hole.</summary>
    public static readonly Vector3 HideAt = new(0, -540, 0);

    /// <summary>The order of the back row's rings; the front row's lie one step above, the paws and the badge over all.</summary>
    public const int RingOrder = 10;

    const float ToyHeight = 360, BotHeight = 340, ToyFoot = -150, PawHeight = 1250, PawSpeed = 2800;
    const int RowStep = 10, PawOrder = 70, BadgeOrder = 80;

    /// <summary>
    /// Where a paw's pad lands from the face of a toy that is up: on its cheek at ear height, the pad half over the toy, so
    /// that the face stays in sight and the arm below runs down beside the toy.
    /// </summary>
    public static readonly Vector2 StrikeBeside = new(185, 70);

    /// <summary>The two paws' bops.</summary>
    public static readonly string[] Sounds = ["Paw-Bop-1", "Paw-Bop-2", "Star", CatPawsHole.BotGiggle];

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

    /// <summary>Lays the rug, its holes (each a <typeparamref name="THole"/>), the paws and the score for the game.</summary>
    public static void AddBoard<THole>(Stage stage, CatPawsGame manager)
        where THole : CatPawsHole, new()
    {
        stage.Add("Rug").At(0, -225).Sprite(Sprite.Named(CatPawsRigs.Art + "rug").Cached(), width: 2024).Order(RingOrder - 2);
        var holes = stage.Add("Holes");
        foreach (var (index, hole) in Holes.Index())
        {
            var added = AddHole<THole>(holes, $"Hole {index + 1}", hole.Place, hole.Scale, hole.Paw, hole.Bot,
                RingOrder + RowStep * (index < 2 ? 0 : 1), manager);
            added.strikeSide = hole.Side;
            manager.holes.Add(added);
        }

        (manager.LeftHand, manager.skeAnimLeftHand, manager.soundHitLeft) = AddPaw(stage, "LeftHand", -1, "Paw-Bop-1");
        (manager.rightHand, manager.skeAnimRightHand, manager.soundHitRight) = AddPaw(stage, "RightHand", 1, "Paw-Bop-2");
        manager.score = AddScore(stage);
    }

    /// <summary>
    /// The end's party, hidden until the goal: <paramref name="cat"/> (the pack's cat, cheering on the rug) under a burst of
    /// stars, two fireworks and a rain of confetti.
    /// </summary>
    public static Node AddCelebration(Stage stage, Action<Node> cat)
    {
        var party = stage.Add("EffectMinigame").Inactive();
        cat(party.Add("Cat").At(0, -40));
        return party.Cheer(new(0, 120), -560, 520);
    }

    /// <summary>The spotlight and the tapping hand that show the first mouse; the lesson dims the room only lightly.</summary>
    public static void AddGuide(Stage stage, CatPawsGame manager)
    {
        stage.Spotlight(out var spotlight, diameter: 480, dim: GuideBuilding.LightDim).Inactive();
        manager.CircleGuide = spotlight;
        stage.PointingHand(out var hand, name: "HandGuide");
        hand.IsClick = true;
        manager.HandGuide = hand.Node.Parent!.Inactive();
    }

    static THole AddHole<THole>(
        Node parent, string name, Vector2 place, float scale, HIT_DIRECTION paw, bool bot, int order, CatPawsGame manager)
        where THole : CatPawsHole, new()
    {
        var hole = parent.Add(name).At(place).Scaled(scale).Box(430, 440, y: -60).AsTrigger();
        var rim = hole.Add("Ring").At(0, -RimDepth).Sprite(Sprite.Named(CatPawsRigs.Art + "hole").Cached(), width: 450).Order(order);
        var toys = hole.Add("Toys");
        toys.Add("Opening").At(0, -RimDepth + 300).Mask(Sprite.Box(470, 600), scope: toys);

        var mouseToy = toys.Add("MouseToy");
        var mouse = mouseToy.Add("Mouse").At(0, ToyFoot);
        mouse.Add("Figure").Rig(CatPawsRigs.ToyMouse, nameof(CAT_TOY_MOUSE_ANIMS.Toy_Mouse_Peek), height: ToyHeight, order: order + 1).Masked();

        var botToy = toys.Add("BotToy");
        var figure = botToy.Add("Bot").At(0, ToyFoot + 30)
            .Rig(CatPawsRigs.Bot, CatPawsBotAnims.Mini_Bot_Wait, height: BotHeight, order: order + 2).Masked().CuedSounds();

        rim.Parent!.Add("Lip").At(0, -RimDepth).Sprite(Sprite.Named(CatPawsRigs.Art + "lip").Cached(), width: 450).Order(order + 4);
        return hole.Attach(new THole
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
        badge.Add("Badge").Sprite(Sprite.Named(CatPawsRigs.Art + "badge").Cached(), width: 330).Order(BadgeOrder);
        return badge.Count(new(50, -4), "00", 110, Palette.Violet, BadgeOrder + 1);
    }
}
