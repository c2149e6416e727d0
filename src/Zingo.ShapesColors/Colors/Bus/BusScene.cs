using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Bus;

/// <summary>
/// The bus game at the depot by the park: six garage doors of ten stand in a row in the tiled-roof depot, each under its
/// lamp, and a light runs along the lamps; behind the door of the asked colour waits the bus. On screens wider than 4:3 the
/// camera stands back and a little higher, so that the sky over the roof is as open as on a tablet and not a strip.
/// </summary>
sealed class BusScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.BUS))
{
    const float DoorHeight = 600, BusHeight = 330, Ground = -420, DepotWidth = 2624, DepotHeight = 1000, ForecourtDepth = 400;
    const float PlateY = -100 + DoorHeight / 2 - 32, PlateWidth = 150, PlateHeight = 58, PlateBusHeight = 40;
    const int DoorOrder = 10, DepotOrder = -150;
    const float LampX = 1110, WideHalfHeight = 680, WideRise = 60;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds =>
        [TouchBus.BackCarSound, TouchBus.WrongSound, TouchBus.ShutterSound, TouchBus.HonkSound, "Bus-Engine", "Park-Birds", "Park-Laugh"];

    /// <summary>What the camera sees: all of a tablet's screen, and on wider screens more, from a little higher.</summary>
    static Rect View
    {
        get
        {
            var (halfHeight, rise) = Screen.Ratio == ScreenRatio.Tablet ? (Screen.Height / 2f, 0f) : (WideHalfHeight, WideRise);
            return Rect.Around(new(0, rise), new(2 * halfHeight * Screen.Aspect, 2 * halfHeight));
        }
    }

