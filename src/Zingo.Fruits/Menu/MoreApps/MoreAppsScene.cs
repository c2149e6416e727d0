using Zingo.Mechanics.Films;
using Zingo.Mechanics.OldPacks;

namespace Zingo.Fruits;

/// <summary>
/// The developers' look at the fruit menu's panel of more apps: the orchard under the pack's own bar (home to the intro,
/// back, replay), a button that opens the panel, and the panel's carousel of four banner cards, whose front card opens
/// its store page.
/// </summary>
sealed class MoreAppsScene() : Scene(SceneName)
{
    public const string SceneName = "PombyFruits_MoreApps";
    public const string PanelName = "ScrollMore", CardsName = "Cards", MoreName = "MoreBtn", BackName = "BackBtn";
    public const string CloseName = "CloseBtn", ReplayName = "ResetBtn";
    public const float CardWidth = 640, CardHeight = 400, CardSpacing = 560;
    const int PanelOrder = 500, CardOrder = 510;

    /// <summary>The cards, left to right: the setting that names each store page, its picture, colour and name.</summary>
    public static readonly (string Setting, string Picture, Color Color, string Name)[] Cards =
    [
        (OldPackLinks.Maker, "stock/mobile-phone", Palette.Sky, "More apps"),
        (OldPackLinks.Numbers, "stock/input-numbers", Palette.Sun, "Numbers"),
        (OldPackLinks.Alphabet, "stock/input-latin-uppercase", Palette.Pink, "Alphabet"),
        (OldPackLinks.Shapes, "stock/triangular-ruler", Palette.Grass, "Shapes"),
    ];

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Clips([FruitSounds.Button, KitButtons.ArmedSound, .. FruitSounds.Music]);
        stage.FruitSoundManager();
        var orchard = stage.Add("BGMenu");
        orchard.Meadow();
        orchard.Prop("tree-apple", -900, -120, 0.8f);
        orchard.Prop("tree", 920, -110, 0.85f);

        var bar = new UIFruitsManager();
        var canvas = stage.Canvas("UIFruits").Order(PanelOrder + 50);
        var home = canvas.TwoTapButton(KitButtons.HomeButtonName, Icon.Home, Corner.TopLeft, bar.OnClickHome);
        home.Require<TwoTapButton>().ArmedSeconds = UIFruitsManager.HomeWaitSeconds;
        (bar.p_homeBtn, bar.backBtn) = (home, canvas.Add(BackName).InCorner(Corner.TopLeft, 1).RoundButton(Icon.Back).Inactive());
        canvas.RoundButton(ReplayName, Icon.Replay, Corner.TopRight).OnTap(Pressed(bar.OnResetScene));
        var more = canvas.Add(MoreName).Anchor(Corner.Center, 0, -40).RoundButton(Icon.Game, 320, Palette.Orange);

        var panel = stage.Add(PanelName);
        var black = panel.Add("BlackPanel").Sprite(Sprite.Box(6000, 4000)).Tint(Palette.Ink.WithAlpha(0.6f)).Order(PanelOrder);
        var cards = panel.Add(CardsName).At(0, -40);
        var swipe = new SwipeController();
        for (var i = 0; i < Cards.Length; i++)
            swipe.p_CardList.Add(AddCard(cards, i, swipe));
        cards.With(swipe);
        var ui = stage.Canvas("MoreCanvas").Order(PanelOrder + 40);
        var close = ui.Add(CloseName).InCorner(Corner.TopRight, 1).RoundButton(Icon.Close);
        var scroll = new ScrollMoreController { uiCanvas = ui, buttonClose = close, cardGroup = cards, blackPanel = black, moreButton = more };
        panel.With(new Raycaster { m_swipeController = swipe }).With(scroll);
        scroll.OnClose = () =>
        {
            panel.IsActive = true;
            scroll.HideScrollMore();
            bar.OnShowUIBtn(home: true, back: false);
        };
        bar.AddPanel(panel);
        close.OnTap(Pressed(scroll.CloseMore));
        bar.backBtn.OnTap(Pressed(scroll.CloseMore));
        more.OnTap(Pressed(() =>
        {
            bar.OnShowPanel(PanelName);
            scroll.ShowForDevelopers();
            bar.OnShowUIBtn(home: true, back: true);
        }));
        canvas.With(bar);
    }

    static Action Pressed(Action action) => () =>
    {
        UIControllFruits.PlayAudioBtn();
        action();
    };

    static Node AddCard(Node cards, int index, SwipeController swipe)
    {
        var (setting, picture, color, name) = Cards[index];
        var card = cards.Add($"Card {index + 1}").At((index - 1) * CardSpacing, 0).Box(CardWidth, CardHeight);
        card.Add("Plate").Sprite(KitPanels.Picture(CardWidth, CardHeight, color, 60)).Order(CardOrder);
        card.Add("Shine").At(0, CardHeight * 0.43f).Sprite(KitPanels.Picture(CardWidth - 120, 24, Color.White.WithAlpha(0.35f), 20)).Order(CardOrder);
        card.Add("Picture").At(0, 40).Sprite(picture, height: CardHeight * 0.5f).Order(CardOrder);
        card.Add("Name").At(0, -130).Label(name, Captions.Style(72, Palette.Ink)).Order(CardOrder);
        return card.With(new Banner { p_swipeController = swipe, m_Setting = setting });
    }
}
