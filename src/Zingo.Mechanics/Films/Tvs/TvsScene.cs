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

    const float TileWidth = 320, TileHeight = 300, Pitch = 350, WallY = 40, RowGap = 20;

    /// <summary>Where a TV's label sits: on its panel of knobs, right of the screen.</summary>
    const float LabelX = 112, LabelY = 58, LabelWidth = 76, LabelHeight = 52;

    /// <summary>The squarer screen has room for larger TVs.</summary>
    static float WallScale => Screen.Pick(1.3f, 0.86f, 1);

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
        stage.Room(horizon: -330, wall: Color.Hex("#ffe3d1"), furnished: false);
        stage.Strip("bunting", Screen.Pick(560, 520, 520), 0.8f).Bob(3, 4);
        stage.Prop("rug", 0, Screen.Pick(-620, -470, -470), 1.1f);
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
        var width = Screen.Pick(3, 5, 5) * Pitch;
        Node content = null!;
        var wall = canvas.Add("TV Wall").Anchor(Corner.Center, 0, WallY).Size(width, 2 * TileHeight + RowGap + 40)
            .Plate(Color.Hex("#8b6cff").WithAlpha(0.18f), 60).Clips().Carousel(Pitch, inside => content = inside);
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
            tile.Add("Label").Anchor(Corner.Center, LabelX, LabelY).Size(LabelWidth, LabelHeight).Plate(Palette.Cream, 18)
                .Add("Text").Stretch().Words(label, 40);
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
    /// Two friends on the rug watch the TVs, and one giggles now and then. They stand a fifth to a quarter of the screen
    /// tall, as near the front as the floor allows, with their heads below the wall and clear of its ends.
    /// </summary>
    static void AddViewers(Stage stage)
    {
        var (x, y) = (Screen.Pick(500, 790, 1000), Screen.Pick(-715, -530, -530));
        var height = Screen.Pick(320, 300, 300);
        stage.Add("Viewer").At(-x, y).Rig(Cast.Horse, "Idle", height: height, order: 5);
        var bot = stage.Add("Viewer Bot").At(x, y).Rig(Cast.Bot, "Laugh", height: height * 0.95f, order: 5);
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
}

/// <summary>
/// One figure of the wall at a time comes alive and plays its animation for a few seconds, a TV in view each turn, spread
/// over the wall; the others stand still in its first moment, each drawn as one picture, and rock gently out of step.
/// </summary>
sealed class FigureTurns : Component
{
    public const float TurnSeconds = 3.2f;

    // Steps of this many TVs at a time spread the turns over the wall, and never take the same TV twice running.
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
        Alive = inView.Count == 0 ? null : inView[turn++ * Stride % inView.Count];
        if (Alive is { } now)
            Show(now, alive: true);
    }

    void Show(int tv, bool alive)
    {
        var (live, still) = figures[tv];
        live.IsActive = alive;
        still.IsActive = !alive;
    }
}
