using SkiaSharp;
using Zingo.ShapesColors.Colors.Menu;

namespace Zingo.ShapesColors.Colors.Board;

/// <summary>
/// A drawing board laid over a picture, on which a finger paints strokes. Strokes in the main colour, the colour the picture
/// is to take, wipe out the hidden boxes of a grid that they pass over; strokes in another colour show while the finger is
/// down and go when it lifts. When a main-colour stroke lifts with at most one box left, the picture is painted, the
/// completion sound and the colour's name are heard, and 1.5 s later <see cref="OnEnd"/> is raised, once. Until the child
/// first presses on the board, the hand shows a zig-zag stroke over the picture, again and again.
/// </summary>
/// <remarks>
/// A main-colour stroke, once lifted, is laid into the board's own pixels, one layer for all the paint that waits for the
/// picture to be finished: however long a child scribbles over the same spot, the board holds one stroke in the making and
/// that layer.
/// </remarks>
/// <remarks>
/// The board's node is a child of the strokes' parent, whose units are those of the strokes, the boxes and the mask; the
/// strokes' parent is a child of the node named after the picture. The grid and the stroke's thickness follow the screen's
/// shape: a box's side is r x <see cref="m_Box"/> / 1.78 with r the screen's width over its height, and a stroke is as
/// thick as that side over 1.4. A pointer's place is taken into the strokes' parent's units.
/// </remarks>
public sealed class DrawBoard : Component, IPressHandler, IDragHandler, IReleaseHandler, ICrossingHandler
{
    public const string WrongColorLog = " Oh' oh`, wrong color !!!";
    public const string FirstPoint = "first point", SecondPoint = "second point";

    /// <summary>How far off the hand waits; where it goes at the end.</summary>
    static readonly Vector2 HandStart = new(500, -300), HandAway = new(10000, -200000);

    const float EndDelay = 1.5f, GlideSpeed = 2, PointStep = 1e-10f;
    /// <summary>The order a stroke and the laid paint are drawn at; a page's lines stand above it.</summary>
    public const int StrokeOrder = 40;

    // The demonstration's trail: how faint it is and how many of the hand's last places it keeps.
    const float TrailAlpha = 0.45f;
    const int TrailPoints = 24;

    public event Action? OnEnd;

    /// <summary>The drawable area's size times its scale, in the strokes' units.</summary>
    public Vector2 m_CanvasMask;

    /// <summary>The picture's size in the strokes' units; it places the tutorial's stroke.</summary>
    public Vector2 m_MainImage;

    public SoundSource? m_audioDrawDone;
    public HandTutorialColor? m_Hand;

    public int m_Box = 90;
    public float m_fLineSize;
    public Vector2 m_nSizeBox;
    public int m_nNumberBox;
    public List<(Vector2 Centre, Vector2 Size)> m_CheckDonePoints = [];
    public List<Node> m_listLine = [];
    public Node? m_CurrentLine, m_CurrentPoint, m_VirtualLine;
    public Vector3 m_v3DrawPoint;
    public Vector2 m_v2OldPos;
    public Vector3 m_v3OldPosVirtual;
    public string _name = "";
    public GAMECOLOR m_BrushColor, m_MainColor;
    public bool m_isCanControl, m_isTouchingScreen, m_isTutorial, m_isVirtulTouchTutorial;

    Pointer? taken, pressed;
    Routine? tutorial;
    bool ended;

    // The lifted strokes' paint, and how many of its pixels one unit of the strokes takes (about one to a unit of the world).
    Texture? laid;
    Node? laidNode;
    float laidScale;

    /// <summary>The strokes laid down so far, in the picture's colour, that wait for the picture to be finished.</summary>
    public int LaidStrokes { get; private set; }

    /// <summary>How thick a stroke is in the strokes' units: its thickness on the screen without the screen's scale.</summary>
    public float LineWidth => m_fLineSize / (Screen.Width / 818f);

    Node Strokes => Node.Parent!;

    /// <summary>The board's picture, painted when it is finished.</summary>
    ObjectColor? Picture => Get<ObjectColor>();

    public void SetBrushColor(GAMECOLOR color) => m_BrushColor = color;

    public void SetMainColor(GAMECOLOR color)
    {
        if (m_MainColor == GAMECOLOR.NONE)
            m_MainColor = color;
    }

