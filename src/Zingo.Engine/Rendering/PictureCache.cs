using System.Collections.Concurrent;

namespace Zingo.Engine;

/// <summary>
/// Pictures read from files or worked out from them, shared by every running game. A game holds each picture that it asks
/// for until a load replaces its scenes; after that the picture lives only as long as something still shows it or refers to
/// it, such as the persistent stage, and it is read afresh if a later scene asks for it once it has gone.
/// </summary>
/// <remarks>
/// Nothing is ever disposed here: pixels and outlines go with the last reference to them, so whatever still draws one keeps
/// a whole picture. Asked for on a thread where no game runs, a picture is held for the life of the process.
/// </remarks>
sealed class PictureCache<TKey, TValue> where TKey : notnull where TValue : class
{
    /// <summary>The fewest pictures read between two looks for the entries of those that have gone.</summary>
    const int FewestReadsBetweenSweeps = 256;

    readonly ConcurrentDictionary<TKey, Entry> entries = new();

    // Pictures read since the entries were last swept, and how many more may be read before the next sweep.
    int reads, readsBeforeSweep = FewestReadsBetweenSweeps;

    /// <summary>The picture under the key, read by <paramref name="read"/> unless it is still about. None is not kept.</summary>
    public TValue? GetOrAdd(TKey key, Func<TKey, TValue?> read)
    {
        TValue? value;
        while (true)
        {
            var entry = entries.GetOrAdd(key, static _ => new());
            lock (entry)
            {
                // A sweep took the entry out after it was found: it is found or made afresh.
                if (!entries.TryGetValue(key, out var now) || now != entry)
                    continue;
                if (!entry.Picture.TryGetTarget(out value))
                {
                    value = PictureHold.Reading(read, key);
                    entry.Picture.SetTarget(value!);
                    Interlocked.Increment(ref reads);
                }
            }
            break;
        }
        if (Volatile.Read(ref reads) >= Volatile.Read(ref readsBeforeSweep))
            Sweep();
        if (value is not null)
            PictureHold.OfThisThread.Add(value);
        return value;
    }

    /// <summary>How many pictures are still about.</summary>
    public int Count => entries.Values.Count(static entry => entry.Picture.TryGetTarget(out _));

    /// <summary>How many keys are known, of pictures about and gone.</summary>
    internal int Entries => entries.Count;

    /// <summary>
    /// Takes out the entries of the pictures that have gone, each of which would otherwise keep its key and a weak reference
    /// for the life of the process: a long run reads thousands of pictures. It looks again once as many pictures have been
    /// read as it left entries, so that the entries stay within about twice the pictures about, at a small cost a read.
    /// </summary>
    void Sweep()
    {
        lock (entries)
        {
            if (Volatile.Read(ref reads) < readsBeforeSweep)
                return;
            foreach (var (key, entry) in entries)
            {
                lock (entry)
                {
                    if (!entry.Picture.TryGetTarget(out _))
                        entries.TryRemove(new KeyValuePair<TKey, Entry>(key, entry));
                }
            }
            Volatile.Write(ref reads, 0);
            Volatile.Write(ref readsBeforeSweep, Math.Max(FewestReadsBetweenSweeps, entries.Count));
        }
    }

    sealed class Entry
    {
        public WeakReference<TValue> Picture { get; } = new(null!);
    }
}

/// <summary>
/// The pictures that one game's open scenes have asked for, held until a load replaces those scenes, and those of the scenes
/// that <see cref="Scene.KeepsPictures"/> for good.
/// </summary>
/// <remarks>
/// A picture worked out from others, such as a sprite from its drawing, also holds those that were read to make it. But only
/// what the game asked for counts: whether those others were read depends on what the cache still had, which depends on the
/// collector and on every other game in the process.
/// </remarks>
sealed class PictureHold
{
    static readonly PictureHold Process = new();

    /// <summary>How deep this thread is in reading pictures that others are made from.</summary>
    [ThreadStatic]
    static int readingDepth;

    readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance), kept = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<object> asked = new(ReferenceEqualityComparer.Instance);

    /// <summary>What is held, in the order first held since the scenes were last replaced, so that a mark can let go of what came after it.</summary>
    readonly List<object> order = [];

    /// <summary>How many times the scenes have been replaced, which makes every mark before stale.</summary>
    int replaced;

    public static PictureHold OfThisThread => Game.CurrentOrNone?.Pictures ?? Process;

    /// <summary>How many pictures the game has asked for since its scenes were last replaced.</summary>
    public int Count
    {
        get
        {
            lock (held)
                return asked.Count;
        }
    }

    /// <summary>Reads a picture; what the reading asks for is held, but not counted as asked for by the game.</summary>
    public static TValue? Reading<TKey, TValue>(Func<TKey, TValue?> read, TKey key)
    {
        readingDepth++;
        try
        {
            return read(key);
        }
        finally
        {
            readingDepth--;
        }
    }

    public void Add(object picture)
    {
        lock (held)
        {
            if (held.Add(picture))
                order.Add(picture);
            if (readingDepth == 0)
                asked.Add(picture);
        }
    }

    /// <summary>Holds something that is made again once it has gone, such as a rig, without counting it as a picture asked for.</summary>
    public void Hold(object made)
    {
        lock (held)
        {
            if (held.Add(made))
                order.Add(made);
        }
    }

    /// <summary>A mark in what is held: what is first asked for after it can be let go of on its own.</summary>
    public PictureMark Mark()
    {
        lock (held)
            return new(replaced, order.Count);
    }

    /// <summary>
    /// Lets go of what was first held after the mark; what is still shown or referred to lives on as long as it is. A mark
    /// made before the scenes were last replaced lets go of nothing more: they let go of everything.
    /// </summary>
    public void LetGoSince(PictureMark mark)
    {
        lock (held)
        {
            if (mark.Replaced != replaced || mark.Count >= order.Count)
                return;
            foreach (var picture in order.Skip(mark.Count))
            {
                held.Remove(picture);
                asked.Remove(picture);
            }
            order.RemoveRange(mark.Count, order.Count - mark.Count);
        }
    }

    /// <param name="keep">Whether to keep what has been asked for until now for the rest of the game.</param>
    public void LetGo(bool keep = false)
    {
        lock (held)
        {
            if (keep)
                kept.UnionWith(held);
            held.Clear();
            asked.Clear();
            order.Clear();
            replaced++;
        }
    }
}

/// <summary>A place in what a game's open scenes hold of pictures, rigs and templates (<see cref="Scenes.MarkPictures"/>).</summary>
public readonly record struct PictureMark
{
    internal PictureMark(int replaced, int count) => (Replaced, Count) = (replaced, count);

    internal int Replaced { get; }

    internal int Count { get; }
}
