namespace Zingo.Alphabet;

/// <summary>
/// The scenery of each topic's album page, drawn along its edges so that the middle stays free for the pictures: a meadow
/// with a tree, a fence along it and butterflies for the animals; hills, a rainbow and pines for nature; fruit trees and berry bushes
/// for fruit; a shelf, a toy box and blocks for things; a picnic under a parasol for food. Behind them a blue sky with far
/// hills, or a papered wall for the things, and tufts of grass in front. In the middle stand the page's empty places, a
/// ring each in the topic's colour with the shadow of a word still to be found, where the collected pictures come to stand.
/// </summary>
static class AlbumPages
{
    /// <summary>A piece: its drawing, its place as shares of the page's half sizes, its height and how it comes on.</summary>
    readonly record struct Piece(string Drawing, float X, float Y, float Height, ALBUM_TYPE_ITEM Type, float Move = 0);

    static readonly Dictionary<LEVEL, Piece[]> Pieces = new()
    {
        [LEVEL.Animal] =
        [
            new("tree", -0.84f, -0.75f, 560, ALBUM_TYPE_ITEM.Scale), new("bush-flowers", 0.82f, -0.76f, 200, ALBUM_TYPE_ITEM.Scale),
            new("sun", 0.88f, 0.9f, 150, ALBUM_TYPE_ITEM.Scale), new("butterfly", 0.55f, 0.62f, 110, ALBUM_TYPE_ITEM.Opacity),
            new("butterfly", -0.45f, 0.8f, 90, ALBUM_TYPE_ITEM.Opacity), new("daisy", 0.3f, -0.95f, 80, ALBUM_TYPE_ITEM.Scale),
        ],
        [LEVEL.Natural] =
        [
            new("hills", 0, -0.86f, 260, ALBUM_TYPE_ITEM.Move, -320), new("rainbow", 0.5f, 0.88f, 150, ALBUM_TYPE_ITEM.Opacity),
            new("pine", -0.86f, -0.5f, 520, ALBUM_TYPE_ITEM.Scale), new("pine", 0.88f, -0.56f, 440, ALBUM_TYPE_ITEM.Scale),
            new("cloud", -0.62f, 0.82f, 150, ALBUM_TYPE_ITEM.Move, 260), new("cloud-small", 0.66f, 0.86f, 110, ALBUM_TYPE_ITEM.Move, 240),
            new("mushrooms", 0.5f, -0.97f, 120, ALBUM_TYPE_ITEM.Scale),
        ],
        [LEVEL.Fruit] =
        [
            new("tree-apple", -0.86f, -0.75f, 520, ALBUM_TYPE_ITEM.Scale),
            new("bush-berries", 0.82f, -0.74f, 230, ALBUM_TYPE_ITEM.Scale), new("sunflower", 0.9f, -0.5f, 330, ALBUM_TYPE_ITEM.Scale),
            new("haystack", -0.5f, -0.96f, 120, ALBUM_TYPE_ITEM.Move, -240), new("sun", 0.84f, 0.78f, 220, ALBUM_TYPE_ITEM.Scale),
            new("cloud-long", -0.2f, 0.86f, 120, ALBUM_TYPE_ITEM.Move, 240),
        ],
        [LEVEL.Thing] =
        [
            new("rug", 0, -0.86f, 180, ALBUM_TYPE_ITEM.Move, -240), new("shelf-books", 0.3f, 0.9f, 130, ALBUM_TYPE_ITEM.Move, 300),
            new("clock", 0.8f, 0.88f, 150, ALBUM_TYPE_ITEM.Scale), new("toy-box", 0.82f, -0.7f, 260, ALBUM_TYPE_ITEM.Scale),
            new("blocks", -0.45f, -0.97f, 120, ALBUM_TYPE_ITEM.Scale), new("window", -0.87f, 0.1f, 220, ALBUM_TYPE_ITEM.Active),
            new("plant", 0.92f, -0.2f, 300, ALBUM_TYPE_ITEM.Scale),
        ],
        [LEVEL.Food] =
        [
            new("rug", 0.1f, -0.8f, 160, ALBUM_TYPE_ITEM.Move, -240),
            new("parasol", -0.87f, -0.8f, 400, ALBUM_TYPE_ITEM.Scale), new("tulip", 0.86f, -0.76f, 180, ALBUM_TYPE_ITEM.Scale),
            new("bush", 0.72f, -0.72f, 220, ALBUM_TYPE_ITEM.Scale), new("cloud", 0.62f, 0.82f, 150, ALBUM_TYPE_ITEM.Move, 260),
            new("butterfly", -0.4f, 0.74f, 100, ALBUM_TYPE_ITEM.Opacity),
        ],
    };

