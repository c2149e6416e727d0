namespace Zingo.Engine;

/// <summary>A scene as a pack of scenes holds it: by its name alone, so that nothing of it is made until it is loaded.</summary>
public sealed record ListedScene(string Name);
