namespace Zingo.Engine;

/// <summary>
/// A value of a table, such as a rig with its animations, made when first asked for and made again once nothing holds it. A
/// game holds what it asks for until a load replaces its scenes, as it holds pictures: an area's rigs and motions go with
/// the last of its scenes, and are made again when one of them opens.
/// </summary>
/// <remarks>
/// What it makes must be the same whenever it is made. Two threads that ask at once may both make it, but both get the
/// one that was made first.
/// </remarks>
public sealed class Remade<T>(Func<T> make) where T : class
{
    readonly WeakReference<T> made = new(null!);

    /// <summary>How many times it has been made, for a test to see that it was let go.</summary>
    internal int Makings { get; private set; }

    public T Value
    {
        get
        {
            if (!made.TryGetTarget(out var value))
            {
                var fresh = make();
                lock (made)
                {
                    if (!made.TryGetTarget(out value))
                    {
                        made.SetTarget(value = fresh);
                        Makings++;
                    }
                }
            }
            Game.CurrentOrNone?.Pictures.Hold(value);
            return value;
        }
    }
}
