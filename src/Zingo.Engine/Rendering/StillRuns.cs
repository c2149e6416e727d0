using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Runs of visuals that stand still, one after another in the order they are drawn, kept as one layer of pixels: the
/// backdrop's bands, strips and props between the figures that sway and swim in front of them and behind them. A visual is
/// known by the fingerprint of all that it draws; one drawn just so in a few steps in a row stands still. The visuals that
/// stood still in the step before are recorded together, a run at a time, and a run of them that all still stand is drawn
/// into pixels of its own once and laid down from them from the next step on, while every one of them stays as it was,
/// which costs a copy of its pixels where filling its shapes cost several. Layers that have not been drawn for a while are
/// let go, and the least lately drawn beyond <see cref="Budget"/> or beyond the budget it shares with the renderer's other
/// keepers.
/// </summary>
/// <remarks>
/// What a frame draws depends only on the steps before it, never on the frames drawn before it in the same step, so that
/// all frames of one step show the same. A step in which nothing changed goes on as the last step that did: it makes no
/// layer, counts no visual as still for longer and lays down just the layers that the step before laid down.
/// </remarks>
sealed class StillRuns : IKeepsPixels, IDisposable
{
    /// <summary>The most bytes kept in layers: some four windows of 1280 x 720, which the heaviest scenes still keep within their memory.</summary>
    public const long Budget = 16L << 20;

    /// <summary>In how many steps in a row a visual must be drawn just so before it counts as standing still.</summary>
    const int StepsInARow = 3;

    /// <summary>A run of fewer visuals is drawn as it is: a single one keeps its detailed parts as pixels by itself.</summary>
    public const int FewestInRun = 2;

    /// <summary>How many frames a layer stays kept without being drawn.</summary>
    const int Unused = 120;

    readonly Dictionary<ulong, Run> seen = [];
    readonly Dictionary<ulong, Layer> layers = [];
    readonly List<ulong> going = [];
    readonly PixelBudget? shared;

    // The visuals that stood still in the last step and in this one.
    HashSet<Visual> stood = [], standing = [];
    long bytes, frames;
    int step = -1, stepBefore = -1;
    long changesThen = -1;
    bool frozen;

    /// <param name="shared">The budget that it shares with the renderer's other keepers, if any.</param>
    public StillRuns(PixelBudget? shared = null)
    {
        this.shared = shared;
        shared?.Join(this);
    }

    public long Bytes => bytes;

    /// <summary>How many layers are kept, and their bytes.</summary>
    public (int Count, long Bytes) Kept => (layers.Count, bytes);

    /// <summary>Starts a frame, letting go of the layers that have not been drawn for a while.</summary>
    public void BeginFrame()
    {
        var (now, changes) = (Time.Frame, Game.Current.Changes);
        if (now != step)
        {
            frozen = changes == changesThen;
            if (!frozen)
            {
                (stepBefore, step, changesThen) = (step, now, changes);
                (stood, standing) = (standing, stood);
                standing.Clear();
                going.Clear();
                foreach (var (print, run) in seen)
                {
                    if (run.Step < stepBefore)
                        going.Add(print);
                }
                foreach (var print in going)
                    seen.Remove(print);
            }
        }
        if (++frames % 30 != 0)
            return;
        going.Clear();
        foreach (var (key, layer) in layers)
        {
            if (frames - layer.Drawn > Unused)
                going.Add(key);
        }
        foreach (var key in going)
            LetGo(key);
    }

    /// <summary>Lets go of the layer of every run that the frame being drawn has not laid down or made.</summary>
    public void LetGoOfUndrawn()
    {
        going.Clear();
        foreach (var (key, layer) in layers)
        {
            if (layer.Drawn != frames)
                going.Add(key);
        }
        foreach (var key in going)
            LetGo(key);
    }

