/*
 * Builds the nodes that a topic canvas works with and stores them in its public fields, the button
 * first and then the panel over it. CFeatureGameUIBase later finds the board parts by the names
 * given here and pairs boards with topic records by position, so names, nesting and order must
 * match what SetTopicChoiceEvent expects.
 */
namespace Zingo.Hub.TopicPanels;

/// <summary>Builds the topic button and the topic panel of a <see cref="CFeatureGameUIBase"/>.</summary>
public static class TopicPanelBuilding
{
    public const string ChoiceButton = "ChoiceBtn", CloseButton = "CloseBtn";

    const float ButtonSide = 196, ButtonRim = 13;
    const float BoardSide = 390, BoardGap = 52, OutlineWidth = 20;
    const float PanelWidth = 1440, PanelHeight = 1000;

    /// <summary>How far the backdrop reaches past the screen, so that it covers it at any scale of the panel.</summary>
    const float Overhang = 600;

    /// <summary>Attaches the canvas's component and adds its parts. Add it last, so that the panel covers all else.</summary>
    public static Node TopicChoice(this Node canvas, CFeatureGameUIBase ui)
    {
        // Registered here because OnClickTopic plays this voice for the farm topic in place of the
        // record's own clip.
        canvas.With(ui).Stage?.Sounds(CFeatureGameUIBase.FarmVoice);
        AddButton(canvas, ui);
        AddPanel(canvas, ui);
        return canvas;
    }

    static void AddButton(Node canvas, CFeatureGameUIBase ui)
    {
        var button = ui.m_TopicChoiceBtn = canvas.Add(ChoiceButton).InCorner(Corner.TopRight)
            .Panel(ButtonSide, ButtonSide + 12, Palette.Violet, cornerRadius: 36)
            .OnTap(ui.OnClickTopicChoiceBtn).With<AnimationUIButton>();
        ui.m_TopicChoiceImg = button.Add("TopicName").Anchor(Corner.Center, 0, 6).Image(sprite: null).Require<Image>();
        ui.m_TopicSprList = [.. Topic.All.Select(topic => topic.Picture.Sized(ButtonSide - 2 * ButtonRim))];
        button.Add("Badge").Anchor(Corner.BottomLeft, 8, 18).Image(Icon.Topic.Button().Sized(92));
    }

    static void AddPanel(Node canvas, CFeatureGameUIBase ui)
    {
        ui.m_TopicChoicePanel = canvas.Add("TopicChoicePanel").Stretch().Inactive();
        var selection = ui.m_TopicChoicePanel.Add("SelectionPanel").Dim().Stretch(-Overhang);
        ui.m_SelectionPanelImg = selection.Require<Image>();
        // Starts at scale 0, from which ScaleContentPanel grows it to 1 on opening.
        ui.m_TopicContentPanel = selection.Add("ContentPanel").Panel(PanelWidth, PanelHeight).Scaled(0);
        foreach (var (index, topic) in Topic.All.Index())
            AddBoard(ui.m_TopicContentPanel.Add(topic.Name), index);
        // A sibling of the content panel, not a child, since SetTopicChoiceEvent requires exactly
        // one child there for each record.
        ui.m_TopicCloseBtn = selection.Add(CloseButton).Anchor(Corner.Center, PanelWidth / 2 + 10, PanelHeight / 2 - 40)
            .Image(Icon.Close.Button()).OnTap(ui.OnClickTopicCloseBtn).Require<Image>();
    }

    static void AddBoard(Node slot, int index)
    {
        const int columns = 3;
        const float pitch = BoardSide + BoardGap, rounding = BoardSide * Topic.PictureRounding / Topic.PictureSize;
        var (row, column) = Math.DivRem(index, columns);
        // The pitch is 390 + 52 = 442, so index 4 gives row 1, column 1 and lands at (0, -211).
        slot.Anchor(Corner.Center, (column - 1) * pitch, (0.5f - row) * pitch + 10).Size(BoardSide, BoardSide);
        slot.Add("OutlineImg").Stretch(-OutlineWidth).Plate(Palette.Orange, rounding + OutlineWidth).Inactive();
        // The plate reaches 6 past the slot and the picture is inset by 6, which leaves a white
        // rim around a picture of the full 390.
        slot.Add("BoardMask").Stretch(-6).Plate(Color.White, rounding + 6).Button()
            .Add("Board").Stretch(6).Image(sprite: null);
    }
}
