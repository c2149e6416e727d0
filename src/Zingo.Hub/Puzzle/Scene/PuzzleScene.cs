/*
 * Sets up the puzzle activity in code. Prepare runs on an entry name and stores the topic, and for
 * a "Board" entry the starting board, in state shared through UserCache and CPuzzleManager. Build
 * then makes two cameras and a room for each section, the canvas, the main picture, and the
 * setting and play sections, and hands them to one CPuzzleManager. The helper methods each add
 * nodes under the node they are given and return the component that the manager needs. Cuts ties
 * the sizes together: the entries, the outlines on the easel and the scales of the waiting pieces
 * all follow its order.
 */
namespace Zingo.Hub.Puzzle;

/// <summary>The puzzle, in a playroom: an easel beside the pictures, and a bigger one beside a tray of pieces.</summary>
public sealed partial class PuzzleScene() : Scene(GlobalDefine.ZINGO_SCENE_ACTIVITY_PUZZLE)
{
    const string Art = "hub/puzzle/";
    /// <summary>
    /// Sorting orders from back to front: the picture covers the frame and the easel, and the cut
    /// lines stay visible over the picture.
    /// </summary>
    const int EaselOrder = -30, FrameOrder = -20, PictureOrder = -10, BoardOrder = -5, LinesOrder = -4;

    /// <summary>A topic, or "Board5" and its fellows, which open the mixed topic straight on a board of that many a side.</summary>
    public override IReadOnlyList<string> Entries =>
        [.. Topic.All.Select(topic => topic.Name), UserCache.TOPIC_MIX, .. Cuts.Select(cut => $"{BoardEntry}{cut.Size}")];

    const string BoardEntry = "Board";

    /// <summary>
    /// Looked up anew at each use; the config must be loaded before Build runs, since a null here
    /// fails at the first read.
    /// </summary>
    static CPuzzleGameConfig Config => CConfigManager.Instance.PuzzleGameConfig!;

    /// <summary>
    /// Range takes a count, so the + 1 keeps the largest size in: limits of 3 and 5 would give 3, 4
    /// and 5. The query is lazy, so each use makes new Jigsaw objects, but in the same order from
    /// small to large.
    /// </summary>
    static IEnumerable<Jigsaw> Cuts => Enumerable
        .Range(CPuzzleManager.MinBoardSize, CPuzzleManager.MaxBoardSize - CPuzzleManager.MinBoardSize + 1)
        .Select(size => new Jigsaw(size));

    public override void Prepare(string? entry)
    {
        UserCache.SetActivityName(ActivityName.Puzzle);
        // Cleared first, so that a board chosen by an earlier entry does not carry over to a plain
        // topic.
        CPuzzleManager.StartingBoard.Value = null;
        // "Board5" becomes the mixed topic with a starting board of 5. The right side is worked
        // out before entry is overwritten, so the number still comes from the old text; int.Parse
        // throws if what follows "Board" is not a number.
        if (entry?.StartsWith(BoardEntry, StringComparison.Ordinal) == true)
            (entry, CPuzzleManager.StartingBoard.Value) = (UserCache.TOPIC_MIX, int.Parse(entry[BoardEntry.Length..]));
        // A null entry keeps the topic that was set before.
        if (entry is not null)
            UserCache.SetGameTopicName(entry);
    }

    protected override void Build(Stage stage)
    {
        var settingCamera = stage.Camera(Screen.Height / 2f, name: "CameraSetting").With<Raycaster>().Require<Camera>();
        // Starts inactive, so the scene opens on the setting section.
        var playCamera = stage.Camera(name: "CameraPlayzone").With<Raycaster>().Inactive().Require<Camera>();
        AddRoom(stage, Vector2.Zero, "#ffe9c9");
        // The second room is centred on the camera position that the config gives for this
        // screen's aspect, so it must use the same lookup as whatever places the play camera.
        AddRoom(stage, Config.GetResolutionDataByRatio(Screen.Aspect).CameraPos, "#cdeefc");
        stage.Sounds(CPuzzleManager.SoundNames).Music("Music-Stroll");
        stage.CheeringBots();
        stage.StarGreeting();

        // The canvas comes before the picture, whose tap handler needs it, and the picture before
        // the manager and the play section, which take it over.
        var ui = AddCanvas(stage, settingCamera);
        var board = stage.Add("GameBoard");
        var picture = AddMainPicture(board.Add("MainBG"), ui);
        // The initialiser finishes before Attach is called, so the manager already holds its
        // cameras, sections and data when it joins the node. The cast of Figure holds because
        // AddMainPicture passes in a RigView. Each pool scale is WaitingCell divided by the cut's
        // cell: a cell twice as large as WaitingCell gives 0.5.
        var manager = stage.Add("GameManager").Attach(new CPuzzleManager
        {
            SettingCamera = settingCamera,
            PlayZoneCamera = playCamera,
            PuzzleUI = ui,
            MainPicture = picture,
            SettingSection = AddSettingSection(board.Add("SettingSection")),
            PlaySection = AddPlaySection(board.Add("PlaySection"), (RigView)picture.Figure),
            PoolPieceScaleArr = [.. Cuts.Select(cut => WaitingCell / cut.Cell)],
            DataManager = stage.Add("Data_Manager").Attach(new CPuzzleDataManager
            {
                m_RandomColorList = [Palette.Violet, Palette.Sea, Palette.Leaf, Palette.Red, Palette.Orange],
            }),
        });
        // NextMove is read through a delegate, so the hint follows the state of the game and not
        // the state at build time.
        stage.IdleHand(CPuzzleManager.HintSeconds, () => manager.NextMove, "PuzzleHint");
    }

