namespace Zingo.Hub.Topics;

/// <summary>The choice of a topic: in a meadow for the puzzle, at night for the cards, in a playroom for painting.</summary>
public sealed partial class TitleChoiceScene() : Scene(GlobalDefine.ZINGO_SCENE_TITLE_CHOICE)
{
    const float Cell = 400, Gap = 36, PanelY = -36;
    const float GridHeight = 2 * Cell + Gap, MixWidth = 520;

    // The previous button stands under the home button, above the big character's head even when it cheers.
    const float PreviousRaise = 190;

    // The grid's window begins behind the mix button, so that topics slide away under it, and ends at the edge of the screen.
    const float LeftInset = 136, RightInset = 280, WindowWidth = 2 * Cell + Gap + 2 * LeftInset + RightInset;

    static readonly Template TopicButton = new("TopicBtn", button => button.Card(Cell, Cell).Color = Color.White.WithAlpha(0));

    public override IReadOnlyList<string> Entries =>
        [nameof(ActivityName.Puzzle), nameof(ActivityName.CardMatching), nameof(ActivityName.Painting)];

    public override void Prepare(string? entry)
    {
        if (entry is not null)
            UserCache.SetActivityName(Enum.Parse<ActivityName>(entry));
    }

    protected override void Build(Stage stage)
    {
        stage.Camera(Screen.Height / 2f / CTitleChoiceUI.PixelsPerUnit);
        stage.TapEffects();
        AddSetting(stage, UserCache.GetActivityName());

        var manager = stage.Add("TitleChoiceManger").Attach<CTitleChoiceManger>();
        manager.Node.Add("BG_Music_Puzzle").Sound("Music-Playtime");
        manager.Node.Add("BG_Music_CardMatching").Sound("Music-Tiptoe");

        var canvas = stage.CameraCanvas();
        var ui = canvas.Attach<CTitleChoiceUI>();
        (ui.m_PrefabContentBtn, ui.m_CommonMixImg, ui.m_PaintMixImg) = (TopicButton, Mix, PaintMix);
        var mix = AddMixButton(AddPanel(canvas, ui), ui);
        AddCharacters(mix, ui, manager);
        ui.PreviousButton = canvas.Add("PreviousBtn").Anchor(Corner.Left, KitButtons.EdgeDistance, PreviousRaise)
            .RoundButton(Icon.Previous).Require<Button>();
        ui.NextButton = canvas.RoundButton("NextBtn", Icon.Next, Corner.Right).Require<Button>();
        ui.HomeButton = canvas.TwoTapButton("HomeBtn", Icon.Home).Require<TwoTapButton>();
    }

    static Node AddPanel(Node canvas, CTitleChoiceUI ui)
    {
        // Higher than the grid, for a button that pulses.
        var size = new Vector2(WindowWidth, GridHeight + 2 * Gap);
        ui.ScrollRect = new() { Axis = Axis.Horizontal, CanScroll = false };
        return canvas.Add("TopicScroll").Size(size).Pivot(Corner.Right).Anchor(Corner.Right, 0, PanelY)
            .Add("Scroll").Size(size).Anchor(Corner.Center, CTitleChoiceUI.m_ScrollRectTransBoundaryX)
            .Scrolls(ui.ScrollRect, content => ui.Grid = content.Pivot(Corner.Center).Anchor(Corner.Center)
                .Grid(new(Cell), Gap, rows: 2, padding: new(LeftInset, 0, RightInset, 0)).Require<GridLayout>());
    }

    static Node AddMixButton(Node panel, CTitleChoiceUI ui)
    {
        var mix = panel.Add("MixBtn").Size(MixWidth, GridHeight).Anchor(Corner.Left, LeftInset - Gap - MixWidth / 2);
        ui.BigButton = mix.Add("Big Btn").Sound("Voice-Mix");
        ui.MixBoard = ui.BigButton.Card(MixWidth, GridHeight);
        ui.PaintBotDecor = mix.Add("PaintBotDecor").Anchor(Corner.BottomLeft, -230, -50)
            .Rig(ChoiceRigs.PaintBot, ChoiceRigs.Showing, height: 520);
        return mix;
    }

    /// <summary>A big one beside the mix button and a small one on top of it.</summary>
    static void AddCharacters(Node mix, CTitleChoiceUI ui, CTitleChoiceManger manager)
    {
        manager.P_DooDoos =
        [
            Character(mix.Add("Big Doodoo").Anchor(Corner.BottomLeft, -205, -10).Mirrored(), ChoiceRigs.Doodoo, 380, ui,
                new CTitleDoo { type = CTitleDoo.TYPE.OPTION_1 }),
            Character(mix.Add("Doodoo").Anchor(Corner.Top, 130, -8), ChoiceRigs.Doodoo, 165, ui,
                new CTitleDoo { type = CTitleDoo.TYPE.OPTION_2 }),
        ];
        manager.p_Bats =
        [
            Character(mix.Add("Big Bat").Anchor(Corner.BottomLeft, -265, 30), ChoiceRigs.Bat, 310, ui,
                new CTitleBat { type = CTitleBat.TYPE.OPTION_1 }),
            Character(mix.Add("Bat").Anchor(Corner.Top, 150, -10), ChoiceRigs.Bat, 165, ui,
                new CTitleBat { type = CTitleBat.TYPE.OPTION_2 }),
        ];
    }

    static Node Character<T>(Node node, Rig rig, float height, CTitleChoiceUI ui, TitleCharacter<T> character)
        where T : struct, Enum
    {
        node.Size(height, height).Pivot(Corner.Bottom).Rig(rig, height: height).CuedSounds();
        character.spineAnim = node.Attach<SpineObject>();
        character.uiManager = ui;
        return node.With(character).OnTap(character.OnClick);
    }
}
