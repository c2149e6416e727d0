using Zingo.Mechanics.OldPacks;

namespace Zingo.Alphabet.Old;

/// <summary>
/// The old pack's letter wheel: the 26 letters stand round its rim on their balloons. It spins once and rests on A, or, back
/// from a game, stands on the letter just played; a finger turns it and it settles on the next slot in the way the finger
/// last moved; a tap on a letter chooses it, wherever it stands, and a press on a letter let go off it without a drag
/// turns the wheel to it.
/// </summary>
/// <remarks>
/// Angles are the wheel's turn about z in degrees, 0 to 360, anticlockwise. Letter k is in the choosing place, the wheel's
/// top, when the wheel stands at <see cref="anglePerChar"/> × (k + 1); the letters on either side of it stand alike. The turns run one physics step at a time and may overlap. Once a
/// letter is chosen the wheel takes no more touches.
/// </remarks>
public sealed class DragWheel : Component, ICrossingHandler, IDragHandler, IPressHandler, IReleaseHandler
{
    public const float DefaultAnglePerChar = 13.8f;

    public List<Func<Node, Node>> m_listGameObject = [];
    public int m_NumberObject = OldPack.Letters;
    public float m_fStep, anglePerChar = DefaultAnglePerChar, m_AngleStep, m_fDistance, m_temp;

    /// <summary>The height of the wheel's picture, from whose top the letters hang.</summary>
    public float WheelHeight = 2600;

    /// <summary>How large a letter stands on the wheel, away from the choosing place.</summary>
    public float LetterScale = 0.9f;

    public Vector2 m_v2WheelPos, m_v2OldPos, m_v2NewPos;
    public List<MenuCharacter> m_SaveWheelcomponent = [];
    public int m_centerValue;
    public MenuCharacter? m_centerMenu;
    public bool m_CanRotate, m_CanClick, m_isDone;
    float lastDx;

    /// <summary>The letter that the present press came down on, if any.</summary>
    int? pressedLetter;

    public Vector2 WheelPos => m_v2WheelPos;

    public float Distance => m_fDistance;

    /// <summary>The wheel's turn, 0 to 360.</summary>
    public float Angle
    {
        get => Wrap(Node.LocalAngle);
        set => Node.LocalAngle = Wrap(value);
    }

    protected override void OnFirstFrame()
    {
        (m_isDone, m_CanClick) = (false, false);
        m_v2WheelPos = Node.XY;
        m_v2OldPos = Vector2.Zero;
        m_fStep = 360f / m_NumberObject;
        m_SaveWheelcomponent = [];
        Run(DelayCreateWheel());
        GameProfileABC.SaveProfileBool(PROFILE_BOOL_ABC.NOFIRSTPLAY, true);
    }

    IEnumerable<Wait> DelayCreateWheel()
    {
        foreach (var (i, make) in m_listGameObject.Index())
        {
            var letter = make(Node);
            letter.Name = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            letter.LocalScale = new Vector3(LetterScale, LetterScale, 1);
            letter.LocalPosition = Rotated(new Vector2(0, WheelHeight / 2), -m_fStep * i - anglePerChar);
            letter.Require<WheelComponent>().SetController(this, i);
            letter.IsActive = false;
            m_SaveWheelcomponent.Add(letter.Require<MenuCharacter>());
        }
        yield return Wait.Seconds(0.02f);
        m_AngleStep = 360f / m_listGameObject.Count;
        Angle = m_AngleStep;
        SetAlphabetPos();
        foreach (var letter in m_SaveWheelcomponent)
            letter.Node.IsActive = true;
    }

    static Vector3 Rotated(Vector2 point, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return new Vector3(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos, 0);
    }

    public void SetAlphabetPos()
    {
        if (!UIControllerABC.m_isBackFromGame)
        {
            m_centerValue = 0;
            m_centerMenu = m_SaveWheelcomponent.FirstOrDefault();
            Run(RotateCircle());
            return;
        }
        Angle = anglePerChar * (SaveScene.Scene + 1);
        m_centerValue = SaveScene.Scene;
        m_centerMenu = m_SaveWheelcomponent.ElementAtOrDefault(SaveScene.Scene);
        HideFirstGame();
        m_CanClick = true;
    }

    void HideFirstGame()
    {
        foreach (var (i, letter) in m_SaveWheelcomponent.Index())
            letter.HideFirstGame(i);
    }

    /// <summary>The opening spin: slow, faster, fastest, over 401 physics steps, then a last correction onto A.</summary>
    IEnumerable<Wait> RotateCircle()
    {
        for (var j = 0; j < 180; j++)
        {
            Angle = j * 0.5f;
            yield return Wait.PhysicsStep;
        }
        for (var j = 90; j < 180; j++)
        {
            Angle = j;
            yield return Wait.PhysicsStep;
        }
        for (var j = 120; j <= 250; j++)
        {
            Angle = j * 1.5f;
            yield return Wait.PhysicsStep;
        }
        yield return Wait.PhysicsStep;
        m_centerValue = CheckCenter(out var deviation);
        if (Math.Abs(deviation) > 1)
            StartCorrection(deviation);
        HideFirstGame();
        m_CanClick = true;
    }

