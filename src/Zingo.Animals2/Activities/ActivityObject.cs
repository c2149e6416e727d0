namespace Zingo.Animals2;

/// <summary>
/// Something of an activity that the child can touch: the animal, its bowl, a carrot, a toy, a visitor. The activity's
/// controller asks it whether a press falls inside it, so it needs no collider of the engine's; it says what it is, where it
/// stands and whether it can be used now, and it answers a touch with a shake, a pulse or a wobble that always ends where it
/// started.
/// </summary>
public sealed class ActivityObject : Component, IBowlTouch
{
    public const float ShakeSeconds = 0.03f, ShakeReach = 4, PulseSeconds = 0.15f, WobbleSeconds = 0.12f;

    public ITEM_TYPE itemType = ITEM_TYPE.Animal;
    public HEIGHT_LEVEL heightLevel = HEIGHT_LEVEL.LOW;
    public ENVIROMENT_TYPE enviroment = ENVIROMENT_TYPE.LAND;

    /// <summary>Where a press counts, around the node's origin, in its own units; an empty one, and nothing hits it.</summary>
    public Rect bounds = new(new(-50, 0), new(50, 100));

    /// <summary>
    /// The picture of an object that moves in among the others, such as a passing car: a press that falls on it, and on no
    /// picture of the object in whose box it falls drawn over it, is the object's own, whatever box holds it.
    /// </summary>
    public Visual? picture;

    /// <summary>
    /// How long a moving picture still takes a press where it has just been: a child's finger comes down a moment after the
    /// eye has seen the picture there, and so lags behind a passing car.
    /// </summary>
    public const float TapLag = 0.6f;

    /// <summary>Where the picture's object stood in each of the last frames, the newest last, over <see cref="TapLag"/>.</summary>
    readonly Queue<(float Time, Vector2 Place)> lately = new();

    protected override void OnUpdate()
    {
        if (picture is null)
            return;
        lately.Enqueue((Time.Now, Node.XY));
        while (lately.Peek().Time < Time.Now - TapLag)
            lately.Dequeue();
    }

    /// <summary>
    /// How far from a moving picture a press still falls on it, in pixels of a screen 1280 wide: a child's finger lands
    /// about this far from where it aimed.
    /// </summary>
    public const float Fingertip = 40;

    /// <summary>
    /// Whether the object's picture paints a point of the world, or one within a fingertip of it, now or a child's moment ago.
    /// </summary>
    public bool PictureCovers(Vector2 point)
    {
        if (picture is null)
            return false;
        var reach = Camera.FindMain() is { } camera
            ? Vector2.Distance(camera.ScreenToWorld(Vector2.Zero).XY, camera.ScreenToWorld(new Vector2(Fingertip * Screen.Width / 1280, 0)).XY)
            : 0;
        var now = Node.XY;
        if (NearPicture(point, reach))
            return true;
        foreach (var (_, place) in lately)
        {
            if (place != now && NearPicture(point + now - place, reach))
                return true;
        }
        return false;
    }

    /// <summary>On the picture, or within a fingertip of the box round it, which the wheels and gaps of a car do not fill.</summary>
    bool NearPicture(Vector2 point, float reach) => picture!.Covers(point) || (reach > 0 && picture.Bounds.Grown(reach).Contains(point));

    /// <summary>Whether a picture of the object, drawn over the given place in the picture, paints a point of the world.</summary>
    public bool CoversAbove(Vector2 point, DrawOrder under) =>
        Node.AllInChildren<Visual>().Any(visual => visual.DrawOrder > under && visual.Covers(point));

    /// <summary>Where an animal stands to play with the object: its stop when it has one, else the object itself.</summary>
    public Node Stop => Get<StopPosition>()?.stopPos ?? Node;

    /// <summary>A shadow under the object, which stays on the ground while the object shakes or pulses.</summary>
    public Node? shadow;

    /// <summary>The object can be used now: cleared while its own action runs, or while a carrot is still in the air.</summary>
    public bool isReady = true;

    bool IBowlTouch.IsReady { get => isReady; set => isReady = value; }

    Vector3 orgPos, orgScale, orgRotate, orgLocalPosShadow, orgLocalScaleShadow, orgLocalRotateShadow;

    /// <summary>Where the object last came to rest, in the world.</summary>
    public Vector3 startPosition => orgPos;

    protected override void OnCreated() => CacheValue();