    /// <summary>The ground along the foot of each page: grass outdoors, boards for the things; nature has its hills.</summary>
    static readonly Dictionary<LEVEL, Color> Grounds = new()
    {
        [LEVEL.Animal] = Color.Hex("#9ad86a"),
        [LEVEL.Fruit] = Color.Hex("#a6dc6e"),
        [LEVEL.Food] = Color.Hex("#b4e07a"),
        [LEVEL.Thing] = Color.Hex("#e8b478"),
    };

    public const string PlacesName = "Places", GhostName = "Ghost", TuftsName = "Tufts";

    /// <summary>The half height of the tallest page, the 4:3 one, for which the scenery's heights are given; lower pages draw it smaller.</summary>
    const float TallestPage = 690;

    /// <summary>The empty places lie over the ground and the rugs, clear of the scenery; the pictures stand over them.</summary>
    const int PlaceOrder = 28;

    /// <summary>A butterfly flits over the places, so it is drawn in front of their rings and not half hidden behind one.</summary>
    const int ButterflyOrder = PlaceOrder + 2;

    /// <summary>Adds a topic's scenery to the page, hidden, with its title in the topic's colour at the top of the left leaf.</summary>
    public static Album_Item_Manager Add(Node page, LEVEL level, Vector2 half)
    {
        var topic = ChooseLevelManager.Of(level);
        var set = page.Add(level.ToString());
        var manager = new Album_Item_Manager();
        manager.m_ListItemControll.Add(Decor(Backdrop(set, level, half), ALBUM_TYPE_ITEM.Active, 0));
        if (Grounds.TryGetValue(level, out var ground))
        {
            var band = set.Add("Ground").At(0, -half.Y + 90);
            band.Add("Soil").Sprite(Sprite.Box(half.X * 2, 180, 40)).Tint(ground).Order(5);
            band.Add("Edge").At(0, 80).Sprite(Sprite.Box(half.X * 2, 30, 15)).Tint(ground.Lighter(0.25f)).Order(6);
            manager.m_ListItemControll.Add(Decor(band, ALBUM_TYPE_ITEM.Move, -240));
        }
        foreach (var (i, piece) in Pieces[level].Index())
        {
            var item = set.Add($"{piece.Drawing} {i + 1}").At(piece.X * half.X, piece.Y * half.Y)
                .Sprite($"{Props.Folder}/{piece.Drawing}", height: piece.Height * half.Y / TallestPage).Order(piece.Drawing == "butterfly" ? ButterflyOrder : 10 + i);
            if (piece.Drawing == "butterfly")
                item.Flutter();
            manager.m_ListItemControll.Add(Decor(item, piece.Type, piece.Move));
        }
        var title = set.Add("Title").At(-half.X / 2, half.Y - 80);
        title.Add("Ribbon").Sprite(Sprite.Box(520, 110, 55)).Tint(topic.Color).Order(30);
        title.Add("Name").At(0, -4).Label(topic.Title, new TextStyle { Size = 70, Color = Color.White }).Order(31);
        manager.m_ListItemControll.Add(Decor(title, ALBUM_TYPE_ITEM.Move, 200));
        manager.m_Places = FreePlaces(half, [.. set.Children.Where(IsScenery).Select(BoxOf), .. Kept(half)]);
        manager.m_ListItemControll.Add(Decor(Places(set, manager.m_Places, topic.Color), ALBUM_TYPE_ITEM.Active, 0));
        if (level != LEVEL.Thing)
            manager.m_ListItemControll.Add(Decor(Tufts(set, half, manager.m_Places), ALBUM_TYPE_ITEM.Move, -160));
        foreach (var item in set.Children)
            item.IsActive = false;
        set.With(manager);
        return manager;
    }

