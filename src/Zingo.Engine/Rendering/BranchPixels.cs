using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// The pixels of the branches of canvases that are <see cref="Node.IsPixelLayer"/>: a panel's ground with its tiled
/// pattern, a card, a disc behind a figure. Such a branch is recorded in every frame, as everything is, and once it has
/// been drawn alike in two steps in a row it is drawn into pixels and laid down from them, pixel for pixel, for as long as
/// it is drawn alike; drawn otherwise in any way, it is drawn as its shapes again until it stands. Pixels not drawn for a
/// while are let go, and the least lately drawn beyond <see cref="Budget"/>. All frames of one step decide alike, and a step
/// in which nothing changed makes no pixels, so that it draws just what the step before drew.
/// </summary>
sealed class BranchPixels : IDisposable
{
    /// <summary>The most bytes kept: some four windows of 1280 x 720.</summary>
    public const long Budget = 16L << 20;

    /// <summary>How many frames pixels stay kept without being drawn.</summary>
    const int Unused = 120;

    readonly KeptImages<Node, Branch> branches;
    readonly BandPlayer bands;
    long frames, changesThen;
    int step = -1;
    bool frozen;

    /// <param name="shared">The budget that it shares with the renderer's other keepers, if any.</param>
    /// <param name="maker">What makes the pixels; by default one of its own.</param>
    public BranchPixels(PixelBudget? shared = null, BandPlayer? maker = null) => (branches, bands) = (new(Budget, shared), maker ?? new());

    public (int Count, long Bytes) Kept => branches.Kept;

    /// <summary>The bytes of the pixels kept that the last frame did not draw.</summary>
    public long Undrawn => branches.UndrawnIn(frames);

    /// <summary>How many times pixels have been drawn for a branch.</summary>
    public int Made { get; private set; }

    /// <summary>Starts a frame, letting go of the pixels that have not been drawn for a while.</summary>
    public void BeginFrame()
    {
        var (now, changes) = (Time.Frame, Game.Current.Changes);
        if (now != step)
        {
            frozen = changes == changesThen;
            (step, changesThen) = (now, changes);
        }
        if (++frames % 30 != 0)
            return;
        branches.LetGoWhere((node, branch) => frames - branch.Drawn > Unused || !node.IsAlive());
    }

    /// <summary>
    /// The pixels for a branch drawn with this fingerprint into a picture in the window's pixels, if it has them or should
    /// have them now; they cover the box just.
    /// </summary>
    public SKImage? Find(Node layer, ulong print, SKPicture picture, SKRectI box)
    {
        if (!branches.TryGetValue(layer, out var branch))
            branches[layer] = branch = new();
        branch.Drawn = frames;
        if (branch.Step != step)
            (branch.Step, branch.PrintBefore, branch.PrintNow) = (step, branch.PrintNow, print);
        if (branch.Image is not null && branch.Print == print && branch.Box == box)
            return branch.Image;

        // Drawn alike in the step before, it is drawn into pixels now; else it is drawn as it is until it stands.
        long size = 4L * box.Width * box.Height;
        if (frozen || branch.PrintBefore != print || box.IsEmpty || size > Budget / 2)
            return null;
        branches.LetGo(layer);
        branches[layer] = branch;
        if (!branches.MakeRoom(size, frames))
            return null;
        var image = bands.Make(box.Width, box.Height, picture, new(-box.Left, -box.Top));
        (branch.Image, branch.Box, branch.Print, branch.Bytes) = (image, box, print, size);
        branches.Took(size);
        Made++;
        return branch.Image;
    }

    /// <summary>Lets go of the pixels of the branches of nodes that have been destroyed, and forgets those branches.</summary>
    public void LetGoOfDestroyed() => branches.LetGoWhere((node, _) => !node.IsAlive());

    /// <summary>Lets go of every branch's pixels, and forgets the branches.</summary>
    public void LetGoOfAll() => branches.LetGoOfAll();

    public void Dispose() => branches.Dispose();

    sealed class Branch : KeptImage
    {
        public SKRectI Box;
        public ulong Print, PrintNow, PrintBefore;
        public int Step = -1;
    }
}