    /// <summary>Forgets the visuals seen standing that have been destroyed.</summary>
    public void ForgetDestroyed()
    {
        stood.RemoveWhere(static visual => visual.IsDestroyed);
        standing.RemoveWhere(static visual => visual.IsDestroyed);
    }

    /// <summary>Lets go of every layer, and forgets the visuals seen standing.</summary>
    public void LetGoOfAll()
    {
        foreach (var layer in layers.Values)
            layer.Image.Dispose();
        layers.Clear();
        seen.Clear();
        stood.Clear();
        standing.Clear();
        bytes = 0;
    }

    /// <summary>Whether a visual stood still in the step before, and so is recorded with the others of its run.</summary>
    public bool Stood(Visual visual) => stood.Contains(visual);

    /// <summary>Whether a visual drawn with this fingerprint has been drawn so in enough steps in a row, counting this one.</summary>
    public bool Stands(Visual visual, ulong print)
    {
        var run = seen.TryGetValue(print, out var before) ? before : new Run(-1, 0);
        if (!frozen && run.Step != step)
        {
            run = run.Step == stepBefore ? new(step, run.Steps + 1) : new(step, 1);
            seen[print] = run;
        }
        bool stands = run.Steps >= StepsInARow;
        if (stands && !frozen)
            standing.Add(visual);
        return stands;
    }

    /// <summary>
    /// The layer of a run known by its key, if one was made for it in an earlier step; one is made now from the run's
    /// picture, within a box of the window's pixels, unless nothing changed in this step or the box is too large to keep.
    /// </summary>
    public SKImage? Find(ulong key, SKRectI box, SKPicture picture)
    {
        if (layers.TryGetValue(key, out var layer) && layer.Box == box)
        {
            if (layer.Made == step)
                return null;
            layer.Drawn = frames;
            return layer.Image;
        }
        long size = 4L * box.Width * box.Height;
        if (frozen || box.IsEmpty || size > Budget / 2)
            return null;
        LetGo(key);
        if (!MakeRoom(size) || shared?.MakeRoom(size, frames) == false)
            return null;
        var info = new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPicture(picture);
        layers[key] = new Layer(surface.Snapshot(), box, size, step) { Drawn = frames };
        bytes += size;
        return null;
    }

    public void Dispose() => LetGoOfAll();

    /// <summary>
    /// Lets go of the least lately drawn layers until so many bytes more fit, but of none drawn in this frame or the one
    /// before: what is shown now keeps its layers, and a run beyond them is drawn afresh rather than take one in turn.
    /// </summary>
    bool MakeRoom(long size)
    {
        while (bytes + size > Budget)
        {
            var (oldest, when) = (0UL, frames - 1);
            foreach (var (key, layer) in layers)
            {
                if (layer.Drawn < when)
                    (oldest, when) = (key, layer.Drawn);
            }
            if (when == frames - 1)
                return false;
            LetGo(oldest);
        }
        return true;
    }

    public long? Oldest(long before) => OldestKey(before) is var (_, drawn) ? drawn : null;

    public void LetGoOfOldest(long before)
    {
        if (OldestKey(before) is var (key, _))
            LetGo(key);
    }

    (ulong Key, long Drawn)? OldestKey(long before) => LeastLatelyDrawn.Of(layers, static layer => layer.Drawn, before);

    void LetGo(ulong key)
    {
        if (!layers.Remove(key, out var layer))
            return;
        bytes -= layer.Bytes;

        // Frames recorded already hold pixels of their own.
        layer.Image.Dispose();
    }

    sealed class Layer(SKImage image, SKRectI box, long size, int made)
    {
        public SKImage Image { get; } = image;

        public SKRectI Box { get; } = box;

        public long Bytes { get; } = size;

        /// <summary>The step it was made in, which draws the run as it is.</summary>
        public int Made { get; } = made;

        public long Drawn { get; set; }
    }

    /// <summary>The last step in which a visual was drawn so, and in how many steps in a row.</summary>
    readonly record struct Run(int Step, int Steps);
}
