namespace Zingo.Animals1;

/// <summary>
/// One patch of loose earth in the dog's garden. A tap, while it takes taps and the dog has not been sent to it, switches
/// the tutorial off and sends the dog (<see cref="OnTouchHole"/>). Its child "Center" marks the middle of the hole, and
/// that child's "Pomby", hidden until it floats up, is the figure that one hole of each screen hides.
/// </summary>
public sealed class Hole : Component, ITapHandler
{
    /// <summary>The Pomby's state when it comes up.</summary>
    public const string PombyFloat = "Float";

    const float RiseSeconds = 0.6f, RiseTo = -70, RiseFrom = -200, SmallAtStart = 0.25f;

    public Node destination = null!;

    /// <summary>The untouched mound, and the open hole with its front rim shown once it is dug.</summary>
    public Node m_Mound = null!, m_Dug = null!;

    /// <summary>The dog has been sent to this hole; it takes no more taps.</summary>
    public bool isSeleted;

    bool canTouch;
    Node? centerTrans;
    RigView? pombyAnimator;

    public event Action<bool>? onEnableRandomSound, onEnableTutorial;

    public Action<Hole>? OnTouchHole { get; set; }

    public bool CanTouch { get => canTouch; set => canTouch = value; }

    public RigView? PombyAnimator => pombyAnimator;

    /// <summary>Whether it has been dug open.</summary>
    public bool IsDug => m_Dug.IsActive;

    protected override void OnCreated() => Init();

    public void Init()
    {
        centerTrans = Node.Find("Center");
        if (centerTrans?.Find("Pomby") is { } pomby)
            pombyAnimator = pomby.Get<RigView>();
        canTouch = true;
    }

    public void OnTap(Pointer pointer) => Touch();

    /// <summary>A tap on the hole, wherever it came from: unless it takes no taps, the dog is sent for.</summary>
    public void Touch()
    {
        if (!canTouch || isSeleted)
            return;
        Refresh();
        OnTouchHole?.Invoke(this);
    }

    /// <summary>Raises both status events with false, as a tap does.</summary>
    public void Refresh()
    {
        onEnableTutorial?.Invoke(false);
        onEnableRandomSound?.Invoke(false);
    }

    public Vector3 GetCenterPosition() => (centerTrans ?? Node).Position;

    /// <summary>The mound gives way to the open hole.</summary>
    public void ShowDug()
    {
        m_Mound.IsActive = false;
        m_Dug.IsActive = true;
    }

    /// <summary>The hidden Pomby pops up out of the hole and plays its state <see cref="PombyFloat"/>.</summary>
    public void FloatPomby()
    {
        if (pombyAnimator is null)
            return;
        var pomby = pombyAnimator.Node;
        var rest = pomby.LocalScale;
        pomby.IsActive = true;
        pomby.LocalPosition = new Vector3(0, RiseFrom, pomby.LocalPosition.Z);
        pomby.LocalScale = rest * SmallAtStart;
        pomby.MoveLocalTo(new Vector3(0, RiseTo, pomby.LocalPosition.Z), RiseSeconds).Eased(Ease.OutBack);
        pomby.ScaleTo(rest, RiseSeconds).Eased(Ease.OutBack);
        pombyAnimator.Play(PombyFloat, loop: true);
        Effect.Twinkle.Play(pomby.XY + new Vector2(0, 160));
    }
}
