namespace Zingo.Animals2;

// The sky, the hills and the farm far off, the paddock's rail, and the two lengths of track that take turns under the racers.
sealed partial class HorseRaceScene
{
    const float TrackTop = -230, TrackDepth = 1100;

    /// <summary>
    /// The length of each piece of track, and where the first stands: the camera may pass a piece's middle by a second of
    /// the fastest jump before the pieces swap, and the piece ahead must still reach past the widest screen's edge.
    /// </summary>
    const float StretchLength = 6000, FirstStretch = 700;

    static void AddField(Stage stage, MNG_Horse_Bot_Controller game)
    {
        var field = stage.Add("Field");
        var sky = field.Lagging("Sky", 0);
        sky.Band("Air", TravelBuilding.TallHalfHeight + 200, -100, Color.Hex("#5cc4f7"), Color.Hex("#a6e0fb"), Color.Hex("#e8f8ff"));
        sky.Sun(-700, 460, 0.8f);
        foreach (var (x, y, scale, speed) in new[] { (-300f, 520f, 0.8f, -12f), (600, 380, 0.6f, -8), (1400, 560, 0.7f, -15) })
            sky.Prop("cloud", x, y, scale).Drift(speed, 1900);
        field.Strip("mountains", 40, 0.9f).Tint(Color.Hex("#f3f0ff")).Parallax(0.05f);
        field.Strip("hills-far", -40, 1).Parallax(0.15f);
        var far = field.Lagging("Far", 0.25f);
        far.Prop("barn", 300, -80, 0.6f);
        far.Windmill(-500, -70, 0.45f);
        far.Prop("haystack", 1200, -90, 0.5f);
        field.Lagging("Meadow", 0).Band("Grass", -120, TrackTop, Color.Hex("#a8e27c"), Color.Hex("#8fd866"));
        field.Strip("hills", -130, 1.1f).Parallax(0.35f);
        field.Strip("fence", TrackTop + 10, 0.9f).Parallax(0.75f);
        field.Strip("grass-edge", TrackTop, 1).Parallax(1);
        field.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);

        game.Tiles.background_1 = AddTrack(stage, FirstStretch, -2);
        game.Tiles.background_2 = AddTrack(stage, FirstStretch + StretchLength, -3);
        var near = field.Add("Near");
        near.Strip("grass", -TravelBuilding.WideHalfHeight + 40, 1.2f).Parallax(1.3f).Order(HorseOrder + 10);
        near.Strip("grass", -TravelBuilding.TallHalfHeight + 70, 1.4f).Parallax(1.45f).Tint(Color.Hex("#e8ffd8")).Order(HorseOrder + 11);
    }

    /// <summary>Adds one length of the track, a sandy lane between two stripes of grass, with flowers along its far side.</summary>
    static Node AddTrack(Stage stage, float x, int order)
    {
        var track = stage.Add("Background").At(x, TrackTop - TrackDepth / 2)
            .Sprite(Sprite.Gradient(StretchLength + 40, TrackDepth, Color.Hex("#8fd866"), Color.Hex("#86d65c"))).Order(order - 2);
        var top = TrackDepth / 2;
        track.Add("Lane").At(0, top - 230).Sprite(Sprite.Box(StretchLength + 40, 440).Tinted(Color.Hex("#e9c48a"))).Order(order - 1);
        track.Add("LaneEdge").At(0, top - 450).Sprite(Sprite.Box(StretchLength + 40, 14).Tinted(Color.Hex("#d7a968"))).Order(order - 1);
        foreach (var (name, along, scale) in new[]
        {
            ("tulip", -1600f, 0.5f), ("daisy", -900, 0.5f), ("bush-flowers", -200, 0.5f), ("daisy", 700, 0.45f), ("tulip", 1400, 0.5f),
        })
            track.Prop(name, along * 1.5f, top - 20, scale).Sway(3, 4 + along / 2000).Order(order);
        return track;
    }
}