    protected override void Setting(Stage stage)
    {
        var camera = stage["Main Camera"];
        camera.Set<CCameraMultipleResolution>(fit => fit.p_OrthographicSizeRangeV2 = new(WideHalfHeight, fit.p_TargetOrthographicSize));
        camera.XY = View.Center;
        stage.ColorGarden(horizon: Ground + 20, fence: false, flowerBeds: false, view: View);
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("BusGame").Attach<BusGame>();
        var depot = stage.Add("Depot");
        depot.Add("Wall").At(0, Ground + 20).Sprite("colors/bus/depot", DepotWidth, DepotHeight).Order(DepotOrder, Backdrop.SortingLayer);
        var slots = new[] { -850f, -522, -195, 140, 490, 840 };
        foreach (var (x, i) in slots.Select((x, i) => (x, i)))
        {
            // Each garage's number plate on its frame's top bar: its number, and beside it the bus of the door that stands there.
            var plate = depot.Add($"Plate {i + 1}").At(x, PlateY);
            plate.Add("Rim").Sprite(Sprite.Box(PlateWidth + 8, PlateHeight + 8, 18)).Tint(Palette.Ink).Order(DoorOrder + 3);
            plate.Add("Face").Sprite(Sprite.Box(PlateWidth, PlateHeight, 14)).Tint(Palette.Cream).Order(DoorOrder + 4);
            plate.Add("Number").At(-PlateWidth / 4, 0)
                .Label($"{i + 1}", new TextStyle { Font = Font.ExtraBold, Size = 46, Color = Palette.Ink, Wraps = false }).Order(DoorOrder + 5);
        }
        foreach (var side in new[] { -1, 1 })
        {
            depot.Prop("tree", side * 1180, Ground - 40, 1.1f).Sway(1, 5).OrderAll(DepotOrder + 4, Backdrop.SortingLayer);
            depot.Prop("bush-flowers", side * 1060, Ground - 60, 0.8f).OrderAll(DepotOrder + 5, Backdrop.SortingLayer);
        }
        // Clouds in the strip of sky over the roof.
        depot.Prop("cloud-small", -420, 520, 0.6f).Roam(40, 13).OrderAll(DepotOrder - 1, Backdrop.SortingLayer);
        depot.Prop("cloud-small", 760, 500, 0.5f).Roam(30, 11).OrderAll(DepotOrder - 1, Backdrop.SortingLayer);
        // The near edge of the forecourt, along the kerb, low enough to leave the paving before each door open: a flower
        // planter in each corner in sight and a bench before the second bay;
        // where the camera sees past the last doors, a street lamp stands at each end of the depot.
        var (view, near) = (View, Math.Max(View.Bottom + 14, Ground - 150));
        var corner = Math.Min(view.Right, DepotWidth / 2) - 86;
        depot.Prop("planter", -corner, near, 0.8f).OrderAll(DepotOrder + 6, Backdrop.SortingLayer);
        depot.Prop("planter", corner, near, 0.8f).Mirrored().OrderAll(DepotOrder + 6, Backdrop.SortingLayer);
        depot.Prop("bench", slots[1], near - 2, 0.64f).OrderAll(DepotOrder + 6, Backdrop.SortingLayer);
        if (view.Right > LampX + 60)
            foreach (var side in new[] { -1, 1 })
                depot.Prop("lamp-post", side * LampX, Ground - 70, 1).OrderAll(DepotOrder + 5, Backdrop.SortingLayer);
        // The forecourt before the doors, with each bay's lines and stop bar and the doors' shadows, then the kerb, the road
        // and the near pavement.
        depot.Add("Forecourt").At(0, Ground + 20).Sprite("colors/bus/forecourt", DepotWidth, ForecourtDepth).Order(DepotOrder + 1, Backdrop.SortingLayer);
        // Each bay has a bus painted on its floor before its door, and traffic cones stand where two bays meet.
        foreach (var x in slots)
            depot.Add("Bay Mark").At(x, Ground - 58).Scaled(0.9f).Sprite("colors/bus/bay-mark").Tint(Color.White.WithAlpha(0.55f)).Order(DepotOrder + 2, Backdrop.SortingLayer);
        foreach (var (left, right) in slots.Zip(slots.Skip(1)))
            depot.Add("Traffic Cone").At((left + right) / 2, Ground - 96).Scaled(0.8f).Sprite("colors/bus/traffic-cone").Order(DepotOrder + 3, Backdrop.SortingLayer);

        var park = stage.Add("Park").Inactive();
        park.Add("Path").At(0, Ground - 150).Sprite(Sprite.Box(Props.StripWidth, 190)).Tint(Color.Hex("#f3d9b0")).Order(DepotOrder, Backdrop.SortingLayer);
        park.Add("Stop").At(-820, Ground - 40).Do(stop =>
        {
            stop.Add("Pole").At(0, 150).Sprite(Sprite.Box(22, 300, 11)).Tint(Color.Hex("#4a4266")).Order(DepotOrder + 2, Backdrop.SortingLayer);
            stop.Add("Sign").At(0, 320).Sprite(Sprite.Disc(110)).Tint(Palette.Sea).Order(DepotOrder + 3, Backdrop.SortingLayer);
            stop.Add("Bus").At(0, 320).Sprite("colors/items/bus", 80).Order(DepotOrder + 4, Backdrop.SortingLayer);
        });
        park.Prop("tree-apple", 700, Ground + 10, 0.9f).Sway(1, 5).OrderAll(DepotOrder + 1, Backdrop.SortingLayer);
        park.Prop("bush-flowers", 420, Ground + 10, 0.7f).OrderAll(DepotOrder + 1, Backdrop.SortingLayer);

        var storyBus = stage.Add("Story").Inactive();
        var storyView = storyBus.Rig(ColorRigs.BusStories[0], null, order: 60).Require<RigView>();
        var story = storyBus.Attach(new BusMove { m_gBG = park, m_MainAnimation = storyView });
        var sounds = stage.Add("StorySounds").Attach(new AutoPlaySound { clips = [.. new[] { "Park-Birds", "Park-Laugh" }.Select(SoundClip.Named).OfType<SoundClip>()] });
        var engine = stage.Add("Engine").Attach(new SoundSource { Clip = SoundClip.Named("Bus-Engine"), Loop = true });

        var doors = stage.Add("Doors");
        var buses = stage.Add("Buses");
        foreach (var color in ControlColor.Taught)
        {
            var paint = ControlColor.GetColor(color);
            var door = doors.Add($"Door {color}").Inactive();
            var shutter = door.Add("Door").Rig(ColorRigs.Door, null, DoorHeight, DoorOrder, centered: true).Require<RigView>();
            shutter.Tint(ObjectColor.TintGroup, paint);
            door.Add("Plate Bus").At(PlateWidth / 5, PlateY + 100 - PlateBusHeight / 2 + 4)
                .Rig(ColorRigs.DepotBus, null, PlateBusHeight, DoorOrder + 5).Require<RigView>().Tint(ObjectColor.TintGroup, paint);
            var lamp = door.Add("Light").At(0, DoorHeight / 2 + 60).Rig(ColorRigs.Light, TouchBus.LightOff, 110, centered: true).Require<RigView>();
            var bus = buses.Add($"Bus {color}").Inactive().Rig(ColorRigs.DepotBus, nameof(BUS_ANIM.Bus_Run), BusHeight);
            bus.Require<RigView>().Tint(ObjectColor.TintGroup, paint);
            var movement = bus.Attach(new Movement { p_speed = 300 });
            door.Box(DoorHeight * 0.8f, DoorHeight);
            Deal(game, door, color, shutter, () => new TouchBus
            {
                m_BusGame = game,
                m_AnimationDoor = shutter,
                m_AnimationLight = lamp,
                m_AnimationBus = bus.Require<RigView>(),
                busMovement = movement,
                m_BGMiniGame = depot,
                m_BusMoveStory = story,
                m_audioCarMoving = engine,
                m_audioBGStory = sounds,
            });
        }
    }
}
