namespace Zingo.Engine;

public abstract partial class Tween
{
    /// <summary>Hands <paramref name="write"/> the numbers from one to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> write) => Value(() => from, to, seconds, write);

    public static Tween Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> write) =>
        Value(() => from, to, seconds, write);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> write) =>
        Value(() => from, to, seconds, write);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> write) => Value(() => from, to, seconds, write);

    /// <summary>Changes any value, starting from what <paramref name="read"/> gives when the tween begins.</summary>
    public static Tween Value(Func<float> read, float to, float seconds, Action<float> write) =>
        new Glide(null, () => new(read(), 0, 0, 0), new(to, 0, 0, 0), seconds, value => write(value.X));

    public static Tween Value(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
        new Glide(null, () => new(read(), 0, 0), new(to, 0, 0), seconds, value => write(value.AsVector2()));

    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        new Glide(null, () => new(read(), 0), new(to, 0), seconds, value => write(value.AsVector3()));

    public static Tween Value(Func<Color> read, Color to, float seconds, Action<Color> write) =>
        new Glide(null, () => Channels(read()), Channels(to), seconds, value => write(new(value.X, value.Y, value.Z, value.W)));

    /// <summary>Calls <paramref name="action"/> after a wait that can be paused and killed like any tween.</summary>
    public static Tween After(float seconds, Action? action) => Sequence().Wait(seconds).Then(action);

    /// <summary>Starts a sequence of the given steps, to which more can be added.</summary>
    public static Sequence Sequence(params ReadOnlySpan<Tween> steps)
    {
        var sequence = new Sequence();
        foreach (var step in steps)
            sequence.Append(step);
        return sequence;
    }

    public static void KillAll(bool complete = false) =>
        Game.Current.Service<TweenRunner>().Running().ForEach(tween => tween.Kill(complete));

    public static void PauseAll() => Game.Current.Service<TweenRunner>().Running().ForEach(tween => tween.Pause());

    public static void ResumeAll() => Game.Current.Service<TweenRunner>().Running().ForEach(tween => tween.Resume());

    /// <summary>Kills the tweens of one target. The steps of a sequence belong to the sequence.</summary>
    public static void KillAllOf(object target, bool complete = false) => AllOf(target).ForEach(tween => tween.Kill(complete));

    /// <summary>The active tweens of one target, oldest first.</summary>
    public static List<Tween> AllOf(object target) =>
        Game.Current.Service<TweenRunner>().Running().FindAll(tween => target.Equals(tween.Target));

    static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