    protected override void OnFirstFrame()
    {
        float r = (float)Screen.Width / Screen.Height;
        float s = r * m_Box / 1.7777778f;
        m_nSizeBox = new(s, s);
        m_fLineSize = r * m_Box / 1.7777778f / 1.4f * Screen.Width / 818f;
        (m_isCanControl, m_isTouchingScreen, m_isVirtulTouchTutorial) = (true, false, false);
        CreateBox();
        m_listLine.Clear();
        m_v3DrawPoint = new(0, m_MainImage.Y / 3 - 30, 0);
        m_Hand?.Teleport(HandStart);
        m_isTutorial = true;
        tutorial = Run(Tutorial());
    }

    /// <summary>Lays the grid of boxes over the drawable area, as many as the picture asks.</summary>
    public void CreateBox()
    {
        float r = (float)Screen.Width / Screen.Height, s = m_nSizeBox.X, d = r / 2.6666667f;
        var (mw, mh) = (m_CanvasMask.X, m_CanvasMask.Y);
        m_nNumberBox = (int)Math.Round(d * d * mw * mh / (s * s), MidpointRounding.ToEven);
        int c = (int)Math.Round(d * mw / s, MidpointRounding.ToEven);
        if (c == 0)
            c = 1;
        int g = m_nNumberBox / c;
        m_nNumberBox = c * g;
        _name = Node.Parent?.Parent?.Name ?? "";
        var (columns, rows) = _name switch
        {
            "Pomby" or "Egg" or "Fish" or "Bus" or "Spiderman" => (c - 1, g),
            "Pig" => (c - 2, g - 1),
            _ => (c, g),
        };
        m_CheckDonePoints.Clear();
        if (columns >= 1 && rows >= 1)
        {
            for (int u = 0; u < columns; u++)
            {
                for (int v = 0; v < rows; v++)
                {
                    var centre = new Vector2(s / 2 - d * d * mw / 2 + d * s * u, d * d * mh / 2 - s / 2 - d * s * v);
                    m_CheckDonePoints.Add((centre, new Vector2(d * s)));
                }
            }
        }
        if (_name == "Spiderman" && m_CheckDonePoints.Count > 5)
        {
            m_CheckDonePoints.RemoveAt(m_CheckDonePoints.Count - 1);
            m_CheckDonePoints.RemoveAt(5);
        }
        else if (_name == "Pig" && m_CheckDonePoints.Count > 16)
        {
            foreach (var at in new[] { 16, 12, 8, 0 })
                m_CheckDonePoints.RemoveAt(at);
        }
    }

    /// <summary>The points from A towards B, one unit apart, without B.</summary>
    public static List<Vector2> ListsBetween2Vector(Vector2 a, Vector2 b)
    {
        List<Vector2> points = [];
        float distance = Vector2.Distance(a, b);
        if (distance == 0)
            return points;
        var n = (b - a) / distance;
        for (var t = 0; t < distance; t++)
            points.Add(a + n * t);
        return points;
    }

    /// <summary>Takes out the first box that holds the point, edges included.</summary>
    public void CheckCollideBox(Vector2 p)
    {
        int at = m_CheckDonePoints.FindIndex(box =>
            Math.Abs(p.X - box.Centre.X) <= box.Size.X / 2 && Math.Abs(p.Y - box.Centre.Y) <= box.Size.Y / 2);
        if (at >= 0)
            m_CheckDonePoints.RemoveAt(at);
    }

    /// <summary>With at most one box left, the picture is finished: painted, heard, and its strokes gone.</summary>
    public void CheckDone()
    {
        m_isCanControl = false;
        if (m_CheckDonePoints.Count > 1)
        {
            m_isCanControl = true;
            return;
        }
        Picture?.SetColor(m_MainColor);
        if (m_audioDrawDone is { } done)
        {
            done.Stop();
            done.Play();
        }
        Run(DoAnythingEndGame());
        foreach (var line in m_listLine)
            line.Destroy();
        m_listLine.Clear();
        ClearLaid();
    }