    /// <summary>Each section has a room of its own, which stays where it is put.</summary>
    static void AddRoom(Stage stage, Vector2 center, string wall)
    {
        var room = stage.Room(wall: Color.Hex(wall), furnished: false).At(center);
        room.Require<Backdrop>().IsCentred = false;
        var (above, middle, near) = (room["Above"].Add("Props"), room["Middle"].Add("Props"), room["Near"].Add("Props"));
        // Half the screen's width, so props keep their distance from the sides on any screen. At a
        // width of 2000 the blocks stand at 130 - 1000 = -870 and the ball at 1000 - 66 = 934.
        float edge = Screen.Width / 2f;
        above.Strip("bunting", 4, 0.9f).Bob(3, 4);
        if (Screen.Ratio == ScreenRatio.Phone)
        {
            middle.Prop("window", edge - 60, 430, 0.85f);
            middle.Prop("plant", edge - 150, -70, 1.1f).Sway(0.8f, 5);
        }
        near.Prop("blocks", 130 - edge, 24, 0.8f);
        near.Prop("beach-ball", edge - 66, 16, 0.75f).Sway(4, 3);
        if (Screen.Ratio == ScreenRatio.Tablet)
            near.Prop("toy-box", edge - 380, 20, 0.7f);
        // Comes after the props have been added, so that it covers them all.
        foreach (var layer in new[] { above, middle, near })
            layer.OrderAll(Backdrop.NearOrder, Backdrop.SortingLayer);
    }

    static PuzzlePicture AddMainPicture(Node main, CPuzzleUI ui)
    {
        main.Add("Frame").Sprite(Art + "frame").Order(FrameOrder);
        var picture = AddPicture(main, Sprite.Box(Jigsaw.Side, Jigsaw.Side), "AnimalBG_Spine", new RigView(), "AnimalBG_Img");
        // The background needs a box of its own to be hit by the pointer.
        picture.Background.Node.Box().Attach<PointerRelay>().Tapped.Listen(ui.TriggerLastContentBtn);
        picture.Sort(SortingLayers.Default, PictureOrder);
        return picture;
    }

    static PuzzlePicture AddPicture(Node node, Sprite shape, string figureName, Visual figure, string imageName)
    {
        const float tile = 220;
        var background = node.Add("BG").Sprite(shape);
        // The tile itself is clear and only carries the doodles, which repeat every 220 units
        // across the whole side.
        var pattern = node.Add("TilingPattern").Sprite(Sprite.Box(tile, tile).Tinted(Color.Clear))
            .Tiled(Jigsaw.Side, Jigsaw.Side);

        // No two pieces of the border look alike, even where the figure does not reach them.
        pattern.Add("Doodles").Sprite(Art + "doodles");
        // The image has no sprite yet but already has the full side as its size.
        return node.Attach(new PuzzlePicture
        {
            Background = background.Require<SpriteView>(),
            Pattern = pattern.Attach<CTilingBGHandler>(),
            Figure = node.Add(figureName).Attach(figure),
            Image = node.Add(imageName).Sprite((Sprite?)null, Jigsaw.Side, Jigsaw.Side).Require<SpriteView>(),
        });
    }

    static CPuzzleSettingSection AddSettingSection(Node node)
    {
        const float spread = 250, lineWidth = 7;
        var section = node.At(Config.SettingBoardPos).Attach<CPuzzleSettingSection>();
        // Only X is used, for the easel and the outlines alike, so that the lines keep fitting the
        // easel. The button panel is not scaled.
        float scale = Config.SettingBoardScale.X;
        node.Add("Easel").Scaled(scale).Sprite(Art + "easel").Order(EaselOrder);
        var boards = section.m_PuzzleBoardGO = node.Add("Puzzle_Board").Scaled(scale);
        section.m_BoardDataList = [.. Cuts.Select(cut => new CBoardData(cut.Size, AddLines(boards, cut, lineWidth)))];

        var panel = node.Add("Panel").At(0, -510);
        // Reacts to the release of the pointer, and returns the button's node so that the caller
        // can pick the sprite or add an effect.
        Node Button(string name, float x, Icon icon, float diameter, Action released) => panel.Add(name).At(x, 0)
            .WorldButton(icon, diameter).Do(button => button.Attach<PointerRelay>().Released.Listen(released));
        section.m_MinusBtnSprRender =
            Button("DownBtn", -spread, Icon.Minus, 170, section.OnClickDecBoardSize).Require<SpriteView>();
        section.m_PlusBtnSprRender = Button("UpBtn", spread, Icon.Plus, 170, section.OnClickIncBoardSize).Require<SpriteView>();
        section.m_EffectStar = Button("GoBtn", 0, Icon.Play, 240, section.OnGo).Stardust(300, 300).Named("Star Button");
        return section;
    }

    /// <summary>
    /// Starts hidden; a board's outline shows only once its node is activated.
    /// </summary>
    static Node AddLines(Node boards, Jigsaw cut, float width) =>
        boards.Add($"Board_{cut.Size}").Inactive().Sprite(cut.Stroke(width, cut.Pieces)).Order(LinesOrder);
}
