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
    readonly ConcurrentDictionary<TKey, Entry> entries = new();

    /// <summary>The picture under the key, read by <paramref name="read"/> unless it is still about. None is not kept.</summary>
    public TValue? GetOrAdd(TKey key, Func<TKey, TValue?> read)
    {
        var entry = entries.GetOrAdd(key, static _ => new());
        TValue? value;
        lock (entry)
        {
            if (!entry.Picture.TryGetTarget(out value))
            {
                value = PictureHold.Reading(read, key);
                entry.Picture.SetTarget(value!);
            }
        }
        if (value is not null)
            PictureHold.OfThisThread.Add(value);
        return value;
    }

    /// <summary>How many pictures are still about.</summary>
    public int Count => entries.Values.Count(static entry => entry.Picture.TryGetTarget(out _));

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
            held.Add(picture);
            if (readingDepth == 0)
                asked.Add(picture);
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
        }
    }
}
