namespace Zingo.Mechanics.Films;

/// <summary>
/// The wall of TVs: a TV for every film of a pack, in two rows that go round for ever, with arrows to turn it and a way back.
/// A TV whose film has come says its name and plays it; the others show their figure behind a closed curtain until it
/// comes. The pack lists the TVs (<see cref="Tvs"/>), two a column in order, and names the scene that the back button goes
/// to (<see cref="BackScene"/>) and the one that plays a chosen film (<see cref="StoryboardScene"/>).
/// </summary>
public abstract class TvsScene(string name) : Scene(name)
{
    public const string BackButtonName = "BackBtn";

    const float TileWidth = 320, TileHeight = 300, Pitch = 350, RowGap = 20, Frame = 18, ShelfHeight = 24, LampLength = 295;

    /// <summary>Where a TV's label sits: on its panel of knobs, right of the screen.</summary>
    const float LabelX = 112, LabelY = 58, LabelWidth = 76, LabelHeight = 52;

    /// <summary>The words on the panel of the TV chosen last: bright, ringed in ink.</summary>
    public static readonly TextStyle LastChosenLabel = new()
    {
        Size = 40,
        ShrinksToFit = true,
        Color = Palette.Orange,
        OutlineColor = Palette.Ink,
        OutlineWidth = 0.12f,
    };

    /// <summary>The squarer screen has room for larger TVs, the wider for more of them.</summary>
    static float WallScale => Screen.Pick(1.2f, 1.15f, 1.05f);

    static int Columns => Screen.Pick(3, 3, 5);

    /// <summary>The squarer screen hangs the cabinet higher, leaving the floor before it to the friends.</summary>
    static float WallY => Screen.Pick(170, 60, 60);

    /// <summary>Where the wall meets the floor, just above the foot of the cabinet of TVs, which stands on it.</summary>
    static float Horizon => WallY - WallHeight * WallScale / 2 + 20;

    static float WallHeight => 2 * TileHeight + RowGap + 40;

    public override IReadOnlyList<string> Exit => [BackButtonName];

    /// <summary>The pack's TVs, column by column, the upper one first.</summary>
    protected abstract IReadOnlyList<Tv> Tvs { get; }

    /// <summary>Where the back button goes.</summary>
    protected abstract string BackScene { get; }

    /// <summary>The scene that plays the film of a TV chosen.</summary>
    protected abstract string StoryboardScene { get; }

    /// <summary>
    /// Whether the figures take turns to come alive, one TV at a time, while the others stand still and rock gently: for a
    /// wall whose figures are many and detailed, which all moving at once would be slow to draw.
    /// </summary>
    protected virtual bool FiguresTakeTurns => false;

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Room(horizon: Horizon, wall: Color.Hex("#ffe3d1"), furnished: false);
        Furnish(stage);
        stage.Music("Music-Playtime", 0.7f);
        var tvs = Tvs;
        stage.Sounds(tvs.Select(tv => tv.Voice));
        stage.Sounds("Next-Pre", "Giggle-Cute-B");
        stage.TapEffects();

        var manager = stage.Add("TVs")
            .With(new MenuTvManager { wall = Name, backScene = BackScene, storyboardScene = StoryboardScene })
            .Require<MenuTvManager>();
        AddViewers(stage);

        var canvas = stage.Canvas().Order(100);
        var columns = tvs.Count / 2;
        var width = Columns * Pitch;
        Node content = null!;
        // A cabinet of two shelves, the TVs standing on them.
        var wall = canvas.Add("TV Wall").Anchor(Corner.Center, 0, WallY).Size(width, WallHeight)
            .Plate(Color.Hex("#c98d52"), 40).Clips();
        wall.Add("Back").Stretch(new Insets(Frame, Frame)).Plate(Color.Hex("#fbe6cf"), 26);
        foreach (var top in new[] { 0f, -(TileHeight + RowGap) })
        {
            wall.Add("Shade").Anchor(Corner.Center, 0, top - ShelfHeight + 4).Size(width - 2 * Frame, 16).Plate(Palette.Ink.WithAlpha(0.08f));
            wall.Add("Shelf").Anchor(Corner.Center, 0, top - ShelfHeight / 2 + 4).Size(width - 2 * Frame, ShelfHeight).Plate(Color.Hex("#e8a868"), 6);
        }
        wall.Carousel(Pitch, inside => content = inside);
        wall.LocalScale = new(WallScale, WallScale, 1);
        var ring = wall.Require<Carousel>();
        ring.StartIndex = SnapToElement.ColumnOf(SnapToElement.StartNumber(Name, tvs), columns);
        var snap = wall.With(new SnapToElement { carousel = ring, halfWidth = width / 2, tileWidth = TileWidth })
            .Require<SnapToElement>();
        var turns = FiguresTakeTurns ? wall.With(new FigureTurns { wall = wall }).Require<FigureTurns>() : null;
        for (var column = 0; column < columns; column++)
        {
            var pair = content.Add($"Column {column + 1}").Anchor(Corner.Center).Size(Pitch, 2 * TileHeight + RowGap).Group();
            snap.columns.Add(pair.Require<UiGroup>());
            for (var row = 0; row < 2; row++)
                AddTile(pair, tvs, column * 2 + row, row, manager, turns);
        }

