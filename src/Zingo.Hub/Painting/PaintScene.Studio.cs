/*
 * Builds the room with its props and painter, and over it a canvas on which the pages hang in a
 * sideways scrolling row. AddStudio returns the CPaintingSettingsUI that AddTools later receives.
 * The row starts empty: the UI is given PageCard as the recipe for a page, together with the row
 * to hold the pages. PageCard hands its images to the card's CPaintScrollIndex and leaves the two
 * pictures without a sprite.
 */
namespace Zingo.Hub.Painting;

// The list of pages and the room behind it.
sealed partial class PaintScene
{
    const float CardWidth = 588, CardHeight = 520, CardBorder = 22;

    static CPaintingSettingsUI AddStudio(Stage stage, Camera camera)
    {
        const float floor = -400;
        // Half of the canvas's height times the aspect: at 16:9 it is 768 * 16 / 9, about 1365.
        // The plant and the jar are placed from it, so they keep to the sides on wide and narrow
        // screens.
        float halfWidth = CanvasHeight / 2 * Screen.Aspect;
        stage.Room(floor, wall: Color.Hex("#bfe8f7"), furnished: false);
        stage.Add("Studio", studio =>
        {
            studio.Strip("bunting", 775).Bob(4, 4);
            studio.Prop("rug", 0, -620, 1.15f);
            studio.Prop("plant", halfWidth - 130, -520, 1.1f).Sway(1, 5);
            studio.Add("Easel").At(-400, -650).Sprite("hub/painting/props#easel");
            studio.Add("Pots").At(470, -700).Sprite("hub/painting/props#pots");
            studio.Add("Jar").At(-halfWidth + 230, -690).Sprite("hub/painting/props#jar").Sway(1, 4);
            studio.Add("Painter").At(30, -700).Rig(PaintRigs.Painter, "Host", height: 450).AnswersTaps(300, 450);
        });

        var canvas = CanvasOf(stage, "CanvasContentChoice", camera).Order(0, "UI");
        var ui = new CPaintingSettingsUI { m_ContentPaintBtnPrefab = new("Page", PageCard) };
        var panel = ui.m_MainContentPanel = canvas.Add("ContentPanel").Stretch();
        panel.Add("Line").At(0, 420).Sprite(Sprite.Box(2 * halfWidth, 12)).Tint(Palette.Wood);
        panel.Add("Scroll").Size(2 * halfWidth, 800).Anchor(Corner.Center, 0, 115)
            .Scrolls(Axis.Horizontal, content => ui.m_ScrollContentGO = content.Row(spacing: 84, padding: new(110, 0)));
        ui.m_HomeBtn = AddExit(panel, "HomeBtn", Icon.Home);
        return canvas.Attach(ui);
    }

    static void PageCard(Node card)
    {
        var (picture, button) = (new Vector2(CardWidth, CardHeight), new CPaintScrollIndex());
        // The rim adds 22 on each side, so a picture of 588 by 520 gives a card of 632 by 564, and
        // the pegs sit at 564 / 2 + 22 = 304.
        var size = picture + new Vector2(2 * CardBorder);
        card.Size(size).With(button).OnTap(button.OnClick).Set<Button>(tap => tap.DisabledOpacity = 1)
            .With<CPaintContentHandler>();
        card.Add("Shadow").Size(size).Anchor(Corner.Center, 0, -16).Plate(Palette.Ink.WithAlpha(0.14f), 40);
        button.Rim = card.Add("Rim").Size(size).Plate(Color.White, 40).Require<Image>();
        card.Add("Paper").Size(picture).Plate(Color.White);
        button.m_BoardImg = card.Add("Board").Size(picture).Image((Sprite?)null, SpriteFill.Stretch).Require<Image>();
        button.m_OutlineImg = card.Add("Outline").Size(picture).Image((Sprite?)null, SpriteFill.Stretch).Require<Image>();
        foreach (float x in (ReadOnlySpan<float>)[-190, 190])
            card.Add("Peg").At(x, size.Y / 2 + 22).Sprite("hub/painting/props#peg").Sway(4, 3);
        card.Add("ContentFollower");
    }
}
