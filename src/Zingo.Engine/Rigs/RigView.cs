namespace Zingo.Engine;

/// <summary>Shows a <see cref="Engine.Rig"/> at its node and plays its animations.</summary>
public sealed partial class RigView : Visual
{
    RigPose? pose;
    Matrix3x2 frame = Matrix3x2.Identity;
    bool isStale = true;

    /// <summary>Whether the last rig pass left the pose alone, out of sight; it then stays inside <see cref="reach"/>.</summary>
    bool isDeferred;
    Rect reach;
    string? awaitedAnimation;

    /// <summary>What it shows. Another rig starts afresh, but keeps the skin and the animation if it has them too.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            if (field == value)
                return;
            var (animation, loop) = (Animation, Current?.Loop ?? Loop);
            Clear();
            if (field is not null)
                Skins = [.. Skins.Where(skin => value?.HasSkin(skin) == true)];
            (field, pose, awaitedAnimation) = (value, null, null);
            Rebuild();
            if (value?.HasAnimation(animation) == true)
                Play(animation!, loop);
        }
    }

    /// <summary>The height of the figure at rest, if not the rig's own. The node's scale is left to the game.</summary>
    public float? Height
    {
        get;
        set
        {
            field = value;
            Reframe();
        }
    }

    /// <summary>Whether the node is in the middle of the figure, in place of at its origin.</summary>
    public bool IsCentered
    {
        get;
        set
        {
            field = value;
            Reframe();
        }
    }

    /// <summary>
    /// Whether something sounds the figure's cues: set by what listens to them for that. A figure that nothing hears gets its
    /// area's <see cref="SceneDefaults.FigureStarts"/>.
    /// </summary>
    [Runtime]
    public bool CuesAreHeard { get; set; }

    /// <summary>Draws the figure in this one colour.</summary>
    public Color? Silhouette { get; set => Changed(ref field, value); }

    /// <summary>
    /// A colour that the whole figure is drawn in, keeping its shades and highlights, over its slots' and tint groups'
    /// colours; its alpha is how far. A tween can carry it from one colour to another.
    /// </summary>
    public Color? FigureTint { get; set => Changed(ref field, value); }

    /// <summary>How far the darker shades of <see cref="FigureTint"/> go: 1 as far as the figure's own, less to wash it paler.</summary>
    public float FigureTintDepth { get; set => Changed(ref field, value); } = 1;

    /// <summary>Whether setting <see cref="Animation"/> plays in a loop.</summary>
    public bool Loop
    {
        get;
        set
        {
            field = value;
            if (!IsCreated)
                Current?.Loop = value;
        }
    } = true;

    /// <summary>The name of the current animation. Setting another name plays it; null or nothing clears the track.</summary>
    public string? Animation
    {
        get => Current?.Name ?? awaitedAnimation;
        set
        {
            if (Rig is null)
                awaitedAnimation = value;
            else if (string.IsNullOrEmpty(value))
                Clear();
            else if (value != Animation)
                Play(value, Loop);
        }
    }

    /// <summary>The pace of its animations. At zero a new animation stands on its first frame.</summary>
    public float TimeScale
    {
        get;
        set
        {
            (field, isStale) = (value, true);
            NoteChange();
        }
    } = 1;

    /// <summary>The seconds over which one animation blends into the next.</summary>
    public float MixSeconds { get; set; } = 0.15f;

    public override Rect LocalBounds => Pose is { } now ? now.BoundsOf(now.Skeleton.Joints[0]) : Rect.Empty;

    private protected override bool CoversLocal(Vector2 point) => Pose?.Covers(point) == true;

    /// <summary>The bounds, or while the pose waits for a look, a wider box that is known without posing.</summary>
    internal override Rect Extent => isDeferred ? reach : LocalBounds;

    /// <summary>The box around the figure at rest, in its own space: steady, so fit for a collider.</summary>
    public Rect RestBounds => pose?.Skeleton.Bounds.Transformed(frame) ?? Rect.Empty;

    /// <summary>
    /// The convex outline around what the figure shows at rest, in its own space: steady, so fit for a collider, and
    /// closer than <see cref="RestBounds"/> to a figure that narrows, as a hill does to its top.
    /// </summary>
    public Vector2[] RestHull => pose is null ? [] : Array.ConvertAll(pose.Skeleton.RestHull, point => Vector2.Transform(point, frame));

    /// <summary>Whether the figure has been posed, so that its bones can be asked for.</summary>
    public bool IsPosed => Pose is not null;

    /// <summary>The pose, brought up to date with whatever was set since the last rig pass.</summary>
    internal RigPose? Pose
    {
        get
        {
            if (isStale)
                Refresh(elapsed: 0);
            return pose;
        }
    }

    /// <summary>Whether the last rig pass found it out of sight, and so left its pose to be worked out when it is read.</summary>
    internal bool IsUnseen => isDeferred;

    /// <summary>Whether a <see cref="RigEcho"/> has drawn it elsewhere, so that it is posed wherever it stands itself.</summary>
    internal bool IsEchoed { get; set; }

    /// <summary>Marks the pose out of date. A change may take the figure out of its reach: it is posed when next seen.</summary>
    internal void Touch()
    {
        (isStale, isDeferred) = (true, false);
        NoteChange();
    }

    private protected override bool NotesChanges => true;

    internal void Draw(Painter painter, RigLayer? layer, Color color)
    {
        painter.Flat ??= Silhouette;
        var outer = painter.Washed;
        if (FigureTint is { } tint && Pose is { } posed)
            painter.Washed ??= new Wash(tint, posed.Skeleton.MainBrightness, FigureTintDepth);
        Pose?.Draw(painter, color, layer);
        painter.Washed = outer;
    }

    protected internal override void Draw(Painter painter) => Draw(painter, layer: null, Color);

    protected override void OnCreated()
    {
        base.OnCreated();
        phase = Game.Current.Service<RigRunner>().Enlist(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var defaults in Game.Current.Catalog.AllWithin<SceneDefaults>(Node.Stage?.Scene?.GetType().Assembly))
            defaults.FigureStarts(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        mixLeft = 0;
        pose?.Settle();
        Touch();
    }

    void Reframe()
    {
        NoteChange();
        var bounds = pose?.Skeleton.Bounds ?? Rect.Empty;

        // Measured without skins, so that a change of costume does not change the size of who wears it.
        var measure = bounds.IsEmpty || Rig!.Bounds.IsEmpty ? bounds : Rig.Bounds;
        frame = Matrix3x2.CreateTranslation(IsCentered ? -bounds.Center : Vector2.Zero)
            * Matrix3x2.CreateScale(Height is { } height && !measure.IsEmpty ? height / measure.Height : 1);
        Touch();
    }

    void Refresh(float elapsed)
    {
        (isStale, isDeferred) = (false, false);
        if (pose is null)
            return;
        if (Current is { } play)
        {
            pose.Sample(play.Clip, ShownTime(play));
            if (mixLeft > 0 && TimeScale != 0)
                pose.Mix(1 - mixLeft / MathF.Max(mixLeft, MixSeconds));
        }
        pose.Resolve(frame, elapsed);
    }

    /// <summary>The moment that a play shows, with the view's own offset in a loop that may run out of step.</summary>
    float ShownTime(RigPlay play) => play is { Loop: true, Clip.IsOutOfStep: true, Time: > 0 }
        ? (play.AnimationTime + phase * play.Duration) % play.Duration
        : play.AnimationTime;
}
