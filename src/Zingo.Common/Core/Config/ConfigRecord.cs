namespace Zingo.Common;

/// <summary>
/// A configuration file of an area, which <see cref="CConfigManager"/> holds beside the hub's own: read when
/// <c>CConfigManager.Instance.Record&lt;T&gt;()</c> first asks for it, so that no pack's file is read before one of its scenes
/// opens, and read anew by <c>LoadConfig</c>. An area adds one without touching the manager.
/// </summary>
/// <remarks>A record that could not be read is tried again at its next use, and one that fails later leaves what was held.</remarks>
public abstract class ConfigRecord : INamed
{
    /// <summary>The resource path of its file, such as "animals2/config/food_groups".</summary>
    public abstract string Path { get; }

    string INamed.Name => GetType().FullName ?? GetType().Name;

    /// <summary>Takes the file's root; false when it is not what the record expects, which then counts as missing.</summary>
    protected abstract bool Read(Json root);

    internal bool ReadFile() => Json.Load(Path) is var root && (root.IsObject || root.IsList) && Read(root);
}
