using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// Parts of drawings kept as pixels at the size and the turn that they are drawn at, for the frames that the renderer
/// draws: a part drawn just as it was in a few steps in a row is drawn into pixels once and laid down from them from then
/// on, which the processor does far faster than it fills the shapes. A part that moves, grows, shrinks or turns is drawn
/// as shapes, and from its pixels again once it has stood still for as long, drawn afresh where it came to rest. Pixels
/// that have not been drawn for a while are let go, and the least lately drawn beyond <see cref="Budget"/> or beyond the
/// budget it shares with the renderer's other keepers. All frames of one step decide alike, and a step in which nothing
/// changed makes no pixels, so that it draws just what the step before drew. Nor are pixels made for scenes that are being
/// left (<see cref="Scenes.IsBeingLeft"/>): what comes to rest in their last second is drawn as shapes.
/// </summary>
sealed class PixelKeeper : IDisposable
{
    /// <summary>The most bytes of pixels kept, some ten times a window of 1280 x 720.</summary>
    public const long Budget = 40L << 20;

    /// <summary>A part of fewer shapes than this fills them about as fast as it would lay down its pixels.</summary>
    const int FewestShapes = 4;

    /// <summary>In how many steps in a row a part must be drawn just as it was before it is kept.</summary>
    const int StepsInARow = 3;

    /// <summary>How many frames pixels stay kept without being drawn.</summary>
    const int Unused = 180;

    /// <summary>The largest part kept, as a share of the window's pixels.</summary>
    const float LargestShare = 1.25f;

    /// <summary>How near a whole pixel the pixels must fall to be laid down as they are.</summary>
    const float Aligned = 1 / 128f;

    readonly Dictionary<Key, Run> seen = [];
    readonly KeptImages<Key, PartPixels> kept;
    readonly ConditionalWeakTable<DrawingPart, StrongBox<int>> shapeCounts = [];
    readonly Painter painter = new();
    long frames;
    int windowPixels;

    // The step of the frames begun last and of those before, the game's count of changes then, whether this step makes
    // no pixels, and whether the scenes are being left.
    int step = -1, stepBefore = -1;
    long changesThen;
    bool frozen, leaving;

    /// <param name="shared">The budget that it shares with the renderer's other keepers, if any.</param>
    public PixelKeeper(PixelBudget? shared = null) => kept = new(Budget, shared);

    /// <summary>How many parts are kept as pixels, and their bytes.</summary>
    public (int Count, long Bytes) Kept => kept.Kept;

    /// <summary>The bytes of the pixels kept that the last frame did not draw.</summary>
    public long Undrawn => kept.UndrawnIn(frames);

    /// <summary>Starts a frame of a window of this many pixels, letting go of the pixels that have not been drawn for a while.</summary>
    public void BeginFrame(int width, int height)
    {
        windowPixels = width * height;
        var (now, changes) = (Time.Frame, Game.Current.Changes);
        leaving = Game.Current.Scenes.IsBeingLeft;
        if (now != step)
        {
            frozen = changes == changesThen;
            (stepBefore, step, changesThen) = (step, now, changes);

            // A part not drawn in the step before has ended its run.
            foreach (var (key, run) in seen)
            {
                if (run.Step < stepBefore || run.Step > now)
                    seen.Remove(key);
            }
        }
        if (++frames % 30 != 0)
            return;
        kept.LetGoWhere((_, pixels) => frames - pixels.Drawn > Unused);
    }

    /// <summary>Lets go of the pixels of every part that the frame being drawn has not drawn.</summary>
    public void LetGoOfUndrawn() => kept.LetGoOfUndrawn(frames);

    /// <summary>
    /// Lets go of the pixels of the parts that the frame being drawn has not drawn and that were last drawn for a visual
    /// taken away since, or in a camera no longer drawn, as a page's tools are when it closes: nothing draws them now, and
    /// they would otherwise stay until they had gone undrawn for a while. What a visual still shown draws alike keeps its
    /// pixels.
    /// </summary>
    public void LetGoOfOrphans(HashSet<Visual> visuals, HashSet<Camera> goneCameras)
    {
        (shown, gone) = (visuals, goneCameras);
        kept.LetGoWhere(isOrphan ??= (_, pixels) => pixels.Drawn != frames && pixels.For is { } visual
            && (visual.IsDestroyed || !shown.Contains(visual) || pixels.In is { } camera && gone.Contains(camera) || IsClear(visual.Node)));
    }

    // What the last look for parts that nothing draws went by, kept so that the look makes no garbage.
    HashSet<Visual> shown = [];
    HashSet<Camera> gone = [];
    Func<Key, PartPixels, bool>? isOrphan;

    /// <summary>
    /// Notes a node passed by in the frame being drawn because it, or its visual, is wholly see-through or shrunk to nothing:
    /// nothing of it shows, and the parts last drawn for its visuals keep no pixels.
    /// </summary>
    public void NoteClear(Node node) => clear.Add(node);

