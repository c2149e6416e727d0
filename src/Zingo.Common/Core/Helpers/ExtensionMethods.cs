using System.Globalization;

namespace Zingo.Common;

/// <summary>Reading vectors and enumerations from text, and small additions to nodes.</summary>
public static partial class ExtensionMethods
{
    /// <summary>Reads a text such as "(1.5, -2, 0, 1)"; a component that is missing or no number is 0.</summary>
    public static Vector4 Parse(this Vector4 _, string? text)
    {
        var parts = (text ?? "").Replace("(", "").Replace(")", "").Split(',');
        float At(int i) => float.TryParse(parts.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out var value) ? value : 0;
        return new(At(0), At(1), At(2), At(3));
    }

    public static Vector3 Parse(this Vector3 _, string? text) => default(Vector4).Parse(text).AsVector3();

    public static Vector2 Parse(this Vector2 _, string? text) => default(Vector4).Parse(text).AsVector2();

    /// <summary>The member of that exact name or number, else the fallback.</summary>
    public static T ToEnum<T>(this string? text, T fallback = default) where T : struct, Enum =>
        Enum.TryParse(text, out T member) && Enum.IsDefined(member) ? member : fallback;

    /// <summary>Poses a node and then, keeping that pose in the world, hangs it under the parent if one is given.</summary>
    public static void SetTransform(this Node node, Vector3 position, Vector3 eulerAngles, Vector3 scale, Node? parent, bool isLocal)
    {
        if (isLocal)
            (node.LocalPosition, node.LocalEulerAngles) = (position, eulerAngles);
        else
            (node.Position, node.EulerAngles) = (position, eulerAngles);
        node.LocalScale = scale;
        if (parent.IsAlive())
            node.SetParent(parent);
    }

    public static Vector3 AbsVector3(Vector3 vector) => Vector3.Abs(vector);

    public static void RemoveComponent<T>(this Node node, bool immediate = false) where T : Component
    {
        if (immediate)
            node.Get<T>()?.RemoveNow();
        else
            node.Get<T>()?.Remove();
    }

    /// <summary>Distinct random indices below a limit, none of them x; as many as wanted or as there are.</summary>
    public static List<int> GetListIndexRD(int Max_random, int Number_of, int x) =>
        [.. Utilities.ShuffleList(Enumerable.Range(0, Math.Max(0, Max_random)).Where(index => index != x).ToList()).Take(Number_of)];
}
