namespace Zingo.Alphabet.Old;

/// <summary>
/// Keeps a letter of the wheel upright as the wheel turns, and makes it grow as it passes the choosing place: 1.4 times
/// its size there, its own size beyond 6 degrees. In pulse mode it swells and shrinks instead.
/// </summary>
public sealed class WheelComponent : Component
{
    public DragWheel? m_controller;
    public int m_nNumber;
    public float anglePerChar = DragWheel.DefaultAnglePerChar, m_centerRotate, m_deltaRotate;
    public Vector3 m_baseScale = Vector3.One, m_beginScale, m_endScale, scale;
    public bool m_isScale;

    protected override void OnFirstFrame() => m_baseScale = Node.LocalScale;

    public void SetController(DragWheel wheel, int index)
    {
        (m_controller, m_nNumber) = (wheel, index);
        anglePerChar = wheel.anglePerChar;
        m_centerRotate = anglePerChar * (index + 1);
    }

    /// <summary>Switches pulse mode on, or off; off, the letter keeps the size it has.</summary>
    public void SetScale(bool pulse)
    {
        m_isScale = pulse;
        scale = new Vector3(0.0001f);
        (m_beginScale, m_endScale) = (Node.LocalScale * 1.15f, Node.LocalScale * 0.9f);
    }

    protected override void OnPhysicsStep()
    {
        if (m_controller is null)
            return;
        Node.Angle = 0;
        // The difference is taken the short way round, so that Z, whose place is 358.8, grows when the wheel rests at 0.
        var gap = Math.Abs(m_controller.Angle - m_centerRotate) % 360;
        m_deltaRotate = Math.Min(gap, 360 - gap);
        if (m_isScale)
        {
            if (Node.LocalScale.X >= m_beginScale.X)
                scale = new Vector3(-0.001f);
            else if (Node.LocalScale.X <= m_endScale.X)
                scale = new Vector3(0.001f);
            Node.LocalScale += scale;
            return;
        }
        Node.LocalScale = m_deltaRotate > 6 ? m_baseScale : m_baseScale * (1 + 0.4f * (1 - m_deltaRotate / 10));
    }
}

/// <summary>
/// A letter of the wheel on its balloon. Chosen, its balloon bursts, it looks surprised and rolls its eyes, drops out of
/// the wheel and falls off the screen, and its game opens 2.3 s after the tap.
/// </summary>
public sealed class MenuCharacter : Component
{
    public Node? m_Ballon, m_BallonBreak, m_eye1, m_eye2;
    public WheelComponent? m_wheelComponent;

    /// <summary>How heavy a chosen letter falls, and how strongly gravity pulls it.</summary>
    public const float FallMass = 1000, FallGravityScale = 100;

    public event Action? OnFinish;

    /// <summary>The letter is falling towards its game.</summary>
    public bool IsFalling { get; private set; }

    protected override void OnCreated() => m_wheelComponent = Get<WheelComponent>();

    public void OnClick(int index)
    {
        GameProfileABC.SaveProfileBool(PROFILE_BOOL_ABC.NOFIRSTPLAY, true);
        m_wheelComponent?.SetScale(false);
        m_Ballon?.IsActive = false;
        m_BallonBreak?.IsActive = true;
        m_Ballon?.Get<LineBallon>()?.Hide();
        if (m_eye1 is not null)
            SoundInScene.Instance?.PlayEffect(m_eye1, SoundInScene.SoundName.EQuestion);
        if (m_BallonBreak is not null)
            SoundInScene.Instance?.PlayEffect(m_BallonBreak, SoundInScene.SoundName.EBallonPop);
        Run(FallDown(0.4f, index));
    }

    /// <summary>With the first play's guidance, only A would pulse and the others grey; it never shows, as the flag is set.</summary>
    public void HideFirstGame(int index)
    {
        if (GameProfileABC.GetProfileBool(PROFILE_BOOL_ABC.NOFIRSTPLAY))
            return;
        if (index == 0)
            m_wheelComponent?.SetScale(true);
        else
            Node.Tint(new Color(150 / 255f, 150 / 255f, 150 / 255f, 150 / 255f));
    }

    public IEnumerable<Wait> FallDown(float delay, int index)
    {
        yield return Wait.Seconds(delay);
        m_Ballon?.IsActive = false;
        m_BallonBreak?.IsActive = false;
        foreach (var eye in new[] { m_eye1, m_eye2 })
        {
            eye?.Get<Animator>()?.IsEnabled = true;
            if (eye?.Get<RigView>() is not null)
                LetterFigure.Reel(Node);
        }
        yield return Wait.Seconds(0.5f);
        // It leaves the wheel and drops under its own weight, a heavy body; soon it falls through everything.
        Node.SetParent(null);
        var body = Node.Get<Body>() ?? Node.With(new Body()).Get<Body>()!;
        (body.Mass, body.GravityScale) = (FallMass, FallGravityScale);
        m_wheelComponent?.IsEnabled = false;
        IsFalling = true;
        yield return Wait.Seconds(0.4f);
        Node.Get<Collider>()?.IsTrigger = true;
        yield return Wait.Seconds(1);
        OnFinish?.Invoke();
        SceneCtrlABC.Instance.ChangSceneABC(index);
    }
}

/// <summary>A balloon's string, hanging straight down from the balloon to the letter that holds it.</summary>
public sealed class LineBallon : Component
{
    public Node? m_point;
    public Color m_Color = Color.White;

    Node? line;

    protected override void OnFirstFrame()
    {
        if (m_point is null)
            return;
        var d = Vector3.Distance(Node.LocalPosition, m_point.LocalPosition);
        var s = Node.LocalScale.Y == 0 ? 1 : Node.LocalScale.Y;
        line = Node.Add("String").Line(3 / s, Vector2.Zero, new Vector2(0, -d / s)).Tint(m_Color).Order(-1);
    }

    public void Hide() => line?.IsActive = false;
}
