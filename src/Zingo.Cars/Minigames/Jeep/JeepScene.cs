using JEEP = Zingo.Cars.AnimCollection.JEEP;

namespace Zingo.Cars;

/// <summary>
/// "PombyCar_MG_Jeep": a muddy country track over bumps and a big hill, meadows and trees behind under the mountains,
/// mud puddles in the dips and a chequered flag at the end; the jeep with its driver waits at the start. A few seconds
/// after it first sets off, a shower comes down over the track and lasts to the flag.
/// </summary>
public sealed class JeepScene() : CarMinigameScene(CAR_TYPE.JEEP)
{
    public const string WeatherName = "Weather", RainName = "Rain", RainSound = "Raining";

    /// <summary>How long after the jeep first sets off the shower comes.</summary>
    public const float RainAfter = 3;

    public const string JeepName = "Jeep", FigureName = "Figure", BackWheelName = "BackWheel", FrontWheelName = "FrontWheel", NearName = "NearMeadow";

    /// <summary>The track's top, in world units above its ground line, left to right; track.svg is drawn from the same table.</summary>
    public static readonly (float X, float Y)[] Track =
    [
        (-1800, 0), (300, 0), (650, 70), (900, 95), (1150, 40), (1400, -30), (1550, -45), (2050, -45), (2250, 0), (2550, 140),
        (2800, 270), (3000, 300), (3250, 265), (3500, 90), (3800, 0), (4200, 35), (4400, 0), (4700, 55), (4950, 0), (8200, 0),
    ];

    public const float StartX = -330, CameraStopX = 5600, FinishX = 6300;

    /// <summary>The scene's own motor speed, degrees a second: with the wheels' size, a brisk drive that still climbs.</summary>
    public const int MotorSpeed = 850;

    const float TrackDepth = 1100, GravityScale = 150, Damping = 0.3f;
    const int JeepOrder = 100, DriverOrder = 102, SprayOrder = 90, MudOrder = 80;

    static readonly (float X, float Y, float Width)[] Puddles = [(1800, -45, 480), (5400, 0, 420)];

    /// <summary>
    /// The open cabin in the jeep's drawing, where its driver shows: the room above the body's top edge behind the bonnet,
    /// and the doorway's dip; left, right, bottom and top, in the drawing's units with y downward.
    /// </summary>
    static readonly (float Left, float Right, float Bottom, float Top)[] Cabin = [(224, 440, 158, -120), (234, 318, 190, 150)];

    static float Scale => Screen.Pick(1.25f, 1f, 1f);

    /// <summary>
    /// Where the track's ground line lies: high enough that a thick band of its earth shows under the wheels, with the near
    /// meadow's flowers in front of it.
    /// </summary>
    static float GroundY => Screen.Pick(-500f, -380f, -380f);

    /// <summary>How much faster than the track the near meadow slides by, and how far it reaches.</summary>
    const float NearNearness = 1.25f, NearFrom = -1400, NearTo = 8600;

    /// <summary>How far above the screen's lower edge the near meadow's plants may reach, below the lowest of the track.</summary>
    static float NearReach => Screen.Pick(150f, 120f, 120f);

    /// <summary>How high the verge's grass comes up the screen.</summary>
    static float VergeTop => 64 * Scale;

    /// <summary>How tall the jeep is drawn: large, about a third of the screen's height.</summary>
    static float JeepHeight => 470 * Scale;

    /// <summary>The jeep's drawing units to the world's.</summary>
    static float Drawn => JeepHeight / 365;

    protected override string Music => "Music-Jeep";

