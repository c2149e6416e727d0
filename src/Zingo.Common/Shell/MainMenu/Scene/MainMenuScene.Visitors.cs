/*
 * Prepares what passes by on the sea screens: fish, waves, a turtle, clouds and the weather.
 * AddVisitors puts named zones on each sea screen, then hands the MenuDataManager templates that
 * wait under an inactive node. AddWeather adds the sun, the black cloud and the rainbow as single
 * inactive objects, together with the anchors that the MenuController keeps for them. Visitors in
 * the water share the "Water" sorting layer, and the weather uses orders below BackRow, which
 * keeps it behind the figures.
 */
namespace Zingo.Common;

// Who passes by. They are few, small and pale, and keep behind the figures that open scenes.
public sealed partial class MainMenuScene
{
    const int WeatherRow = 5;
    const float FishLane = -2.9f, SkyLane = 9.2f;

    static void AddVisitors(Stage stage, MenuController menu)
    {
        (menu.fishLoopTime, menu.waveLoopTime, menu.turtleLoopTime) = (7, 12, 23);
        // Home is item 0 and gets no zones. The sea screens must already be in the list.
        foreach (var screen in menu.items.Skip(1))
            AddSpawnZones(screen.Node);

        var (data, templates) = (menu.DataManager, stage.Add("Visitor Templates").Inactive());
        (data.poolSize, data.showTrashTime) = (14, 4);
        data.fishTemplates =
        [
            AddFish(templates.Add("Gold Fish"), SeaRigs.Fish, "Gold", DIRECTION.LEFT, speed: 2),
            AddFish(templates.Add("Rose Fish"), SeaRigs.Fish, "Rose", DIRECTION.RIGHT, speed: 1.8f),
            AddFish(templates.Add("Shoal"), SeaRigs.Shoal, null, DIRECTION.RIGHT, speed: 2.4f),
        ];
        data.waveTemplates = [.. SeaRigs.Waves.Select(rig => AddWave(templates.Add("Wave"), rig))];
        data.turtleTemplate = AddTurtle(templates.Add("Turtle"));
        var cloud = templates.Add("Cloud").Sprite("kit/scenery/cloud-small", width: 4).Order(WeatherRow);
        data.cloudTemplate = cloud.Attach(new Menu_Cloud { moveSpeed = 0.5f, look = cloud.Require<SpriteView>() });

        AddWeather(stage.Add("Weather"), menu);
    }

    /// <summary>
    /// The zones are children of the screen, so their positions count from its centre. Their names
    /// come from MenuController and must stay in step with it. Zip pairs names and heights in order
    /// and stops at the shorter list, so a further wave zone needs a further height here.
    /// </summary>
    static void AddSpawnZones(Node screen)
    {
        void Zone(string name, float width, float height, float x, float y) =>
            screen.Add(name).OnLayer(Colliders.IgnoredLayer).Box(width, height, x, y);

        Zone(MenuController.LeftZone, 1, 1.2f, -13, FishLane);
        Zone(MenuController.RightZone, 1, 1.2f, 15, FishLane);
        foreach (var (name, y) in MenuController.WaveZones.Zip([3.2f, -1.7f, -10.6f]))
            Zone(name, ScreenWidth / 2, 0.4f, 0, y);
    }

    /// <summary>
    /// The drawing scale sits on a child, which leaves the visitor's own node in plain scene units
    /// for movement. In the water the turtle has order 1, fish 2 and waves 3, all above the ripples
    /// at 0.
    /// </summary>
    static Node InWater(Node visitor, Rig rig, int order, string? skin = null) =>
        Piece(visitor, "Figure", 0, 0).Rig(rig, IslandArt.Idle, skin: skin).Order(order, "Water");

    /// <summary>
    /// The figure is used as drawn for LEFT and mirrored for RIGHT, so a new drawing has to face
    /// left. The template's node name becomes the group id, so renaming a template changes its
    /// group.
    /// </summary>
    static Menu_Fish AddFish(Node fish, Rig rig, string? skin, DIRECTION way, float speed)
    {
        var figure = InWater(fish, rig, 2, skin);
        return fish.Attach(new Menu_Fish
        {
            look = View(way == DIRECTION.RIGHT ? figure.Mirrored() : figure),
            groupFishId = fish.Name,
            moveDirection = way,
            moveSpeed = speed,
            rotateSpeed = 6,
            rotateRange = 6,
        });
    }

