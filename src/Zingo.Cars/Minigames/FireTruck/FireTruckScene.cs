/*
 * Builds the node tree of the fire truck's game and wires its parts together. BuildGame lays out
 * the street and balconies first, then the drivers, fires and bots, then the truck with one hose
 * aimed at each balcony spot, and last the onlookers and the burning sound. All of it is handed to
 * the MinigameFireTruck component it returns. Truck and hoses share TruckX, StreetY and
 * TruckHeight, which vary with the screen, so the jets keep starting at the same point of the
 * truck.
 */
using Zingo.Mechanics.Minigames;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_FireTruck": a building on fire in town by day, smoke rolling off its roof; fires burn on its balconies,
/// frightened drivers wait beside flames, naughty bots watch, and the fire truck stands below with a hose for each balcony.
/// </summary>
public sealed class FireTruckScene() : CarMinigameScene(CAR_TYPE.FIRE_TRUCK)
{
    public const string TruckName = "FireTruck";

    /// <summary>
    /// With the three drivers these make 2 + 3 + 3 = 8 items, and 8 is also the highest balcony
    /// number FireTruck.SetAnimWatering accepts.
    /// </summary>
    public const int Fires = 2, Bots = 3;

    const float DriverHeight = 230, BotHeight = 200, FireHeight = 290, SmallFireHeight = 200, DrawnTruckHeight = 320;

    /// <summary>Where the truck stands on the road and how large: nearer and larger on the tablet's taller screen, whole on every one.</summary>
    static float TruckHeight => Screen.Pick(400f, 300f, 300f);

    static float StreetY => Screen.Pick(-640f, -510f, -510f);

    static float TruckX => Screen.Pick(660f, 740f, 760f);
    /// <summary>
    /// The jet's length at a horizontal scale of 1; the hoses are stretched in proportion to it, so
    /// it must match the drawn jet.
    /// </summary>
    const float JetLength = 1000, JetHeight = 140;
    const int TruckOrder = 15, JetOrder = 24, SplashOrder = 22;

    /// <summary>
    /// The jet's starting point relative to the truck's position, measured at a truck height of
    /// DrawnTruckHeight.
    /// </summary>
    static readonly Vector2 Nozzle = new(-70, 300);

    static readonly CHARACTER_ENUM[] Drivers = [CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.WENDRA, CHARACTER_ENUM.YORV];

    protected override string Music => "Music-FireTruck";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        // The drivers' sounds come from SoundsOf, so a sound added there is listed here without
        // further change.
        stage.Sounds([
            MinigameFireTruck.TutorialSound, MinigameFireTruck.BurningSound, MinigameFireTruck.CheeringSound, FireTruck.SpraySound,
            Bot.GiggleSound, .. Bot.ProtestSounds, .. ComboClimb.Sounds(8), .. Drivers.SelectMany(CharacterFireTruck.SoundsOf)]);
        game.Add("Street").Sprite("firetruck/street").Order(Backdrop.FarOrder, Backdrop.SortingLayer);
        foreach (var x in new[] { -1180f, -720f, 720f, 1180f })
            game.Add("Lamp").At(x, -400).Sprite("town/lamp").Order(Backdrop.NearOrder, Backdrop.SortingLayer);

        var balconies = BalconyBuilding.Add(game, "firetruck/rail", (node, balcony) =>
        {
            // Starts hidden; FireTruck shows it through p_cucNuoc while the spray lasts.
            var splash = node.Add("Splash").At(0, 40).Sprite("firetruck/splash").Order(SplashOrder);
            splash.IsActive = false;
            balcony.p_cucNuoc = splash;
        });

