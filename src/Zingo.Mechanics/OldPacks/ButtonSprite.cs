using MOUSE_STATE = Zingo.Common.ENumCollection.MOUSE_STATE;

namespace Zingo.Mechanics.OldPacks;

/// <summary>What a sprite button does when it is told.</summary>
public delegate void ButtonEventHandle();

/// <summary>How a sprite button comes into view.</summary>
public enum BTN_ANIM_SHOW { NONE, ROLL_TO_PATH, SCALE, DROP }

/// <summary>
/// A sprite that is a button by itself: it tests the finger against the sprite's bounds, tells of presses, holds and
/// releases, and a release on it opens the scene it names. It may first drop in from above the screen and land where it
/// stands.
/// </summary>
/// <remarks>
/// The hold is the held finger alone, but a release is a click only when the press began on the button and the finger
/// lifts on it: a fling of something else that ends over it opens nothing. Where UI or another touchable thing lies over
/// the button, such as the parents' gate, the finger is on that and not on the button. While it drops it ignores the
/// finger. The appearances <see cref="BTN_ANIM_SHOW.ROLL_TO_PATH"/> and <see cref="BTN_ANIM_SHOW.SCALE"/> have no motion
/// of their own: a button set to them stays inert.
/// </remarks>
public sealed class ButtonSprite : Component
{
    /// <summary>The sprite or figure whose bounds are the button; the node's own when none is given.</summary>
    public Visual? m_spriteRenderer;

    /// <summary>The scene a click opens, in any case of letters.</summary>
    public string m_LoadScene = "";

    public BTN_ANIM_SHOW m_AnimationButton;

    public MOUSE_STATE m_mouseState { get; private set; }
    public Vector2 m_v3MouseInScreen { get; private set; }
    public Vector2 m_v3MouseInWorld { get; private set; }
    public bool m_isMouseInButton { get; private set; }

    /// <summary>Whether it has come into view and reacts to the finger.</summary>
    public bool m_isButton { get; private set; }

    public Vector3 m_v3FirstPostion { get; private set; }
    public Vector3 m_v3FirstScale { get; private set; }
    public Quaternion m_qterFirstRotate { get; private set; }

    public event ButtonEventHandle? OnDown, OnUp, OnHold, OnClick;

    Body? fall;
    bool pressedOnButton;

    protected override void OnCreated()
    {
        m_spriteRenderer ??= Get<Visual>();
        (m_mouseState, m_isButton) = (MOUSE_STATE.NONE, false);
        (m_v3FirstPostion, m_v3FirstScale, m_qterFirstRotate) = (Node.Position, Node.LocalScale, Node.LocalRotation);
    }

    protected override void OnUpdate()
    {
        if (!m_isButton)
        {
            OnInitButton();
            return;
        }
        GetMouseInButton();
        UpdateButton();
        switch (m_mouseState)
        {
            case MOUSE_STATE.NONE: break;
            case MOUSE_STATE.DOWN: MouseDown(); break;
            case MOUSE_STATE.HOLD: MouseHold(); break;
            case MOUSE_STATE.UP: MouseUp(); break;
            default: Log.Error("Wrong state"); break;
        }
    }

    /// <summary>Brings the button into view by its appearance; only a plain one or a landed drop starts to react.</summary>
    public void OnInitButton()
    {
        switch (m_AnimationButton)
        {
            case BTN_ANIM_SHOW.NONE: m_isButton = true; break;
            case BTN_ANIM_SHOW.DROP: ButtonDrop(); break;
            case BTN_ANIM_SHOW.ROLL_TO_PATH or BTN_ANIM_SHOW.SCALE: break;
            default: Log.Error("Error error error error error"); break;
        }
    }

    /// <summary>
    /// Lifts the button a screen's height and lets it fall under gravity of its own weight, until it is back down at its
    /// place.
    /// </summary>
    public void ButtonDrop()
    {
        if (fall is null)
        {
            fall = Node.Attach(new Body { Mass = Rand.Range(100, 500), GravityScale = Rand.Range(50, 150), CanSleep = false });
            Node.Position = m_v3FirstPostion with { Y = m_v3FirstPostion.Y + Screen.Height };
            return;
        }
        if (Node.Position.Y > m_v3FirstPostion.Y)
            return;
        fall.RemoveNow();
        fall = null;
        m_AnimationButton = BTN_ANIM_SHOW.NONE;
    }

    /// <summary>Whether the finger is over the sprite, as the camera sees it, with nothing touchable in front of it.</summary>
    public bool GetMouseInButton()
    {
        m_v3MouseInScreen = Input.Position;
        m_v3MouseInWorld = Node.ScreenToWorld(m_v3MouseInScreen);
        m_isMouseInButton = m_spriteRenderer.OrNull() is { } sprite && sprite.Bounds.Contains(m_v3MouseInWorld)
            && !(PointerEvents.TopAt(m_v3MouseInScreen) is { } top && !top.IsAtOrBelow(Node) && !Node.IsAtOrBelow(top));
        return m_isMouseInButton;
    }

    /// <summary>A press on the button goes down; a held finger holds, wherever it went down; a lift goes up.</summary>
    public void UpdateButton()
    {
        if (Input.Pressed)
        {
            pressedOnButton = m_isMouseInButton;
            if (m_isMouseInButton)
                m_mouseState = MOUSE_STATE.DOWN;
        }
        else if (Input.Held)
            m_mouseState = MOUSE_STATE.HOLD;
        else if (Input.Released)
            m_mouseState = MOUSE_STATE.UP;
    }

    public void MouseDown() => OnDown?.Invoke();

    public void MouseHold() => OnHold?.Invoke();

    /// <summary>
    /// Tells of the lift, and when the press began on the button and the lift is on it too, of the click, and opens the
    /// button's scene.
    /// </summary>
    public void MouseUp()
    {
        OnUp?.Invoke();
        var clicked = pressedOnButton && m_isMouseInButton;
        pressedOnButton = false;
        if (clicked)
        {
            OnClick?.Invoke();
            SceneController.ChangeScene(m_LoadScene);
        }
        m_mouseState = MOUSE_STATE.NONE;
    }

    public void ScaleOnHold() { }
}

/// <summary>The menu's own overlay, made from its template when the menu opens.</summary>
public sealed class ControlMenu : Component
{
    /// <summary>Makes the overlay under the node it is given.</summary>
    public Action<Node>? m_gUI;

    /// <summary>The menu's sprite buttons.</summary>
    public List<ButtonSprite> m_ButtonManager = [];

    protected override void OnCreated() => m_gUI?.Invoke(Node);
}
