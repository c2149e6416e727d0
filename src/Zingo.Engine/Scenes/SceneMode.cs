namespace Zingo.Engine;

/// <summary>What a load does with the scenes that are open.</summary>
public enum SceneMode
{
    /// <summary>The new scene replaces them all and becomes the active one.</summary>
    Replace,

    /// <summary>The new scene joins them, and the active one stays what it was.</summary>
    Additive,
}
