namespace Zingo.Alphabet;

/// <summary>
/// A simpler endless ring of letter buttons for scenes that need one: a finger drags the row along, buttons that leave
/// one end come back at the other, each grows toward the centre marker, and while no finger holds it the row eases until
/// the chosen button stands at the centre. A button can also be chosen by name, or by a pointer object over it, which
/// steps the ring toward it and pulses it.
/// </summary>
/// <remarks>
/// The buttons are children of <see cref="p_panel"/>, evenly spaced along x, each with its second child carrying a
/// <see cref="BoxUtils"/> for the pointer's hit test.
/// </remarks>
public sealed class ScrollRectSnap_CS : Component, IDragHandler
{
    public Node? p_center, p_panel, p_UFO;
    public List<Node> p_ListItem = [];

    /// <summary>The button the ring starts on.</summary>
    public int p_IndexShow = 4;

    public float p_ScaleSpeed = 15, p_scaleOffset = 0.5f, p_SnapSpeed = 10;
    public float p_ValueZoomAlphaChoose = 0.3f, p_TimerZoomAlphaChoose = 0.5f;

    /// <summary>Half the ring's width plus 1: a button farther than this from the centre goes round to the other end.</summary>
    public float p_MaxPos;

    public BoxUtils? m_BoxUFO;
    public float[] m_DistanceArr = [], m_DistRepositionArr = [];
    public int m_bttnDistance, m_bttnLength;

    /// <summary>The button that the ring eases to.</summary>
    public int m_minItem;

    /// <summary>The button chosen last, by the pointer or by name.</summary>
    public int m_IndexPlaying = -1;

    public bool m_IsDrag, m_dragging;
    public string m_NameChooseCurrent = "";
    Vector2 m_ScaleChooseCurrent;

    protected override void OnCreated() => m_BoxUFO = p_UFO?.Get<BoxUtils>();

    protected override void OnFirstFrame()
    {
        m_bttnLength = p_ListItem.Count;
        m_bttnDistance = m_bttnLength < 2 ? 0 : (int)Math.Abs(p_ListItem[1].LocalXY.X - p_ListItem[0].LocalXY.X);
        p_MaxPos = 1 + m_bttnDistance * m_bttnLength * 0.5f;
        m_DistanceArr = new float[m_bttnLength];
        m_DistRepositionArr = new float[m_bttnLength];
        m_IsDrag = true;
        if (m_bttnLength > 0)
            m_minItem = GetIndexCheck(p_IndexShow);
        if (p_panel is not null && m_bttnLength > 0)
            p_panel.LocalXY = p_panel.LocalXY with { X = -p_ListItem[m_minItem].LocalXY.X };
    }

    public int GetIndexCheck(int index) => index >= m_bttnLength ? 0 : index < 0 ? m_bttnLength - 1 : index;

    protected override void OnUpdate()
    {
        if (p_center is null || m_bttnDistance == 0)
            return;
        for (var i = 0; i < m_bttnLength; i++)
        {
            var button = p_ListItem[i];
            var d = p_center.XY.X - button.XY.X;
            m_DistRepositionArr[i] = d;
            m_DistanceArr[i] = Math.Abs(d);
            Scale(m_DistanceArr[i], button);
            if (d > p_MaxPos)
                button.LocalXY += new Vector2(m_bttnLength * m_bttnDistance, 0);
            else if (d < -p_MaxPos)
                button.LocalXY -= new Vector2(m_bttnLength * m_bttnDistance, 0);
        }
        if (m_IsDrag)
        {
            var nearest = m_DistanceArr.Min();
            m_minItem = Array.LastIndexOf(m_DistanceArr, nearest);
        }
        if (!m_dragging)
            LerpToBttn(p_ListItem[m_minItem].LocalXY.X);
    }

