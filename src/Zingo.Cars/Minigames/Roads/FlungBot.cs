namespace Zingo.Cars;

/// <summary>
/// A bot in the way of a road's vehicle that the child takes with a finger and throws away. While held it follows the
/// finger; let go, the game decides whether it goes home or is flung. A flung bot tumbles off, turning and shrinking,
/// counts once, and no finger takes it again.
/// </summary>
/// <remarks>
/// <see cref="TouchPoint"/> is the finger's world point as last seen in a frame, so at the release it is the point of
/// the frame before: the release's own point minus it is the last frame's move, which tells a quick flick.
/// </remarks>
public abstract class FlungBot : Component, IPressHandler, IReleaseHandler
{
    Pointer? finger;

    /// <summary>The bot's own clicks: taken, and slipping away with a scream.</summary>
    public PlayAudioCar? m_PlayAudio;

    /// <summary>Whether a finger holds the bot.</summary>
    public bool IsDragged => finger is not null;

    /// <summary>Whether it has been flung: it flies off and counts no more.</summary>
    public bool IsFlung { get; private set; }

    /// <summary>The finger's world point in the last frame that it was seen.</summary>
    protected Vector3 TouchPoint { get; private set; }

    protected static Vector3 World(Pointer pointer) => Camera.Main.ScreenToWorld(pointer.Position);

    /// <summary>The finger came down on the bot; true takes it, and it follows the finger from then on.</summary>
    protected abstract bool Take(Vector3 touch);

    /// <summary>Each frame while it is held: where the finger is now.</summary>
    protected abstract void Follow(Vector3 touch);

    /// <summary>The finger lifted at <paramref name="touch"/>; <paramref name="lastTouch"/> is where it was a frame before.</summary>
    protected abstract void LetGo(Vector3 touch, Vector3 lastTouch);

    public void OnPress(Pointer pointer)
    {
        if (IsFlung || finger is not null)
            return;
        TouchPoint = World(pointer);
        if (Take(TouchPoint))
            finger = pointer;
    }

    public void OnRelease(Pointer pointer)
    {
        if (finger != pointer)
            return;
        finger = null;
        if (!IsFlung)
            LetGo(World(pointer), TouchPoint);
    }

    protected override void OnUpdate()
    {
        if (finger is null || IsFlung)
            return;
        TouchPoint = World(finger);
        Follow(TouchPoint);
    }

    /// <summary>
    /// Throws the bot toward <paramref name="target"/> at <paramref name="speed"/> units a second, ten turns over
    /// <paramref name="spinSeconds"/> and shrinking to nothing over <paramref name="shrinkSeconds"/>; once only.
    /// </summary>
    protected bool Fling(Vector3 target, float speed, float spinSeconds, float shrinkSeconds, Action? landed = null, Action? shrunk = null)
    {
        if (IsFlung)
            return false;
        (IsFlung, finger) = (true, null);
        Node.KillTweens();
        var distance = Vector3.Distance(Node.Position, target);
        Node.MoveTo(target, speed > 0 ? distance / speed : 0).Then(landed);
        Node.TurnBy(3600, spinSeconds);
        Node.ScaleTo(0, shrinkSeconds).Then(shrunk);
        return true;
    }
}
