using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// The pixels of the nodes that are <see cref="Node.IsPixelLayer"/>: the visuals below such a node are drawn as pixels, at
/// the size and turn that a camera draws them, and laid down from those pixels wherever the camera pans to. A board of many
/// shapes that stands still in the world, such as the earth of a mine under a camera that follows a digger, costs a copy
/// of its pixels in each frame where filling its shapes cost several times that. The pixels are drawn again once anything
/// of the layer changes, as a square dug away, once the camera zooms or turns, or once it pans beyond the pixels drawn; and
/// when the camera stops, at just the place in a pixel where it stopped. Panning, they are laid down at the nearest whole
/// pixel, within half a pixel of their place.
/// </summary>
/// <remarks>
/// The visuals of a layer of one sorting layer and order that are drawn one after another, with nothing else between them,
/// are a run, laid down together; a visual of another node drawn between them divides them. A run is known by its layer,
/// the camera and its place among the layer's runs in the frame; its pixels are drawn once it has been drawn alike, in its
/// own space, in two steps in a row, and then serve every frame in which it is drawn alike again and the camera's view
/// stays within them. What moves of its own below the layer is drawn as shapes in every frame, with the rest of its run:
/// keep figures out of it, or give them an order of their own. Pixels not drawn for a while are let go, and the least
/// lately drawn beyond <see cref="Budget"/>.
/// </remarks>
sealed class PixelLayers : IDisposable
{
    /// <summary>The most bytes kept: some six windows of 1280 x 720.</summary>
    public const long Budget = 24L << 20;

    /// <summary>In how many steps in a row the camera must stand at a place before the pixels are drawn there exactly.</summary>
    const int StepsInARow = 3;

    /// <summary>How many frames pixels stay kept without being drawn.</summary>
    const int Unused = 120;

    /// <summary>
    /// How many of a view's greater sides beyond it all round what a layer draws is drawn from: what its pixels hold lies
    /// within that, from wherever in them the camera looks (<see cref="Around"/>).
    /// </summary>
    public const float ViewsAround = 0.4f;

    readonly KeptImages<(Node, Camera?, int), Run> runs;
    readonly BandPlayer bands;
    long frames;
    int step = -1;

    /// <summary>The layer that draws a visual, if its node or one above it is one.</summary>
    public static Node? LayerOf(Visual visual)
    {
        for (var node = visual.Node; node is not null; node = node.Parent)
        {
            if (node.IsPixelLayer)
                return node;
        }
        return null;
    }

    /// <param name="shared">The budget that it shares with the renderer's other keepers, if any.</param>
    /// <param name="maker">What makes the pixels; by default one of its own.</param>
    public PixelLayers(PixelBudget? shared = null, BandPlayer? maker = null) => (runs, bands) = (new(Budget, shared), maker ?? new());

    public (int Count, long Bytes) Kept => runs.Kept;

    /// <summary>The bytes of the pixels kept that the last frame did not draw.</summary>
    public long Undrawn => runs.UndrawnIn(frames);

    /// <summary>How many times pixels have been drawn for a run.</summary>
    public int Made { get; private set; }

    /// <summary>Starts a frame, letting go of the pixels that have not been drawn for a while.</summary>
    public void BeginFrame()
    {
        step = Time.Frame;
        if (++frames % 30 != 0)
            return;
        runs.LetGoWhere((_, run) => frames - run.Drawn > Unused || !run.Layer.IsAlive());
    }

    /// <summary>
    /// What of its own space a run's pixels were drawn within, if it has pixels: all it draws there, where its pixels hold it.
    /// While that holds the view, the run is drawn within it, so that it is known by the same fingerprint wherever the
    /// camera pans there, and the pixels serve it until the camera leaves it.
    /// </summary>
    public SKRect? Held((Node Layer, Camera? Camera, int Index) key) =>
        runs.TryGetValue(key, out var run) && run.Image is not null ? run.Reach : null;

    /// <summary>
    /// What a run is drawn within, in its own space, where it has no pixels that hold the view: an eighth of the view
    /// beyond it all round, widened to whole sixteenths of the view, so that a camera that pans or sways a little draws it
    /// within the same bounds, alike, from one step to the next, and its pixels can be made.
    /// </summary>
    public static SKRect Around(SKRect view)
    {
        var (across, down) = (view.Width / 16, view.Height / 16);
        return new SKRect(
            MathF.Floor((view.Left - 2 * across) / across) * across, MathF.Floor((view.Top - 2 * down) / down) * down,
            MathF.Ceiling((view.Right + 2 * across) / across) * across, MathF.Ceiling((view.Bottom + 2 * down) / down) * down);
    }

