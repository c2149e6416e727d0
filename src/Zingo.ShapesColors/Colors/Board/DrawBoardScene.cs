using Zingo.ShapesColors.Colors.Menu;
using Zingo.ShapesColors.Colors.Ui;

namespace Zingo.ShapesColors.Colors.Board;

/// <summary>
/// The drawing boards, for developers to try: in the painter's garden an easel holds one page after another (the pomby,
/// the egg, the fish, the hero suit, the bus and the pig), each to be painted in the colour that the ribbon names; a row
/// of paint drops changes the brush. A page finished, the painter cheers and the next one comes; after the last the colour
/// menu opens. The colours' overlay gives it its home and back buttons and a skip button that turns the pages.
/// </summary>
sealed class DrawBoardScene() : Scene(SceneName)
{
    public const string SceneName = GlobalDefine.POMBYCOLOR_SCENE + "DrawBoard";

    public const string Label = "Label", Drops = "Drops", DoneSound = "Bonus-Item", Music = "Music-Colors";

    /// <summary>How many boxes the grid has across a page, whatever the screen.</summary>
    public const int Columns = 6;

    static readonly string[] Pictures = ["Pomby", "Egg", "Fish", "Spiderman", "Bus", "Pig"];

    const float DropSide = 130;
    const int PageOrder = 10, DropOrder = 30, LabelOrder = 30, PainterOrder = 26, HandOrder = 60;

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [UIControllerColor.BackName];

    /// <summary>The page's size in the world on each shape of screen.</summary>
    static Vector2 PageSize => LineArtSize(Screen.Pick(880f, 800f, 820f));

    static Vector2 LineArtSize(float height) => new(height * 1469 / 1300, height);

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.ColorGarden(sunLeft: true);
        stage.Music(Music, volume: 0.5f);
        stage.Sounds([DoneSound, .. ColorSound.Sounds]);
        ColorSound.Build(stage.Add("ColorSound"));
        var game = stage.Add("DrawBoards").Attach<DrawBoards>();

        var page = PageSize;
        var at = new Vector2(Screen.Pick(0f, -60f, -60f), Screen.Pick(0f, -40f, -40f));
        stage.Add("Easel").At(at.X + 10, at.Y - page.Y / 2 - 120).Sprite("colors/menu/easel", page.X * 0.9f).Order(PageOrder - 2);
        stage.Add("EaselBoard").At(at).Sprite(KitPanels.Picture(page.X + 60, page.Y + 60, Palette.Wood, 30)).Order(PageOrder - 1);

        var label = stage.Add(Label).At(0, Screen.Height / 2f - 110);
        label.Add("Ribbon").Sprite(Sprite.Box(760, 140, 70)).Tint(Palette.Cream).Order(LabelOrder);
        game.m_Label = label.Add("Text").Label("", new TextStyle
        {
            Font = Font.ExtraBold,
            Size = 92,
            Color = Palette.Ink,
            OutlineColor = Palette.Cream,
            OutlineWidth = 0.04f,
            Wraps = false,
        }).Order(LabelOrder + 1).Require<TextView>();

        var hand = stage.Add("Hand");
        var ripple = hand.Add("Ripple").Sprite("kit/effects/ring", 160).Order(HandOrder);
        var picture = hand.Add("Picture").Sprite(GuideBuilding.HandPicture, 180).Order(HandOrder + 1);
        var tutorial = hand.Attach(new HandTutorialColor { m_MainImage = picture.Require<SpriteView>(), m_Ripple = ripple.Require<SpriteView>() });
        var done = stage.Add("DrawDone").Attach(new SoundSource { Clip = SoundClip.Named(DoneSound) });

        var papers = stage.Add("PaintObjects").At(at);
        foreach (var name in Pictures)
            game.m_Pages.Add(AddPage(papers, name, page, tutorial, done));

