using Zingo.Mechanics.OldPacks;
using Zingo.ShapesColors.Shapes.Ui;

namespace Zingo.ShapesColors.Shapes.Menu;

/// <summary>
/// The shapes menu's endless row of the ten shape buttons on their platform, each a body held by a fixed joint to the one
/// before it: the child drags the row, it glides, goes round and round, and the button that stops in the middle slot is
/// pulled exactly into it. A tap on the centred button chooses its shape; a tap on another brings that one to the middle.
/// While a finger drags the row, the platform's belt runs along under it.
/// </summary>
/// <remarks>
/// Order of events: each button's first physics step lays the row out and pushes it to the left → gliding → a button slows
/// in the slot, is pulled in and taps open → held ⇄ gliding → the centred button tapped: it creeps into the exact middle,
/// the physics is gone, the shape says its name and 3.5 s later the menu shows the choice. The buttons' object names are
/// their scenes' names, and their indices here those names' places among the shapes.
/// </remarks>
sealed class ButtonController : ButtonChain
{
    /// <summary>What a pointer's object name must contain to be a shape button.</summary>
    public const string ButtonMark = "PombyShape";

    /// <summary>The row's height, and how far right of the middle's marker the middle button stands.</summary>
    public const float RowY = -350, BesideMarker = 50;

    /// <summary>How far the platform's width may stray from its start before it is reset.</summary>
    public const float PlatformSlack = 1015;

    public int _distance_number_ = 400;

    /// <summary>The distance at which a button is hooked on to the one before it, in that button's own units.</summary>
    public float _connected_anchor_ = 1333.332f;

    public Node? m_Tongs;
    public Node? m_Centerpoint;
    public string? m_Scene;
    public SpriteView? p_PlatformRenderer;
    public Vector2 m_PlatformRenderSize;
    public MainMenuController? p_MainMenuController;

    /// <summary>The previous and the current pointer position, in screen pixels.</summary>
    public Vector2 m_oldPos, m_newPos;

    /// <summary>Half a button's width, where the walls stand beyond the end buttons.</summary>
    public float ButtonHalf = 160;

    static readonly Slot<ButtonController?> _instance = new();

    public static ButtonController? Instance => _instance.Value is { IsDestroyed: false } live ? live : null;

    protected override float ButtonSpacing => _distance_number_;

    protected override float ButtonHalfWidth => ButtonHalf;

    protected override bool IsBusy => m_isDone || m_listButton.Any(button => button.IsStart);

    public bool IsDone => m_isDone;

    public override float HoldDistance(ChainButton before) => _connected_anchor_ * before.Node.LocalScale.X;

    /// <summary>The buttons, in the order of their shapes.</summary>
    public IEnumerable<ButtonNumber> ShapeButtonsInRow => m_listButton.Cast<ButtonNumber>();

    /// <summary>A button's index: its name's place among the shapes' scenes, or none for a name that is not one of them.</summary>
    public static int? IndexOf(string name)
    {
        var index = ShapeButtons.All.ToList().FindIndex(button => button.Scene == name);
        return index < 0 ? null : index;
    }

    /// <summary>Makes the ring of buttons with their bodies and joints, the middle slot at the marker and the walls.</summary>
    public void Build(Node scene, Func<Node, int, ButtonNumber> button)
    {
        _instance.Value = this;
        var middle = (m_Centerpoint?.Position.X ?? 0) + BesideMarker;
        foreach (var node in Buttons)
            node.LocalPosition = node.LocalPosition with { Y = RowY };
        Build(scene, (node, index, _, _) => button(node, index), new Vector2(middle, RowY));
        (m_isDone, m_isPointDown) = (false, false);
        if (p_PlatformRenderer is { } platform)
            m_PlatformRenderSize = platform.Size;
    }

    /// <summary>
    /// Lays the row out with the button before the centre number's in the middle, and the rest around it when asked, and
    /// hooks every button to the one before it but the leftmost.
    /// </summary>
    public void InitButton(int centreNumber, bool setPos)
    {
        var centre = Math.Max(centreNumber - 1, 0);
        var x = (m_Centerpoint?.Position.X ?? 0) + BesideMarker;
        if (setPos)
        {
            LayOut(centre, x);
            return;
        }
        var button = m_listButton[centre];
        button.Node.LocalPosition = button.Node.LocalPosition with { X = x };
    }

