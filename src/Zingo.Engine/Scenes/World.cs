namespace Zingo.Engine;

/// <summary>Everything that exists in the running game: the open scenes' nodes, then those that outlive scenes.</summary>
public static class World
{
    /// <summary>The active scene's stage, on which new things go.</summary>
    public static Stage Stage => Game.Current.Scenes.Stage;

    /// <summary>The stages of all open scenes: the active one, then those that were added to it.</summary>
    public static IReadOnlyList<Stage> Stages => Game.Current.Scenes.Open;

    /// <summary>The stage of the objects that outlive scenes. It is always awake, even while a scene is being built.</summary>
    public static Stage Persistent => Game.Current.Scenes.Persistent;

    /// <summary>The first active node of a name, or at a path; a leading "/" ties the path to the top of the scene.</summary>
    public static Node? Find(string nameOrPath) => First(nameOrPath, static (stage, path) => Find(stage, path));

    public static Node? FindTagged(string tag) => FindAllTagged(tag).FirstOrDefault();

    public static List<Node> FindAllTagged(string tag) => AllNodes().FindAll(node => node.IsActiveInScene && node.Tag == tag);

    /// <summary>The first component of a type or interface.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        First(includeInactive, static (stage, inactiveToo) => stage.GetInChildren<T>(inactiveToo));

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Stages.Append(Persistent).SelectMany(stage => stage.AllInChildren<T>(includeInactive))];

    /// <summary>Every node, active or not, depth first.</summary>
    public static List<Node> AllNodes() => [.. Stages.Append(Persistent).SelectMany(static stage => stage.Descendants())];

    static T? First<TKey, T>(TKey key, Func<Stage, TKey, T?> search) where T : class
    {
        var stages = Stages;
        for (var i = 0; i < stages.Count; i++)
        {
            if (search(stages[i], key) is { } found)
                return found;
        }
        return search(Persistent, key);
    }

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
