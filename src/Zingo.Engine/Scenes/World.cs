namespace Zingo.Engine;

/// <summary>Everything that exists in the running game: the current scene's nodes, then those that outlive scenes.</summary>
public static class World
{
    public static Stage Stage => Game.Current.Scenes.Stage;

    /// <summary>The stage of the objects that outlive scenes. It is always awake, even while a scene is being built.</summary>
    public static Stage Persistent => Game.Current.Scenes.Persistent;

    /// <summary>The first active node of a name, or at a path; a leading "/" ties the path to the top of the scene.</summary>
    public static Node? Find(string nameOrPath) => Find(Stage, nameOrPath) ?? Find(Persistent, nameOrPath);

    public static Node? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static List<Node> FindAllTagged(string tag) => AllNodes().FindAll(node => node.IsActiveInScene && node.Tag == tag);

    /// <summary>The first component of a type or interface.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Stage.GetInChildren<T>(includeInactive) ?? Persistent.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Stage.AllInChildren<T>(includeInactive), .. Persistent.AllInChildren<T>(includeInactive)];

    /// <summary>Every node, active or not, depth first.</summary>
    public static List<Node> AllNodes() => [.. Stage.Descendants(), .. Persistent.Descendants()];

    static Node? Find(Node below, ReadOnlySpan<char> path, bool anyDepth = true)
    {
        if (path is ['/', .. var fromTop])
            return Find(below, fromTop, anyDepth: false);
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        for (var i = 0; i < below.Children.Count; i++)
        {
            var child = below.Children[i];
            if (!child.IsActive)
                continue;
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : Find(child, path[slash..])) is { } match)
                return match;
            if (anyDepth && Find(child, path) is { } deeper)
                return deeper;
        }
        return null;
    }
}