    /// <summary>
    /// The pixels for a run drawn with this fingerprint into a picture in its own space, if it has them or should have them
    /// now, and where their top left corner lies in that space.
    /// </summary>
    /// <param name="print">What the run draws, in its own space.</param>
    /// <param name="place">Where the run's own origin lies in the window's pixels.</param>
    /// <param name="needed">What of the run the window shows, in its own space.</param>
    /// <param name="reach">What the picture holds, in its own space: the view and a margin round it.</param>
    /// <param name="heldPrint">
    /// What the run draws within what its pixels hold (<see cref="Held"/>), where the picture reaches beyond them: if it is
    /// what they were drawn with, the new pixels are made from them where they overlap.
    /// </param>
    public (SKImage Image, SKPoint Corner)? Find(
        (Node Layer, Camera? Camera, int Index) key, ulong print, SKPoint place, SKRect needed, SKPicture picture, SKRect reach,
        ulong? heldPrint = null)
    {
        if (!runs.TryGetValue(key, out var run))
            runs[key] = run = new Run(key.Layer);
        run.Drawn = frames;
        var phase = new SKPoint(place.X - MathF.Floor(place.X), place.Y - MathF.Floor(place.Y));
        if (run.Step != step)
        {
            run.Steps = run.Step == step - 1 && run.Place == place ? run.Steps + 1 : 1;
            (run.Step, run.Place, run.PrintBefore, run.PrintNow) = (step, place, run.PrintNow, print);
        }
        bool holds = run.Image is not null && run.Print == print && new SKRect(run.Box.Left, run.Box.Top, run.Box.Right, run.Box.Bottom).Contains(needed);
        bool stands = run.Steps >= StepsInARow && run.Phase != phase;
        if (holds && !(stands && run.Made != step))
            return (run.Image!, new(run.Box.Left - run.Phase.X, run.Box.Top - run.Phase.Y));

        if (!holds && run.Image is not null && heldPrint == run.Print && Extend(key, run, print, picture, reach) is { } extended)
            return extended;

        // Drawn alike in the step before, it is drawn into pixels now; else it is drawn as it is until it stands.
        if (run.PrintBefore != print && !holds)
            return null;
        var box = SKRectI.Ceiling(SKRect.Intersect(picture.CullRect, reach), outwards: true);
        long size = 4L * box.Width * box.Height;
        if (box.IsEmpty || size > Budget / 2)
            return null;
        runs.LetGo(key);
        runs[key] = run;
        if (!runs.MakeRoom(size, frames))
            return null;
        var image = bands.Make(box.Width, box.Height, picture, new(phase.X - box.Left, phase.Y - box.Top));
        (run.Image, run.Box, run.Reach, run.Phase, run.Print, run.Made, run.Bytes) = (image, box, reach, phase, print, step, size);
        runs.Took(size);
        Made++;
        return (run.Image, new(box.Left - phase.X, box.Top - phase.Y));
    }

    /// <summary>
    /// New pixels for a run whose old ones still hold what they held, but not all that the camera now sees: at the old
    /// pixels' place within a pixel, so that they are copied over as they are, but for their outermost pixels, which a
    /// clip may have cut; the picture is drawn only around them.
    /// </summary>
    (SKImage Image, SKPoint Corner)? Extend((Node Layer, Camera? Camera, int Index) key, Run run, ulong print, SKPicture picture, SKRect reach)
    {
        var box = SKRectI.Ceiling(SKRect.Intersect(picture.CullRect, reach), outwards: true);
        long size = 4L * box.Width * box.Height;
        if (box.IsEmpty || size > Budget / 2)
            return null;
        var (old, phase) = (run.Image!, run.Phase);
        var inside = SKRectI.Create(run.Box.Left - box.Left, run.Box.Top - box.Top, run.Box.Width, run.Box.Height);
        inside.Inflate(-1, -1);
        var image = bands.Make(box.Width, box.Height, picture, new(phase.X - box.Left, phase.Y - box.Top),
            inside.IsEmpty ? null : (old, new(run.Box.Left - box.Left, run.Box.Top - box.Top), inside));
        runs.LetGo(key);
        runs[key] = run;
        if (!runs.MakeRoom(size, frames))
        {
            image.Dispose();
            return null;
        }
        (run.Image, run.Box, run.Reach, run.Print, run.Made, run.Bytes) = (image, box, reach, print, step, size);
        runs.Took(size);
        Made++;
        return (image, new(box.Left - phase.X, box.Top - phase.Y));
    }

    /// <summary>Lets go of the pixels of the runs of layers that have been destroyed, and forgets those runs.</summary>
    public void LetGoOfDestroyed() => runs.LetGoWhere((_, run) => !run.Layer.IsAlive());

    /// <summary>Lets go of every run's pixels, and forgets the runs.</summary>
    public void LetGoOfAll() => runs.LetGoOfAll();

    public void Dispose() => runs.Dispose();

    sealed class Run(Node layer) : KeptImage
    {
        public Node Layer { get; } = layer;

        public SKRectI Box;
        public SKRect Reach;
        public SKPoint Phase, Place;
        public ulong Print, PrintNow, PrintBefore;
        public int Step = -1, Steps, Made = -1;
    }
}
