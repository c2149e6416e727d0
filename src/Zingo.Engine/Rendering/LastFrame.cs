using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// What the last frame drew into one window's pixels, part by part, so that the next frame can tell where it differs and
/// draw only there. A part is a visual, or what a camera does to its whole area, with a fingerprint of all that it drew and
/// the box of its pixels. Kept for memory that a frame is played into, it also keeps the backdrop: the pixels that the
/// frame's first parts draw while they stay as they were, so that a change in front of them copies those pixels and draws
/// only what lies above them again.
/// </summary>
public sealed class LastFrame(bool keepsBackdrop = false) : IDisposable
{
    // How far ahead a part that is missing in one frame is looked for in the other.
    const int LookAhead = 64;

    // Changes are drawn again in whole blocks of this many pixels, which keeps their outline simple.
    const int Block = 16;

    // How many frames the parts in front of the backdrop must stay as they were before the backdrop takes them in too.
    const int Settling = 30;

    List<(ulong Key, SKRectI Box)> parts = [], drawn = [];
    readonly SKRegion changed = new();
    SKSizeI size;
    ulong unique;

    // The backdrop's pixels, and how many parts drew them: the first parts of the last frame too, or none.
    byte[]? backdrop;
    BandPlayer? backdropBands;
    int backdropParts = -1;

    // This frame's: how many parts agree with the last frame's at the end of a whole, and how many belong to the backdrop.
    int agreeing, agreed, kept, split;

    // The last frame's split, and for how many frames more parts than the backdrop's have stayed as they were.
    int lastSplit = -1, longer;

    // The renderer and its game's count of changes when the last frame was recorded, and the screen it was recorded for.
    (Renderer? By, long Changes, Vector2 Screen) recorded;

    /// <summary>
    /// Records even a frame in which nothing was noted to change, and fails if it differs from the last: for tests and tours
    /// that look for a change that goes unnoted.
    /// </summary>
    public bool ChecksStill { get; init; }

    internal int Width { get; private set; }

    internal int Height { get; private set; }

    /// <summary>Makes the next frame draw the whole window, as after the pixels were lost.</summary>
    public void Forget()
    {
        size = default;
        drawn.Clear();
        recorded = default;
    }

    /// <summary>Whether the last frame was recorded by this renderer into pixels of this size, with nothing changed since.</summary>
    internal bool IsStill(Renderer renderer, long changes, int width, int height) =>
        size == new SKSizeI(width, height) && recorded == (renderer, changes, Screen.Size);

    /// <summary>Notes the count of changes that the frame just recorded shows.</summary>
    internal void Recorded(Renderer renderer, long changes) => recorded = (renderer, changes, Screen.Size);

    /// <summary>No pixels: what a frame in which nothing changed draws.</summary>
    internal SKRegion Nothing()
    {
        changed.SetEmpty();
        return changed;
    }

    public void Dispose() => changed.Dispose();

