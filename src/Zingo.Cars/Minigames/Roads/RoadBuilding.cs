namespace Zingo.Cars;

/// <summary>
/// The words that build a road game's place: a sky over far hills, and two tiles of street for <see cref="RoadTiles"/>
/// to scroll, each a stretch of pavement, asphalt and verge that joins the other without a seam, dressed by the game.
/// </summary>
public static class RoadBuilding
{
    /// <summary>The width of a tile: wider than the widest screen.</summary>
    public const float TileWidth = 3200;

    /// <summary>The street's drawing: back pavement, kerb, two lanes, near kerb, near pavement and verge, from its top down.</summary>
    public const float StreetHeight = 560, NearLaneFoot = 250, PavementFoot = 430;

    public const int BuildingOrder = Backdrop.MiddleOrder, StreetOrder = Backdrop.NearOrder, KerbsideOrder = Backdrop.NearOrder + 20;

    /// <summary>The top of the street, the back pavement's far edge: lower on the taller screen, so that the verge reaches its foot.</summary>
    public static float RoadTop => Screen.Pick(-230f, -40f, -40f);

    /// <summary>Where a vehicle's wheels stand in the near lane.</summary>
    public static float LaneY => RoadTop - NearLaneFoot;

    /// <summary>Where a figure's feet stand on the near pavement.</summary>
    public static float PavementY => RoadTop - PavementFoot;

    public static float HalfWidth => Screen.Width / 2f;

    /// <summary>The sky with its sun and drifting clouds, and far hills that stand still behind the town.</summary>
    public static Node Sky(this Node game, Color top, Color bottom, string hills = "hills-far")
    {
        var sky = game.Add("Sky");
        sky.Band("Air", Screen.Height / 2f + 40, RoadTop - 100, top, bottom);
        sky.Sun(HalfWidth - 330, Screen.Height / 2f - 190, 0.7f);
        sky.Prop("air-balloon", -HalfWidth * 0.3f, Screen.Height / 2f - Screen.Pick(330f, 210f, 210f), Screen.Pick(0.6f, 0.42f, 0.42f)).Bob(24, 5.5f).Sway(3, 7);
        sky.Strip("cloud-long", Screen.Height / 2f - 150, 0.8f, speed: 18);
        if (Screen.Ratio == ScreenRatio.Tablet)
        {
            // The taller screen's sky would be all clouds: snowy mountains rise behind the far hills, a few clouds drift.
            sky.Strip("mountains", RoadTop + 470, 1.25f);
            foreach (var (x, y, scale) in new[] { (-650f, 330f, 0.7f), (150f, 250f, 0.55f), (720f, 390f, 0.6f) })
                sky.Prop("cloud-small", x, y, scale).Drift(10);
        }
        else
        {
            sky.Strip("cloud", Screen.Height / 2f - 300, 0.55f, speed: 32);
        }
        sky.Strip(hills, RoadTop + 150, 1.2f);
        sky.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        return sky;
    }

    /// <summary>
    /// The road's two tiles under <paramref name="road"/>: the first on the screen, the second one tile to its right, which
    /// enters first. <paramref name="dress"/> puts up what stands on each (its index, 0 or 1) in the tile's own space.
    /// </summary>
    public static (Node First, Node Second) Tiles(this Node road, string street, Action<Node, int> dress)
    {
        var tiles = new Node[2];
        for (var i = 0; i < 2; i++)
        {
            var tile = road.Add($"Tile{i + 1}").At(i * TileWidth, 0);
            tile.Add("Street").At(0, RoadTop).Sprite(street).Tiled(TileWidth, StreetHeight).OrderAll(StreetOrder, Backdrop.SortingLayer);
            dress(tile, i);
            tiles[i] = tile;
        }
        return (tiles[0], tiles[1]);
    }

    /// <summary>A building or tree on the back pavement, its foot on the pavement.</summary>
    public static Node Behind(this Node tile, string picture, float x, float scale, int order = 0) =>
        tile.Add(picture.Replace('/', '-')).At(x, RoadTop - 30).Scaled(scale * TallScale).Sprite(picture).Order(BuildingOrder + order, Backdrop.SortingLayer);

    /// <summary>How much larger the town stands on the taller screen, so that it fills the sky above the street.</summary>
    public static float TallScale => Screen.Pick(1.3f, 1f, 1f);

    /// <summary>Something on the near pavement or the verge, in front of the street.</summary>
    public static Node Kerbside(this Node tile, string picture, float x, float y, float scale, int order = 0) =>
        tile.Add(picture.Replace('/', '-')).At(x, y).Scaled(scale).Sprite(picture).Order(KerbsideOrder + order, Backdrop.SortingLayer);

    /// <summary>A soft round shadow on the ground.</summary>
    public static Node GroundShadow(this Node parent, float width, int order) =>
        parent.Add("Shadow").Sprite(Sprite.Disc(100).Tinted(Color.Hex("#2b2350"))).Scaled(width / 100, width / 400).Faded(0.2f).Order(order);
}
