namespace Zingo.Engine;

/// <summary>The keys of one property of the object at a path.</summary>
abstract class ClipTrack(string path, string property)
{
    public string Path => path;

    public string Property => property;

    public abstract void Write(Node node, float time);

    /// <summary>Gives an action that puts the property's present value back.</summary>
    public abstract Action Remember(Node node);
}

/// <summary>A track of values of one type, blended from key to key.</summary>
sealed class ClipTrack<T>(
    string path, string property, Func<Node, T> read, Action<Node, T> write, Func<T, T, float, T> blend, ClipKey<T>[] keys)
    : ClipTrack(path, property)
{
    public override void Write(Node node, float time) => write(node, At(time));

    public override Action Remember(Node node)
    {
        var value = read(node);
        return () => write(node, value);
    }

    T At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