        var arrowX = width / 2 * WallScale + 110;
        canvas.Add("Button Prev").Anchor(Corner.Center, -arrowX, WallY).RoundButton(Icon.Previous, 170).OnTap(snap.Prev);
        canvas.Add("Button Next").Anchor(Corner.Center, arrowX, WallY).RoundButton(Icon.Next, 170).OnTap(snap.Next);
        var back = canvas.Add(BackButtonName).InCorner(Corner.TopLeft).RoundButton(Icon.Back);
        back.OnTap(() => manager.OnClickBack(back));
    }

    void AddTile(Node column, IReadOnlyList<Tv> tvs, int index, int row, MenuTvManager manager, FigureTurns? turns)
    {
        var tv = tvs[index];
        var showing = tv.Choose is not null;
        var y = (row == 0 ? 1 : -1) * (TileHeight + RowGap) / 2;
        var tile = column.Add($"TV {tv.Name}").Anchor(Corner.Center, 0, y).Size(TileWidth, TileHeight)
            .Image("tvs/tv");
        var screen = tile.Add("Screen").Anchor(Corner.Center, -27, -7).Size(200, 164)
            .Plate(tv.Screen, 22).Clips();
        var (width, height) = showing ? (196f, 156f) : (140f, 118f);
        screen.Add("Glow").Anchor(Corner.Center, 0, -10).Size(190, 190)
            .Image(Sprite.Disc(190).Tinted(Color.White.WithAlpha(showing ? 0.55f : 0.25f)));
        tv.Still?.Invoke(screen);
        var figure = Figure(tv, width, height);
        var place = new Vector2(0, showing ? -6 : -14);
        var live = screen.Add("Figure").Anchor(Corner.Center, place.X, place.Y).Size(width, height).Rig(figure, "Idle");
        if (turns is not null)
        {
            var posed = Sprite.Posed(figure, Rect.Around(Vector2.Zero, new(width, height)), "Idle").Cached();
            var still = screen.Add("Figure Still").Anchor(Corner.Center, place.X, place.Y).Size(width, height)
                .Image(posed, SpriteFill.Stretch).Sway(2.5f, 3.2f);
            live.Inactive();
            turns.figures.Add((live, still));
        }
        if (showing)
        {
            screen.Add("Play").Anchor(Corner.Center, 70, -52).Size(52, 52).Image(Icon.Play.Button());
        }
        else
        {
            screen.Add("Dim").Stretch().Plate(Palette.Ink.WithAlpha(0.3f));
            screen.Add("Curtain").Stretch().Image("tvs/curtain", SpriteFill.Stretch);
            screen.Add("Soon").Anchor(Corner.Center, 70, -52).Size(52, 52).Image(Icon.Lock.Button());
        }
        if (tv.Label is { } label)
        {
            var text = tile.Add("Label").Anchor(Corner.Center, LabelX, LabelY).Size(LabelWidth, LabelHeight).Plate(Palette.Cream, 18)
                .Add("Text").Stretch();
            if (tv.IsLastChosen)
                text.Label(label, LastChosenLabel);
            else
                text.Words(label, 40);
        }
        tile.With(new EventClickTv { menu = manager, tv = tv, number = index + 1 }).OnTap(tile.Require<EventClickTv>().OnClickTv);
    }

    /// <summary>
    /// The figures as the walls' TVs show them, by wall and TV, made once in a game: a figure fitted anew is worked out anew,
    /// which for two dozen of them made each visit to a wall slow to open.
    /// </summary>
    static readonly Slot<Dictionary<(string Wall, string Tv), Rig>> figures = new(() => []);

    Rig Figure(Tv tv, float width, float height)
    {
        if (!figures.Value.TryGetValue((Name, tv.Name), out var figure))
            figures.Value[(Name, tv.Name)] = figure = tv.Figure().Fitting(width, height).Centered();
        return figure;
    }

    /// <summary>
    /// The room about the cabinet: a rug on the floor, a lamp hanging over each of its upper corners with its glow on the wall,
    /// a plant in each corner by the wall, a window on the right-hand wall with the sky outside, and a picture on the left-hand
    /// one, both high above the arrows, below the back button and clear of the lamps and their glow.
    /// </summary>
    static void Furnish(Stage stage)
    {
        var (halfWidth, top) = (Screen.Width / 2f, Screen.Height / 2f);
        // Over the cabinet's upper corners, clear of the back button and of the window beside it.
        var lampX = Columns * Pitch * WallScale / 2 + Screen.Pick(-80, -40, -140);
        var lampScale = Screen.Pick(0.72f, 0.52f, 0.55f);
        stage.Prop("rug", 0, Horizon - Screen.Pick(250, 170, 170), 1.25f).Order(-90);
        foreach (var side in new[] { -1, 1 })
        {
            var x = side * lampX;
            stage.Add("Lamp Glow").At(x, top - LampLength * lampScale + 50).Sprite(Sprite.Disc(220).Tinted(Color.Hex("#fff4c2").WithAlpha(0.5f))).Order(-95);
            stage.Prop("lamp", x, top + 4, lampScale).Order(-94).Sway(1.5f, 4 + side);
            stage.Prop("plant", side * (halfWidth - 130), Horizon + 10, 0.78f).Order(-93).Sway(0.8f, 5);
        }
        var window = Screen.Pick(new Vector2(845, 445), new(850, 320), new(1085, 320));
        stage.Prop("window", window.X, window.Y, Screen.Pick(0.6f, 0.55f, 0.55f)).Order(-96);
        var picture = Screen.Pick(new Vector2(-880, 470), new(-915, 250), new(-1130, 325));
        stage.Prop("picture", picture.X, picture.Y, Screen.Pick(0.8f, 0.8f, 0.72f)).Order(-96).Sway(1.5f, 5);
    }

    /// <summary>
    /// Two friends sit on the rug and watch the TVs, the horse turned towards them, and one laughs now and then. Seated they stand about a quarter of a
    /// wide screen tall, a third on the squarer one beside its taller cabinet, near the front with floor showing under them
    /// and their shadows, and their heads under the cabinet.
    /// </summary>
    static void AddViewers(Stage stage)
    {
        var (x, y) = (Screen.Pick(560, 790, 1085), Screen.Pick(-700, -515, -515));
        var height = Screen.Pick(480, 380, 360);
        stage.Add("Viewer").At(-x, y).Rig(TvViewerRigs.Horse, TvViewerRigs.Watch, height: height, order: 5).Mirrored();
        var bot = stage.Add("Viewer Bot").At(x, y).Rig(TvViewerRigs.Bot, TvViewerRigs.Laugh, height: height * 0.95f, order: 5);
        var giggle = bot.Add("Giggle").Sound("Giggle-Cute-B").Require<SoundSource>();
        bot.With(new SoundTv { skeAnim = bot.Require<RigView>(), sound = giggle });
    }
}

