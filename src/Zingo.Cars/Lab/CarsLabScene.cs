namespace Zingo.Cars;

/// <summary>
/// A developers' scene in the town, where the pack's pieces that no game uses act on its own figures, each under a label
/// that names it: the police car stands still for its first seconds and is stopped again at a tap; a driver hangs upright
/// from a swinging rope; a tap on the jeep drives it along the road with the camera after it; a tap on the blind button
/// draws the curtain over the screen and back; a driver stands where the screen's shape puts it; and at a tap on the
/// build button a vehicle that the puzzle's part maker took apart is built back on the road, a part at a time, from the
/// sample the maker filled.
/// </summary>
sealed class CarsLabScene() : Scene(SceneName)
{
    public const string SceneName = "CarsLab";

    public const string FrozenName = "Frozen Car", HangingName = "Hanging Driver", SwingName = "Swing", FollowedName = "Followed Jeep",
        BlindName = "Blind", CurtainName = "Curtain", PlacedName = "Placed Driver", PlaceLabelName = "Place Label",
        SampleName = "Sample Vehicle", SampleLabelName = "Sample Label", BuildName = "Build";

    /// <summary>How long the police car stands still, how far the jeep drives and how long it takes each way.</summary>
    public const float FrozenSeconds = 3, DriveDistance = 1400, DriveSeconds = 3, BlindSeconds = 0.6f, BlindHold = 0.8f;

    /// <summary>How far the rope swings each way, how tall the sample vehicle stands and how long each of its parts takes to come.</summary>
    public const float SwingDegrees = 20, SampleHeight = 220, PartSeconds = 0.35f;

    const float FrozenX = -760, SwingX = -560, JeepX = 250, SampleX = -290, Road = TownSetting.RoadY;

    public static readonly Vector3 Place43 = new(650, -120, 0), Place169 = new(780, -120, 0), Place199 = new(1050, -120, 0);

    /// <summary>Where the part maker takes the vehicles apart, out of sight below the town.</summary>
    static readonly Vector3 BenchAt = new(0, -4000, 0);

    /// <summary>The vehicles that the puzzle takes apart, in the order the build button brings them: those already in the lab last.</summary>
    public static readonly CAR_TYPE[] SampleCars =
        [.. Enum.GetValues<CAR_TYPE>().Where(car => PuzzleParts.Of(car).Count > 0).OrderBy(car => car is CAR_TYPE.POLICE_CAR or CAR_TYPE.JEEP)];

    public override bool IsForDevelopers => true;

    public override IReadOnlyList<string> Exit => [KitButtons.HomeButtonName];

    protected override void Build(Stage stage)
    {
        var camera = stage.FittedCamera();
        // The town keeps before the camera, so that as the camera follows the jeep the other figures are left behind.
        stage.Town().FollowingCamera();
        stage.Sounds(["Horn-Car", "Pop"]);
        var canvas = stage.Canvas();
        // Each label on a cream plate, so that it reads over the busy street.
        TextView Label(string name, float x, float y, string text) =>
            canvas.Add(name + " Plate").Anchor(Corner.Center, x, y).Panel(text.Length * 21 + 60, 76, cornerRadius: 30)
                .Add(name).Stretch().Words(text, 40).Require<TextView>();

        // A figure held still for its first seconds; a tap makes it anew, and the new one waits again.
        Label("SpineUtils Label", FrozenX + 90, -40, "SpineUtils: still for 3 s");
        var frozenStand = stage.Add("Frozen Stand").At(FrozenX, Road);
        MakeFrozen(frozenStand);

        // A driver on a rope that swings, kept upright, clear of the traffic light and of the labels below.
        Label("RotationLocker Label", SwingX + 210, 470, "RotationLocker");
        var swing = stage.Add(SwingName).At(SwingX, 470).Sway(SwingDegrees, 2.4f);
        swing.Add("Rope").Turned(180).Scaled(1.9f).Sprite("tank/rope").Order(4);
        swing.Add(HangingName).At(0, -467).Rig(Cast.Quaf, "Idle", height: 200, order: 5).With<RotationLocker>();

        // The jeep drives off at a tap and the camera goes with it, and both come back.
        Label("CameraMoveByGoal Label", JeepX, 10, "CameraMoveByGoal: tap the jeep");
        var jeep = stage.Add(FollowedName).At(JeepX, Road - 40)
            .Rig(CarRigs.Of(CAR_TYPE.JEEP), "Idle", height: 260, order: 8).Box(360, 260, y: 130);
        camera.Attach(new CameraMoveByGoal { p_Goal = jeep });
        var driving = false;
        jeep.OnTap(() =>
        {
            if (driving)
                return;
            driving = true;
            AudioManager.Play("Horn-Car");
            CameraMoveByGoal.ST_MoveCamera = true;
            var figure = jeep.Require<RigView>();
            figure.Animation = "Run";
            jeep.MoveXTo(JeepX + DriveDistance, DriveSeconds).Then(() =>
                jeep.MoveXTo(JeepX, DriveSeconds).Then(() =>
                {
                    CameraMoveByGoal.ST_MoveCamera = false;
                    figure.Animation = "Idle";
                    driving = false;
                }));
        });

        // A driver placed by the screen's shape.
        var shape = Screen.Pick("4:3", "16:9", "19.5:9");
        Label(PlaceLabelName, Screen.Pick(600f, 620f, 840f), 160, $"PositionMultiResolution: {shape}");
        stage.Add(PlacedName).Rig(Cast.Pirro, "Idle", height: 240, order: 6)
            .With(new PositionMultiResolution { Position_4_3 = Place43, Position_16_9 = Place169, Position_19_9 = Place199, setPosition = true });

        // The curtain over the screen, drawn and lifted at a tap.
        var curtain = camera.Add(CurtainName).At(0, 0, 10).Scaled(Screen.Width / 200f * 1.1f, Screen.Height / 164f * 1.1f)
            .Sprite("tvs/curtain").Order(200);
        curtain.Require<SpriteView>().Alpha = 0;
        var blind = stage.Add("Blind Effect").With(new BlindEffect { p_image = curtain.Require<SpriteView>() }).Require<BlindEffect>();
        Label("BlindEffect Label", Screen.Width / 2f - 520, Screen.Height / 2f - 110, "BlindEffect: tap the curtain button");
        canvas.Add(BlindName).Anchor(Corner.TopRight, -110, -110).RoundButton(Icon.Play, 160).OnTap(() =>
        {
            AudioManager.Play("Pop");
            blind.FadeIn(BlindSeconds, () => blind.Run(GameUtils.DelayCallBack(BlindHold, () => blind.FadeOut(BlindSeconds, null))));
        });

        canvas.Add("Again").Anchor(Corner.Center, FrozenX, -520).RoundButton(Icon.Replay, 130).OnTap(() =>
        {
            AudioManager.Play("Pop");
            foreach (var old in frozenStand.Children.ToArray())
                old.Destroy();
            MakeFrozen(frozenStand);
        });
        // A vehicle built back on the road from the sample that the puzzle's part maker fills as it takes the vehicle apart.
        var sampleLabel = Label(SampleLabelName, SampleX, -480, "CarSample: tap to build");
        var sampleStand = stage.Add(SampleName).At(SampleX, Road - 40);
        var (nextCar, building) = (0, false);
        canvas.Add(BuildName).Anchor(Corner.Center, SampleX + 350, -480).RoundButton(Icon.Next, 120).OnTap(() =>
        {
            if (building)
                return;
            building = true;
            AudioManager.Play("Pop");
            var sample = TakeApart(stage, SampleCars[nextCar]);
            nextCar = (nextCar + 1) % SampleCars.Length;
            BuildBack(sampleStand, sample, shown => sampleLabel.Text = $"CarSample: part {shown} of {sample.p_ListPartSple.Count}", () =>
            {
                AudioManager.Play("Horn-Car");
                building = false;
            });
        });
        stage.HomeButton();
    }