    /// <summary>Lets go of the row's physics for good: every button keeps still where it is.</summary>
    public void RemoveAllPhysic()
    {
        foreach (var button in m_listButton)
            button.RemovePhysics();
    }

    /// <summary>The chosen button's scene is kept, every button knows a choice was made, and the menu's figure rejoices.</summary>
    public void OnClickButton(string scene)
    {
        m_Scene = scene;
        foreach (var button in ShapeButtonsInRow)
            button.m_isClickDone = true;
        p_MainMenuController?.PlayAnim(MainMenuController.FigureChoice, false);
    }

    /// <summary>The start is over: the row is laid out with the circle in the middle.</summary>
    public void EndStart()
    {
        foreach (var button in m_listButton)
            (button.m_CanUpdate, button.m_isStart) = (true, false);
        InitButton(1, true);
    }

    public void ChooseShape(string scene) => p_MainMenuController?.ActiveScrolling(scene);

    /// <summary>Brings the button under the finger to a point: the row glides there, carried by the joints.</summary>
    public void MoveToCenter(float x, float y, float z)
    {
        if (m_ButtonWasDragged is { } button)
            GlideTo(button, x);
    }

    /// <summary>Puts the named button's body on the middle's marker.</summary>
    public void GotoNumber(string name)
    {
        if (IndexOf(name) is { } index && m_Centerpoint is { } marker)
            m_listButton[index].m_rigidBody?.MovePosition(marker.Position.XY);
    }

    protected override void OnClick(ChainButton button) => ((ButtonNumber)button).OnClick();

    protected override void OnClickNotCenter(ChainButton button) => ((ButtonNumber)button).OnClickNotCenter();

    /// <summary>Opens a scene, the chosen one when none is named.</summary>
    public void ChangeScene(string? scene)
    {
        if ((string.IsNullOrEmpty(scene) ? m_Scene : scene) is { Length: > 0 } name)
            SceneController.LoadScene(name);
    }

    /// <summary>Sends the tongs for an object and keeps the scene that they open once they have it.</summary>
    public void PlayTongs(Node thing, string scene)
    {
        m_Tongs?.Get<TongsControler>()?.Send(thing);
        m_Scene = scene;
    }

    public void ClickDone() => m_isDone = true;

    protected override ChainButton? ButtonUnder(Pointer pointer)
    {
        for (var node = pointer.Over; node is not null; node = node.Parent)
        {
            if (node.Name.Contains(ButtonMark, StringComparison.Ordinal))
                return IndexOf(node.Name) is { } index && index < m_listButton.Count ? m_listButton[index] : null;
        }
        return null;
    }

    public override void OnPress(Pointer pointer)
    {
        ButtonUnder(pointer)?.Get<ButtonEvent>()?.OnPointerDown();
        if (TakesInput && CanClick)
            (m_oldPos, m_newPos) = (pointer.Position, pointer.Position);
        base.OnPress(pointer);
    }

    public override void OnDrag(Pointer pointer)
    {
        base.OnDrag(pointer);
        if (!TakesInput || !CanClick)
            return;
        m_newPos = pointer.Position;
        if (m_newPos != m_oldPos && m_isPointDown && p_PlatformRenderer is { } platform)
        {
            var width = platform.Size.X + (m_newPos.X - m_oldPos.X) * -100 * (Screen.Width / 800f) * Time.Delta;
            if (width >= m_PlatformRenderSize.X + PlatformSlack || width <= m_PlatformRenderSize.X - PlatformSlack)
            {
                // The belt's slats stay where they were as it springs back to its width.
                var tile = platform.TileSize?.X ?? platform.Size.X;
                platform.TileOffset += new Vector2((width - m_PlatformRenderSize.X) / (2 * tile), 0);
                width = m_PlatformRenderSize.X;
            }
            platform.Width = width;
        }
        m_oldPos = m_newPos;
    }

    public override void Arrive(ChainButton button) => ((ButtonNumber)button).CallClick();

    protected override void OnDestroyed()
    {
        (m_Tongs, m_Centerpoint) = (null, null);
        m_listButton.Clear();
        if (_instance.Value == this)
            _instance.Value = null;
    }

    /// <summary>The middle button's number that the row starts on: the last chosen scene's, or the circle's.</summary>
    public static int StartNumber() =>
        UIControllerShape.m_CurrentScene is { } scene && IndexOf(scene) is { } index ? index + 1 : 1;
}
