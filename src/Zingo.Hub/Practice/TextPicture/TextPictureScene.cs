/*
 * Assembles the whole game and hands the manager the parts that it works with. Build creates the
 * manager first, fills its lists of clams, cards and zones in one loop, so that they have equal
 * lengths, and then adds the swimmers and the closing parade. The helpers only make nodes and set
 * fields; the cards get their places and words from the manager's deal, and the swimmers stay
 * inactive until it launches them.
 */
namespace Zingo.Hub.Practice;

/// <summary>Three clams in a lagoon, with the sand in front of them as the tray for their cards.</summary>
sealed class TextPictureScene() : PracticeScene(GlobalDefine.ZINGO_SCENE_PRACTICE_TEXT_PICTURE)
{
    const float ClamY = -2.3f, TrayTop = -4.2f;
    /// <summary>
    /// Resting cards are layered from 20 in steps of 5, so three of them with their texts end at
    /// 31. The swimmers pass in front of those, a dragged card (70, its text 71) in front of the
    /// swimmers, and the parade in front of everything here.
    /// </summary>
    const int SwimmerOrder = 60, DragOrder = 70, ParadeOrder = 80;

    /// <summary>The world size of one point of a card's type.</summary>
    const float Point = 0.1f;

    static float Pitch => Screen.Pick(9.6f, 9.6f, 10.8f);

    protected override void Build(Stage stage)
    {
        // The manager puts the shark away at every bound and the diver at the last, so this single
        // one serves both. The list must not be empty, as the manager slices off its last entry.
        var manager = new CPracticeTextPictureManager { bounds = [AddBound(stage)] };
        var root = AddGame(stage, manager, "Music-Underwater");
        stage.Sounds("Dau-Cham-Hoi", "Splat-Guts2", "Time-past2", "Throw", "Fast-Whiring", "Cheering", "Good-Job-B", "No-B",
            "No-oh-Dark-B")
            .Sounds(ComboClimb.Sounds(CPracticeTextPictureManager.ComboSounds));
        stage.StarGreeting();
        manager.bgColor = stage.Underwater(horizon: ClamY + 1.8f)["Far/Water"].Require<SpriteView>();
        (manager.firstColor, manager.secondColor) = (Color.Hex("#b4f7dc"), Color.Hex("#35bcd8"));
        // The area is 10 high and centred 5 below TrayTop, at -9.2, so its upper edge lies exactly
        // at -4.2. Its width leaves 2 units free at either side of the screen.
        manager.dropZone = AddArea(root.Add("Tray").At(0, TrayTop - 5), 2 * HalfWidth - 4, 10);
        // Each colour adds one clam, one card and one zone. The deal stops with an error if cards
        // and clams differ in number, and each knocked-off card uses up a zone, so the three lists
        // must grow together.
        foreach (var (i, color) in PracticeRigs.Colors.Index())
        {
            // With a pitch of 9.6 the clams stand at x -9.6, 0 and 9.6, and the zones, a unit
            // closer together, at -8.6, 0 and 8.6.
            manager.clams.Add(AddClam(root.Add($"Clam_{i + 1}").At((i - 1) * Pitch, ClamY), color));
            manager.nameCards.Add(AddCard(root.Add($"Card_{i + 1}")));
            manager.miniZones.Add(AddZone(root.Add($"Zone_{i + 1}").At((i - 1) * (Pitch - 1), Screen.Pick(-7.4f, -6.3f, -6.3f))));
        }
        AddSwimmers(root, manager);
        root.Add("Congratulation").Scaled(Pixel).At(-2 * HalfWidth, 0).Rig(TextPictureRigs.Parade, order: ParadeOrder)
            .With<EffectBotSharkCongratulate>();
    }

    static Box2D_Utils AddArea(Node node, float width, float height) =>
        node.Box(width, height).AsTrigger().OnLayer(Colliders.IgnoredLayer).Attach<Box2D_Utils>();

    /// <summary>
    /// The throw cuts the number of turns down to a whole one, so a value drawn from 1 to 2.9 gives
    /// one or two full turns on top of the landing angle.
    /// </summary>
    static CPracticeDropZone AddZone(Node node) => node.Attach(new CPracticeDropZone
    {
        box = AddArea(node, 1, Screen.Pick(2, 0.8f, 0.8f)),
        numRotate = new(1, 2.9f),
        rotateAngleRange = new(-8, 8),
    });

