using SkiaSharp;

namespace Zingo.Engine;

/// <summary>Pixels kept for one thing the renderer draws, and when they were last drawn.</summary>
abstract class KeptImage
{
    public SKImage? Image;
    public long Drawn, Bytes;
}

/// <summary>
/// A table of kept pixels under a budget: the renderer's four keepers, of parts, still runs, layer runs and branches,
/// list what they keep here, count its bytes, and let go of what is gone, what has not been drawn for a while, or the
/// least lately drawn when more must fit, within its own budget and the one it shares with the renderer's other keepers.
/// Letting go of an entry forgets it; frames recorded already hold pixels of their own.
/// </summary>
sealed class KeptImages<TKey, TEntry> : IKeepsPixels, IDisposable
    where TKey : notnull
    where TEntry : KeptImage
{
    readonly long budget;
    readonly PixelBudget? shared;

    readonly Dictionary<TKey, TEntry> entries = [];
    readonly List<TKey> going = [];
    long bytes;

    public KeptImages(long budget, PixelBudget? shared = null)
    {
        (this.budget, this.shared) = (budget, shared);
        shared?.Join(this);
    }

    public long Bytes => bytes;

    public (int Count, long Bytes) Kept => (entries.Count(entry => entry.Value.Image is not null), bytes);

    /// <summary>The bytes of the pixels that were not drawn in a frame.</summary>
    public long UndrawnIn(long frame) => entries.Values.Where(entry => entry.Image is not null && entry.Drawn != frame).Sum(entry => entry.Bytes);

    public bool TryGetValue(TKey key, out TEntry entry) => entries.TryGetValue(key, out entry!);

    public TEntry this[TKey key] { set => entries[key] = value; }

    /// <summary>Counts the bytes of pixels just given to an entry.</summary>
    public void Took(long size) => bytes += size;

    /// <summary>Lets go of the entries that this says should go.</summary>
    public void LetGoWhere(Func<TKey, TEntry, bool> gone)
    {
        going.Clear();
        foreach (var (key, entry) in entries)
        {
            if (gone(key, entry))
                going.Add(key);
        }
        foreach (var key in going)
            LetGo(key);
    }

    /// <summary>Lets go of every entry's pixels, and forgets the entries.</summary>
    public void LetGoOfAll()
    {
        foreach (var entry in entries.Values)
            entry.Image?.Dispose();
        entries.Clear();
        bytes = 0;
    }

    public void Dispose() => LetGoOfAll();

    /// <summary>
    /// Lets go of the least lately drawn pixels until so many bytes more fit its own budget, and of the least lately drawn
    /// of any keeper until they fit the shared one, if it has one, in this frame.
    /// </summary>
    /// <returns>Whether they fit the shared budget: if not, they are not to be made.</returns>
    public bool MakeRoom(long size, long frame)
    {
        FitsOwn(size);
        return FitsShared(size, frame);
    }

    /// <summary>
    /// Lets go of the least lately drawn pixels, of those drawn before a frame, until so many bytes more fit its own budget.
    /// </summary>
    /// <returns>Whether they fit.</returns>
    public bool FitsOwn(long size, long before = long.MaxValue)
    {
        while (bytes + size > budget)
        {
            if (OldestKey(before) is not var (key, _))
                return false;
            LetGo(key);
        }
        return true;
    }

    /// <summary>Lets go of the least lately drawn of any keeper until so many bytes more fit the shared budget, if it has one.</summary>
    /// <returns>Whether they fit.</returns>
    public bool FitsShared(long size, long frame) => shared?.MakeRoom(size, frame) ?? true;

    /// <summary>Lets go of the least lately drawn pixels but those of one entry, just made, until what is kept fits its own budget.</summary>
    public void FitBeside(TKey made)
    {
        var kept = entries[made];
        while (bytes > budget && LeastLatelyDrawn.Of(entries, entry => entry == kept || entry.Image is null ? null : entry.Drawn, long.MaxValue) is var (key, _))
            LetGo(key);
    }

    /// <summary>Lets go of the pixels that have not been drawn in this frame.</summary>
    public void LetGoOfUndrawn(long frame) => LetGoWhere((_, entry) => entry.Drawn != frame);

    public long? Oldest(long before) => OldestKey(before) is var (_, drawn) ? drawn : null;

    public void LetGoOfOldest(long before)
    {
        if (OldestKey(before) is var (key, _))
            LetGo(key);
    }

    (TKey Key, long Drawn)? OldestKey(long before) =>
        LeastLatelyDrawn.Of(entries, static entry => entry.Image is null ? null : entry.Drawn, before);

    /// <summary>Forgets an entry, letting go of its pixels if it has them.</summary>
    public void LetGo(TKey key)
    {
        if (!entries.Remove(key, out var entry) || entry.Image is null)
            return;
        bytes -= entry.Bytes;

        // Frames recorded already hold pixels of their own.
        entry.Image.Dispose();
        entry.Image = null;
    }
}