    /// <summary>Paints a lifted stroke into the laid layer, just as it showed, and takes the stroke away.</summary>
    void Lay(Node line)
    {
        var points = line.Require<LineView>().Points;
        if (laid is null)
        {
            laidScale = Math.Max(Strokes.WorldScale.X, 0.05f);
            var size = m_MainImage * laidScale;
            laid = Texture.OfOpacity(Math.Max(1, (int)MathF.Ceiling(size.X)), Math.Max(1, (int)MathF.Ceiling(size.Y)));
            laid.Name = "laid paint";
            laidNode = Strokes.Add("Laid").Scaled(1 / laidScale).Sprite(Sprite.From(laid))
                .Tint(ControlColor.GetColor(m_MainColor)).Order(StrokeOrder).Masked();
        }
        var origin = laid.Size / 2;
        // A tap's stroke of one point is a dot, as its round ends showed it.
        List<Vector2> along = points.Count == 1 ? [points[0], points[0] + new Vector2(0.01f, 0)] : points;
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. along.Select(point => point * laidScale + origin).Select(at => new SKPoint(at.X, at.Y))], close: false);
        using var path = builder.Detach();
        laid.Paint().Stroke(path, LineWidth * laidScale, Color.White);
        LaidStrokes++;
        m_listLine.Remove(line);
        line.Destroy();
    }

    // The layer goes with its node at once, so that nothing draws its pixels after they are freed.
    void ClearLaid()
    {
        laidNode?.DestroyNow();
        laidNode = null;
        laid?.Dispose();
        laid = null;
    }

    protected override void OnDestroyed() => ClearLaid();

    IEnumerable<Wait> DoAnythingEndGame()
    {
        tutorial?.Stop();
        m_isTutorial = false;
        m_Hand?.Teleport(HandAway);
        m_Hand?.Hide();
        ColorSound.Instance?.SoundFx(m_MainColor, false);
        yield return Wait.Seconds(EndDelay);
        if (ended)
            yield break;
        ended = true;
        OnEnd?.Invoke();
    }

    Vector2 PointOf(Vector2 screen) => Strokes.ToLocal(Flat(Camera.Main.ScreenToWorld(screen)));

    Color BrushColor => ControlColor.GetColor(m_BrushColor);

    bool IsMainColor(Color color) => color == ControlColor.GetColor(m_MainColor);

    public void OnPress(Pointer pointer)
    {
        if (!m_isCanControl)
            return;
        m_isTutorial = false;
        pressed = pointer;
        Begin(pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        if (taken is null)
            Drag(pointer.Position);
    }

    public void OnRelease(Pointer pointer)
    {
        if (taken is null)
            Release(pointer.Position);
    }

    /// <summary>A press that began elsewhere slides onto the board: the board takes it over.</summary>
    public void OnEnter(Pointer pointer)
    {
        // A press on the board itself comes over it where it came down, and one that it has had already is its own.
        if (!m_isTouchingScreen || !pointer.IsDown || pointer == pressed || pointer.Position == pointer.PressPosition)
            return;
        m_isTouchingScreen = false;
        (taken, pressed) = (pointer, pointer);
        if (m_isCanControl)
            Begin(pointer.Position);
        m_isTutorial = false;
    }

    void Begin(Vector2 screen)
    {
        var p = PointOf(screen);
        var color = BrushColor;
        m_CurrentLine = NewLine(color, p);
        m_listLine.Add(m_CurrentLine);
        if (IsMainColor(color))
            CheckCollideBox(p);
        m_CurrentPoint = m_CurrentLine.Find(SecondPoint);
        m_v2OldPos = screen;
    }

    void Drag(Vector2 screen)
    {
        if (!m_isCanControl || m_CurrentLine is null || Vector2.DistanceSquared(screen, m_v2OldPos) <= PointStep)
            return;
        var line = m_CurrentLine.Require<LineView>();
        var previous = line.Points[^1];
        var q = PointOf(screen);
        Append(m_CurrentLine, q);
        if (IsMainColor(line.Color))
        {
            foreach (var point in ListsBetween2Vector(previous, q))
                CheckCollideBox(point);
        }
        m_v2OldPos = screen;
    }

    void Release(Vector2 screen)
    {
        if (!m_isCanControl || m_CurrentLine is null)
            return;
        var line = m_CurrentLine;
        var r = PointOf(screen);
        Append(line, r);
        m_CurrentLine = null;
        if (!IsMainColor(line.Require<LineView>().Color))
        {
            Log.Info(WrongColorLog);
            m_listLine.Remove(line);
            line.Destroy();
            return;
        }
        CheckCollideBox(r);
        if (Picture?.m_Page is { } page)
            page.SpreadFrom = page.Node.ToLocal(Strokes.ToWorld(r));
        Lay(line);
        CheckDone();
    }

    /// <summary>A stroke of the brush's thickness with a round dot at either end, from one point.</summary>
    Node NewLine(Color color, Vector2 first)
    {
        var line = Strokes.Add("Line");
        line.Attach(new LineView { InWorld = false, Width = LineWidth * Strokes.WorldScale.X, Points = [first], Color = color, Order = StrokeOrder });
        foreach (var name in new[] { FirstPoint, SecondPoint })
            line.Add(name).At(first).Sprite(Sprite.Disc(LineWidth)).Tint(color).Order(StrokeOrder + 1).Masked();
        return line.Masked();
    }

    void Append(Node line, Vector2 point)
    {
        line.Require<LineView>().Points.Add(point);
        m_CurrentPoint = line.Find(SecondPoint);
        m_CurrentPoint?.LocalXY = point;
    }

    IEnumerable<Wait> Tutorial()
    {
        yield return Wait.EndOfFrame;
        if (!m_isTutorial || m_Hand is not { } hand)
            yield break;
        yield return Wait.Seconds(2);
        while (true)
        {
            var (x, y, w) = (m_v3DrawPoint.X, m_v3DrawPoint.Y, m_MainImage.X);
            hand.Move(World(x, y), GlideSpeed);
            yield return Wait.Until(() => hand.IsDone);
            yield return Wait.RealSeconds(0.5f);
            m_isVirtulTouchTutorial = true;
            m_VirtualLine?.Destroy();
            var start = Strokes.ToLocal(Flat(hand.ScreenPosition));
            m_VirtualLine = NewLine(BrushColor.WithAlpha(TrailAlpha), start);
            foreach (var cap in m_VirtualLine.Children)
                cap.IsActive = false;
            m_v3OldPosVirtual = hand.ScreenPosition;
            // The zig-zag is the hint of a stroke over the picture, from where the hand sets down along its first leg.
            HintLog.Note(hand.Node, HintGesture.Drag, World(x, y), World(x + w / 2, y - 60));
            foreach (var (dx, dy) in new[] { (w / 2, -60f), (-w / 2, -90f), (w / 2, -120f), (-w / 2, -150f) })
            {
                hand.Move(World(x + dx, y + dy), GlideSpeed);
                yield return Wait.Until(() => hand.IsDone);
            }
            yield return Wait.RealSeconds(1);
            hand.Teleport(World(x, y));
            m_isVirtulTouchTutorial = false;
            if (!m_isTutorial)
                yield break;
            yield return Wait.Seconds(2);
        }
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    Vector2 World(float x, float y) => Strokes.ToWorld(new Vector2(x, y));

    /// <summary>
    /// The tutorial's stroke follows the hand as a short faint trail, which shortens while the hand rests, so that the
    /// demonstration leaves no paint on the child's page.
    /// </summary>
    public void PaintVirtualTutorial(Vector3 position)
    {
        if (m_VirtualLine?.Get<LineView>() is not { } trail)
            return;
        if (position != m_v3OldPosVirtual)
        {
            trail.Points.Add(Strokes.ToLocal(Flat(position)));
            m_v3OldPosVirtual = position;
        }
        else if (trail.Points.Count > 1)
            trail.Points.RemoveAt(0);
        while (trail.Points.Count > TrailPoints)
            trail.Points.RemoveAt(0);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
        {
            m_isTouchingScreen = true;
            DestroyVirtualLine();
            m_isVirtulTouchTutorial = false;
            tutorial?.Stop();
        }
        if (Input.Held && !ended)
            m_Hand?.Teleport(Flat(Camera.Main.ScreenToWorld(Input.Position)));
        if (taken is { } finger)
        {
            if (finger.IsDown)
                Drag(finger.Position);
            else
            {
                taken = null;
                Release(finger.Position);
            }
        }
        if (Input.Released)
        {
            m_isTouchingScreen = false;
            DestroyVirtualLine();
            tutorial?.Stop();
            tutorial = Run(Tutorial());
        }
        if (m_isVirtulTouchTutorial && m_Hand is { } hand)
            PaintVirtualTutorial(hand.ScreenPosition);
        else
            DestroyVirtualLine();
    }

    void DestroyVirtualLine()
    {
        m_VirtualLine?.Destroy();
        m_VirtualLine = null;
    }
}
