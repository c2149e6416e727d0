namespace Zingo.Engine;

/// <summary>A keeper of pixels that shares a <see cref="PixelBudget"/> with the others.</summary>
interface IKeepsPixels
{
    /// <summary>The bytes of pixels kept now.</summary>
    long Bytes { get; }

    /// <summary>The frame that the least lately drawn of its pixels were last drawn in, if any were drawn before this one.</summary>
    long? Oldest(long before);

    /// <summary>Lets go of the least lately drawn of its pixels drawn before this frame.</summary>
    void LetGoOfOldest(long before);
}

/// <summary>
/// One budget of bytes of pixels shared by the renderer's keepers (of parts, still runs, pixel layers and canvases'
/// branches), each of which keeps within a budget of its own too: a scene that fills one of them leaves less room to the
/// others. Where more must fit, the least lately drawn pixels of any keeper go first, but none drawn in this frame or the
/// one before, which are what is shown now: pixels beyond them are not made, and what they would show is drawn as shapes.
/// The keepers count their frames alike, each begun with the others.
/// </summary>
sealed class PixelBudget(long limit)
{
    /// <summary>
    /// The most bytes of pixels the renderer keeps, some four and a half windows of 1280 x 720, a sixth of what the keepers'
    /// own budgets add up to: the heaviest scenes at that size, the sea, the colour bus, the baking game and the bot games'
    /// hero, draw within their frame budgets with this, and the same pictures.
    /// </summary>
    public const long Shared = 16L << 20;

    readonly List<IKeepsPixels> keepers = [];

    /// <summary>The bytes of pixels that the keepers keep now.</summary>
    public long Bytes
    {
        get
        {
            long bytes = 0;
            foreach (var keeper in keepers)
                bytes += keeper.Bytes;
            return bytes;
        }
    }

    public void Join(IKeepsPixels keeper) => keepers.Add(keeper);

    /// <summary>
    /// Lets go of the least lately drawn pixels of any keeper, of those drawn before the frame before this one, until so
    /// many bytes more fit.
    /// </summary>
    /// <returns>Whether they fit.</returns>
    public bool MakeRoom(long size, long frame)
    {
        while (Bytes + size > limit)
        {
            var (oldest, when) = (default(IKeepsPixels), long.MaxValue);
            foreach (var keeper in keepers)
            {
                if (keeper.Oldest(frame - 1) is { } drawn && drawn < when)
                    (oldest, when) = (keeper, drawn);
            }
            if (oldest is null)
                return false;
            oldest.LetGoOfOldest(frame - 1);
        }
        return true;
    }
}

/// <summary>Finds the least lately drawn of a keeper's entries, for letting go of it first.</summary>
static class LeastLatelyDrawn
{
    /// <summary>
    /// The entry last drawn longest ago, of those drawn before a frame, with that frame; <paramref name="drawn"/> gives
    /// null for an entry that keeps no pixels.
    /// </summary>
    public static (TKey Key, long Drawn)? Of<TKey, TValue>(Dictionary<TKey, TValue> entries, Func<TValue, long?> drawn, long before)
        where TKey : notnull
    {
        (TKey Key, long Drawn)? oldest = null;
        foreach (var (key, value) in entries)
        {
            if (drawn(value) is { } when && when < before && when < (oldest?.Drawn ?? long.MaxValue))
                oldest = (key, when);
        }
        return oldest;
    }
}
