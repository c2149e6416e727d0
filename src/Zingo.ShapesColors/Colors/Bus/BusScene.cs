using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Bus;

/// <summary>
/// The bus game at the depot by the park: six garage doors of ten stand in a row in the tiled-roof depot, each under its
/// lamp, and a light runs along the lamps; behind the door of the asked colour waits the bus. The colours' painter
/// watches from the pavement in front and cheers when the right door rolls up.
/// </summary>
sealed class BusScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.BUS))
{
    const float DoorHeight = 600, BusHeight = 330, Ground = -420, DepotWidth = 2624, DepotHeight = 1000;
    const int DoorOrder = 10, DepotOrder = -150;

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds =>
        [TouchBus.BackCarSound, TouchBus.WrongSound, TouchBus.ShutterSound, TouchBus.HonkSound, "Bus-Engine", "Park-Birds", "Park-Laugh"];

    protected override void Setting(Stage stage) => stage.ColorGarden(horizon: Ground + 20, fence: false);

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("BusGame").Attach<BusGame>();
        var depot = stage.Add("Depot");
        depot.Add("Wall").At(0, Ground + 20).Sprite("colors/bus/depot", DepotWidth, DepotHeight).Order(DepotOrder, Backdrop.SortingLayer);
        var slots = new[] { -850f, -522, -195, 140, 490, 840 };
        foreach (var (x, i) in slots.Select((x, i) => (x, i)))
        {
            // Each garage's number, on its frame's top bar.
            depot.Add($"Number {i + 1}").At(x, -100 + DoorHeight / 2 - 32)
                .Label($"{i + 1}", new TextStyle { Font = Font.ExtraBold, Size = 38, Color = Palette.Ink, Wraps = false }).Order(DoorOrder + 5);
        }
        foreach (var side in new[] { -1, 1 })
        {
            depot.Prop("tree", side * 1180, Ground - 40, 1.1f).Sway(1, 5).OrderAll(DepotOrder + 4, Backdrop.SortingLayer);
            depot.Prop("bush-flowers", side * 1060, Ground - 60, 0.8f).OrderAll(DepotOrder + 5, Backdrop.SortingLayer);
        }
        // The pavement before the depot, its kerb, and the road with its dashes.
        depot.Add("Pavement").At(0, Ground - 18).Sprite(Sprite.Box(Props.StripWidth, 76)).Tint(Color.Hex("#e9dfd2")).Order(DepotOrder + 1, Backdrop.SortingLayer);
        depot.Add("Kerb").At(0, Ground - 64).Sprite(Sprite.Box(Props.StripWidth, 22, 6)).Tint(Color.Hex("#c7bcae")).Order(DepotOrder + 2, Backdrop.SortingLayer);
        depot.Add("Kerb Top").At(0, Ground - 58).Sprite(Sprite.Box(Props.StripWidth, 8, 4)).Tint(Color.Hex("#f6f0e8")).Order(DepotOrder + 3, Backdrop.SortingLayer);
        depot.Add("Road").At(0, Ground - 165).Sprite(Sprite.Box(Props.StripWidth, 180)).Tint(Color.Hex("#9d96b0")).Order(DepotOrder, Backdrop.SortingLayer);
        depot.Add("Road Shade").At(0, Ground - 88).Sprite(Sprite.Box(Props.StripWidth, 26)).Tint(Color.Hex("#8c85a0")).Order(DepotOrder + 1, Backdrop.SortingLayer);
        depot.Add("Stripes").At(0, Ground - 170).Sprite(Sprite.Box(70, 16, 8)).Tint(Palette.Cream).Tiled(Props.StripWidth, 16)
            .Order(DepotOrder + 1, Backdrop.SortingLayer);
        // The painter of the colours watches, standing whole: on the pavement left of the doors on the widest screen, and
        // on the others, where the six doors span the width, at the road's near side below the doors' feet.
        var mascot = depot.Add("Painter").At(Screen.Pick(-860f, -770f, -1120f), Screen.Pick(Ground - 330, Ground - 140, Ground - 40))
            .Rig(Cast.Yorv, TouchBus.MascotIdle, Screen.Pick(300f, 160f, 300f), DoorOrder + 20).Require<RigView>();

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
                m_Mascot = mascot,
            });
        }
    }
}