        var drivers = game.Add("Drivers");
        // Select is lazy and its body creates nodes, so the ToList at the end matters: it builds
        // each driver once, where every further enumeration would build them again.
        var characters = Drivers.Select(driver =>
        {
            var figure = drivers.Add(driver.ToString()).Rig(CharacterFireTruck.RigOf(driver), CharacterFireTruck.ScareOf(driver), height: DriverHeight, order: BalconyBuilding.FigureOrder);
            // A child of the driver, so it moves along with the figure; SetAnimAfterWatering
            // switches it off through p_fireObject.
            var flame = figure.Add("Fire").At(115, 0).Rig(FireTruckRigs.Fire, FireTruckRigs.Burn, height: SmallFireHeight, order: BalconyBuilding.FigureOrder + 1);
            var holder = figure.Attach(new AudioHolder { p_sounds = [.. CharacterFireTruck.SoundsOf(driver)], p_timeBetweenTwoSound = 3 });
            RigView? second = null;
            // Only Pirro has a second figure; for the others p_subSkeAnim stays null, which
            // PrepareSubChar and SetupSubAnimEvent check.
            if (driver == CHARACTER_ENUM.PIRRO)
                second = figure.Add("Relieved").Rig(DriverRigs.Pirro, nameof(AnimCollection.PIRRO.Pi_AfterWatering_Loop), height: DriverHeight, order: BalconyBuilding.FigureOrder).Require<RigView>();
            var main = figure.Require<RigView>();
            return figure.Attach(new CharacterFireTruck { p_charName = driver, p_skeAnim = main, p_subSkeAnim = second, p_fireObject = flame, p_soundsHolder = holder });
        }).ToList();

        var fires = game.Add("Fires");
        var flames = Enumerable.Range(1, Fires).Select(i => fires.Add($"Fire_{i}").Rig(FireTruckRigs.Fire, FireTruckRigs.Burn, height: FireHeight, order: BalconyBuilding.FigureOrder)).ToList();

        var creator = BalconyBuilding.Bots(game, Bots, BotHeight);

        var truck = game.Add(TruckName).At(TruckX, StreetY).Rig(FireTruckRigs.Truck, nameof(AnimCollection.FIRE_TRUCK.Idle), height: TruckHeight, order: TruckOrder);
        var hoses = game.Add("Hoses");
        // Scales the offset with the truck: at height 400 the factor is 1.25, so (-70, 300)
        // becomes (-87.5, 375) and the nozzle lies at (572.5, -265).
        var nozzle = new Vector2(TruckX, StreetY) + Nozzle * (TruckHeight / DrawnTruckHeight);
        // The list must keep the order of the balcony numbers, since FireTruck picks the hose for
        // balcony id at index id - 1.
        var jets = BalconyBuilding.Spots.Select((spot, i) =>
        {
            var aim = new Vector2(spot.X, spot.Y + BalconyBuilding.ItemRise) - nozzle;
            // Atan2 gives radians and the turn is in degrees; an aim of (-400, 300) turns the hose
            // by about 143 degrees.
            var hose = hoses.Add($"Hose_{i + 1}").At(nozzle).Turned(MathF.Atan2(aim.Y, aim.X) * 180 / MathF.PI);
            hose.Rig(FireTruckRigs.Hose, height: JetHeight, order: JetOrder, loop: false);
            // Stretches the jet along its length only, so it reaches the balcony without growing
            // thicker: an aim 500 long gives a scale of 0.5.
            hose.Scaled(aim.Length() / JetLength, 1);
            hose.IsActive = false;
            return hose.Require<RigView>();
        }).ToList();
        // The truck needs no reference to the game, which is created later; it finds it through
        // MinigameFireTruck.Instance when a spray starts.
        var fireTruck = truck.Attach(new FireTruck { p_skeCar = truck.Require<RigView>(), p_voiNuocs = jets });
        var crowd = game.Add("Crowd");
        // Each entry holds a rig, its x position and its height; all stand left of the centre,
        // away from the truck, and one order below it.
        var watchers = new[] { (Cast.Dog, -930f, 190f), (Cast.Cat, -800f, 160f), (Cast.Rabbit, -1090f, 170f) }
            .Select(watcher => crowd.Add(watcher.Item1.Name).At(watcher.Item2, -440).Rig(watcher.Item1, "Scared", height: watcher.Item3, order: TruckOrder - 1).Require<RigView>())
            .ToList();
        var burning = game.Add("Burning").Sound(MinigameFireTruck.BurningSound, volume: 0.5f, loop: true, playOnAwake: true).Require<SoundSource>();

        return game.Add("MinigameFireTruck").Attach(new MinigameFireTruck
        {
            p_characters = characters,
            p_fires = flames,
            p_balconys = balconies,
            p_botCreator = creator,
            p_fireTruck = fireTruck,
            p_soundBG = burning,
            p_crowd = watchers,
        });
    }
}
