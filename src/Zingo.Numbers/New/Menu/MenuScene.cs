/*
 * Builds the menu's nodes and wires them to one MenuCtrl, which the bar, the extra buttons, the
 * language callback and the review component all refer back to. Build paints the land and lists
 * the sounds, then hangs the tiles made by AddTile on one ring node and gives ring, tiles, ticks
 * and still to the controller before attaching it. The bar, panels and extra buttons come after,
 * because their handlers need that controller.
 */
namespace Zingo.Numbers;

/// <summary>
/// The number menu: a ring of a hundred number cards on a stage in the numbers' land, with the played ones ticked; the
/// middle card shows its film's still and its number's germs.
/// </summary>
sealed class MenuScene() : Scene(GlobalDefine.NUMBERS_MENU), IOpensTheCurtain
{
    public const string HomeName = UIController_Pomby123_New.HomeName, SettingsName = UIController_Pomby123_New.SettingsName,
        TvName = "TVBtn", TracingName = "TracingBtn", SiblingAppsName = "SiblingAppsBtn", MoreName = "NewMoreUI", MoreFigureName = "MoreFigure", FaceName = "Face";

    /// <summary>
    /// The face is the card less a rim on both sides: 470 - 68 = 402 wide and 560 - 68 = 492 high.
    /// </summary>
    const float FaceRim = 34, FaceCorner = 52, FaceY = 6, SparkleSize = 22;

    /// <summary>Dots in the frame's colour at the face's corners, so that a card reads as a card at any size.</summary>
    static readonly (float X, float Y)[] Sparkles = [(-180, 225), (180, 225), (-180, -215), (180, -215), (-150, 245), (150, -235)];

    /// <summary>
    /// These depend on each other: the ring's middle at -10 less half a card, 280, puts the middle
    /// card's foot at -290, which is StageTop. Change one and the cards float above the stage or
    /// sink into it.
    /// </summary>
    const float CardWidth = 470, CardHeight = MenuSlots.CardHeight, DigitsY = -232, DigitHeight = 300, HundredHeight = 230, RingY = -10,
        StageTop = -290, StageScale = 1.3f,
        StageDrawingHeight = 236, WideHeight = 1152, SinkShare = 0.35f, MoreFigureX = 330, MoreFigureY = 40, MoreFigureHeight = 230;

    // A panel open over the menu is closed first: the gate, the language panel or the review panel.
    public override IReadOnlyList<string> Exit =>
    [
        VerifyScreenPomby123_New.NodeName + "/Gate/Card/CloseBtn",
        LanguagePanel.PanelName + "/Card/" + LanguagePanel.CloseName,
        ReviewGamePomby123_New.CloseName,
        HomeName,
    ];

    public override IReadOnlyList<string> Entries => NumberVoices.Languages;

    /// <summary>
    /// The entry is passed on as it came, null included; Build takes the number voices from the
    /// same NumberVoices.
    /// </summary>
    public override void Prepare(string? entry) => NumberVoices.Prepare(entry);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        MenuSetting.Paint(stage);
        stage.Music("Music-Carousel", 0.8f);
        var sounds = SoundConfigData.Current;
        stage.Sounds([.. sounds.All, .. NumberVoices.AllNumbers, .. Mechanics.OldPacks.UIDialogParentGate.Sounds]);
        stage.TapEffects();

