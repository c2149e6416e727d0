using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>
/// The developers' conveyor menu, "CHOSENUMBER", at the digits' fair: 1, 2, 3 drop in as its intro, then ten digit plates
/// ride a belt under the tongs' rail; the child swipes the belt, taps a neighbour of the middle slot to bring it in, and
/// taps the middle plate: the digit cheers, the tongs carry it off and its scene opens.
/// </summary>
sealed class ConveyorScene() : Scene(OldNumbers.ChooseNumber)
{
    public const string BeltName = "Belt", IntroName = "MenuIntro";

    public const float Spacing = 420, BeltY = -80;

    const float PlateSize = 330, DigitHeight = 250, Damping = 1.6f, Mass = 2, FriendsY = -470;
    const float BeltTop = BeltY - PlateSize / 2 + 6, RollerPitch = 210, RollerSize = 64, MachineWidth = 4200;
    const float FeetY = BeltTop - 396, FrameBottom = BeltTop - 195, ShadeDepth = 130;
    const int MachineOrder = 1, FriendOrder = 3, ShadeOrder = -2;

    /// <summary>The shade that the conveyor casts on the fair's floor.</summary>
    public const string ShadeName = "Shade", GroundName = "Ground";

    static readonly Color Red = Color.Hex("#d9483b"), DarkRed = Color.Hex("#9c2f2a"), Rubber = Color.Hex("#4a3b4f"),
        Gold = Color.Hex("#e7a93a"), Bulb = Color.Hex("#fff3b0");

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [GameUIController.HomeName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        DigitFair.Paint(stage, DigitFair.Noon, paved: true);
        stage.Sounds([ButtonControllerNumber.ChoiceSound, TongsControlerNumber.DipSound, TongsControlerNumber.GripSound, "Music-Stroll"]);
        _ = GameUIController.Instance;

        var intro = stage.Add(IntroName).At(0, -380).Rig(IntroRigs.Logo, IntroRigs.LogoIn, height: 560, loop: false).Require<RigView>();
        var main = stage.Add("MainMenu").Inactive();
        var top = Screen.Height / 2f;
        main.Add("Rail").At(0, top - 76).Sprite("old/menu/rail", 3000, 110).Order(7);
        var rollers = AddMachine(main);
        OldMenuScene.AddFriends(main, FriendsY, FriendOrder);
        var tongsNode = main.Add("Tongs").At(MenuNumberChange.CentreX, TongsControlerNumber.RestY);
        var tongs = tongsNode.Attach(new TongsControlerNumber
        {
            m_Animator = tongsNode.Add("Figure").Rig(OldRigs.Tongs, TongsControlerNumber.Rest, height: 1000, order: 6).Require<RigView>(),
            m_DragPoint = tongsNode.Add("Tip"),
            m_Sounds = tongsNode.Attach<SoundsController>().WithSound(TongsControlerNumber.DipSound).WithSound(TongsControlerNumber.GripSound),
        });

        var belt = main.Add(BeltName);
        var conveyor = new MenuNumberChange { m_CayGap = tongs, m_fDistance = Spacing };
        int[] digits = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];
        var buttons = digits.Select((digit, place) => AddButton(belt, conveyor, tongs.m_DragPoint, digit, place)).ToList();
        conveyor.m_listNumber = buttons;
        stage.Add("MenuScene").With(new MenuScene { m_gIntroMenu = intro, m_gMainMenu = main, m_arrgMoveWithSwipe = [.. buttons.Select(button => button.Body)] });
        belt.With(conveyor).With(new Swipe { m_menuChange = conveyor });
        main.Attach(new BeltRollers { Plate = buttons[0].Node, Rollers = rollers });