    /// <summary>Remembers where the object rests now, so that every reset returns it there.</summary>
    public void CacheValue()
    {
        orgPos = Node.Position;
        orgScale = Node.LocalScale;
        orgRotate = Node.LocalEulerAngles;
        if (shadow is null)
            return;
        orgLocalPosShadow = shadow.LocalPosition;
        orgLocalScaleShadow = shadow.LocalScale;
        orgLocalRotateShadow = shadow.EulerAngles;
    }

    /// <summary>Whether a point of the world falls within the object as it stands now, its edges included.</summary>
    public bool CheckPointInBound(Vector2 point)
    {
        var rect = bounds;
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            Log.Error($"{Node.Name} has no bound to touch");
            return false;
        }
        if (!Node.IsActiveInScene)
            return false;
        var local = Node.ToLocal(point);
        return rect.Left <= local.X && local.X <= rect.Right && rect.Bottom <= local.Y && local.Y <= rect.Top;
    }

    /// <summary>A quick shake from side to side, 0.39 s, ending exactly where it began.</summary>
    public void VibrateObject(Action? done = null)
    {
        ReleaseShadow();
        var x0 = Node.Position.X;
        Node.MoveXTo(x0 + ShakeReach, ShakeSeconds).Then(() =>
            Node.MoveXTo(x0 - ShakeReach, ShakeSeconds).Looped(11, LoopKind.BackAndForth).Then(() =>
                Node.MoveXTo(x0, ShakeSeconds).Then(() => Finish(done))));
    }

    /// <summary>The pulse of a tap: a quarter larger and back, twice, in 0.6 s.</summary>
    public void ScaleObjectOnClick(Action? done = null) => Pulse(1.25f, done);

    /// <summary>
    /// A quick swell and back, 0.24 s, that says a tap was heard by something that must wait until the animal is free;
    /// only from rest, so that taps in a row do not add up and nothing already moving is disturbed.
    /// </summary>
    public void NodHeard()
    {
        if (Node.LocalScale != orgScale)
            return;
        var s0 = orgScale;
        Node.ScaleTo(s0 * HeardSwell, HeardSeconds).Then(() => Node.ScaleTo(s0, HeardSeconds));
    }

    /// <summary>How much <see cref="NodHeard"/> swells an object, and how long each half of it takes.</summary>
    public const float HeardSwell = 1.12f, HeardSeconds = 0.12f;

    /// <summary>The gentler pulse of an object that waits to be used.</summary>
    public void ScaleObjectOnWait() => Pulse(1.1f, null);

    void Pulse(float factor, Action? done)
    {
        ReleaseShadow();
        var s0 = Node.LocalScale;
        Node.ScaleTo(s0 * factor, PulseSeconds).Then(() =>
            Node.ScaleTo(s0, PulseSeconds).Looped(3, LoopKind.BackAndForth).Then(() => Finish(done)));
    }

    /// <summary>A wobble about its resting angle by so many degrees either way, 0.84 s in all.</summary>
    public void RotateObject(float rotateValue)
    {
        var z0 = orgRotate.Z;
        Node.TurnTo(z0 - rotateValue, WobbleSeconds).Then(() =>
            Node.TurnTo(z0 + rotateValue, WobbleSeconds).Looped(5, LoopKind.BackAndForth).Then(() =>
                Node.TurnTo(z0, WobbleSeconds)));
    }

    /// <summary>Stops every feedback at once, without its callback, and puts the object back where it rests.</summary>
    public void StopTween()
    {
        Node.KillTweens();
        Node.Position = orgPos;
        Node.LocalScale = orgScale;
        Node.LocalEulerAngles = orgRotate;
        AttachShadow();
    }

    /// <summary>The shadow stays where it is, out of the object's shake, pulse and turn.</summary>
    public void ReleaseShadow()
    {
        shadow?.SetParent(Node.Parent, keepWorldPose: true);
    }

    public void AttachShadow() => shadow?.SetParent(Node, keepWorldPose: true);

    /// <summary>The shadow goes back to where it was when the object came to rest.</summary>
    public void ResetShadowValue()
    {
        if (shadow is null)
            return;
        shadow.LocalPosition = orgLocalPosShadow;
        shadow.LocalScale = orgLocalScaleShadow;
        shadow.EulerAngles = orgLocalRotateShadow;
    }

    void Finish(Action? done)
    {
        AttachShadow();
        done?.Invoke();
    }
}
