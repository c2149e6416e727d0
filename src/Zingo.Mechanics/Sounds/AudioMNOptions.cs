namespace Zingo.Mechanics.Sounds;

/// <summary>
/// Which of a scene's sound managers is meant: the node it lives on and whether a manager that is wanted before one is made
/// looks for that node by name or makes a new one.
/// </summary>
public sealed record AudioMNOptions(string NodeName, bool FindsNodeByName)
{
    /// <summary>The pack base's own manager, on the node "AudioManager".</summary>
    public static readonly AudioMNOptions Shared = new(AudioMN.NodeName, FindsNodeByName: true);
}
