using Zingo.Hub.TopicPanels;

namespace Zingo.Hub.BotGames;

/// <summary>What the scenes of the six bot games share: the way in and out, and the canvas with its item panel.</summary>
/// <param name="name">The scene's name.</param>
/// <param name="look">How the item panel is dressed in the game's world.</param>
public abstract class BotGameScene<TManager>(string name, ChooserLook look) : Scene(name) where TManager : BotGameManager<TManager>
{
    const float BoardSide = 660, BotHeight = 470, SkinBotHeight = 215, CardRounding = 52;
    const float EdgeHeight = 70, PropInset = 40, PropSink = 34;

    // Past the widest screen's side by more than the widest thing that drifts.
    const float SkyReach = 1500;

    static readonly Vector2 SkinCard = new(270, 290);

    public override IReadOnlyList<string> Exit => [TopicPanelBuilding.CloseButton, "BackBtn"];

    /// <summary>The bot runs, flies and rides on by itself between the child's touches.</summary>
    public override bool PlaysOnByItself => true;

    /// <summary>"Play" opens past the item panel, as after a change of topic.</summary>
    public override IReadOnlyList<string> Entries => Enum.GetNames<FeatureGameStartStatus>();

    public override void Prepare(string? entry) => StartStatus.Store(entry.ToEnum(FeatureGameStartStatus.ItemChoice));

    /// <summary>Adds the canvas, with a button for each of the bot's skins after the default one; six fit.</summary>
    protected Node AddCanvas(Stage stage, BotGameCanvas<TManager> ui, Rig bot, string idle, params string[] tricks)
    {
        var canvas = AddCanvas(stage, ui, out var board);
        AddBoardBot(ui, board, bot, idle, tricks);
        foreach (var skin in bot.SkinNames.Skip(1))
            AddSkinButton(ui, skin, bot, skin, idle);
        return canvas;
    }

    /// <summary>Adds the canvas with an empty board and no skin buttons yet.</summary>
    protected Node AddCanvas(Stage stage, BotGameCanvas<TManager> ui, out Node board)
    {
        var canvas = stage.Sounds("Take", "Bonus-Item").Canvas().ScaledFor(2048, 1152);
        var panel = ui.m_ItemPanel = canvas.Add("ItemPanel").Stretch().Plate(Color.White.WithAlpha(0.15f));
        if (look.Sky is { } sky)
            DressSky(panel.Add("Sky").Stretch(), sky);
        board = panel.Add("CharBoard").Anchor(Corner.Center, -230, 190).Size(BoardSide, BoardSide).Do(DrawBoard);
        ui.m_GOBtn = panel.Add("GOBtn").Anchor(Corner.Center, 430, 170).Size(400, 400).OnTap(ui.OnClickGO);
        ui.m_GOBtn.Add("Disc").Image(Icon.Play.Button(Palette.Leaf).Sized(400)).Pulse(0.05f, 1.2f);
        var shelf = panel.Add("SkinScroll").Bar(Corner.Bottom, SkinCard.Y + 100).Plate(look.Ground);
        DressShelf(shelf);
        ui.m_SkinGridGroup = shelf.Add("Content").Grid(SkinCard, spacing: 36, rows: 1).Require<GridLayout>();
        ui.m_BackBtn = canvas.TwoTapButton("BackBtn", Icon.Back).Require<TwoTapButton>();
        canvas.TopicChoice(ui);
        // In front of the panel: a child who waits there is shown the tap on GO.
        canvas.IdleHand(BotGameManager<TManager>.HintSeconds, () => ui.PanelMove, "PanelHint");
        return canvas;
    }

    /// <summary>Stands the bot on the board in its first costume, where it does a trick when it is tapped.</summary>
    protected static Node AddBoardBot(BotGameCanvas<TManager> ui, Node board, Rig bot, string idle, params string[] tricks)
    {
        var node = board.Add("Bot").Pivot(Corner.Bottom).Anchor(Corner.Bottom, 0, 85).Size(BotHeight, BotHeight).Touchable()
            .Rig(bot, idle, BotHeight, skin: bot.SkinNames.ElementAtOrDefault(1)).CuedSounds()
            .With(new CFeatureGameRandomAnim { m_DefaultAnim = idle, m_RandomAnimPool = [.. tricks] });
        ui.m_SkeGraphic = node.Require<RigView>();
        return node;
    }

