namespace Zingo.Engine;

/// <summary>
/// Takes what a window or a test reports, in virtual pixels with y upward, and hands it to the game frame by frame. Reports
/// keep their order, and one that would give a finger or a key a second edge in a frame waits for the next frame, unless a
/// flood of them is waiting: then a key goes down and up as often as it was reported within one frame, which text fields
/// hear stroke by stroke, so that what follows the flood is not kept waiting for minutes.
/// </summary>
public sealed class InputQueue
{
    // The mouse is one more finger and its right button another; hosts number real fingers from zero.
    const int MouseSource = -1;
    const int LatchSource = -2;
    const int NoSource = int.MinValue;

    // More reports waiting than a fast typist makes in a second.
    const int MostWaiting = 64;

    readonly Queue<Report> reports = new();

    // The host's number of each finger of the frame, in the same order.
    readonly List<int> sources = [];

    // Fingers that came down while new ones were ignored, unseen until they lift.
    readonly HashSet<int> unseen = [];
    int primarySource = NoSource;

    /// <summary>What a host reported.</summary>
    enum Kind { Press, Move, Release, Cancel, ReleaseAll, KeyDown, KeyUp, Text, Scroll }

    /// <summary>Whether a text field has the focus, so that the window should take typed text.</summary>
    public bool WantsText { get; internal set; }

    internal bool MultiTouch { get; set; } = true;

    internal Func<bool>? IgnoresNewFingersWhile { get; set; }

    /// <summary>What this frame's updates see.</summary>
    internal InputState Frame { get; } = new();

    internal StepLatch Latch { get; } = new();

    public void Press(int finger, Vector2 at) => reports.Enqueue(new(Kind.Press, finger, at));

    public void Move(int finger, Vector2 at) => reports.Enqueue(new(Kind.Move, finger, at));

    public void Release(int finger) => reports.Enqueue(new(Kind.Release, finger));

    /// <summary>Reports a finger that the system took away without its being lifted: it ends where it is and taps nothing.</summary>
    public void Cancel(int finger) => reports.Enqueue(new(Kind.Cancel, finger));

    /// <summary>The left button is a finger; the right one puts down a second that stays until the left is released.</summary>
    public void MouseDown(MouseButton button, Vector2 at) => Press(button == MouseButton.Left ? MouseSource : LatchSource, at);

    public void MouseMove(Vector2 at) => Move(MouseSource, at);

    public void MouseUp(MouseButton button)
    {
        if (button != MouseButton.Left)
            return;
        Release(MouseSource);
        Release(LatchSource);
    }

    /// <summary>Turns the wheel with the mouse at a point; notches are positive away from the user.</summary>
    public void Scroll(float notches, Vector2 at) => reports.Enqueue(new(Kind.Scroll, At: at, Notches: notches));

    /// <summary>Reports a key going down; a repeat of a held key only reaches text fields.</summary>
    public void KeyDown(Key key) => reports.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => reports.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lifts every finger and key, as when the window loses the focus.</summary>
    public void ReleaseAll() => reports.Enqueue(new(Kind.ReleaseAll));

    /// <summary>Something was reported for this frame, or a finger or key is still held.</summary>
    internal bool IsStirred { get; private set; }

    /// <summary>A finger or a key came down in this frame, as opposed to the mouse only passing or the window letting go.</summary>
    internal bool IsPressed { get; private set; }

    /// <summary>Moves on to the next frame's state.</summary>
    /// <param name="holdsReports">
    /// The frame fell due before what was reported since the last, so that waits for a later frame: fingers and keys already
    /// down stay down, and nothing new comes down or lifts.
    /// </param>
    internal void Advance(bool holdsReports = false)
    {
        IsStirred = (!holdsReports && reports.Count > 0) || sources.Count > 0 || Frame.KeysHeld.Count > 0;
        IsPressed = false;
        if (!holdsReports)
        {
            foreach (var report in reports)
                IsPressed |= report.Kind is Kind.Press or Kind.KeyDown;
        }
        for (var i = sources.Count - 1; i >= 0; i--)
        {
            if (Frame.Fingers[i].Phase == FingerPhase.Ended)
                sources.RemoveAt(i);
        }
        Frame.Settle();
        var isFlooded = reports.Count > MostWaiting;
        while (!holdsReports && reports.TryPeek(out var report) && TryApply(report, isFlooded))
            reports.Dequeue();
        Latch.Remember(Frame);
    }

