namespace Zingo.Common;

// Finding nodes by name. Deep searches test each child and then its own subtree before the next child.
public static partial class Utilities
{
    public static Node? FindObject(Node? root, string name) => root.OrNull()?.FindDeep(name);

    public static Node? FindGameObject(Node? parent, string name) => FindObject(parent, name);

    public static Node? FindObjectStartWith(Node? root, string text) =>
        root.OrNull()?.Descendants().Find(node => node.Name.StartsWith(text, StringComparison.Ordinal));

    /// <summary>The first direct child of that name.</summary>
    public static Node? FindObjectChild(Node? root, string name) => root.OrNull()?.Find(name);

    /// <summary>The first direct child whose name begins with the text.</summary>
    public static Node? FindObjectChild(Node? root, string text, StringComparison comparison) =>
        root.OrNull()?.Children.FirstOrDefault(child => child.Name.StartsWith(text, comparison));

    /// <summary>Appends the parent and everything below it to a list.</summary>
    public static List<Node>? GetAllChildObjects(Node? parent, List<Node> result)
    {
        if (!parent.IsAlive())
            return null;
        result.AddRange([parent, .. parent.Descendants()]);
        return result;
    }

    public static List<Node> FindAllGameObjectsInScenes() => [.. World.Stages.SelectMany(static stage => stage.Descendants())];

    /// <summary>The nodes that have the one name or contain the other; a node that does both is listed twice.</summary>
    public static List<Node> FindAllGameObjectsInScenes(string? exactName, string? containName)
    {
        List<Node> found = [];
        foreach (var node in FindAllGameObjectsInScenes())
        {
            if (!string.IsNullOrEmpty(exactName) && node.Name == exactName)
                found.Add(node);
            if (!string.IsNullOrEmpty(containName) && node.Name.Contains(containName, StringComparison.Ordinal))
                found.Add(node);
        }
        return found;
    }
}
