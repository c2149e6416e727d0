using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Draws the running game: each camera in rising depth, with the visuals in its view in their order, and then the overlays.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// How far beyond a camera's view, in halves of its height, a figure may stand and still be posed: a camera or the
    /// figure may move before the frame is drawn.
    /// </summary>
    const float LeadIn = 0.5f;

    /// <summary>The grey blended over a camera's picture to take its colour away: which grey makes no difference.</summary>
    const float GreyOver = 0.5f;

    readonly Painter painter;
    readonly PixelKeeper keeper;
    readonly StillRuns stillRuns;
    readonly PixelLayers pixelLayers;
    readonly BranchPixels branchPixels;

    // Where the parts of a frame recorded over no last frame are noted: only the runs of still visuals look at them.
    readonly LastFrame unkept = new();
    readonly BandPlayer bands = new();

    // Makes the layers of still runs and the pixels of pixel layers and canvas branches, in pixels of its own kept between them.
    readonly BandPlayer maker = new();
    readonly SKPictureRecorder recorder = new();
    readonly SKPictureRecorder restRecorder = new();
    readonly SKPictureRecorder partRecorder = new();
    readonly SKPictureRecorder runRecorder = new();
    readonly SKPictureRecorder layerRecorder = new();
    readonly SKPictureRecorder heldRecorder = new();
    readonly List<Visual> layerRun = [];
    readonly Dictionary<(Node, Camera?), int> layerRuns = [];
    readonly List<(DrawOrder Order, Visual Visual)> queue = [];
    readonly List<Camera> camerasByDepth = [];
    readonly List<SKRect> passBoxes = [];
    readonly List<Rect> opaque = [];

    // The scenes' replacement that the pixels kept have been sorted after.
    int sortedAfter;

    /// <summary>
    /// How many frames recorded afresh, a second's worth, before the C library's heaps hand back to the system what they
    /// hold free, for a host that releases memory between scenes: recording and drawing frames frees small blocks all the
    /// time, in the middle of heaps that then keep their pages, several megabytes of them in a busy scene.
    /// </summary>
    internal const int GivesBackEvery = Time.FramesPerSecond;
    int recordedSinceGiving;

    // Where each camera looked in this frame and the one before.
    HashSet<(Camera, Matrix3x2, float, Rect)> looking = [], lookingNow = [];

    // Takes away as much of the colour below as it covers, and keeps its brightness.
    readonly SKPaint greyOver = new() { BlendMode = SKBlendMode.Saturation };

    public Renderer()
    {
        // The four keepers share one budget besides their own.
        var budget = new PixelBudget(PixelBudget.Shared);
        (keeper, stillRuns, pixelLayers, branchPixels) = (new(budget), new(budget, maker), new(budget, maker), new(budget, maker));
        painter = new() { Keeper = keeper, Branches = branchPixels };
    }

    public static Renderer Current => Game.Current.Service<Renderer>();

    /// <summary>The pixels kept for parts of drawings: how many, and their bytes.</summary>
    public (int Count, long Bytes) KeptPixels => keeper.Kept;

    /// <summary>The layers kept for runs of still visuals: how many, and their bytes.</summary>
    public (int Count, long Bytes) KeptLayers => stillRuns.Kept;

    /// <summary>How many layers have been made for runs of still visuals so far.</summary>
    internal long LayersMade => stillRuns.Made;

    /// <summary>The pixels kept for the runs of pixel layers (<see cref="Node.IsPixelLayer"/>): how many, and their bytes.</summary>
    public (int Count, long Bytes) KeptLayerPixels => pixelLayers.Kept;

    /// <summary>The pixels kept for the branches of canvases that are pixel layers: how many, and their bytes.</summary>
    public (int Count, long Bytes) KeptBranchPixels => branchPixels.Kept;

    /// <summary>The bytes of the pixels that the four keepers keep and the last frame did not draw.</summary>
    public long KeptUndrawn => keeper.Undrawn + stillRuns.Undrawn + pixelLayers.Undrawn + branchPixels.Undrawn;

    /// <summary>The bytes of the pixels kept for making layers, pixel layers and branches in.</summary>
    public long MakingPixels => maker.KeptBytes;

    /// <summary>How many times pixels have been drawn for the branches of canvases that are pixel layers.</summary>
    internal int BranchPixelsMade => branchPixels.Made;

    /// <summary>How many times pixels have been drawn for the runs of pixel layers.</summary>
    internal int LayerPixelsMade => pixelLayers.Made;

    /// <summary>Whether runs of still visuals are kept as layers of pixels; off, every visual is drawn afresh.</summary>
    internal bool KeepsStillRuns { get; set; } = true;

    /// <summary>Whether the cameras leave out what the overlays' opaque bars along the window's edges hide.</summary>
    internal bool LeavesHidden { get; set; } = true;

    /// <summary>Whether a pixel layer, or a canvas's branch that is one, is laid down from its pixels; off, it is drawn as shapes.</summary>
    internal bool KeepsPixelLayers { get; set; } = true;

    public void Dispose()
    {
        keeper.Dispose();
        stillRuns.Dispose();
        pixelLayers.Dispose();
        branchPixels.Dispose();
        unkept.Dispose();
        maker.Dispose();
    }

    internal HashSet<Visual> Visuals { get; } = [];

    internal List<Camera> Cameras { get; } = [];

    internal List<Mask> Masks { get; } = [];

    /// <summary>The whole pixels of a window that the virtual screen fills, from the top left; the rest is black bars.</summary>
    public static SKRectI Letterbox(int width, int height)
    {
        var size = Vector2.Round(Screen.Size * MathF.Min(width / Screen.Size.X, height / Screen.Size.Y));
        return SKRectI.Create((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// The point of the virtual screen under a point of a window of this size, given from the window's top left with y
    /// downward; a point on the black bars lies off the screen.
    /// </summary>
    public static Vector2 WindowToScreen(Vector2 window, Vector2 point)
    {
        var box = Letterbox((int)window.X, (int)window.Y);
        return new Vector2((point.X - box.Left) / Math.Max(1, box.Width), (box.Bottom - point.Y) / Math.Max(1, box.Height)) * Screen.Size;
    }

    // What the frame being recorded is being compared with, and the part of it that is being drawn.
    LastFrame? last;
    ulong setting;

    // What is being recorded into: the backdrop while it lasts, then the rest; and the clips that the rest starts with.
    SKCanvas canvas = null!;
    bool inBackdrop, letterboxed;
    SKRectI letterbox;
    (SKRect Area, Matrix3x2 ToPixels)? cameraClip;

    // The window's pixels that the overlays leave for the cameras to show, if they hide any, and the camera being drawn
    // keeps to.
    SKRectI? unhidden, cameraSeen;

    // What of the window the camera being drawn shows, overlays or not: a pixel layer under a bar keeps the pixels that the
    // bar hides, so that they are there when it goes.
    SKRectI cameraWhole;

    // Whether a frame is being recorded, rather than what a camera draws into a texture of its own.
    bool framing;

    // The run of visuals that stood still in the step before, recorded together and not yet drawn: how many, whether all
    // of them still stand, their fingerprints folded into one, the box that their steps reached and the clip they are in.
    SKCanvas runCanvas = null!;
    int runCount;

    // While a frame is drawn straight into pixels to be timed: what it is drawn into, and who is told of each piece's time.
    SKCanvas? timedInto;
    Action<string, double>? took;
    Visual? runFirst;
    bool runStands;
    ulong runKey;
    SKRect runReached;
    SKRectI runReach;

    // The camera being drawn, and the pixel layer whose visuals are being gathered to be laid down together.
    Camera? drawing;
    Node? runLayer;

    /// <summary>
    /// Records the present frame for a window of this size, to be played on any thread and then disposed. Given the last
    /// frame played into the same pixels, the frame knows where it differs from it, and plays only there.
    /// </summary>
    public Frame Record(int width, int height, LastFrame? over = null)
    {
        // A step that changed nothing records nothing.
        var changes = Game.Current.Changes;
        bool still = over is not null && over.IsStill(this, changes, width, height) && !MayChangeUnnoted();
        if (still && !over!.ChecksStill)
            return Frame.Same(width, height, bands, over);
        var frame = RecordAfresh(width, height, over);
        over?.Recorded(this, changes);
        if (++recordedSinceGiving >= GivesBackEvery && Game.Current.Options.ReleasesMemoryBetweenScenes)
        {
            recordedSinceGiving = 0;
            NativeHeap.GiveBackFreed();
        }
        if (still && !frame.IsUnchanged)
        {
            frame.Dispose();
            throw new InvalidOperationException("A frame in which nothing was noted to change differs from the one before.");
        }
        return frame;
    }

    /// <summary>Whether something may show otherwise than in the last frame though no change was noted.</summary>
    bool MayChangeUnnoted()
    {
        foreach (var camera in Cameras)
        {
            if (camera.Pass is { Shows: true })
                return true;
        }
        foreach (var visual in Visuals)
        {
            if (visual.MayChangeUnnoted)
                return true;
        }
        return false;
    }

    Frame RecordAfresh(int width, int height, LastFrame? over)
    {
        keeper.BeginFrame(width, height);
        stillRuns.BeginFrame();
        pixelLayers.BeginFrame();
        branchPixels.BeginFrame();
        painter.Branches = KeepsPixelLayers ? branchPixels : null;
        layerRuns.Clear();
        unkept.Begin(width, height);
        framing = true;
        canvas = timedInto ?? recorder.BeginRecording(SKRect.Create(width, height));
        var box = letterbox = Letterbox(width, height);
        last = over;
        last?.Begin(width, height);
        inBackdrop = last is { KeepsBackdrop: true };
        (letterboxed, cameraClip) = (false, null);
        SortCameras(offScreen: false);
        if (box.Size != new SKSizeI(width, height) || camerasByDepth is not [var first, ..] || !FillsScreen(first))
        {
            last?.Add(Key(1, box), SKRectI.Create(width, height));
            Whole().Clear(SKColors.Black);
        }

        canvas.ClipRect(box);
        letterboxed = true;
        var toWindow = new Matrix3x2(box.Width / Screen.Size.X, 0, 0, -box.Height / Screen.Size.Y, box.Left, box.Bottom);
        unhidden = LeavesHidden ? Unhidden(box, toWindow) : null;
        foreach (var camera in camerasByDepth)
        {
            Enqueue(camera, camera.View);
            DrawCamera(camera, toWindow);
        }
        Enqueue(null, default);
        painter.Begin(canvas, toWindow);
        setting = Key(2, box);
        DrawQueue();
        framing = false;
        LetGoOfOrphans();
        camerasByDepth.Clear();
        var picture = timedInto is null ? recorder.EndRecording() : null;
        LetGoOfLeftScenes();
        if (last is null)
            return new Frame(picture, width, height, bands);

        // Where the backdrop lasted to the end, nothing was drawn over it: there is no rest, and nothing to copy.
        var rest = inBackdrop || !last.KeepsBackdrop ? null : restRecorder.EndRecording();
        var (changed, use) = last.End();
        var frame = new Frame(picture, width, height, bands, changed, rest, last, rest is null ? BackdropUse.None : use, last.Split);
        last = null;
        return frame;
    }

    /// <summary>
    /// As scenes replace the others, lets go of the pixels kept for the destroyed nodes' layers and branches, and forgets
    /// the destroyed visuals and nodes: no new node can take their pixels, and done before the new scene is built, they do
    /// not lie beside its own while it builds and draws its first frame. The pixels of parts and runs are known by what
    /// they draw, which a scene opened again draws alike: they wait for the new scenes' first frame
    /// (<see cref="LetGoOfLeftScenes"/>).
    /// </summary>
    internal void ForgetDestroyed()
    {
        pixelLayers.LetGoOfDestroyed();
        branchPixels.LetGoOfDestroyed();
        stillRuns.ForgetDestroyed();
        layerRuns.Clear();
    }

    /// <summary>
    /// After the first frame of scenes that replaced others, lets go of the pixels kept for the parts and runs that this
    /// frame did not draw: the scenes left behind will not be drawn again, and their pixels would otherwise stay until they
    /// had gone undrawn for a while, beside the new scene's own. What the new scenes draw alike, as a scene opened again
    /// does, keeps its pixels.
    /// </summary>
    void LetGoOfLeftScenes()
    {
        var replacements = Game.Current.Scenes.Replacements;
        if (replacements == sortedAfter)
            return;
        sortedAfter = replacements;
        keeper.LetGoOfUndrawn();
        stillRuns.LetGoOfUndrawn();
    }

    /// <summary>
    /// In the first steps after a visual was taken away or a camera stopped being drawn, lets go of the pixels kept for the
    /// parts that this frame did not draw and that were last drawn for such a visual or in such a camera, within a scene as
    /// when it is left: a board or a page taken down within it, or faded out with its camera, is not drawn from them again.
    /// </summary>
    void LetGoOfOrphans()
    {
        foreach (var camera in shownBefore)
        {
            if (!camerasByDepth.Contains(camera))
            {
                goneCameras.Add(camera);
                lostIn = Time.Frame;
            }
        }
        shownBefore.Clear();
        shownBefore.AddRange(camerasByDepth);
        if (keeper.TurnedClear())
            lostIn = Time.Frame;
        if (Time.Frame - lostIn > OrphansFor)
        {
            goneCameras.Clear();
            keeper.EndClear();
            return;
        }
        long before = keeper.Kept.Bytes;
        keeper.LetGoOfOrphans(Visuals, goneCameras);
        keeper.EndClear();

        // What they held lies free in the C library's heaps: a host that releases memory has them hand it back now.
        if (before - keeper.Kept.Bytes >= GivesBackAfter)
            recordedSinceGiving = GivesBackEvery;
    }

    // The cameras drawn in the last frame recorded, and those that have not been drawn since, in the last steps.
    readonly List<Camera> shownBefore = [];
    readonly HashSet<Camera> goneCameras = [];

    /// <summary>Notes that a visual has been taken away, perhaps to be destroyed.</summary>
    internal void NoteTakenAway() => lostIn = Time.Frame;

    // The last step in which a visual was taken away or a camera stopped being drawn, and for how many steps after it the
    // parts kept are looked at: a visual taken away is destroyed in the same step, or soon after.
    int lostIn = int.MinValue / 2;
    const int OrphansFor = 2;

    // How many bytes of pixels let go at once are handed back to the system at once.
    const long GivesBackAfter = 1L << 20;

    /// <summary>
    /// Ends a whole whose parts are noted: the canvas that it is drawn on, the backdrop's while it still belongs to it.
    /// </summary>
    SKCanvas Whole()
    {
        if (inBackdrop && !last!.Backdrop())
            EndBackdrop();
        return canvas;
    }

    /// <summary>Goes on with the rest of the frame in a picture of its own, within the same clips.</summary>
    void EndBackdrop()
    {
        if (!inBackdrop)
            return;
        inBackdrop = false;
        last!.EndBackdrop();
        var (matrix, view, painting) = (canvas.TotalMatrix, painter.View, painter.Canvas == canvas);
        canvas = restRecorder.BeginRecording(SKRect.Create(last.Width, last.Height));
        if (letterboxed)
            canvas.ClipRect(letterbox);
        if (cameraClip is var (area, toPixels))
        {
            canvas.Save();
            canvas.SetMatrix(toPixels.ToSkia());
            canvas.ClipRect(area, antialias: canvas.TotalMatrix.SkewX != 0);
            if (cameraSeen is { } seen)
            {
                canvas.ResetMatrix();
                canvas.ClipRect(seen);
            }
        }
        if (painting)
            painter.Begin(canvas, view);
        canvas.SetMatrix(matrix);
    }

    /// <summary>
    /// Draws the present frame straight into pixels on this thread, as one core plays a recorded one, and
    /// tells how many milliseconds each piece of it took: a visual drawn as it is, a run of still visuals, a pixel layer.
    /// What the pieces do not account for is the cameras' clearing and the frame's own work. Pixels are kept and let go of
    /// as in a recorded frame, which this one stands in for.
    /// </summary>
    public void DrawTimed(SKBitmap into, Action<string, double> took) => DrawTimed(into, took, null);

    /// <summary>
    /// Like <see cref="DrawTimed(SKBitmap, Action{string, double})"/>, and tells as well each shape of a drawing filled
    /// straight into the pixels, with the milliseconds that it took.
    /// </summary>
    public void DrawTimed(SKBitmap into, Action<string, double> took, Action<ShapeFilled, double>? shapeTook)
    {
        // A canvas of its own, since a frame leaves its clips on the canvas it is drawn on.
        using var canvas = new SKCanvas(into);
        (timedInto, this.took) = (canvas, took);
        (painter.TimedInto, painter.ShapeTiming) = (canvas, shapeTook);
        try
        {
            using var frame = RecordAfresh(into.Width, into.Height, null);
        }
        finally
        {
            (timedInto, this.took) = (null, null);
            (painter.TimedInto, painter.ShapeTiming) = (null, null);
        }
    }

    /// <summary>Tells the time taken since the timestamp by the piece of the frame so named, while a frame is timed.</summary>
    void Took(long since, string piece) => took?.Invoke(piece, Stopwatch.GetElapsedTime(since).TotalMilliseconds);

    static string Named(Visual visual) => $"{visual.Node.Path} ({visual.GetType().Name})";

    /// <summary>The present frame as pixels, this many high and as wide as the screen's ratio makes it.</summary>
    public Texture Screenshot(int height = 720)
    {
        using var frame = Record((int)MathF.Round(height * Screen.Size.X / Screen.Size.Y), height);
        return frame.ToTexture();
    }

    /// <summary>Lets the cameras that have a target draw into it, which every logic frame does.</summary>
    internal void DrawOffScreen()
    {
        framing = false;
        SortCameras(offScreen: true);
        foreach (var camera in camerasByDepth)
        {
            Enqueue(camera, camera.View);
            if (queue.Count > 0 || camera.Background is not null)
            {
                (canvas, inBackdrop, cameraClip) = (camera.Target!.Edit(), false, null);
                DrawCamera(camera, camera.Target.Upright);
            }
        }
        camerasByDepth.Clear();
    }

    /// <summary>
    /// Whether a camera has moved, turned or zoomed since the last frame, or come or gone: the whole picture moves then, as
    /// in a glide, a chase or a race, and a child follows it.
    /// </summary>
    internal bool CamerasMoved()
    {
        lookingNow.Clear();
        foreach (var camera in Cameras)
            lookingNow.Add((camera, camera.Node.FlatMatrix, camera.SeenHalfHeight, camera.Viewport));
        bool moved = !lookingNow.SetEquals(looking);
        if (moved && Panned())
            stillRuns.NotePan();
        (looking, lookingNow) = (lookingNow, looking);
        return moved;
    }

    /// <summary>Whether a camera that looked in the last frame looks otherwise in this one.</summary>
    bool Panned()
    {
        foreach (var now in lookingNow)
        {
            if (looking.Contains(now))
                continue;
            foreach (var before in looking)
            {
                if (before.Item1 == now.Item1)
                    return true;
            }
        }
        return false;
    }

    internal bool Sees(Visual visual)
    {
        if (visual.IsOverlay || visual.DrawnBy is { IsOverlay: true })
            return true;
        foreach (var camera in Cameras)
        {
            if (camera.Draws(visual) && Reaches(visual, camera.View))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether some camera may see a box in a visual's own space this frame, even if it moves a little before drawing.
    /// </summary>
    /// <param name="visual">What would show it.</param>
    /// <param name="extent">The box, in the visual's own space.</param>
    /// <param name="views">How many whole views around each camera's own count as seen too.</param>
    internal bool MaySee(Visual visual, Rect extent, float views = 0) => Sight(visual, extent, views).Near;

    /// <summary>
    /// Whether some camera may see a box in a visual's own space this frame, as <see cref="MaySee"/> tells, and whether
    /// one may within so many whole views around its own, in one look.
    /// </summary>
    internal (bool Seen, bool Near) Sight(Visual visual, Rect extent, float views)
    {
        if (visual.IsOverlay || visual.DrawnBy is { IsOverlay: true } or Canvas { Root.Space: not CanvasSpace.World })
            return (true, true);
        var box = extent.Transformed(visual.LocalToWorld);
        var (glow, near) = (visual.Glow?.Width ?? 0, false);
        foreach (var camera in Cameras)
        {
            if (!camera.Draws(visual))
                continue;
            var view = camera.View;
            var margin = LeadIn * camera.HalfHeight + glow;
            if (box.Overlaps(view.Grown(margin)))
                return (true, true);
            near = near || views > 0 && box.Overlaps(view.Grown(margin + views * MathF.Max(view.Width, view.Height)));
        }
        return (false, near);
    }

    static bool FillsScreen(Camera camera) =>
        camera is { Background.A: 1, Opacity: 1 } && camera.Viewport == new Rect(Vector2.Zero, Vector2.One);

    static bool Reaches(Visual visual, Rect view) => visual.Bounds.Overlaps(view.Grown(visual.Glow?.Width ?? 0));

    /// <summary>
    /// Whether a visual may reach a camera's view, or lies near it in a pixel layer: all that the layer's pixels hold is
    /// drawn, so that what they are known by stays the same as the camera pans across them.
    /// </summary>
    bool ReachesNear(Visual visual, Rect view, Rect around)
    {
        var extent = visual.Extent.Transformed(visual.LocalToWorld);
        var glow = visual.Glow?.Width ?? 0;
        return extent.Overlaps(view.Grown(glow))
            || framing && KeepsPixelLayers && extent.Overlaps(around.Grown(glow)) && PixelLayers.LayerOf(visual) is not null;
    }

    static bool MayReach(Visual visual, Rect view) =>
        visual.Extent.Transformed(visual.LocalToWorld).Overlaps(view.Grown(visual.Glow?.Width ?? 0));

    /// <summary>
    /// What of a box of the window's pixels the overlays leave for the cameras to show: the plain opaque bars of the canvases
    /// drawn over them that reach across the box from one of its edges hide the whole pixels under them, and the cameras
    /// need not draw there. Null if they hide none.
    /// </summary>
    SKRectI? Unhidden(SKRectI box, Matrix3x2 toWindow)
    {
        opaque.Clear();
        foreach (var visual in Visuals)
        {
            if (visual is Canvas { IsOverlay: true, Hidden: false } overlay && !overlay.DrawnBy.IsAlive())
                overlay.GatherOpaque(opaque);
        }
        if (opaque.Count == 0)
            return null;
        var shown = box;
        for (bool cut = true; cut && !shown.IsEmpty;)
        {
            cut = false;
            foreach (var plate in opaque)
            {
                var (a, b) = (Vector2.Transform(plate.Min, toWindow), Vector2.Transform(plate.Max, toWindow));
                var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
                var whole = new SKRectI((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y), (int)MathF.Floor(max.X), (int)MathF.Floor(max.Y));
                if (whole.Width <= 0 || whole.Height <= 0)
                    continue;
                var before = shown;
                if (whole.Left <= shown.Left && whole.Right >= shown.Right)
                {
                    if (whole.Top <= shown.Top && whole.Bottom > shown.Top)
                        shown.Top = Math.Min(whole.Bottom, shown.Bottom);
                    else if (whole.Bottom >= shown.Bottom && whole.Top < shown.Bottom)
                        shown.Bottom = Math.Max(whole.Top, shown.Top);
                }
                if (whole.Top <= shown.Top && whole.Bottom >= shown.Bottom)
                {
                    if (whole.Left <= shown.Left && whole.Right > shown.Left)
                        shown.Left = Math.Min(whole.Right, shown.Right);
                    else if (whole.Right >= shown.Right && whole.Left < shown.Right)
                        shown.Right = Math.Max(whole.Left, shown.Left);
                }
                cut |= shown != before;
            }
        }
        return shown == box ? null : shown;
    }

    void SortCameras(bool offScreen)
    {
        camerasByDepth.Clear();
        foreach (var camera in Cameras)
        {
            if (camera.Target is not null != offScreen || camera.Opacity <= 0)
                continue;
            int place = camerasByDepth.Count;
            while (place > 0 && camerasByDepth[place - 1].Depth > camera.Depth)
                place--;
            camerasByDepth.Insert(place, camera);
        }
    }

    /// <summary>Lines up what a camera draws or, for none, the overlays.</summary>
    void Enqueue(Camera? camera, Rect view)
    {
        queue.Clear();
        var around = view.Grown(MathF.Max(view.Size.X, view.Size.Y) * PixelLayers.ViewsAround);
        foreach (var visual in Visuals)
        {
            if (visual.Hidden || visual.DrawnBy.IsAlive())
                continue;
            if (camera is null ? visual.IsOverlay : camera.Draws(visual) && ReachesNear(visual, view, around))
                queue.Add((visual.DrawOrder, visual));
        }
        CollectionsMarshal.AsSpan(queue).Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    void DrawCamera(Camera camera, Matrix3x2 toPixels)
    {
        var area = camera.PixelArea.ToSkia();
        var clears = camera.Target is null ? camera.Background?.WithAlpha(1) : camera.Background;

        // Over a picture of its own, greying is a blend of a grey over it, which the processor does in two thirds of the time
        // of a colour filter on a layer. A picture with see-through parts would grey what lies behind it as well.
        bool greysOver = camera.Saturation < 1 && clears is { A: 1 };
        using var greying = camera.Saturation < 1 && !greysOver ? Greying(camera.Saturation) : null;
        var pass = camera.Pass is { Shows: true } shown ? shown : null;
        bool layered = camera.Opacity < 1 || greying is not null;

        // A backdrop ends before a layer or a pass, which cannot be divided.
        if (layered || pass is not null)
            EndBackdrop();
        int depth = canvas.Save();
        painter.Begin(canvas, toPixels);
        painter.Clip(area);
        cameraClip = (area, toPixels);

        // A pass may spread pixels from under a bar into what shows.
        cameraSeen = framing && camera.Target is null && pass is null ? unhidden : null;
        cameraWhole = canvas.DeviceClipBounds;
        if (cameraSeen is { } seen)
        {
            var matrix = canvas.TotalMatrix;
            canvas.ResetMatrix();
            canvas.ClipRect(seen);
            canvas.SetMatrix(matrix);
        }
        if (layered)
            painter.SaveLayer(area, camera.Opacity, filter: greying);
        var reach = canvas.DeviceClipBounds;

        // What the camera itself does to its whole area: what it clears to, fades and greys. A pass over it is noted
        // apart, only where it changes the picture.
        setting = CameraKey(camera, clears, toPixels, reach);
        last?.Add(setting, reach);
        Whole();
        pass?.Begin(canvas, area);
        if (clears is { } background)
            canvas.Clear(background.ToSkia());
        painter.Begin(canvas, camera.WorldToPixels * toPixels);
        (drawing, keeper.Camera) = (camera, camera);
        DrawQueue();
        (drawing, keeper.Camera) = (null, null);
        if (pass is not null)
        {
            painter.Begin(canvas, toPixels);
            pass.End(canvas, area);
            if (last is not null)
                NotePass(pass, area, reach);
        }
        last?.Add(setting, reach);
        Whole();
        if (greysOver)
        {
            painter.Begin(canvas, toPixels);
            greyOver.ColorF = new SKColorF(GreyOver, GreyOver, GreyOver, 1 - camera.Saturation);
            canvas.DrawRect(area, greyOver);
        }
        canvas.RestoreToCount(depth);
        (cameraClip, cameraSeen) = (null, null);
    }

    void DrawQueue()
    {
        if (!framing)
        {
            foreach (var (_, visual) in queue)
                Game.Guard((painter, visual), static job => job.painter.Draw(job.visual));
            queue.Clear();
            return;
        }
        foreach (var (_, visual) in queue)
        {
            if (KeepsPixelLayers && PixelLayers.LayerOf(visual) is { } layer)
            {
                DrawRun();

                // A run keeps to one place in the sorting layers: figures of their own order below a board, such as a mole in
                // its den, do not make the board's pixels change with them.
                if (layer != runLayer
                    || layerRun is [.., var before] && (before.SortingLayerId, before.Order) != (visual.SortingLayerId, visual.Order))
                    DrawLayerRun();
                runLayer = layer;
                layerRun.Add(visual);
                continue;
            }
            DrawLayerRun();
            if (KeepsStillRuns && stillRuns.Stood(visual))
            {
                DrawInRun(visual);
                continue;
            }
            DrawRun();
            if (last is not null)
                DrawApart(visual);
            else
                DrawTraced(visual);
        }
        DrawLayerRun();
        DrawRun();
        queue.Clear();
    }

    /// <summary>
    /// Draws the visuals of a pixel layer gathered one after another: recorded in the layer's own space, with its origin at
    /// the top left of a pixel, and laid down from its pixels where it has them, else as they are.
    /// </summary>
    void DrawLayerRun()
    {
        if (runLayer is not { } layer || layerRun.Count == 0)
        {
            runLayer = null;
            return;
        }
        if (took is null)
        {
            DrawLayerRun(layer);
            return;
        }
        var (start, piece) = (Stopwatch.GetTimestamp(), $"layer {layer.Path} from {Named(layerRun[0])}");
        DrawLayerRun(layer);
        Took(start, piece);
    }

    void DrawLayerRun(Node layer)
    {
        var index = layerRuns.GetValueOrDefault((layer, drawing));
        layerRuns[(layer, drawing)] = index + 1;
        var (canvas, view) = (painter.Canvas, painter.View);
        var reach = canvas.DeviceClipBounds;
        var sight = cameraSeen is { } seen && reach == SKRectI.Intersect(cameraWhole, seen) ? cameraWhole : reach;
        var toPixels = layer.FlatMatrix * view;
        var origin = toPixels.Translation;
        var place = new SKPoint(origin.X, origin.Y);
        var inLayer = SKRect.Create(sight.Left - place.X, sight.Top - place.Y, sight.Width, sight.Height);

        // The pixels reach some way beyond the view all round, so that a camera that pans finds them drawn, and while they
        // hold the view, the run is drawn within them and known by all they hold.
        var held = pixelLayers.Held((layer, drawing, index));
        var margin = held is { } holding && holding.Contains(inLayer) ? holding : PixelLayers.Around(inLayer);
        var recording = layerRecorder.BeginRecording(margin, useRTree: true);
        recording.ClipRect(margin);
        var (keeper, branches) = (painter.Keeper, painter.Branches);
        (painter.Keeper, painter.Branches) = (null, null);
        var ownSpace = InOwnSpace(layer, toPixels, view, origin);
        painter.Begin(recording, ownSpace);
        painter.StartTrace(null!, 7);
        foreach (var visual in layerRun)
        {
            if (!Beyond(visual, ownSpace, margin))
                Game.Guard((painter, visual), static job => job.painter.Draw(job.visual));
        }
        var (trace, _, blendsBelow) = painter.EndTrace();

        // Where the camera pans out of the pixels, what they hold is drawn once more within them alone: if it is as it was,
        // the new pixels take what the old ones hold, and only what the camera comes to is drawn.
        ulong? heldPrint = null;
        if (held is { } before && margin != before && trace is not null && !blendsBelow)
        {
            var within = heldRecorder.BeginRecording(before);
            within.ClipRect(before);
            painter.Begin(within, ownSpace);
            painter.StartTrace(null!, 7);
            foreach (var visual in layerRun)
            {
                if (!Beyond(visual, ownSpace, before))
                    Game.Guard((painter, visual), static job => job.painter.Draw(job.visual));
            }
            var (still, _, below) = painter.EndTrace();
            heldRecorder.EndRecording().Dispose();
            heldPrint = below ? null : still;
        }
        (painter.Keeper, painter.Branches) = (keeper, branches);
        painter.Begin(canvas, view);
        runLayer = null;
        layerRun.Clear();
        using var picture = layerRecorder.EndRecording();
        var bounds = picture.CullRect;
        if (bounds.IsEmpty)
            return;
        var needed = SKRect.Intersect(bounds, inLayer);
        var kept = trace is { } print && !blendsBelow && !needed.IsEmpty
            ? pixelLayers.Find((layer, drawing, index), print, place, needed, picture, margin, heldPrint)
            : null;

        // Laid down from pixels, it is a part of the frame known by the pixels and where they lie.
        var box = SKRectI.Ceiling(new SKRect(bounds.Left + place.X, bounds.Top + place.Y, bounds.Right + place.X, bounds.Bottom + place.Y), outwards: true);
        box.Inflate(1, 1);
        box.Intersect(reach);
        var key = Mixed(trace ?? (last ?? unkept).Unique(), Mixed(BitConverter.SingleToUInt32Bits(place.X), BitConverter.SingleToUInt32Bits(place.Y)));
        if (kept is var (image, corner))
        {
            var at = new SKPointI((int)MathF.Round(place.X + corner.X), (int)MathF.Round(place.Y + corner.Y));
            last?.Add(Mixed(Key(8, SKRectI.Create(at.X, at.Y, image.Width, image.Height)), (ulong)image.UniqueId), box);
            var onto = Whole();
            int depth = onto.Save();
            onto.ResetMatrix();
            onto.DrawImage(image, at.X, at.Y, new SKSamplingOptions(SKFilterMode.Nearest));
            onto.RestoreToCount(depth);
            return;
        }
        last?.Add(key, box);
        var whole = Whole();
        int saved = whole.Save();
        whole.ResetMatrix();
        whole.Translate(place.X, place.Y);
        whole.DrawPicture(picture);
        whole.RestoreToCount(saved);
    }

    /// <summary>
    /// What takes the world to a pixel layer's own space, the window's pixels with the layer's origin at their corner: made
    /// without the camera's place, so that a camera that pans leaves it the same to the last bit, and the layer is known by
    /// the same fingerprint as long as it is drawn alike.
    /// </summary>
    static Matrix3x2 InOwnSpace(Node layer, Matrix3x2 toPixels, Matrix3x2 view, Vector2 origin) =>
        Matrix3x2.Invert(layer.FlatMatrix, out var fromWorld)
            ? fromWorld * (toPixels with { Translation = Vector2.Zero })
            : view * Matrix3x2.CreateTranslation(-origin);

    /// <summary>
    /// Whether a visual of a pixel layer lies wholly beyond what the layer's pixels are drawn within: it is left out, so
    /// that what it would set up to draw, as a layer for its tint, does not count in what the pixels are known by.
    /// </summary>
    static bool Beyond(Visual visual, Matrix3x2 ownSpace, SKRect within)
    {
        var box = visual.Extent.Transformed(visual.LocalToWorld).Grown(visual.Glow?.Width ?? 0).Transformed(ownSpace);
        // Two pixels more for soft edges and strokes.
        return box.Max.X + 2 < within.Left || box.Min.X - 2 > within.Right || box.Max.Y + 2 < within.Top || box.Min.Y - 2 > within.Bottom;
    }

    /// <summary>Draws a visual as it is, noting whether it stands still.</summary>
    void DrawTraced(Visual visual)
    {
        var start = took is null ? 0 : Stopwatch.GetTimestamp();
        (painter.Timing, painter.TimedWithin) = (took, 0);
        painter.StartTrace(unkept, setting);
        Game.Guard((painter, visual), static job => job.painter.Draw(job.visual));
        var (trace, _, blendsBelow) = painter.EndTrace();
        if (KeepsStillRuns && trace is { } print && !blendsBelow)
            stillRuns.Stands(visual, print);
        painter.Timing = null;

        // A canvas's pieces are told on their own, and what is left is its own work.
        if (took is not null)
            took(Named(visual), Stopwatch.GetElapsedTime(start).TotalMilliseconds - painter.TimedWithin);
    }

    /// <summary>Records a visual that stood still in the step before with the others of its run, to be drawn with them.</summary>
    void DrawInRun(Visual visual)
    {
        var parts = last ?? unkept;
        var (canvas, view) = (painter.Canvas, painter.View);
        if (runCount == 0)
        {
            runReach = canvas.DeviceClipBounds;
            runCanvas = runRecorder.BeginRecording(SKRect.Create(parts.Width, parts.Height), useRTree: true);
            runCanvas.ClipRect(runReach);
            (runStands, runKey, runReached, runFirst) = (true, 5, SKRect.Empty, visual);
        }
        painter.Begin(runCanvas, view);
        painter.StartTrace(parts, setting);
        Game.Guard((painter, visual), static job => job.painter.Draw(job.visual));
        var (trace, reached, blendsBelow) = painter.EndTrace();
        painter.Begin(canvas, view);
        runReached = runReached.IsEmpty ? reached : reached.IsEmpty ? runReached : SKRect.Union(runReached, reached);
        runStands &= trace is { } print && !blendsBelow && stillRuns.Stands(visual, print);
        runKey = Mixed(runKey, trace ?? parts.Unique());
        runCount++;
    }

    /// <summary>
    /// Draws the run of visuals recorded together: from its layer, if all of them still stand and one was made for them,
    /// else as they are. A run laid down from its layer is a part of the frame of its own, so that the pixels where it
    /// begins or ends being drawn so are drawn again.
    /// </summary>
    void DrawRun()
    {
        if (runCount == 0)
            return;
        if (took is null)
        {
            DrawRunOf();
            return;
        }
        var (start, piece) = (Stopwatch.GetTimestamp(), $"run from {Named(runFirst!)}");
        DrawRunOf();
        Took(start, piece);
    }

    void DrawRunOf()
    {
        var parts = last ?? unkept;
        var key = Mixed(runKey, (ulong)runCount);
        bool layered = runStands && runCount >= StillRuns.FewestInRun;
        runCount = 0;
        using var picture = runRecorder.EndRecording();
        var bounds = picture.CullRect;
        if (bounds.IsEmpty)
            return;

        // A pixel more on each side for the soft edge of whatever lies along the bounds; should the run draw beyond the
        // boxes of its steps, it is one part more, known by all that it drew.
        var box = SKRectI.Ceiling(bounds, outwards: true);
        box.Inflate(1, 1);
        box.Intersect(runReach);
        runReached.Inflate(1, 1);
        if (!runReached.Contains(bounds))
            parts.Add(key, box);
        var layer = layered ? stillRuns.Find(key, box, picture) : null;
        if (layer is not null)
            parts.Add(Mixed(key, Key(6, box)), box);
        var canvas = Whole();
        int depth = canvas.Save();
        canvas.ResetMatrix();
        if (layer is not null)
            canvas.DrawImage(layer, box.Left, box.Top, new SKSamplingOptions(SKFilterMode.Nearest));
        else
            canvas.DrawPicture(picture);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Records a visual as a picture of its own, noting each step that it draws as a part of the frame. The recorder finds
    /// the picture's bounds itself: should the visual draw on the canvas directly, or beyond the boxes of its steps, the
    /// picture is one part, known by all that was drawn, or drawn again in every frame.
    /// </summary>
    void DrawApart(Visual visual)
    {
        var canvas = painter.Canvas;
        var (view, reach) = (painter.View, canvas.DeviceClipBounds);
        var part = partRecorder.BeginRecording(SKRect.Create(last!.Width, last.Height), useRTree: true);
        part.ClipRect(reach);
        painter.Begin(part, view);
        int first = last.Count;
        painter.StartTrace(last, setting);
        Game.Guard((painter, visual), static job => job.painter.Draw(job.visual));
        var (trace, reached, blendsBelow) = painter.EndTrace();
        using var picture = partRecorder.EndRecording();
        if (KeepsStillRuns && trace is { } print && !blendsBelow)
            stillRuns.Stands(visual, print);
        painter.Begin(canvas, view);

        var bounds = picture.CullRect;
        reached.Inflate(1, 1);
        if (trace is null || !bounds.IsEmpty && !reached.Contains(bounds))
        {
            last.Cut(first);
            if (!bounds.IsEmpty)
            {
                // A pixel more on each side for the soft edge of whatever lies along the bounds.
                var box = SKRectI.Ceiling(bounds, outwards: true);
                box.Inflate(1, 1);
                last.Add(trace ?? last.Unique(), box);
            }
        }
        canvas = Whole();
        int depth = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawPicture(picture);
        canvas.RestoreToCount(depth);
    }

    /// <summary>
    /// Notes a camera's pass as parts of the frame, a box each where it changes the picture, known by what it does: one that
    /// does the same as in the last frame costs nothing, and one that moves costs the boxes that it leaves and reaches.
    /// </summary>
    void NotePass(ScreenPass pass, SKRect area, SKRectI reach)
    {
        passBoxes.Clear();
        pass.Changes(area, passBoxes);
        var (toDevice, fingerprint) = (canvas.TotalMatrix, pass.Fingerprint);
        foreach (var box in passBoxes)
        {
            var pixels = SKRectI.Ceiling(toDevice.MapRect(box), outwards: true);
            pixels.Inflate(1, 1);
            if (pixels.IntersectsWith(reach))
                last!.Add(Mixed(fingerprint, Key(4, pixels)), SKRectI.Intersect(pixels, reach));
        }
    }

    static ulong Mixed(ulong a, ulong b) => (a ^ (b * 0x9E3779B97F4A7C15)) * 0xBF58476D1CE4E5B9;

    static ulong Key(ulong kind, SKRectI box) =>
        Mixed(Mixed(kind, (ulong)(uint)box.Left << 32 | (uint)box.Top), (ulong)(uint)box.Right << 32 | (uint)box.Bottom);

    static ulong CameraKey(Camera camera, Color? clears, Matrix3x2 toPixels, SKRectI reach)
    {
        ulong key = Key(3, reach);
        foreach (float value in (ReadOnlySpan<float>)[
            camera.Opacity, camera.Saturation, toPixels.M11, toPixels.M12, toPixels.M21, toPixels.M22, toPixels.M31, toPixels.M32,
            clears?.R ?? -1, clears?.G ?? -1, clears?.B ?? -1, clears?.A ?? -1])
            key = Mixed(key, BitConverter.SingleToUInt32Bits(value));
        return key;
    }

    static SKColorFilter Greying(float saturation)
    {
        float lost = 1 - saturation, r = 0.3f * lost, g = 0.59f * lost, b = 0.11f * lost;
        return SKColorFilter.CreateColorMatrix(
        [
            r + saturation, g, b, 0, 0,
            r, g + saturation, b, 0, 0,
            r, g, b + saturation, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
