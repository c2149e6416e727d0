/*
 * Translates SDL events into calls on the game's input queue, with mouse and touch points
 * converted to the virtual screen. Take handles one event at a time and hands touches to
 * TakeFinger, which maps the system's finger ids to the game's small numbers from press to lift.
 * ClickEcho is told of left releases and of moves, and judges the next left press by them.
 * FollowTextFocus goes the other way, from queue to window, and must be called repeatedly to
 * notice a change.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Zingo.Desktop;

/// <summary>Passes the window's mouse, fingers, keys and typed text on to the game.</summary>
sealed unsafe class WindowInput(Window window, InputQueue queue)
{
    // The system's finger numbers are 64 bits wide and each touch screen has its own; the game's are small.
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    readonly ClickEcho echo = new();
    /// <summary>
    /// Not reset when the fingers are cleared, so a new touch does not take over an earlier one's
    /// number.
    /// </summary>
    int nextFinger;
    bool isTakingText;

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button) is { } button:
                var pressedAt = window.ToScreen(new(happened.button.x, happened.button.y));
                // A left press judged an echo stops here, while its release is still passed on.
                if (button != MouseButton.Left || !echo.IsEcho(Seconds(happened.button.timestamp), pressedAt))
                    queue.MouseDown(button, pressedAt);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } button:
                if (button == MouseButton.Left)
                    echo.Released(Seconds(happened.button.timestamp), window.ToScreen(new(happened.button.x, happened.button.y)));
                queue.MouseUp(button);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var movedTo = window.ToScreen(new(happened.motion.x, happened.motion.y));
                echo.Moved(movedTo);
                queue.MouseMove(movedTo);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(happened.wheel.y, window.ToScreen(new(happened.wheel.mouse_x, happened.wheel.mouse_y)));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeFinger(happened.Type, happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when Keys.From(happened.key.key) is { } key:
                queue.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when Keys.From(happened.key.key) is { } key:
                queue.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                queue.Type(text);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // A finger still down is forgotten, so its later moves and lift find no entry and
                // are ignored.
                fingers.Clear();
                queue.ReleaseAll();
                break;
        }
    }

    /// <summary>Takes typed text, and shows the system's on-screen keyboard, only while a text field has the focus.</summary>
    public void FollowTextFocus()
    {
        if (isTakingText == queue.WantsText)
            return;
        isTakingText = queue.WantsText;
        if (isTakingText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    static double Seconds(ulong nanoseconds) => nanoseconds / 1e9;

    /// <summary>
    /// Null for other buttons fails the guards in Take, so their presses and releases are dropped.
    /// </summary>
    static MouseButton? ButtonOf(in SDL_MouseButtonEvent press) => press.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    void TakeFinger(SDL_EventType type, in SDL_TouchFingerEvent touch)
    {
        // A laptop's touch pad reports fingers too, but it is the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var key = (touch.touchID, touch.fingerID);
        // SDL reports touches as fractions of the window, so 0.5 across a width of 1280 becomes
        // 640, in the mouse's units.
        var point = window.ToScreen(new Vector2(touch.x, touch.y) * window.Size);
        // A number is used up only for a finger not yet held; a repeated press matches no branch
        // and does nothing.
        if (type == SDL_EVENT_FINGER_DOWN && fingers.TryAdd(key, nextFinger))
            queue.Press(nextFinger++, point);
        else if (type == SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(key, out var moved))
            queue.Move(moved, point);
        else if (type == SDL_EVENT_FINGER_UP && fingers.Remove(key, out var lifted))
            queue.Release(lifted);
        else if (type == SDL_EVENT_FINGER_CANCELED && fingers.Remove(key, out var taken))
            queue.Cancel(taken);
    }
}