    static CPracticeClam AddClam(Node node, string color)
    {
        var clam = node.Circle(4.2f, y: 4).Box(4, 9, y: 3.5f).Attach(new CPracticeClam
        {
            openLayer = ShellBehind,
            closeLayer = ShellInFront,
        });
        // CheckHitClam compares a card's area with these boxes alone; without an entry here no
        // card would find this clam.
        clam.boxs = [node.Require<HitBox>()];
        clam.clamShell = AddClamHalf(node, "Shell", PracticeRigs.ClamShell, ShellBehind, color);
        clam.clamBody = AddClamHalf(node, "Body", PracticeRigs.ClamBody, ClamBodyOrder, color);
        clam.item = node.Add("Items").At(0, 4.4f).Scaled(0.39f).Attach(new RigView { Order = ClamItemOrder });
        clam.scaleController = clam.item.Node.Attach(new AnimScaleControl { m_ValueScale = 1.1f, m_SpeedScale = 0.45f });
        clam.effectStardust = node.Stardust(7.5f, 6.5f).At(0, 4.6f).Inactive().Require<CStardust>();
        clam.nameCardPosition = node.Add("Name Card Position").At(0, -0.2f);
        // Stays hidden until the shark knocks the card off, and is hidden again at the next deal.
        clam.boxLine = clam.nameCardPosition.Add("Box Line").Sprite(Picture($"{Art}/card_place")).Order(ShellInFront + 1)
            .Inactive();
        return clam;
    }

    static CPracticeNameCard AddCard(Node node)
    {
        const int order = CPracticeTextPictureManager.FirstCardOrder;
        var style = new TextStyle { Color = Palette.Ink, Wraps = false, ShrinksToFit = true };
        // The shark's trigger passes over colliders without this tag.
        node.Tagged(CPracticeTextPictureManager.CardTag).Box(7.1f, 2.6f)
            .With(new Movement { p_speed = 32, moveDistance = 0.05f });
        // The label's 63 by 24 points are 6.3 by 2.4 world units at the scale of Point, which
        // keeps the word inside the card's 7.1 by 2.6 box.
        return node.Attach(new CPracticeNameCard
        {
            image = node.Add("Image").Sprite(Picture($"{Art}/card")).Order(order).Require<SpriteView>(),
            textMesh = node.Add("Text").At(0, 0.05f).Scaled(Point).Label("", style, new(63, 24)).Order(order + 1)
                .Require<TextView>(),
            chooseScaleRatio = 1.15f,
            dragLayer = DragOrder,
        });
    }

    static void AddSwimmers(Node root, CPracticeTextPictureManager manager)
    {
        manager.initBotPosition = root.Add("Bot Start").At(-HalfWidth - 4, ClamY + 5.4f);
        // The shark starts 8 units behind the diver and lower, at y -0.7. Its box, 5 high, reaches
        // down to -3.2, while a card on its clam reaches up to -1.2, so the two overlap on the way
        // past.
        manager.initSharkPosition = root.Add("Shark Start").At(-HalfWidth - 12, ClamY + 1.6f);
        manager.movementBotDiver = AddSwimmer(root.Add("Bot"), CPracticeTextPictureManager.DiverTag);
        manager.movementBotDiver.Node.Rig(TextPictureRigs.Diver, PracticeRigs.Swimming, height: 5, SwimmerOrder).CuedSounds();
        manager.movementBotShark =
            AddSwimmer(root.Add("Bot_Shark").With<ObjectTrigger2D>(), CPracticeTextPictureManager.SharkTag);
        // The figure sits on a child node because the manager shakes it at each hit; shaking the
        // swimmer's own node would disturb its movement.
        manager.skeAnimShark = manager.movementBotShark.Node.Add("SpineShark").Mirrored()
            .Rig(PracticeRigs.HungryShark, $"{SHARK_ANIM.Shark_Swim}", height: 5.4f, SwimmerOrder).Require<RigView>();
    }

    /// <summary>The collider is taller than the swing, so the shark misses no card.</summary>
    static PingPongMove AddSwimmer(Node node, string tag) =>
        node.Tagged(tag).Box(3, 5).AsTrigger().OnLayer(Colliders.IgnoredLayer).Inactive().Attach(new PingPongMove
        {
            moveDirection = PingPongMove.DIRECTION.RIGHT,
            pingPongType = PingPongMove.PINGPONG_DIRECTION.UP_DOWN,
            moveSpeed = 13,
            pingPongSpeed = 16,
            pingPongRange = 0.8f,
        });
}
