using SkiaSharp;

namespace Zingo.Engine;

/// <summary>
/// What the last frame drew into one window's pixels, part by part, so that the next frame can tell where it differs and
/// draw only there. A part is a visual, or what a camera does to its whole area, with a fingerprint of all that it drew and
/// the box of its pixels.
/// </summary>
public sealed class LastFrame : IDisposable
{
    // How far ahead a part that is missing in one frame is looked for in the other.
    const int LookAhead = 64;

    // Changes are drawn again in whole blocks of this many pixels, which keeps their outline simple.
    const int Block = 16;

    List<(ulong Key, SKRectI Box)> parts = [], drawn = [];
    readonly SKRegion changed = new();
    SKSizeI size;
    ulong unique;

    internal int Width { get; private set; }

    internal int Height { get; private set; }

    /// <summary>Makes the next frame draw the whole window, as after the pixels were lost.</summary>
    public void Forget()
    {
        size = default;
        drawn.Clear();
    }

    public void Dispose() => changed.Dispose();

    internal void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        parts.Clear();
    }

    internal int Count => parts.Count;

    internal void Add(ulong key, SKRectI box) => parts.Add((key, box));

    /// <summary>Takes back the parts noted since there were so many.</summary>
    internal void Cut(int count) => parts.RemoveRange(count, parts.Count - count);

    /// <summary>A fingerprint that no other part has: for what is drawn again in every frame.</summary>
    internal ulong Unique() => 0x8000_0000_0000_0000UL | ++unique;

    /// <summary>The pixels that differ from the last frame, which from now on is this one.</summary>
    internal SKRegion End()
    {
        var window = SKRectI.Create(Width, Height);
        changed.SetEmpty();
        if (size != window.Size)
            changed.SetRect(window);
        else
            Compare();
        size = window.Size;
        (parts, drawn) = (drawn, parts);
        return changed;
    }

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