    internal void BeginPhysicsStep() => Latch.BeginStep(Frame);

    bool TryApply(Report report, bool isFlooded)
    {
        switch (report.Kind)
        {
            case Kind.Press:
                // A tap after a flood of strokes moves the focus only once the strokes have reached their field.
                return !(isFlooded && Frame.Keystrokes.Count > 0) && TryPress(report.Source, report.At);
            case Kind.Move:
                return TryMove(report.Source, report.At);
            case Kind.Release:
                return TryRelease(report.Source);
            case Kind.Cancel:
                return TryRelease(report.Source, cancelled: true);
            case Kind.ReleaseAll:
                unseen.Clear();
                return sources.TrueForAll(TryRelease) && Frame.KeysHeld.ToList().TrueForAll(key => TryKeyUp(key));
            case Kind.KeyDown:
                return TryKeyDown(report.Key, isFlooded);
            case Kind.KeyUp:
                return TryKeyUp(report.Key, isFlooded);
            case Kind.Text:
                Frame.Keystrokes.Add(new(null, report.Text));
                return true;
            default:
                Frame.WheelNotches += report.Notches;
                Frame.WheelPosition = report.At;
                return true;
        }
    }

    bool TryPress(int source, Vector2 at)
    {
        if (Frame.Fingers.Exists(finger => finger.Phase == FingerPhase.Ended))
            return false;
        if (sources.Contains(source) || unseen.Contains(source) || (!MultiTouch && (source == LatchSource || sources.Exists(s => s != LatchSource))))
            return true;
        if (IgnoresNewFingersWhile?.Invoke() == true)
        {
            unseen.Add(source);
            return true;
        }

        // The latched finger is always the second, even when it came first.
        var id = source == LatchSource ? 1 : 0;
        while (Frame.Fingers.Exists(finger => finger.Id == id))
            id++;
        var index = sources is [.., LatchSource] ? sources.Count - 1 : sources.Count;
        sources.Insert(index, source);
        Frame.Fingers.Insert(index, new(id, at, Vector2.Zero, FingerPhase.Began));

        if (primarySource == NoSource && source != LatchSource)
        {
            primarySource = source;
            (Frame.Pressed, Frame.Held, Frame.Position) = (true, true, at);
        }
        return true;
    }

    bool TryMove(int source, Vector2 at)
    {
        var index = sources.IndexOf(source);
        if (index < 0 || Frame.Fingers[index] is not { Phase: not FingerPhase.Ended } finger || finger.Position == at)
            return true;
        if (finger.Phase == FingerPhase.Began)
            return false;
        Frame.Fingers[index] = new(finger.Id, at, finger.Delta + at - finger.Position, FingerPhase.Moved);
        if (source == primarySource)
            Frame.Position = at;
        return true;
    }

    bool TryRelease(int source) => TryRelease(source, cancelled: false);

    bool TryRelease(int source, bool cancelled)
    {
        if (unseen.Remove(source))
            return true;
        var index = sources.IndexOf(source);
        if (index < 0)
            return true;
        if (Frame.Fingers[index].Phase == FingerPhase.Began)
            return false;
        Frame.Fingers[index] = Frame.Fingers[index] with { Phase = FingerPhase.Ended, IsCancelled = cancelled };
        if (source == primarySource)
        {
            primarySource = NoSource;
            (Frame.Released, Frame.Held) = (true, false);
        }
        return true;
    }

    bool TryKeyDown(Key key, bool isFlooded = false)
    {
        if (Frame.KeysReleased.Contains(key) && !isFlooded)
            return false;
        if (Frame.KeysHeld.Add(key))
            Frame.KeysPressed.Add(key);
        Frame.Keystrokes.Add(new(key, null));
        return true;
    }

    bool TryKeyUp(Key key, bool isFlooded = false)
    {
        if (Frame.KeysPressed.Contains(key) && !isFlooded)
            return false;
        if (Frame.KeysHeld.Remove(key))
            Frame.KeysReleased.Add(key);
        return true;
    }

    /// <summary>One thing that a host reported, waiting for the next frame.</summary>
    readonly record struct Report(
        Kind Kind, int Source = 0, Vector2 At = default, Key Key = default, string? Text = null, float Notches = 0);
}

/// <summary>The mouse buttons that mean something to the game.</summary>
public enum MouseButton
{
    Left,
    Right,
}