    /// <summary>Adds the next skin button, showing a bot in a skin.</summary>
    protected static Node AddSkinButton(BotGameCanvas<TManager> ui, string name, Rig bot, string skin, string idle)
    {
        var button = AddSkinButton(ui, name);
        button.Add("Bot").Anchor(Corner.Bottom, 0, 24).Rig(bot, idle, SkinBotHeight, skin: skin);
        button.Add("Cover").Stretch().Plate(Palette.Cream, CardRounding);
        return button;
    }

    /// <summary>Adds the next skin button as an empty card.</summary>
    protected static Node AddSkinButton(BotGameCanvas<TManager> ui, string name)
    {
        var button = ui.m_SkinGridGroup.Node.Add(name).Size(SkinCard).OnTap(ui.OnClickSkin, ui.SkinBtnList.Count - 1)
            .With<AnimationUIButton>();
        button.Add("Outline").Stretch(-16).Plate(Palette.Sun, CardRounding + 16);
        button.Add("Card").Stretch().Plate(Palette.Cream, CardRounding);
        return button;
    }

    /// <summary>Makes the shelf of the game's ground, with its edge on top and a prop standing at each end.</summary>
    void DressShelf(Node shelf)
    {
        if (look.Pattern is { } pattern)
            shelf.Add("Pattern").Stretch().Image(Sprite.Named(pattern).Cached(), SpriteFill.Tile).Untouchable().AsPixelLayer()
                .Set<Image>(image => image.Color = Color.White.WithAlpha(0.6f));
        if (look.Edge is { } edge)
        {
            var tile = Sprite.Named(edge).Cached();
            shelf.Add("Edge").Bar(Corner.Top, EdgeHeight).Image(tile, SpriteFill.Tile).Untouchable().AsPixelLayer()
                .Set<Image>(image => image.TileSize = tile.Size * (EdgeHeight / tile.Size.Y))
                .Ui.Position = new(0, EdgeHeight / 3);
        }
        else
            shelf.Add("Rim").Bar(Corner.Top, 14).Plate(look.Ground.Darker(0.2f));
        Stand(look.Left, Corner.TopLeft, 1);
        if (look.Right is { } right)
            Stand(right, Corner.TopRight, -1);

        void Stand(ShelfProp prop, Corner end, int inward)
        {
            var picture = Sprite.Named(prop.Picture);
            var width = prop.Height * picture.Size.X / picture.Size.Y;
            var stand = shelf.Add("Prop").Pivot(Corner.Bottom).Anchor(end, inward * (PropInset + width / 2), -PropSink - prop.Forward)
                .Size(width, prop.Height).Image(picture).Untouchable();
            if (prop.Sway > 0)
                stand.Sway(prop.Sway, 3.5f);
        }
    }

    static void DressSky(Node air, SkyProp[] props)
    {
        foreach (var prop in props)
        {
            var picture = Sprite.Named(prop.Picture);
            var flier = air.Add("Flier").Anchor(prop.Corner, prop.X, prop.Y)
                .Size(prop.Height * picture.Size.X / picture.Size.Y, prop.Height).Image(picture).Untouchable()
                .Faded(prop.Opacity);
            if (prop.Drift != 0)
                flier.Drift(prop.Drift, SkyReach);
            if (prop.Bob != 0)
                flier.Bob(prop.Bob, 5);
            if (prop.Sway != 0)
                flier.Sway(prop.Sway, 3);
            if (prop.Roam != 0)
                flier.Roam(prop.Roam, 9);
            if (prop.Spin != 0)
                flier.Spin(prop.Spin);
            if (prop.Flutters)
                flier.Flutter();
        }
    }

    void DrawBoard(Node board)
    {
        var theme = look.Board;
        var light = theme.Lighter(0.55f);
        board.Add("Disc").Image(Sprite.Stack(
            Sprite.Disc(BoardSide).Tinted(Palette.Ink.WithAlpha(0.16f)).Moved(0, -12),
            Sprite.Disc(BoardSide),
            Sprite.Disc(BoardSide - 36).Tinted(light))).AsPixelLayer();
        board.Add("Rays").Image(Sprite.Named("hub/botgames/rays").Sized(BoardSide - 36)).Faded(0.45f).Spin(-8);
        board.Add("Podium").Anchor(Corner.Bottom, 0, 60).Image("hub/botgames/podium").Tint(theme.Lighter(0.15f)).AsPixelLayer();
    }
}