    /// <summary>A button grows toward the centre: the nearer, the larger, from a twentieth up to its full size, plus a tenth.</summary>
    public void Scale(float distance, Node item)
    {
        var target = Math.Clamp(distance == 0 ? 1 : p_scaleOffset * m_bttnDistance / distance, 0.05f, 1) + 0.1f;
        var w = Maths.SmoothStep(Time.Delta * p_ScaleSpeed);
        var scale = item.LocalScale;
        item.LocalScale = new Vector3(scale.X + (target - scale.X) * w, scale.Y + (target - scale.Y) * w, 1);
    }

    /// <summary>The row eases so that the button at <paramref name="x"/> in it comes to the centre.</summary>
    void LerpToBttn(float x)
    {
        if (p_panel is null)
            return;
        var at = p_panel.LocalXY.X;
        p_panel.LocalXY = p_panel.LocalXY with { X = at + (-x - at) * Maths.SmoothStep(Time.Delta * p_SnapSpeed) };
    }

    public void NextAction()
    {
        m_IsDrag = false;
        m_minItem = GetIndexCheck(m_minItem + 1);
    }

    public void BackAction()
    {
        m_IsDrag = false;
        m_minItem = GetIndexCheck(m_minItem - 1);
    }

    public void StartDrag()
    {
        m_IsDrag = m_dragging = true;
        Log.Error($"Start Drag {Time.Now}");
    }

    public void EndDrag()
    {
        m_dragging = false;
        Log.Error($"End Drag {Time.Now}");
    }

    public void OnClickScrollRect() { }

    void IDragHandler.OnDragBegin(Pointer pointer) => StartDrag();

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (p_panel is null)
            return;
        var moved = Node.ScreenToWorld(pointer.Position).X - Node.ScreenToWorld(pointer.Position - pointer.Delta).X;
        p_panel.LocalXY += new Vector2(moved, 0);
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => EndDrag();

    public int GetIndexAlphaChoose(string name) => p_ListItem.FindIndex(button => button.Name == name);

    /// <summary>Chooses a button: the ring steps toward it and it pulses.</summary>
    public void ChooseAlphabet(Node? button)
    {
        if (button is null)
        {
            Log.Error("Obj null");
            return;
        }
        m_IndexPlaying = GetIndexAlphaChoose(button.Name);
        if (m_IndexPlaying >= 0 && m_minItem < m_bttnLength)
        {
            var target = p_ListItem[m_minItem];
            if (button.XY.X < target.XY.X)
                BackAction();
            else if (button.XY.X > target.XY.X)
                NextAction();
        }
        if (button.Name != m_NameChooseCurrent)
            (m_NameChooseCurrent, m_ScaleChooseCurrent) = (button.Name, button.LocalScale.XY);
        var (x, y) = (m_ScaleChooseCurrent.X, m_ScaleChooseCurrent.Y);
        button.KillTweens();
        Tween.Sequence(button.ScaleTo(new Vector3(x + p_ValueZoomAlphaChoose, y + p_ValueZoomAlphaChoose, 1), p_TimerZoomAlphaChoose),
            button.ScaleTo(new Vector3(x, y, 1), p_TimerZoomAlphaChoose)).For(button);
    }

    /// <summary>
    /// Whether the point, where the pointer object stands, lies on the centred button or on one beside it; the first such
    /// button is chosen.
    /// </summary>
    public bool CheckUFOInAlpha(Vector2 point)
    {
        if (m_bttnLength == 0)
            return false;
        int[] candidates = m_minItem == 0
            ? [m_bttnLength - 1, Math.Min(1, m_bttnLength - 1), 0]
            : [GetIndexCheck(m_minItem + 1), m_minItem - 1, m_minItem];
        foreach (var index in candidates)
        {
            var button = p_ListItem[index];
            if (button.Children.Count < 2 || button.Children[1].Get<BoxUtils>() is not { } box)
            {
                Log.Error("Null");
                continue;
            }
            if (box.CheckHitBound(point))
            {
                ChooseAlphabet(button);
                return true;
            }
        }
        return false;
    }
}
