using System.Runtime.CompilerServices;

namespace Zingo.Engine;

/// <summary>
/// Keyframes for plain objects, which it names by their path below the animator ("" is the animator's own object,
/// "../" its parent), and calls at given moments. Values are local. A clip holds no object, so many animators can share it.
/// </summary>
/// <example><c>new KeyClip(0.5f).Scale("Lid", (0, 1), (0.5f, 0, Ease.InBack)).Call&lt;Box&gt;(0.5f, box => box.Opened())</c></example>
public sealed class KeyClip(float seconds, bool loops = false)
{
    public float Length => seconds;

    public bool Loops => loops;

    internal List<ClipTrack> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Call)> Calls { get; } = [];

    public KeyClip X(string path, params ClipKey<float>[] keys) =>
        Number(path, node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition with { X = x }, keys);

    public KeyClip Y(string path, params ClipKey<float>[] keys) =>
        Number(path, node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y }, keys);

    public KeyClip Move(string path, params ClipKey<Vector2>[] keys) =>
        X(path, [.. keys.Select(key => new ClipKey<float>(key.Time, key.Value.X, key.Ease))])
            .Y(path, [.. keys.Select(key => new ClipKey<float>(key.Time, key.Value.Y, key.Ease))]);

    public KeyClip ScaleX(string path, params ClipKey<float>[] keys) =>
        Number(path, node => node.LocalScale.X, (node, x) => node.LocalScale = node.LocalScale with { X = x }, keys);

    public KeyClip ScaleY(string path, params ClipKey<float>[] keys) =>
        Number(path, node => node.LocalScale.Y, (node, y) => node.LocalScale = node.LocalScale with { Y = y }, keys);

    public KeyClip Scale(string path, params ClipKey<float>[] keys) => ScaleX(path, keys).ScaleY(path, keys);

    /// <summary>The angle about z in degrees; keys may lie beyond a full turn.</summary>
    public KeyClip Turn(string path, params ClipKey<float>[] keys) =>
        Number(path, node => node.LocalAngle, (node, angle) => node.LocalAngle = angle, keys);

    /// <summary>The angle about y in degrees, as when a card is turned over.</summary>
    public KeyClip Flip(string path, params ClipKey<float>[] keys) =>
        Number(path, node => node.LocalEulerAngles.Y, (node, y) => node.LocalEulerAngles = node.LocalEulerAngles with { Y = y },
            keys);

    /// <summary>The opacity of the object's visual.</summary>
    public KeyClip Alpha(string path, params ClipKey<float>[] keys) =>
        Number<Visual>(path, visual => visual.Alpha, (visual, alpha) => visual.Alpha = alpha, keys, "Alpha");

    public KeyClip Tint(string path, params ClipKey<Color>[] keys) =>
        Add(path, nameof(Tint), node => node.Require<Visual>().Color, (node, color) => node.Require<Visual>().Color = color,
            Color.Lerp, keys);

    /// <summary>The zoom of the object's camera: 1 as its half height says, 2 twice as near.</summary>
    public KeyClip Zoom(string path, params ClipKey<float>[] keys) =>
        Number<Camera>(path, camera => camera.Zoom, (camera, zoom) => camera.Zoom = zoom, keys, nameof(Zoom));

    /// <summary>Switches the object on and off.</summary>
    public KeyClip Active(string path, params ClipKey<bool>[] keys) =>
        Add(path, nameof(Active), node => node.IsActive, (node, active) => node.IsActive = active, Hold, keys);

    /// <summary>Any number of a component.</summary>
    public KeyClip Number<T>(
        string path, Func<T, float> read, Action<T, float> write, ClipKey<float>[] keys,
        [CallerArgumentExpression(nameof(read))] string property = "") where T : class =>
        Add(path, property, node => read(node.Require<T>()), (node, value) => write(node.Require<T>(), value), float.Lerp, keys);

    /// <summary>Any value of a component that changes at once at each key, such as a picture.</summary>
    public KeyClip Switch<T, TValue>(
        string path, Func<T, TValue> read, Action<T, TValue> write, ClipKey<TValue>[] keys,
        [CallerArgumentExpression(nameof(read))] string property = "") where T : class =>
        Add(path, property, node => read(node.Require<T>()), (node, value) => write(node.Require<T>(), value), Hold, keys);

    /// <summary>Calls a component on the animator's object when play reaches <paramref name="time"/>.</summary>
    public KeyClip Call<T>(float time, Action<T> call) where T : class
    {
        time = Math.Min(time, seconds);
        Calls.Insert(Calls.FindLastIndex(other => other.Time <= time) + 1, (time, node => call(node.Require<T>())));
        return this;
    }

    KeyClip Number(
        string path, Func<Node, float> read, Action<Node, float> write, ClipKey<float>[] keys,
        [CallerMemberName] string property = "") =>
        Add(path, property, read, write, float.Lerp, keys);

    KeyClip Add<T>(string path, string property, Func<Node, T> read, Action<Node, T> write, Func<T, T, float, T> blend,
        ClipKey<T>[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        Tracks.Add(new ClipTrack<T>(path, property, read, write, blend, keys));
        return this;
    }

    static T Hold<T>(T from, T to, float progress) => from;
}
