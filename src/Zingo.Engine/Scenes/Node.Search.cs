namespace Zingo.Engine;

// Finding children and components. Searches go depth first, each child before its own children.
public partial class Node
{
    /// <summary>The child of that name, or the descendant at a path such as "Panel/Title", which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    /// <summary>The child of that name, or the descendant at a path such as "Panel/Title", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        foreach (var child in Living.children)
        {
            if (path.SequenceEqual(child.Name))
                return child;
            if (slash > 0 && path[..slash].SequenceEqual(child.Name) && child.Find(path[(slash + 1)..]) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The first descendant of that name at any depth, active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in Living.children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Everything below this node, active or not.</summary>
    public List<Node> Descendants()
    {
        List<Node> found = [];
        Collect(Living);
        return found;

        void Collect(Node node)
        {
            foreach (var child in node.children)
            {
                found.Add(child);
                Collect(child);
            }
        }
    }

    /// <summary>The node's first component of a type or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Living.components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The node's first body: what <see cref="Get{T}"/> finds for it, with no search on a node that has none.</summary>
    /// <remarks>Every collider looks for its body up its parents in every physics step, several times over.</remarks>
    internal Body? FirstBody
    {
        get
        {
            var own = Living.components;
            for (var i = 0; bodyCount > 0 && i < own.Count; i++)
            {
                if (own[i] is Body body)
                    return body;
            }
            return null;
        }
    }

    /// <summary>The node's first component of a type or interface, which must exist.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.isActive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this node and below it.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        AllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Fills a list of the caller's with every such component on this node and below it, for those who ask every frame.</summary>
    public void AllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        found.Clear();
        Collect(Living);

        void Collect(Node node)
        {
            foreach (var component in node.components)
            {
                if (component is T match)
                    found.Add(match);
            }
            foreach (var child in node.children)
            {
                if (includeInactive || child.isActive)
                    Collect(child);
            }
        }
    }
}