        var drops = stage.Add(Drops).At(Screen.Pick(0f, 640f, 780f), Screen.Pick(-Screen.Height / 2f + 110, -40f, -40f));
        game.m_Drops = drops;
        foreach (var (index, color) in ControlColor.Taught.Index())
        {
            // A row under the page on the squarer screen, two columns beside it on the wider ones.
            var place = Screen.Ratio == ScreenRatio.Tablet
                ? new Vector2(50 + (index - 4.5f) * (DropSide + 10), 0)
                : new Vector2(index % 2 == 0 ? -75 : 75, 330 - index / 2 * 160);
            var drop = drops.Add(color.ToString()).At(place);
            drop.Add("Rim").Sprite("colors/menu/drop#rim", DropSide).Order(DropOrder);
            drop.Add("Paint").Sprite("colors/menu/drop#paint", DropSide * 0.74f).Tint(ControlColor.GetColor(color)).Order(DropOrder + 1);
            drop.Add("Shade").Sprite("colors/menu/drop#shade", DropSide * 0.7f).At(0, -11).Order(DropOrder + 2);
            drop.Add("Gloss").Sprite("colors/menu/drop#gloss", DropSide * 0.3f).At(-24, 24).Order(DropOrder + 2);
            drop.Circle(DropSide / 2).OnTap(() => game.ChooseBrush(color));
        }

        // On the squarer screen the painter stands in the corner beside the row of drops, elsewhere beside the easel.
        var painterX = Screen.Pick(-Screen.Width / 2f + 170, at.X - page.X / 2 - 260, at.X - page.X / 2 - 360);
        game.m_Painter = stage.Add("Painter").At(painterX, -Screen.Height / 2f + 60)
            .Rig(Cast.Yorv, "Idle", Screen.Pick(360f, 420f, 440f), PainterOrder).Require<RigView>();

        var ui = UIControllerColor.AddTo(stage, home: true);
        game.m_Ui = ui;
    }

    /// <summary>
    /// One page: the node named after its picture, its strokes' parent scaled so that the grid has <see cref="Columns"/>
    /// boxes across it, and the board over the picture.
    /// </summary>
    static PaintObject AddPage(Node papers, string name, Vector2 size, HandTutorialColor hand, SoundSource done)
    {
        var paper = papers.Add(name).Inactive();
        paper.Tag = name.ToLowerInvariant();
        var view = paper.Add("Picture").Attach(new ColoringPage { Page = name, Size = size, Order = PageOrder, LinesOrder = DrawBoard.StrokeOrder + 2 });
        // The paint stays on the page.
        paper.Add("PageMask").Mask(Sprite.Box(size.X, size.Y), scope: paper);

        // The board's units are the screen's: a box's side in them is d x s, d = r / 2.67 and s = r x 90 / 1.78.
        float r = (float)Screen.Width / Screen.Height, s = r * 90 / 1.7777778f, d = r / 2.6666667f;
        float k = size.X / (Columns * d * s);
        var strokes = paper.Add("Board").Scaled(k);
        var inBoard = size / k;
        var node = strokes.Add("DrawBoard");
        node.Box(inBoard.X, inBoard.Y);
        var board = node.Attach(new DrawBoard
        {
            m_CanvasMask = inBoard / (d * d),
            m_MainImage = inBoard,
            m_audioDrawDone = done,
            m_Hand = hand,
        });
        var color = node.Attach(new ObjectColor { m_Page = view });
        return paper.Attach(new PaintObject { m_DrawBoard = color, m_ScriptsDrawBoard = board });
    }
}

/// <summary>
/// The drawing boards' scene: it shows one page at a time, each with the next colour to paint, hands the brush the drop
/// tapped, and after the last page opens the colour menu. Once the child has begun to paint, a page left untouched for
/// <see cref="HintSeconds"/> with paint still missing has the hand stroke along the row where it is missing, from its
/// first gap to its last, or, while the brush holds another colour, tap the drop of the page's colour; and again every
/// <see cref="RepeatSeconds"/> until a finger comes.
/// </summary>
sealed class DrawBoards : Component
{
    const float NextPageDelay = 0.8f, StrokeSpeed = 1;