    void StartCorrection(float deviation) =>
        Run(deviation < 0 ? RotateSurplus(m_fStep + deviation, true) : RotateSurplus(deviation, false));

    /// <summary>The index of the letter nearest the choosing place, and how far the wheel is past it (negative: short of it).</summary>
    public int CheckCenter(out float deviation)
    {
        // The share of a step past a slot comes from the same quotient as the slot: a remainder taken apart from it put a
        // wheel resting exactly on a slot a whole step on for every fifth letter, and a drag then passed those letters by.
        var steps = Angle / anglePerChar;
        var n = (int)MathF.Floor(steps);
        var f = steps - n;
        if (f > 0.5f)
        {
            n++;
            deviation = -(1 - f) * anglePerChar;
        }
        else
            deviation = f * anglePerChar;
        return n == 0 ? OldPack.Letters - 1 : n - 1;
    }

    /// <summary>Turns the wheel back by a correction, or on by the rest of a step, in steps of a fifth of a degree.</summary>
    public IEnumerable<Wait> RotateSurplus(float surplus, bool forward)
    {
        if (m_isDone)
            yield break;
        var total = forward ? m_fStep - surplus : -surplus;
        var steps = Math.Max(1, 5 * (int)Math.Abs(total));
        for (var i = 0; i < steps; i++)
        {
            Angle += total / steps;
            yield return Wait.PhysicsStep;
        }
        m_centerValue = CheckCenter(out var deviation);
        if (Math.Abs(deviation) > 1)
            StartCorrection(deviation);
        m_centerMenu = m_SaveWheelcomponent.ElementAtOrDefault(m_centerValue);
    }

    /// <summary>Turns from one angle to another the short way, a degree a physics step, and lands exactly.</summary>
    public IEnumerable<Wait> RotateToAngle(float from, float to)
    {
        var d = to - from;
        if (d > 180)
            d -= 360;
        if (d < -180)
            d += 360;
        var step = d > 0 ? 1 : -1;
        Angle = from;
        for (var i = 0; i < (int)Math.Abs(d); i++)
        {
            Angle += step;
            yield return Wait.PhysicsStep;
        }
        Angle = to;
        m_centerValue = CheckCenter(out m_temp);
    }

    void ICrossingHandler.OnEnter(Pointer pointer) => m_CanRotate = true;

    void ICrossingHandler.OnExit(Pointer pointer) => m_CanRotate = false;

    void IPressHandler.OnPress(Pointer pointer)
    {
        if (m_CanClick && !m_isDone)
            m_v2OldPos = Node.ScreenToWorld(pointer.Position);
        (lastDx, pressedLetter) = (0, IndexOf(pointer.Over));
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (m_isDone || !m_CanRotate || !m_CanClick)
            return;
        m_v2NewPos = Node.ScreenToWorld(pointer.Position);
        if (pointer.Delta.X != 0)
            lastDx = pointer.Delta.X;
        if (Vector2.DistanceSquared(m_v2NewPos, m_v2OldPos) > Screen.Width / 800f * 25)
            Angle += CustomVector.Angle(m_v2NewPos - m_v2WheelPos, m_v2OldPos - m_v2WheelPos);
        m_v2OldPos = m_v2NewPos;
    }

    void IReleaseHandler.OnRelease(Pointer pointer)
    {
        if (!m_CanClick || m_isDone)
        {
            // The wheel spins in, or a letter is chosen: a letter tapped now must wait, and shows that it was heard.
            if (!pointer.IsDragging && pressedLetter is not null)
                TapHeard.AtFinger();
            return;
        }
        if (pointer.IsDragging)
            Snap(lastDx);
        else
            Tap(pointer);
    }

    /// <summary>Settles after a drag on the next slot in the way the finger last moved; angle 0 stands for Z.</summary>
    void Snap(float dx)
    {
        if (dx == 0)
            return;
        var c = m_centerValue = CheckCenter(out m_temp);
        var (z, a) = (Angle, anglePerChar);
        var target = (dx < 0, c == OldPack.Letters - 1) switch
        {
            (true, true) => z < 20 ? a : 0,
            (true, false) => z >= a * (c + 1) ? a * (c + 2) : a * (c + 1),
            (false, true) => z is > 3 and < 20 ? a * 25 : 0,
            (false, false) => z > a * (c + 1) ? a * (c + 1) : a * c,
        };
        Run(RotateToAngle(z, target));
    }

    /// <summary>The letter pressed is chosen if the finger lifts on it; lifted elsewhere, the wheel turns to it.</summary>
    void Tap(Pointer pointer)
    {
        if (pressedLetter is not { } k)
            return;
        if (IndexOf(pointer.Over) is { } under)
            m_centerValue = under;
        if (k == m_centerValue)
        {
            m_isDone = true;
            m_SaveWheelcomponent[k].OnClick(k);
        }
        else
            Run(RotateToAngle(Angle, anglePerChar * (k + 1)));
    }

    /// <summary>The letter index that a node under the finger stands for: its own name or a letter's above it.</summary>
    static int? IndexOf(Node? node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Get<MenuCharacter>() is not null)
                return at.Name.Length <= 2 && int.TryParse(at.Name, out var k) && k is >= 0 and < OldPack.Letters ? k : null;
        }
        return null;
    }

    static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