        var controller = new MenuCtrl { Sounds = sounds };
        // A taller screen shows more sky; the stage and the ring sink into part of it.
        var sink = (Screen.Height - WideHeight) * SinkShare;
        // The strip's width is divided by the scale because the node is scaled up again, so it
        // still covers StripWidth. Stage and ring subtract the same sink, which keeps the cards'
        // feet on the stage: a height of 1536 lowers both by 384 * 0.35 = 134.4.
        stage.Add("Stage").At(0, StageTop - sink - StageDrawingHeight * StageScale).Scaled(StageScale)
            .Sprite($"{NumberLand.Folder}/stage").Tiled(Props.StripWidth / StageScale, StageDrawingHeight).Order(-50);
        var ring = stage.Add("Ring").At(0, RingY - sink);
        controller.m_Ring = ring;
        controller.m_arrMenuNumber = [.. Enumerable.Range(1, MenuCtrl.TileCount).Select(number => AddTile(ring, number))];
        // Ticks and still sit on the ring itself, since MenuStill looks for the tiles among its
        // own node's children when it clears an older still.
        controller.m_MenuTickPlayed = ring.Attach<MenuTickPlayed>();
        controller.m_Still = ring.Attach<MenuStill>();
        stage.Add("Menu Controller").With(controller);
        var bar = UIController_Pomby123_New.Build(stage, home: controller.OnButtonHomeClick, settings: controller.ProcessClickSettings);
        bar.OnShowUIBtn(home: true, back: false, skip: false, settings: true);
        var settings = LanguagePanel.Build(stage.Canvas("Panels").Order(800));
        bar.AddPanel(settings.Node);
        settings.p_Callback.Add(controller.CheckChangeSceneByLanguage);
        // The canvas starts inactive and the controller receives it below, so the review, TV and
        // tracing buttons placed on it stay hidden until it is activated.
        var more = stage.Canvas(MoreName).Inactive();
        var review = new ReviewGamePomby123_New { p_MenuControl = controller };
        review.m_gReviewButton = more.Add(ReviewGamePomby123_New.ButtonName).InCorner(Corner.TopRight, place: 1)
            .RoundButton(Icon.Star, color: Palette.Sun).OnTap(review.ClickReviewButton);
        ReviewGamePomby123_New.BuildPanel(stage.Canvas("Review").Order(700), review);
        stage.Add("ReviewGame").With(review);
        controller.p_NewMoreUI = more;
        more.Add(TvName).InCorner(Corner.BottomLeft).RoundButton(Icon.Tv, color: Palette.Violet)
            .OnTap(() => controller.OpenScene(GlobalDefine.NUMBERS_MENU_TV));
        more.Add(TracingName).InCorner(Corner.BottomRight).RoundButton(Icon.Pencil, color: Palette.Orange)
            .OnTap(() => controller.OpenScene(GlobalDefine.NUMBERS_MENU_TRACING));
        if (Game.Current.Options.DeveloperMode)
            more.Add(SiblingAppsName).InCorner(Corner.BottomRight, place: 1).RoundButton(Icon.Game, color: Palette.Sky)
                .OnTap(() => controller.OpenScene(SiblingAppsScene.SceneName));
        // Beside the TV a little one waves now and then, to show the way to the films.
        more.Add(MoreFigureName).Anchor(Corner.BottomLeft, MoreFigureX, MoreFigureY).Rig(NumberRigs.Of(1), NumberRigs.Wave, height: MoreFigureHeight)
            .With<NewMoreUIController>();
    }

    /// <summary>
    /// Makes one card with its face, digits, germ spawners and hidden tick. The number is set
    /// before the tile is attached because OnCreated looks up the played state by it; m_MenuCtrl is
    /// not set here and must be before the first press, which reads it.
    /// </summary>
    static MenuNumber AddTile(Node ring, int number)
    {
        var tile = new MenuNumber { m_nNumber = number };
        var frame = NumberColours.Of(NumberFigure.DigitsOf(number)[0]).Body;
        tile.m_FrameColor = frame;
        var card = ring.Add($"Number {number}").Sprite("new/menu/tile", CardWidth + 30, CardHeight + 30).Tint(frame.Lighter(0.15f))
            .Box(CardWidth, CardHeight).With(tile);
        var face = card.Add(FaceName).At(0, FaceY).Sprite(Sprite.Box(CardWidth - 2 * FaceRim, CardHeight - 2 * FaceRim, FaceCorner));
        // Only the face is listed, so Enable leaves the frame, sparkles and digits in their own
        // colours.
        tile.m_ArrRenTex = [face.Require<SpriteView>()];
        face.Add("Sparkles").Sprite(Sprite.Stack([.. Sparkles.Select(at => Sprite.Disc(SparkleSize).Moved(at.X, at.Y))]))
            .Tint(frame.WithAlpha(0.35f));
        // Three digits need a smaller height: their outer middles lie 2 * 0.62 * 230 = 285 apart,
        // where 300 would give 372 on a face 402 wide.
        var height = number < 100 ? DigitHeight : HundredHeight;
        var digits = card.Add("Digits").At(0, DigitsY).AddDigits(number, height, order: 1);
        // Pairs each digit's node with its value from the left, so 100 gets spawners for 1, 0 and
        // 0, of which the noughts spawn nothing. The height goes along because germ places and
        // sizes scale with it.
        tile.m_arrSpawner = [.. digits.Zip(NumberFigure.DigitsOf(number)).Select(pair => pair.First.Attach(new MenuSpawnVirus { m_nNumber = pair.Second, m_DigitHeight = height }))];
        // The name must stay TickName, by which MenuTickPlayed finds it. Order 2 draws it over the
        // digits at 1.
        card.Add(MenuTickPlayed.TickName).At(CardWidth / 2 - 40, CardHeight / 2 - 40).Sprite("new/menu/tick", 110).Order(2).Inactive();
        return tile;
    }
}
