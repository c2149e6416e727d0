using Zingo.Mechanics.CardRows;
using Zingo.Mechanics.OldPacks;

namespace Zingo.Fruits;

/// <summary>
/// Lays the panel of more apps over a scene: a dark panel, the carousel of four banner cards, whose front card opens its
/// store page, and a close button, all hidden until the more button opens them behind the parents' gate.
/// </summary>
static class MoreAppsPanel
{
    public const string PanelName = "ScrollMore", CardsName = "Cards", MoreName = "MoreBtn", CloseName = "CloseBtn";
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

    /// <summary>
    /// The panel, the more button that <paramref name="place"/> puts on <paramref name="canvas"/>, and the panel's
    /// controller, which shows the more button and the menu's arrows at its start and hides them while it is open.
    /// </summary>
    public static ScrollMoreController Add(Stage stage, Node canvas, Func<Node, Node> place, Node? leftBtn = null, Node? rightBtn = null)
    {
        stage.Sounds(UIDialogParentGate.Sounds);
        var more = place(canvas.Add(MoreName));
        var panel = stage.Add(PanelName);
        var black = panel.Add("BlackPanel").Sprite(Sprite.Box(6000, 4000)).Tint(Palette.Ink.WithAlpha(0.6f)).Order(PanelOrder);
        var cards = panel.Add(CardsName).At(0, -40);
        var swipe = new SwipeController();
        for (var i = 0; i < Cards.Length; i++)
            swipe.p_CardList.Add(AddCard(cards, i, swipe));
        cards.With(swipe);
        var ui = stage.Canvas("MoreCanvas").Order(PanelOrder + 40);
        var close = ui.Add(CloseName).InCorner(Corner.TopRight, 1).RoundButton(Icon.Close);
        var scroll = new ScrollMoreController
        {
            uiCanvas = ui,
            buttonClose = close,
            cardGroup = cards,
            blackPanel = black,
            moreButton = more,
            leftBtn = leftBtn,
            rightBtn = rightBtn,
        };
        panel.With(new Raycaster { m_swipeController = swipe }).With(scroll);
        close.OnTap(Pressed(scroll.CloseMore));
        more.OnTap(Pressed(scroll.ShowBehindGate));
        return scroll;
    }

    public static Action Pressed(Action action) => () =>
    {
        UIControllFruits.PlayAudioBtn();
        action();
    };

    static Node AddCard(Node cards, int index, SwipeController swipe)
    {
        var (setting, picture, color, name) = Cards[index];
        var card = CarouselCard.Add(cards, $"Card {index + 1}", (index - 1) * CardSpacing, new(CardWidth, CardHeight), color, CardOrder,
            (at, height) => at.Sprite(picture, height: height).Order(CardOrder), name);
        return card.With(new Banner { p_swipeController = swipe, m_Setting = setting });
    }
}