    /// <summary>How long a page that still wants paint waits untouched before the hand shows where.</summary>
    public const float HintSeconds = 0.5f;

    /// <summary>How long the hand's stroke is left to be seen before it is shown again.</summary>
    public const float RepeatSeconds = 3;

    readonly Timer idle = new(HintSeconds);

    public readonly List<PaintObject> m_Pages = [];
    public TextView m_Label = null!;
    public RigView? m_Painter;

    /// <summary>The paint drops, each named after its colour.</summary>
    public Node? m_Drops;
    public UIControllerColor? m_Ui;

    int current = -1;

    /// <summary>The page being painted.</summary>
    public PaintObject? Current => current >= 0 && current < m_Pages.Count ? m_Pages[current] : null;

    protected override void OnFirstFrame()
    {
        foreach (var page in m_Pages)
            page.OnEnd += PageDone;
        if (m_Ui is { } ui)
        {
            ui.ShowUIInGame(true);
            ui.ShowButtonSkip(() => Next());
        }
        Show(0);
    }

    /// <summary>The colour that page number <paramref name="index"/> asks for: the last chosen first, then the next ones.</summary>
    static GAMECOLOR ColorOf(int index)
    {
        var taught = ControlColor.Taught;
        int first = Math.Max(0, taught.ToList().IndexOf(ControlColor.m_currentColor));
        return taught[(first + index) % taught.Count];
    }

    void Show(int index)
    {
        current = index;
        foreach (var (at, page) in m_Pages.Index())
            page.Node.IsActive = at == index;
        if (Current is not { } shown)
            return;
        var color = ColorOf(index);
        shown.SetMainColor(color);
        shown.ResetColor();
        m_Label.Text = $"<color={ControlColor.GetColorString(color)}>{color}</color>";
    }

    public void ChooseBrush(GAMECOLOR color) => Current?.SetBrushColor(color);

    protected override void OnUpdate()
    {
        if (Current?.m_ScriptsDrawBoard is not { m_Hand: { } hand } board || Input.Held || board.m_isTutorial || !board.m_isCanControl
            || board.m_CheckDonePoints.Count <= 1)
        {
            idle.SetCountDown(HintSeconds);
            return;
        }
        if (!idle.TickEvery(RepeatSeconds))
            return;
        if (ControlColor.GetColor(board.m_BrushColor) != ControlColor.GetColor(board.m_MainColor)
            && m_Drops?.Find(board.m_MainColor.ToString()) is { } drop)
        {
            hand.MoveToAndClick(drop.XY, 2);
            return;
        }
        var (from, to) = MissingRow(board.m_CheckDonePoints);
        hand.Stroke(board.Node.Parent!.ToWorld(from), board.Node.Parent!.ToWorld(to), StrokeSpeed);
    }

    /// <summary>
    /// Where a stroke paints the row of the first box still missing: from the middle of that row's leftmost missing box to
    /// the middle of its rightmost, or across the box alone.
    /// </summary>
    public static (Vector2 From, Vector2 To) MissingRow(IReadOnlyList<(Vector2 Centre, Vector2 Size)> missing)
    {
        var (first, size) = missing[0];
        var row = missing.Where(box => Math.Abs(box.Centre.Y - first.Y) < size.Y / 2).Select(box => box.Centre.X).ToList();
        var (left, right) = (row.Min(), row.Max());
        if (right - left < size.X / 2)
            (left, right) = (left - size.X / 3, right + size.X / 3);
        return (new(left, first.Y), new(right, first.Y));
    }

    void PageDone()
    {
        m_Painter?.Play("Cheer", then: "Idle");
        Run(NextPage());
    }

    IEnumerable<Wait> NextPage()
    {
        yield return Wait.Seconds(NextPageDelay);
        Next();
    }

    /// <summary>The next page, or after the last the colour menu.</summary>
    void Next()
    {
        if (current + 1 < m_Pages.Count)
            Show(current + 1);
        else
            Leave();
    }

    void Leave() => CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCOLOR_MENU), SceneTransitionType.Fade);
}
