namespace Zingo.Cars;

/// <summary>
/// A developers' scene in the town, where the pack's pieces that no game uses act on its own figures, each under a label
/// that names it: the police car stands still for its first seconds and is stopped again at a tap; a driver hangs upright
/// from a swinging rope; a tap on the jeep drives it along the road with the camera after it; a tap on the blind button
/// draws the curtain over the screen and back; and a driver stands where the screen's shape puts it.
/// </summary>
sealed class CarsLabScene() : Scene(SceneName)
{
    public const string SceneName = "CarsLab";

    public const string FrozenName = "Frozen Car", HangingName = "Hanging Driver", SwingName = "Swing", FollowedName = "Followed Jeep",
        BlindName = "Blind", CurtainName = "Curtain", PlacedName = "Placed Driver", PlaceLabelName = "Place Label";

    /// <summary>How long the police car stands still, how far the jeep drives and how long it takes each way.</summary>
    public const float FrozenSeconds = 3, DriveDistance = 1400, DriveSeconds = 3, BlindSeconds = 0.6f, BlindHold = 0.8f;

    const float FrozenX = -760, SwingX = -400, JeepX = 250, Road = TownSetting.RoadY;

    public static readonly Vector3 Place43 = new(560, -120, 0), Place169 = new(780, -120, 0), Place199 = new(1050, -120, 0);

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
        void Label(string name, float x, float y, string text) =>
            canvas.Add(name + " Plate").Anchor(Corner.Center, x, y).Panel(text.Length * 21 + 60, 76, cornerRadius: 30)
                .Add(name).Stretch().Words(text, 40);

        // A figure held still for its first seconds; a tap makes it anew, and the new one waits again.
        Label("SpineUtils Label", FrozenX + 90, 10, "SpineUtils: still for 3 s");
        var frozenStand = stage.Add("Frozen Stand").At(FrozenX, Road);
        MakeFrozen(frozenStand);

        // A driver on a rope that swings, kept upright.
        Label("RotationLocker Label", SwingX - 180, 470, "RotationLocker");
        var swing = stage.Add(SwingName).At(SwingX, 470).Sway(28, 2.4f);
        swing.Add("Rope").Turned(180).Scaled(2.4f).Sprite("tank/rope").Order(4);
        swing.Add(HangingName).At(0, -590).Rig(Cast.Quaf, "Idle", height: 200, order: 5).With<RotationLocker>();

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
        Label(PlaceLabelName, Screen.Pick(560f, 620f, 840f), 160, $"PositionMultiResolution: {shape}");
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
        stage.HomeButton();
    }

    static void MakeFrozen(Node stand)
    {
        var car = stand.Add(FrozenName);
        var builder = car.Attach(new SpineCreateRuntime { asset = CarRigs.Of(CAR_TYPE.POLICE_CAR), m_AnimationName = "Run", m_isLoop = true, m_OrderInLayer = 8 });
        builder.SkeAnimation.Height = 240;
        car.Attach(new SpineUtils { p_skeAnim = builder.SkeAnimation, p_spineRuntime = builder, p_delayTime = FrozenSeconds });
    }
}
