/*
 * Lays out the wheel as two nodes: the outer one stays put and takes the touches, and the ring
 * inside it carries the town and the vehicles and is turned by CircleMenuRotation. Taps go to each
 * vehicle's MenuCar, which waits for the menu controller added near the end of Build.
 */
namespace Zingo.Cars;

/// <summary>
/// The pack's menu: the twelve vehicles drive round a little round town that the child spins, the one on top largest; a
/// tap on one chooses it. The album book stands in the corner.
/// </summary>
sealed class MenuScene() : Scene(GlobalDefine.POMBYCAR_SCENE_MENU), IOpensTheCurtain
{
    public const string RingName = "Ring", AlbumName = "Album";
    /// <summary>
    /// FirstAngle cancels the 60 in CircleMenuRotation.AngleOf, so change them together: for car 3
    /// the ring ends at -60 + 150 = 90, which undoes the -90 of stand 3 and sets it upright on top.
    /// </summary>
    const float Radius = 1060, VehicleHeight = 300, FirstAngle = -60;

    static float CentreY => Screen.Pick(-1340f, -1420f, -1420f);

    static readonly string[] MusicParts = ["Music-Cars-1", "Music-Cars-2", "Music-Cars-3", "Music-Cars-4"];

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        stage.FittedCamera();
        stage.Town(road: false);
        stage.Sounds([.. MusicParts, "Take-2", .. Vehicles.All.Select(vehicle => vehicle.NameSound)]);
        stage.TapEffects();

        var wheel = stage.Add("Wheel").At(0, CentreY).Circle(Radius + 700);
        var ring = wheel.Add(RingName);
        ring.Add("Planet").Sprite("town/round-town").Order(-20);
        foreach (var (i, vehicle) in Vehicles.All.Index())
        {
            var (at, turn) = CircleMenu.Place(i, Vehicles.All.Count, Radius);
            // The stand keeps the place and turn on the rim, while the vehicle inside it is free
            // for ScaleMenuCar and MenuCar to scale.
            ring.Add($"Stand {vehicle.Name}").At(at).Turned(turn).Add(vehicle.Name)
                .Rig(CarRigs.Of(vehicle.Car), "Idle", height: VehicleHeight, order: 5)
                .Box(VehicleHeight * 1.3f, VehicleHeight, y: VehicleHeight / 2)
                .With(new ScaleMenuCar())
                .With(new MenuCar { p_carType = vehicle.Car, p_characterPlayable = vehicle.Drivers, p_ClipNameCar = vehicle.NameSound });
        }
        wheel.With(new CircleMenuRotation { Ring = ring, m_fFirstAngle = FirstAngle });

        stage.Add(AlbumName).At(Screen.Width / 2f - 200, 40)
            .Rig(AlbumRigs.Book, "Album_1", height: 240, order: 30).Box(260, 260, y: 120).With<Album>();
        stage.Add("Menu Controller").With(new MenuControllerCar { p_sounds = MusicParts, p_deltaSounds = [1.5f, 1.5f, 1.5f, 3] });
        UIManager.Add(stage, [BUTTON_FUNTION.HOME]);
    }
}