    static Menu_Wave AddWave(Node wave, Rig rig) => wave.Attach(new Menu_Wave
    {
        look = View(InWater(wave, rig, 3)),
        waveId = rig.Name,
        moveSpeed = 1.1f,
        pingPongSpeed = 5,
        pingPongRange = 0.15f,
    });

    /// <summary>
    /// The turtle's scaling is tied to height: it spans from the lower edge of the sea view, -12,
    /// to 3, two below the horizon. fullScaleY and disableY are the same height and should move
    /// together.
    /// </summary>
    static Menu_Turtle AddTurtle(Node turtle)
    {
        var figure = View(InWater(turtle, SeaRigs.Turtle, 1));
        return turtle.Attach(new Menu_Turtle
        {
            look = figure,
            skeAnim = figure,
            moveSpeed = 1.6f,
            rotateSpeed = 4,
            rotateRange = 5,
            beginScaleY = -SeaView,
            fullScaleY = Horizon - 2,
            disableY = Horizon - 2,
            minScale = new(0.3f),
        });
    }

    static void AddWeather(Node weather, MenuController menu)
    {
        // These anchors keep over the gaps in the back row, and behind it, so that a figure wins a tap that touches both.
        const float gapEvery = ScreenWidth / 2, depth = 1;
        // The strip repeats every 16 units, half a screen. With the sun at -8 and the black cloud
        // at 8, both are half a period from its centre, and so over gaps. The rainbow's anchor
        // hangs on the weather node instead and does not shift with the strip.
        var gaps = weather.Add("Gaps").With(new StripScenery { Leader = menu.items[1].Node, Share = 1, Period = gapEvery });
        menu.sunInitPos = gaps.Add("Sun Anchor").At(-gapEvery / 2, SkyLane, depth);
        menu.blackCloudInitPos = gaps.Add("Black Cloud Anchor").At(gapEvery / 2, SkyLane - 0.6f, depth);
        menu.rainbowInitPos = weather.Add("Rainbow Anchor").At(-30, SkyLane + 0.4f);

        var data = menu.DataManager;
        data.sunObject = AddSkyGuest(weather.Add("Sun"), WeatherRigs.Sun, new Menu_Weather_Sun());
        data.blackCloudObject =
            AddSkyGuest(weather.Add("Black Cloud"), WeatherRigs.BlackCloud, new Menu_Weather_BlackCloud { animTime = 2.2f });
        data.rainbowObject = AddRainbow(weather.Add("Rainbow Cloud").Inactive());
    }

    /// <summary>
    /// Returns the guest in its own type, so the caller can store it without a cast. The circle is
    /// on the unscaled outer node and its radius is in scene units. The time-out of 17 lies above
    /// the longest showing time of 14; keep that order when changing either.
    /// </summary>
    static T AddSkyGuest<T>(Node node, Rig rig, T guest) where T : SkyGuest
    {
        const float size = 0.85f * IslandArt.Scale;
        guest.skeAnimation = View(node.Add("Figure").Rig(rig, height: rig.Bounds.Height * size, order: WeatherRow));
        (guest.showTime, guest.timeOut) = (new(10, 14), 17);
        return node.Inactive().Circle(2.5f).Attach(guest);
    }

    static Menu_Weather_WhiteCloud_RainBow AddRainbow(Node node)
    {
        var cloud = node.Add("Spine RainBow").Rig(WeatherRigs.WhiteCloud, IslandArt.Idle, height: 2, order: WeatherRow + 2);
        // The trail is a child of the cloud and so is drawn where the cloud goes, one order
        // beneath it. Its width runs 1.2, 1.2, 0.96 and then 0, which lets the band taper off at
        // one end.
        var trail = cloud.Add("Trail").At(0, -0.1f).Trail(width: 1.2f, seconds: 1.5f).Order(WeatherRow + 1).Require<Trail>();
        (trail.Picture, trail.Spacing, trail.WidthAlong) = (Picture("toys/rainbow_band"), 0.4f, Profile.Through(1, 1, 0.8f, 0));
        return node.Attach(new Menu_Weather_WhiteCloud_RainBow
        {
            skeAnimRainbow = View(cloud),
            trail = trail,
            LocalPosition = new(68, 0, 0),
            pingPongSpeed = 12,
            pingPongRange = 0.6f,
        });
    }
}
