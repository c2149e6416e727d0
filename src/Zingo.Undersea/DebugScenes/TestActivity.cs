using static Zingo.Engine.Motion;

namespace Zingo.Undersea;

/// <summary>
/// Tries a place's film by hand: 2.5 s after the start the character stands by the home and the home plays its first
/// screen; a second after that screen ends, or whenever E goes down, the character stands aside and the home waits.
/// </summary>
public sealed class TestActivity : Component
{
    public const string FirstScreen = "Activity/Gubbly_Home_Screen_1";

    const float FirstScreenDelay = 2.5f, WaitDelay = 1;

    static readonly Vector3 ByTheHome = new(-3.591304f, 1.57339f, 0), Aside = new(8.19f, 2.63f, 0);

    public List<RigView> m_EntitySkeAnims = [];
    public List<string> m_StartEntityAnimations = [], m_EndEntityAnimations = [];

    /// <summary>The character, set in the scene.</summary>
    public Node? m_CharTrans;

    public Node? m_FixCharPosGO;
    public Vector3 m_CharPosOffset = new(-0.210375f, -1.73349f, 0);

    RigView? _skeAnimation;

    protected override void OnCreated()
    {
        _skeAnimation = Node.Get<RigView>();
        After(FirstScreenDelay, () => Show(ByTheHome, FirstScreen, isLoop: false));
        if (_skeAnimation is not null)
            _skeAnimation.Completed += OnComplete;
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.E))
            Show(Aside, GubblyRigs.Wait, isLoop: true);
    }

    void OnComplete(RigPlay _)
    {
        if (_skeAnimation?.Animation == FirstScreen)
            After(WaitDelay, () => Show(Aside, GubblyRigs.Wait, isLoop: true));
    }

    void Show(Vector3 characterAt, string animation, bool isLoop)
    {
        if (m_CharTrans is { IsDestroyed: false } character)
            character.Position = characterAt;
        ChangeAnim(animation, isLoop);
    }

    /// <summary>Plays an animation afresh: from the setup pose, with nothing queued or mixing.</summary>
    public void ChangeAnim(string animName, bool isLoop)
    {
        if (_skeAnimation is not { } view)
            return;
        view.Clear();
        view.ResetPose();
        view.Play(animName, isLoop);
    }
}

/// <summary>Sets up a particle system of its scene for a trial, and plays it when F goes down.</summary>
public sealed class TestParticleSystem : Component
{
    /// <summary>The particles to try, set in the scene.</summary>
    public Emitter? testPS;

    protected override void OnFirstFrame()
    {
        if (testPS is null)
            return;
        testPS.Style = testPS.Style with { Duration = 10, Lifetime = new(10, 10), Speed = new(1, 3), Size = new(0.3f, 0.8f) };
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.F))
            testPS?.Play();
    }
}

/// <summary>Shows a figure frozen at a moment of one of its animations, named in the scene, for looking at it closely.</summary>
public sealed class TestSkeRenderer : Component
{
    public float fill;
    public string fillAnimationName = "";
    public string? fillAnimation;
    public float animLength;
    public bool showAnimName = true;

    RigView? skeletonRenderer;

    protected override void OnFirstFrame() => skeletonRenderer = Node.Get<RigView>();

    protected override void OnUpdate()
    {
        if (fillAnimationName.Length > 0 && skeletonRenderer is { } view && view.DurationOf(fillAnimationName) is > 0 and var length)
        {
            (fillAnimation, animLength) = (fillAnimationName, length);
            if (view.Animation != fillAnimationName)
                view.Play(fillAnimationName, loop: false);
            view.Seek(fill);
        }
        showAnimName = false;
    }

    public static IReadOnlyList<string> GetAnimList() => [];
}

/// <summary>The figures that the developers' scenes try out: the home with its first screen and its wait.</summary>
sealed class TestRigs : RigSet
{
    public static Rig Home => home.Value;
    static readonly Remade<Rig> home = new(() => Rig.Film("undersea/test/home").Standing()
        .Actor("house", "undersea/menu/shell-house")
        .Animation(GubblyRigs.Wait, Pulse("house", 0.015f, 3.2f) & Rock("house", 1, 4.4f))
        .Animation(TestActivity.FirstScreen, MoveY("house", (0, 0), (0.3, 60, Ease.OutQuad), (0.6, 0, Ease.InQuad), (0.7, 0))
            & Squash("house", (0, 1), (0.1, 0.9), (0.3, 1.1), (0.6, 1), (0.65, 0.88), (0.8, 1)) & Turn("house", (0, 0), (0.9, 0), (1.2, -6), (1.5, 6), (1.8, 0))));
}

/// <summary>The developers' scene for a place's film: the home plays its first screen and Gubbly stands by, then aside.</summary>
sealed class TestActivityScene() : Scene("TestActivity")
{
    public override bool IsForDevelopers => true;

    protected override void Build(Stage stage)
    {
        stage.Camera(6, Color.Hex("#33aee0"));
        var gubbly = stage.Add("Gubbly").At(8.19f, 2.63f).Scaled(GubblyGameplayScene.Pixel).Rig(GubblyRigs.Character, GubblyRigs.Wait, height: 240, centered: true);
        stage.Add("Home").At(0, -4).Scaled(GubblyGameplayScene.Pixel).Rig(TestRigs.Home, GubblyRigs.Wait, height: 500)
            .With(new TestActivity { m_CharTrans = gubbly });
        stage.Canvas().HomeButton();
    }
}