    protected override CarMinigame BuildGame(Stage stage, Node game)
    {
        stage.Sounds([Mire_Jeep.SplashSound, RainSound, "Yorv-Jeep-1", "Yorv-Jeep-2", "Pirro-Jeep-1", "Pirro-Jeep-2", "Wendra-Jeep-1", "Wendra-Jeep-2"]);
        Country(game);
        NearMeadow(game);
        var ground = game.Add("Track").At(0, GroundY);
        ground.Add("Drawing").Sprite("jeep/track").Order(MudOrder - 10);
        ground.Polygon([.. Track.Select(point => (point.X, point.Y)), (Track[^1].X, -TrackDepth), (Track[0].X, -TrackDepth)])
            .Surface(0, friction: 1).Body(BodyKind.Static);
        foreach (var (x, y, width) in Puddles)
            Puddle(game, x, GroundY + y, width);
        game.Add("Finish").At(FinishX, GroundY).Scaled(Scale).Sprite("jeep/finish").Order(MudOrder - 5);
        var finishLine = game.Add("FinishLine").At(FinishX, GroundY);
        var cameraStop = game.Add("CameraStop").At(CameraStopX, 0);

        var jeep = game.Add(JeepName).At(StartX, GroundY + 2).Box(400 * Drawn, 130 * Drawn, y: 150 * Drawn).Body(gravityScale: GravityScale);
        var body = jeep.Require<Body>();
        (body.Mass, body.Damping) = (3, Damping);
        jeep.Require<Collider>().Kin = 5;
        var figure = jeep.Add(FigureName).Rig(CarRigs.Jeep, nameof(JEEP.Idle), height: JeepHeight, order: JeepOrder);
        figure.LocalScale = new Vector3(-1, 1, 1);
        var view = figure.Require<RigView>();
        var (back, backJoint) = Wheel(game, jeep, view, BackWheelName, "wheel_2", -110 * Drawn);
        var (front, frontJoint) = Wheel(game, jeep, view, FrontWheelName, "wheel_1", 140 * Drawn);
        back.Polygon([.. Enumerable.Range(0, 8).Select(i => (WheelRadius * 1.1f * MathF.Cos(i * MathF.PI / 4), WheelRadius * 1.1f * MathF.Sin(i * MathF.PI / 4)))])
            .Surface(0, friction: 2);
        back.Require<HitPolygon>().IsEnabled = false;
        back.Require<HitPolygon>().Kin = 5;

        var backSpray = Spray(jeep, -110 * Drawn - WheelRadius * 0.6f);
        var frontSpray = Spray(jeep, 140 * Drawn - WheelRadius * 0.6f);
        foreach (var (wheel, x) in new[] { (back, -110 * Drawn), (front, 140 * Drawn) })
        {
            var fling = jeep.Add("Fling").At(x - WheelRadius, WheelRadius * 0.4f).Scaled(0.5f * Scale).Sprite("jeep/splash").Order(SprayOrder);
            fling.IsActive = false;
            wheel.Attach(new OnTriggerWheelJeep { p_effectMireObject = fling });
        }

        // The driver sits in the open jeep in front of its roll cage, seat and wheel's post, so that its face is clear; it
        // shows only above the body's top edge and in the doorway's dip, its legs inside.
        var pomby = jeep.Add("Pomby").At(-92 * Drawn, 104 * Drawn);
        foreach (var (left, right, bottom, top) in Cabin)
            jeep.Add("Cabin").At((240 - (left + right) / 2) * Drawn, (343 - (bottom + top) / 2) * Drawn)
                .Mask(Sprite.Box((right - left) * Drawn, (bottom - top) * Drawn), pomby);
        RigView Seated(Rig rig, string name)
        {
            var seated = pomby.Add(name).Rig(rig, height: 230 * Scale, order: DriverOrder).Masked();
            seated.LocalScale = new Vector3(-1, 1, 1);
            return seated.Require<RigView>();
        }
        AudioHolder Voice(string name) => pomby.Attach(new AudioHolder { p_sounds = [$"{name}-Jeep-1", $"{name}-Jeep-2"], p_timeBetweenTwoSound = 3 });
        pomby.Attach(new SetAnimPombyDriverCar
        {
            p_Char_Yorv = Seated(JeepRigs.Yorv, "Yorv"),
            p_Char_Pirro = Seated(JeepRigs.Pirro, "Pirro"),
            p_Char_Wendra = Seated(JeepRigs.Wendra, "Wendra"),
            p_soundsHolder_Yorv = Voice("Yorv"),
            p_soundsHolder_Pirro = Voice("Pirro"),
            p_soundsHolder_Wendra = Voice("Wendra"),
        });

        var camera = stage.Find("Main Camera")!;
        var control = jeep.Attach(new JeepCarControl
        {
            p_BackWhellJoint = backJoint,
            p_FrontWhellJoint = frontJoint,
            p_MireWhellBack = backSpray,
            p_MireWhellFront = frontSpray,
            p_WheelBack = back,
            p_Camara = camera,
            p_PositionEndCamera = cameraStop,
            p_PositionLoadScence = finishLine,
            p_Pomby = pomby,
            P_MainCamera = camera.Get<Camera>(),
            p_SpeedCar = MotorSpeed,
            p_torqueScale = Scale,
        });
        return game.Add("MinigameJeep").Attach(new MinigameJeep { p_jeep = control, p_weather = Shower(camera) });
    }

