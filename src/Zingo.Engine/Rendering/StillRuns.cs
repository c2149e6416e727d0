using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Runs of visuals that stand still, one after another in the order they are drawn, kept as one layer of pixels: the
/// backdrop's bands, strips and props between the figures that sway and swim in front of them and behind them. A visual is
/// known by the fingerprint of all that it draws; one drawn just so in a few steps in a row stands still. The visuals that
/// stood still in the step before are recorded together, a run at a time, and a run of them that all still stand is drawn
/// into pixels of its own once and laid down from them from that step on, while every one of them stays as it was,
/// which costs a copy of its pixels where filling its shapes cost several. Layers that have not been drawn for a while are
/// let go, and the least lately drawn beyond <see cref="Budget"/> or beyond the budget it shares with the renderer's other
/// keepers; a layer that was not laid down in this step or the one before goes at once when another is made over any of
/// its pixels, since its run now looks otherwise or the camera looks elsewhere. After a camera has panned, turned or
/// zoomed, no layer is made until it has looked still for <see cref="AfterPan"/> steps: what it shows comes to rest a figure at a time as the glide ends, each change of a run
/// would make a layer of the whole window, and a child often leaves just then. No layer is made for scenes that are being left (<see cref="Scenes.IsBeingLeft"/>): they are gone within a
/// second, and what they drew still is laid down from the layers it has and otherwise drawn as it is.
/// </summary>
/// <remarks>
/// What a frame draws depends only on the steps before it, never on the frames drawn before it in the same step, so that
/// all frames of one step show the same. A step in which nothing changed goes on as the last step that did: it makes no
/// layer, counts no visual as still for longer and lays down just the layers that the step before laid down.
/// </remarks>
sealed class StillRuns : IDisposable
{
    /// <summary>The most bytes kept in layers: some four windows of 1280 x 720, which the heaviest scenes still keep within their memory.</summary>
    public const long Budget = 16L << 20;

    /// <summary>In how many steps in a row a visual must be drawn just so before it counts as standing still.</summary>
    const int StepsInARow = 3;

    /// <summary>A run of fewer visuals is drawn as it is: a single one keeps its detailed parts as pixels by itself.</summary>
    public const int FewestInRun = 2;

    /// <summary>How many frames a layer stays kept without being drawn.</summary>
    const int Unused = 120;

    /// <summary>For how many steps after a camera's pan or glide no layer is made: half a second.</summary>
    public const int AfterPan = Time.FramesPerSecond / 2;

    readonly Dictionary<ulong, Run> seen = [];
    readonly BandPlayer bands;
    readonly KeptImages<ulong, Layer> layers;

    // The visuals that stood still in the last step and in this one.
    HashSet<Visual> stood = [], standing = [];
    long frames;
    int step = -1, stepBefore = -1;
    long changesThen = -1;
    bool frozen, leaving;

    // The last step in which a camera panned, turned or zoomed.
    int pannedIn = int.MinValue / 2;

    /// <param name="shared">The budget that it shares with the renderer's other keepers, if any.</param>
    /// <param name="maker">What makes the layers; by default one of its own.</param>
    public StillRuns(PixelBudget? shared = null, BandPlayer? maker = null) => (layers, bands) = (new(Budget, shared), maker ?? new());

    /// <summary>How many layers are kept, and their bytes.</summary>
    public (int Count, long Bytes) Kept => layers.Kept;

    /// <summary>The bytes of the pixels kept that the last frame did not draw.</summary>
    public long Undrawn => layers.UndrawnIn(frames);

    /// <summary>How many layers have been made so far.</summary>
    public long Made { get; private set; }

    /// <summary>Starts a frame, letting go of the layers that have not been drawn for a while.</summary>
    public void BeginFrame()
    {
        var (now, changes) = (Time.Frame, Game.Current.Changes);
        leaving = Game.Current.Scenes.IsBeingLeft;
        if (now != step)
        {
            frozen = changes == changesThen;
            if (!frozen)
            {
                (stepBefore, step, changesThen) = (step, now, changes);
                (stood, standing) = (standing, stood);
                standing.Clear();
                foreach (var (print, run) in seen)
                {
                    if (run.Step < stepBefore)
                        seen.Remove(print);
                }
            }
        }
        if (++frames % 30 != 0)
            return;
        layers.LetGoWhere((_, layer) => frames - layer.Drawn > Unused);
    }

    /// <summary>Notes that a camera looks otherwise in this step than in the one before.</summary>
    public void NotePan() => pannedIn = Time.Frame;

    /// <summary>Lets go of the layer of every run that the frame being drawn has not laid down or made.</summary>
    public void LetGoOfUndrawn() => layers.LetGoOfUndrawn(frames);

    /// <summary>Forgets the visuals seen standing that have been destroyed.</summary>
    public void ForgetDestroyed()
    {
        stood.RemoveWhere(static visual => visual.IsDestroyed);
        standing.RemoveWhere(static visual => visual.IsDestroyed);
    }

    /// <summary>Lets go of every layer, and forgets the visuals seen standing.</summary>
    public void LetGoOfAll()
    {
        layers.LetGoOfAll();
        seen.Clear();
        stood.Clear();
        standing.Clear();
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
    /// picture, within a box of the window's pixels, unless nothing changed in this step, a camera panned just now, the
    /// scenes are being left or the box is too large to keep.
    /// </summary>
    public SKImage? Find(ulong key, SKRectI box, SKPicture picture)
    {
        if (layers.TryGetValue(key, out var layer) && layer.Box == box)
        {
            (layer.Drawn, layer.LaidIn) = (frames, step);
            return layer.Image;
        }
        long size = 4L * box.Width * box.Height;
        if (frozen || leaving || step - pannedIn < AfterPan || box.IsEmpty || size > Budget / 2)
            return null;
        layers.LetGo(key);

        // A run that looks otherwise now, or a view that the camera has left, leaves its layer unused over pixels that the
        // new one takes: it goes first, so that a layer no longer shown and its successor are not kept at once.
        layers.LetGoWhere((_, old) => old.LaidIn < stepBefore && old.Box.IntersectsWith(box));

        // What is shown now, drawn in this frame or the one before, keeps its layers: a run beyond them is drawn afresh
        // rather than take one in turn.
        if (!layers.FitsOwn(size, before: frames - 1) || !layers.FitsShared(size, frames))
            return null;
        // Made while the frame waits for it, a layer of the whole window is drawn on as many cores as the frame, which then
        // lays it down rather than draw the run's shapes once more.
        var image = bands.Make(box.Width, box.Height, picture, new(-box.Left, -box.Top));
        layers[key] = new Layer { Image = image, Box = box, Bytes = size, Made = step, LaidIn = step, Drawn = frames };
        layers.Took(size);
        Made++;
        return image;
    }

    public void Dispose() => layers.Dispose();

    sealed class Layer : KeptImage
    {
        public SKRectI Box;

        /// <summary>The step it was made in, which draws the run as it is.</summary>
        public int Made;

        /// <summary>The last step in which it was made or laid down.</summary>
        public int LaidIn;
    }

    /// <summary>The last step in which a visual was drawn so, and in how many steps in a row.</summary>
    readonly record struct Run(int Step, int Steps);
}
