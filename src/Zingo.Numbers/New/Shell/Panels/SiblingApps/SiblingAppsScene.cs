using Zingo.Mechanics.CardRows;
using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers;

/// <summary>
/// The developers' panel of the maker's other apps over the numbers' land: a row of cards that swipes, each card an app's
/// picture and name, whose tap opens the app's store page behind the parents' gate, and a close button that leads back to
/// the number menu. The menu opens it in developer mode.
/// </summary>
sealed class SiblingAppsScene() : Scene(SceneName)
{
    public const string SceneName = "SiblingApps_Pomby123_New", PanelName = "SiblingApps", CardsName = "Cards";
    public const float CardWidth = 600, CardHeight = 660, CardSpacing = 600, CardsY = -40;
    const int PanelOrder = 500, CardOrder = 510, CloseOrder = 560;

    /// <summary>The cards, left to right: the object's name, the card's colour, its name and its picture.</summary>
    public static readonly (string Name, Color Color, string Label, Action<Node, float> Picture)[] Cards =
    [
        ("FennimoApps", Palette.Red, "Our apps", (at, h) => Trio(at, h, "cast/pirro", "cast/zud", "cast/wendra")),
        ("DududEzuredozABC", Palette.Pink, "Alphabet", Letters),
        ("PombyShapes", Palette.Grass, "Shapes", (at, h) => Trio(at, h, "cast/triangle", "cast/circle", "cast/square")),
        ("PombyAnimals", Palette.Sun, "Animals", (at, h) => Trio(at, h, "cast/cow", "cast/lion", "cast/elephant")),
        ("PombyColor", Palette.Violet, "Colours", PaintBox),
        ("PombyNumbers123", Palette.Sky, "Numbers", (at, h) => at.Add("Digits").At(0, -h * 0.5f).AddDigits(123, h * 0.85f, order: CardOrder)),
        ("PombyFruits", Palette.Leaf, "Fruits", (at, h) => Trio(at, h, "cast/banana", "cast/apple", "cast/strawberry")),
    ];

    public override bool IsForDevelopers => true;

    // The gate, while it shows, is closed first.
    public override IReadOnlyList<string> Exit =>
        [VerifyScreenPomby123_New.NodeName + "/Gate/Card/CloseBtn", PanelName + "/" + MoreTouchController.CloseCard];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        MenuSetting.Paint(stage);
        stage.Sounds([.. SoundConfigData.Current.All, .. UIDialogParentGate.Sounds]);
        stage.TapEffects();
        var panel = stage.Add(PanelName);
        panel.Add("BlackPanel").Sprite(Sprite.Box(6000, 4000)).Tint(Palette.Ink.WithAlpha(0.6f)).Order(PanelOrder);
        var row = panel.Add(CardsName).At(0, CardsY);
        var swipe = new SwipeControllerPomby123_New();
        for (var i = 0; i < Cards.Length; i++)
        {
            var (name, color, label, picture) = Cards[i];
            swipe.p_CardList.Add(CarouselCard.Add(row, name, (i - 1) * CardSpacing, new(CardWidth, CardHeight), color, CardOrder, picture, label));
        }
        var touch = new MoreTouchController { OnClose = Leave };
        panel.With(swipe).With(touch);
        // The close card stands where a round button does, in the upper right corner.
        var corner = Screen.Size / 2 - new Vector2(KitButtons.EdgeDistance);
        panel.Add(MoreTouchController.CloseCard).At(corner.X, corner.Y).Sprite(Icon.Close.Button(), height: ButtonPictures.Diameter)
            .Circle(ButtonPictures.Diameter / 2).Order(CloseOrder);
    }

    static void Leave()
    {
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_MENU), SceneTransitionType.Fade);
    }

    // Three of the cast side by side, the middle one in front and tallest.
    static void Trio(Node at, float height, string left, string middle, string right)
    {
        at.Add("Left").At(-height * 0.42f, -height * 0.08f).Sprite(left, height: height * 0.62f).Order(CardOrder);
        at.Add("Right").At(height * 0.42f, -height * 0.08f).Sprite(right, height: height * 0.62f).Order(CardOrder);
        at.Add("Middle").Sprite(middle, height: height * 0.85f).Order(CardOrder);
    }

    static void Letters(Node at, float height)
    {
        (string Letter, Color Color, float Turn)[] letters = [("A", Palette.Orange, 8), ("B", Palette.Sky, -4), ("C", Palette.Grass, 6)];
        for (var i = 0; i < letters.Length; i++)
            at.Add(letters[i].Letter).At((i - 1) * height * 0.42f, i == 1 ? height * 0.08f : 0).Turned(letters[i].Turn)
                .Label(letters[i].Letter, Mechanics.Films.Captions.Style(height * 0.7f, letters[i].Color)).Order(CardOrder);
    }

    // A painter's palette with its thumb hole and six blobs of paint, and a brush across it.
    static void PaintBox(Node at, float height)
    {
        Color[] paints = [Palette.Red, Palette.Orange, Palette.Sun, Palette.Grass, Palette.Sky, Palette.Violet];
        var w = height * 1.1f;
        var board = Sprite.Stack(
            Sprite.SoftDisc(w * 1.02f, height * 0.82f, 0.96f).Tinted(Palette.Ink.WithAlpha(0.25f)).Moved(0, -8),
            Sprite.Box(w, height * 0.78f, height * 0.39f).Tinted(Palette.Cream),
            Sprite.Disc(height * 0.16f).Tinted(Palette.Violet).Moved(w * 0.22f, -height * 0.16f));
        at.Add("Palette").Sprite(board).Order(CardOrder);
        for (var i = 0; i < paints.Length; i++)
        {
            var angle = MathF.PI * (0.95f + i * 0.2f);
            at.Add($"Paint {i + 1}").At(MathF.Cos(angle) * w * 0.3f, MathF.Sin(-angle) * height * 0.22f)
                .Sprite(Sprite.Disc(height * 0.17f)).Tint(paints[i]).Order(CardOrder);
        }
    }
}