    /// <summary>
    /// A shower of slanting drops over the whole screen, with its patter, that goes with the camera; it waits switched off
    /// until the drive begins, and then comes after its delay.
    /// </summary>
    static Node Shower(Node camera)
    {
        var weather = camera.Add(WeatherName).Inactive();
        var rain = weather.Add(RainName).At(0, Screen.Height / 2f + 80).Particles(new ParticleStyle
        {
            Sprites = [Sprite.Named("kit/effects/drop")],
            Colors = [Color.Hex("#eef8ff").WithAlpha(0.9f), Color.Hex("#bfe6fb").WithAlpha(0.9f), Color.Hex("#8fc9ea").WithAlpha(0.9f)],
            Rate = 90,
            Loops = true,
            StartsFull = true,
            Shape = EmitterShape.Box,
            Area = new(Screen.Width + 700, 20),
            Direction = (256, 262),
            Lifetime = (1.1f, 1.3f),
            Speed = (1500, 1800),
            Size = (34, 54),
            // The drawing points its tip left; turned so that it trails up behind the fall.
            Angle = (-104, -98),
            StaysInWorld = false,
        }).Order(Effect.Order - 100, Effect.SortingLayer).Inactive();
        rain.Add("Patter").Sound(RainSound, 0.35f, loop: true, playOnAwake: true);
        // The sky greys a little under the shower.
        rain.Add("Veil").At(0, -Screen.Height / 2f - 80).Sprite(Sprite.Box(Screen.Width + 400, Screen.Height + 400))
            .Tint(Color.Hex("#4a5a78").WithAlpha(0.16f)).Order(Effect.Order - 101, Effect.SortingLayer);
        weather.Attach(new Stormbringer { rain = rain, delayTime = RainAfter });
        return weather;
    }

    static float WheelRadius => 50 * Drawn;

    /// <summary>A wheel on its own body, hung on the jeep's, which turns the drawn wheel with it.</summary>
    static (Node Wheel, WheelJoint Joint) Wheel(Node game, Node jeep, RigView view, string name, string bone, float x)
    {
        var wheel = game.Add(name).At(jeep.X + x, jeep.Y + 57 * Drawn).Circle(WheelRadius).Surface(0, friction: 1.2f).Body(gravityScale: GravityScale);
        var body = wheel.Require<Body>();
        (body.Mass, body.Damping) = (1, Damping);
        wheel.Require<Collider>().Kin = 5;
        wheel.Add("Drawn").With(new BoneFollower { View = view, Bone = bone, Drives = true, FollowsTurn = true });
        var joint = new WheelJoint { ConnectedBody = body, Frequency = 5, DampingRatio = 0.8f };
        jeep.With(joint);
        return (wheel, joint);
    }

    static Node Spray(Node jeep, float x)
    {
        var spray = jeep.Add("Spray").At(x, 10 * Drawn).Scaled(0.8f * Scale).Sprite("jeep/spray").Order(SprayOrder);
        spray.IsActive = false;
        return spray;
    }

    /// <summary>A mud puddle that splashes when a wheel drives in.</summary>
    static void Puddle(Node game, float x, float y, float width)
    {
        var puddle = game.Add(OnTriggerWheelJeep.MudName).At(x, y - 6).Scaled(width / 600, Scale).Sprite("jeep/mud").Order(MudOrder)
            .Box(600, 120, y: 30).AsTrigger();
        var splash = game.Add("Splash").At(x, y + 20).Scaled(Scale).Sprite("jeep/splash").Order(MudOrder + 30);
        splash.IsActive = false;
        puddle.Attach(new Mire_Jeep { p_effectMireObject = splash });
    }