    /// <summary>The far layer: a blue sky with far hills over the ground, or for the things a papered wall and a skirting.</summary>
    static Node Backdrop(Node set, LEVEL level, Vector2 half)
    {
        var back = set.Add("Backdrop");
        var width = half.X * 2 - 24;
        if (level == LEVEL.Thing)
        {
            back.Add("Wall").Sprite(Sprite.Gradient(width, half.Y * 2 - 24, [Color.Hex("#ffe0b8"), Color.Hex("#ffd0a0")])).Order(3);
            foreach (var i in Enumerable.Range(0, 9))
                back.Add($"Stripe {i + 1}").At((i - 4) * width / 9, 0).Sprite(Sprite.Box(34, half.Y * 2 - 24)).Tint(Color.Hex("#ffe9cc")).Order(3);
            back.Add("Skirting").At(0, -half.Y + 190).Sprite(Sprite.Box(width, 26, 8)).Tint(Palette.Wood.Lighter(0.2f)).Order(4);
            return back;
        }
        var sky = level == LEVEL.Natural ? Color.Hex("#6fc8f4") : Color.Hex("#7ccdf6");
        back.Add("Sky").At(0, half.Y * 0.2f).Sprite(Sprite.Gradient(width, half.Y * 1.6f - 24, [sky, Color.Hex("#bfe8fb"), Color.Hex("#eaf7fd")])).Order(3);
        back.Strip("hills-far", -half.Y + 150, 0.6f, width: width).Order(4);
        if (level == LEVEL.Animal)
            back.Strip("fence", -half.Y + 175, 0.45f, width: width).Order(5);
        back.Add("Cloud").At(-half.X * 0.2f, half.Y * 0.55f).Sprite($"{Props.Folder}/cloud-small", height: 80).Tint(Color.White.WithAlpha(0.9f))
            .Order(4).Drift(6, half.X * 0.7f);
        return back;
    }

    /// <summary>Whether a piece of the page stands in front, where no place may lie: its drawings and title, not its far layer.</summary>
    /// <remarks>Butterflies flit over the places as they please, and a rug or nature's low hills are floor, on which places lie as on the ground.</remarks>
    public static bool IsScenery(Node piece) => piece.Name is not ("Backdrop" or "Ground" or PlacesName or TuftsName)
        && !Floors.Any(floor => piece.Name.StartsWith(floor, StringComparison.Ordinal));

    static readonly string[] Floors = ["butterfly", "rug", "hills"];

    /// <summary>What a piece covers of the page, as it stands.</summary>
    public static Rect BoxOf(Node piece) => piece.Get<Visual>()?.Bounds
        ?? piece.Children.Select(BoxOf).DefaultIfEmpty(Rect.Around(piece.XY, Vector2.Zero)).Aggregate((one, other) => one.Union(other));

    /// <summary>Where no place may lie whatever the page: the book's binding and the buttons in the screen's corners, home and the two arrows.</summary>
    public static Rect[] Kept(Vector2 half)
    {
        var corner = Screen.Size / 2 - new Vector2(KitButtons.EdgeDistance);
        var button = new Vector2(ButtonPictures.Diameter + ButtonMargin);
        return
        [
            Rect.Around(Vector2.Zero, new Vector2(half.X * BindingShare * 2 + BindingMargin * 2, half.Y * 2)),
            Rect.Around(new Vector2(-corner.X, corner.Y), button),
            Rect.Around(-corner, button),
            Rect.Around(new Vector2(corner.X, -corner.Y), button),
        ];
    }

    /// <summary>The share of the page's half width that the binding takes on either side of the middle, and what places keep from it.</summary>
    const float BindingShare = 0.1f, BindingMargin = 30, ButtonMargin = 4, PlaceStep = AlbumScene.IconSize * 1.04f, PageMargin = 30;

    /// <summary>How far down from the page's top the title reaches, with a little room below it.</summary>
    const float TitleDepth = 160;

