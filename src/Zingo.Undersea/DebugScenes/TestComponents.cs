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
        stage.Add("Floating").At(4, 0).Scaled(GubblyGameplayScene.Pixel).Rig(PlaceRigs.PirateTreasure, PlaceRigs.Idle, height: 300, centered: true)
            .With<TestFloatingAndRotation>();
        stage.Add("Clamped").At(4, -6).Scaled(GubblyGameplayScene.Pixel).Rig(TriggerRigs.Clam, TriggerRigs.Idle, height: 200, centered: true)
            .With<TestRotateConstraint>();
        stage.Add("Frozen").At(-1, 4).Scaled(GubblyGameplayScene.Pixel).Rig(GubblyRigs.Character, GubblyRigs.Wait, height: 200, centered: true)
            .With(new TestSkeRenderer { fillAnimationName = GubblyRigs.TurnAbout, fill = 0.25f });
        var bubbles = stage.Add("Bubbles").At(0, -8).Particles(new ParticleStyle
        {
            Sprites = [Sprite.Named("kit/effects/bubble")], Rate = new(6, 6), Speed = new(1, 1), Direction = new(80, 100), Size = new(0.5f, 0.5f),
        }, plays: false);
        stage.Add("Particles").With(new TestParticleSystem { testPS = bubbles.Require<Emitter>() });
        stage.Add("Click").With<TestEventTrigger>();
        stage.Canvas().HomeButton();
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