    /// <summary>
    /// The near layer: a grassy verge along the screen's lower edge in front of the track's earth, with flowering bushes,
    /// flowers and tufts on it, which slides by a little faster than the track and never reaches up to its wheels.
    /// </summary>
    static void NearMeadow(Node game)
    {
        var near = game.Add(NearName).With(new ParallaxLayer { Nearness = NearNearness });
        var bottom = -Screen.Height / 2f;
        var verge = near.Strip("moss-edge", bottom + VergeTop - 32 * Scale, Scale, width: NearTo - NearFrom).InPixels();
        verge.X = (NearFrom + NearTo) / 2;
        // Nearer than the meadow behind the track, so a deeper green.
        verge.Tint(Color.Hex("#c8e6c0"));
        var foot = bottom + VergeTop * 0.55f;
        (string Name, float Tall)[] plants = [("bush-flowers", 138), ("tulip", 144), ("grass", 72), ("daisy", 138), ("bush-berries", 138), ("grass", 72), ("bluebell", 120)];
        for (var (i, x) = (0, NearFrom + 120); x < NearTo; i++, x += 300 + i % 4 * 80)
        {
            var (name, tall) = plants[i % plants.Length];
            var size = (NearReach - VergeTop * 0.55f) / tall * (name == "grass" ? 0.8f : 1);
            near.Prop(name, x, foot - i % 2 * 8, size).Sway(0.6f, 3 + i % 3);
        }
        near.OrderAll(JeepOrder + 20);
    }

    /// <summary>The country: sky and sun with the camera, mountains and hills lagging it, meadows and trees behind the track.</summary>
    static void Country(Node game)
    {
        const float width = 14000, middleX = 3000;
        var sky = game.Add("Sky").With(new ParallaxLayer { Nearness = 0 });
        sky.Band("Sky", Screen.Height, -Screen.Height / 2f, Color.Hex("#5cc4f7"), Color.Hex("#9cdcfb"), Color.Hex("#dcf6ff"));
        // High and clear of the retry button.
        sky.Sun(Screen.Width / 2f - 540, Screen.Height / 2f - 150, 0.8f);
        sky.Prop("cloud", -300, Screen.Height / 2f - 190, 0.8f).Drift(8);
        sky.Prop("cloud-small", 420, Screen.Height / 2f - 320, 0.8f).Drift(6);
        sky.OrderAll(Backdrop.FarOrder, Backdrop.SortingLayer);
        var far = game.Add("Mountains").With(new ParallaxLayer { Nearness = 0.1f });
        far.Strip("mountains", GroundY + 470, 0.9f, width: width).X = middleX;
        far.Strip("hills-far", GroundY + 400, 0.9f, width: width).X = middleX;
        far.OrderAll(Backdrop.FarOrder + 1, Backdrop.SortingLayer);
        var hills = game.Add("Hills").With(new ParallaxLayer { Nearness = 0.35f });
        hills.Strip("hills", GroundY + 340, width: width).X = middleX;
        foreach (var (x, name) in new[] { (-900f, "windmill"), (700f, "barn"), (2600f, "cottage"), (4300f, "windmill"), (5900f, "barn") })
        {
            if (name == "windmill")
                hills.Windmill(x, GroundY + 350, 0.5f * Scale);
            else
                hills.Prop(name, x, GroundY + 340, 0.5f * Scale);
        }
        hills.OrderAll(Backdrop.MiddleOrder - 10, Backdrop.SortingLayer);
        var meadow = game.Add("Meadow").With(new ParallaxLayer { Nearness = 0.7f });
        meadow.Add("Field").At(middleX, GroundY + 120).Sprite(Sprite.Box(width, 440)).Tint(Color.Hex("#86d65c"));
        meadow.Strip("grass-edge", GroundY + 340, width: width).X = middleX;
        meadow.Strip("hedge", GroundY + 300, 0.8f, width: width).X = middleX;
        // The broad oak stands beyond the first screen, so that no crown lies under the retry button at the start.
        var trees = new[] { "tree", "pine", "tree-apple", "tree-tall", "tree-autumn", "oak" };
        for (var (i, x) = (0, -1350f); x < 7800; i++, x += 620 + i % 3 * 90)
            meadow.Prop(trees[i % trees.Length], x, GroundY + 250 - i % 2 * 30, 0.7f * Scale).Sway(0.8f, 4 + i % 3);
        meadow.OrderAll(Backdrop.MiddleOrder, Backdrop.SortingLayer);
    }
}
