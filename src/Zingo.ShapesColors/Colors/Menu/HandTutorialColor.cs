namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>
/// The colours pack's pointing hand: it shows up at a spot, glides to another at 800 units a second times its speed,
/// counted in physics steps a frame, taps, and goes. The right Control key taps it in developer mode. Every call first stops what it was doing, so a glide that is cut
/// short never counts as arrived; callers poll <see cref="IsDone"/>.
/// </summary>
public sealed class HandTutorialColor : Component
{
    const float Speed = 800, Arrival = 10, TapDelay = 0.2f, PhysicsStep = 0.02f;

    static readonly Slot<HandTutorialColor?> instance = new();

    /// <summary>The hand's picture, shown and hidden.</summary>
    public SpriteView m_MainImage = null!;

    /// <summary>The ripple of a tap.</summary>
    public SpriteView m_Ripple = null!;

    public float m_fSpeed = 1;

    bool isDone;

    public static HandTutorialColor? Instance => instance.Value;

    public bool IsDone => isDone;

    /// <summary>Where the hand stands now.</summary>
    public Vector3 ScreenPosition => Node.LocalPosition with { Z = 0 };

    protected override void OnFirstFrame()
    {
        instance.Value = this;
        (isDone, m_MainImage.IsEnabled, Node.LocalXY) = (false, false, Vector2.Zero);
        m_Ripple.Alpha = 0;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    public void Teleport(Vector2 point)
    {
        StopAllRoutines();
        m_MainImage.IsEnabled = true;
        Node.LocalXY = point;
    }

    public void Move(Vector2 point, float speed = 1) => Glide(point, speed, tap: false);

    public void MoveToAndClick(Vector2 point, float speed = 1) => Glide(point, speed, tap: true);

    /// <summary>A stroke: the hand sets down at one spot and glides to the other, as a finger that paints does.</summary>
    public void Stroke(Vector2 from, Vector2 to, float speed = 1)
    {
        Teleport(from);
        HintLog.Note(Node, HintGesture.Drag, from, to);
        Move(to, speed);
    }

    void Glide(Vector2 point, float speed, bool tap)
    {
        m_fSpeed = speed;
        StopAllRoutines();
        m_MainImage.IsEnabled = true;
        Run(IEMove(point, tap));
    }

    IEnumerable<Wait> IEMove(Vector2 target, bool tap)
    {
        isDone = false;
        while (true)
        {
            Node.LocalXY = Towards(Node.LocalXY, target, PhysicsStep * Speed * m_fSpeed);
            if (Vector2.Distance(Node.LocalXY, target) < Arrival)
                isDone = true;
            yield return Wait.EndOfFrame;
            if (isDone)
                break;
        }
        if (!tap)
            yield break;
        yield return Wait.Seconds(TapDelay);
        Touch();
    }

    /// <summary>The tap where the hand is: it presses down and a ring spreads from the fingertip.</summary>
    public void Touch()
    {
        StopAllRoutines();
        HintLog.Note(Node, HintGesture.Tap, Node.XY);
        m_Ripple.Alpha = 1;
        m_MainImage.Node.LocalScale = Vector3.One;
        m_MainImage.Node.ScaleTo(new Vector3(0.85f, 0.85f, 1), 0.12f).Eased(Ease.OutQuad);
        m_MainImage.Node.ScaleTo(Vector3.One, 0.2f).Eased(Ease.OutBack).Delayed(0.12f);
        m_Ripple.Node.LocalScale = new(0.3f);
        m_Ripple.Node.ScaleTo(new Vector3(1.4f, 1.4f, 1), 0.5f).Eased(Ease.OutQuad);
        Tween.Value(1f, 0f, 0.5f, alpha => m_Ripple.Alpha = alpha).For(m_Ripple.Node);
    }

    public void Hide()
    {
        StopAllRoutines();
        m_MainImage.IsEnabled = false;
        m_Ripple.Alpha = 0;
    }

    protected override void OnUpdate()
    {
        if (Game.Current.Options.DeveloperMode && Input.KeyPressed(Key.Control))
            Touch();
    }

    static Vector2 Towards(Vector2 from, Vector2 to, float most) =>
        Vector2.Distance(from, to) <= most ? to : from + Vector2.Normalize(to - from) * most;
}
