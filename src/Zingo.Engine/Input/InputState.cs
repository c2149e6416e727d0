namespace Zingo.Engine;

/// <summary>The fingers, the primary pointer and the keys as one frame or one physics step sees them.</summary>
sealed class InputState
{
    public List<Finger> Fingers { get; } = [];
    public Vector2 Position { get; set; }
    public bool Pressed { get; set; }
    public bool Held { get; set; }
    public bool Released { get; set; }
    public HashSet<Key> KeysPressed { get; } = [];
    public HashSet<Key> KeysHeld { get; } = [];
    public HashSet<Key> KeysReleased { get; } = [];
    public List<Keystroke> Keystrokes { get; } = [];
    public float WheelNotches { get; set; }
    public Vector2 WheelPosition { get; set; }

    /// <summary>Whether a finger or a key went down or up.</summary>
    public bool HasEdges => KeysPressed.Count + KeysReleased.Count > 0
        || Fingers.Exists(finger => finger.Phase is FingerPhase.Began or FingerPhase.Ended);

    /// <summary>Forgets what happened and keeps what is held.</summary>
    public void Settle()
    {
        Fingers.RemoveAll(finger => finger.Phase == FingerPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Delta = Vector2.Zero, Phase = FingerPhase.Still };
        Pressed = Released = false;
        KeysPressed.Clear();
        KeysReleased.Clear();
        Keystrokes.Clear();
        WheelNotches = 0;
    }

    /// <summary>Takes over all that can be polled.</summary>
    public InputState CopyFrom(InputState other)
    {
        Fingers.Clear();
        Fingers.AddRange(other.Fingers);
        (Position, Pressed, Held, Released) = (other.Position, other.Pressed, other.Held, other.Released);
        Copy(other.KeysPressed, KeysPressed);
        Copy(other.KeysHeld, KeysHeld);
        Copy(other.KeysReleased, KeysReleased);
        return this;
    }

    static void Copy(HashSet<Key> from, HashSet<Key> to)
    {
        to.Clear();
        foreach (var key in from)
            to.Add(key);
    }
}

/// <summary>One step of typing: an editing key or some text.</summary>
readonly record struct Keystroke(Key? Key, string? Text);