    /// <summary>
    /// The page's places, in reading order: on each leaf a grid of even rows and columns, as large as fits below the title,
    /// clear of the binding and of each of the boxes given, its pictures a little more than a picture's size apart; the
    /// rows run across both leaves, the left one's before the right one's.
    /// </summary>
    public static List<Vector2> FreePlaces(Vector2 half, IReadOnlyList<Rect> blocked)
    {
        var (inner, outer) = (half.X * BindingShare + BindingMargin + AlbumScene.IconSize / 2, half.X - PageMargin - AlbumScene.IconSize / 2);
        var (top, bottom) = (half.Y - TitleDepth - AlbumScene.IconSize / 2, -half.Y + PageMargin + AlbumScene.IconSize / 2);
        var rows = Math.Max(1, (int)((top - bottom) / PlaceStep) + 1);
        var ys = Enumerable.Range(0, rows).Select(row => top - row * PlaceStep).ToArray();
        var grids = new[] { -1, 1 }.Select(side => LeafGrid(side < 0 ? -outer : inner, side < 0 ? -inner : outer, ys, blocked)).ToArray();
        var places = new List<Vector2>();
        for (var row = 0; row < rows; row++)
        {
            foreach (var grid in grids)
            {
                if (row >= grid.FirstRow && row < grid.FirstRow + grid.Rows)
                    places.AddRange(Enumerable.Range(0, grid.Columns).Select(column => new Vector2(grid.Left + column * PlaceStep, ys[row])));
            }
        }
        return places;
    }

    readonly record struct Grid(int FirstRow, int Rows, int Columns, float Left);

    /// <summary>
    /// The largest grid of places on one leaf between the x of its outermost centres: the most places, then the higher,
    /// and across the room that it has, in the middle of that room.
    /// </summary>
    static Grid LeafGrid(float from, float to, float[] ys, IReadOnlyList<Rect> blocked)
    {
        const float Fine = 2;
        var size = new Vector2(AlbumScene.IconSize);
        bool Clear(float x, float y) => !blocked.Any(box => box.Overlaps(Rect.Around(new Vector2(x, y), size)));
        var best = new Grid(0, 0, 0, from);
        for (var first = 0; first < ys.Length; first++)
        {
            for (var rows = 1; first + rows <= ys.Length; rows++)
            {
                var band = ys.AsSpan(first, rows).ToArray();
                bool ColumnClear(float x) => band.All(y => Clear(x, y));
                var columns = Math.Max(0, (int)((to - from) / PlaceStep) + 1);
                for (; columns > 0; columns--)
                {
                    var lefts = new List<float>();
                    for (var left = from; left + (columns - 1) * PlaceStep <= to + 0.5f; left += Fine)
                    {
                        if (Enumerable.Range(0, columns).All(column => ColumnClear(left + column * PlaceStep)))
                            lefts.Add(left);
                    }
                    if (lefts.Count == 0)
                        continue;
                    if (rows * columns > best.Rows * best.Columns)
                    {
                        var middle = (lefts[0] + lefts[^1]) / 2;
                        best = new Grid(first, rows, columns, lefts.MinBy(left => Math.Abs(left - middle)));
                    }
                    break;
                }
            }
        }
        return best;
    }

    /// <summary>Tufts of grass along the foot of the page, where no place lies.</summary>
    static Node Tufts(Node set, Vector2 half, List<Vector2> places)
    {
        var tufts = set.Add(TuftsName);
        const float TuftHeight = 70;
        foreach (var (i, x) in new[] { -0.62f, -0.2f, 0.12f, 0.46f, 0.7f }.Index())
        {
            var at = new Vector2(x * half.X, -half.Y + 40 + i % 2 * 26);
            if (places.Any(place => Rect.Around(place, new Vector2(AlbumScene.IconSize)).Overlaps(Rect.Around(at, new Vector2(TuftHeight * 1.4f)))))
                continue;
            tufts.Add($"Tuft {i + 1}").At(at).Sprite($"{Props.Folder}/grass", height: TuftHeight).Order(9).Sway(5, 2.2f + i * 0.3f);
        }
        return tufts;
    }

    /// <summary>The colours of the empty places in turn: the topic's own first, then the rest of the rainbow.</summary>
    public static Color[] PlaceColors(Color topic) =>
        [topic, .. Palette.Rainbow.Where(other => Vector3.Distance(new(other.R, other.G, other.B), new(topic.R, topic.G, topic.B)) > 0.3f)];

