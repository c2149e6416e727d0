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

    const float PlateSize = 330, DigitHeight = 250, Damping = 1.6f, Mass = 2;

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [GameUIController.HomeName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        DigitFair.Paint(stage, DigitFair.Noon);
        stage.Sounds([ButtonControllerNumber.ChoiceSound, TongsControlerNumber.DipSound, TongsControlerNumber.GripSound, "Music-Stroll"]);
        _ = GameUIController.Instance;

        var intro = stage.Add(IntroName).At(0, -380).Rig(IntroRigs.Logo, IntroRigs.LogoIn, height: 560, loop: false).Require<RigView>();
        var main = stage.Add("MainMenu").Inactive();
        var top = Screen.Height / 2f;
        main.Add("Rail").At(0, top - 76).Sprite("old/menu/rail", 3000, 80).Order(7);
        main.Add("BeltBand").At(0, BeltY - PlateSize / 2 - 30).Sprite(Sprite.Box(4000, 70, 20).Tinted(Color.Hex("#6d4c3d"))).Order(1);
        var tongsNode = main.Add("Tongs").At(MenuNumberChange.CentreX, TongsControlerNumber.RestY);
        var tongs = tongsNode.Attach(new TongsControlerNumber
        {
            m_Animator = tongsNode.Add("Figure").Rig(OldRigs.Tongs, TongsControlerNumber.Rest, height: 1000, order: 6).Require<RigView>(),
            m_DragPoint = tongsNode.Add("Tip"),
        });

        var belt = main.Add(BeltName);
        var conveyor = new MenuNumberChange { m_CayGap = tongs, m_fDistance = Spacing };
        int[] digits = [1, 2, 3, 4, 5, 6, 7, 8, 9, 0];
        var buttons = digits.Select((digit, place) => AddButton(belt, conveyor, tongs.m_DragPoint, digit, place)).ToList();
        conveyor.m_listNumber = buttons;
        stage.Add("MenuScene").With(new MenuScene { m_gIntroMenu = intro, m_gMainMenu = main, m_arrgMoveWithSwipe = [.. buttons.Select(button => button.Body)] });
        belt.With(conveyor).With(new Swipe { m_menuChange = conveyor });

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
