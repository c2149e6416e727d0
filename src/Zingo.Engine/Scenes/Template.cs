namespace Zingo.Engine;

/// <summary>The description of a tree of nodes that is built afresh for each use.</summary>
/// <remarks>
/// One that derives from this class, or is listed in an <see cref="IFamily{T}"/>, is found by its resource path. One that only
/// a field refers to is made in place: <c>new Template("Bomb", bomb => bomb.Sprite("hub/bomb"))</c>.
/// </remarks>
public class Template(string path, Action<Node>? build = null) : INamed
{
    public string Name => path;

    /// <summary>The template at a resource path, or null (which is reported) when there is none.</summary>
    public static Template? Load(string path)
    {
        var template = Catalog.Current.Find<Template>(path);
        if (template is null)
            Log.Missing("template", path);
        return template;
    }

    /// <summary>A dormant instance, named after the last part of the path.</summary>
    public Node Create()
    {
        var root = new Node(path[(path.LastIndexOf('/') + 1)..]);
        ((Template)MemberwiseClone()).Build(root);
        return root;
    }

    /// <summary>An instance under the given parent, or at the top of the scene.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? World.Stage).Add(Create());

    /// <summary>An instance that already stands at the given world position when it wakes.</summary>
    public Node Spawn(Node? parent, Vector3 position) => Create().WakeAt(parent, position);

    protected virtual void Build(Node root) => build?.Invoke(root);
}
