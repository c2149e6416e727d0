namespace Zingo.Undersea;

/// <summary>Plays the character's and the places' animations by key: P the turn-about, S the picture house, T the dancing eel, E waiting.</summary>
public sealed class TestAnim : Component
{
    RigView? _skeAnim;

    protected override void OnCreated() => _skeAnim = Node.Get<RigView>() ?? Node.Children.Select(child => child.Get<RigView>()).FirstOrDefault(view => view is not null);

    protected override void OnUpdate()
    {
        if (_skeAnim is not { } view)
            return;
        if (Input.KeyPressed(Key.P))
            PlayIfAny(view, GubblyRigs.TurnAbout);
        if (Input.KeyPressed(Key.S))
            PlayIfAny(view, "Activity/Movie_Screen_1");
        if (Input.KeyPressed(Key.T))
            PlayIfAny(view, "Activity/Dancing_Eel_Screen_1");
        if (Input.KeyPressed(Key.E))
        {
            view.Completed += OnComplete;
            view.Play(GubblyRigs.Wait);
        }
    }

    /// <summary>Plays the animation when the figure has it; the places' films come with their own rigs.</summary>
    static void PlayIfAny(RigView view, string animation)
    {
        if (view.DurationOf(animation) > 0)
            view.Play(animation);
    }

    void OnComplete(RigPlay play)
    {
        if (play.Name == GubblyRigs.Wait)
            Log.Error("OK BD");
    }
}

/// <summary>A tap anywhere goes to the performance scene.</summary>
public sealed class TestEmptyScene : Component
{
    protected override void OnUpdate()
    {
        if (Input.Pressed)
            Utilities.LoadSceneByNameWithTransition(TestPerformanceScene.SceneName, SceneTransitionType.Flash);
    }
}

/// <summary>Floats up and down by its distance, ten seconds a leg at the default speed, turning all the while.</summary>
public sealed class TestFloatingAndRotation : Component
{
    public enum Direction { UP, DOWN }

    public float _distance = 1;
    public float _speed = 0.1f;
    Vector3 _top, _bottom;
    float _percent;
    Direction _direction;

    protected override void OnFirstFrame()
    {
        _top = Node.Position + new Vector3(0, _distance, 0);
        _bottom = Node.Position - new Vector3(0, _distance, 0);
    }

    protected override void OnUpdate()
    {
        if (_percent < 1)
        {
            _percent += Time.Delta * _speed;
            var (from, to) = _direction == Direction.UP ? (_top, _bottom) : (_bottom, _top);
            Node.Position = Vector3.Lerp(from, to, Math.Clamp(_percent, 0, 1));
        }
        else
        {
            _percent = 0;
            _direction = _direction == Direction.UP ? Direction.DOWN : Direction.UP;
        }
        Node.LocalAngle += 25 * Time.Delta;
    }
}

/// <summary>Keeps its turn within 20 degrees either side of upright.</summary>
public sealed class TestRotateConstraint : Component
{
    Quaternion _localRot;

    protected override void OnFirstFrame() => _localRot = Node.LocalRotation;

    protected override void OnLateUpdate() => Node.LocalAngle = Clamp(UtilitiesGubbly.Module(Node.LocalAngle, 360));

    /// <summary>An angle of 300 or more into 340..360, any other into 0..20.</summary>
    public static float Clamp(float z) => z >= 300 ? Math.Clamp(z, 340, 360) : Math.Clamp(z, 0, 20);
}

/// <summary>Marks a pair of numbers as a range with a lower and an upper bound.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxSliderAttribute(float min, float max) : Attribute
{
    public float max = max;
    public float min = min;
}

/// <summary>For trying an event by hand: it writes that it was clicked.</summary>
public sealed class TestEventTrigger : Component
{
    public void OnTestClick() => Log.Error("CLICK EVENT");
}

