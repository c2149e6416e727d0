namespace Zingo.Undersea;

// Finding the scene's objects by name.
public static partial class UtilitiesGubbly
{
    /// <summary>An object of that name in the open scenes, hidden ones too if asked; of several, the one found last.</summary>
    public static Node? FindObject(string name, bool includeInactive) =>
        World.Stage.Descendants().LastOrDefault(node => node.Name == name && (includeInactive || node.IsActiveInScene));

    /// <summary>The first direct child of that exact name; none without an object.</summary>
    public static Node? FindObjectChild(Node? parent, string name) => parent?.Children.FirstOrDefault(child => child.Name == name);
}