    /// <summary>Lets the puzzle's part maker take the vehicle apart out of sight and returns the sample it filled.</summary>
    static CarSample TakeApart(Node stage, CAR_TYPE car)
    {
        var bench = stage.Add("Sample Bench").At(BenchAt);
        // The maker hands each part to a puzzle; this one is only a holder for those lists, and no puzzle is played.
        var maker = bench.Attach(new VehicleBoneMaker
        {
            p_carType = car,
            p_height = SampleHeight,
            controller = new PuzzleController_Spine(),
            p_rootParts = bench.Add("Parts"),
            p_rootLines = bench.Add("Lines"),
        });
        maker.SpawnBone();
        bench.Destroy();
        return maker.Sample;
    }

    /// <summary>
    /// Builds the sample's vehicle at the stand from its parts alone: each part's picture, drawn on its layer, grows at its
    /// place to its size, one after another, with a pop; then the whole vehicle sounds its horn.
    /// </summary>
    static void BuildBack(Node stand, CarSample sample, Action<int> shown, Action done)
    {
        foreach (var old in stand.Children.ToArray())
            old.Destroy();
        shown(0);
        var parts = sample.p_ListPartSple;
        if (parts.Count == 0)
        {
            done();
            return;
        }
        for (var i = 0; i < parts.Count; i++)
        {
            var (part, count) = (parts[i], i + 1);
            var offset = part.p_Position - BenchAt;
            var node = stand.Add($"Part {count}").At(offset.X, offset.Y);
            var groups = part.p_Asset[(part.p_Asset.IndexOf('#') + 1)..].Split('+');
            VehicleLook.Show(node, sample.p_CarSpleName, groups, SampleHeight, (int)part.p_Layer);
            node.Children.First(child => child.Name == "Look").LocalPosition = new(-offset.X, -offset.Y, 0);
            node.LocalScale = Vector3.Zero;
            var grow = node.ScaleTo(part.p_Sclale, PartSeconds).Eased(Ease.OutBack).Delayed(PartSeconds * i).OnStart(() =>
            {
                AudioManager.Play("Pop");
                shown(count);
            });
            if (count == parts.Count)
                grow.Then(done);
        }
    }

    static void MakeFrozen(Node stand)
    {
        var car = stand.Add(FrozenName);
        var builder = car.Attach(new SpineCreateRuntime { asset = CarRigs.Of(CAR_TYPE.POLICE_CAR), m_AnimationName = "Run", m_isLoop = true, m_OrderInLayer = 8 });
        builder.SkeAnimation.Height = 240;
        car.Attach(new SpineUtils { p_skeAnim = builder.SkeAnimation, p_spineRuntime = builder, p_delayTime = FrozenSeconds });
    }
}