/// <summary>
/// The developers' scene of the sea's test pieces: a floating, turning shell, a clamped one, Gubbly to play by key, Gubbly
/// frozen halfway through its turn-about, and bubbles that F lets rise.
/// </summary>
sealed class TestPerformanceScene() : Scene(SceneName)
{
    public const string SceneName = "TestPerformance";

    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        stage.Camera(10, Color.Hex("#33aee0")).With<Raycaster>();
        stage.Add("Gubbly").At(-5, -3).Scaled(GubblyGameplayScene.Pixel).Rig(GubblyRigs.Character, GubblyRigs.Wait, height: 400).With<TestAnim>();
        var treasure = stage.Add("Floating").At(4, 0).Scaled(GubblyGameplayScene.Pixel).Rig(PlaceRigs.PirateTreasure, PlaceRigs.Idle, height: 300, centered: true)
            .With<TestFloatingAndRotation>().With(new TestAddressable { _spineTex2DRef = ["hub/botgames/pirate/chest"] });
        stage.Add("Clamped").At(4, -6).Scaled(GubblyGameplayScene.Pixel).Rig(TriggerRigs.Clam, TriggerRigs.Idle, height: 200, centered: true)
            .With<TestRotateConstraint>();
        stage.Add("Frozen").At(-1, 4).Scaled(GubblyGameplayScene.Pixel).Rig(GubblyRigs.Character, GubblyRigs.Wait, height: 200, centered: true)
            .With(new TestSkeRenderer { fillAnimationName = GubblyRigs.TurnAbout, fill = 0.25f });
        var bubbles = stage.Add("Bubbles").At(0, -8).Particles(new ParticleStyle
        {
            Sprites = [Sprite.Named("kit/effects/bubble")],
            Rate = new(6, 6),
            Speed = new(1, 1),
            Direction = new(80, 100),
            Size = new(0.5f, 0.5f),
        }, plays: false);
        stage.Add("Particles").With(new TestParticleSystem { testPS = bubbles.Require<Emitter>() });
        stage.Add("Click").With<TestEventTrigger>();

        // A lantern hung by a hinge too weak for it, which breaks at once and lets it fall.
        var hook = stage.Add("Hook").At(-8, 7).Body(BodyKind.Static).Require<Body>();
        stage.Add("Lantern").At(-8, 6).Circle(0.4f).Body()
            .With(new Hinge { ConnectedBody = hook, FindsConnectedAnchor = false, ConnectedAnchor = new(0, -1), BreakForce = 5 })
            .With<TestBreakforce>().Add("Picture").Scaled(GubblyGameplayScene.Pixel * 0.8f).Sprite($"{Props.Folder}/lamp");
        AddPanel(stage, play: stage.Find("Gubbly")!, treasure);
    }

    /// <summary>The panel of on-demand reading, and the buttons that read and let go the treasure's pictures by hand.</summary>
    static void AddPanel(Stage stage, Node play, Node treasure)
    {
        stage.Add("AddressableManager").With<AddressableManager>();
        var canvas = stage.Canvas();
        canvas.HomeButton();
        var panel = canvas.Add("Panel").Anchor(Corner.BottomLeft, 420, 260).Size(760, 420).Plate(Color.White.WithAlpha(0.85f), 40);
        var text = new TextStyle { Size = 44, Color = Palette.Ink };
        var speed = new Slider { Min = 0, Max = 10, Value = 2.5f };
        var distance = new Slider { Min = 0, Max = 30, Value = 15 };
        var speedLabel = panel.Add("SpeedLabel").Anchor(Corner.Top, 0, -40).Size(700, 60).Label("Movement Speed = 2.50", text);
        panel.Add("Speed").Anchor(Corner.Top, 0, -120).Slider(speed, 520, Palette.Sea);
        var distanceLabel = panel.Add("DistanceLabel").Anchor(Corner.Top, 0, -200).Size(700, 60).Label("Distacne To Load = 15.00", text);
        panel.Add("Distance").Anchor(Corner.Top, 0, -280).Slider(distance, 520, Palette.Orange);
        var onDemand = panel.Add("OnDemand").Anchor(Corner.Bottom, 0, 60).Switch(isOn: true);
        stage.Add("AddressableUI").With(new AddressableUI
        {
            playerController = play,
            movementSpeedSlider = speed,
            distanceToLoadSlider = distance,
            isAddressable = onDemand.Require<Toggle>(),
            movementSpeedDes = speedLabel.Require<TextView>(),
            distanceToLoadDes = distanceLabel.Require<TextView>(),
        });
        var buttons = canvas.Add("Buttons").Anchor(Corner.BottomRight, -300, 120);
        var load = buttons.Add("LoadBtn").At(-180, 0).RoundButton(Icon.Play);
        var unload = buttons.Add("UnloadBtn").At(0, 0).RoundButton(Icon.Close);
        var empty = buttons.Add("EmptySceneBtn").At(180, 0).RoundButton(Icon.Next);
        stage.Add("PerformanceUI").With(new TestPerformanceUI
        {
            testAddressable = treasure.Require<TestAddressable>(),
            loadBtn = load,
            unloadBtn = unload,
            loadEmptyScene = empty,
        });
    }
}

/// <summary>An empty developers' scene: a tap goes to the performance scene.</summary>
sealed class TestEmptySceneScene() : Scene("EmptyScene")
{
    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        stage.Camera(10, Color.Hex("#1f79c2"));
        stage.Add("Empty").With<TestEmptyScene>();
    }
}
