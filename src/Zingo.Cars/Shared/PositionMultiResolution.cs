namespace Zingo.Cars;

/// <summary>
/// Puts its object at one of three places that the scene gives it, chosen by the screen's shape: the tablet's 4:3, the
/// wide 16:9, or anything wider. Only with <see cref="setPosition"/> set, as the object is created (with
/// <see cref="runOnAwake"/>) and again on its first frame (with <see cref="runOnStart"/>).
/// </summary>
public sealed class PositionMultiResolution : Component
{
    /// <summary>Just above each screen shape, so that a screen a hair off 4:3 or 16:9 still counts as that shape.</summary>
    const float Tablet = 4f / 3 + 0.01f, Wide = 16f / 9 + 0.01f;

    public Vector3 Position_4_3, Position_16_9, Position_19_9;
    public bool runOnAwake, runOnStart = true, setPosition, debugPositon;

    /// <summary>The place for a screen of this width over height.</summary>
    public Vector3 PlaceFor(float ratio) => ratio > Wide ? Position_19_9 : ratio > Tablet ? Position_16_9 : Position_4_3;

    protected override void OnCreated()
    {
        if (runOnAwake)
            Place();
    }

    protected override void OnFirstFrame()
    {
        if (runOnStart)
            Place();
    }

    protected override void OnUpdate()
    {
        // An aid for choosing the three places: the object's place, once, in the log.
        if (!debugPositon)
            return;
        debugPositon = false;
        Log.Error($"{Node.Path} stands at {Node.Position}");
    }

    void Place()
    {
        if (setPosition)
            Node.Position = PlaceFor(Screen.Aspect);
    }
}