    /// <summary>Whether a node was passed by as see-through in the frame being drawn that was not in the frame before.</summary>
    public bool TurnedClear()
    {
        foreach (var node in clear)
        {
            if (!clearBefore.Contains(node))
                return true;
        }
        return false;
    }

    /// <summary>Ends the frame's notes of nodes passed by as see-through.</summary>
    public void EndClear()
    {
        (clear, clearBefore) = (clearBefore, clear);
        clear.Clear();
    }

    bool IsClear(Node? node)
    {
        if (clear.Count == 0)
            return false;
        for (; node is not null; node = node.Parent)
        {
            if (clear.Contains(node))
                return true;
        }
        return false;
    }

    // The nodes passed by as see-through in the frame being drawn, and in the one before.
    HashSet<Node> clear = [], clearBefore = [];

    /// <summary>Lets go of the pixels of every part, and forgets the parts seen standing.</summary>
    public void LetGoOfAll()
    {
        kept.LetGoOfAll();
        seen.Clear();
    }

    /// <summary>The camera whose visuals are being drawn, if any.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether a part drawn in this space may be kept as pixels.</summary>
    public bool Takes(DrawingPart part, SKMatrix matrix)
    {
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.Persp2 != 1 || ShapesOf(part) < FewestShapes)
            return false;
        var box = Turn(matrix).MapRect(part.Bounds);
        float pixels = (box.Width + 3) * (box.Height + 3);
        return !box.IsEmpty && pixels <= LargestShare * windowPixels && pixels * 4 <= Budget / 4;
    }

    /// <summary>Draws a part that it <see cref="Takes"/> from its pixels, if it has them or should have them now.</summary>
    /// <returns>Whether it drew the part: if not, the part is to be drawn as shapes.</returns>
    public bool TryDraw(Painter onto, DrawingPart part, Color tint, Wash? wash, SKMatrix matrix)
    {
        var turn = Turn(matrix);
        var key = new Key(part, turn.ScaleX, turn.SkewX, turn.SkewY, turn.ScaleY, tint, wash, Phase(matrix.TransX), Phase(matrix.TransY));
        if (kept.TryGetValue(key, out var pixels))
        {
            var place = new SKPoint(matrix.TransX - pixels.Offset.X, matrix.TransY - pixels.Offset.Y);
            if (!IsWhole(place.X) || !IsWhole(place.Y))
            {
                // Elsewhere than where its pixels were drawn, it is drawn afresh once it stands still there.
                if (!Stands(key, matrix))
                    return false;
                kept.LetGo(key);
                if (Keep(key, part, tint, wash, turn, matrix, onto.Drawing) is not { } again)
                    return false;
                pixels = again;
                place = new(matrix.TransX - pixels.Offset.X, matrix.TransY - pixels.Offset.Y);
            }
            (pixels.Drawn, pixels.For, pixels.In) = (frames, onto.Drawing, Camera);
            onto.DrawPixels(pixels.Image!, new SKPoint(MathF.Round(place.X), MathF.Round(place.Y)));
            return true;
        }
        if (!Stands(key, matrix) || Keep(key, part, tint, wash, turn, matrix, onto.Drawing) is not { } made)
            return false;
        pixels = made;
        (pixels.Drawn, pixels.For, pixels.In) = (frames, onto.Drawing, Camera);
        onto.DrawPixels(pixels.Image!, new SKPoint(MathF.Round(matrix.TransX - pixels.Offset.X), MathF.Round(matrix.TransY - pixels.Offset.Y)));
        return true;
    }

    /// <summary>
    /// Whether a part has been drawn just so in enough steps in a row, counting this one, unless nothing changes in it: the
    /// frames of one step count it once, and see it alike.
    /// </summary>
    bool Stands(Key key, SKMatrix matrix)
    {
        if (frozen)
            return false;
        var place = new SKPoint(matrix.TransX, matrix.TransY);
        var run = seen.TryGetValue(key, out var before) ? before : new Run(-1, place, 0);
        if (run.Step != step)
        {
            run = run.Step == stepBefore && run.Place == place ? run with { Step = step, Steps = run.Steps + 1 } : new(step, place, 1);
            seen[key] = run;
        }
        return run.Steps >= StepsInARow;
    }

    /// <summary>Draws a part into pixels and keeps them, unless the scenes are being left or they do not fit the shared budget.</summary>
    PartPixels? Keep(Key key, DrawingPart part, Color tint, Wash? wash, SKMatrix turn, SKMatrix matrix, Visual? drawer)
    {
        if (leaving)
            return null;
        seen.Remove(key);

        // The pixels of the same part elsewhere in its pixels that were not drawn just now are where it stood before, and
        // those of the same part drawn for the same visual at another size or turn are how it stood before a camera zoomed
        // or the visual grew or turned.
        kept.LetGoWhere((other, before) =>
            (other.IsSamePart(key) || drawer is not null && before.For == drawer && other.IsPartOf(key)) && before.Drawn < frames - 1);
        var (info, offset) = Place(part, turn, matrix);
        if (!kept.FitsShared((long)info.BytesSize64, frames))
            return null;
        var pixels = Draw(part, tint, wash, turn, info, offset);
        kept[key] = pixels;
        kept.Took(pixels.Bytes);
        kept.FitBeside(key);
        return pixels;
    }

    public void Dispose() => kept.Dispose();

    static SKMatrix Turn(SKMatrix matrix) => new(matrix.ScaleX, matrix.SkewX, 0, matrix.SkewY, matrix.ScaleY, 0, 0, 0, 1);

    static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < Aligned;

    /// <summary>
    /// Where in a pixel a part is drawn, in steps finer than <see cref="Aligned"/>: the copies of one part side by side, as
    /// the tiles of a strip are, may each fall elsewhere in their pixels, and each keeps pixels of its own.
    /// </summary>
    static int Phase(float value) => (int)MathF.Round((value - MathF.Floor(value)) * PhaseSteps) % PhaseSteps;

    const int PhaseSteps = 512;

    /// <summary>
    /// How many plain shapes a part fills as slowly as: one shaded from a centre outwards, such as a glow, works out each of
    /// its pixels and fills as slowly as a few plain ones, where a shading along a line fills a row at a time.
    /// </summary>
    int ShapesOf(DrawingPart part) => shapeCounts.GetValue(part, static part =>
    {
        int count = 0;
        foreach (var shape in part.Shapes())
            count += shape.Gradient is { } shading && !LinearGradient.IsColumn(shading) ? FewestShapes : 1;
        return new(count);
    }).Value;

    /// <summary>
    /// The pixels that a part needs at the turn and size given and at the place in a pixel that it has now, and where its own
    /// origin lies in them.
    /// </summary>
    static (SKImageInfo Info, SKPoint Offset) Place(DrawingPart part, SKMatrix turn, SKMatrix matrix)
    {
        var box = turn.MapRect(part.Bounds);
        // A pixel of room all round for the soft edges.
        float left = MathF.Floor(matrix.TransX + box.Left) - 1, top = MathF.Floor(matrix.TransY + box.Top) - 1;
        var offset = new SKPoint(matrix.TransX - left, matrix.TransY - top);
        int width = (int)MathF.Ceiling(offset.X + box.Right) + 1, height = (int)MathF.Ceiling(offset.Y + box.Bottom) + 1;
        return (new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Bgra8888, SKAlphaType.Premul), offset);
    }

    /// <summary>Draws a part into pixels of its own, at the turn and size given, placed as <see cref="Place"/> says.</summary>
    PartPixels Draw(DrawingPart part, Color tint, Wash? wash, SKMatrix turn, SKImageInfo info, SKPoint offset)
    {
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        painter.Begin(canvas, Matrix3x2.Identity);
        painter.Washed = wash;
        var placed = turn;
        (placed.TransX, placed.TransY) = (offset.X, offset.Y);
        canvas.SetMatrix(placed);
        painter.Draw(part, tint);
        return new PartPixels { Image = surface.Snapshot(), Offset = offset, Bytes = (long)info.BytesSize64 };
    }

    sealed class PartPixels : KeptImage
    {
        /// <summary>Where the part's own origin lies in the pixels.</summary>
        public SKPoint Offset;

        /// <summary>The visual that the part was last drawn for, and the camera it was drawn in.</summary>
        public Visual? For;

        public Camera? In;
    }

    /// <summary>The last step in which a part was drawn so, where, and in how many steps in a row.</summary>
    readonly record struct Run(int Step, SKPoint Place, int Steps);

    /// <summary>
    /// A part known by who it is, not by what it holds, with the turn and size and the colours it is drawn in, and where in
    /// a pixel it falls.
    /// </summary>
    readonly struct Key(
        DrawingPart part, float scaleX, float skewX, float skewY, float scaleY, Color tint, Wash? wash, int phaseX, int phaseY)
        : IEquatable<Key>
    {
        readonly DrawingPart part = part;
        readonly (float, float, float, float) turn = (scaleX, skewX, skewY, scaleY);
        readonly Color tint = tint;
        readonly Wash? wash = wash;
        readonly (int, int) phase = (phaseX, phaseY);

        public bool Equals(Key other) =>
            ReferenceEquals(part, other.part) && turn == other.turn && tint == other.tint && wash == other.wash
            && phase == other.phase;

        public override bool Equals(object? other) => other is Key key && Equals(key);

        /// <summary>Whether it is the same part, however it is drawn.</summary>
        public bool IsPartOf(Key other) => ReferenceEquals(part, other.part);

        /// <summary>Whether it is the same part drawn just so, wherever in its pixels it falls.</summary>
        public bool IsSamePart(Key other) =>
            ReferenceEquals(part, other.part) && turn == other.turn && tint == other.tint && wash == other.wash;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(part), turn, tint, wash, phase);
    }
}