    /// <summary>The page's empty places, ringed in turn in the topic's colour and the rainbow's, each hollow a pale tint of its ring.</summary>
    static Node Places(Node set, List<Vector2> at, Color topic)
    {
        var places = set.Add(PlacesName);
        var colors = PlaceColors(topic);
        foreach (var (n, point) in at.Index())
        {
            var color = colors[n % colors.Length];
            var place = places.Add($"Place {n + 1}").At(point);
            place.Add("Shadow").At(0, -12).Sprite(Sprite.Disc(AlbumScene.IconSize - 10)).Tint(Palette.Ink.WithAlpha(0.16f)).Order(PlaceOrder);
            place.Add("Ring").Sprite(Sprite.Disc(AlbumScene.IconSize - 10)).Tint(color).Order(PlaceOrder);
            place.Add("Hollow").Sprite(Sprite.Disc(AlbumScene.IconSize - 40)).Tint(color.Lighter(0.84f)).Order(PlaceOrder);
            place.Add("Glint").At(-AlbumScene.IconSize * 0.24f, AlbumScene.IconSize * 0.3f).Sprite(Sprite.Box(44, 16, 8)).Tint(Color.White.WithAlpha(0.75f))
                .Turned(35).Order(PlaceOrder);
            place.Add(GhostName).Inactive();
            place.Pulse(0.03f, 2.6f + n % 3 * 0.4f);
        }
        return places;
    }

    /// <summary>
    /// Which word each of a page's places is kept for, and where each collected word came to stand. The places are handed
    /// out to the topic's first words in table order, each showing its word's shadow until that word is collected, when its
    /// picture comes to stand there; a word with no place of its own takes the last place that is kept for no word, or
    /// failing that the last whose word is still to find, whose shadow then goes; once every place is taken, the rest stand
    /// a little aside of them. Worked out again from the words in the order they were collected, so a word collected later
    /// moves no shadow nor any picture that stood before.
    /// </summary>
    /// <returns>For each place, the word whose shadow it shows, if any; and for each collected word, the number of its place.</returns>
    public static (string?[] Shadows, Dictionary<string, int> Places) Keep(IReadOnlyList<string> table, IEnumerable<string> collected, int places)
    {
        var shadows = new string?[places];
        for (var n = 0; n < places && n < table.Count; n++)
            shadows[n] = table[n];
        var taken = new bool[places];
        var at = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        var aside = places;
        foreach (var word in collected)
        {
            if (at.ContainsKey(word))
                continue;
            var place = Array.FindIndex(shadows, shadow => string.Equals(shadow, word, StringComparison.OrdinalIgnoreCase));
            if (place < 0)
                place = LastFree(shadows, taken, unshadowed: true);
            if (place < 0)
                place = LastFree(shadows, taken, unshadowed: false);
            if (place < 0)
            {
                at[word] = aside++;
                continue;
            }
            (shadows[place], taken[place], at[word]) = (null, true, place);
        }
        return (shadows, at);
    }

    /// <summary>The last place that no picture has taken, only among those kept for no word if <paramref name="unshadowed"/>, or -1.</summary>
    static int LastFree(string?[] shadows, bool[] taken, bool unshadowed)
    {
        for (var n = shadows.Length - 1; n >= 0; n--)
        {
            if (!taken[n] && (!unshadowed || shadows[n] is null))
                return n;
        }
        return -1;
    }

    /// <summary>Each empty place shows the shadow of the word it is kept for while that word is still to find (<see cref="Keep"/>).</summary>
    public static void ShowPlaces(Node set, string level, IReadOnlyList<string> collected, Color color)
    {
        if (set.Find(PlacesName) is not { } places)
            return;
        var (shadows, _) = Keep([.. WordPictures.Words(level)], collected, places.Children.Count);
        foreach (var (n, place) in places.Children.Index())
        {
            if (place.Find(GhostName) is not { } ghost)
                continue;
            var word = shadows[n];
            var tint = place.Find("Ring")?.Get<SpriteView>()?.Color ?? color;
            // The shape of the word as its card shows it, the figure alone, in a deeper shade of its ring.
            if (word is not null && WordPictures.SubjectOf(level, word) is { } picture)
            {
                // As large as fits inside the hollow, a long figure by its width, a tall one by its height.
                var shape = Sprite.Named(picture).Silhouette(tint.Lighter(0.15f));
                var fit = AlbumScene.IconSize * 0.6f;
                if (shape.Size.X > shape.Size.Y)
                    ghost.Sprite(shape, width: fit).Order(PlaceOrder + 1);
                else
                    ghost.Sprite(shape, height: fit).Order(PlaceOrder + 1);
            }
            ghost.IsActive = word is not null;
        }
    }

    static Album_Item_Controll Decor(Node item, ALBUM_TYPE_ITEM type, float move)
    {
        var controll = new Album_Item_Controll { m_Type = type, m_IsDrag = false, m_ValueMove = move, PosLocalStart = item.LocalPosition };
        item.With(controll);
        return controll;
    }
}