        // A light comes up behind the chosen digit and goes up with it.
        var light = main.Add("ChosenLight").At(MenuNumberChange.CentreX, BeltY).Sprite(Sprite.Named("kit/effects/glow"), 620).Order(1);
        var glow = light.Attach(new LightGlowEffect { liveTime = 0.8f, img_1 = light.Require<SpriteView>() });
        var follow = light.Attach<UpdateFolowPos>();
        conveyor.OnDone += () =>
        {
            glow.PlayEffect();
            (follow.m_PosTarget, follow.m_IsUpdate) = (conveyor.m_listNumber[MenuNumberChange.Centre].Node, true);
        };
    }

    /// <summary>
    /// The conveyor the plates ride: a rubber belt over a row of yellow rollers, on a red frame with a string of fair
    /// lights, standing on gold legs on the fair's paved floor and casting its shade on it.
    /// Answers the rollers, which turn as the belt goes.
    /// </summary>
    static List<Node> AddMachine(Node main)
    {
        var machine = main.Add("Conveyor");
        // The frame's shade on the ground in front of it, fading out towards the child.
        machine.Add(ShadeName).At(0, FrameBottom - ShadeDepth / 2)
            .Sprite(Sprite.Gradient(MachineWidth, ShadeDepth, Palette.Ink.WithAlpha(0.4f), Palette.Ink.WithAlpha(0.12f), Palette.Ink.WithAlpha(0))).Order(ShadeOrder);
        machine.Add("Frame").At(0, BeltTop - 120).Sprite(Sprite.Box(MachineWidth, 150, 26).Tinted(Red)).Order(MachineOrder);
        machine.Add("FrameShade").At(0, BeltTop - 186).Sprite(Sprite.Box(MachineWidth, 18, 9).Tinted(DarkRed)).Order(MachineOrder);
        machine.Add("Belt").At(0, BeltTop - 26).Sprite(Sprite.Box(MachineWidth, 60, 30).Tinted(Rubber)).Order(MachineOrder);
        machine.Add("BeltShine").At(0, BeltTop - 2).Sprite(Sprite.Box(MachineWidth, 8, 4).Tinted(Rubber.Lighter(0.35f))).Order(MachineOrder);
        List<Node> rollers = [];
        for (var x = -MachineWidth / 2; x <= MachineWidth / 2; x += RollerPitch)
            rollers.Add(machine.Add("Roller").At(x, BeltTop - 26).Sprite("old/menu/roller", RollerSize).Order(MachineOrder + 1));
        var lit = 0;
        for (var x = -MachineWidth / 2 + 35; x <= MachineWidth / 2; x += 70, lit++)
        {
            machine.Add("Light").At(x, BeltTop - 118).Sprite(Sprite.Disc(30)).Tint(lit % 3 == 0 ? Gold : Bulb)
                .Order(MachineOrder + 1).Twinkle(0.75f, 1.2f + lit % 3 * 0.2f);
        }
        for (var x = -MachineWidth / 2 + 250; x <= MachineWidth / 2; x += 620)
        {
            machine.Add("Leg").At(x, BeltTop - 290).Sprite(Sprite.Box(46, 220, 12).Tinted(Gold)).Order(MachineOrder - 1);
            machine.Add("Foot").At(x, FeetY).Sprite(Sprite.Box(110, 26, 13).Tinted(DarkRed)).Order(MachineOrder - 1);
            machine.Add("FootShade").At(x - 20, FeetY - 12).Sprite(Sprite.SoftDisc(230, 50, 0.4f)).Tint(Palette.Ink.WithAlpha(0.22f)).Order(ShadeOrder);
        }
        // What a fair leaves on its floor: a tuft by a leg, a dropped bag of popcorn and a ticket, clear of the friends.
        var ground = main.Add(GroundName);
        ground.Prop("grass", -330, FrameBottom - 30, 0.75f).Order(ShadeOrder + 1);
        ground.Prop("daisy", 360, FrameBottom - 40, 0.5f).Order(ShadeOrder + 1);
        ground.Add("Popcorn").At(-130, FrameBottom - 70).Sprite("stock/popcorn", 100).Order(ShadeOrder + 1).Angle = -12;
        ground.Add("Ticket").At(150, FrameBottom - 85).Sprite("stock/admission-tickets", 80).Order(ShadeOrder + 1).Angle = 18;
        return rollers;
    }

    static NumberButton AddButton(Node belt, MenuNumberChange conveyor, Node tip, int digit, int place)
    {
        var node = belt.Add(OldNumbers.SceneOf(digit)).At(MenuNumberChange.CentreX + (place - MenuNumberChange.Centre) * Spacing, BeltY);
        var plate = node.Add("Plate").Sprite("old/menu/plate", PlateSize).Order(2).Require<SpriteView>();
        node.Add("Digit").At(0, -DigitHeight / 2).Rig(NumberRigs.Of(digit), NumberRigs.Idle, height: DigitHeight, order: 3);
        var animation = node.Add("Animation").At(0, -DigitHeight / 2).Inactive()
            .Rig(NumberRigs.Of(digit), NumberRigs.Cheer, height: DigitHeight * 1.2f, order: 4, loop: false).Require<RigView>();
        var hint = node.Add("Hint").At(0, PlateSize / 2 + 30).Scaled(0.3f).Sprite(Sprite.Named("kit/effects/star"), 260).Order(5).Inactive();
        node.Box(PlateSize, PlateSize).With(new Body { Mass = Mass, GravityScale = 0, Damping = Damping, Frozen = Frozen.Y | Frozen.Turning });
        var button = new NumberButton
        {
            m_nNumber = digit,
            m_menuChange = conveyor,
            m_Box = node.Require<HitBox>(),
            m_gDragPoint = tip,
            m_Grip = node.Add("Grip").At(0, TongsControlerNumber.GripAbove),
            m_gAnimation = animation,
            m_gCanvasTutorial = hint,
            m_Sprite = plate,
        };
        node.With(button);
        return button;
    }
}

/// <summary>Turns the belt's rollers as far as the plates on it go, so that the belt is seen to carry them.</summary>
sealed class BeltRollers : Component
{
    const float Radius = 32;

    public Node Plate = null!;
    public List<Node> Rollers = [];
    float lastX;

    protected override void OnFirstFrame() => lastX = Plate.X;

    protected override void OnUpdate()
    {
        var moved = Plate.X - lastX;
        lastX = Plate.X;
        // A plate that wraps round from one end of the row to the other jumps; the belt does not.
        if (Math.Abs(moved) > ConveyorScene.Spacing)
            return;
        var turn = -moved / Radius * 180 / MathF.PI;
        foreach (var roller in Rollers)
            roller.Angle += turn;
    }
}
