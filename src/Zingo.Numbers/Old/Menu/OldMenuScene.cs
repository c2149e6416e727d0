using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Tracing;

namespace Zingo.Numbers.Old;

/// <summary>
/// The old numbers pack's menu, at the digits' fair: the chain of the ten digit buttons slides in under the tongs' rail;
/// the child slides it, taps the digit in the middle, and the tongs carry it off to its scene. Home, tapped twice within
/// 3 s, leaves for the chooser of the older packs.
/// </summary>
sealed class OldMenuScene() : Scene(OldNumbers.Menu)
{
    public const string HomeButton = "HomeBtn", Music = "Music-Digit-Fair";

    public const float WideHeight = 1152;

    const float RailBelowTop = 76, RailHeight = 110, DigitHeight = 340, PlateSize = 440, LinkWidth = 110, FriendsY = -450;
    const int FriendOrder = 1, LinkOrder = 2, PlateOrder = 3, DigitOrder = 4, TongsOrder = 6;

    /// <summary>Home, or while a grown-up's gate or panel is in front of it, their close buttons.</summary>
    public override IReadOnlyList<string> Exit => [HomeButton, GateClose, ReviewGame.CloseName];

    /// <summary>The close button of the parents' gate.</summary>
    public const string GateClose = "Gate/Card/CloseBtn";

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        DigitFair.Paint(stage, DigitFair.Noon, sunBelow: Screen.Height / 2f - RailBelowTop - RailHeight / 2, paved: true);
        stage.Music(Music, volume: 0.6f);
        stage.Sounds([ButtonControllerNumber.ChoiceSound, TongsControlerNumber.DipSound, TongsControlerNumber.GripSound,
            .. Enumerable.Range(0, 10).Select(digit => $"{digit}-r")]);

        // A taller screen shows more above and below: the chain, the tongs and the friends grow to fill it.
        var scale = Math.Max(1, Screen.Height / WideHeight);
        var friends = AddFriends(stage, FriendsY, FriendOrder, scale, asButtons: true);
        var chain = stage.Add("Chain").Scaled(scale);
        var buttons = Enumerable.Range(0, 10).Select(digit => AddButton(chain, digit)).ToList();
        var controller = chain.Attach(new ButtonControllerNumber { Buttons = buttons });
        controller.m_CayGap = AddTongs(stage, controller, scale);
        controller.Build(stage);
        bool first = !GameProfile.GetProfileBool(PROFILE_BOOL.NOFIRSTPLAY);
        GameProfile.SaveProfileBool(PROFILE_BOOL.NOFIRSTPLAY, true);
        controller.Centre(OldNumbers.DigitOf(SceneController.CurrentScene) ?? 1, slideIn: true);
        if (first)
            stage.Add("Hint").At(0, -60).Attach<FirstPlayHint>();

        stage.Add("Menu").Attach(new ControlMenu { m_ButtonManager = [.. friends], m_gUI = _ => AddUI(stage, controller) });
    }

    /// <summary>The menu's overlay: the grown-ups' review panel and home, tapped twice, to the chooser of the older packs.</summary>
    static void AddUI(Stage stage, ButtonControllerNumber controller)
    {
        controller.m_Review = ReviewGame.Build(stage.Find("Canvas") ?? stage.Canvas());
        stage.Sounds(UIDialogParentGate.Sounds);
        var home = stage.TwoTapButton(HomeButton, Icon.Home, Corner.TopLeft, () =>
            SceneController.LoadNextScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE));
        home.Require<TwoTapButton>().ArmedSeconds = UIControllerNumber.HomeSeconds;
    }

    /// <summary>
    /// The digits' friends stand on the fairground below the chain and watch, two at each side. As buttons, they drop in
    /// from the sky when the menu opens, and a tap on one opens its digit's scene.
    /// </summary>
    public static IReadOnlyList<ButtonSprite> AddFriends(Node parent, float y, int order, float scale = 1, bool asButtons = false)
    {
        var buttons = new List<ButtonSprite>();
        var half = Screen.Width / 2f;
        (int Digit, float X, bool Flipped)[] friends = [(0, -half + 230, false), (3, -half + 560, false), (6, half - 560, true), (2, half - 230, true)];
        foreach (var (digit, x, flipped) in friends)
        {
            var row = DigitRows.All[digit];
            var rig = flipped ? row.Character.Flipped() : row.Character;
            var friend = parent.Add($"Friend {digit}").At(x, y * scale).Rig(rig, "Idle", height: row.Height * 1.25f * scale, order: order);
            if (!asButtons)
                continue;
            var scene = OldNumbers.SceneOf(digit);
            var button = friend.Attach(new ButtonSprite { m_LoadScene = scene, m_AnimationButton = BTN_ANIM_SHOW.DROP });
            button.OnClick += () => SceneController.Remember(scene);
            buttons.Add(button);
        }
        return buttons;
    }

    static Node AddButton(Node chain, int digit)
    {
        var button = chain.Add($"Button {digit}");
        foreach (var side in (float[])[-1, 1])
        {
            var at = side * (ButtonControllerNumber.Spacing / 2 - LinkWidth * 0.45f);
            button.Add("Link").At(at, 0).Sprite("old/menu/link", LinkWidth).Order(LinkOrder).Angle = side * 8;
        }
        button.Add("Plate").Sprite("old/menu/plate", PlateSize).Order(PlateOrder).Sway(2.5f, 3 + digit * 0.17f);
        if (OldNumbers.IsVisited(digit))
            button.Add("Visited").At(120, 130).Sprite(Sprite.Named("kit/effects/star"), 80).Order(DigitOrder + 1).Pulse(0.08f, 1.4f);
        button.Add("Digit").At(0, -DigitHeight / 2)
            .Rig(NumberRigs.Of(digit), NumberRigs.Idle, height: DigitHeight, order: DigitOrder);
        button.Box(PlateSize, PlateSize);
        return button;
    }

    static TongsControlerNumber AddTongs(Stage stage, ButtonControllerNumber buttons, float scale)
    {
        var top = Screen.Height / 2f;
        stage.Add("Rail").At(0, top - RailBelowTop).Sprite("old/menu/rail", 3000, RailHeight).Order(TongsOrder + 1);
        var tongs = stage.Add("Tongs").At(0, TongsControlerNumber.RestY * scale).Scaled(scale);
        var figure = tongs.Add("Figure").Rig(OldRigs.Tongs, TongsControlerNumber.Rest, height: 1000, order: TongsOrder);
        return tongs.Attach(new TongsControlerNumber
        {
            m_Buttons = buttons,
            m_Animator = figure.Require<RigView>(),
            m_DragPoint = tongs.Add("Tip"),
            m_Sounds = tongs.Attach<SoundsController>().WithSound(TongsControlerNumber.DipSound).WithSound(TongsControlerNumber.GripSound),
        });
    }
}

/// <summary>On the first visit, a hand taps the middle digit until the child touches the screen.</summary>
sealed class FirstPlayHint : Component
{
    protected override void OnFirstFrame()
    {
        Node.TappingHand(out var hint);
        After(2.2f, () => hint.TouchScreen(Node.Position));
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            Node.Destroy();
    }
}
