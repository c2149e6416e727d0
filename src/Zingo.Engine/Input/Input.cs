using System.Runtime.InteropServices;

namespace Zingo.Engine;

/// <summary>What the child's fingers and the keys are doing, for code that asks every frame.</summary>
/// <remarks>
/// Updates see each press and release in exactly one frame, and physics steps in exactly one step. The primary pointer is the
/// mouse or the first finger down. Positions are in virtual pixels, y upward.
/// </remarks>
public static class Input
{
    /// <summary>Where the primary pointer is, or was when it lifted.</summary>
    public static Vector2 Position => State.Position;

    /// <summary>Whether the primary pointer has just come down.</summary>
    public static bool Pressed => State.Pressed;

    /// <summary>
    /// Whether the primary pointer is down, from the frame of its press up to but not including that of its release.
    /// </summary>
    public static bool Held => State.Held;

    /// <summary>Whether the primary pointer has just lifted.</summary>
    public static bool Released => State.Released;

    /// <summary>The fingers on the screen, oldest first, with those that have just lifted. The mouse is one of them.</summary>
    public static ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(State.Fingers);

    /// <summary>While this is off, a finger that comes down beside another is ignored.</summary>
    public static bool MultiTouch
    {
        get => Queue.MultiTouch;
        set => Queue.MultiTouch = value;
    }

    /// <summary>
    /// While this says so, a finger that comes down is not seen, by updates or by pointer events, and stays unseen until it
    /// lifts, even once it says so no more: a curtain that covers the screen asks for it, so that a tap made under it does
    /// not act in the scene it uncovers. Fingers already down stay seen. It is asked as each frame takes what was reported.
    /// </summary>
    public static Func<bool>? IgnoresNewFingersWhile
    {
        get => Queue.IgnoresNewFingersWhile;
        set => Queue.IgnoresNewFingersWhile = value;
    }

    public static bool BackPressed => KeyPressed(Key.Escape);

    static InputQueue Queue => Game.Current.Service<InputQueue>();

    static InputState State => Time.InPhysicsStep ? Queue.Latch.Step : Queue.Frame;

    public static bool KeyPressed(Key key) => State.KeysPressed.Contains(key);

    public static bool KeyHeld(Key key) => State.KeysHeld.Contains(key);

    public static bool KeyReleased(Key key) => State.KeysReleased.Contains(key);
}