    internal void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        parts.Clear();
        (agreeing, agreed, kept, split) = (0, 0, 0, -1);
    }

    /// <summary>
    /// Ends a whole, such as a visual, whose parts are noted and not yet drawn: answers whether it still belongs to the
    /// backdrop, which it does while all parts so far are as they were and the backdrop kept reaches them. Once one does not,
    /// none after it does.
    /// </summary>
    internal bool Backdrop()
    {
        if (agreeing >= 0)
        {
            for (; agreeing < parts.Count; agreeing++)
            {
                if (agreeing >= drawn.Count || drawn[agreeing].Key != parts[agreeing].Key)
                {
                    agreeing = -1;
                    break;
                }
            }
            if (agreeing >= 0)
                agreed = agreeing;
        }
        if (split < 0 && (agreeing < 0 || backdropParts >= 0 && parts.Count > backdropParts))
            split = kept;
        if (split < 0)
            kept = parts.Count;
        return split < 0;
    }

    /// <summary>Ends the backdrop before the parts still to come, where a whole cannot be divided.</summary>
    internal void EndBackdrop()
    {
        if (split < 0)
            split = parts.Count;
    }

    internal int Count => parts.Count;

    internal void Add(ulong key, SKRectI box) => parts.Add((key, box));

    /// <summary>Takes back the parts noted since there were so many.</summary>
    internal void Cut(int count) => parts.RemoveRange(count, parts.Count - count);

    /// <summary>A fingerprint that no other part has: for what is drawn again in every frame.</summary>
    internal ulong Unique() => 0x8000_0000_0000_0000UL | ++unique;

    /// <summary>
    /// The pixels that differ from the last frame, which from now on is this one, and how the frame's backdrop is drawn.
    /// </summary>
    internal (SKRegion Changed, BackdropUse Backdrop) End()
    {
        var window = SKRectI.Create(Width, Height);
        changed.SetEmpty();
        EndBackdrop();
        var use = BackdropUse.None;
        if (size != window.Size)
        {
            changed.SetRect(window);
            (backdropParts, lastSplit) = (-1, -1);
        }
        else
        {
            Compare();
            use = Judge();
        }
        size = window.Size;
        (parts, drawn) = (drawn, parts);
        return (changed, use);
    }

    /// <summary>
    /// Keeps the backdrop while its parts are as they were, and draws one again once the parts before the first change
    /// have stayed the same for two frames; one that parts in front of it could join, had they stayed, is drawn again later.
    /// </summary>
    BackdropUse Judge()
    {
        if (!keepsBackdrop)
            return BackdropUse.None;
        if (backdropParts >= 0 && split == backdropParts)
        {
            longer = agreed > backdropParts ? longer + 1 : 0;
            if (longer < Settling)
                return BackdropUse.Copy;
            (backdropParts, lastSplit, longer) = (-1, -1, 0);
            return BackdropUse.None;
        }
        backdropParts = -1;
        bool settled = split > 0 && split == lastSplit;
        lastSplit = split;
        return settled ? BackdropUse.Draw : BackdropUse.None;
    }

    /// <summary>The pixels of the backdrop, to be drawn by the frame that is being played.</summary>
    internal (byte[] Pixels, BandPlayer Bands) BackdropPixels()
    {
        int length = Width * Height * 4;
        if (backdrop?.Length != length)
            backdrop = GC.AllocateUninitializedArray<byte>(length, pinned: true);
        return (backdrop, backdropBands ??= new());
    }

    /// <summary>Notes that the backdrop now holds the first parts of the frame, that many.</summary>
    internal void BackdropDrawn(int count) => (backdropParts, lastSplit) = (count, count);

    internal int Split => split;

    internal bool KeepsBackdrop => keepsBackdrop;

    /// <summary>
    /// Pairs the parts of the two frames in their order, each with an equal one, and marks the boxes of all that are left
    /// unpaired, in either frame. Where no unpaired part reaches, each pixel is drawn by the same parts in the same order,
    /// so it comes out as it was.
    /// </summary>
    void Compare()
    {
        int before = 0, now = 0;
        while (before < drawn.Count && now < parts.Count)
        {
            if (drawn[before].Key == parts[now].Key)
            {
                (before, now) = (before + 1, now + 1);
                continue;
            }
            int ahead = Find(parts, now, drawn[before].Key), behind = Find(drawn, before, parts[now].Key);
            if (ahead >= 0 && (behind < 0 || ahead - now <= behind - before))
            {
                for (; now < ahead; now++)
                    Mark(parts[now].Box);
            }
            else if (behind >= 0)
            {
                for (; before < behind; before++)
                    Mark(drawn[before].Box);
            }
            else
            {
                Mark(drawn[before++].Box);
                Mark(parts[now++].Box);
            }
        }
        for (; before < drawn.Count; before++)
            Mark(drawn[before].Box);
        for (; now < parts.Count; now++)
            Mark(parts[now].Box);
        changed.Op(SKRectI.Create(Width, Height), SKRegionOperation.Intersect);
    }

    static int Find(List<(ulong Key, SKRectI Box)> list, int from, ulong key)
    {
        for (int i = from; i < Math.Min(list.Count, from + LookAhead); i++)
        {
            if (list[i].Key == key)
                return i;
        }
        return -1;
    }

    void Mark(SKRectI box)
    {
        if (box.IsEmpty)
            return;
        changed.Op(
            new SKRectI(
                Floor(box.Left), Floor(box.Top), Floor(box.Right + Block - 1), Floor(box.Bottom + Block - 1)),
            SKRegionOperation.Union);

        static int Floor(int value) => (int)Math.Floor(value / (double)Block) * Block;
    }
}

/// <summary>How a frame draws its backdrop: with the rest, into the kept pixels first, or as a copy of them.</summary>
enum BackdropUse
{
    None,
    Draw,
    Copy,
}
