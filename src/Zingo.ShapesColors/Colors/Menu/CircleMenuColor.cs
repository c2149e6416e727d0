namespace Zingo.ShapesColors.Colors.Menu;

/// <summary>
/// The colour menu's wheel of colour buttons, the face that the menu talks to: it lays its buttons out on a circle, hands
/// them and its drag callback to the <see cref="CrclMnRt"/> on the same node at its first frame, and copies the rotator's
/// current button every frame.
/// </summary>
public sealed class CircleMenuColor : Component
{
    public event Action? EndRotateAround;

    /// <summary>Called at every step of a drag; the menu sets it before the wheel's first frame.</summary>
    public Action? OnDraging;

    public int _dfl_pdg_ = 2;
    public int TopPadding, BottomPadding, Space;
    public bool isRotateChild;
    public bool isTargetButton = true;
    public int NumbersButton = 10;
    public bool isElastic = true;
    public float m_fElasticity = 0.5f;
    public float m_fFirstAngle;

    public List<Node> LtBtn = [];

    int m_nCurrentButton, m_nClickButton;
    CrclMnRt m_mainRotate = null!;

    public IReadOnlyList<Node> ListButton => LtBtn;

    public int CurrentButton => m_nCurrentButton;

    public int ClickButton => m_nClickButton;

    public bool CanClickButton => false;

    /// <summary>The side of a button on a wheel <paramref name="width"/> wide with <paramref name="count"/> buttons.</summary>
    public static float ButtonBase(float width, int count) => width / 1.4142135f / (count * 0.25f) * count switch
    {
        1 => 0.25f,
        2 => 0.5f,
        3 => 1 / 1.45f,
        4 => 1 / 1.35f,
        5 => 1 / 1.3f,
        6 => 1 / 1.25f,
        7 => 1 / 1.2f,
        8 => 1 / 1.15f,
        9 => 1 / 1.1f,
        10 => 1 / 1.05f,
        _ => 1,
    };

    /// <summary>
    /// Lays the buttons out on a wheel <paramref name="width"/> wide: button 0 straight above the middle at
    /// <paramref name="radius"/>, the others following clockwise; each keeps upright. Answers the buttons' side.
    /// </summary>
    public float Layout(float width, float radius)
    {
        var side = ButtonBase(width, LtBtn.Count);
        for (var i = 0; i < LtBtn.Count; i++)
        {
            // Clockwise from the top, as seen on the screen.
            var angle = 360f / LtBtn.Count * i * MathF.PI / 180;
            var button = LtBtn[i];
            button.LocalPosition = new Vector3(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius, 0);
            button.LocalAngle = isRotateChild ? -360f / LtBtn.Count * i : 0;
            button.GetOrAttach<NotEditableRect>().isRt = isRotateChild;
        }
        return side - Space - _dfl_pdg_;
    }

    protected override void OnCreated() => m_mainRotate = Require<CrclMnRt>();

    protected override void OnFirstFrame()
    {
        m_mainRotate.SetTargetButton(LtBtn, isTargetButton);
        m_mainRotate.EndRotateAround += () => EndRotateAround?.Invoke();
        m_mainRotate.OnDragging = OnDraging;
        if (isElastic)
            m_mainRotate.SetElasticity(NumbersButton, m_fElasticity, m_fFirstAngle);
    }

    protected override void OnUpdate() => m_nCurrentButton = m_mainRotate.CurrentButton;

    /// <summary>Spins the wheel by an impulse: positive clockwise.</summary>
    public void RotateRound(float degrees) => m_mainRotate.RotateRound(degrees);

    /// <summary>Turns the wheel one part towards a tapped button.</summary>
    public void OnClick(int button)
    {
        m_nClickButton = button;
        var (current, last) = (m_mainRotate.CurrentButton, LtBtn.Count - 1);
        var step = button < current ? (button == 0 && current == last ? 1 : -1)
            : button > current ? (current == 0 && button == last ? -1 : 1)
            : 0;
        if (step != 0)
            m_mainRotate.MoveToNext(step);
    }
}