/// <summary>
/// A TV of the wall: the name that it goes by ("Horse", on the TV "TV Horse"), what makes the figure that it shows (asked
/// once in a game), the colour of its screen, the name that it says when tapped, and, once its film has come, what choosing
/// it tells the storyboard before the film plays; null while the film is still to come.
/// </summary>
public sealed record Tv(string Name, Func<Rig> Figure, Color Screen, string Voice, Action? Choose)
{
    /// <summary>Paints the film's still on the TV's screen, behind the figure; none leaves the screen its colour.</summary>
    public Action<Node>? Still { get; init; }

    /// <summary>Words on the TV's panel, such as its number.</summary>
    public string? Label { get; init; }

    /// <summary>Whether it is the TV chosen last, whose panel's words stand out.</summary>
    public bool IsLastChosen { get; init; }
}

/// <summary>
/// One figure of the wall at a time comes alive and plays its animation for a few seconds, a TV in view each turn, spread
/// over the wall; the others stand still in its first moment, each drawn as one picture, and rock gently out of step.
/// </summary>
sealed class FigureTurns : Component
{
    public const float TurnSeconds = 3.2f;

    // Steps of at least this many TVs at a time spread the turns over the wall, and never take the same TV twice running.
    const int Stride = 3;

    /// <summary>The rectangle through which the TVs are seen.</summary>
    public Node wall = null!;

    /// <summary>Each TV's live figure and its still.</summary>
    public readonly List<(Node Live, Node Still)> figures = [];

    readonly List<int> inView = [];
    int turn;
    readonly Timer left = new(0.6f);

    /// <summary>The TV whose figure is alive now, if any.</summary>
    public int? Alive { get; private set; }

    protected override void OnUpdate()
    {
        if (!left.TickEvery(TurnSeconds))
            return;
        if (Alive is { } before)
            Show(before, alive: false);
        var seen = wall.Ui.Bounds;
        inView.Clear();
        for (var i = 0; i < figures.Count; i++)
        {
            if (seen.Contains(figures[i].Still.Ui.Bounds.Center))
                inView.Add(i);
        }
        Alive = inView.Count == 0 ? null : inView[turn++ * StrideFor(inView.Count) % inView.Count];
        if (Alive is { } now)
            Show(now, alive: true);
    }

    /// <summary>A step that shares no factor with the count, so that the turns go round every TV in view before one comes again.</summary>
    static int StrideFor(int count)
    {
        var stride = Stride;
        while (count > 1 && System.Numerics.BigInteger.GreatestCommonDivisor(stride, count) != 1)
            stride++;
        return stride;
    }

    void Show(int tv, bool alive)
    {
        var (live, still) = figures[tv];
        live.IsActive = alive;
        still.IsActive = !alive;
    }
}
